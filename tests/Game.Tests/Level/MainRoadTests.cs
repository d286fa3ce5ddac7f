/*
 * Plays the main loop of the game from end to end, through the controls a player has. One test
 * goes from an empty profile through the tutorial to a running shop, restarts, and checks that the
 * shop's state survived. The other lets a stocked island run for an hour of game time at two frame
 * rates and checks that trade goes on and that the counters stay within bounds.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class MainRoadTests
{
    [Fact]
    public void From_nothing_the_player_builds_fishes_stocks_sells_and_collects_and_a_restart_loses_none_of_it()
    {
        using var game = PlayedGame.Start();
        var shop = new Shopkeeper(game);
        int startingMoney = game.Profile.Money;
        new TutorialBot(game).Play(GuideStep.BuySecondPond);
        game.Run(2);
        Assert.Equal(1, game.Level.GetOpenPondNumber());
        Assert.True(game.Profile.Money > startingMoney);

        // Leave something everywhere: fish in the pond and the backpack, cash on the stack, someone in the queue.
        FishPond pond = game.Level.FishPonds.fishPonds[0];
        for (int trip = 0; trip < 3; trip++)
        {
            shop.FillBackpack(pond.fishId);
            shop.Stock(pond);
        }
        shop.Serve();
        shop.FillBackpack(pond.fishId);
        // Both conditions must hold in the same frame, because customers who queue have taken fish
        // and may have emptied the pond.
        game.RunUntil(() => game.Level.Customers.GetQueueCount() > 0 && pond.Num > 0, 60);

        var before = ShopState(game);
        // A count of zero would also match a state that was lost in the restart, so each one must
        // be above zero for the comparison to prove anything.
        Assert.DoesNotContain(0, (int[])[before.InPond, before.Carried, before.Queueing, before.Bundles]);
        game.Restart();
        Assert.Equal(before, ShopState(game));

        game.ClosePopups();
        shop.Serve();
        // The sum is worked out while the cash still lies on the stack, since collecting it
        // changes the count.
        int owed = game.Level.Cashier.CashStack.Count * game.Level.OneCashCount;
        Assert.True(game.Level.Cashier.CashStack.Count > before.Bundles);
        shop.CollectCash();
        Assert.True(game.Profile.Money >= before.Money + owed);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void After_an_hour_customers_still_buy_and_viewers_still_enter_the_hall(int frameRate)
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 3);
            profile.GetCurrentLevelData().ShowCount[0] = 2;
            profile.StockPonds(LevelManager.PondCapacity);
            Preferences.SetInt("FrameRate", frameRate);
        });
        game.ClosePopups();
        // Without this check both rows could run at the same rate and still pass.
        Assert.Equal(frameRate, App.TargetFrameRate);
        game.WalkTo(game.Level.Cashier.Owner);

        (int Takings, int Viewers) before = default;
        for (int minute = 1; minute <= 60; minute++)
        {
            // Overwritten at the start of each minute, so after the loop it holds the figures from
            // the start of minute 60. The checks below therefore ask for progress in the last
            // minute, not just at some time in the hour.
            before = (game.Level.Cashier.nowMoney, game.Level.Viewers.id);

            // The player stays at the till, so the fish come as the treasure spots' gifts do.
            foreach (FishPond pond in game.Level.FishPonds.fishPonds.Where(pond => pond.IsOpened))
                game.Level.PutFishInTank(pond.fishId, LevelManager.PondCapacity, pond, isnofrom: true);
            game.Run(60);
        }

        // With the line full, a new viewer comes only after one has been let in.
        Assert.True(game.Level.Viewers.id > before.Viewers);
        Assert.True(game.Level.Cashier.nowMoney > before.Takings);
        NpcCustomerController customers = game.Level.Customers;
        Assert.InRange(customers.CustomerPos.Values.Count(isFree => !isFree), 0, customers.GetCustomerCount());
        Assert.InRange(game.Level.FishPonds.usedPos.Count, 0, customers.GetCustomerCount());
        Assert.InRange(game.Level.Viewers.currentInHallViewer, 1, 2);
        Assert.InRange(game.Level.Viewers.nowViewerQueueHeader, 0, FishConst.MaxNpcViewer);
    }

    /// <summary>
    /// A tuple compares by value, so one assertion covers all six figures. InPond looks at the
    /// first pond only.
    /// </summary>
    static (int Money, int Ponds, int InPond, int Carried, int Queueing, int Bundles) ShopState(PlayedGame game) => (
        game.Profile.Money,
        game.Level.FishPonds.fishPonds.Count(pond => pond.IsOpened),
        game.Level.FishPonds.fishPonds[0].AllFish.Count,
        game.Profile.AllPackFishCount,
        game.Level.Customers.GetQueueCount(),
        game.Level.Cashier.CashStack.Count);
}
