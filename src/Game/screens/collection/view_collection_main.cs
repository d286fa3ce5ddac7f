/*
 * Binds the collection dialog's widgets by path for its controller; the close button lies under
 * dialog_bg, unlike the others.
 */
namespace Reefside.Game;

public class view_collection_main : UIViewBase<ctrl_collection_main>
{
    [Widget("Button")] public UiButton Button = null!;
    [Widget("Button/Text_ok")] public UiText Text_ok = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
    [Widget("dialog_bg/Button_close")] public sbutton Button_close = null!;
}
