using static Reefside.Content.Kit;

namespace Reefside.Content;

// The dialogs of the island map. None has a veil: the map stays in view behind them.
public sealed partial class HudPanels
{
    static Node Destination() => Group("Pops_destination",
        Plate("Image_bg", "ribbon", 640, 88, Label("Text_title", "", 32, 500, 52).At(0, 8)).At(Pin.Top, 0, -140)).Hidden();

    static Node LevelUnlock() => Area("Pops_level_unlock", 240, 110,
        Bubble("Image_bg", 240, 110, Icon("star", "star", 64).At(2, 2)),
        Icon("Image_lock", "lock", 76).At(-68, 2),
        Label("Text_level", "", 50, 76).At(70, 0)).Hidden();

    /// <summary>It grows upward from just below its origin, where the tutorial's finger then meets the lowest button.</summary>
    static Node SelectLevel() => Area("Pops_select_level", 100, 100,
        Panel("Image_bg", 390, 260,
            Label("Text_title", "", 50, 320),
            Button("Button_enter", ButtonLook.Money, 316, 96,
                Icon("Image_icon", "cash", 68).At(Pin.Left, 50, 5),
                Label("Text_unlock", "", 44, 180).At(24, 5)),
            Button("Button_ads", ButtonLook.Advertisement, 316, 96,
                Icon("icon", "ad", 62).At(Pin.Left, 50, 5),
                Label("Text_free", "", 44, 180).At(24, 5)))
            .Dock(Pin.Bottom, 0, 10).Column(12, padding: 36).Fit()).Hidden();

    /// <summary>Its rectangle leaves room for the ribbon and the counters above it when the map keeps it on the screen.</summary>
    static Node Travel() => Area("Pops_travel", 420, 570,
        Panel("bg", 400, 320, Ribbon(340)),
        Title("Text_title", 340).At(0, 164).With<UiText>(text => text.FontSize = 30),
        Area("bg_top", 350, 96).At(0, 58).Row(4),
        Icon("Image", "clock", 44).At(-140, -22),
        Label("Text_title_time", "", 24, 110).Plain().Align(Pin.Left).At(-56, -22),
        Pill("bg_mid", 160, 44, Label("Text_time", "", 26, 140)).At(84, -22),
        Button("Button_start", ButtonLook.Money, 240, 72, ButtonText("Text")).At(0, -96),
        Button("Button_gem", ButtonLook.Gem, 150, 72, ButtonIcon("Image", "gem", 42), ButtonText("Text", iconRoom: 42)).At(-92, -96),
        Button("Button_ads", ButtonLook.Advertisement, 176, 72, ButtonIcon("Image", "ad", 42), ButtonText("Text", iconRoom: 42)).At(80, -96),
        Card("Image_item", 88, 100,
            Icon("Image_bg", "glow", 80).Tint(Palette.Sun),
            Icon("Image_icon", (string?)null, 40).At(0, 5).Scale(1.45f),
            Label("Text", "x1", 24, 82).At(0, -34)),
        Icon("Image_plus", "plus", 28)).Hidden();

    static Node TravelReward() => Popup("Pops_travel_reward",
        Panel("bg", 560, 380, Ribbon(), Well("tray", 490, 170).At(0, 40)),
        Title("Text_title").At(0, 194),
        Area("bg_top", 470, 150).At(0, 40).Row(26),
        SButton("Button_claim", ButtonLook.Money, 220, 80, ButtonText("Text_claim")).At(-122, -112),
        AdButton("Button_mul", "Text_mul", 220).At(122, -112));
}
