namespace Reefside.Content;

public sealed partial class Node
{
    public Node Align(Pin pin) => With<UiText>(text => text.Alignment = (UiAlignment)pin);

    /// <summary>Breaks its text into lines at its width.</summary>
    public Node Wrapped() => With<UiText>(text => text.Wrap = true);

    /// <summary>Text without an outline, for cream panels and cards; ink unless another colour is given.</summary>
    public Node Plain(Color? color = null) => With<UiText>(text => (text.Color, text.OutlineWidth) = (color ?? Palette.Ink, 0));

    public Node Outline(Color color) => With<UiText>(text => text.OutlineColor = color);

    /// <summary>Keeps its font size and spills over its rectangle instead of shrinking.</summary>
    public Node Unfitted() => With<UiText>(text => text.BestFit = false);

    /// <summary>A fixed wording, shown in the player's language.</summary>
    public Node Says(string english, string chinese) =>
        With<UiText>(text => text.Text = english).With<UiCaption>(caption => (caption.English, caption.Chinese) = (english, chinese));
}
