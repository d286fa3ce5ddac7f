/*
 * Describes island 1 through overrides of IslandDesign: positions for the shop, beach, coast and
 * cave, and colours and shapes for the rest. Look is built once with the object and hands out
 * shapes through functions, while the plans are built afresh on each read. Dress furnishes the
 * Scenery it is given, taking palms from Look and the boardwalk's line from Shop.Gate. Positions
 * share one ground plane of x and z with north towards greater z. Most are plain numbers, so
 * moving a coast or the gate means checking Dress as well.
 */
namespace Reefside.Content;

/// <summary>Island 1: a holiday bay of palms, parasols and thatch.</summary>
public sealed class PalmBeach : IslandDesign
{
    static readonly Color Thatch = Color.Hex(0xF0C566);

    public override int Id => 1;

    /// <summary>
    /// Four ids, as many as Shop has ponds; check the other list when one of them changes length.
    /// </summary>
    public override int[] PondFish => [1, 2, 3, 4];

    public override int[] ShowFish => [51, 52, 53];

    /// <summary>
    /// The functions build new shapes when called, and colours left out here, such as Sand and
    /// Turf, stay as IslandLook has them. The order of Trees matters because Dress picks palms by
    /// index: 1 is the palm of 7.5 and 2 the one of 5.2.
    /// </summary>
    public override IslandLook Look { get; } = new()
    {
        Floor = Color.Hex(0xDDA46A),
        Rock = Color.Hex(0xD4B9A0),
        Mat = Color.Hex(0xFBEBC8),
        Trees = () => [Plants.Palm(1, Palette.Leaf), Plants.Palm(2, Color.Hex(0x58BF4A), 7.5f), Plants.Palm(3, Color.Hex(0x2FA866), 5.2f)],
        Shrubs = () =>
        [
            Plants.Bush(1, Palette.Leaf, Palette.Pink), Plants.Bush(2, Color.Hex(0x5CBF4F)), Plants.Fern(Palette.Leaf, 1.2f),
            Plants.Bush(3, Palette.Leaf, Palette.Sun),
        ],
        GroundCover = () => [Plants.Tuft(Palette.Leaf), Plants.Tuft(Palette.Grass), Plants.Flowers(Palette.Coral),
            Plants.Flowers(Color.White)],
        SeaLife = () =>
        [
            .. Reef.Garden(Color.Hex(0xFF5A52), Color.Hex(0xFF78B8), Color.Hex(0xFFAE2E), Palette.Gem), Reef.Weed(Palette.Leaf),
            Reef.Weed(Palette.Grass),
        ],
        BedPlants = () =>
        [
            Plants.Bush(1, Palette.Leaf, Palette.Pink).Scale(0.9f), Plants.Fern(Palette.Leaf), Plants.Flowers(Palette.Sun).Scale(1.8f),
            Plants.Flowers(Palette.Coral).Scale(1.8f),
        ],
        Furnishings = () => [Shopware.CafeTable(Palette.Sky), Shopware.BowlStand(Palette.Coral), Shopware.Cart(Palette.Sun, Palette.Coral)],
        Light = Furniture.Torch,
    };

    /// <summary>The way from the key door to the gate crosses the jetty's landward end, so its rails stand only further out.</summary>
    public override IslandStyle Style => new BeachStyle(Look) { RailsFrom = 7.8f };

    /// <summary>
    /// Gate is a z position, and Dress lays the boardwalk along it. Plots is empty, so none of the
    /// four ponds belongs to a plot.
    /// </summary>
    public override ShopPlan Shop => new(
        Gate: -12.6f, Hall: 4, South: -28.6f, Inlay: (-20, -24.2f), Start: (-6, -14.2f), Till: (-27.6f, -7.1f),
        UpgradeStall: (-23.5f, -20), VipStall: (-30, -20),
        Ponds: [(-1.5f, -5.5f), (-13.5f, -5.5f), (-2, -19.5f), (-13.5f, -19)],
        Plots: [], OpenFront: true, CashPad: (-22.6f, -4.6f), QueueGaps: [7, 13]);

    public override BeachPlan Beach => new(
        North: 19, South: -44, Jetty: -4, Boat: 6.5f, Port: 0.5f, Jet: -22, Worker: 11, Crew: -33, Wreck: -39.5f, MapDoorX: 12, CaveDoorX: 35,
        Chest: (10, -26), MoneyBag: (10.4f, -17.5f), GlassPack: (10, -32), PetHouse: (9.6f, 9), Merchant: (14.5f, -41.5f),
        Gulls: [(14.5f, -26), (19, 15)]);

    /// <summary>
    /// The first contour is the main island, running north up the east shore and back south down
    /// the west. The blobs are islets, and the one at (80, 33) carries the lighthouse that Dress
    /// puts there.
    /// </summary>
    public override Contour[] Coasts =>
    [
        new((22, -50), (25, -38), (22, -27), (18.5f, -18), (17.5f, -10), (19, 0), (22, 9), (24, 17), (29, 24), (42, 25), (54, 28),
            (57, 36), (47, 44), (28, 45),
            (6, 38), (-16, 40), (-40, 38), (-54, 24), (-52, 8), (-46, -4), (-48, -20), (-42, -38), (-22, -46), (0, -52)),
        Contour.Blob(80, 33, 10, 6), Contour.Blob(118, 4, 8, 11), Contour.Blob(66, -56, 11, 5), Contour.Blob(8, 60, 12, 6),
    ];

    /// <summary>
    /// The patrol walks a rectangle around both pillars. A pillar at x 10 with radius 2.2 reaches x
    /// 12.2, which leaves 0.8 to the patrol's line at x 13, so a thicker pillar needs a wider loop.
    /// </summary>
    public override CavePlan Cave => new(
        new((-9, -4), (9, -4), (14, 8), (19, 20), (14, 32), (15, 48), (0, 57), (-15, 48), (-14, 32), (-19, 20), (-14, 8)),
        Secret: (0, 42),
        Pillars: [(-10, 20, 2.2f), (10, 20, 2.2f)],
        Patrols: [[(-13, 14), (13, 14), (13, 26), (-13, 26)]],
        Water: Color.Hex(0x1B8FD0), Glow: Color.Hex(0xFF9CD8),
        Relics: () => [Reef.Staghorn(3, Palette.Coral).Scale(2), Reef.Plates(Palette.Sun).Scale(2), Reef.Sponges(Palette.Gem).Scale(1.8f)]);

    public override Shape Roof(float width, float depth) => Buildings.TieredRoof(width, depth, Thatch);

    public override Shape Badge() => Emblems.Sunburst(12, Palette.Orange, Palette.Sun);

    /// <summary>
    /// Mast and flag are joined by + and count as one part; TwoSided binds to the flag alone.
    /// </summary>
    public override ShipModel Wreck() => new(
        Vessels.Hull(10, 3.8f, 1.3f, Palette.Cream, Palette.Coral, Palette.Deck),
        Vessels.Cabin(2.2f, 1.1f, 2.4f, Color.White, Palette.Sky).At(0, 0.9f, -2.6f),
        Vessels.Mast(8.5f).At(0, 0.5f, 1) + Furniture.Flag(Palette.Sun, 2).At(0, 7.6f, 1).TwoSided(),
        Vessels.Sail(4.8f, 6, Color.White, Palette.Coral).At(0, 2.5f, 0.85f),
        Vessels.Sail(-3.4f, 5.4f, Palette.Sun, Palette.Sun).At(0, 2.1f, 1.2f));

    public override void Dress(Scenery scenery)
    {
        // Built once and used for three placings. Indexing fails if Look.Trees ever returns fewer
        // than three shapes.
        Shape[] palms = Look.Trees();
        // The boards follow Shop.Gate, but the signpost below does not: at z -16.4 it stands just
        // past their southern edge, -12.6 - 2.4 = -15.
        scenery.Add(Floors.Boardwalk(V(6.6f, 0.02f, Shop.Gate), V(14.8f, 0.02f, Shop.Gate), 4.8f, Palette.Deck), Finish.Flat);
        // The palms by the jet ski and at the beach's south end lean over the ways along the shore.
        scenery.PutGivingWay("northpalm", palms[2], 16.8f, 11.2f, 0.5f, yaw: -20);
        scenery.PutGivingWay("southpalm", palms[2], 8, -38, 0.5f, yaw: 10);
        scenery.PutSolid(palms[1], 20.5f, 16.6f, 0.5f, yaw: 20);
        scenery.PutGivingWay("parasol", Furniture.Parasol(Palette.Coral), 20.2f, 11.8f, 0.2f);
        scenery.Put(Furniture.Towel(Palette.Sky), 18.2f, 10, yaw: -20);
        scenery.PutSolid(Furniture.Sandcastle(Color.Hex(0xFFD47E)), 19.5f, -30.5f, 0.9f, yaw: 20, scale: 0.8f);
        // By the boardwalk at the shop's corner, off the ways between the pads up and down the beach. The sign and the boards by the
        // chest stand as tall as the player, who walks behind them down the beach.
        scenery.PutGivingWay("signpost", Shopware.Signpost(), 7.4f, -16.4f, 0.2f);
        scenery.Put(Furniture.BeachBall(), 15.4f, -9.6f);
        // Merged so that the pair gives way as one thing under one name.
        Shape surfboards = Merge(Furniture.Surfboard(Palette.Sun), Furniture.Surfboard(Palette.Sky).Turn(0, 0, -8).At(1, 0, 0.1f));
        scenery.PutGivingWay("surfboards", surfboards, 7.4f, -24.2f, radius: 0, yaw: -15, isSolid: false);
        // The shore lies near x 21.4 at this z, so x 23 is on the water.
        scenery.Float(Furniture.Lifebuoy().Turn(90, 0, 0).Scale(1.5f), 23, -25.5f);

        scenery.PutSolid(Shopware.CafeTable(Palette.Sky), -32.2f, -14.4f, 1.2f);
        scenery.PutSolid(Shopware.BowlStand(Palette.Coral), -33, 8.5f, 1.3f, yaw: -25);

        // Calls this island's own Roof, so the lookout is thatched like the shop. The huts after
        // it stand beyond Beach.North, 19, behind the beach.
        scenery.Put(Buildings.Lookout(Palette.Red, Roof(3, 3)), 18.6f, 25, yaw: -10, radius: 3);
        scenery.Put(Buildings.Hut(Palette.Cream, Thatch), -2, 22, yaw: -10, radius: 4.5f);
        scenery.Put(Buildings.Hut(Color.Hex(0x9FE3E0), Thatch), -16, 24, yaw: 10, radius: 4.5f);
        scenery.Put(Buildings.Hut(Color.Hex(0xFFC1B0), Thatch), -31, 21, yaw: -20, radius: 4.5f);
        // The centre of the first islet in Coasts; move both together.
        scenery.Put(Buildings.Lighthouse(Palette.Coral), 80, 33, radius: 3);
        scenery.Put(Furniture.Parasol(Palette.Sky), 50, 31, radius: 2.5f);
        scenery.Put(Furniture.Lounger(Palette.Sun), 52.5f, 31, yaw: -20, radius: 1.5f);
        // In the strait between the main island, which ends at x 57, and the lighthouse islet,
        // which begins near x 70.
        scenery.Float(Vessels.Sailboat(Palette.Sky), 66, 25, yaw: 70);
        scenery.Float(Vessels.Sailboat(Palette.Coral), 110, -26, yaw: -50);
    }

    /// <summary>
    /// A small scene around its own origin, independent of where Dress puts things.
    /// </summary>
    public override Shape Landmark() => Merge(
        Buildings.Hut(Palette.Cream, Thatch).At(-1, 0, 1),
        Plants.Palm(1, Palette.Leaf, 8).At(5, 0, 3),
        Plants.Palm(2, Palette.Leaf, 7).Yaw(180).At(-6.5f, 0, 3.5f),
        Furniture.Parasol(Palette.Coral).At(-6, 0, -3.5f),
        Plants.Bush(1, Palette.Leaf, Palette.Pink).At(3.5f, 0, -1));
}
