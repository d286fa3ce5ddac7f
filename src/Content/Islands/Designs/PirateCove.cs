/*
 * Describes island 4, a cove whose southern headland reaches far out to sea, through the overrides
 * of IslandDesign. Look, Shop, Beach, Coasts and Cave give the colours, shape factories and
 * positions, and Dress turns them into scenery: cliffs behind the shop, moored wreckage and sea
 * beasts in the cove, and the deck south of the ponds through AddMainDeck. JollyFlag is the shared
 * piece, used by the furnishings, the roof, the wreck and the landmark at different heights. Dress
 * depends on the order of Look.Trees, and its fixed positions have to agree with the contours and
 * the shop plan.
 */
namespace Reefside.Content;

/// <summary>Island 4: a fort's yard in a ring of cliffs, watched by a rock like a skull.</summary>
public sealed class PirateCove : IslandDesign
{
    static readonly Color Crimson = Color.Hex(0xD9384A);
    /// <summary>
    /// The near-black of flags, badge, hull and cannonballs, kept in one place so that they match.
    /// </summary>
    static readonly Color Tar = Color.Hex(0x39364F);
    static readonly Color Sandstone = Color.Hex(0xC9906A);

    public override int Id => 4;

    public override int[] PondFish => [18, 19, 20, 21, 22, 23, 24];

    public override int[] ShowFish => [55, 56, 57];

    /// <summary>
    /// The first two Trees are palms and the third is a rock spire; Dress indexes 0 and 1 and
    /// relies on that order. In BedPlants the cannonballs form a pile of four: three set 0.42 from
    /// the axis by Around(3), and one on top at 0.95. As an initializer, this can use only static
    /// members of the class.
    /// </summary>
    public override IslandLook Look { get; } = new()
    {
        Sand = Color.Hex(0xF7D9A3),
        Turf = Color.Hex(0xA9BF52),
        Rock = Sandstone,
        Shallow = Color.Hex(0x3FD2E6),
        Deep = Color.Hex(0x1D58BF),
        Haze = Color.Hex(0xD9D2E6),
        Sun = new Color(0.41f, 0.3f, 0.15f),
        Floor = Color.Hex(0xC48F5E),
        Mat = Color.Hex(0xE3C08A),
        Frame = Color.Hex(0x8A7F94),
        Accent = Crimson,
        PondCorner = (2.1f, 3),
        Trees = () =>
        [
            Plants.Palm(4, Color.Hex(0x6FA83E), 8), Plants.Palm(5, Color.Hex(0x8FB23E), 6),
            Rocks.Spire(2, 1.8f, 4.5f, Sandstone.Darker(), Sandstone.Lighter()),
        ],
        Shrubs = () => [Plants.Fern(Color.Hex(0x7FA84A), 1.2f), Plants.Bush(2, Color.Hex(0x7FA84A)), Furniture.Barrel(),
            Rocks.Cluster(5, Sandstone)],
        GroundCover = () => [Plants.Tuft(Color.Hex(0xC9C25A)), Plants.Tuft(Color.Hex(0x8FB23E))],
        SeaLife = () =>
        [
            .. Reef.Garden(Crimson, Palette.Orange, Palette.Gem), Reef.Weed(Color.Hex(0x7FA84A)), Furniture.GoldHeap().Scale(0.8f),
            Furniture.Barrel().Turn(75, 0, 0).Up(0.4f),
        ],
        Bed = Color.Hex(0xF0C880),
        BedPlants = () =>
        [
            Furniture.Barrel(), Furniture.GoldHeap().Scale(0.9f), Furniture.Crate(),
            Ball(0.42f, 6).At(0.42f, 0.35f, 0).Around(3).Paint(Tar) + Ball(0.42f, 6).Up(0.95f).Paint(Tar),
        ],
        Furnishings = () => [Furniture.Cannon().Yaw(130), Furniture.Cargo().Scale(0.85f), Furniture.Chest(),
            Shopware.Table(Crimson) + JollyFlag(4.4f)],
        Light = Furniture.Torch,
    };

    public override IslandStyle Style => new PirateStyle(Look);

    /// <summary>
    /// Seven ponds for the seven ids in PondFish. Plots name ponds by their place in the list
    /// counted from zero, 6 being the last, so inserting a pond in the middle would shift what they
    /// mean.
    /// </summary>
    public override ShopPlan Shop => new(
        Gate: -4, Hall: 12, South: -44, Inlay: (-22, -18), Start: (1.5f, -4.5f), Till: (-19, -1.6f),
        UpgradeStall: (-9, 5), VipStall: (-2, 5),
        Ponds: [(-2.5f, -11), (-14, -12), (-26, -14), (-4, -24), (-17, -28), (-28, -28), (-4, -37.5f)],
        Plots: [new([4, 5], (-19.5f, -21.2f)), new([6], (1.5f, -31))], OpenFront: true, QueueGaps: [8]);

    /// <summary>
    /// The single numbers from Jetty to Wreck are z positions between South and North, here no
    /// nearer to one another than 5; the two door values are x positions.
    /// </summary>
    public override BeachPlan Beach => new(
        North: 23, South: -40, Jetty: -12, Boat: -17, Port: 2.4f, Jet: -24, Worker: -30, Crew: -36, Wreck: 8,
        MapDoorX: 11.5f, CaveDoorX: 68,
        Chest: (10, -13.5f), MoneyBag: (9.6f, -22), GlassPack: (9.8f, -27.5f), PetHouse: (9.4f, 7), Merchant: (18, 16),
        Gulls: [(10.5f, -35)]);

    /// <summary>
    /// The first points trace the southern headland out to x 72, which holds the cave door at x 68.
    /// The hollow north of it is the cove where Dress moors the Kraken and the wreckage. Both
    /// islets carry a cliff from the list in Dress.
    /// </summary>
    public override Contour[] Coasts =>
    [
        new((72, -50), (70, -38), (60, -36), (50, -41), (34, -42), (25, -35), (23, -23), (19.5f, -12), (16, -3), (18, 6), (24, 15),
            (26, 24), (34, 29), (44, 30), (48, 40), (36, 56), (0, 62),
            (-36, 56), (-56, 34), (-52, 10), (-46, -4), (-52, -24), (-46, -50), (-10, -60), (30, -62)),
        Contour.Blob(94, 34, 12, 8), Contour.Blob(120, -18, 9, 13),
    ];

    /// <summary>
    /// The first patrol circles the middle pillar: radius 5 inside a loop 10 to either side. The
    /// third is the second mirrored in x and listed from the other end, (12, 39) becoming its first
    /// point (-12, 39), so both still turn the same way round.
    /// </summary>
    public override CavePlan Cave => new(
        new((-9, -4), (9, -4), (22, 8), (27, 26), (20, 42), (12, 56), (0, 62), (-12, 56), (-20, 42), (-27, 26), (-22, 8)),
        Secret: (0, 47),
        Pillars: [(0, 25, 5), (-16, 22, 1.8f), (16, 22, 1.8f)],
        Patrols: [[(-10, 15), (10, 15), (10, 35), (-10, 35)], [(20, 14), (21, 30), (12, 39), (11, 28)],
            [(-12, 39), (-21, 30), (-20, 14), (-11, 28)]],
        Water: Color.Hex(0x1673B8), Glow: Color.Hex(0xFFC93C),
        Relics: () => [Furniture.Chest(), Furniture.GoldHeap().Scale(1.6f), Furniture.Cannon(), Rocks.Skull(Palette.Cream).Scale(0.4f)]);

    /// <summary>
    /// The function given to Swaying returns 0 for any input, so the flag gets no sway of its own.
    /// Battlements follow width and depth, while the flag stays 4 high.
    /// </summary>
    public override Shape Roof(float width, float depth) =>
        Buildings.Battlements(width, depth, Look.Frame) + JollyFlag(4).Up(0.5f).Swaying(_ => 0).TwoSided();

    public override Shape Badge() => Emblems.Crossbones().Scale(1.1f).Paint(Tar);

    /// <summary>
    /// Shapes that come in pairs are moved off the centre line first and mirrored last: the row of
    /// two cannons at x 1.6 becomes four, two on either side. Mirroring before At would shift both
    /// sides the same way.
    /// </summary>
    public override ShipModel Wreck() => new(
        Vessels.Hull(13, 5, 2, Palette.DarkWood, Tar, Palette.Deck),
        Vessels.Cabin(3.8f, 2, 3, Palette.Wood, Crimson).At(0, 1.5f, -4.3f),
        Vessels.Mast(9.5f).At(0, 1, -0.8f) + Cone(0.6f, 0.8f, 0.85f, 8).At(0, 8.6f, -0.8f).Paint(Palette.DarkWood),
        Vessels.SquareSail(5.4f, 4.4f, Palette.Cream, Crimson).Yaw(35).At(0, 8.2f, -0.8f),
        Vessels.Mast(7).At(0, 1, 3) + Vessels.SquareSail(3.8f, 3.2f, Tar, Tar).Yaw(35).At(0, 7.2f, 3),
        Furniture.Cannon().Scale(0.7f).Yaw(90).Row(2, 0, 0, 2.6f).At(1.6f, 1.5f, 0).MirrorX(),
        Rod(V(0, 2.4f, 5.6f), V(0, 3.8f, 8.6f), 0.22f, 0.1f).Paint(Palette.Wood) + Ball(0.55f, 8).At(0, 2.2f, 6.6f).Paint(Palette.Gold),
        JollyFlag(3.2f).Yaw(-90).At(0, 3.7f, -4.8f).TwoSided());

    public override void Dress(Scenery scenery)
    {
        (float X, float Z, float Radius, float Height)[] cliffs =
            [(-32, 32, 8, 6), (-16, 38, 9, 9), (22, 38, 7, 7), (-46, 20, 6, 5), (4, 48, 9, 11), (94, 36, 7, 6), (121, -16, 6, 7),
                (-44, -26, 4.5f, 3.5f)];
        // One set of shapes, shared by the cliffs and the lone palm on the headland.
        Shape[] trees = Look.Trees();
        foreach ((float x, float z, float radius, float height) in cliffs)
        {
            // The whole part of the radius picks the palm: 9 gives 9 % 2 = 1, the palm of 6, and
            // 4.5 becomes 4 and gives 0, the palm of 8. Up(height) stands it on the cliff's top.
            // The extra 1 in the radius leaves a margin around the rock.
            scenery.Put(Rocks.Cliff((int)x, radius, height, Sandstone, Look.Turf) + trees[(int)radius % 2].Up(height), x,
                z, radius: radius + 1);
        }
        scenery.Put(Rocks.Skull(Color.Hex(0xF5E9D5)), -1, 31, scale: 1.9f, radius: 6);
        scenery.Put(Buildings.Tent(Crimson), 20, 27.5f, yaw: 15, radius: 3.5f);
        scenery.Put(Buildings.Lookout(Palette.DarkWood, Buildings.TieredRoof(3, 3, Crimson)), -22, 25, radius: 3);
        scenery.Put(Furniture.GoldHeap(), -8, 25, scale: 1.8f, radius: 2.5f);
        // The cast gives the bracketed list a type, which foreach needs because a collection
        // expression has none by itself.
        foreach ((float x, float z, float height) in ((float, float, float)[])[(80, 27, 8), (108, 14, 7),
            (109, -38, 5), (84, -45, 3)])
        {
            scenery.Float(Rocks.Spire((int)x, 2.6f, height, Sandstone.Darker(), Sandstone.Lighter()), x, z);
        }
        scenery.Put(Furniture.GoldHeap(), 8.2f, -9.2f, scale: 0.9f, radius: 1);
        scenery.Put(Furniture.GoldHeap(), 12.2f, -10.4f, yaw: 70, scale: 0.7f, radius: 1);
        scenery.PutSolid(Furniture.Cargo(), 8.4f, -32, 1.4f, yaw: 90);
        // A flat bar turned 45 degrees and then mirrored makes a cross; without the turn the
        // mirror image would fall on the bar itself.
        scenery.Put(Box(3, 0.04f, 0.6f, 0).Yaw(45).MirrorX().Up(0.03f).Paint(Crimson), 15, -22);
        scenery.PutSolid(Furniture.Cannon(), 14.4f, -7.6f, 0.9f, yaw: 80);
        AddMainDeck(scenery);
        scenery.PutSolid(trees[1], 66, -39, 0.5f);
        scenery.Moor(Sights.Kraken(), 53.5f, 5, 2);
        scenery.Moor(PirateStyle.Tentacle(1.1f), 49.5f, 2.5f, 0.9f);
        scenery.Moor(PirateStyle.Tentacle(0.9f), 58, 4, 0.8f, yaw: 170);
        scenery.Moor(PirateStyle.Tentacle(0.8f), 28.5f, -1, 0.8f, yaw: 190);
        scenery.Moor(Rocks.Spire(8, 1.8f, 3.5f, Sandstone.Darker(), Sandstone.Lighter()), 39, -29, 1.7f);
        // Up(-5) comes before the tilt and sinks the foot, so 6 of the mast's 11 units stay above
        // the origin. It shares its spot with the hull below but is moored with a radius of only
        // 0.4.
        scenery.Moor((Vessels.Mast(11).Up(-5) + Vessels.SquareSail(4.4f, 3, Tar, Tar).Yaw(180).Up(5.2f)).Turn(0, 0, -14), 36, -2, 0.4f);
        scenery.Put(Vessels.Hull(12, 4.6f, 1.8f, Palette.DarkWood, Tar, Palette.Wood).Turn(0, 0, 14), 36, -2, yaw: 80, radius: 4);
    }

    public override Shape Landmark() => Merge(
        Rocks.Skull(Color.Hex(0xF5E9D5)).Scale(1.5f).At(0, 0, 2),
        Rocks.Spire(1, 2.2f, 7, Sandstone.Darker(), Sandstone.Lighter()).At(-6.5f, 0, 3),
        Furniture.Chest().Scale(1.3f).At(5, 0, -3),
        JollyFlag(9).At(5.5f, 0, 3));

    /// <summary>A hatch, a capstan and the longboat fill the deck south of the ponds.</summary>
    void AddMainDeck(Scenery scenery)
    {
        // Add takes no radius, so the hatch's ground is claimed by Reserve. Hatch, capstan and
        // longboat share z -37.6, about 2 apart at their edges: from -21 to -14.5 is 6.5, less 3.2
        // and 1.3.
        scenery.Add(Style.Way(5.4f, 4).At(-21, 0.04f, -37.6f), Finish.Flat);
        scenery.Reserve(-21, -37.6f, 3.2f);
        // The lathe's pairs are radius and height, from the foot up to 1.8. Its six bars reach 2.1
        // from the axis, further than the radius of 1.3 given for the whole.
        scenery.PutSolid(Merge(
            Lathe(8, (1.2f, 0), (0.65f, 0.5f), (0.65f, 1.2f), (1, 1.4f), (1, 1.7f), (0, 1.8f)).Paint(Crimson),
            Rod(V(0, 1.5f, 0), V(0, 1.5f, 2.1f), 0.12f, sides: 4).Around(6).Paint(Look.Mat),
            Torus(0.75f, 0.17f, 8, 4).Row(2, 0, 0.3f, 0).Up(0.8f).Paint(Look.Mat)), -14.5f, -37.6f, 1.3f);
        scenery.PutSolid(Vessels.Rowboat(Palette.Deep).Up(0.5f) + Furniture.GoldHeap().Scale(0.6f).Up(0.9f), -28, -37.6f, 1.7f, yaw: 80);
    }

    /// <summary>
    /// The pole is as tall as asked, and the cloth scales by height / 5, so its inner edge stays at
    /// the pole: the centre is at 0.23 of the height and half the width is 1.1 / 5 = 0.22. At
    /// height 5 that is 1.15 - 1.1 = 0.05 from the axis. Change width and offset together. It is
    /// static because Look's initializer uses it.
    /// </summary>
    static Shape JollyFlag(float height) => Merge(
        Cone(0.12f, height, 0.09f, 5).Paint(Palette.DarkWood),
        Merge(Box(2.2f, 1.4f, 0.06f, 0).Paint(Tar), Emblems.Crossbones().Scale(0.62f))
            .Scale(height / 5).At(height * 0.23f, height * 0.84f, 0));
}
