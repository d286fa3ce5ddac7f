/*
 * Binds the aquarium's title, which its controller fills in OnInit.
 */
namespace Reefside.Game;

public class view_secret_aquarium_main : UIViewBase<ctrl_secret_aquarium_main>
{
    [Widget("Text_title")] public UiText Text_title = null!;
}
