using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>
/// Unmoving meshes of one look, copied into one buffer in world space so that one call draws them. Each is cut into the pieces it
/// was merged from, and each piece is drawn as coarsely as a moving mesh of its size would be. A piece's triangles go in small
/// clusters of neighbours that are culled separately, and triangles that face away are left out before their vertices cost anything.
/// </summary>
sealed class SceneryBatch : IDisposable
{
    const int TrianglesPerCluster = 48;

    static readonly Instance inPlace = new(Matrix4x4.Identity, Color.White, 0);

    readonly GpuMesh buffer = new(isSetByHand: true);
    readonly List<GpuMesh.Vertex> vertices = [];
    readonly List<int> allIndices = [];
    readonly List<Plane> faces = [];
    readonly List<int> seenIndices = [];
    readonly Dictionary<Placed, Piece[]> pieces = [];
    readonly List<(Placed Placed, float Depth)> seen = [];
    readonly List<Placed> lastSeen = [];
    Matrix4x4 lastViewProjection;
    Vector3 lastEye;
    int uploadedVertices;

    public int VertexCount => vertices.Count;

    /// <summary>One of the meshes added for this frame, whose material speaks for all; none when there are none.</summary>
    public Placed? Sample => seen.Count > 0 ? seen[0].Placed : null;

    public void Add(Placed placed, float depth) => seen.Add((placed, depth));

    /// <summary>
    /// A solid look goes from the last triangle to the first: floors, rugs and marks are laid over the land after it, so what lies on
    /// top comes first and hides what is under it before that is shaded.
    /// </summary>
    public void Draw(View view)
    {
        seen.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        if (!IsAsLastDrawn(view))
        {
            FindSeenTriangles(view);
        }
        buffer.Draw(null, [inPlace]);
    }

    public void EndView() => seen.Clear();

    /// <summary>A view that has not moved, of the same meshes, sees the same triangles: then the last ones are drawn again.</summary>
    bool IsAsLastDrawn(View view)
    {
        bool isSame = view.ViewProjection == lastViewProjection && view.Position == lastEye && seen.Count == lastSeen.Count;
        for (int i = 0; isSame && i < seen.Count; i++)
        {
            isSame = seen[i].Placed == lastSeen[i];
        }
        lastViewProjection = view.ViewProjection;
        lastEye = view.Position;
        lastSeen.Clear();
        foreach ((Placed placed, _) in seen)
        {
            lastSeen.Add(placed);
        }
        return isSame;
    }

    void FindSeenTriangles(View view)
    {
        seenIndices.Clear();
        bool isLatestFirst = !seen[0].Placed.Material.IsBlended;
        foreach ((Placed placed, _) in seen)
        {
            if (!pieces.TryGetValue(placed, out Piece[]? cut))
            {
                pieces[placed] = cut = Cut(placed);
            }
            for (int p = 0; p < cut.Length; p++)
            {
                Piece piece = cut[isLatestFirst ? cut.Length - 1 - p : p];
                if (!view.Sees(piece.Centre, piece.Extents))
                {
                    continue;
                }
                Cluster[] parts = ClustersOf(placed, piece, DetailOf(piece, view));
                for (int i = 0; i < parts.Length; i++)
                {
                    ref readonly Cluster part = ref parts[isLatestFirst ? parts.Length - 1 - i : i];
                    if (view.Sees(part.Centre, part.Extents))
                    {
                        AddFacing(part, view.Position, isLatestFirst);
                    }
                }
            }
        }
        if (uploadedVertices != vertices.Count)
        {
            buffer.SetVertices(CollectionsMarshal.AsSpan(vertices));
            uploadedVertices = vertices.Count;
        }
        buffer.SetIndices(CollectionsMarshal.AsSpan(seenIndices));
    }

    /// <summary>As coarse as a moving mesh of its size would be drawn where its nearest point is; the sea keeps every corner.</summary>
    static Mesh DetailOf(Piece piece, View view) => piece.MayCoarsen
        ? CoarseMeshes.For(piece.Mesh, view.PixelsPerUnitAt(view.DepthOf(piece.Centre) - piece.Extents.Length()) * piece.Scale)
        : piece.Mesh;

    /// <summary>A blended look is kept whole, in the order it was made in.</summary>
    static Piece[] Cut(Placed placed)
    {
        Matrix4x4 world = placed.World;
        Vector3 x = world.X.AsVector3(), y = world.Y.AsVector3(), z = world.Z.AsVector3();
        float scale = MathF.Sqrt(Math.Max(x.LengthSquared(), Math.Max(y.LengthSquared(), z.LengthSquared())));
        var slack = new Vector3(placed.Material.Motion == VertexMotion.None ? 0 : 1);
        bool isSolid = !placed.Material.IsBlended;
        return Array.ConvertAll(isSolid ? MeshPieces.Cut(placed.Mesh) : [placed.Mesh], mesh =>
        {
            Bounds bounds = mesh.Bounds;
            Vector3 extents = Vector3.Abs(x) * bounds.Extents.X + Vector3.Abs(y) * bounds.Extents.Y + Vector3.Abs(z) * bounds.Extents.Z;
            return new Piece(mesh, Vector3.Transform(bounds.Center, world), extents + slack, scale, isSolid);
        });
    }

    Cluster[] ClustersOf(Placed placed, Piece piece, Mesh drawn)
    {
        foreach ((Mesh mesh, Cluster[] parts) in piece.Copies)
        {
            if (mesh == drawn)
            {
                return parts;
            }
        }
        Cluster[] copy = Copy(placed, drawn, piece.MayCoarsen);
        piece.Copies.Add((drawn, copy));
        return copy;
    }

    public void Dispose() => buffer.Dispose();

    void AddFacing(in Cluster part, Vector3 eye, bool isLatestFirst)
    {
        ReadOnlySpan<int> source = CollectionsMarshal.AsSpan(allIndices).Slice(part.FirstIndex, part.IndexCount);
        ReadOnlySpan<Plane> planes = CollectionsMarshal.AsSpan(faces).Slice(part.FirstIndex / 3, part.IndexCount / 3);
        int count = seenIndices.Count;
        CollectionsMarshal.SetCount(seenIndices, count + source.Length);
        Span<int> target = CollectionsMarshal.AsSpan(seenIndices);
        for (int j = 0; j < planes.Length; j++)
        {
            int i = isLatestFirst ? planes.Length - 1 - j : j;
            (target[count], target[count + 1], target[count + 2]) = (source[i * 3], source[i * 3 + 1], source[i * 3 + 2]);
            count += Plane.DotCoordinate(planes[i], eye) >= 0 ? 3 : 0;
        }
        CollectionsMarshal.SetCount(seenIndices, count);
    }

    /// <summary>A triangle that is seen from both sides, or that moves, gets the empty plane, which everything is in front of.</summary>
    void AddFaces(Placed placed, int firstIndex)
    {
        bool isCulled = placed.Material is { Shader: ShaderKind.Lit, IsTwoSided: false, Motion: VertexMotion.None };
        for (int i = firstIndex; i < allIndices.Count; i += 3)
        {
            Vector3 a = vertices[allIndices[i]].Position;
            Vector3 normal = Vector3.Cross(vertices[allIndices[i + 1]].Position - a, vertices[allIndices[i + 2]].Position - a);
            faces.Add(isCulled ? new Plane(normal, -Vector3.Dot(normal, a)) : default);
        }
    }

    /// <summary>A solid mesh's clusters are neighbourhoods; a blended one's follow its order, which decides what shows through what.</summary>
    Cluster[] Copy(Placed placed, Mesh mesh, bool isSolid)
    {
        int firstVertex = vertices.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            vertices.Add(GpuMesh.VertexOf(mesh, i, placed.World));
        }
        var slack = new Vector3(placed.Material.Motion == VertexMotion.None ? 0 : 1);
        int firstIndex = allIndices.Count;
        List<Cluster> parts = [];
        int[] triangles = [.. Enumerable.Range(0, mesh.TriangleCount)];
        if (isSolid)
        {
            Vector3[] centres = [.. triangles.Select(t => CentreOf(mesh, firstVertex, t))];
            SplitIntoNeighbourhoods(triangles, centres, part => parts.Add(Gather(mesh, firstVertex, part, slack)));
        }
        else
        {
            for (int first = 0; first < triangles.Length; first += TrianglesPerCluster)
            {
                parts.Add(Gather(mesh, firstVertex, triangles.AsSpan(first, Math.Min(TrianglesPerCluster, triangles.Length - first)), slack));
            }
        }
        AddFaces(placed, firstIndex);
        return [.. parts];
    }

    Vector3 CentreOf(Mesh mesh, int firstVertex, int triangle) =>
        (vertices[firstVertex + mesh.Indices[triangle * 3]].Position + vertices[firstVertex + mesh.Indices[triangle * 3 + 1]].Position
            + vertices[firstVertex + mesh.Indices[triangle * 3 + 2]].Position) / 3;

    /// <summary>
    /// Halves the triangles at the middle of their longest side until each part is small, so that every cluster covers a small
    /// place and is culled as one. Within a part the triangles keep their order.
    /// </summary>
    static void SplitIntoNeighbourhoods(Span<int> triangles, Vector3[] centres, Action<Span<int>> take)
    {
        if (triangles.Length <= TrianglesPerCluster)
        {
            triangles.Sort();
            take(triangles);
            return;
        }
        (Vector3 min, Vector3 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (int triangle in triangles)
        {
            (min, max) = (Vector3.MinNative(min, centres[triangle]), Vector3.MaxNative(max, centres[triangle]));
        }
        Vector3 size = max - min;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        triangles.Sort((a, b) => centres[a][axis].CompareTo(centres[b][axis]));
        int half = triangles.Length / 2;
        SplitIntoNeighbourhoods(triangles[..half], centres, take);
        SplitIntoNeighbourhoods(triangles[half..], centres, take);
    }

    Cluster Gather(Mesh mesh, int firstVertex, ReadOnlySpan<int> triangles, Vector3 slack)
    {
        int firstIndex = allIndices.Count;
        (Vector3 min, Vector3 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (int triangle in triangles)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                allIndices.Add(firstVertex + mesh.Indices[triangle * 3 + corner]);
                Vector3 position = vertices[allIndices[^1]].Position;
                (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
            }
        }
        return new Cluster(firstIndex, allIndices.Count - firstIndex, (min + max) / 2, (max - min) / 2 + slack);
    }

    /// <summary>Part of a mesh, with the copies of it at each detail that has been drawn so far.</summary>
    sealed class Piece(Mesh mesh, Vector3 centre, Vector3 extents, float scale, bool mayCoarsen)
    {
        public Mesh Mesh { get; } = mesh;

        public Vector3 Centre { get; } = centre;

        public Vector3 Extents { get; } = extents;

        /// <summary>How many units of the world one of the mesh's own units covers.</summary>
        public float Scale { get; } = scale;

        public bool MayCoarsen { get; } = mayCoarsen;

        public List<(Mesh Drawn, Cluster[] Clusters)> Copies { get; } = [];
    }

    readonly record struct Cluster(int FirstIndex, int IndexCount, Vector3 Centre, Vector3 Extents);
}
