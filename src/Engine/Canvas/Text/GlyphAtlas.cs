using SkiaSharp;

namespace Reefside.Engine;

/// <summary>White pictures of glyphs, drawn once for each size and weight that is really shown.</summary>
internal static class GlyphAtlas
{
    const int PageSize = 1024;
    const int Margin = 2;

    // Glyphs are drawn larger than they are shown, which keeps them crisp at fractional positions and in motion.
    const float Oversampling = 1.3f;

    static readonly int[] Sizes = [20, 28, 38, 52, 70, 96, 132, 180];

    [ProcessWide]
    static readonly Dictionary<(int CodePoint, int Size, int Spread), Glyph> glyphs = [];

    [ProcessWide]
    static Page? page;

    /// <summary>The corners are in font sizes from the pen's place on the baseline, y up. A blank has no texture.</summary>
    public readonly record struct Glyph(Texture? Texture, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);

    public static int SizeFor(float shownPixels)
    {
        foreach (int size in Sizes)
        {
            if (size >= shownPixels * Oversampling)
                return size;
        }
        return Sizes[^1];
    }

    /// <summary>The glyph grown on all sides by the spread, in font sizes.</summary>
    public static Glyph Get(int codePoint, int size, float spread)
    {
        const float SpreadSteps = 64;
        var key = (codePoint, size, Spread: (int)MathF.Round(spread * SpreadSteps));
        if (!glyphs.TryGetValue(key, out Glyph glyph))
            glyphs[key] = glyph = Draw(Fonts.Find(codePoint), size, key.Spread / SpreadSteps * size);
        return glyph;
    }

    static Glyph Draw(Fonts.Character character, int size, float spread)
    {
        using SKFont font = Fonts.Open(character.Face, size);
        using SKPath? outline = font.GetGlyphPath(character.Glyph);
        if (outline is null || outline.IsEmpty)
            return default;
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, spread + Margin, spread + Margin), outwards: true);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var surface = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * spread })
        {
            surface.Clear();
            surface.Translate(-box.Left, -box.Top);
            surface.DrawPath(outline, paint);
            paint.Style = SKPaintStyle.Stroke;
            if (spread > 0)
                surface.DrawPath(outline, paint);
        }
        if (page is null || !page.TryPlace(bitmap, out Vector2 corner))
        {
            page = new Page();
            page.TryPlace(bitmap, out corner);
        }
        return new Glyph(page.Texture, new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size,
            corner / PageSize, (corner + new Vector2(box.Width, box.Height)) / PageSize);
    }

    /// <summary>One texture, filled shelf by shelf.</summary>
    sealed class Page
    {
        int x, y, shelfHeight;

        public Page()
        {
            // White even where it is clear, so that filtering leaves no dark fringe.
            for (int i = 0; i < Texture.Pixels.Length; i++)
                Texture.Pixels[i] = i % 4 == 3 ? (byte)0 : byte.MaxValue;
        }

        public Texture Texture { get; } = new(PageSize, PageSize) { Name = "glyphs" };

        public bool TryPlace(SKBitmap bitmap, out Vector2 corner)
        {
            if (x + bitmap.Width > PageSize)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            corner = new Vector2(x, y);
            if (y + bitmap.Height > PageSize)
                return false;
            ReadOnlySpan<byte> coverage = bitmap.GetPixelSpan();
            int width = bitmap.Width, height = bitmap.Height, stride = bitmap.RowBytes;
            for (int row = 0; row < height; row++)
            {
                for (int column = 0; column < width; column++)
                    Texture.Pixels[((y + height - 1 - row) * PageSize + x + column) * 4 + 3] = coverage[row * stride + column];
            }
            Texture.Apply(y, height);
            x += width;
            shelfHeight = Math.Max(shelfHeight, height);
            return true;
        }
    }
}
