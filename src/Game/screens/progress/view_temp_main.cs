/*
 * Declares the close button; ctrl_temp_main finds the pictures itself.
 */
namespace Reefside.Game;

public class view_temp_main : UIViewBase<ctrl_temp_main>
{
    [Widget("BT_Close")] public sbutton BT_Close = null!;
}
