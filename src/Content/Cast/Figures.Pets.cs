/*
 * Builds three animals as prefabs: a dog, a seal and an armadillo. Each method models painted
 * parts, ties each part to a bone by number, and hands the merged shape, a rig from Quadruped and
 * an animation graph to PetOf. The clips address the same bones by name, so numbers, names and the
 * rig's order must agree. For the dog and the seal, the graph picks a clip by the integer State,
 * taken from that animal's own enum.
 */
using static Reefside.Content.Rig;

namespace Reefside.Content;

public static partial class Figures
{
    /// <summary>
    /// These are positions in Quadruped's bone list, so both must change together. Each left limb
    /// follows its right one, which Pair relies on when it adds 1.
    /// </summary>
    const int Trunk = 0, Skull = 1, Tail = 2, RightFore = 3, LeftFore = 4, RightHind = 5, LeftHind = 6;

    /// <summary>A corgi.</summary>
    public static SceneObject Dog()
    {
        Color coat = Color.Hex(0xF29B3F);
        // Cream is painted where the function is negative: below y = -0.16 along the belly, rising
        // past z = 0.3 to cover the chest, up to 0.24 at z = 0.7. This is measured before the body
        // is lifted by 0.66.
        Shape body = Capsule(0.42f, 1.55f, 10).Turn(90, 0, 0).Paint(coat).PaintWhere(p => p.Y + 0.16f - MathF.Max(0, p.Z - 0.3f), Palette.Cream).Up(0.66f);
        // The second term draws the blaze. At the sides cream stops at y = -0.08, but on the
        // centre line at z = 0.4 it rises by 0.2 * 0.4 * 5 = 0.4, to 0.32.
        Shape head = Merge(
            Egg(0.52f, 0.45f, 0.46f, 12).Paint(coat).PaintWhere(p => p.Y + 0.08f - MathF.Max(0, 0.2f - MathF.Abs(p.X)) * p.Z * 5, Palette.Cream),
            Egg(0.23f, 0.17f, 0.26f, 8).At(0, -0.12f, 0.42f).Paint(Palette.Cream),
            Egg(0.09f, 0.065f, 0.06f, 6).At(0, -0.03f, 0.66f).Paint(Palette.Ink),
            Egg(0.08f, 0.03f, 0.13f, 6).Turn(30, 0, 0).At(0, -0.28f, 0.57f).Paint(Palette.Coral),
            AnimalEyes(V(0.23f, 0.11f, 0.37f), 0.08f),
            (Cone(0.22f, 0.5f, sides: 5).Paint(coat) + Cone(0.13f, 0.36f, sides: 5).At(0, 0.03f, 0.1f).Paint(Palette.Pink))
                .Scale(1, 1, 0.6f).Turn(0, 0, -22).At(0.27f, 0.28f, 0).MirrorX());
        Shape collar = Torus(0.34f, 0.07f, 10, 4).Turn(35, 0, 0).At(0, 0.92f, 0.55f).Paint(Palette.Red) + Ball(0.09f, 6).At(0, 0.66f, 0.87f).Paint(Palette.Gold);
        // The leg stands on y = 0, so the paint below 0.22 makes a sock.
        Shape leg = Capsule(0.14f, 0.6f, 6).Up(0.3f).Paint(coat).PaintWhere(p => p.Y - 0.22f, Palette.Cream);
        // The tip is painted while the tail is still upright, where it is simply the part above
        // 0.12.
        Shape tail = Egg(0.15f, 0.32f, 0.15f, 6).Paint(coat).PaintWhere(p => 0.12f - p.Y, Palette.Cream).Turn(-35, 0, 0).At(0, 1.08f, -0.8f);
        // The collar belongs to the trunk, so it stays put when the head turns.
        Shape dog = Merge((body + collar).Bone(Trunk), head.At(0, 1.26f, 0.7f).Bone(Skull), tail.Bone(Tail),
            Pair(leg.At(0.24f, 0, 0.42f), RightFore), Pair(leg.At(0.24f, 0, -0.45f), RightHind));

        // Running takes the absolute beat, so the hop only lifts the trunk and never pushes it
        // below its rest height. Swimming reuses the gallop with the nose raised, slower and with
        // a smaller swing when idle.
        AnimatorGraph graph = new AnimatorGraph("State")
            .When((int)Fish.Dog.State.Idle, Wag("Idle"))
            .When((int)Fish.Dog.State.Run, Gallop("Run", 0.42f, 50).Move("trunk", t => V(0, 0.16f * MathF.Abs(Beat(t, 0.5f)), 0)))
            .When((int)Fish.Dog.State.Sit, SitUp(Wag("Sit")))
            .When((int)Fish.Dog.State.Swim, Gallop("Swim", 0.5f, 35).Rotate("trunk", _ => V(-14, 0, 0)))
            .When((int)Fish.Dog.State.SwimIdle, Gallop("SwimIdle", 0.9f, 22).Rotate("trunk", t => V(-24 + 3 * Beat(t), 0, 0)));
        return PetOf(dog, Quadruped(V(0, 1, 0.55f), V(0, 0.85f, -0.65f), V(0.24f, 0.52f, 0.42f)), graph);
    }

    /// <summary>A seal pup.</summary>
    public static SceneObject Seal()
    {
        Color fur = Color.Hex(0xDCE9F5);
        Shape body = Loft(10, (V(0, 0.2f, -1.15f), 0.13f, 0.1f), (V(0, 0.32f, -0.7f), 0.38f, 0.31f), (V(0, 0.46f, -0.15f), 0.57f, 0.46f),
            (V(0, 0.58f, 0.35f), 0.54f, 0.52f), (V(0, 0.8f, 0.68f), 0.3f, 0.3f)).Paint(Color.White, fur.Darker(0.12f));
        // The spots alternate between x = -0.15 and 0.15 and step down the back, from y = 0.92 to
        // 0.62, following the body's slope to the tail.
        Shape spots = Many(5, i => Egg(0.09f, 0.03f, 0.11f, 5).At((i % 2 - 0.5f) * 0.3f, 0.92f - i * 0.075f, -0.08f - i * 0.15f)).Paint(Palette.Stone);
        Shape head = Merge(
            Egg(0.52f, 0.46f, 0.48f, 12).Paint(Color.White, fur),
            Ball(0.14f, 6).At(0.1f, -0.11f, 0.42f).MirrorX(),
            Egg(0.08f, 0.055f, 0.06f, 6).At(0, -0.01f, 0.52f).Paint(Palette.Ink),
            Many(2, i => Rod(V(0.2f, -0.1f, 0.48f), V(0.52f, -0.04f - i * 0.14f, 0.46f), 0.012f, sides: 3)).MirrorX().Paint(Palette.Steel),
            AnimalEyes(V(0.24f, 0.12f, 0.37f), 0.1f));
        Shape scarf = Torus(0.45f, 0.1f, 10, 4).Turn(22, 0, 0).At(0, 0.84f, 0.5f).Paint(Palette.Coral);
        Shape flipper = Egg(0.4f, 0.07f, 0.2f, 6).Paint(fur.Darker(0.2f));
        // Both rear flippers hang on the tail bone and move as one, while the front pair gets a
        // bone each. The hind leg bones carry no part of the seal.
        Shape seal = Merge(Merge(body, spots, scarf).Bone(Trunk), head.At(0, 1.16f, 0.6f).Bone(Skull),
            flipper.Yaw(55).At(0.17f, 0.2f, -1.35f).MirrorX().Bone(Tail), Pair(flipper.Turn(0, 20, -18).At(0.72f, 0.18f, 0.3f), RightFore));

        // The constant 0.1 balances the swing: a beat of -1 puts the trunk at its rest height and
        // a beat of 1 lifts it by 0.2. Run and Walk share this clip.
        AnimationClip flop = Flap("Run", 0.5f, 24).Move("trunk", t => V(0, 0.1f + 0.1f * Beat(t), 0)).Rotate("trunk", t => V(9 * Beat(t, 1, 0.25f), 0, 0));
        AnimatorGraph graph = new AnimatorGraph("State")
            .When((int)Fish.Seal.State.Idle, Flap("Idle", 1.6f, 10).Rotate("head", t => V(-8, 0, 12 * Beat(t))))
            .When((int)Fish.Seal.State.Run, flop)
            .When((int)Fish.Seal.State.Walk, flop, 0.6f)
            .When((int)Fish.Seal.State.Swim, Flap("Swim", 0.7f, 30));
        return PetOf(seal, Quadruped(V(0, 0.9f, 0.5f), V(0, 0.2f, -1.05f), V(0.45f, 0.3f, 0.35f)), graph);
    }

    public static SceneObject Armadillo()
    {
        Color hide = Color.Hex(0xF2BFA0);
        // One leg mirrored in x and z gives all four. They are tied to the trunk, as the single
        // idle clip moves just the head and tail.
        Shape armadillo = Merge(
            Dome(1, 12).Scale(0.62f, 0.8f, 0.85f).Paint(Palette.Wood).Stripes(Vector3.Forward, 0.2f, Palette.Deck).Up(0.25f).Bone(Trunk),
            Merge(Egg(0.32f, 0.3f, 0.46f, 8).Paint(hide), Ball(0.08f, 5).At(0, 0, 0.46f).Paint(Palette.Ink), AnimalEyes(V(0.18f, 0.14f, 0.25f), 0.06f),
                Egg(0.1f, 0.22f, 0.05f, 6).At(0.2f, 0.38f, -0.1f).MirrorX().Paint(Palette.Pink)).At(0, 0.6f, 0.95f).Bone(Skull),
            Rod(V(0, 0.35f, -0.7f), V(0, 0.15f, -1.5f), 0.15f, 0.02f).Paint(hide).Bone(Tail),
            Capsule(0.14f, 0.45f, 6).At(0.34f, 0.22f, 0.4f).MirrorX().MirrorZ().Paint(hide).Bone(Trunk));
        return PetOf(armadillo, Quadruped(V(0, 0.55f, 0.7f), V(0, 0.35f, -0.7f), V(0.34f, 0.4f, 0.4f)), AnimatorGraph.Playing(Wag("Idle")));
    }

    /// <summary>
    /// One shoulder point gives four limb joints by changing signs: the dog's (0.24, 0.52, 0.42)
    /// puts the left hind joint at (-0.24, 0.52, -0.42). Limbs, head and tail hang from the trunk
    /// and follow its movement.
    /// </summary>
    static Rig Quadruped(Vector3 neck, Vector3 rump, Vector3 shoulder) => new(
        ("trunk", Root, V(0, 0.6f, 0)), ("head", Trunk, neck), ("tail", Trunk, rump),
        ("rightFore", Trunk, shoulder), ("leftFore", Trunk, shoulder * V(-1, 1, 1)),
        ("rightHind", Trunk, shoulder * V(1, 1, -1)), ("leftHind", Trunk, shoulder * V(-1, 1, -1)));

    static SceneObject PetOf(Shape shape, Rig rig, AnimatorGraph graph)
    {
        SceneObject pet = SceneObject.Template("pet");
        rig.Animate("Model", pet, shape.Shade(0.25f).ToMesh("pet"), graph);
        return pet;
    }

    /// <summary>A right limb on its bone, and its mirror image on the next.</summary>
    static Shape Pair(Shape right, int bone) => right.Bone(bone) + right.FlipX().Bone(bone + 1);

    /// <summary>
    /// The highlight's centre lies about 0.98 radii from the eye's centre, up, forward and to one
    /// side, so it bulges out of the surface. MirrorX then makes the second eye.
    /// </summary>
    static Shape AnimalEyes(Vector3 right, float radius) =>
        (Egg(radius, radius * 1.2f, radius, 6).Paint(0x2B2540) + Ball(radius * 0.35f, 4).At(V(0.3f, 0.55f, 0.75f) * radius)).At(right).MirrorX();

    static AnimationClip Wag(string name) => new AnimationClip(name, 1.6f)
        .Rotate("tail", t => V(0, 0, 30 * Beat(t, 5)))
        .Rotate("head", t => V(-6, 0, 9 * Beat(t)));

    /// <summary>
    /// The trunk's tilt of -26 carries its children along, so they turn against it: 22 leaves the
    /// forelegs near upright at -4, and 14 leaves the head at -12. The hind legs add -55 and fold
    /// forward, splayed by opposite yaws.
    /// </summary>
    static AnimationClip SitUp(AnimationClip clip) => clip
        .Rotate("trunk", _ => V(-26, 0, 0)).Move("trunk", _ => V(0, -0.1f, 0)).Rotate("head", t => V(14, 0, 10 * Beat(t)))
        .Rotate("rightFore", _ => V(22, 0, 0)).Rotate("leftFore", _ => V(22, 0, 0))
        .Rotate("rightHind", _ => V(-55, 20, 0)).Rotate("leftHind", _ => V(-55, -20, 0));

    /// <summary>
    /// Hind legs swing against the forelegs, and each left leg is offset by 0.12 from its right
    /// one, so the feet of a pair do not land together.
    /// </summary>
    static AnimationClip Gallop(string name, float seconds, float swing) => new AnimationClip(name, seconds)
        .Rotate("rightFore", t => V(swing * Beat(t), 0, 0)).Rotate("leftFore", t => V(swing * Beat(t, 1, 0.12f), 0, 0))
        .Rotate("rightHind", t => V(-swing * Beat(t), 0, 0)).Rotate("leftHind", t => V(-swing * Beat(t, 1, 0.12f), 0, 0))
        .Rotate("head", t => V(5 * Beat(t), 0, 0)).Rotate("tail", t => V(0, 0, 25 * Beat(t)));

    /// <summary>
    /// The flippers turn about z with opposite signs, which makes them rise and fall together as
    /// mirror images. The tail is offset by 0.3, so it does not move in step with them.
    /// </summary>
    static AnimationClip Flap(string name, float seconds, float swing) => new AnimationClip(name, seconds)
        .Rotate("rightFore", t => V(0, 0, swing * Beat(t))).Rotate("leftFore", t => V(0, 0, -swing * Beat(t)))
        .Rotate("tail", t => V(swing * Beat(t, 1, 0.3f), 0, 0));
}
