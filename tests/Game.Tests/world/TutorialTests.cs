/*
 * Plays the tutorial with a TutorialBot and checks that a newcomer can reach its end by various
 * ways, in wide and upright windows. Play either runs to the end or stops at a given lastStep,
 * where a test can step in with a restart, a failed advertisement or a tap of its own before the
 * bot goes on. Other tests begin in mid-tutorial by writing CurrentGuideId into the save. Progress
 * is read from the profile's CurrentGuideId and Stage.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_newcomer_who_follows_the_pointers_finishes_the_tutorial_on_the_second_island()
    {
        using var game = PlayedGame.Start();
        var bot = new TutorialBot(game);
        List<int> steps = [];
        // Subscribed before Play, so that the first step is recorded too.
        bot.StepShown += steps.Add;
        bot.Play();

        Assert.Equal((2, GuideStep.Finished), (game.Profile.Stage, game.Profile.CurrentGuideId));
        // The list must equal its own sorted copy, so the tutorial never steps back; a step shown
        // twice in a row still passes.
        Assert.Equal(steps.Order(), steps);
        Assert.True(game.TryRunUntil(() => game.CanSteer, 1));
    }

    [Fact]
    public void A_newcomer_in_a_portrait_window_who_pays_the_fare_can_still_afford_the_first_pond()
    {
        using var game = PlayedGame.Start(new PlayOptions { Host = new Host { Width = 720, Height = 1280, Seed = 2 } });
        var bot = new TutorialBot(game);
        bot.Play(lastStep: GuideStep.EnterSecondIsland);
        // The test takes the way to the second island itself through the dialog's enter button,
        // then leaves the rest to the bot. Unlocking the first pond there needs money left over
        // after the fare.
        game.Tap(LevelSelectManager.Instance!.selectLevelDialog.mview.Button_enter);
        bot.Play();
        Assert.True(game.Level.FishPonds.fishPonds[0].IsUnlock());
    }

    [Fact]
    public void In_an_upright_window_the_arrow_over_each_goal_never_hides_the_player_nor_lies_under_the_HUD()
    {
        using var game = PlayedGame.Start(new PlayOptions { Host = new Host { Width = 720, Height = 1280 } });
        List<string> covered = [];
        int seen = 0;
        game.FrameEnded += () =>
        {
            // Frames without a level, with the arrow hidden or with no box for it on the screen
            // are not judged.
            if (game.Level.OrNull()?.PointArrow is not { ActiveInHierarchy: true } marker || GameConst.MCam.ScreenBoxOf(marker.Child(0), skinned: false) is not { } arrow)
                return;
            // Counts the judged frames, so that the test cannot pass merely because the arrow was
            // never seen.
            seen++;
            // Overlap is the shorter side of the shared area and is negative for boxes that lie
            // apart. A shared strip 30 pixels wide and 3 high counts as 3 and is let through; 5 by
            // 5 is reported.
            if (GameConst.MCam.ScreenBoxOf(game.Player.Owner, skinned: true) is { } player && Overlap(arrow, player) > 4)
                covered.Add($"step {game.Profile.CurrentGuideId} at {game.Seconds:0.0} s: {Overlap(arrow, player):0} pixels of the player");
            // The counters and tiles are drawn over the world: an arrow under them points at nothing.
            if (HudCover.Rects().Select(hud => Overlap(arrow, hud)).DefaultIfEmpty(0).Max() is var hidden and > 4)
                covered.Add($"step {game.Profile.CurrentGuideId} at {game.Seconds:0.0} s: {hidden:0} pixels under the HUD");
        };
        new TutorialBot(game).Play();

        Assert.True(seen > 0);
        Assert.True(covered.Count == 0, string.Join('\n', covered.Take(20)));
    }

    /// <summary>The side of the square that two rectangles share, in pixels.</summary>
    static float Overlap(Rect a, Rect b) =>
        MathF.Min(MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X), MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y));

    [Fact]
    public void Quitting_at_every_step_on_the_way_still_leads_to_the_end()
    {
        using var game = PlayedGame.Start();
        var bot = new TutorialBot(game);
        for (int next = GuideStep.BuyFirstPond; next <= GuideStep.Finished;)
        {
            bot.Play(lastStep: next);
            // Taken from the step really reached, as the bot may have gone beyond the one asked
            // for, and read before the restart. Once Finished is reached, next lies past it and
            // the loop ends.
            next = game.Profile.CurrentGuideId + 1;
            game.Restart();
        }
        Assert.Equal((2, GuideStep.Finished), (game.Profile.Stage, game.Profile.CurrentGuideId));
    }

    [Fact]
    public void A_failed_advertisement_for_the_second_island_leaves_a_way_on()
    {
        using var game = PlayedGame.Start();
        var bot = new TutorialBot(game);
        bot.Play(lastStep: GuideStep.EnterSecondIsland);
        game.AskPhoneForAdvertisements(fail: true);

        game.Tap(game.Hud.selctrl.mview.Button_ads);
        // Leaves time for the failure to come back; the player must still be on the first island
        // after it.
        game.Run(5);
        Assert.Equal(1, game.Profile.Stage);

        // The same game goes on without a restart, so the bot has to find its way from whatever
        // the failed advertisement left on the screen.
        game.Phone.FailAdvertisements = false;
        bot.Play();
        Assert.Equal(2, game.Profile.Stage);
    }

    [Fact]
    public void Going_home_by_the_back_button_from_the_boat_leads_on_to_the_show_hall()
    {
        using var game = PlayedGame.Start(profile =>
        {
            // The save starts right at the boat step, with three ponds and two gems, which spares
            // the test the steps before it.
            profile.OnIsland(1, ponds: 3, gems: 2);
            profile.CurrentGuideId = GuideStep.GoToBoat;
        });
        game.ClosePopups();
        new TutorialBot(game).Play(lastStep: GuideStep.CatchShowFish);
        // Riding alone is not enough: control must be back with the player before the back button
        // is tapped.
        game.RunUntil(() => game.Player.IsRiding && game.CanSteer);
        game.Tap(game.Hud.mview.BT_Back);
        game.RunUntil(() => !game.Player.IsRiding);
        // The guide line has to end exactly at the show hall, which proves that the tutorial leads
        // on after the boat was given up.
        Assert.Equal(game.Level.FishPonds.fishShow.Owner.Position, game.Player.GuideLineEnd);
    }

    /// <summary>
    /// Taking the boat sends the camera to the fish to be caught from it; while it looks there and on its way back, the player
    /// who has just boarded stays in the view, below the counters. The dice decide where a wild fish starts, hence the seeds.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1280, 720, 2)]
    [InlineData(1280, 720, 3)]
    [InlineData(720, 1280, 1)]
    [InlineData(720, 1280, 2)]
    public void The_camera_that_shows_the_show_fish_keeps_the_player_in_the_boat_below_the_counters(int width, int height, int seed)
    {
        // The head is taken as 2 above the feet. The times are in seconds: the first is skipped
        // while the camera flies out, and the next 2.6 are checked frame by frame.
        const float BoatmansHead = 2, FlightThere = 1, LookAndBack = 2.6f;
        using var game = PlayedGame.Start(new PlayOptions
        {
            Host = new Host { Width = width, Height = height, Seed = seed },
            Save = profile =>
            {
                profile.OnIsland(1, ponds: 3, gems: 2);
                profile.CurrentGuideId = GuideStep.GoToBoat;
            },
        });
        game.ClosePopups();
        // Looks the window up afresh at each call, because it is null until the player has stopped
        // at the boat.
        view_Guide_main? Offer() => GameConst.tworldcanvas.GetInChildren<view_Guide_main>();
        game.WalkTo(game.Level.boatTrigger!, until: () => Offer() != null);
        game.Run(0.5f);
        game.Tap(Offer()!.BT_L);
        // Measured once, before the camera moves: the counters belong to the UI camera, so the
        // flight of the main camera does not shift them.
        Rect counters = Canvas.ScreenBounds(game.Hud.mview.Text_money.Owner.Parent!.Rect, GameConst.CameraUI);

        game.Run(FlightThere);
        for (double end = game.Seconds + LookAndBack; game.Seconds < end; game.Step())
        {
            // Screen Y grows upwards here, so the feet must be above 0 and the head below the
            // lower edge of the counters.
            Vector2 feet = GameConst.MCam.WorldToScreen(game.PlayerPosition).XY;
            Vector2 head = GameConst.MCam.WorldToScreen(game.PlayerPosition + Vector3.Up * BoatmansHead).XY;
            Assert.True(feet.X > 0 && feet.X < width && feet.Y > 0 && head.Y < counters.Min.Y,
                $"At {game.Seconds:0.00} s the player was drawn from {feet:0} to {head:0}; the counters begin at {counters.Min.Y:0}");
        }
        // Checked last, to show that boarding really moved the tutorial on and the frames above
        // belonged to that step.
        Assert.Equal(GuideStep.CatchShowFish, game.Profile.CurrentGuideId);
    }

    [Fact]
    public void After_a_restart_the_gem_on_the_way_waits_until_the_player_walks_to_it()
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 3);
            profile.CurrentGuideId = GuideStep.PickUpGem;
        });
        game.ClosePopups();
        // Three seconds of standing still must neither collect the gem nor move the step on.
        game.Run(3);
        Assert.Equal((GuideStep.PickUpGem, 0), (game.Profile.CurrentGuideId, game.Profile.Gem));

        SceneObject gem = game.Level.Owner.Require("Gem");
        Assert.Equal(gem, game.Player.arrowTargetTrans);
        game.WalkTo(gem, until: () => game.Profile.CurrentGuideId != GuideStep.PickUpGem);
        // The step changes before the gems need to be counted, so the total of 2 gets up to five
        // seconds to arrive.
        game.RunUntil(() => game.Profile.Gem == 2, 5);
        Assert.Equal(GuideStep.GoToBoat, game.Profile.CurrentGuideId);
    }

    [Theory]
    [InlineData(GuideStep.BuyThirdPond, GuideStep.RevealThirdPond)]
    [InlineData(GuideStep.GoToMapDoor, GuideStep.PlaceDecoration)]
    [InlineData(GuideStep.Finished, GuideStep.PlaceDecoration)]
    public void A_late_event_does_not_take_the_tutorial_back(int reached, int late)
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 2);
            profile.CurrentGuideId = reached;
        });
        // Called directly, in place of the event that would come late. The step already reached
        // must stay, even when the tutorial is finished.
        GuideManager.Ins.ShowGuide(late);
        Assert.Equal(reached, game.Profile.CurrentGuideId);
    }
}
