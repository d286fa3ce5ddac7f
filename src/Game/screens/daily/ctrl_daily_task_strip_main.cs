/*
 * Shows one daily task and lets the player claim it. Each refresh reads the task found at the
 * row's sibling index; Claim changes data, stores it back at that index, saves, and refreshes the
 * whole dialog, which redraws this row too. OnFrame makes a claimable row pulse, and it waits for
 * the first refresh because data is empty until then.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>One daily task. Its place in the list is its place among the day's tasks.</summary>
public class ctrl_daily_task_strip_main : UICtrlBase<view_daily_task_strip_main>
{
    const float StatusWidth = 250;
    static readonly Color InProgressTint = new(1, 0.9f, 0.9f);
    static readonly Color FinishedTint = new(0.9f, 1, 0.9f);
    static readonly Color ClaimedTint = new(0.9f, 0.9f, 1);

    public int siblingIndex;
    public DailyTaskData data;
    public UiImage bg = null!;

    bool IsClaimed => data.claimed != 0;
    /// <summary>
    /// With an aim of 5, a task is claimable from 5 on, until claimed is set.
    /// </summary>
    bool IsClaimable => !IsClaimed && data.completed >= data.aim;

    public override void OnInit()
    {
        // A row has no task until its first refresh.
        Enabled = false;
        bg = Owner.Require<UiImage>("img");
        bg.Owner.OnTap(_ => Claim());
    }

    public override void RefreshUI()
    {
        // Read at every refresh rather than once, because the dialog moves each new row to the
        // front and so shifts the earlier ones.
        siblingIndex = Owner.SiblingIndex;
        data = Profile.dailyTaskDatas[siblingIndex];
        int kind = (int)data.taskType;
        var row = Tables.dailyByid[kind];
        mview.Text_title.Text = string.Format(TableManager.Ins.GetTrans($"miss_name{kind}"), row.quantity);
        mview.Text_reward_num.Text = row.bonus.ToString();
        mview.Text_reward.Text = Lang(129).ToUpperInvariant();
        mview.Image_icon.SetSprite($"daily_icon_{kind}");
        RefreshStatus();

        mview.Image_reward_icon.SetVisible(!IsClaimed);
        mview.Image_star.SetVisible(!IsClaimed);
        mview.Text_reward_num.SetVisible(!IsClaimed);
        mview.Text_reward.SetVisible(!IsClaimed);
        mview.Image_claimed.SetVisible(IsClaimed);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        Owner.LocalScale = IsClaimable ? ClaimPulse() : Vector3.One;
        // Only with isUseCmd on: each frame the key is held adds a step of progress. The change
        // goes into the profile's list before the refresh, which would otherwise read the old
        // value back.
        if (Controls.KeyHeld(Key.D1) && Main.Instance.OrNull()?.isUseCmd == true)
        {
            data.completed = data.completed.Plus(1);
            Profile.dailyTaskDatas[siblingIndex] = data;
            Hud.daily_task_ctrl.RefreshUI();
        }
    }

    void RefreshStatus()
    {
        // A row is in progress, claimable or claimed, never two at once. Only the first shows the
        // slider, so the text takes twice the height in the others.
        bool inProgress = !IsClaimed && !IsClaimable;
        mview.Slider.Owner.SetActive(inProgress);
        mview.Text_count.Owner.Rect.SizeDelta = new Vector2(StatusWidth, inProgress ? 25 : 50);
        if (inProgress)
        {
            bg.Color = InProgressTint;
            // The cast avoids integer division, which would give 0 until the aim is reached; 3 of
            // 5 gives 0.6.
            mview.Slider.Value = (float)data.completed / data.aim;
            ctrl_daily_task_main.ShowStatus(mview.Text_count, $"{data.completed} / {data.aim}", Color.White, 20);
        }
        else if (IsClaimable)
        {
            bg.Color = FinishedTint;
            ctrl_daily_task_main.ShowStatus(mview.Text_count, Lang(30), new Color(0, 1, 0), 40);
        }
        else
        {
            bg.Color = ClaimedTint;
            ctrl_daily_task_main.ShowStatus(mview.Text_count, Lang(128), Dimmed, 30);
        }
    }

    void Claim()
    {
        // The tap handler stays attached in every state, so this check is what keeps an unfinished
        // or claimed task from adding a star.
        if (!IsClaimable)
            return;
        data.claimed = 1;
        Profile.dailyTaskDatas[siblingIndex] = data;
        Profile.stars = Profile.stars.Plus(1);
        Profile.SaveDailyTask();
        // Runs after the write-back, so the dialog reads the claimed task and the new star count.
        Hud.daily_task_ctrl.RefreshUI();
        Hud.RefreshUI();
    }
}
