/*
 * Holds the widgets of the styles screen, each named by its path below the screen's root, for
 * ctrl_skin_main to fill and listen to; the paths must match the layout.
 */
namespace Reefside.Game;

public class view_skin_main : UIViewBase<ctrl_skin_main>
{
    [Widget("mask/BT_Close")] public sbutton BT_Close = null!;
    [Widget("mask/Button_equipped")] public UiButton Button_equipped = null!;
    [Widget("mask/Button_equipped/Image_button_icon")] public UiImage Image_button_icon = null!;
    [Widget("mask/Button_equipped/Text")] public UiText Text_button_equipped = null!;
    /// <summary>
    /// Shown only for a pet that is still to be earned with advertisements.
    /// </summary>
    [Widget("mask/Button_equipped/Text_feed")] public UiText Text_feed = null!;
    [Widget("mask/Button_equipped/Text_feed_num")] public UiText Text_feed_num = null!;
    [Widget("mask/Button_equipped/Text_need")] public UiText Text_need = null!;
    /// <summary>
    /// Its object is the stage for the model, and its children are destroyed at each change, so
    /// keep nothing else under it.
    /// </summary>
    [Widget("mask/Image_pan")] public UiImage Image_pan = null!;
    [Widget("mask/Text_title")] public UiText Text_title = null!;
    [Widget("mask/Text_trial_desc")] public UiText Text_trial_desc = null!;
    /// <summary>
    /// Every child of bg_select except the strip needs a UiImage, as SelectTab sets a sprite on
    /// each.
    /// </summary>
    [Widget("mask/bg_select/BT_Select_Dive")] public sbutton BT_Select_Dive = null!;
    [Widget("mask/bg_select/BT_Select_Dive/Text_select_dive")] public UiText Text_select_dive = null!;
    [Widget("mask/bg_select/BT_Select_Pack")] public sbutton BT_Select_Pack = null!;
    [Widget("mask/bg_select/BT_Select_Pack/Text_select_pack")] public UiText Text_select_pack = null!;
    [Widget("mask/bg_select/BT_Select_Pet")] public sbutton BT_Select_Pet = null!;
    [Widget("mask/bg_select/BT_Select_Pet/Text_select_pet")] public UiText Text_select_pet = null!;
    [Widget("mask/bg_select/BT_Select_Skin")] public sbutton BT_Select_Skin = null!;
    [Widget("mask/bg_select/BT_Select_Skin/Text_select_skin")] public UiText Text_select_skin = null!;
}
