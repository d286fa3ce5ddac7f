using System.Runtime.CompilerServices;

namespace Reefside.Desktop;

/// <summary>
/// Lighter copies of meshes for when they are small on screen. Vertices within one cell of a grid move together and the triangles
/// between them vanish; a cell is never more than a couple of pixels wide, so the outline and the pattern stay. A model that comes with
/// a lighter copy of its own is coarsened from that copy while it is small.
/// </summary>
static class CoarseMeshes
{
    const float CellPixels = 3.5f;
    const int LeastTriangles = 100;
    const int Levels = 9;
    const float FinestCellsAcross = 128;
    // Below this many pixels from corner to corner, a model's lighter copy looks the same as the model.
    const float LighterBelowPixels = 128;

    static readonly ConditionalWeakTable<Mesh, Mesh?[]> known = [];

    /// <param name="pixelsPerUnit">How many pixels one of the mesh's own units covers.</param>
    public static Mesh For(Mesh mesh, float pixelsPerUnit)
    {
        if (mesh is { Version: 0, Lighter: { } lighter } && mesh.Bounds.Size.Length() * pixelsPerUnit < LighterBelowPixels)
        {
            mesh = lighter;
        }
        if (mesh.TriangleCount < LeastTriangles || mesh.Version != 0)
        {
            return mesh;
        }
        // Each level's cells are wider than the last one's by the root of two.
        float finest = mesh.Bounds.Size.Length() / FinestCellsAcross;
        float steps = 2 * MathF.Log2(CellPixels / pixelsPerUnit / finest);
        if (!(steps >= 0))
        {
            return mesh;
        }
        int level = (int)Math.Min(steps, Levels - 1);
        return known.GetValue(mesh, static _ => new Mesh?[Levels])[level] ??= Coarsen(mesh, finest * MathF.Pow(2, level / 2f));
    }

    static Mesh Coarsen(Mesh mesh, float cellSize)
    {
        (int[] cellOf, List<Vector4> cellSums) = SortIntoCells(mesh, cellSize);
        List<int> kept = [];
        List<int> indices = [];
        Dictionary<(int Cell, uint Color, Vector3 Facing), int> merged = [];
        for (int corner = 0; corner < mesh.Indices.Length; corner += 3)
        {
            ReadOnlySpan<int> triangle = mesh.Indices.AsSpan(corner, 3);
            if (cellOf[triangle[0]] == cellOf[triangle[1]] || cellOf[triangle[1]] == cellOf[triangle[2]] || cellOf[triangle[2]] == cellOf[triangle[0]])
            {
                continue;
            }
            foreach (int vertex in triangle)
            {
                // Within a cell, vertices stay apart where they differ in colour or lie on two sides of an edge.
                var key = (cellOf[vertex], mesh.Colors.ElementAtOrDefault(vertex) & 0xE0E0E0E0, Vector3.Round(mesh.Normals.ElementAtOrDefault(vertex)));
                if (merged.TryAdd(key, kept.Count))
                {
                    kept.Add(vertex);
                }
                indices.Add(merged[key]);
            }
        }
        if (indices.Count > mesh.Indices.Length * 0.85f)
        {
            return mesh;
        }
        T[]? Kept<T>(T[]? values) => values is { Length: > 0 } ? [.. kept.Select(vertex => values[vertex])] : values;
        return new Mesh
        {
            Name = mesh.Name,
            Positions = [.. kept.Select(vertex => cellSums[cellOf[vertex]]).Select(sum => sum.AsVector3() / sum.W)],
            Normals = Kept(mesh.Normals)!,
            Colors = Kept(mesh.Colors)!,
            Uvs = Kept(mesh.Uvs),
            BoneIndices = Kept(mesh.BoneIndices),
            SecondBoneIndices = Kept(mesh.SecondBoneIndices),
            SecondBoneWeights = Kept(mesh.SecondBoneWeights),
            Indices = [.. indices],
        };
    }

    /// <summary>Each vertex's cell, and for each cell the sum of its positions with their count in W.</summary>
    static (int[] CellOf, List<Vector4> Sums) SortIntoCells(Mesh mesh, float cellSize)
    {
        int[] cellOf = new int[mesh.Positions.Length];
        List<Vector4> sums = [];
        Dictionary<(Vector3 Place, int Bone), int> cells = [];
        for (int vertex = 0; vertex < cellOf.Length; vertex++)
        {
            // Centred on the origin, so that the two sides of a thin fin or a mirrored face are treated alike.
            var key = (Vector3.Round(mesh.Positions[vertex] / cellSize), mesh.BoneIndices?[vertex] ?? 0);
            if (cells.TryAdd(key, sums.Count))
            {
                sums.Add(Vector4.Zero);
            }
            cellOf[vertex] = cells[key];
            sums[cellOf[vertex]] += new Vector4(mesh.Positions[vertex], 1);
        }
        return (cellOf, sums);
    }
}
