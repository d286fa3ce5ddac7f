/*
 * Gives the food shop's controller typed access to seven pack buttons and their texts. The first
 * pack, under bg1, also has a name and fish icons; the other six lie together under the outer bg2.
 * The number at the end of each text's name is the pack's number, and the controller's Packs table
 * joins these fields to payment ids.
 */
namespace Reefside.Game;

public class view_feed_shop_main : UIViewBase<ctrl_feed_shop_main>
{
    /// <summary>
    /// This is an sbutton, so the controller wires it with AddClickEvent, while the pack buttons
    /// are UiButton and use Clicked.
    /// </summary>
    [Widget("bg/Button_close")] public sbutton Button_close = null!;
    [Widget("bg1/Button")] public UiButton Button = null!;
    [Widget("bg1/Button/Image_icon_left")] public UiImage Image_icon_left = null!;
    [Widget("bg1/Button/Image_icon_middle")] public UiImage Image_icon_middle = null!;
    [Widget("bg1/Button/Image_icon_right")] public UiImage Image_icon_right = null!;
    [Widget("bg1/Button/Text_feeds_love1")] public UiText Text_feeds_love1 = null!;
    [Widget("bg1/Button/Text_name_love1")] public UiText Text_name_love1 = null!;
    [Widget("bg1/Button/Text_price_love1")] public UiText Text_price_love1 = null!;
    /// <summary>
    /// The outer bg2 holds all six packs and the inner bg2 is just the first of them. The inner
    /// number plus 4 is the payment id: bg2 is sold as 6 and bg7 as 11.
    /// </summary>
    [Widget("bg2/bg2/Button")] public UiButton bg2_Button = null!;
    [Widget("bg2/bg2/Button/Text_feeds_love2")] public UiText Text_feeds_love2 = null!;
    [Widget("bg2/bg2/Button/Text_price_love2")] public UiText Text_price_love2 = null!;
    [Widget("bg2/bg3/Button")] public UiButton bg3_Button = null!;
    [Widget("bg2/bg3/Button/Text_feeds_love3")] public UiText Text_feeds_love3 = null!;
    [Widget("bg2/bg3/Button/Text_price_love3")] public UiText Text_price_love3 = null!;
    [Widget("bg2/bg4/Button")] public UiButton bg4_Button = null!;
    [Widget("bg2/bg4/Button/Text_feeds_love4")] public UiText Text_feeds_love4 = null!;
    [Widget("bg2/bg4/Button/Text_price_love4")] public UiText Text_price_love4 = null!;
    [Widget("bg2/bg5/Button")] public UiButton bg5_Button = null!;
    [Widget("bg2/bg5/Button/Text_feeds_love5")] public UiText Text_feeds_love5 = null!;
    [Widget("bg2/bg5/Button/Text_price_love5")] public UiText Text_price_love5 = null!;
    [Widget("bg2/bg6/Button")] public UiButton bg6_Button = null!;
    [Widget("bg2/bg6/Button/Text_feeds_love6")] public UiText Text_feeds_love6 = null!;
    [Widget("bg2/bg6/Button/Text_price_love6")] public UiText Text_price_love6 = null!;
    [Widget("bg2/bg7/Button")] public UiButton bg7_Button = null!;
    [Widget("bg2/bg7/Button/Text_feeds_love7")] public UiText Text_feeds_love7 = null!;
    [Widget("bg2/bg7/Button/Text_price_love7")] public UiText Text_price_love7 = null!;
}
