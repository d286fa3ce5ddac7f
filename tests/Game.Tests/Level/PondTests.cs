/*
 * Covers the life of a pond: paying for its site, filling it, customers walking round it and
 * taking its fish, and the catching that supplies it. Apart from the payment sums, each test
 * starts a game from a prepared profile and acts through Shopkeeper or directly on the player. It
 * then runs game time until the outcome shows, so each time limit is part of what is checked.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class PondTests
{
    [Theory]
    [InlineData(30, 5000, new[] { 30 })]
    [InlineData(5000, 800, new[] { 800 })]
    [InlineData(2000, 10000, new[] { 200, 180, 162, 145, 131, 118, 106, 239, 179, 135, 101, 76, 57, 50, 50, 50, 21 })]
    public void A_build_site_takes_no_more_than_is_owed_or_owned(int owed, int money, int[] expected)
    {
        List<int> payments = [];
        // Ends when the next payment is no longer above zero, as in the second row once all 800
        // are spent.
        while (FishPond.NextPayment(owed, money) is > 0 and var payment)
        {
            payments.Add(payment);
            (owed, money) = (owed - payment, money - payment);
        }
        Assert.Equal(expected, payments);
    }

    [Theory]
    [InlineData(0, 3, 3, 0)]
    [InlineData(8, 4, 10, 2)]
    public void Entering_a_pond_twice_delivers_only_the_fish_that_are_carried_and_fit(
        int stock, int carried, int stockAfter, int carriedAfter)
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 1);
            profile.StockPonds(stock);
            for (int i = 0; i < carried; i++)
                profile.PushFishIn(1, false);
        });
        FishPond pond = game.Level.FishPonds.fishPonds[0];
        game.Player.PutFishAnim(1, pond);
        game.Run(0.1f);
        // The second call comes a tenth of a second after the first and must not deliver the same
        // fish again: 3 carried fish make 3 in the pond, not 6.
        game.Player.PutFishAnim(1, pond);
        game.Run(2);
        // Num and the list of fish are compared separately, so a counter that drifts from the fish
        // in the pond is caught.
        Assert.Equal((stockAfter, stockAfter, carriedAfter), (pond.Num, pond.AllFish.Count, game.Profile.AllPackFishCount));
    }

    /// <summary>The pond rises under a player who brought its fish along, and he need not walk off and back again.</summary>
    [Fact]
    public void A_pond_built_under_a_player_who_carries_its_fish_takes_them_while_he_stands_there()
    {
        const int Carried = 3;
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 1, money: 5000);
            // Fish ids start at 1 and pond indexes at 0, so fish 2 belongs to fishPonds[1].
            for (int i = 0; i < Carried; i++)
                profile.PushFishIn(2, false);
        });
        game.ClosePopups();
        FishPond site = game.Level.FishPonds.fishPonds[1];
        new Shopkeeper(game).Build(site);
        Assert.True(site.IsUnlock());
        game.ClosePopups();

        // The controls stay untouched: the rising pond only nudges him clear of its rim.
        Assert.True(game.TryRunUntil(() => site.Num == Carried, 5), $"{site.Num} of {Carried} fish went in");
        Assert.Equal(0, game.Profile.AllPackFishCount);
    }

    [Fact]
    public void Customers_walk_round_a_pond_that_was_built_while_they_were_there()
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 1, money: 5000);
            profile.StockPonds(LevelManager.PondCapacity);
        });
        game.ClosePopups();
        FishPond site = game.Level.FishPonds.fishPonds[1];
        game.Level.Customers.PlentyPeople();
        new Shopkeeper(game).Build(site);
        game.Run(2);

        // The cell under the new pond must have become blocked in the customers' grid, or paths
        // would still lead through it.
        Assert.False(game.Level.Customers.grid!.NodeFromWorldPoint(site.Owner.Position).walkable);
        game.Level.Customers.PlentyPeople();
        bool IsInPond(NpcCustomer customer) => PlayedGame.FlatDistance(customer.Owner.Position, site.Owner.Position) < 1.5f;
        // Here running out of time is the success: for 30 seconds no customer may come within 1.5
        // of the pond's centre.
        Assert.False(game.TryRunUntil(() => Scene.FindAll<NpcCustomer>().Any(IsInPond), 30));
    }

    [Fact]
    public void A_fish_that_vanishes_while_it_is_being_caught_does_not_block_the_next()
    {
        using var game = PlayedGame.Start(profile => profile.OnIsland(1, ponds: 1));
        game.ClosePopups();
        // The shopkeeper breaks off as soon as a fish is in the cone, which leaves it held but not
        // yet caught. Single then also requires that it is the only one.
        new Shopkeeper(game) { IsCalledAway = () => game.Player.DicInFish.Count > 0 }.FillBackpack(1);
        FishCtrl held = game.Player.DicInFish.Keys.Single();
        held.Owner.Destroy();
        game.Step(2);
        Assert.False(held.THP.IsAlive());

        new Shopkeeper(game).FillBackpack(1);
        Assert.Equal(game.Player.GetNowPackMax(), game.Profile.AllPackFishCount);
    }

    [Fact]
    public void A_customer_who_waits_at_an_empty_pond_shows_that_ponds_fish_and_takes_it_once_it_is_stocked()
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 2);
            // Only the first pond gets stock, so customers who want the second one have to wait.
            profile.GetCurrentLevelData().FishCount[0] = LevelManager.PondCapacity;
            profile.SaveCurrentLevelData();
        });
        game.ClosePopups();
        FishPond empty = game.Level.FishPonds.fishPonds[1];
        List<NpcCustomer> Waiting() => [.. Scene.FindAll<NpcCustomer>().Where(customer => customer.ItemWaitFish is { ActiveSelf: true })];
        game.RunUntil(() => Waiting().Count > 0, 240);

        foreach (NpcCustomer customer in Waiting())
        {
            Assert.Equal(empty.fishId, customer.targetFondPos!.fishId);
            Assert.Same(HudIcons.OfFish(empty.fishId), customer.ItemWaitFish!.Require<UiImage>("bg/fish").Sprite);
        }

        // The list is fixed before stocking, because Waiting() searches afresh on each call and
        // would no longer return those whose bubble has gone.
        List<NpcCustomer> waiting = Waiting();
        var shop = new Shopkeeper(game);
        shop.FillBackpack(empty.fishId);
        shop.Stock(empty);
        game.RunUntil(() => waiting.All(customer => customer.Fish.Count > 0), 30);
        Assert.All(waiting, customer => Assert.Equal(empty.fishId, customer.Fish[^1].FishInfo.id));
    }
}
