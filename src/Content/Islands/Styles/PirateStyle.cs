/*
 * Assembles an island style from planks, barrels, masts, sails and skulls, mostly borrowed from
 * shared model builders and then scaled, turned and recoloured. Overrides take lengths, areas or
 * outlines and return fresh Shapes without keeping state. Flat pieces are stacked at multiples of
 * Coat so that later layers lie above earlier ones. Order matters in the chains: parts are turned
 * around their own origin first and moved into place afterwards.
 */
namespace Reefside.Content;

/// <summary>Built from broken ships: the shop is a deck between gunwales, and its ponds are rum vats.</summary>
public sealed class PirateStyle(IslandLook look) : IslandStyle(look)
{
    static readonly Color Tar = Color.Hex(0x39364F);
    static readonly Color Bone = Color.Hex(0xF5E9D5);
    static readonly Color Parchment = Color.Hex(0xF5DFA8);
    static readonly Color Hemp = Color.Hex(0xE3C08A);

    /// <summary>A kraken's arm, curling toward -x out of the sea.</summary>
    public static Shape Tentacle(float size)
    {
        // The arm starts at y = -4 so its root stays under the surface. The suckers below read
        // spine[4] to spine[12], so the spline must yield at least 13 points.
        Vector3[] spine = Spline(3, V(0, -4, 0), V(0.3f, 0, 0), V(1, 2.2f, 0), V(0.3f, 4.2f, 0), V(-1.2f, 4.5f, 0), V(-1.6f, 3.4f, 0),
            V(-0.8f, 3, 0));
        // Suckers shrink from 0.3 to about 0.16, and their z offset from -0.78 to -0.34, to follow
        // the surface of the narrowing tube.
        return Merge(
            Tube(1.15f, 0.12f, 7, spine).Paint(Color.Hex(0x8A3FB5), Color.Hex(0xE86FB8)),
            Many(9, i => Ball(0.3f - i * 0.018f, 5).At(spine[i + 4] + V(0, 0.15f, i * 0.055f - 0.78f))).Paint(Bone)).Scale(size);
    }

    /// <summary>
    /// Height and width are swapped because the quarter turn swaps them back; the planks then run
    /// the other way and still cover the area. The move to the centre has to come after the turn.
    /// </summary>
    public override Shape Floor(Rect area) =>
        Floors.Lay(Centred(area.Height, area.Width), Paving.Planks, Look.Floor, Look.Floor.Darker(0.4f)).Yaw(90)
            .At(SceneParts.Ground(area.Center));

    /// <summary>
    /// Both long edges of the parchment get their own jitter, since v is 0 on one and 1 on the
    /// other. Dashes follow a sine and turn by its cosine, the slope of that curve. The shortened
    /// trail, shifted by -1, leaves the far end free for the cross: at length 10 it spans about -4
    /// to 2, with the cross at 3.3.
    /// </summary>
    public override Shape Inlay(float length) => Merge(
        Sheet((int)length, 1, (u, v) => V((u - 0.5f) * length, 0, (v - 0.5f) * (2.5f + Noise.Cell((int)(u * 99), (int)v) * 0.7f)))
            .Paint(Parchment),
        Across(length - 4, 0.9f, i => Tile(0.55f, 0.18f).Yaw(MathF.Cos(i * 0.6f) * -28).At(-1, Coat * 2, MathF.Sin(i * 0.6f) * 0.75f))
            .Paint(Tar),
        Across(length - 5, 4.7f, i => Disc(0.55f, 6).Scale(1.6f, 1, 0.8f).At(-1, Coat, (i % 2 - 0.5f) * 1.1f)).Paint(Look.Turf),
        Tile(2.2f, 0.45f).Yaw(45).MirrorX().At(length / 2 - 1.7f, Coat, 0).Paint(Look.Accent));

    /// <summary>
    /// Cross strands are counted from the length, so 7 gives 10. The lengthwise ones are fixed at
    /// six and cover 3.6 whatever the width is.
    /// </summary>
    public override Shape Way(float length, float width) => Merge(
        Tile(length, width).Paint(Tar),
        Tile(0.3f, width).Row((int)(length / 0.66f), 0.66f, 0, 0).Up(Coat).Paint(Hemp.Darker(0.15f)),
        Tile(length, 0.3f).Row(6, 0, 0, 0.66f).Up(Coat * 2).Paint(Hemp),
        Floors.Border(length + 0.4f, width + 0.4f, 0.45f).Up(Coat * 3).Paint(Palette.DarkWood));

    public override Shape Lot(float width, float depth) => Merge(
        Floors.Patch(width + 0.6f, depth + 0.6f, 2.8f).Paint(Hemp),
        Floors.Patch(width, depth, 2.5f).Up(Coat).Paint(Look.Floor.Darker(0.2f)),
        Emblems.Wheel().Scale(2.2f).Lying().Scale(1, 0.1f, 1).Up(Coat * 2).Paint(Look.Floor.Lighter(0.2f)));

    /// <summary>
    /// Even posts carry a cannon, odd ones a rope coil. The cannon's profile turns back inward to
    /// (0, 0.8), which hollows the muzzle, and the -78 degree turn leaves the barrel 12 degrees
    /// above level.
    /// </summary>
    public override Shape Fence(float length) => Merge(
        Block(0.7f, 1.1f, length, 0).Paint(Palette.DarkWood).PaintWhere(p => 0.55f - p.Y, Look.Accent),
        Box(1, 0.22f, length + 1, 0.06f).Up(1.2f).Paint(Palette.Gold),
        Run(length, 5, i => Block(1.1f, 1.7f, 0.5f, 0).At(0, 0, 1.6f).Paint(Palette.DarkWood) + (i % 2 == 0
            ? Lathe(7, (0, -0.9f), (0.42f, -0.7f), (0.3f, 1), (0.42f, 1.1f), (0.25f, 1.25f), (0, 0.8f)).Turn(0, 0, -78).Up(1.6f).Paint(Tar)
            : Torus(0.4f, 0.15f, 8, 4).Up(1.42f).Paint(Hemp))));

    /// <summary>
    /// The nest's profile climbs outside to the rim at 8, steps in, and drops to 7.5 at the centre,
    /// which gives it a wall and a floor.
    /// </summary>
    public override Shape GateTower() => Merge(
        Furniture.Barrel().Scale(1.3f, 1, 1.3f),
        Vessels.Mast(9),
        Vessels.SquareSail(3.8f, 3, Tar, Tar).Yaw(180).Up(6.6f),
        Emblems.Crossbones().Scale(1.05f).Turn(15, 0, 0).At(0, 5.3f, -1.15f),
        Lathe(8, (0.6f, 7.1f), (0.95f, 8), (0.8f, 8), (0, 7.5f)).Paint(Palette.DarkWood, Palette.Wood),
        Furniture.Flag(Look.Accent, 2.6f).Up(7.6f));

    public override Shape GatePost() => Furniture.Barrel().Scale(1.2f, 0.8f, 1.2f) + Rocks.Skull(Bone).Scale(0.27f).Turn(20, 0, 0).Up(1.1f);

    public override Shape Jetty(float length, float width) => Merge(
        Run(width, 0.85f, i => Box(length + Noise.Cell(i, 3), 0.16f, 0.78f, 0).Paint(Palette.DarkWood.Lighter(0.1f + i % 2 * 0.12f))),
        Across(length - 2.4f, 1.9f, _ => Furniture.Barrel().Scale(0.8f).At(1, -0.6f, width / 2 + 0.4f).MirrorZ()),
        Vessels.Mast(3.6f).At(length / 2 - 0.4f, 0, width / 2),
        Rocks.Skull(Bone).Scale(0.2f).Turn(20, 0, 0).At(length / 2 - 0.4f, 3.3f, width / 2)).At(length / 2, 0, 0);

    /// <summary>
    /// The skull is cut at Y = 0.9 before scaling, which ends up at 0.9 * 1.35 + 2.6, about 3.8.
    /// Stretching the crossed bones after their 32 degree turn flattens them to about 24 degrees.
    /// </summary>
    public override Shape KeyDoorFrame() => Merge(
        Rocks.Skull(Bone).Clip(p => 0.9f - p.Y).Scale(2.1f, 1.35f, 1.2f).At(0, 2.6f, 1.4f),
        Block(1.8f, 9.5f, 2.4f).At(3.5f, -4, 0.2f).MirrorX().Paint(Bone.Darker(0.25f), Bone),
        Box(11, 0.9f, 0.9f).Turn(0, 0, 32).MirrorX().At(0, 5.5f, 1.6f).Scale(1.4f, 1, 1).Paint(Bone));

    /// <summary>
    /// Only the hoops are scaled outward, so they wrap around the staves instead of running through
    /// them.
    /// </summary>
    public override Shape PondFrame((float X, float Y)[] outline) => Merge(
        Plinth(outline, Palette.DarkWood),
        Round(outline, 0.8f, (i, back) => Block(0.3f, back < 0.2f ? 0.95f : 2.15f, 0.8f, 0).Paint(i % 2 == 0 ? Look.Accent : Bone)),
        (Hoop(outline, 0.13f, 0.65f, 4) + Hoop(outline, 0.15f, PondRimHeight, 4)).Scale(1.05f, 1, 1.07f).Paint(Palette.DarkWood),
        Emblems.Wheel().Scale(0.95f).Turn(20, 0, 0).At(2.5f, 2.7f, 2.1f).Paint(Palette.Gold));

    public override Shape StallRoof(Color color) =>
        Vessels.SquareSail(4.6f, 2.2f, color, Tar).Yaw(180).Turn(50, 0, 0).At(0, 1.3f, 0.9f) + Vessels.Mast(2.6f).At(0, -0.2f, 0.8f);

    /// <summary>
    /// Lowering the barrel before the turn brings its middle near the axis, so it lies across the
    /// origin rather than sticking out to one side.
    /// </summary>
    public override Shape RimFloat(int index) => Box(0.14f, 0.14f, 2.1f, 0).Up(0.06f).Paint(Tar)
        + (index % 2 == 0 ? Furniture.Barrel().Scale(0.7f).Up(-0.5f).Turn(90, 0, 0) : Shape.Empty);
}
