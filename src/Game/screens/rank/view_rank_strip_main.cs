/*
 * Names the widgets of one leaderboard row for its controller, which fills them in RefreshUI.
 * Text_multiply lies inside Image_multiply, yet the controller sets the visibility of both, so a
 * change to one needs the same change to the other.
 */
namespace Reefside.Game;

public class view_rank_strip_main : UIViewBase<ctrl_rank_strip_main>
{
    [Widget("img")] public UiImage Image = null!;
    [Widget("img/left/Image_rank_icon")] public UiImage Image_rank_icon = null!;
    [Widget("img/left/Text_name")] public UiText Text_name = null!;
    [Widget("img/left/Text_rank")] public UiText Text_rank = null!;
    [Widget("img/middle/Image_multiply")] public UiImage Image_multiply = null!;
    [Widget("img/middle/Image_multiply/Text_multiply")] public UiText Text_multiply = null!;
    [Widget("img/middle/Image_treasure_box")] public UiImage Image_treasure_box = null!;
    [Widget("img/right/Image_fish_icon")] public UiImage Image_fish_icon = null!;
    [Widget("img/right/Text_fish_num")] public UiText Text_fish_num = null!;
}
