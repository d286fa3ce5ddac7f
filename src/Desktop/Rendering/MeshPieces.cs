using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>
/// Cuts a merged mesh back into the things it was made of, gathered into pieces of about one place each, so that each piece can be
/// drawn as coarsely as its own size on screen allows. Triangles that share a corner stay in one piece: coarsening one side of a seam
/// differently from the other would open a crack.
/// </summary>
static class MeshPieces
{
    /// <summary>Things closer together than this, corner to corner, go into one piece.</summary>
    public const float Reach = 8;

    /// <summary>The pieces, in the order of their first triangles in the mesh; within a piece the triangles keep their order.</summary>
    public static Mesh[] Cut(Mesh mesh)
    {
        List<Part> parts = PartsOf(mesh);
        var pieces = new List<List<Part>>();
        Gather(CollectionsMarshal.AsSpan(parts), pieces);
        pieces.Sort(static (a, b) => a.Min(part => part.Triangles[0]).CompareTo(b.Min(part => part.Triangles[0])));
        return pieces.Count == 1 ? [mesh] : [.. pieces.Select(piece => MeshOf(mesh, [.. piece.SelectMany(part => part.Triangles).Order()]))];
    }

    /// <summary>Sets of triangles joined by corners in the same place, however their colours or facings differ there.</summary>
    static List<Part> PartsOf(Mesh mesh)
    {
        var places = new Dictionary<Vector3, int>();
        int[] placeOf = Array.ConvertAll(mesh.Positions, position => places.TryAdd(position, places.Count) ? places.Count - 1 : places[position]);
        int[] joined = [.. Enumerable.Range(0, places.Count)];
        int Root(int place)
        {
            while (joined[place] != place)
            {
                place = joined[place] = joined[joined[place]];
            }
            return place;
        }
        int[] indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            int root = Root(placeOf[indices[i]]);
            joined[Root(placeOf[indices[i + 1]])] = root;
            joined[Root(placeOf[indices[i + 2]])] = root;
        }
        var byRoot = new Dictionary<int, Part>();
        for (int triangle = 0; triangle < indices.Length / 3; triangle++)
        {
            int root = Root(placeOf[indices[triangle * 3]]);
            if (!byRoot.TryGetValue(root, out Part? part))
            {
                byRoot[root] = part = new Part();
            }
            part.Add(triangle, mesh);
        }
        return [.. byRoot.Values];
    }

    /// <summary>Halves the parts across the longest side of their box until what is left lies within reach, or is one part.</summary>
    static void Gather(Span<Part> parts, List<List<Part>> pieces)
    {
        (Vector3 min, Vector3 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (Part part in parts)
        {
            (min, max) = (Vector3.Min(min, part.Min), Vector3.Max(max, part.Max));
        }
        Vector3 size = max - min;
        if (parts.Length == 1 || size.Length() <= Reach)
        {
            pieces.Add([.. parts]);
            return;
        }
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        parts.Sort((a, b) => (a.Min + a.Max)[axis].CompareTo((b.Min + b.Max)[axis]));
        Gather(parts[..(parts.Length / 2)], pieces);
        Gather(parts[(parts.Length / 2)..], pieces);
    }

    static Mesh MeshOf(Mesh whole, int[] triangles)
    {
        var newIndex = new Dictionary<int, int>();
        var kept = new List<int>();
        int[] indices = new int[triangles.Length * 3];
        for (int i = 0; i < indices.Length; i++)
        {
            int vertex = whole.Indices[triangles[i / 3] * 3 + i % 3];
            if (newIndex.TryAdd(vertex, kept.Count))
            {
                kept.Add(vertex);
            }
            indices[i] = newIndex[vertex];
        }
        return new Mesh
        {
            Name = whole.Name,
            Positions = Kept(whole.Positions, kept)!,
            Normals = Kept(whole.Normals, kept)!,
            Colors = Kept(whole.Colors, kept)!,
            Uvs = Kept(whole.Uvs, kept),
            Indices = indices,
        };
    }

    static T[]? Kept<T>(T[]? values, List<int> kept) =>
        values is not { Length: > 0 } ? values : [.. kept.Select(vertex => values[vertex])];

    sealed class Part
    {
        public readonly List<int> Triangles = [];
        public Vector3 Min = new(float.MaxValue);
        public Vector3 Max = new(float.MinValue);

        public void Add(int triangle, Mesh mesh)
        {
            Triangles.Add(triangle);
            for (int corner = 0; corner < 3; corner++)
            {
                Vector3 position = mesh.Positions[mesh.Indices[triangle * 3 + corner]];
                (Min, Max) = (Vector3.Min(Min, position), Vector3.Max(Max, position));
            }
        }
    }
}
