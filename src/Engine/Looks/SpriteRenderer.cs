namespace Reefside.Engine;

/// <summary>Draws a sprite in the scene, centred on its object and upright in its x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the sprite's <see cref="Sprite.Size"/> makes one unit of the scene.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Turns to the camera whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }
}
