/*
 * Describes island 6, a volcanic island with lava running to the sea, through the overrides of
 * IslandDesign. Rocks.Volcano returns a mountain and its lava as two shapes, and Erupt, used for
 * three of the cones, places them apart so that the lava alone gets the glowing finish. Dress
 * raises the two large volcanoes, lays the streams and the totem's rug, and leaves the beach to
 * AddLavaField, which runs a crusted flow from a young cone into the water. Flows and rugs added
 * without a radius have their ground claimed by calls to Reserve.
 */
namespace Reefside.Content;

/// <summary>Island 6: lava fields, carved totems and a smoking mountain.</summary>
public sealed class VolcanoIsle : IslandDesign
{
    static readonly Color Basalt = Color.Hex(0x6E6480);
    static readonly Color Ember = Color.Hex(0xFF7A2E);
    static readonly Color Flame = Color.Hex(0xE8483F);
    /// <summary>
    /// The fourth number is the alpha, so the plumes of the volcanoes are see-through.
    /// </summary>
    static readonly Color Smoke = new(0.9f, 0.85f, 0.85f, 0.6f);

    public override int Id => 6;

    public override int[] PondFish => [32, 33, 34, 35, 36, 37, 38];

    public override int[] ShowFish => [61, 62, 63];

    /// <summary>
    /// Inside this class the bare name Basalt is the colour above, while Rocks.Basalt is the method
    /// that builds the columns. IsMolten is set by this design and goes with the red Bed.
    /// </summary>
    public override IslandLook Look { get; } = new()
    {
        Sand = Color.Hex(0xF0D29E),
        Turf = Color.Hex(0x74C24F),
        Rock = Basalt,
        Shallow = Color.Hex(0x3FE6E0),
        Deep = Color.Hex(0x2F55C4),
        Haze = Color.Hex(0xFFD9B8),
        Sun = new Color(0.42f, 0.33f, 0.19f),
        Floor = Color.Hex(0xE0A070),
        Mat = Color.Hex(0xF7CF94),
        Frame = Color.Hex(0xB5805A),
        Accent = Ember,
        PondCorner = (2.2f, 1),
        Trees = () =>
        [
            Plants.Palm(6, Flame, 6), Plants.Palm(8, Palette.Leaf, 5), Plants.Palm(7, Color.Hex(0x3FA860), 7),
            Rocks.Basalt(1, Basalt),
        ],
        Shrubs = () => [Plants.Fern(Flame, 1.2f), Plants.Fern(Color.Hex(0x4FB85A), 1.2f), Rocks.Cluster(2, Basalt), Rocks.Crystals(Ember)],
        GroundCover = () => [Plants.Tuft(Ember), Rocks.Boulder(2, Basalt).Scale(0.35f), Plants.Flowers(Palette.Sun)],
        SeaLife = () =>
        [
            .. Reef.Garden(Color.Hex(0x9A5CD9), Palette.Pink, Color.Hex(0x6A5CC9)), Reef.Weed(Palette.Leaf),
            Rocks.Basalt(2, Basalt).Scale(0.45f),
        ],
        Bed = Color.Hex(0xF0480F),
        IsMolten = true,
        BedPlants = () => [Rocks.Boulder(1, Basalt).Scale(0.55f), Furniture.Flame().Scale(1.5f),
            Rocks.Crystals(Basalt.Darker()).Scale(0.9f)],
        Furnishings = () =>
        [
            Shopware.Brazier(Basalt.Lighter()), Furniture.Planter(Palette.Wood, Plants.Fern(Palette.Leaf, 1.2f)),
            Buildings.Totem(Palette.Wood, Palette.Sun).Scale(0.65f),
        ],
        Light = Furniture.Torch,
    };

    public override IslandStyle Style => new VolcanoStyle(Look);

    /// <summary>
    /// The first plot stands midway between ponds 4 and 5 counted from zero: x (-2.5 - 13.5) / 2 =
    /// -8. The second, at -19.5, is midway between ponds 5 and 6. Moving a pond of the last row
    /// means moving its plot.
    /// </summary>
    public override ShopPlan Shop => new(
        Gate: -5, Hall: 12, South: -43, Inlay: (-32, -17.8f), Start: (1.5f, -5.5f), Till: (-18, -2.6f),
        UpgradeStall: (-8.5f, 4.6f), VipStall: (-1.5f, 4.6f),
        Ponds: [(-7, -12), (-19, -12.5f), (-1.5f, -23), (-26, -23.5f), (-2.5f, -36.5f), (-13.5f, -36.5f), (-25.5f, -36.5f)],
        Plots: [new([4, 5], (-8, -30)), new([6], (-19.5f, -30))], OpenFront: true, QueueGaps: [5, 10]);

    public override BeachPlan Beach => new(
        North: 24, South: -42, Jetty: 3, Boat: 8, Port: 13.5f, Jet: -21, Worker: -25.5f, Crew: -30.5f, Wreck: -36.5f,
        MapDoorX: 11.5f, CaveDoorX: 46,
        Chest: (9.8f, -27), MoneyBag: (10.5f, 2), GlassPack: (9.8f, -32.5f), PetHouse: (9.4f, 12), Merchant: (18, 17),
        Gulls: [(10.5f, -38)]);

    /// <summary>
    /// The main island stretches north to z 84 to make room for the large volcano, which covers z
    /// 22 to 70. The first islet is centred on the second volcano at (92, 38).
    /// </summary>
    public override Contour[] Coasts =>
    [
        new((16, -52), (22, -42), (21, -34), (26, -26), (25, -19), (19, -13), (17, -6), (21, 1), (21, 8), (19.5f, 13), (27, 20), (33, 28),
            (48, 30), (62, 32), (66, 48), (50, 72), (4, 84),
            (-44, 70), (-62, 40), (-54, 12), (-46, -4), (-50, -28), (-42, -50), (-12, -56)),
        Contour.Blob(92, 38, 13, 10), Contour.Blob(116, -26, 7, 8),
    ];

    /// <summary>
    /// Unlike a straight hall, the outline bends west beyond z 46, so the secret at (-24, 55) lies
    /// round the corner from the entrance. The first patrol circles the large pillar, the third the
    /// small one, and the second walks open floor.
    /// </summary>
    public override CavePlan Cave => new(
        new((-9, -4), (9, -4), (13, 12), (24, 24), (22, 40), (6, 46), (-8, 52), (-14, 68), (-32, 69), (-38, 52), (-28, 36),
            (-22, 20), (-13, 10)),
        Secret: (-24, 55),
        Pillars: [(0, 28, 4), (-14, 39, 2)],
        Patrols: [[(-9, 18), (9, 18), (10, 37), (-8, 35)], [(17, 26), (14, 38), (2, 41), (9, 28)],
            [(-17, 26), (-23, 40), (-10, 46), (-8, 33)]],
        Water: Color.Hex(0x7A3F8F), Glow: Color.Hex(0xFF8A3C),
        Relics: () => [Rocks.Basalt(3, Basalt), Rocks.Crystals(Flame).Scale(1.8f),
            Buildings.Totem(Palette.Wood, Ember).Scale(0.6f).Turn(10, 0, 14)]);

    public override Shape Roof(float width, float depth) => Buildings.TieredRoof(width, depth, Flame);

    public override Shape Badge() => Emblems.Sunburst(7, Flame, Palette.Sun);

    /// <summary>
    /// Eyes, horns, shields and oars are modelled on one side and mirrored last, after being moved
    /// off the centre line. An oar and its blade are joined before Row so that they repeat as one
    /// piece. The cabin's block is 1.3 high from y 0.9, which is why its roof sits at 2.2.
    /// </summary>
    public override ShipModel Wreck() => new(
        Vessels.Hull(13, 4, 1.2f, Palette.Wood, Flame, Palette.Deck),
        Merge(
            Tube(0.6f, 0.45f, 6, Spline(2, V(0, 1, 5.6f), V(0, 2.4f, 6.5f), V(0, 3.8f, 6.3f))).Paint(Flame),
            Pillow(1.2f, 1.1f, 2, 0.6f, 8).At(0, 4, 6.8f).Paint(Flame),
            Ball(0.2f, 5).At(0.55f, 4.3f, 7).MirrorX(),
            Cone(0.18f, 1, 0, 4).Turn(-35, 0, 0).At(0.35f, 4.4f, 6.2f).MirrorX().Paint(Palette.Sun)),
        Tube(0.55f, 0.1f, 6, Spline(2, V(0, 0.9f, -6), V(0, 2.2f, -7), V(0, 3.6f, -6.6f), V(0, 3.6f, -5.6f))).Paint(Flame, Palette.Sun),
        Vessels.Mast(7.5f).At(0, 0.8f, 0.6f),
        Vessels.SquareSail(5.4f, 4.2f, Palette.Sun, Flame).Yaw(40).At(0, 7.6f, 0.6f),
        Emblems.Medallion(Emblems.Star().Paint(Palette.Sun), Basalt).Scale(0.42f).Yaw(-90).Row(5, 0, 0, 1.35f)
            .At(2.15f, 1.2f, -1).MirrorX(),
        (Rod(V(1.6f, 1.3f, 0), V(3.6f, -0.2f, -0.5f), 0.09f) + Egg(0.5f, 0.25f, 0.1f, 5).At(3.5f, -0.1f, -0.5f)).Row(4, 0, 0, 1.35f)
            .At(0, 0, -1).MirrorX().Paint(Palette.Deck),
        Block(2.2f, 1.3f, 2.2f).At(0, 0.9f, -3.6f).Paint(Palette.Cream) + Roof(2.2f, 2.2f).Scale(0.8f).At(0, 2.2f, -3.6f));

    public override void Dress(Scenery scenery)
    {
        Erupt(scenery, V(0, 0, 46), 24, 13);
        Erupt(scenery, V(92, 0, 38), 11, 8);
        // Both streams start inside the large cone, about 21 and 20 from its centre against a
        // radius of 24, so no gap shows at the foot. Their last points dip below zero to run out
        // under the water.
        Vector3[][] streams =
        [
            [V(-3, 0, 25), V(-10, 0, 23.5f), V(-22, 0, 25), V(-36, 0, 24), V(-44, 0, 16), V(-52, -0.4f, 13)],
            [V(16, 0, 34), V(22, 0, 30), V(25, 0, 27), V(30, -0.5f, 25.5f)],
        ];
        foreach (Vector3[] course in streams.Select(stream => Spline(4, stream)))
        {
            // The sine lets the lava swell between 1.0 and 1.6 along its course. The colour goes
            // by slope: a level surface has normal.Y 1 and gets 9 - 8 = 1, full orange, and at 8 /
            // 9, about 27 degrees, the factor is down to 0, dark red.
            scenery.Add(Loft(12, [.. course.Select((p, i) => (p, 1.3f + MathF.Sin(i * 1.3f) * 0.3f, 0.25f))])
                .Paint((_, normal) => Color.Mix(Color.Hex(0xA8141A), Color.Hex(0xFF6A14), normal.Y * 9 - 8)), Finish.Glowing);
            // Claims ground at the points of the course; 1.8 covers the widest lava, 1.6, with a
            // little to spare.
            Array.ForEach(course, p => scenery.Reserve(p.X, p.Z, 1.8f));
        }
        Shape totem = Buildings.Totem(Palette.Wood, Palette.Shallow);
        scenery.Add(Floors.Rug(7, 7, Look.Mat, Ember, 3.4f).At(-13.7f, 0.04f, -23.5f), Finish.Flat);
        scenery.PutSolid(totem, -13.7f, -23.5f, 1.4f);
        // Half the rug's width of 7, so the whole rug is kept and not just the totem's 1.4.
        scenery.Reserve(-13.7f, -23.5f, 3.5f);
        AddLavaField(scenery);
        scenery.Moor(Rocks.Basalt(5, Basalt), 47, -32, 2);
        scenery.Moor(Rocks.Basalt(8, Basalt).Scale(0.8f), 36, 17, 1.7f);
        foreach ((float x, float z) in ((float, float)[])[(64, 27), (72, 28), (108, 10), (108, -10), (78, -46), (50, -46)])
        {
            // The x position also picks the rock's first argument and its turn, so the two at x
            // 108 are alike while the others differ.
            scenery.Float(Rocks.Basalt((int)x, Basalt), x, z, x * 9, 1.2f);
        }
    }

    /// <summary>
    /// Mountain and lava are merged into the single shape returned here, so the lava has no finish
    /// of its own as it does in Erupt.
    /// </summary>
    public override Shape Landmark()
    {
        (Shape mountain, Shape lava) = Rocks.Volcano(8, 10, Basalt);
        return Merge((mountain + lava).At(0, 0, 1.5f), Buildings.Totem(Palette.Wood, Palette.Shallow).Scale(0.8f).At(7.5f, 0, -3),
            Plants.Palm(6, Flame, 5).At(-8.5f, 0, 1));
    }

    /// <summary>A young cone on the beach, whose crusted flow hisses into the sea, and its sister offshore.</summary>
    static void AddLavaField(Scenery scenery)
    {
        // The vent lies on the ground, as Erupt needs; the islet's y of -2.2 is how deep its base
        // is sunk.
        Vector3 vent = V(10.4f, 0, -13.4f), islet = V(69, -2.2f, 14);
        Erupt(scenery, vent, 3.5f, 3.3f);
        scenery.Root.Pillar(vent, 2.4f);
        // Below zero inside the flow, above it outside. The first part is the distance from a
        // winding centre line, the noise frays the edge, and Min is the half-width: at x 7 it is
        // 1, near x 8.7 it peaks at about 4.4, and by x 40 it has tapered to 0.3. It must be
        // handed unchanged to both LevelPartOf and Drape below.
        float Flow(Vector3 p) => MathF.Abs(p.Z - vent.Z + MathF.Sin(p.X * 0.4f - 4) * 1.2f) + Noise.At(p * 0.5f)
            - MathF.Min(4.6f - (p.X - 7) * 0.13f, (p.X - 6.5f) * 2);
        Shape crust = Mosaic.Lay(SceneParts.Area(7, 40, -22, -7), new(1.6f, 1.4f), 0.7f, 0.36f, Color.Hex(0xFF6A14),
            p => Basalt.Darker(Mosaic.Chance(p) * 0.3f), scenery.LevelPartOf(Flow));
        scenery.Drape(crust, Flow, lift: 0.08f);
        // Claims the core of the flow, 5 wide, and not its full spread.
        scenery.Reserve(SceneParts.Area(7, 34, -16, -11));
        // White steam where the flow meets the sea: the coast has a point at (19, -13).
        scenery.Root.Plume(V(19.5f, -0.4f, -13), ParticleLook.Puff, Color.White.WithAlpha(0.55f), 1.5f, 3);

        (Shape mountain, Shape lava) = Rocks.Volcano(7, 8, Basalt);
        // The sister is moored instead of going through Erupt, since it stands in water. The
        // faceted cone, with its top at -0.3 beneath the mountain, serves as its underwater foot.
        scenery.Moor(Merge(mountain, lava, Cone(8.5f, 4, 7, 14).Up(-4.3f).Faceted().Paint(Basalt)).Up(islet.Y), islet.X, islet.Z, 4);
        scenery.Root.Plume(islet.WithY(5), ParticleLook.Puff, Smoke, 2, 2.5f);
        // The test keeps plants off ground at or below -0.2, so none are strewn into the sea. It
        // runs last, after the flow's ground is reserved.
        scenery.Scatter(SceneParts.Area(7.5f, 24, -41, 22), 3, 0.8f, (x, z) => scenery.Terrain.HeightAt(x, z) > -0.2f,
            Plants.Fern(Palette.Leaf, 0.7f), Plants.Flowers(Flame).Scale(1.4f), Rocks.Cluster(3, Basalt).Scale(0.4f));
    }

    /// <summary>
    /// Needs a place with y 0: the mountain takes only X and Z, and the plume's y is replaced by
    /// the height, but the lava is moved by the whole vector and would part from its mountain. The
    /// smoke grows with the cone: radius 24 gives 5.28 and 3.5 gives 0.77.
    /// </summary>
    static void Erupt(Scenery scenery, Vector3 place, float radius, float height)
    {
        (Shape mountain, Shape lava) = Rocks.Volcano(radius, height, Basalt);
        scenery.Put(mountain, place.X, place.Z, radius: radius * 0.9f);
        scenery.Add(lava.At(place), Finish.Glowing);
        scenery.Root.Plume(place.WithY(height), ParticleLook.Puff, Smoke, radius * 0.22f, 2.5f);
    }
}
