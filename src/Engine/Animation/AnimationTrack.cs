/*
 * Holds the sampled channels of one node and reads them at any progress by blending the two
 * nearest samples. An empty channel yields the neutral value: no offset, no turn, or a scale of
 * one.
 */
namespace Reefside.Engine;

/// <summary>One node's part in a clip, as evenly spaced samples. An empty channel leaves the node at rest.</summary>
[Stored]
public sealed class AnimationTrack
{
    public string Node = "";
    public Vector3[] Offsets = [];
    public Quaternion[] Rotations = [];
    public Vector3[] Scales = [];

    public Vector3 OffsetAt(float progress) => Offsets.Length == 0 ? Vector3.Zero : Blend(Offsets, progress);

    public Vector3 ScaleAt(float progress) => Scales.Length == 0 ? Vector3.One : Blend(Scales, progress);

    public Quaternion RotationAt(float progress)
    {
        if (Rotations.Length == 0)
        {
            return Quaternion.Identity;
        }
        (Quaternion from, Quaternion to, float share) = Around(Rotations, progress);
        return Quaternion.Lerp(from, to, share);
    }

    /// <summary>
    /// Needs at least one sample. With five samples, progress 0.6 is position 2.4: samples 2 and 3,
    /// share 0.4. At progress 1 both indexes stop at sample 4 and the share is 0.
    /// </summary>
    internal static (T From, T To, float Share) Around<T>(T[] samples, float progress)
    {
        float position = progress * (samples.Length - 1);
        int index = Math.Min((int)position, samples.Length - 1);
        return (samples[index], samples[Math.Min(index + 1, samples.Length - 1)], position - index);
    }

    static Vector3 Blend(Vector3[] samples, float progress)
    {
        (Vector3 from, Vector3 to, float share) = Around(samples, progress);
        return Vector3.Lerp(from, to, share);
    }
}
