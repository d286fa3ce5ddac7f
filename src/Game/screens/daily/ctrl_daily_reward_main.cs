/*
 * Runs the sign-in dialog: OnInit wires the buttons and adds one row per day of the cycle, with
 * the last day in a group of its own, and RefreshUI redraws the rows from the profile. Both claim
 * buttons go through ClaimOrClose, which claims while today is unpaid and otherwise just closes
 * the dialog. A claim ends in ClaimCurrentDayBonus, which pays, saves, refreshes and sends an icon
 * flying to the money or gem counter.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The daily sign-in: one reward a day along a cycle of seven, with a bonus on top for an advertisement.</summary>
public class ctrl_daily_reward_main : UICtrlBase<view_daily_reward_main>
{
    const int AdvertisementGems = 1;
    const float CloseDelay = 0.5f;
    const float FlightSeconds = 0.5f;

    public UiScrollView scroll = null!;
    public UiSizeFitter content = null!;
    public UiGroup groupDay1 = null!;
    public UiGroup groupDay7 = null!;
    public UiImage buttonImage = null!;

    /// <summary>
    /// At player level 5 this is 5 * 100 + 200 = 700.
    /// </summary>
    static int AdvertisementMoney => Profile.PlayerLevel * 100 + 200;

    public override void OnInit()
    {
        scroll = Owner.Require<UiScrollView>("dialog_bg/Scroll View");
        content = scroll.Owner.Require<UiSizeFitter>("Viewport/Content");
        groupDay1 = mview.Group_day_1;
        groupDay7 = mview.Group_day_7;
        buttonImage = mview.Button_claim_ads_extra.Owner.Require<UiImage>();

        mview.Text_title.Text = Lang(126);
        mview.Text_extra2.Text = AdvertisementGems.ToString();
        mview.Text_extra.Text = Lang(125);
        mview.Text_button_claim_ads.Text = Lang(127);
        mview.Text_button_claim.Text = Lang(30);

        mview.BT_close.AddClickEvent(_ => Show(false));
        mview.BT_claim_extra.AddClickEvent(_ => ClaimOrClose(ClaimCurrentDayBonus));
        mview.Button_claim_ads_extra.Clicked += () => ClaimOrClose(() => GameManager.Ins.OpenAd(ClaimWithBonus, null));
        if (GameConst.isUseExamine)
            mview.Button_claim_ads_extra.Owner.SetActive(false);

        groupDay7.Owner.AddRow(Hud.daily_reward_strip_ctrl);
        // Starts at 1 because the last day's row already went into groupDay7; a cycle of seven
        // puts six rows here.
        for (int day = 1; day < SignInCalendar.DayCount; day++)
            groupDay1.Owner.AddRow(Hud.daily_reward_strip_ctrl);
        // Undoes the switch-off in Show, which keeps the list from scrolling until the opening
        // action runs.
        openAction = () => scroll.Enabled = true;
    }

    public override void Show(bool isShow)
    {
        scroll.Enabled = false;
        base.Show(isShow);
    }

    public override void RefreshUI()
    {
        buttonImage.SetSprite(SignInCalendar.IsClaimedToday ? DisabledButtonSprite : ClaimButtonSprite);
        groupDay1.Owner.RefreshRows<ctrl_daily_reward_strip_main>();
        groupDay7.Owner.RefreshRows<ctrl_daily_reward_strip_main>();
        mview.Text_extra1.Text = AdvertisementMoney.ToString();
        if (IsActiveAndEnabled)
            StartRoutine(RefreshLayout());
    }

    /// <summary>
    /// Switches the size fitter off for one frame and on again, so the content is measured anew
    /// after the rows have changed.
    /// </summary>
    public IEnumerator RefreshLayout()
    {
        yield return null;
        content.Enabled = false;
        yield return null;
        content.Enabled = true;
    }

    public void ClaimCurrentDayBonus()
    {
        int day = SignInCalendar.Today;
        bool paysMoney = SignInCalendar.PaysMoney(day);
        if (paysMoney)
            Profile.AddMoney(SignInCalendar.AmountOf(day));
        else
            Profile.AddGems(SignInCalendar.AmountOf(day));
        Profile.dailyRewardTime = SaveText.LatestDay(Profile.dailyRewardTime);
        // Must be set before RefreshUI, because the rows and the button sprite read it to show the
        // day as claimed.
        Profile.dailyRewardClaimed = 1;
        Profile.SaveDailyReward();

        RefreshUI();
        FlyToCounter(day, paysMoney ? Hud.CashEndPoint : Hud.GemEndPoint);
    }

    void ClaimOrClose(Action claim)
    {
        if (SignInCalendar.IsClaimedToday)
            Show(false);
        else
            claim();
    }

    void ClaimWithBonus()
    {
        // The plain button still works while the advertisement is on its way; the day pays only once.
        if (!SignInCalendar.IsClaimedToday)
            ClaimCurrentDayBonus();
        Profile.AddMoney(AdvertisementMoney);
        Profile.AddGems(AdvertisementGems);
    }

    void FlyToCounter(int day, SceneObject counterIcon)
    {
        // Day 3 is child 2 of the first group; the last day is child 0 of the second.
        var cell = day < SignInCalendar.DayCount ? groupDay1.Owner.Child(day - 1) : groupDay7.Owner.Child(0);
        var counter = counterIcon.Parent!;
        var icon = counter.AddPicture("reward", Util.Ins.GetSprite(SignInCalendar.SpriteOf(day)), counterIcon.Rect.Size).Owner;
        // The icon hangs under the counter's parent, so the cell's place is converted to that
        // parent's space. This lets the flight end at the counter icon's own local position.
        icon.LocalPosition = counter.LocalPointOf(cell);
        // The icon rests on the cell for half a second, then the dialog closes and the half-second
        // flight begins.
        Util.Ins.WaitInvoke(CloseDelay, () =>
        {
            Show(false);
            // Destroyed by the clock, since a tween stands still under a counter that is hidden.
            TweenPosition.Begin(icon, FlightSeconds, counterIcon.LocalPosition);
            icon.Destroy(FlightSeconds);
        });
    }
}
