/*
 * Gives the leaderboard screen's controller typed access to its widgets, each field tied by its
 * Widget path to one object in the layout. The bottom bar holds the confirm and gem buttons, the
 * multiplier display and the stamina time; the top holds the titles and the two select buttons.
 * Renaming or moving an object in the layout means changing its path here.
 */
namespace Reefside.Game;

public class view_rank_main : UIViewBase<ctrl_rank_main>
{
    [Widget("BC_Layout/bg_bottom/center/Button_ok")] public UiButton Button_ok = null!;
    [Widget("BC_Layout/bg_bottom/center/Button_ok/Text_btok")] public UiText Text_btok = null!;
    [Widget("BC_Layout/bg_bottom/center/Group_multi")] public UiGroup Group_multi = null!;
    [Widget("BC_Layout/bg_bottom/center/Image_current_mul")] public UiImage Image_current_mul = null!;
    [Widget("BC_Layout/bg_bottom/center/Image_current_mul/Text_current_mul")] public UiText Text_current_mul = null!;
    [Widget("BC_Layout/bg_bottom/center/Text_tip_mul")] public UiText Text_tip_mul = null!;
    [Widget("BC_Layout/bg_bottom/left/Text_stamina_time")] public UiText Text_stamina_time = null!;
    [Widget("BC_Layout/bg_bottom/right/Button_gem")] public UiButton Button_gem = null!;
    [Widget("BC_Layout/bg_bottom/right/Button_gem/Text_gem")] public UiText Text_gem = null!;
    [Widget("BC_Layout/bg_bottom/right/Text_tip_gem")] public UiText Text_tip_gem = null!;
    [Widget("TC_Layout/Group")] public UiGroup Group = null!;
    [Widget("TC_Layout/bg_mid/Text_complete_in")] public UiText Text_complete_in = null!;
    [Widget("TC_Layout/bg_mid/Text_midtitle")] public UiText Text_midtitle = null!;
    /// <summary>
    /// The select and close buttons are sbutton while Button_ok and Button_gem are UiButton. The
    /// two types take handlers differently: the shop screens use AddClickEvent for the first and
    /// Clicked for the second.
    /// </summary>
    [Widget("TC_Layout/bg_select/BT_Select_Beauty")] public sbutton BT_Select_Beauty = null!;
    [Widget("TC_Layout/bg_select/BT_Select_Beauty/Text_select_beauty")] public UiText Text_select_beauty = null!;
    [Widget("TC_Layout/bg_select/BT_Select_Rank")] public sbutton BT_Select_Rank = null!;
    [Widget("TC_Layout/bg_select/BT_Select_Rank/Text_select_rank")] public UiText Text_select_rank = null!;
    [Widget("TR_Layout/BT_Close")] public sbutton BT_Close = null!;
}
