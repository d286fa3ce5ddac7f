/*
 * Binds a nested chain of pointer, wheel and button, so the button turns with the rocking wheel.
 */
namespace Reefside.Game;

public class view_traveller_tip_main : UIViewBase<ctrl_traveller_tip_main>
{
    [Widget("Image_pointer")] public UiImage Image_pointer = null!;
    [Widget("Image_pointer/Image_steering")] public UiImage Image_steering = null!;
    [Widget("Image_pointer/Image_steering/BT_Travel")] public sbutton BT_Travel = null!;
}
