/*
 * Holds the widgets that ctrl_ok works with, each tied to a path in the dialog's hierarchy. The
 * fields start as null and are usable only once they have been filled from those paths, so a node
 * that is renamed or moved needs its path changed here too.
 */
namespace Reefside.Game;

public class view_ok : UIViewBase<ctrl_ok>
{
    [Widget("content/TextInfo")] public UiText TextInfo = null!;
    [Widget("content/Obj_expend/Text_num2")] public UiText Text_num2 = null!;
    [Widget("content/Obj_expend/Text_num1")] public UiText Text_num1 = null!;
    [Widget("content/Obj_expend/Text_expend")] public UiText Text_expend = null!;
    [Widget("ButtonOK/Text")] public UiText Text_buttonok = null!;
    [Widget("ButtonClose/Text")] public UiText Text_buttonclose = null!;
    [Widget("content/Obj_expend")] public SceneObject Obj_expend = null!;
    [Widget("content/Obj_expend/Obj_content")] public SceneObject Obj_content = null!;
    [Widget("content/Obj_expend/Item_expend")] public SceneObject Item_expend = null!;
    [Widget("ButtonOK")] public UiButton ButtonOK = null!;
    [Widget("ButtonClose")] public UiButton ButtonClose = null!;
    [Widget("BTClose")] public sbutton BTClose = null!;
}
