/*
 * Declares the three widgets of an order row by path for ctrl_business_strip_main.
 */
namespace Reefside.Game;

public class view_business_strip_main : UIViewBase<ctrl_business_strip_main>
{
    [Widget("Image_bg")] public UiImage Image_bg = null!;
    [Widget("Image_ok")] public UiImage Image_ok = null!;
    [Widget("Text")] public UiText Text = null!;
}
