/*
 * Checks island scenes mostly by asking the physics world about them: rays give the ground's
 * height, spheres and rays find solids, and the game's own path finder answers for customers.
 * Tests start a game on an island, or place a cave in a bare studio, and only then query, because
 * the queries go to the static Physics. Several of them first call Flood, which spreads over
 * whole-unit cells from a start and returns the set reached; CellOf then turns a place into the
 * cell to look up there. Flood asserts as it goes, so calling it also tests that the world is
 * closed.
 */
using Reefside.Content;
using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>Holds every baked island against what the game's rules take for granted about a scene.</summary>
public class IslandTests
{
    /// <summary>
    /// Sets both the size of the sphere that Flood tries in a cell and the gap kept clear round the
    /// boat spot.
    /// </summary>
    const float PlayerRadius = 0.6f;
    const float PadWidth = 3.6f;
    const float LongestLeap = 24;

    static readonly int Scenery = Layers.Mask(Layers.Ground, Layers.Bank, Layers.Obstacles);

    /// <summary>
    /// Paths below the level's root that the first test requires on the template of each island
    /// listed in Islands.
    /// </summary>
    static readonly string[] OptionalChildren =
    [
        "fbx/men/door", "fbx/Men01/men", "fbx/Men02/Keyhole", "fbx/Men02/Door_Frame", "fbx/Daojv/Chest.002", "fbx/Daojv/Ship/pos",
        "fbx/Daojv/Jetski/pos", "fbx/Upgrade_shop-GEO", "fbx/Upgrade_shop-GEO (1)", "fbx/Zhuangshi/gouwo", "fbx/Npc/worker",
        "fbx/Npc/worker_group/paoguangzhu", "tanks/tankshow/kuang", "EffectRoot/upgradeTrigger/circular", "EffectRoot/hallTrigger/circular",
        "EffectRoot/vipUpdateTrigger/circular", "EffectRoot/petTrigger/circular", "EffectRoot/businessTrigger",
            "EffectRoot/boatCollectTrigger",
        "SceneTrigger/Worker", "SceneTrigger/WorkerGroup", "SceneTrigger/ExtraLevel", "SceneTrigger/Port", "SceneTrigger/packmoney",
        "SceneTrigger/glasspack", "SceneTrigger/Boat", "SceneTrigger/Gold", "SceneTrigger/Jet", "SceneTrigger/SelectLevel",
            "Points/clamperlPoints",
        "SceneTrigger/AJump",
    ];

    public static TheoryData<int> Islands => [1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Islands))]
    public void The_scene_agrees_with_the_tables_and_customers_reach_every_spot(int island)
    {
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(island));
        game.Run(1);
        SceneObject level = game.Level.Owner;
        scene row = game.Level.SceneInfo;

        Assert.All(OptionalChildren, path => Studio.Template($"scene/level{island}").Require(path));
        // The order counts as well as the names: the ids of fishUnlock come first, then those of
        // showfish, padded to two digits, so id 7 is fpos_07.
        Assert.Equal(row.fishUnlock.Concat(row.showfish).Select(id => $"fpos_{id:00}"),
            level.Require("fish").Children.Select(marker => marker.Name));
        // A level without a wallmask counts as having no walls, which passes only if the row lists
        // no areas to unlock.
        Assert.Equal(row.areaUnlock.Count, level.Find("wallmask")?.ChildCount ?? 0);
        Assert.Equal(island == 1 ? 0 : row.fishUnlock.Count, level.Find("Points/partsPoints")?.ChildCount ?? 0);

        Vector3[] spots = [.. game.Level.FishPonds.pos.Select(spot => spot.pos)];
        Assert.Equal(row.fishUnlock.Count * 8, spots.Length);
        const int CrowdSize = 10;
        // The places are the spots at the ponds and the front of the waiting line, taken ten
        // deeper than the row's customer count.
        Assert.All(spots.Concat(game.Level.Customers.Line.Take(row.customerCount + CrowdSize).Select(game.Level.Customers.GetPosById)), place =>
        {
            bool found = false;
            // The request's own callback is left empty; the outcome comes through the second
            // argument of FindPath.
            var request = new PathRequest(game.Level.bornPoint.Position, place, (_, _) => { });
            // The next line reads found, so this relies on FindPath calling back before it
            // returns.
            PathRequestManager.instance.pathFinding.FindPath(request, result => found = result.success);
            Assert.True(found, $"No customer gets to {place}.");
        });
        Assert.All(spots, spot => Assert.False(Physics.CheckSphere(spot, 1.4f, Layers.Mask(Layers.Obstacles), false),
            $"{spot} is cramped."));

        Vector3[] route = [game.Level.bornPoint.Position, .. level.Require("Points/viewerPoints").Children.Select(point => point.Position)];
        Assert.True(route.Length > 16);
        // Zip pairs a point with its successor, and the slice drops the last point: with 18
        // points, the 16 legs from 0-1 to 15-16 are cast. The rays run one unit above the points
        // and stop at the leg's length, so a solid beyond the next point does not count.
        Assert.All(route.Zip(route[1..^1]), leg => Assert.False(
            Physics.Raycast(new Ray(leg.First + Vector3.Up, (leg.Second - leg.First).Normalized), out _, (leg.Second - leg.First).Length(),
                Layers.Mask(Layers.Obstacles), false),
            $"Viewers walk through something after {leg.First}."));
    }

    [Theory]
    [MemberData(nameof(Islands))]
    public void The_player_reaches_everything_and_cannot_leave(int island)
    {
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(island));
        SceneObject level = game.Level.Owner;
        HashSet<(int, int)> reached = Flood(game.Level.playerpos.Position);

        string[] groups = ["EffectRoot", "SceneTrigger", "Points/clamperlPoints", "Points/partsPoints", "wallmask"];
        // Some goals are offset from their object, such as 4.8 along x from a pond, because it is
        // the place beside it that must be reached. A group that the level lacks adds no goals.
        Vector3[] goals =
        [
            .. groups.SelectMany(group => level.Find(group)?.Children ?? [])
                .Select(spot => spot.Name == "SelectLevel" ? spot.Position + 2 * Vector3.Back : spot.Position),
            .. game.Level.FishPonds.fishPonds.Select(pond => pond.Owner.Position + new Vector3(4.8f, 0, 0)),
            game.Level.cashgot.Position,
            level.Require("fbx/Men02").Position + new Vector3(0, 0, -6),
        ];
        Assert.All(goals, goal => Assert.True(reached.Contains(CellOf(goal)), $"The player cannot get to {goal}."));

        SceneObject[] pads = [.. groups.SelectMany(group => level.Find(group)?.Children ?? []).Where(spot => spot.Find("pad") is not null)];
        Assert.All(
            from a in pads from b in pads where a != b select (a, b),
            pair => Assert.True(PlayedGame.FlatDistance(pair.a.Position, pair.b.Position) > PadWidth,
                $"{pair.a.Name} overlaps {pair.b.Name}."));

        Vector3 board = level.Require("SceneTrigger/HighJump").Position;
        // Places that must be deep water within reach: the corners of the fish boxes, a grid of
        // six points to the east, six landings from the jump board (three directions at 15 and 24
        // units), and a point off the boat trigger and off the boat.
        Vector3[] openSea =
        [
            .. level.Require("fish").Children.SelectMany(CornersOf),
            .. from x in new[] { 40, 70, 100 } from z in new[] { -16, 0 } select new Vector3(x, 0, z),
            .. from turn in new[] { -45, 0, 45 } from leap in new[] { 15,
            LongestLeap } select board + Quaternion.Euler(0, turn, 0) * Vector3.Right * leap,
            game.Level.boatTrigger!.Position + new Vector3(15, 0, 0),
            game.Level.Boat.Position + new Vector3(5, 0, 0),
        ];
        bool IsWithinCatch(Vector3 place) =>
            reached.Any(cell => PlayedGame.FlatDistance(place, new Vector3(cell.Item1, 0, cell.Item2)) < 4);
        // GroundAt gives NaN where it finds no ground, and NaN < -2.2 is false, so a place with no
        // sea bed fails too.
        Assert.All(openSea, place => Assert.True(GroundAt(place) < -2.2f && IsWithinCatch(place), $"{place} is not open sea."));
        Assert.InRange(GroundAt(level.Require("SceneTrigger/Port").Position + new Vector3(-8, 0, 0)), game.Level.SwimHeight, 0);
    }

    /// <summary>Each island once with its walls still standing before the later ponds, and once with all of it open.</summary>
    public static TheoryData<int, int> IslandsOpenAndWalled =>
        [(1, int.MaxValue), .. Islands.Skip(1).SelectMany(island => new[] { (island.Data, 4), (island.Data, int.MaxValue) })];

    [Theory]
    [MemberData(nameof(IslandsOpenAndWalled))]
    public void The_player_gets_away_from_every_solid_it_runs_into(int island, int openPonds)
    {
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(island, openPonds));
        game.ClosePopups();
        HashSet<(int, int)> reached = Flood(game.Level.playerpos.Position);
        // The bumper gets the flooded cells as its test of where the player can be, so the flood
        // has to come first.
        var bumper = new Bumper(game, place => reached.Contains(CellOf(place)));
        Collider[] solids = [.. Bumper.SolidsOf(game.Level.Owner)];

        // SelectMany is lazy, so it is this assertion that drives the bumper over the solids; Runs
        // has its final count only afterwards.
        Assert.Empty(solids.SelectMany(bumper.Bump));
        // Keeps the test from passing because hardly anything was tried: 50 solids need at least
        // 151 runs.
        Assert.True(bumper.Runs > 3 * solids.Length, $"Only {bumper.Runs} runs at {solids.Length} solids.");
    }

    /// <summary>
    /// The side is the sign of the start's x offset from the door: 1 starts 9 units toward +x and
    /// is sent toward -x, and -1 mirrors that.
    /// </summary>
    public static TheoryData<int, int> IslandsAndSides => [.. Islands.SelectMany(island => new[] { (island.Data, -1), (island.Data, 1) })];

    /// <summary>
    /// A swimmer who follows the rim toward the key door and then holds the pointer on the door comes round its pillar to its
    /// front, and into the cave where it is open.
    /// </summary>
    [Theory]
    [MemberData(nameof(IslandsAndSides))]
    public void A_swimmer_along_the_rim_who_points_at_the_key_door_gets_round_its_pillar(int island, int side)
    {
        const float AlongTheRim = 9, OffTheRim = 1.3f, Patience = 8, AtTheFront = 1.2f;
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(island));
        game.Run(3);
        game.ClosePopups();
        Vector3 door = game.Level.Owner.Require("fbx/Men02").Position;
        // The start is at z +1.3 from the door while its front is at z -1, so the swimmer has to
        // change sides to arrive.
        game.Place((door + new Vector3(side * AlongTheRim, 0, OffTheRim)).WithY(game.Level.SwimHeight - 0.1f), new Vector3(-side, 0, 0));
        Vector3 front = door + new Vector3(0, 0, -1);
        bool Arrived() => ExtraLevelManager.Instance.IsAlive() || PlayedGame.FlatDistance(game.PlayerPosition, front) < AtTheFront;

        game.TryRunUntil(() =>
        {
            // Steers straight at the door from wherever the swimmer now is, with no path, so
            // getting round the pillar is left to the game's own movement.
            game.Steer(door - game.PlayerPosition);
            return Arrived();
        }, Patience);
        game.Release();

        // The result of TryRunUntil is dropped and Arrived is asked again here; on failure the
        // message names the solids within one unit of the swimmer.
        Assert.True(Arrived(), $"The swimmer stuck at {game.PlayerPosition - door:0.0} from the door, by " + string.Join(", ",
            Physics.OverlapSphere(game.PlayerPosition + Vector3.Up, 1, Scenery, false).Select(solid => $"\"{solid.Owner.Path}\"")));
    }

    /// <summary>A player stopped just short of the disc looks, from the south, as if standing on it.</summary>
    [Theory]
    [MemberData(nameof(Islands))]
    public void Nothing_stops_a_player_short_of_the_boat_spot_from_any_side(int island)
    {
        const int Sides = 16;
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(island));
        SceneObject spot = game.Level.boatTrigger!;
        SceneObject pad = spot.Child(0);
        // Half the pad's drawn width plus the player's radius, so that a player there just touches
        // the rim from outside. A half-width of 1 at scale 2 gives 2 + 0.6 = 2.6.
        float reach = pad.Require<MeshRenderer>().Mesh!.Bounds.Extents.X * pad.LocalScale.X + PlayerRadius;
        Vector3[] rim = [.. Enumerable.Range(0, Sides).Select(side => spot.Position + Vector3.Up
            + Quaternion.Euler(0, side * 360f / Sides, 0) * Vector3.Forward * reach)];
        Assert.All(rim, place => Assert.False(Physics.CheckSphere(place, PlayerRadius, Layers.Mask(Layers.Obstacles), false),
            $"Something stands at {place:0.0}, against the boat spot."));
    }

    [Theory]
    [MemberData(nameof(Islands))]
    public void A_wall_closes_off_its_ponds_but_not_its_pad_or_the_open_ponds(int island)
    {
        const int OpenPonds = 4;
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(island, OpenPonds));
        HashSet<(int, int)> reached = Flood(game.Level.playerpos.Position);

        // Ponds are taken in list order: the first four are open, and those from index 4 on must
        // lie outside the flood.
        Assert.All(game.Level.FishPonds.fishPonds.Skip(OpenPonds), pond => Assert.DoesNotContain(CellOf(pond.Owner.Position), reached));
        Assert.All(game.Level.Owner.Find("wallmask")?.Children ?? [], wall => Assert.Contains(CellOf(wall.Position), reached));
        Assert.All(game.Level.FishPonds.pos, spot => Assert.Contains(CellOf(spot.pos), reached));
    }

    [Theory]
    [MemberData(nameof(Islands))]
    public void The_extra_level_is_closed_and_its_fish_and_sharks_swim_inside_it(int island)
    {
        using var studio = new Studio();
        SceneObject cave = Studio.Place($"scene/fb_{island:00}");
        // Starts four units in front of the door frame. That the cave is closed is tested in here,
        // since Flood fails on reaching a cell without ground.
        HashSet<(int, int)> reached = Flood(cave.Require("fbx/Door_Frame").Position + new Vector3(0, 0, 4));

        Vector3 secret = cave.Require("secretFish").Position;
        Assert.Equal(cave.Require("shark").ChildCount, cave.Require("path").ChildCount);
        Assert.All(
            cave.Require("path").Children.SelectMany(round => round.Require("area").Children).Select(point => point.Position)
                .Concat(from x in new[] { -6, 0, 6 } from z in new[] { -6, 6 } select secret + new Vector3(x, 0, z)),
            place => Assert.Contains(CellOf(place), reached));
    }

    /// <summary>
    /// Takes the local scale as the box's size and ignores its rotation: a scale of (4, 1, 2) gives
    /// corners 2 away in x and 1 in z.
    /// </summary>
    static IEnumerable<Vector3> CornersOf(SceneObject box) =>
        from x in new[] { -0.5f, 0.5f } from z in new[] { -0.5f, 0.5f } select box.Position + box.LocalScale * new Vector3(x, 0, z);

    /// <summary>
    /// Cells are centred on whole coordinates and ignore height: x 2.4 falls in cell 2, x 2.6 in
    /// cell 3.
    /// </summary>
    static (int X, int Z) CellOf(Vector3 place) => (Maths.RoundToInt(place.X), Maths.RoundToInt(place.Z));

    /// <summary>
    /// The ray starts at height 0.6 and goes down 30 units; NaN means that it met neither ground
    /// nor bank.
    /// </summary>
    static float GroundAt(Vector3 place) =>
        Physics.Raycast(new Ray(place.WithY(0.6f), Vector3.Down), out var hit, 30, Layers.Mask(Layers.Ground, Layers.Bank), false)
            ? hit.Point.Y : float.NaN;

    /// <summary>Every cell that a figure of the player's width gets to. It fails where the ground ends.</summary>
    static HashSet<(int, int)> Flood(Vector3 start)
    {
        // The start cell counts as reached without being tested for solids, so callers must pass a
        // place where the player can stand.
        HashSet<(int, int)> reached = [CellOf(start)];
        var open = new Queue<(int X, int Z)>(reached);
        while (open.TryDequeue(out (int X, int Z) cell))
        {
            // This also ends a flood that has got out: over empty space no solid would stop it,
            // and the queue would never run dry.
            Assert.False(float.IsNaN(GroundAt(new Vector3(cell.X, 0, cell.Z))), $"The player can leave the world at {cell}.");
            foreach ((int x, int z) in ((int, int)[])[(cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z + 1),
                (cell.X, cell.Z - 1)])
            {
                // The sphere spans heights 0.8 to 2.0, so lower ground does not block. Its radius
                // of 0.6 exceeds half a cell, so even a thin wall midway between two cells touches
                // it. Solids that belong to a Body are passed through.
                bool IsBlocked() => Physics.OverlapSphere(new Vector3(x, 1.4f, z), PlayerRadius, Scenery, false)
                    .Any(solid => solid.Owner.GetInParent<Body>() is null);
                if (!reached.Contains((x, z)) && !IsBlocked())
                {
                    // Marked when queued, not when taken out, so that a cell with several reached
                    // neighbours is queued once.
                    reached.Add((x, z));
                    open.Enqueue((x, z));
                }
            }
        }
        return reached;
    }
}
