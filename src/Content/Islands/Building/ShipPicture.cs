/*
 * Turns a ship model into a 256-pixel sprite with an ink outline. Of turns the whole ship, scales
 * it to fit and hands it to Draw, a small software rasteriser that works on a grid three times as
 * fine. Of then shrinks that result twice over: as a ring of inked copies, and once in colour on
 * top. Draw does not clip, so the shape it gets must already lie inside its grid.
 */
using SkiaSharp;

namespace Reefside.Content;

/// <summary>Draws a ship's model as an outlined icon, so the picture in the parts panel is the ship on the beach.</summary>
public static class ShipPicture
{
    const int Size = 256;
    const int Samples = 3;
    const int Outline = 5;

    public static Sprite Of(ShipModel ship)
    {
        Shape seen = ship.Whole.Shade(0.35f).Yaw(118).Turn(-18, 0, 0);
        Bounds bounds = seen.Bounds;
        // The longer side fills (256 - 20) * 3 = 708 of the 768 samples, which leaves 10 final
        // pixels at each end: 5 for the outline and 5 spare.
        float scale = (Size - Outline * 4) * Samples / MathF.Max(bounds.Size.X, bounds.Size.Y);
        using SKBitmap drawn = Draw(seen.At(-bounds.Center).Scale(scale).At(Size * Samples / 2, Size * Samples / 2, 0));

        using var picture = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(picture);
        using SKImage image = SKImage.FromBitmap(drawn);
        // SrcIn keeps the picture's alpha and replaces its colour, so each shifted copy is a flat
        // silhouette. The coloured ship has to follow, or the ink would cover it.
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Skia(Palette.Ink), SKBlendMode.SrcIn) };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.Clear();
        for (float angle = 0; angle < MathF.Tau; angle += MathF.Tau / 16)
        {
            canvas.DrawImage(image, SKRect.Create(MathF.Cos(angle) * Outline, MathF.Sin(angle) * Outline, Size, Size), smooth, ink);
        }
        canvas.DrawImage(image, SKRect.Create(Size, Size), smooth);
        return Sprite.Of(new Texture { Width = Size, Height = Size, Pixels = picture.Bytes, HasMipmaps = true });
    }

    /// <summary>Fills the triangles that face -z, nearest on top. Row 0 is the bottom, as in a texture.</summary>
    static SKBitmap Draw(Shape shape)
    {
        const int Side = Size * Samples;
        Vector3 sun = V(-0.4f, 0.7f, -0.6f).Normalized;
        var pixels = new SKColor[Side * Side];
        float[] depths = [.. Enumerable.Repeat(float.MaxValue, pixels.Length)];
        for (int i = 0; i < shape.Indices.Length; i += 3)
        {
            ShapeVertex[] corners = [.. shape.Indices.Skip(i).Take(3).Select(index => shape.Vertices[index])];
            (Vector3 a, Vector3 b, Vector3 c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            float area = Vector3.Cross(b - a, c - a).Z;
            Vector3 min = Vector3.Min(a, Vector3.Min(b, c));
            Vector3 max = Vector3.Max(a, Vector3.Max(b, c));
            // Back faces and triangles without area fail the test on area, so the divisions by it
            // below never meet a zero.
            for (int y = (int)min.Y; y <= max.Y && area < 0; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                {
                    Vector3 p = V(x, y, 0);
                    float u = Vector3.Cross(p - a, c - a).Z / area;
                    float v = Vector3.Cross(b - a, p - a).Z / area;
                    float depth = a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z);
                    if (u < 0 || v < 0 || u + v > 1 || depth >= depths[y * Side + x])
                    {
                        continue;
                    }
                    // With u = 0.25 and v = 0.5 the inner step is 0.25 / 0.5 = 0.5, so the corners
                    // weigh 0.25, 0.25 and 0.5. The lower limit covers v = 1, where 1 - v is zero.
                    ShapeVertex point = ShapeVertex.Between(ShapeVertex.Between(corners[0], corners[1], u / MathF.Max(1 - v, 1e-5f)),
                        corners[2], v);
                    depths[y * Side + x] = depth;
                    pixels[y * Side + x] = Skia(point.Color.Darker(0.2f - 0.2f * Vector3.Dot(point.Normal, sun)));
                }
            }
        }
        return new SKBitmap(Side, Side) { Pixels = pixels };
    }

    static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);
}
