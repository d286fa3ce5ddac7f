/*
 * Binds the sign-in dialog's widgets by path. The day rows have no fields here, because the
 * controller adds them to the two day groups when it starts. The extra bonus group holds both
 * claim buttons and the amounts paid for the advertisement.
 */
namespace Reefside.Game;

public class view_daily_reward_main : UIViewBase<ctrl_daily_reward_main>
{
    /// <summary>
    /// Ends in a slash so that a child's name can be appended directly; it reaches one group deeper
    /// than List.
    /// </summary>
    const string Extra = "dialog_bg/Scroll View/Viewport/Content/Group_extra_bonus/bg/";
    const string List = "dialog_bg/Scroll View/Viewport/Content/";

    [Widget("BT_close")] public sbutton BT_close = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
    [Widget(List + "Group_day_1")] public UiGroup Group_day_1 = null!;
    [Widget(List + "Group_day_7")] public UiGroup Group_day_7 = null!;
    [Widget(List + "Group_extra_bonus")] public UiGroup Group_extra_bonus = null!;
    [Widget(Extra + "BT_claim_extra")] public sbutton BT_claim_extra = null!;
    [Widget(Extra + "BT_claim_extra/Text_button_claim")] public UiText Text_button_claim = null!;
    [Widget(Extra + "Button_claim_ads_extra")] public UiButton Button_claim_ads_extra = null!;
    [Widget(Extra + "Button_claim_ads_extra/Text_button_claim_ads")] public UiText Text_button_claim_ads = null!;
    [Widget(Extra + "Image_extra1")] public UiImage Image_extra1 = null!;
    [Widget(Extra + "Image_extra1/Text_extra1")] public UiText Text_extra1 = null!;
    [Widget(Extra + "Image_extra2")] public UiImage Image_extra2 = null!;
    [Widget(Extra + "Image_extra2/Text_extra2")] public UiText Text_extra2 = null!;
    [Widget(Extra + "Text_extra")] public UiText Text_extra = null!;
}
