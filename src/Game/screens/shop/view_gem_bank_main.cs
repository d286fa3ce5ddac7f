/*
 * Names the gem bank's widgets for its controller, which also looks up pop/Slider by that same
 * path, so both must change together.
 */
namespace Reefside.Game;

public class view_gem_bank_main : UIViewBase<ctrl_gem_bank_main>
{
    [Widget("bg/Button_close")] public UiButton Button_close = null!;
    [Widget("pop/Button_ok")] public UiButton Button_ok = null!;
    [Widget("pop/Button_ok/Text")] public UiText Text_button_ok = null!;
    [Widget("pop/Slider")] public UiSlider Slider = null!;
    [Widget("pop/Text_origin")] public UiText Text_origin = null!;
    [Widget("pop/Text_title")] public UiText Text_title = null!;
}
