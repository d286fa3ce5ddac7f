/*
 * Creates a volcanic island style around one motif, the six-sided Column, which forms the fence,
 * the jetty, the pond rim and the floats. The remaining overrides combine mosaics, carved wood,
 * feathers and fire from shared builders. Columns stand on y = 0 when built, and callers lower
 * them where they should rise from below. Noise.Cell sets many of their heights, so a given index
 * looks the same each time.
 */
namespace Reefside.Content;

/// <summary>Six-sided lava stone, carved wood and fire.</summary>
public sealed class VolcanoStyle(IslandLook look) : IslandStyle(look)
{
    static readonly Color Lava = Color.Hex(0xFF5A1F);
    static readonly Color Straw = Color.Hex(0xF0C566);
    static readonly Color Turquoise = Color.Hex(0x2FCFC4);

    /// <summary>
    /// Noise above 0.1 picks Look.Mat as the second colour, otherwise a lighter floor, which gives
    /// broad patches. Chance, scaled by 0.7, then varies how strongly that colour shows.
    /// </summary>
    public override Shape Floor(Rect area) => Mosaic.Lay(area, new(3, 2.6f), 0, 0.16f, Look.Floor.Darker(0.22f),
        p => Color.Mix(Look.Floor, Noise.At(p * 0.14f, 2) > 0.1f ? Look.Mat : Look.Floor.Lighter(0.3f), Mosaic.Chance(p) * 0.7f));

    /// <summary>A crust of dark plates with the fire showing between them.</summary>
    public override Shape Inlay(float length)
    {
        // Negative inside the crack, positive outside. The centre line sways by 0.4 and the
        // half-width is 1.3 until 2.6 from either end, where it tapers to a point. At length 12, x
        // = 5 leaves a half-width of 0.5.
        float Crack(Vector3 p) => MathF.Abs(p.Z - MathF.Sin(p.X * 0.5f) * 0.4f) - MathF.Min(1.3f, (length / 2 - MathF.Abs(p.X)) * 0.5f);
        // The same function goes to the mosaic and to the clip, so both follow one outline. That
        // outline reaches at most 0.4 + 1.3 = 1.7 from the middle, within the 1.8 half-depth laid
        // here; a wider crack needs a deeper area.
        return Mosaic.Lay(Centred(length, 3.6f), new(1.5f, 1.2f), 0.7f, 0.34f, Lava, p => Look.Rock.Darker(Mosaic.Chance(p) * 0.25f), Crack)
            .Clip(Crack);
    }

    /// <summary>A runner of bark cloth.</summary>
    public override Shape Way(float length, float width) => Merge(
        Tile(length, width).Paint(Palette.Cream),
        Tile(length, 0.4f).At(0, Coat, width / 2 - 0.2f).MirrorZ().Paint(Palette.DarkWood),
        Across(length, 1.1f, i => Disc(0.6f, 3).Yaw(90).At(0, Coat, width / 2 - 0.7f).MirrorZ().Paint(i % 2 == 0 ? Lava : Turquoise)),
        Across(length, 1.6f, _ => Ring(0.55f, 0.28f, 4)).Up(Coat).Paint(Palette.Wood));

    /// <summary>
    /// Ring and disc must both keep six sides and the shared 0.93 radius to close without a gap.
    /// </summary>
    public override Shape Lot(float width, float depth) =>
        (Ring(1, 0.93f, 6).Paint(Look.Accent) + Disc(0.93f, 6).Paint(Look.Rock.Lighter(0.25f))).Scale(width * 0.62f, 1, depth * 0.64f)
        + Emblems.Sunburst(7, Look.Accent, Palette.Sun).Scale(1.6f).Lying().Scale(1, 0.3f, 1).Up(Coat);

    /// <summary>
    /// Alternate columns step 0.18 to either side. The offset applies to the column alone, so the
    /// torch at every seventh post stays on the centre line.
    /// </summary>
    public override Shape Fence(float length) => Run(length, 1.05f, i => Column(0.68f, 0.7f + Noise.Cell(i) * 0.9f)
        .At(i % 2 * 0.36f - 0.18f, 0, 0)
        + (i % 7 == 3 ? Furniture.Torch().Scale(1, 0.85f, 1) : Shape.Empty));

    public override Shape GateTower() => Merge(
        Column(1.4f, 0.6f),
        Buildings.Totem(Palette.Deck, Turquoise).Scale(1.15f).Up(0.5f),
        Many(3, i => Egg(1 - i * 0.2f, 0.24f, 0.12f, 5).At(2 - i * 0.2f, 4.9f - i * 0.45f, 0).Paint(i == 1 ? Palette.Sun : Lava)).MirrorX())
            .At(0, 0, 0.4f);

    public override Shape GatePost() => Shopware.Brazier(Look.Rock).Scale(0.9f);

    /// <summary>
    /// Odd rows move by 0.65, half the 1.3 step, and rows are 1.13 apart, which interlocks the
    /// hexagons like a honeycomb. Everything is built from y = 0 and lowered by 4 at the end, so
    /// columns 4.04 to 4.07 high leave a nearly level deck just above zero.
    /// </summary>
    public override Shape Jetty(float length, float width) => Merge(
        Run(width, 1.13f, row => Across(length, 1.3f, i => Column(0.76f, 4.04f + Noise.Cell(i, row) * 0.03f).Yaw(30)
            .Tint(c => c.Lighter(Noise.Cell(row, i) * 0.25f))).At(row % 2 * 0.65f - 0.3f, 0, 0)),
        Across(length - 1.5f, 1.3f, i => Column(0.62f, 4.3f + Noise.Cell(i) * 0.7f).Yaw(30).At(0.9f, 0, width / 2 + 0.5f).MirrorZ()),
        Shopware.Brazier(Look.Rock).Scale(0.8f).At(length / 2 - 0.5f, 4.5f, width / 2 + 0.5f)).At(length / 2, -4, 0);

    /// <summary>A mask whose mouth is the door.</summary>
    public override Shape KeyDoorFrame() => Merge(
        (Block(2, 9, 2).At(3.6f, -4, 0).MirrorX() + Block(9.2f, 4, 2).Up(4.6f)).Paint(Palette.Wood, Palette.Deck),
        Cone(0.45f, 0.9f, 0, 4).Turn(180, 0, 0).Row(5, 1.05f, 0, 0).At(0, 4.7f, -0.8f),
        (Emblems.Dot(1.1f).Paint(Turquoise) + Emblems.Dot(0.75f).At(0, 0, -0.1f) + Emblems.Dot(0.38f).At(0, 0, -0.2f).Paint(Palette.Ink))
            .At(2.2f, 6.9f, -1.05f).MirrorX(),
        Block(1.6f, 2, 1).Taper(0.5f).At(0, 5.1f, -1.1f).Paint(Lava),
        Many(7, i => Egg(0.6f, 1.7f, 0.2f, 5).Up(4.6f).Turn(0, 0, (i - 3) * 17).Up(5).Paint(i % 2 == 0 ? Lava : Palette.Sun)));

    public override Shape[] Headland()
    {
        (Shape mountain, Shape lava) = Rocks.Volcano(13, 14, Look.Rock);
        // Mirroring after the move puts basalt at x = 7 and x = -7 within a single array entry.
        return [(mountain + lava).At(0, -2, 11), Rocks.Basalt(3, Look.Rock).Scale(1.5f).At(7, 0, 2.6f).MirrorX()];
    }

    /// <summary>
    /// Columns 0.52 in radius on a 0.9 step overlap, which closes the wall. Their height grows by
    /// 1.6 times back.
    /// </summary>
    public override Shape PondFrame((float X, float Y)[] outline) => Merge(
        Plinth(outline, Lava),
        Hoop(outline, 0.2f, PondRimHeight).Paint(Look.Accent),
        Round(outline, 0.9f, (i, back) => Column(0.52f, 0.6f + Noise.Cell(i) * 0.4f + back * 1.6f)).Scale(1.07f, 1, 1.1f),
        Plants.Fern(Palette.Leaf, 0.8f).At(-2, 2.3f, 2.6f),
        Plants.Blossom(Palette.Red).Scale(1.8f).Turn(-25, 0, 0).At(-2, 2.9f, 2.3f));

    /// <summary>
    /// The requested colour shows on the five feathers only; the roof itself stays straw.
    /// </summary>
    public override Shape StallRoof(Color color) => Merge(
        Buildings.TieredRoof(3.8f, 1.2f, Straw).Scale(1, 0.6f, 1).At(0, 0, 0.4f),
        Many(5, i => Egg(0.34f, 0.95f, 0.12f, 5).Up(0.9f).Turn(20, 0, (i - 2) * 30).At(0, 0.3f, -0.9f)
            .Paint(color.Lighter(i % 2 * 0.35f))));

    /// <summary>
    /// Lowered by 4, columns 4.1 to 5 high show 0.1 to 1 above the origin, in three repeating
    /// widths.
    /// </summary>
    public override Shape RimFloat(int index) => Column(0.6f + index % 3 * 0.12f, 4.1f + Noise.Cell(index) * 0.9f).Up(-4);

    /// <summary>
    /// The lathe makes only the side wall, so a disc of the same radius and side count closes the
    /// top. It is an instance method because it reads Look.Rock.
    /// </summary>
    Shape Column(float radius, float height) => Lathe(6, (radius, 0), (radius, height)).Faceted().Paint(Look.Rock.Darker(0.15f), Look.Rock)
        + Disc(radius, 6).Up(height).Paint(Look.Rock.Lighter(0.22f));
}
