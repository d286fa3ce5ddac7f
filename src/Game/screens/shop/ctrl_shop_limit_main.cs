using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>A row for a limited offer. No offer is on sale, so its button has nothing to do.</summary>
public class ctrl_shop_limit_main : UICtrlBase<view_shop_limit_main>
{
    public override void OnInit()
    {
        mview.Text_money.Text = Lang(0);
        mview.Text_count.Text = Lang(0);
    }
}
