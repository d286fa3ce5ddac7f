namespace Reefside.Content;

/// <summary>
/// A corner of a shape. It follows <c>Bone</c>, and <c>OtherBone</c> by the share <c>OtherWeight</c>.
/// <c>Sway</c> is how far the wind moves it or, on water, the depth below it.
/// </summary>
public readonly record struct ShapeVertex(
    Vector3 Position, Vector3 Normal, Color Color, int Bone = -1, int OtherBone = 0, float OtherWeight = 0, float Sway = 0)
{
    public static ShapeVertex Between(in ShapeVertex a, in ShapeVertex b, float t) => (t < 0.5f ? a : b) with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalized,
        Color = Color.Mix(a.Color, b.Color, t),
        Sway = float.Lerp(a.Sway, b.Sway, t),
    };
}

/// <summary>
/// Coloured triangles on their way to becoming a mesh. A shape never changes: every operation returns a new one, so a part can
/// be kept and placed many times, also from several threads. <see cref="Shapes"/> makes them and <c>+</c> joins them.
/// </summary>
public sealed partial class Shape(ShapeVertex[] vertices, int[] indices)
{
    public static readonly Shape Empty = new([], []);

    public ShapeVertex[] Vertices { get; } = vertices;

    /// <summary>Three a triangle, clockwise seen from outside.</summary>
    public int[] Indices { get; } = indices;

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds
    {
        get
        {
            Vector3 min = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero;
            Vector3 max = min;
            foreach (ShapeVertex vertex in Vertices)
            {
                min = Vector3.Min(min, vertex.Position);
                max = Vector3.Max(max, vertex.Position);
            }
            return new Bounds((min + max) / 2, max - min);
        }
    }

    public static Shape operator +(Shape a, Shape b) => Shapes.Merge(a, b);

    public Shape Map(Func<ShapeVertex, ShapeVertex> change) => new(Array.ConvertAll(Vertices, vertex => change(vertex)), Indices);

    /// <summary>Binds the whole shape rigidly to one bone.</summary>
    public Shape Bone(int bone) => Map(v => v with { Bone = bone, OtherBone = bone, OtherWeight = 0 });

    /// <summary>Binds each corner to two bones; the weight is the second one's share.</summary>
    public Shape Skin(Func<Vector3, (int Bone, int Other, float Weight)> bind) => Map(v =>
    {
        (int bone, int other, float weight) = bind(v.Position);
        return v with { Bone = bone, OtherBone = other, OtherWeight = Maths.Clamp01(weight) };
    });

    /// <summary>Sets how far each corner moves under a swaying material.</summary>
    public Shape Swaying(Func<Vector3, float> weight) => Map(v => v with { Sway = weight(v.Position) });

    /// <summary>Keeps the triangles whose centre and facing pass the test, for dropping what no camera sees.</summary>
    public Shape Keep(Func<Vector3, Vector3, bool> test) => Subset(Faces.Where(i => test(FaceCentre(i), FaceCross(i).Normalized)));

    /// <summary>Sorts the triangles into shapes by a key of their centres.</summary>
    public IEnumerable<(TKey Key, Shape Part)> GroupBy<TKey>(Func<Vector3, TKey> key) =>
        Faces.GroupBy(i => key(FaceCentre(i))).Select(group => (group.Key, Subset(group)));

    IEnumerable<int> Faces => Enumerable.Range(0, TriangleCount).Select(triangle => triangle * 3);

    Shape Subset(IEnumerable<int> faces)
    {
        var kept = new List<ShapeVertex>();
        var keptIndices = new List<int>();
        var newIndex = new Dictionary<int, int>();
        foreach (int first in faces)
        {
            foreach (int index in Indices.AsSpan(first, 3))
            {
                if (newIndex.TryAdd(index, kept.Count))
                {
                    kept.Add(Vertices[index]);
                }
                keptIndices.Add(newIndex[index]);
            }
        }
        return new Shape([.. kept], [.. keptIndices]);
    }

    Vector3 Corner(int index) => Vertices[Indices[index]].Position;

    Vector3 FaceCentre(int first) => (Corner(first) + Corner(first + 1) + Corner(first + 2)) / 3;

    Vector3 FaceCross(int first) => Vector3.Cross(Corner(first + 1) - Corner(first), Corner(first + 2) - Corner(first));
}
