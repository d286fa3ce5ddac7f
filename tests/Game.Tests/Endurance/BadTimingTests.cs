/*
 * Replays moments at which the game was interrupted: a dialog open while the player lands, a
 * camera flight asked for during another, and a game ended in the middle of the tutorial. Each
 * test starts a PlayedGame from a prepared profile, brings the moment about through the player's
 * own actions or a restart, and then checks that play goes on.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>Things the monkey did at the wrong moment.</summary>
public sealed class BadTimingTests
{
    [Fact]
    public void Landing_on_an_island_with_a_trip_dialog_open_leaves_the_player_in_control()
    {
        using PlayedGame game = StartOnIsland(3);
        LevelSelectManager map = game.WalkToMap();
        game.TapIsland(2);
        game.Tap(map.selectLevelDialog.mview.Button_enter);
        game.OpenTrip(1);
        Assert.False(game.IsInLevel);

        game.RunUntil(() => game.IsInLevel);
        game.Run(0.5f);
        // No popup may still be counted as open, and the walk below shows that the player can
        // really move.
        Assert.Equal(0, UICtrlBase.num_pops);
        game.WalkTo(game.Level.cashgot, seconds: 30);
    }

    [Fact]
    public void A_fly_over_asked_for_during_another_waits_its_turn_and_both_do_their_work()
    {
        using PlayedGame game = StartOnIsland(2);
        List<string> work = [];
        game.Level.LookAtTarget(game.Level.cashgot.Position, () => work.Add("first there"), () => work.Add("first back"));
        game.Run(1);
        // Asked for one second into the first flight; the list below shows that neither callback
        // of the second may come before the first has finished.
        game.Level.LookAtTarget(game.Level.bornPoint.Position, () => work.Add("second there"), () => work.Add("second back"));
        game.Run(10);

        Assert.Equal(["first there", "first back", "second there", "second back"], work);
        Assert.True(game.CanSteer);
    }

    [Fact]
    public void Quitting_while_the_camera_shows_the_first_show_fish_does_not_stall_the_tutorial()
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 3);
            profile.CurrentGuideId = GuideStep.StockShowHall;
        });
        // The restart at the head of the second round is the quitting: it follows the first
        // stocking at once. The count of one, then two, shows that the fish stocked before it was
        // kept.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Restart();
            game.ClosePopups();
            new Shopkeeper(game).Stock(game.Level.FishPonds.fishShow);
            Assert.Equal(visit + 1, game.Level.SceneData.GetAllShowNum());
        }
        game.RunUntil(() => game.Profile.CurrentGuideId == GuideStep.BuyFourthPond, 10);
    }

    [Theory]
    [InlineData(1, GuideStep.BuyFirstPond, GuideStep.GoToBeach)]
    [InlineData(2, GuideStep.BuySecondPond, GuideStep.GoToUpgradeShop)]
    [InlineData(3, GuideStep.BuyThirdPond, GuideStep.PickUpGem)]
    [InlineData(4, GuideStep.BuyFourthPond, GuideStep.FourthPondBought)]
    public void A_game_that_ended_between_buying_a_pond_and_its_lesson_goes_on_with_the_next_one(int ponds, int saved, int next)
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds);
            profile.CurrentGuideId = saved;
        });
        // A range, since the tutorial may already have moved on by more than one step.
        Assert.InRange(game.Profile.CurrentGuideId, next, GuideStep.EnterExtraLevel);
    }

    static PlayedGame StartOnIsland(int island)
    {
        var game = PlayedGame.Start(profile => profile.OnIsland(island));
        game.ClosePopups();
        return game;
    }
}
