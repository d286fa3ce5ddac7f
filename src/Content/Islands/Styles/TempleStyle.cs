/*
 * Composes an island style from columns, mosaics, gables and metallic trim. Overrides turn
 * lengths, areas and outlines into Shapes, using Look.Frame for much of the stonework and jade,
 * lapis or gold for accents. The private Key helper supplies the meander band used on the inlay,
 * the path and the jetty. Thin layers need distinct heights, given by Coat or small fixed steps,
 * wherever they overlap.
 */
namespace Reefside.Content;

/// <summary>Marble, jade and gold, in columns and key patterns.</summary>
public sealed class TempleStyle(IslandLook look) : IslandStyle(look)
{
    static readonly Color Jade = Color.Hex(0x2FBFA8);
    static readonly Color Lapis = Color.Hex(0x4F6FD9);

    /// <summary>
    /// One side prong and its tip are mirrored to make three in all. Each tip starts 0.1 below the
    /// end of its shaft, so no gap shows at the joint.
    /// </summary>
    public static Shape Trident() => Merge(
        Cone(0.13f, 3.6f, 0.11f, 5),
        Tube(0.13f, 0.1f, 5, V(0, 2.2f, 0), V(0.6f, 2.4f, 0), V(0.75f, 3.2f, 0)).MirrorX(),
        Cone(0.26f, 0.7f, 0, 4).Up(3.5f),
        Cone(0.24f, 0.6f, 0, 4).At(0.75f, 3.1f, 0).MirrorX()).Paint(Palette.Gold, Palette.Sun);

    /// <summary>
    /// Row parity picks the colour: an offset of 1.8 rounds to row 1 and takes Look.Mat, 3.6 to row
    /// 2 and takes Look.Floor. The divisor must equal the 1.8 tile depth, or the bands drift off
    /// the tiles.
    /// </summary>
    public override Shape Floor(Rect area) => Mosaic.Lay(area, new(3.6f, 1.8f), 0, 0, default,
        p => ((int)MathF.Round((p.Z - area.Y) / 1.8f) % 2 == 0 ? Look.Floor : Look.Mat).Darker(Mosaic.Chance(p) * 0.05f));

    /// <summary>
    /// Border and key share one height without colliding: the border's inner edge is at 1.18 from
    /// the middle, while the key reaches only 0.95.
    /// </summary>
    public override Shape Inlay(float length) => Merge(
        Tile(length, 2.8f).Paint(Lapis),
        Floors.Border(length, 2.8f, 0.22f).Up(Coat).Paint(Palette.Gold),
        Key(length - 0.8f, 1.9f).Up(Coat).Paint(Look.Frame));

    /// <summary>
    /// The key is 0.8 deep and centred 0.4 inside the edge, so it ends exactly at width / 2 and the
    /// wider base shows 0.2 beyond it.
    /// </summary>
    public override Shape Way(float length, float width) => Merge(
        Tile(length, width + 0.4f).Paint(Jade),
        Key(length, 0.8f).At(0, Coat, width / 2 - 0.4f).MirrorZ().Paint(Palette.Sun),
        Across(length, 2, _ => Disc(0.7f, 4)).Up(Coat).Paint(Jade.Lighter(0.4f)));

    /// <summary>
    /// Radii 1, 0.95 and 0.8 meet edge to edge, so the pieces need no separate heights. The ring
    /// alternates on each of its 32 sides, the disc on 16 sectors, two sides at a time. Scaling
    /// last turns the whole set into an oval.
    /// </summary>
    public override Shape Lot(float width, float depth) => Merge(
        Ring(1, 0.95f, 32).Paint(Palette.Gold),
        Ring(0.95f, 0.8f, 32).PaintFaces(p => Furniture.Sector(p, 32) % 2 == 0 ? Lapis : Look.Frame),
        Disc(0.8f, 32).PaintFaces(p => Jade.Lighter(0.45f + Furniture.Sector(p, 16) % 2 * 0.25f))).Scale(width * 0.6f, 1, depth * 0.62f);

    /// <summary>
    /// Posts 1, 4, 7 and so on are broken stumps with a plant. Only the column is scaled by 0.6, so
    /// its topping is placed at final height: 2.2 * 0.6 is 1.32, hence the tuft at 1.3.
    /// </summary>
    public override Shape Fence(float length) => Merge(
        Block(1.1f, 0.3f, length + 1, 0.08f).Paint(Jade),
        Run(length, 3.4f, i => Buildings.Column(Look.Frame, i % 3 == 1 ? 2.2f : 4, broken: i % 3 == 1).Scale(0.6f)
            + (i % 3 == 1 ? Plants.Tuft(Jade).Up(1.3f) : Dome(0.4f, 6).Up(2.65f).Paint(Palette.Gold))),
        Box(0.3f, 0.2f, length, 0).Up(1).Paint(Palette.Gold));

    public override Shape GateTower() => Merge(
        Block(2.4f, 0.7f, 2.2f).Paint(Look.Frame),
        Buildings.StoneHead(Jade).Scale(0.8f).Up(0.6f),
        Emblems.Crown().Scale(1.15f, 1, 4).At(0, 4.7f, -0.5f).Paint(Palette.Gold),
        Trident().Scale(1.3f, 1.7f, 1.3f).At(1.7f, 0, 0.3f)).At(0, 0, 0.6f);

    public override Shape GatePost() =>
        Buildings.Column(Look.Frame, 1.3f).Scale(0.85f) + Rocks.Crystals(Palette.Shallow).Scale(0.7f).Up(1.45f);

    /// <summary>
    /// Slab top, lapis strip and key lie at 0.04, 0.05 and 0.06. Broken columns line the -z side;
    /// whole ones on the +z side carry the beam.
    /// </summary>
    public override Shape Jetty(float length, float width) => Merge(
        Box(length, 0.6f, width + 1, 0.1f).Up(-0.26f).Paint(Look.Frame),
        Tile(length - 0.4f, 1.9f).Up(0.05f).Paint(Lapis),
        Key(length - 0.8f, 1.2f).Up(0.06f).Paint(Palette.Sun),
        Across(length - 2, 2.6f, _ => Merge(
            Buildings.Column(Look.Frame, 2.2f, broken: true).Scale(0.45f).At(1, 0, -width / 2 - 0.1f),
            Buildings.Column(Look.Frame, 6).Scale(0.5f).At(1, 0, width / 2 + 0.1f),
            Block(1, 4, width + 0.6f, 0).At(1, -4.4f, 0).Paint(Look.Rock))),
        Box(length - 2.6f, 0.45f, 1).At(1, 3.4f, width / 2 + 0.1f).Paint(Jade)).At(length / 2, 0, 0);

    /// <summary>
    /// The columns stand at x = 3.35 and 5.25, then mirrored. They rise from -4 by 8.6 to 4.6, the
    /// lintel spans 4.9 to 5.9, and the gable starts there, so a new height must be carried upward.
    /// </summary>
    public override Shape KeyDoorFrame() => Merge(
        Buildings.Column(Look.Frame, 8.6f).Row(2, 1.9f, 0, 0).At(4.3f, -4, -0.3f).MirrorX(),
        Block(13, 1, 2.4f).Up(4.9f).Paint(Jade),
        Extrude(2.2f, 0.1f, (-6.8f, 0), (6.8f, 0), (0, 2.8f)).Up(5.9f).Paint(Look.Frame),
        Emblems.Sunburst(8, Palette.Gold, Jade).Scale(0.85f).At(0, 7, -1.2f));

    public override Shape[] Headland() => [Buildings.Pyramid(Look.Frame, Lapis).Scale(1.1f).At(0, -1.5f, 13)];

    /// <summary>
    /// Lifting each gold leaf before its turn makes the seven fan out from one point, from -72 to
    /// 72 degrees.
    /// </summary>
    public override Shape PondFrame((float X, float Y)[] outline) => Merge(
        Plinth(outline, Look.Frame),
        Hoop(outline, 0.3f, PondRimHeight, 4).Paint(Look.Frame),
        Hoop(outline, 0.1f, PondRimHeight + 0.28f, 4).Paint(Palette.Gold),
        Round(outline, 2.1f, (_, _) => Cone(0.26f, 1.4f, 0.2f, 6).Up(0.5f)).Paint(Look.Frame),
        Many(7, i => Egg(0.27f, 0.8f, 0.14f, 5).Up(0.7f).Turn(15, 0, (i - 3) * 24).Paint(Palette.Gold.Lighter(i % 2 * 0.3f)))
            .At(0, 2.1f, 2.5f));

    public override Shape StallRoof(Color color) => Merge(
        Block(5.1f, 0.4f, 1.8f).Paint(Look.Frame),
        Extrude(1.7f, 0.08f, (-2.7f, 0), (2.7f, 0), (0, 1.3f)).Up(0.4f).Paint(color),
        Emblems.Dot(0.35f).At(0, 0.9f, -0.88f).Paint(Palette.Gold),
        Buildings.Column(Look.Frame, 8.4f).Scale(0.45f).At(2.15f, -3.95f, -0.4f).MirrorX()).At(0, 0, 0.1f);

    /// <summary>
    /// Columns appear at every third index, 5 or 6 tall in turn; lowered by 4, they stand 1 or 2
    /// above the origin.
    /// </summary>
    public override Shape RimFloat(int index) => Box(0.12f, 0.12f, 2.1f, 0).Up(0.1f).Paint(Palette.Gold)
        + (index % 3 == 0 ? Cone(0.55f, 5 + index % 2, 0.5f, 7).Up(-4).Paint(Look.Frame) : Shape.Empty);

    /// <summary>A centred band of square waves along x.</summary>
    static Shape Key(float length, float height)
    {
        // The hook is drawn in a unit square and ends at x = 0.32, leaving a gap before the next
        // one. Scaling leaves y alone so the band stays flat.
        Shape hook = Merge(
            Tile(0.14f, 1).At(-0.43f, 0, 0), Tile(0.72f, 0.14f).At(-0.07f, 0, 0.43f), Tile(0.14f, 0.62f).At(0.25f, 0, 0.19f),
            Tile(0.4f, 0.14f).At(0.05f, 0, -0.08f)).Scale(height, 1, height);
        // The step equals the height, so hooks sit side by side, and the strip runs along their
        // lower edge to join them into one line.
        return Across(length, height, _ => hook) + Tile(length, height * 0.14f).At(0, 0, height * -0.43f);
    }
}
