/*
 * Binds the gift list's widgets by their layout paths; RefreshUI copies Image_fish_icon for each
 * cell, with the amount as child 0.
 */
namespace Reefside.Game;

public class view_worker_group_get_main : UIViewBase<ctrl_worker_group_get_main>
{
    [Widget("Image_fish_icon")] public UiImage Image_fish_icon = null!;
    [Widget("Image_fish_icon/Text_num")] public UiText Text_num = null!;
    [Widget("bg/BT_close")] public sbutton BT_close = null!;
    [Widget("bg/Text_title")] public UiText Text_title = null!;
}
