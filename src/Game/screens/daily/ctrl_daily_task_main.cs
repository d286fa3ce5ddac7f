/*
 * Runs the daily task dialog: a row per task, a card that pays for finishing them all, and stars
 * that earn a fish. RefreshUI has the profile refresh its tasks, adds missing rows, counts the
 * finished tasks and redraws everything. Rows call it again after a claim, which keeps the count
 * in completed current for the card and for the pulse in OnFrame. The two reward claims check the
 * profile themselves before paying.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The day's three tasks, the reward for finishing them all, and the stars that add up to a secret fish.</summary>
public class ctrl_daily_task_main : UICtrlBase<view_daily_task_main>
{
    const int CompleteAllGems = 3;
    const int StarRewardFishId = 67;
    static readonly Color ProgressBlue = new(0.5f, 0.9f, 1);
    public static readonly TimeSpan nextDay = TimeSpan.FromHours(24);

    public UiScrollView scroll = null!;
    public UiColumnLayout content = null!;
    public int completed;
    /// <summary>
    /// No remaining time gives -1, so the first call always writes the text.
    /// </summary>
    int shownMinutesLeft = -1;

    static List<DailyTaskData> Tasks => Profile.dailyTaskDatas;
    static bool BonusIsClaimed => Profile.DailyTaskClaimed != 0;
    /// <summary>
    /// Relies on the count from the last RefreshUI, not on the live tasks.
    /// </summary>
    bool AllFinished => completed >= Tasks.Count;

    public override void OnInit()
    {
        scroll = Owner.Require<UiScrollView>("dialog_bg/Scroll View");
        content = scroll.Owner.Require<UiColumnLayout>("Viewport/Content");
        mview.Text_title.Text = Lang(130);
        mview.Text_reward_num.Text = CompleteAllGems.ToString();
        mview.Text_reward.Text = Lang(129).ToUpperInvariant();
        mview.Text_complete_tasks.Text = Lang(131);
        mview.Text_star_reward.Text = $"{Lang(133)}\n  {Lang(129)}";

        mview.BT_Close.AddClickEvent(_ => Show(false));
        mview.RT_Complete_Bonus.Owner.OnTap(_ => ClaimCompleteAllReward());
        mview.RT_Star_Reward.Owner.OnTap(_ => ClaimStarReward());
        // Creates one picture per possible star up front; RefreshUI then only swaps their sprites.
        for (int i = 0; i < Profile.MAX_STAR; i++)
            mview.RT_Starts.Owner.AddPicture("Star", Util.Ins.GetSprite("icon_37"), Vector2.One).SetNativeSize();
    }

    public override void RefreshUI()
    {
        Profile.RefreshDailyTask();
        // The complete-all card is the list's one fixed child, and stays last.
        while (content.Owner.ChildCount < Tasks.Count + 1)
            content.Owner.AddRow(Hud.daily_task_strip_ctrl).Owner.MoveToFirst();
        // Counted before the card is redrawn, since the card reads it. A task counts from the
        // moment it reaches its aim, claimed or not.
        completed = Tasks.Count(task => task.completed >= task.aim);
        content.Owner.RefreshRows<ctrl_daily_task_strip_main>();
        RefreshCompleteAllCard();

        mview.Image_icon.Sprite = FishIcon(StarRewardFishId);
        var stars = mview.RT_Starts.Owner;
        // With 2 stars, the first two pictures get daily_1 and the rest daily_2.
        for (int i = 0; i < stars.ChildCount; i++)
            stars.Child(i).Require<UiImage>().SetSprite(i < Profile.stars ? "daily_1" : "daily_2");
        ShowTimeToMidnight();
    }

    protected override void OnFrame()
    {
        // Setting the scale back to one each frame ends the pulse as soon as the reward is
        // claimed.
        mview.RT_Complete_Bonus.Owner.LocalScale = AllFinished && !BonusIsClaimed ? ClaimPulse() : Vector3.One;
        ShowTimeToMidnight();
    }

    /// <summary>Writes the line of a task card that shows its progress, invites the claim or confirms it.</summary>
    public static void ShowStatus(UiText label, string text, Color color, int size)
    {
        label.Text = text;
        label.Color = color;
        // Dimmed doubles as the sign of a claimed line and is the only colour given a white
        // outline.
        label.OutlineColor = color == Dimmed ? Color.White : OutlineInk;
        label.FontSize = size;
        label.MaxSize = size;
    }

    void RefreshCompleteAllCard()
    {
        mview.Text_reward.SetVisible(!BonusIsClaimed);
        mview.Text_reward_num.SetVisible(!BonusIsClaimed);
        mview.Image_reward_icon.SetVisible(!BonusIsClaimed);
        mview.Image_claimed.SetVisible(BonusIsClaimed);
        mview.Slider.Owner.SetActive(!BonusIsClaimed && !AllFinished);
        // The cast keeps the fraction, so 2 of 3 gives about 0.67, and Max avoids dividing by zero
        // when there are no tasks.
        mview.Slider.Value = (float)completed / Math.Max(1, Tasks.Count);

        if (!AllFinished)
            ShowStatus(mview.Text_count, $"{completed} / {Tasks.Count}", ProgressBlue, 20);
        else if (BonusIsClaimed)
            ShowStatus(mview.Text_count, Lang(127), Dimmed, 30);
        else
            ShowStatus(mview.Text_count, Lang(30), new Color(0, 1, 0), 40);
    }

    void ShowTimeToMidnight()
    {
        // At 22:30 this leaves 1 hour 30 minutes. OnFrame asks every frame, so the text is
        // rewritten only when the whole minute changes.
        var left = nextDay - Clock.Now.TimeOfDay;
        if ((int)left.TotalMinutes == shownMinutesLeft)
            return;
        shownMinutesLeft = (int)left.TotalMinutes;
        mview.Text_time.Text = Lang(132, left.Hours, left.Minutes);
    }

    void ClaimCompleteAllReward()
    {
        if (BonusIsClaimed)
            return;
        // Checks the tasks themselves instead of the stored count, which may be older than the
        // tap. The refresh below runs even when nothing was paid.
        if (Tasks.TrueForAll(task => task.completed >= task.aim))
        {
            Profile.DailyTaskClaimed = 1;
            Profile.AddGems(CompleteAllGems);
        }
        RefreshUI();
    }

    static void ClaimStarReward()
    {
        // Needs the full set of stars, and starClaimed stops a second tap from adding the fish
        // again.
        if (Profile.stars < Profile.MAX_STAR || Profile.starClaimed != 0)
            return;
        Profile.starClaimed = 1;
        Profile.SaveDailyTask();
        Profile.AddSecretFish(StarRewardFishId);
    }
}
