using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
        // Only the copy is kept; what sorting needs is reused from one copy to the next.
        Scratch scratch = scratchOfThread ??= new Scratch();
        scratch.Clear();
        SortIntoCells(mesh, cellSize, scratch);
        int[] cellOf = scratch.CellOf;
        List<int> kept = scratch.Kept;
        List<int> indices = scratch.Indices;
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
                ref int merged = ref CollectionsMarshal.GetValueRefOrAddDefault(scratch.Merged, key, out bool exists);
                if (!exists)
                {
                    merged = kept.Count;
                    kept.Add(vertex);
                }
                indices.Add(merged);
            }
        }
        if (indices.Count > mesh.Indices.Length * 0.85f)
        {
            return mesh;
        }
        var positions = new Vector3[kept.Count];
        for (int i = 0; i < positions.Length; i++)
        {
            Vector4 sum = scratch.Sums[cellOf[kept[i]]];
            positions[i] = sum.AsVector3() / sum.W;
        }
        return new Mesh
        {
            Name = mesh.Name,
            Positions = positions,
            Normals = Kept(mesh.Normals, kept)!,
            Colors = Kept(mesh.Colors, kept)!,
            Uvs = Kept(mesh.Uvs, kept),
            BoneIndices = Kept(mesh.BoneIndices, kept),
            SecondBoneIndices = Kept(mesh.SecondBoneIndices, kept),
            SecondBoneWeights = Kept(mesh.SecondBoneWeights, kept),
            Indices = [.. indices],
        };
    }

    static T[]? Kept<T>(T[]? values, List<int> kept)
    {
        if (values is not { Length: > 0 })
        {
            return values;
        }
        var picked = new T[kept.Count];
        for (int i = 0; i < picked.Length; i++)
        {
            picked[i] = values[kept[i]];
        }
        return picked;
    }

    /// <summary>Each vertex's cell, and for each cell the sum of its positions with their count in W.</summary>
    static void SortIntoCells(Mesh mesh, float cellSize, Scratch scratch)
    {
        if (scratch.CellOf.Length < mesh.Positions.Length)
        {
            scratch.CellOf = new int[mesh.Positions.Length];
        }
        int[] cellOf = scratch.CellOf;
        List<Vector4> sums = scratch.Sums;
        for (int vertex = 0; vertex < mesh.Positions.Length; vertex++)
        {
            // Centred on the origin, so that the two sides of a thin fin or a mirrored face are treated alike.
            var key = (Vector3.Round(mesh.Positions[vertex] / cellSize), mesh.BoneIndices?[vertex] ?? 0);
            ref int cell = ref CollectionsMarshal.GetValueRefOrAddDefault(scratch.Cells, key, out bool exists);
            if (!exists)
            {
                cell = sums.Count;
                sums.Add(Vector4.Zero);
            }
            cellOf[vertex] = cell;
            sums[cell] += new Vector4(mesh.Positions[vertex], 1);
        }
    }

    [ThreadStatic]
    static Scratch? scratchOfThread;

    sealed class Scratch
    {
        public int[] CellOf = [];
        public readonly List<Vector4> Sums = [];
        public readonly Dictionary<(Vector3 Place, int Bone), int> Cells = [];
        public readonly List<int> Kept = [];
        public readonly List<int> Indices = [];
        public readonly Dictionary<(int Cell, uint Color, Vector3 Facing), int> Merged = [];

        public void Clear()
        {
            Sums.Clear();
            Cells.Clear();
            Kept.Clear();
            Indices.Clear();
            Merged.Clear();
        }
    }
}
