/*
 * Holds the widgets of one style cell, which ctrl_skin_strip_main draws and makes tappable.
 */
namespace Reefside.Game;

public class view_skin_strip_main : UIViewBase<ctrl_skin_strip_main>
{
    [Widget("Image_bg")] public UiImage Image_bg = null!;
    [Widget("Image_bg/Image_icon")] public UiImage Image_icon = null!;
    [Widget("Image_bg/Image_state")] public UiImage Image_state = null!;
}
