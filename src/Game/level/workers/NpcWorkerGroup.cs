/*
 * Runs a timed fishing crew: StartCatchingFish plays the cast and schedules HaulIn, which stores
 * the catch time, saves the level and hands out the fish. That stored time is the state the
 * cool-down rests on; SecondsLeft derives everything from it, so the countdown follows the saved
 * level data and not a running timer. OnFrame turns it into the floating text and the beacon.
 */
using static Fish.LevelServices;

namespace Fish;

/// <summary>The fishing crew: one cast of their net fills the backpack, then they cool down.</summary>
public class NpcWorkerGroup : Component
{
    public const long COOL_DOWN_TIME = 180;
    public const int ONCE_CATCH_FISH = 10;

    const float CastSeconds = 3.5f;

    public SceneObject? timeTips;
    public UiText? timeTipsText;
    public Animator? anim;

    /// <summary>A beacon that shines while the crew is ready.</summary>
    public SceneObject? blink;

    long shownSeconds = long.MinValue;

    /// <summary>
    /// Goes negative once the wait is over. With a catch at 1000, time 1180 gives 0 and still
    /// counts as cooling down; 1181 gives -1 and the crew is ready.
    /// </summary>
    static long SecondsLeft => COOL_DOWN_TIME - (Profile.GetNowTimestamp() - Level.SceneData.workerGroupCatchTime);

    public bool IsInCoolDown() => SecondsLeft >= 0;

    public void StartCatchingFish()
    {
        anim?.SetTrigger("Fire");
        Level.LookAtTarget(Owner.Position + Vector3.Right * 20, 1.5f, 0, 2, 1.5f, null, null);
        LevelTasks.Of(this).After(CastSeconds, HaulIn);
    }

    protected override void OnStarted()
    {
        timeTipsText = WorldText((Level.workerGroupTrigger ?? Owner).Position + Vector3.Back * 2.5f, "");
        timeTips = timeTipsText.Owner;
        anim = Owner.Child(0).Get<Animator>();
        blink = Owner.Find("paoguangzhu");
    }

    protected override void OnFrame()
    {
        if (GameConst.isEditor() && Main.DeveloperKeyPressed(Key.D8))
        {
            Level.SceneData.workerGroupCatchTime = 0;
        }

        // Clamping makes every ready moment equal -1, so text and beacon are touched only when the
        // shown second changes.
        long secondsLeft = Math.Max(-1, SecondsLeft);
        if (timeTipsText != null && secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            timeTipsText.Text = secondsLeft < 0 ? "" : NpcWorker.CountDown(secondsLeft);
            SetShown(blink, secondsLeft < 0);
        }
    }

    protected override void OnDestroyed() => Discard(timeTips);

    static void HaulIn()
    {
        var gifts = Hud.worker_group_get_ctrl;
        gifts.bonus.Clear();
        // Stored before the pond check, so a cast with no open pond also starts the cool-down.
        Level.SceneData.workerGroupCatchTime = Profile.GetNowTimestamp();
        Profile.SaveCurrentLevelData();
        int openPonds = Level.GetOpenPondNumber();
        if (openPonds == 0)
        {
            return;
        }

        for (int i = 0; i < ONCE_CATCH_FISH; i++)
        {
            int id = Level.SceneInfo.fishUnlock[Dice.Range(0, openPonds)];
            gifts.AddBonus(id, 1);
            Profile.PushFishIn(id, false);
            Hero.AddGlassFish(id);
        }

        Hud.RefreshFishUI();
        Hero.CheckPackMax();
        gifts.type = ctrl_worker_group_get_main.BonusType.FISH;
        gifts.Show(true);
    }
}
