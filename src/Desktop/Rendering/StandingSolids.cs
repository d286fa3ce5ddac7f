using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>
/// The solids that stand still among those drawn one instanced call a look, like cash lying in stacks: on a software driver they go
/// into the kept picture of the land, drawn there as a frame drawn whole draws them, so that over it only what moves is drawn, and
/// what stands again only where the blobs of moving things may darken it.
/// </summary>
sealed class StandingSolids(MeshPainter painter, AreaCover redrawn)
{
    // As long as the shadow map waits before it counts something that stopped as standing, so that both change in the same frame.
    const float SecondsToSettle = ShadowMap.SecondsToSettle;
    // Cash is made where it then flies off from; what is there from the start joins soon.
    const float SecondsToAppear = 0.25f;

    readonly List<Instance> under = [];
    readonly List<Look> lastLooks = [];
    readonly List<Instance> lastInstances = [];
    List<MeshBatches.Batch> nearestFirst = [];

    /// <summary>Whether the last <see cref="Take"/> found the same solids standing, drawn the same way, as the one before.</summary>
    public bool IsAsLast => FramesAsLast > 0;

    public bool HasAny => lastInstances.Count > 0;

    /// <summary>For how many frames in a row <see cref="Take"/> has found the same solids standing.</summary>
    public int FramesAsLast { get; private set; }

    /// <summary>
    /// Whether it may be drawn as it is kept: lit, solid, not posed, nothing moving its vertices, still for a while since it last
    /// moved, and for a moment since it appeared.
    /// </summary>
    public static bool Stands(Placed placed) => !placed.Material.IsBlended && placed.Material.Motion == VertexMotion.None
        && !placed.IsAnimated && placed.Renderer is not SkinnedRenderer && placed.Mesh is { Version: 0, BoneIndices: null }
        && Clock.RealTime - placed.LastMoved >= SecondsToSettle && Clock.RealTime - placed.Appeared >= SecondsToAppear;

    /// <summary>Takes this frame's solids, nearest first as they are drawn, and tells whether those standing have changed.</summary>
    public void Take(List<MeshBatches.Batch> batches)
    {
        nearestFirst = batches;
        int looks = 0;
        int instances = 0;
        bool isSame = true;
        foreach (MeshBatches.Batch batch in batches)
        {
            if (batch.Standing.Count == 0)
            {
                continue;
            }
            Placed first = batch.First;
            var look = new Look(MeshBatches.Key.Of(first), MeshPainter.IsLitPerVertex(first), first.IsAnimated, first.Renderer.CastsShadow,
                batch.Standing.Count);
            ReadOnlySpan<Instance> standing = CollectionsMarshal.AsSpan(batch.Standing);
            isSame &= looks < lastLooks.Count && lastLooks[looks] == look && instances + standing.Length <= lastInstances.Count
                && MemoryMarshal.AsBytes(standing).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(lastInstances).Slice(instances, standing.Length)));
            Remember(looks++, look, instances, standing);
            instances += standing.Length;
        }
        FramesAsLast = isSame && looks == lastLooks.Count ? FramesAsLast + 1 : 0;
        CollectionsMarshal.SetCount(lastLooks, looks);
        CollectionsMarshal.SetCount(lastInstances, instances);
    }

    /// <summary>Draws all that stands into the kept land, without the blobs of moving things.</summary>
    public void DrawKept()
    {
        painter.Blobs = BlobUse.None;
        foreach (MeshBatches.Batch batch in nearestFirst)
        {
            if (batch.Standing.Count > 0)
            {
                painter.Draw(batch.First, CollectionsMarshal.AsSpan(batch.Standing));
            }
        }
        painter.Blobs = BlobUse.All;
    }

    /// <summary>Draws again, in the way given, what stands where the areas of the cover reach it, in the order in which it is drawn.</summary>
    public void DrawUnder(BlobUse how)
    {
        foreach (MeshBatches.Batch batch in nearestFirst)
        {
            DrawUnder(batch, how);
        }
    }

    /// <summary>
    /// Over the kept land: what moves of one look as it is, and what stands of it where moving things' blobs may darken it, if it is lit
    /// per vertex: the blobs are laid over the rest of the kept picture as it is copied.
    /// </summary>
    public void DrawOverKept(MeshBatches.Batch batch)
    {
        if (batch.Moving.Count > 0)
        {
            painter.Draw(batch.First, CollectionsMarshal.AsSpan(batch.Moving));
        }
        if (MeshPainter.IsLitPerVertex(batch.First))
        {
            DrawUnder(batch, BlobUse.OnlyDarkened);
        }
    }

    void DrawUnder(MeshBatches.Batch batch, BlobUse how)
    {
        if (batch.Standing.Count == 0)
        {
            return;
        }
        under.Clear();
        ReadOnlySpan<(Vector4 Area, float Lowest)> onMap = CollectionsMarshal.AsSpan(batch.StandingOnMap);
        for (int i = 0; i < onMap.Length; i++)
        {
            if (redrawn.Reaches(onMap[i].Area, onMap[i].Lowest))
            {
                under.Add(batch.Standing[i]);
            }
        }
        if (under.Count > 0)
        {
            painter.Blobs = how;
            painter.Draw(batch.First, CollectionsMarshal.AsSpan(under));
            painter.Blobs = BlobUse.All;
        }
    }

    void Remember(int index, Look look, int firstInstance, ReadOnlySpan<Instance> standing)
    {
        if (index < lastLooks.Count)
        {
            lastLooks[index] = look;
        }
        else
        {
            lastLooks.Add(look);
        }
        CollectionsMarshal.SetCount(lastInstances, Math.Max(lastInstances.Count, firstInstance + standing.Length));
        standing.CopyTo(CollectionsMarshal.AsSpan(lastInstances)[firstInstance..]);
    }

    /// <summary>All that decides how one call draws what stands of a look, whichever of its meshes speaks for them.</summary>
    readonly record struct Look(MeshBatches.Key Key, bool IsLitPerVertex, bool IsAnimated, bool CastsShadow, int Count);
}
