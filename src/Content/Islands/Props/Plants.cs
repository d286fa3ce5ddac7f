/*
 * Grows trees, bushes, flowers and water plants as Shape values from a few shared parts. Frond
 * serves Palm and Fern, Blossom serves Bush and Flowers, and Crown is lifted onto the trunks of
 * RoundTree and Mangrove. Parts are usually repeated by a turn about the y axis, with a seed
 * varying some of them. Plants that move in the wind get a sway weight that is zero at the ground
 * and grows upward, so their feet stay planted.
 */
namespace Reefside.Content;

/// <summary>What grows on land. Everything stands on y = 0; leaves are single sheets under the two-sided swaying material.</summary>
public static class Plants
{
    public static Shape Palm(int seed, Color leaf, float height = 6.5f)
    {
        float lean = 0.6f + Noise.Cell(seed) * 1.4f;
        // The sideways part grows with t squared, so the trunk leaves the ground upright and bends
        // more toward the top. Trunk, crown and sway share this curve, and changing it moves them
        // together.
        Vector3 Spine(float t) => V(lean * t * t, height * t, 0);
        // Each segment widens upward and starts 0.02 of the curve before the previous one ends,
        // which gives a ringed trunk without gaps. Keep drops the faces that look almost straight
        // down, such as the segments' lower ends.
        Shape trunk = Many(5, i => Rod(Spine(i / 5f - 0.02f), Spine((i + 1) / 5f), 0.36f - i * 0.03f, 0.46f - i * 0.04f)
            .Keep((_, normal) => normal.Y > -0.7f)
            .Paint(i % 2 == 0 ? Color.Hex(0xC48F58) : Color.Hex(0xB07B47)));
        // The first six fronds form a wide, low ring with uneven spacing taken from the seed; the
        // last three are shorter, lighter and raised to 48 degrees to fill the middle.
        Shape fronds = Many(9, i => Frond(i < 6 ? 3.7f : 2.7f, 0.85f, i < 6 ? 0.95f : 0.6f, i < 6 ? leaf : leaf.Lighter(0.12f))
            .Turn(i < 6 ? -18 : -48, i < 6 ? i * 60 + Noise.Cell(seed, i) * 22 : i * 120 + 30, 0));
        Shape nuts = Ball(0.33f, 5).Paint(0x7A4E2B).At(0.38f, -0.3f, 0).Around(3);
        // Sway grows with height and with distance from the trunk's curve. The crown's centre gets
        // 0.35, and a point level with it but two units out gets 1.05, so leaf tips move most.
        return (trunk + (fronds + nuts).At(Spine(1)))
            .Swaying(p => p.Y / height * (0.35f + Vector3.Distance(p, Spine(p.Y / height)) * 0.35f));
    }

    /// <summary>A folded, notched leaf that arches along +z.</summary>
    public static Shape Frond(float length, float width, float droop, Color color, int rows = 5) => Sheet(2, rows, (u, v) =>
    {
        float side = (u - 0.5f) * 2;
        // The sine gives about 0.31 of the width at the stem, the full width a little before the
        // middle and zero at the tip.
        float spread = width * MathF.Sin(MathF.PI * (0.1f + 0.9f * v));
        // The leaf first climbs, then the squared term pulls it down. With a droop of 0.95 it
        // peaks near v = 0.3 and ends 0.24 of its length below the start. The last term lowers
        // both edges, which leaves the fold along the middle.
        return V(side * spread, length * (0.35f * v - droop * 0.62f * v * v) - MathF.Abs(side) * spread * 0.42f, length * v);
    }).Paint(p => Color.Mix(color.Darker(0.22f), Color.Mix(color, Color.Hex(0xD5F06A), 0.3f), p.Z / length + 0.1f - MathF.Abs(p.X) * 0.3f));

    /// <summary>
    /// Sway is set after scaling, so it follows the final height and a larger fern moves further.
    /// </summary>
    public static Shape Fern(Color leaf, float size = 1) => Many(7, i => Frond(2, 0.45f, 0.85f, leaf, 3).Turn(-38 - i % 2 * 20, i * 51, 0))
        .Scale(size).Swaying(p => p.Y * 0.4f);

    public static Shape Bush(int seed, Color leaf, Color? blossom = null)
    {
        // The centre sits at 0.55 of the radius, so part of the ball is below ground, and Keep
        // removes what lies there.
        Shape Puff(float radius, float x, float z) => Ball(radius, 7).Jitter(0.12f, seed).At(x, radius * 0.55f, z).Keep((p, _) => p.Y > 0);
        Shape bush = Merge(Puff(1.15f, 0, 0), Puff(0.85f, 1.05f, -0.3f), Puff(0.75f, -0.95f, -0.4f))
            .Paint(leaf.Darker(0.3f), leaf.Lighter(0.12f));
        // Blossoms are raised 1.22, turned and then raised 0.63. That spreads them just outside
        // the largest puff, whose radius is 1.15 and whose centre is at about 0.63. Without a
        // blossom colour the plain bush is returned.
        return blossom is not { } color
            ? bush : bush + Many(4, i => Blossom(color).Scale(1.15f).Up(1.22f).Turn(20 + i * 13, i * 137 + seed * 40, 0).Up(0.63f));
    }

    /// <summary>
    /// A petal is one quad with corners at the centre, at either side and at the tip. The middle
    /// turns orange when the petals have the sun colour, so that it still stands out.
    /// </summary>
    public static Shape Blossom(Color color) => Merge(
        Sheet(1, 1, (u, v) => V((u - v) * 0.13f, (u + v) * 0.03f, u * v * -0.1f + (u + v) * 0.21f)).Around(5).Paint(color),
        Lathe(3, (0.1f, 0.04f), (0, 0.1f)).Paint(color == Palette.Sun ? Palette.Orange : Palette.Sun));

    public static Shape Flowers(Color color) =>
        Tuft(Palette.Leaf) + Many(3, i => Blossom(color).Turn(12, 0, 0).At(0, 0.5f + i * 0.1f, 0.45f).Yaw(i * 120));

    public static Shape Tuft(Color color) => Many(4, i => Lathe(3, (0.14f, 0), (0, 0.65f + i % 2 * 0.25f)).Turn(22, i * 90, 0))
        .Paint(color.Darker(0.1f), color.Lighter(0.25f));

    public static Shape RoundTree(int seed, Color leaf) => Merge(
        Lathe(6, (0.55f, 0), (0.33f, 0.7f), (0.3f, 3)).Paint(Palette.DarkWood),
        Crown(seed, leaf).Up(3.9f));

    /// <summary>
    /// Centred near the origin, so the caller must lift it far enough for the trunk's top to end
    /// inside the leaves.
    /// </summary>
    public static Shape Crown(int seed, Color leaf) => (Ball(1.9f, 8).Up(0.4f) + Ball(1.35f, 7).At(1.4f, -0.3f, 0).Around(3))
        .Jitter(0.2f, seed, 0.9f).Paint(leaf.Darker(0.35f), leaf.Lighter(0.15f));

    public static Shape Cypress(Color leaf) =>
        Lathe(7, (0.2f, 0), (0.25f, 0.6f), (0.95f, 1.2f), (1.1f, 2.6f), (0.7f, 4.6f), (0, 6.4f))
            .Paint(leaf.Darker(0.35f), leaf.Lighter(0.1f));

    public static Shape Pine(Color needles, Color snow) => Cone(0.35f, 1.4f, 0.3f, 5).Paint(Palette.DarkWood) + Many(3, i =>
    {
        // Tiers have radii 2.1, 1.55 and 1 and rise by 1.4. A snow cap is 2.4 high, so its tip is
        // hidden inside the tier above.
        float radius = 2.1f - i * 0.55f;
        return (Lathe(7, (radius * 0.5f, 0), (radius, 0.1f), (radius * 0.72f, 0.8f)).Paint(needles)
            + Lathe(7, (radius * 0.8f, 0.68f), (radius * 0.62f, 1.15f), (0, 2.4f)).Paint(snow)).Turn(0, i * 25, 0).Up(1 + i * 1.4f);
    });

    /// <summary>Stands on arching roots that reach down into shallow water.</summary>
    public static Shape Mangrove(int seed, Color leaf) => Merge(
        Many(5, i => Tube(0.26f, 0.14f, 4, V(0, 2.9f, 0), V(0.9f, 2.3f, 0), V(1.7f, 1, 0), V(2, -1, 0)).Yaw(i * 72 + seed * 20))
            .Paint(0x8A6844),
        Cone(0.42f, 2.4f, 0.32f, 5).Up(2.4f).Paint(0x8A6844),
        Crown(seed, leaf).Scale(1.25f, 0.7f, 1.25f).Up(5.2f));

    /// <summary>
    /// Stems start at -0.6 to stand in water. Max holds the sway at zero below the surface, where a
    /// negative y would otherwise give a negative weight.
    /// </summary>
    public static Shape Reeds() => Many(5, i => Merge(
            Lathe(3, (0.08f, -0.6f), (0.03f, 2)).Paint(0x7DB548),
            Lathe(4, (0, 1.5f), (0.14f, 1.6f), (0.14f, 2.1f), (0, 2.2f)).Paint(0x8A5630))
        .Scale(0.8f + i % 3 * 0.15f).Turn(9, 0, 0).At(0, 0, 0.3f).Yaw(i * 72)).Swaying(p => MathF.Max(p.Y, 0) * 0.4f);

    public static Shape LilyPads(Color blossom) => Merge(
        Disc(0.9f, 9).Paint(0x58B84E).Up(0.08f),
        Disc(0.6f, 8).Paint(0x7CCB5B).At(1.4f, 0.08f, 0.5f),
        Disc(0.5f, 7).Paint(0x46A34C).At(0.5f, 0.08f, -1.3f),
        Lathe(3, (0.17f, 0), (0, 0.55f)).Turn(50, 0, 0).Around(6).Paint(Palette.Cream, blossom).Up(0.15f));

    /// <summary>
    /// Branches start on the y axis, inside the trunk, which hides their open joints.
    /// </summary>
    public static Shape DeadTree(int seed, Color bark) => Merge(
        Tube(0.42f, 0.08f, 5, V(0, -0.2f, 0), V(0.2f, 1.6f, 0), V(-0.2f, 3.2f, 0.2f), V(0.3f, 4.8f, 0)),
        Many(3, i => Tube(0.2f, 0.05f, 4, V(0, 0, 0), V(1, 0.5f, 0), V(1.4f, 1.6f, 0)).Yaw(i * 130 + seed * 50).Up(1.5f + i * 0.7f)))
            .Paint(bark);

    /// <summary>
    /// The cap is 0.48 high after scaling, so at 0.42 from the axis its surface is near 1.21, where
    /// the spots lie, tilted to follow the slope.
    /// </summary>
    public static Shape Mushroom(Color cap) => Merge(
        Lathe(6, (0.3f, 0), (0.2f, 0.9f)).Paint(Palette.Cream),
        Dome(0.8f, 8).Scale(1, 0.6f, 1).Paint(cap).Up(0.8f),
        Disc(0.14f, 5).Paint(Palette.Cream).Turn(24, 0, 0).At(0, 1.21f, 0.42f).Around(4));
}
