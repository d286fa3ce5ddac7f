/*
 * Lists HUD screens as scenes, each made of a name, a step that prepares the profile and a step
 * that drives the running game to the moment worth drawing. The preparing steps build on one
 * another: most scenes use the thriving second island, and some add a boat part to it or start
 * from a barer profile. The driving steps tap and walk as a player would where they can, and call
 * a dialog's controller directly where reaching it by play would take long. Each scene turns
 * itself into pictures.
 */
namespace Reefside.Playtest;

/// <summary>The HUD, its dialogs, the offers, the map's dialogs and the secret aquarium.</summary>
public sealed class HudPage : IGalleryPage
{
    /// <summary>
    /// The list is built anew on each read. The options scene with everything shown ignores the
    /// profile and sets a preference instead, together with its own settings.
    /// </summary>
    public static IEnumerable<ScreenScene> Scenes =>
    [
        new("hud-newcomer", _ => { }, game => game.Run(1)),
        new("hud-full", Thriving, OfferBoosts),
        new("hud-options", Thriving, game => game.Tap(game.Hud.mview.BT_Set)),
        new("hud-options-everything", _ => Preferences.SetInt("fxstate", 1), game => game.Tap(game.Hud.mview.BT_Set))
        {
            Settings = new GameSettings { IsFaxing = true, IsYYB = true, IsUseCmd = true },
        },
        new("hud-confirm", Thriving, _ => Util.Ins.CreateOKPop(TableManager.Ins.GetTrans("fishtalk_7"), () => { })),
        new("hud-top-bar-and-wait", Thriving, ShowTopBarAndWait),
        new("hud-double-money", Thriving, game => game.Hud.double_money_ctrl.Show(true)),
        new("hud-crowd", Thriving, game => game.Hud.plenty_people_ctrl.Show(true)),
        new("hud-golden-fish", Thriving, game => game.Hud.ShowGoldFishUI(true)),
        new("hud-pearl", Thriving, ShowPearl),
        new("hud-chest", Thriving, ShowChest),
        new("hud-spot-offer", Thriving, game => game.WalkTo(game.Level.boatTrigger!)),
        new("hud-spot-chest", Thriving, game => game.WalkTo(game.Level.goldTreasure!)),
        new("hud-spot-jet", Thriving, game => game.WalkTo(game.Level.jetTriggerObj!)),
        new("hud-spot-fish", Trading, game => StepOnto(game, FishSpot(game))),
        new("hud-spot-orders", Thriving, game => game.WalkTo(game.Level.businessTrigger!)),
        new("hud-spot-orders-with-a-part", CarryingAPart, game => game.WalkTo(game.Level.businessTrigger!)),
        new("hud-spot-fisherman", CarryingAPart, game => game.WalkTo(game.Level.workerTrigger!)),
        new("hud-spot-boat-with-a-part", CarryingAPart, game => StepOnto(game, game.Level.boatTrigger!)),
        new("hud-aquarium", Thriving, CallFish),
        new("hud-aquarium-feeding", Thriving, Feed),
        new("hud-secret-shop-fish", Thriving, game => OpenShop(game, game.Hud.mview.BT_Secret_Fish)),
        new("hud-secret-shop-decorations", Thriving, game => OpenShop(game, game.Hud.mview.BT_Decoration)),
        new("hud-map-island", profile => OnFirstIsland(profile, money: 5000), game => TapOnMap(game, 2)),
        new("hud-map-locked", profile => OnFirstIsland(profile, money: 0), game => TapOnMap(game, 3)),
        new("hud-map-trip", Thriving, game => OpenTrip(game)),
        new("hud-map-voyage", Thriving, game => game.Tap(OpenTrip(game).mview.Button_start)),
        new("hud-trip-reward", Thriving, ShowTripReward),
    ];

    public IEnumerable<Picture> Pictures() => Scenes.SelectMany(scene => scene.Pictures());

    static void Thriving(LocalDataManager profile)
    {
        // Must precede the stocking, which fills only ponds whose price is already zero: here the
        // first three.
        profile.OnIsland(2, ponds: 3, money: 12480, gems: 36);
        profile.StockPonds(6);
        // The aquarium scenes need these: one taps the first fish there, and the feeding scene
        // uses the feeds set below.
        profile.OwnSecretFish(68, 69, 70);
        (profile.FirstFeed, profile.Feeds) = (1, 2);
        profile.SaveFeedNumber();
        profile.OwnDecoration(13, -250, -110);
        profile.OwnDecoration(7, 230, -220);
        profile.OwnDecoration(2, -40, -250);
        foreach (int id in (int[])[5, 5, 6, 7])
            profile.PushFishIn(id, false);
    }

    /// <summary>With a part of the wreck in hand, whose bar shows under the counters, and a fisherman who has fish to hand over.</summary>
    static void CarryingAPart(LocalDataManager profile)
    {
        // Comes first because it sets up the island and its stock, to which the part and the
        // fisherman's catch are then added.
        Thriving(profile);
        profile.CollectParts = [new BoatPartsData { level = 2, id = 0 }];
        profile.SaveCollectParts();
        // All forty fish are of the second island's first species.
        for (int fish = 0; fish < 40; fish++)
            profile.WorkerCatchFish(TableManager.Ins.tabData.sceneByid[2].fishUnlock[0]);
    }

    /// <summary>A shop on the second island whose pond has its free fish lying out.</summary>
    static void Trading(LocalDataManager profile) => profile.OnIsland(2, gems: 36);

    static void OnFirstIsland(LocalDataManager profile, int money)
    {
        // Money decides what the map offers: the scene for island 2 brings 5000, the one for
        // locked island 3 brings nothing.
        profile.OnIsland(1, money: money);
        profile.OpenMapDoor();
    }

    static void OfferBoosts(PlayedGame game)
    {
        // The waits add up to 33 seconds of play. The second boost is clicked only after both
        // offers have had six seconds on screen, and the tip comes last so that it is still fresh
        // when the picture is taken.
        game.Run(21);
        game.Hud.ShowPlentyPeople();
        game.Hud.ShowDoubleMoney();
        game.Run(6);
        game.Hud.DoubleMoneyBTClicked();
        game.Run(6);
        game.Steer(Vector3.Right);
        UITips.Ins.ShowTips(HudText.NotEnoughGems.Localized());
    }

    static void StepOnto(PlayedGame game, SceneObject spot) =>
        OfferSpots.StopOn(game, spot);

    static SceneObject FishSpot(PlayedGame game)
    {
        // Looks for an active trigger whose owner's name starts with Fish_, and gives null while
        // there is none. It is asked again and again during the wait below, since such a spot
        // turns up only in the course of play.
        static SceneObject? Find() => Scene.FindAll<Collider>()
            .FirstOrDefault(spot => spot.IsActiveAndEnabled && spot.IsTrigger && spot.Owner.Name.StartsWith("Fish_", StringComparison.Ordinal))?.Owner;
        game.RunUntil(() => Find() is not null, 400, "a stock-up spot");
        // No game time passes between the end of the wait and this second search, so the spot that
        // ended it is still there.
        return Find()!;
    }

    static void ShowTopBarAndWait(PlayedGame game)
    {
        ViewManager views = ViewManager.Ins;
        // The waiting window is opened from the top bar's callback, so once its controller exists
        // the top bar's does too. Both are used below without a null check.
        views.OpenWindow(UIID.uitop, () => views.OpenWindow(UIID.waitnet, null));
        game.RunUntil(() => views.UIWaitCtrl != null);
        views.ShowView(false, UIID.main, null);
        views.UITopCtrl!.Show(true, ctrl_uitop.TitleLine, HudText.Options.Localized());
        views.UIWaitCtrl!.BeginWait(new waitdata());
    }

    /// <summary>The panel stays open only while the player is in the water.</summary>
    static void ShowPearl(PlayedGame game)
    {
        // The target lies well out to sea, but the walk ends as soon as the player is in the
        // water.
        game.WalkTo(new Vector3(45, 0, -8), until: () => game.Player.iswater);
        game.Hud.pearl_reward_ctrl.Show(true);
    }

    static void ShowChest(PlayedGame game)
    {
        ctrl_ads_treasure_bonus_main chest = game.Hud.ads_treasure_bonus_ctrl;
        // Pairs of bonus id and amount, added before the chest is shown so that it opens with its
        // contents.
        foreach ((int id, int amount) in ((int, int)[])[(1, 10), (2, 2500), (2000, 2), (1006, 1)])
            chest.AddBonus(id, amount);
        chest.Show(true);
    }

    static void CallFish(PlayedGame game)
    {
        // Child(0) needs at least one fish in the aquarium, which the thriving profile provides.
        SecretFishCtrl fish = game.OpenAquarium().fishesRoot.Child(0).Require<SecretFishCtrl>();
        game.TapAt(PlayedGame.ScreenPointOf(fish.Owner));
        game.RunUntil(() => fish.dialog.IsShow());
    }

    static void Feed(PlayedGame game)
    {
        game.OpenAquarium();
        game.Tap(game.Hud.mview.BT_Feed);
        // Long enough for the feeding to be under way in the picture.
        game.Run(1.6f);
    }

    static void OpenShop(PlayedGame game, sbutton button)
    {
        game.OpenAquarium();
        game.Tap(button);
    }

    static void TapOnMap(PlayedGame game, int island)
    {
        game.WalkToMap();
        game.TapIsland(island);
    }

    /// <summary>
    /// Returns the trip's panel, so that the voyage scene can go on to tap its start button.
    /// </summary>
    static ctrl_travel_main OpenTrip(PlayedGame game)
    {
        game.WalkToMap();
        return game.OpenTrip(2);
    }

    static void ShowTripReward(PlayedGame game)
    {
        ctrl_travel_reward_main reward = game.Hud.travel_reward_ctrl;
        // Set before OnInit and Show, so that both run for the first traveller.
        reward.travellerIndex = 0;
        reward.OnInit();
        reward.Show(true);
    }
}
