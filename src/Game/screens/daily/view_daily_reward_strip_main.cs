/*
 * Binds the day label and RT_Middle, the area where the controller builds the reward.
 */
namespace Reefside.Game;

public class view_daily_reward_strip_main : UIViewBase<ctrl_daily_reward_strip_main>
{
    [Widget("img/RT_Middle")] public UiRect RT_Middle = null!;
    [Widget("img/RT_Up")] public UiRect RT_Up = null!;
    [Widget("img/RT_Up/Text_day")] public UiText Text_day = null!;
}
