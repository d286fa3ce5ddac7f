/*
 * Lays out the island map as one scene template. The constructor turns the tables of places into
 * coast contours, AddSea shapes a single terrain from all of them, and the later steps stand
 * islands, ship and props on it. What never moves goes through the shared Scenery, while whatever
 * has a trigger or moves gets its own object under the root. Design ids count from 1 and pick the
 * entry in the island tables.
 */
using static Reefside.Content.SceneParts;

namespace Reefside.Content;

/// <summary>
/// Builds the island map. Its camera looks toward -z, so fronts are turned half way round. The seven islands keep close to the
/// middle, where an upright window sees them too; the travel islands lie out of sight to one side.
/// </summary>
public sealed class MapBuilder
{
    const float IslandRadius = 14;
    /// <summary>
    /// Top of the turf above the flat land at 0. Landmarks, trees and shrubs are raised by it, and
    /// the decks lie 0.1 higher.
    /// </summary>
    const float IslandHeight = 1.2f;

    static readonly (float X, float Z)[] Islands = [(18, 46), (-19, 30), (19, 14), (-20, -3), (21, -20), (-22, -38), (20, -54)];
    static readonly Vector3 Berth = V(-17, Terrain.SeaLevel, 53);
    static readonly Vector3 Archipelago = V(-230, 0, -40);
    static readonly (float X, float Z)[] TravelIslands = [(0, 0), (-17, 11), (17, 11), (0, 20), (-18, -12), (18, -12), (0, -23)];
    static readonly (float X, float Z)[] Islets = [(58, 36), (-62, 2), (66, -18), (-70, -48), (74, -66), (-84, 44), (98, 14), (-112, -22),
        (-40, -100), (44, -112)];

    readonly IslandDesign[] designs = IslandDesign.All;
    readonly SceneObject root = SceneObject.Template("level_select");
    /// <summary>
    /// Kept in the order of their tables, so an index finds both a place and its coast. They are in
    /// world coordinates.
    /// </summary>
    readonly Contour[] coasts, travelCoasts, isletCoasts;

    MapBuilder()
    {
        coasts = [.. Islands.Select(place => Contour.Blob(place.X, place.Z, IslandRadius + 1, IslandRadius - 1.5f))];
        travelCoasts = [.. TravelIslands.Take(TravelIslandCount())
            .Select(place => Contour.Blob(Archipelago.X + place.X, Archipelago.Z + place.Z, 8.5f, 7.5f))];
        isletCoasts = [.. Islets.Select(place => Contour.Blob(place.X, place.Z, 6.5f, 5))];
    }

    public static SceneObject Build() => new MapBuilder().BuildMap();

    static int TravelIslandCount()
    {
        // Counts only lines that begin with a digit, which passes over headings and blank lines.
        // The length test keeps line[0] from failing on an empty line.
        int rows = File.ReadLines(ContentFiles.Path("tables", "travel.csv")).Count(line => line.Length > 0 && char.IsDigit(line[0]));
        return rows <= TravelIslands.Length ? rows : throw new InvalidDataException($"level_select has no room for {rows} travel islands.");
    }

    /// <summary>
    /// The order matters: the sea comes first because its terrain carries the props, travel islands
    /// reserve their room before the coral is scattered, and scenery.Build comes last because
    /// shapes added after it would never be shown.
    /// </summary>
    SceneObject BuildMap()
    {
        Atmosphere air = root.Add<Atmosphere>();
        air.HasSea = true;
        air.SeaLevel = Terrain.SeaLevel;
        air.SunDirection = V(-0.45f, -0.82f, -0.35f);
        (air.FogStart, air.FogEnd) = (190, 620);

        // Dragging stops where the screen's edge would leave this ground.
        root.Node("lu", V(0, -2, -26)).WithSolid(V(200, 1, 200), layer: Layers.Ground);
        Figures.Avatar("player", root).Placed(default);
        Scenery scenery = AddSea();
        AddIslands(scenery);
        AddTravelIslands(scenery);
        AddShip(scenery);
        AddDressing(scenery);
        scenery.Build();
        return root;
    }

    Scenery AddSea()
    {
        Contour[] all = [.. coasts, .. travelCoasts, .. isletCoasts];
        // Distances are stretched by 2.6, so the shore profile's flat top, 3 inland, begins about
        // 1.15 units inside a coast. The noise's share grows from 0 at 6 units offshore to 1 at
        // 20, so 13 offshore gets half.
        var terrain = new Terrain(Area(-290, 130, -120, 76), 2.8f, (x, z) =>
            Terrain.ShoreHeight(Contour.Inside(all, x, z) * 2.6f)
                + Noise.At(x * 0.05f, z * 0.05f) * Maths.InverseLerp(-6, -20, Contour.Inside(all, x, z)));
        var scenery = new Scenery(root.Node("scenery"), terrain, seed: 0);
        scenery.Spread(terrain.Surface.Paint(Palette.Sand), Finish.Flat);
        scenery.Spread(terrain.Sea, Finish.Sea);
        return scenery;
    }

    /// <summary>The islands lie left and right of one boardwalk, each with a gangway to where the avatar stands.</summary>
    void AddIslands(Scenery scenery)
    {
        SceneObject path = root.Node("pathes");
        Vector3? last = null;
        foreach (IslandDesign design in designs)
        {
            Vector3 centre = Ground(Islands[design.Id - 1]);
            // The model hangs under the trigger's object, with its mound measured from the
            // island's centre. Only landmark and shrubs are turned to the camera; the mound must
            // keep matching the coast in the terrain.
            SceneObject hit = root.Node($"{design.Id:00}", centre).Node("CenterPoint")
                .WithTrigger(V(IslandRadius * 1.8f, 8, IslandRadius * 1.5f), V(0, 3, 0));
            (Mound(coasts[design.Id - 1], centre, design.Look) + (design.Landmark().Scale(1.2f) + Fringe(design.Look)).Yaw(180)
                .Up(IslandHeight)).Swaying(_ => 0)
                .Show("model", hit, new Material(ShaderKind.Lit) { IsTwoSided = true });

            // The stop lies just across the middle from its island. The first island, at (18, 46),
            // gets its stop at (-1.5, 51) and its landing at (10.5, 51).
            float side = MathF.Sign(centre.X);
            Vector3 stop = V(-side * 1.5f, IslandHeight + 0.1f, centre.Z + 5);
            Vector3 landing = V(centre.X - side * 7.5f, stop.Y, centre.Z + 5);
            path.Node($"{design.Id}", stop).Node("end", landing - stop);
            scenery.Add(Floors.Pier(stop, landing, 2.6f, Palette.Deck));
            scenery.Add(Merge(Cylinder(2.6f, 0.6f, 14).Paint(Palette.Cream), Disc(2, 14).Up(0.62f).Paint(design.Look.Accent))
                .At(stop + V(0, -0.45f, 0)));
            // The first island has no stop before it. Each later one is joined to the previous, so
            // the boardwalk follows the order of the designs.
            if (last is { } from)
            {
                scenery.Add(Floors.Pier(from, stop, 2.8f, Palette.Deck));
            }
            last = stop;
        }
    }

    static Shape Fringe(IslandLook look)
    {
        Shape[] shrubs = look.Shrubs();
        // Yaws are -84, -42, 0, 42 and 84, then 168 and 194. After the caller's half turn, five
        // shrubs stand at the back and two near the middle of the front, which leaves gaps at the
        // front's sides where the gangway lands.
        return Many(7, i => shrubs[i % shrubs.Length].At(0, 0, 8.6f).Yaw(i < 5 ? i * 42 - 84 : i * 26 + 38).Scale(1.15f, 1, 1));
    }

    /// <summary>An island's beach and its raised, green middle.</summary>
    static Shape Mound(Contour coast, Vector3 centre, IslandLook look)
    {
        // The slab is one unit taller than asked and sunk by one, so its top ends at the given
        // height and its foot is buried in the ground.
        Shape Layer(float share, float height, Color color) =>
            Slab(height + 1, 0.5f, [.. coast.Points.Select(p => ((p.X - centre.X) * share, (p.Y - centre.Z) * share))]).Up(-1)
                .Paint(color.Darker(0.25f), color);
        return Layer(0.97f, 0.45f, look.Sand) + Layer(0.78f, IslandHeight, look.Turf);
    }

    void AddTravelIslands(Scenery scenery)
    {
        SceneObject group = root.Node("Islands", Archipelago);
        for (int i = 0; i < travelCoasts.Length; i++)
        {
            // Steps through the designs by two, so neighbours differ. With seven designs the order
            // is 0, 2, 4, 6, 1, 3, 5, with no repeat among seven islands.
            IslandLook look = designs[(i * 2) % designs.Length].Look;
            SceneObject island = group.Node($"{i + 1}", Ground(TravelIslands[i]));
            Shape[] trees = look.Trees();
            Merge(
                Mound(travelCoasts[i], island.Position, look),
                Merge(trees[0].At(3, 0, -2), trees[^1].Scale(0.8f).At(-3.2f, 0, -1.5f), look.Shrubs()[0].At(-3, 0, 2),
                    Furniture.Chest().Yaw(170).At(0.6f, 0, 1.5f)).Up(IslandHeight))
                .Swaying(_ => 0).Show("model", island, new Material(ShaderKind.Lit) { IsTwoSided = true })
                .WithTrigger(V(15, 6, 13), V(0, 2, 0));
            // Keeps the coral, scattered later with radius 1, at least 12 units from the island's
            // centre.
            scenery.Reserve(island.Position.X, island.Position.Z, 11);
        }
    }

    /// <summary>The game sails a ship toward the left of "Travellers" and brings it home from behind its berth, so both are open water.</summary>
    void AddShip(Scenery scenery)
    {
        const float Heading = -112;
        SceneObject berth = root.Node("Travellers", default, Heading + 90).Node("1");
        // Position and rotation are set in world space after the node is made, since its parent is
        // already turned by -22 degrees.
        berth.Position = Berth;
        berth.Rotation = Quaternion.Euler(0, Heading, 0);
        // Lies 190 units straight ahead of the berth, which at this heading is near (-193, -18) in
        // the world, toward the travel islands.
        berth.Node("end", V(0, 0, 190));

        // The game hangs its marker over the ship's origin, so the model lies beside that, toward the camera.
        Vector3 aside = V(5.5f, 0, 2);
        SceneObject ship = berth.Node("ship").WithTrigger(V(9, 10, 15), aside.WithY(4));
        designs[1].Wreck().Whole.Shade(0.35f).Scale(1.15f).Show("model", ship).Placed(aside).Bobbing(0.15f, 3, V(1, 0, 3));

        // Its deck runs from z = 53 to 61.6 and so overlaps the round stop of the first island at
        // z = 51, which joins it to the boardwalk.
        Vector3 raft = V(-1.5f, IslandHeight + 0.1f, 59);
        root.Node("Bonus").Node("1", raft + V(0, 0.1f, 0), 180);
        scenery.Add(Floors.Pier(raft + V(0, 0, -6), raft + V(0, 0, 2.6f), 4.6f, Palette.Deck));
    }

    void AddDressing(Scenery scenery)
    {
        Shape[] palms = designs[0].Look.Trees();
        foreach ((float x, float z) in Islets)
        {
            // Picks and ranges draw on the scenery's one random sequence, so adding or reordering
            // calls here changes everything placed after them.
            scenery.Put(scenery.Pick(palms), x + 1, z, scenery.Range(0, 360));
            scenery.Put(Rocks.Cluster((int)x, Palette.Stone), x - 2.5f, z + 1, scenery.Range(0, 360), 1.3f);
            scenery.Put(Plants.Bush((int)z, Palette.Leaf), x + 2.5f, z + 1.5f);
        }
        foreach ((float x, float z, Color paint) in ((float, float, Color)[])[(48, 8, Palette.Coral), (-52, -22, Palette.Sun),
            (52, -48, Palette.Gem), (-190, -62, Palette.Coral), (-272, -60, Palette.Sky)])
        {
            scenery.Float(Vessels.Sailboat(paint), x, z, x * 2.1f, 1.2f);
        }
        Shape[] coral = [.. Reef.Garden(Palette.Coral, Palette.Sun, Palette.Gem).Select(plant => plant.Scale(1.5f))];
        // By the shore profile these heights lie about 3 to 7 units off a coast, so coral rings
        // the islands and stays off both beach and deep.
        scenery.Scatter(Area(-280, 110, -100, 64), 6, 1, (x, z) => scenery.Terrain.HeightAt(x, z) is < -3.2f and > -4.4f, coral);
    }
}
