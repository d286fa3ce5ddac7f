/*
 * Connects the level's named objects to what they do when the player enters, leaves or bumps into
 * them. OnTrigger runs the one-time arrival of an offer spot and hands the object to StandOn,
 * which asks Answer; a false answer puts the place on the waiting list, to be asked again while he
 * stays. OnTriExitCb takes it off that list and undoes flags, rings and offers. Delayed steps read
 * those flags again, so entering and leaving must stay paired.
 */
namespace Fish;

// What the character does on touching the level's objects, which it knows by name.
public partial class Player
{
    const float BuildSiteDelay = 1f;
    const long BusinessRest = 14400;
    const int GemsPerPickup = 2;
    const float DoorPush = 1000f;

    public static readonly Color PickupOutline = new(0f, 0.5f, 0f);

    public void OnTrigger(SceneObject obj)
    {
        // Until the first level is built the character waits at the origin, whatever stands there.
        if (!LevelManager.Instance.IsAlive())
            return;

        // Kept apart from Answer, which may run many times for one visit, while this must happen
        // once per arrival.
        if (IsOfferSpot(obj.Name))
            ArriveAtOfferSpot(obj);
        StandOn(obj);
    }

    /// <summary>What the place does for the player who stands on it; false while it cannot do it yet and he has to wait.</summary>
    bool Answer(SceneObject obj)
    {
        // The first matching case wins. A name without a case, or one whose condition fails, as
        // the wreck does for a rider, ends in true and isn't asked again until he steps on anew.
        switch (obj.Name)
        {
            case var name when name.Contains("tank"):
                // A tank without a pond has nothing to wait for and counts as answered.
                return obj.Get<FishPond>() is not { } pond || StockPond(pond);
            case "Door_Frame":
                SceneTransformer.Instance!.CutScene(LeaveExtraLevel);
                break;
            case "build":
                StepOnBuildSite(obj.Parent!.Require<FishPond>());
                break;
            case var name when IsOfferSpot(name):
                // Stocking the pond goes first; the advertisement is offered only if that did
                // nothing.
                return StockPondAtItsTreasure(obj) || ShowOffer(obj);
            case "AJump":
                isCheckAJump = true;
                break;
            case "HighJump" when !IsSwimming && !IsRiding && !isJumping:
                StartHighJump(Owner.Forward);
                break;
            case "hide1" or "hide2":
                return StepOnWallSite(obj.Require<HideWallController>());
            case "petTrigger":
                return FillRing(obj, ctrl_main.Ins.PopupBonusPetWindow);
            case "businessTrigger":
                return VisitBusinessStand();
            case "boatCollectTrigger" when !IsRiding:
                return VisitWreck(obj);
            case "hallTrigger":
                return FillRing(obj, ctrl_main.Ins.ShowCollectDialog);
            case "upgradeTrigger":
                return FillRing(obj, () => ctrl_main.Ins.ShowUpgradeWindow(true));
            case "vipUpdateTrigger":
                return FillRing(obj, () => ctrl_main.Ins.ShowVIPLevUpWindow(true));
            // False keeps the pack on the waiting list until he has stood still, and the next case
            // then opens the window.
            case "VIPPack" when !HasStopped:
                return false;
            case "VIPPack":
                ctrl_main.Ins.ShowVIPPackWindow();
                break;
            case "seagull":
                foreach (seagullCtrl gull in obj.GetAllInChildren<seagullCtrl>())
                    gull.TriFly();
                break;
            case "Gem":
                PickUpGem(obj);
                break;
            case "Port":
                HitPort(false);
                break;
        }
        return true;
    }

    public void OnTriExitCb(SceneObject obj)
    {
        // Must come off the list before anything else, or a place he has left could still answer.
        StepOff(obj);
        switch (obj.Name)
        {
            case var name when IsOfferSpot(name):
                LeaveOfferSpot(obj);
                break;
            case "build" when obj.Parent?.Get<FishPond>() is { } pond:
                // Clearing the first flag cancels a start still waiting for its delay; clearing
                // the second takes back one already made.
                pond.isInTrigBuild = false;
                pond.isOpening = false;
                break;
            case "petTrigger" or "upgradeTrigger" or "hallTrigger" or "vipUpdateTrigger":
                // Ends the ring that FillRing started, since he no longer stands on the spot.
                Level.StopCircAnim();
                break;
            case "seagull":
                foreach (seagullCtrl gull in obj.GetAllInChildren<seagullCtrl>())
                    gull.isLeave = true;
                break;
            case "AJump":
                isCheckAJump = false;
                break;
            case "hide1" or "hide2" when obj.Get<HideWallController>() is { } wall:
                wall.isInTrigBuild = false;
                break;
        }
    }

    public void OnCollisionEnterCb(SceneObject obj)
    {
        Debugs.Log("OnCollisionEnterCb:" + obj.Name);
        if (obj.Name == "door")
            PushDoor(obj);
        else if (NowAnimState == AnimState.HighJump && obj.Name.Contains("wall"))
            BumpIntoWall();
    }

    static void LeaveExtraLevel()
    {
        ExtraLevelManager.Instance.OrNull()?.Owner.Destroy();
        ExtraLevelManager.Instance = null!;
        Level.Owner.SetActive(true);
        // Water checks and the like go through this shared reference, so it has to point at the
        // main level again once the extra one is gone.
        LevelManagerBase.Ins = Level;
        Level.SetPlayerOutOfCopyDoor();
        ctrl_main.Ins.RefreshUI();
    }

    static void StepOnBuildSite(FishPond pond)
    {
        pond.isInTrigBuild = true;
        // Building starts after a second on the site. Everything is checked again then, as he may
        // have stepped off, the pond may be gone or paid for, or his money spent.
        Util.Ins.WaitInvoke(BuildSiteDelay, () =>
        {
            if (!pond.IsAlive() || !pond.isInTrigBuild || Profile.GetCurrentLevelData().NeedMoney[pond.Index] <= 0 || Profile.Money <= 0)
                return;
            pond.isOpening = true;
            Profile.AddDailyTaskProgress(DailyTaskType.UNLOCK_FISH_TANK, 1);
        });
    }

    static bool StepOnWallSite(HideWallController wall)
    {
        // False leaves the site waiting, so the wall starts by itself if it becomes payable while
        // he stands there.
        if (!wall.isOpenDoor)
            return false;

        wall.isInTrigBuild = true;
        Util.Ins.WaitInvoke(BuildSiteDelay, () =>
        {
            if (wall.IsAlive() && wall.isInTrigBuild && wall.Owed > 0 && Profile.Money > 0)
                wall.isOpening = true;
        });
        return true;
    }

    /// <summary>
    /// Starts the spot's ring once he has stopped on it, and tells whether it has started. Begun under a player who only walks
    /// along the spot, as the way along the dock does, it would fill under his feet and bring the screen up mid-stride. The
    /// spot that the tutorial's arrow leads to is where he is going, and it starts as he steps on.
    /// </summary>
    bool FillRing(SceneObject spot, Action whenFull)
    {
        // A refusal puts the spot on the waiting list, so the ring starts as soon as HasStopped
        // turns true.
        if (!HasStopped && !IsWhereTheArrowLeads(spot))
            return false;
        Level.StartCircAnim(spot.Require<Renderer>("circular").Material, whenFull);
        return true;
    }

    /// <summary>
    /// Compares only X and Z, edges included, so the arrow's end may lie above or below the spot.
    /// Without an arrow or a collider the answer is no.
    /// </summary>
    bool IsWhereTheArrowLeads(SceneObject spot) => GuideLineEnd is { } end && spot.Get<Collider>() is { } area
        && end.X >= area.Bounds.Min.X && end.X <= area.Bounds.Max.X && end.Z >= area.Bounds.Min.Z && end.Z <= area.Bounds.Max.Z;

    bool VisitBusinessStand()
    {
        // A difference of 14399 still makes him wait; 14400 is enough.
        if (Profile.GetNowTimestamp() - Profile.businessTime < BusinessRest)
            return false;

        ctrl_main.Ins.business_ctrl.RefreshUI();
        // The window is refreshed on each answered visit, but a delivery already under way isn't
        // started a second time.
        if (!businessing)
            orderDelivery = StartRoutine(DoBusiness());
        return true;
    }

    bool VisitWreck(SceneObject spot)
    {
        if (ExpeditionShip.Ins.isAllGet)
        {
            spot.SetActive(false);
            return true;
        }

        // Noted even when nothing can be delivered yet.
        ShipTriPos = spot.Position;
        // Waits while he has no parts or an earlier delivery still runs; parts that come while he
        // stands here then set off the delivery.
        if (Profile.CollectParts.Count == 0 || partsDelivery is { IsRunning: true })
            return false;

        PlatSDKInterface.Instance.SubmitEventReport("ShipPart" + Profile.Stage);
        if (!Preferences.HasKey("isfirstGetPart"))
            Preferences.SetInt("isfirstGetPart", 1);
        partsDelivery = StartRoutine(CollectPartsInPackage());
        return true;
    }

    static void PickUpGem(SceneObject gem)
    {
        PlatSDKInterface.Instance.SubmitEventReport("GetGem");
        LevelManager.ShowPickupMessage("+" + GemsPerPickup, gem, Color.White, PickupOutline);
        // The message and the flight both need the gem's place, so they come before it is
        // destroyed.
        ctrl_main.Ins.GemFly(gem.Position, GemsPerPickup);
        gem.SetActive(false);
        gem.Destroy();
        // A gem picked up later in the tutorial must not throw it back to the boat step.
        if (Profile.CurrentGuideId <= GuideStep.PickUpGem)
            GuideManager.Ins.ShowGuide(GuideStep.GoToBoat);
    }

    void PushDoor(SceneObject door)
    {
        PlaySound(SoundType.DoorSqueak);
        // Pushes the door the way he faces; a door with no body above it just squeaks.
        door.GetInParent<Body>()?.AddForce(Owner.Forward * DoorPush);
        if (Profile.AllPackFishCount > 0)
            ctrl_main.Ins.ShowPlentyPeople();
        if (Level.Customers.GetQueueCount() > 0)
            ctrl_main.Ins.ShowDoubleMoney();
        // Touching the door moves the tutorial on only within this range of steps, both ends
        // included.
        if (Profile.CurrentGuideId is >= GuideStep.CollectFeedBonus and <= GuideStep.LeaveAquarium)
            GuideManager.Ins.ShowGuide(GuideStep.GoToMapDoor);
    }
}
