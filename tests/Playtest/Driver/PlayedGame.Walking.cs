namespace Reefside.Playtest;

public sealed partial class PlayedGame
{
    /// <summary>How far a full push drags the finger from the stick's centre: past its rim.</summary>
    public const float StickReach = 80;
    const float WaypointReach = 0.5f;
    const float SecondsUntilStuck = 1;

    bool isHoldingStick;

    public Vector3 PlayerPosition => Player.Owner.Position;

    /// <summary>False while a pop-up or a cut-scene has taken the controls.</summary>
    public bool CanSteer => Player.IsAlive() && Player.Owner.ActiveInHierarchy && TouchManager.Ins.baseJ.Owner.ActiveInHierarchy
        && TouchManager.Ins.Enabled && !Player.isAutoWalk;

    public static float FlatDistance(Vector3 a, Vector3 b) => (a - b).WithY(0).Length();

    /// <summary>One frame with the joystick pushed along a direction on the ground.</summary>
    public void Steer(Vector3 direction, float strength = 1)
    {
        if (!CanSteer)
        {
            Release();
            Step();
            return;
        }
        if (!isHoldingStick || !((JoyMove)TouchManager.Ins.baseJ).istouch)
        {
            Press(FreeScreenSpot());
            isHoldingStick = true;
        }
        float reach = StickReach * strength * GameConst.tCanvasRoot.Require<Canvas>().ScaleFactor;
        Mouse.Move(StickPoint + new Vector2(direction.X, direction.Z).Normalized * reach);
        Step();
    }

    /// <summary>
    /// One frame with the finger dragged toward where something is drawn, as seen from where the player is drawn: the way a
    /// person aims at what they chase on the screen. At full strength the finger is past the rim.
    /// </summary>
    public void SteerAt(Vector3 place, float strength = 1)
    {
        Camera camera = GameConst.MCam;
        Vector2 way = camera.WorldToScreen(place).XY - camera.WorldToScreen(PlayerPosition).XY;
        Steer(new Vector3(way.X, 0, way.Y), strength);
    }

    /// <summary>
    /// Where the stick is drawn. It keeps its place in layout units, so when the window changes shape under a held
    /// finger it moves away from where it was pressed, and a hand that aimed from there would steer one way only.
    /// </summary>
    static Vector2 StickPoint => GameConst.CameraUI.WorldToScreen(TouchManager.Ins.baseJ.Owner.Position).XY;

    /// <summary>Stands the player somewhere, as the game does when a level starts: with its controller off while it is moved.</summary>
    public void Place(Vector3 at, Vector3 facing)
    {
        Release();
        Player.roleboyctrl.Enabled = false;
        (Player.Owner.Position, Player.Owner.Rotation) = (at, Quaternion.LookRotation(facing));
        Step();
        Player.roleboyctrl.Enabled = true;
        Step();
    }

    public void WalkTo(SceneObject target, float within = 0.6f, float seconds = 90, Func<bool>? until = null) =>
        WalkTo(target.Position, within, seconds, until);

    /// <summary>Walks and swims round whatever is in the way. It ends early, and well, once <paramref name="until"/> holds.</summary>
    public void WalkTo(Vector3 target, float within = 0.6f, float seconds = 90, Func<bool>? until = null)
    {
        if (!TryWalkTo(() => target, within, seconds, until))
            throw Failure($"Could not get to {target:0.0}{(CanSteer ? "" : "; the controls are off")}");
    }

    /// <summary>Follows a target that may move. While the controls are off it just waits.</summary>
    public bool TryWalkTo(Func<Vector3> target, float within = 0.6f, float seconds = 90, Func<bool>? until = null)
    {
        var walk = new Walk();
        bool Arrived() => FlatDistance(PlayerPosition, target()) <= within;
        for (double end = Seconds + seconds; Seconds < end;)
        {
            if (until?.Invoke() == true || Arrived())
            {
                Release();
                return true;
            }
            Advance(walk, target());
        }
        Release();
        return false;
    }

    public static Vector2 FreeScreenSpot()
    {
        foreach (float y in (float[])[0.3f, 0.2f, 0.7f, 0.45f])
        {
            foreach (float x in (float[])[0.35f, 0.65f, 0.5f, 0.22f, 0.78f])
            {
                Vector2 spot = Display.Size * new Vector2(x, y);
                SceneObject? under = UiPointer.HitTop(spot)?.Target;
                if (UiPointer.HandlerFor<IPointerClick>(under) is null && UiPointer.HandlerFor<IPointerDown>(under) is null)
                    return spot;
            }
        }
        return Display.Size / 4;
    }

    void Advance(Walk walk, Vector3 target)
    {
        if (!CanSteer || FlatDistance(PlayerPosition, walk.LastPlace) > WaypointReach)
            (walk.LastPlace, walk.LastProgress) = (PlayerPosition, Seconds);
        bool stuck = Seconds - walk.LastProgress > SecondsUntilStuck;
        if (stuck && walk.Route.Count > 0)
            walk.Planner.Distrust(PlayerPosition + (walk.Route.Peek() - PlayerPosition).WithY(0).Normalized);

        bool strayed = walk.Route.Count > 0 && FlatDistance(PlayerPosition, walk.Route.Peek()) > 4;
        bool targetLeft = !(FlatDistance(target, walk.Goal) < MathF.Max(2, FlatDistance(PlayerPosition, target) / 3));
        if (CanSteer && (stuck || strayed || targetLeft))
            (walk.Route, walk.Goal, walk.LastProgress) = (walk.Planner.Plan(PlayerPosition, target), target, Seconds);

        float stride = MathF.Max(WaypointReach, FlatDistance(PlayerPosition, walk.LastFrame) * 1.5f);
        walk.LastFrame = PlayerPosition;
        while (walk.Route.Count > 0 && FlatDistance(PlayerPosition, walk.Route.Peek()) < MathF.Min(stride, 1.5f))
            walk.Route.Pop();
        Steer((walk.Route.Count > 0 ? walk.Route.Peek() : target) - PlayerPosition);
    }

    sealed class Walk
    {
        public readonly RoutePlanner Planner = new();
        public Stack<Vector3> Route = [];
        public Vector3 Goal = new(float.NaN), LastPlace = new(float.MaxValue), LastFrame;
        public double LastProgress;
    }
}
