/*
 * Names the widgets of the advertisement removal offer for its controller, with each caption
 * placed inside the button it belongs to.
 */
namespace Reefside.Game;

public class view_adv_main : UIViewBase<ctrl_adv_main>
{
    [Widget("Button_adv")] public UiButton Button_adv = null!;
    [Widget("Button_adv/Text_adv")] public UiText Text_adv = null!;
    [Widget("Button_buy")] public UiButton Button_buy = null!;
    [Widget("Button_buy/Text_buy")] public UiText Text_buy = null!;
    [Widget("Button_close")] public UiButton Button_close = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
}
