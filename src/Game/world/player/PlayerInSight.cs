namespace Reefside.Game;

/// <summary>
/// Where the player's body is drawn in the window, measured once a frame and anew only when the player or the camera has moved.
/// What stands or floats between the camera and that body gives way to it, so that the player never vanishes at a place he uses.
/// </summary>
public static class PlayerInSight
{
    /// <summary>The body's box in the world, round the feet: people are about 2.8 tall with big heads.</summary>
    const float HalfWidth = 0.7f, HalfDepth = 0.45f, Height = 2.8f;

    /// <summary>The share of the body's box that something may cover before it gives way.</summary>
    public const float MostCovered = 0.12f;

    static int measuredFrame = -1;
    static Vector3 feet, eye, facing;
    static Quaternion look;
    static Camera? measuredBy;

    /// <summary>The body's box in window pixels; empty while no player or camera is there, or the body lies behind the camera.</summary>
    public static Rect Body { get; private set; }

    /// <summary>How far ahead of the camera the body's middle is.</summary>
    public static float Depth { get; private set; }

    /// <summary>
    /// Below this, above his feet, a thing lies round his feet, as floors and pads do, rather than over his body. Drawn, he stands as
    /// a flat figure facing the camera; a thing must lie this much nearer than his feet to hide him.
    /// </summary>
    const float KneeHeight = 0.6f, FigureDepth = 0.3f;

    /// <summary>
    /// The part of a box of the world that lies in front of him, above his knees and nearer to the camera than the upright plane
    /// through his feet; null where none does. A low chest by the way hides his legs although its middle lies deeper than his, and so
    /// may the near end of something he stands beside. The box is cut across the level axis that the camera looks along the most.
    /// </summary>
    public static Bounds? InFrontOfBody(Bounds box)
    {
        if (box.Max.Y <= feet.Y + KneeHeight)
            return null;
        bool alongZ = MathF.Abs(facing.Z) >= MathF.Abs(facing.X);
        Vector3 axis = alongZ ? Vector3.UnitZ : Vector3.UnitX;
        float sign = MathF.Sign(Vector3.Dot(facing, axis));
        // Along the axis, taken the way the camera looks: how far the box's near end and the cut lie.
        float near = sign > 0 ? Vector3.Dot(box.Min, axis) : -Vector3.Dot(box.Max, axis);
        float cut = sign * Vector3.Dot(feet, axis) - FigureDepth;
        if (near >= cut)
            return null;
        float far = Math.Min(sign > 0 ? Vector3.Dot(box.Max, axis) : -Vector3.Dot(box.Min, axis), cut);
        Vector3 across = Vector3.One - axis;
        Vector3 Along(float at) => axis * (sign * at);
        return Bounds.Between(box.Min * across + Along(sign > 0 ? near : far), box.Max * across + Along(sign > 0 ? far : near));
    }

    /// <summary>Counts the moves of the body's box, so that whoever compares against it can tell when to look again.</summary>
    public static int Moves { get; private set; }

    /// <summary>Measures the body, at most once a frame.</summary>
    public static void Measure()
    {
        if (measuredFrame == Clock.Frame)
            return;
        measuredFrame = Clock.Frame;
        if (Player.Ins.OrNull() is not { } player || !player.Owner.ActiveInHierarchy || GameConst.MCam.OrNull() is not { } camera)
        {
            Forget();
            return;
        }
        (Vector3 at, Vector3 from, Quaternion towards) = (player.Owner.Position, camera.Owner.Position, camera.Owner.Rotation);
        if (at == feet && from == eye && towards == look && camera == measuredBy && Body.Width > 0)
            return;
        (feet, eye, look, measuredBy) = (at, from, towards, camera);
        facing = (towards * Vector3.UnitZ).WithY(0).Normalized;
        Body = ScreenBox(camera, Bounds.Between(at - new Vector3(HalfWidth, 0, HalfDepth), at + new Vector3(HalfWidth, Height, HalfDepth)));
        Depth = camera.WorldToScreen(at + Vector3.Up * (Height / 2)).Z;
        Moves++;
    }

    /// <summary>The top of the body's box, where his face is: what a player looks for first.</summary>
    public const float HeadShare = 0.35f;

    /// <summary>Whether a label drawn over <paramref name="drawn"/> covers too much of his head, where even a faded one hides him.</summary>
    public static bool IsHeadHiddenBy(Rect drawn)
    {
        Rect body = Body;
        // Window pixels count up from the bottom, so the head is at the top of the box.
        Rect head = new(new Vector2(body.X, body.Max.Y - body.Height * HeadShare), new Vector2(body.Width, body.Height * HeadShare));
        return body.Width > 0 && CoveredShare(head, drawn) > MostCovered;
    }

    /// <summary>Whether something drawn over <paramref name="drawn"/>, at <paramref name="depth"/> from the camera, hides too much of him.</summary>
    public static bool IsHiddenBy(Rect drawn, float depth) => Body.Width > 0 && depth < Depth && CoveredShare(drawn) > MostCovered;

    /// <summary>How much of the body's box, from 0 to 1, a rectangle of the window covers.</summary>
    public static float CoveredShare(Rect drawn) => CoveredShare(Body, drawn);

    static float CoveredShare(Rect body, Rect drawn)
    {
        float width = Math.Min(body.Max.X, drawn.Max.X) - Math.Max(body.X, drawn.X);
        float height = Math.Min(body.Max.Y, drawn.Max.Y) - Math.Max(body.Y, drawn.Y);
        return width <= 0 || height <= 0 || body.Width <= 0 ? 0 : width * height / (body.Width * body.Height);
    }

    /// <summary>A box of the world in window pixels, without allocating; empty when any corner lies behind the camera.</summary>
    public static Rect ScreenBox(Camera camera, Bounds box)
    {
        Extent extent = default;
        for (int corner = 0; corner < Bounds.CornerCount; corner++)
        {
            Vector3 point = camera.WorldToScreen(box.Corner(corner));
            if (point.Z <= 0)
                return default;
            extent.Add(point.XY);
        }
        return extent.Rect ?? default;
    }

    static void Forget()
    {
        if (Body.Width > 0)
            Moves++;
        (Body, measuredBy) = (default, null);
    }
}
