/*
 * Shows one RankBoard at a time, chosen by page. Show starts TickClocks, which updates both
 * countdowns once a second while the window is open. Switching the tab, claiming a reward or
 * buying a multiplier changes the state first and then calls RefreshUI, which redraws everything
 * from the current board. The rows are kept and reused for both pages.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The two leaderboards, with the reward at a period's end and the score multiplier sold for gems.</summary>
public class ctrl_rank_main : UICtrlBase<view_rank_main>
{
    public const int FishPage = 1;
    public const int BeautyPage = 2;
    const int MultiplierPrice = 15;
    const int MaxMultiplier = 5;
    const float RowHeight = 83;

    readonly object waits = Wait.Seconds(1);
    public SceneObject content = null!;
    public UiScrollView scrollRect = null!;
    public UiImage gemButtonImage = null!;

    public int page { get; set; }
    /// <summary>
    /// Looked up on each use, so a change of page takes effect with the next refresh; any value but
    /// FishPage means the beauty board.
    /// </summary>
    public RankBoard Board => page == FishPage ? RankBoard.FishCaught : RankBoard.Beauty;

    public override void OnInit()
    {
        scrollRect = Owner.Require<UiScrollView>("TC_Layout/Group/Scroll View");
        content = scrollRect.Owner.Require("Viewport/Content");
        gemButtonImage = mview.Button_gem.Owner.Require<UiImage>();
        mview.Text_select_rank.Text = Lang(32);
        mview.Text_select_beauty.Text = Lang(107);
        mview.Text_btok.Text = Lang(34);
        mview.Text_tip_gem.Text = Lang(103);

        // The bubble is placed at a row's box once and doesn't follow it, so scrolling closes it.
        scrollRect.Scrolled += _ => HideRewardTip();
        mview.Button_ok.Clicked += RefreshGetRankBonus;
        mview.Button_gem.Clicked += GetGemBonus;
        mview.BT_Close.AddClickEvent(_ => Show(false));
        mview.BT_Select_Beauty.AddClickEvent(_ => SelectPage(BeautyPage, mview.BT_Select_Beauty, mview.BT_Select_Rank));
        mview.BT_Select_Rank.AddClickEvent(_ => SelectPage(FishPage, mview.BT_Select_Rank, mview.BT_Select_Beauty));
        // Show switches scrolling off before the window opens; this action switches it on again.
        openAction = () => scrollRect.Enabled = true;

        mview.BT_Select_Beauty.Owner.Require<UiImage>().SetSprite(TabSprite);
        page = FishPage;
    }

    /// <summary>
    /// Closing also hides the reward bubble, which is a separate control and would otherwise stay.
    /// </summary>
    public override void Show(bool isShow)
    {
        scrollRect.Enabled = false;
        base.Show(isShow);
        if (isShow)
            StartRefreshCoroutine();
        else
            HideRewardTip();
    }

    /// <summary>
    /// The order matters: the rows must exist before the content height is set, and the height must
    /// be set before ScrollToPlayerRow computes with it.
    /// </summary>
    public override void RefreshUI()
    {
        RefreshRankTime();
        RefreshMultiTime();
        mview.Text_gem.Text = MultiplierPrice.ToString();
        RefreshMultiShow();
        // Rows are added but not removed; RefreshAllRankItem hides those beyond the board's count.
        while (content.ChildCount < Profile.RankDataList.Count)
            content.AddRow(Hud.GetRankItem());
        content.Rect.SizeDelta = new Vector2(0, RowHeight * content.ChildCount);
        RefreshAllRankItem();
        ScrollToPlayerRow();
        mview.Text_midtitle.Text = Lang(page == FishPage ? 33 : 108);
    }

    /// <summary>The player looks for his own place first, so the list opens on it, as near the middle as its ends allow.</summary>
    public void ScrollToPlayerRow()
    {
        int position = Board.PlayerPosition();
        float shown = scrollRect.Viewport.Size.Y;
        float spare = scrollRect.Content.Size.Y - shown;
        // Nothing to do if the player has no row or all rows fit into the view.
        if (position < 0 || spare <= 0)
            return;
        // With 20 rows the content is 1660 high; a view of 500 leaves 1160 to scroll. Position 9
        // has its middle at 788.5, so 538.5 should be hidden above, and the scroll position
        // becomes 1 - 0.464 = 0.536. Position 0 gives a negative value, which is clamped to the
        // top, 1.
        float hiddenAbove = (position + 0.5f) * RowHeight - shown / 2;
        scrollRect.VerticalPosition = 1 - Math.Clamp(hiddenAbove / spare, 0, 1);
    }

    /// <summary>
    /// Developer keys that let the fish board's period (R) or multiplier (M) run out in two
    /// seconds, whichever page is shown.
    /// </summary>
    protected override void OnFrame()
    {
        if (Main.DeveloperKeyPressed(Key.R))
            Profile.RankRefreshTime = Now + 2;
        if (Main.DeveloperKeyPressed(Key.M))
            Profile.MultiRefreshTime = Now + 2;
    }

    public void StartRefreshCoroutine() => StartRoutine(TickClocks());

    /// <summary>Counts the period down; once it is over, the claim button takes the place of the multiplier's controls.</summary>
    public void RefreshRankTime()
    {
        long secondsLeft = Board.PeriodEnd - Now;
        // The second in which the clock reaches 0 still counts as running; the claim button
        // appears when the difference turns negative.
        bool running = secondsLeft >= 0;
        mview.Button_ok.Owner.SetActive(!running);
        mview.Button_gem.Owner.SetActive(running);
        mview.Text_stamina_time.Owner.Parent!.SetActive(running);
        mview.Image_current_mul.Owner.SetActive(running);
        mview.Group_multi.Owner.SetActive(running);
        mview.Group_multi.Owner.Parent!.Require("shadow").SetActive(running);
        mview.Text_tip_gem.SetVisible(running);
        mview.Text_tip_mul.SetVisible(running);
        mview.Text_complete_in.Text = Countdown(Math.Max(secondsLeft, 0));
    }

    public void RefreshMultiTime()
    {
        long secondsLeft = Board.MultiplierEnd - Now;
        // The test for a multiplier above 1 keeps the clearing and saving from repeating every
        // second after the time is up.
        if (secondsLeft < 0 && Board.PlayerMultiplier > 1)
        {
            Board.ClearMultiplier();
            RefreshMultiShow();
            RefreshAllRankItem();
            Profile.SaveMultiTime();
        }
        // The upper limit of 5 is enforced here, by the state of the button; GetGemBonus itself
        // checks the gems alone.
        mview.Button_gem.SetAvailable(Board.PlayerMultiplier < MaxMultiplier && Profile.Gem >= MultiplierPrice, GemButtonSprite);
        mview.Text_stamina_time.Text = ShortDuration(Math.Max(secondsLeft, 0));
    }

    public void RefreshMultiShow()
    {
        string label = $"x{Board.PlayerMultiplier}";
        mview.Text_current_mul.Text = label;
        mview.Text_tip_mul.Text = Lang(104, Board.PlayerMultiplier);
        // The label doubles as an object name: at a multiplier of 3 the marker moves onto the
        // child called x3. Without such a child it stays where it is.
        if (mview.Group_multi.Owner.Find(label) is { } mark)
            mview.Image_current_mul.Owner.LocalPosition = mark.LocalPosition;
    }

    public void RefreshAllRankItem()
    {
        for (int i = 0; i < content.ChildCount; i++)
            content.Child(i).Require<ctrl_rank_strip_main>().Show(i < Board.Count);
    }

    /// <summary>
    /// The position is read and paid before StartNewPeriod draws a new list. A player without a row
    /// gets nothing, but the new period still begins.
    /// </summary>
    public void RefreshGetRankBonus()
    {
        int position = Board.PlayerPosition();
        if (position >= 0)
        {
            var reward = RankBoard.RewardAt(position);
            Profile.AddMoney(reward.Money);
            Profile.AddGems(reward.Gems);
        }
        Board.StartNewPeriod();
        RefreshUI();
    }

    /// <summary>
    /// The gems are checked again at the press, so the balance can't drop below zero through a
    /// purchase.
    /// </summary>
    public void GetGemBonus()
    {
        if (Profile.Gem < MultiplierPrice)
            return;
        Profile.Gem -= MultiplierPrice;
        Board.RaiseMultiplier();
        RefreshUI();
    }

    /// <summary>
    /// Below an hour it shows minutes and seconds, otherwise hours and minutes: 125 becomes 2m5s
    /// and 3725 becomes 1h2m, dropping the 5 seconds.
    /// </summary>
    static string ShortDuration(long seconds)
    {
        var (hour, minute, second) = GameConst.isUseExamine ? ("时", "分", "秒") : ("h", "m", "s");
        long minutes = seconds / SecondsPerMinute;
        return seconds < SecondsPerHour
            ? $"{minutes}{minute}{seconds % SecondsPerMinute}{second}"
            : $"{seconds / SecondsPerHour}{hour}{minutes % 60}{minute}";
    }

    static void HideRewardTip() => Hud.rank_bonus_tip_ctrl.OrNull()?.Show(false);

    /// <summary>
    /// The page must be set before RefreshUI, since the board depends on it. The chosen tab also
    /// becomes the last sibling and the other the first.
    /// </summary>
    void SelectPage(int newPage, sbutton tab, sbutton otherTab)
    {
        HideRewardTip();
        otherTab.Owner.Require<UiImage>().SetSprite(TabSprite);
        otherTab.Owner.MoveToFirst();
        tab.Owner.Require<UiImage>().SetSprite(SelectedTabSprite);
        tab.Owner.MoveToLast();
        page = newPage;
        RefreshUI();
    }

    /// <summary>
    /// Updates before it waits, so the clocks are right at once on opening, and ends by itself when
    /// the window is hidden.
    /// </summary>
    IEnumerator TickClocks()
    {
        while (IsShow())
        {
            RefreshRankTime();
            RefreshMultiTime();
            yield return waits;
        }
    }
}
