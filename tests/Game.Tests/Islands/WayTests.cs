using Reefside.Content;
using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>
/// Every step and every price sends the player from one place he uses to another. Heading straight there, he may have to walk
/// round one thing on the way, a pond or a counter; a fence without a gap, a quay he cannot climb or a row of posts that he
/// snags on, one after the other, is a way that a newcomer gives up on.
/// </summary>
public class WayTests
{
    /// <summary>What walking round one pond or stall adds to the straight way: out to its corner and back, with room for the body.</summary>
    const float OneObstacle = 10;

    /// <summary>The way on foot is looked for on a grid; its corners add a little to any way.</summary>
    const float GridSlack = 0.08f;

    /// <summary>How far in front of the show hall's glass its carpet lies, where the viewers queue.</summary>
    const float ShowHallCarpet = 2.2f;

    /// <summary>Just in front of the counter, where the till answers.</summary>
    const float TillFront = 1.4f;

    /// <summary>Where the guide line to a pond ends, on the ring in front of it; and the step before a door.</summary>
    const float PondRingAhead = 5, DoorStep = 2.5f;

    /// <summary>The pads and rings, and two places that the game sends the player to without a ring: the port and the cash pad.</summary>
    static readonly string[] Pads = [.. StandingPlaceTests.Pads, "SceneTrigger/Port", "Points/cashgot"];

    public static TheoryData<int> Islands => [1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Islands))]
    public void A_player_heading_from_any_place_he_uses_to_any_other_walks_round_at_most_one_obstacle(int island)
    {
        using PlayedGame game = StartOn(island);
        var planner = new RoutePlanner { KeepsOffSpots = false };
        AssertEveryWayBetweenPlaces(game, (from, to) => [Detour(planner, from, to), Snags(game, from, to)]);
    }

    /// <summary>
    /// Customers stand still while they look into a pond, and with the crowd boost on top of the island's own customers every
    /// view spot may be taken. A player heading from one place he uses to another then goes round them no further than round a
    /// pond's back; a row of them across a lane, or one on the place itself, holds him up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Islands))]
    public void With_every_view_spot_taken_the_ways_between_places_stay_open(int island)
    {
        using PlayedGame game = StartOn(island);
        Vector3[] crowd = [.. game.Level.FishPonds.pos.Select(spot => spot.pos)];
        var empty = new RoutePlanner { KeepsOffSpots = false };
        var crowded = new RoutePlanner { KeepsOffSpots = false, Crowd = crowd };
        AssertEveryWayBetweenPlaces(game, (from, to) => [HeldUp(empty, crowded, crowd, from, to)]);
    }

    /// <summary>
    /// Nobody leaves the till's queue until the player serves it, so it grows to everyone the island lets in at once: its own
    /// customers, and the crowd boost's on top of them. The line behind the till then keeps off the ways as the people at the
    /// ponds do.
    /// </summary>
    [Theory]
    [MemberData(nameof(Islands))]
    public void With_the_till_queue_at_its_longest_the_ways_between_places_stay_open(int island)
    {
        using PlayedGame game = StartOn(island);
        NpcCustomerController customers = game.Level.Customers;
        int[] line = [.. customers.Line];
        Assert.True(line.Length >= customers.CustomerMax, $"The queue has {line.Length} places for {customers.CustomerMax} customers.");
        // Whoever finds the line full waits on its spot at the pond, among the rest of the crowd.
        int longest = customers.CustomerMax + NpcCustomerController.LargestCrowd;
        Vector3[] crowd = [.. game.Level.FishPonds.pos.Select(spot => spot.pos), .. line.Take(longest).Select(customers.GetPosById)];
        var empty = new RoutePlanner { KeepsOffSpots = false };
        var crowded = new RoutePlanner { KeepsOffSpots = false, Crowd = crowd };
        AssertEveryWayBetweenPlaces(game, (from, to) => [HeldUp(empty, crowded, crowd, from, to)]);
    }

    internal static PlayedGame StartOn(int island)
    {
        PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(island));
        game.Run(1);
        game.ClosePopups();
        return game;
    }

    /// <summary>Fails with every fault that <paramref name="faultsOf"/> finds on the way between any two places the player uses.</summary>
    static void AssertEveryWayBetweenPlaces(PlayedGame game, Func<Vector3, Vector3, string?[]> faultsOf)
    {
        (string Name, Vector3 Place)[] places = [.. PlacesOf(game)];
        string[] faults =
        [
            .. from way in places.SelectMany((start, i) => places.Skip(i + 1).Select(end => (From: start, To: end)))
            from fault in faultsOf(way.From.Place, way.To.Place)
            where fault is not null
            select $"{way.From.Name} to {way.To.Name}: {fault}",
        ];
        Assert.True(faults.Length == 0, $"{faults.Length} of {places.Length * (places.Length - 1) / 2} ways:\n" + string.Join('\n', faults));
    }

    /// <summary>
    /// The customers along a pond's back stand about two strides further out than its rim: a way that brushed past the back
    /// swings out round them and in again, and the grid's corners add a little.
    /// </summary>
    const float RoundTheRow = 6;

    static string? HeldUp(RoutePlanner empty, RoutePlanner crowded, Vector3[] crowd, Vector3 from, Vector3 to)
    {
        Vector3[] free = [from, .. empty.Plan(from, to)], round = [from, .. crowded.Plan(from, to)];
        if (PlayedGame.FlatDistance(free[^1], to) > Arrived)
            return null;
        float extra = Walked(round) - Walked(free);
        if (PlayedGame.FlatDistance(round[^1], to) <= Arrived && extra <= RoundTheRow)
            return null;
        string[] inTheWay =
        [
            .. crowd.Where(person => free.Zip(free.Skip(1)).Any(leg => StraightLine.DistanceToWay(person, leg.First, leg.Second) < OnTheWay))
                .Select(person => $"({person.X:0.0},{person.Z:0.0})"),
        ];
        string how = PlayedGame.FlatDistance(round[^1], to) > Arrived ? $"no way past, it ends at {round[^1]:0.0}" : $"{extra:0.0} round";
        return $"{how}, customers at " + string.Join(" ", inTheWay);
    }

    /// <summary>A customer stands on a way where his body and the player's would touch.</summary>
    const float OnTheWay = 1;

    static float Walked(Vector3[] route) => route.Zip(route.Skip(1)).Sum(leg => PlayedGame.FlatDistance(leg.First, leg.Second));

    /// <summary>
    /// Ways along the first island's jetty, from its tip (seaward) and from its middle line (north): where each starts and heads
    /// to, and whether it starts in the water. A walker who drifts off the deck falls in beside the rails; a swimmer hugs the
    /// jetty's side.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, bool> JettyWays => new()
    {
        { "a walker drifting off the deck's north side", new(-10, 0), new(1.2f, 3), false },
        { "a walker drifting off the deck's south side", new(-10, 0), new(1.2f, -3), false },
        { "a swimmer along the north side, heading ashore", new(5, 2.25f), new(-3.8f, 2.25f), true },
        { "a swimmer along the south side, heading out", new(-4.2f, -2.25f), new(5, -2.25f), true },
    };

    /// <summary>Close enough to where he headed along the jetty.</summary>
    const float Reached = 0.8f;

    /// <summary>How far below the water's surface a swimmer floats.</summary>
    const float Afloat = 0.4f;

    /// <summary>A stride that gains less than this counts as held.</summary>
    const float HeldStride = 0.3f;

    /// <summary>How long a body that slides along the jetty may be slowed to less than a stride.</summary>
    const float LongestHold = 0.3f;

    [Theory]
    [MemberData(nameof(JettyWays))]
    public void Nothing_on_the_jetty_holds_a_player_who_walks_or_swims_along_it(string who, Vector2 from, Vector2 to, bool swimming)
    {
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(1));
        game.Run(1);
        game.ClosePopups();
        Bounds jetty = game.Level.Owner.Require<Collider>("solids/jetty").Bounds;
        Vector3 At(Vector2 offset) => new(jetty.Max.X + offset.X, swimming ? game.Level.SwimHeight - Afloat : jetty.Max.Y, jetty.Center.Z + offset.Y);
        Vector3 start = At(from), end = At(to);
        game.Place(start, end - start);

        (Vector3 place, double since, double held) = (game.PlayerPosition, game.Seconds, 0.0);
        bool Heading()
        {
            if (PlayedGame.FlatDistance(game.PlayerPosition, place) > HeldStride)
                (place, since) = (game.PlayerPosition, game.Seconds);
            held = Math.Max(held, game.Seconds - since);
            if (PlayedGame.FlatDistance(game.PlayerPosition, end) < Reached)
                return true;
            game.Steer(end - game.PlayerPosition);
            return false;
        }
        bool arrived = game.TryRunUntil(Heading, 10);
        game.Release();

        Assert.True(arrived && held <= LongestHold, $"{who} was held {held:0.00} s, last at {place - end:0.0} from where he headed");
    }

    /// <summary>How the way on foot, swimming and climbing included, goes wrong: it leads nowhere or far round.</summary>
    static string? Detour(RoutePlanner planner, Vector3 from, Vector3 to)
    {
        Vector3[] route = [from, .. planner.Plan(from, to)];
        float walked = route.Zip(route.Skip(1)).Sum(leg => PlayedGame.FlatDistance(leg.First, leg.Second));
        float straight = PlayedGame.FlatDistance(from, to);
        if (PlayedGame.FlatDistance(route[^1], to) > Arrived)
            return $"no way on foot, it ends at {route[^1]:0.0}";
        return walked > straight * (1 + GridSlack) + OneObstacle
            ? $"{walked:0} on foot for {straight:0} straight, by " + string.Join(" ", route.Where((_, i) => i % 6 == 0).Select(p => $"({p.X:0},{p.Z:0})"))
            : null;
    }

    /// <summary>The props that a player who heads straight there walks into, if there is more than one.</summary>
    static string? Snags(PlayedGame game, Vector3 from, Vector3 to)
    {
        if (!IsOnLand(from) || !IsOnLand(to))
            return null;
        Collider[] props = [.. new StraightLine(game, from, to, 0).SolidsAcross().Where(solid => solid.Owner.Name == Prop)];
        return props.Length > 1 ? "snags on " + string.Join(", ", props.Select(prop => $"the prop at {prop.Owner.Position:0.0}")) : null;
    }

    /// <summary>A walker goes round one post; he snags on a second one just beyond it.</summary>
    const string Prop = "pillar";

    const float Arrived = 1.5f;

    static bool IsOnLand(Vector3 place) =>
        Physics.Raycast(new Ray(place.WithY(3), Vector3.Down), out var ground, 30, Layers.Mask(Layers.Ground, Layers.Bank), false)
        && ground.Point.Y > Terrain.SeaLevel;

    /// <summary>The pads and rings, the till, the ponds' rings, the doors, the hall and the fish at sea.</summary>
    internal static IEnumerable<(string, Vector3)> PlacesOf(PlayedGame game)
    {
        SceneObject level = game.Level.Owner;
        foreach (string path in Pads)
        {
            if (level.Find(path) is { } pad)
                yield return (path, pad.Position);
        }
        // The till serves whoever comes up to its counter from the customers' side, and that is where a newcomer heads.
        yield return ("the till", level.Require("solids/counter").Position + TillFront * Vector3.Back);
        foreach (SceneObject wall in level.Find("wallmask")?.Children ?? [])
            yield return (wall.Path, wall.Position);
        foreach (FishPond pond in game.Level.FishPonds.fishPonds)
            yield return ($"pond {pond.fishId}", pond.Owner.Position.WithY(0) + Vector3.Back * PondRingAhead);
        yield return ("the show hall", level.Require("tanks/tankshow").Position + ShowHallCarpet * Vector3.Back);
        yield return ("the map door", game.Level.LevelSelect!.Owner.Position + DoorStep * Vector3.Back);
        yield return ("the key door", level.Require("fbx/Men02").Position + DoorStep * Vector3.Back);
        foreach (SceneObject fish in level.Require("fish").Children)
            yield return ($"the fish {fish.Name}", fish.Position);
    }
}
