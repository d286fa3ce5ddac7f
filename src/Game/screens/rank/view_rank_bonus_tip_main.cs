/*
 * Gives the reward tip's controller typed access to its close button and to the gem and money
 * icons and amounts.
 */
namespace Reefside.Game;

public class view_rank_bonus_tip_main : UIViewBase<ctrl_rank_bonus_tip_main>
{
    [Widget("BT_Close")] public sbutton BT_Close = null!;
    [Widget("bg/Image_icon_gem")] public UiImage Image_icon_gem = null!;
    [Widget("bg/Image_icon_money")] public UiImage Image_icon_money = null!;
    [Widget("bg/Text_gem")] public UiText Text_gem = null!;
    [Widget("bg/Text_money")] public UiText Text_money = null!;
}
