using System.Text.RegularExpressions;
using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class TillTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(10f)]
    public void Cash_withdrawn_during_a_charge_is_paid_exactly_once_whenever_the_player_quits(float quitAfter)
    {
        using var game = WithQueue();
        int takings = game.Level.Customers.CustomerQueue.Sum(id => game.Level.Customers.Customer[id]!.Require<NpcCustomer>().FishPrice.Sum());
        game.Level.Cashier.Charge();
        game.Level.Cashier.WithDraw();
        game.RunUntil(() => !game.Level.Cashier.isChargeing);
        game.Run(quitAfter);
        game.Restart();
        Assert.Equal(takings, game.Profile.Money + game.Level.SceneData.UnfinishedCash);
    }

    [Fact]
    public void A_customer_who_joins_a_running_charge_gives_its_place_back()
    {
        using var game = WithQueue();
        NpcCustomerController customers = game.Level.Customers;
        game.Level.Cashier.Charge();
        NpcCustomer late = customers.CreateCustomerObj(customers.GetCustomerQueuePosId(), false, false);
        late.InitByFishId("1");
        customers.Enqueue(late.Id);
        game.Level.Cashier.Charge();
        game.RunUntil(() => !game.Level.Cashier.isChargeing);

        Assert.Equal(0, customers.GetQueueCount());
        Assert.Equal(customers.CustomerGotoQueue.Count, customers.CustomerPos.Values.Count(isFree => !isFree));
    }

    [Fact]
    public void A_loose_pile_that_is_used_again_on_the_stack_does_not_pay_on_touch()
    {
        using var game = WithQueue();
        SceneObject pile = game.Level.PlaceLooseCash(game.PlayerPosition + Vector3.Up, 70);
        game.Run(2);
        game.Level.Cashier.AddCash(game.PlayerPosition + Vector3.Up, game.Level.cashborn.ToLocalPoint(game.PlayerPosition + Vector3.Up));
        Assert.Same(pile, game.Level.Cashier.CashStack.Peek());
        game.Run(2);
        Assert.Equal(70, game.Profile.Money);
    }

    [Fact]
    public void A_charge_the_walkers_and_the_double_money_clock_all_get_through_a_time_with_the_island_hidden()
    {
        using var game = WithQueue();
        game.Level.Cashier.DoubleMoney();
        game.Level.Cashier.Charge();
        NpcCustomer[] payers = [.. Scene.FindAll<NpcCustomer>().Where(customer => customer.FishPrice.Count > 0)];
        game.Level.HideForExtraLevel();
        game.Run(61);
        game.Level.Owner.SetActive(true);

        Assert.Equal(1, game.Level.Cashier.doubleCount);
        game.RunUntil(() => payers.Any(payer => payer.Owner.Parent == game.Level.poolRoot), 60);
        Assert.False(game.Level.Cashier.isChargeing);
    }

    [Fact]
    public void Fees_on_a_full_floor_lie_where_they_were_paid_and_each_counts_for_the_daily_task()
    {
        using var game = PlayedGame.Start(profile => profile.OnIsland(1));
        game.Profile.dailyTaskDatas[0] = new DailyTaskData { taskType = DailyTaskType.FEE, aim = 10 };
        for (int i = 0; i < 45; i++)
            game.Level.Cashier.AddOneCash(game.PlayerPosition + Vector3.Right * 30, 10, false);
        for (int i = 0; i < 5; i++)
            game.Level.Cashier.AddOneCash(game.PlayerPosition, 10, false);
        game.Run(2);
        Assert.Equal((50, 5), (game.Profile.Money, game.Profile.dailyTaskDatas[0].completed));
    }

    [Theory]
    [InlineData(int.MaxValue - 100, 5, int.MaxValue)]
    [InlineData(int.MaxValue, 2, int.MaxValue)]
    [InlineData(1000, 3, 1075)]
    public void A_withdrawal_onto_a_balance_near_the_limit_stops_at_the_limit(int balance, int bundles, int after)
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, money: balance);
            profile.GetCurrentLevelData().UnfinishedCash = bundles * profile.GetCurrentLevelData().CoinNumber;
            profile.SaveCurrentLevelData();
        });
        game.Level.Cashier.WithDraw();
        game.RunUntil(() => game.Level.SceneData.UnfinishedCash == 0, 30);
        game.Run(3);

        Assert.Equal(after, game.Profile.Money);
        game.Restart();
        Assert.Equal(after, game.Profile.Money);
    }

    public enum Side { WestEnd, EastEnd, Behind, BesideTheQueue, BelowTheQueue }

    public static MatrixTheoryData<int, Side> EveryIslandEverySide => new([1, 2, 3, 4, 5, 6, 7], Enum.GetValues<Side>());

    /// <summary>
    /// A newcomer comes up to the counter from wherever he happens to be: at either end of it, behind it where the arrow shows,
    /// or from the customers' side, beside the head of the queue in front of the register or just below it, while the customers
    /// keep their places. Where the cash tray lies against an end of the counter, that end is the cash pad's.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryIslandEverySide))]
    public void Customers_pay_whichever_side_of_the_counter_the_player_comes_up_to(int island, Side side)
    {
        using var game = WithQueue(island);
        Bounds counter = game.Level.Owner.Require<Collider>("solids/counter").Bounds;
        Vector3 head = game.Level.Customers.GetPosById(0);
        Vector3 stand = side switch
        {
            Side.WestEnd => new Vector3(counter.Min.X - BesideCounter, 0, counter.Center.Z),
            Side.EastEnd => new Vector3(counter.Max.X + BesideCounter, 0, counter.Center.Z),
            Side.Behind => new Vector3(counter.Center.X, 0, counter.Max.Z + 2),
            Side.BesideTheQueue => head + Vector3.Left * 1.3f + Vector3.Back * 0.8f,
            _ => head + Vector3.Back * 1.3f,
        };
        if (game.Level.cashgot.Get<Collider>()!.Bounds.Contains(stand.WithY(1)))
            return;

        game.WalkTo(stand, 0.3f);
        game.Run(5);
        Assert.True(game.Level.Cashier.isPlayerInCharge, $"Not served at {game.PlayerPosition:0.0}, the counter at {counter.Center:0.0}");
        Assert.True(game.Level.Cashier.nowMoney > 0);
    }

    /// <summary>Standing just clear of the counter's end, as a player who walks up to it does.</summary>
    const float BesideCounter = 0.7f;

    /// <summary>The till leaves alone a player who collects the cash, and one who walks past the end of a long queue.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_till_does_not_answer_on_the_cash_pad_or_at_the_far_end_of_the_queue(int island)
    {
        using var game = WithQueue(island);
        foreach (Vector3 stand in (Vector3[])[game.Level.cashgot.Position, game.Level.Customers.GetPosById(game.Level.SceneData.MaxCustomer - 1)])
        {
            game.WalkTo(stand, 0.3f);
            game.Run(1);
            Assert.False(game.Level.Cashier.isPlayerInCharge, $"Served at {game.PlayerPosition:0.0}");
        }
    }

    /// <summary>
    /// A newcomer from the customers' side holds the pointer at the till's pad behind the counter: pressed against the counter's
    /// front he is served and within the guide line's reach, so the line hides there and nothing sends him round the counter.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -3)]
    [InlineData(1, -3, -1)]
    [InlineData(1, 6, -3)]
    [InlineData(2, 0, -3)]
    [InlineData(2, 4, -1)]
    [InlineData(2, -3, -3)]
    public void A_player_who_heads_for_the_till_from_the_queue_side_gets_there_at_the_counter(int island, float east, float south)
    {
        const float GuideLineReach = 3;
        using var game = WithQueue(island);
        Vector3 pad = game.Level.Cashier.Owner.Position;
        game.WalkTo(game.Level.Customers.GetPosById(0) + new Vector3(east, 0, south), until: () => game.Level.Cashier.isPlayerInCharge);
        float best = float.MaxValue;
        for (double lastProgress = game.Seconds; game.Seconds - lastProgress < 1 && PlayedGame.FlatDistance(game.PlayerPosition, pad) >= GuideLineReach;)
        {
            if (PlayedGame.FlatDistance(game.PlayerPosition, pad) < best - 0.3f)
                (best, lastProgress) = (PlayedGame.FlatDistance(game.PlayerPosition, pad), game.Seconds);
            game.SteerAt(pad);
        }
        game.Release();

        Assert.True(PlayedGame.FlatDistance(game.PlayerPosition, pad) < GuideLineReach, $"Held up at {game.PlayerPosition:0.0}, short of {pad:0.0}");
        Assert.True(game.Level.Cashier.isPlayerInCharge);
    }

    /// <summary>Each bill the till takes is logged with the price of every fish on it, in the order the customers paid.</summary>
    [Fact]
    public void The_log_lists_the_prices_of_each_bill_the_till_takes()
    {
        using var game = WithQueue();
        List<int[]> queued = [.. game.Level.Customers.CustomerQueue.Select(id => game.Level.Customers.Customer[id]!.Require<NpcCustomer>().FishPrice.ToArray())];
        game.Level.Cashier.Charge();
        game.RunUntil(() => !game.Level.Cashier.isChargeing);

        string[] bills = [.. game.Engine.Lines.Where(line => line.Contains("bill="))];
        Assert.Equal(queued.Select(prices => $"Price = [{string.Join(", ", prices)}]"),
            bills.Take(queued.Count).Select(line => Regex.Match(line, @"Price = \[[^\]]*\]").Value));
    }

    static PlayedGame WithQueue(int island = 1)
    {
        var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(island, ponds: 1);
            profile.StockPonds(4);
        });
        game.ClosePopups();
        game.RunUntil(() => game.Level.Customers.GetQueueCount() >= 2, 180);
        return game;
    }
}
