/*
 * Fills and places the reward bubble for the row in rankItem, which must be set before RefreshUI;
 * a press on its close area hides it.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The bubble over a leaderboard row's treasure box that tells what the position pays.</summary>
public class ctrl_rank_bonus_tip_main : UICtrlBase<view_rank_bonus_tip_main>
{
    const float HeightAboveBox = 36;

    public ctrl_rank_strip_main? rankItem;

    public override void OnInit() => mview.BT_Close.AddPressEvent(_ => Show(false));

    public override void RefreshUI()
    {
        if (rankItem.OrNull() is not { } row)
            return;
        // The row's sibling index is its position on the board.
        var reward = RankBoard.RewardAt(row.Owner.SiblingIndex);
        mview.Text_money.Text = $"x{reward.Money}";
        mview.Text_gem.Text = $"x{reward.Gems}";
        Owner.Position = row.mview.Image_treasure_box.Owner.Position + Vector3.Up * HeightAboveBox;
    }
}
