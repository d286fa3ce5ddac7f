/*
 * Declares ctrl_ads_treasure_bonus_main's widgets by path: the fish icon with its number stands at
 * the top level, while the title, gift picture, close button and ok button lie under bg.
 */
namespace Reefside.Game;

public class view_ads_treasure_bonus_main : UIViewBase<ctrl_ads_treasure_bonus_main>
{
    [Widget("Image_fish_icon")] public UiImage Image_fish_icon = null!;
    [Widget("Image_fish_icon/Text_num")] public UiText Text_num = null!;
    [Widget("bg/BT_close")] public sbutton BT_close = null!;
    [Widget("bg/Button_ok")] public UiButton Button_ok = null!;
    [Widget("bg/Button_ok/Text_ok")] public UiText Text_ok = null!;
    [Widget("bg/Image_gift")] public UiImage Image_gift = null!;
    [Widget("bg/Image_text_bg")] public UiImage Image_text_bg = null!;
    [Widget("bg/Text_title")] public UiText Text_title = null!;
}
