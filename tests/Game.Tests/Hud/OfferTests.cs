namespace Reefside.Tests;

public class OfferTests
{
    const int Gems = 20;

    /// <summary>A spot's trigger, its gem price, and how to tell that its reward has come.</summary>
    static readonly Dictionary<string, (int Price, Func<PlayedGame, bool> Granted)> Spots = new()
    {
        ["packmoney"] = (4, game => game.Profile.Money > 0 && !game.Level.packmoney!.ActiveSelf),
        ["Boat"] = (2, game => game.Player.isInBoat == 1),
        ["Jet"] = (5, game => game.Player.isInJetTime()),
        ["Worker"] = (5, game => game.Level.worker!.IsInFishing()),
        ["WorkerGroup"] = (5, game => game.Level.workerGroup!.IsInCoolDown()),
        ["Fish_"] = (5, game => game.Level.SceneData.FishCount.Sum() > 0),
        ["Gold"] = (5, game => game.Level.SceneData.TimeGoldTreasure != 0 && !game.Level.goldTreasure!.ActiveSelf),
        ["glasspack"] = (3, game => game.Player.LastglassTime > 0),
        ["businessAdsTrigger"] = (4, game => game.Profile.businessTime == 0),
    };

    public enum Payment
    {
        Advertisement,
        FailedAdvertisement,
        Gems,
    }

    public static MatrixTheoryData<string, Payment> EverySpotEveryWay => new(Spots.Keys, Enum.GetValues<Payment>());

    static PlayedGame Start(Payment payment, int gems = Gems, bool review = false, bool workerTried = true)
    {
        PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Settings = new GameSettings { IsExa = review },
            Save = profile =>
            {
                profile.OnIsland(2, gems: gems);
                profile.businessTime = profile.GetNowTimestamp();
                profile.SaveBusinessData();
                Preferences.SetInt("FirstUseWorker", workerTried ? 1 : 0);
            },
        });
        game.ClosePopups();
        game.AskPhoneForAdvertisements(fail: payment == Payment.FailedAdvertisement);
        return game;
    }

    static SceneObject? Spot(string name) => Scene.FindAll<Collider>()
        .Where(collider => collider.IsActiveAndEnabled && collider.IsTrigger).Select(collider => collider.Owner)
        .FirstOrDefault(spot => name == "Fish_" ? spot.Name.StartsWith(name) : spot.Name == name);

    static view_Ads_main StepOnto(PlayedGame game, string name)
    {
        game.RunUntil(() => Spot(name) != null, 400, $"the spot {name}");
        SceneObject spot = Spot(name)!;
        game.WalkTo(spot, until: () => game.Level.GetAdCtrl(spot)?.isInTrig == true);
        game.Run(0.5f);
        return game.Level.GetAdCtrl(spot)!.mview;
    }

    [Theory]
    [MemberData(nameof(EverySpotEveryWay))]
    public void A_spot_grants_its_reward_once_it_is_paid_for(string spot, Payment payment)
    {
        using PlayedGame game = Start(payment);
        var (price, granted) = Spots[spot];
        view_Ads_main offer = StepOnto(game, spot);
        Assert.False(granted(game));
        Vector2 button = PlayedGame.ScreenPointOf((payment == Payment.Gems ? offer.BT_R : offer.BT_L).Owner);
        game.TapAt(button);
        game.TapAt(button);

        // Workers set off at the click, whatever becomes of the advertisement.
        bool expected = payment != Payment.FailedAdvertisement || spot.StartsWith("Worker");
        Assert.Equal(expected, game.TryRunUntil(() => granted(game), 5));
        Assert.Equal(Gems - (payment == Payment.Gems ? price : 0), game.Profile.Gem);
        Assert.True(expected || game.CanSteer);
    }

    [Theory]
    [InlineData("packmoney")]
    [InlineData("Gold")]
    [InlineData("Boat")]
    public void A_taken_spot_is_back_after_an_hour(string spot)
    {
        using PlayedGame game = Start(Payment.Advertisement);
        game.Tap(StepOnto(game, spot).BT_L);
        game.Run(2);
        game.Restart(TimeSpan.FromMinutes(50));
        Assert.Null(Spot(spot));
        game.Restart(TimeSpan.FromMinutes(11));
        Assert.NotNull(Spot(spot));
    }

    [Fact]
    public void The_first_worker_is_free_and_hands_over_his_catch()
    {
        using PlayedGame game = Start(Payment.Advertisement, workerTried: false);
        view_Ads_main offer = StepOnto(game, "Worker");
        Assert.False(offer.BT_R.Owner.ActiveSelf);
        game.Tap(offer.BT_L);
        Assert.Equal(1, Preferences.GetInt("FirstUseWorker"));
        game.WalkTo(game.Level.playerpos);
        game.Run(2 * NpcWorker.TIME_PER_FISH);
        game.WalkTo(game.Level.workerTrigger!);
        game.RunUntil(() => game.Profile.AllPackFishCount > 0, 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Too_few_gems_lead_to_the_shop_except_in_review(bool review)
    {
        using PlayedGame game = Start(Payment.Gems, gems: 1, review);
        view_Ads_main offer = StepOnto(game, "Boat");
        Assert.Equal(!review, offer.BT_L.Owner.ActiveSelf);
        game.Tap(offer.BT_R);
        Assert.Equal((1, 0, !review), (game.Profile.Gem, game.Player.isInBoat, game.Hud.shopnew_ctrl.IsShow()));
    }

    [Fact]
    public void An_offer_hides_soon_after_the_player_has_left_it()
    {
        using PlayedGame game = Start(Payment.Gems);
        view_Ads_main offer = StepOnto(game, "glasspack");
        game.Run(7);
        Assert.True(offer.isShowing());
        game.WalkTo(game.Level.playerpos, until: () => !offer.Ctrl.isInTrig);
        game.RunUntil(() => !offer.isShowing(), 3.5f);
    }

    [Theory]
    [InlineData(true, Payment.Advertisement)]
    [InlineData(true, Payment.Gems)]
    [InlineData(true, Payment.FailedAdvertisement)]
    [InlineData(false, Payment.Advertisement)]
    [InlineData(false, Payment.Gems)]
    public void A_timed_offer_starts_its_boost_and_gives_the_controls_back(bool doubleMoney, Payment payment)
    {
        using PlayedGame game = Start(payment);
        ctrl_main hud = game.Hud;
        game.Run(21);
        (doubleMoney ? (Action)hud.ShowDoubleMoney : hud.ShowPlentyPeople)();
        game.Run(5);
        sbutton offer = doubleMoney ? hud.mview.BT_double_money : hud.mview.BT_plenty_people;
        SceneObject board = (doubleMoney ? hud.mview.Pops_double_money : hud.mview.Pops_plenty_people).Require("bg");
        game.Tap(offer);
        game.Tap(board.Require(payment == Payment.Gems ? "Button_buy" : "Button_get"));
        game.Run(2);
        Assert.False(game.CanSteer);
        if (payment == Payment.FailedAdvertisement)
            game.Tap(board.Require("BT_close"));
        Assert.Equal(payment != Payment.FailedAdvertisement, offer.Owner.Parent!.Child(0).ActiveSelf);
        game.RunUntil(() => game.CanSteer, 10);
        Assert.Equal(Gems - (payment == Payment.Gems ? 3 : 0), game.Profile.Gem);
    }

    [Fact]
    public void The_tutorials_boat_taken_at_once_leaves_the_player_in_control()
    {
        using PlayedGame game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(1, ponds: 3, gems: 1);
            profile.CurrentGuideId = GuideStep.GoToBoat;
        });
        game.ClosePopups();
        view_Guide_main? Offer() => GameConst.tworldcanvas.GetInChildren<view_Guide_main>();
        game.WalkTo(game.Level.boatTrigger!, until: () => Offer() != null);
        game.Tap(Offer()!.BT_L);
        game.RunUntil(() => game.CanSteer && game.Player.isInBoat == 1, 15);
        game.Run(1);
        Assert.True(game.CanSteer && game.Profile.CurrentGuideId > GuideStep.GoToBoat);
        Assert.Equal(0, game.Profile.Gem);
    }

    [Fact]
    public void A_boost_bought_after_leaving_the_island_costs_nothing()
    {
        using PlayedGame game = Start(Payment.Gems);
        game.Run(21);
        game.Hud.ShowDoubleMoney();
        game.WalkToMap();
        game.Tap(game.Hud.mview.BT_double_money);
        game.Tap(game.Hud.double_money_ctrl.mview.Button_buy);
        Assert.Equal((Gems, 0), (game.Profile.Gem, UICtrlBase.num_pops));
    }

    [Fact]
    public void The_gold_fish_and_the_pearl_pay_for_an_advertisement()
    {
        using PlayedGame game = Start(Payment.Advertisement);
        game.WalkTo(new Vector3(45, 0, -8), until: () => game.Player.iswater);
        game.Hud.ShowGoldFishUI(true);
        game.Tap(game.Hud.golden_fish_ctrl.mview.Button_get);
        game.RunUntil(() => game.CanSteer, 5);
        int halfBag = game.Level.SceneData.VPackMoney / 2;
        Assert.Equal((Gems + 1, halfBag), (game.Profile.Gem, game.Profile.Money));

        game.Hud.pearl_reward_ctrl.Show(true);
        game.Tap(game.Hud.pearl_reward_ctrl.mview.Button_get);
        game.RunUntil(() => game.CanSteer, 5);
        var rates = game.Level.SceneInfo.adsBonus;
        Assert.Equal(halfBag + 2 * (rates[0] + rates[1] * game.Level.SceneInfo.fishUnlock.Count()), game.Profile.Money);
    }
}
