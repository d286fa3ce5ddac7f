/*
 * Draws SVG text into a bitmap and copies that bitmap into a texture as a sprite. FromFile first
 * merges the files that the SVG refers to, then FromSvg draws the result, through IconPainter when
 * the root's class is "icon" and as it stands otherwise. The sprite comes from PaintInto, which
 * Atlases.Pack calls for a place on a shared page and ToSprite for a texture of the picture's own
 * size.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Reefside.Content;

/// <summary>A drawn image on its way to becoming a sprite. Size and border are in layout units.</summary>
public sealed record Picture(string Name, SKBitmap Bitmap, Vector2 Size, Vector4 Border = default)
{
    /// <summary>
    /// Pixels per layout unit, unless the root has a data-density attribute; 100 units become 160
    /// pixels.
    /// </summary>
    const float DefaultDensity = 1.6f;

    /// <summary>Reads an SVG file, in which <c>use</c> may place the drawing of another file.</summary>
    public static Picture FromFile(string path)
    {
        try
        {
            return FromSvg(Path.GetFileNameWithoutExtension(path), LoadWithIncludes(path));
        }
        catch (Exception failure)
        {
            // A failure in an included file also ends here, so the name given is that of the outer
            // picture.
            throw new InvalidDataException($"The picture {Path.GetFileName(path)} cannot be drawn: {failure.Message}", failure);
        }
    }

    public static Picture FromSvg(string name, string svgText) => FromSvg(name, XElement.Parse(svgText));

    /// <summary>A sprite with a texture of its own.</summary>
    public Sprite ToSprite()
    {
        var texture = new Texture(Bitmap.Width, Bitmap.Height) { Name = Name + "_texture", HasMipmaps = true };
        return PaintInto(texture, 0, 0, margin: 0);
    }

    /// <summary>
    /// Clear pixels, also those of the margin around the picture, take the colour of the nearest drawn one in their row
    /// or column, so that filtering leaves no fringe.
    /// </summary>
    internal Sprite PaintInto(Texture page, int left, int bottom, int margin)
    {
        // The given corner is that of the picture without its margin, so left and bottom must be
        // at least as large as the margin.
        int width = Bitmap.Width + 2 * margin, height = Bitmap.Height + 2 * margin;
        // Premultiplied pixels lose their colour when clear; straight alpha lets Bleed store a
        // colour under an alpha of zero.
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Bleed takes a pixel of zero as still unfilled, so the margin must start out empty.
        straight.Erase(SKColors.Empty);
        using (SKPixmap source = Bitmap.PeekPixels())
            source.ReadPixels(straight.Info.WithSize(Bitmap.Width, Bitmap.Height), straight.GetAddress(margin, margin), straight.RowBytes);
        Span<uint> pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan());
        for (int row = 0; row < height; row++)
            Bleed(pixels, row * width, 1, width);
        // Pixels filled by the row pass still have no alpha, so they do not spread further here;
        // only drawn pixels are sources.
        for (int column = 0; column < width; column++)
            Bleed(pixels, column, width, height);
        for (int row = 0; row < height; row++)
        {
            // Bitmap rows run downward and texture rows upward. For a picture 10 high with bottom
            // and margin 4, height is 18, so row 0 lands on texture row 17 and row 17 on row 0.
            int target = (bottom - margin + height - 1 - row) * page.Width + left - margin;
            straight.GetPixelSpan().Slice(row * width * 4, width * 4).CopyTo(page.Pixels.AsSpan(target * 4));
        }
        return new Sprite
        {
            Name = Name,
            Texture = page,
            Rect = new Rect(left, bottom, Bitmap.Width, Bitmap.Height),
            Size = Size,
            Border = Border,
            Drawn = DrawnPart.Of(Bitmap),
        };
    }

    static void Bleed(Span<uint> pixels, int first, int stride, int count)
    {
        const uint ColorBits = 0x00FFFFFF;
        // More than the atlas margin of 4, so a drawn pixel at the picture's edge colours the
        // margin straight beyond it.
        const int Reach = 6;
        for (int i = 0; i < count; i++)
        {
            // Alpha is the top byte, so a value up to ColorBits is a clear pixel, and 0x80112233
            // is a source that spreads 0x112233.
            if (pixels[first + i * stride] <= ColorBits)
                continue;
            uint color = pixels[first + i * stride] & ColorBits;
            for (int step = -1; step <= 1; step += 2)
            {
                for (int j = i + step; j >= 0 && j < count && Math.Abs(j - i) <= Reach && pixels[first + j * stride] == 0; j += step)
                    pixels[first + j * stride] = color;
            }
        }
    }

    static Picture FromSvg(string name, XElement root)
    {
        using var svg = new SKSvg();
        SKPicture drawing = svg.FromSvg(root.ToString()) ?? throw new InvalidDataException("it is empty");
        var size = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height);
        float density = (float?)root.Attribute("data-density") ?? DefaultDensity;
        var bitmap = new SKBitmap((int)MathF.Round(size.X * density), (int)MathF.Round(size.Y * density), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Scales by the rounded size rather than by the density, so the drawing fills the bitmap
        // exactly: 33 units at 1.6 give 53 pixels and a scale of 53/33.
        canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
        if ((string?)root.Attribute("class") == "icon")
            IconPainter.Paint(canvas, svg, size);
        else
            canvas.DrawPicture(drawing);
        return new Picture(name, bitmap, size, ParseBorder((string?)root.Attribute("data-border")));
    }

    /// <summary>
    /// Expects numbers with single spaces between them and a point as decimal mark, whatever the
    /// system's culture.
    /// </summary>
    static Vector4 ParseBorder(string? text) =>
        text is null ? default : new Vector4([.. text.Split(' ').Select(side => float.Parse(side, CultureInfo.InvariantCulture))]);

    static XElement LoadWithIncludes(string path)
    {
        XElement root = XElement.Load(path);
        XNamespace svg = root.Name.Namespace;
        // The list is taken first because the loop replaces elements of the tree it would
        // otherwise be walking.
        foreach (XElement use in root.Descendants(svg + "use").ToList())
        {
            // References within the same file, such as "#shape", are left for the SVG renderer.
            if ((string?)use.Attribute("href") is not { } file || !file.EndsWith(".svg"))
                continue;
            XElement included = LoadWithIncludes(Path.Combine(Path.GetDirectoryName(path)!, file));
            // The group keeps the other attributes, such as a transform, but takes only the
            // children of the included root, whose own attributes are dropped.
            use.ReplaceWith(new XElement(svg + "g", use.Attributes().Where(attribute => attribute.Name != "href"), included.Elements()));
        }
        return root;
    }
}
