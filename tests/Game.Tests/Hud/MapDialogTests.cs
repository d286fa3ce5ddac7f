/*
 * Tests the dialogs of the map: unlocking an island, sending travellers on trips, shortening or
 * ending a trip, and claiming its reward. StartOnMap prepares a save with an open map door and
 * walks there, and the tests then tap islands and buttons and compare the profile with the tables.
 * The reward test needs no map and opens its dialog directly. Prices and durations come from the
 * tables, so changed data does not break the expectations.
 */
namespace Reefside.Tests;

public class MapDialogTests
{
    static PlayedGame StartOnMap(int island, int money = 0, int gems = 0, bool review = false)
    {
        PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Settings = new GameSettings { IsExa = review },
            Save = profile =>
            {
                profile.OnIsland(island, money: money, gems: gems);
                profile.OpenMapDoor();
                // Set and saved apart from the island, so the map does not open as on a first
                // journey.
                profile.firstTravell = false;
                profile.SaveTravellers();
            },
        });
        game.ClosePopups();
        game.WalkToMap();
        return game;
    }

    [Fact]
    public void An_island_is_unlocked_for_its_price_and_entered_with_a_second_tap()
    {
        using PlayedGame game = StartOnMap(1, money: 50_000);
        view_select_level_main dialog = game.Hud.selctrl.mview;
        game.TapIsland(2);
        game.Tap(dialog.Button_enter);
        // The first tap pays and the second enters. Had the second paid again, the balance below
        // would be too low.
        game.Tap(dialog.Button_enter);
        game.RunUntil(() => game.Profile.Stage == 2);
        Assert.Equal(50_000 - TableManager.Ins.tabData.sceneByid[2].openMoney, game.Profile.Money);
    }

    [Fact]
    public void Without_money_only_a_finished_advertisement_opens_the_second_island()
    {
        using PlayedGame game = StartOnMap(1);
        game.AskPhoneForAdvertisements(fail: true);
        view_select_level_main dialog = game.Hud.selctrl.mview;
        game.TapIsland(2);
        // Without money this tap must not unlock the island, as Enabled is still expected to be 0
        // below.
        game.Tap(dialog.Button_enter);
        game.Tap(dialog.Button_ads);
        // The dialog closes even though the advertisement failed, so the island has to be tapped
        // again for the next try.
        game.RunUntil(() => !dialog.Owner.ActiveSelf, 5);
        Assert.Equal(0, game.Profile.GetLevelData(2).Enabled);
        game.Phone.FailAdvertisements = false;
        game.TapIsland(2);
        game.Tap(dialog.Button_ads);
        // The finished advertisement unlocks the island and enters it, with no second tap.
        game.RunUntil(() => game.Profile.Stage == 2);
    }

    [Fact]
    public void A_voyage_is_shortened_by_an_advertisement_and_ended_by_gems_only_once()
    {
        using PlayedGame game = StartOnMap(2, gems: 100);
        // Picks the trip with the most time left after one reduction, so that the advertisement
        // does not end it and gems still have something to buy.
        travel trip = TableManager.Ins.tabData.travelByid.Values.MaxBy(row => row.time - row.reduce)!;
        view_travel_main dialog = game.OpenTrip(trip.id).mview;
        game.Tap(dialog.Button_start);
        long due = game.Profile.travellers[0].backHomeTime;
        game.Tap(dialog.Button_ads);
        // The table gives hours and backHomeTime counts seconds: a reduce of 2 brings the return
        // 7200 seconds nearer.
        Assert.Equal(due - trip.reduce * 3600, game.Profile.travellers[0].backHomeTime);

        int price = int.Parse(dialog.Text_button_gem.Text);
        // The point is fixed beforehand, so the second tap lands on the same spot even if the
        // dialog is already closing.
        Vector2 gemButton = PlayedGame.ScreenPointOf(dialog.Button_gem.Owner);
        game.TapAt(gemButton);
        game.TapAt(gemButton);
        game.RunUntil(() => !dialog.Owner.ActiveSelf, 3);
        Assert.Equal(100 - price, game.Profile.Gem);
    }

    [Fact]
    public void The_travel_islands_are_titled_and_can_be_closed_on_every_visit()
    {
        using PlayedGame game = StartOnMap(2);
        LevelSelectManager map = LevelSelectManager.Instance!;
        view_main hud = game.Hud.mview;
        void LookOver()
        {
            game.Tap(hud.BT_Travelling);
            game.RunUntil(() => map.isInIslandFocas);
            game.Run(0.5f);
            Assert.True(game.Hud.destination_ctrl.IsShow(), "the travel islands have no title");
            Assert.True(PlayedGame.CanTap(hud.BT_Island_Close.Owner), "the travel islands cannot be closed");
        }

        LookOver();
        Island island = map.islandsDic[2];
        game.TapAt(PlayedGame.ScreenPointOf(island.Owner));
        game.Run(0.4f);
        view_travel_main trip = island.dialog!.mview;
        // The title has to make way while the dialog of an island is open.
        Assert.False(game.Hud.destination_ctrl.IsShow());
        game.Tap(trip.Button_start);
        game.Tap(hud.BT_Island_Close);
        game.RunUntil(() => !map.isInIslandFocas);
        Assert.False(game.Hud.destination_ctrl.IsShow());

        LookOver();
        // The island with the trip under way shows its dialog on the second visit without being
        // tapped.
        Assert.True(island.dialog.IsShow());
    }

    [Fact]
    public void In_review_the_map_offers_no_advertisements()
    {
        using PlayedGame game = StartOnMap(1, review: true);
        game.TapIsland(2);
        Assert.True(game.Hud.selctrl.IsShow() && !game.Hud.selctrl.mview.Button_ads.Owner.ActiveSelf);

        view_travel_main dialog = game.OpenTrip(1).mview;
        Assert.EndsWith("小时", dialog.Text_time.Text);
        game.Tap(dialog.Button_start);
        // Once the trip is under way, gems are the only way offered to end it early.
        Assert.True(dialog.Button_gem.Owner.ActiveInHierarchy && !dialog.Button_ads.Owner.ActiveSelf);
    }

    /// <summary>
    /// The last case asks for the advertisement but it fails, so the reward is still paid, only
    /// once.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 1)]
    public void The_trip_reward_pays_the_destinations_row_twice_only_after_an_advertisement(bool watchAd, bool adFails, int times)
    {
        const int destination = 2;
        using PlayedGame game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1);
            // Puts the traveller straight into the state with a waiting reward, so no voyage has
            // to be played.
            profile.travellers[0] = new TravellerData(1, TravellerState.WITH_BONUS, destination, 1);
            profile.SaveTravellers();
        });
        game.ClosePopups();
        game.AskPhoneForAdvertisements(adFails);
        ctrl_travel_reward_main reward = game.Hud.travel_reward_ctrl;
        // Must be set before OnInit and Show, so that the dialog is built for this traveller.
        reward.travellerIndex = 0;
        reward.OnInit();
        reward.Show(true);
        game.Run(0.4f);
        game.Tap(watchAd ? reward.mview.Button_mul : reward.mview.Button_claim);
        game.RunUntil(() => !reward.IsShow(), 5);

        List<TripPrize> prizes = TripPrize.ParseAll(TableManager.Ins.tabData.travelByid[destination].bonus);
        // Adds up all prizes of one kind, so a row that lists gems twice is counted in full before
        // times is applied.
        int Paid(TripPrize.PrizeKind kind) => times * prizes.Where(prize => prize.Kind == kind).Sum(prize => prize.Value);
        // The save begins without money or gems, so the balances are the reward itself.
        Assert.Equal((Paid(TripPrize.PrizeKind.Gems), Paid(TripPrize.PrizeKind.Money)), (game.Profile.Gem, game.Profile.Money));
    }
}
