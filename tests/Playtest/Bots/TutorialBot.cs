namespace Reefside.Playtest;

/// <summary>
/// A newcomer. It taps where the finger points, goes where the guide line and the marker lead, and otherwise minds the shop.
/// It knows the stored step only to report it, and to tell fishing lessons from the rest.
/// </summary>
public sealed class TutorialBot
{
    const float StallSeconds = 600;

    /// <summary>From the place of the bobbing finger to the tip of its picture.</summary>
    static readonly Vector3 Fingertip = new(0, 19, 0);

    readonly PlayedGame game;
    readonly Shopkeeper shop;
    int step;
    double stepBegan;
    Vector3? destination;

    public TutorialBot(PlayedGame game)
    {
        this.game = game;
        shop = new Shopkeeper(game) { IsCalledAway = () => Step != step || Finger is not null };
    }

    /// <summary>Runs once for each step that the bot gets to see, before it acts on it.</summary>
    public event Action<int>? StepShown;

    /// <summary>Plays in the bot's place for a frame whenever it returns true.</summary>
    public Func<bool>? TakeOver { get; set; }

    /// <summary>Runs when the bot has made up its mind about a finger or a pop-up.</summary>
    public event Action? AboutToTap { add => shop.AboutToTap += value; remove => shop.AboutToTap -= value; }

    int Step => game.Profile.CurrentGuideId;

    SceneObject? Finger => game.Hud.mview.Image_GuideFingerParent.Owner is { ActiveInHierarchy: true } holder ? holder : null;

    Vector3? Marker => game.Level.PointArrow is { ActiveInHierarchy: true } marker ? marker.Position : null;

    public static Vector2 FingertipOf(ctrl_main hud) =>
        GameConst.CameraUI.WorldToScreen(hud.mview.Image_GuideFinger.Owner.ToWorldPoint(Fingertip)).XY;

    /// <summary>Plays on until the stored step is <paramref name="lastStep"/> or later.</summary>
    public void Play(int lastStep = GuideStep.Finished)
    {
        step = 0;
        while (true)
        {
            if (Step != step)
            {
                (step, stepBegan, destination) = (Step, game.Seconds, null);
                game.Release();
                StepShown?.Invoke(step);
            }
            if (step >= lastStep)
                return;
            if (game.Seconds - stepBegan > StallSeconds)
                throw game.Failure($"The tutorial has stalled at step {step}");
            if (TakeOver?.Invoke() != true)
                Act();
            game.Step();
        }
    }

    void Act()
    {
        if (Finger is not null)
            FollowFinger();
        else if (Shopkeeper.IsPopupOpen && step != GuideStep.UpgradeBackpack && !LevelSelectManager.Instance.IsAlive())
            shop.DismissPopup();
        else if (BoatOffer is { } offer)
            // The offer keeps the player still until it is answered, so it is answered whether or not he can steer.
            shop.Tap(PlayedGame.ScreenPointOf(offer));
        else if (!game.CanSteer)
            WaitForControls();
        else if (ExtraLevelManager.Instance.IsAlive())
            CatchSecretFish();
        else if (IsFishingLesson)
            Fish();
        else if (IsTillIdle)
            shop.Work();
        else if ((game.Player.GuideLineEnd ?? Marker ?? destination) is { } place)
            GoAndSee(place);
        else
            MindShop();
    }

    /// <summary>Quitting loses the fish that customers were carrying, and then more must be fetched before anyone can pay.</summary>
    bool IsTillIdle => step == GuideStep.ServeCustomers && game.Level.FishPonds.fishPonds[0].Num == 0
        && game.Level.Customers.GetQueueCount() + game.Level.Customers.CustomerGotoQueue.Count == 0 && !IsAnyoneComingToPay;

    /// <summary>A customer who has taken a fish is on his way to the till, even before he heads for his place in the queue.</summary>
    bool IsAnyoneComingToPay => game.Level.Customers.Customer.Values.Any(customer =>
        customer.IsAlive() && customer.Require<NpcCustomer>().GotFishCount > 0);

    bool IsFishingLesson => step is GuideStep.CatchFirstFish or GuideStep.CatchSecondFish or GuideStep.CatchShowFish;

    static SceneObject? BoatOffer =>
        GameConst.tworldcanvas.Children.Where(panel => panel.Get<ctrl_Guide_main>() is not null).SelectMany(Shopkeeper.TappableWidgets).FirstOrDefault();

    void WaitForControls()
    {
        game.Release();
        game.Run(0.2f);
        // The upgrade window stays open after its lesson, and is closed like any other.
        if (Shopkeeper.IsPopupOpen && Finger is null && step == GuideStep.UpgradeBackpack && game.Profile.PackLev > 1)
            shop.DismissPopup();
    }

    void Fish()
    {
        if (step == GuideStep.CatchShowFish && game.Player.arrowTargetTrans?.Get<FishCtrl>() is { } shown)
            shop.Chase(shown);
        else
            shop.FillBackpack(step == GuideStep.CatchFirstFish ? 1 : 2);
    }

    void CatchSecretFish()
    {
        if (ExtraLevelManager.Instance!.fishRoot.GetInChildren<FishCtrl>() is { } fish)
            shop.Chase(fish, () => !game.CanSteer || !ExtraLevelManager.Instance.IsAlive());
    }

    /// <summary>The line ends a little short of its goal, so the goal is remembered until it has been reached.</summary>
    void GoAndSee(Vector3 place)
    {
        destination = place;
        bool IsLedElsewhere() => game.Player.GuideLineEnd is { } end && PlayedGame.FlatDistance(end, place) > 1;
        FishPond? pond = game.Level.FishPonds.fishPonds.Append(game.Level.FishPonds.fishShow)
            .FirstOrDefault(candidate => PlayedGame.FlatDistance(candidate.Owner.Position, place) < 0.5f);
        if (pond is { isShow: false } && !pond.IsUnlock())
        {
            if (game.Profile.Money >= game.Level.SceneData.NeedMoney[pond.Index])
                shop.Build(pond);
            else
                MindShop();
        }
        else if (pond is not null)
        {
            shop.Stock(pond);
        }
        else
        {
            bool Interrupted() => shop.IsCalledAway() || Shopkeeper.IsPopupOpen || !game.CanSteer || IsLedElsewhere() || BoatOffer is not null;
            game.TryWalkTo(() => place, 0.6f, 40, Interrupted);
            if (Interrupted())
                return;
            shop.Linger(2);
        }
        destination = null;
    }

    void MindShop()
    {
        if (step is GuideStep.CustomersArrive or GuideStep.UpgradeBackpack or GuideStep.FourthPondBought or GuideStep.ShowShipPart)
            shop.Linger(1);
        else if (step == GuideStep.GoToMapDoor)
            GoAndSee(game.Level.LevelSelect!.Owner.Position);
        else if (step == GuideStep.StartSecondIsland && game.Level.FishPonds.fishPonds[0].IsUnlock())
            shop.FillBackpack(game.Level.FishPonds.fishPonds[0].fishId);
        else
            shop.Work();
    }

    void FollowFinger()
    {
        game.Release();
        game.Run(0.6f);
        if (Finger is null)
            return;

        Vector2 tip = FingertipOf(game.Hud);
        SceneObject? touched = UiPointer.HitTop(tip)?.Target;
        if (touched?.GetInParent<Decoration>() is not null)
            game.Drag(tip, tip + new Vector2(-150, -20));
        else if (Shopkeeper.IsPopupOpen && !LevelSelectManager.Instance.IsAlive() && !Shopkeeper.IsOnButton(touched))
            shop.DismissPopup();
        else
            shop.Tap(tip);
    }
}
