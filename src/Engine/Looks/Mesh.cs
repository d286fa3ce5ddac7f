namespace Reefside.Engine;

/// <summary>Triangles with a colour per vertex. A front face winds clockwise: its normal is Cross(b - a, c - a).</summary>
public sealed class Mesh : Asset
{
    Bounds bounds;
    Vector3[]? measured;

    public Vector3[] Positions = [];
    public Vector3[] Normals = [];

    /// <summary>One <see cref="Color.Packed"/> per vertex; empty means white.</summary>
    public uint[] Colors = [];

    /// <summary>Texture coordinates. Water reads X as the depth below the vertex, swaying scenery as how far the vertex may move.</summary>
    public Vector2[]? Uvs;

    public int[] Indices = [];

    /// <summary>For each vertex, its bone in <see cref="SkinnedRenderer.Bones"/>; null for a rigid mesh.</summary>
    public byte[]? BoneIndices;

    /// <summary>Optional second bone of each vertex, which pulls on it by <see cref="SecondBoneWeights"/> (0..1).</summary>
    public byte[]? SecondBoneIndices;

    public float[]? SecondBoneWeights;

    /// <summary>The same model made with fewer triangles, of the same size and place, that a renderer may draw while it is small on screen.</summary>
    public Mesh? Lighter;

    /// <summary>Rises with every <see cref="Apply"/>, so a renderer knows when its copy is stale.</summary>
    [NotStored]
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds
    {
        get
        {
            if (!ReferenceEquals(measured, Positions))
            {
                bounds = Measure(Positions);
                measured = Positions;
            }
            return bounds;
        }
    }

    /// <summary>Call after changing a mesh that may already have been drawn.</summary>
    public void Apply()
    {
        measured = null;
        Version++;
    }

    /// <summary>A white rectangle lying flat and facing up, with texture coordinates from 0 to 1.</summary>
    public static Mesh FlatQuad(float width, float depth) => Quad(Vector3.UnitX * width, Vector3.UnitZ * depth);

    /// <summary>A white upright rectangle facing -z, towards an unrotated camera.</summary>
    public static Mesh UprightQuad(float width, float height) => Quad(Vector3.UnitX * width, Vector3.UnitY * height);

    static Mesh Quad(Vector3 across, Vector3 along)
    {
        Vector3 corner = -(across + along) / 2;
        Vector3 normal = Vector3.Normalize(Vector3.Cross(along, across));
        return new Mesh
        {
            Name = "quad",
            Positions = [corner, corner + along, corner + along + across, corner + across],
            Normals = [normal, normal, normal, normal],
            Colors = [uint.MaxValue, uint.MaxValue, uint.MaxValue, uint.MaxValue],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }

    static Bounds Measure(Vector3[] points)
    {
        if (points.Length == 0)
        {
            return default;
        }
        Vector3 min = points[0];
        Vector3 max = min;
        foreach (Vector3 point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return new Bounds((min + max) / 2, max - min);
    }
}
