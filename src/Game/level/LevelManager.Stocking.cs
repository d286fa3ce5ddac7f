using static Fish.LevelServices;

namespace Fish;

// Fish going into the ponds and the show hall, and out again with a customer. Every change is saved at once.
public partial class LevelManager
{
    public const int PondCapacity = 10;
    public const int HallCapacity = 20;

    const float DeliveryGap = 0.3f;
    const float ThrowSeconds = 0.3f;
    const int HallShowcasePoint = 3;

    bool hasShownOffHall;

    /// <summary>Delivers fish one after another. With <paramref name="isnofrom"/> they are a gift and the backpack is left alone.</summary>
    public void PutFishInTank(int fishid, int count, FishPond tankctrl, bool isnofrom)
    {
        for (int i = 0; i < count; i++)
        {
            Util.Ins.WaitInvoke(i * DeliveryGap, () => Deliver(fishid, tankctrl, isnofrom));
        }

        if (TutorialStep == GuideStep.StockFirstPond)
        {
            GuideManager.Ins.ShowNextGuide();
        }

        if (TutorialStep == GuideStep.StockSecondPond)
        {
            Util.Ins.WaitInvoke(count * DeliveryGap + 0.5f, RevealThirdPond);
        }
    }

    public FishCtrl AddFishToTank(FishPond tankctrl, int fid, bool isnofrom)
    {
        if (FishConst.FirstAddFishToTank == 0)
        {
            FishConst.FirstAddFishToTank = 1;
            ReportFirst("FirstAddFishToTank");
        }

        if (fid == 2)
        {
            ReportFirst("FirstAddF2");
        }

        if (!isnofrom)
        {
            Profile.TakeFishOut(fid);
        }

        if (tankctrl.isShow)
        {
            CountShowFish(tankctrl.ShowIDTIndex[fid]);
        }
        else
        {
            SceneData.FishCount[tankctrl.Index] = SceneData.FishCount[tankctrl.Index].Plus(1);
        }

        Profile.SaveCurrentLevelData();
        if (!isnofrom)
        {
            Hero.CheckPackMax();
            Hero.RemoveGlassFish(fid);
        }

        return ThrowIntoPond(tankctrl, fid);
    }

    public void RemoveFishFromTank(FishPond tankctrl, People _people, FishCtrl fish)
    {
        if (SceneData.FishCount[tankctrl.Index] == 0)
        {
            Debugs.LogError("no fish");
            return;
        }

        SceneData.FishCount[tankctrl.Index]--;
        Profile.SaveCurrentLevelData();
        (_people as NpcCustomer)?.PlayGotFishAnim(fish);
    }

    void Deliver(int fishid, FishPond pond, bool isGift)
    {
        // Stepping out and in again schedules the same fish twice, and the delay runner outlives the level.
        if (!pond.IsAlive() || (!isGift && Profile.CaughtFish.GetValueOrDefault(fishid) <= 0))
        {
            return;
        }

        if (pond.isShow)
        {
            pond.ShowTankShowEffect(false);
        }

        bool hasRoom = pond.isShow ? SceneData.GetAllShowNum() < HallCapacity : pond.Num < PondCapacity;
        if (hasRoom)
        {
            pond.AddFish(fishid, isGift);
        }
    }

    /// <summary>Entering the pond twice asks for this twice, and the reveal must play only once.</summary>
    static void RevealThirdPond()
    {
        if (TutorialStep == GuideStep.StockSecondPond)
        {
            GuideManager.Ins.ShowGuide(GuideStep.RevealThirdPond);
        }
    }

    void CountShowFish(int place)
    {
        if (FishPonds.fishShow.AllFish.Count == 0)
        {
            Viewers.OnFishPondShowAvailable(null);
        }

        SceneData.ShowCount[place] = SceneData.ShowCount[place].Plus(1);
        bool isFirstEver = ReportFirst("FirstShowFish");

        // The lesson ends with any show fish: the very first may have come too early, or just before the game was quit.
        bool endsLesson = TutorialStep == GuideStep.StockShowHall && !hasShownOffHall;
        if (endsLesson && Owner.Find("Points/viewerPoints") is { ChildCount: > HallShowcasePoint } route)
        {
            hasShownOffHall = true;
            LookAtTarget(route.Child(HallShowcasePoint).Position, 2, 4, 0, 1.5f, null, () =>
            {
                Hud.ShowNewLegendaryDialog(place);
                if (TutorialStep == GuideStep.StockShowHall)
                {
                    GuideManager.Ins.ShowGuide(GuideStep.BuyFourthPond);
                }
            });
        }
        else if (!isFirstEver)
        {
            Hud.ShowNewLegendaryDialog(place);
        }
    }

    FishCtrl ThrowIntoPond(FishPond pond, int id)
    {
        var fish = pond.CreateSwimmer(id, $"f{id}_{pond.Index}");
        var target = fish.Owner.Position;
        fish.Owner.Position = Hero.Owner.Position;
        fish.Owner.LookAt(target);
        Throw(fish.Owner, ThrowSeconds, target + Scatter(0.1f, 0.1f), 7);
        CallAfter(ThrowSeconds, () =>
        {
            VibrationController();
            CreatWaterSpray(target.WithY(pond.waterh));
        });
        return fish;
    }
}
