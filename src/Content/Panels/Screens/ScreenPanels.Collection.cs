/*
 * Lays out the fish collection and the pop-up for a new legendary fish, along with the cards that
 * fit inside them. The collection is a vertical list of island strips, and each strip holds its
 * own horizontal list of fish. Sizes are tied together by shared constants and by matching widths,
 * so a card and the list around it have to change together.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

public static partial class ScreenPanels
{
    static Node Collection()
    {
        // The board's size also places the heading and the close button. The list's height comes
        // from the strip constants: 2 * (256 + 10) - 10 = 522, with no gap counted after the last
        // strip.
        var board = new Board(690, 690);
        return Popup("Pops_collection",
            board.Back("dialog_bg", Scroll("Scroll View", 630, ShownStrips * (StripHeight + StripSpacing) - StripSpacing,
                Kit.Content().Column(StripSpacing)).At(0, 27), SClose("Button_close")),
            board.Heading("Text_title"),
            Button("Button", ButtonLook.Money, 220, 70, ButtonText("Text_ok", 32)).At(0, -283));
    }

    // The list shows whole islands at rest, so no row stands cut at the bottom before the player scrolls.
    const int ShownStrips = 2;
    const int StripHeight = 256;
    /// <summary>
    /// Used both as the column's gap and in the height of the list. A different gap in one of them
    /// would cut a strip at rest.
    /// </summary>
    const int StripSpacing = 10;

    /// <summary>
    /// From the middle of the 256-high well, the header stays above 83, the fish list runs from 83
    /// to -59 and the bottom bar from -63 to -121.
    /// </summary>
    static Node CollectionStrip() => Area("Item_collection_strip", 624, StripHeight,
        Well("bg", 624, StripHeight,
            Group("header",
                InkLabel("Text_title", 24, 380).Align(Pin.Left).At(-104, 102),
                Progress("Slider", Palette.Sun, 200, 26).At(194, 102)),
            Scroll("Scroll View", 592, 142, Kit.Content().Row(10, Pin.Left), horizontal: true).At(0, 12),
            Area("bottom/bg", 592, 58,
                InkLabel("Text_income", 22, 220).Plain(SoftInk).Align(Pin.Right).At(-176, 0),
                Icon("Image_icon", "cash", 48).At(-32, 0),
                Label("Text_num", "", 28, 124).Align(Pin.Left).At(60, 0),
                Button("Button_get", ButtonLook.Advertisement, 164, 56, ButtonText("Text_button_get", 26)).At(212, 0)).At(0, -92)));

    /// <summary>
    /// Three cards of 190 with gaps of 10 take 590 of the 592 units the strip's list shows, so a
    /// fourth is reached by scrolling.
    /// </summary>
    static Node CollectionFish() => Area("Item_collection_fish", 190, 140,
        Card("bg", 190, 140,
            Stage("bg_icon", 170, 92,
                Icon("Image_icon", "fish", 96),
                Icon("Image_level", "star", 48).At(62, 22).Add(InkLabel("Text_level", 18, 28).At(0, -2))).At(0, 15),
            InkLabel("Text_icon", 20, 176).At(0, -47)));

    static Node NewLegendary()
    {
        var board = new Board(540, 520);
        // Stage and fish share the centre (0, 58), so move them together. The fish follows the
        // board in the list and is thus drawn over the rays.
        return Popup("Pops_new_legendary",
            board.Back("bg", Stage("stage", 460, 270, Sunburst("rays", 268)).At(0, 58)),
            board.Heading("Text_title"),
            Icon("Image_icon", "fish", 250).At(0, 58),
            InkLabel("Text_icon", 36, 460).At(0, -110),
            Button("Button", ButtonLook.Money, 340, 78, ButtonIcon("icon", "book"), ButtonText("Text_unlock", 28, 48)).At(0, -188));
    }

    static Node Item() => Area("Item_item", 140, 160,
        Card("Button_bg", 140, 160).Clickable(),
        Icon("Image_icon", "gift", 96).At(0, 22),
        Label("Text_count", "", 24, 120).Align(Pin.Right).At(0, -20),
        InkLabel("Text_name", 20, 126).At(0, -54));
}
