using System.Buffers;
using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>
/// Unmoving meshes of one look, copied into one buffer in world space so that one call draws them. Each is cut into small clusters
/// of triangles that are culled separately, and triangles that face away are left out before their vertices cost anything.
/// </summary>
sealed class SceneryBatch : IDisposable
{
    const int IndicesPerCluster = 3 * 48;
    // How far off its surface a lit pixel looks its shadow up.
    const float LookupOffset = 0.12f;

    static readonly Instance inPlace = new(Matrix4x4.Identity, Color.White, 0);

    readonly GpuMesh buffer = new(isSetByHand: true);
    readonly List<GpuMesh.Vertex> vertices = [];
    readonly List<int> allIndices = [];
    readonly List<Plane> faces = [];
    readonly List<int> seenIndices = [];
    readonly List<SeenPart> seenParts = [];
    readonly List<int> underIndices = [];
    readonly List<(Vector4 Area, float Lowest)> seenOnMap = [];
    readonly Dictionary<Placed, Cluster[]> clusters = [];
    readonly List<(Placed Placed, float Depth)> seen = [];
    readonly List<Placed> lastSeen = [];
    Matrix4x4 lastViewProjection;
    Matrix4x4 lastToShadowMap;
    Vector3 lastEye;
    Placed? firstAdded;
    int uploadedVertices;

    public int VertexCount => vertices.Count;

    /// <summary>The frame of the last <see cref="Prepare"/>, as its owner counts them.</summary>
    public long LastPrepared { get; set; } = -1;

    /// <summary>One of the meshes added for this frame, whose material speaks for all; none when there are none.</summary>
    public Placed? Sample => seen.Count > 0 ? firstAdded : null;

    public void Add(Placed placed, float depth)
    {
        firstAdded = seen.Count == 0 ? placed : firstAdded;
        seen.Add((placed, depth));
    }

    /// <summary>
    /// Finds and uploads the triangles this view sees, which needs no drawing done first. A solid look goes from the last triangle to
    /// the first: floors, rugs and marks are laid over the land after it, so what lies on top comes first and hides what is under it
    /// before that is shaded.
    /// </summary>
    /// <returns>Whether the triangles are those of the last view.</returns>
    public bool Prepare(View view)
    {
        seen.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        if (IsAsLastDrawn(view))
        {
            return true;
        }
        FindSeenTriangles(view);
        return false;
    }

    /// <summary>Draws what <see cref="Prepare"/> found.</summary>
    public void Draw() => buffer.Draw(null, [inPlace]);

    /// <summary>Finds those of the seen triangles that may lie under some areas of the shadow map, in the order they are drawn.</summary>
    /// <returns>Whether there are any.</returns>
    public bool FindUnder(AreaCover areas)
    {
        underIndices.Clear();
        if (seenOnMap.Count == 0)
        {
            FindSeenOnMap();
        }
        ReadOnlySpan<int> indices = CollectionsMarshal.AsSpan(seenIndices);
        ReadOnlySpan<(Vector4 Area, float Lowest)> onMap = CollectionsMarshal.AsSpan(seenOnMap);
        foreach (SeenPart part in seenParts)
        {
            if (!areas.Reaches(part.Area, part.Lowest))
            {
                continue;
            }
            for (int i = part.FirstIndex; i < part.FirstIndex + part.IndexCount; i += 3)
            {
                (Vector4 area, float lowest) = onMap[i / 3];
                if (areas.Reaches(area, lowest))
                {
                    underIndices.Add(indices[i]);
                    underIndices.Add(indices[i + 1]);
                    underIndices.Add(indices[i + 2]);
                }
            }
        }
        return underIndices.Count > 0;
    }

    /// <summary>Where each seen triangle looks its shadow up, once a view that stands still first asks.</summary>
    void FindSeenOnMap()
    {
        ReadOnlySpan<int> indices = CollectionsMarshal.AsSpan(seenIndices);
        ReadOnlySpan<GpuMesh.Vertex> corners = CollectionsMarshal.AsSpan(vertices);
        Matrix4x4 toMap = lastToShadowMap;
        Vector3 offset = LookupOffset * Reach(toMap, Vector3.One);
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = Vector3.Transform(corners[indices[i]].Position, toMap);
            Vector3 b = Vector3.Transform(corners[indices[i + 1]].Position, toMap);
            Vector3 c = Vector3.Transform(corners[indices[i + 2]].Position, toMap);
            Vector3 min = Vector3.Min(a, Vector3.Min(b, c)) - offset;
            Vector3 max = Vector3.Max(a, Vector3.Max(b, c)) + offset;
            seenOnMap.Add((new Vector4(min.X, min.Y, max.X, max.Y), min.Z));
        }
    }

    /// <summary>Draws what <see cref="FindUnder"/> found.</summary>
    public void DrawUnder() => buffer.DrawOthers(CollectionsMarshal.AsSpan(underIndices), inPlace);

    public void EndView() => seen.Clear();

    /// <summary>A view that has not moved, of the same meshes, sees the same triangles: then the last ones are drawn again.</summary>
    bool IsAsLastDrawn(View view)
    {
        bool isSame = view.ViewProjection == lastViewProjection && view.Position == lastEye && view.ToShadowMap == lastToShadowMap
            && seen.Count == lastSeen.Count;
        for (int i = 0; isSame && i < seen.Count; i++)
        {
            isSame = seen[i].Placed == lastSeen[i];
        }
        lastViewProjection = view.ViewProjection;
        lastToShadowMap = view.ToShadowMap;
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
        seenParts.Clear();
        seenOnMap.Clear();
        bool isLatestFirst = !seen[0].Placed.Material.IsBlended;
        foreach ((Placed placed, _) in seen)
        {
            if (!clusters.TryGetValue(placed, out Cluster[]? parts))
            {
                clusters[placed] = parts = Copy(placed);
            }
            for (int i = 0; i < parts.Length; i++)
            {
                ref readonly Cluster part = ref parts[isLatestFirst ? parts.Length - 1 - i : i];
                if (view.Sees(part.Centre, part.Extents))
                {
                    int first = seenIndices.Count;
                    AddFacing(part, view.Position, isLatestFirst);
                    if (seenIndices.Count > first)
                    {
                        (Vector4 area, float lowest) = PlaceOnMap(part.Centre, part.Extents, view.ToShadowMap);
                        seenParts.Add(new SeenPart(first, seenIndices.Count - first, area, lowest));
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

    public void Dispose() => buffer.Dispose();

    /// <summary>
    /// Where a cluster's shadow is looked up on the map, from a little off its surfaces as a lit pixel does: min x, y, max x, y, and
    /// its lowest height on the map's scale.
    /// </summary>
    public static (Vector4 Area, float Lowest) PlaceOnMap(Vector3 centre, Vector3 extents, in Matrix4x4 toMap)
    {
        Vector3 middle = Vector3.Transform(centre, toMap);
        Vector3 reach = Reach(toMap, extents + new Vector3(LookupOffset));
        return (new Vector4(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y), middle.Z - reach.Z);
    }

    /// <summary>How far from its middle, on the map and in height, a box of these half sizes reaches.</summary>
    static Vector3 Reach(in Matrix4x4 toMap, Vector3 extents) => new(
        MathF.Abs(toMap.M11) * extents.X + MathF.Abs(toMap.M21) * extents.Y + MathF.Abs(toMap.M31) * extents.Z,
        MathF.Abs(toMap.M12) * extents.X + MathF.Abs(toMap.M22) * extents.Y + MathF.Abs(toMap.M32) * extents.Z,
        MathF.Abs(toMap.M13) * extents.X + MathF.Abs(toMap.M23) * extents.Y + MathF.Abs(toMap.M33) * extents.Z);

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
    void AddFaces(Placed placed, ReadOnlySpan<int> indices)
    {
        bool isCulled = placed.Material is { Shader: ShaderKind.Lit, IsTwoSided: false, Motion: VertexMotion.None };
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]].Position;
            Vector3 normal = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            faces.Add(isCulled ? new Plane(normal, -Vector3.Dot(normal, a)) : default);
        }
    }

    /// <summary>Each vertex that comes out the same as another of its mesh goes into the buffer once, so the driver shades it once.</summary>
    Cluster[] Copy(Placed placed)
    {
        Mesh mesh = placed.Mesh;
        int firstVertex = vertices.Count;
        int[] indices = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        CollectionsMarshal.SetCount(vertices, firstVertex + mesh.Positions.Length);
        int kept = GpuMesh.Weld(mesh, placed.World, CollectionsMarshal.AsSpan(vertices)[firstVertex..], indices);
        CollectionsMarshal.SetCount(vertices, firstVertex + kept);
        Span<int> welded = indices.AsSpan(0, mesh.Indices.Length);
        foreach (ref int index in welded)
        {
            index += firstVertex;
        }
        AddFaces(placed, welded);
        var parts = new Cluster[(welded.Length + IndicesPerCluster - 1) / IndicesPerCluster];
        var slack = new Vector3(placed.Material.Motion == VertexMotion.None ? 0 : 1);
        for (int part = 0; part < parts.Length; part++)
        {
            int firstIndex = allIndices.Count;
            (Vector3 min, Vector3 max) = (new(float.MaxValue), new(float.MinValue));
            foreach (int index in welded[(part * IndicesPerCluster)..Math.Min(welded.Length, (part + 1) * IndicesPerCluster)])
            {
                allIndices.Add(index);
                Vector3 position = vertices[index].Position;
                (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
            }
            parts[part] = new Cluster(firstIndex, allIndices.Count - firstIndex, (min + max) / 2, (max - min) / 2 + slack);
        }
        ArrayPool<int>.Shared.Return(indices);
        return parts;
    }

    readonly record struct Cluster(int FirstIndex, int IndexCount, Vector3 Centre, Vector3 Extents);

    /// <param name="Area">On the shadow map: min x, y, max x, y.</param>
    /// <param name="Lowest">Its lowest height on the map's scale.</param>
    readonly record struct SeenPart(int FirstIndex, int IndexCount, Vector4 Area, float Lowest);
}
