namespace Reefside.Engine;

/// <summary>A named region of a texture.</summary>
public sealed class Sprite : Asset
{
    public Texture? Texture;

    /// <summary>In pixels, from the texture's bottom left.</summary>
    public Rect Rect;

    /// <summary>The margins (left, bottom, right, top) that a sliced image does not stretch, in layout units like <see cref="Size"/>.</summary>
    public Vector4 Border;

    /// <summary>The native size in layout units, which may be smaller than the pixels so that it stays sharp in a large window.</summary>
    public Vector2 Size;

    /// <summary>
    /// The part, in fractions of the sprite from its bottom left, outside which it shows nothing even in the mipmaps read at an eighth
    /// of its size.
    /// </summary>
    public Rect Drawn = new(0, 0, 1, 1);

    public Rect UvRect => Texture is { Width: > 0, Height: > 0 } texture
        ? new Rect(Rect.X / texture.Width, Rect.Y / texture.Height, Rect.Width / texture.Width, Rect.Height / texture.Height)
        : new Rect(0, 0, 1, 1);

    public static Sprite Of(Texture texture) => new()
    {
        Name = texture.Name,
        Texture = texture,
        Rect = new Rect(0, 0, texture.Width, texture.Height),
        Size = new Vector2(texture.Width, texture.Height),
    };
}
