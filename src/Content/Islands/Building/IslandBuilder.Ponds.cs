using static Reefside.Content.SceneParts;

namespace Reefside.Content;

public sealed partial class IslandBuilder
{
    const float PondWidth = 7.2f, PondDepth = 5.2f, PondWaterHeight = 1.85f;
    const float SiteWidth = PondWidth - 0.6f, SiteDepth = PondDepth - 0.2f;

    /// <summary>The tutorial frames a pond it leads to in square marks this wide.</summary>
    const float PondMarks = 8;
    const float HallX = -11, HallWidth = 18, HallDepth = 6, HallHeight = 4.6f;

    /// <summary>From the hall's middle to each of its end towers.</summary>
    const float TowerOffset = HallWidth / 2 + 2.4f;

    /// <summary>The strip in front of the hall where its chevrons lie: it reaches this far out and this far in.</summary>
    const float HallApproach = 2.9f, HallFront = 4.6f;

    /// <summary>How far the glowing frame round the glass stands out beyond the hall on both sides together.</summary>
    const float HallFrame = 0.6f;

    /// <summary>
    /// Where customers stand to look into a pond: in a row along its back, no wider than the pond, so that the lanes between the
    /// ponds stay free and its front is left to the treasure spot and to the player. They stand a step apart, each in a cell of
    /// the path grid of its own, and as far out as keeps them clear of the pond's rim.
    /// </summary>
    static readonly (float X, float Z)[] ViewSpots = [.. Enumerable.Range(0, 8).Select(i => (i - 3.5f, 4.2f))];

    SceneObject Tanks => root.Find("tanks") ?? root.Node("tanks");

    void AddPonds()
    {
        for (int i = 0; i < design.PondFish.Length; i++)
        {
            AddPond(i, Ground(shop.Ponds[i]));
        }
        SceneObject? walls = shop.Plots.Length > 0 ? root.Node("wallmask") : null;
        for (int i = 0; i < shop.Plots.Length; i++)
        {
            AddHiddenPlot(walls!.Node($"hide{i + 1}", Ground(shop.Plots[i].Pad)), shop.Plots[i]);
        }
    }

    void AddPond(int index, Vector3 place)
    {
        // Beyond the pond's rim as far as the tutorial's corner marks around it.
        SceneObject pond = WithStandingArea(Tanks.Node($"tank{design.PondFish[index]:00}", place), PondWidth + 2, PondMarks);
        solids.KeepCustomersOff(place, PondWidth, PondDepth);
        scenery.Add(style.Lot(PondWidth + 1.4f, PondDepth + 1.4f).At(place.WithY(MatY)), Finish.Flat);
        scenery.Reserve(Around(place, PondWidth + 6.2f, PondDepth + 6.4f));

        // The swim box is 0.8 of this trigger across and 0.4 of it high.
        SceneObject model = PondBody(index).Show("model", pond)
            .WithTrigger(V(PondWidth - 1.5f, PondWaterHeight, PondDepth - 1.7f), V(0, 1.25f, 0));
        (float X, float Y)[] inner = PondOutline(-0.5f);
        Shape water = Slab(PondWaterHeight - 0.6f, 0, inner).Up(0.6f);
        water.Keep((_, normal) => MathF.Abs(normal.Y) < 0.5f)
            .Show("glass", model, Finishes.Glass(new Color(0.3f, 0.8f, 1, 0.3f)), castsShadow: false);
        water.Keep((_, normal) => normal.Y > 0.5f)
            .Show("surface", model, Finishes.Water(new Color(0.25f, 0.8f, 1, 0.16f)), castsShadow: false);
        model.Plume(V(index % 2 * 4.4f - 2.2f, 0.7f, 1.3f), ParticleLook.Bubble, Color.White, 0.32f, 2).Lifetime = 1;
        model.Node("solid").WithSolid(V(PondWidth - 0.3f, 4, PondDepth - 0.3f), V(0, 2, 0), Layers.Ground);
        // A player who puts fish in from the far side stands behind the rim.
        model.Add<GivesWayToPlayer>();

        SceneObject site = Fixtures.BuildSite(SiteWidth, SiteDepth).Show("build", pond, castsShadow: false);
        WithStandingArea(site, SiteWidth + Fixtures.BuildSiteRim, SiteDepth + Fixtures.BuildSiteRim);
        SceneObject round = pond.Node("round");
        for (int i = 0; i < ViewSpots.Length; i++)
        {
            round.Node($"pos{i + 1}", Ground(ViewSpots[i]));
        }
    }

    (float X, float Y)[] PondOutline(float grow) =>
        RoundedOutline(PondWidth + grow, PondDepth + grow, MathF.Max(0.15f, look.PondCorner.Radius + grow / 2), look.PondCorner.Steps);

    Shape PondBody(int index)
    {
        Color water = Color.Mix(look.Shallow, Color.Hex(0x2AA8F0), 0.7f);
        Shape Plant(int kind, float size, float x, float z) => seaLife[(index * 2 + kind) % seaLife.Length].Scale(size).At(x, 0.6f, z);
        return Merge(
            style.PondFrame(PondOutline(-0.4f)).Swaying(_ => 0),
            Slab(0.06f, 0, PondOutline(-0.5f)).Up(0.58f)
                .Paint(p => Color.Mix(water.Lighter(0.35f), water.Darker(0.1f), p.Z / PondDepth + 0.5f)),
            Slab(1.3f, 0, PondOutline(-0.55f)).Up(0.6f).Keep((_, normal) => MathF.Abs(normal.Y) < 0.5f).InsideOut()
                .Paint(water.Darker(0.1f), water.Lighter(0.3f)),
            Disc(1, 9).Scale(2.3f, 1, 0.8f).Jitter(0.2f, index).Scale(1, 0, 1).At(0, 0.66f, 1.3f)
                .Map(v => v with { Normal = Vector3.UnitY })
                .Paint(Color.Mix(Palette.Sand, water, 0.35f)),
            Merge(Plant(0, 0.75f, -1.9f, 1.3f), Plant(3, 0.6f, 2, 1.2f), Plant(5, 0.5f, 0.2f, 1.7f)).Swaying(_ => 0),
            Reef.Starfish(Palette.Sun).Scale(0.8f).At(index % 2 * 3.6f - 1.8f, 0.63f, -0.9f));
    }

    void AddHiddenPlot(SceneObject wall, HiddenPlot plot)
    {
        Vector3[] sites = [.. plot.Ponds.Select(index => Ground(shop.Ponds[index]) - wall.Position)];
        Vector3 min = sites.Aggregate(Vector3.Min) - V(4.2f, 0, 3.4f);
        Vector3 max = sites.Aggregate(Vector3.Max) + V(4.2f, 0, 3.4f);
        Vector3 size = max - min;
        scenery.Reserve(wall.Position.X, wall.Position.Z, 3.4f);
        WithStandingArea(wall, 2 * Fixtures.PadRadius, 2 * Fixtures.PadRadius);

        // The first child's name tells the game which species lie behind the boards.
        SceneObject sign = wall.Node("sign");
        Emblems.Padlock().Turn(25, 0, 0).Show(string.Join('_', plot.Ponds.Select(index => design.PondFish[index])), sign)
            .Placed(V(0, 1.6f, 0)).Bobbing(0.15f, 2.4f);
        Fixtures.Pad(Emblems.Keyhole(), Palette.Gold).Show("pad", wall, castsShadow: false);
        Merge(Fixtures.Hoarding(size.X, size.Z), Merge(sites.Select(site => Fixtures.CoveredSite(look.Accent).At(site - (min + max) / 2))))
            .Show("boards", wall).Placed((min + max) / 2).WithSolid(size.WithY(12), layer: Layers.Ground);
    }

    void AddShowHall()
    {
        Vector3 front = V(HallX, 0, shop.Hall);
        Vector3 centre = V(0, 0, HallDepth / 2);
        // From the glass out over the glowing chevrons that the tutorial lights in front of it.
        SceneObject hall = WithStandingArea(Tanks.Node("tankshow", front), HallWidth + HallFrame, HallFront, V(0, 0, HallFront / 2 - HallApproach));
        hall.Node("swim", centre + V(0, 2.5f, -0.6f)).LocalScale = V(HallWidth - 6, 1.8f, 1.6f);
        Shape frame = Box(HallWidth + HallFrame, 0.3f, 0.3f, 0).Row(2, 0, HallHeight - 0.6f, 0)
            + Box(0.3f, HallHeight - 0.3f, 0.3f, 0).Row(2, HallWidth - 0.4f, 0, 0);
        (frame.At(0, HallHeight / 2 + 0.45f, -0.5f) + Emblems.Chevron().Lying().Row(5, 3.4f, 0, 0).At(0, PadY + 0.03f, -1.8f))
            .Paint(Palette.Sun).Show("kuang", hall, Finishes.Glow(), castsShadow: false).Hidden();

        SceneObject building = models.Node("Shuizuguan", front + centre);
        HallTank().Show("Plane.013", building).Node("Plane.013_0").WithSolid(V(HallWidth + 10, 12, HallDepth + 0.4f));
        // The towers at the hall's ends stand taller than the player, who walks past them by the queue and up to the gate.
        foreach ((string name, Shape tower, float side) in HallTowers())
        {
            tower.Show(name, building, new Material(ShaderKind.Lit)).Placed(V(side * TowerOffset, 0, 0)).Add<GivesWayToPlayer>();
        }
        solids.Node("backyard", front + V(0, 0, HallDepth + 1)).WithSolid(V(HallWidth + 10, 12, 2));
        Tile(HallWidth, HallHeight - 0.9f).Turn(-90, 0, 0).At(0, HallHeight / 2 + 0.45f, -HallDepth / 2)
            .Show("pane", building, Finishes.Glass(new Color(0.5f, 0.88f, 1, 0.22f)), castsShadow: false);
        Tile(HallWidth, HallDepth).Up(HallHeight - 0.2f)
            .Show("surface", building, Finishes.Water(new Color(0.35f, 0.8f, 1, 0.22f)), castsShadow: false);
        building.Plume(V(-6, 1, 1), ParticleLook.Bubble, Color.White, 0.4f, 3);
        building.Plume(V(5, 1, 1.4f), ParticleLook.Bubble, Color.White, 0.4f, 3);

        scenery.Add(Floors.Carpet(11, 2.3f, 3, Color.Hex(0x2F8FD8), Emblems.FlatFish().Scale(0.75f)).At(front + V(0, MatY, -2.2f)),
            Finish.Flat);
        scenery.Add(Shopware.RopeLine(4, 2.4f, Palette.Deep).At(front + V(-18.6f, 0, -1.1f)));
        scenery.Reserve(Area(HallX - 22.5f, HallX + 14.4f, shop.Hall - 4.4f, NorthFence));
        AddViewerRoute(front + V(0, 0, -2.2f));
        RingSpot("hallTrigger", front + V(-17.5f, 0, 1.8f), Emblems.Book(), Palette.Coral);
        scenery.PutGivingWay("lectern", Fixtures.Lectern(), HallX - 17.5f, shop.Hall + 5, 1.2f);
    }

    /// <summary>The booth at the west end and the way out at the east end, each a tower of its own.</summary>
    (string Name, Shape Tower, float Side)[] HallTowers()
    {
        Shape Tower(Shape face) => Merge(
            Block(4.8f, 5, HallDepth + 0.4f).Paint(look.Frame.Darker(0.15f), look.Frame),
            Block(5, 0.9f, HallDepth + 0.6f).Paint(look.Accent),
            face.At(0, 0, -HallDepth / 2 - 0.32f),
            design.Roof(4.8f, HallDepth).Up(4.9f));
        Shape booth = Buildings.Window(look.Accent).Scale(1.7f, 1.1f, 1).Up(2.2f)
            + Buildings.Awning(3.6f, 1.3f, look.Accent).At(0, 3.5f, -0.5f);
        Shape exit = Buildings.Doorway(3.3f, 4, look.Accent) + Buildings.Doorway(2.6f, 3.6f, Palette.Ink).At(0, 0, -0.05f);
        return [("boothtower", Tower(booth), -1), ("exittower", Tower(exit), 1)];
    }

    Shape HallTank()
    {
        Color water = Color.Mix(look.Deep, Palette.Sky, 0.45f);
        return Merge(
            Block(HallWidth + 0.4f, 0.9f, HallDepth + 0.5f).Paint(look.Accent),
            Tile(HallWidth, HallDepth).Up(0.92f).Paint(p => Color.Mix(look.Shallow.Lighter(0.3f), water, p.Z / HallDepth + 0.5f)),
            Block(HallWidth, HallHeight, 0.4f, 0).At(0, 0, HallDepth / 2).Paint(water.Darker(0.15f), water.Lighter(0.25f)),
            Box(HallWidth, 0.3f, 0.35f).Row(2, 0, 0, HallDepth).Up(HallHeight).Paint(look.Frame),
            Many(9, i => seaLife[i % seaLife.Length].Scale(1 + i % 3 * 0.25f).At(i * 1.95f - 7.8f, 0.9f, 1.8f - i % 2 * 0.7f))
                .Swaying(_ => 0),
            Rocks.Cluster(2, look.Rock).At(7, 0.9f, -1.2f).MirrorX(),
            Emblems.Medallion(Emblems.Fish(Palette.Sun), Palette.Deep).Scale(1.6f).Turn(15, 0, 0).At(0, HallHeight + 1.7f, HallDepth / 2),
            Furniture.Bunting(V(2, HallHeight + 2.2f, HallDepth / 2), V(HallWidth / 2, HallHeight + 1.6f, HallDepth / 2), Furniture.Festive)
                .MirrorX().TwoSided().Swaying(_ => 0));
    }

    /// <summary>The entrance, two steps in, twelve places along the glass, and the way out through the east tower's door.</summary>
    void AddViewerRoute(Vector3 middle)
    {
        const int LookPlaces = 12;
        const float Door = TowerOffset;
        Vector3[] route =
        [
            V(-Door - 0.8f, 0, 0), V(-Door + 0.4f, 0, 0), V(-Door + 1.6f, 0, 0),
            .. Enumerable.Range(0, LookPlaces).Select(i => V((i - (LookPlaces - 1) / 2f) * 1.5f, 0, 0)),
            V(Door, 0, 0), V(Door, 0, 4),
        ];
        SceneObject path = points.Node("viewerPoints");
        for (int i = 0; i < route.Length; i++)
        {
            SceneObject point = path.Node($"{i}", middle + route[i]);
            if (i is 0 or (>= 3 and < 3 + LookPlaces))
            {
                point.WithTrigger(V(0.3f, 2, 0.3f), V(0, 1, 0));
            }
        }
        points.Node("viewerqueue", middle + route[0] + V(-1.5f, 0, 0));
    }
}
