using System.Runtime.InteropServices;
using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>
/// A texture on the graphics card, with premultiplied alpha so that filtering leaves no dark fringes. It does not hold on to the
/// texture it copies, which is handed to it whenever it is bound.
/// </summary>
sealed unsafe class GpuTexture : IDisposable
{
    const int RowsPerUpload = 64;

    // Always picks the larger of two mipmaps, so no icon is drawn from a copy smaller than itself. Set on the texture rather than
    // asked for by each read: a software driver works out a shader's own bias pixel by pixel, which costs a fifth of an icon's pixel.
    const float MipmapBias = -0.5f;

    readonly string name;
    RenderTarget? target;
    bool isFilled;
    bool wasShown = true;

    public GpuTexture(Texture texture)
    {
        name = texture.Name;
        uint filter = texture.HasMipmaps ? Gl.LinearMipmapNearest : Gl.Linear;
        Id = Gl.CreateTexture(texture.Width, texture.Height, Gl.Rgba8, filter, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (texture.HasMipmaps)
        {
            Gl.TexParameterFloat(Gl.Texture2D, Gl.TextureLodBias, MipmapBias);
        }
        if (texture is RenderTexture)
        {
            target = RenderTarget.Into(Id, texture.Width, texture.Height, hasDepth: true);
            isFilled = true;
        }
    }

    public uint Id { get; }

    public RenderTarget Target => target ?? throw new InvalidOperationException($"'{name}' is not a render texture.");

    /// <summary>Whether anything has been drawn with this texture since the last time of asking.</summary>
    public bool TakeWasShown()
    {
        bool answer = wasShown;
        wasShown = false;
        return answer;
    }

    /// <param name="texture">The texture that this is the copy of.</param>
    public void Bind(Texture texture)
    {
        wasShown = true;
        Gl.BindTexture(Gl.Texture2D, Id);
        bool hasChanged = texture.TakeChangedRows(out int firstRow, out int rowCount);
        if (!isFilled)
        {
            Upload(texture, 0, texture.Height);
            isFilled = true;
        }
        else if (hasChanged && target is null)
        {
            Upload(texture, firstRow, rowCount);
        }
    }

    public void Dispose()
    {
        target?.Dispose();
        target = null;
        Rlgl.UnloadTexture(Id);
    }

    static uint Premultiplied(uint pixel)
    {
        uint alpha = pixel >> 24;
        uint scale = alpha + (alpha >> 7);
        return ((pixel & 0x00FF00FF) * scale >> 8 & 0x00FF00FF) | ((pixel & 0x0000FF00) * scale >> 8 & 0x0000FF00) | alpha << 24;
    }

    static void Upload(Texture texture, int firstRow, int rowCount)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        uint[] strip = System.Buffers.ArrayPool<uint>.Shared.Rent(texture.Width * RowsPerUpload);
        for (int row = firstRow; row < firstRow + rowCount; row += RowsPerUpload)
        {
            int rows = Math.Min(RowsPerUpload, firstRow + rowCount - row);
            ReadOnlySpan<uint> source = pixels.Slice(row * texture.Width, rows * texture.Width);
            for (int i = 0; i < source.Length; i++)
            {
                strip[i] = Premultiplied(source[i]);
            }
            fixed (uint* start = strip)
            {
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, row, texture.Width, rows, Gl.Rgba, Gl.UnsignedByte, start);
            }
        }
        System.Buffers.ArrayPool<uint>.Shared.Return(strip);
        if (texture.HasMipmaps)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
        }
    }
}
