/*
 * Declares ctrl_golden_fish_main's widgets by path, all under bg; the label of Button_get is a
 * child plainly named Text, hence the longer field name Text_button_get.
 */
namespace Reefside.Game;

public class view_golden_fish_main : UIViewBase<ctrl_golden_fish_main>
{
    [Widget("bg/BT_close")] public sbutton BT_close = null!;
    [Widget("bg/Button_get")] public UiButton Button_get = null!;
    [Widget("bg/Button_get/Text")] public UiText Text_button_get = null!;
    [Widget("bg/Image_icon")] public UiImage Image_icon = null!;
    [Widget("bg/Text_subtitle")] public UiText Text_subtitle = null!;
    [Widget("bg/Text_tltle")] public UiText Text_tltle = null!;
}
