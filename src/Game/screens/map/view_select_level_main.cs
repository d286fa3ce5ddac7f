/*
 * Binds the widgets of ctrl_select_level_main by path. All of them are Image_bg or lie beneath it,
 * so renaming that object means changing each path here.
 */
namespace Reefside.Game;

public class view_select_level_main : UIViewBase<ctrl_select_level_main>
{
    [Widget("Image_bg")] public UiImage Image_bg = null!;
    [Widget("Image_bg/Button_ads")] public UiButton Button_ads = null!;
    [Widget("Image_bg/Button_ads/Text_free")] public UiText Text_free = null!;
    [Widget("Image_bg/Button_enter")] public UiButton Button_enter = null!;
    [Widget("Image_bg/Button_enter/Image_icon")] public UiImage Image_icon = null!;
    [Widget("Image_bg/Button_enter/Text_unlock")] public UiText Text_unlock = null!;
    [Widget("Image_bg/Text_title")] public UiText Text_title = null!;
}
