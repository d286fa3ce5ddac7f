namespace Reefside.Game;

public static class ScreenPlacement
{
    /// <summary>Puts a widget of the screen canvas under a screen point, flat on its parent.</summary>
    public static void PlaceAtScreenPoint(this SceneObject widget, Vector2 screenPoint) =>
        widget.LocalPosition = CTUtils.Screen2UI(screenPoint, widget.Parent!.Rect, GameConst.CameraUI).WithZ(0);

    /// <summary>Moves a widget no further than it takes to bring all of its rectangle into its parent's.</summary>
    public static void KeepInsideParent(this SceneObject widget)
    {
        Rect room = widget.Parent!.Rect.Area;
        Rect own = widget.Rect.Area;
        widget.LocalPosition = Vector2.Clamp(widget.LocalPosition.XY, room.Min - own.Min, room.Max - own.Max).WithZ(widget.LocalPosition.Z);
    }
}
