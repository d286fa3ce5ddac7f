using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>
/// The camera looks down on the player from the south, so he stands on a mark, as far as the picture goes, whenever any of his
/// body is drawn over it: from the south that is while his head still is. Every place that answers a player standing on it must
/// answer him wherever the picture shows him on its mark.
/// </summary>
public class StandingPlaceTests
{
    const float BodyRadius = 0.5f, BodyHeight = 2.4f, TrigRadius = 0.62f;

    /// <summary>How much of the body is over the mark where the test stands him: a little, as for someone who has just arrived.</summary>
    const float JustOver = 0.1f;

    /// <summary>The tutorial frames a pond it leads to in square marks this wide; the cash pad's tray is drawn this large.</summary>
    const float PondMarks = 8;

    static readonly Vector2 CashMarks = new(4.6f, 5.8f);

    internal static readonly string[] Pads =
    [
        "SceneTrigger/packmoney", "SceneTrigger/glasspack", "SceneTrigger/Gold", "SceneTrigger/Jet", "SceneTrigger/Boat",
        "SceneTrigger/Worker", "SceneTrigger/WorkerGroup", "EffectRoot/petTrigger", "EffectRoot/businessTrigger",
        "EffectRoot/boatCollectTrigger", "EffectRoot/hallTrigger", "EffectRoot/upgradeTrigger", "EffectRoot/vipUpdateTrigger",
    ];

    public static MatrixTheoryData<int, string> EveryIslandEverySide => new([1, 2, 3, 4, 5, 6, 7], ["north", "south", "east", "west"]);

    [Theory]
    [MemberData(nameof(EveryIslandEverySide))]
    public void Every_place_answers_a_player_whom_the_camera_shows_on_its_mark(int island, string side)
    {
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(island, ponds: 0));
        game.Run(1);
        SceneObject level = game.Level.Owner;
        Vector3 eyeFromFeet = GameConst.MCam.Owner.Position - game.PlayerPosition;

        List<(SceneObject Place, Rect Mark, float Reach)> places = [];
        void Add(SceneObject place, Rect mark, float reach = TrigRadius) => places.Add((place, mark, reach));
        foreach (string path in Pads)
        {
            if (level.Find(path) is { } pad)
                Add(pad, MarkOf(pad.Children.Where(mark => mark.Name is "pad" or "circular").ToArray()));
        }
        // The map door is marked by the arrows on the boardwalk before it, the key door by the glow that fills its doorway.
        Add(game.Level.LevelSelect!.Owner, MarkOf(game.Level.LevelSelect.Owner.Require("arrows")));
        Add(game.Level.ExtraLevelArea!, MarkOf(game.Level.ExtraLevelArea!.Require("glow")));
        foreach (SceneObject wall in level.Find("wallmask")?.Children ?? [])
            Add(wall, MarkOf(wall.Require("pad")));
        foreach (FishPond pond in game.Level.FishPonds.fishPonds)
        {
            Add(pond.Owner.Require("build"), MarkOf(pond.Owner.Require("build")));
            Add(pond.Owner, Around(pond.Owner.Position, new Vector2(PondMarks)));
        }
        Add(level.Require("tanks/tankshow"), MarkOf(level.Require("tanks/tankshow/kuang")));
        // A fish treasure's spot is marked by its halo; the fish that floats in it is no mark.
        foreach (SceneObject treasure in game.Level.fishTriggers)
            Add(treasure, MarkOf([.. treasure.Children.Where(child => child.Get<FishCtrl>() is null)]));
        Add(game.Level.Cashier.Owner, MarkOf(level.Require("EffectRoot/tillPad/pad")));
        // The pad is found by the character's own body, which is slimmer than the volume that finds the rest.
        Add(game.Level.cashgot, Around(game.Level.cashgot.Position + Vector3.Left * 0.25f, CashMarks), BodyRadius);

        // Where a level puts the player he stands on nothing, or he would be served before he has moved.
        Assert.All(places, entry => Assert.False(Reaches(entry.Place, game.Level.playerpos.Position, entry.Reach),
            $"The player starts on {entry.Place.Path}"));
        Assert.All(places, entry =>
        {
            Vector3 feet = Shown(entry.Mark, side, entry.Place.Position.Y, eyeFromFeet);
            Assert.True(Reaches(entry.Place, feet, entry.Reach),
                $"{entry.Place.Path} does not answer a player shown on its mark from the {side}, at {feet:0.0}");
        });
    }

    /// <summary>
    /// A player who has walked onto a place before it could answer him, and waits there as the camera shows him on its mark,
    /// is answered as soon as it can: when the lesson reaches it, the cash comes to the pad, or the merchant or the worker is
    /// rested. (A pond built under a player with its fish is in <c>PondTests</c>, the unlocked map door in <c>MapDoorTests</c>.)
    /// </summary>
    [Theory]
    [InlineData("Points/cashgot", "south", 1, GuideStep.ServeCustomers, GuideStep.CollectCash)]
    [InlineData("Points/cashgot", "east", 1, GuideStep.Finished, NoLesson)]
    [InlineData("EffectRoot/upgradeTrigger", "east", 1, GuideStep.BuySecondPond, GuideStep.SecondPondBought)]
    [InlineData("EffectRoot/businessTrigger", "south", 2, GuideStep.Finished, NoLesson)]
    [InlineData("SceneTrigger/Worker", "south", 2, GuideStep.Finished, NoLesson)]
    public void A_player_who_waits_on_a_place_is_answered_once_it_can(string path, string side, int island, int step, int lessonReaches)
    {
        const float RestLeft = 40;
        const int Takings = 600;
        using PlayedGame game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(island, ponds: island);
            profile.CurrentGuideId = step;
            long now = profile.GetNowTimestamp();
            if (step == GuideStep.ServeCustomers)
                profile.GetCurrentLevelData().UnfinishedCash = Takings;
            profile.businessTime = now - 14400 + (long)RestLeft;
            profile.SaveBusinessData();
            profile.PushFishIn(profile.businessNeeded[0].fishId, limit: false);
            profile.GetCurrentLevelData().workerStartFishingTime = now - NpcWorker.FISHING_TIME - NpcWorker.COOL_DOWN_TIME + (long)RestLeft;
            Preferences.SetInt("FirstUseWorker", 1);
            profile.SaveCurrentLevelData();
        });
        game.ClosePopups();
        Vector3 eyeFromFeet = GameConst.MCam.Owner.Position - game.PlayerPosition;
        SceneObject spot = game.Level.Owner.Require(path);
        bool isCashPad = spot == game.Level.cashgot;
        Rect mark = isCashPad
            ? Around(spot.Position + Vector3.Left * 0.25f, CashMarks)
            : MarkOf([.. spot.Children.Where(child => child.Name is "pad" or "circular")]);
        game.WalkTo(Shown(mark, side, spot.Position.Y, eyeFromFeet), within: 0.3f);
        int orderBefore = game.Profile.businessNeeded[0].needed;
        Func<bool> answered = spot.Name switch
        {
            "cashgot" => () => game.Profile.Money > 0 && game.Level.Cashier.CashStack.Count == 0,
            "businessTrigger" => () => game.Profile.businessNeeded[0].needed < orderBefore,
            "upgradeTrigger" => game.Hud.upctrl.IsShow,
            _ => () => game.Level.GetAdCtrl(spot) is { IsOpen: true },
        };
        game.Run(1);
        Assert.False(answered(), $"{path} answered before it could");

        if (lessonReaches != NoLesson)
            GuideManager.Ins.ShowGuide(lessonReaches);
        else if (isCashPad)
        {
            for (int bundle = 0; bundle < 5; bundle++)
                game.Level.Cashier.AddCash(game.Level.Cashier.Owner.Position + Vector3.Up, game.Level.Cashier.GetPos());
        }
        Assert.True(game.TryRunUntil(answered, RestLeft + 5), $"{path} did not answer the player who stood on it");
    }

    const int NoLesson = 0;

    /// <summary>
    /// A rider back from the show fish steers his boat at the anchor pad from the sea and lets go once his boat is drawn on it, a
    /// little short of its middle: he is put ashore, on dry land, without nudging the boat any further.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    public void A_rider_who_stops_his_boat_on_the_anchor_pad_comes_ashore(int east, int north)
    {
        const float OnThePad = 2.2f, FromTheSea = 12, Patience = 3;
        using PlayedGame game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 3, gems: 2);
            profile.CurrentGuideId = GuideStep.GoToBoat;
        });
        game.ClosePopups();
        new TutorialBot(game).Play(lastStep: GuideStep.ReturnToPort);
        SceneObject port = game.Level.Owner.Require("SceneTrigger/Port");
        Vector3 offshore = port.Position + Vector3.Normalize(new Vector3(east, 0, north)) * FromTheSea;
        game.WalkTo(offshore, within: 1);
        Assert.True(game.Player.IsRiding);

        for (double end = game.Seconds + 30; game.Seconds < end && game.Player.IsRiding
            && PlayedGame.FlatDistance(game.PlayerPosition, port.Position) > OnThePad;)
        {
            game.Steer(port.Position - game.PlayerPosition);
        }
        game.Release();
        Assert.True(game.TryRunUntil(() => !game.Player.IsRiding, Patience),
            $"The boat stands on the anchor pad, {game.PlayerPosition - port.Position:0.0} from its middle, and its rider is still aboard");
        game.Run(1);
        Assert.False(game.Player.iswater, $"The rider was put ashore in the water at {game.PlayerPosition:0.0}");
    }

    public static MatrixTheoryData<int, string> EveryIslandEverySeaSide => new([1, 2, 3, 4, 5, 6, 7], ["east", "north", "south"]);

    /// <summary>
    /// A rider who comes in from the sea and lets go of the stick as soon as the camera shows him on the anchor pad, on its
    /// seaward rim, its far rim or its near rim, is put ashore on dry land, whether his boat is still moving or at rest.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryIslandEverySeaSide))]
    public void A_rider_whom_the_camera_shows_on_the_anchor_pad_comes_ashore_on_every_island(int island, string side)
    {
        const float FromTheSea = 10, Patience = 3;
        const int BoatOfferLevel = 3;
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(island, ponds: BoatOfferLevel, gems: 2));
        game.ClosePopups();
        game.Tap(OfferSpots.StepOnto(game, "Boat").BT_L);
        game.RunUntil(() => game.Player.IsRiding && game.CanSteer, Patience, "the boat");
        SceneObject port = game.Level.Owner.Require("SceneTrigger/Port");
        Vector3 eyeFromFeet = GameConst.MCam.Owner.Position - game.PlayerPosition;
        Vector3 stop = Shown(MarkOf(port.Require("pad")), side, game.PlayerPosition.Y, eyeFromFeet);

        // Where the sea east of the pad is crowded, he comes in from as near to it as he gets.
        game.TryWalkTo(() => stop + Vector3.Right * FromTheSea, within: 1, seconds: 20, until: () => !game.Player.IsRiding);
        game.WalkTo(stop, within: 0.3f, until: () => !game.Player.IsRiding);
        game.Release();
        Assert.True(game.TryRunUntil(() => !game.Player.IsRiding, Patience),
            $"The boat stands {game.PlayerPosition - port.Position:0.0} from the anchor pad's middle, shown on it, and its rider is still aboard");
        game.Run(1);
        Assert.False(game.Player.iswater, $"The rider was put ashore in the water at {game.PlayerPosition - port.Position:0.0} from the pad");
    }

    public static MatrixTheoryData<int, bool> EveryIslandWithAndWithoutThePondsFish => new([1, 2, 3, 4, 5, 6, 7], [true, false]);

    /// <summary>
    /// The glowing ring in front of an empty pond is where the line to the pond ends, and a player takes it for the place to put
    /// the fish in: one who stops on its near edge, as the camera shows him, with a full bag of the pond's fish puts them in. One
    /// who carries other fish gets the ring's offer of free fish, and the pond stays empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryIslandWithAndWithoutThePondsFish))]
    public void A_player_who_stops_on_a_ponds_ring_puts_its_fish_in_or_gets_its_offer(int island, bool carriesThePondsFish)
    {
        const int FullBag = 3;
        const float RingShowsWithin = 400, RunUpFromTheSide = 4;
        using PlayedGame game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(island, ponds: 1);
            List<int> species = TableManager.Ins.tabData.sceneByid[island].fishUnlock;
            int carried = carriesThePondsFish ? species[0] : species[1];
            while (profile.AllPackFishCount < FullBag)
                profile.PushFishIn(carried, limit: false);
        });
        game.ClosePopups();
        FishPond pond = game.Level.FishPonds.fishPonds[0];
        SceneObject ring = game.Level.sceneTrigger.Require($"Fish_{pond.fishId}");
        Rect halo = MarkOf([.. ring.Children.Where(child => child.Get<FishCtrl>() is null)]);
        Assert.True(game.TryRunUntil(() => ring.Require<FishBonusCollider>().col.Enabled, RingShowsWithin), "The pond's ring never lit up");

        Vector3 eyeFromFeet = GameConst.MCam.Owner.Position - game.PlayerPosition;
        Vector3 onTheNearEdge = Shown(halo, "south", 0, eyeFromFeet);
        game.WalkTo(onTheNearEdge + Vector3.Left * RunUpFromTheSide, within: 0.3f);
        Assert.Equal((0, FullBag), (pond.Num, game.Profile.AllPackFishCount));
        game.WalkTo(onTheNearEdge, within: 0.3f);

        if (carriesThePondsFish)
        {
            Assert.True(game.TryRunUntil(() => pond.Num == FullBag, 5), $"{pond.Num} of {FullBag} fish went in at {game.PlayerPosition:0.0}");
            // The free fish were for an empty pond: the ring goes out, and its offer never came up over the fish going in.
            Assert.Equal((0, false, null),
                (game.Profile.AllPackFishCount, ring.Require<FishBonusCollider>().col.Enabled, game.Level.GetAdCtrl(ring)));
        }
        else
        {
            Assert.True(game.TryRunUntil(() => game.Level.GetAdCtrl(ring) is { IsOpen: true }, 3), "The ring offered no free fish");
            Assert.Equal((0, FullBag), (pond.Num, game.Profile.AllPackFishCount));
        }
    }

    /// <summary>Where the feet are of a player whose body, as drawn, just overlaps the mark from that side.</summary>
    static Vector3 Shown(Rect mark, string side, float height, Vector3 eyeFromFeet)
    {
        float reach = BodyRadius - JustOver;
        Vector2 centre = mark.Center;
        Vector2 feet = side switch
        {
            "north" => new(centre.X, mark.Max.Y + reach),
            "east" => new(mark.Max.X + reach, centre.Y),
            "west" => new(mark.Min.X - reach, centre.Y),
            _ => new(centre.X, mark.Min.Y - reach - DrawnHeadAhead(eyeFromFeet)),
        };
        return new Vector3(feet.X, height, feet.Y);
    }

    /// <summary>How far beyond the feet, toward the north, the camera draws the top of the head on the ground.</summary>
    static float DrawnHeadAhead(Vector3 eyeFromFeet)
    {
        Vector3 head = Vector3.Up * BodyHeight;
        return (eyeFromFeet + (head - eyeFromFeet) * (eyeFromFeet.Y / (eyeFromFeet.Y - BodyHeight))).Z;
    }

    /// <summary>Whether the player's body at these feet, of this girth, touches the place's volume.</summary>
    static bool Reaches(SceneObject place, Vector3 feet, float girth) => place.GetAll<BoxCollider>().Any(volume =>
    {
        if (!volume.IsTrigger)
            return false;
        Vector3 local = place.ToLocalPoint(feet) - volume.Center;
        Vector3 half = volume.Size / 2;
        Vector2 outside = Vector2.Max(new Vector2(MathF.Abs(local.X) - half.X, MathF.Abs(local.Z) - half.Z), Vector2.Zero);
        return outside.Length() <= girth;
    });

    static Rect Around(Vector3 centre, Vector2 size) => new(new Vector2(centre.X, centre.Z) - size / 2, size);

    /// <summary>What is drawn of the mark on the ground, seen from above.</summary>
    static Rect MarkOf(params SceneObject[] marks)
    {
        Bounds[] drawn = [.. marks.SelectMany(mark => mark.Descendants().Prepend(mark)).Select(part => part.Get<MeshRenderer>())
            .Where(renderer => renderer?.Mesh is not null).Select(renderer => renderer!.Mesh!.Bounds.Transformed(renderer.Owner.WorldMatrix))];
        Assert.NotEmpty(drawn);
        Vector3 min = drawn.Select(part => part.Min).Aggregate(Vector3.Min), max = drawn.Select(part => part.Max).Aggregate(Vector3.Max);
        return new Rect(new Vector2(min.X, min.Z), new Vector2(max.X - min.X, max.Z - min.Z));
    }
}
