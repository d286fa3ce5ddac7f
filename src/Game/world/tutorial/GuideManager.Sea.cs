namespace Reefside.Game;

// The lessons of the boat, the show hall and the extra level.
public partial class GuideManager
{
    const int ShowFish = 51;
    const string ShowFishName = "GuildFish";

    /// <summary>To +x of the boat's spot the islands keep open sea for this fish.</summary>
    const float ShowFishFromBoat = 15f;

    static SceneObject? PortToReach => Player.Ins.isInBoat == Player.InBoat ? Level.Owner.Find("SceneTrigger/Port") : null;

    void DropGem()
    {
        SceneObject gem = Level.CreateGemObj(Gate);
        gem.LocalPosition += new Vector3(-3f, -1f, 0f);
        gem.LocalScale = new Vector3(2f);
        gem.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        ShowArrowGuide(gem, null, SpotRadius, false);
        Level.CheckNormalFish();
    }

    void LeadToBoat()
    {
        Level.HideBoatLock();
        if (Level.Owner.Find("SceneTrigger/Boat") is { } spot)
            ShowArrowGuide(spot.Position, null, SpotRadius, true);
    }

    void ReleaseShowFish()
    {
        FishCtrl fish = Scene.Find(ShowFishName)?.Get<FishCtrl>() ?? CreateShowFish();
        Level.LookAtTarget(fish.Owner.Position, 1f, 0.1f, 2f, 0.5f, () => fish.OrNull()?.SpecialMove(), null);
        ShowArrowGuide(fish.Owner, null, SpotRadius, false);
    }

    static FishCtrl CreateShowFish()
    {
        SceneObject model = Util.Ins.GetPoolObj(Level.Owner.Require("fish/fpos_51").Child(0), 20, 180);
        // Under the level, so that it goes with the island if it is never caught.
        model.SetParent(Level.Owner);
        model.LocalScale = Vector3.One;
        Vector3 start = Level.boatTrigger!.Position + Vector3.Right * ShowFishFromBoat;
        model.Position = start;
        model.Name = ShowFishName;

        var fish = model.GetOrAdd<FishCtrl>();
        fish.NowFishState = FishState.Normal;
        fish.isInSea = true;
        fish.areapos = Level.Owner.Require("fish/fpos_01");
        fish.Init(ShowFish);
        // Set-up drops a fish anywhere in its species' water, and the camera that flies to it left the player who had just
        // boarded at the window's top edge. It starts in the open sea beside the boat, so that both are in the one view.
        model.Position = start;
        fish.CreatItemUI();
        return fish;
    }

    void LeadToPort()
    {
        if (PortToReach is { } port)
            ShowArrowGuide(port.Position, () => ShowGuide(GuideStep.StockShowHall), 4f, true);
        else
            ShowGuide(GuideStep.StockShowHall);
    }

    /// <summary>The port has put the player ashore, before or after the guide line counted them as arrived.</summary>
    public void OnPlayerAshore()
    {
        if (currentGuideId is GuideStep.ReturnToPort or GuideStep.StockShowHall)
            ShowGuide(GuideStep.StockShowHall);
    }

    void LeadToShowHall()
    {
        Profile.AddGuideFish(ShowFish);
        FishPond hall = Level.FishPonds.fishShow;
        hall.eff_kuang?.SetActive(true);
        // A boat cannot follow a line up the beach, so it is led right into the port first.
        if (PortToReach is { } port)
            ShowArrowGuide(port.Position, null, 0f, true);
        else
            ShowArrowGuide(hall.Owner.Position, null, SpotRadius, true);
    }

    void IntroduceShops() => Util.Ins.WaitInvoke(3f, () =>
    {
        if (!GameConst.isUseExamine && !GameConst.isUseTD)
        {
            Hud.mview.ItemGold.SetActive(true);
            Hud.mview.ItemVip.SetActive(true);
        }
        if (currentGuideId == GuideStep.FourthPondBought)
            ShowGuide(GuideStep.EnterExtraLevel);
        Util.Ins.WaitInvoke(5f, Hud.ShowVIPPackWindow);
    });

    void LeadToExtraLevel()
    {
        if (Level.ExtraLevelArea.OrNull() is not { } entrance)
            return;
        ShowArrowGuide(entrance.Position, null, SpotRadius, true);
        Level.ShowPointToTarget(entrance.Position + new Vector3(-0.2f, 0f, 1.5f), GateMark, 3f);
    }

    void LeadToNewBuildSite()
    {
        if (Level.SceneData.id == LastTutorialIsland && !Pond(0).IsUnlock())
            ShowArrowGuide(Pond(0).Owner.Position, null, PondRadius, true);
    }

    void ShowShipPart()
    {
        if (Level.SceneData.id != LastTutorialIsland)
            return;
        if (Level.Owner.Find("Points/partsPoints/0") is { } part)
            Level.LookAtTarget(part.Position, null, () => ShowGuide(GuideStep.Finished));
        else
            ShowGuide(GuideStep.Finished);
    }
}
