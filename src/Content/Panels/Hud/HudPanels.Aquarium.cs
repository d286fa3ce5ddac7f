using static Reefside.Content.Kit;

namespace Reefside.Content;

// The secret aquarium and its shop. The tank lies deep behind the canvas, so that every pop-up is drawn over what swims in it.
public sealed partial class HudPanels
{
    const float BackdropDepth = 900;
    const float ReefDepth = 780;
    const float FishDepth = 520;
    const float FoodDepth = 420;

    /// <summary>The game scales a fish to about 68; this makes it large enough to tap and to have a face.</summary>
    const float FishMagnification = 1.8f;

    static Node AtDepth(Node node, float depth) => node.Do(made => made.LocalPosition = made.LocalPosition.WithZ(depth));

    static Node SecretAquarium() => Group("Pops_secret_aquarium",
        AtDepth(Backdrop(), BackdropDepth),
        AtDepth(Area("reef_left", 0, 0).At(Pin.BottomLeft, 0, 190), ReefDepth).Then(made => TankScenery.AddReef(made, side: 1)),
        AtDepth(Area("reef_right", 0, 0).At(Pin.BottomRight, 0, 190), ReefDepth).Then(made => TankScenery.AddReef(made, side: -1)),
        AtDepth(Area("decorationsRoot", 0, 0), FishDepth),
        AtDepth(Area("fishesRoot", 0, 0), FishDepth).Scale(FishMagnification),
        AtDepth(Area("feedsRoot", 0, 0), FoodDepth),
        Plate("sign", "hud_tile", 176, 92).At(Pin.TopLeft, 106, -166),
        Label("Text_title", "", 27, 156, 72).Wrapped().At(Pin.TopLeft, 106, -161),
        Area("bonusRoot", 0, 0)).Hidden();

    /// <summary>It reaches past the view's edges, which a notched or very tall screen leaves free.</summary>
    static Node Backdrop() => Group("tank",
        Art("water", "main", "tank_water", 0, 0).Stretch(-600, -60, -600, -60).Hits(),
        Art("light", "main", "tank_light", 1800, 760).Dock(Pin.Top, 0, 40),
        Art("far_reef", "main", "tank_reef", 2200, 480)
            .Anchor(new Vector2(0.5f, 0.33f), new Vector2(0.5f, 0.33f), new Vector2(0.5f, 0), new Vector2(0, -70)),
        Art("sand", "main", "tank_sand", 2200, 90).Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0.33f), new Vector2(0.5f)));

    /// <summary>The fish puts this 200 above itself.</summary>
    static Node FishDialog() => Area("Pops_fish_dialog", 380, 120,
        Bubble("bg", 380, 116, Label("Text_conversation", "", 27).Plain().Wrapped().Stretch(22, 12, 22, 12)).At(0, -40)).Hidden();

    static Node SecretShop() => Popup("Pops_secret_shop",
        Panel("bg", 690, 660, SClose("Button_close")),
        Area("root", 690, 660,
            ShopTab("Button_secret", "fish", "Fish", "神秘鱼").At(Pin.Top, -130, -92),
            ShopTab("Button_decorator", "decoration", "Decorations", "装饰").At(Pin.Top, 130, -92),
            Group("group",
                Ribbon(420, Label("Text_secret_name", "", 36), name: "img"),
                Well("group", 630, 490,
                    Scroll("Scroll View", 614, 474, Kit.Content().Grid(192, 196, 10, columns: 3, padding: 5))).At(Pin.Bottom, 0, 280))));

    static Node ShopTab(string name, string sprite, string english, string chinese) => Plate(name, "pond_6", 250, 66,
        ButtonIcon("icon", sprite, 46), ButtonText("Text", 26, iconRoom: 46).Says(english, chinese)).Clickable<sbutton>();

    /// <summary>Its pivot is on the buy button, because that is where the tutorial's finger points.</summary>
    static Node ShopRow() => Area("Item_shop", 192, 196,
            Card("img", 0, 0,
                Plate("middle", "rounded", 168, 92, Icon("Image_icon", (string?)null, 98)).Tint(Palette.Shallow.Lighter(0.45f))
                    .At(Pin.Top, 0, -57),
                Area("bottom", 160, 36,
                    Icon("Image_resource_type", "gem", 36).At(-44, 0),
                    Label("Text_need_resource", "", 26, 100).Plain().Align(Pin.Left).At(30, 0)).At(Pin.Top, 0, -120),
                Plate("Button_buy", "pond_1", 160, 50, ButtonText("Textbuy", 24)).At(Pin.Bottom, 0, 34).Clickable().With<sbutton>()).Stretch())
        .Anchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, 0.15f)).Hidden();
}
