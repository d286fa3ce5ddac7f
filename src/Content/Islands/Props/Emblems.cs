/*
 * Draws flat signs in the xy plane around the origin, mostly as outlines extruded to a shared
 * thickness. Where a sign has several layers, the upper ones are shifted toward -z so they show in
 * front. Several signs carry no paint, which leaves their colour to the caller. Medallion sets a
 * finished emblem on two stacked discs, and Lying tips one onto its back, flattens it and keeps
 * just the faces that look upward.
 */
namespace Reefside.Content;

/// <summary>Signs that need no language. Each is about two units across, centred, upright and facing the camera.</summary>
public static class Emblems
{
    /// <summary>
    /// Half of this, 0.08, is where a centred sign's front lies, and the small z offsets of the
    /// layers are chosen against it. A thicker value would bury some of them.
    /// </summary>
    const float Depth = 0.16f;

    /// <summary>
    /// The eye's front is at z = -0.17 and the pupil's at -0.2, both beyond the body's foremost
    /// point at -0.16.
    /// </summary>
    public static Shape Fish(Color body) => Merge(
        Egg(0.75f, 0.5f, Depth).At(0.2f, 0, 0).Paint(body),
        Extrude(Depth, (-0.35f, 0), (-1.05f, 0.5f), (-0.88f, 0), (-1.05f, -0.5f)).Paint(body),
        Extrude(Depth / 2, (0.5f, 0.35f), (0, 0.75f), (-0.2f, 0.3f)).Paint(body.Darker(0.12f)),
        Dot(0.15f).At(0.58f, 0.1f, -0.09f),
        Dot(0.08f).At(0.6f, 0.1f, -0.12f).Paint(Palette.Ink));

    /// <summary>A fish's bare silhouette, lying on the ground.</summary>
    public static Shape FlatFish() => Disc(1, 12).Scale(0.72f, 1, 0.48f).At(0.25f, 0, 0) + Disc(0.5f, 3).At(-0.7f, 0, 0);

    /// <summary>
    /// One arm is built pointing up from the centre, its twig turned about its own root before
    /// being lifted to 0.55. The turn by i * 60 comes last so that whole arms pivot about the
    /// origin.
    /// </summary>
    public static Shape Snowflake() => Many(6, i =>
        (Box(0.15f, 1, Depth, 0).Up(0.5f) + Box(0.12f, 0.4f, Depth, 0).Up(0.2f).Turn(0, 0, 50).Up(0.55f).MirrorX()).Turn(0, 0, i * 60));

    /// <summary>
    /// The disc is moved 0.05 forward, which puts its front at -0.13 against -0.08 for the star.
    /// </summary>
    public static Shape Sunburst(int rays, Color outer, Color inner) =>
        Extrude(Depth, StarOutline(rays, 1.2f, 0.6f)).Paint(outer) + Dot(0.45f).At(0, 0, -0.05f).Paint(inner);

    /// <summary>
    /// MirrorX adds the opposite tilt to the single bar, and the pair crosses on the centre line.
    /// </summary>
    public static Shape Crossbones() =>
        Merge(Dot(0.5f).Up(0.35f), Box(0.5f, 0.4f, Depth, 0).Up(-0.15f), Box(1.9f, 0.2f, Depth, 0).Turn(0, 0, 20).MirrorX().Up(-0.62f));

    public static Shape Arrow() =>
        Extrude(Depth, (0, 1), (0.85f, 0.05f), (0.35f, 0.05f), (0.35f, -0.85f), (-0.35f, -0.85f), (-0.35f, 0.05f), (-0.85f, 0.05f));

    /// <summary>
    /// This outline is concave, as are those of the arrow, star and crown, so Extrude has to fill
    /// more than convex shapes.
    /// </summary>
    public static Shape Chevron() => Extrude(Depth, (0, 0.6f), (1, -0.2f), (1, -0.7f), (0, 0.05f), (-1, -0.7f), (-1, -0.2f));

    public static Shape Play() => Extrude(Depth, (-0.5f, 0.75f), (0.8f, 0), (-0.5f, -0.75f));

    public static Shape Star() => Extrude(Depth, StarOutline(5, 1, 0.48f));

    public static Shape Crown() =>
        Extrude(Depth, (-0.8f, -0.6f), (-1, 0.55f), (-0.45f, 0.05f), (0, 0.8f), (0.45f, 0.05f), (1, 0.55f), (0.8f, -0.6f));

    /// <summary>
    /// Two toes are mirrored into four; the pad lies on the centre line and stays outside the
    /// mirror.
    /// </summary>
    public static Shape Paw() => Dot(0.52f).At(0, -0.35f, 0) + (Dot(0.24f).At(0.28f, 0.55f, 0) + Dot(0.22f).At(0.75f, 0.15f, 0)).MirrorX();

    /// <summary>
    /// The page starts at x = 0.07, so mirroring leaves a gap of 0.14 as the spine.
    /// </summary>
    public static Shape Book() =>
        Extrude(Depth, (0.07f, -0.7f), (0.07f, 0.55f), (0.45f, 0.72f), (0.95f, 0.62f), (0.95f, -0.6f), (0.45f, -0.52f)).MirrorX();

    /// <summary>
    /// The curve with its tube reaches about 0.77 up and down, so the bar, at 0.95, shows at both
    /// ends.
    /// </summary>
    public static Shape Dollar() =>
        Tube(0.15f, 0.15f, 4, Spline(3, V(0.45f, 0.45f, 0), V(0, 0.62f, 0), V(-0.42f, 0.32f, 0), V(0.42f, -0.32f, 0), V(0, -0.62f, 0),
        V(-0.45f, -0.45f, 0)))
        .Scale(1, 1, 0.6f) + Box(0.17f, 1.9f, Depth, 0);

    /// <summary>
    /// The fluke is half an outline whose edge on x = 0 joins its mirror image.
    /// </summary>
    public static Shape Anchor() => Merge(
        Box(0.24f, 1.5f, Depth, 0).Up(-0.1f),
        Box(0.9f, 0.2f, Depth, 0).Up(0.35f),
        Torus(0.2f, 0.09f, 8, 4).Turn(90, 0, 0).Up(0.82f),
        Extrude(Depth, (0, -1), (0.55f, -0.8f), (0.85f, -0.42f), (1, -0.48f), (0.85f, 0), (0.48f, -0.28f), (0.64f, -0.34f), (0.42f, -0.6f),
            (0, -0.72f)).MirrorX());

    /// <summary>
    /// Built lying flat because Around copies about the y axis, then turned upright. Spokes of 1.05
    /// pass the rim's outer edge at 0.79 and so form the handles.
    /// </summary>
    public static Shape Wheel() =>
        Merge(Torus(0.68f, 0.11f, 12, 4), Rod(default, V(0, 0, 1.05f), 0.08f, sides: 4).Around(8), Ball(0.22f, 6)).Turn(90, 0, 0);

    public static Shape Keyhole() => Dot(0.42f).Up(0.35f) + Extrude(Depth, (-0.15f, 0.2f), (0.15f, 0.2f), (0.38f, -0.8f), (-0.38f, -0.8f));

    /// <summary>
    /// The body covers the ring below y = 0.375, leaving the shackle. The keyhole is centred just
    /// in front of the body's face at z = -0.275.
    /// </summary>
    public static Shape Padlock() => Merge(
        Torus(0.5f, 0.15f, 12, 5).Turn(90, 0, 0).Up(0.5f).Paint(0xDDE6EE),
        Box(1.6f, 1.25f, 0.55f).Up(-0.25f).Paint(Palette.Gold),
        Keyhole().Scale(0.45f).At(0, -0.25f, -0.28f).Paint(Palette.Ink));

    /// <summary>
    /// A short upright cylinder is centred on its height before the turn, so the disc stays centred
    /// in z. Radii above 0.4 get 16 sides, smaller ones 8.
    /// </summary>
    public static Shape Dot(float radius) => Cone(radius, Depth, radius, radius > 0.4f ? 16 : 8).Up(-Depth / 2).Turn(90, 0, 0);

    /// <summary>An emblem on a round board with a pale rim.</summary>
    public static Shape Medallion(Shape emblem, Color board) =>
        Merge(Dot(1.4f).At(0, 0, 0.12f).Paint(Palette.Cream), Dot(1.22f).At(0, 0, 0.06f).Paint(board),
            emblem.Scale(0.85f).At(0, 0, -0.06f));

    /// <summary>Lays an emblem on the ground, its top toward +z.</summary>
    public static Shape Lying(this Shape emblem) => emblem.Turn(90, 0, 0).Scale(1, 0.15f, 1).Keep((_, normal) => normal.Y > 0.05f);
}
