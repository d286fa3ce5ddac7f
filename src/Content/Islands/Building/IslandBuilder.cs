using static Reefside.Content.SceneParts;

namespace Reefside.Content;

/// <summary>Builds an island's level template, with every child that the level looks up by name.</summary>
public sealed partial class IslandBuilder
{
    const float WestFence = -35.6f;

    /// <summary>Just outside the customers' path grid, so that the end of a long queue never falls on a blocked cell.</summary>
    const float EastFence = 6.2f;

    const float EastRim = 104;
    const float EntranceZ = -4;

    /// <summary>The floor's height and, above it, the layers of what is painted on it.</summary>
    const float FloorY = 0.02f, MatY = 0.035f, PadY = 0.06f;

    readonly IslandDesign design;
    readonly IslandLook look;
    readonly IslandStyle style;
    readonly ShopPlan shop;
    readonly BeachPlan beach;
    readonly Contour[] coasts;
    readonly Terrain terrain;
    readonly Scenery scenery;
    readonly Shape[] trees, shrubs, seaLife;
    readonly SceneObject root, points, models, people, props, effects, triggers, solids;

    IslandBuilder(IslandDesign design)
    {
        this.design = design;
        (look, shop, beach, coasts) = (design.Look, design.Shop, design.Beach, design.Coasts);
        style = design.Style;
        (trees, shrubs, seaLife) = (look.Trees(), look.Shrubs(), look.SeaLife());
        root = SceneObject.Template($"level{design.Id}");
        points = root.Node("Points");
        models = root.Node("fbx");
        people = models.Node("Npc");
        props = models.Node("Daojv");
        effects = root.Node("EffectRoot");
        triggers = root.Node("SceneTrigger");
        solids = root.Node("solids");
        terrain = new Terrain(Area(-66, 110, -68, 62), 2, GroundHeight);
        scenery = new Scenery(root.Node("scenery"), terrain, design.Id) { IsReachable = (x, z) => Outside(x, z) <= 0 };
    }

    float NorthFence => shop.Hall + 8;

    public static SceneObject Build(IslandDesign design) => new IslandBuilder(design).Build();

    SceneObject Build()
    {
        AddAtmosphere();
        AddGround();
        AddShop();
        AddPonds();
        AddShowHall();
        AddStalls();
        AddBeachSpots();
        AddVehicles();
        AddDoors();
        AddWreck();
        AddWildFish();
        design.Dress(scenery);
        AddFurnishing();
        AddRim();
        AddPlanting();
        scenery.Build();
        return root;
    }

    void AddAtmosphere()
    {
        Atmosphere air = root.Add<Atmosphere>();
        air.HasSea = true;
        air.SeaLevel = Terrain.SeaLevel;
        air.ShallowColor = look.Shallow;
        air.DeepColor = look.Deep;
        air.DeepDepth = 9;
        air.FogColor = look.Haze;
        air.SunColor = look.Sun;
    }

    /// <summary>How far a place lies outside all that the player can reach; 0 inside.</summary>
    float Outside(float x, float z) => MathF.Min(OutsideShop(x, z), OutsideBeach(x, z));

    float OutsideShop(float x, float z) => DistanceTo(Area(WestFence, EastFence, shop.South, NorthFence), x, z);

    float OutsideBeach(float x, float z) => DistanceTo(Area(EastFence, EastRim, beach.South, beach.North), x, z);

    /// <summary>The first place east of the fence where the ground has fallen to a height.</summary>
    Vector3 Shore(float z, float height = Terrain.SeaLevel) => V(terrain.FirstBelow(height, EastFence, z), 0, z);
}
