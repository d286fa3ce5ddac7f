/*
 * Binds a background image and its nested title for ctrl_destination_main.
 */
namespace Reefside.Game;

public class view_destination_main : UIViewBase<ctrl_destination_main>
{
    [Widget("Image_bg")] public UiImage Image_bg = null!;
    [Widget("Image_bg/Text_title")] public UiText Text_title = null!;
}
