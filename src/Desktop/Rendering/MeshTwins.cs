using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>
/// Finds meshes that are separate copies of the same triangles, as each pond of an island brings its own glass and water: one call
/// can draw all of them from any one. Only meshes that have never changed count, and each is compared once.
/// </summary>
sealed class MeshTwins
{
    const int LeastKnownBeforeSweep = 256;

    readonly ConditionalWeakTable<Mesh, Mesh> firstOf = [];
    readonly Dictionary<int, List<WeakReference<Mesh>>> byContent = [];
    int sweepAt = LeastKnownBeforeSweep;

    /// <summary>The first mesh met with the same content as this one, or this one.</summary>
    public Mesh Of(Mesh mesh)
    {
        if (mesh.Version != 0)
        {
            return mesh;
        }
        if (!firstOf.TryGetValue(mesh, out Mesh? first))
        {
            first = FindOrKeep(mesh);
            firstOf.Add(mesh, first);
        }
        return first.Version == 0 ? first : mesh;
    }

    Mesh FindOrKeep(Mesh mesh)
    {
        if (byContent.Count >= sweepAt)
        {
            Sweep();
        }
        ref List<WeakReference<Mesh>>? known = ref CollectionsMarshal.GetValueRefOrAddDefault(byContent, HashOf(mesh), out _);
        known ??= [];
        known.RemoveAll(static twin => !twin.TryGetTarget(out _));
        foreach (WeakReference<Mesh> twin in known)
        {
            if (twin.TryGetTarget(out Mesh? other) && other.Version == 0 && IsSame(mesh, other))
            {
                return other;
            }
        }
        known.Add(new WeakReference<Mesh>(mesh));
        return mesh;
    }

    /// <summary>Lets go of meshes that are gone, so that the island's changes leave nothing behind.</summary>
    void Sweep()
    {
        foreach ((int hash, List<WeakReference<Mesh>> known) in byContent)
        {
            if (known.RemoveAll(static twin => !twin.TryGetTarget(out _)) > 0 && known.Count == 0)
            {
                byContent.Remove(hash);
            }
        }
        sweepAt = Math.Max(LeastKnownBeforeSweep, 2 * byContent.Count);
    }

    static int HashOf(Mesh mesh)
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(mesh.Positions.AsSpan()));
        hash.AddBytes(MemoryMarshal.AsBytes(mesh.Indices.AsSpan()));
        return hash.ToHashCode();
    }

    /// <summary>Byte for byte, in everything that reaches the card.</summary>
    static bool IsSame(Mesh a, Mesh b) => AreSame(a.Positions, b.Positions) && AreSame(a.Normals, b.Normals) && AreSame(a.Colors, b.Colors)
        && AreSame(a.Uvs, b.Uvs) && AreSame(a.Indices, b.Indices) && AreSame(a.BoneIndices, b.BoneIndices)
        && AreSame(a.SecondBoneIndices, b.SecondBoneIndices) && AreSame(a.SecondBoneWeights, b.SecondBoneWeights);

    static bool AreSame<T>(T[]? a, T[]? b)
        where T : unmanaged => (a is null) == (b is null) && MemoryMarshal.AsBytes(a.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(b.AsSpan()));
}
