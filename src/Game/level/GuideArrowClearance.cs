namespace Fish;

/// <summary>
/// Keeps the tutorial's bobbing arrow off the player on the screen. When the player stands beyond the target, seen from the camera,
/// an arrow high over the target would hide him; it then sinks toward the target, still pointing at it, until he shows again.
/// </summary>
public sealed class GuideArrowClearance : Component
{
    // The arrow's own shape: its tip lies 3 below its origin, its top 0.4 below, and it is 2.5 wide.
    const float TipBelow = 3;
    const float TopBelow = 0.4f;
    const float HalfWidth = 1.25f;
    const float PlayerHeight = 2.8f;
    const float PlayerHalfWidth = 0.8f;
    const float LeastTipHeight = 0.4f;
    const float DropStep = 0.25f;
    const float Easing = 10;

    float drop;
    Vector3 lastSet;

    protected override void OnLateFrame()
    {
        if (Owner.ChildCount == 0 || Player.Ins.OrNull() is not { } player || GameConst.MCam.OrNull() is not { } camera)
            return;
        SceneObject arrow = Owner.Child(0);
        // The bob puts the arrow back in place every frame; when it has not, the sinking of the last frame is undone first.
        if (arrow.Position == lastSet)
            arrow.Position += Vector3.Up * drop;
        float wanted = WantedDrop(arrow.Position, player.Owner.Position, camera);
        drop += (wanted - drop) * Math.Min(1, Clock.Delta * Easing);
        arrow.Position += Vector3.Down * drop;
        lastSet = arrow.Position;
    }

    float WantedDrop(Vector3 arrowAt, Vector3 playerAt, Camera camera)
    {
        Rect player = ScreenBox(camera, playerAt, playerAt + Vector3.Up * PlayerHeight, PlayerHalfWidth);
        float deepest = Math.Max(0, arrowAt.Y - TipBelow - Owner.Position.Y - LeastTipHeight);
        for (float wanted = 0; wanted < deepest + DropStep; wanted += DropStep)
        {
            float sunk = Math.Min(wanted, deepest);
            Vector3 at = arrowAt + Vector3.Down * sunk;
            Rect arrow = ScreenBox(camera, at + Vector3.Down * TipBelow, at + Vector3.Down * TopBelow, HalfWidth);
            if (!Overlap(arrow, player))
                return sunk;
        }
        return deepest;
    }

    static Rect ScreenBox(Camera camera, Vector3 bottom, Vector3 top, float halfWidth)
    {
        Vector3 side = camera.Owner.Right * halfWidth;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 corner in (Vector3[])[bottom - side, bottom + side, top - side, top + side])
        {
            Vector2 point = camera.WorldToScreen(corner).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max - min);
    }

    static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
