/*
 * Describes island 7, a marble court with ruins standing in the sea, through the overrides of
 * IslandDesign. The plans fix shop, beach, coast and cave, and Look supplies colours and shape
 * factories. Dress builds the ruins mostly with loops whose index varies height, lean and
 * breakage, then lays the floors. Its sunken road and the columns along it are measured from
 * Shop.Gate and move with it, while the obelisks, fountain and medallions have fixed positions.
 * Marble, Jade and Wisteria run through shop, wreck and ruins alike.
 */
namespace Reefside.Content;

/// <summary>Island 7: a marble court among ruins that the sea is taking back.</summary>
public sealed class SunkenTemple : IslandDesign
{
    static readonly Color Marble = Color.Hex(0xF5EFE0);
    static readonly Color Jade = Color.Hex(0x2FBFA8);
    static readonly Color Wisteria = Color.Hex(0xB98AF0);

    public override int Id => 7;

    public override int[] PondFish => [39, 40, 41, 42, 43, 44, 45];

    public override int[] ShowFish => [64, 65, 66];

    /// <summary>
    /// Set up once per object and limited to static members, as initializers are. Dress reads only
    /// its colours and passes it on to the medallions, so here Trees can be reordered without
    /// touching Dress.
    /// </summary>
    public override IslandLook Look { get; } = new()
    {
        Sand = Color.Hex(0xFAE6D5),
        Turf = Color.Hex(0x5FCB9A),
        Rock = Color.Hex(0xC5BEDB),
        Shallow = Color.Hex(0x4FE3E0),
        Deep = Color.Hex(0x3558D9),
        Haze = Color.Hex(0xD9C8FA),
        Floor = Color.Hex(0xD5C8EE),
        Mat = Color.Hex(0xF7F0DC),
        Frame = Marble,
        Accent = Palette.Gold,
        PondCorner = (2.55f, 5),
        Trees = () =>
        [
            Plants.RoundTree(1, Wisteria), Plants.Cypress(Color.Hex(0x1F9C7F)), Buildings.Column(Marble, 3.4f, broken: true),
            Plants.RoundTree(3, Jade),
        ],
        Shrubs = () => [Plants.Bush(1, Jade, Color.White), Plants.Bush(2, Wisteria), Plants.Fern(Jade, 1.2f),
            Furniture.Amphora(Palette.Orange)],
        GroundCover = () => [Plants.Tuft(Jade), Plants.Flowers(Wisteria), Plants.Flowers(Palette.Sun)],
        SeaLife = () =>
        [
            .. Reef.Garden(Wisteria, Palette.Pink, Palette.Sun), Reef.Weed(Jade), Buildings.Column(Marble, 2, broken: true).Scale(0.65f),
            Furniture.Amphora(Palette.Orange).Scale(0.8f).Turn(50, 0, 0).Up(0.3f),
        ],
        Bed = Color.Hex(0x5FD5EB),
        BedPlants = () => [Plants.LilyPads(Color.White).Scale(0.7f), Buildings.Column(Marble, 4).Scale(0.8f),
            Plants.LilyPads(Wisteria).Scale(0.7f)],
        Furnishings = () =>
        [
            Shopware.Fountain(Marble, Rocks.Crystals(Palette.Shallow)),
            Furniture.Planter(Palette.Gold, Plants.RoundTree(1, Wisteria).Scale(0.55f)), Buildings.StoneHead(Jade).Scale(0.7f),
            Shopware.Brazier(Palette.Gold),
        ],
        Light = () => Buildings.Column(Marble, 3.4f).Scale(0.7f) + Rocks.Crystals(Palette.Shallow).Scale(0.6f).Up(2.7f),
    };

    public override IslandStyle Style => new TempleStyle(Look);

    /// <summary>
    /// Six ponds form a grid, x -2.5 and -13.5 by z -12.5, -25.5 and -38.5, and the seventh stands
    /// apart. The first plot, for ponds 4 and 5 counted from zero, lies midway: x (-2.5 - 13.5) / 2
    /// = -8, and z -32 between the last two rows. Gate also carries the sunken road in Dress.
    /// </summary>
    public override ShopPlan Shop => new(
        Gate: -19, Hall: 12, South: -45, Inlay: (-22, -32), Start: (2, -20.6f), Till: (-25, -16.6f),
        UpgradeStall: (-13.5f, 2), VipStall: (-2.5f, 2),
        Ponds: [(-2.5f, -12.5f), (-2.5f, -25.5f), (-13.5f, -12.5f), (-13.5f, -25.5f), (-2.5f, -38.5f), (-13.5f, -38.5f), (-27, -32)],
        Plots: [new([4, 5], (-8, -32)), new([6], (-27, -25.4f))], OpenFront: true, QueueGaps: [4, 11]);

    public override BeachPlan Beach => new(
        North: 20, South: -50, Jetty: -29.5f, Boat: -10, Port: -4.5f, Jet: 0.5f, Worker: 5, Crew: -37, Wreck: -44,
        MapDoorX: 11.5f, CaveDoorX: 40,
        Chest: (9.2f, -45), MoneyBag: (9.6f, -6.5f), GlassPack: (8.6f, -34.4f), PetHouse: (9.4f, 3), Merchant: (18, 12),
        Gulls: [(9, -38)]);

    /// <summary>
    /// The main island ends at x 25, so the cave door at x 40 lies beyond it, within the span of
    /// the first islet, 32 to 52. The second islet carries the smaller pyramid.
    /// </summary>
    public override Contour[] Coasts =>
    [
        new((14, -58), (22, -50), (20, -42), (19.5f, -33), (21.5f, -26), (20.5f, -19), (21.5f, -12), (19.5f, -5), (20.5f, 3), (25, 9),
            (25, 20), (24, 32), (16, 46), (0, 54), (-20, 54), (-38, 44), (-46, 26),
            (-44, 8), (-44, -6), (-45, -28), (-42, -50), (-14, -56)),
        Contour.Blob(42, 30, 10, 6), Contour.Blob(82, 40, 15, 12),
    ];

    /// <summary>
    /// Two rows of pillars leave an aisle: their inner faces are at 8 - 1.6 = 6.4, and the third
    /// patrol walks it at x 3 either side. The first two patrols circle the front and middle pairs,
    /// and the third crosses their paths.
    /// </summary>
    public override CavePlan Cave => new(
        new((-9, -4), (9, -4), (20, 6), (21, 24), (21, 44), (17, 64), (0, 74), (-17, 64), (-21, 44), (-21, 24), (-20, 6)),
        Secret: (0, 59),
        Pillars: [(-8, 18, 1.6f), (8, 18, 1.6f), (-8, 32, 1.6f), (8, 32, 1.6f), (-8, 45, 1.6f), (8, 45, 1.6f)],
        Patrols: [[(-14, 13), (14, 13), (14, 24), (-14, 24)], [(14, 39), (-14, 39), (-14, 27), (14, 27)],
            [(-3, 48), (-3, 22), (3, 22), (3, 48)]],
        Water: Color.Hex(0x4F5FD0), Glow: Color.Hex(0x7AFFE6),
        Relics: () => [Buildings.Column(Marble, 4.5f), Buildings.Column(Marble, 2.4f, broken: true),
            Buildings.StoneHead(Marble).Scale(0.7f), Furniture.Amphora(Palette.Gold)]);

    /// <summary>
    /// The dome's radius follows the shorter side, so it stays inside a narrow roof: 10 by 6 gives
    /// 1.44, a width of 2.88. Its lift of 2 does not scale with the size.
    /// </summary>
    public override Shape Roof(float width, float depth) =>
        Buildings.SteppedRoof(width, depth, Marble, Jade) + Dome(MathF.Min(width, depth) * 0.24f).Up(2).Paint(Palette.Gold);

    public override Shape Badge() => Emblems.Sunburst(8, Palette.Gold, Jade);

    /// <summary>
    /// The deckhouse is four columns set around the centre under this island's own Roof, both
    /// shrunk to fit. The tail is a fan of three eggs turned by -10, -38 and -66 degrees. The six
    /// oars are laid in a row before MirrorX, which gives the other side its six.
    /// </summary>
    public override ShipModel Wreck() => new(
        Vessels.Hull(13, 4.4f, 1.5f, Marble, Jade, Palette.Deck),
        Merge(Buildings.Column(Marble, 4).Scale(0.4f).At(1.1f, 0, 1.1f).Around(4), Roof(2.6f, 2.6f).Scale(0.85f).Up(1.75f))
            .At(0, 1.1f, -3.8f),
        Vessels.Mast(8).At(0, 1, 0.8f) + Ball(0.35f, 6).At(0, 9.1f, 0.8f).Paint(Palette.Gold),
        Vessels.SquareSail(5.6f, 4.4f, Color.White, Wisteria).Yaw(40).At(0, 8.2f, 0.8f),
        Emblems.Fish(Palette.Gold).Scale(1.2f, 1.2f, 3).Turn(0, -90, 35).At(0, 2.8f, 6.6f),
        Many(3, i => Egg(0.15f, 1.4f, 0.4f, 6).Up(1.2f).Turn(-10 - i * 28, 0, 0)).At(0, 1.4f, -6.2f).Paint(Palette.Gold),
        Rod(V(1.9f, 1.2f, 0), V(3.8f, -0.3f, -0.6f), 0.09f, 0.2f).Row(6, 0, 0, 1.05f).MirrorX().Paint(Palette.Gold),
        Furniture.Amphora(Palette.Orange).Scale(0.7f).Row(2, 1.1f, 0, 0.3f).At(0, 1.3f, 3.2f));

    public override void Dress(Scenery scenery)
    {
        scenery.Put(Buildings.Pyramid(Marble, Jade), -11, 36, radius: 13);
        scenery.Put(Buildings.Pyramid(Marble, Wisteria), 82, 41, scale: 0.8f, radius: 10);
        scenery.Put(Buildings.StoneHead(Look.Rock), 4, 25, scale: 1.3f, radius: 3);
        scenery.Put(Buildings.StoneHead(Look.Rock), -27, 25, scale: 1.3f, radius: 3);
        foreach ((float x, float z, float tilt) in ((float, float, float)[])[(58, 24, 7), (96, 24, -9), (110, -4, 5),
            (26, 46, -6), (-54, 18, 8)])
        {
            // One number sets two angles: a tilt of -9 leans the portico by -9 and turns it by
            // -18. Up(-2) comes after the lean, so the sinking is straight down.
            scenery.Float(Buildings.Portico(Marble, Jade).Turn(0, 0, tilt).Up(-2), x, z, tilt * 2, 1.2f);
        }
        for (int i = 0; i < 6; i++)
        {
            // Height and breakage go in threes: 7 whole, then 5.8 and 4.6 broken. Sunk by 3.5,
            // they show 3.5, 2.3 and 1.1. The sideways lean runs from 5 down to -5 degrees along
            // the row.
            scenery.Float(Buildings.Column(Marble, 7 - i % 3 * 1.2f, broken: i % 3 > 0).Turn(i % 2 * 6, 0, 5 - i * 2).Up(-3.5f),
                66 + i * 4.6f, 23.5f);
            // The second row runs south from z -14 to -44, alternating 6.5 whole and 5 broken.
            scenery.Float(Buildings.Column(Marble, 6.5f - i % 2 * 1.5f, broken: i % 2 > 0).Up(-3.5f), 107, -14 - i * 6);
        }

        // The old road runs on under the water.
        Shape slab = Block(3.4f, 0.35f, 3.4f, 0.1f);
        // Fifteen pairs of slabs, since i / 2 drops the remainder and i % 2 picks the side of the
        // gate's line, 1.9 either way.
        for (int i = 0; i < 30; i++)
        {
            // Marble for remainders 0 and 3 makes a chequer, because the order of colours flips
            // from pair to pair. A cell value of 0 turns a slab by -7 degrees and 1 by 7. At 7
            // degrees a slab of 3.4 reaches 1.89 from its centre, just under half the spacing of
            // 3.8, so neighbours do not overlap. A wider turn or slab needs more spacing.
            scenery.Put(slab.Paint(i % 4 is 0 or 3 ? Marble : Jade), 27 + i / 2 * 3.8f, Shop.Gate + (i % 2 - 0.5f) * 3.8f,
                Noise.Cell(i) * 14 - 7, radius: 2);
        }
        for (int i = 0; i < 4; i++)
        {
            // The rows break in opposite steps: where this one is whole at 7.5, the other is
            // broken at 5, and at the next index 4.9 broken faces 7.6 whole.
            scenery.Moor(Buildings.Column(Marble, 7.5f - i % 2 * 2.6f, broken: i % 2 > 0).Up(-3.6f), 36 + i * 8.5f, Shop.Gate - 5, 0.7f);
            scenery.Moor(Buildings.Column(Marble, 5 + i % 2 * 2.6f, broken: i % 2 == 0).Up(-3.6f), 35 + i * 8.5f, Shop.Gate + 6, 0.7f);
        }
        scenery.Moor(Buildings.StoneHead(Jade).Scale(1.7f).Turn(22, 0, 10).Up(-3), 44, 1, 2.6f);
        scenery.PutSolid(Sights.Obelisk(Marble, Jade), 12, -15.4f, 0.8f);
        scenery.PutSolid(Sights.Obelisk(Marble, Jade), 17, -15.4f, 0.8f);
        scenery.PutSolid(Shopware.Fountain(Marble, TempleStyle.Trident().Scale(0.55f)), 15.5f, -48.5f, 1.7f, scale: 1.15f);
        scenery.Moor(TempleStyle.Trident().Scale(2.4f).Turn(0, 0, -12).Up(-3.5f), 33, 2, 0.4f);

        // Scaled in x and z only, so the medallion grows wider without becoming thicker.
        scenery.Add(Floors.Medallion(TempleStyle.Trident().Up(-2).Scale(0.55f), Look).Scale(1.2f, 1, 1.2f).At(-26, 0.04f, -39.2f),
            Finish.Flat);

        // What is left of the forecourt's paving.
        static float Left(Vector3 p) => Noise.At(p * 0.22f, 4) * 6 + p.X - 14.5f;
        // Left rises with x and crosses zero at 14.5 less six times the noise, so a noise of 0.5
        // puts the ragged edge at x 11.5. LevelPartOf and Drape must get the same function, or the
        // stones would be cut by one edge and draped by another.
        scenery.Drape(
            Mosaic.Lay(SceneParts.Area(6.6f, 30, -50, 18), new(2.2f, 1.9f), 0.5f, 0.2f, Look.Turf,
                p => Color.Mix(Look.Rock.Lighter(0.3f), Marble, Mosaic.Chance(p)), scenery.LevelPartOf(Left)),
            Left, lift: 0.02f);
        // The way between the stalls up to the hall is everybody's way, so what lies there is laid into the floor.
        scenery.Add(Floors.Medallion(TempleStyle.Trident().Up(-2).Scale(0.55f), Look).At(-8, 0.04f, 2.6f), Finish.Flat);
        // Claims the ground of the medallion above, since Add takes no radius. Its x of -8 is
        // midway between the stalls at -13.5 and -2.5.
        scenery.Reserve(-8, 2.6f, 2.4f);
    }

    /// <summary>
    /// The pyramid is scaled unevenly, flatter in z than in x, to leave room for the column and the
    /// tree beside it.
    /// </summary>
    public override Shape Landmark() => Merge(
        Buildings.Pyramid(Marble, Jade).Scale(0.6f, 0.75f, 0.55f).At(-1, 0, 1.5f),
        Buildings.Column(Marble, 5).At(8, 0, 1),
        Plants.RoundTree(1, Wisteria).Scale(0.8f).At(-8.5f, 0, -1));
}
