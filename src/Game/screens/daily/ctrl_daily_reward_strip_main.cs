/*
 * Draws one day of the sign-in cycle. OnInit works out the day from the row's parent group and its
 * place there, then has AddOneBonus build the reward's icon, amount and claimed mark in code.
 * RefreshUI only recolours and toggles what was built, so the amount shown is the one read at
 * creation.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>One day of the sign-in cycle.</summary>
public class ctrl_daily_reward_strip_main : UICtrlBase<view_daily_reward_strip_main>
{
    const int LastDay = 7;
    static readonly Vector2 IconPosition = new(-68, 0);
    static readonly Vector2 IconSize = new(46, 46);
    static readonly Color TodayGreen = new(0, 0.75f, 0);
    static readonly Color OtherDayGold = new(0.75f, 0.75f, 0);

    public int dayID;
    public UiImage bg = null!;
    public List<UiGroup> groupBonus = [];
    public List<UiImage> bonusIcon = [];
    public List<UiText> bonusText = [];
    public List<UiImage> bonusClaimed = [];

    public override void OnInit()
    {
        string? group = Owner.Parent?.Name;
        // The second row of Group_day_1 has sibling index 1 and becomes day 2. The row must
        // already be in its group at its final place, because the day is not worked out again.
        dayID = group == "Group_day_7" ? LastDay : Owner.SiblingIndex + 1;
        // A row under any other parent gets no day, and its bg stays null, so RefreshUI must not
        // be run on it.
        bool isTemplate = group is not ("Group_day_1" or "Group_day_7");
        if (isTemplate)
            return;
        mview.Text_day.Text = Lang(124, dayID);
        bg = Owner.Require<UiImage>("img");
        AddOneBonus(SignInCalendar.SpriteOf(dayID), SignInCalendar.AmountOf(dayID).ToString());
    }

    /// <summary>
    /// Adds one entry to each of the four lists, which RefreshUI walks with a single index; they
    /// must stay equally long.
    /// </summary>
    public void AddOneBonus(string spriteName, string num)
    {
        var group = new SceneObject("group", mview.RT_Middle.Owner) { Layer = Owner.Layer };
        group.Rect.SizeDelta = new Vector2(100, 100);
        groupBonus.Add(group.Add<UiGroup>());

        var icon = group.AddPicture("icon", Util.Ins.GetSprite(spriteName), IconSize);
        icon.Owner.Rect.AnchoredPosition = IconPosition;
        bonusIcon.Add(icon);
        bonusText.Add(AddAmount(group, num));
        var claimedMark = group.AddPicture("claimed", Util.Ins.GetSprite("ui_64"), IconSize);
        claimedMark.Owner.Rect.AnchoredPosition = IconPosition;
        bonusClaimed.Add(claimedMark);
    }

    public override void RefreshUI()
    {
        bool isToday = dayID == SignInCalendar.Today;
        // With today at 3, days 1 and 2 are done while the claimed flag is 0, and day 3 joins them
        // once it is 1.
        bool isDone = dayID < SignInCalendar.Today + Profile.dailyRewardClaimed;
        var tint = isDone ? Dimmed : Color.White;
        mview.Text_day.Color = isToday ? TodayGreen : OtherDayGold;
        bg.SetSprite(isToday ? "sign_2" : "sign_1");
        bg.Color = tint;
        for (int i = 0; i < groupBonus.Count; i++)
        {
            bonusIcon[i].Color = tint;
            bonusText[i].Color = tint;
            bonusText[i].OutlineColor = isDone ? Color.White : OutlineInk;
            bonusClaimed[i].SetVisible(isDone);
        }
    }

    UiText AddAmount(SceneObject group, string amount)
    {
        var label = new SceneObject("amount", group) { Layer = group.Layer };
        label.Rect.SizeDelta = new Vector2(130, 54);
        label.Rect.AnchoredPosition = new Vector2(24, 0);
        var text = label.Add<UiText>();
        text.Text = amount;
        text.FontSize = 40;
        text.Bold = true;
        text.Wrap = false;
        // Copied from the day label, so the amount lines up the way the layout sets that label.
        text.Alignment = mview.Text_day.Alignment;
        text.OutlineColor = OutlineInk;
        text.OutlineWidth = 3;
        text.TakesHits = false;
        return text;
    }
}
