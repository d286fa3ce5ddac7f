/*
 * Builds roofs, wall fittings and whole buildings as Shape values by merging primitives that are
 * painted, turned and then moved into place. Roofs are modelled with their base near y = 0, so a
 * building raises one by its wall height, while Window is centred on its origin and placed by its
 * middle. The building methods combine these helpers with parts from Furniture and Emblems. No
 * state changes between calls; the parts fit only because their numbers agree, so changing one
 * height or depth means moving its neighbours too.
 */
namespace Reefside.Content;

/// <summary>Roofs, houses and monuments. Their fronts face the camera, toward -z.</summary>
public static class Buildings
{
    static readonly Color Pane = Color.Hex(0x9BE0F7);

    /// <summary>A hipped roof in overlapping tiers, as thatch or pagoda tiles lie.</summary>
    public static Shape TieredRoof(float width, float depth, Color color) => Many(3, i =>
    {
        // Taking the shorter side keeps an oblong roof from closing up on that side first. For 4.4
        // by 4 the inset is 1.16 and the tiers are 5.8, 4.64 and 3.48 wide.
        float inset = MathF.Min(width, depth) * 0.29f;
        float w = width + 1.4f - i * inset;
        float d = depth + 1.4f - i * inset;
        // The warp takes shrink * y off both width and depth; dividing by w and d turns that into
        // a scale for each axis. In the 4.4 by 4 case the lowest tier narrows from 5.8 to about
        // 4.22 at its top, so the next, 4.64 wide, overhangs it. The last tier shrinks faster to
        // come nearer a ridge, and its top stays wider than zero while the shorter side is under
        // about 12.4.
        float shrink = inset * (i == 2 ? 1.75f : 1.3f);
        return Block(w, 1.05f, d, 0.2f).Warp(p => V(p.X * (1 - shrink / w * p.Y), p.Y, p.Z * (1 - shrink / d * p.Y)))
            .Paint(color.Darker(0.22f), color.Lighter(0.1f)).Up(i * 0.78f);
    });

    /// <summary>A tiled roof whose ridge runs along x, over gables of the wall's colour.</summary>
    public static Shape GableRoof(float width, float depth, Color color, Color wall)
    {
        float rise = depth * 0.36f;
        // The length of the slope from ridge to wall by Pythagoras, plus 0.7 for the eaves. A
        // depth of 6 gives a rise of 2.16 and a slope of about 4.4.
        float slope = MathF.Sqrt(rise * rise + depth * depth / 4) + 0.7f;
        // Three strips run from the ridge toward -z, each 0.15 longer than its share so that they
        // overlap. The 5 degree tilt goes against the pitch applied afterwards, which lifts the
        // lower edge of a strip over the top of the one below it.
        Shape side = Many(3, i => Box(width + 0.9f, 0.28f, slope / 3 + 0.15f, 0.08f).Turn(5, 0, 0).At(0, 0, (i + 0.5f) * -slope / 3)
            .Paint(color.Darker(i % 2 * 0.08f)))
            .Turn(-MathF.Atan2(rise, depth / 2) * Maths.Rad2Deg, 0, 0).Up(rise + 0.2f);
        // The gable outline spans the depth and is extruded along z, so the yaw of 90 is what lays
        // its length along x, under the ridge. MirrorZ supplies the second slope.
        return Merge(
            Extrude(width, (-depth / 2, 0), (depth / 2, 0), (0, rise)).Yaw(90).Paint(wall),
            side.MirrorZ(),
            Box(width + 1.1f, 0.35f, 0.5f).Up(rise + 0.3f).Paint(color.Lighter(0.2f)));
    }

    /// <summary>
    /// The clip function crosses zero at y = -0.3, and Up(0.3) then brings that cut to y = 0, where
    /// the roof meets the walls. Icicles hang below the front edge, one for each whole unit of
    /// width.
    /// </summary>
    public static Shape SnowRoof(float width, float depth) =>
        Pillow(width + 1.5f, 3.2f, depth + 1.5f, 0.6f).Clip(p => -p.Y - 0.3f).Up(0.3f).Paint(Color.Hex(0xCFE6FA), Color.White)
        + Lathe(4, (0, -0.9f), (0.2f, 0)).Row((int)width, 1, 0, 0).At(0, 0.05f, -depth / 2 - 0.5f).Paint(0xBDEBFF);

    /// <summary>
    /// The row is centred, so the count has to follow the width: 6 gives 4 + 1 = 5 teeth spanning
    /// 6.65 on a slab 6.7 wide. MirrorZ repeats the front row at the back; the sides stay bare.
    /// </summary>
    public static Shape Battlements(float width, float depth, Color color) => Merge(
        Block(width + 0.7f, 0.6f, depth + 0.7f),
        Block(0.85f, 0.7f, 0.6f, 0.08f).Row((int)(width / 1.4f) + 1, 1.45f, 0, 0).At(0, 0.55f, depth / 2).MirrorZ())
            .Paint(color.Darker(0.1f), color.Lighter(0.1f));

    /// <summary>
    /// Tiers are 0.7 high but rise by 0.68, so each upper one sinks 0.02 into the tier below and
    /// leaves no gap.
    /// </summary>
    public static Shape SteppedRoof(float width, float depth, Color color, Color band) =>
        Many(3, i => Block((width + 0.9f) * (1 - i * 0.27f), 0.7f, (depth + 0.9f) * (1 - i * 0.27f))
            .Paint(i == 1 ? band : color).Up(i * 0.68f));

    /// <summary>A striped canopy that slopes down to a scalloped front edge.</summary>
    public static Shape Awning(float width, float depth, Color color)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes get the main colour.
        // It also keeps the count at 1 or more, so the division below is never by zero. A width of
        // 3 gives 4, then 5 stripes of 0.6.
        int stripes = (int)(width / 0.7f) | 1;
        float stripe = width / stripes;
        // The scallops have to follow the tilted front edge: half the depth times sin 18 and cos
        // 18 gives the factors 0.155 and 0.475. A radius of half a stripe makes neighbouring
        // scallops meet.
        return Many(stripes, i => (Box(stripe, 0.12f, depth, 0).Turn(-18, 0, 0)
            + Emblems.Dot(stripe / 2).At(0, -depth * 0.155f - 0.08f, -depth * 0.475f))
            .Paint(i % 2 == 0 ? color : Color.White).At((i - (stripes - 1) / 2f) * stripe, 0, 0));
    }

    /// <summary>
    /// The panes are 0.2 deep against 0.16 for the frame, so they show 0.02 in front of it instead
    /// of sharing its surface.
    /// </summary>
    public static Shape Window(Color frame) => Merge(
        Box(1.25f, 1.45f, 0.16f, 0).Paint(frame),
        Box(0.42f, 1.1f, 0.2f, 0).Row(2, 0.52f, 0, 0).Paint(Pane.Darker(0.15f), Pane.Lighter(0.4f)));

    /// <summary>
    /// An outline of twice the height is clamped at y = 0, which leaves an arch standing on the
    /// ground; Distinct drops points that clamping makes equal. The height should exceed half the
    /// width, or the curve would start below the ground.
    /// </summary>
    public static Shape Doorway(float width, float height, Color color) =>
        Extrude(0.2f, [.. RoundedOutline(width, height * 2, width / 2 - 0.01f).Select(p => (p.X, MathF.Max(p.Y, 0))).Distinct()])
            .Paint(color);

    /// <summary>
    /// Expects at least one storey, since the upper front windows are repeated storeys - 1 times.
    /// The roof can be turned a quarter for two storeys because the plan is square; its gable then
    /// faces the camera. Side windows are placed as if on the front, yawed onto one side and
    /// mirrored to the other.
    /// </summary>
    public static Shape TownHouse(Color wall, Color roof, int storeys)
    {
        float height = 0.6f + storeys * 2.5f;
        return Merge(
            Block(6, height, 6).Paint(wall.Darker(0.12f), wall),
            Block(6.2f, 0.6f, 6.2f, 0).Paint(Palette.Stone),
            GableRoof(6, 6, roof, wall).Yaw(storeys == 2 ? 90 : 0).Up(height),
            Block(0.9f, 2.4f, 0.9f, 0).At(1.7f, height + 0.6f, 1).Paint(0xC9705A),
            Doorway(1.4f, 2.4f, Palette.DarkWood).At(-1.3f, 0, -3.05f),
            Window(Palette.Cream).At(1.3f, 1.7f, -3),
            Awning(2.2f, 1.1f, roof).At(1.3f, 2.75f, -3.4f),
            Many(storeys - 1, i => Window(Palette.Cream).Row(2, 2.6f, 0, 0).At(0, 4.3f + i * 2.4f, -3)),
            Many(storeys, i => Window(Palette.Cream).At(0, 1.9f + i * 2.4f, -3).Yaw(90).MirrorX()));
    }

    /// <summary>
    /// An even number of wall faces lets the two shades alternate all the way round. The thatch
    /// starts at 2.7, below the wall top at 3, and the third ring's profile runs in to radius 0 to
    /// close the roof.
    /// </summary>
    public static Shape Hut(Color wall, Color thatch) => Merge(
        Lathe(10, (2.6f, 0), (2.6f, 3)).PaintFaces(p => wall.Darker(Furniture.Sector(p, 10) % 2 * 0.1f)),
        Doorway(1.4f, 2.2f, Palette.DarkWood.Darker(0.4f)).At(0, 0, -2.5f),
        Many(3, i => Lathe(10, (2.4f - i, 0), (3.7f - i * 1.05f, 0.05f), (3.6f - i * 1.05f, 0.35f), (i == 2 ? 0 : 2.1f - i * 1.05f, 1.5f))
            .Jitter(0.1f, i).Paint(thatch.Darker(0.22f), thatch.Lighter(0.12f)).Up(2.7f + i * 0.95f)));

    /// <summary>
    /// The stilts run from y = -4 up to the deck at 2, so the house can stand over water. The cabin
    /// is shifted by 0.6 in z, which puts its front at -1.4; door, window and roof repeat that
    /// shift.
    /// </summary>
    public static Shape StiltHouse(Color wall, Color roof) => Merge(
        Cone(0.22f, 6, 0.22f, 5).At(2.7f, -4, 2.7f).Around(4).Paint(Palette.DarkWood),
        Box(6.8f, 0.3f, 6.8f, 0).Paint(Palette.Deck).Stripes(Vector3.UnitX, 0.85f, Palette.Wood).Up(2),
        Block(4.4f, 2.9f, 4).Paint(wall.Darker(0.15f), wall).At(0, 2.1f, 0.6f),
        Doorway(1.2f, 2.1f, Palette.DarkWood).At(-0.9f, 2.1f, -1.4f),
        Window(Palette.Cream).At(1, 3.6f, -1.4f),
        TieredRoof(4.4f, 4, roof).At(0, 4.9f, 0.6f),
        Box(1.5f, 0.14f, 0.45f, 0).Row(4, 0, 0.48f, 0.42f).At(-0.9f, 1.05f, -4.2f).Paint(Palette.Wood));

    /// <summary>
    /// Sections stack by shared heights: tower to 9, gallery to 9.4, lamp to 11, cap above. The
    /// cap's profile starts on the axis at 11 so that its underside is closed.
    /// </summary>
    public static Shape Lighthouse(Color band) => Merge(
        Lathe(10, (2.3f, 0), (1.5f, 9)).Stripes(Vector3.UnitY, 1.8f, band),
        Cylinder(2.2f, 0.4f).Up(9).Paint(Palette.Ink),
        Lathe(10, (1.2f, 9.4f), (1.2f, 11)).Paint(0xFFEE9C),
        Lathe(10, (0, 11), (1.8f, 11), (0.3f, 12.3f), (0, 13)).Paint(band),
        Torus(2.05f, 0.07f, 10, 3).Up(10.1f),
        Doorway(1.2f, 2, Palette.Ink).At(0, 0, -2.2f));

    /// <summary>
    /// The roof passed in must be modelled from y = 0. It is lifted to 5.8, slightly below the post
    /// tops at 5.9, so the posts end inside it.
    /// </summary>
    public static Shape Lookout(Color cabin, Shape roof) => Merge(
        Rod(V(1.6f, 0, 1.6f), V(1.2f, 3.2f, 1.2f), 0.17f, sides: 4).Around(4).Paint(Palette.Cream),
        Block(3.4f, 1.2f, 3.4f).Up(3).Paint(cabin),
        Block(0.18f, 1.7f, 0.18f, 0).At(1.4f, 4.2f, 1.4f).Around(4).Paint(Palette.Cream),
        roof.Up(5.8f),
        Furniture.Lifebuoy().At(0, 3.6f, -1.8f),
        Box(1.2f, 0.12f, 0.3f, 0).Row(5, 0, 0.58f, 0.22f).At(0, 1.5f, -2.1f).Paint(Palette.Cream));

    /// <summary>
    /// The jib is tilted 24 degrees about its middle at (4, 8.2), so at x = 7.4 its centre line is
    /// near y = 9.7. The cable starts inside the beam at 9.6 and ends at 5.5, the top of the 1.3
    /// high crate hung at 4.2. Moving the jib means recalculating cable and crate.
    /// </summary>
    public static Shape Crane(Color paint) => Merge(
        Block(3, 1, 3).Paint(Palette.Steel),
        Block(1.3f, 6, 1.3f).Paint(paint),
        Block(2.6f, 2, 2.2f).Up(5.5f).Paint(paint),
        Window(Palette.Ink).At(0.3f, 6.6f, -1.1f),
        Box(8, 0.6f, 0.6f).Turn(0, 0, 24).At(4, 8.2f, 0).Paint(paint).Stripes(Vector3.UnitX, 1, Palette.Ink),
        Rod(V(7.4f, 9.6f, 0), V(7.4f, 5.5f, 0), 0.06f, sides: 3).Paint(Palette.Ink),
        Furniture.Crate().At(7.4f, 4.2f, 0));

    /// <summary>
    /// Adding the row number to the sector number gives a chequer: sector 3 is darker at y = 0.5 (3
    /// + 0) and plain at y = 1.5 (3 + 1). The tunnel runs from z = -2.2 to -4.4, where the doorway
    /// closes it.
    /// </summary>
    public static Shape Igloo() => Merge(
        Dome(3.4f, 12).PaintFaces(p => Color.Hex(0xF4FBFF).Darker((Furniture.Sector(p, 12) + (int)(p.Y / 1.2f)) % 2 * 0.07f)),
        Cylinder(1.6f, 2.2f, 10).Turn(-90, 0, 0).At(0, 0.3f, -2.2f).Paint(0xE6F4FF),
        Doorway(1.9f, 1.5f, Color.Hex(0x35598A)).At(0, 0, -4.4f));

    /// <summary>
    /// Heads are 2.3 high and stack every 2.25, so they overlap. Each feather is raised before it
    /// is turned, which makes the fan spread from its foot at y = 4.3; turned first, the feathers
    /// would spin about their own middles.
    /// </summary>
    public static Shape Totem(Color wood, Color paint) => Many(2, i => Merge(
        Block(2 - i * 0.2f, 2.3f, 1.7f, 0.3f).Paint(wood.Darker(0.15f), wood),
        Box(2.05f, 0.3f, 0.5f, 0).At(0, 2, -0.75f).Paint(paint),
        (Emblems.Dot(0.32f).Paint(Palette.Cream) + Emblems.Dot(0.15f).At(0, 0, -0.05f).Paint(Palette.Ink))
            .At(0.48f, 1.5f, -0.87f).MirrorX(),
        Box(0.36f, 0.6f, 0.4f, 0).At(0, 1.2f, -0.95f).Paint(wood.Lighter()),
        Box(1.35f, 0.55f, 0.14f, 0).At(0, 0.5f, -0.86f).Paint(Palette.Red),
        Box(0.22f, 0.3f, 0.2f, 0).Row(4, 0.28f, 0, 0).At(0, 0.55f, -0.87f)).Up(i * 2.25f))
        + Many(5, i => Egg(0.3f, 0.9f, 0.12f, 5).Up(0.8f).Turn(0, 0, (i - 2) * 28).Up(4.3f).Paint(i % 2 == 0 ? paint : Palette.Sun));

    /// <summary>A fluted column; a broken one has lost its capital.</summary>
    public static Shape Column(Color stone, float height, bool broken = false) => Merge(
        Block(1.8f, 0.5f, 1.8f, 0.1f).Paint(stone.Darker(0.1f)),
        Lathe(10, (0.72f, 0.5f), (0.6f, height), (0, height)).Warp(p => p.WithY(p.Y + (broken && p.Y > 0.6f ? p.X * 0.6f : 0)))
            .PaintFaces(p => stone.Darker(Furniture.Sector(p, 10) % 2 * 0.1f)),
        broken ? Shape.Empty : Block(1.7f, 0.45f, 1.7f, 0.1f).Up(height).Paint(stone));

    /// <summary>
    /// The beam starts at 5.4, just under the capital tops at 5.45, and ends at 6.2, where the
    /// pediment begins.
    /// </summary>
    public static Shape Portico(Color stone, Color band) => Merge(
        Column(stone, 5).Row(2, 5, 0, 0),
        Block(7.4f, 0.8f, 1.7f).Up(5.4f).Paint(band),
        Extrude(1.6f, 0.1f, (-3.9f, 0), (3.9f, 0), (0, 1.7f)).Up(6.2f).Paint(stone));

    /// <summary>
    /// Four terraces of 2 bring the top to 8, and twelve steps of 0.67 reach 8.04, level with the
    /// temple floor. The stair's last step is centred at z = -3.63, by the top terrace's front at
    /// -3.6, so terrace size and stair run must change together.
    /// </summary>
    public static Shape Pyramid(Color stone, Color band) => Merge(
        Many(4, i => (Block(22 - i * 4.4f, 2, 18 - i * 3.6f, 0.25f).Paint(stone.Darker(0.2f), stone)
            + Block(22.2f - i * 4.4f, 0.4f, 18.2f - i * 3.6f, 0).Up(1.2f).Paint(band)).Up(i * 2)),
        Many(12, i => Block(4, 0.67f, 1.6f, 0).At(0, i * 0.67f, -9.9f + i * 0.57f).Paint(stone.Lighter(i % 2 * 0.15f + 0.1f))),
        Block(5.4f, 3.2f, 4.4f).Up(8).Paint(stone),
        Doorway(2, 2.6f, Palette.Ink).At(0, 8, -2.2f),
        SteppedRoof(5.4f, 4.4f, Palette.Gold, band).Up(11.2f));

    /// <summary>
    /// The taper draws the front face back from z = -1.3 at the foot to about -1.1 at the top.
    /// Mouth, eyes and brow therefore sit at -1.25, -1.17 and -1.15, the depth of the face at their
    /// own heights.
    /// </summary>
    public static Shape StoneHead(Color stone) => Merge(
        Block(3, 4.6f, 2.6f, 0.4f).Taper(0.85f).Paint(stone.Darker(0.2f), stone),
        Box(2.7f, 0.55f, 0.8f).At(0, 3.55f, -1.15f).Paint(stone),
        Block(0.95f, 1.7f, 0.9f).Taper(0.5f).At(0, 1.8f, -1.35f).Paint(stone.Lighter(0.1f)),
        Box(0.65f, 0.36f, 0.2f, 0).At(0.72f, 3, -1.17f).MirrorX().Paint(Palette.Shallow),
        Box(1.6f, 0.25f, 0.4f).At(0, 1.1f, -1.25f).Paint(stone.Darker(0.35f)),
        Block(0.4f, 1.8f, 0.6f).At(1.5f, 1.9f, 0).MirrorX().Paint(stone));

    /// <summary>
    /// The tent's length lies along z with its front near -2.2; the dark opening is centred just
    /// beyond that so it shows on the striped end.
    /// </summary>
    public static Shape Tent(Color color) => Merge(
        Extrude(4.4f, 0.1f, (-2.4f, 0), (2.4f, 0), (0, 3.1f)).Stripes(Vector3.UnitZ, 0.88f, color, 0.44f),
        Extrude(0.1f, (-0.9f, 0), (0.9f, 0), (0, 2)).At(0, 0, -2.22f).Paint(Palette.Ink),
        Furniture.Flag(color, 1.8f).At(0, 3, -2));
}
