using Reefside.Content;
using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class ExtraLevelTests
{
    public static TheoryData<int> Islands => [1, 2, 3, 4, 5, 6, 7];

    [Fact]
    public void The_key_opens_the_cave_sharks_send_the_player_back_and_the_secret_fish_leads_home_to_a_working_shop()
    {
        using var game = WithKey();
        ExtraLevelManager cave = EnterCave(game);
        Assert.Equal(KeyDoorState.Open, game.Level.SceneData.CopyState);
        Assert.DoesNotContain(GameConst.tworldcanvas.Children, label => label.ActiveSelf);

        SceneObject shark = cave.sharkRoot.Child(0);
        Assert.True(game.TryWalkTo(() => shark.Position + 2.5f * shark.Forward, within: 0, until: () => game.Player.hitPoint <= 0));
        AssertTheEmptyBarGoesAlongUntilTheEntrance(game);
        Assert.True(PlayedGame.FlatDistance(game.PlayerPosition, cave.bornPosition) < 1);
        Assert.Equal(0, game.Player.hpGroup!.Alpha);

        var shop = new Shopkeeper(game);
        for (int tries = 0; tries < 30 && cave.fishRoot.GetInChildren<FishCtrl>() is { } fish; tries++)
            shop.Chase(fish, () => fish.HP <= 0);
        game.RunUntil(() => !cave.IsAlive(), 10);
        Assert.Equal(KeyDoorState.Won, game.Level.SceneData.CopyState);
        Assert.Equal([68], game.Profile.secretFishes.Select(fish => fish.id));
        game.Run(2);
        game.Tap(game.Hud.mview.BT_Secret_Close);
        Assert.False(game.Level.ExtraLevelArea!.ActiveSelf);
        AssertShopWorks(game);
    }

    /// <summary>
    /// The stick points at the fish all the way and is eased once the fish is within reach, as a player does who wants to stay
    /// behind it rather than swim over it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Islands))]
    public void Every_caves_secret_fish_is_caught_by_swimming_straight_at_it_and_never_hides_in_the_rock(int island)
    {
        const float Reach = 2.5f, Gently = 0.2f, ClearOfRocks = 3, Seconds = 75;
        using var game = InCave(island);
        ExtraLevelManager cave = ExtraLevelManager.Instance!;
        FishCtrl fish = cave.fishRoot.GetInChildren<FishCtrl>()!;
        Contour floor = IslandDesign.All[island - 1].Cave.Floor;

        float nearestWall = float.MaxValue;
        for (double end = game.Seconds + Seconds; game.Seconds < end && cave.IsAlive();)
        {
            Vector3 way = fish.Owner.Position - game.PlayerPosition;
            game.Steer(way, way.WithY(0).Length() > Reach ? 1 : Gently);
            if (fish.IsAlive() && fish.NowAnimState != FishAnimState.Die)
                nearestWall = MathF.Min(nearestWall, floor.Inside(fish.Owner.Position.X, fish.Owner.Position.Z));
        }

        Assert.False(cave.IsAlive(), $"The fish was not caught in {Seconds} s");
        Assert.Equal(KeyDoorState.Won, game.Level.SceneData.CopyState);
        Assert.True(nearestWall >= ClearOfRocks, $"The fish swam {nearestWall:0.0} from the wall");
    }

    /// <summary>Each cave, once chased with the stick pushed all the way and once by a calmer hand.</summary>
    public static TheoryData<int, float, float> Chases()
    {
        const float Hard = 1, Calm = 0.62f;
        const float Quickly = 0.05f, EveryQuarterSecond = 0.25f;
        var chases = new TheoryData<int, float, float>();
        foreach (int island in Islands)
        {
            chases.Add(island, Hard, Quickly);
            chases.Add(island, Calm, EveryQuarterSecond);
        }
        return chases;
    }

    /// <summary>A player who drags at the fish as it is drawn catches it, and its hit points are in sight the whole time it is in the cone.</summary>
    [Theory]
    [MemberData(nameof(Chases))]
    public void Every_caves_secret_fish_is_caught_by_dragging_at_it_and_shows_its_hit_points_while_in_the_cone(
        int island, float stickShare, float secondsPerLook)
    {
        using var game = InCave(island);
        ExtraLevelManager cave = ExtraLevelManager.Instance!;
        FishCtrl fish = cave.fishRoot.GetInChildren<FishCtrl>()!;
        int framesInCone = 0, framesBarShown = 0;
        float lowestFill = 1;

        double? seconds = ChaseByDragging(game, stickShare, secondsPerLook, () =>
        {
            if (fish.IsAlive() && game.Player.DicInFish.ContainsKey(fish))
            {
                framesInCone++;
                if (IsInSight(fish.THP) && fish.Group_hp.Alpha == 1)
                {
                    framesBarShown++;
                    lowestFill = MathF.Min(lowestFill, fish.Imagehpfill.FillAmount);
                }
            }
        });

        Assert.True(seconds is not null, $"The fish was not caught in {ChasePatience} s");
        game.RunUntil(() => !cave.IsAlive(), 10);
        Assert.Equal(KeyDoorState.Won, game.Level.SceneData.CopyState);
        Assert.Equal(framesInCone, framesBarShown);
        Assert.True(lowestFill < 0.1f, $"The bar never fell below {lowestFill:0.00}");
    }

    /// <summary>
    /// A machine that draws few pictures a second shows the chase less often, and the player aims less often, but the game
    /// runs as many frames a second as on a fast one: every fish of the chase table is caught, and in about the same time. A
    /// single chase may go another way, since the game drops to thirty frames a second where drawing cannot keep up.
    /// </summary>
    [Fact]
    public void The_chase_table_catches_every_fish_in_about_the_same_seconds_however_few_pictures_a_second_are_drawn()
    {
        const double Slack = 0.15;
        int[] drawingRates = [60, 30, 15, 8];
        var chases = Chases().Select(row => row.Data).ToList();
        double?[][] seconds = [.. chases.Select(chase => drawingRates.Select(rate => Chase(chase, rate)).ToArray())];

        string table = string.Join('\n', chases.Zip(seconds, (chase, times) => $"{chase}: " + string.Join(", ", drawingRates.Zip(times,
            (rate, time) => $"{rate}/s {(time is { } t ? $"{t:0.0} s" : "missed")}"))));
        Assert.True(seconds.All(times => times.All(time => time is not null)), "Some fish got away:\n" + table);
        double fastTotal = seconds.Sum(times => times[0]!.Value);
        for (int rate = 1; rate < drawingRates.Length; rate++)
        {
            double total = seconds.Sum(times => times[rate]!.Value);
            Assert.True(Math.Abs(total - fastTotal) <= Slack * fastTotal,
                $"At {drawingRates[rate]} pictures a second the table took {total:0} s against {fastTotal:0} s:\n{table}");
        }
    }

    static double? Chase((int Island, float StickShare, float SecondsPerLook) chase, int drawingRate)
    {
        using var game = InCave(chase.Island);
        game.Engine.DrawingRate = drawingRate;
        return ChaseByDragging(game, chase.StickShare, chase.SecondsPerLook);
    }

    const float ChasePatience = 60;

    /// <summary>
    /// A player with a mouse drags at where the fish is drawn, holding the stick at <paramref name="stickShare"/> of its reach,
    /// looks again every <paramref name="secondsPerLook"/> or at the next picture, and never eases off. The seconds until the
    /// fish has lost its last hit point, or none if it never does.
    /// </summary>
    static double? ChaseByDragging(PlayedGame game, float stickShare, float secondsPerLook, Action? eachPicture = null)
    {
        FishCtrl fish = ExtraLevelManager.Instance!.fishRoot.GetInChildren<FishCtrl>()!;
        float strength = stickShare * ((JoyMove)TouchManager.Ins.baseJ).MaxDis / PlayedGame.StickReach;
        Vector3 aim = fish.Owner.Position;
        double start = game.Seconds, nextLook = start;
        while (fish.HP > 0)
        {
            if (game.Seconds >= start + ChasePatience)
                return null;
            if (game.Seconds >= nextLook)
                (aim, nextLook) = (fish.Owner.Position, nextLook + secondsPerLook);
            game.SteerAt(aim, strength);
            eachPicture?.Invoke();
        }
        game.Release();
        return game.Seconds - start;
    }

    [Fact]
    public void Leaving_the_cave_without_its_fish_keeps_the_door_open()
    {
        using var game = WithKey();
        ExtraLevelManager cave = EnterCave(game);
        game.WalkTo(cave.door, until: () => !cave.IsAlive());
        game.RunUntil(() => !cave.IsAlive(), 3);
        game.Run(2);

        Assert.Same(game.Level, LevelManagerBase.Ins);
        Assert.Equal(KeyDoorState.Open, game.Level.SceneData.CopyState);
        Assert.True(game.Level.FishPonds.fishPonds[0].ItemFish!.ActiveSelf);
        AssertShopWorks(game);
    }

    [Fact]
    public void An_offer_that_comes_back_during_a_visit_to_the_cave_shows_its_label_only_on_the_island()
    {
        using var game = WithKey();
        game.Level.ShowJetTriggerTime(false);
        game.Level.HideForExtraLevel();
        game.Level.CheckJetTrigger();
        game.Level.Checkglasspack();
        SceneObject[] labels = [game.Level.ObjTime_Jet!, game.Level.ObjTime_glasspack!];
        Assert.DoesNotContain(labels, label => label.ActiveSelf);

        game.Level.Owner.SetActive(true);
        Assert.All(labels, label => Assert.True(label.ActiveSelf));
    }

    static PlayedGame WithKey()
    {
        var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1);
            profile.GetLevelData(1).CopyState = KeyDoorState.KeySought;
            profile.StockPonds(LevelManager.PondCapacity);
        });
        game.ClosePopups();
        return game;
    }

    static ExtraLevelManager EnterCave(PlayedGame game)
    {
        game.WalkTo(game.Level.CopyKey, until: () => game.Player.openningCopy);
        game.RunUntil(() => game.Level.ExtraLevelArea!.ActiveSelf && game.CanSteer, 5);
        return SwimIn(game);
    }

    static PlayedGame InCave(int island)
    {
        var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(island);
            profile.GetLevelData(island).CopyState = KeyDoorState.Open;
            profile.SaveLevelData(island);
        });
        game.ClosePopups();
        ExtraLevelManager cave = SwimIn(game);
        game.RunUntil(() => cave.fishRoot.GetInChildren<FishCtrl>() is not null, 3);
        return game;
    }

    /// <summary>The bite lasts a quarter of a second; the bar that tells of it stays over the player while he is carried back.</summary>
    static void AssertTheEmptyBarGoesAlongUntilTheEntrance(PlayedGame game)
    {
        const float BarAboveFeet = 150;
        Player player = game.Player;
        int framesCarried = 0;
        for (double end = game.Seconds + 3; game.Seconds < end && !(game.CanSteer && player.hitPoint > 0); game.Step())
        {
            if (game.CanSteer)
                continue;
            framesCarried++;
            Assert.Equal(1, player.hpGroup!.Alpha);
            Assert.True(player.hpFill!.FillAmount <= 0, $"The bar was refilled to {player.hpFill.FillAmount:0.00} on the way");
            Vector2 bar = PlayedGame.ScreenPointOf(player.hpGroup.Owner), feet = GameConst.MCam.WorldToScreen(game.PlayerPosition).XY;
            Assert.True(IsInSight(player.hpGroup.Owner) && bar.Y > feet.Y && bar.Y - feet.Y < BarAboveFeet && MathF.Abs(bar.X - feet.X) < 20,
                $"The bar was at {bar:0}, the player's feet at {feet:0}");
        }
        Assert.True(framesCarried > 0 && game.CanSteer, "The player was not carried back");
    }

    static bool IsInSight(SceneObject? widget) =>
        widget.IsAlive() && widget.ActiveInHierarchy && new Rect(Vector2.Zero, Display.Size).Contains(PlayedGame.ScreenPointOf(widget));

    static ExtraLevelManager SwimIn(PlayedGame game)
    {
        game.WalkTo(game.Level.ExtraLevelArea!.Require<Collider>().Bounds.Center, 0.3f, until: () => ExtraLevelManager.Instance.IsAlive());
        game.RunUntil(() => ExtraLevelManager.Instance.IsAlive(), 3);
        game.Run(1);
        return ExtraLevelManager.Instance!;
    }

    /// <summary>Those who were in the shop pay and leave, and someone new comes and pays too.</summary>
    static void AssertShopWorks(PlayedGame game)
    {
        game.WalkTo(game.Level.Cashier.Owner);
        game.Run(90);
        int takings = game.Level.Cashier.nowMoney;
        game.RunUntil(() => game.Level.Cashier.nowMoney > takings, 90);
    }
}
