/*
 * Lays out the screens where something is bought: the gem shop, single offers, the subscription,
 * the gem bank, fish food and pets. Most are a board or panel with cards on it, and helpers turn a
 * number or a position into a card and the names of its parts. Prices are often labels beside
 * their button in the tree, not inside it, so the two share coordinates that have to be changed
 * together. Cards that are not on offer stay in the tree but hidden.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

public static partial class ScreenPanels
{
    static Node ShopNew()
    {
        var board = new Board(680, 650);
        // The order here is the order down the list. The grid has room for two rows of three
        // packs: 3 * 196 = 588 of 612 and 2 * 216 = 432 of 440. The free gem comes first, so it is
        // in view before the player scrolls.
        Node list = Kit.Content(
            FreeGem(),
            Area("Obj_Limit3", 612, 440).Grid(196, 216, columns: 3),
            LimitedOffer().Hidden(),
            FishermanPack().Hidden(),
            BundleOffer("Obj_Limit5").Hidden(),
            BundleOffer("Obj_Limit6").Hidden());
        // The hidden GroupPre holds one GemPack of the grid cell's size, outside the scrolled
        // list, so it takes no room there.
        return Popup("Pops_shopnew",
            Panel("bg", board.Width, board.Height, Ribbon("Gem Shop", "宝石商店")),
            Scroll("ScrollView_shop", 620, 560, list.Column(10)).At(0, -16),
            Group("GroupPre", GemPack()).Fade().Hidden(),
            board.InCorner(SClose("TR_Layout/BT_Close")));
    }

    /// <summary>
    /// The price is a sibling of the button and not its child. Both start from -68, and AboveLip
    /// then lifts the text on the button. Moving the button alone would leave the price behind.
    /// </summary>
    static Node GemPack() => Card("Item0", 196, 216,
        Icon("glow", "glow", 170).Tint(Palette.Gem.WithAlpha(0.45f)).At(0, 20),
        Icon("Image", "gems_1", 112).At(0, 14),
        Label("Text_gem", "", 32, 170).At(0, 82),
        SButton("BT_Buy", ButtonLook.Money, 168, 58).At(0, -68),
        Label("Text_price", "", 26, 150).At(0, -68 + AboveLip));

    /// <summary>
    /// The 18 hours are only wording, in two languages. Nothing here measures the time, so a change
    /// of the waiting time has to be made in both texts as well.
    /// </summary>
    static Node FreeGem() => Card("Obj_Limit4", 604, 104,
        Sunburst("rays", 104).At(-236, 2),
        Icon("Image_Limit4Icon", "gem", 72).At(-236, 2),
        Label("Text_Limit4count", "", 28, 36).At(-200, -22),
        Caption("name", "Free gem", "免费宝石", 28, 230).Plain().Align(Pin.Left).At(-54, 18),
        Note("note", "A new one every 18 hours", "每18小时可领一次", 250, 28, 18).Align(Pin.Left).At(-44, -16),
        Button("Button_Limit4buy", ButtonLook.Advertisement, 190, 64, ButtonText("Text_btlimit4buy", 28)).At(190, 2),
        Badge("Image_Limit4point").Hidden());

    // No limited offer is on sale, so the next three cards stay out of the list.
    static Node LimitedOffer() => Card("Obj_Limit", 604, 150,
        Plate("Image_Limittitle", "pill", 300, 40).At(-140, 46),
        Label("Text_Limittimetitle", "", 22, 170).At(-195, 46),
        Label("Text_Limittime", "", 22, 110).At(-50, 46),
        Icon("Image_Limitoff", "burst", 72).At(70, 30),
        Area("Obj_LimititemContent", 300, 80).Row().At(-140, -24),
        InkLabel("Text_Limitpremoney", 22, 160).At(200, 40),
        Button("Button_Limitbuy", ButtonLook.Money, 170, 64, ButtonText("Text_btlimitbuy")).At(200, -20));

    /// <summary>
    /// The same places as in LimitedOffer for items, old price and button, but without the time and
    /// the burst.
    /// </summary>
    static Node FishermanPack() => Card("Obj_Limit2", 604, 150,
        InkLabel("Text_Limit2title", 26, 300).At(-140, 46),
        Area("Obj_Limit2itemContent", 300, 80).Row().At(-140, -24),
        InkLabel("Text_Limit2premoney", 22, 160).At(200, 40),
        Button("Button_Limit2buy", ButtonLook.Money, 170, 64, ButtonText("Text_btlimit2buy")).At(200, -20));

    /// <summary>
    /// The icons are named from 1 and stand 90 apart, at -236, -146, -56 and 34. Only the card's
    /// own name depends on the argument. The parts inside have the same names in both bundles, so
    /// look them up from their card.
    /// </summary>
    static Node BundleOffer(string name) => Card(name, 604, 120, InkLabel("Text_btlimit5buy", 26, 170).At(200, 0))
        .Add(new[] { "gem", "cash", "feed", "backpack" }
            .Select((sprite, i) => Icon($"Image_Limit5Icon{i + 1}", sprite, 76).At(-236 + 90 * i, 0)));

    /// <summary>
    /// As large as a GemPack and laid out like it, so it fits the same grid cell.
    /// </summary>
    static Node ShopLimit() => Card("Item_shop_limit", 196, 216,
        Icon("Image_icon", "gift", 104).At(0, 14),
        Label("Text_count", "", 30, 170).At(0, 82),
        Button("Button_buy", ButtonLook.Money, 168, 58).At(0, -68),
        Label("Text_money", "", 26, 150).At(0, -68 + AboveLip));

    static Node Adv()
    {
        var board = new Board(540, 540);
        // The text well in the middle is itself a button: Hits lets it take touches and UiButton
        // answers them.
        return Popup("Pops_adv",
            board.Back("bg", Showcase("picture", "no_ads", 190, 0, 90)),
            board.Heading("Text_title"),
            Well("Button_adv", 460, 104, Paragraph("Text_adv", 424, 88)).Hits().With<UiButton>().At(0, -84),
            Button("Button_buy", ButtonLook.Money, 260, 80, ButtonText("Text_buy", 36)).At(0, -196),
            board.InCorner(Close("Button_close")));
    }

    static Node Vip()
    {
        var board = new Board(680, 630);
        // The back is kept in a variable because the perks and the unused parts are added to it
        // below. What is added later is drawn over the banner and the card surfaces.
        Node back = board.Back("bg",
            Title("Text_tittle"),
            Stage("banner", 612, 190).At(0, 156),
            Sunburst("rays", 186).At(-200, 156),
            Icon("Image_vip", "crown", 140).At(-200, 160),
            Label("Text_vipnew", "", 60, 130).Tint(Palette.Sun).At(-30, 196),
            Label("Text_vip", "", 44, 220).Align(Pin.Left).At(152, 194),
            Paragraph("Text_big", 380, 76, 24).Align(Pin.TopLeft).At(96, 114),
            InkLabel("Text_tips", 22, 600).At(0, 34),
            Button("Button_week", ButtonLook.Money, 292, 80, ButtonText("Text_week", 28)).At(-156, -236),
            Button("Button_month", ButtonLook.Sun, 292, 80, ButtonText("Text_month", 28)).At(156, -236),
            Paragraph("Text_des", 600, 24, SmallestFont).At(0, -290));
        // The results of these three lines are dropped, so they rely on Add changing the back in
        // place. Perks stand at -208, 0 and 208, which leaves 12 units between cards of 196. Each
        // card goes in before its text, or it would cover it.
        back.Add(Perk("Image_noAD", "no_ads", -208)).Add(Caption("noAD", "No pop-up ads", "无弹窗广告", 22, 180).Plain().At(-208, -148));
        back.Add(Perk("Image_package", "backpack", 0)).Add(PerkTexts("Text_package", 0));
        back.Add(Perk("Image_diamand", "gems_2", 208)).Add(PerkTexts("Text_diamand", 208));
        // The subscription brings no workers and has no pages of its own to link to, so the panel promises neither.
        Node[] unused =
        [
            Icon("Image_worker", "workers"), .. PerkTexts("Text_worker", 0),
            Button("Button_subscription", ButtonLook.Cream, 200, 48, ButtonText("Text_btsubscription", 18)),
            Button("Button_privacy", ButtonLook.Cream, 200, 48, ButtonText("Text_btprivacy", 18)),
        ];
        // The unused parts are hidden just before they join the back, so their names exist in the
        // tree while the player sees none of them.
        return Popup("Pops_vip", back.Add(unused.Select(node => node.Hidden())), board.InCorner(SClose("TR_Layout/BT_Close")));
    }

    /// <summary>
    /// The card takes its name from the sprite, as in card_no_ads. Two perks with the same sprite
    /// would share a name.
    /// </summary>
    static Node[] Perk(string name, string sprite, float x) => [Card($"card_{sprite}", 196, 190).At(x, -86), Icon(name, sprite, 112).At(x, -64)];

    /// <summary>
    /// The amount's name is the text's name with Num added, so Text_package goes with
    /// Text_packageNum. It stands 54 right of the perk's middle, beside the picture.
    /// </summary>
    static Node[] PerkTexts(string name, float x) =>
        [Label(name + "Num", "", 34, 70).Tint(Palette.Sun).At(x + 54, -104), InkLabel(name, 22, 180).At(x, -148)];

    /// <summary>
    /// The bar is 420 wide and centred at -10, so it runs from -220 to 200. That puts the half mark
    /// at its middle and the full mark, at 196, by its right end. The counts 50 and 100 are fixed
    /// texts and do not follow the bank's real capacity.
    /// </summary>
    static Node GemBank() => Popup("Pops_gem_bank",
        Panel("bg", 560, 600, Ribbon(), Close("Button_close")),
        Area("pop", 560, 600,
            Title("Text_title"),
            Showcase("bank", "gem_bank", 200, 0, 120),
            Progress("Slider", Palette.Gem, 420, 38).At(-10, -24),
            BankMark("half", "50", -10),
            BankMark("full", "100", 196),
            Paragraph("Text_origin", 480, 88, 22).At(0, -132),
            Button("Button_ok", ButtonLook.Gem, 250, 78, ButtonText("Text", 34)).At(0, -226)));

    /// <summary>
    /// The count is a child of the gem, so it moves along with it.
    /// </summary>
    static Node BankMark(string name, string count, float x) => Icon(name, "gem", 54).At(x, -22).Add(Label("count", count, 24, 70).At(0, -42));

    static Node FeedShop()
    {
        // The pair is offer number 1, which is why the packs below start from 2. The second fish
        // is mirrored by a negative X scale so that the two face opposite ways, and the heart
        // hangs midway between them at -168.
        Node fishPair = Card("bg1/Button", 612, 150,
            Stage("water", 250, 122).At(-168, 3),
            Icon("Image_icon_left", "fish", 108).At(-228, 6),
            Icon("Image_icon_middle", "fish", 108).At(-108, 6).Do(fish => fish.LocalScale = new Vector3(-1, 1, 1)),
            Icon("heart", "heart", 36).At(-168, 42),
            InkLabel("Text_name_love1", 26, 320).At(128, 46),
            Icon("Image_icon_right", "feed", 70).At(10, -18),
            Label("Text_feeds_love1", "", 30, 64).Align(Pin.Left).At(82, -18),
            PriceTag(ButtonLook.Sun, 164, 62).At(208, -18),
            Label("Text_price_love1", "", 28, 140).At(208, -18 + AboveLip)).Clickable().At(0, 192);
        return Popup("Pops_feed_shop", Panel("bg", 680, 650, Ribbon("Fish Food", "鱼食商店"), SClose("Button_close")), fishPair)
            .Add(Enumerable.Range(0, 6).Select(FeedPack));
    }

    /// <summary>
    /// Place counts from 0, left to right in rows of three. Place 4 gives number 6, sprite feed_3,
    /// an icon of 88, the middle column and y = 10 - 204 = -194. Place 5 gives number 7 with the
    /// same sprite at 100, since the second of each pair is drawn larger. The divisions drop the
    /// remainder, which is what forms the rows and the pairs.
    /// </summary>
    static Node FeedPack(int place)
    {
        int number = place + 2;
        return Card($"bg2/bg{number}/Button", 196, 194,
                Icon("icon", $"feed_{place / 2 + 1}", 88 + place % 2 * 12).At(0, 42),
                Label($"Text_feeds_love{number}", "", 30, 120).At(0, -10),
                PriceTag(ButtonLook.Money, 168, 56).At(0, -58),
                Label($"Text_price_love{number}", "", 26, 150).At(0, -58 + AboveLip))
            .Clickable().At((place % 3 - 1) * 208, 10 - place / 3 * 204);
    }

    static Node BonusPet()
    {
        var board = new Board(660, 560);
        // The portrait is passed on its own because its number does not follow the pet's: pet 1
        // shows pet_1 and pet 2 shows pet_0. The close button is added last, to lie over the
        // cards.
        return Popup("Pops_bonus_pet", board.Back("Image"), board.Heading("Text_title"))
            .Add(PetOffer(1, "pet_1", -152))
            .Add(PetOffer(2, "pet_0", 152))
            .Add(board.InCorner(SClose("BT_close")));
    }

    /// <summary>
    /// Name and price lie beside the card in the tree, not inside it, and so use the board's
    /// coordinates. The price tag is at -174 within a card at -16, hence -190 for the price.
    /// Shifting the card up or down means shifting both texts too, while x is shared.
    /// </summary>
    static Node[] PetOffer(int number, string portrait, float x) =>
    [
        Card($"BT_Pet{number}", 288, 460,
            Stage("stage", 256, 210).At(0, 108),
            Icon("Image", portrait, 190).At(0, 108),
            PriceTag(ButtonLook.Money, 236, 74).At(0, -174)).Clickable<sbutton>().At(x, -16),
        InkLabel($"Text_pet{number}", 32, 250).At(x, -42).Add(Paragraph($"Text_pei{number}des", 250, 80, 21).Plain(SoftInk).At(0, -64)),
        Label($"Text_pet{number}_price", "", 30, 200).At(x, -190 + AboveLip).Add(Icon($"Image_gem{number}", "gem", 42).At(-52, 0)),
    ];
}
