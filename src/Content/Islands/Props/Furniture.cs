/*
 * Models small props as Shape values, each assembled near the origin for the caller to place,
 * scale or turn. Larger props reuse smaller ones: Cargo stacks crates and a barrel, Torch carries
 * Flame, Sandcastle carries Flag and Chest holds GoldHeap. Sector numbers the slices about the y
 * axis from +x toward +z, and striped props use it to pick face colours. Such painting has to come
 * before any turn, because the slices are measured about the upright axis.
 */
namespace Reefside.Content;

/// <summary>Small made things of a shop, a beach and a harbour. Their fronts face the camera, toward -z.</summary>
public static class Furniture
{
    /// <summary>
    /// Order and length matter to BeachBall, which reads the first four entries.
    /// </summary>
    public static readonly Color[] Festive = [Palette.Coral, Palette.Sun, Palette.Sky, Palette.Cream, Palette.Cash];

    /// <summary>
    /// After the rim at 1.5 the profile steps inward and down to 1.42, which gives a sunken lid.
    /// The hoops lie at 0.35 and 1.15, where the wall's radius is about 0.63, so at 0.68 they stand
    /// out.
    /// </summary>
    public static Shape Barrel() =>
        Lathe(8, (0.55f, 0), (0.72f, 0.75f), (0.55f, 1.5f), (0.47f, 1.42f), (0, 1.42f)).Paint(Palette.Wood.Darker(), Palette.Deck)
        + Lathe(8, (0.68f, -0.07f), (0.68f, 0.07f)).Row(2, 0, 0.8f, 0).Up(0.75f).Paint(0x56617A);

    /// <summary>
    /// Only one side is modelled, with a corner post, a top rail and a brace; Around(4) repeats it
    /// for the others.
    /// </summary>
    public static Shape Crate() => Block(1.3f, 1.3f, 1.3f, 0).Paint(Palette.Deck)
        + (Block(0.22f, 1.36f, 0.22f, 0).At(0.6f, 0, 0.6f) + Box(1.4f, 0.2f, 0.2f, 0).At(0, 1.28f, 0.6f)
            + Box(1.6f, 0.18f, 0.1f, 0).Turn(0, 0, 45).At(0, 0.62f, 0.66f))
            .Around(4).Paint(Palette.Wood);

    public static Shape Cargo() =>
        Merge(Crate(), Crate().Scale(0.8f).Yaw(25).Up(1.35f), Barrel().At(1.5f, 0, -0.2f),
        Crate().Scale(0.75f).Yaw(-15).At(-1.35f, 0, -0.3f));

    public static Shape Bench(Color seat) => Merge(
        Box(3, 0.2f, 0.95f).Up(0.7f).Paint(seat),
        Box(3, 0.6f, 0.18f).Turn(12, 0, 0).At(0, 1.3f, 0.5f).Paint(seat),
        Block(0.22f, 0.65f, 0.85f, 0).Row(2, 2.3f, 0, 0).Paint(Palette.Cream));

    /// <summary>
    /// The profile ends on the axis at 0.95, below the rim at 1.1, as the soil. The plant is raised
    /// by the same amount, so it must be modelled from y = 0.
    /// </summary>
    public static Shape Planter(Color pot, Shape plant) =>
        Lathe(8, (0.6f, 0), (0.85f, 0.85f), (0.97f, 0.85f), (0.97f, 1.1f), (0.75f, 1.1f), (0, 0.95f))
            .Paint(pot.Darker(0.15f), pot) + plant.Up(0.95f);

    public static Shape Lamp(Color post) => Merge(
        Lathe(6, (0.36f, 0), (0.14f, 0.6f), (0.11f, 3.4f), (0.34f, 3.55f)).Paint(post),
        Lathe(6, (0.3f, 3.55f), (0.45f, 4.25f)).Paint(0xFFF0A8),
        Lathe(6, (0.6f, 4.22f), (0, 4.75f)).Paint(post));

    /// <summary>
    /// The flame starts at 3.05, just inside the bowl's top at 3.1, so no gap shows beneath it.
    /// </summary>
    public static Shape Torch() => Merge(
        Lathe(5, (0.14f, 0), (0.12f, 2.5f), (0.38f, 3.1f), (0, 3.1f)).Paint(Palette.DarkWood, Palette.Deck),
        Flame().Up(3.05f));

    /// <summary>
    /// Sway grows with height from zero at the base, so the foot holds still while the tip moves.
    /// It is set before Torch lifts the flame, which keeps the weight counted from the flame's own
    /// foot.
    /// </summary>
    public static Shape Flame() =>
        Lathe(5, (0.2f, 0), (0.36f, 0.3f), (0, 1.1f)).Paint(Color.Hex(0xFFE65A), Color.Hex(0xFF6A2B)).Swaying(p => p.Y);

    /// <summary>
    /// The lean is applied to the merged shape, so pole and canopy tilt together about the foot of
    /// the pole.
    /// </summary>
    public static Shape Parasol(Color color) => Merge(
        Cone(0.08f, 3.9f, 0.08f, 5).Paint(Palette.Cream),
        Lathe(12, (2.25f, 2.7f), (2.2f, 2.95f), (1.3f, 3.5f), (0, 3.8f)).PaintFaces(p => Sector(p, 12) % 2 == 0 ? color : Color.White))
            .Turn(8, 0, 6);

    public static Shape Lounger(Color color) => Merge(
        (Box(1.3f, 0.16f, 2).At(0, 0.5f, -0.4f) + Box(1.3f, 0.16f, 1.3f).Turn(-40, 0, 0).At(0, 0.9f, 1.05f))
            .Stripes(Vector3.UnitX, 0.27f, color, 0.135f),
        Block(1.2f, 0.45f, 0.15f, 0).Row(2, 0, 0, 1.7f).At(0, 0, -0.3f).Paint(Palette.Wood));

    public static Shape Towel(Color color) => Tile(1.7f, 3).Stripes(Vector3.UnitZ, 0.43f, color, 0.2f).Up(0.06f);

    /// <summary>
    /// With a half-length of 1.9 raised by only 1.4, the lower end is sunk 0.5 into the ground. The
    /// white stripe's edges lie where the function crosses zero, 0.14 either side of the middle.
    /// </summary>
    public static Shape Surfboard(Color color) =>
        Egg(0.55f, 1.9f, 0.12f, 8).Paint(color).PaintWhere(p => MathF.Abs(p.X) - 0.14f, Color.White).Up(1.4f).Turn(10, 0, 0);

    /// <summary>
    /// Six sectors map to colours 0, 1, 2, 3, 0, 1, so neighbours differ even where the last meets
    /// the first. A point on the -x side gives (0.5 + 1) * 6 = 9, and 9 % 6 = sector 3. Raising by
    /// the radius rests the ball on the ground.
    /// </summary>
    public static Shape BeachBall() => Ball(0.55f, 12).PaintFaces(p => Festive[Sector(p, 6) % 4]).Turn(30, 0, 20).Up(0.55f);

    /// <summary>
    /// Painted while lying flat, when its sectors run round the ring, and only then turned to face
    /// the camera.
    /// </summary>
    public static Shape Lifebuoy() =>
        Torus(0.55f, 0.2f, 8, 5).PaintFaces(p => Sector(p, 8) % 2 == 0 ? Palette.Red : Color.White).Turn(90, 0, 0);

    public static Shape Sandcastle(Color sand)
    {
        // The same tower serves at the corners and, scaled by 1.4, as the keep. That keep is 2.1
        // high, so the flag planted at 2 starts inside its tip.
        Shape tower = Lathe(6, (0.42f, 0), (0.33f, 0.9f), (0.45f, 0.9f), (0, 1.5f));
        return Merge(Block(1.5f, 0.65f, 1.5f), tower.At(0.8f, 0, 0.8f).Around(4), tower.Scale(1.4f))
            .Paint(sand.Darker(0.2f), sand.Darker(0.04f))
            + Flag(Palette.Coral, 0.9f).Up(2);
    }

    /// <summary>
    /// The cloth is laid out for a pole of height 1 and multiplied by the height, so it keeps its
    /// proportions. It tapers from 0.28 at the pole to 0.028 at the tip. Sway depends on x after
    /// scaling, so the edge at the pole stays fixed and longer flags move more.
    /// </summary>
    public static Shape Flag(Color color, float height) => Merge(
        Cone(0.03f + height * 0.012f, height, 0.03f + height * 0.008f, 4).Paint(Palette.Cream),
        Sheet(3, 1, (u, v) => V(u * 0.5f, 0.85f + (v - 0.5f) * 0.28f * (1 - u * 0.9f), MathF.Sin(u * 5) * 0.04f) * height).Paint(color)
            .Swaying(p => p.X * 0.8f));

    /// <summary>A sagging string of pennants.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, Color[] colors)
    {
        // Rounds down, so ends 6 apart get 7 pennants and ends closer than 0.85 get none.
        int count = (int)(Vector3.Distance(from, to) / 0.85f);
        // The sine is zero at both ends, so the string meets its two points exactly. The sag in
        // the middle is 0.06 per pennant, or 0.42 for seven.
        Vector3 On(float t) => Vector3.Lerp(from, to, t) - V(0, MathF.Sin(t * MathF.PI) * count * 0.06f, 0);
        // The factor (1 - v) narrows a pennant from a full share of the string at the top to a
        // point at the bottom, 0.8 lower. Colours repeat in order, so the array must hold at least
        // one when there are pennants.
        return Many(count, i => Sheet(1, 1, (u, v) => On((i + 0.5f + (u - 0.5f) * (1 - v)) / count) - V(0, v * 0.8f, v * 0.25f))
            .Map(v => v with { Normal = Vector3.UnitY, Color = colors[i % colors.Length], Sway = 0.4f }));
    }

    public static Shape Buoy(Color color) =>
        Lathe(6, (0.5f, -0.3f), (0.7f, 0.15f), (0.35f, 0.5f), (0.2f, 1.3f), (0, 1.55f)).Stripes(Vector3.UnitY, 0.55f, color);

    /// <summary>
    /// The barrel is turned upright on the lathe, and its profile runs back from the muzzle at 1.6
    /// to the axis at 1, which hollows the bore. The turn of 68 degrees points the muzzle toward
    /// +z, 22 degrees above level.
    /// </summary>
    public static Shape Cannon() => Merge(
        Lathe(8, (0, -1), (0.5f, -0.85f), (0.55f, -0.4f), (0.36f, 1.3f), (0.48f, 1.35f), (0.48f, 1.6f), (0.28f, 1.6f), (0, 1))
            .Paint(0x46506B).Turn(68, 0, 0).Up(1.1f),
        Block(1.1f, 0.6f, 1.7f).Up(0.3f).Paint(Palette.Wood),
        Cylinder(0.6f, 0.22f, 8, 0).Turn(0, 0, -90).At(0.56f, 0.6f, 0.2f).MirrorX().Paint(Palette.DarkWood));

    /// <summary>
    /// The lid is a cylinder centred on its length, laid along x and then squashed in z. The squash
    /// has to follow the turn, or it would act on a different axis of the lid. It stands behind the
    /// box, so the chest is open.
    /// </summary>
    public static Shape Chest() => Merge(
        Block(2.4f, 1.1f, 1.6f).Paint(Palette.Wood),
        Block(0.3f, 1.14f, 1.68f, 0).Row(2, 1.6f, 0, 0).Paint(Palette.Gold),
        Cylinder(0.8f, 2.4f, 10).Up(-1.2f).Turn(0, 0, 90).Paint(Palette.Wood).Stripes(Vector3.UnitX, 0.8f, Palette.Deck, 0.4f)
            .Scale(1, 1, 0.45f).At(0, 1.8f, 0.95f),
        GoldHeap().Scale(0.85f, 0.7f, 0.55f).Up(1.05f),
        Box(0.5f, 0.55f, 0.15f).At(0, 0.85f, -0.82f).Paint(Palette.Gold));

    /// <summary>
    /// Coins step down by 0.1 and out by 0.15 while circling by 140 degrees, which follows the
    /// heap's slope: at radius 0.5 the surface is near 0.62, the first coin's height.
    /// </summary>
    public static Shape GoldHeap() => Merge(
        Lathe(8, (1.3f, 0), (0.7f, 0.55f), (0, 0.8f)).Jitter(0.12f, 4, 3).Faceted().Paint(Palette.Gold, Color.Hex(0xFFE66B)),
        Many(5, i => Cylinder(0.26f, 0.08f, 6, 0).Turn(28, 0, 0).At(0, 0.62f - i * 0.1f, 0.5f + i * 0.15f).Yaw(i * 140)).Paint(0xFFEE8A),
        Ball(0.26f, 4).Faceted().At(0.3f, 0.85f, -0.2f).Paint(Palette.Gem));

    /// <summary>
    /// The sign's top leans back 14 degrees because the bag narrows upward from its widest ring at
    /// 0.7.
    /// </summary>
    public static Shape MoneyBag() => Merge(
        Lathe(10, (0, 0), (0.75f, 0.1f), (0.98f, 0.7f), (0.7f, 1.35f), (0.28f, 1.65f), (0.55f, 2.1f), (0, 1.95f))
            .Paint(Color.Hex(0xD9B273), Color.Hex(0xF5DCA6)),
        Torus(0.3f, 0.09f, 8, 4).Up(1.65f).Paint(Palette.Red),
        Emblems.Dollar().Scale(0.5f).Turn(14, 0, 0).At(0, 0.85f, -0.95f).Paint(0x2E9E52));

    public static Shape Amphora(Color clay) =>
        Lathe(7, (0.25f, 0), (0.65f, 0.9f), (0.55f, 1.35f), (0.22f, 1.65f), (0.36f, 1.95f), (0, 1.8f)).Paint(clay)
            .PaintWhere(p => MathF.Abs(p.Y - 0.9f) - 0.2f, Palette.Ink);

    /// <summary>
    /// The two balls overlap between 1.4 and 1.8, and the scarf at 1.6 covers the joint.
    /// </summary>
    public static Shape Snowman() => Merge(
        Ball(1, 8).Up(0.8f), Ball(0.7f, 8).Up(2.1f),
        Torus(0.55f, 0.17f, 8, 4).Up(1.6f).Paint(Palette.Red),
        Cone(0.14f, 0.7f, 0, 5).Turn(-90, 0, 0).At(0, 2.15f, -0.6f).Paint(Palette.Orange),
        Ball(0.09f, 4).At(0.24f, 2.38f, -0.58f).MirrorX().Paint(Palette.Ink),
        Lathe(8, (0.7f, 2.65f), (0.42f, 2.72f), (0.45f, 3.3f), (0, 3.3f)).Paint(Palette.Ink));

    /// <summary>
    /// The belly is a smaller egg pushed forward, so its front at z = -0.57 shows through the
    /// body's at -0.5.
    /// </summary>
    public static Shape Penguin() => Merge(
        Egg(0.55f, 0.85f, 0.5f, 7).Up(0.8f).Paint(Palette.Ink),
        Egg(0.42f, 0.6f, 0.35f, 6).At(0, 0.68f, -0.22f),
        Egg(0.1f, 0.45f, 0.2f, 4).Turn(0, 0, 25).At(0.62f, 0.75f, 0).MirrorX().Paint(Palette.Ink),
        Ball(0.09f, 4).At(0.17f, 1.38f, -0.32f).MirrorX(),
        (Cone(0.12f, 0.35f, 0, 4).Turn(-90, 0, 0).At(0, 1.25f, -0.36f) + Box(0.28f, 0.1f, 0.4f, 0).At(0.22f, 0.05f, -0.3f).MirrorX())
            .Paint(Palette.Orange));

    /// <summary>Which of a number of equal slices about the y axis a point lies in.</summary>
    public static int Sector(Vector3 p, int count) => (int)((MathF.Atan2(p.Z, p.X) / MathF.Tau + 1) * count) % count;
}
