namespace Reefside.Game;

// The first lessons: ponds, fish, customers, cash and the backpack.
public partial class GuideManager
{
    const string UpgradeSpotPath = "EffectRoot/upgradeTrigger";
    const int FirstFish = 1;
    const int SecondFish = 2;
    const int SecondPondPrice = 400;
    const int BackpackUpgradePrice = 100;
    const int UpgradedPackLevel = 2;
    const float SpotRadius = 3f;
    const float PondRadius = 5f;

    /// <summary>A site's price floats over its far edge; the arrow stands above it and points down onto it, never across it.</summary>
    const float OverThePrice = 2.5f;

    static readonly Vector2 NoMark = Vector2.Zero;
    static readonly Vector2 GateMark = new(4f, 4f);
    static readonly Vector2 PondMark = new(8f, 8f);
    static readonly Vector2 CashMark = new(3.5f, 5f);

    static Vector3 Gate => Level.Owner.Require("fbx/men").Position;

    static Vector3 Beach => Gate + Vector3.Right * 3f;

    static Vector3 ShopEntrance => Gate + Vector3.Left * 3f;

    static FishPond Pond(int index) => Level.FishPonds.fishPonds[index];

    /// <summary>A full backpack ends each fishing lesson, and the lesson's fish is added if it is missing.</summary>
    public void OnPackFull()
    {
        int? lessonFish = currentGuideId switch
        {
            GuideStep.CatchFirstFish => FirstFish,
            GuideStep.CatchSecondFish => SecondFish,
            GuideStep.CatchShowFish => ShowFish,
            _ => null,
        };
        if (lessonFish is not { } fishId)
            return;

        // The gift refreshes the backpack, which reports it full once more.
        Action moveOn = WhileAtThisStep(ShowNextGuide);
        Profile.AddGuideFish(fishId);
        moveOn();
    }

    /// <summary>The player was put back at the start point, so the way through the gate is no longer needed.</summary>
    public void OnPlayerPutBack()
    {
        // A level that is still being built shows its step when it is done.
        if (!Level.FishPonds.IsAlive())
            return;

        if (currentGuideId == GuideStep.StockFirstPond)
            LeadToPondWith(FirstFish);
        else if (currentGuideId == GuideStep.StockSecondPond)
            LeadToPondWith(SecondFish);
        else if (currentGuideId == GuideStep.LeaveAquarium)
            After(0.2f, () => ShowGuide(GuideStep.GoToMapDoor));
    }

    void LeadToBuildSite(int pond)
    {
        ShowArrowGuide(Pond(pond).Owner.Position, null, PondRadius, true);
        Level.ShowPointToTarget(Pond(pond).Owner.Position, NoMark, OverThePrice);
    }

    void OpenBuildSite(int pond)
    {
        Pond(pond).Show(true);
        LeadToBuildSite(pond);
    }

    void LeadToGate(Vector3 side, Action arrived)
    {
        ShowArrowGuide(side, arrived, SpotRadius, true);
        Level.ShowPointToTarget(side.WithY(0f), GateMark, 0f);
    }

    void LeadToWildFish(string path)
    {
        // A freshly built level fills its sea only after it has shown the step.
        if (!Lead())
            After(0f, () => Lead());

        bool Lead()
        {
            SceneObject? fish = Level.Owner.Find(path);
            if (fish is not null)
                ShowArrowGuide(fish, null, SpotRadius, true);
            return fish is not null;
        }
    }

    void LeadHomeWith(int fishId)
    {
        Profile.AddGuideFish(fishId);
        LeadToGate(ShopEntrance, () => LeadToPondWith(fishId));
    }

    void LeadToPondWith(int fishId)
    {
        Vector3 pond = Pond(fishId - FirstFish).Owner.Position;
        if (fishId == FirstFish)
            Level.ShowPointToTarget(pond, PondMark, 0f);
        else
            Level.HidePointToTarget();
        ShowArrowGuide(pond, null, PondRadius, true);
    }

    void BringFirstCustomers() => Level.Customers.CreateGuideCustomer(
        Level.bornPoint.Position + Vector3.Right * 7f, 2f, 0.5f, 0.5f, 1f, null, null, WhileAtThisStep(ShowNextGuide));

    void LeadToTill()
    {
        Vector3 till = Level.Cashier.Owner.Position;
        ShowArrowGuide(till, null, SpotRadius, false);
        Level.ShowPointToTarget(till, NoMark, 0f);
    }

    void LeadToCash()
    {
        Vector3 pad = Level.cashgot.Position;
        ShowArrowGuide(pad, null, SpotRadius, false);
        Level.ShowPointToTarget(pad + Vector3.Left * 0.25f, CashMark, 0f);
    }

    void OfferSecondPond()
    {
        TopUpMoney(SecondPondPrice);
        OpenBuildSite(1);
    }

    void LeadToUpgradeShop()
    {
        if (Level.OrNull()?.Owner.Find(UpgradeSpotPath) is not { } spot)
            return;
        ShowArrowGuide(spot.Position, ShowNextGuide, SpotRadius, true);
        Level.ShowPointToTarget(spot.Position, NoMark, 0f);
    }

    void OfferBackpackUpgrade()
    {
        if (Profile.PackLev >= UpgradedPackLevel)
        {
            ShowGuide(GuideStep.CatchSecondFish);
            return;
        }
        TopUpMoney(BackpackUpgradePrice);
        After(1f, () =>
        {
            Hud.upctrl.GuideShow(true);
            ShowFingerGuide(Hud.upctrl.mview.Button_cap.Owner, null, false);
        });
    }

    void SendForSecondFish()
    {
        Hud.HideFinger();
        LeadToWildFish("rootfish/fish_020");
    }

    static void TopUpMoney(int atLeast) => Profile.Money = Math.Max(Profile.Money, atLeast);

    void RevealThirdPond()
    {
        FishPond pond = Pond(2);
        pond.Show(true);
        Vector3 place = pond.Owner.LocalPosition;
        pond.Owner.LocalPosition = Vector3.Down * 5f;
        pond.ItemUI.OrNull()?.SetActive(false);
        Util.Ins.WaitInvoke(0.5f, () =>
            Level.Customers.CreateGuideCustomer(place, 2f, 0.5f, 0.5f, 1f, () => RaisePond(pond, place), ShowChest, null));
    }

    static void RaisePond(FishPond pond, Vector3 place)
    {
        const float smokeTime = 0.5f;
        var smoke = SourceManager.Ins.Down<SceneObject>("effects/CJ_smoke");
        smoke?.Instantiate(place, Quaternion.Identity, pond.Owner.Parent).Destroy(smokeTime);
        TweenPosition.Begin(pond.Owner, 0.3f, place);
        Util.Ins.WaitInvoke(smokeTime, () => pond.ItemUI.OrNull()?.SetActive(true));
    }

    void ShowChest() => Util.Ins.WaitInvoke(1f, () =>
    {
        if (Level.OrNull()?.Owner.Find("fbx/Daojv/Chest.002") is { } chest)
            Level.LookAtTarget(chest.Position, 2f, 0.5f, 1f, 1f, () => LeadToChest(chest), null);
    });

    void LeadToChest(SceneObject chest)
    {
        // With the pond's price already in hand, the line to its build site matters more.
        if (currentGuideId == GuideStep.RevealThirdPond)
            ShowArrowGuide(chest.Position, null, PondRadius, true);
    }
}
