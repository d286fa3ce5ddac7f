/*
 * Declares ctrl_business_main's widgets by path; RT_Items is the parent of the order rows.
 */
namespace Reefside.Game;

public class view_business_main : UIViewBase<ctrl_business_main>
{
    [Widget("Image_bg")] public UiImage Image_bg = null!;
    [Widget("Image_bg/RT_Items")] public SceneObject RT_Items = null!;
    [Widget("Image_bg/Text_title")] public UiText Text_title = null!;
}
