namespace Reefside.Content;

/// <summary>The toy body that everyone shares: 2.8 tall, nearly half of it head, feet on y = 0, facing +z.</summary>
public static partial class Person
{
    public const int Hips = 0, Spine = 1, Chest = 3, Head = 4;
    public const int RightArm = 5, RightForeArm = 6, LeftArm = 7, LeftForeArm = 8;
    public const int RightThigh = 9, RightShin = 10, LeftThigh = 11, LeftShin = 12;

    /// <summary>From a right limb's bones to the left one's.</summary>
    const int ToLeft = 2;

    public static readonly Vector3 Neck = V(0, 1.58f, 0);
    public static readonly Vector3 ChestCentre = V(0, 1.3f, 0);
    public static readonly Vector3 Hand = V(0.58f, 0.84f, 0.03f);

    static readonly Vector3 Shoulder = V(0.38f, 1.42f, 0);
    static readonly Vector3 Elbow = V(0.51f, 1.13f, 0);
    static readonly Vector3 Hip = V(0.2f, 0.74f, 0);
    static readonly Vector3 Knee = V(0.21f, 0.42f, 0);
    static readonly Vector3 Ankle = V(0.21f, 0.12f, 0);

    public static readonly Rig Skeleton = new(
        ("rig:Hips", Rig.Root, V(0, 0.8f, 0)),
        ("rig:Spine", Hips, V(0, 0.92f, 0)),
        ("rig:Spine1", Spine, V(0, 1.1f, 0)),
        ("rig:Spine2", 2, ChestCentre),
        ("rig:Head", Chest, Neck),
        ("rig:RightArm", Chest, Shoulder),
        ("rig:RightForeArm", RightArm, Elbow),
        ("rig:LeftArm", Chest, Mirrored(Shoulder)),
        ("rig:LeftForeArm", LeftArm, Mirrored(Elbow)),
        ("rig:RightUpLeg", Hips, Hip),
        ("rig:RightLeg", RightThigh, Knee),
        ("rig:LeftUpLeg", Hips, Mirrored(Hip)),
        ("rig:LeftLeg", LeftThigh, Mirrored(Knee)));

    /// <summary>For the copy drawn while someone is small on screen, where the finer rounding of heads and limbs cannot be seen.</summary>
    const float LighterDetail = 0.75f;

    /// <summary>How finely round parts are divided while a body is being made: 1 for the model itself.</summary>
    [ThreadStatic]
    static float lighter;

    /// <summary>For the copy of that copy, drawn while someone is only a few dozen pixels tall.</summary>
    const float TinyDetail = 0.5f;

    /// <summary>
    /// The body as a mesh that comes with a lighter copy of itself on the same bones, for when it is small on screen, which has a
    /// lighter copy of its own for when it is tiny.
    /// </summary>
    public static Mesh BodyMesh(Look look, string name)
    {
        Mesh mesh = Body(look).ToMesh(name);
        try
        {
            lighter = LighterDetail;
            Mesh light = mesh.Lighter = Body(look).ToMesh(name);
            lighter = TinyDetail;
            light.Lighter = Body(look).ToMesh(name);
        }
        finally
        {
            lighter = 0;
        }
        return mesh;
    }

    /// <summary>
    /// So many sides for a round part, fewer in a lighter copy, though never fewer than a small part has. The rounds of a head and
    /// its hat keep two thirds of theirs, so that a head stays round however small.
    /// </summary>
    static int Steps(int sides)
    {
        const int HeadSides = 12;
        const float HeadShare = 0.67f;
        float share = sides >= HeadSides ? Math.Max(lighter, HeadShare) : lighter;
        return lighter > 0 ? Math.Max(Math.Min(sides, 4), (int)MathF.Round(sides * share)) : sides;
    }

    public static Shape Body(Look look) =>
        Merge(Torso(look).Bone(Spine), Seat(look).Bone(Hips), BothSides(Arm(look) + Leg(look)), HeadOf(look).Bone(Head)).Shade(0.25f);

    /// <summary>Mask, snorkel and flippers, on the same bones as the body.</summary>
    public static Shape SwimGear()
    {
        Shape flipper = Slab(0.07f, 0, (-0.15f, 0), (0.15f, 0), (0.28f, 0.8f), (0, 0.7f), (-0.28f, 0.8f))
            .Paint(Palette.Sun).Turn(50, 0, 0).At(Ankle.WithY(0.08f)).Bone(RightShin);
        Shape mask = Extrude(0.2f, 0.04f, RoundedOutline(0.92f, 0.44f, 0.18f, 2)).Paint(Palette.Sun)
            + Extrude(0.2f, RoundedOutline(0.78f, 0.31f, 0.13f, 2)).Paint(Color.Hex(0x8FE3FF), Color.Hex(0xE6FBFF)).At(0, 0, 0.02f)
            + Egg(0.06f, 0.09f, 0.02f, Steps(6)).Paint(Palette.Ink).At(0.2f, 0, 0.12f).MirrorX();
        Shape snorkel = Tube(0.06f, 0.07f, Steps(5), V(0.1f, -0.3f, 0.55f), V(0.55f, -0.3f, 0.4f), V(0.76f, 0, 0.1f), V(0.76f, 0.8f, -0.1f))
            .Paint(Palette.Sun).PaintWhere(p => 0.55f - p.Y, Palette.Coral);
        Shape strap = Lathe(Steps(12), (0.73f, -0.07f), (0.73f, 0.07f)).Scale(1, 1, 0.93f).Paint(Palette.Ink);
        return BothSides(flipper) + Merge(mask.At(0, 0, 0.56f), snorkel, strap).At(HeadCentre).Bone(Head);
    }

    static Vector3 Mirrored(Vector3 point) => point.WithX(-point.X);

    static Color Hex(int color) => Color.Hex((uint)color);

    static Shape BothSides(Shape right) => right + right.FlipX().Map(v => v with { Bone = v.Bone + ToLeft, OtherBone = v.OtherBone + ToLeft });

    static Shape Torso(Look look)
    {
        Shape shirt = Lathe(Steps(10), (0.43f, 0.84f), (0.45f, 1.05f), (0.42f, 1.32f), (0.32f, 1.53f), (0.12f, 1.64f)).Scale(1, 1, 0.8f).Paint(look.Shirt);
        Color accent = Hex(look.Accent);
        Shape dressed = look.Pattern switch
        {
            Pattern.Stripes => shirt.Stripes(Vector3.Up, 0.16f, accent),
            Pattern.Band => shirt.PaintWhere(p => MathF.Abs(p.Y - 1.19f) - 0.14f, accent).PaintWhere(p => p.Y - 1.12f, Hex(look.Shirt)),
            Pattern.Vest => shirt.PaintWhere(p => MathF.Min(0.16f - MathF.Abs(p.X), p.Z), accent),
            Pattern.Dungarees => shirt.PaintWhere(p => p.Y - 1.2f, accent) + Straps(accent),
            Pattern.Apron => shirt.PaintWhere(p => MathF.Max(0.17f - p.Z, p.Y - 1.36f), accent) + Straps(accent),
            Pattern.Suit => shirt.PaintWhere(p => MathF.Max(-p.Z, MathF.Abs(p.X) * 2 - (p.Y - 0.95f)), Color.White) + BowTie(accent),
            _ => shirt,
        };
        return look.Has(Extras.Necklace) ? dressed + Torus(0.3f, 0.05f, Steps(8), Steps(3)).Turn(22, 0, 0).At(0, 1.5f, 0.05f).Paint(Palette.Gold) : dressed;
    }

    static Shape Straps(Color color) =>
        Tube(0.05f, 0.05f, Steps(3), V(0.2f, 1.18f, 0.32f), V(0.22f, 1.46f, 0.22f), V(0.22f, 1.6f, 0)).Paint(color).MirrorX().MirrorZ();

    static Shape BowTie(Color color) => Extrude(0.08f, (0, 0), (0.19f, -0.1f), (0.19f, 0.1f)).MirrorX().Paint(color).At(0, 1.42f, 0.32f);

    static Shape Seat(Look look) => (look.Has(Extras.Skirt)
        ? Lathe(Steps(10), (0, 0.5f), (0.63f, 0.48f), (0.56f, 0.72f), (0.42f, 0.98f)).Scale(1, 1, 0.88f)
        : Lathe(Steps(10), (0, 0.6f), (0.38f, 0.64f), (0.42f, 0.95f)).Scale(1, 1, 0.78f)).Paint(look.Legwear);

    static Shape Arm(Look look)
    {
        Shape sleeve = Tube(0.16f, 0.15f, Steps(6), Shoulder + V(-0.08f, 0.06f, 0), Elbow.WithY(1.16f)).Paint(look.Shirt).Bone(RightArm);
        Shape forearm = Tube(0.12f, 0.11f, Steps(6), Elbow + V(-0.02f, 0.09f, 0), Hand).Paint(look.Has(Extras.Sleeves) ? look.Shirt : look.Skin);
        return sleeve + (forearm + Ball(0.155f, Steps(6)).At(Hand).Paint(look.Skin)).Bone(RightForeArm);
    }

    static Shape Leg(Look look)
    {
        Shape thigh = Tube(0.2f, 0.18f, Steps(6), Hip.WithY(0.8f), Knee).Scale(1, 1, 1.1f).Paint(look.Has(Extras.Skirt) ? look.Skin : look.Legwear);
        Shape shin = Tube(0.14f, 0.13f, Steps(6), Knee.WithY(0.52f), Ankle).Paint(look.Has(Extras.Trousers) && !look.Has(Extras.Skirt) ? look.Legwear : look.Skin);
        Shape shoe = Dome(1, Steps(8)).Scale(0.19f, 0.24f, 0.3f).Paint(look.Shoes) + Disc(1, Steps(8)).Scale(0.19f, 1, 0.3f).InsideOut().Paint(Palette.Cream);
        return thigh.Bone(RightThigh) + (shin + shoe.At(Ankle.X, 0, 0.08f)).Bone(RightShin);
    }
}
