/*
 * Builds reward pop-ups from one shared frame: PrizeBoard draws the veil, board, stage and title
 * and places the prize, and the callers add what goes below it. Boost adds the pair of buy and
 * advertisement buttons for the offers that can be had either way. The treasure bonus does not use
 * that frame, because it needs room for a scrolling grid. Button and subtitle texts are left empty
 * here for other code to write.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

// The boost offers and the small reward pop-ups.
public sealed partial class HudPanels
{
    /// <summary>
    /// The pearl reward's close button sits in a separate area of this same size, so its corner
    /// follows the board's only while both use these constants.
    /// </summary>
    const float PrizeBoardWidth = 560;
    const float PrizeBoardHeight = 520;

    /// <summary>A board with a ribbon and a prize shining on a patch of lagoon, over its own veil.</summary>
    static Node PrizeBoard(Node prize, params IEnumerable<Node> children) => Area("bg", PrizeBoardWidth, PrizeBoardHeight,
    [
        Veil(), Panel("board", PrizeBoardWidth, PrizeBoardHeight),
        Plate("stage", "rounded", 484, 240, Spinning(Rays("rays", 380).Tint(Color.White), -14)).Tint(Palette.Shallow).Clip().At(0, 76),
        prize.At(0, 76), Ribbon(), Title("Text_tltle"), .. children,
    ]);

    /// <summary>
    /// It fills the strip from -54 to -126, between the stage's lower edge at -44 and the buttons'
    /// tops at -144.
    /// </summary>
    static Node Subtitle() => Paragraph("Text_subtitle", 480, 72, 25).At(0, -90);

    /// <summary>
    /// The text's name is a parameter because it differs from one pop-up to the next, and the
    /// caller sets the position. The iconRoom keeps the words clear of the icon.
    /// </summary>
    static Node AdButton(string name, string textName, float width) =>
        Button(name, ButtonLook.Advertisement, width, 80, ButtonIcon("icon", "ad"), ButtonText(textName, iconRoom: 48));

    /// <summary>
    /// The widths differ but the pair is balanced: the buttons run from -241 to -51 and from -35 to
    /// 241, which leaves 16 between them and matches the stage's width of 484.
    /// </summary>
    static Node Boost(string name, Node prize) => Group(name, PrizeBoard(prize,
        Subtitle(),
        Button("Button_buy", ButtonLook.Gem, 190, 80, ButtonIcon("icon", "gem"), ButtonText("Text_buy", iconRoom: 48)).At(Pin.Bottom, -146, 76),
        AdButton("Button_get", "Text_get", 276).At(Pin.Bottom, 103, 76),
        SClose("BT_close"))).Hidden();

    /// <summary>
    /// The "x2" is a child of the cash pile, so it moves along when PrizeBoard places the prize.
    /// </summary>
    static Node DoubleMoney() => Boost("Pops_double_money",
        Icon("Image_icon", "cash_pile", 200).Add(Label("Text", "x2", 72, 130).Tint(Palette.Sun).At(104, -56).Turn(8)));

    static Node PlentyPeople() => Boost("Pops_plenty_people", Icon("Image_icon", "people", 210));

    /// <summary>
    /// This has no gem price, so it skips Boost and centres its one button.
    /// </summary>
    static Node GoldenFish() => Group("Pops_golden_fish", PrizeBoard(Icon("Image_icon", "golden_fish", 210),
        Subtitle(), AdButton("Button_get", "Text", 300).At(Pin.Bottom, 0, 76), SClose("BT_close"))).Hidden();

    /// <summary>Either the board or, while pearls are still missing, only the small count at the right edge.</summary>
    static Node PearlReward() => Group("Pops_pearl_reward",
        PrizeBoard(Icon("Image_icon", "pearl", 200),
            Icon("Image", "cash", 72).At(-76, -90),
            Label("Text_bonus", "", 44, 190).Align(Pin.Left).At(66, -90),
            AdButton("Button_get", "Text", 300).At(Pin.Bottom, 0, 76)),
        Area("mask/TR_Layout", PrizeBoardWidth, PrizeBoardHeight, SClose("BT_Close")),
        Area("CR_Layout", 160, 60,
            Pill("pearl", 140, 50, Icon("icon", "pearl", 64).At(Pin.Left, 22, 2), Label("Text_peal_num", "", 28).Stretch(54, 4, 12, 4)))
            .Dock(Pin.Right, -160).Hidden()).Hidden();

    /// <summary>
    /// Four cells of 96, three gaps of 16 and a padding of 26 on both sides make 484, which fits
    /// the scroll's 490. Content needs the Kit prefix because the bare name means the namespace
    /// here.
    /// </summary>
    static Node AdsTreasureBonus() => Popup("Pops_ads_treasure_bonus",
        Panel("bg", 580, 560,
            Ribbon(), Title("Text_title"),
            Spinning(Rays("rays", 220), -14).At(0, 140),
            Icon("Image_gift", "chest_open", 160).At(0, 140),
            Well("Image_text_bg", 510, 190).At(0, -48),
            Scroll("ScrollView", 490, 170, Kit.Content().Grid(96, 96, 16, columns: 4, padding: 26)).At(0, -48),
            Button("Button_ok", ButtonLook.Money, 240, 76, ButtonText("Text_ok")).At(Pin.Bottom, 0, 74),
            SClose("BT_close")),
        Icon("Image_fish_icon", (string?)null, 96).Add(Label("Text_num", "", 28, 110).At(Pin.Bottom, 0, -10)).Hidden());
}
