/*
 * Binds the shop's close button, its two page tabs and the heading that names the page currently
 * shown.
 */
namespace Reefside.Game;

public class view_secret_shop_main : UIViewBase<ctrl_secret_shop_main>
{
    [Widget("bg/Button_close")] public sbutton Button_close = null!;
    [Widget("root/Button_decorator")] public sbutton Button_decorator = null!;
    [Widget("root/Button_secret")] public sbutton Button_secret = null!;
    [Widget("root/group/img/Text_secret_name")] public UiText Text_secret_name = null!;
}
