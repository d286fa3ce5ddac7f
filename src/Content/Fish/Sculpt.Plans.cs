/*
 * Builds the starting shapes that species recipes go on to decorate. Most plans hand a trunk to
 * Body, which stores it for later markings, fins and eyes to attach to, then add fixed parts and
 * set a motion and a portrait angle. Bell, Seahorse, Nautilus and Star lay their shapes down
 * without Body, so the stored trunk does not follow them. Coordinates run +x to the right flank,
 * +y up and +z toward the nose. Order matters: Body swaps the trunk and restarts the marking
 * layers, while Reshape moves the parts added so far but leaves the trunk where it was.
 */
namespace Reefside.Content;

// Body plans. Each is chubbier than life, because the camera looks down and a thin fish is only a line from there.
sealed partial class Sculpt
{
    /// <summary>
    /// Sets no motion or portrait, so the defaults stand: Swim, seen 70 degrees off the nose and 12
    /// from above.
    /// </summary>
    public Sculpt Oval(int back, int flank, int belly) => Body(new(0.19f, 0.29f, Stalk: 0.26f), back, flank, belly);

    /// <summary>
    /// About two and a half times as tall as it is wide (0.41 to 0.16).
    /// </summary>
    public Sculpt Discus(int back, int flank, int belly) => Body(new(0.16f, 0.41f, 0.46f, 1.7f, 0.16f), back, flank, belly);

    /// <summary>
    /// Width follows girth at 0.85 of the height, so a girth of 0.2 gives 0.17 by 0.2.
    /// </summary>
    public Sculpt Torpedo(int back, int flank, int belly, float girth = 0.17f) =>
        Body(new(girth * 0.85f, girth, 0.38f, 1.6f, 0.18f), back, flank, belly);

    /// <summary>
    /// Nearly as wide as tall, so the portrait turns closer to the nose than the default 70
    /// degrees. A SeenFrom later in the chain replaces this one.
    /// </summary>
    public Sculpt Globe(int back, int flank, int belly) => Body(new(0.4f, 0.39f, 0.44f, 2.1f, 0.14f), back, flank, belly).SeenFrom(55, 12);

    public Sculpt Boxy(int back, int flank, int belly) =>
        Body(new(0.26f, 0.27f, 0.36f, 3.2f, 0.22f, Boxy: 0.9f), back, flank, belly).SeenFrom(55, 16);

    /// <summary>All head, with a body that dwindles behind it.</summary>
    public Sculpt Tadpole(int back, int flank, int belly, float girth = 0.18f) =>
        Body(new(girth, girth, 0.22f, 2.4f, 0.25f), back, flank, belly).SeenFrom(60, 16);

    /// <summary>
    /// The sideways wave runs through 9 radians, nearly one and a half swings. With 14 rings that
    /// is about 0.64 radians a ring at detail 1; the default 8 would cut the curve into corners of
    /// more than 1.1.
    /// </summary>
    public Sculpt Eel(int back, int flank, int belly, float width = 0.06f, float height = 0.075f) => Body(
        new Trunk(width, height, 0.13f, 1.9f, 0.3f) { Bend = t => V(0.07f * MathF.Sin(t * 9), 0.075f * MathF.Cos(t * 8), 0) },
        back, flank, belly, rings: 14);

    /// <summary>
    /// Back doubles as flank, so the upper body is one colour. Body alone would fade into the belly
    /// between 100 and 140 degrees; the patch from 108 down lays a crisp edge over that fade, as
    /// far back as 0.8. It has to follow Body, whose trunk it lies on.
    /// </summary>
    public Sculpt Shark(int back, int belly, float girth = 0.15f, float blunt = 1.5f) =>
        Body(new(girth, girth, 0.36f, blunt, 0.2f), back, back, belly)
            .Patch(belly, 0.01f, 0.8f, 108)
            .Tail(TailShape.Shark, back, size: 0.3f)
            .Dorsal(FinShape.Blade, back, 0.34f, 0.58f, 0.2f)
            .Dorsal(FinShape.Blade, back, 0.78f, 0.88f, 0.05f)
            .Flippers(back, 0.26f)
            .SeenFrom(62, 16);

    /// <summary>
    /// The cubed bend leaves the front almost straight and lifts the tail: 0.0125 halfway along,
    /// 0.1 at the end. Flukes, flippers and face are left to the recipe.
    /// </summary>
    public Sculpt Whale(int back, int flank, int belly, float girth = 0.2f, float blunt = 2.4f) =>
        Body(new Trunk(girth, girth, 0.33f, blunt, 0.17f) { Bend = t => V(0, 0.1f * t * t * t, 0) }, back, flank, belly)
            .Moving(VertexMotion.SwimVertical)
            .SeenFrom(60, 20);

    /// <summary>
    /// Without a rim colour the tail keeps the back's colour to its tip. The tail goes in through
    /// With, not WithPair, because it curves off to one side and a mirrored copy would make two.
    /// </summary>
    public Sculpt Ray(int back, int belly, FinShape wings, float span, int? rim = null) =>
        Body(new(0.27f, 0.1f, 0.38f, 2.2f, 0.12f), back, back, belly)
            .SideFins(wings, back, 0.06f, 0.92f, span, rim)
            .With(Limb(back, rim ?? back, 0.035f, 0.008f, V(0, 0, -0.45f), V(0, 0.03f, -0.75f), V(0.08f, 0.08f, -1)))
            .Moving(VertexMotion.Flap)
            .SeenFrom(35, 48);

    /// <summary>Head, flippers and then the shell, so that markings go onto the shell.</summary>
    public Sculpt Turtle(int skin, int shell, int rim) =>
        Body(new(0.36f, 0.34f, 0.5f, Stalk: 0), skin, skin, 0xFFF0C0, rings: 5)
            .Face(0.15f, 0.26f, 58)
            .Reshape(head => head.Scale(0.42f).At(0, 0.08f, 0.62f))
            .Body(new(0.4f, 0.22f, 0.42f, Stalk: 0), shell, shell, 0xFFF0C0)
            .Patch(rim, 0.02f, 0.98f, 82, 104)
            .Flippers(skin, 0.46f, 0.2f, 0.22f, droop: 8)
            .Flippers(skin, 0.2f, 0.82f, 0.18f, droop: 8)
            .Moving(VertexMotion.Flap)
            .SeenFrom(50, 32);

    /// <summary>The right claw is bigger by <paramref name="clawBias"/>.</summary>
    public Sculpt Crab(int shell, int legs, int claws, float legLength = 1, float clawBias = 1)
    {
        // Makes a right leg; WithPair below mirrors it. Only knee and foot move with legLength, so
        // the hip stays on the shell: the foot is at x 1.1 for a length of 1 and at 1.37 for 1.45.
        Shape Leg(int i)
        {
            // Hips sit at z 0.08, -0.14 and -0.36. Doubling z for the feet fans the legs out, to
            // 0.06, -0.38 and -0.82.
            float z = 0.08f - 0.22f * i;
            return Limb(legs, claws, 0.075f, 0.025f, V(0.45f, -0.05f, z), V(0.5f + 0.35f * legLength, 0.1f, z * 1.4f - 0.05f),
                V(0.5f + 0.6f * legLength, -0.3f, z * 2 - 0.1f));
        }

        // Size changes the claw alone, not the arm. The claw is scaled and turned about its own
        // wrist before it moves to the arm's end; moving it first would scale its distance from
        // the body too.
        Shape Arm(float size) => Limb(legs, legs, 0.08f, 0.07f, V(0.42f, 0, 0.2f), V(0.74f, 0.05f, 0.4f), V(0.76f, 0.26f, 0.52f))
            + Claw(claws).Scale(1.25f * size).Turn(-58, 12, 0).At(0.76f, 0.2f, 0.5f);
        // The arms differ, so they are flipped by hand and added with With. The left claw shrinks
        // as the right one grows: a bias of 4 gives sizes 4 and 0.5, and 1 gives a matching pair.
        // The bias must be above zero, because of the root and the division.
        return Body(new(0.6f, 0.27f, 0.42f, 2.6f, 0), shell, shell, 0xFFF0D8, rings: 6)
            .WithPair(Many(3, Leg))
            .With(Arm(clawBias) + Arm(1 / MathF.Sqrt(clawBias)).FlipX())
            .GoggleEyes(V(0.19f, 0.33f, 0.32f), 0.14f, shell)
            .Smile(0.035f)
            .Moving(VertexMotion.Flap)
            .SeenFrom(12, 28);
    }

    /// <summary>A shrimp or, with big claws, a lobster.</summary>
    public Sculpt Prawn(int shell, int joints, int limbs, float claws) =>
        Body(new Trunk(0.15f, 0.15f, 0.28f, 1.6f, 0.45f) { Bend = t => V(0, 0.12f * MathF.Sin(t * 2.9f), 0) }, shell, shell, joints)
            .Bands(joints, 0.025f, 0.46f, 0.6f, 0.73f, 0.86f)
            .Flukes(TailShape.Round, shell, joints, 0.26f)
            .WithPair(Many(3, i => Limb(limbs, limbs, 0.022f, 0.012f, V(0.1f, 0, 0.25f - 0.1f * i), V(0.27f, 0.03f, 0.24f - 0.14f * i),
                V(0.33f, -0.17f, 0.22f - 0.17f * i))))
            .WithPair(Limb(limbs, limbs, 0.016f, 0.007f, V(0.03f, 0.05f, 0.46f), V(0.12f, 0.3f, 0.64f), V(0.28f, 0.42f, 0.42f),
                V(0.36f, 0.36f, 0.05f)))
            .WithPair(Limb(shell, shell, 0.035f, 0.03f, V(0.1f, 0, 0.33f), V(0.25f, -0.02f, 0.48f)) + Claw(shell).Scale(claws)
                .At(0.25f, -0.02f, 0.46f))
            .GoggleEyes(V(0.075f, 0.16f, 0.38f), 0.06f, shell)
            .Moving(VertexMotion.SwimVertical)
            .SeenFrom(55, 28);

    /// <summary>A jelly's bell, with a face.</summary>
    public Sculpt Bell(int top, int hem, float height) =>
        With(Lathe(Steps(10), [(0, -0.02f), (0.4f, -0.06f), (0.52f, 0), .. Enumerable.Range(0, Steps(3) + 1).Select(i =>
            {
                (float sin, float cos) = MathF.SinCos(MathF.PI / 2 * i / Steps(3));
                // A quarter ellipse from the hem (radius 0.48, height 0.07) to the crown. Rounding
                // can leave the last cosine a hair below zero, so Max keeps the radius from going
                // negative there.
                return (MathF.Max(0, 0.48f * cos), 0.07f + height * sin);
            })]).Smooth().Paint(Hex(hem), Hex(top)))
            .EyesAt(V(0.19f, 0.07f + height * 0.42f, 0.385f), V(0.35f, 0.35f, 0.85f), 0.11f)
            .Moving(VertexMotion.Pulse)
            .SeenFrom(14, 14);

    /// <summary>Wavy strands that hang in a ring and trail a little behind.</summary>
    public Sculpt Strands(int color, int tip, int count, float ring, float length, float thickness) => With(Many(count, i =>
    {
        // The half step keeps strands off angle 0, straight below the face: nine strands start at
        // 20 degrees and go on by 40.
        Vector3 outward = Quaternion.Euler(0, 360f * (i + 0.5f) / count, 0) * Vector3.UnitZ;
        // Down is a share of the length. The backward trail grows with its square, from 0.03 at
        // 0.35 to 0.25 at the tip, whatever the length.
        Vector3 At(float down, float flare) => outward * (ring + flare) + V(0, -length * down, -0.25f * down * down);
        // Flare goes out, back in and out again, which makes the wave once Limb runs its spline
        // through the points.
        return Limb(color, tip, thickness, thickness * 0.3f, At(0, 0), At(0.35f, 0.09f), At(0.68f, 0), At(1, 0.16f));
    }));

    /// <summary>The head; markings go on it, and <see cref="OctopusArms"/> stands it up.</summary>
    public Sculpt Mantle(int color, int under) => Body(new(0.42f, 0.44f, 0.5f, Stalk: 0), color, color, under, rings: 6)
        .Face(0.14f, 0.11f, 74);

    /// <summary>
    /// Call it after the head's markings. Reshape lifts the parts but not the trunk, so a spot
    /// added later would land where the head used to be. One arm is modelled and repeated eight
    /// times, 45 degrees apart; the yaw of 22 puts a gap, not an arm, in front.
    /// </summary>
    public Sculpt OctopusArms(int color, int tip, float reach) => Reshape(head => head.Up(0.4f))
        .With(Limb(color, tip, 0.14f, 0.035f, V(0, 0.15f, 0.15f), V(0, -0.1f, 0.2f + 0.35f * reach), V(0.06f, -0.1f, 0.2f + 0.7f * reach),
            V(0.16f, 0.14f * reach, 0.2f + 0.8f * reach)).Yaw(22).Around(8))
        .Moving(VertexMotion.Pulse)
        .SeenFrom(18, 18);

    /// <summary>
    /// Six arms stand around the nose at 30, 90 and so on to 330 degrees, a full circle that needs
    /// no mirroring. The two feelers do, and they thicken toward the tip. At 0.6 they reach z 1.1,
    /// past the arms' 0.96.
    /// </summary>
    public Sculpt Squid(int color, int belly, int fins, float feelers) =>
        Body(new(0.19f, 0.18f, 0.2f, 3, 0.08f), color, color, belly)
            .SideFins(FinShape.Blade, fins, 0.55f, 1, 0.24f)
            .Eyes(0.1f, 0.13f, 62)
            .With(Many(6, i => Limb(color, belly, 0.055f, 0.015f, V(0.09f, 0, 0.45f), V(0.15f, 0, 0.68f), V(0.13f, 0.03f, 0.85f),
                V(0.22f, 0.05f, 0.96f))
                .Turn(0, 0, 60 * i + 30)))
            .WithPair(Limb(color, fins, 0.025f, 0.055f, V(0.08f, 0, 0.45f), V(0.24f, 0, 0.5f + feelers * 0.5f),
                V(0.2f, 0.05f, 0.5f + feelers)))
            .Moving(VertexMotion.SwimVertical)
            .SeenFrom(62, 34);

    /// <summary>Leans forward as it swims, so that the camera above sees more than its crown.</summary>
    public Sculpt Seahorse(int color, int belly, int fins, int leaves = 0)
    {
        (float Y, float Z, float Radius)[] spine =
        [
            (0.5f, 0.02f, 0.1f), (0.36f, -0.08f, 0.11f), (0.16f, 0, 0.17f), (-0.02f, 0.04f, 0.19f), (-0.2f, -0.04f, 0.12f),
            (-0.38f, -0.1f, 0.075f), (-0.55f, -0.02f, 0.06f), (-0.57f, 0.14f, 0.048f), (-0.44f, 0.2f, 0.038f), (-0.38f, 0.1f, 0.025f),
        ];

        // The radius rides along as x, so that one spline rounds both.
        Vector3[] path = Spline(Steps(1), [.. spine.Select(p => V(p.Radius, p.Y, p.Z))]);
        // Takes the radius back out of x and returns the path to the middle plane. Belly colour
        // shows only on the torso, and more strongly the further the skin faces forward. The
        // height limits hold for the upright pose, before the tilt below.
        Shape body = Loft(Steps(7), [.. path.Select(p => (p.WithX(0), p.X, p.X))])
            .Paint((p, normal) => Color.Mix(Hex(color), Hex(belly), p.Y is > -0.25f and < 0.3f ? normal.Z * 1.4f : 0));
        // Uses the first five spine points, not the rounded path, so the number of spikes is the
        // same at any detail. Each tip ends 0.1 behind the skin.
        Shape crest = Many(5, i =>
            Rod(V(0, spine[i].Y, spine[i].Z), V(0, spine[i].Y + 0.1f, spine[i].Z - spine[i].Radius - 0.1f), 0.07f, 0, Steps(3)));
        // Shifting the leaf back before turning it makes it swing about its spine point, not its
        // own middle. It indexes the spine, so leaves can be ten at most.
        Shape Leaf(int i) => Egg(0.05f, 0.025f, 0.19f, Steps(4)).At(0, 0, -0.27f).Turn(35 - 14 * i, -40, 60).At(0, spine[i].Y, spine[i].Z);
        // Everything is placed upright and tilted by 24 degrees at the end, so a part added after
        // the Reshape would miss the tilt.
        return With(body + crest.Paint(fins) + Many(leaves, Leaf).MirrorX().Paint(fins))
            .Blob(color, V(0, 0.53f, 0.07f), V(0.14f, 0.15f, 0.18f))
            .With(Rod(V(0, 0.51f, 0.18f), V(0, 0.43f, 0.44f), 0.05f, 0.062f, Steps(6)).Paint(color))
            .With(Rod(V(0, 0.6f, 0.03f), V(0, 0.8f, -0.02f), 0.04f, 0.07f, Steps(4)).Paint(fins))
            .With(Fin(Steps(4), u => V(0, 0.08f - 0.2f * u, -0.1f), u => V(0, 0.2f - 0.42f * u, -0.3f - 0.1f * MathF.Sin(u * MathF.PI)),
                Vector3.UnitX, fins, belly))
            .EyesAt(V(0.11f, 0.57f, 0.12f), V(0.9f, 0.25f, 0.35f), 0.075f)
            .Reshape(whole => whole.Turn(24, 0, 0))
            .SeenFrom(72, 4);
    }

    /// <summary>A striped spiral shell with a hooded face and a beard of feelers.</summary>
    public Sculpt Nautilus(int shell, int stripes, int flesh)
    {
        // Each stripe is a loft of its own, which keeps the colour edges sharp. An even number
        // starts and ends on different colours.
        const int Segments = 14;
        int steps = Steps(1);
        Shape coil = Many(Segments, segment => Loft(Steps(6), [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            // Runs from 0 at the shell's mouth to 1 at its heart. The last ring of one segment and
            // the first of the next get the same value, so no gap opens between them.
            float turn = (segment + (float)step / steps) / Segments;
            // Shrinks from 0.34 to about 0.1 while the angle below winds 7.6 radians, a little
            // over one full turn.
            float radius = 0.34f * MathF.Exp(-1.25f * turn);
            (float sin, float cos) = MathF.SinCos(turn * 7.6f + 0.5f);
            // The mouth starts low, near y -0.3, and the coil runs back and up from there. Tube
            // size shrinks with the radius, so the whorls overlap all the way in.
            return (V(0, -cos * radius, -sin * radius + 0.1f), radius * 0.75f, radius * 0.8f);
        })]).Paint(segment % 2 == 0 ? shell : stripes));
        // Normals are bent to point mostly away from one centre, so that light falls on the coil
        // as on a single round shell. Positions stay as they are.
        return With(coil.Map(v => v with { Normal = (v.Position - V(0, 0, 0.05f) + v.Normal * 0.15f).Normalized }))
            .Blob(flesh, V(0, -0.26f, 0.08f), V(0.22f, 0.22f, 0.28f))
            .Blob(stripes, V(0, -0.12f, 0.2f), V(0.2f, 0.1f, 0.24f))
            .With(Limb(flesh, shell, 0.04f, 0.015f, V(0.08f, 0, 0), V(0.13f, 0, 0.2f), V(0.22f, 0, 0.32f)).Turn(-90, 0, 0).Around(6)
                .Turn(100, 0, 0).At(0, -0.3f, 0.25f))
            .EyesAt(V(0.19f, -0.24f, 0.19f), V(0.9f, 0.2f, 0.4f), 0.09f)
            .Moving(VertexMotion.None);
    }

    /// <summary>
    /// Modelled lying flat with its face up, then stood on edge facing sideways and mirrored, so
    /// that both flanks show a face. The tip colour depends on z, so the arm is painted while it
    /// still points along z, before Around makes five of it.
    /// </summary>
    public Sculpt Star(int color, int tips, int studs) =>
        Blob(color, Vector3.Zero, V(0.27f, 0.15f, 0.27f))
            .With((Loft(Steps(6), (V(0, 0, 0.05f), 0.2f, 0.13f), (V(0, 0, 0.32f), 0.14f, 0.1f), (V(0, 0, 0.56f), 0.07f, 0.06f),
                (V(0, 0, 0.62f), 0.03f, 0.03f))
                .Paint(p => Color.Mix(Hex(color), Hex(tips), p.Z * 2.4f - 0.5f))
                + Many(2, i => Ball(0.035f, Steps(4)).At(0, 0.09f - 0.025f * i, 0.34f + 0.13f * i)).Paint(studs)).Around(5))
            .EyesAt(V(0.1f, 0.13f, 0.05f), Vector3.UnitY, 0.08f)
            .Blob(Dark, V(0, 0.135f, -0.08f), V(0.05f, 0.02f, 0.025f))
            .Reshape(star => star.Turn(-80, 0, 0).Yaw(90).MirrorX())
            .Moving(VertexMotion.None)
            .SeenFrom(82, 5);

    /// <summary>
    /// The origin is the wrist, inside the palm, so callers can scale and turn a claw before
    /// placing it. One pincer is modelled and mirrored into two that close toward the tip.
    /// </summary>
    Shape Claw(int color) => (Egg(0.15f, 0.13f, 0.17f, Steps(5)).At(0, 0, 0.1f)
        + Limb(color, White, 0.09f, 0.01f, V(0.06f, 0, 0.15f), V(0.11f, 0, 0.33f), V(0.03f, 0, 0.48f)).MirrorX()).Paint(color);
}
