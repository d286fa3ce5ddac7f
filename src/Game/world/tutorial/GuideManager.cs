namespace Reefside.Game;

/// <summary>Shows the tutorial one step at a time. It watches nothing itself: the rest of the game tells it when a step is done.</summary>
public partial class GuideManager : GenericSingleton<GuideManager>
{
    const int LastTutorialIsland = 2;

    public int currentGuideId => Profile.CurrentGuideId;

    static LocalDataManager Profile => LocalDataManager.Ins;

    static LevelManager Level => LevelManager.Instance;

    static ctrl_main Hud => ctrl_main.Ins;

    /// <summary>Shows the stored step again in a freshly built level.</summary>
    public void Init()
    {
        Show(StepAfterPondsBought());
        // The game always starts on an island, also when it was quit on the map.
        if (GuideStep.IsMapLesson(currentGuideId) && Profile.Stage == 1)
            LeadToMapDoor();
    }

    public void ShowNextGuide() => ShowGuide(currentGuideId + 1);

    public void ShowGuide(int guildeId)
    {
        if (!IsOutOfTurn(guildeId))
            Show(guildeId);
    }

    public void ShowArrowGuide(Vector3 pos, Action? cb, float r, bool isArriveEnd) => Player.Ins.ShowArrow(pos, cb, isArriveEnd, r);

    public void ShowArrowGuide(SceneObject trans, Action? cb, float r, bool isArriveEnd) => Player.Ins.ShowArrow(trans, cb, isArriveEnd, r);

    public void ShowFingerGuide(Vector3 pos, bool isfollow) => Hud.ShowFinger(pos, isfollow);

    public void ShowFingerGuide(SceneObject trans, Action? cb, bool isfollow) => Hud.ShowFinger(trans, isfollow);

    /// <summary>A pond is saved before the level-up window moves the lesson on, and the game may have ended in between.</summary>
    int StepAfterPondsBought() => (currentGuideId, Profile.PlayerLevel) switch
    {
        (GuideStep.BuyFirstPond, >= 1) => GuideStep.FirstPondBought,
        (GuideStep.BuySecondPond, >= 2) => GuideStep.SecondPondBought,
        (GuideStep.BuyThirdPond, >= 3) => GuideStep.PickUpGem,
        (GuideStep.BuyFourthPond, >= 4) => GuideStep.FourthPondBought,
        _ => currentGuideId,
    };

    /// <summary>Late or repeated events must not replay the third pond's reveal, reopen the aquarium lesson or run past the end.</summary>
    bool IsOutOfTurn(int step) => step switch
    {
        GuideStep.RevealThirdPond => currentGuideId != GuideStep.StockSecondPond,
        GuideStep.PlaceDecoration => currentGuideId > GuideStep.PlaceDecoration,
        _ => step > GuideStep.Finished,
    };

    void Show(int step)
    {
        // On the map this is the island just left, whose record outlives its scene.
        if (Level.SceneData.id > LastTutorialIsland)
            return;

        Profile.CurrentGuideId = step;
        Log.Info("ShowGuide: " + step);
        if (step == GuideStep.PlaceDecoration)
            Preferences.SetInt("guide30", 1);

        Hud.HideFinger();
        Player.Ins.HideArrow();
        if (Level.IsAlive())
        {
            Level.HidePointToTarget();
            Level.Owner.Find(UpgradeSpotPath)?.SetActive(step > GuideStep.SecondPondBought);
            Level.Owner.Find("EffectRoot/hallTrigger")?.SetActive(step > GuideStep.ReturnToPort);
        }
        Debugs.Log("guildeId=" + step);
        ActionOf(step)?.Invoke();
    }

    Action? ActionOf(int step) => step switch
    {
        GuideStep.BuyFirstPond => () => LeadToBuildSite(0),
        GuideStep.FirstPondBought or GuideStep.SecondPondBought => ShowNextGuide,
        GuideStep.GoToBeach => () => LeadToGate(Beach, () => ShowGuide(GuideStep.CatchFirstFish)),
        GuideStep.CatchFirstFish => () => LeadToWildFish("rootfish/fish_010"),
        GuideStep.StockFirstPond => () => LeadHomeWith(FirstFish),
        GuideStep.CustomersArrive => BringFirstCustomers,
        GuideStep.ServeCustomers => LeadToTill,
        GuideStep.CollectCash => LeadToCash,
        GuideStep.BuySecondPond => OfferSecondPond,
        GuideStep.GoToUpgradeShop => LeadToUpgradeShop,
        GuideStep.UpgradeBackpack => OfferBackpackUpgrade,
        GuideStep.CatchSecondFish => SendForSecondFish,
        GuideStep.StockSecondPond => () => LeadHomeWith(SecondFish),
        GuideStep.RevealThirdPond => RevealThirdPond,
        GuideStep.BuyThirdPond => () => OpenBuildSite(2),
        GuideStep.PickUpGem => DropGem,
        GuideStep.GoToBoat => LeadToBoat,
        GuideStep.CatchShowFish => ReleaseShowFish,
        GuideStep.ReturnToPort => LeadToPort,
        GuideStep.StockShowHall => LeadToShowHall,
        GuideStep.FourthPondBought => IntroduceShops,
        GuideStep.EnterExtraLevel => LeadToExtraLevel,
        GuideStep.FeedSecretFish => PointAtFeedButton,
        GuideStep.CollectFeedBonus => PointAtFeedBonus,
        GuideStep.PlaceDecoration => PointAtDecoration,
        GuideStep.LeaveAquarium => PointAtAquariumExit,
        GuideStep.GoToMapDoor => UnlockMapDoor,
        GuideStep.TapShip => IntroduceMap,
        GuideStep.SendShip => HideDimmer,
        GuideStep.ShowSecondIsland => ShowSecondIsland,
        GuideStep.EnterSecondIsland => PointAtIslandDialog,
        GuideStep.StartSecondIsland => LeadToNewBuildSite,
        GuideStep.ShowShipPart => ShowShipPart,
        _ => null,
    };

    /// <summary>Wraps a later part of the current step, which is dropped if the player has moved on by then.</summary>
    Action WhileAtThisStep(Action action)
    {
        int step = currentGuideId;
        return () =>
        {
            if (currentGuideId == step)
                action();
        };
    }

    void After(float seconds, Action action) => Util.Ins.WaitInvoke(seconds, WhileAtThisStep(action));
}
