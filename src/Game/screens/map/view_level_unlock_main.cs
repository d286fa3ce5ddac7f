/*
 * Binds two images and a level text, all siblings, for ctrl_level_unlock_main.
 */
namespace Reefside.Game;

public class view_level_unlock_main : UIViewBase<ctrl_level_unlock_main>
{
    [Widget("Image_bg")] public UiImage Image_bg = null!;
    [Widget("Image_lock")] public UiImage Image_lock = null!;
    [Widget("Text_level")] public UiText Text_level = null!;
}
