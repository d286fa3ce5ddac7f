namespace Reefside.Content;

public static partial class Kit
{
    /// <summary>A thick button that carries the game's <see cref="sbutton"/> instead of the stock one.</summary>
    public static Node SButton(string name, ButtonLook look, float width = 220, float height = 76, params IEnumerable<Node> children) =>
        Plate(name, SpriteOf(look), width, height, children).Clickable<sbutton>();

    public static Node SClose(string name) => Close(name).Clickable<sbutton>();

    /// <summary>An icon that is itself a game button.</summary>
    public static Node SIcon(string name, string? sprite, float size = 84) => Icon(name, sprite, size).Clickable<sbutton>();
}
