/*
 * Lays out the level-up pop-up, the speech bubble that stands in the level, a progress pill for
 * the HUD and a few smaller pieces. Each method returns an unbuilt Node tree, and texts left empty
 * here are to be filled in by name. Children are drawn in the order they are listed, so
 * backgrounds come first and labels last. Parts that are not wanted are hidden and not left out,
 * which keeps their names in the tree.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

public static partial class ScreenPanels
{
    /// <summary>
    /// The title, star and rays are placed against the top of the board: 510 high and centred at
    /// -60, it ends at 195. A change to the board's height or position has to move those three as
    /// well. The refusal at the bottom is a clear rectangle of 260 by 44, which gives its plain
    /// text a larger area to press.
    /// </summary>
    static Node LevelUp() => Group("Pops_level_up",
        Veil("bg"),
        Sunburst("rays", 330).At(0, 276),
        Panel("board", 540, 510, Ribbon()).At(0, -60),
        Label("Text_title", "", 38, 290, 52).At(0, 199),
        Icon("icon", "star", 130).At(0, 290).Add(Label("Text_level", "", 48, 76).At(0, -4)),
        InkLabel("Text_desc", 24, 470).At(0, 128),
        Stage("fish_bg", 460, 240,
            // Tipped toward the viewer, or a flat fish would be seen edge-on.
            Icon("Image_fish_icon", "fish", 160).At(0, 44).Scale(0.85f).Do(holder => holder.LocalEulerAngles = new Vector3(-28, 0, 0)),
            Label("Text_fish_name", "", 30, 280).Align(Pin.Left).At(-72, -92)).At(0, -16),
        Pill("price_bg", 136, 44, Icon("icon", "cash", 44).At(-46, 0), Label("Text_price", "", 24, 84).At(20, 0)).At(152, -106),
        InkLabel("Text_add_fish", 26, 470).Plain(Palette.Cash.Darker()).At(0, -166),
        Group("Group",
            Button("Button_get", ButtonLook.Money, 270, 80,
                Icon("image", "ad", 54).At(64, AboveLip),
                Label("Text_btget", "", 34, 130).At(0, AboveLip)).At(0, -240),
            Button("Button_diamond", ButtonLook.Gem, 160, 80, ButtonIcon("Image_diamond", "gem"), ButtonText("Text_btdiamond", 30, 48)).Hidden())
            .Fade(),
        Fill("Button_no", Color.Clear).At(0, -338).Size(260, 44).Clickable().Add(Label("Text_btno", "", 26, 250)),
        // The reward has no multiplier, so the dial is put away.
        MultiplierDial().Hidden(),
        Icon("Image_pointer", "arrow_up", 48).Hidden());

    /// <summary>
    /// The factors 2, 3 and 5 stand on both sides of the 7, so the suffix keeps the names apart.
    /// Seven labels of 52 take 364 of the 420 units and leave the rest for gaps.
    /// </summary>
    static Node MultiplierDial() => Area("wheel", 420, 70,
        new[] { "2x_left", "3x_left", "5x_left", "7x", "5x_right", "3x_right", "2x_right" }
            .Select(mark => Label($"Text_{mark}", "", 22, 52, 64))).Row();

    // It stands in the level at a fiftieth of this size, hence the large type.
    static Node Business() => Area("Pops_business", 380, 300,
        Plate("Image_bg", "bubble", 380, 290,
            Plate("tail", "bubble_tail", 72, 52).Dock(Pin.Bottom, 0, -38).OutsideLayout(),
            InkLabel("Text_title", 50, 320),
            Area("RT_Items", 340, 190).Row(12)).Column(0, Pin.Center, 16).Fit(width: true).At(0, 50));

    /// <summary>
    /// Two strips with the row's gap of 12 take 332 of the 340 units in the bubble's item row. The
    /// bubble fits its width to its content, so it can grow with more of them.
    /// </summary>
    static Node BusinessStrip() => Area("Item_business_strip", 160, 190,
        Plate("water", "rounded", 156, 126).Tint(Lagoon).At(0, 30),
        Icon("Image_bg", "fish", 136).At(0, 30),
        InkLabel("Text", 50, 140).At(0, -66),
        Icon("Image_ok", "tick", 80).At(0, -58));

    /// <summary>It stays up while the player plays on, so it belongs with the HUD, behind every pop-up.</summary>
    public static Node Parts() => Group("Pops_parts",
        Pill("bg", 270, 60,
            Icon("Image_icon", "boat", 84).At(-104, 6),
            Progress("Slider", Palette.Sun, 180, 32).At(32, 0),
            Label("Text_percent", "", 22, 120).At(32, 0)).At(Pin.Top, 0, -136));

    static Node Temp()
    {
        // The position in this array becomes the name: aquarium is bg0 and trophy is bg5.
        // Reordering it changes which picture a name brings up. The six share one spot, so with
        // several showing the last covers the others.
        string[] pictures = ["aquarium", "island", "boat", "jetski", "workers", "trophy"];
        // The second Board serves only to place the close button, so its size has to equal the
        // panel's 520 by 520.
        return Popup("Pops_temp", Panel("board", 520, 520, Stage("stage", 450, 450)))
            .Add(pictures.Select((sprite, i) => Icon($"bg{i}", sprite, 360)))
            .Add(new Board(520, 520).InCorner(SClose("BT_Close")));
    }

    /// <summary>
    /// The three columns keep clear of each other: the left texts end at -161, the title runs from
    /// -145 to 125 and the button starts at 141.
    /// </summary>
    static Node CompletenessStrip() => Area("Item_completeness_strip", 610, 100,
        Card("img", 610, 100,
            InkLabel("left/Text_project", 24, 130).At(-226, 18),
            InkLabel("left/Text_aim", 20, 130).At(-226, -18),
            InkLabel("middle/Text_title", 24, 270).At(-10, 0),
            Button("right/Button_collect", ButtonLook.Money, 150, 62, ButtonText("Text", 26)).At(216, 0)));
}
