using static Reefside.Content.Kit;

namespace Reefside.Content;

// The always-visible HUD. Everything hangs on an edge, and the top row fits the narrowest portrait window (720).
public sealed partial class HudPanels
{
    const float Margin = 16;
    const float TileSize = 84;
    const float BigTileSize = 104;
    const float TopRow = -56;

    /// <summary>A HUD button: a cream tile, its icon named "Image" and, unless code writes one, a caption across its lip.</summary>
    static Node Tile(string name, string sprite, float size, string? english = null, string chinese = "") =>
        Plate(name, "hud_tile", size, size, Icon("Image", sprite, size * 0.82f).At(0, size * 0.1f)).Clickable<sbutton>()
            .Add(english is null ? [] : [TileCaption("Text", size).Says(english, chinese)]);

    static Node TileCaption(string name, float tileSize) => Label(name, "", tileSize > TileSize ? 21 : 19, tileSize + 8).At(Pin.Bottom, 0, 9);

    static Node SideEntry(string name, Node tile) => Area(name, TileSize, TileSize, tile);

    static Node TopLeft() => Area("TL_Layout", 200, 400,
            Area("image_lev", 96, 96,
                Icon("image_lev", "star", 104),
                Label("Text_lev", "1", 34, 56).At(0, -3)).At(Pin.TopLeft, 44, 62).OutsideLayout(),
            SideEntry("ItemWheel", Tile("BT_Wheel", "wheel", TileSize, "Spin", "抽奖").Add(Badge("Image_tip"))),
            SideEntry("ItemShop", Tile("BT_Shop", "shop", TileSize, "Shop", "商店")),
            SideEntry("ItemSkin", Tile("BT_Skin", "shirt", TileSize, "Styles", "装扮")),
            SideEntry("ItemGold", Tile("BT_Gold", "gem_bank", TileSize, "Bank", "银行")),
            SideEntry("ItemVip", Tile("BT_VIP", "crown", TileSize, "VIP", "会员")),
            SideEntry("ItemNoAd", Tile("BT_NoAd", "no_ads", TileSize, "No Ads", "去广告")))
        .Dock(Pin.TopLeft, Margin, -118).Grid(TileSize, TileSize, 12, columns: 2, align: Pin.TopLeft);

    static Node Counters() => Area("T_Layout", 510, 60,
            Counter("image_money", "image_money", "ui_32", "Text_money", 196),
            Counter("image_gem", "image_gem", "gem", "Text_gem", 140),
            Counter("ItemPack", "image_pack", "backpack", "Text_pnum", 146))
        .At(Pin.Top, 14, TopRow).Row(16);

    /// <summary>A counter of the top row. It is solid, so that a board or a bubble of the world that passes beneath stays beneath.</summary>
    static Node Counter(string name, string iconName, string sprite, string textName, float width) => Plate(name, "pill_solid", width, 50,
        Icon(iconName, sprite, 66).At(Pin.Left, 22, 2),
        Label(textName, "0", 28).Stretch(54, 4, 12, 4));

    static Node Settings() => Area("objSet", 68, 68, Tile("BT_Set", "settings", 68)).At(Pin.TopRight, -46, TopRow);

    static Node FishBag() => Area("TR_Layout", BagRowSize.X, 560).Dock(Pin.TopRight, -12, -108).Column(4);

    static Node PlaceExits() => Area("TR_Layout_UI", 200, 200,
        SIcon("BT_Island_Close", "close", 80).At(Pin.TopRight, -52, TopRow).Hidden(),
        SIcon("BT_Secret_Close", "close", 80).At(Pin.TopRight, -52, -144).Hidden()).Dock(Pin.TopRight);

    /// <summary>A place in a bottom corner. Flying rewards become children of the corners, so these have no layout of their own.</summary>
    static Node InCorner(Node tile, Pin corner, int column, int row)
    {
        const float pitch = BigTileSize + 14;
        float inward = Margin + BigTileSize / 2 + column * pitch;
        return tile.At(corner, corner == Pin.BottomLeft ? inward : -inward, Margin + 4 + BigTileSize / 2 + row * pitch);
    }

    /// <summary>How far the shadow under the count of advertisements beside the way home reaches past its letters.</summary>
    const float BackTextMargin = 8;

    static Node BottomLeft() => Area("BL_Layout", 380, 260,
        InCorner(Tile("BT_Back", "home", BigTileSize).Add(
            TileCaption("Text_Backt", BigTileSize),
            Icon("ImageBack", "ad", 40).At(Pin.TopRight, -8, -10),
            Pill("Image_back_shadow", 200, 30).Dock(Pin.TopLeft, BigTileSize + 16 - BackTextMargin, 5),
            Label("Text_Back", "", 18, 200).Align(Pin.Left).Dock(Pin.TopLeft, BigTileSize + 16, 2)), Pin.BottomLeft, 0, 0),
        InCorner(Tile("BT_Cup", "trophy", BigTileSize, "Ranking", "排行榜"), Pin.BottomLeft, 0, 1),
        InCorner(Tile("BT_Decoration", "decoration", BigTileSize, "Decorate", "装饰"), Pin.BottomLeft, 0, 0),
        InCorner(Tile("BT_Secret_Fish", "fish", BigTileSize, "Fish", "神秘鱼"), Pin.BottomLeft, 1, 0),
        InCorner(Tile("BT_Buy_Fodder", "feed_2", BigTileSize, "Buy Food", "买鱼食"), Pin.BottomLeft, 2, 0)).Dock(Pin.BottomLeft);

    static Node BottomRight() => Area("BR_Layout", 260, 260,
        InCorner(Tile("BT_Daily_Task", "tasks", BigTileSize, "Tasks", "任务").Add(Badge("Image_daily_task_tip", 36)), Pin.BottomRight, 0, 1),
        InCorner(Tile("BT_Pet", "aquarium", BigTileSize, "Aquarium", "水族馆"), Pin.BottomRight, 0, 0),
        InCorner(Tile("BT_Travelling", "helm", BigTileSize, "Voyage", "远航"), Pin.BottomRight, 0, 0),
        FeedButton().At(Pin.BottomRight, -Margin - 72, 104)).Dock(Pin.BottomRight);

    static Node FeedButton() => Tile("BT_Feed", "feed", 132, "Feed", "喂食").Add(
        Plate("button_effect", "frame").Stretch(-4).Tint(Palette.Sun.WithAlpha(0)).With<UiButton>(),
        Icon("img", "circle", 46).Tint(Palette.Coral).At(Pin.TopRight, -12, -12).Add(Label("Text_feed_num", "0", 26, 42)),
        Pill("Image_shadow", 108, 36).At(Pin.Top, -8, 32),
        Label("Text_count_down", "", 24, 96).At(Pin.Top, -8, 32));

    /// <summary>
    /// The timed cards stand over the bottom corners' words, like the count of advertisements beside the way home, which an
    /// upright window brings under the left one.
    /// </summary>
    const float TimedOfferHeight = 212;

    static Node DoubleMoneyOffer() => TimedOffer("double_money", "double_money", "TextDoubleM").At(Pin.Bottom, -84, TimedOfferHeight);

    static Node CrowdOffer() => TimedOffer("plenty_people", "people", "TextPlentyP").At(Pin.Bottom, 84, TimedOfferHeight);

    /// <summary>The first child is the countdown that takes the button's place while the boost runs.</summary>
    static Node TimedOffer(string name, string sprite, string textPrefix) => Area("Obj_" + name, 150, 150,
        Icon("Image_mask", "circle", 112).Tint(Palette.Sun).Filled(1, FillDirection.Clockwise).Hidden()
            .Add(Icon("face", "circle", 92).Tint(Palette.Ink), Icon("icon", sprite, 76)),
        Plate("BT_" + name, "hud_tile", 150, 156,
            Spinning(Rays("rays", 130), -20).At(0, 26),
            Icon("Image", sprite, 92).At(0, 28),
            Label(textPrefix + "Title", "", 21, 140).At(0, -28),
            Area("ProgressBar", 122, 20,
                Plate("track", "bar_track", 122, 20),
                Plate("ImageProgress", "bar_fill", 114, 12).Tint(Palette.Cash).Filled()).At(0, -52),
            Plate("tag", "Buttons_0", 116, 46, Icon("ad", "ad", 30).At(-32, 3)).At(Pin.Top, 0, 10),
            Label(textPrefix + "Free", "", 21, 62).At(Pin.Top, 16, 14)).Clickable<sbutton>()).Hidden();

    static Node Joystick() => Icon("Image_center", "joystick_base", 176).Add(Icon("Image_touch", "joystick_knob", 84));

    /// <summary>A figure of eight whose second point is the ring's centre.</summary>
    static Node GesturePath() => Area("FingerRing", 0, 0).At(0, -190).With<AnimationPath>(path => path.Points =
    [
        V(-52, -34, 0), V(0, 0, 0), V(52, 34, 0), V(88, 0, 0), V(52, -34, 0), V(0, 0, 0), V(-52, 34, 0), V(-88, 0, 0), V(-52, -34, 0),
    ]);

    static Node GestureRing() => Icon("Image_Ring", "joystick_base", 150).Add(
        Caption("Text", "Drag to move", "拖动屏幕移动", 28, 260).At(0, 100),
        Area("Image_MoveFinger", 0, 0, Icon("knob", "joystick_knob", 56), Icon("finger", "finger", 92).At(8, -38))
            .With<UiImage>(image => (image.Color, image.TakesHits) = (Color.Clear, false)));

    /// <summary>The fingertip is about 20 above the holder's centre, which callers put a little below what they point at.</summary>
    static Node GuideFinger() => Icon("Image_GuideFingerParent", (string?)null, 10).Tint(Color.Clear).With<UiOnTop>().Hidden()
        .Add(Icon("Image_GuideFinger", (string?)null, 10).Tint(Color.Clear).Add(Icon("finger", "finger", 108).At(9, -22)));
}
