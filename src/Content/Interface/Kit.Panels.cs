namespace Reefside.Content;

public static partial class Kit
{
    // Far larger than any window, so the world stays dimmed while the pop-up scales in.
    const float VeilSize = 20000;

    /// <summary>An inactive pop-up covering the view: a veil that dims and blocks all behind it, then the children.</summary>
    public static Node Popup(string name, params IEnumerable<Node> children) => Group(name, [Veil(), .. children]).Hidden();

    public static Node Veil(string name = "veil") =>
        new Node(name).Size(VeilSize).With<UiImage>(image => image.Color = Color.Hex(0x0E2440).WithAlpha(0.62f));

    /// <summary>The cream board of a pop-up. Keep content 30 from its sides and 60 from its top when it has a ribbon.</summary>
    public static Node Panel(string name, float width, float height, params IEnumerable<Node> children) =>
        Plate(name, "panel", width, height, children).Hits();

    /// <summary>A banner across the parent's top edge, reaching 40 above it. A title given here lies inside it.</summary>
    public static Node Ribbon(float width = 420, Node? title = null, string name = "ribbon") =>
        Plate(name, "ribbon", width, 88).At(Pin.Top, 0, -4).Add(title is null ? [] : [title.At(0, 8).Size(width - 130, 52)]);

    public static Node Ribbon(string english, string chinese, float width = 420) => Ribbon(width, Caption("title", english, chinese, 36));

    /// <summary>A title that lies over the ribbon as its sibling, for binders that want it directly under the panel.</summary>
    public static Node Title(string name, float ribbonWidth = 420) => Label(name, "", 36, ribbonWidth - 130, 52).At(Pin.Top, 0, 4);

    /// <summary>A raised white tile on a panel.</summary>
    public static Node Card(string name, float width, float height, params IEnumerable<Node> children) =>
        Plate(name, "card", width, height, children);

    /// <summary>A sunken tray on a panel.</summary>
    public static Node Well(string name, float width, float height, params IEnumerable<Node> children) =>
        Plate(name, "well", width, height, children);

    /// <summary>A dark translucent capsule behind a counter.</summary>
    public static Node Pill(string name, float width, float height = 48, params IEnumerable<Node> children) =>
        Plate(name, "pill", width, height, children);

    /// <summary>A white speech bubble. Its tail is its first child.</summary>
    public static Node Bubble(string name, float width, float height, params IEnumerable<Node> children) =>
        Plate(name, "bubble", width, height, [Plate("tail", "bubble_tail", 36, 26).Dock(Pin.Bottom, 0, -16), .. children]);

    /// <summary>The red mark on the parent's upper right corner that says something is waiting.</summary>
    public static Node Badge(string name, float size = 32) => Icon(name, "alert", size).At(Pin.TopRight, -size / 3, -size / 3);

    /// <summary>A burst of light to put behind a prize.</summary>
    public static Node Rays(string name, float size) => Icon(name, "rays", size).Tint(Palette.Sun);

    /// <summary>
    /// A clipped list: name/Viewport/Content. The content is passed in so that it can have any layout and children,
    /// for example <c>Scroll("list", 600, 400, Content().Column())</c>.
    /// </summary>
    public static Node Scroll(string name, float width, float height, Node content, bool horizontal = false)
    {
        Node placed = horizontal
            ? content.Anchor(Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f))
            : content.Anchor(Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        return Area(name, width, height, Fill("Viewport", Color.Clear).Clip().Add(placed.Size(0).Fit(horizontal, !horizontal))).Then(made =>
        {
            var view = made.GetOrAdd<UiScrollView>();
            (view.Content, view.Horizontal, view.Vertical) = (made.Require("Viewport").Child(0).Rect, horizontal, !horizontal);
        });
    }

    public static Node Content(params IEnumerable<Node> children) => new Node("Content").Add(children);
}
