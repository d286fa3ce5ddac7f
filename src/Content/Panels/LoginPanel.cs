/*
 * Builds the login view anew on each call of the registered factory: a painted sea, a logo and a
 * panel with its fields. The account fields and the name field share one place on the panel. The
 * name group starts hidden, so whatever shows it has to hide the other or the two overlap.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

/// <summary>The game server's login screen.</summary>
public sealed class LoginPanel : IContentSource
{
    const float FieldWidth = 380;

    public void Register(Catalog catalog) => catalog.Add("ui/view/view_login", () => View().Build());

    static Node View() => Group("view_login",
        Raw("RawImage", 0, 0).Stretch().With<UiRawImage>(sea => (sea.Texture, sea.TakesHits) = (Sea(), true)),
        Rays("rays", 900).At(0, 190),
        Icon("bubbles_left", Atlases.Of("login").Get("bubbles"), 150).At(-260, 240),
        Icon("bubbles_right", Atlases.Of("login").Get("bubbles"), 110).At(270, 170),
        Panel("bg", 560, 380).At(0, -110),
        Icon("logo", "logo", 230).At(0, 228),
        Area("title", 560, 380, Ribbon("Welcome", "欢迎"), Label("Text_title", "", 22).Plain().At(Pin.Top, 0, -56)).At(0, -110),
        Area("Obj_login", 480, 160,
            Icon("who", "customer", 56).At(-205, 38), Input("InputField", "Account", "账号", FieldWidth).At(34, 38),
            Icon("secret", "key", 56).At(-205, -38), Password().At(34, -38)).At(0, -66),
        Area("Obj_name", 480, 160,
            Input("InputField3", "Your name", "你的名字", FieldWidth).At(0, 38),
            Button("Button_name", ButtonLook.Money, 160, 64, ButtonText("Text").Says("OK", "确定")).At(0, -38)).At(0, -66).Hidden(),
        Button("Button_login", ButtonLook.Money, 260, 80, ButtonText("Text", 34)).At(0, -216)).Fade().With<autoscale>();

    /// <summary>
    /// The flag sits on the input component, so it is set on the made object, where Require looks
    /// that component up.
    /// </summary>
    static Node Password() =>
        Input("InputField2", "Password", "密码", FieldWidth).Then(made => made.Require<UiInputField>().IsSecret = true);

    /// <summary>
    /// The colour depends on uv.Y alone, so two pixels of width are enough. The 64 rows carry the
    /// blend, and the view stretches it over its whole rectangle.
    /// </summary>
    static Texture Sea() => Texture.Paint(2, 64, uv => Color.Mix(Palette.Deep, Palette.Shallow, uv.Y));
}
