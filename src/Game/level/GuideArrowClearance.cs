namespace Fish;

/// <summary>
/// Keeps the tutorial's bobbing arrow off the player on the screen. When the player stands beyond the target, seen from the camera,
/// an arrow high over the target would hide him, and when he stands on it, the arrow would stand in his face; it then sinks toward
/// the target or rises over his head, whichever is the shorter way, still pointing at the target.
/// </summary>
public sealed class GuideArrowClearance : Component
{
    // The tip of the arrow lies this far below the arrow's origin, and stays this far over the target at the lowest.
    const float TipBelow = 3;
    const float LeastTipHeight = 0.4f;
    const float MostLift = 8;
    const float Step = 0.25f;
    const float Gap = 4;

    float drop;
    Vector3 lastSet;

    protected override void OnLateFrame()
    {
        if (Owner.ChildCount == 0 || Player.Ins.OrNull() is not { } player || GameConst.MCam.OrNull() is not { } camera)
            return;
        SceneObject arrow = Owner.Child(0);
        // The bob puts the arrow back in place every frame; when it has not, the move of the last frame is undone first.
        if (arrow.Position == lastSet)
            arrow.Position += Vector3.Up * drop;
        drop = 0;
        if (ScreenBox(player.Owner, camera, Vector3.Zero, skinned: true) is { } body)
            drop = WantedDrop(arrow, body, camera);
        arrow.Position += Vector3.Down * drop;
        lastSet = arrow.Position;
    }

    /// <summary>The least move, down toward the target or up over the player's head, that shows the player whole.</summary>
    float WantedDrop(SceneObject arrow, Rect body, Camera camera)
    {
        float deepest = Math.Max(0, arrow.Position.Y - TipBelow - Owner.Position.Y - LeastTipHeight);
        for (float step = 0; step <= Math.Max(deepest, MostLift) + Step; step += Step)
        {
            foreach (float drop in (float[])[Math.Min(step, deepest), -Math.Min(step, MostLift)])
            {
                if (ScreenBox(arrow, camera, Vector3.Down * drop, skinned: false) is not { } moved || !Overlap(moved, body))
                    return drop;
            }
        }
        return 0;
    }

    /// <summary>What the meshes under a node take of the window, moved by an offset in the world.</summary>
    static Rect? ScreenBox(SceneObject root, Camera camera, Vector3 offset, bool skinned)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (MeshRenderer renderer in root.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.IsActiveAndEnabled || renderer is SkinnedRenderer != skinned || renderer.Mesh is not { } mesh)
                continue;
            Bounds bounds = mesh.Bounds.Transformed(renderer.Owner.WorldMatrix);
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                Vector2 seen = camera.WorldToScreen(point + offset).XY;
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }
        return min.X > max.X ? null : new Rect(min - new Vector2(Gap), max - min + new Vector2(2 * Gap));
    }

    static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
