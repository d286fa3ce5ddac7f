/*
 * Builds one island style's scenery by merging small painted primitives into Shapes. Each override
 * is handed its measurements or an index and returns new geometry, taking its colours from Look,
 * Palette and the two wood tones below. Parity of the index, sines and Noise.Cell supply the
 * variety, so equal arguments repeat the same layout. The private helpers at the end make the
 * logs, stakes, booms and lanterns that the overrides share.
 */
namespace Reefside.Content;

/// <summary>Nothing is sawn here: a mossy clearing with log rounds, bamboo and paper lanterns.</summary>
public sealed class LagoonStyle(IslandLook look) : IslandStyle(look)
{
    static readonly Color Heartwood = Color.Hex(0xEBC88A);
    static readonly Color Bark = Color.Hex(0x8A6844);

    /// <summary>
    /// The belly's edge is the plane Y + 0.6Z = 0.15, so it slants: Y is 0.45 at Z = -0.5 but -0.15
    /// at Z = 0.5. Each eye nests three balls whose fronts reach Z -0.32, -0.38 and -0.43, which
    /// leaves the white and then the pupil showing. Eyes and legs are modelled on one side and
    /// mirrored.
    /// </summary>
    public static Shape Frog(Color skin) => Merge(
        Egg(0.95f, 0.7f, 0.85f, 8).Up(0.6f).Paint(skin).PaintWhere(p => p.Y + p.Z * 0.6f - 0.15f, Palette.Cream),
        (Ball(0.32f, 6).Paint(skin) + Ball(0.23f, 6).At(0, 0.06f, -0.15f) + Ball(0.12f, 5).At(0, 0.1f, -0.31f).Paint(Palette.Ink))
            .At(0.45f, 1.25f, -0.3f).MirrorX(),
        (Egg(0.35f, 0.4f, 0.6f, 6).At(0.9f, 0.3f, 0.15f) + Egg(0.28f, 0.14f, 0.35f, 5).At(0.55f, 0.1f, -0.75f)).MirrorX()
            .Paint(skin.Darker(0.15f)));

    /// <summary>
    /// The two petal rings lean 68 and 36 degrees. The second is also turned 25 degrees, about half
    /// of the 360 / 7 spacing, so its petals fill the gaps of the first.
    /// </summary>
    public static Shape Lotus(Color color) => Merge(
        Many(2, ring => Lathe(4, (0.1f, 0), (0.36f, 0.6f), (0, 1.25f)).Scale(1, 1, 0.4f).Turn(68 - ring * 32, ring * 25, 0).Around(7))
            .Paint(Palette.Cream, color),
        Dome(0.3f, 6).Up(0.35f).Paint(Palette.Sun));

    /// <summary>
    /// The sector count must match the disc's 14 sides and stay even, or two neighbouring wedges
    /// would get the same shade.
    /// </summary>
    public static Shape GiantPad(float radius) => Merge(
        Disc(radius, 14).Up(0.1f).PaintFaces(p => Palette.Grass.Darker(Furniture.Sector(p, 14) % 2 * 0.1f)),
        Lathe(14, (radius, 0), (radius + 0.12f, 0.35f), (radius - 0.1f, 0.1f)).Paint(Color.Hex(0xC9577A), Color.Hex(0xB5E06A)));

    /// <summary>
    /// Cell counts round down, so a width of 10 gives 7 cells of about 1.43; area.Y serves as Z.
    /// The two noise patches change sign at -0.15 and 0.3. The 150 flowers and leaf clusters are a
    /// fixed number, so a larger area looks sparser, and Noise.Cell stays below 1, which keeps
    /// their centres inside the area.
    /// </summary>
    public override Shape Floor(Rect area) =>
        Sheet((int)(area.Width / 1.3f), (int)(area.Height / 1.3f), (u, v) => V(area.X + u * area.Width, 0, area.Y + v * area.Height))
            .Paint(Look.Floor)
            .PaintWhere(p => Noise.At(p * 0.17f, 3) + 0.15f, Look.Floor.Lighter(0.16f))
            .PaintWhere(p => 0.3f - Noise.At(p * 0.17f, 3), Look.Floor.Darker(0.1f))
        + Many(150, i => (i % 3 == 0 ? Plants.Blossom(i % 2 == 0 ? Color.White : Palette.Sun) : Disc(0.16f, 5).At(0.17f, 0, 0).Around(3)
            .Paint(Look.Turf)).Scale(1, 0.04f, 1).At(area.X + Noise.Cell(i, 4) * area.Width, Coat, area.Y
                + Noise.Cell(i, 5) * area.Height));

    /// <summary>
    /// The radius stays under 1.1, so a round is less than 2.2 wide and fits the 2.3 step without
    /// touching its neighbour.
    /// </summary>
    public override Shape Inlay(float length) => Across(length, 2.3f, i =>
        LogRound(0.85f + Noise.Cell(i) * 0.25f).At(0, 0, MathF.Sin(i * 1.1f) * 0.6f));

    /// <summary>
    /// Planks are 0.52 wide for a 0.5 step, which closes the seams. Their ends are ragged by up to
    /// 0.7, but the bark strips lie inside the shortest plank.
    /// </summary>
    public override Shape Way(float length, float width) => Across(length, 0.5f, i =>
        Tile(0.52f, width + Noise.Cell(i) * 0.7f).Paint(Palette.Deck.Darker(i % 2 * 0.14f + Noise.Cell(i, 1) * 0.06f)))
        + Tile(length, 0.16f).At(0, Coat, width / 2 - 0.45f).MirrorZ().Paint(Bark);

    public override Shape Lot(float width, float depth) => LogRound(4, 18).Scale(width / 7, 1, depth / 7);

    /// <summary>
    /// Rim and centre of a cane's top use the same sine, which keeps the centre 0.05 below the rim
    /// at any height; change both together.
    /// </summary>
    public override Shape Fence(float length) => Merge(
        Run(length, 0.62f, i => Lathe(5, (0.26f, 0), (0.26f, 1.25f + MathF.Sin(i * 0.7f) * 0.35f), (0, 1.2f + MathF.Sin(i * 0.7f) * 0.35f))
            .Paint(Look.Turf, i % 3 == 0 ? Look.Frame.Darker(0.12f) : Look.Frame).At(MathF.Sin(i * 0.35f) * 0.3f, 0, 0)),
        Run(length, 7, i => Lantern(i % 2 == 0 ? Palette.Red : Look.Accent).Scale(0.7f).Up(1.9f) + Cone(0.1f, 1.6f, 0.1f, 4).Paint(Bark)));

    public override Shape GateTower() => Merge(
        Many(4, i => Tube(0.4f, 0.2f, 5, V(0, 2.4f, 0), V(0.6f, 1.4f, 0), V(1, -0.1f, 0)).Yaw(i * 90 + 40)).Paint(Bark),
        Tube(0.6f, 0.4f, 6, V(0, 1.8f, 0), V(0.3f, 3.8f, 0.2f), V(0, 6, 0.4f)).Paint(Bark),
        Plants.Crown(3, Look.Accent.Lighter(0.2f)).Scale(0.95f, 0.65f, 0.9f).At(0, 6.3f, 0.6f),
        Lantern(Palette.Red).Scale(0.8f).At(1.6f, 4.3f, -0.9f).MirrorX()).At(0, 0, 0.3f);

    public override Shape GatePost() => Cylinder(0.9f, 0.9f, 8).Paint(Bark, Heartwood) + Frog(Palette.Orange).Up(0.85f);

    /// <summary>
    /// The logs are turned from upright to lie along +x from -0.3, while Across centres its
    /// trestles on zero, so only those are shifted by length / 2. Each mirrored pair of rods
    /// crosses near y = 0.1.
    /// </summary>
    public override Shape Jetty(float length, float width) => Merge(
        Run(width + 0.4f, 0.48f, i => Cylinder(0.25f, length + Noise.Cell(i) * 0.6f, 6, 0).Turn(0, 0, -90).At(-0.3f, -0.18f, 0)
            .Paint(Look.Frame.Darker(i % 2 * 0.12f))),
        Across(length - 2, 2.8f, i => Merge(
            Box(0.2f, 0.12f, width + 0.6f, 0).Up(0.05f).Paint(Bark),
            Rod(V(-0.9f, -3, 0), V(0.35f, 1.3f, 0), 0.13f, sides: 4).MirrorX().At(0, 0, width / 2 + 0.2f).MirrorZ().Paint(Bark),
            Lantern(i % 2 == 0 ? Look.Accent : Palette.Red).Scale(0.7f).At(0, 1.6f, width / 2 + 0.2f))).At(length / 2 + 0.8f, 0, 0));

    /// <summary>
    /// The roots end at x = -0.3, past the middle, so the mirrored halves overlap above the door.
    /// </summary>
    public override Shape KeyDoorFrame() => Merge(
        Many(3, i => Tube(0.9f, 0.55f, 6, Spline(2, V(3.4f + i * 1.2f, -4, -0.4f * i), V(3.3f + i * 0.8f, 2, -0.3f * i),
            V(2.2f + i * 0.4f, 5 + i * 0.5f, 0), V(-0.3f, 5.8f + i * 0.8f, i * 0.6f))).Paint(Bark.Lighter(i * 0.08f))).MirrorX(),
        Lantern(Palette.Red).At(3.2f, 3.6f, -1.5f).MirrorX(),
        Lotus(Look.Accent).Scale(1.2f).Turn(-45, 0, 0).At(0, 6, -0.6f));

    /// <summary>
    /// Look.Trees() must return at least two shapes.
    /// </summary>
    public override Shape[] Headland() =>
    [
        Lathe(9, (7, -4), (5.2f, 1), (4.4f, 5), (4, 8), (5.5f, 11)).Faceted().Paint(Bark.Darker(0.25f), Bark).At(0, 0, 6.6f),
        Plants.Crown(2, Look.Turf).Scale(3.4f, 1.5f, 2.6f).At(0, 11.5f, 7.5f),
        Look.Trees()[0].Scale(1.3f).At(-9, 0, 5),
        Look.Trees()[1].Scale(1.2f).At(9, 0, 5),
    ];

    public override Shape PondFrame((float X, float Y)[] outline) => Merge(
        Plinth(outline, Bark),
        Hoop(outline, 0.16f, PondRimHeight).Paint(Look.Frame),
        Round(outline, 0.66f, (i, back) => Stake(0.75f + back * 1.6f + i % 2 * 0.2f)).Scale(1.05f, 1, 1.07f),
        Lotus(Look.Accent).Scale(0.85f).At(2.8f, 2.3f, 1.9f),
        Plants.Reeds().Scale(1.2f).At(-3.2f, 0.9f, 2.1f));

    public override Shape StallRoof(Color color) => Merge(
        Lathe(10, (0, 0), (2.7f, 0), (2.8f, 0.2f), (1.2f, 0.8f), (0, 1.9f)).Scale(1, 1, 0.6f)
            .PaintFaces(p => color.Lighter(Furniture.Sector(p, 10) % 2 * 0.3f)).At(0, 0, 0.4f),
        Lantern(Palette.Red).Scale(0.55f).At(2.3f, -0.5f, -0.6f).MirrorX());

    public override Shape RimFloat(int index) => index % 3 == 0 ? Plants.LilyPads(Look.Accent) + Stake(1.4f).Up(-0.3f) + Boom() : Boom();

    static Shape Boom() => Rod(V(0, 0.05f, -1), V(0, 0.05f, 1), 0.28f).Paint(Bark);

    static Shape Stake(float height) => Lathe(5, (0.34f, 0), (0.34f, height)).Paint(Bark.Darker(0.15f), Bark.Lighter(0.1f))
        + Disc(0.34f, 5).Up(height).Paint(Heartwood);

    static Shape Lantern(Color paper) => Egg(0.6f, 0.55f, 0.6f, 7).Paint(Palette.Sun, paper) + Disc(0.25f, 5).Up(0.56f).Paint(Palette.Ink);

    /// <summary>
    /// A 0.2 band of bark surrounds four equal rings: radius 1 gives 0.8 to 0.6, then 0.4, 0.2 and
    /// 0. The radius must therefore exceed 0.2.
    /// </summary>
    static Shape LogRound(float radius, int sides = 10) => Ring(radius, radius - 0.2f, sides).Paint(Bark)
        + Many(4, i => Ring((radius - 0.2f) * (4 - i) / 4, (radius - 0.2f) * (3 - i) / 4, sides).Paint(Heartwood.Darker(i % 2 * 0.09f)));
}
