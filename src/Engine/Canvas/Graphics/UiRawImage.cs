/*
 * Draws one tinted quad whose texture coordinates are UvRect itself, rebuilt after a property
 * changes through Change.
 */
namespace Reefside.Engine;

/// <summary>Shows a part of a texture stretched over its rectangle.</summary>
public class UiRawImage : UiGraphic
{
    public Texture? Texture { get; set => Change(ref field, value); }
    public Rect UvRect { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>
    /// Counts only the part shown: a texture 256 wide with a UvRect 0.5 wide gives 128.
    /// </summary>
    public void SetNativeSize()
    {
        if (Texture is not null)
            Rect.Size = new Vector2(Texture.Width, Texture.Height) * UvRect.Size;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        mesh.UseTexture(Texture);
        mesh.AddQuad(Rect.Area.Min, Rect.Area.Max, Color8.From(Color), UvRect.Min, UvRect.Max);
    }
}
