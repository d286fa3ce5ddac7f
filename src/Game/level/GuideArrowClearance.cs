namespace Fish;

/// <summary>
/// Keeps the tutorial's bobbing arrow off the player on the screen. When the player stands beyond the target, seen from the camera,
/// an arrow high over the target would hide him, and when he stands on it, the arrow would stand in his face; it then sinks toward
/// the target or rises over his head, whichever is the shorter way, still pointing at the target. It keeps off the HUD's tiles and
/// counters the same way, since they are drawn over the world and would hide it.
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
        drop = WantedDrop(arrow, ScreenBox(player.Owner, camera, Vector3.Zero, skinned: true), camera);
        arrow.Position += Vector3.Down * drop;
        lastSet = arrow.Position;
    }

    /// <summary>The least move, down toward the target or up over the player's head, that shows the player whole and the arrow too.</summary>
    float WantedDrop(SceneObject arrow, Rect? body, Camera camera)
    {
        float deepest = Math.Max(0, arrow.Position.Y - TipBelow - Owner.Position.Y - LeastTipHeight);
        for (float step = 0; step <= Math.Max(deepest, MostLift) + Step; step += Step)
        {
            if (ShowsPlayer(Math.Min(step, deepest)) is { } down)
                return down;
            if (ShowsPlayer(-Math.Min(step, MostLift)) is { } up)
                return up;
        }
        return 0;

        float? ShowsPlayer(float drop) => ScreenBox(arrow, camera, Vector3.Down * drop, skinned: false) is not { } moved
            || !(body is { } player && moved.Overlaps(player)) && !HudCover.Covers(moved) ? drop : null;
    }

    /// <summary>The arrow's box, with a margin round it.</summary>
    static Rect? ScreenBox(SceneObject root, Camera camera, Vector3 offset, bool skinned) =>
        camera.ScreenBoxOf(root, skinned, offset) is { } box ? new Rect(box.Min - new Vector2(Gap), box.Size + new Vector2(2 * Gap)) : null;
}
