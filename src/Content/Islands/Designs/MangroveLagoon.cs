/*
 * Supplies the data and the scenery of island 3, which IslandBuilder turns into a level. The
 * properties hold colours, plans and coastlines, and the methods build the roof, badge, wreck and
 * map model. Dress goes from the particular to the general: houses, trees and the wildlife of
 * AddWildlife stand at fixed places, then ground cover is scattered, and last a sweep fills the
 * free shallows with lily pads and reeds. The sweep asks for free places, so it has to stay behind
 * the fixed pieces.
 */
namespace Reefside.Content;

/// <summary>Island 3: green water, trees on stilts and a fishing village that copies them.</summary>
public sealed class MangroveLagoon : IslandDesign
{
    static readonly Color Jungle = Color.Hex(0x2E9E5B);
    static readonly Color Bamboo = Color.Hex(0xD5D07A);
    static readonly Color Lotus = Color.Hex(0xF56FA8);
    static readonly Color Leaves = Color.Hex(0x8FB84A);

    public override int Id => 3;

    public override int[] PondFish => [11, 12, 13, 14, 15, 16, 17];

    public override int[] ShowFish => [49, 50, 54];

    public override IslandLook Look { get; } = new()
    {
        Sand = Color.Hex(0xE6D9A3),
        Turf = Color.Hex(0x56B05A),
        Rock = Color.Hex(0x8FA38C),
        Shallow = Color.Hex(0x62DDBB),
        Deep = Color.Hex(0x0E8A99),
        Haze = Color.Hex(0xB5EBCF),
        Floor = Color.Hex(0x86C45F),
        Mat = Color.Hex(0xDDD79A),
        Frame = Bamboo,
        Accent = Lotus,
        PondCorner = (2.4f, 4),
        Trees = () => [Plants.Mangrove(1, Jungle), Plants.Mangrove(2, Color.Hex(0x5DB847)), Plants.Fern(Jungle, 2.3f)],
        Shrubs = () =>
        [
            Plants.Fern(Color.Hex(0x7BCB4A), 1.3f), Plants.Bush(1, Jungle, Lotus), Plants.Reeds(),
            Plants.Mushroom(Palette.Orange).Scale(1.4f),
        ],
        GroundCover = () => [Plants.Tuft(Jungle), Plants.Mushroom(Palette.Red).Scale(0.6f), Plants.Fern(Leaves, 0.5f)],
        SeaLife = () =>
        [
            Reef.Weed(Jungle), Reef.Weed(Leaves, 2.2f), Reef.Weed(Color.Hex(0xD96A5A), 1.4f), Reef.Plates(Leaves),
            Reef.Sponges(Palette.Sun), Reef.Knobs(2, Color.Hex(0x7FA86A)),
        ],
        Bed = Color.Hex(0x4FC9B0),
        BedPlants = () => [Plants.LilyPads(Lotus).Scale(0.8f), Plants.Reeds(), Plants.LilyPads(Palette.Sun).Scale(0.7f),
            Shopware.Bamboo(Bamboo, Jungle)],
        Furnishings = () =>
        [
            Furniture.Planter(Palette.DarkWood, Shopware.Bamboo(Bamboo, Jungle)), Shopware.Cart(Jungle, Palette.Sun),
            Plants.Mushroom(Lotus).Scale(2.2f) + Plants.Mushroom(Palette.Orange).At(1.2f, 0, -0.9f),
        ],
        Light = () => Cone(0.12f, 3.2f, 0.1f, 5).Paint(Bamboo) + Egg(0.55f, 0.62f, 0.55f, 8).Up(3.5f).Paint(Palette.Red, Palette.Sun),
    };

    public override IslandStyle Style => new LagoonStyle(Look);

    /// <summary>
    /// Ponds 4 and 5 share one pad and pond 6 has its own, so four are open at the start; the
    /// numbers are positions in Ponds. The cash pad takes its default place at (-29.1, -15), and
    /// the queue leaves three gaps.
    /// </summary>
    public override ShopPlan Shop => new(
        Gate: -19, Hall: 4, South: -46, Inlay: (-32, -32.8f), Start: (2, -20.6f), Till: (-24, -16.6f),
        UpgradeStall: (-24, -25.5f), VipStall: (-30.5f, -25.5f),
        Ponds: [(-2.5f, -12), (-13.5f, -7.5f), (-2.5f, -26), (-14, -26), (-2.5f, -39.5f), (-13.5f, -39.5f), (-25.5f, -40)],
        Plots: [new([4, 5], (-8, -33)), new([6], (-20.5f, -33.6f))], OpenFront: true, QueueGaps: [4, 11, 17]);

    public override BeachPlan Beach => new(
        North: 15, South: -50, Jetty: -9.5f, Boat: -27, Port: -32.5f, Jet: -2, Worker: 3, Crew: -39, Wreck: -45,
        MapDoorX: 11.5f, CaveDoorX: 42,
        Chest: (9.4f, -43), MoneyBag: (10.5f, -12.5f), GlassPack: (9.8f, -30), PetHouse: (9.4f, -2), Merchant: (17, 8),
        Gulls: [(11.5f, -36)]);

    /// <summary>
    /// The bay cuts in deepest at (16.5, -20), just off the gate's z of -19, so the walk from the
    /// gate to the water is short. Nine islets follow the main outline.
    /// </summary>
    public override Contour[] Coasts =>
    [
        new((36, -58), (25, -50), (20, -41), (23.5f, -33), (21, -26), (16.5f, -20), (18.5f, -15), (23, -9), (20, -2), (26, 4), (27, 12),
            (31, 20), (44, 21), (56, 24), (50, 33), (34, 32), (24, 40),
            (8, 32), (-6, 24), (-18, 32), (-36, 30), (-50, 18), (-45, -4), (-52, -22), (-46, -48), (-20, -60), (10, -62)),
        Contour.Blob(72, 24, 9, 5), Contour.Blob(94, 23, 8, 5), Contour.Blob(114, 6, 6, 10), Contour.Blob(115, -24, 7, 12),
            Contour.Blob(84, -59, 14, 5),
        Contour.Blob(56, -59, 8, 5), Contour.Blob(-4, 47, 11, 7), Contour.Blob(62, 46, 13, 7), Contour.Blob(-36, 50, 12, 8),
    ];

    public override CavePlan Cave => new(
        new((-9, -4), (9, -4), (13, 10), (8, 26), (-6, 34), (-3, 48), (-9, 63), (-26, 64), (-34, 50), (-28, 34), (-24, 18), (-13, 9)),
        Secret: (-18, 51),
        Pillars: [(-6, 19, 2), (-17, 33, 2.2f)],
        Patrols: [[(4, 13), (2, 24), (-14, 24), (-14, 14)], [(-10, 29), (-10, 39), (-24, 39), (-22, 27)]],
        Water: Color.Hex(0x14977F), Glow: Color.Hex(0xC8FF6A),
        Relics: () => [Plants.Mushroom(Lotus).Scale(2.4f), Plants.Mushroom(Palette.Sun).Scale(1.7f), Plants.DeadTree(1, Palette.DarkWood),
            Reef.Weed(Jungle, 4.5f)]);

    public override Shape Roof(float width, float depth) => Buildings.TieredRoof(width, depth, Leaves);

    /// <summary>
    /// Five petals fan out at -76, -38, 0, 38 and 76 degrees. Each is raised before it is turned,
    /// so it swings around the origin instead of spinning in place, and the last step lowers the
    /// whole flower. The two odd petals are lighter.
    /// </summary>
    public override Shape Badge() =>
        Many(5, i => Egg(0.26f, 0.62f, 0.08f, 6).Up(0.6f).Turn(0, 0, (i - 2) * 38).Up(-0.45f).Paint(Lotus.Lighter(i % 2 * 0.3f)));

    /// <summary>
    /// Seven parts follow the hull. The paddle wheels are separate arguments, so each is brought
    /// back by itself, while the funnels are one argument and come back as one part.
    /// </summary>
    public override ShipModel Wreck() => new(
        Vessels.Hull(12, 4.6f, 1, Jungle, Palette.Cream, Palette.Deck),
        Vessels.Cabin(3.4f, 1.6f, 6.6f, Palette.Cream, Lotus).At(0, 0.7f, -0.4f),
        Vessels.Cabin(2.6f, 1.4f, 3.4f, Color.White, Jungle).At(0, 2.5f, -1.2f),
        Vessels.Funnel(3.6f, Palette.Gold).Scale(0.7f, 1, 0.7f).At(0.9f, 2.5f, 1.7f).MirrorX(),
        Paddle().At(2.7f, 1, -1),
        Paddle().At(-2.7f, 1, -1),
        Furniture.Cargo().Scale(0.6f).At(0, 0.9f, 4),
        Furniture.Flag(Lotus, 4).At(0, 0.8f, -5).TwoSided());

    public override void Dress(Scenery scenery)
    {
        foreach ((float x, float z, float yaw) in ((float, float, float)[])[(-7, 31, 0), (4, 37, -15), (60, 21, 10), (83, 21, -10),
            (110, -8, 60), (-20, 20, 10)])
        {
            // The colours follow x: the houses west of 0 are bamboo, and those past 70 swap the
            // leaf green for dark pink. The one at x 83 is therefore tan and pink.
            scenery.Float(Buildings.StiltHouse(x > 0 ? Color.Hex(0xF2B880) : Bamboo, x > 70 ? Lotus.Darker() : Leaves), x, z, yaw);
            // The call above is given no radius, so the ground around the house is claimed here.
            scenery.Reserve(x, z, 5.5f);
        }
        // Only the first tree is used, here and on the stilts below, so the order in Look.Trees
        // decides that it is a mangrove.
        Shape[] trees = Look.Trees();
        scenery.PutSolid(trees[0], 25.5f, 11, 1.6f);
        scenery.Moor(Buildings.StiltHouse(Color.Hex(0xF2B880), Lotus).Scale(0.85f), 54, 3, 2.8f, yaw: -15);
        AddWildlife(scenery);
        foreach ((float x, float z) in ((float, float)[])[(33, 5), (68, 6), (82, 8), (92, -34)])
        {
            // Five upright poles stand in a ring of radius 2, 72 degrees apart, from y -6 up to
            // -0.9. Paint applies to the poles only, because the tree is added after it.
            scenery.Moor(Many(5, i => Rod(V(2, -6, 0), V(2, -0.9f, 0), 0.15f, sides: 4).Yaw(i * 72 + 20))
                .Paint(0x8A6844) + trees[0].Up(0.2f), x, z, 1.5f);
        }
        scenery.Float(Vessels.Rowboat(Palette.Orange), 12, 42, yaw: 60);
        // Plants grow only where the ground is above -0.3 and the noise is positive, which gives
        // patches with bare sand between them.
        scenery.Scatter(SceneParts.Area(7, 26, -49, 14), 2.4f, 0.7f,
            (x, z) => scenery.Terrain.HeightAt(x, z) > -0.3f && Noise.At(x * 0.3f, z * 0.3f) > 0,
            [.. Look.GroundCover(), Plants.Flowers(Lotus),
                Disc(1.3f, 9).Jitter(0.3f).Scale(1, 0, 1).Up(0.03f).Smooth().Paint(Look.Turf.Lighter(0.2f)) + Plants.Tuft(Jungle)]);
        Shape pads = Plants.LilyPads(Lotus);
        Shape reeds = Plants.Reeds();
        foreach ((float x, float z) in scenery.Places(SceneParts.Area(-56, 120, -60, 56), 3))
        {
            float height = scenery.Terrain.HeightAt(x, z);
            // Keeps plants out of a lane 8 wide around the gate's z of -19, but only on the
            // seaward side: at x 30, z -16 is in the lane, while at x -10 nothing is.
            bool isOffTheWay = x < 0 || MathF.Abs(z - Shop.Gate) > 4;
            bool isAdrift = height < -2.7f && x is > 0 and < 90 && Noise.At(x * 0.2f, z * 0.2f) > 0.62f;
            // Depth picks the plant. Lily pads drift in patches below -2.7, even across the lane,
            // and grow between -2.7 and -1.1 off it; reeds take -1.1 to -0.4. At x 30 and z -30 a
            // depth of -2 gives a pad and -0.8 gives reeds. The bounds are exclusive, so the bands
            // never overlap.
            if ((isAdrift || (height is < -1.1f and > -2.7f && isOffTheWay && x > 0)) && scenery.IsFree(x, z, 1))
            {
                scenery.Float(pads, x, z, scenery.Range(0, 360), scenery.Range(0.7f, 1.1f));
            }
            else if (height is < -0.4f and > -1.1f && isOffTheWay && scenery.IsFree(x, z, 1))
            {
                scenery.Put(reeds, x, z, scenery.Range(0, 360));
            }
        }
    }

    public override Shape Landmark() => Merge(
        Buildings.StiltHouse(Bamboo, Leaves).Scale(0.9f).At(-1, 0, 0),
        Plants.Mangrove(1, Jungle).Scale(1.3f).At(5.5f, 0, 3.5f),
        Plants.Mangrove(2, Jungle).Scale(1.2f).At(-7, 0, 3),
        Plants.Mushroom(Lotus).Scale(2).At(-6.5f, 0, -3.5f));

    static void AddWildlife(Scenery scenery)
    {
        Shape frog = LagoonStyle.Frog(Palette.Orange).Up(0.1f);
        Shape blossom = LagoonStyle.Lotus(Lotus).Scale(1.3f).Up(0.1f);
        (float X, float Z)[] pads = [(24, -14.5f), (38, -24), (38, -5), (50, -33), (57, -13), (66, -24)];
        for (int i = 0; i < pads.Length; i++)
        {
            // Even pads carry a blossom and odd ones a frog, three of each. The yaw climbs by 17
            // degrees from -40 to 45, so no two lie alike.
            scenery.Moor(LagoonStyle.GiantPad(1.9f) + (i % 2 == 0 ? blossom : frog), pads[i].X, pads[i].Z, 1.2f, i * 17 - 40);
        }
        foreach ((float x, float z, float yaw) in ((float, float, float)[])[(17.6f, -23.4f, 10), (19.6f, -22.8f, 170),
            (17.4f, -14.6f, -20)])
        {
            scenery.Put(Sights.Flamingo(), x, z, yaw, radius: 1);
        }
        scenery.PutSolid(Plants.Mushroom(Palette.Red).Scale(2.1f) + Plants.Mushroom(Palette.Orange).At(1.4f, 0, -0.6f), 9, -25, 0.8f);
    }

    /// <summary>
    /// Built lying flat and then turned a quarter about z, which sets the axle across the ship. A
    /// board is 1.9 long and shifted by half of that, so it runs from the axle to 0.3 past the
    /// rims' radius of 1.6 before Around repeats it eight times.
    /// </summary>
    static Shape Paddle() => Merge(Torus(1.6f, 0.14f, 12, 4).Row(2, 0, 0.7f, 0), Box(0.14f, 0.8f, 1.9f, 0).At(0, 0, 0.95f).Around(8))
        .Turn(0, 0, 90).Paint(Palette.Red);
}
