/*
 * Binds the item cell's widgets by path; its controller sets only the two texts.
 */
namespace Reefside.Game;

public class view_item_main : UIViewBase<ctrl_item_main>
{
    [Widget("Button_bg")] public UiButton Button_bg = null!;
    [Widget("Image_icon")] public UiImage Image_icon = null!;
    [Widget("Text_count")] public UiText Text_count = null!;
    [Widget("Text_name")] public UiText Text_name = null!;
}
