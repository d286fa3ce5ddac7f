/*
 * Builds boats by merging a hull with cabins, sails and deck gear. Hull is the base of all of them
 * but JetSki, which is lofted from cross-sections. Hull models only the half where x is zero or
 * more, and mirrors it as its last step. The boats place their gear at fixed heights and offsets
 * chosen for their own hull, so a change to Hull's curves or to a boat's size means checking those
 * numbers as well.
 */
namespace Reefside.Content;

/// <summary>Boats and the pieces they are made of. Bows point toward +z and the waterline is y = 0.</summary>
public static class Vessels
{
    /// <summary>An open hull with a rail and a planked deck, its sheer rising toward the bow.</summary>
    public static Shape Hull(float length, float beam, float height, Color paint, Color stripe, Color deck)
    {
        // Side, floor and rail are all divided by this number along the length, so that their
        // edges meet at the same points.
        const int Stations = 8;
        // Half the width at t, from 0 at the stern to 1 at the bow. It grows from 0.78 of the half
        // beam to all of it at t = 0.45, where both branches give 1, then narrows to 0.02 at the
        // bow.
        float Half(float t) => beam / 2 * (t < 0.45f
            ? 0.78f + 0.22f * MathF.Sin(t / 0.45f * MathF.PI / 2) : 1 - MathF.Pow((t - 0.45f) / 0.55f, 2.4f) * 0.98f);
        // The cube keeps the rise forward: the rail is at 1.05 of height amidships and 1.4 at the
        // bow.
        float Sheer(float t) => height * (1 + 0.4f * t * t * t);
        // A point on the skin, with up running from 0 at the bottom, y = -0.5, to 1 at the rail.
        // The root needs up to be zero or more, and makes the sides flare quickly near the bottom.
        // For a hull of 6.4 by 3.1 by 1, the stern corner of the rail is (1.209, 1, -3.2).
        Vector3 Side(float t, float up) =>
            V(Half(t) * (0.55f + 0.45f * MathF.Sqrt(up)), float.Lerp(-0.5f, Sheer(t), up), (t - 0.5f) * length * (0.88f + 0.12f * up));
        Shape side = Sheet(3, Stations, (u, v) => Side(v, 1 - u));
        // Multiplying x by v fills the stern from the centre line out to the side's edge.
        Shape transom = Sheet(3, 1, (u, v) => Side(0, 1 - u) * V(v, 1, 1));
        Shape skin = (side + transom).Paint(paint).PaintWhere(p => p.Y - height * 0.3f, stripe);
        // The deck lies three quarters of the way up the side. With height 1 that is y = 0.625 at
        // the stern and 0.925 at the bow, which is why gear on the fishing boat is set at about
        // 0.6.
        Shape floor = Sheet(1, Stations, (u, v) => Side(v, 0.75f) * V(u, 1, 1)).Paint(deck);
        // Starts at the middle of the stern, so the mirrored halves join there. Stopping at 0.9 of
        // the corner and going on from t = 0.02 cuts the corner instead of bending sharply at it.
        Shape rail = Tube(0.07f + beam * 0.025f, 0.07f + beam * 0.025f, 4,
            [Side(0, 1).WithX(0), Side(0, 1) * V(0.9f, 1, 1),
                .. Enumerable.Range(0, Stations + 1).Select(i => Side(MathF.Max(0.02f, i / (float)Stations), 1))]);
        // The inner wall is the skin above half the height, turned to face inward. The deck hides
        // its lower edge as long as height is over 0.5, since 0.75 * height - 0.125 is then the
        // greater.
        Shape inside = (side + transom).Clip(p => height * 0.5f - p.Y).InsideOut().Paint(deck.Darker(0.15f));
        return Merge(skin, inside, floor, rail.Paint(stripe.Lighter(0.1f))).MirrorX();
    }

    /// <summary>A bellied square sail hanging from its yard at y = 0.</summary>
    public static Shape SquareSail(float width, float height, Color cloth, Color stripe) => Merge(
        Sheet(5, 3, (u, v) => V((u - 0.5f) * width * (1 + 0.15f * v), -v * height, 0.2f + MathF.Sin(v * 2.6f) * height * 0.25f))
            .Paint(cloth).Stripes(Vector3.UnitX, width / 5, stripe, width / 10).TwoSided(),
        Rod(V(-width * 0.56f, 0, 0.15f), V(width * 0.56f, 0, 0.15f), 0.11f).Paint(Palette.DarkWood));

    /// <summary>A three-cornered sail that runs aft from a mast at the origin.</summary>
    public static Shape Sail(float foot, float height, Color cloth, Color stripe) =>
        Sheet(3, 4, (u, v) => V(MathF.Sin(u * MathF.PI) * (1 - v) * foot * 0.16f, v * height, -u * foot * (1 - v)))
            .Paint(cloth).Stripes(Vector3.UnitY, height / 5, stripe, height / 5).TwoSided();

    /// <summary>
    /// The foot thickens with height, to 0.198 for a mast of 7, while the top stays at 0.1.
    /// </summary>
    public static Shape Mast(float height) => Cone(0.1f + height * 0.014f, height, 0.1f, 6).Paint(Palette.Wood);

    /// <summary>
    /// Window boxes run right through the cabin and stand out 0.03 at either end, so one box makes
    /// two windows and never shares a plane with the wall. A length of 5.4 gives five along the
    /// side; a length under 1 still gives one.
    /// </summary>
    public static Shape Cabin(float width, float height, float length, Color wall, Color roof) => Merge(
        Block(width, height, length).Paint(wall.Darker(0.08f), wall),
        Block(width + 0.4f, 0.25f, length + 0.5f).Up(height).Paint(roof),
        Box(width + 0.06f, height * 0.35f, 0.6f, 0).Row(Math.Max(1, (int)length), 0, 0, 0.9f).Up(height * 0.62f).Paint(0x5FB8E8),
        Box(width * 0.7f, height * 0.35f, length + 0.06f, 0).Up(height * 0.62f).Paint(0x5FB8E8));

    /// <summary>
    /// The profile turns inward at the top and drops by 0.3, which leaves an open mouth. PaintWhere
    /// colours where its value is negative, here the top 0.5.
    /// </summary>
    public static Shape Funnel(float height, Color paint) =>
        Lathe(10, (0.62f, 0), (0.56f, height), (0.42f, height), (0, height - 0.3f)).Paint(paint)
            .PaintWhere(p => height - 0.5f - p.Y, Palette.Ink);

    public static Shape Rowboat(Color paint) => Merge(
        Hull(4.6f, 2.1f, 0.7f, paint, Palette.Cream, Palette.Deck),
        Box(1.8f, 0.12f, 0.45f, 0).Row(2, 0, 0, 1.4f).At(0, 0.6f, -0.4f).Paint(Palette.Wood));

    /// <summary>
    /// The second sail has a negative foot, which turns Sail's aftward run into a forward one and
    /// makes it a jib ahead of the mast.
    /// </summary>
    public static Shape Sailboat(Color paint) => Merge(
        Hull(6.5f, 2.6f, 0.9f, Color.White, paint, Palette.Deck),
        Mast(7).At(0, 0, 0.8f),
        Sail(3.6f, 5.2f, Color.White, paint).At(0, 1.6f, 0.7f),
        Sail(-2.2f, 4.4f, Palette.Cream, Palette.Cream).At(0, 1.5f, 0.95f));

    /// <summary>
    /// The lower cabin's roof ends at 1.1 + 1.9 + 0.25 = 3.25. The upper cabin and the funnel start
    /// at 3.2, slightly sunk in it.
    /// </summary>
    public static Shape Steamer(Color paint) => Merge(
        Hull(12, 4.6f, 1.6f, Color.White, paint, Palette.Deck),
        Cabin(3, 1.9f, 5.4f, Palette.Cream, paint).At(0, 1.1f, -1),
        Cabin(2.4f, 1.4f, 2.2f, Color.White, Palette.Sun).At(0, 3.2f, 0.3f),
        Funnel(2.2f, Palette.Coral).At(0, 3.2f, -2.3f),
        Furniture.Lifebuoy().Yaw(90).At(2.3f, 1.1f, 0).MirrorX(),
        Furniture.Flag(Palette.Sun, 2.4f).At(0, 2, 4.8f));

    /// <summary>The boat that the player rides.</summary>
    public static Shape FishingBoat(Color paint) => Merge(
        Hull(6.4f, 3.1f, 1, Color.White, paint, Palette.Deck),
        Block(1.5f, 0.9f, 0.8f).At(0, 0.6f, 1.2f).Paint(paint),
        Box(1.5f, 0.6f, 0.08f, 0).Turn(-20, 0, 0).At(0, 1.75f, 1.4f).Paint(0xBDEBFF),
        Emblems.Wheel().Scale(0.42f).Turn(25, 0, 0).At(0, 1.5f, 0.7f).Paint(Palette.DarkWood),
        Block(1.5f, 0.35f, 0.9f).At(0, 0.6f, -0.5f).Paint(Palette.Sun),
        Furniture.Crate().Scale(0.65f).At(-0.55f, 0.6f, -2.2f),
        Furniture.Barrel().Scale(0.6f).At(0.6f, 0.6f, -2.2f),
        Pillow(0.7f, 1, 0.8f, 0.6f, 8).At(0, 1, -3.4f).Paint(Palette.Ink),
        Furniture.Lifebuoy().Scale(0.7f).Yaw(90).At(1.58f, 0.65f, -0.6f).MirrorX(),
        Furniture.Flag(Palette.Sun, 1.6f).At(0, 1.2f, 2.8f).TwoSided());

    /// <summary>
    /// The sections go in order from stern to bow. The steering column ends at the middle of the
    /// handlebar, so those two rods must be moved together.
    /// </summary>
    public static Shape JetSki(Color paint) => Merge(
        Loft(8, (V(0, 0.1f, -2.4f), 0.75f, 0.3f), (V(0, 0.1f, -1), 0.95f, 0.42f), (V(0, 0.15f, 0.5f), 0.9f, 0.48f),
            (V(0, 0.3f, 1.5f), 0.5f, 0.3f), (V(0, 0.45f, 2), 0.1f, 0.1f))
            .Paint(paint).PaintWhere(p => p.Y - 0.12f, Color.White),
        Pillow(1.1f, 1, 1.7f, 0.8f, 8).Turn(15, 0, 0).At(0, 0.65f, 0.55f).Paint(Palette.Sun),
        Pillow(0.8f, 0.55f, 2, 0.5f, 8).At(0, 0.48f, -1.1f).Paint(Palette.Ink),
        Rod(V(0, 0.9f, 0.4f), V(0, 1.4f, 0.2f), 0.12f).Paint(Palette.Ink),
        Rod(V(-0.65f, 1.4f, 0.2f), V(0.65f, 1.4f, 0.2f), 0.09f).Paint(Palette.Ink));
}
