/*
 * Builds the two upgrade pop-ups, one for the player and one for VIP customers, out of the same
 * kind of row. UpgradeRow makes a card with picture, level, description, note and cash button, and
 * PlayerUpgrade adds a second button for an advertisement. Node names are put together from the
 * stems passed in, so changing a stem renames several nodes at once.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

public static partial class ScreenPanels
{
    /// <summary>
    /// The buttons and the "max" icon share this x, so they form one column; a 184 wide button ends
    /// at 196 + 92 = 288, inside the card's half width of 303.
    /// </summary>
    const float UpgradeButtonX = 196;

    static Node Upgrade()
    {
        // Rows are 154 high and 164 apart, which leaves gaps of 10.
        var board = new Board(670, 580);
        return Popup("Pops_upgrade",
            board.Back("bg"),
            board.Heading("Text_title"),
            PlayerUpgrade("Capacity", "cap", "cap", "backpack", "Carry one more fish on every dive.", "每次可多带一条鱼。").At(0, 148),
            PlayerUpgrade("Speed", "spd", "spd", "speed", "Run faster on land.", "在岸上跑得更快。").At(0, -16),
            PlayerUpgrade("DiveStyle", "dvs", "dv", "mask", "Unlock a new dive in Styles.", "解锁新的跳水动作。").At(0, -180),
            board.InCorner(Close("Button_close")));
    }

    static Node VipUpgrade()
    {
        // One row fewer than the player's board, so 580 - 164 = 416.
        var board = new Board(670, 416);
        return Popup("Pops_vip_upgrade",
            board.Back("bg"),
            board.Heading("Text_title"),
            UpgradeRow("VSequence", "vs", "vs", "vip_man", "More VIP customers visit this island.", "更多贵宾顾客光顾本岛。", 0).At(0, 66),
            UpgradeRow("VBonus", "vb", "vb", "cash_bag", "VIPs tip more for every fish.", "贵宾支付更多小费。", 0).At(0, -98),
            board.InCorner(Close("Button_close")));
    }

    /// <summary>
    /// The cash button moves up to 36 to make room: with the free one at -31 and both 62 high, 5
    /// units stay between them.
    /// </summary>
    static Node PlayerUpgrade(string name, string stem, string textStem, string sprite, string english, string chinese) =>
        UpgradeRow(name, stem, textStem, sprite, english, chinese, 36).Add(
            Button($"Button_{stem}_free", ButtonLook.Advertisement, 184, 62,
                ButtonIcon("icon", "ad", 42), ButtonText($"Text_{textStem}need_free", 26, 42)).At(UpgradeButtonX, -31));

    /// <summary>
    /// The stem names pictures and buttons, the text stem names labels. They can differ: "dvs" and
    /// "dv" give Button_dvs but Text_dvneed.
    /// </summary>
    static Node UpgradeRow(string name, string stem, string textStem, string sprite, string english, string chinese, float buyY) =>
        Card(name, 606, 154,
            Stage("group_header", 128, 126,
                Icon($"Image_{stem}ico", sprite, 92).At(0, 14),
                Label($"Text_{textStem}lvl", "", 24, 116).At(0, -44)).At(-224, 2),
            InkLabel($"Text_desc{name}", 30, 240).Align(Pin.Left).At(-24, 36),
            Note("note", english, chinese, 236, 60).Align(Pin.TopLeft).At(-26, -18),
            Icon($"Image_{stem}_max_level", "max", 110).At(UpgradeButtonX, 2),
            Button($"Button_{stem}", ButtonLook.Money, 184, 62, ButtonIcon("icon", "cash", 42), ButtonText($"Text_{textStem}need", 26, 42))
                .At(UpgradeButtonX, buyY));
}
