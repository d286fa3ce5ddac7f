namespace Reefside.Content;

public enum ButtonLook
{
    Money,
    Gem,
    Advertisement,
    Disabled,
    Sun,
    Danger,
    Cream,
}

public static partial class Kit
{
    /// <summary>The height at which things look centred on a button, whose lip takes its lowest part.</summary>
    public const float AboveLip = 4;

    const float BarInset = 4;

    public static string SpriteOf(ButtonLook look) => look switch
    {
        ButtonLook.Money => "Buttons_2",
        ButtonLook.Gem => "Buttons_1",
        ButtonLook.Advertisement => "Buttons_0",
        ButtonLook.Sun => "button_sun",
        ButtonLook.Danger => "button_red",
        ButtonLook.Cream => "button_cream",
        _ => "Buttons_gray",
    };

    /// <summary>A thick stock button, grey while it is not interactable.</summary>
    public static Node Button(string name, ButtonLook look, float width = 220, float height = 76, params IEnumerable<Node> children) =>
        Plate(name, SpriteOf(look), width, height, children).Clickable()
            .With<UiButton>(button => button.DisabledSprite = Atlases.Sprite(SpriteOf(ButtonLook.Disabled)));

    /// <summary>A label that fills a button's face, leaving room on the left when the button has an icon.</summary>
    public static Node ButtonText(string name, int size = 30, float iconRoom = 0) => Label(name, "", size).Stretch(14 + iconRoom, 4, 14, 12);

    /// <summary>An icon at the left end of a button.</summary>
    public static Node ButtonIcon(string name, string? sprite, float size = 48) => Icon(name, sprite, size).At(Pin.Left, 14 + size / 2, AboveLip);

    /// <summary>The red stock button on the parent's upper right corner.</summary>
    public static Node Close(string name) => Icon(name, "close", 68).At(Pin.TopRight, -20, -20).Clickable();

    /// <summary>A slider that only shows a value: name/Fill.</summary>
    public static Node Progress(string name, Color color, float width = 300, float height = 32) =>
        Bar(name, "Fill", color, width, height).Then(made =>
        {
            var slider = made.GetOrAdd<UiSlider>();
            (slider.Fill, slider.Interactable) = (made.Require<UiImage>("Fill"), false);
            slider.Value = 0;
        });

    /// <summary>A track with a filled image as its first child, for code that sets the fill amount itself.</summary>
    public static Node Bar(string name, string fillName, Color color, float width = 300, float height = 32) =>
        Plate(name, "bar_track", width, height, Plate(fillName, "bar_fill").Stretch(BarInset).Tint(color).Filled());

    /// <summary>A slider with a knob to drag.</summary>
    public static Node Slider(string name, Color color, float width = 300) =>
        Progress(name, color, width, 28).Hits().Add(Group("Track", Icon("Handle", "knob", 48)).Stretch(14, 0, 14, 0)).Then(made =>
        {
            var slider = made.Require<UiSlider>();
            (slider.Handle, slider.Interactable) = (made.Require("Track/Handle").Rect, true);
            slider.Value = 0;
        });

    /// <summary>A tick box. It joins a toggle group on any object above it.</summary>
    public static Node Toggle(string name, bool isOn = false, float size = 56) =>
        Toggling(Plate(name, "well", size, size, Icon("On", "tick", size).At(3, 4)), isOn);

    /// <summary>A sliding on/off switch.</summary>
    public static Node Switch(string name, bool isOn = false) =>
        Toggling(Plate(name, "switch_off", 104, 56, Plate("On", "switch_on").Stretch()), isOn);

    /// <summary>Makes any graphic a toggle whose child "On" shows its state.</summary>
    public static Node Toggling(Node graphic, bool isOn) => graphic.Hits().With<UiPressEffect>().Then(made =>
    {
        var toggle = made.GetOrAdd<UiToggle>();
        toggle.OnMark = made.Require("On");
        for (SceneObject? above = made.Parent; above is not null; above = above.Parent)
            toggle.Group ??= above.Get<UiToggleGroup>();
        toggle.SetWithoutNotice(isOn);
    });

    /// <summary>A line to type in: name/Text and name/Placeholder.</summary>
    public static Node Input(string name, string englishHint, string chineseHint, float width = 360) => Well(name, width, 60,
            Label("Text", "", 26).Plain().Align(Pin.Left).Stretch(18, 6, 18, 6),
            Caption("Placeholder", englishHint, chineseHint, 26).Plain(Palette.Steel).Align(Pin.Left).Stretch(18, 6, 18, 6))
        .Hits().Clip().Then(made =>
        {
            var field = made.GetOrAdd<UiInputField>();
            (field.Label, field.Placeholder) = (made.Require<UiText>("Text"), made.Require("Placeholder"));
        });
}
