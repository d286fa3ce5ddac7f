/*
 * Plays island chores in the real game and stops each at a chosen instant. A chore pairs work for
 * a Shopkeeper with a test for its moment, and repeats the work until the test holds. The settling
 * time is zero, so that the game does not run on past that moment before the screenshot.
 */
namespace Reefside.Playtest;

/// <summary>The everyday round of an island, each chore caught in the act.</summary>
sealed class MainRoadPage : IGalleryPage
{
    /// <summary>
    /// Each scene offers four variants, and the filter keeps its two English ones, such as
    /// "road-build-en-landscape". A picture boots its game only when drawn, so the dropped ones
    /// cost no play.
    /// </summary>
    public IEnumerable<Picture> Pictures() => Scenes().SelectMany(scene => scene.Pictures()).Where(picture => picture.Name.Contains("-en-"));

    static IEnumerable<ScreenScene> Scenes() =>
    [
        Chore("build", (_, shop) => shop.Build(shop.NextPond!), game => game.Profile.Money < 1500),
        Chore("catch", (_, shop) => shop.FillBackpack(2), game => game.Player.DicInFish.Keys.Any(fish => fish.HP < fish.FishInfo.hp / 2)),
        Chore("stock", (_, shop) => shop.Work(), game => game.Level.FishPonds.fishPonds.Any(pond => pond.Num > 7), money: 0),
        Chore("queue", (_, shop) => shop.GoTo(LevelManager.Instance.cashgot.Position), game => game.Level.Customers.GetQueueCount() > 4),
        Chore("serve", ServeLongQueue, game => game.Level.Cashier.CashStack.Count > 20),
        Chore("collect", ServeAndCollect, game => game.Level.Cashier.nVibLast > 20),
        WaitingAtAnEmptyPond(),
    ];

    /// <summary>Customers who came to buy from a pond that has nothing left.</summary>
    static ScreenScene WaitingAtAnEmptyPond() => new(
        "road-wait",
        profile =>
        {
            profile.OnIsland(1, ponds: 2);
            profile.GetCurrentLevelData().FishCount[0] = LevelManager.PondCapacity;
            // The game boots from the save, so the edited level data has to be written back to it.
            profile.SaveCurrentLevelData();
        },
        game => new Shopkeeper(game).Linger(240, () => Scene.FindAll<NpcCustomer>().Count(customer => customer.ItemWaitFish is { ActiveSelf: true }) >= 3))
    { SettleSeconds = 0 };

    static void ServeLongQueue(PlayedGame game, Shopkeeper shop)
    {
        // Serving starts once more than four customers queue, so that the payments come close
        // together.
        shop.Linger(90, () => game.Level.Customers.GetQueueCount() > 4);
        shop.Serve();
    }

    static void ServeAndCollect(PlayedGame game, Shopkeeper shop)
    {
        ServeLongQueue(game, shop);
        shop.CollectCash();
    }

    static ScreenScene Chore(string name, Action<PlayedGame, Shopkeeper> work, Func<PlayedGame, bool> isTheMoment, int money = 3000) => new(
        "road-" + name,
        profile =>
        {
            profile.OnIsland(1, ponds: 3, money);
            profile.GetCurrentLevelData().ShowCount[0] = 2;
            profile.StockPonds(6);
        },
        game =>
        {
            // Shares the loop's own test with the shopkeeper, so both go by the same moment.
            var shop = new Shopkeeper(game) { IsCalledAway = () => isTheMoment(game) };
            // The clock is read between rounds of work. The extra step after each round moves it
            // on even if the work itself took no time, so the limit of 600 game seconds is
            // reached.
            for (double end = game.Seconds + 600; !isTheMoment(game); game.Step())
            {
                if (game.Seconds > end)
                    throw game.Failure($"The moment for the picture \"{name}\" never came");
                work(game, shop);
            }
        })
    { SettleSeconds = 0 };
}
