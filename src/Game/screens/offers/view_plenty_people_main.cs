/*
 * Declares ctrl_plenty_people_main's widgets by path, all under bg: a buy button and a get button
 * with a label each, beside the close button, the icon and two headings.
 */
namespace Reefside.Game;

public class view_plenty_people_main : UIViewBase<ctrl_plenty_people_main>
{
    [Widget("bg/BT_close")] public sbutton BT_close = null!;
    [Widget("bg/Button_buy")] public UiButton Button_buy = null!;
    [Widget("bg/Button_buy/Text_buy")] public UiText Text_buy = null!;
    [Widget("bg/Button_get")] public UiButton Button_get = null!;
    [Widget("bg/Button_get/Text_get")] public UiText Text_get = null!;
    [Widget("bg/Image_icon")] public UiImage Image_icon = null!;
    [Widget("bg/Text_subtitle")] public UiText Text_subtitle = null!;
    [Widget("bg/Text_tltle")] public UiText Text_tltle = null!;
}
