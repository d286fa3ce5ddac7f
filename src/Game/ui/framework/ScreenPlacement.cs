namespace Reefside.Game;

public static class ScreenPlacement
{
    // Kept between calls, since the tutorial's arrow measures itself and the player every frame.
    static readonly List<MeshRenderer> renderers = [];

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

    /// <summary>
    /// What the meshes under a node take of the window, moved by an offset in the world: the skinned ones (people) or the others.
    /// None when nothing of that kind is drawn there.
    /// </summary>
    public static Rect? ScreenBoxOf(this Camera camera, SceneObject root, bool skinned, Vector3 offset = default)
    {
        renderers.Clear();
        root.AddAllInChildren(renderers);
        Extent extent = default;
        foreach (MeshRenderer renderer in renderers)
        {
            if (!renderer.IsActiveAndEnabled || renderer is SkinnedRenderer != skinned || renderer.Mesh is not { } mesh)
                continue;
            Bounds box = mesh.Bounds.Transformed(renderer.Owner.WorldMatrix);
            for (int corner = 0; corner < Bounds.CornerCount; corner++)
                extent.Add(camera.WorldToScreen(box.Corner(corner) + offset).XY);
        }
        renderers.Clear();
        return extent.Rect;
    }

    /// <summary>Slides a panel of the world canvas across the view until <paramref name="board"/> is in the window, below the counters.</summary>
    public static void KeepInView(this SceneObject panel, UiRect board, Camera camera)
    {
        Rect seen = Canvas.ScreenBounds(board, camera);
        Vector2 room = Display.Size * new Vector2(1, 0.88f);
        Vector2 shift = Vector2.Max(Vector2.Zero, -seen.Min) + Vector2.Min(Vector2.Zero, room - seen.Max);
        if (shift != Vector2.Zero)
            panel.Position = camera.ScreenToWorld(camera.WorldToScreen(panel.Position) + shift.WithZ(0));
    }
}
