/*
 * Declares ctrl_parts_main's widgets by path; the controller also fetches the slider itself.
 */
namespace Reefside.Game;

public class view_parts_main : UIViewBase<ctrl_parts_main>
{
    [Widget("bg/Image_icon")] public UiImage Image_icon = null!;
    [Widget("bg/Slider")] public UiSlider Slider = null!;
    [Widget("bg/Text_percent")] public UiText Text_percent = null!;
}
