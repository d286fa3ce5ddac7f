/*
 * Holds the widgets of the options dialog for ctrl_options_main, with no logic of its own. Each
 * field carries the path of its node and starts as null, so it can be read only after it has been
 * filled in. The compiler cannot check the paths, so they have to follow each change to the
 * dialog's layout.
 */
namespace Reefside.Game;

public class view_options_main : UIViewBase<ctrl_options_main>
{
    [Widget("TR_Layout/BT_Close")] public sbutton BT_Close = null!;
    [Widget("bg/Button_add0")] public UiButton Button_add0 = null!;
    [Widget("bg/Button_add0/Image")] public UiImage Image = null!;
    [Widget("bg/Button_add0/Text_add0")] public UiText Text_add0 = null!;
    [Widget("bg/Button_add1")] public UiButton Button_add1 = null!;
    /// <summary>
    /// The plain name Image already belongs to the picture under Button_add0, so this one carries
    /// the name of its button.
    /// </summary>
    [Widget("bg/Button_add1/Image")] public UiImage Button_add1_Image = null!;
    [Widget("bg/Button_add1/Text_add1")] public UiText Text_add1 = null!;
    [Widget("bg/Button_privacy")] public UiButton Button_privacy = null!;
    [Widget("bg/Button_privacy/Text_btprivacy")] public UiText Text_btprivacy = null!;
    [Widget("bg/Button_recover")] public UiButton Button_recover = null!;
    [Widget("bg/Button_recover/Text_btrecover")] public UiText Text_btrecover = null!;
    [Widget("bg/Button_subscription")] public UiButton Button_subscription = null!;
    [Widget("bg/Button_subscription/Text_btsubscription")] public UiText Text_btsubscription = null!;
    [Widget("bg/Obj_msg")] public SceneObject Obj_msg = null!;
    [Widget("bg/Obj_msg/Text_frame")] public UiText Obj_msg_Text_frame = null!;
    [Widget("bg/Obj_msg/Toggle_msg")] public UiToggle Toggle_msg = null!;
    [Widget("bg/Text_title")] public UiText Text_title = null!;
    [Widget("bg/Text_version")] public UiText Text_version = null!;
    [Widget("bg/Togroup/Toggle30")] public UiToggle Toggle30 = null!;
    [Widget("bg/Togroup/Toggle60")] public UiToggle Toggle60 = null!;
    /// <summary>
    /// Sits in the music node inside Togroup, which is not the bg/music node that holds the music
    /// button and its text.
    /// </summary>
    [Widget("bg/Togroup/music/Text_frame")] public UiText Text_frame = null!;
    [Widget("bg/music/Button_music")] public UiButton Button_music = null!;
    [Widget("bg/music/Text_music")] public UiText Text_music = null!;
    [Widget("bg/sound/Button_sound")] public UiButton Button_sound = null!;
    [Widget("bg/sound/Text_sound")] public UiText Text_sound = null!;
    [Widget("bg/vibration/Button_vibration")] public UiButton Button_vibration = null!;
    [Widget("bg/vibration/Text_vibration")] public UiText Text_vibration = null!;
}
