using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>
/// Unmoving meshes of one look, copied into one buffer in world space so that one call draws them. Each is cut into small clusters
/// of triangles that are culled separately, which is finer than culling whole meshes.
/// </summary>
sealed class SceneryBatch : IDisposable
{
    const int IndicesPerCluster = 3 * 48;

    static readonly Instance inPlace = new(Matrix4x4.Identity, Color.White, 0);

    readonly GpuMesh buffer = new(null);
    readonly List<GpuMesh.Vertex> vertices = [];
    readonly List<int> allIndices = [];
    readonly List<int> seenIndices = [];
    readonly Dictionary<Placed, Cluster[]> clusters = [];
    readonly List<(Placed Placed, float Depth)> seen = [];
    int uploadedVertices;

    public int VertexCount => vertices.Count;

    /// <summary>One of the meshes added for this frame, whose material speaks for all; none when there are none.</summary>
    public Placed? Sample => seen.Count > 0 ? seen[0].Placed : null;

    public void Add(Placed placed, float depth) => seen.Add((placed, depth));

    public void Draw(View view)
    {
        seen.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        seenIndices.Clear();
        foreach ((Placed placed, _) in seen)
        {
            if (!clusters.TryGetValue(placed, out Cluster[]? parts))
            {
                clusters[placed] = parts = Copy(placed);
            }
            foreach (ref readonly Cluster part in parts.AsSpan())
            {
                if (view.Sees(part.Centre, part.Extents))
                {
                    seenIndices.AddRange(CollectionsMarshal.AsSpan(allIndices).Slice(part.FirstIndex, part.IndexCount));
                }
            }
        }
        if (uploadedVertices != vertices.Count)
        {
            buffer.SetVertices(CollectionsMarshal.AsSpan(vertices));
            uploadedVertices = vertices.Count;
        }
        buffer.SetIndices(CollectionsMarshal.AsSpan(seenIndices));
        buffer.Draw([inPlace]);
    }

    public void EndView() => seen.Clear();

    public void Dispose() => buffer.Dispose();

    Cluster[] Copy(Placed placed)
    {
        Mesh mesh = placed.Mesh;
        int firstVertex = vertices.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            vertices.Add(GpuMesh.VertexOf(mesh, i, placed.World));
        }
        var parts = new Cluster[(mesh.Indices.Length + IndicesPerCluster - 1) / IndicesPerCluster];
        var slack = new Vector3(placed.Material.Motion == VertexMotion.None ? 0 : 1);
        for (int part = 0; part < parts.Length; part++)
        {
            int firstIndex = allIndices.Count;
            (Vector3 min, Vector3 max) = (new(float.MaxValue), new(float.MinValue));
            for (int i = part * IndicesPerCluster; i < Math.Min(mesh.Indices.Length, (part + 1) * IndicesPerCluster); i++)
            {
                allIndices.Add(firstVertex + mesh.Indices[i]);
                Vector3 position = vertices[allIndices[^1]].Position;
                (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
            }
            parts[part] = new Cluster(firstIndex, allIndices.Count - firstIndex, (min + max) / 2, (max - min) / 2 + slack);
        }
        return parts;
    }

    readonly record struct Cluster(int FirstIndex, int IndexCount, Vector3 Centre, Vector3 Extents);
}
