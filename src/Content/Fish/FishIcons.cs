/*
 * Draws fish icons with a small software renderer. Draw has a species describe its sculpt, Framed
 * tilts and scales the shape into a square of pixels, and Render rasterises it through Fill with a
 * depth buffer. Draw then stamps the silhouette in ink around a circle, puts the picture on top
 * and shrinks the result to the final size. Atlas does this once for all species, on first use and
 * in parallel, so Draw must not come to depend on shared state that changes.
 */
using SkiaSharp;

namespace Reefside.Content;

/// <summary>Draws each species' own model, smoothed and with the ink rim of all icons, as the sprite "fNN".</summary>
public static class FishIcons
{
    const int LayoutSize = 100;
    const int Pixels = 192;
    /// <summary>
    /// Fill tests one point per pixel and leaves jagged edges, which shrinking from 384 to 192
    /// smooths.
    /// </summary>
    const int Oversampling = 2;
    const int DrawnSize = Pixels * Oversampling;
    /// <summary>
    /// About 10.8 pixels of the large drawing, or 5.4 of the finished icon.
    /// </summary>
    const float RimWidth = 0.028f * DrawnSize;

    /// <summary>A jump in depth this large, as a share of the picture, is an edge in front of something and gets a line.</summary>
    const float EdgeDepth = 0.035f * DrawnSize;

    /// <summary>
    /// Smaller z is nearer the viewer, so the light comes from the upper left and from the front.
    /// </summary>
    static readonly Vector3 ToLight = V(-0.35f, 0.7f, -0.65f).Normalized;
    /// <summary>
    /// A parallel query without AsOrdered does not promise its order, so find icons by name and not
    /// by position.
    /// </summary>
    static readonly Lazy<SpriteAtlas> atlas = new(() => Atlases.Pack("atlas_fishicon", FishModels.All.AsParallel().Select(Draw).ToList()));

    public static SpriteAtlas Atlas => atlas.Value;

    public static Picture Draw(FishSpecies species)
    {
        Sculpt sculpt = species.Describe(new Sculpt(detail: 3));
        // Models point their nose along +z. If the portrait pose turns that mostly towards X, the
        // fish is seen from the side.
        bool isSideView = MathF.Abs((sculpt.Portrait * Vector3.UnitZ).X) > 0.5f;
        using SKBitmap body = Render(Framed(sculpt.Result.Turn(sculpt.Portrait), isSideView));
        using SKImage image = SKImage.FromBitmap(body);
        // Not disposed here, unlike the other bitmap, because the returned Picture carries it.
        var icon = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(1f / Oversampling);

        const int RimStamps = 16;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        // SrcIn keeps the picture's alpha but replaces its colour, which yields a plain ink
        // silhouette.
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ToSkia(Palette.Ink), SKBlendMode.SrcIn) };
        // Sixteen copies on a circle of radius 10.8 lie about 4 pixels apart, close enough to
        // merge into an even rim.
        for (int stamp = 0; stamp < RimStamps; stamp++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * stamp / RimStamps);
            canvas.DrawImage(image, cos * RimWidth, sin * RimWidth, smooth, ink);
        }

        canvas.DrawImage(image, 0, 0, smooth);
        return new Picture($"f{species.Id:00}", icon, new Vector2(LayoutSize));
    }

    /// <summary>Long creatures are tilted to use the square's diagonal; then all are fitted to it, in pixels.</summary>
    static Shape Framed(Shape posed, bool isSideView)
    {
        Vector3 size = posed.Bounds.Size;
        // A width of 1.3 heights or less gives no tilt, 1.8 gives 18 degrees, and 2.3 or more
        // gives the full 36.
        float tilt = Math.Clamp((size.X / size.Y - 1.3f) * 36, 0, 36);
        if (isSideView)
        {
            // Tries both directions and keeps the narrower result, which can be drawn larger.
            posed = ((Shape[])[posed.Turn(0, 0, -tilt), posed.Turn(0, 0, tilt)]).MinBy(tilted => tilted.Bounds.Size.X)!;
        }

        Bounds bounds = posed.Bounds;
        // Leaves 1.2 rim widths, about 13 pixels, free on each side. The rim needs that room, and
        // so does IsBehindEdge, which reads 3 pixels away without checking the range.
        float scale = (DrawnSize - 2.4f * RimWidth) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        // Z is scaled along with X and Y, so depths are in pixels too and can be compared with
        // EdgeDepth.
        return posed.At(-bounds.Center).Scale(scale).At(DrawnSize / 2f, DrawnSize / 2f, 0);
    }

    static SKBitmap Render(Shape shape)
    {
        var colors = new Color[DrawnSize * DrawnSize];
        var depths = new float[colors.Length];
        // The largest value marks a pixel that no triangle has covered.
        Array.Fill(depths, float.MaxValue);
        for (int i = 0; i < shape.Indices.Length; i += 3)
        {
            Fill(shape.Vertices[shape.Indices[i]], shape.Vertices[shape.Indices[i + 1]], shape.Vertices[shape.Indices[i + 2]], colors,
                depths);
        }

        var pixels = new SKColor[colors.Length];
        for (int at = 0; at < colors.Length; at++)
        {
            if (depths[at] < float.MaxValue)
            {
                // Rows count upwards in the buffers but downwards in the bitmap, so index 0 goes
                // to the start of the last row.
                int flipped = (DrawnSize - 1 - at / DrawnSize) * DrawnSize + at % DrawnSize;
                pixels[flipped] = ToSkia(IsBehindEdge(depths, at) ? Color.Mix(colors[at], Palette.Ink, 0.55f) : colors[at]);
            }
        }

        return new SKBitmap(DrawnSize, DrawnSize, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = pixels };
    }

    /// <summary>
    /// Compares a covered pixel with its nearest neighbour in four directions. Empty neighbours
    /// hold the largest depth and cannot trigger a line, so lines fall only on the farther surface.
    /// </summary>
    static bool IsBehindEdge(float[] depths, int at)
    {
        const int Reach = 3;
        float nearest = MathF.Min(MathF.Min(depths[at - Reach], depths[at + Reach]),
            MathF.Min(depths[at - Reach * DrawnSize], depths[at + Reach * DrawnSize]));
        return depths[at] - nearest > EdgeDepth;
    }

    static void Fill(in ShapeVertex a, in ShapeVertex b, in ShapeVertex c, Color[] colors, float[] depths)
    {
        static float Side(Vector3 from, Vector3 to, Vector3 p) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
        float area = Side(a.Position, b.Position, c.Position);
        // Front faces have a negative area here. Leaving out the rest drops back faces and also
        // flat triangles, which would divide by zero below.
        if (area >= 0)
        {
            return;
        }

        Vector3 min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        Vector3 max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                Vector3 p = V(x + 0.5f, y + 0.5f, 0);
                (float u, float v) = (Side(b.Position, c.Position, p) / area, Side(c.Position, a.Position, p) / area);
                float w = 1 - u - v;
                float depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                // Since w is what remains of 1, rounding can push it just below 0; the tolerance
                // prevents pinholes along that edge. At equal depth the earlier triangle stays.
                if (u >= 0 && v >= 0 && w >= -1e-5f && depth < depths[y * DrawnSize + x])
                {
                    depths[y * DrawnSize + x] = depth;
                    Vector3 normal = (a.Normal * u + b.Normal * v + c.Normal * w).Normalized;
                    colors[y * DrawnSize + x] = Lit(a.Color * u + b.Color * v + c.Color * w, normal);
                }
            }
        }
    }

    static Color Lit(Color color, Vector3 normal)
    {
        float facing = Vector3.Dot(normal, ToLight);
        // Without the Max, the even power would also put a highlight on surfaces facing away from
        // the light.
        float glint = MathF.Pow(MathF.Max(0, facing), 24);
        // Facing 0.6 darkens by 0, 0.1 by 0.17 and -0.4 by 0.34. The glint is narrow: 0.22 at
        // facing 1, but under 0.02 at 0.9.
        return color.WithAlpha(1).Darker(0.34f * Maths.InverseLerp(0.6f, -0.4f, facing)).Lighter(0.22f * glint);
    }

    /// <summary>
    /// Drops alpha: the three-part SKColor is opaque.
    /// </summary>
    static SKColor ToSkia(Color color)
    {
        Color8 bytes = Color8.From(color);
        return new SKColor(bytes.R, bytes.G, bytes.B);
    }
}
