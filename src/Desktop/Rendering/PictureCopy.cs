namespace Reefside.Desktop;

/// <summary>
/// Copies the colours of a picture onto the bound target of its size by drawing them. A software driver copies a picture by itself on
/// the drawing thread, and only once everything drawn into either has been filled; drawn, the copy is filled by its threads together
/// while the drawing thread goes on.
/// </summary>
sealed class PictureCopy
{
    static readonly string[] copied = ["drawn"];
    static readonly string[] darkened = ["drawn", "places", "shades", "shadowMap"];

    readonly TriangleStream cover = TriangleStream.Covering();

    /// <summary>Leaves the bound target's depths, and the blending and depth switches, to be set again by whatever draws next.</summary>
    public void Draw(uint picture, GpuAssets assets) => Draw(assets.Program("copy", Variant.None), [picture], copied);

    /// <summary>
    /// Copies a kept picture of the land, darkened by the blobs of moving things on a shadow map: beside the picture, one of where each
    /// pixel looks its shadow up, and one of half of what a full shadow takes from it.
    /// </summary>
    public void DrawDarkened(uint picture, uint places, uint shades, uint shadowMap, GpuAssets assets) =>
        Draw(assets.Program("copy", Variant.Blob), [picture, places, shades, shadowMap], darkened);

    unsafe void Draw(ShaderProgram program, ReadOnlySpan<uint> pictures, string[] names)
    {
        GpuState.Set(blends: false, DepthUse.Ignore, Faces.Both);
        // Unit 0 is bound last, as what draws next expects.
        for (int i = pictures.Length - 1; i >= 0; i--)
        {
            Gl.ActiveTexture(Gl.Texture0 + (uint)i);
            Gl.BindTexture(Gl.Texture2D, pictures[i]);
        }
        program.Use();
        for (int i = 0; i < pictures.Length; i++)
        {
            program.SetUnit(names[i], i);
        }
        cover.DrawAll();
    }
}
