namespace Reefside.Content;

/// <summary>The pieces that every panel is made of. Sizes are layout units; a pop-up stays within about 700 by 700.</summary>
public static partial class Kit
{
    /// <summary>The smallest font that is still easy to read in the default window.</summary>
    public const int SmallestFont = 16;

    const float OutlinePerFontSize = 0.11f;

    /// <summary>A rectangle with nothing drawn, covering its parent.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Stretch().Add(children);

    /// <summary>A rectangle with nothing drawn.</summary>
    public static Node Area(string name, float width, float height, params IEnumerable<Node> children) =>
        new Node(name).Size(width, height).Add(children);

    /// <summary>A sprite that keeps its shape inside a square. Without a sprite name it is left for code to fill.</summary>
    public static Node Icon(string name, string? sprite, float size = 64) => Icon(name, sprite is null ? null : Atlases.Sprite(sprite), size);

    public static Node Icon(string name, Sprite? sprite, float size = 64) =>
        new Node(name).Size(size).With<UiImage>(image => (image.Sprite, image.KeepAspect, image.TakesHits) = (sprite, true, false));

    /// <summary>A sprite stretched over the rectangle, sliced when it has borders. It lets the pointer through.</summary>
    public static Node Plate(string name, string sprite, float width = 100, float height = 100, params IEnumerable<Node> children) =>
        new Node(name).Size(width, height).Add(children)
            .With<UiImage>(image => (image.Sprite, image.Mode, image.TakesHits) = (Atlases.Sprite(sprite), ImageMode.Sliced, false));

    /// <summary>A flat colour over the whole parent that takes hits, even when it is clear.</summary>
    public static Node Fill(string name, Color color) => new Node(name).Stretch().With<UiImage>(image => image.Color = color);

    /// <summary>A raw image, for effects and previews.</summary>
    public static Node Raw(string name, float width, float height) =>
        new Node(name).Size(width, height).With<UiRawImage>(image => image.TakesHits = false);

    /// <summary>One line of bold white text with an ink outline, which shrinks to fit its width.</summary>
    public static Node Label(string name, string text = "", int size = 28, float width = 200, float height = 0) =>
        new Node(name).Size(width, height > 0 ? height : MathF.Ceiling(size * 1.3f)).With<UiText>(label =>
        {
            (label.Text, label.FontSize, label.Bold, label.TakesHits) = (text, size, true, false);
            (label.BestFit, label.MinSize) = (true, Math.Min(size, SmallestFont));
            (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, size * OutlinePerFontSize);
        });

    /// <summary>A label with a fixed wording in the player's language.</summary>
    public static Node Caption(string name, string english, string chinese, int size = 28, float width = 200, float height = 0) =>
        Label(name, english, size, width, height).Says(english, chinese);

    /// <summary>Wrapped ink text for descriptions on a panel.</summary>
    public static Node Paragraph(string name, float width, float height, int size = 24) =>
        Label(name, "", size, width, height).Plain().Wrapped().With<UiText>(text => text.Bold = false);
}
