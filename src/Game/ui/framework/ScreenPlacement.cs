namespace Reefside.Game;

public static class ScreenPlacement
{
    /// <summary>Puts a widget of the screen canvas under a screen point, flat on its parent.</summary>
    public static void PlaceAtScreenPoint(this SceneObject widget, Vector2 screenPoint) =>
        widget.LocalPosition = CTUtils.Screen2UI(screenPoint, widget.Parent!.Rect, GameConst.CameraUI).WithZ(0);
}
