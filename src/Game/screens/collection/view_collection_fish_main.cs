/*
 * Binds the fish cell's widgets by path for its controller; the level text sits inside the level
 * image.
 */
namespace Reefside.Game;

public class view_collection_fish_main : UIViewBase<ctrl_collection_fish_main>
{
    [Widget("bg/Text_icon")] public UiText Text_icon = null!;
    [Widget("bg/bg_icon/Image_icon")] public UiImage Image_icon = null!;
    [Widget("bg/bg_icon/Image_level")] public UiImage Image_level = null!;
    [Widget("bg/bg_icon/Image_level/Text_level")] public UiText Text_level = null!;
}
