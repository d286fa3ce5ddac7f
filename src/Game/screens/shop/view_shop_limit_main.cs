/*
 * Names the widgets of a limited offer row; the controller fills the money and count texts.
 */
namespace Reefside.Game;

public class view_shop_limit_main : UIViewBase<ctrl_shop_limit_main>
{
    [Widget("Button_buy")] public UiButton Button_buy = null!;
    [Widget("Image_icon")] public UiImage Image_icon = null!;
    [Widget("Text_count")] public UiText Text_count = null!;
    [Widget("Text_money")] public UiText Text_money = null!;
}
