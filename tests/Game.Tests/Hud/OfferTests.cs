/*
 * Plays the game through the offers that rise over an island's spots, and through the HUD's timed
 * boosts, checking what each gives, costs and leaves the player able to do. Many of the tests
 * begin in Start, which prepares a saved profile on island 2 and settles how advertisements end.
 * StepOnto then brings up an offer and returns its view, where BT_L is the advertisement's button
 * and BT_R the gems'. Spots maps a spot's name to its gem price and to a check that the reward has
 * arrived. Waiting is done by running the game up to a limit in seconds, and restarts stand in for
 * longer absences.
 */
using static Reefside.Playtest.OfferSpots;

namespace Reefside.Tests;

public class OfferTests
{
    /// <summary>
    /// The balance Start hands out unless told otherwise. The asserts count down from it, so it has
    /// to cover two purchases of any spot that is bought twice.
    /// </summary>
    const int Gems = 20;

    public enum Payment
    {
        Advertisement,
        /// <summary>
        /// Presses the same button as Advertisement; the difference lies in Start, which makes the
        /// phone's advertisement fail.
        /// </summary>
        FailedAdvertisement,
        Gems,
    }

    /// <summary>
    /// Crosses the spot names with the three payments, so a new entry in Spots is tested in three
    /// ways without further work here.
    /// </summary>
    public static MatrixTheoryData<string, Payment> EverySpotEveryWay => new(Spots.Keys, Enum.GetValues<Payment>());

    /// <summary>
    /// Builds the save before the game starts, since the level reads it on the way up, then clears
    /// the opening popups so that they can't catch a test's taps. The payment matters here for one
    /// thing: whether advertisements fail.
    /// </summary>
    static PlayedGame Start(Payment payment, int gems = Gems, bool review = false, bool workerTried = true, bool isTrading = false)
    {
        PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Settings = new GameSettings { IsExa = review },
            Save = profile =>
            {
                profile.OnIsland(2, gems: gems);
                profile.businessTime = profile.GetNowTimestamp();
                profile.SaveBusinessData();
                // With 0 the worker's first turn is still free and his offer has no gem button, so
                // tests that pay him need 1.
                Preferences.SetInt("FirstUseWorker", workerTried ? 1 : 0);
                if (!isTrading)
                    return;
                // The boosts are reached past a gate with fish and a queue, so trading tests get
                // stocked ponds and the last fish in island 2's unlock list, pushed in with the
                // limit off.
                profile.StockPonds(10);
                profile.PushFishIn(TableManager.Ins.tabData.sceneByid[2].fishUnlock[^1], limit: false);
            },
        });
        game.ClosePopups();
        game.AskPhoneForAdvertisements(fail: payment == Payment.FailedAdvertisement);
        return game;
    }

    /// <summary>
    /// The check is made once before the tap and again after it, so a reward that was there from
    /// the start can't pass for one that was paid for.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySpotEveryWay))]
    public void A_spot_grants_its_reward_once_it_is_paid_for(string spot, Payment payment)
    {
        using PlayedGame game = Start(payment);
        var (price, granted) = Spots[spot];
        view_Ads_main offer = StepOnto(game, spot);
        Assert.False(granted(game));
        // The point is worked out once, so the second tap lands on the same place even if the
        // first has already closed the offer. That double tap must not charge twice: with 20 gems
        // and a price of 3, 17 must remain, not 14.
        Vector2 button = PlayedGame.ScreenPointOf((payment == Payment.Gems ? offer.BT_R : offer.BT_L).Owner);
        game.TapAt(button);
        game.TapAt(button);

        // Workers set off at the click, whatever becomes of the advertisement.
        bool expected = payment != Payment.FailedAdvertisement || spot.StartsWith("Worker");
        // TryRunUntil reports a timeout as false instead of failing, so where nothing is expected
        // this waits the full 5 seconds and demands that no reward turns up late.
        Assert.Equal(expected, game.TryRunUntil(() => granted(game), 5));
        Assert.Equal(Gems - (payment == Payment.Gems ? price : 0), game.Profile.Gem);
        // An advertisement that failed must leave the player able to steer. Where a reward was
        // expected, the first operand already settles the assert.
        Assert.True(expected || game.CanSteer);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_boat_offer_goes_with_the_player_who_walks_away_so_the_boat_never_lands_on_dry_land(int island)
    {
        using var game = PlayedGame.Start(profile => profile.OnIsland(island));
        game.ClosePopups();
        SceneObject spot = game.Level.boatTrigger!;
        game.WalkTo(spot);
        // The pattern is false both for a spot that has no controller yet and for one whose offer
        // is closed, so the next line can rely on a controller being there.
        Assert.True(game.TryRunUntil(() => game.Level.GetAdCtrl(spot) is { IsOpen: true }, 3));
        ctrl_Ads_main offer = game.Level.GetAdCtrl(spot)!;

        // Eight units off, give or take one, takes him clear of the spot; the half second after it
        // gives the offer time to close.
        game.WalkTo(spot.Position + Vector3.Back * 8, within: 1);
        game.Run(0.5f);
        Assert.False(offer.IsOpen || PlayedGame.CanTap(offer.mview.BT_R.Owner), "The boat is still offered to a player who has walked away.");
        Assert.Equal(Player.OnFoot, game.Player.isInBoat);
    }

    /// <summary>
    /// Seven islands by four sides make 28 walks.
    /// </summary>
    public static MatrixTheoryData<int, string> EveryIslandEverySide => new([1, 2, 3, 4, 5, 6, 7], ["north", "south", "east", "west"]);

    /// <summary>The player stands on the disc as soon as the camera shows any of the body over its rim.</summary>
    [Theory]
    [MemberData(nameof(EveryIslandEverySide))]
    public void The_boat_spot_answers_a_player_who_steps_onto_its_disc_from_any_side(int island, string side)
    {
        const float Patience = 3;
        // The last arm stands for "west", and would also take any misspelt side.
        Vector3 from = side switch { "north" => Vector3.Forward, "south" => Vector3.Back, "east" => Vector3.Right, _ => Vector3.Left };
        using var game = PlayedGame.Start(profile => profile.OnIsland(island));
        game.ClosePopups();
        SceneObject spot = game.Level.boatTrigger!;
        SceneObject pad = spot.Child(0);
        // The disc's radius is half its mesh's width times the pad's scale. The body's own radius
        // is added because he counts as on the disc once his edge, not his centre, reaches the
        // rim.
        float onTheDisc = pad.Require<MeshRenderer>().Mesh!.Bounds.Extents.X * pad.LocalScale.X
            + game.Player.Owner.Require<CharacterController>().Radius;
        // Being inside the trigger is not enough: the button must also be open to a tap, or the
        // player could not use the offer.
        bool Offered() => game.Level.GetAdCtrl(spot) is { isInTrig: true } offer && PlayedGame.CanTap(offer.mview.BT_L.Owner);
        Bounds body = game.Player.Owner.Require<CharacterController>().Bounds;
        // Either his feet are within reach of the disc, or the top of his body is drawn over it.
        // The second matters on sides where the camera shows his head over the disc before his
        // feet get there.
        bool IsShownOnTheDisc() => PlayedGame.FlatDistance(game.PlayerPosition, spot.Position) <= onTheDisc
            || PlayedGame.FlatDistance(Drawn(game.PlayerPosition + Vector3.Up * body.Size.Y), spot.Position) <= onTheDisc;

        // Props stand close to some spots, so the walk starts from the farthest place that can be reached.
        Assert.Contains((float[])[7, 5, 4, 3.2f], away => game.TryWalkTo(() => spot.Position + from * away, 0.6f, 15));
        // Six seconds let an offer raised on the way here close again, so that the one awaited
        // below comes from stepping onto the disc.
        game.Run(2 * Patience);
        // The pet house stands near some boat spots, and its window is closed as a player would close it.
        game.ClosePopups();
        Assert.False(Offered());

        double start = game.Seconds;
        // Steers in straight and stops as soon as he is shown on the disc, so the offer has to
        // answer at the rim and not at the centre. The limit of 6 game seconds ends the loop if
        // something blocks him.
        while (!IsShownOnTheDisc() && game.Seconds - start < 2 * Patience)
            game.Steer(spot.Position - game.PlayerPosition, 0.5f);
        game.Release();
        Assert.True(game.TryRunUntil(Offered, Patience),
            $"No offer {Patience} s after stepping onto the disc from the {side}, {PlayedGame.FlatDistance(game.PlayerPosition, spot.Position):0.00} from its centre");
    }

    /// <summary>Where on the ground the camera shows a point.</summary>
    static Vector3 Drawn(Vector3 point)
    {
        // Follows the line from the camera through the point down to height 0. From an eye 20
        // high, a point 2 high gives 20 / 18, about 1.11, and 20 - 18 * 1.11 comes to 0. The eye
        // must be higher than the point, or the line doesn't meet the ground ahead.
        Vector3 eye = GameConst.MCam.Owner.Position;
        return eye + (point - eye) * (eye.Y / (eye.Y - point.Y));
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
        // The two absences add up: after 50 minutes the spot must still be missing, and after 50 +
        // 11 = 61 it must be back.
        game.Restart(TimeSpan.FromMinutes(50));
        Assert.Null(Spot(spot));
        game.Restart(TimeSpan.FromMinutes(11));
        Assert.NotNull(Spot(spot));
    }

    /// <summary>
    /// The rests are in seconds and are played through without a restart, so the spot has to come
    /// back in a running game.
    /// </summary>
    [Theory]
    [InlineData("Jet", 120)]
    [InlineData("glasspack", 300)]
    [InlineData("Worker", 480)]
    [InlineData("WorkerGroup", 180)]
    public void A_short_rest_ends_while_the_player_plays_on_and_the_spot_can_be_taken_again(string name, int rest)
    {
        using PlayedGame game = Start(Payment.Gems);
        view_Ads_main offer = StepOnto(game, name);
        // The dictionary runs from spot to controller, so it is searched backwards. The spot
        // object is kept because the player leaves and has to find the same one again.
        SceneObject spot = game.Level.dicAdCtrl.Single(entry => entry.Value == offer.Ctrl).Key;
        game.Tap(offer.BT_R);
        game.Run(10);
        game.ClosePopups();
        game.WalkTo(game.Level.playerpos);

        // Coming back too early buys nothing and costs nothing.
        if (spot.ActiveInHierarchy)
        {
            game.WalkTo(spot);
            game.Run(1);
            // A resting spot may stand there without a button that can be tapped; where there is
            // one, tapping it must not take gems.
            if (PlayedGame.CanTap(offer.BT_R.Owner))
                game.Tap(offer.BT_R);
            game.WalkTo(game.Level.playerpos);
        }
        Assert.Equal(Gems - Spots[name].Price, game.Profile.Gem);

        // The time already spent since the purchase comes on top, so the full rest has surely
        // passed when he returns.
        game.Run(rest);
        game.WalkTo(spot);
        game.Tap(game.Level.GetAdCtrl(spot)!.mview.BT_R);
        Assert.Equal(Gems - 2 * Spots[name].Price, game.Profile.Gem);
    }

    [Fact]
    public void A_ponds_free_fish_are_back_on_the_first_visit_after_five_minutes()
    {
        using PlayedGame game = Start(Payment.Advertisement);
        view_Ads_main offer = StepOnto(game, "Fish_");
        // The name is kept rather than the object, because each restart builds the level anew and
        // the spot has to be looked up in it again.
        string name = game.Level.dicAdCtrl.Single(entry => entry.Value == offer.Ctrl).Key.Name;
        game.Tap(offer.BT_L);
        game.Run(2);
        // Four minutes fall short of the five, and the two further ones make six. ActiveSelf is
        // read straight after the restart, so the spot must be back without any waiting.
        game.Restart(TimeSpan.FromMinutes(4));
        Assert.False(game.Level.sceneTrigger.Require(name).ActiveSelf);
        game.Restart(TimeSpan.FromMinutes(2));
        Assert.True(game.Level.sceneTrigger.Require(name).ActiveSelf);
    }

    [Fact]
    public void The_first_worker_is_free_and_hands_over_his_catch()
    {
        using PlayedGame game = Start(Payment.Advertisement, workerTried: false);
        view_Ads_main offer = StepOnto(game, "Worker");
        Assert.False(offer.BT_R.Owner.ActiveSelf);
        game.Tap(offer.BT_L);
        // Taking the free turn sets the flag, which is what makes later turns cost something.
        Assert.Equal(1, Preferences.GetInt("FirstUseWorker"));
        game.WalkTo(game.Level.playerpos);
        // Time for two fish, so that one is surely waiting when the player comes back to collect
        // it.
        game.Run(2 * NpcWorker.TIME_PER_FISH);
        game.WalkTo(game.Level.workerTrigger!);
        game.RunUntil(() => game.Profile.AllPackFishCount > 0, 5);
    }

    /// <summary>
    /// One gem is less than the boat costs. Outside review the tap opens the shop; in review
    /// neither the shop nor the advertisement button may show. In both cases the gem stays and no
    /// ride begins.
    /// </summary>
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

    /// <summary>The spots whose ring fills under a player who stands on them and then brings up a screen, and the VIP stall's gift.</summary>
    static readonly string[] ScreenSpots = ["petTrigger", "hallTrigger", "upgradeTrigger", "vipUpdateTrigger", "VIPPack"];

    public static TheoryData<string> EveryOfferAndScreenSpot => [.. Spots.Keys, .. ScreenSpots];

    /// <summary>
    /// A player on his way somewhere walks across a spot's disc, across it and along it, and nothing springs up over him
    /// mid-stride; once he stops on it, its offer or its screen opens as it always did.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryOfferAndScreenSpot))]
    public void An_offer_opens_for_a_player_who_stops_on_its_spot_and_not_for_one_who_walks_across(string name)
    {
        // Far enough that the run-up lies off the spot, whose volume reaches further south, where the camera shows a player over it.
        const float Run = 7.5f, RingAndStop = 3;
        using PlayedGame game = Start(Payment.Gems);
        game.RunUntil(() => Spot(name) != null, 400, $"the spot {name}");
        SceneObject spot = Spot(name)!;
        // Spots that open a screen have no offer controller to ask, so for them any open popup
        // counts.
        bool IsOpen() => ScreenSpots.Contains(name) ? Shopkeeper.IsPopupOpen : game.Level.GetAdCtrl(spot)?.IsOpen == true;

        Bounds area = spot.Get<Collider>()!.Bounds;
        // Compares the ground plane alone; height is left out, so the player's own height above
        // the ground doesn't matter.
        bool IsOnIt() => game.PlayerPosition.X >= area.Min.X && game.PlayerPosition.X <= area.Max.X
            && game.PlayerPosition.Z >= area.Min.Z && game.PlayerPosition.Z <= area.Max.Z;
        int walked = 0;
        foreach (Vector3 way in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
        {
            // A run-up that lies in a house or out at sea is left out; one that something crowds is started from as near as he gets.
            Vector3 runUp = spot.Position - way * Run, beyond = spot.Position + way * Run;
            // A walk that timed out still counts if it ended within 0.8 of the start point;
            // farther off, this direction is skipped.
            if (!game.TryWalkTo(() => runUp, within: 0.3f, seconds: 30) && PlayedGame.FlatDistance(game.PlayerPosition, runUp) > 0.8f)
                continue;
            bool wasOn = false;
            // He keeps steering on, also into whatever stops him beyond the spot, as a player does who is on his way.
            for (double end = game.Seconds + 8; game.Seconds < end && PlayedGame.FlatDistance(game.PlayerPosition, beyond) > 0.5f;)
            {
                game.SteerAt(beyond);
                // Remembers whether he touched the spot in any frame, since a walk that was
                // deflected past it proves nothing.
                wasOn |= IsOnIt();
                Assert.False(IsOpen(), $"The {name} offer opened under a player who walked {way} across its spot, {PlayedGame.FlatDistance(game.PlayerPosition, spot.Position):0.0} from it: "
                    + string.Join(", ", Scene.FindAll<UICtrlBase>().Where(screen => screen.IsShow()).Select(screen => screen.Owner.Name)));
            }
            game.Release();
            if (wasOn)
                walked++;
        }
        // Without one real crossing the asserts in the loop would have passed for nothing.
        Assert.True(walked >= 1, $"Only {walked} walks came onto the {name} spot");

        game.WalkTo(spot);
        // The same spot must now open within 3 seconds, which shows that it kept quiet because he
        // was walking and not because it was unavailable.
        game.RunUntil(IsOpen, RingAndStop, $"the {name} offer to open for a player who stops on its spot");
    }

    [Fact]
    public void An_offer_hides_soon_after_the_player_has_left_it()
    {
        using PlayedGame game = Start(Payment.Gems);
        view_Ads_main offer = StepOnto(game, "glasspack");
        // Standing on the spot for 7 seconds must not make the offer time out; it is leaving that
        // hides it.
        game.Run(7);
        Assert.True(offer.isShowing());
        // The walk ends at the moment he is off the trigger, so the 3.5 seconds are measured from
        // there.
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
        using PlayedGame game = Start(payment, isTrading: true);
        ctrl_main hud = game.Hud;
        PassTheGateWithFishAndAQueue(game);
        sbutton offer = doubleMoney ? hud.mview.BT_double_money : hud.mview.BT_plenty_people;
        SceneObject board = (doubleMoney ? hud.mview.Pops_double_money : hud.mview.Pops_plenty_people).Require("bg");
        game.Tap(offer);
        game.Tap(board.Require(payment == Payment.Gems ? "Button_buy" : "Button_get"));
        game.Run(2);
        // Two seconds in, the controls are withheld whichever way he paid, a failed advertisement
        // included.
        Assert.False(game.CanSteer);
        // After a failure the board stays up and holds the controls, so he closes it himself;
        // after a payment they must come back on their own.
        if (payment == Payment.FailedAdvertisement)
            game.Tap(board.Require("BT_close"));
        // The first child beside the button is switched on while the boost runs, so it must stay
        // off when nothing was paid.
        Assert.Equal(payment != Payment.FailedAdvertisement, offer.Owner.Parent!.Child(0).ActiveSelf);
        game.RunUntil(() => game.CanSteer, 10);
        Assert.Equal(Gems - (payment == Payment.Gems ? 3 : 0), game.Profile.Gem);
    }

    /// <summary>A ride ends with the game; the boat's spot then rests, and says over its place how long, in the player's language.</summary>
    [Theory]
    [InlineData("en", "Back in 1 min")]
    [InlineData("zh", "1 分钟后回来")]
    public void A_resting_boat_spot_tells_when_the_boat_is_back_and_comes_back_then(string language, string sign)
    {
        // Ten seconds short of an hour: the remaining time is shown rounded up to one minute, and
        // the 15 seconds allowed below are enough to see the boat return.
        const int TakenSecondsAgo = 3590;
        using PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Host = new Host { Language = language },
            Save = profile =>
            {
                profile.OnIsland(1);
                profile.GetLevelData(1).TimeBoat = ITools.Ins.getTickSecond() - TakenSecondsAgo;
                profile.SaveLevelData(1);
            },
        });
        game.ClosePopups();
        SceneObject spot = game.Level.boatTrigger!;
        // Searches afresh by the exact words on each call and gives null if no label bears them.
        // That is why the later check accepts a sign that is gone as well as one that is hidden.
        UiText? Sign() => GameConst.tworldcanvas.GetAllInChildren<UiText>().FirstOrDefault(text => text.Text == sign);
        Assert.False(spot.ActiveSelf);
        Assert.True(Sign()?.Owner.ActiveInHierarchy);

        game.RunUntil(() => spot.ActiveSelf, 15);
        Assert.False(Sign()?.Owner.ActiveInHierarchy ?? false);
        game.WalkTo(spot, until: () => game.Level.GetAdCtrl(spot) is { IsOpen: true });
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
        // Looked up on each call, because the tutorial's offer appears during the walk.
        view_Guide_main? Offer() => GameConst.tworldcanvas.GetInChildren<view_Guide_main>();
        game.WalkTo(game.Level.boatTrigger!, until: () => Offer() != null);
        game.RunUntil(() => Offer() != null, 2);
        game.Tap(Offer()!.BT_L);
        game.RunUntil(() => game.CanSteer && game.Player.isInBoat == 1, 15);
        // One more second catches controls that are given back and then taken away again.
        game.Run(1);
        Assert.True(game.CanSteer && game.Profile.CurrentGuideId > GuideStep.GoToBoat);
        // The tutorial's ride uses up the single gem he started with.
        Assert.Equal(0, game.Profile.Gem);
    }

    [Fact]
    public void A_boost_bought_after_leaving_the_island_costs_nothing()
    {
        using PlayedGame game = Start(Payment.Gems, isTrading: true);
        PassTheGateWithFishAndAQueue(game);
        // The boost's button is tapped after he has left the island, so the purchase has to be
        // turned down: all 20 gems remain and no popup stays counted as open.
        game.WalkToMap();
        game.Tap(game.Hud.mview.BT_double_money);
        game.Tap(game.Hud.double_money_ctrl.mview.Button_buy);
        Assert.Equal((Gems, 0), (game.Profile.Gem, UICtrlBase.num_pops));
    }

    [Fact]
    public void The_gold_fish_and_the_pearl_pay_for_an_advertisement()
    {
        using PlayedGame game = Start(Payment.Advertisement);
        game.RunUntil(() => game.Level.goldfish.Count > 0, 60);
        // The chase is broken off once the golden fish's window is up, which would otherwise be in
        // the diver's way.
        var diver = new Shopkeeper(game) { IsCalledAway = game.Hud.golden_fish_ctrl.IsShow };
        for (int tries = 0; tries < 20 && !game.Hud.golden_fish_ctrl.IsShow(); tries++)
        {
            // Makes room in the backpack before each chase. A fish may get away, hence up to 20
            // tries.
            diver.ThrowFishAway();
            diver.Chase(game.Level.goldfish[0]);
        }
        game.Tap(game.Hud.golden_fish_ctrl.mview.Button_get);
        game.RunUntil(() => game.CanSteer, 5);
        // Whole-number division, so an odd amount loses its half: 125 gives 62.
        int halfBag = game.Level.SceneData.VPackMoney / 2;
        Assert.Equal((Gems + 1, halfBag), (game.Profile.Gem, game.Profile.Money));

        game.WalkTo(game.Level.clamperlPoints!.Child(0));
        game.RunUntil(game.Hud.pearl_reward_ctrl.IsShow, 10);
        game.Tap(game.Hud.pearl_reward_ctrl.mview.Button_get);
        game.RunUntil(() => game.CanSteer, 5);
        var rates = game.Level.SceneInfo.adsBonus;
        // The pearl pays twice a base plus a rate for each fish the island unlocks. With rates of
        // 100 and 50 and four fish that is 2 * (100 + 200) = 600, on top of the golden fish's
        // money.
        Assert.Equal(halfBag + 2 * (rates[0] + rates[1] * game.Level.SceneInfo.fishUnlock.Count()), game.Profile.Money);
    }

    /// <summary>
    /// An offer's gem button pops out from the middle of its card as the offer opens. Through every frame of that, the name of what
    /// is offered stays in front of it: no part of the gem button is drawn over the label.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySpot))]
    public void An_offers_gem_button_never_crosses_the_name_of_what_is_offered(string name)
    {
        // Each of 20 frames is probed at 7 by 3 = 21 points of the label.
        const int PopFrames = 20, Across = 7, Down = 3;
        using PlayedGame game = Start(Payment.Gems);
        game.RunUntil(() => Spot(name) != null, 400, $"the spot {name}");
        SceneObject spot = Spot(name)!;
        game.WalkTo(spot, until: () => game.Level.GetAdCtrl(spot)?.isInTrig == true);
        // The offer rises once he stands on its spot; its first frame is the first to look at.
        game.RunUntil(() => game.Level.GetAdCtrl(spot)?.IsOpen == true, 2, $"the {name} offer to open");
        view_Ads_main offer = game.Level.GetAdCtrl(spot)!.mview;
        for (int frame = 0; frame < PopFrames; frame++)
        {
            // Measured again in each frame, because the card may still be moving as it opens.
            Rect label = Canvas.ScreenBounds(offer.TextL.Owner.Rect, GameConst.MCam);
            for (int x = 0; x < Across; x++)
            {
                for (int y = 0; y < Down; y++)
                {
                    // Takes the middle of each cell, so the points run from 0.5 / 7 to 6.5 / 7 of
                    // the width and none lies on the label's edge, where a neighbour could be hit
                    // instead.
                    Vector2 point = label.Min + label.Size * new Vector2((x + 0.5f) / Across, (y + 0.5f) / Down);
                    // HitTop gives what lies uppermost at the point. Finding nothing there passes,
                    // as does anything outside the gem button.
                    Assert.False(UiPointer.HitTop(point)?.Target.IsChildOf(offer.BT_R.Owner) == true,
                        $"Frame {frame} of the {name} offer draws its gem button over \"{offer.TextL.Text}\"");
                }
            }
            game.Step();
        }
    }

    public static TheoryData<string> EverySpot => [.. Spots.Keys];
}
