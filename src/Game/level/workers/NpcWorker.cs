using static Fish.LevelServices;

namespace Fish;

/// <summary>Fishes for five minutes after his offer is taken, keeps the catch until the player comes by, then rests.</summary>
public class NpcWorker : Component
{
    public const long FISHING_TIME = 300;
    public const long COOL_DOWN_TIME = 180;
    public const float TIME_PER_FISH = 15;

    const float HandOverGap = 0.33f;

    /// <summary>The icon of a waiting catch floats clear above the progress bar.</summary>
    const float IconHeight = 4.8f;

    public float restFishing;
    public SceneObject? timeTips;
    public SceneObject? countDownTips;
    public UiText? timeTipsText;
    public UiText? countDownText;
    public Animator? anim;
    public SceneObject? tipHasFish;
    public UiRect tipHasFishRectTrans = null!;
    public SceneObject backPack = null!;
    public bool isGivingFish;
    public UiImage? fishingProgress;

    long shownSeconds = long.MinValue;

    // What the icon's giving way was worked out from: most frames neither it, the HUD nor the bubbles have moved.
    readonly List<UiRect> iconParts = [];
    UiGroup? hasFishLook;
    Vector3 iconPlacedAt;
    int iconCover = -1;
    int iconBubbles = -1;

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

        tipHasFish = Util.Ins.AddChildUI(Hud.Owner, Hud.mview.Item_waitfish);
        tipHasFish.MoveToFirst();
        tipHasFishRectTrans = Hud.Owner.Rect;
        hasFishLook = tipHasFish.Get<UiGroup>() ?? tipHasFish.Add<UiGroup>();
        hasFishLook.BlocksHits = false;
        foreach (UiGraphic part in tipHasFish.GetAllInChildren<UiGraphic>(includeInactive: true))
        {
            iconParts.Add(part.Owner.Rect);
        }

        var bar = WorldLabel(Hud.mview.BT_plenty_people.Owner.Require("ProgressBar"), Owner.Position + Vector3.Up * 4);
        fishingProgress = bar.Require<UiImage>("ImageProgress");
    }

    protected override void OnFrame()
    {
        long seconds = SecondsSinceStart;
        if (seconds <= FISHING_TIME)
        {
            KeepFishing();
        }

        PlaceHasFishIcon();
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            UpdateLabels(seconds);
        }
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
        if (tipHasFish is { ActiveSelf: true })
        {
            tipHasFish.LocalPosition = Util.Ins.WorldPointToUILocalPoint(tipHasFishRectTrans, Owner.Position + Vector3.Up * IconHeight);
            GiveWayToButtons();
        }
    }

    /// <summary>
    /// The icon is drawn over the world and the HUD alike, yet it only marks the worker: where it would lie on a pop-up that shows or
    /// on the HUD's buttons, it waits unseen, so that it never covers what the player may press.
    /// </summary>
    void GiveWayToButtons()
    {
        if (tipHasFish == null || hasFishLook == null || Hud.Owner.GetInParent<Canvas>()?.EventCamera is not { } camera)
        {
            return;
        }

        if (tipHasFish.LocalPosition == iconPlacedAt && HudCover.Version == iconCover && WorldBubble.Version == iconBubbles)
        {
            return;
        }

        (iconPlacedAt, iconCover, iconBubbles) = (tipHasFish.LocalPosition, HudCover.Version, WorldBubble.Version);
        bool isCovering = false;
        foreach (UiRect part in iconParts)
        {
            Rect drawn = Canvas.ScreenBounds(part, camera);
            isCovering |= HudCover.Covers(drawn) || WorldBubble.Covers(drawn);
        }

        hasFishLook.Alpha = isCovering ? 0 : 1;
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
