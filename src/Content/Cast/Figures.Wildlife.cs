/*
 * Builds the gulls, the pet parrot and the sharks from simple solids and gives them their
 * animation. Both birds come from Bird in different colours and use BirdRig and BirdGraph, so a
 * change to either shows in both. A shark has no bones: its material moves the vertices, a clip
 * rolls the model, and a flat fan from BiteFan marks the bite. Sharks share one mesh and one skin,
 * but each gets a warning material of its own.
 */
using static Reefside.Content.Rig;

namespace Reefside.Content;

public static partial class Figures
{
    /// <summary>
    /// BiteFan shifts its mesh back by this and Shark sets "area" forward by it. The two must stay
    /// equal, or the fan would no longer start at the shark's centre.
    /// </summary>
    const float JawsAhead = 1.2f;
    /// <summary>
    /// One more than the Order of the player's catch fan, which is 5.
    /// </summary>
    const int AboveWater = 6;

    static readonly Lazy<Mesh> GullMesh = new(() => Bird(Color.White, Color.Hex(0xB9C7D8), Palette.Ink).ToMesh("seagull"));
    static readonly Lazy<Mesh> SharkMesh = new(() => SharkShape().ToMesh("shark"));
    /// <summary>
    /// Shared by the sharks, so changing a property on it at run time changes them together.
    /// </summary>
    static readonly Material SharkSkin = new(ShaderKind.Lit) { Motion = VertexMotion.Swim, MotionAmount = 0.55f, MotionSpeed = 1.1f };

    /// <summary>
    /// A "state" of 0 perches, 1 flies, and "eat" pecks once. The wings' fixed turns have opposite
    /// signs, but the beat has the same sign on both, so they flap together. Scaling enlarges the
    /// folded wings for flight, as Bird models no spread ones.
    /// </summary>
    static readonly Lazy<AnimatorGraph> BirdGraph = new(() => new AnimatorGraph("state")
        .When(0, new AnimationClip("Perch", 3).Rotate("head", t => V(0, 35 * Beat(t), 0)))
        .When(1, new AnimationClip("Fly", 0.4f)
            .Rotate("rightFore", t => V(0, -80, 0) + V(40 * Beat(t), 0, 75)).Rotate("leftFore", t => V(0, 80, 0) + V(40 * Beat(t), 0, -75))
            .Scale("rightFore", _ => V(1, 1.4f, 1.7f)).Scale("leftFore", _ => V(1, 1.4f, 1.7f)))
        .OnTrigger("eat", new AnimationClip("Peck", 0.9f, loop: false)
            .Rotate("trunk", t => V(32 * Hold(t), 0, 0)).Rotate("head", t => V((35 + 20 * Beat(t, 3)) * Hold(t), 0, 0))));

    static Rig BirdRig => Quadruped(V(0, 0.75f, 0.22f), V(0, 0.6f, -0.4f), V(0.27f, 0.66f, 0.2f));

    public static SceneObject Seagull(string name, SceneObject parent)
    {
        SceneObject gull = BirdRig.Animate(name, parent, GullMesh.Value, BirdGraph.Value);
        gull.Add<seagullCtrl>();
        return gull;
    }

    public static SceneObject Parrot() => PetOf(Bird(Palette.Red, Palette.Sun, Palette.Deep), BirdRig, BirdGraph.Value);

    /// <summary>Six long, with its nose to +z and its bite measured from the child "area".</summary>
    public static SceneObject Shark(string name, SceneObject parent)
    {
        var shark = new SceneObject(name, parent);
        var model = new SceneObject("Model", shark);
        var renderer = model.Add<MeshRenderer>();
        renderer.Mesh = SharkMesh.Value;
        renderer.SharedMaterial = SharkSkin;
        // The empty name aims the clip at the model itself. The fan hangs on the shark beside the
        // model, so it stays level while the body rolls.
        Play(model, AnimatorGraph.Playing(new AnimationClip("Prowl", 2.4f).Rotate("", t => V(0, 0, 5 * Beat(t)))));
        var warning = new Material(ShaderKind.Unlit) { Order = AboveWater };
        BiteFan().Show("area", shark, warning, castsShadow: false).LocalPosition = V(0, 0, JawsAhead);
        return shark;
    }

    /// <summary>Where the shark bites: 60 degrees to either side of its heading, as far as 4 from its jaws.</summary>
    static Shape BiteFan() => Sheet(12, 4, (u, v) =>
        {
            Vector3 heading = Quaternion.Euler(0, (u - 0.5f) * 120, 0) * Vector3.Forward;
            float aside = JawsAhead * heading.X;
            // The ray starts at the shark's centre, but the reach is a circle of radius 4 about
            // the jaws, 1.2 ahead, and this finds where the two meet. Straight ahead that is 1.2 +
            // 4 = 5.2; at 60 degrees it is 0.6 + 3.86 = 4.46. The paint below runs before the
            // shift, so it too measures from the centre, and alpha reaches 0.02 * 5.2 * 5.2 = 0.54
            // at the front.
            return heading * (v * (JawsAhead * heading.Z + MathF.Sqrt(4 * 4 - aside * aside)));
        })
        .Paint(p => Palette.Red.WithAlpha(0.02f * p.LengthSquared())).At(0, 0, -JawsAhead).TwoSided();

    static Shape Bird(Color plumage, Color wing, Color tips)
    {
        Shape body = Loft(7, (V(0, 0.7f, -0.7f), 0.16f, 0.03f), (V(0, 0.58f, -0.3f), 0.23f, 0.19f), (V(0, 0.55f, 0.08f), 0.31f, 0.29f),
            (V(0, 0.64f, 0.38f), 0.16f, 0.17f)).Paint(plumage);
        Shape leg = Rod(V(0.11f, 0, 0), V(0.11f, 0.35f, 0), 0.03f, sides: 3) + Disc(0.12f, 3).Yaw(90).At(0.11f, 0.02f, 0.08f);
        Shape head = Merge(Ball(0.25f, 7).Paint(plumage), Rod(V(0, -0.03f, 0.18f), V(0, -0.08f, 0.55f), 0.09f, 0.01f, 4).Paint(Palette.Gold),
            Ball(0.045f, 4).At(0.17f, 0.07f, 0.16f).MirrorX().Paint(Palette.Ink));
        // The split at z = -0.28 is in the wing's own frame, so the painting has to come before
        // Yaw and At.
        Shape folded = Egg(0.07f, 0.19f, 0.48f, 6).Paint(wing).PaintWhere(p => p.Z + 0.28f, tips).Yaw(8).At(0.27f, 0.64f, -0.18f);
        return Merge((body + leg.MirrorX().Paint(Palette.Orange)).Bone(Trunk), head.At(0, 0.98f, 0.3f).Bone(Skull), Pair(folded, RightFore));
    }

    static Shape SharkShape()
    {
        Color back = Color.Hex(0x56749A);
        // The outline is given as (Z, Y); the turn of -90 lays its first axis along the body, so
        // the fin stands upright.
        static Shape Fin(params (float Z, float Y)[] outline) => Extrude(0.16f, 0.05f, outline).Yaw(-90);
        Shape body = Loft(10, (V(0, 0.1f, -2.5f), 0.13f, 0.18f), (V(0, 0.05f, -1.6f), 0.42f, 0.46f), (V(0, 0, -0.5f), 0.8f, 0.8f),
            (V(0, 0, 0.6f), 0.98f, 0.92f), (V(0, 0.02f, 1.6f), 0.88f, 0.78f), (V(0, 0.16f, 2.4f), 0.52f, 0.42f), (V(0, 0.26f, 2.85f), 0.12f, 0.1f))
            .Paint(back).PaintWhere(p => p.Y + 0.12f, Palette.Cream);
        Shape fins = Merge(
            Fin((0.9f, 0.7f), (0.1f, 1.75f), (-0.55f, 2), (-0.4f, 1.2f), (-0.6f, 0.6f)),
            Fin((-2.2f, 0.2f), (-3.3f, 1.45f), (-2.95f, 0.1f), (-3.15f, -0.85f), (-2.2f, -0.05f)),
            Slab(0.14f, 0.04f, (0.7f, 1.1f), (2.1f, -0.2f), (0.7f, 0.1f)).Turn(0, 0, -14).Up(-0.15f).MirrorX());
        // The seven teeth turn by -72 to 72 degrees in steps of 24. Each is set 0.7 out, then
        // turned, then carried to the jaw at z = 1.92; turning last would swing it round the
        // shark's centre instead.
        Shape jaws = Egg(0.7f, 0.26f, 0.7f, 8).At(0, -0.24f, 1.92f).Paint(0x9C2438)
            + Many(7, i => Cone(0.11f, 0.27f, sides: 3).Turn(180, 0, 0).At(0, -0.06f, 0.7f).Yaw((i - 3) * 24).At(0, 0, 1.92f));
        Shape eye = Merge(Ball(0.2f, 6), Ball(0.11f, 5).At(0.08f, 0.04f, 0.1f).Paint(Palette.Ink),
            Box(0.42f, 0.1f, 0.2f, 0).Turn(0, 35, 22).At(0, 0.17f, 0.03f).Paint(back.Darker(0.4f))).At(0.54f, 0.46f, 1.9f);
        Shape gills = Box(0.06f, 0.5f, 0.06f, 0).Turn(0, 0, 14).Row(3, 0, 0, 0.2f).At(0.9f, 0.22f, 0.9f).Paint(back.Darker(0.4f));
        // Eye and gills are modelled on the +x side alone and mirrored here; the side fins have
        // already been mirrored within fins.
        return Merge(body, fins.Paint(back.Darker(0.12f)), jaws, (eye + gills).MirrorX());
    }
}
