/*
 * Declares ctrl_Guide_main's widgets by path; BT_L is the sole button, and the images, texts and
 * finger object, including those named R, are its children.
 */
namespace Reefside.Game;

public class view_Guide_main : UIViewBase<ctrl_Guide_main>
{
    [Widget("BT_L")] public sbutton BT_L = null!;
    [Widget("BT_L/ImageL")] public UiImage ImageL = null!;
    [Widget("BT_L/ImageR")] public UiImage ImageR = null!;
    [Widget("BT_L/Image_PopsMoveFinger")] public SceneObject Image_PopsMoveFinger = null!;
    [Widget("BT_L/TextL")] public UiText TextL = null!;
    [Widget("BT_L/TextR")] public UiText TextR = null!;
    [Widget("BT_L/Textwatch")] public UiText Textwatch = null!;
}
