/*
 * Gives ctrl_waitnet its waiting text and the background it shows and hides.
 */
namespace Reefside.Game;

public class view_waitnet : UIViewBase<ctrl_waitnet>
{
    [Widget("Imagetxt/Text")] public UiText Text = null!;
    [Widget("Imagetxt")] public UiImage Imagetxt = null!;
    [Widget("Imagebg")] public UiImage Imagebg = null!;
}
