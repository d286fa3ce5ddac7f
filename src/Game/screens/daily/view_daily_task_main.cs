/*
 * Binds the task dialog's widgets by path. Task rows have no fields here, since the controller
 * adds them beside the complete-all card at run time.
 */
namespace Reefside.Game;

public class view_daily_task_main : UIViewBase<ctrl_daily_task_main>
{
    const string Card = "dialog_bg/Scroll View/Viewport/Content/RT_Complete_Bonus/";

    [Widget("BT_Close")] public sbutton BT_Close = null!;
    [Widget("RT_Star_Reward")] public UiRect RT_Star_Reward = null!;
    [Widget("RT_Star_Reward/Image_icon")] public UiImage Image_icon = null!;
    /// <summary>
    /// The controller fills this with star pictures and treats every child as one, so nothing else
    /// may be placed under it.
    /// </summary>
    [Widget("RT_Star_Reward/RT_Starts")] public UiRect RT_Starts = null!;
    [Widget("RT_Star_Reward/Text_star_reward")] public UiText Text_star_reward = null!;
    [Widget("Text_time")] public UiText Text_time = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
    /// <summary>
    /// Sits in the same Content as the task rows, and the controller counts on it being the only
    /// child there at the start.
    /// </summary>
    [Widget("dialog_bg/Scroll View/Viewport/Content/RT_Complete_Bonus")] public UiRect RT_Complete_Bonus = null!;
    [Widget(Card + "Slider")] public UiSlider Slider = null!;
    [Widget(Card + "Text_complete_tasks")] public UiText Text_complete_tasks = null!;
    [Widget(Card + "Text_count")] public UiText Text_count = null!;
    [Widget(Card + "reward_bg/Image_claimed")] public UiImage Image_claimed = null!;
    [Widget(Card + "reward_bg/Image_reward_icon")] public UiImage Image_reward_icon = null!;
    [Widget(Card + "reward_bg/Text_reward")] public UiText Text_reward = null!;
    [Widget(Card + "reward_bg/Text_reward_num")] public UiText Text_reward_num = null!;
}
