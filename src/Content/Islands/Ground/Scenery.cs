namespace Reefside.Content;

public enum Finish
{
    /// <summary>Stands up and casts a shadow.</summary>
    Standing,

    /// <summary>Ground and floors, which cast none.</summary>
    Flat,

    /// <summary>Shines by itself: flames, lamps, lava.</summary>
    Glowing,

    /// <summary>Grows on the sea floor, and keeps most of its colour there.</summary>
    Sunken,

    Sea,
}

/// <summary>Collects everything of a scene that never moves and merges it into chunks, so that a view draws few meshes.</summary>
public sealed class Scenery(SceneObject root, Terrain terrain, int seed)
{
    const float ChunkSize = 24;
    const float Underside = -0.85f;
    const float SunkenTint = 0.26f;

    readonly SortedDictionary<(Finish Finish, bool Sways, int X, int Z), List<Shape>> chunks = [];
    readonly List<(Vector2 Centre, float Radius)> taken = [];
    readonly List<Rect> takenAreas = [];
    readonly Random random = new(seed);

    public SceneObject Root => root;

    public Terrain Terrain => terrain;

    /// <summary>Where the player can walk or swim. Solid props in it get a collider.</summary>
    public Func<float, float, bool> IsReachable { get; set; } = (_, _) => false;

    public float Range(float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>Adds a shape that is already in its place.</summary>
    public void Add(Shape shape, Finish finish = Finish.Standing) =>
        Chunk(finish, shape.Vertices.Any(v => v.Sway != 0), CellOf(shape.Bounds.Center)).Add(shape);

    /// <summary>Adds a wide shape, cut up along the chunks.</summary>
    public void Spread(Shape shape, Finish finish)
    {
        foreach (((int, int) cell, Shape part) in shape.GroupBy(CellOf))
        {
            Chunk(finish, false, cell).Add(part);
        }
    }

    /// <summary>
    /// Negative where a sheet draped by the field keeps its part and lies on the level top of the land: only there does a piece of
    /// it stay flat, whatever its corners.
    /// </summary>
    public Func<Vector3, float> LevelPartOf(Func<Vector3, float> field) => p => MathF.Max(field(p), terrain.HeightAt(p.X, p.Z) == 0 ? -1 : 1);

    /// <summary>Lays a flat shape over the ground's slopes, and keeps what of it the field is negative for. What lies on the sheet stays on it.</summary>
    public void Drape(Shape sheet, Func<Vector3, float> field, float lift = 0.03f) =>
        Spread(sheet.Clip(field).Map(v => v with { Position = terrain.On(v.Position.X, v.Position.Z) + V(0, lift + v.Position.Y, 0) }),
            Finish.Flat);

    /// <summary>Stands a prop on the ground and keeps scattered props out of its radius.</summary>
    public void Put(Shape prop, float x, float z, float yaw = 0, float scale = 1, float radius = 0)
    {
        Vector3 place = terrain.On(x, z);
        bool isSunken = place.Y < Terrain.SeaLevel - 1;
        Add(prop.Transform(Pose(place, yaw, scale)), isSunken ? Finish.Sunken : Finish.Standing);
        Reserve(x, z, radius);
    }

    /// <summary>Like <see cref="Put"/>, and nobody walks through its radius.</summary>
    public void PutSolid(Shape prop, float x, float z, float radius, float yaw = 0, float scale = 1)
    {
        Put(prop, x, z, yaw, scale, radius + 0.5f);
        if (IsReachable(x, z))
        {
            root.Pillar(V(x, 0, z), radius);
        }
    }

    /// <summary>
    /// Stands a prop tall enough to hide the player beside a way he walks. It stands on its own rather than in a chunk, so that it
    /// can turn see-through while it hides him.
    /// </summary>
    public void PutGivingWay(string name, Shape prop, float x, float z, float radius, float yaw = 0, bool isSolid = true)
    {
        var material = new Material(ShaderKind.Lit);
        if (prop.Vertices.Any(v => v.Sway != 0))
        {
            Sway(material);
        }
        prop.Show(name, root, material).Placed(terrain.On(x, z), yaw).Add<GivesWayToPlayer>();
        Reserve(x, z, isSolid ? radius + 0.5f : radius);
        if (isSolid && IsReachable(x, z))
        {
            root.Pillar(V(x, 0, z), radius);
        }
    }

    /// <summary>Sets a prop afloat.</summary>
    public void Float(Shape prop, float x, float z, float yaw = 0, float scale = 1) =>
        Add(prop.Transform(Pose(V(x, Terrain.SeaLevel, z), yaw, scale)));

    /// <summary>Stands a prop in the sea, where swimmers and boats go round its radius.</summary>
    public void Moor(Shape prop, float x, float z, float radius, float yaw = 0)
    {
        Float(prop, x, z, yaw);
        Reserve(x, z, radius + 0.5f);
        root.Pillar(V(x, 0, z), radius);
    }

    public void Reserve(float x, float z, float radius)
    {
        if (radius > 0)
        {
            taken.Add((new Vector2(x, z), radius));
        }
    }

    public void Reserve(Rect area) => takenAreas.Add(area);

    public bool IsFree(float x, float z, float radius) =>
        !taken.Exists(spot => Vector2.Distance(spot.Centre, new Vector2(x, z)) < spot.Radius + radius)
        && !takenAreas.Exists(area => SceneParts.DistanceTo(area, x, z) < MathF.Max(radius, 0.01f));

    public bool IsFree(Rect area) =>
        !taken.Exists(spot => SceneParts.DistanceTo(area, spot.Centre.X, spot.Centre.Y) < spot.Radius)
        && !takenAreas.Exists(other => other.X < area.Max.X && area.X < other.Max.X && other.Y < area.Max.Y && area.Y < other.Max.Y);

    /// <summary>Strews props over an area, about one a spacing, wherever the test allows and there is room.</summary>
    public void Scatter(Rect area, float spacing, float radius, Func<float, float, bool> allowed, params Shape[] props)
    {
        foreach ((float x, float z) in Places(area, spacing).Where(p => allowed(p.X, p.Z) && IsFree(p.X, p.Z, radius)))
        {
            Put(Pick(props), x, z, Range(0, 360), Range(0.8f, 1.25f), radius);
        }
    }

    /// <summary>Evenly but irregularly spread places.</summary>
    public IEnumerable<(float X, float Z)> Places(Rect area, float spacing)
    {
        for (float z = area.Y; z < area.Max.Y; z += spacing)
        {
            for (float x = area.X; x < area.Max.X; x += spacing)
            {
                yield return (x + Range(0, spacing), z + Range(0, spacing));
            }
        }
    }

    public Shape Pick(Shape[] props) => props[random.Next(props.Length)];

    public void Build()
    {
        foreach (((Finish finish, bool sways, int x, int z), List<Shape> shapes) in chunks)
        {
            Material material = finish switch
            {
                Finish.Sea => new Material(ShaderKind.Water) { Order = -1 },
                Finish.Glowing => Finishes.Glow(),
                _ => new Material(ShaderKind.Lit) { SeaTint = finish == Finish.Sunken ? SunkenTint : 1 },
            };
            if (sways)
            {
                Sway(material);
            }
            // Neither the camera nor the sun ever sees an underside, except a leaf's, which is drawn from both sides.
            Welded(Merge(shapes).Keep((_, normal) => sways || !(normal.Y < Underside)))
                .Show($"{finish} {x} {z}", root, material, castsShadow: finish == Finish.Standing);
        }
    }

    /// <summary>Leaves and fronds move in the wind, and are seen from both sides.</summary>
    static void Sway(Material material) =>
        (material.Motion, material.MotionSpeed, material.MotionAmount, material.IsTwoSided) = (VertexMotion.Sway, 0.3f, 0.2f, true);

    /// <summary>Keeps one of each set of equal corners.</summary>
    static Shape Welded(Shape shape)
    {
        ShapeVertex[] corners = [.. shape.Vertices.Distinct()];
        Dictionary<ShapeVertex, int> places = corners.Index().ToDictionary(corner => corner.Item, corner => corner.Index);
        return new Shape(corners, Array.ConvertAll(shape.Indices, index => places[shape.Vertices[index]]));
    }

    static Matrix4x4 Pose(Vector3 place, float yaw, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, yaw, 0)) * Matrix4x4.CreateTranslation(place);

    static (int, int) CellOf(Vector3 p) => (Maths.FloorToInt(p.X / ChunkSize), Maths.FloorToInt(p.Z / ChunkSize));

    List<Shape> Chunk(Finish finish, bool sways, (int X, int Z) cell)
    {
        chunks.TryAdd((finish, sways, cell.X, cell.Z), []);
        return chunks[(finish, sways, cell.X, cell.Z)];
    }
}
