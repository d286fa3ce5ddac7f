/*
 * Registers thirteen prefabs, dec_01 to dec_13, one for each row of the table of models. A row
 * pairs a function that builds a shape with a relative size, and registering stores a recipe
 * without building anything. When the bake runs the recipe, the model is built in whatever units
 * suit it, then Template leans, measures, centres, scales and flattens it. So proportions matter
 * inside a model, but its overall size does not. Rocks, corals and plants come from TankScenery.
 */
using static Reefside.Content.TankScenery;

namespace Reefside.Content;

/// <summary>The secret aquarium's decorations, in the order of the decoration table. Each is modelled standing on y = 0.</summary>
public sealed class Decorations : IContentSource
{
    /// <summary>The game scales a decoration by 200 to 400, so this keeps the largest well inside the window.</summary>
    const float Span = 0.72f;

    static readonly Color Brass = Color.Hex(0xE8A93C);
    static readonly Color Clay = Color.Hex(0xE07F4F);
    static readonly Color Marble = Color.Hex(0xF3EBDD);

    /// <summary>
    /// A row's position gives the prefab its number, so inserting or moving a row renames those
    /// after it. Size times Span becomes the larger of width and height: 1.5 for the shipwreck
    /// gives 1.08, 0.8 for the clam gives 0.576.
    /// </summary>
    static readonly (Func<Shape> Model, float Size)[] All =
    [
        (Seaweed, 1.1f), (Coral, 1), (StarfishRock, 0.85f), (Clam, 0.8f), (Anchor, 1), (Amphora, 0.9f), (Chest, 0.9f),
        (Helm, 0.95f), (DiverHelmet, 0.85f), (Ruin, 1.25f), (Lighthouse, 1.35f), (Shipwreck, 1.5f), (Castle, 1.45f),
    ];

    /// <summary>
    /// The loop variables are new for each row, so each recipe keeps its own model and size
    /// although it runs later, perhaps on another thread.
    /// </summary>
    public void Register(Catalog catalog)
    {
        foreach (var (index, (model, size)) in All.Index())
            catalog.Add($"prefabs/dec/dec_{index + 1:00}", () => Template(model(), size * Span));
    }

    /// <summary>Centred on its origin, because a drag puts the origin under the finger.</summary>
    static SceneObject Template(Shape model, float size)
    {
        // The lean comes before measuring because it changes the height and the centre.
        Shape posed = model.Shade(0.45f).Turn(Lean, 0, 0);
        // These bounds stay those of the leaned, unscaled shape while posed is replaced below.
        // Depth plays no part in the scale: a model 4 wide and 5 tall with a target of 0.72 is
        // scaled by 0.144, to 0.576 by 0.72.
        Bounds bounds = posed.Bounds;
        // Flattened, so that even at its largest it stays behind the fish.
        posed = posed.At(-bounds.Center).Scale(size / MathF.Max(bounds.Size.X, bounds.Size.Y))
            .Map(v => v with { Position = v.Position * V(1, 1, 0.4f) });
        // The name given here is temporary, since Catalog.Add renames the asset after the last
        // part of the bundle's name.
        SceneObject decoration = posed.Show("decoration", null, SwayingPaint(), castsShadow: false);
        // The bounds are read again here, after scaling and flattening, so the box fits the final
        // shape. Its centre can be zero because the shape was centred on the origin.
        BoxCollider handle = decoration.Add<BoxCollider>();
        (handle.IsTrigger, handle.Center, handle.Size) = (true, Vector3.Zero, posed.Bounds.Size);
        return decoration;
    }

    static Shape Mound(float radius) => Egg(radius, radius * 0.16f, radius * 0.7f, 16).Paint(Palette.Sand.Darker(0.08f), Palette.Sand);

    /// <summary>
    /// The corner value is just under half the width, so two corners fit side by side under a round
    /// top: for a width of 1.2 they take 1.152.
    /// </summary>
    static Shape Arch(float width, float height) => Extrude(0.12f, RoundedOutline(width, height, width * 0.48f, 5)).Paint(Palette.Ink);

    /// <summary>
    /// The blades are built 1.8, 1.45 and 1.1 tall and fan out by 18 degrees. The whole tuft is
    /// then scaled, so Tuft(0.9) is half size in thickness too. Swaying follows the scale and so
    /// works from the final height.
    /// </summary>
    static Shape Tuft(float height) => Many(3, i => Frond(1.8f - i * 0.35f, Palette.Leaf, i).Turn(0, 0, (i - 1) * 18).At((1 - i) * 0.15f, 0, 0))
        .Scale(height / 1.8f).Swaying(p => p.Y * 0.3f);

    /// <summary>
    /// Distance from the middle blade sets the height, giving 1.7, 2.15, 2.6, 2.15 and 1.7. Odd
    /// blades stand 0.2 further back, which keeps neighbours from merging into one sheet.
    /// </summary>
    static Shape Seaweed() => Merge(
        Many(5, i => Frond(2.6f - MathF.Abs(i - 2) * 0.45f, i % 2 == 0 ? Palette.Grass : Palette.Leaf, i)
            .Scale(1.3f, 1, 1).Turn(0, 0, (2 - i) * 9).At((i - 2) * 0.24f, 0, i % 2 * 0.2f)).Swaying(p => p.Y * 0.25f),
        Boulder(2, 0.36f).At(-0.35f, 0, -0.3f), Boulder(3, 0.28f).At(0.4f, 0, -0.35f), Mound(1));

    static Shape Coral() => Merge(
        BranchCoral(Palette.Coral, 2).Scale(1.3f).Up(0.15f), BranchCoral(Palette.Pink, 5).Scale(0.65f).At(0.65f, 0, -0.4f),
        Sponges(Palette.Sun).Scale(0.45f).At(-0.6f, 0, -0.4f), Boulder(4, 0.4f), Mound(1.1f));

    /// <summary>
    /// The front of a boulder of radius 1 lies near z = -0.9, so the starfish at -0.92 rests on its
    /// face, tipped back to follow the curve.
    /// </summary>
    static Shape StarfishRock() => Merge(
        Boulder(6, 1), Boulder(7, 0.45f).At(1.1f, 0, -0.3f), Tuft(1.3f).At(-0.95f, 0, 0.3f),
        Starfish(Palette.Orange).Scale(0.66f).Turn(18, 0, 12).At(-0.05f, 0.62f, -0.92f), Mound(1.6f));

    static Shape Clam()
    {
        // Each rib is pushed 0.6 forward before the yaw, so the seven fan from a common hinge at
        // the origin, from -57 to 57 degrees. The outer ribs are raised by up to 0.105, which
        // makes the shell a dish.
        Shape shell = Many(7, i => Egg(0.2f, 0.13f, 0.66f, 10).At(0, 0, -0.6f).Yaw((i - 3) * 19).Up(MathF.Abs(i - 3) * 0.035f)
            .Paint(i % 2 == 0 ? Palette.Pink : Palette.Pink.Lighter(0.35f)));
        // The lid is the same shell turned upside down and swung open by 78 degrees about that
        // hinge, so both halves change together.
        return Merge(
            shell.At(0, 0.2f, 0.5f), shell.Scale(1, -1, 1).Turn(78, 0, 0).At(0, 0.25f, 0.55f),
            Egg(0.55f, 0.12f, 0.42f).At(0, 0.34f, -0.1f).Paint(Palette.Coral), Ball(0.3f, 16).At(0, 0.64f, -0.18f).Paint(Color.White),
            Mound(1.2f));
    }

    static Shape Anchor()
    {
        // Only the right arm is modelled; MirrorX adds the left one. The barb's corners surround
        // the curve's end at (0.8, 0.55), so moving one means moving the other.
        Shape arm = Tube(0.13f, 0.1f, 8, Spline(4, Vector3.Zero, V(0.45f, 0.1f, 0), V(0.8f, 0.55f, 0)))
            + Extrude(0.2f, 0.04f, (0.52f, 0.56f), (0.95f, 0.95f), (1.04f, 0.38f));
        Shape iron = Merge(
            arm.MirrorX(), Rod(Vector3.Zero, V(0, 1.8f, 0), 0.13f, sides: 10), Ball(0.19f), Torus(0.22f, 0.075f, 16, 8).Turn(90, 0, 0).Up(2));
        // The iron is painted before the stock and rope join it, so they keep their own colours.
        // The tilt covers the anchor but not the tuft and mound, which stay level.
        return Merge(
            (iron.Paint(Palette.Steel.Darker(0.1f), Palette.Steel.Lighter(0.3f))
                + (Box(1.1f, 0.2f, 0.32f).Paint(Palette.Wood) + Ball(0.15f).At(0.58f, 0, 0).MirrorX().Paint(Brass)).Up(1.5f)
                + Torus(0.17f, 0.06f).Turn(0, 0, 18).Row(4, 0, 0.14f, 0).Up(0.85f).Paint(Palette.Sand)).Turn(0, 0, -14).Up(0.25f),
            Tuft(0.9f).At(-0.9f, 0, 0.2f), Mound(1.2f));
    }

    /// <summary>
    /// The profile climbs the outside, turns over the lip and drops to 1.8 at the axis, leaving a
    /// hollow mouth. PaintWhere colours where its function is negative: the dark band covers
    /// heights 0.76 to 1.2, and the yellow one, painted later, covers 0.92 to 1.04 within it.
    /// </summary>
    static Shape Amphora() => Merge(
        (Lathe(18, (0, 0), (0.3f, 0), (0.28f, 0.12f), (0.55f, 0.5f), (0.7f, 0.95f), (0.6f, 1.35f), (0.26f, 1.62f), (0.24f, 1.85f),
            (0.4f, 2), (0.3f, 2.03f), (0, 1.8f))
                .Paint(Clay).PaintWhere(p => MathF.Abs(p.Y - 0.98f) - 0.22f, Palette.Ink)
                .PaintWhere(p => MathF.Abs(p.Y - 0.98f) - 0.06f, Palette.Sun)
            + Tube(0.07f, 0.07f, 8, Spline(4, V(0.24f, 1.78f, 0), V(0.65f, 1.8f, 0), V(0.6f, 1.3f, 0))).MirrorX().Paint(Clay)).Turn(0, 0, 14),
        Starfish(Palette.Sun).Scale(0.28f).Turn(35, 0, 0).At(0.6f, 0.25f, -0.5f), Tuft(1.1f).At(0.8f, 0, 0.3f), Mound(1.1f));

    /// <summary>
    /// Planks 0.38 tall are stacked every 0.37, so they overlap instead of leaving gaps. The coins
    /// on the heap follow half a sine wave, from 1.35 at one end to 1.57 in the middle and back.
    /// </summary>
    static Shape Chest() => Merge(
        Merge(
            Many(3, i => Block(2.4f, 0.38f, 1.6f).Up(i * 0.37f).Paint(Palette.Wood.Darker(i % 2 * 0.12f))),
            Block(0.3f, 1.16f, 1.7f).Row(2, 1.7f, 0, 0).Paint(Brass), Box(0.5f, 0.55f, 0.15f).At(0, 0.85f, -0.82f).Paint(Brass),
            (Box(2.4f, 1.5f, 0.5f, 0.2f).Paint(Palette.Wood) + Box(2, 1.1f, 0.1f).At(0, 0, -0.24f).Paint(Palette.Red)).Turn(18, 0, 0)
                .At(0, 1.8f, 1.05f),
            Egg(1.1f, 0.5f, 0.72f, 14).Up(1.1f).Paint(Palette.Gold),
            Many(9, i => Cylinder(0.2f, 0.06f, 10).Turn(-40, i * 50, 0)
                .At(i * 0.2f - 0.8f, 1.35f + 0.22f * MathF.Sin(i * 0.39f), i % 3 * 0.2f - 0.5f)).Paint(Palette.Sun),
            Ball(0.27f, 5).Faceted().At(0.4f, 1.7f, -0.3f).Paint(Palette.Gem)).Yaw(-18),
        Cylinder(0.22f, 0.07f, 12).Turn(-25, 0, 0).Row(3, 0.5f, 0, 0.08f).At(0.6f, 0.25f, -1.2f).Paint(Palette.Sun), Mound(2));

    /// <summary>
    /// The wheel is built lying flat, because Around repeats parts about the vertical axis, and is
    /// stood up afterwards. Spokes 0.95 long pass through the 0.72 rim to carry the grips.
    /// </summary>
    static Shape Helm() => Merge(
        Merge(
            Torus(0.72f, 0.12f, 24, 8).Paint(Palette.Wood),
            (Rod(Vector3.Zero, V(0, 0, 0.95f), 0.06f, sides: 8) + Egg(0.09f, 0.09f, 0.18f).At(0, 0, 1.03f)).Around(8).Paint(Palette.Deck),
            Ball(0.06f, 6).At(0, -0.1f, 0.72f).Around(8).Paint(Brass), Egg(0.24f, 0.16f, 0.24f, 12).Paint(Brass)).Turn(90, 0, 0)
                .Turn(0, -15, 12).Up(1.05f),
        Boulder(8, 0.4f).At(0.55f, 0, -0.3f), Tuft(1).At(-0.9f, 0, 0.2f), Mound(1.2f));

    static Shape DiverHelmet()
    {
        // The window is built facing up, raised 0.72 and then tipped by -90 degrees, which brings
        // it to the front of the helmet.
        Shape port = (Torus(0.42f, 0.1f, 18, 8).Paint(Clay) + Egg(0.4f, 0.1f, 0.4f, 14).Paint(Palette.Deep, Palette.Shallow)
            + Rod(V(-0.42f, 0.1f, 0), V(0.42f, 0.1f, 0), 0.03f).Around(4).Paint(Clay)).Up(0.72f).Turn(-90, 0, 0);
        // Scaling a side window by 0.6 also pulls it in to 0.432 from the centre; the shift of
        // 0.38 brings it back to 0.812, near the ball's surface at 0.85. The shift must come
        // before the yaw.
        return Merge(
            (Ball(0.85f, 18).Paint(Brass.Darker(0.1f), Brass.Lighter(0.25f)) + port + port.Scale(0.6f).At(0, 0, -0.38f).Yaw(75).MirrorX()
                + Cylinder(0.18f, 0.2f).Up(0.8f).Paint(Clay)).Yaw(-14).Up(1.2f),
            Lathe(18, (1, 0), (0.95f, 0.25f), (0.62f, 0.45f), (0.68f, 0.58f), (0, 0.6f)).Paint(Clay),
            Ball(0.08f, 6).At(0, 0.3f, 0.88f).Around(10).Paint(Brass), Mound(1.35f));
    }

    /// <summary>
    /// The ten thin rods reach 0.69 from the axis, past the core's 0.55, and so form the ridges.
    /// The base lies within the height, so the top is at exactly that height.
    /// </summary>
    static Shape Pillar(float height) =>
        (Block(1.8f, 0.5f, 1.8f) + Cylinder(0.55f, height) + Cylinder(0.17f, height, 6).At(0.52f, 0, 0).Around(10)).Paint(Marble);

    /// <summary>
    /// The heights build on each other: slab 0.5, tall pillars to 5.1, capitals to 5.55, beam to
    /// 6.15, where the gable starts. Changing one means moving what lies above it.
    /// </summary>
    static Shape Ruin() => Merge(
        Block(7.4f, 0.5f, 2.6f).Paint(Marble.Darker(0.15f)),
        ((Pillar(4.6f) + Block(1.7f, 0.45f, 1.7f).Up(4.6f).Paint(Marble)).Row(2, 2.3f, 0, 0).At(-1.3f, 0, 0) + Pillar(2.6f).At(2.4f, 0, 0))
            .Up(0.5f),
        Block(4.6f, 0.6f, 1.7f).At(-1.2f, 5.55f, 0).Paint(Palette.Shallow.Darker(0.15f)),
        Extrude(1.7f, 0.1f, (-3.7f, 6.15f), (0.2f, 7.5f), (0.6f, 6.9f), (0.3f, 6.6f), (1, 6.15f)).Paint(Marble),
        Tuft(2.6f).At(1.2f, 0.4f, -1), BranchCoral(Palette.Coral, 1).Scale(1.2f).At(-3.4f, 0.3f, -1.2f), Mound(4.6f));

    /// <summary>
    /// Parts overlap slightly to hide seams, such as the lamp room starting at 9.4 inside a gallery
    /// that ends at 9.45. The tower narrows from 2.3 to 1.5, so the door at z = -2.3 and the window
    /// at -1.85 each sit about 0.1 proud of the wall at their own height.
    /// </summary>
    static Shape Lighthouse() => Merge(
        Lathe(18, (2.3f, 1), (1.5f, 9)).Stripes(Vector3.UnitY, 1.8f, Palette.Red), Cylinder(2.2f, 0.45f, 18).Up(9).Paint(Palette.Ink),
        Cylinder(1.2f, 1.7f, 12).Up(9.4f).Paint(0xFFEE9C), Rod(V(1.2f, 9.4f, 0), V(1.2f, 11, 0), 0.1f).Around(6).Paint(Palette.Ink),
        (Cone(1.9f, 1.6f, 0, 18) + Ball(0.35f).Up(1.6f)).Up(11).Paint(Palette.Red), Arch(1.2f, 2.2f).At(0, 2, -2.3f),
        Arch(0.7f, 1).At(0, 6.4f, -1.85f),
        Boulder(3, 2.2f).At(-2, 0, 0.3f), Boulder(5, 1.7f).At(2.3f, 0, -0.4f),
        Cylinder(2.7f, 1.1f, 12).Paint(Rock), Tuft(4).At(3.4f, 0, 1), Mound(5));

    /// <summary>
    /// The warp cuts the closed hull off at a deck line, 1.7 high up to z = 0 and rising to about
    /// 2.28 at the bow. The ship is built along z, then yawed and rolled as one, while the seabed
    /// pieces stay level.
    /// </summary>
    static Shape Shipwreck() => Merge(
        Merge(
            Loft(14, (V(0, 1.5f, -3.4f), 0.9f, 1), (V(0, 1.5f, -2), 1.3f, 1.6f), (V(0, 1.5f, 0.6f), 1.3f, 1.7f),
                (V(0, 1.6f, 2.5f), 0.8f, 1.4f), (V(0, 2, 3.6f), 0.12f, 0.4f))
                .Warp(p => p.WithY(MathF.Min(p.Y, 1.7f + MathF.Max(0, p.Z) * 0.16f))).Paint(Palette.Wood)
                    .Stripes(Vector3.UnitY, 0.34f, Palette.Wood.Darker(0.18f)),
            Block(1.9f, 1.1f, 1.7f).At(0, 1.4f, -2.2f).Paint(Palette.Deck), Block(2.2f, 0.2f, 2).At(0, 2.5f, -2.2f).Paint(Palette.Coral),
            (Torus(0.2f, 0.07f).Paint(Brass) + Egg(0.2f, 0.05f, 0.2f).Paint(Palette.Ink)).Turn(0, 0, 90).Row(3, 0, 0, 1).At(1.27f, 1.15f, -0.8f),
            Cone(0.17f, 4.6f, 0.1f).Paint(Palette.Wood).At(0, 1, 0.3f), Rod(V(0, 2.2f, 3.2f), V(0, 2.9f, 4.6f), 0.1f).Paint(Palette.DarkWood),
            Rod(V(0, 4.9f, -1.2f), V(0, 5.1f, 1.8f), 0.08f).Paint(Palette.DarkWood),
            Extrude(0.08f, (-1.3f, 4.9f), (1.4f, 5.1f), (1.5f, 3.2f), (0.9f, 3.8f), (0.4f, 2.9f), (-0.1f, 3.7f), (-0.7f, 3.1f), (-1.2f, 3.9f))
                .Yaw(-90).At(0.2f, 0, 0.3f).Paint(Palette.Cream)).Yaw(100).Turn(0, 0, 9).Up(0.3f),
        Boulder(2, 1).At(2.6f, 0, -0.9f), Tuft(2.4f).At(-3.6f, 0, -0.6f), Sponges(Palette.Gem).At(0.9f, 0, -1.7f), Mound(4.6f));

    static Shape Castle()
    {
        // The roof's height follows the radius, so the ball on top sits at height + 2.4 * radius.
        // The window is placed down from the top and on the front wall.
        static Shape Tower(float radius, float height) => Merge(
            Lathe(14, (radius * 1.1f, 0), (radius, height - 0.3f), (radius * 1.2f, height - 0.15f), (radius * 1.2f, height))
                .Paint(Marble.Darker(0.12f), Marble),
            Cone(radius * 1.35f, radius * 2.4f, 0, 14).Up(height).Paint(Palette.Gem.Darker(0.1f), Palette.Pink),
            Ball(0.11f).Up(height + radius * 2.4f).Paint(Palette.Sun), Arch(0.3f, 0.55f).At(0, height - 0.85f, -radius));
        // The flag's place is fixed by hand to the middle tower: 3.6 + 2.4 * 0.72 is about 5.33,
        // so it starts at 5.3. Changing that tower means moving the flag.
        return Merge(
            Block(3, 1.7f, 1.5f).Paint(Marble.Darker(0.12f), Marble),
            Block(0.34f, 0.3f, 0.3f).Row(4, 0.58f, 0, 0).At(0, 1.7f, -0.6f).Paint(Marble),
            Tower(0.55f, 2.5f).At(1.6f, 0, -0.4f).MirrorX(), Tower(0.72f, 3.6f).At(0, 0, 0.5f), Arch(0.9f, 1.5f).At(0, 0.5f, -0.76f),
            (Cylinder(0.04f, 0.8f, 6) + Extrude(0.05f, (0, 0.8f), (0.7f, 0.6f), (0, 0.4f)).Paint(Palette.Coral)).At(0, 5.3f, 0.5f),
            Tuft(1.4f).At(2.35f, 0, -0.6f), Mound(2.9f));
    }
}
