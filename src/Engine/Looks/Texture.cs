namespace Reefside.Engine;

/// <summary>An RGBA image with straight (not premultiplied) alpha. Row 0 and texture coordinate (0, 0) are at the bottom left.</summary>
public class Texture : Asset
{
    int firstChangedRow = int.MaxValue;
    int endOfChangedRows;

    public int Width;
    public int Height;
    public byte[] Pixels = [];

    /// <summary>Tiles beyond 0..1 instead of stretching its edge.</summary>
    public bool Repeats;

    /// <summary>Keeps smaller copies, so it stays smooth when drawn well below its own size. Not for textures that change.</summary>
    public bool HasMipmaps;

    public Texture()
    {
    }

    public Texture(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    /// <summary>Takes pixels whose first row is the top one, as image libraries give them.</summary>
    public static Texture FromTopDown(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var texture = new Texture(width, height);
        int stride = width * 4;
        for (int row = 0; row < height; row++)
        {
            pixels.Slice(row * stride, stride).CopyTo(texture.Pixels.AsSpan((height - 1 - row) * stride));
        }
        return texture;
    }

    /// <summary>Paints every pixel from its texture coordinate.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
            }
        }
        return texture;
    }

    /// <summary>Coordinates outside the image read its edge.</summary>
    public Color GetPixel(int x, int y)
    {
        int at = (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4;
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
    }

    /// <summary>Coordinates outside the image are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < (uint)Width && (uint)y < (uint)Height)
        {
            BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * 4), color.Packed);
        }
    }

    /// <summary>Call after changing the pixels of a texture that may already have been drawn.</summary>
    public void Apply() => Apply(0, Height);

    public void Apply(int firstRow, int rowCount)
    {
        firstChangedRow = Math.Min(firstChangedRow, Math.Max(0, firstRow));
        endOfChangedRows = Math.Max(endOfChangedRows, Math.Min(Height, firstRow + rowCount));
    }

    /// <summary>For the renderer: the rows changed since it last asked.</summary>
    public bool TakeChangedRows(out int firstRow, out int rowCount)
    {
        firstRow = firstChangedRow;
        rowCount = endOfChangedRows - firstChangedRow;
        firstChangedRow = int.MaxValue;
        endOfChangedRows = 0;
        return rowCount > 0;
    }
}
