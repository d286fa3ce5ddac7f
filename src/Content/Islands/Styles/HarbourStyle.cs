/*
 * Dresses an island as a working dock by filling in the pieces that IslandStyle asks for, in
 * brick, granite and iron. Run and Across do most of the spacing: they round the number of pieces
 * and stretch the pitch to fill the length, so a piece must suit a pitch near the one asked for.
 * Flat layers are raised by multiples of Coat to keep them out of each other's plane. Headland
 * replaces the cliffs of the base class with buildings on a quay.
 */
namespace Reefside.Content;

/// <summary>Dressed stone, brick, iron chains and the dock railway.</summary>
public sealed class HarbourStyle(IslandLook look) : IslandStyle(look)
{
    static readonly Color Brick = Color.Hex(0xD9795A);
    static readonly Color Granite = Color.Hex(0xC9CED6);

    /// <summary>A centred track along x.</summary>
    public static Shape Railway(float length) => Merge(
        Across(length, 1.1f, i => Tile(0.45f, 2.3f).Up(Coat).Paint(Palette.Wood.Darker(0.1f + i % 3 * 0.06f))),
        Tile(length, 0.26f).At(0, Coat * 2, 0.7f).MirrorZ().Paint(Palette.Ink),
        Tile(length, 0.12f).At(0, Coat * 3, 0.72f).MirrorZ().Paint(0xE6EEF5));

    public override Shape Floor(Rect area) => Floors.Lay(area, Paving.Cobbles, Look.Floor, Look.Floor.Darker(0.14f));

    /// <summary>
    /// The bed lies at 0, and Railway stacks sleepers, rails and their shine one, two and three
    /// Coats above it. Its depth of 2.8 keeps within the limit of 3 for an inlay.
    /// </summary>
    public override Shape Inlay(float length) => Tile(length + 0.6f, 2.8f).Paint(0xB0A69E) + Railway(length);

    /// <summary>
    /// Edge tiles are 0.82 long for a pitch of about 0.8, so neighbours overlap instead of leaving
    /// cracks. A length of 8 gives ten to a side, and MirrorZ gives both sides the same colours.
    /// </summary>
    public override Shape Way(float length, float width) => Merge(
        Floors.Lay(Centred(length, width), Paving.Setts, Brick, Brick.Lighter(0.35f)),
        Across(length, 0.8f, i => Tile(0.82f, 0.45f).At(0, Coat, width / 2).MirrorZ().Paint(i % 2 == 0 ? Look.Accent : Color.White)));

    /// <summary>
    /// Only Z decides the colour, so the stripes run across the width. With depth 8, z = -2.4 gives
    /// (-0.3 + 0.5) * 10 = 2, which is even and takes the light accent.
    /// </summary>
    public override Shape Lot(float width, float depth) => Mosaic.Lay(Centred(width, depth), new(width / 6, depth / 10), 0, 0, default,
        p => (int)MathF.Round((p.Z / depth + 0.5f) * 10) % 2 == 0 ? Look.Accent.Lighter(0.45f) : Palette.Cream);

    /// <summary>
    /// Each bollard carries half a chain to either side, high at the post and low at 1.4 away. A
    /// length of 10 gives four posts 2.5 apart, whose chains overlap by 0.3. The white top is
    /// measured after scaling, on a bollard about 1.19 high.
    /// </summary>
    public override Shape Fence(float length) => Merge(
        Block(1, 0.45f, length + 1, 0.08f).Paint(Brick.Darker(0.15f), Brick),
        Run(length, 2.8f, _ => Shopware.Bollard().Scale(0.9f, 1.25f, 0.9f).Paint(Look.Accent).PaintWhere(p => 0.8f - p.Y, Color.White)
            + Tube(0.09f, 0.09f, 3, V(0, 0.4f, -1.4f), V(0, 0.8f, 0), V(0, 0.4f, 1.4f)).Paint(Palette.Ink)).Up(0.4f));

    public override Shape GateTower() =>
        (Cylinder(1.4f, 0.6f).Paint(Granite) + Buildings.Lighthouse(Palette.Red).Scale(0.54f, 0.6f, 0.54f).Up(0.4f)).At(0, 0, 0.6f);

    public override Shape GatePost() =>
        Block(1.5f, 0.8f, 1.3f).Paint(Granite) + Emblems.Anchor().Scale(1, 1, 2.5f).Turn(20, 0, 0).Up(1.7f).Paint(Look.Accent);

    /// <summary>
    /// The parts are built round the middle, and the last At moves them so that the jetty starts at
    /// the origin. The block length repeats the pitch that Across works out, so both uses of 1.9
    /// must change together, and length must be over 0.95 or the divisor rounds to zero. The
    /// bollards' run is 2 shorter and shifted by 1, which leaves the first 2 at the landward end
    /// free of them.
    /// </summary>
    public override Shape Jetty(float length, float width) => Merge(
        Across(length, 1.9f, i => Box(length / MathF.Round(length / 1.9f), 4, width + 0.9f, 0.1f).Up(-1.95f)
            .Paint(Palette.Steel, Granite.Lighter(i % 2 * 0.3f))),
        Tile(length, 0.4f).Stripes(V(0.8f, 0, 0.6f), 0.45f, Palette.Ink).Tint(c => c == Color.White ? Palette.Sun : c)
            .At(0, 0.07f, width / 2 + 0.15f).MirrorZ(),
        Across(length - 2, 2.6f, _ => Shopware.Bollard().At(1, 0, width / 2).MirrorZ()
            + Furniture.Lifebuoy().At(1, -0.3f, -width / 2 - 0.6f)),
        Buildings.Lighthouse(Palette.Cash).Scale(0.28f).At(length / 2 - 0.5f, 0, width / 2 + 0.2f)).At(length / 2, 0, 0);

    /// <summary>
    /// The pillars take the colour of stone 0, so they come out in brick, like both ends of the
    /// arch.
    /// </summary>
    public override Shape KeyDoorFrame() => Arch(i => i % 2 == 0 ? Brick : Palette.Cream)
        + Furniture.Lifebuoy().Scale(1.5f).At(3.4f, 2, -1.2f).MirrorX();

    /// <summary>
    /// The quay block is 25 wide and starts at z = 2.1, so it fills the 12 to either side that a
    /// headland must cover. Its top is at -4 + 5 = 1, where the town houses stand; the warehouse
    /// walls end at 6, where the roof begins.
    /// </summary>
    public override Shape[] Headland() =>
    [
        Merge(
            Block(9, 10, 12).Up(-4).Paint(Brick.Darker(0.25f), Brick),
            Buildings.GableRoof(12, 9, Look.Accent, Palette.Cream).Yaw(90).Up(6),
            Emblems.Medallion(Emblems.Anchor(), Look.Accent).Scale(0.8f).At(0, 7.4f, -6.2f)).At(0, 0, 7.2f),
        Block(25, 5, 9).At(0, -4, 6.6f).Paint(Palette.Steel, Granite),
        Buildings.TownHouse(Color.Hex(0xFFE08A), Brick, 1).At(-8.4f, 1, 6.6f),
        Buildings.TownHouse(Color.Hex(0xA8DDF5), Brick, 2).At(8.4f, 1, 6.6f),
    ];

    /// <summary>
    /// Only plinth and hoop follow the outline. Posts, lifebuoy and tap have fixed places, so a
    /// pond of another size needs them moved. The pipe climbs to 3 and bends inward over the rim at
    /// 1.95.
    /// </summary>
    public override Shape PondFrame((float X, float Y)[] outline) => Merge(
        Plinth(outline, Look.Accent),
        Hoop(outline, 0.24f, PondRimHeight, 4),
        Block(0.6f, 2.3f, 0.6f, 0.08f).At(3.3f, 0, 2.3f).MirrorX().MirrorZ().Paint(Look.Accent),
        Furniture.Lifebuoy().Scale(0.9f).At(3.2f, 1.3f, -2.75f),
        Tube(0.22f, 0.22f, 6, V(-2, 0, 2.8f), V(-2, 2.6f, 2.8f), V(-2, 3, 2.3f), V(-2, 2.6f, 1.8f)).Paint(Palette.Gold),
        Emblems.Wheel().Scale(0.5f).Turn(60, 0, 0).At(-2, 3.3f, 2.5f).Paint(Palette.Red));

    /// <summary>
    /// The chimney starts at 0.4, inside the roof, so that no gap shows where it comes through the
    /// slope.
    /// </summary>
    public override Shape StallRoof(Color color) => Buildings.GableRoof(4.3f, 2, color, Palette.Cream).At(0, 0.1f, 0.3f)
        + Block(0.6f, 1.5f, 0.6f, 0).At(1.4f, 0.4f, 0.7f).Paint(Brick);
}
