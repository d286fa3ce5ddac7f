/*
 * Models an icy island style: plates, blocks, crystals and penguins in snow and glacier colours.
 * Each override composes its Shape from the measurements or index it receives, and no state
 * changes between calls. Paint covers whatever has been merged so far, so parts with their own
 * colour are painted before joining or added afterwards. Irregular sizes, turns and tracks come
 * from Noise or index patterns and therefore repeat exactly.
 */
namespace Reefside.Content;

/// <summary>A frozen lake with drifts on it, and everything else cut from snow and ice.</summary>
public sealed class PolarStyle(IslandLook look) : IslandStyle(look)
{
    static readonly Color Snow = Color.Hex(0xF4FAFF);
    static readonly Color Glacier = Color.Hex(0x5FB8EE);

    /// <summary>
    /// The body runs along x with the head at the -x end, facing -z. One leg mirrored twice makes
    /// four. Eyes and nose are added after the fur is painted, or that Paint would cover them too.
    /// </summary>
    public static Shape Bear() => Merge(
        Egg(1.5f, 0.95f, 0.9f, 8).Up(1.3f),
        Cone(0.4f, 1.1f, 0.42f, 6).At(0.85f, 0, 0.45f).MirrorX().MirrorZ(),
        Ball(0.7f, 8).At(-1.5f, 1.85f, -0.35f),
        Egg(0.36f, 0.3f, 0.42f, 6).At(-1.6f, 1.75f, -0.95f),
        Ball(0.22f, 5).Row(2, 0.9f, 0, 0).At(-1.5f, 2.45f, -0.25f)).Paint(Color.Hex(0xE8DDC4), Palette.Cream)
        + (Ball(0.15f, 5).At(-1.62f, 1.9f, -1.3f) + Ball(0.09f, 4).Row(2, 0.55f, 0, 0).At(-1.55f, 2.18f, -0.9f)).Paint(Palette.Ink);

    /// <summary>
    /// Chance(p) is the mixing weight, sliding a plate's colour between a slightly darker and a
    /// much lighter floor tone.
    /// </summary>
    public override Shape Floor(Rect area) => Mosaic.Lay(area, new(4.4f, 3.8f), 0.8f, 0.12f, Snow,
        p => Color.Mix(Look.Floor.Darker(0.06f), Look.Floor.Lighter(0.35f), Mosaic.Chance(p)));

    /// <summary>A curling sheet.</summary>
    public override Shape Inlay(float length) => Merge(
        Floors.Rug(length, 3, Snow, Glacier, 1.4f),
        Tile(length - 7, 0.1f).Up(Coat * 3).Paint(Glacier),
        (Ring(1.15f, 0.8f).Paint(Palette.Deep) + Ring(0.5f, 0.18f).Paint(Palette.Red) + Tile(0.16f, 2.5f).At(-3, 0, 0).Paint(Palette.Red))
            .At(length / 2 - 1.7f, Coat * 3, 0).MirrorX(),
        Many(4, i => (Cylinder(0.36f, 0.26f, 8).Paint(Palette.Steel) + Disc(0.22f, 6).Up(0.27f).Paint(Furniture.Festive[i % 2]))
            .At(length / 2 - 1.3f - i * i * 0.6f, 0, i % 2 * 1.1f - 0.5f)));

    /// <summary>Packed snow with a sledge's ruts and a penguin's tracks.</summary>
    public override Shape Way(float length, float width) => Merge(
        Sheet((int)length, 1, (u, v) => V((u - 0.5f) * length, 0,
            (v - 0.5f) * (width + 0.5f + MathF.Sin(u * length * 0.9f + v * 2) * 0.7f)))
            .Paint(Snow),
        Tile(length, 0.16f).At(0, Coat, 1.1f).MirrorZ().Paint(Look.Rock),
        Across(length, 0.8f, i => Disc(0.24f, 3).Yaw(180).At(0, Coat, i % 2 * 0.6f - 0.3f)).Paint(Look.Rock));

    /// <summary>
    /// The wobble is applied to a unit disc, so it stays within 8 percent at any size: a width of
    /// 10 gives a half-width between about 5.7 and 6.7. Warping after the scaling would make the
    /// bumps' spacing depend on the lot.
    /// </summary>
    public override Shape Lot(float width, float depth) => Merge(
        Disc(1, 22).Warp(p => p * (1 + 0.08f * Noise.At(p * 3))).Scale(width * 0.62f, 1, depth * 0.62f).Paint(Snow),
        Emblems.Snowflake().Scale(2.4f).Lying().Scale(1, 0.1f, 1).Up(Coat).Paint(Look.Rock));

    /// <summary>
    /// Crystals stand at 2, 7, 12 and so on. The blocks between them are 0.8 or 1.35 high and twist
    /// by up to 8 degrees either way.
    /// </summary>
    public override Shape Fence(float length) => Run(length, 1.5f, i => i % 5 == 2
        ? Rocks.Crystals(Glacier).Scale(1.25f).Yaw(i * 50)
        : Block(1, 0.8f + i % 2 * 0.55f, 1.42f, 0.14f).Yaw(Noise.Cell(i) * 16 - 8).Paint(Glacier, Look.Rock.Lighter(0.5f)));

    /// <summary>
    /// Scarf, hat and bobble are placed in the penguin's own units and merged with it before the
    /// 2.5 scaling, so they keep their fit. Up(1.2) then sets the group on top of the 1.2 high
    /// plinth.
    /// </summary>
    public override Shape GateTower() => Merge(
        Cylinder(1.3f, 1.2f, 6).Faceted().Paint(Glacier, Snow),
        Merge(
            Furniture.Penguin(),
            Torus(0.42f, 0.12f, 8, 4).Up(1.08f).Paint(Palette.Red),
            Cone(0.34f, 0.45f, 0.05f, 7).Up(1.52f).Paint(Look.Accent),
            Ball(0.12f, 5).Up(2)).Scale(2.5f).Turn(10, 0, 0).Up(1.2f)).At(0, 0, 0.5f);

    public override Shape GatePost() => Cylinder(0.9f, 0.8f, 6).Faceted().Paint(Glacier, Snow) + Furniture.Penguin().Scale(1.1f).Up(0.8f);

    /// <summary>
    /// The slab is centred in height, so its top is at 0.05 and the groove strips at 0.06 lie just
    /// above it. All parts are built around x = 0, and the last shift makes the jetty start at the
    /// shore end.
    /// </summary>
    public override Shape Jetty(float length, float width) => Merge(
        Box(length + 0.4f, 3, width + 1.2f, 0.3f).Up(-1.45f).Paint(Palette.Deep, Look.Rock),
        Tile(length - 0.6f, 0.14f).Row(3, 0, 0, 0.8f).Up(0.06f),
        Across(length - 1.4f, 1.3f, i => Dome(0.62f + i % 2 * 0.16f, 7).Scale(1.3f, 1, 0.8f).At(0.7f, 0, width / 2 + 0.3f).MirrorZ())
            .Paint(Snow),
        Cone(0.16f, 3.4f, 0.16f, 6).Stripes(V(0.5f, 0.86f, 0), 0.35f, Palette.Red).At(length / 2 - 0.3f, 0, width / 2 + 0.3f),
        Ball(0.35f, 6).At(length / 2 - 0.3f, 3.6f, width / 2 + 0.3f).Paint(Palette.Gold)).At(length / 2, 0, 0);

    /// <summary>
    /// Raising the crystals by 3.6 before turning them puts them on an arc at -72, -36, 0, 36 and
    /// 72 degrees; the second Up lifts the arc's centre to 2.2. Swapping the two would change the
    /// arc's radius.
    /// </summary>
    public override Shape KeyDoorFrame() => Merge(
        Arch(i => i % 2 == 0 ? Glacier : Snow),
        Many(5, i => Rocks.Crystals(Look.Rock).Scale(1.5f).Up(3.6f).Turn(0, 0, (i - 2) * 36).Up(2.2f)));

    public override Shape[] Headland() =>
    [
        Rocks.Spire(2, 7, 15, Glacier, Color.White).At(0, 0, 8.6f),
        Rocks.Spire(5, 4.2f, 9, Glacier, Color.White).At(-7.6f, 0, 5),
        Rocks.Spire(7, 4.4f, 11, Glacier, Color.White).At(7.8f, 0, 5.4f),
    ];

    /// <summary>
    /// Blocks are 0.9 high where back is under 0.2 and 2.1 or 2.4 elsewhere, which keeps the front
    /// low. A length of 1.22 on a 1.25 step leaves thin joints, and the scaling moves the blocks
    /// outside the hoop.
    /// </summary>
    public override Shape PondFrame((float X, float Y)[] outline) => Merge(
        Plinth(outline, Glacier),
        Hoop(outline, 0.14f, PondRimHeight).Paint(Snow),
        Round(outline, 1.25f, (i, back) => Block(0.6f, back < 0.2f ? 0.9f : 2.1f + i % 2 * 0.3f, 1.22f, 0.14f).Paint(Glacier, Snow))
            .Scale(1.05f, 1, 1.07f),
        Furniture.Penguin().Scale(0.85f).At(2.4f, 2.25f, 2.3f));

    /// <summary>
    /// The stall's colour goes on the slab alone, because the snow roof covers the top.
    /// </summary>
    public override Shape StallRoof(Color color) =>
        Block(5, 0.5f, 2).At(0, -0.1f, 0.3f).Paint(color) + Buildings.SnowRoof(3.9f, 1).Scale(1, 0.65f, 1).At(0, 0.35f, 0.3f);

    /// <summary>
    /// The second argument of Noise.Cell differs for size, shift and height, so the three vary
    /// independently. Size runs from 0.7 to 1.6, and the shift goes only toward -x.
    /// </summary>
    public override Shape RimFloat(int index) =>
        Rocks.Floe(index, 0.7f + Noise.Cell(index) * 0.9f).Up(Noise.Cell(index, 2) * 0.2f).At(Noise.Cell(index, 1) * -1.6f, 0, 0);
}
