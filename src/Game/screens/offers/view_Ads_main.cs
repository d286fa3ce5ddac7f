/*
 * Declares ctrl_Ads_main's widgets by their paths in the screen's object tree: two buttons with an
 * image and a text each, the left one also carrying a finger image and the Textwatch label.
 */
namespace Reefside.Game;

public class view_Ads_main : UIViewBase<ctrl_Ads_main>
{
    [Widget("BT_L")] public sbutton BT_L = null!;
    [Widget("BT_L/ImageL")] public UiImage ImageL = null!;
    [Widget("BT_L/Image_Finger")] public UiImage Image_Finger = null!;
    [Widget("BT_L/TextL")] public UiText TextL = null!;
    [Widget("BT_L/Textwatch")] public UiText Textwatch = null!;
    [Widget("BT_R")] public sbutton BT_R = null!;
    [Widget("BT_R/ImageR")] public UiImage ImageR = null!;
    [Widget("BT_R/TextR")] public UiText TextR = null!;
}
