/*
 * Builds floor coverings as shapes from thin pieces stacked at slightly different heights. Nothing
 * is kept between calls: each method returns a shape for the caller to place, colour further or
 * merge. The larger pieces are put together from the smaller ones: Rug lays one Patch on another,
 * Lot fills a Border with the paving of Lay, and Pier sets a frame of piles under a Boardwalk.
 * Lay, Stream, Boardwalk and Pier work in the coordinates they are given, while the others build
 * round the origin.
 */
namespace Reefside.Content;

/// <summary>What is walked on: decks, paving, rugs and piers.</summary>
public static class Floors
{
    /// <summary>
    /// The height between two flat sheets that overlap. Sheets at the same height would flicker
    /// through each other, so whatever is drawn on top goes up by another multiple of this.
    /// </summary>
    const float Layer = 0.006f;

    /// <summary>Covers an area with boards or stones, each of its own shade, with joints between them.</summary>
    public static Shape Lay(Rect area, Paving paving, Color color, Color joints)
    {
        (float length, float width, float joint) = paving switch
        {
            Paving.Planks => (7f, 1.25f, 0.09f),
            Paving.Cobbles => (2.6f, 1.7f, 0.14f),
            _ => (1.5f, 1f, 0.1f),
        };
        // Rows are rounded to a whole number and then stretched or squeezed to fill the area:
        // planks 1.25 wide on a height of 9 give 7 rows of about 1.29. A height of half a width or
        // less gives no rows, and so no floor.
        int rows = (int)MathF.Round(area.Height / width);
        float step = area.Height / rows;
        var pieces = new List<Shape>();
        for (int row = 0; row < rows; row++)
        {
            // Staggers the joints from row to row. Planks start 0, 0.382, 0.764, then 0.146 of a
            // length further back; stones alternate between 0 and a half.
            float shift = paving == Paving.Planks ? row * 0.382f % 1 : row % 2 * 0.5f;
            // Column 0 may start west of the area and the last may end east of it, so both are
            // clipped below. Setts 1.5 long, shifted by a half on a width of 4, run 0 to 0.75, to
            // 2.25, to 3.75, to 4.
            for (int column = 0; (column - shift) * length < area.Width; column++)
            {
                float west = MathF.Max(0, (column - shift) * length);
                float east = MathF.Min(area.Width, (column + 1 - shift) * length);
                float shade = Noise.Cell(row, column);
                pieces.Add(Tile(MathF.Max(0.01f, east - west), step)
                    .At(area.X + (west + east) / 2, -Layer, area.Y + (row + 0.5f) * step)
                    .Paint(Color.Mix(color.Darker(0.07f), color.Lighter(0.12f), shade)));
                // Each piece brings only the joint on its west edge, so a joint between neighbours
                // is drawn once and the area's east edge has none.
                pieces.Add(Tile(joint, step).At(area.X + west, 0, area.Y + (row + 0.5f) * step).Paint(joints));
            }
            // Joints are strips on top: a sheet of grout below would have every pixel of the floor shaded twice.
            pieces.Add(Tile(area.Width, joint).At(area.Center.X, 0, area.Y + row * step).Paint(joints));
        }
        return Merge(pieces);
    }

    /// <summary>A flat rounded mat with a border.</summary>
    public static Shape Rug(float width, float depth, Color color, Color border, float radius = 0.7f) =>
        Patch(width, depth, radius).Paint(border) + Patch(width - 0.45f, depth - 0.45f, radius - 0.22f).Up(Layer).Paint(color);

    /// <summary>A runner along x with a braided border, tassels at its ends and a motif at every step.</summary>
    public static Shape Carpet(int steps, float step, float depth, Color color, Shape motif)
    {
        float length = steps * step + 0.8f;
        return Merge(
            Tile(length, depth).Paint(color.Darker(0.18f)),
            Tile(length - 0.3f, depth - 0.3f).Up(Layer).Paint(Palette.Sun.Lighter(0.3f)),
            Tile(length - 0.5f, depth - 0.5f).Up(Layer * 2).Paint(color),
            Tile(0.3f, 0.12f).Row((int)(depth / 0.26f), 0, 0, 0.26f).At(length / 2 + 0.12f, 0, 0).MirrorX().Paint(Palette.Cream),
            motif.Row(steps, step, 0, 0).Up(Layer * 3).Paint(color.Lighter(0.5f)));
    }

    /// <summary>A winding band along x with a shoal of fish in it, painted on a floor.</summary>
    public static Shape Stream(float west, float east, Color color, Color edge)
    {
        float length = east - west;
        // Band and shoal both take their sideways offset from this curve, so the fish stay inside
        // the stream.
        static float Bend(float x) => MathF.Sin(x * 0.42f) * 0.55f;
        Shape Band(float from, float to) => Sheet((int)length, 1, (u, v) =>
        {
            float x = west + u * length;
            // Narrows the band to a point at both ends, with full width from 3 units in. The root
            // rounds the tip: 0.75 from an end the band already has half its width.
            float taper = MathF.Sqrt(Maths.Clamp01(MathF.Min(u, 1 - u) * length / 3));
            return V(x, 0, Bend(x) + float.Lerp(from, to, v) * taper);
        });
        Shape shoal = Many((int)(length / 2.3f) - 1, i =>
        {
            float x = west + (i + 1.1f) * 2.3f;
            // Sizes repeat every three fish, and the fish alternate 0.3 to either side of the
            // middle. The yaw follows the slope of Bend, which is steepest where the cosine is 1,
            // at about 13 degrees.
            return Emblems.FlatFish().Scale(0.42f + i % 3 * 0.09f).Yaw(MathF.Cos(x * 0.42f) * -14)
                .At(x, Layer / 2, Bend(x) + (i % 2 - 0.5f) * 0.6f);
        });
        return Band(-1.05f, 1.05f).Paint(color) + Merge(Band(-1.25f, -1.05f), Band(1.05f, 1.25f), shoal).Paint(edge);
    }

    public static Shape Footprints() =>
        (Disc(0.17f, 6).Scale(1, 1, 1.5f).At(0, 0, 0.15f) + Disc(0.13f, 5).At(0, 0, -0.27f)).Yaw(10).At(0.23f, 0, 0).MirrorX();

    /// <summary>A round mosaic with an emblem in a ring of rays.</summary>
    public static Shape Medallion(Shape emblem, IslandLook look) => Merge(
        Disc(2.75f, 24).Paint(look.Floor.Darker(0.25f)),
        Lathe(24, (2.6f, 0), (2.1f, 0)).Up(Layer).PaintFaces(p => Furniture.Sector(p, 24) % 2 == 0 ? look.Accent : look.Mat),
        Disc(2.02f, 24).Up(Layer).Paint(look.Mat.Lighter(0.25f)),
        emblem.Scale(1.5f).Lying().Up(Layer * 2).Map(v => v with { Normal = Vector3.UnitY }));

    /// <summary>Where a pond will stand: a parquet in the floor's own tones, with a faint fish and a dotted border.</summary>
    public static Shape Lot(float width, float depth, IslandLook look)
    {
        Color light = Color.Mix(look.Floor, look.Mat, 0.45f);
        Shape dot = Disc(0.2f, 4).Up(Layer * 2).Paint(Color.Mix(look.Shallow, look.Floor, 0.15f));
        // The paving overlaps the border's inner edge by 0.05, so no gap shows. Lay sinks its
        // stones by one Layer, hence the lift of two, which keeps them above the border.
        return Merge(
            Border(width, depth, 0.75f).Paint(look.Floor.Darker(0.16f)),
            Lay(new Rect(0.7f - width / 2, 0.7f - depth / 2, width - 1.4f, depth - 1.4f), Paving.Setts, light, look.Floor.Darker(0.06f))
                .Up(Layer * 2),
            dot.Row((int)width - 1, 1, 0, 0).At(0, 0, depth / 2 - 0.35f).MirrorZ(),
            dot.Row((int)depth - 1, 0, 0, 1).At(width / 2 - 0.35f, 0, 0).MirrorX(),
            Emblems.FlatFish().Scale(1.7f).Up(Layer * 3).Paint(Color.Mix(look.Floor, look.Mat, 0.95f)));
    }

    /// <summary>
    /// The side strips are shorter by two bands, so that they meet the others at the corners
    /// without overlapping.
    /// </summary>
    public static Shape Border(float width, float depth, float band) =>
        Tile(width, band).At(0, 0, (depth - band) / 2).MirrorZ() + Tile(band, depth - band * 2).At((width - band) / 2, 0, 0).MirrorX();

    /// <summary>
    /// Keeps only the upward faces of a very thin slab, as its sides and underside would never be
    /// seen.
    /// </summary>
    public static Shape Patch(float width, float depth, float radius) =>
        Slab(0.002f, 0, RoundedOutline(width, depth, radius, 4)).Keep((_, normal) => normal.Y > 0.9f);

    /// <summary>Loose boards laid across a way.</summary>
    public static Shape Boardwalk(Vector3 from, Vector3 to, float width, Color color)
    {
        float length = Vector3.Distance(from, to);
        // Boards are about one unit deep and share the length evenly: 5.5 gives 5 boards at a
        // pitch of 1.1, each 0.98 deep with a 0.12 gap. They are laid along z first, then turned
        // toward the far end, so the two ends must differ.
        int count = Math.Max(1, (int)length);
        return Many(count, i => Box(width + Noise.Cell(i, 1) * 0.3f, 0.14f, length / count - 0.12f, 0)
                .Yaw(Noise.Cell(i, 2) * 3 - 1.5f).At(0, 0, (i + 0.5f) * length / count)
                .Paint(Color.Mix(color.Darker(0.08f), color.Lighter(0.12f), Noise.Cell(i))))
            .Turn(Quaternion.LookRotation(to - from)).At(from);
    }

    /// <summary>A boardwalk on piles.</summary>
    public static Shape Pier(Vector3 from, Vector3 to, float width, Color color)
    {
        float length = Vector3.Distance(from, to);
        // At least two pairs, because the spacing below divides by one less than their number. A
        // length of 10 gives 4 pairs, 2.73 apart.
        int pairs = Math.Max(2, (int)(length / 3) + 1);
        Shape pile = Lathe(6, (0.26f, -4), (0.26f, 1), (0, 1.12f)).Paint(Palette.DarkWood, Palette.Wood);
        Shape frame = pile.Row(pairs, 0, 0, (length - 1.8f) / (pairs - 1)).At(width / 2, 0, length / 2 + 0.6f).MirrorX()
            + Box(width - 0.4f, 0.3f, length, 0).At(0, -0.22f, length / 2).Paint(Palette.DarkWood);
        // The frame is built along z like the boards, so it needs the same turn and start as
        // Boardwalk gives them to stay under the deck.
        return Boardwalk(from, to, width, color) + frame.Turn(Quaternion.LookRotation(to - from)).At(from);
    }
}
