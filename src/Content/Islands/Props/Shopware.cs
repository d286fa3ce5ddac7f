/*
 * Builds furniture and ornaments for shops and quays by merging small painted parts, with y = 0 as
 * the ground. Larger pieces reuse smaller ones: CafeTable adds a parasol to Table, and BowlStand
 * sets out rows of Bowl. The island styles also borrow from here, taking FishStatue and Bollard
 * for gates, fences and jetties, so a change of size shows there too. Parts are joined by matching
 * heights written as plain numbers, which must be changed together.
 */
namespace Reefside.Content;

/// <summary>Furniture for a shop's spare corners, each piece about 3 across.</summary>
public static class Shopware
{
    /// <summary>
    /// A stool's inner edge is at 1.45 - 0.45 = 1, right at the rim of the table top but below it,
    /// since the stool is 0.75 high and the top begins at 1.05.
    /// </summary>
    public static Shape Table(Color cloth) => Merge(
        Lathe(10, (0.5f, 0), (0.14f, 0.2f), (0.14f, 1), (1, 1.05f), (1, 1.2f), (0, 1.2f)).Paint(Palette.Cream),
        Lathe(6, (0.3f, 0), (0.45f, 0.65f), (0, 0.75f)).At(1.45f, 0, 0).Around(3).Paint(cloth),
        Cone(0.14f, 0.45f, 0.2f, 5).At(0.45f, 1.2f, -0.3f).Paint(Palette.Orange));

    public static Shape CafeTable(Color cloth) => Table(cloth) + Furniture.Parasol(cloth).Scale(0.8f, 0.9f, 0.8f);

    /// <summary>
    /// The basin has no floor of its own. The water disc, at 1.46, is a little wider than the inner
    /// wall at 1.45 and so closes it without a gap. The figure is lifted to the pedestal's top at
    /// 1.5, so its base should be at its own y = 0.
    /// </summary>
    public static Shape Fountain(Color stone, Shape figure) => Merge(
        Lathe(12, (1.75f, 0), (1.75f, 0.65f), (1.45f, 0.65f), (1.45f, 0.45f)).Paint(stone.Darker(0.15f), stone),
        Disc(1.46f, 12).Up(0.5f).Paint(p => Color.Mix(Color.White, Palette.Sky, p.WithY(0).Length() * 0.9f + 0.2f)),
        Lathe(8, (0.45f, 0.4f), (0.25f, 1.2f), (0.75f, 1.5f), (0, 1.5f)).Paint(stone),
        figure.Up(1.5f));

    /// <summary>A plump fish on its tail, for fountains and gateposts.</summary>
    public static Shape FishStatue(Color color) => Merge(
        Egg(0.95f, 0.7f, 0.48f).Paint(color).PaintWhere(p => MathF.Abs(p.X + 0.05f) - 0.16f, Color.White),
        Extrude(0.25f, 0.06f, (-0.7f, 0), (-1.55f, 0.65f), (-1.35f, 0), (-1.55f, -0.65f)).Paint(color),
        Extrude(0.16f, (0.45f, 0.5f), (-0.1f, 1.05f), (-0.5f, 0.45f)).Paint(color.Darker(0.12f)),
        (Ball(0.2f, 6) + Ball(0.11f, 5).At(0.03f, 0.04f, -0.13f).Paint(Palette.Ink)).At(0.52f, 0.2f, -0.27f).MirrorZ())
            .Turn(0, 0, 18).At(0.15f, 0.75f, 0);

    /// <summary>
    /// The fish lies on the front of the ball, not inside it. At y = 0.58 it is 0.18 above the
    /// centre, where a ball of radius 0.48 has its surface near z = -0.445; the tilt follows the
    /// curve.
    /// </summary>
    public static Shape Bowl(Color fish) => Merge(
        Ball(0.48f, 8).Up(0.4f).Paint(Palette.Sky, Palette.Shallow.Lighter(0.4f)),
        Torus(0.26f, 0.07f, 8, 3).Up(0.82f),
        Emblems.Fish(fish).Scale(0.3f).Turn(25, 0, 0).At(0, 0.58f, -0.45f));

    /// <summary>Stepped shelves of fish bowls.</summary>
    public static Shape BowlStand(Color paint) => Merge(
        Block(3, 0.7f, 1).At(0, 0, -0.5f).Paint(paint),
        Block(3, 1.5f, 1).At(0, 0, 0.5f).Paint(Palette.Cream),
        Bowl(Palette.Orange).Row(2, 1.3f, 0, 0).At(0, 0.7f, -0.5f),
        Bowl(Palette.Sun).Row(2, 1.6f, 0, 0).At(0, 1.5f, 0.5f));

    /// <summary>
    /// The body runs from 0.5 to 1.6 and the wares are centred at 1.7, so their lower parts are
    /// sunk in it. The posts rise from 1.5 to 3.3, where the awning sits.
    /// </summary>
    public static Shape Cart(Color paint, Color wares) => Merge(
        Block(2.8f, 1.1f, 1.5f).Up(0.5f).Paint(Palette.Cream).Stripes(Vector3.UnitX, 0.56f, paint, 0.28f),
        Emblems.Dot(0.55f).Row(2, 1.7f, 0, 0).At(0, 0.55f, -0.82f).Paint(Palette.DarkWood),
        Ball(0.3f, 5).Row(4, 0.6f, 0, 0).At(0, 1.7f, -0.3f).Paint(wares),
        Block(0.12f, 1.8f, 0.12f, 0).At(1.3f, 1.5f, 0.6f).MirrorX().Paint(Palette.Wood),
        Buildings.Awning(3.2f, 1.4f, paint).At(0, 3.3f, 0.4f));

    /// <summary>
    /// The boards face 10, 180 and 350 degrees, so they point to alternate sides, at heights 2.8,
    /// 2.15 and 1.5. Festive must hold at least three colours.
    /// </summary>
    public static Shape Signpost() => Cone(0.12f, 3.2f, 0.12f, 5).Paint(Palette.Wood) + Many(3, i =>
        Extrude(0.14f, (-0.7f, -0.26f), (0.8f, -0.26f), (1.2f, 0), (0.8f, 0.26f), (-0.7f, 0.26f))
            .Turn(0, i * 170 + 10, 6).At(0, 2.8f - i * 0.65f, -0.15f).Paint(Furniture.Festive[i]));

    /// <summary>Brass posts along x with a rope sagging between them.</summary>
    public static Shape RopeLine(int posts, float gap, Color rope) => Merge(
        Lathe(6, (0.26f, 0), (0.07f, 0.15f), (0.07f, 1), (0.17f, 1.15f), (0, 1.32f)).Row(posts, gap, 0, 0).Paint(Palette.Gold),
        Tube(0.07f, 0.07f, 3, V(-gap / 2, 1, 0), V(-gap / 5, 0.72f, 0), V(gap / 5, 0.72f, 0), V(gap / 2, 1, 0))
            .Row(posts - 1, gap, 0, 0).Paint(rope));

    /// <summary>
    /// The profile ends at 1.5, below its rim at 1.7, and the flame is set at the bottom of that
    /// dish.
    /// </summary>
    public static Shape Brazier(Color stone) =>
        Lathe(6, (0.8f, 0), (0.45f, 0.5f), (0.45f, 1.1f), (1, 1.7f), (0.8f, 1.7f), (0, 1.5f)).Paint(stone)
            + Furniture.Flame().Scale(1.9f, 1.5f, 1.9f).Up(1.5f);

    /// <summary>
    /// The fronds leave the cane at 2.4, 2.95 and 3.5, under its top at 3.6. Each cane is then
    /// scaled with its leaves, from 1 down to 0.64.
    /// </summary>
    public static Shape Bamboo(Color cane, Color leaf) => Many(4, i =>
        (Lathe(4, (0.13f, 0), (0.1f, 3.6f)).Paint(cane)
            + Many(3, k => Plants.Frond(1.3f, 0.24f, 0.6f, leaf, 2).Turn(-25, k * 130, 0).Up(2.4f + k * 0.55f)))
            .Scale(1 - i * 0.12f).Turn(7, 0, 0).At(0, 0, 0.35f).Yaw(i * 90)).Swaying(p => p.Y * 0.2f);

    /// <summary>
    /// The total height of 0.95 matters to HarbourStyle, whose fence stretches the bollard and
    /// paints it by height.
    /// </summary>
    public static Shape Bollard() => Lathe(7, (0.42f, 0), (0.28f, 0.55f), (0.46f, 0.75f), (0, 0.95f)).Paint(Palette.Ink);

    /// <summary>
    /// The runners turn up at +x and curl back above the plank. Crate and barrel stand at 0.55,
    /// just under the plank's top at 0.575, so no gap shows beneath them.
    /// </summary>
    public static Shape Sledge() => Merge(
        Box(3, 0.15f, 1.4f, 0).Up(0.5f).Paint(Palette.Wood),
        Tube(0.09f, 0.09f, 4, V(-1.6f, 0.1f, 0), V(1.4f, 0.1f, 0), V(1.9f, 0.5f, 0), V(1.7f, 0.9f, 0)).At(0, 0, 0.65f)
            .MirrorZ().Paint(Palette.Red),
        Furniture.Crate().Scale(0.8f).At(-0.7f, 0.55f, 0),
        Furniture.Barrel().Scale(0.7f).At(0.6f, 0.55f, 0));
}
