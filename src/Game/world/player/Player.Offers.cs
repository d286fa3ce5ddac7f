using System.Globalization;
using AdType = Reefside.Game.ctrl_Ads_main.AdType;

namespace Fish;

// The spots that offer a reward for an advertisement, each with a pop-up standing in the world.
public partial class Player
{
    const string FishSpotPrefix = "Fish_";
    const int BoatLevel = 3;
    const float BoatSpotSwollen = 5f;
    const float BoatSpotAtRest = 3.8f;
    const float BoatSpotSwellTime = 0.2f;
    const float OfferHeight = 3f;
    const float OfferTowardsCamera = 2f;
    const float OfferScale = 0.025f;

    static readonly Color VisitedSpotGlow = new(1f, 0.92156863f, 0.015686275f);

    SceneObject? tutorialBoatOffer;

    static bool IsOfferSpot(string name) => OfferAt(name) != AdType.None;

    static AdType OfferAt(string name) => name switch
    {
        "packmoney" => AdType.Money,
        "Boat" => AdType.Boat,
        "Jet" => AdType.Motorboat,
        "Worker" => AdType.Worker,
        "WorkerGroup" => AdType.WorkerRush,
        "Gold" => AdType.Gold,
        "glasspack" => AdType.GlassPack,
        "businessAdsTrigger" => AdType.Business,
        _ => name.StartsWith(FishSpotPrefix, StringComparison.Ordinal) ? AdType.Fish : AdType.None,
    };

    /// <summary>What stepping onto a spot does once, whether or not its offer is on.</summary>
    void ArriveAtOfferSpot(SceneObject spot)
    {
        AdType offer = OfferAt(spot.Name);
        if (offer == AdType.Worker)
            Level.worker?.GiveFishToPlayer();
        if (offer == AdType.Boat && IsOnOffer(offer))
            ResizeBoatSpot(spot, BoatSpotSwollen);
    }

    /// <summary>
    /// Raises the spot's offer over it once he stands on it, and tells whether it has risen. One that sprang up wherever he only
    /// walks across a spot would flash over him mid-stride, and be gone before he could press it. The tutorial's boat is the end
    /// of the way its arrow leads, and its offer holds him there: it rises as he steps on.
    /// </summary>
    bool ShowOffer(SceneObject spot)
    {
        AdType offer = OfferAt(spot.Name);
        if (!IsOnOffer(offer))
            return false;

        if (offer == AdType.Boat && Profile.CurrentGuideId == GuideStep.GoToBoat)
        {
            OfferTutorialBoat(spot);
            return true;
        }

        if (!HasStopped)
            return false;

        ctrl_Ads_main popup = Level.GetAdCtrl(spot).OrNull() ?? CreateOffer(spot, offer);
        popup.isInTrig = true;
        popup.Show(true);
        if (offer != AdType.Fish && spot.GetInChildren<ParticleEmitter>() is { } glow)
        {
            glow.StartColor = VisitedSpotGlow;
            glow.Play();
        }
        return true;
    }

    static void LeaveOfferSpot(SceneObject spot)
    {
        ctrl_Ads_main? offer = Level.GetAdCtrl(spot);
        offer?.isInTrig = false;
        if (spot.Name == "Boat")
            ResizeBoatSpot(spot, BoatSpotAtRest);
        // An offer belongs to the spot under it: one left standing behind the player would take a press and give nothing where he
        // stands (the chest's cash falls on the spot, the boat needs the water's edge).
        if (offer is { IsOpen: true })
            offer.Show(false);
    }

    bool IsOnOffer(AdType offer) => offer switch
    {
        AdType.Worker => CanHire && Level.worker?.IsInCoolDown() == false,
        AdType.WorkerRush => CanHire && Level.workerGroup?.IsInCoolDown() == false,
        AdType.Boat => Profile.PlayerLevel >= BoatLevel,
        AdType.Motorboat => !isInJetTime(),
        _ => true,
    };

    static bool CanHire => Profile.PlayerLevel >= Level.SceneInfo.fishUnlock[0];

    static void ResizeBoatSpot(SceneObject spot, float scale) => TweenScale.Begin(spot.Child(0), BoatSpotSwellTime, new Vector3(scale));

    void OfferTutorialBoat(SceneObject spot)
    {
        // Stepping on the spot again must not stack a second offer on the first.
        tutorialBoatOffer.OrNull()?.Destroy();
        tutorialBoatOffer = Util.Ins.SetWorldUI(GameConst.tworldcanvas, ctrl_main.Ins.mview.Pops_Guide);
        tutorialBoatOffer.Position = OfferPlace(spot);
        WorldBubble.Attach(tutorialBoatOffer).Raise();
        tutorialBoatOffer.Bind<view_Guide_main>();
    }

    /// <summary>
    /// Over the spot and a little toward the camera, so that the palms and posts beside a spot stand behind its offer: straight
    /// over the boat's spot a palm leaf hid the end of "Fishing Boat".
    /// </summary>
    static Vector3 OfferPlace(SceneObject spot)
    {
        Vector3 towardsCamera = (GameConst.MCam.Owner.Position - spot.Position).Normalized;
        return spot.Position + Vector3.Up * OfferHeight + towardsCamera * OfferTowardsCamera;
    }

    static ctrl_Ads_main CreateOffer(SceneObject spot, AdType offer)
    {
        SceneObject panel = Util.Ins.SetWorldUI(GameConst.tworldcanvas, ctrl_main.Ins.mview.Pops_Ads);
        panel.Position = OfferPlace(spot);
        panel.LocalScale = new Vector3(OfferScale);
        WorldBubble.Attach(panel);

        ctrl_Ads_main popup = panel.Bind<view_Ads_main>(DescribeOffer(spot, offer)).Ctrl;
        popup.RefreshUI();
        Level.AddAdCtrl(spot, popup);
        if (offer == AdType.Boat && Profile.CurrentGuideId == GuideStep.CatchShowFish)
            GuideManager.Ins.ShowGuide(GuideStep.CatchShowFish);
        return popup;
    }

    static ctrl_Ads_main.AdParm DescribeOffer(SceneObject spot, AdType offer)
    {
        LevelData island = Profile.GetCurrentLevelData();
        var parm = new ctrl_Ads_main.AdParm { NowType = offer, TrigObj = spot };
        switch (offer)
        {
            case AdType.Gold:
                parm.Money = island.VGoldTreasure;
                Debugs.Log("VGoldTreasure=" + parm.Money);
                break;
            case AdType.Money:
                parm.Money = island.VPackMoney;
                Level.HidepackMoneyUI();
                break;
            case AdType.Fish when int.TryParse(spot.Name.Split('_')[1], CultureInfo.InvariantCulture, out int fishId):
                parm.FishId = fishId;
                parm.FishCount = island.VFishTreasure.GetValueOrDefault(fishId);
                break;
            case AdType.Fish:
                Debugs.LogError("No fish id in the name of the spot " + spot.Name);
                return new ctrl_Ads_main.AdParm();
        }
        return parm;
    }
}
