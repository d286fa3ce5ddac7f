namespace Reefside.Desktop;

/// <summary>
/// Copies the colours of a picture onto the bound target of its size by drawing them. A software driver copies a picture by itself on
/// the drawing thread, and only once everything drawn into either has been filled; drawn, the copy is filled by its threads together
/// while the drawing thread goes on.
/// </summary>
sealed class PictureCopy
{
    readonly TriangleStream cover = TriangleStream.Covering();

    /// <summary>Leaves the bound target's depths, and the blending and depth switches, to be set again by whatever draws next.</summary>
    public unsafe void Draw(uint picture, GpuAssets assets)
    {
        GpuState.Set(blends: false, DepthUse.Ignore, Faces.Both);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, picture);
        ShaderProgram program = assets.Program("copy", Variant.None);
        program.Use();
        program.SetUnit("drawn", 0);
        cover.DrawAll();
    }
}
