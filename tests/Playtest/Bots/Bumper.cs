namespace Reefside.Playtest;

/// <summary>
/// Runs into a solid from all round, glancing off it so that it also slides into the corners it makes with its
/// neighbours, and then has to get away again. It stands the player at each run-up spot, as the game itself does after
/// a cut-scene; from there on the player moves only by the joystick.
/// </summary>
public sealed class Bumper(PlayedGame game, Func<Vector3, bool> isReachable)
{
    const int Sides = 8;
    const float BodyRadius = 0.6f, Stride = 0.1f, RunUp = 1.2f, Glance = 25, WalkIn = 1.2f;
    const float Freedom = 1, EscapeTime = 0.5f, FarthestReach = 40, ControlsPatience = 20;

    /// <summary>About as far as a run goes, sliding along what it meets, and the tries to get away after it.</summary>
    const float RunLength = 10;

    /// <summary>Feet, belly and head: a solid that the player's body cannot touch is no solid to it.</summary>
    static readonly float[] BodyHeights = [0.6f, 1.2f, 1.8f];

    static readonly int Scenery = Layers.Mask(Layers.Ground, Layers.Bank, Layers.Obstacles);

    /// <summary>Doors that take the player off the island: a run that went through one would end somewhere else.</summary>
    static readonly string[] WaysOff = ["SelectLevel", "ExtraLevel"];

    public int Runs { get; private set; }

    /// <summary>Everything on the island that stands in the player's way, but neither the ground nor a door that gives way.</summary>
    public static IEnumerable<Collider> SolidsOf(SceneObject level) =>
        level.GetAllInChildren<Collider>().Where(solid => solid is not MeshCollider && !solid.IsTrigger && solid.IsActiveAndEnabled
            && (Scenery >> solid.Owner.Layer & 1) != 0 && solid.Owner.GetInParent<Body>() is null
            && solid.Bounds.Max.Y > BodyHeights[0] && solid.Bounds.Min.Y < BodyHeights[^1]);

    /// <summary>The places where the player cannot get away after running into the solid, in words.</summary>
    public IEnumerable<string> Bump(Collider solid)
    {
        for (int side = 0; side < Sides; side++)
        {
            Vector3 outward = Quaternion.Euler(0, 360f * side / Sides, 0) * Vector3.Forward;
            if (RunUpSpot(solid, outward) is not { } start)
                continue;
            Runs++;
            Vector3 heading = Quaternion.Euler(0, side % 2 == 0 ? Glance : -Glance, 0) * -outward;
            if (!CanGetAwayAfterRunning(start, heading, outward))
                yield return $"{solid.Owner.Path} wedges the player at {game.PlayerPosition:0.00} after a run from {start:0.0} along {heading:0.00}";
            if (!IsOnTheIsland)
                throw game.Failure($"A run from {start:0.0} along {heading:0.00} took the player off the island");
        }
    }

    /// <summary>Every later run would start nowhere, and would seem to find nothing to run into.</summary>
    bool IsOnTheIsland => game.Level.IsAlive() && game.Level.Owner.ActiveInHierarchy && LevelManagerBase.Ins == game.Level;

    /// <summary>
    /// Clear of the solid along a bearing from its middle, with nothing else in the way from there to the solid, on ground
    /// the player can get to. It is as far out as the run-up, or less where a neighbour stands close.
    /// </summary>
    Vector3? RunUpSpot(Collider solid, Vector3 outward)
    {
        Vector3 middle = solid.Bounds.Center.WithY(0);
        float distance = 0;
        while (distance < FarthestReach && Touches(middle + outward * distance, solid))
            distance += Stride;
        float run = 0;
        while (run < RunUp && !Touches(middle + outward * (distance + run + Stride), null))
            run += Stride;
        Vector3 spot = middle + outward * (distance + run);
        if (distance >= FarthestReach || run == 0 || !isReachable(spot) || IsNearWayOff(spot)
            || !Physics.Raycast(new Ray(spot.WithY(BodyHeights[0]), Vector3.Down), out RayHit ground, 30, Scenery, false))
            return null;
        return spot.WithY(MathF.Max(ground.Point.Y, game.Level.SwimHeight - 0.5f));
    }

    /// <summary>Whether the player's body there touches the solid, or with none given, anything solid.</summary>
    static bool Touches(Vector3 place, Collider? solid) => BodyHeights.Any(height =>
        Physics.OverlapSphere(place.WithY(height), BodyRadius, Scenery, false)
            .Any(other => solid is null ? other.Owner.GetInParent<Body>() is null && other is not MeshCollider : other == solid));

    /// <summary>
    /// The key door's entrance counts while it is still hidden: a player who carries the key opens the door by coming near it,
    /// and so can run into the entrance on the same run.
    /// </summary>
    bool IsNearWayOff(Vector3 place) => game.Level.Owner.GetAllInChildren<BoxCollider>(includeInactive: true)
        .Any(volume => volume.IsTrigger && WaysOff.Contains(volume.Owner.Name) && FlatDistance(volume, place) < RunLength);

    /// <summary>How far a place lies from a box, seen from above; worked out from the box itself, as a hidden one has no bounds.</summary>
    static float FlatDistance(BoxCollider box, Vector3 place)
    {
        Vector3 local = box.Owner.ToLocalPoint(place) - box.Center;
        Vector3 half = box.Size / 2;
        return Vector2.Max(new Vector2(MathF.Abs(local.X) - half.X, MathF.Abs(local.Z) - half.Z), Vector2.Zero).Length();
    }

    bool CanGetAwayAfterRunning(Vector3 start, Vector3 heading, Vector3 back)
    {
        TakeBackControls();
        game.Place(start, heading);
        for (double end = game.Seconds + WalkIn; game.Seconds < end && game.CanSteer;)
            game.Steer(heading);
        return CanGetAway(back);
    }

    /// <summary>Tries the way back first, then ever further round from it.</summary>
    bool CanGetAway(Vector3 back)
    {
        TakeBackControls();
        Vector3 wedged = game.PlayerPosition;
        foreach (float turn in (float[])[0, 45, -45, 90, -90, 135, -135, 180])
        {
            Vector3 bearing = Quaternion.Euler(0, turn, 0) * back;
            for (double end = game.Seconds + EscapeTime; game.Seconds < end;)
            {
                if (!game.CanSteer)
                    TakeBackControls();
                game.Steer(bearing);
                if (PlayedGame.FlatDistance(wedged, game.PlayerPosition) > Freedom)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Shops and offers open as the player brushes past them, and a customer may call the camera away for a while.</summary>
    void TakeBackControls()
    {
        for (double end = game.Seconds + ControlsPatience; !game.CanSteer; game.Run(0.2f))
        {
            if (game.Seconds > end)
                throw game.Failure("The controls stay off");
            game.ClosePopups();
        }
    }
}
