/*
 * Binds the reward dialog's widgets. Button_claim is an sbutton, wired with AddClickEvent, whereas
 * Button_mul uses the Clicked event.
 */
namespace Reefside.Game;

public class view_travel_reward_main : UIViewBase<ctrl_travel_reward_main>
{
    [Widget("Button_claim")] public sbutton Button_claim = null!;
    [Widget("Button_claim/Text_claim")] public UiText Text_claim = null!;
    [Widget("Button_mul")] public UiButton Button_mul = null!;
    [Widget("Button_mul/Text_mul")] public UiText Text_mul = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
}
