/*
 * Builds the head of a person from a Look: skull and ears, face, hair and hat. HeadOf is the way
 * in and merges the results of Face, HairOf and HatOf, while OnFace bends flat features onto the
 * skull. The functions given to Clip and PaintWhere work like signed distances: the part where
 * they are negative is kept or painted. Round parts take their sides from Steps, which reads the
 * level of detail that BodyMesh sets on the thread, so shapes must be built afresh for every copy
 * of the body and not cached.
 */
namespace Reefside.Content;

// Faces, hair and hats are modelled around the origin and then set on the neck, tipped back so that the camera above sees the face.
public static partial class Person
{
    /// <summary>
    /// Half sizes, not full ones. OnFace divides by the same numbers, so flat features follow a
    /// change here, but the nose, hair, glasses and hats have measures of their own that must be
    /// changed to match.
    /// </summary>
    const float HeadWidth = 0.66f, HeadHeight = 0.6f, HeadDepth = 0.6f;
    const float ChinUp = -8;
    const int EyeColor = 0x2B2540;

    /// <summary>
    /// The chin comes to about 2.12 - 0.6 = 1.52, below the 1.64 where the shirt ends, so no gap
    /// shows at the neck.
    /// </summary>
    public static readonly Vector3 HeadCentre = V(0, 2.12f, 0.03f);

    /// <summary>Dark glasses, around the middle of the head.</summary>
    public static Shape Sunglasses()
    {
        Shape lens = Extrude(0.06f, RoundedOutline(0.4f, 0.3f, 0.12f, 2)).Paint(Color.Hex(0x1D1B33), Color.Hex(0x56548C));
        // One half is built at positive x and mirrored. The gold bridge spans x from -0.01 to
        // 0.09, just past the middle, so that it meets its own reflection.
        return Merge(lens.Yaw(18).At(0.25f, 0.06f, 0.59f), Box(0.1f, 0.06f, 0.05f, 0).At(0.04f, 0.12f, 0.65f).Paint(Palette.Gold),
            Rod(V(0.44f, 0.12f, 0.52f), V(0.68f, 0.1f, 0.05f), 0.03f, sides: Steps(3)).Paint(Palette.Gold)).MirrorX();
    }

    static Shape HeadOf(Look look)
    {
        Shape skull = Egg(HeadWidth, HeadHeight, HeadDepth, Steps(12)) + Egg(0.1f, 0.13f, 0.08f, Steps(5)).At(0.66f, -0.08f, 0.02f).MirrorX();
        // The turn has to come before the move, or the head would swing about the feet instead of
        // its own centre.
        return Merge(skull.Paint(look.Skin), Face(look), HairOf(look).Paint(look.HairColor), HatOf(look)).Turn(ChinUp, 0, 0).At(HeadCentre);
    }

    /// <summary>Lays a shape drawn in x and y onto the face.</summary>
    static Shape OnFace(Shape flat, float x, float y, float lift = 0.005f) => flat.At(x, y, 0).Map(v =>
    {
        (float across, float up) = (v.Position.X / HeadWidth, v.Position.Y / HeadHeight);
        // Solves the skull's ellipsoid for depth: at x = 0.24, y = 0, across is 0.364 and ahead
        // 0.93, which puts the point at z = 0.56. The floor of 0.01 keeps the root real for points
        // beyond the skull's outline, which stay at a tenth of its depth.
        float ahead = MathF.Sqrt(MathF.Max(0.01f, 1 - across * across - up * up));
        // The shape's own z is thrown away, so layers are told apart by lift alone: the glint at
        // 0.012 lies over the eye at 0.005.
        return v with { Position = v.Position.WithZ(ahead * HeadDepth + lift), Normal = V(across, up, ahead).Normalized };
    });

    /// <summary>
    /// Width and height are half sizes. The disc lies flat when made, and the quarter turn stands
    /// it up to face +z.
    /// </summary>
    static Shape Spot(float width, float height, int sides = 8) => Disc(1, Steps(sides)).Scale(width, 1, height).Turn(90, 0, 0);

    static Shape Face(Look look)
    {
        Shape half = Merge(
            OnFace(Spot(0.085f, 0.125f).Paint(EyeColor), 0.24f, 0),
            OnFace(Spot(0.032f, 0.038f, 5), 0.255f, 0.05f, 0.012f),
            OnFace(Spot(0.095f, 0.06f, 6).Paint(Color.Mix(Hex(look.Skin), Palette.Coral, 0.55f)), 0.4f, -0.17f),
            look.Has(Extras.Lashes)
                ? OnFace(Spot(0.05f, 0.022f, 4).Turn(0, 0, 12).Paint(EyeColor), 0.335f, 0.05f)
                : OnFace(Spot(0.1f, 0.026f, 4).Turn(0, 0, -8).Paint(Hex(look.HairColor).Darker()), 0.25f, 0.19f));
        // Clipping away the upper half of the disc leaves the smile. A beard stands out further
        // than the skull, at z = 0.56 against 0.50 near the bottom of the mouth, so the smile is
        // lifted by 0.06 to stay in front of it.
        Shape smile = OnFace(Spot(0.13f, 0.12f, 10).Clip(p => p.Y).Paint(0xB83A45), 0, -0.21f, look.Has(Extras.Beard) ? 0.06f : 0.005f);
        // The skull's surface at y = -0.11 is at z = 0.59, so the nose is sunk to its middle
        // there.
        Shape nose = Egg(0.06f, 0.05f, 0.05f, Steps(5)).At(0, -0.11f, 0.59f).Paint(Color.Mix(Hex(look.Skin), Palette.Coral, 0.25f));
        return Merge(half.MirrorX(), smile, nose, FaceExtras(look));
    }

    /// <summary>
    /// The extras are tested one by one and added up, so a look may have several at once.
    /// </summary>
    static Shape FaceExtras(Look look)
    {
        Shape extras = look.Has(Extras.Shades) ? Sunglasses() : Shape.Empty;
        if (look.Has(Extras.Glasses))
            extras += OnFace(Lathe(Steps(8), (0.21f, 0), (0.165f, 0)).Turn(90, 0, 0).Paint(Palette.DarkWood), 0.23f, 0, 0.04f).MirrorX();
        if (look.Has(Extras.Moustache))
            extras += Egg(0.16f, 0.065f, 0.06f, Steps(5)).Turn(0, 15, -14).At(0.13f, -0.19f, 0.56f).MirrorX().Paint(look.HairColor);
        if (look.Has(Extras.Beard))
            extras += Egg(0.69f, 0.68f, 0.64f, Steps(12)).Clip(p => MathF.Max(p.Y + 0.2f - MathF.Abs(p.X) * 0.02f, -p.Z)).Paint(look.HairColor);
        return extras;
    }

    /// <summary>A shell over the skull, open for the face and ending at the height of the nape.</summary>
    static Shape Scalp(float nape, float brow = 0.3f, float faceDepth = 0.12f) =>
        Egg(0.73f, 0.67f, 0.68f, Steps(12)).At(0, 0.02f, -0.02f).Clip(p => MathF.Max(nape - p.Y, MathF.Min(brow - p.Y, p.Z - faceDepth)));

    /// <summary>
    /// Locks further from the middle turn outward and sit further back, to follow the forehead: x =
    /// 0.24 gives 18 degrees and z = 0.47.
    /// </summary>
    static Shape Lock(float x, float roll) => Egg(0.25f, 0.15f, 0.13f, Steps(6)).Turn(-30, x * 75, roll).At(x, 0.37f, 0.51f - x * x * 0.7f);

    /// <summary>
    /// A property rather than a field, so that Steps is asked again for each level of detail.
    /// </summary>
    static Shape SweptFringe => Lock(-0.2f, 18) + Lock(0.24f, -24);

    /// <summary>
    /// Under a hat, spiky hair keeps just the three front spikes, since those on the crown would
    /// pierce it. The Fringe style passes a brow of 1, above the shell's top at 0.69, so that
    /// nothing is kept in front, and then cuts away what is above 0.25, which leaves the crown
    /// bare.
    /// </summary>
    static Shape HairOf(Look look) => look.Hair switch
    {
        Hair.Spiky => Scalp(-0.25f, faceDepth: -0.02f) + Many(look.Hat == Hat.None ? 7 : 3, Spike),
        Hair.Bob => Scalp(-0.1f, 0.24f, 0.28f) + Tresses(-0.45f),
        Hair.Long => Scalp(-0.1f, faceDepth: 0.25f) + Tresses(-0.85f) + SweptFringe,
        Hair.Ponytail => Scalp(-0.3f) + SweptFringe + Loft(Steps(6), (V(0, 0.4f, -0.5f), 0.1f, 0.1f), (V(0, 0.5f, -0.85f), 0.26f, 0.24f),
            (V(0, 0.1f, -1.08f), 0.25f, 0.2f), (V(0, -0.4f, -0.98f), 0.03f, 0.03f)),
        Hair.Buns => Scalp(-0.3f, 0.25f) + Ball(0.28f, Steps(7)).At(0.56f, 0.54f, -0.1f).MirrorX(),
        Hair.Curly => Scalp(-0.25f) + Ball(0.36f, Steps(6)).At(0, 0.52f, -0.05f)
            + Many(7, i => Ball(0.3f, Steps(6)).At(0, 0, 0.5f).Yaw(i * 360f / 7).Turn(-28, 0, 0).At(0, 0.3f, -0.1f)),
        Hair.Fringe => Scalp(-0.3f, 1, 0.05f).Clip(p => p.Y - 0.25f) + Ball(0.18f, Steps(6)).At(0.62f, 0.15f, 0).MirrorX(),
        _ => Scalp(-0.25f, faceDepth: -0.02f) + SweptFringe,
    };

    /// <summary>
    /// Spikes 0 to 2 point ahead over the brow, at x = -0.25, 0 and 0.25. Spikes 3 to 6 are raised
    /// first and turned after, so that they swing about the head's centre to the four quarters of
    /// the crown.
    /// </summary>
    static Shape Spike(int i) => i < 3
        ? Cone(0.19f, 0.36f, sides: Steps(5)).Turn(100, (i - 1) * 25, 0).At((i - 1) * 0.25f, 0.38f, 0.36f)
        : Cone(0.24f, 0.42f, sides: Steps(5)).Up(0.52f).Turn(24, i * 90, 0);

    /// <summary>
    /// The end must be below -0.12, or the ring at half its height would drop under the one before
    /// it. The front is cut open at z = 0.26, and the thin sheet is two-sided because its inside
    /// shows there.
    /// </summary>
    static Shape Tresses(float end) =>
        Lathe(Steps(12), (0.45f, end), (0.76f, end + 0.06f), (0.78f, end / 2), (0.72f, 0.12f)).Scale(1, 1, 0.92f).Clip(p => p.Z - 0.26f).TwoSided();

    static Shape HatOf(Look look)
    {
        Color main = Hex(look.HatColor);
        // Hats are modelled with the rim near y = 0. PaintWhere comes after Paint because it
        // recolours part of what is already painted: the cap's white front is the wedge where z
        // exceeds 0.15 + 1.3 times |x|.
        Shape hat = look.Hat switch
        {
            Hat.Cap => Merge(Dome(0.72f, Steps(12)).Scale(1, 0.72f, 0.98f).Paint(main).PaintWhere(p => MathF.Abs(p.X) * 1.3f - p.Z + 0.15f, Color.White),
                Peak(main), Ball(0.07f, Steps(5)).Up(0.52f).Paint(main)),
            Hat.Straw => Lathe(Steps(12), (0.6f, 0), (1.02f, -0.04f), (0.62f, 0.1f), (0.56f, 0.42f), (0.36f, 0.54f), (0, 0.56f)).Paint(main)
                + Lathe(Steps(12), (0.64f, 0.08f), (0.6f, 0.27f)).Paint(Palette.Coral),
            Hat.Bucket => Lathe(Steps(12), (0.6f, 0), (0.9f, -0.12f), (0.68f, 0.12f), (0.58f, 0.48f), (0, 0.54f)).Paint(main),
            Hat.Sailor => Lathe(Steps(12), (0.58f, 0.1f), (0.7f, 0.4f), (0.52f, 0.36f), (0.36f, 0.54f), (0, 0.6f)).Paint(main)
                .PaintWhere(p => p.Y - 0.22f, Palette.Deep),
            Hat.Captain => Merge(Lathe(Steps(12), (0.67f, 0), (0.64f, 0.2f), (0.8f, 0.4f), (0, 0.56f)).Paint(main).PaintWhere(p => p.Y - 0.19f, Palette.Ink),
                Peak(Palette.Ink), Ball(0.11f, Steps(5)).At(0, 0.26f, 0.69f).Paint(Palette.Gold)),
            Hat.Bandana => Dome(0.74f, Steps(12)).Scale(1, 0.68f, 0.98f).Paint(main)
                + Egg(0.12f, 0.28f, 0.08f, Steps(5)).Turn(30, 0, 35).At(0.16f, -0.05f, -0.8f).MirrorX().Paint(main),
            Hat.Pirate => Dome(0.7f, Steps(10)).Scale(1, 0.7f, 1).Paint(main) + PirateBrim(main).At(0, 0, 0.58f),
            Hat.TopHat => Lathe(Steps(12), (0.5f, 0.14f), (0.85f, 0.2f), (0.5f, 0.24f), (0.56f, 1), (0, 1.02f)).Paint(main)
                + Lathe(Steps(12), (0.52f, 0.24f), (0.54f, 0.46f)).Paint(look.Accent),
            Hat.Tiara => Lathe(Steps(10), (0.36f, 0.3f), (0.42f, 0.58f)).TwoSided().Paint(Palette.Gold)
                + Cone(0.13f, 0.3f, sides: Steps(4)).At(0, 0.54f, 0.38f).Around(5).Paint(Palette.Gold) + Ball(0.09f, Steps(5)).At(0, 0.5f, 0.43f).Paint(Palette.Red),
            Hat.Bow => (Cone(0.02f, 0.34f, 0.2f, 5).Scale(1, 1, 0.6f).Turn(0, 0, 90).MirrorX() + Ball(0.1f, Steps(5)))
                .Turn(0, 0, -28).At(0.33f, 0.42f, 0.24f).Paint(main),
            _ => Shape.Empty,
        };
        // Raised before it is turned, so the hat slides back over the skull. With ChinUp it ends
        // up tipped by 25 degrees in all.
        return hat.Up(0.27f).Turn(-17, 0, 0);
    }

    static Shape PirateBrim(Color felt)
    {
        Shape brim = Extrude(0.16f, (-1, 0.05f), (0, -0.04f), (1, 0.05f), (0.92f, 0.3f), (0.52f, 0.42f), (0.3f, 0.7f), (0, 0.78f), (-0.3f, 0.7f),
            (-0.52f, 0.42f), (-0.92f, 0.3f));
        Shape bones = Spot(0.24f, 0.04f, 4).Turn(0, 0, 22).MirrorX().Up(-0.17f) + Spot(0.14f, 0.13f);
        Shape sockets = Spot(0.035f, 0.04f, 4).At(0.055f, 0, 0.01f).MirrorX().Paint(felt);
        // The gold copy is larger in outline but thinner, so it shows as a trim around the felt.
        // The emblem at z = 0.09 clears the felt's front at 0.08.
        return Merge(brim.Scale(1.05f, 1.08f, 0.6f).Paint(Palette.Gold), brim.Paint(felt), (bones + sockets).At(0, 0.42f, 0.09f)).Turn(-12, 0, 0);
    }

    /// <summary>
    /// Reaches back to about z = 0.18, well inside the hat, so that no gap opens between them.
    /// </summary>
    static Shape Peak(Color color) => Egg(0.5f, 0.05f, 0.42f, Steps(8)).Turn(-6, 0, 0).At(0, 0.05f, 0.6f).Paint(color);
}
