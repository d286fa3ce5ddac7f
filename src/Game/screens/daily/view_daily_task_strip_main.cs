/*
 * Binds one task row's widgets by path for its controller. The slider shows only while the task is
 * in progress; the claimed image takes the place of the reward icon, star and reward texts once
 * the task is claimed.
 */
namespace Reefside.Game;

public class view_daily_task_strip_main : UIViewBase<ctrl_daily_task_strip_main>
{
    [Widget("img/left/Image_icon")] public UiImage Image_icon = null!;
    [Widget("img/middle/Slider")] public UiSlider Slider = null!;
    [Widget("img/middle/Text_count")] public UiText Text_count = null!;
    [Widget("img/middle/Text_title")] public UiText Text_title = null!;
    [Widget("img/right/reward_bg/Image_claimed")] public UiImage Image_claimed = null!;
    [Widget("img/right/reward_bg/Image_reward_icon")] public UiImage Image_reward_icon = null!;
    [Widget("img/right/reward_bg/Image_star")] public UiImage Image_star = null!;
    [Widget("img/right/reward_bg/Text_reward")] public UiText Text_reward = null!;
    [Widget("img/right/reward_bg/Text_reward_num")] public UiText Text_reward_num = null!;
}
