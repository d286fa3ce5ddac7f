/*
 * Builds the node trees that the player sees before the game proper; nothing here runs the loading
 * or answers a tap. All puts the parts side by side as siblings, while the agreement sits inside
 * the loading group and so fades with it. Zero alphas, hidden nodes and empty labels are starting
 * states that wait for other code to change them.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

/// <summary>The title and loading screen, the download bar, the boot's question and the user agreement.</summary>
static class BootScreens
{
    static readonly Color DeepWater = Color.Hex(0x14639F);

    /// <summary>
    /// The groups after the loading screen start at alpha zero with blocksHits false, so that they
    /// neither show nor swallow taps meant for the screen beneath them.
    /// </summary>
    public static Node All() => Group("GroupEnter", Loading(), DownloadBar(), Question(), Group("GroupTips").Fade(0, blocksHits: false));

    static Node Loading() => Group("WinBG",
        Fill("TexBG", DeepWater).Add(
            Backdrop(),
            Title("imagetxt", "Reefside", 150, "Dive · Stock · Sell"),
            Title("imagetxtfx", "礁畔水族馆", 116, "潜水 · 养鱼 · 开店")),
        Progress("Slider", Palette.Sun, 560, 36).With<UiSlider>(slider => slider.Value = 0).At(0, -262),
        Label("LabelInfo", "", 26, 680).At(0, -214),
        Button("BTOK", ButtonLook.Money, 240, 80, ButtonText("Text", 32)).At(0, -130).Hidden(),
        Label("Labeltips", "适度游戏，享受生活。请合理安排游戏时间。", 20, 680).At(Pin.Bottom, 0, 26).Hidden(),
        Agreement()).Fade();

    /// <summary>Square, with the title in its middle, so that any window shows a good part of it.</summary>
    static Node Backdrop() => Icon("picture", Picture.FromSvg("title", File.ReadAllText(ContentFiles.Path("boot", "title.svg"))).ToSprite(), 1800);

    /// <summary>
    /// Both titles are made hidden at the same spot, so showing the two together would overlap
    /// them. The shadow is the same text in ink, 10 lower (22 against 32), and is listed first so
    /// that the coloured text covers it.
    /// </summary>
    static Node Title(string name, string title, int size, string motto) => Area(name, 700, 260,
        Label("shadow", title, size, 700).Tint(Palette.Ink).At(0, 22),
        Label("title", title, size, 700).Tint(Palette.Sun).At(0, 32),
        Label("motto", motto, 34, 600).At(0, -84)).At(0, 210).Hidden();

    /// <summary>
    /// The fill is 12 shorter and 10 thinner than its track, which leaves a rim of 6 at the ends
    /// and 5 above and below.
    /// </summary>
    static Node DownloadBar() => Area("WinDownLoad", 560, 36,
        Plate("track", "bar_track", 560, 36),
        Plate("Slider", "bar_fill", 548, 26).Tint(Palette.Cash).Filled(0),
        Label("LabelPro", "", 22, 500)).At(0, -308).Fade(0, blocksHits: false);

    static Node Question() => Group("WinOK",
        Veil(),
        Panel("bg", 600, 400, Ribbon("Update", "游戏更新")),
        Paragraph("TextInfo", 520, 170, 28).At(0, 40),
        SButton("BTOK", ButtonLook.Money, 240, 80, ButtonText("Text", 32)).At(0, -120),
        SClose("BTClose").At(280, 180)).Fade(0, blocksHits: false);

    static Node Agreement() => Popup("Group_s",
        Panel("bg", 660, 560, Ribbon("Welcome", "欢迎"), Well("tray", 600, 350).At(0, 36)),
        Area("scroll", 580, 330, Fill("view", Color.Clear).Clip().Add(Area("content", 560, 330, AgreementText()).Dock(Pin.Top)))
            .At(0, 36)
            .Then(made =>
            {
                // The path must match the names "view" and "content" given above, or the list has
                // nothing to scroll.
                var list = made.Add<UiScrollView>();
                (list.Content, list.Horizontal, list.Vertical) = (made.Require("view/content").Rect, false, true);
            }),
        SButton("Button_cancel", ButtonLook.Danger, 240, 80, ButtonText("Text").Says("Quit", "退出")).At(-140, -204),
        SButton("Button_ok", ButtonLook.Money, 240, 80, ButtonText("Text").Says("I agree", "同意")).At(140, -204));

    static Node AgreementText() => Paragraph("Text_info", 540, 210, 25)
        .Says(
            "Before you dive in, please read our user agreement and our privacy policy. They say what you may do with the game, "
            + "which data it keeps, and why. By choosing \"I agree\" you accept both.",
            "开始潜水之前，请阅读我们的用户协议和隐私政策，了解游戏的使用规则，以及我们会保存哪些数据和保存的原因。点击“同意”即表示你接受以上两份文件。")
        .Dock(Pin.Top, 0, -10)
        .Add(Link("bt_xieyi", "User agreement", "用户协议", -136), Link("bt_yinsi", "Privacy policy", "隐私政策", 136));

    /// <summary>
    /// With centres 136 to each side, two buttons 256 wide leave a gap of 16 and span 528 of the
    /// paragraph's 540.
    /// </summary>
    static Node Link(string name, string english, string chinese, float x) =>
        SButton(name, ButtonLook.Advertisement, 256, 64, ButtonText("Text", 24).Says(english, chinese)).At(Pin.Bottom, x, -52);
}
