using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>A plain item cell, icon with name and count, for whichever list wants one.</summary>
public class ctrl_item_main : UICtrlBase<view_item_main>
{
    public override void OnInit()
    {
        mview.Text_name.Text = Lang(0);
        mview.Text_count.Text = Lang(0);
    }
}
