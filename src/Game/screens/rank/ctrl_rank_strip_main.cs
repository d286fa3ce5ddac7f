/*
 * Fills one leaderboard row and lets a tap on its treasure box open or close the reward tip.
 * OnInit wires the tap, and Show(true) runs RefreshUI, which reads the row's entry from
 * Hud.rank_ctrl.Board. Rows share the tip at Hud.rank_bonus_tip_ctrl, whose rankItem records the
 * row last tapped.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>One row of the shown leaderboard. Its place in the list is its position on the board.</summary>
public class ctrl_rank_strip_main : UICtrlBase<view_rank_strip_main>
{
    // Three medals and three treasure boxes, each followed by the plain one that everybody else shares.
    const int PodiumPlaces = 3;
    const int FirstMedalSprite = 15;
    const int FirstBoxSprite = 11;

    public UiRect rectTrans = null!;
    public sbutton treasureTipButton = null!;

    public override void OnInit()
    {
        rectTrans = Owner.Rect;
        mview.Image_treasure_box.TakesHits = true;
        treasureTipButton = mview.Image_treasure_box.Owner.OnTap(_ => ToggleRewardTip());
    }

    public override void Show(bool isShow)
    {
        Owner.SetActive(isShow);
        if (isShow)
            RefreshUI();
    }

    public override void RefreshUI()
    {
        // The sibling index doubles as the board index, so Board needs an entry at that index
        // before the row is refreshed.
        int position = Owner.SiblingIndex;
        var (name, score, multiplier) = Hud.rank_ctrl.Board[position];
        bool isPlayer = name == Leaderboard.PlayerName;
        if (isPlayer)
            Hud.rank_strip_in_scroll = this;

        mview.Text_rank.Text = (position + 1).ToString();
        mview.Text_name.Text = isPlayer ? Lang(139) : name;
        mview.Image.SetSprite(isPlayer ? "rank_9" : "rank_8");
        // Positions 0 to 2 keep their own tier and later ones share tier 3: position 0 gives
        // rank_15 and rank_11, position 7 gives rank_18 and rank_14.
        int tier = Math.Min(position, PodiumPlaces);
        mview.Image_rank_icon.SetSprite($"rank_{FirstMedalSprite + tier}");
        mview.Image_treasure_box.SetSprite($"rank_{FirstBoxSprite + tier}");
        mview.Text_fish_num.Text = score.ToString();
        mview.Text_multiply.Text = $"x{multiplier}";
        mview.Image_multiply.SetVisible(multiplier > 1);
        mview.Text_multiply.SetVisible(multiplier > 1);
        mview.Image_fish_icon.SetSprite(Hud.rank_ctrl.page == ctrl_rank_main.FishPage ? "rank_10" : "rank_20");
    }

    void ToggleRewardTip()
    {
        var tip = Hud.rank_bonus_tip_ctrl;
        // Read before rankItem is overwritten; otherwise a tap on a second row would close the tip
        // instead of moving it there.
        bool isShownHere = tip.rankItem == this && tip.IsShow();
        tip.rankItem = this;
        tip.Show(!isShownHere);
    }
}
