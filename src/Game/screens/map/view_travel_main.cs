/*
 * Binds the trip dialog's widgets for ctrl_travel_main, which fills the texts and switches the
 * three buttons according to whether a ship is sent.
 */
namespace Reefside.Game;

public class view_travel_main : UIViewBase<ctrl_travel_main>
{
    [Widget("Button_ads")] public UiButton Button_ads = null!;
    /// <summary>
    /// The field name differs from the object's name; the path decides what is bound.
    /// </summary>
    [Widget("Button_ads/Image")] public UiImage Image_R1 = null!;
    [Widget("Button_ads/Text")] public UiText Text_button_ads = null!;
    [Widget("Button_gem")] public UiButton Button_gem = null!;
    [Widget("Button_gem/Image")] public UiImage Image_R0 = null!;
    [Widget("Button_gem/Text")] public UiText Text_button_gem = null!;
    [Widget("Button_start")] public UiButton Button_start = null!;
    [Widget("Button_start/Text")] public UiText Text_button_start = null!;
    [Widget("Image")] public UiImage Image = null!;
    /// <summary>
    /// The controller exposes this widget's object as BonusItem and hides it in OnInit.
    /// </summary>
    [Widget("Image_item")] public UiImage Image_item = null!;
    [Widget("Image_item/Image_bg")] public UiImage Image_bg = null!;
    [Widget("Image_item/Image_icon")] public UiImage Image_icon = null!;
    [Widget("Image_plus")] public UiImage Image_plus = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
    [Widget("Text_title_time")] public UiText Text_title_time = null!;
    [Widget("bg_mid/Text_time")] public UiText Text_time = null!;
}
