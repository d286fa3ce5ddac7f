/*
 * Returns node trees in their starting state, with the wording of many labels left empty for other
 * code to write. Options lets a column place its rows but takes the ribbon, title, switches and
 * cheat buttons out of it, so the positions of those must agree with the column's numbers by hand.
 * The confirm dialog and the top bar use fixed positions instead. Parts that begin unseen are
 * either hidden or faded to zero, and a faded part must also let taps through.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

// The options, the confirm dialog, the top bar and the network wait.
public sealed partial class HudPanels
{
    /// <summary>
    /// The close button's area has this width too, so that its corner meets the board's.
    /// </summary>
    const float OptionsWidth = 560;
    /// <summary>
    /// The board's top edge lies this far above the middle of the screen. The close button's area
    /// is centred and twice as tall (568), so its top is at 284 as well, however far the board
    /// grows downward.
    /// </summary>
    const float OptionsTop = 284;
    /// <summary>
    /// A padding of 32 on both sides of 560 leaves 496, so a row of 480 fits.
    /// </summary>
    const float OptionRowWidth = 480;

    /// <summary>The board hangs from a fixed top and grows by the rows that the edition shows.</summary>
    static Node Options() => Popup("Pops_options",
        Panel("bg", OptionsWidth, 500,
            Ribbon().OutsideLayout(), Title("Text_title").OutsideLayout(),
            OptionSwitch("music", "options_4", -164), OptionSwitch("sound", "options_6", 0), OptionSwitch("vibration", "options_8", 164),
            Area("switches", OptionRowWidth, 196),
            Well("Togroup", OptionRowWidth, 76,
                RowLabel("music/Text_frame"),
                FrameRateChoice("Toggle30", "30").At(10, 0),
                FrameRateChoice("Toggle60", "60").At(140, 0)).With<UiToggleGroup>(),
            Well("Obj_msg", OptionRowWidth, 68,
                RowLabel("Text_frame").Says("Notifications", "消息推送"),
                Switch("Toggle_msg").At(Pin.Right, -70)).Hidden(),
            LinkButton("Button_recover", "Text_btrecover"),
            LinkButton("Button_subscription", "Text_btsubscription").Hidden(),
            LinkButton("Button_privacy", "Text_btprivacy").Hidden(),
            Label("Text_version", "", 18, 150).Plain(Palette.Steel),
            Cheat("Button_add0", "Text_add0", "cash", "", -166),
            Cheat("Button_add1", "Text_add1", "gem", "1000", 166))
            .Anchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, 1), new Vector2(0, OptionsTop)).Column(8, padding: 32).Fit(),
        Area("TR_Layout", OptionsWidth, 2 * OptionsTop, SClose("BT_Close")));

    /// <summary>
    /// The column skips these cards, and the empty "switches" row of 196 keeps their room. Cards
    /// 152 wide at -164, 0 and 164 span exactly 480. Their lower edge is 146 + 79 = 225 below the
    /// board's top, just inside the padding and that row, 32 + 196 = 228.
    /// </summary>
    static Node OptionSwitch(string name, string sprite, float x) => Card(name, 152, 158,
        Icon("Button_" + name, sprite, 100).At(0, 20).Clickable(),
        Label("Text_" + name, "", 24, 136).Plain().At(0, -48)).At(Pin.Top, x, -146).OutsideLayout();

    static Node RowLabel(string name) => Label(name, "", 26, 190).Plain().Align(Pin.Left).Dock(Pin.Left, 22);

    /// <summary>
    /// Both choices start off, so neither is marked until code turns one on. The number is written
    /// straight into the text because it needs no translation.
    /// </summary>
    static Node FrameRateChoice(string name, string label) => Toggling(Plate(name, "button_cream", 120, 60,
        Plate("On", "Buttons_2").Stretch(), ButtonText("Text", 28).With<UiText>(text => text.Text = label)), isOn: false);

    static Node LinkButton(string name, string textName) => Button(name, ButtonLook.Advertisement, 340, 56, ButtonText(textName, 24));

    /// <summary>
    /// Pinned to the bottom edge, these move down as the board grows. Being 164 wide and 166 off
    /// the middle, they leave 168 between them for the version label of 150.
    /// </summary>
    static Node Cheat(string name, string textName, string sprite, string amount, float x) =>
        Button(name, ButtonLook.Sun, 164, 48,
            ButtonIcon("Image", sprite, 32),
            ButtonText(textName, 22, iconRoom: 36).With<UiText>(text => text.Text = amount)).At(Pin.Bottom, x, 36).OutsideLayout().Hidden();

    /// <summary>
    /// The veil is itself a button, so that a tap beside the panel can be answered. The cost row
    /// starts hidden, which leaves a plain question; once shown it ends at -75, 8 above the top of
    /// the two buttons at -83.
    /// </summary>
    static Node Confirm() => Group("view_ok",
        Veil("Button_bg").With<UiButton>(),
        Panel("content", 560, 400,
            Ribbon("Are you sure?", "请确认"),
            Art("picture", "ok", "curious_fish", 120, 120).At(-186, 40),
            Paragraph("TextInfo", 360, 170, 28).At(62, 40),
            Area("Obj_expend", 480, 50,
                Caption("Text_expend", "Cost", "消耗", 24, 100).Plain().At(-180, 0),
                Label("Text_num1", "", 24, 90).At(90, 0), Label("Text_num2", "", 24, 90).At(190, 0),
                Area("Obj_content", 160, 50).At(-40, 0).Row(), Icon("Item_expend", "gem", 44).Hidden()).At(0, -50).Hidden()),
        Button("ButtonClose", ButtonLook.Danger, 220, 78, ButtonText("Text")).At(-122, -122),
        Button("ButtonOK", ButtonLook.Money, 220, 78, ButtonText("Text")).At(122, -122),
        SClose("BTClose").At(260, 180)).Fade().With<autoscale>();

    /// <summary>
    /// Both strips fill the same place. GroupHead comes later and its background takes hits, so
    /// without blocksHits false it would cover the back button even while invisible.
    /// </summary>
    static Node TopBar() => Group("view_uitop",
        TopStrip("GroupTitle", "Imagetopbg",
            SIcon("BT_Close", "back", 68).At(Pin.Left, 52, 6),
            Label("TextTitle", "", 38, 480).At(0, 6)).Fade(),
        TopStrip("GroupHead", "bg",
            Pill("slider", 250, 60, Label("Text_name", "", 22, 220).At(0, 13), Label("Text_hp", "", 18, 220).At(0, -14)).At(Pin.Left, 145, 6),
            Area("Obj_gold", 190, 50, Counter("gold", "icon", "cash", "Text_goldnum", 190)).At(Pin.Right, -290, 6),
            Area("Obj_zuan", 150, 50, Counter("zuan", "icon", "gem", "Text_zuannum", 150)).At(Pin.Right, -95, 6)).Fade(0, blocksHits: false),
        Group("grouppre", Card("Item_my", 88, 88)).Hidden()).Fade().With<autoscale>();

    /// <summary>
    /// The anchors at both upper corners stretch the strip across its parent, so a width of 0 means
    /// no extra width, and the top pivot lets its 96 hang down. The background comes first to lie
    /// under the children, and takes hits so that taps do not reach what is behind it.
    /// </summary>
    static Node TopStrip(string name, string backName, params IEnumerable<Node> children) =>
        Area(name, 0, 96, [Art(backName, "uitop", "top_bar", 0, 0).Stretch().Hits(), .. children])
            .Anchor(Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));

    /// <summary>It is hidden by its alpha alone, so nothing in it may take hits.</summary>
    static Node NetworkWait() => Group("view_waitnet",
        Veil("Imagebg").Tint(Palette.Deep.WithAlpha(0)).Hits(false),
        Pill("Imagetxt", 340, 88,
            Spinning(Art("spinner", "waitnet", "lifebuoy", 64, 64), -180).At(Pin.Left, 50),
            Label("Text", "", 28).Stretch(90, 8, 20, 8))).Fade(0).With<autoscale>();
}
