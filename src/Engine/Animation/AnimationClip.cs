namespace Reefside.Engine;

/// <summary>
/// Movement of named nodes relative to their rest pose, so one clip fits every model with those nodes.
/// Each channel is written as a function of the clip's progress (0..1) or as evenly spaced keys:
/// <code>new AnimationClip("Walk", 0.8f).Rotate("LeftLeg", t => new(35 * MathF.Sin(t * MathF.Tau), 0, 0))</code>
/// </summary>
public sealed class AnimationClip : Asset
{
    const int SamplesPerSecond = 30;
    const int MinSamples = 16;
    const int MaxSamples = 120;

    public float Length = 1;
    public bool Loop = true;
    public List<AnimationTrack> Tracks = [];

    public AnimationClip()
    {
    }

    public AnimationClip(string name, float length, bool loop = true)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    /// <summary>Turns a node by Euler angles. A node is a descendant's name, a path, or "" for the animator's own object.</summary>
    public AnimationClip Rotate(string node, Func<float, Vector3> eulerAt)
    {
        TrackOf(node).Rotations = Sample(progress => Quaternion.Euler(eulerAt(progress)));
        return this;
    }

    /// <summary>Shifts a node in its parent's space.</summary>
    public AnimationClip Move(string node, Func<float, Vector3> offsetAt)
    {
        TrackOf(node).Offsets = Sample(offsetAt);
        return this;
    }

    public AnimationClip Scale(string node, Func<float, Vector3> factorAt)
    {
        TrackOf(node).Scales = Sample(factorAt);
        return this;
    }

    public AnimationClip Rotate(string node, params Vector3[] keys) => Rotate(node, progress => Eased(keys, progress));

    public AnimationClip Move(string node, params Vector3[] keys) => Move(node, progress => Eased(keys, progress));

    public AnimationClip Scale(string node, params Vector3[] keys) => Scale(node, progress => Eased(keys, progress));

    /// <summary>The progress (0..1) after playing for some seconds: it wraps in a looping clip and stops at the end of another.</summary>
    public float ProgressAt(float seconds) => Length <= 0 ? 0 : Loop ? Maths.Repeat(seconds / Length, 1) : Maths.Clamp01(seconds / Length);

    static Vector3 Eased(Vector3[] keys, float progress)
    {
        (Vector3 from, Vector3 to, float share) = AnimationTrack.Around(keys, progress);
        return Vector3.Lerp(from, to, share * share * (3 - 2 * share));
    }

    T[] Sample<T>(Func<float, T> valueAt)
    {
        int steps = Math.Clamp((int)MathF.Ceiling(Length * SamplesPerSecond), MinSamples, MaxSamples);
        return [.. Enumerable.Range(0, steps + 1).Select(step => valueAt((float)step / steps))];
    }

    AnimationTrack TrackOf(string node)
    {
        AnimationTrack? track = Tracks.Find(known => known.Node == node);
        if (track is null)
        {
            track = new AnimationTrack { Node = node };
            Tracks.Add(track);
        }
        return track;
    }
}
