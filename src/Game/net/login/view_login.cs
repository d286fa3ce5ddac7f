/*
 * Ties the login screen's widgets to ctrl_login, which reads these fields as mview. Each one names
 * its widget by a path in the screen's tree, and nothing here assigns it, so all that OnInit
 * touches must be filled beforehand.
 */
namespace Reefside.Game;

public sealed class view_login : UIViewBase<ctrl_login>
{
    [Widget("title/Text_title")] public UiText Text_title = null!;
    [Widget("Button_login/Text")] public UiText Text_button_login = null!;
    /// <summary>
    /// The label inside InputField, not a caption; OnInit gives it language entry 0.
    /// </summary>
    [Widget("Obj_login/InputField/Text")] public UiText Text = null!;
    [Widget("RawImage")] public UiRawImage RawImage = null!;
    [Widget("Obj_name")] public SceneObject Obj_name = null!;
    [Widget("Obj_login")] public SceneObject Obj_login = null!;
    [Widget("Obj_name/InputField3/Text")] public UiText InputField3_Text = null!;
    [Widget("Obj_name/InputField3")] public UiInputField InputField3 = null!;
    [Widget("Obj_login/InputField2/Text")] public UiText InputField2_Text = null!;
    [Widget("Obj_login/InputField2")] public UiInputField InputField2 = null!;
    [Widget("Obj_login/InputField")] public UiInputField InputField = null!;
    [Widget("Obj_name/Button_name")] public UiButton Button_name = null!;
    [Widget("Button_login")] public UiButton Button_login = null!;
}
