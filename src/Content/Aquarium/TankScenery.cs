/*
 * Builds the two corner reefs and the food pellet, and supplies the rocks, plants and corals that
 * the decorations are made of. AddReef assembles rocks and weed as separate models, because the
 * weed needs a swaying material, and then adds a stream of bubbles. The shape functions return
 * geometry standing near the origin, for the caller to place. Their variation comes from seeds, so
 * equal arguments give equal shapes, as the bake requires of its recipes.
 */
namespace Reefside.Content;

/// <summary>The reef in the lower corners of the secret aquarium, and the living things that decorations share with it.</summary>
public static class TankScenery
{
    /// <summary>The UI camera looks straight on; leaning everything toward it shows the tops of things.</summary>
    public const float Lean = -14;

    /// <summary>
    /// Shapes here are a few units across, while the UI is laid out in far larger ones: a boulder
    /// at x = 2.05 ends up 205 from the corner.
    /// </summary>
    const float ReefScale = 100;

    public static readonly Color Rock = Color.Hex(0x8C9FC4);
    static readonly Color Kelp = Color.Hex(0x35B873);

    /// <param name="side">1 for a reef that runs to the right of its corner, -1 for one that runs to the left.</param>
    public static void AddReef(SceneObject corner, int side)
    {
        // A reef that runs right belongs to the left corner. Side also enters the seeds, so the
        // two reefs differ in rocks and colours instead of being mirror images.
        bool left = side > 0;
        Shape rocks = Merge(
            Boulder(1 + side, 1.15f).At(0.1f, 0, 0.3f), Boulder(5 + side, 0.75f).At(1.25f, -0.1f, -0.1f),
            Boulder(9, 0.36f).At(2.05f, -0.12f, -0.5f),
            BranchCoral(left ? Palette.Coral : Palette.Gem, 3 + side).Scale(0.85f).At(0.4f, 0.85f, 0),
            Sponges(left ? Palette.Sun : Palette.Orange).Scale(0.6f).At(1.3f, 0.45f, -0.2f),
            Starfish(left ? Palette.Orange : Palette.Pink).Scale(0.26f).Turn(-20, 0, 15).At(0.5f, 0.3f, -0.85f));
        // Heights fall from 3.6 to 1.65 away from the corner, and z = 0.9 puts the weed behind the
        // rocks.
        Shape weed = Many(4, i => Frond(3.6f - i * 0.65f, Kelp.Darker(i % 2 * 0.2f), i).At(0.15f + i * 0.55f, 0, 0.9f));
        Show(rocks.Shade(0.4f), "rocks", null);
        Show(weed, "weed", SwayingPaint());
        AddBubbles(corner, side);

        // Scaling x by side mirrors the shape for -1, so side must be 1 or -1; another value would
        // stretch or flatten the reef.
        void Show(Shape shape, string name, Material? material)
        {
            SceneObject model = shape.Scale(side, 1, 1).Turn(Lean, 0, 0).Show(name, corner, material, castsShadow: false);
            model.LocalScale = new Vector3(ReefScale, ReefScale, ReefScale * 0.6f);
            model.Layer = Layers.UI;
        }
    }

    /// <summary>
    /// The vent is not part of the mirrored shapes, so it applies side itself. A rate of 2.5 and a
    /// lifetime of 7 keep about 17 bubbles alive.
    /// </summary>
    static void AddBubbles(SceneObject corner, int side)
    {
        var vent = new SceneObject("bubbles", corner) { Layer = Layers.UI, LocalPosition = V(side * 150, 60, 0) };
        ParticleEmitter bubbles = vent.Add<ParticleEmitter>();
        (bubbles.Look, bubbles.Loop, bubbles.Rate, bubbles.Radius) = (ParticleLook.Bubble, true, 2.5f, 30);
        (bubbles.Shape, bubbles.SpreadAngle, bubbles.Lifetime) = (EmitterShape.Cone, 6, 7);
        (bubbles.Speed, bubbles.Size) = (new Between(70, 120), new Between(10, 30));
    }

    /// <summary>The game tints a pellet with dark colours, so it is white and glows.</summary>
    public static SceneObject Pellet(string name, SceneObject parent)
    {
        var glow = new Material(ShaderKind.Lit) { Emission = Color.White, Gloss = 0.5f };
        SceneObject pellet = Pillow(2, 1.6f, 1.6f, 0.7f, 8).Show(name, parent, glow, castsShadow: false);
        pellet.Add<foodctrl>();
        TrailRenderer trail = new SceneObject("trail", pellet).Add<TrailRenderer>();
        trail.SharedMaterial = new Material(ShaderKind.Unlit);
        (trail.Lifetime, trail.Spacing, trail.StartWidth) = (2, 4, 12);
        return pellet;
    }

    /// <summary>
    /// Each call makes a new material, so changing one model's paint leaves the others alone.
    /// </summary>
    public static Material SwayingPaint() => new(ShaderKind.Lit) { Motion = VertexMotion.Sway, MotionSpeed = 0.25f, MotionAmount = 0.06f };

    /// <summary>
    /// The lift comes before the final scale and grows with the radius: 0.3 for a radius of 1, 0.66
    /// for 2.2. The underside still dips below y = 0, which beds the boulder in the ground.
    /// </summary>
    public static Shape Boulder(int seed, float radius) =>
        Ball(1, 9).Jitter(0.22f, seed, 1.2f).Scale(1.15f, 0.85f, 0.9f).Faceted().Paint(Rock.Darker(0.25f), Rock.Lighter(0.25f)).Up(0.3f)
            .Scale(radius);

    /// <summary>A wavy blade of kelp standing on y = 0.</summary>
    public static Shape Frond(float height, Color color, int seed)
    {
        const int Sections = 18;
        return Loft(8, [.. Enumerable.Range(0, Sections + 1).Select(i =>
            {
                float t = (float)i / Sections;
                // The sine's argument runs from 0.08 to 0.99 of pi, so the sine stays positive and
                // the root is valid. The width is about 0.095 at the foot, 0.16 a little below the
                // middle and 0.05 at the tip.
                float width = 0.03f + 0.13f * MathF.Sqrt(MathF.Sin(MathF.PI * (0.08f + 0.91f * t)));
                // The wave depends on the real height t * height, so a taller blade has more
                // bends, not longer ones. The seed shifts the wave, so neighbours do not bend
                // alike.
                return (V(MathF.Sin(t * height * 3.4f + seed * 2) * 0.13f, t * height, 0), width, width);
            })])
            .Scale(1, 1, 0.4f).Paint(color.Darker(0.25f), color.Lighter(0.25f)).Swaying(p => p.Y);
    }

    /// <summary>A fan of forking, round-tipped branches, about 1.5 tall.</summary>
    public static Shape BranchCoral(Color color, int seed)
    {
        return Branch(Vector3.Zero, 0, 0.5f, 0.15f, 3, seed).Paint(color.Darker(0.15f), color.Lighter(0.35f));

        // Each call adds one limb and, until forks reaches 0, two smaller branches from its tip:
        // three forks give 1 + 2 + 4 + 8 = 15 limbs. A child starts at 0.8 of the radius, just
        // where its parent's taper ends.
        static Shape Branch(Vector3 foot, float angle, float length, float radius, int forks, int seed)
        {
            // The angle is in radians from upright, so 0 grows straight up.
            Vector3 tip = foot + V(MathF.Sin(angle), MathF.Cos(angle), (Noise.Cell(seed, forks) - 0.5f) * 0.7f) * length;
            // The ball closes the joint between limbs; at a last limb it is slightly wider than
            // the rod and forms the round tip.
            Shape limb = Rod(foot, tip, radius, radius * 0.8f, 8) + Ball(radius * (forks == 0 ? 1.05f : 0.82f), 8).At(tip);
            return forks == 0 ? limb : limb + Many(2, i => Branch(tip, angle * 0.75f + (i * 2 - 1) * (0.4f + forks * 0.09f),
                length * (0.7f + 0.25f * Noise.Cell(seed + i, 7)), radius * 0.8f, forks - 1, seed * 2 + i));
        }
    }

    /// <summary>
    /// The profile turns in at the rim and down to 0.9, leaving a cup. The index arithmetic puts
    /// the tubes at x = 0, -0.25 and 0.25, scaled 1.25, 1 and 0.75, with the outer two leaning away
    /// from the middle.
    /// </summary>
    public static Shape Sponges(Color color) => Many(3, i =>
        Lathe(12, (0.14f, 0), (0.24f, 0.5f), (0.27f, 1), (0.22f, 1.08f), (0.16f, 1), (0, 0.9f)).Paint(color.Darker(0.25f), color.Lighter(0.2f))
            .Scale(1.25f - i * 0.25f).Turn(-12, 0, (i % 2 * 2 - 1) * i * 14).At((1 - i % 2 * 2) * MathF.Min(i, 1) * 0.25f, 0, -i * 0.12f));

    /// <summary>Upright, facing the camera, two units across.</summary>
    public static Shape Starfish(Color color) => Many(5, i =>
        (Tube(0.36f, 0.13f, 8, Vector3.Zero, V(0.03f, 0.5f, 0), V(0, 0.9f, 0)).Paint(color) + Ball(0.13f, 8).Up(0.9f).Paint(color)
            + Many(3, n => Ball(0.06f, 6).At(0, 0.2f + n * 0.24f, -0.3f + n * 0.065f)).Paint(Palette.Cream)).Turn(0, 0, i * 72))
                .Scale(1, 1, 0.6f);
}
