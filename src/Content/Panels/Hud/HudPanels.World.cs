using static Reefside.Content.Kit;

namespace Reefside.Content;

// The templates that gameplay copies into the scene. There they are drawn at about 0.4 pixels a unit, hence the large sizes.
// A copy's own rectangle is collapsed on the way, so no child stretches over its root.
public sealed partial class HudPanels
{
    static readonly Vector2 BagRowSize = new(140, 50);

    static Node WorldTemplates() => Group("GroupPre",
        BagRow(), HitPoints(), PackFullTag(), MoneyTip(), MoneyCount(), PriceTag(), SpeciesSign(), UpgradeSign(), WaitingBubble(),
        Label("Text_tips", "", 56, 320).Unfitted(), TravellerTip(), SpotOffer(), TutorialOffer()).Fade(0, blocksHits: false).Hidden();

    /// <summary>
    /// The HUD shows a row at half scale, so its parts are drawn twice as large as the room it takes. Like the counters it is
    /// solid, so that the world passing beneath stays beneath.
    /// </summary>
    static Node BagRow() => Area("Item_fish", BagRowSize.X, BagRowSize.Y,
        Plate("bg", "pill_solid", BagRowSize.X - 6, BagRowSize.Y - 6).Scale(2),
        Icon("Image", (string?)null, 128).At(-86, 0).Scale(0.9f),
        Label("Text", "0", 52, 84).At(14, 0),
        Icon("Button_Del", "trash", 72).At(92, 0).Clickable());

    static Node HitPoints() => Area("Item_hp", 80, 40,
        Plate("Group_hp", "bar_track", 72, 18, Plate("Imagehpfill", "bar_fill").Stretch(3).Tint(Palette.Coral).Filled())
            .At(0, 52).Fade(0, blocksHits: false),
        Pill("Group_lev", 68, 30, Icon("lock", "lock", 24).At(-44, 0), Icon("star", "star", 26).At(-17, 1),
            Label("Text_lev", "", 20, 34).At(13, 0))
            .At(0, 36).Fade(0, blocksHits: false));

    static Node PackFullTag() => Area("Item_max", 100, 50, Icon("imagemax", "max", 72), Label("Text", "", 30, 120).At(0, 14));

    /// <summary>The level tints the first child dark and the second green.</summary>
    static Node MoneyTip() => Area("Item_money_tip", 250, 84,
        Plate("Image", "rounded", 250, 84),
        Label("Text_money", "", 54, 160).At(32, 0),
        Icon("icon", "cash", 96).At(-94, 4));

    static Node MoneyCount() => Area("Item_moneycount", 400, 120, Label("Text", "", 88, 400).Tint(Palette.Cash.Lighter(0.35f)))
        .Fade(blocksHits: false);

    static Node PriceTag() => Area("Item_tank", 280, 100,
        Plate("bg", "hud_tile", 140, 54).Scale(2),
        Icon("icon", "cash", 100).At(-92, 8),
        Label("Text_money", "", 62, 166).At(40, 6));

    /// <summary>A speech bubble drawn at twice its size, to keep its corners and outline bold from afar.</summary>
    static Node WorldBubble(float width, float height) => Bubble("bg", width / 2, height / 2).Scale(2);

    static Node SpeciesSign() => Area("Item_tfish", 170, 130, WorldBubble(170, 130), Icon("imageicon", (string?)null, 128));

    /// <summary>The level swaps the picture of the third child.</summary>
    static Node UpgradeSign() => Area("Item_update", 170, 160,
        WorldBubble(170, 160).At(0, 130),
        Icon("glow", "glow", 150).Tint(Palette.Sun).At(0, 130),
        Icon("icon", "ad_3", 124).At(0, 132));

    /// <summary>Over a customer who waits for fish and, on the HUD, over a worker who has some.</summary>
    static Node WaitingBubble() => Area("Item_waitfish", 100, 100,
        Bubble("bg", 100, 92, Icon("fish", "fish", 80), Badge("alert", 36)).At(0, 60));

    static Node TravellerTip() => Area("Item_traveller_tip", 130, 130,
        Bubble("Image_pointer", 124, 120,
            Icon("Image_steering", "helm", 116).Add(Fill("BT_Travel", Color.Clear).With<sbutton>())).At(0, 50));

    // With the gem button beside it, the card just fits the half of a portrait window.
    const float OfferWidth = 236;
    const float OfferHeight = 280;
    const float OfferButtonRow = -84;

    static Node OfferCard(ButtonLook look, params IEnumerable<Node> face) =>
        Fill("BT_L", Color.Clear).At(0, 205).Size(OfferWidth, OfferHeight).Add(
        [
            WorldBubble(OfferWidth, OfferHeight),
            Spinning(Rays("rays", 180), -20).At(0, 62),
            Icon("ImageL", (string?)null, 130).At(0, 62),
            Label("TextL", "", 31, OfferWidth - 24).At(0, -22),
            Plate("face", SpriteOf(look), (OfferWidth - 30) / 1.2f, 66).Scale(1.2f).At(0, OfferButtonRow - 5),
            .. face,
        ]).Clickable<sbutton>();

    // The gem button pops out from the middle of the card, so it lies beneath the card: drawn over it, it would cross the name
    // of what is offered on its way out.
    static Node SpotOffer() => Area("Pops_Ads", 100, 100,
        Fill("BT_R", Color.Clear).At(194, 116).Size(140, 80).Add(
            Plate("face", SpriteOf(ButtonLook.Gem), 117, 66).Scale(1.2f),
            Icon("ImageR", "gem", 48).At(-32, 5),
            Label("TextR", "", 35, 62).At(26, 5)).Clickable<sbutton>(),
        OfferCard(ButtonLook.Advertisement,
            Icon("Image_need_icon", "ad", 44).At(-68, OfferButtonRow),
            Label("Textwatch", "", 31, 136).At(24, OfferButtonRow),
            Label("Text_need_num", "", 31, 80).Hidden(),
            Icon("Image_Finger", "finger", 110).At(60, -150).Hidden())).Fade().Hidden();

    static Node TutorialOffer() => Area("Pops_Guide", 100, 100,
        OfferCard(ButtonLook.Gem,
            Icon("ImageR", "gem", 54).At(-36, OfferButtonRow),
            Label("TextR", "", 40, 80).At(30, OfferButtonRow),
            Label("Textwatch", "", 31, 136).Hidden(),
            Icon("Image_PopsMoveFinger", "finger", 150).At(92, -150)));
}
