using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>Sorts placed meshes into groups that one instanced call can draw. A material's colour may differ within a group.</summary>
sealed class MeshBatches
{
    // A key keeps its batch from frame to frame, so that the batch's list stays as large as that key needs.
    const int SpareKeys = 64;

    readonly Dictionary<Key, Batch> byKey = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = [];
    int frame;

    /// <summary>Whether what stands is kept apart from what moves, as well as all being kept together.</summary>
    public bool KeepsStandingApart { get; init; }

    /// <param name="standsOnMap">For what stands, where it looks its shadow up: then it is also kept apart from what moves.</param>
    public void Add(Placed placed, float depth, (Vector4 Area, float Lowest)? standsOnMap = null)
    {
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKey, Key.Of(placed), out _);
        batch ??= spare.TryPop(out Batch? reused) ? reused : new Batch();
        if (batch.Frame != frame)
        {
            batch.Frame = frame;
            batch.First = placed;
            batch.Depth = depth;
            batches.Add(batch);
        }
        batch.Depth = Math.Min(batch.Depth, depth);
        Instance instance = placed.Instance;
        batch.Instances.Add(instance);
        if (standsOnMap is { } onMap)
        {
            batch.Standing.Add(instance);
            batch.StandingOnMap.Add(onMap);
        }
        else if (KeepsStandingApart)
        {
            batch.Moving.Add(instance);
        }
    }

    /// <summary>Nearest first, so that hidden pixels fail the depth test before they are shaded.</summary>
    public List<Batch> Sorted()
    {
        batches.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return batches;
    }

    public void Clear()
    {
        foreach (Batch batch in batches)
        {
            batch.Instances.Clear();
            batch.Moving.Clear();
            batch.Standing.Clear();
            batch.StandingOnMap.Clear();
            batch.First = null!;
        }
        // Keys of meshes and people no longer seen are let go once they outnumber those in use.
        if (byKey.Count > 2 * batches.Count + SpareKeys)
        {
            foreach ((Key key, Batch batch) in byKey)
            {
                if (batch.Frame != frame)
                {
                    byKey.Remove(key);
                    spare.Push(batch);
                }
            }
        }
        batches.Clear();
        frame++;
    }

    /// <summary>Whether one call can draw both, also from meshes that are separate copies of the same triangles.</summary>
    public static bool CanShareCall(Placed a, Placed b, MeshTwins twins)
    {
        (Key first, Key second) = (Key.Of(a), Key.Of(b));
        return first == second || (first with { Mesh = null } == second with { Mesh = null } && twins.Of(a.DrawnMesh) == twins.Of(b.DrawnMesh));
    }

    public sealed class Batch
    {
        public Placed First = null!;
        public float Depth;
        public int Frame = -1;

        /// <summary>All of them, in the order in which they were added.</summary>
        public List<Instance> Instances { get; } = [];

        /// <summary>Those of them that were not added as standing.</summary>
        public List<Instance> Moving { get; } = [];

        /// <summary>Those that were added as standing, and where each looks its shadow up.</summary>
        public List<Instance> Standing { get; } = [];

        public List<(Vector4 Area, float Lowest)> StandingOnMap { get; } = [];
    }

    /// <summary>The owner is set for what cannot share a call: a skinned mesh, or a material with values beyond these.</summary>
    public readonly record struct Key(Mesh? Mesh, object? Owner, ShaderKind Shader, VertexMotion Motion, Vector2 Beat, Color Surface, float SeaTint, bool IsTwoSided, bool IsMirrored)
    {
        public static Key Of(Placed placed)
        {
            Material look = placed.Material;
            bool isSimple = look.Texture is null && !look.DrawsOnTop && look.Shader is not (ShaderKind.RingFill or ShaderKind.RevealMask);
            object? owner = placed.Renderer is SkinnedRenderer ? placed : isSimple ? null : look;
            // The beat means nothing to what stands still.
            Vector2 beat = look.Motion == VertexMotion.None ? default : new Vector2(look.MotionAmount, look.MotionSpeed);
            return new Key(placed.DrawnMesh, owner, look.Shader, look.Motion, beat,
                look.Emission.WithAlpha(look.Gloss), look.SeaTint, look.IsTwoSided, placed.IsMirrored);
        }

        public override int GetHashCode() => HashCode.Combine(Mesh, Owner);
    }
}
