/*
 * Binds the announcement's widgets by path; the controller writes title and button once, and the
 * fish on each refresh.
 */
namespace Reefside.Game;

public class view_new_legendary_main : UIViewBase<ctrl_new_legendary_main>
{
    [Widget("Button")] public UiButton Button = null!;
    [Widget("Button/Text_unlock")] public UiText Text_unlock = null!;
    [Widget("Image_icon")] public UiImage Image_icon = null!;
    [Widget("Text_icon")] public UiText Text_icon = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
}
