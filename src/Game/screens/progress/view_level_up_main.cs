/*
 * Declares ctrl_level_up_main's widgets by path. The controller looks up a few more by itself,
 * namely the backdrop, the level icon and the claim button's advertisement image, so renaming
 * objects in the screen affects both places.
 */
namespace Reefside.Game;

public class view_level_up_main : UIViewBase<ctrl_level_up_main>
{
    [Widget("Button_no")] public UiButton Button_no = null!;
    [Widget("Button_no/Text_btno")] public UiText Text_btno = null!;
    [Widget("Group")] public UiGroup Group = null!;
    /// <summary>
    /// The controller keeps this button's object switched off in RefreshUI.
    /// </summary>
    [Widget("Group/Button_diamond")] public UiButton Button_diamond = null!;
    [Widget("Group/Button_diamond/Image_diamond")] public UiImage Image_diamond = null!;
    [Widget("Group/Button_diamond/Text_btdiamond")] public UiText Text_btdiamond = null!;
    [Widget("Group/Button_get")] public UiButton Button_get = null!;
    [Widget("Group/Button_get/Text_btget")] public UiText Text_btget = null!;
    /// <summary>
    /// Its rotation is reset whenever the window opens or closes.
    /// </summary>
    [Widget("Image_pointer")] public UiImage Image_pointer = null!;
    [Widget("Text_add_fish")] public UiText Text_add_fish = null!;
    [Widget("Text_desc")] public UiText Text_desc = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
    /// <summary>
    /// The image itself is hidden by the controller, but its object must stay, since it is the
    /// parent of the fish model.
    /// </summary>
    [Widget("fish_bg/Image_fish_icon")] public UiImage Image_fish_icon = null!;
    [Widget("fish_bg/Text_fish_name")] public UiText Text_fish_name = null!;
    [Widget("icon/Text_level")] public UiText Text_level = null!;
    [Widget("price_bg/Text_price")] public UiText Text_price = null!;
    [Widget("wheel/Text_2x_left")] public UiText Text_2x_left = null!;
    [Widget("wheel/Text_2x_right")] public UiText Text_2x_right = null!;
    [Widget("wheel/Text_3x_left")] public UiText Text_3x_left = null!;
    [Widget("wheel/Text_3x_right")] public UiText Text_3x_right = null!;
    [Widget("wheel/Text_5x_left")] public UiText Text_5x_left = null!;
    [Widget("wheel/Text_5x_right")] public UiText Text_5x_right = null!;
    /// <summary>
    /// The controller takes this label's parent as the wheel, so it must remain a direct child.
    /// </summary>
    [Widget("wheel/Text_7x")] public UiText Text_7x = null!;
}
