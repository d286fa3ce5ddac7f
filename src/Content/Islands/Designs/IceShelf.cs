/*
 * Supplies the data and the scenery of island 5, which IslandBuilder turns into a level. The
 * properties hold colours, plans and the coastline, and the methods build the roof, badge, wreck
 * and map model. Dress sets its props by hand first and then covers the sea with a sweep over the
 * deep water, choosing ice by position and by a running count. Its loops read the terrain, the
 * gate's z from Shop and the places already taken, so moving the coast or the gate also moves the
 * ice.
 */
namespace Reefside.Content;

/// <summary>Island 5: a polar station on the snow, among floes and penguins.</summary>
public sealed class IceShelf : IslandDesign
{
    static readonly Color Ice = Color.Hex(0x9AD8F5);
    static readonly Color Snow = Color.Hex(0xF4FAFF);
    static readonly Color Needles = Color.Hex(0x2F8C7A);
    static readonly Color Signal = Color.Hex(0xFF7038);

    public override int Id => 5;

    public override int[] PondFish => [25, 26, 27, 28, 29, 30, 31];

    public override int[] ShowFish => [58, 59, 60];

    /// <summary>
    /// Bed and Turf are both Snow, so the raised beds match the ground. IsMolten is the one setting
    /// left at its default; the shape functions are required, and leaving one out does not compile.
    /// </summary>
    public override IslandLook Look { get; } = new()
    {
        Sand = Color.Hex(0xF0F8FF),
        Turf = Snow,
        Rock = Ice,
        Shallow = Color.Hex(0x3FC4F0),
        Deep = Color.Hex(0x12459C),
        Haze = Color.Hex(0xDDF0FF),
        Sun = new Color(0.31f, 0.29f, 0.2f),
        Floor = Color.Hex(0x7CC6F0),
        Mat = Color.Hex(0xEAF5FF),
        Frame = Color.Hex(0xE6F3FF),
        Accent = Signal,
        PondCorner = (1.7f, 2),
        Trees = () => [Plants.Pine(Needles, Snow), Plants.Pine(Needles.Darker(), Snow).Scale(1.25f),
            Plants.Pine(Needles, Snow).Scale(0.75f)],
        Shrubs = () => [Plants.Bush(1, Color.Hex(0xE3F1FF)), Rocks.Crystals(Ice), Rocks.Cluster(2, Ice),
            Plants.Pine(Needles, Snow).Scale(0.4f)],
        GroundCover = () => [Dome(0.55f, 6).Scale(1.3f, 0.6f, 1).Paint(Snow), Rocks.Crystals(Ice).Scale(0.4f)],
        SeaLife = () =>
        [
            Rocks.Crystals(Color.White).Scale(0.8f), Reef.Staghorn(1, Color.Hex(0xD9C2FF)), Reef.Sponges(Palette.Pink),
            Reef.Weed(Color.Hex(0x4FA89A)), Rocks.Cluster(6, Palette.Steel).Scale(0.7f),
        ],
        Bed = Snow,
        BedPlants = () =>
        [
            Plants.Pine(Needles, Snow).Scale(0.5f), Rocks.Crystals(Ice), Furniture.Penguin().Scale(1.2f),
            Plants.Pine(Needles, Snow).Scale(0.4f),
        ],
        Furnishings = () =>
        [
            Furniture.Snowman(), Shopware.Sledge(), Shopware.Brazier(Palette.Steel),
            Shopware.Fountain(Snow, Shopware.FishStatue(Ice).Scale(0.8f)),
        ],
        Light = () => Furniture.Lamp(Signal),
    };

    public override IslandStyle Style => new PolarStyle(Look);

    /// <summary>
    /// Ponds 0 to 3 are open from the start; the first pad opens 4 and 5 together and the second
    /// opens 6. These are positions in Ponds, so its order matters. The cash pad falls to its
    /// default beside the till, at (-24 - 5.1, -21.6 + 1.6) = (-29.1, -20).
    /// </summary>
    public override ShopPlan Shop => new(
        Gate: -24, Hall: 4, South: -42, Inlay: (-19, -36.4f), Start: (2, -25.6f), Till: (-24, -21.6f),
        UpgradeStall: (-24, -10.5f), VipStall: (-32.5f, -30),
        Ponds: [(-2.5f, -18), (-13.5f, -18), (-2.5f, -30.5f), (-13.5f, -30.5f), (-2.5f, -5.5f), (-13.5f, -5.5f), (-24.5f, -35.5f)],
        Plots: [new([4, 5], (-8, -11.6f)), new([6], (-23.5f, -29))], OpenFront: true, QueueGaps: [3, 10]);

    /// <summary>
    /// The port is 18.5 north of the gate's z of -24, which keeps it off the way down to the water.
    /// </summary>
    public override BeachPlan Beach => new(
        North: 14, South: -52, Jetty: -16, Boat: -11, Port: -5.5f, Jet: -32, Worker: 0, Crew: -39, Wreck: -46.5f,
        MapDoorX: 11.5f, CaveDoorX: 38,
        Chest: (9.8f, -42), MoneyBag: (9.6f, -11.5f), GlassPack: (10, -35.8f), PetHouse: (9.4f, -2), Merchant: (18, 6.5f),
        Gulls: [(10.5f, -48)]);

    /// <summary>
    /// One outline without islets. It reaches inland to z 100, so that the peaks Dress puts between
    /// z 36 and 50 stand on land.
    /// </summary>
    public override Contour[] Coasts =>
    [
        new((20, -60), (24, -50), (22, -42), (25, -37), (24, -33), (18.5f, -29), (17, -24), (21, -20.5f), (21.5f, -15), (19, -8), (25, -4),
            (23, 2), (25, 8), (27, 17), (40, 20), (62, 19), (70, 25), (92, 21),
            (112, 26), (134, 40), (120, 90), (20, 100), (-80, 90), (-84, 30), (-56, 12), (-46, -4), (-50, -24), (-46, -46), (-14, -54)),
    ];

    public override CavePlan Cave => new(
        new((-9, -4), (9, -4), (24, 4), (30, 18), (22, 32), (10, 40), (8, 58), (-7, 68), (-22, 58), (-20, 40), (-10, 26), (-13, 10)),
        Secret: (-7, 52),
        Pillars: [(8, 16, 3), (-1, 33, 2)],
        Patrols: [[(0, 11), (18, 9), (21, 22), (3, 24)], [(14, 30), (2, 41), (-12, 40), (-4, 27)]],
        Water: Color.Hex(0x3F8FE0), Glow: Color.Hex(0xBFF4FF),
        Relics: () => [Rocks.Spire(1, 1.2f, 4.5f, Ice, Color.White), Rocks.Crystals(Color.White).Scale(2),
            Rocks.Spire(4, 1, 3, Ice, Color.White)]);

    public override Shape Roof(float width, float depth) => Buildings.SnowRoof(width, depth);

    public override Shape Badge() => Emblems.Snowflake().Scale(1.15f).Paint(Palette.Sky);

    /// <summary>
    /// Seven parts follow the hull, one per argument. The ball is added to the mast with a plus, so
    /// they come back together.
    /// </summary>
    public override ShipModel Wreck() => new(
        Vessels.Hull(13, 5, 1.9f, Signal, Palette.Ink, Palette.Steel),
        Vessels.Cabin(3.6f, 1.6f, 4.6f, Color.White, Palette.Steel).At(0, 1.4f, 0.6f),
        Vessels.Cabin(4, 1.3f, 2.2f, Color.White, Signal).At(0, 3.2f, 1.4f),
        Vessels.Funnel(2.4f, Palette.Deep).Scale(1.3f, 1, 1.3f).At(0, 3.2f, -0.9f),
        Vessels.Mast(1.6f).At(0, 4.6f, 1.4f) + Ball(0.8f).At(0, 6.6f, 1.4f),
        Buildings.Crane(Palette.Sun).Scale(0.36f).Yaw(90).At(0, 1.4f, -2.8f),
        Extrude(0.6f, 0.1f, (0, -0.4f), (2.2f, -0.4f), (0.9f, 2.4f), (0, 2.4f)).Yaw(-90).At(0, 0, 5.6f).Paint(Palette.Steel),
        Vessels.Rowboat(Palette.Sun).Scale(0.6f).At(2.5f, 2.6f, -0.4f).MirrorX());

    public override void Dress(Scenery scenery)
    {
        foreach ((float x, float z, float radius, float height) in ((float, float, float, float)[])[(-30, 44, 12, 16), (-6, 50, 14, 21),
            (22, 48, 11, 14), (60, 42, 12, 17), (90, 42, 11, 13), (-56, 36, 10, 12)])
        {
            scenery.Put(Rocks.Spire((int)x, radius, height, Ice, Color.White), x, z, radius: radius);
        }
        scenery.Put(Buildings.Igloo(), -3, 20, radius: 5);
        scenery.Put(Buildings.Igloo(), -16, 21, yaw: -20, scale: 0.8f, radius: 4.5f);
        scenery.Put(Buildings.Tent(Signal), 21, 20, yaw: 15, radius: 3.5f);
        scenery.Put(Buildings.TownHouse(Palette.Red, Snow, 1), -28, 21, radius: 5);
        scenery.PutSolid(Buildings.Igloo(), 9.8f, -31, 2.1f, yaw: -25, scale: 0.72f);
        scenery.Moor(Sights.Flukes(), 56, -12, 1.3f, yaw: 15);
        scenery.Moor(Rocks.Spire(5, 2.6f, 5.5f, Ice, Color.White), 47, 5, 2.4f);
        scenery.Moor(Rocks.Spire(9, 2.2f, 4, Ice, Color.White), 62, -33, 2.1f);
        for (float z = -50; z < 12; z += 2.6f)
        {
            // Finds the x at which the ground drops below -0.75 on this row, so the floes follow
            // the coast however it bends.
            float edge = scenery.Terrain.FirstBelow(-0.75f, 8, z);
            // Keeps the way from the gate open. The rows are 2.6 apart, so -26.6 and -21.4 just
            // pass and only the row at the gate's own z, -24, is left out.
            if (MathF.Abs(z - Shop.Gate) > 2.5f && scenery.IsFree(edge, z, 1.6f))
            {
                scenery.Float(Rocks.Floe((int)z, scenery.Range(1.1f, 1.7f)).Scale(1, 0.55f, 1), edge, z, z * 40);
            }
        }
        // The three shrink from 1.1 to 0.9 to 0.7, face -30, 0 and 30 degrees, and stand 1.2 apart
        // with the middle one 0.9 out of line. The group is reused on the shore and on the floes
        // below.
        Shape penguins = Many(3, i => Furniture.Penguin().Scale(1.1f - i * 0.2f).Yaw(i * 30 - 30).At(i * 1.2f - 1.2f, 0, i % 2 * 0.9f));
        scenery.PutSolid(penguins, 15, -35.2f, 0.9f, scale: 0.85f);
        scenery.Put(penguins, 54, 23, radius: 2);
        scenery.Put(penguins, 82, 26, radius: 2);
        scenery.Moor(Rocks.Floe(2, 2.6f) + penguins.Up(0.4f), 38, -32, 2.2f);
        scenery.Moor(Rocks.Floe(4, 3) + PolarStyle.Bear().Scale(1.15f).Up(0.4f), 39, -5, 2.5f);
        int count = 0;
        foreach ((float x, float z) in scenery.Places(SceneParts.Area(-76, 140, -70, 22), 9)
            .Where(p => scenery.Terrain.HeightAt(p.X, p.Z) < -2.4f))
        {
            // Neither probe 4 to the west may be reachable, and z must lie below -13 or above 5. A
            // place at z 0 therefore always counts as inside, whatever the probes say.
            bool isOutside = !scenery.IsReachable(x - 4, z + 5) && !scenery.IsReachable(x - 4, z - 4) && MathF.Abs(z + 4) > 9;
            // Counts each deep place, even one that stays empty, so a change to the coast or the
            // area shifts which places get spires and penguins.
            count++;
            if (isOutside)
            {
                // Every fifth place gets a spire if it is north of -50, and the others get a floe,
                // with penguins on every fourth. Count 20 shows the order: at z -30 it is a spire,
                // at z -60 a floe with penguins. The plus belongs to the floe alone, so penguins
                // never stand on a spire.
                scenery.Float(count % 5 == 0 && z > -50
                    ? Rocks.Spire(count, 3.4f, 6, Ice, Color.White) : Rocks.Floe(count,
                    2.8f) + (count % 4 == 0 ? penguins.Up(0.4f) : Shape.Empty), x, z);
            }
            else if (count % 2 == 0 && scenery.IsFree(x, z, 1))
            {
                // Inside, only even counts on free spots get ice, and those floes are smaller and
                // flattened to half their height.
                scenery.Float(Rocks.Floe(count, scenery.Range(0.5f, 1)).Scale(1, 0.5f, 1), x, z);
            }
        }
    }

    public override Shape Landmark() => Merge(
        Rocks.Spire(3, 4.6f, 11, Ice, Color.White).At(-2, 0, 4),
        Buildings.Igloo().Scale(0.9f).At(-4, 0, -2.5f),
        Plants.Pine(Needles, Snow).Scale(1.3f).At(5.5f, 0, 3),
        Furniture.Penguin().Scale(2).At(2.5f, 0, -1.5f));
}
