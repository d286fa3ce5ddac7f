/*
 * Binds one shop row's picture, price, currency icon and buy button, which its controller refills
 * on each refresh.
 */
namespace Reefside.Game;

public class view_shop_main : UIViewBase<ctrl_shop_main>
{
    [Widget("img/Button_buy")] public sbutton Button_buy = null!;
    [Widget("img/bottom/Image_resource_type")] public UiImage Image_resource_type = null!;
    [Widget("img/bottom/Text_need_resource")] public UiText Text_need_resource = null!;
    [Widget("img/middle/Image_icon")] public UiImage Image_icon = null!;
}
