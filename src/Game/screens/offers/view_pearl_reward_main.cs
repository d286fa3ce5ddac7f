/*
 * Declares ctrl_pearl_reward_main's widgets by path; they are spread over three branches, with the
 * pearl count under CR_Layout, the offer itself under bg and the close button under mask.
 */
namespace Reefside.Game;

public class view_pearl_reward_main : UIViewBase<ctrl_pearl_reward_main>
{
    [Widget("CR_Layout/pearl/Text_peal_num")] public UiText Text_peal_num = null!;
    [Widget("bg/Button_get")] public UiButton Button_get = null!;
    [Widget("bg/Button_get/Text")] public UiText Text_button_get = null!;
    [Widget("bg/Image")] public UiImage Image = null!;
    [Widget("bg/Image_icon")] public UiImage Image_icon = null!;
    [Widget("bg/Text_bonus")] public UiText Text_bonus = null!;
    [Widget("bg/Text_tltle")] public UiText Text_tltle = null!;
    [Widget("mask/TR_Layout/BT_Close")] public sbutton BT_Close = null!;
}
