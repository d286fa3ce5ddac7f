/*
 * Cuts the draw calls of a canvas by letting batches share a group, without changing what covers
 * what. Regroup takes the batches in draw order, finds each one's box on screen and puts it in a
 * group no earlier than the last one holding something it overlaps. Once every batch is placed,
 * the indices are copied out group by group. Groups and Indices therefore belong together, and
 * hold only until the next Regroup.
 */
using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>
/// A canvas's batches regrouped into fewer calls. Plates, icons and text alternate in draw order, but a batch may join an earlier
/// one of the same look whenever nothing drawn between the two overlaps it on screen.
/// </summary>
sealed class CanvasBatches
{
    const float SameDepth = 0.5f;

    readonly List<Member> members = [];
    readonly List<int> indices = [];

    public List<UiBatch> Groups { get; } = [];

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <param name="keepsDepthsApart">Whether other things are drawn between batches of different depth.</param>
    public void Regroup(UiDrawList list, Matrix4x4 toScreen, bool keepsDepthsApart)
    {
        members.Clear();
        Groups.Clear();
        for (int i = 0; i < list.Batches.Count; i++)
        {
            UiBatch batch = list.Batches[i];
            (Vector2 min, Vector2 max) = ScreenBox(list, batch, toScreen);
            // The batch joins members only after LastGroupUnder has looked, so it is compared with
            // earlier ones alone.
            members.Add(new Member(batch.FirstIndex, batch.IndexCount, min, max, GroupFor(batch, LastGroupUnder(min, max), keepsDepthsApart)));
        }
        GatherIndices(list.Indices);
    }

    /// <summary>
    /// A batch without indices keeps its inverted box, which overlaps nothing.
    /// </summary>
    static (Vector2 Min, Vector2 Max) ScreenBox(UiDrawList list, UiBatch batch, Matrix4x4 toScreen)
    {
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        ReadOnlySpan<UiVertex> vertices = list.Vertices;
        foreach (int index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount))
        {
            Vector4 clip = Vector4.Transform(vertices[index].Position, toScreen);
            Vector2 point = clip.AsVector2() / Math.Max(clip.W, 1e-3f);
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        }
        return (min, max);
    }

    int LastGroupUnder(Vector2 min, Vector2 max)
    {
        int last = 0;
        foreach (ref readonly Member member in CollectionsMarshal.AsSpan(members))
        {
            if (member.Group > last && Vector2.LessThanAll(member.Min, max) && Vector2.LessThanAll(min, member.Max))
            {
                last = member.Group;
            }
        }
        return last;
    }

    int GroupFor(UiBatch batch, int earliest, bool keepsDepthsApart)
    {
        // The overlapped group itself may be joined, as members keep their order within a group.
        // After a plate in group 0 and text in group 1, a second plate joins group 0 if it is
        // clear of the text, but opens group 2 if it overlaps it.
        for (int i = earliest; i < Groups.Count; i++)
        {
            UiBatch group = Groups[i];
            bool isSameLook = group.Texture == batch.Texture && group.Material == batch.Material && group.Clip == batch.Clip
                && group.IsOnTop == batch.IsOnTop;
            if (isSameLook && (!keepsDepthsApart || Math.Abs(group.Depth - batch.Depth) < SameDepth))
            {
                return i;
            }
        }
        Groups.Add(batch);
        return Groups.Count - 1;
    }

    void GatherIndices(ReadOnlySpan<int> source)
    {
        indices.Clear();
        for (int group = 0; group < Groups.Count; group++)
        {
            int first = indices.Count;
            foreach (ref readonly Member member in CollectionsMarshal.AsSpan(members))
            {
                if (member.Group == group)
                {
                    indices.AddRange(source.Slice(member.FirstIndex, member.IndexCount));
                }
            }
            // FirstIndex now counts into Indices, not into the draw list; texture, clip and depth
            // remain those of the group's first batch.
            Groups[group] = Groups[group] with { FirstIndex = first, IndexCount = indices.Count - first };
        }
    }

    readonly record struct Member(int FirstIndex, int IndexCount, Vector2 Min, Vector2 Max, int Group);
}
