/*
 * Supplies the data and the scenery of island 2, which IslandBuilder turns into a level. The
 * properties give colours, plans and coastlines; Roof, Badge, Wreck and Landmark build single
 * models; Dress places the island's own props and ends with AddQuay, which lays the waterfront.
 * Look feeds the others: Style is made from it, and Roof and the quay's stones take colours from
 * it. The quay repeats coordinates that Beach and Coasts also hold, so a change to the shore has
 * to be made in all three.
 */
namespace Reefside.Content;

/// <summary>Island 2: a cobbled quay under rows of painted houses.</summary>
public sealed class HarbourTown : IslandDesign
{
    static readonly Color Tiles = Color.Hex(0xE8694A);
    static readonly Color Navy = Color.Hex(0x3F86D9);
    /// <summary>
    /// Dress steps through these by house number, and Landmark takes the first two, so the order
    /// decides which house gets which colour.
    /// </summary>
    static readonly Color[] Walls = [Color.Hex(0xFFE08A), Color.Hex(0xFFB3A7), Color.Hex(0xA8DDF5), Palette.Cream, Color.Hex(0xB9E8B0)];

    public override int Id => 2;

    /// <summary>
    /// Six ids, as many as Shop has ponds; a pond added there needs an id here.
    /// </summary>
    public override int[] PondFish => [5, 6, 7, 8, 9, 10];

    public override int[] ShowFish => [46, 47, 48];

    /// <summary>
    /// Built once per design and kept, while the shapes in it are functions that build anew at each
    /// call. Rock, Haze, Sun, Bed and IsMolten are not set here and keep the defaults of
    /// IslandLook.
    /// </summary>
    public override IslandLook Look { get; } = new()
    {
        Sand = Color.Hex(0xEBDDC3),
        Turf = Color.Hex(0x93CF62),
        Shallow = Color.Hex(0x62D2EA),
        Deep = Color.Hex(0x1C68B8),
        Floor = Color.Hex(0xDDD0BD),
        Mat = Color.Hex(0xF2D9B8),
        Frame = Color.Hex(0xFAF3E6),
        Accent = Navy,
        PondCorner = (0.45f, 2),
        Trees = () => [Plants.RoundTree(1, Color.Hex(0x62B84A)), Plants.RoundTree(2, Color.Hex(0xFFA9C4)),
            Plants.Cypress(Color.Hex(0x2F9958))],
        Shrubs = () =>
        [
            Plants.Bush(1, Color.Hex(0x4DAE52), Palette.Red), Plants.Bush(2, Color.Hex(0x4DAE52)),
            Plants.Bush(3, Color.Hex(0x6CC05A), Color.White),
        ],
        GroundCover = () => [Plants.Tuft(Palette.Leaf), Plants.Flowers(Palette.Sun), Plants.Flowers(Palette.Gem)],
        SeaLife = () =>
        [
            Reef.Weed(Color.Hex(0x6FAE3E)), Reef.Weed(Color.Hex(0xC9A03A), 2.2f), Reef.Sponges(Palette.Orange),
            Reef.Knobs(1, Color.Hex(0xC98AD9)), Reef.Plates(Palette.Red), Rocks.Cluster(3, Palette.Stone).Scale(0.7f),
        ],
        BedPlants = () =>
        [
            Plants.Bush(1, Palette.Leaf, Palette.Red).Scale(0.9f), Plants.Flowers(Palette.Sun).Scale(1.8f),
            Plants.Cypress(Palette.Leaf).Scale(0.6f, 0.45f, 0.6f),
        ],
        Furnishings = () =>
        [
            Shopware.Fountain(Palette.Stone, Shopware.FishStatue(Palette.Gold).Scale(0.8f)), Shopware.CafeTable(Palette.Red),
            Shopware.Cart(Navy, Palette.Orange), Furniture.Bench(Navy),
        ],
        Light = () => Furniture.Lamp(Palette.Ink),
    };

    public override IslandStyle Style => new HarbourStyle(Look);

    /// <summary>
    /// Plots name ponds by their index in Ponds, so the pads open (-13.5, -28) and (-25, -28), and
    /// reordering Ponds would board up others. No CashPad is given, which puts it 5.1 west and 1.6
    /// north of the till, at (-22.1, -1.1). The gaps at places 6 and 11 lie 5 * 1.6 = 8 apart in
    /// the queue.
    /// </summary>
    public override ShopPlan Shop => new(
        Gate: -8, Hall: 12, South: -35, Inlay: (-32, -21.5f), Start: (1, -8.5f), Till: (-17, -2.7f),
        UpgradeStall: (-8.5f, 3.4f), VipStall: (-1.5f, 3.4f),
        Ponds: [(-2.5f, -15), (-13.5f, -15), (-24.5f, -15), (-2.5f, -28), (-13.5f, -28), (-25, -28)],
        Plots: [new([4], (-8.6f, -22)), new([5], (-19.6f, -22))], OpenFront: true, QueueGaps: [6, 11]);

    /// <summary>
    /// The port lies 18.5 south of the gate's z of -8, clear of the way out. South is also the
    /// quay's southern end in AddQuay.
    /// </summary>
    public override BeachPlan Beach => new(
        North: 22, South: -42, Jetty: -16, Boat: -21, Port: -26.5f, Jet: 1, Worker: -31, Crew: -37, Wreck: 9,
        MapDoorX: 11.5f, CaveDoorX: 66,
        Chest: (9.2f, -28), MoneyBag: (9.6f, -33.5f), GlassPack: (9.6f, -1.5f), PetHouse: (9.4f, 9), Merchant: (18.5f, 15.5f),
        Gulls: [(9.5f, -39)]);

    /// <summary>
    /// From z -38 to 0 the shore runs dead straight at x 19.5, the Waterline that AddQuay builds
    /// its steps to. The last islet carries the small lighthouse that Dress puts at (120, -12).
    /// </summary>
    public override Contour[] Coasts =>
    [
        new((30, -52), (20.5f, -46), (19.5f, -38), (19.5f, -28), (19.5f, -18), (19.5f, -8), (19.5f, 0), (20, 6), (23, 14), (27, 22),
            (36, 27), (52, 28), (72, 27), (90, 26), (96, 31), (88, 37), (68, 42),
            (56, 62), (20, 76), (-30, 72), (-58, 46), (-55, 14), (-47, -4), (-50, -26), (-42, -46), (-10, -52), (14, -58)),
        Contour.Blob(60, -51, 20, 4), Contour.Blob(120, -12, 7, 7),
    ];

    public override CavePlan Cave => new(
        new((-9, -4), (9, -4), (12, 10), (26, 14), (36, 26), (37, 46), (26, 56), (11, 50), (8, 36), (-8, 32), (-15, 18)),
        Secret: (23, 41),
        Pillars: [(2, 20, 2.5f), (22, 25, 2)],
        Patrols: [[(-7, 14), (8, 14), (9, 27), (-6, 26)], [(14, 19), (29, 22), (29, 31), (14, 31)]],
        Water: Color.Hex(0x1F78B8), Glow: Color.Hex(0xFFD75E),
        Relics: () => [Furniture.Cargo(), Furniture.Barrel().Turn(70, 0, 0).Up(0.5f),
            Emblems.Anchor().Scale(2).Turn(25, 0, 20).Up(1.5f).Paint(Palette.Steel), Vessels.Rowboat(Navy).Turn(0, 0, 25).Up(0.5f)]);

    public override Shape Roof(float width, float depth) => Buildings.GableRoof(width, depth, Tiles, Look.Frame);

    public override Shape Badge() => Emblems.Anchor().Scale(1.1f).Paint(Navy);

    /// <summary>
    /// The first argument is the hull that stays on the beach, and each later one is a part to
    /// bring back, six here. The flag is added to the mast with a plus so that the two count as one
    /// part.
    /// </summary>
    public override ShipModel Wreck() => new(
        Vessels.Hull(12, 4.8f, 1.5f, Palette.Red, Palette.Ink, Palette.Deck),
        Vessels.Cabin(3, 1.7f, 5, Palette.Cream, Navy).At(0, 1.1f, -0.2f),
        Vessels.Cabin(2.4f, 1.5f, 2.2f, Color.White, Palette.Red).At(0, 3, 1),
        Vessels.Funnel(2.8f, Palette.Sun).Scale(1.3f, 1, 1.3f).At(0, 3, -1.6f),
        Vessels.Mast(4.5f).At(0, 1.2f, 3.8f) + Furniture.Flag(Navy, 2.2f).At(0, 4, 3.8f).TwoSided(),
        Torus(0.5f, 0.22f, 8, 5).Turn(0, 0, 90).Row(4, 0, 0, 1.9f).At(2.45f, 1, -1.2f).MirrorX().Paint(Palette.Ink),
        Furniture.Cargo().Scale(0.75f).At(0, 1.1f, -4.2f));

    public override void Dress(Scenery scenery)
    {
        (float X, float Z, float Yaw)[] houses =
        [
            (-33, 27, 0), (-26, 27.5f, 0), (-19, 27, 0), (-12, 28, 0), (-5, 27, 0), (2, 27.5f, 0), (19.5f, 29, 0), (27, 32, 10),
                (35, 34, 5), (66, 34, 0), (73, 33, 0),
            (-28, 40, 0), (-17, 41, 0), (-4, 40, 0), (7, 42, 0), (20, 43, 0), (33, 46, 0), (-43, 14, -60), (-43, -18, -80),
        ];
        for (int i = 0; i < houses.Length; i++)
        {
            // Walls repeat after 5 houses, roofs after 4 and the last argument after 3 (2, 1, 3),
            // so a combination would return only after 60 and the 19 houses all differ. House 2,
            // for instance, gets the third wall colour, a navy roof and 1 + 11 % 3 = 3.
            scenery.Put(Buildings.TownHouse(Walls[i % Walls.Length], i % 4 == 2 ? Navy : Tiles, 1 + (i * 5 + 1) % 3), houses[i].X,
                houses[i].Z, houses[i].Yaw, radius: 4.6f);
        }
        scenery.Put(Buildings.Lighthouse(Palette.Red), 90, 31, scale: 1.2f, radius: 4);
        scenery.Put(Buildings.Lighthouse(Palette.Cash), 120, -12, scale: 0.7f, radius: 3);
        scenery.Put(Buildings.Crane(Palette.Sun), 27, 25.5f, yaw: 20, radius: 2.5f);
        scenery.Put(Furniture.Cargo(), 80, 30, radius: 3);
        scenery.Float(Vessels.Steamer(Palette.Cash), 70, 24.5f, yaw: 90, scale: 0.8f);
        scenery.Float(Vessels.Sailboat(Palette.Sun), 109, 8, yaw: 20);
        scenery.Float(Vessels.Rowboat(Palette.Coral), 23.6f, -2.6f, yaw: 80, scale: 0.8f);
        scenery.PutSolid(Sights.FishStall(Palette.Red), 9.2f, -15, 1.6f);
        // The quay's pads lie in one row, so a second stall on it would stand on the same ways as the first.
        scenery.PutSolid(Sights.FishStall(Navy), 7.4f, 14.5f, 1.6f);
        // The quay's crane stands over the way to the merchant's order spot.
        scenery.PutGivingWay("crane", Buildings.Crane(Palette.Sun).Scale(0.68f), 17.6f, -3.4f, 1, yaw: -12);
        scenery.Put(Emblems.Anchor().Scale(3.4f, 3.4f, 4).Turn(75, 30, 0).Up(0.5f).Paint(Palette.Ink), 30, -11, radius: 3);
        foreach ((float x, float z, Color paint) in ((float, float, Color)[])[(47, -12, Palette.Red), (50, -9.5f, Palette.Sun),
            (38, 5, Palette.Orange), (64, -3, Palette.Cash)])
        {
            // The yaw comes from x, so the containers lie at odd angles that stay the same in each
            // build: x 47 gives 1457, which is 17 degrees past four full turns.
            scenery.Put(Sights.Container(paint).Turn(8, 0, 6), x, z, x * 31, radius: 2.5f);
        }
        AddQuay(scenery);
    }

    public override Shape Landmark() => Merge(
        Buildings.TownHouse(Walls[0], Tiles, 2).Scale(0.8f).At(-1, 0, 3),
        Buildings.TownHouse(Walls[1], Navy, 1).Scale(0.8f).At(-6, 0, 1.5f),
        Buildings.Lighthouse(Palette.Red).Scale(0.95f).At(6, 0, 1),
        Furniture.Cargo().At(2, 0, -3.5f));

    /// <summary>Cobbles and a railway in place of a beach, and stone steps down into the water.</summary>
    void AddQuay(Scenery scenery)
    {
        const float Edge = 16.6f, Waterline = 19.5f;
        Rect quay = SceneParts.Area(6.6f, Edge, -42, 4);
        Color brick = Color.Hex(0xE8A582);
        scenery.Spread(Mosaic.Lay(quay, new(1.5f, 1.3f), 0.35f, 0.14f, brick.Darker(0.16f),
            p => Color.Mix(brick, Look.Mat, Mosaic.Chance(p))).Up(0.02f), Finish.Flat);
        // Runs along z, half a unit short of the quay at either end, and lies 0.001 higher than
        // the cobbles are raised.
        scenery.Spread(HarbourStyle.Railway(quay.Height - 1).Yaw(90).At(13.2f, 0.021f, quay.Center.Y), Finish.Flat);
        scenery.Spread(Many(12 * 5, i =>
        {
            // Five columns by twelve rows: i % 5 steps seaward and i / 5, a whole-number division,
            // steps north. Stone 7 is column 2 of row 1, at x 19.3 and z -36.24, and takes its
            // height from the shore 0.2 inland of the waterline. Twelve rows of 3.84 make 46.08,
            // the quay's length of 46.
            float x = Edge + 0.5f + i % 5 * 1.1f;
            return Box(1.2f, 1, 3.76f, 0.08f).At(x, Terrain.ShoreHeight(Waterline - x) - 0.42f, quay.Y + (i / 5 + 0.5f) * 3.84f)
                .Paint(Palette.Stone.Lighter(0.3f + Noise.Cell(i) * 0.2f));
        }), Finish.Flat);
        // Knee-high posts on the quay's edge, where the steps go down to the water: a walker heading in brushes past them.
        foreach (float z in (float[])[-34, -24, -12])
        {
            scenery.Put(Shopware.Bollard(), Edge, z, radius: 0.8f);
        }
        foreach ((float x, float z, Color paint) in ((float, float, Color)[])[(40, 1, Palette.Red), (44, -21, Palette.Cash),
            (62, -14, Palette.Cash), (60, 5, Palette.Red)])
        {
            scenery.Moor(Sights.BellBuoy(paint), x, z, 1.1f);
        }
        scenery.Moor(Vessels.Sailboat(Palette.Sun), 71, 9, 1.6f, yaw: 100);
        scenery.Moor(Vessels.Sailboat(Palette.Coral), 46, -38, 1.6f, yaw: 75);
        // The common planting comes after Dress, so x 7.6 to 21.6 and z -40 to 4 are reserved to
        // keep it off the cobbles, rails and steps.
        scenery.Reserve(SceneParts.Area(quay.X + 1, Edge + 5, quay.Y + 2, quay.Max.Y));
    }
}
