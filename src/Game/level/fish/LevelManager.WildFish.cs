/*
 * Keeps the sea stocked and books each catch. CheckNormalFish compares dicAllFish with the wanted
 * numbers and has CreateWildFish make what is missing; that calls CreatFish for the body and then
 * releases it into the sea. A caught fish comes back through CatchFish, which lowers the count,
 * refills the sea and then passes the fish to the backpack, tasks, sounds and tutorial. Goldfish
 * are tracked apart, in their own list and by a daily count per island.
 */
using static Fish.LevelServices;

namespace Fish;

// Making fish, keeping the sea stocked, and what a catch brings.
public partial class LevelManager
{
    const int PoolIdleSeconds = 180;

    /// <summary>The parent of the species markers: each sets a swim box and holds the species' template.</summary>
    public SceneObject tfish = null!;

    public SceneObject? trootfish;

    /// <summary>How many wild fish of each species are in the sea.</summary>
    public readonly Dictionary<int, int> dicAllFish = [];

    public readonly Dictionary<string, bool> dicFishPool = [];
    public readonly List<FishCtrl> goldfish = [];

    /// <summary>A new fish somewhere in its species' swim box. The caller sets its states.</summary>
    public FishCtrl CreatFish(int id)
    {
        // The number has at least two digits, so fish 7 looks for "fpos_07". A goldfish takes its
        // template from GameManager and can do without a marker, in which case it keeps the
        // default swim box.
        var marker = tfish.Find($"fpos_{id:00}");
        var template = id == FishConst.GoldFishId ? GameManager.Ins.Pre_GoldFish : marker?.Child(0);
        if (template == null)
        {
            throw new InvalidOperationException($"Island {SceneData.id} has no marker for fish {id}.");
        }

        dicFishPool[template.Name] = true;
        var body = Util.Ins.GetPoolObj(template, 20, PoolIdleSeconds);
        body.SetParent(trootfish);
        body.LocalScale = Vector3.One;
        var fish = body.Add<FishCtrl>();
        // Init reads the marker for the swim box and the route, so it must be set before.
        fish.areapos = marker;
        fish.Init(id);
        return fish;
    }

    /// <summary>Refills the sea. It stays empty until the first pond is bought.</summary>
    public void CheckNormalFish()
    {
        if (Profile.PlayerLevel <= 0 || !this.IsAlive())
        {
            return;
        }

        // The loop writes to the counts, so it walks a copy of the keys. Only species that already
        // have an entry are stocked.
        foreach (int id in dicAllFish.Keys.ToArray())
        {
            // The count rises after the fish is made: with 3 in the sea and a maxnum of 5, two are
            // created.
            for (int wanted = FishRow(id).maxnum; dicAllFish[id] < wanted; dicAllFish[id]++)
            {
                CreateWildFish(id);
            }
        }

        goldfish.RemoveAll(fish => !fish.IsAlive());
        // Goldfish come as a batch, and only when none is left. One just caught is destroyed half
        // a second later, so the check made during its catch still finds it alive and adds none.
        if (TutorialStep >= GuideStep.PickUpGem && goldfish.Count == 0)
        {
            for (int i = 0; i < SceneData.TodyGoldCount; i++)
            {
                goldfish.Add(CreateWildFish(FishConst.GoldFishId));
            }
        }

        if (TutorialStep == GuideStep.CatchFirstFish)
        {
            GuideManager.Ins.ShowGuide(GuideStep.CatchFirstFish);
        }
    }

    public bool isTodayGold() => SceneData.TodyGoldCount > 0;

    public void RemoveFish(int id)
    {
        if (dicAllFish.ContainsKey(id))
        {
            dicAllFish[id]--;
        }
        else if (id != FishConst.GoldFishId)
        {
            Debugs.LogError(id + " is null");
        }
    }

    public void CatchFish(int id)
    {
        if (FishConst.FirstCatchFish == 0)
        {
            FishConst.FirstCatchFish = 1;
            ReportFirst("FirstCatchFish");
        }

        int kind = FishRow(id).ntype;
        CountCatchForDailyTasks(kind);
        // The count must drop before the check, or the check would see a full sea and replace
        // nothing.
        RemoveFish(id);
        CheckNormalFish();
        bool isInBackpack = Profile.PushFishIn(id, true);
        if (id == FishConst.GoldFishId)
        {
            SceneData.TodyGoldCount--;
            // Saved under the island's id, so each island keeps its own count.
            Preferences.SetInt("TodyGoldCount_" + SceneData.id, SceneData.TodyGoldCount);
        }

        Hero.CheckPackMax();
        Profile.AddFishToRankData();
        PlaySound(SoundType.CatchFish);
        VibrationController();
        if (kind == FishKind.Show)
        {
            FishPonds.fishShow.ShowTankShowEffect(true);
        }

        if (SceneData.id == 1 && id == FishConst.GuideShowFishId && TutorialStep == GuideStep.CatchShowFish)
        {
            GuideManager.Ins.ShowGuide(GuideStep.ReturnToPort);
        }

        if (isInBackpack && id != FishConst.GoldFishId)
        {
            Hero.AddGlassFish(id);
        }
    }

    public void CreatWaterSpray(Vector3 pos)
    {
        var template = GameManager.Ins.Pre_RW_spray;
        var spray = Util.Ins.GetPoolObj(template, 5, PoolIdleSeconds);
        spray.Position = pos;
        // The spray returns to the pool after a second, under the name of the template it was
        // taken from.
        Util.Ins.WaitInvoke(1, () => Util.Ins.ReleasetPoolObj(template.Name, spray));
    }

    FishCtrl CreateWildFish(int id)
    {
        var fish = CreatFish(id);
        // Release sets the state to Swim, so it must precede JumpToSea, whose None would otherwise
        // be overwritten during the drop.
        fish.Release();
        if (fish.FishInfo.ntype == FishKind.Show)
        {
            fish.JumpToSea();
        }

        return fish;
    }

    static void CountCatchForDailyTasks(int kind)
    {
        if (kind == FishKind.Pond)
        {
            Profile.AddDailyTaskProgress(DailyTaskType.CATCH_FISH, 1);
        }
        else if (kind is FishKind.Show or FishKind.Gold)
        {
            Profile.AddDailyTaskProgress(DailyTaskType.CATCH_SHOW_FISH, 1);
        }

        // A goldfish has already counted as a show fish above; this comes on top.
        if (kind == FishKind.Gold)
        {
            Hud.ShowGoldFishUI(true);
        }
    }
}
