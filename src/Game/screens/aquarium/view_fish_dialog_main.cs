/*
 * Binds the text that the speech bubble's controller writes and compares.
 */
namespace Reefside.Game;

public class view_fish_dialog_main : UIViewBase<ctrl_fish_dialog_main>
{
    [Widget("bg/Text_conversation")] public UiText Text_conversation = null!;
}
