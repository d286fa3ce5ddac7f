using static Fish.LevelServices;

namespace Fish;

/// <summary>Fishes for five minutes after his offer is taken, keeps the catch until the player comes by, then rests.</summary>
public class NpcWorker : Component
{
    public const long FISHING_TIME = 300;
    public const long COOL_DOWN_TIME = 180;
    public const float TIME_PER_FISH = 15;

    const float HandOverGap = 0.33f;

    /// <summary>
    /// The icon of a waiting catch points at his head, as a customer's wish does; during a shift it stands on the progress bar over
    /// him instead. Any higher, and seen from behind him it hangs over the pads beyond, whose bubble it then seems to be.
    /// </summary>
    const float IconHeight = 3;

    const float BarHeight = 4;
    const float IconOverBar = 4.45f;

    public float restFishing;
    public SceneObject? timeTips;
    public SceneObject? countDownTips;
    public UiText? timeTipsText;
    public UiText? countDownText;
    public Animator? anim;
    public SceneObject? tipHasFish;
    public SceneObject backPack = null!;
    public bool isGivingFish;
    public UiImage? fishingProgress;

    long shownSeconds = long.MinValue;

    static long SecondsSinceStart => Profile.GetNowTimestamp() - Level.SceneData.workerStartFishingTime;

    public bool IsInFishing() => SecondsSinceStart <= FISHING_TIME;

    /// <summary>True during the shift too.</summary>
    public bool IsInCoolDown() => SecondsSinceStart <= FISHING_TIME + COOL_DOWN_TIME;

    public void StartFishing()
    {
        Level.SceneData.workerStartFishingTime = Profile.GetNowTimestamp();
        Profile.SaveCurrentLevelData();
        restFishing = 0;
        anim?.SetTrigger("Fishing");
    }

    public void GiveFishToPlayer()
    {
        if (!isGivingFish)
        {
            isGivingFish = true;
            LevelTasks.Of(this).Run(GivingFish());
        }
    }

    /// <summary>Minutes and seconds, as the workers' labels count down.</summary>
    internal static string CountDown(long seconds) => $"{seconds / 60}:{seconds % 60:00}";

    protected override void OnStarted()
    {
        var model = Owner.Child(0);
        anim = model.Get<Animator>();
        backPack = model.Find("Armature.053/rig:Hips/rig:Spine/rig:Spine1/rig:Spine2/Backpack") ?? model;

        var spot = (Level.workerTrigger ?? Owner).Position;
        timeTipsText = WorldText(spot + Vector3.Up * 2, MinutesText("5"));
        timeTips = timeTipsText.Owner;
        countDownText = WorldText(spot + Vector3.Back * 2.5f, "");
        countDownTips = countDownText.Owner;
        // It stands in front of the worker's spot, where the pad rises between it and the camera.
        countDownTips.Add<UiOnTop>();

        // A label in the world like the customers' wishes, so that it keeps off the HUD, the other labels and the player as they do.
        tipHasFish = WorldLabel(Hud.mview.Item_waitfish, Owner.Position + Vector3.Up * IconHeight);

        var bar = WorldLabel(Hud.mview.BT_plenty_people.Owner.Require("ProgressBar"), Owner.Position + Vector3.Up * BarHeight);
        fishingProgress = bar.Require<UiImage>("ImageProgress");
    }

    protected override void OnFrame()
    {
        long seconds = SecondsSinceStart;
        if (seconds <= FISHING_TIME)
        {
            KeepFishing();
        }

        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            UpdateLabels(seconds);
        }

        PlaceHasFishIcon();
    }

    protected override void OnDisabled() => SetShown(tipHasFish, false);

    protected override void OnDestroyed()
    {
        Discard(timeTips);
        Discard(tipHasFish);
        Discard(countDownTips);
        Discard(fishingProgress?.Owner.Parent);
    }

    void KeepFishing()
    {
        restFishing += Clock.Delta;
        if (restFishing < TIME_PER_FISH)
        {
            return;
        }

        restFishing -= TIME_PER_FISH;
        anim?.SetTrigger("Fishing");
        var species = Level.SceneInfo.fishUnlock;
        int reach = Profile.PlayerLevel - species[0] + 1;
        if (reach >= 1 && Dice.Range(0, reach) is int drawn && drawn < species.Count)
        {
            Profile.WorkerCatchFish(species[drawn]);
        }
    }

    void PlaceHasFishIcon()
    {
        SetShown(tipHasFish, Profile.WorkerHasFish());
        if (tipHasFish is { ActiveSelf: true } && fishingProgress != null)
        {
            bool isBarShown = fishingProgress.Owner.Parent!.ActiveSelf;
            tipHasFish.Position = Owner.Position + Vector3.Up * (isBarShown ? IconOverBar : IconHeight);
        }
    }

    void UpdateLabels(long seconds)
    {
        if (countDownText == null || fishingProgress == null)
        {
            return;
        }

        bool isFishing = seconds <= FISHING_TIME;
        long secondsLeft = FISHING_TIME + COOL_DOWN_TIME - seconds;
        countDownText.Text = !isFishing && secondsLeft >= 0 ? CountDown(secondsLeft) : "";
        SetShown(timeTips, secondsLeft < 0);
        SetShown(fishingProgress.Owner.Parent, isFishing);
        fishingProgress.FillAmount = Maths.Clamp01((FISHING_TIME - seconds) / (float)FISHING_TIME);
    }

    IEnumerator<float> GivingFish()
    {
        var store = Level.SceneData.workerCatchedFishes;
        for (int id = 1; id <= TableManager.Ins.tabData.fish.Count; id++)
        {
            while (store.GetValueOrDefault(id) > 0 && Profile.AllPackFishCount < Hero.GetNowPackMax())
            {
                ThrowToPlayer(id);
                yield return HandOverGap;
                HandOver(id);
            }
        }

        isGivingFish = false;
    }

    void ThrowToPlayer(int id)
    {
        var fish = Level.CreatFish(id);
        fish.Enabled = false;
        fish.Owner.Position = backPack.Position;
        TweenPosition.BeginParabola(fish.Owner, 0.3f, backPack, Hero.center, 2).AddOnFinished(() => fish.Owner.Destroy());
    }

    /// <summary>The fish leaves the store only when the backpack takes it, so none is lost in the air.</summary>
    static void HandOver(int id)
    {
        if (Profile.PushFishIn(id, true))
        {
            Profile.WorkerGivePlayer(id);
            Hero.AddGlassFish(id);
            Hud.RefreshFishUI();
            Hero.CheckPackMax();
        }
    }
}
