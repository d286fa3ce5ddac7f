/*
 * Binds the widgets of one collection strip by path for its controller. The title and slider sit
 * in the header, while the income, number, icon and get button share the bottom bar.
 */
namespace Reefside.Game;

public class view_collection_strip_main : UIViewBase<ctrl_collection_strip_main>
{
    [Widget("bg/bottom/bg/Button_get")] public UiButton Button_get = null!;
    [Widget("bg/bottom/bg/Button_get/Text_button_get")] public UiText Text_button_get = null!;
    [Widget("bg/bottom/bg/Image_icon")] public UiImage Image_icon = null!;
    [Widget("bg/bottom/bg/Text_income")] public UiText Text_income = null!;
    [Widget("bg/bottom/bg/Text_num")] public UiText Text_num = null!;
    [Widget("bg/header/Slider")] public UiSlider Slider = null!;
    [Widget("bg/header/Text_title")] public UiText Text_title = null!;
}
