/*
 * Turns the animator's current state into local transforms of its nodes. ApplyPose binds the
 * state's clip to joints when the clip has changed, then each joint blends from the pose it held
 * at the last state change towards its rest pose combined with its track. Joints are made the
 * first time a clip names their node and stay in the list, so their rest pose outlives a change of
 * clip.
 */
namespace Reefside.Engine;

public sealed partial class Animator
{
    // Stored, so that a copy of a model caught in mid-stride still knows its rest pose.
    [Stored]
    List<Joint> joints = [];

    AnimationClip? boundClip;
    float blendStart = float.NegativeInfinity;
    long posedFrame = -1;

    /// <summary>Moves the nodes to where the playing clip has them now. Calling it again in the same frame costs nothing.</summary>
    public void ApplyPose()
    {
        // CurrentState may enter another state, which resets posedFrame to -1, so the frame is
        // recorded only after this check.
        if (posedFrame == Clock.Frame || CurrentState() is not { } playing || ClipOf(playing) is not { } clip)
        {
            return;
        }
        posedFrame = Clock.Frame;
        if (clip != boundClip)
        {
            Bind(clip);
        }
        float progress = clip.ProgressAt(SecondsInState);
        // With a BlendTime of 0.15, 0.06 seconds after a change gives 0.4. The first state begins
        // no blend, so blendStart is still negative infinity and the result is 1.
        float blend = Graph!.BlendTime > 0 ? Maths.Clamp01((Now - blendStart) / Graph.BlendTime) : 1;
        foreach (Joint joint in joints)
        {
            joint.Pose(progress, blend);
        }
    }

    /// <summary>
    /// Must run before the nodes move for the new state. A change in the middle of a blend holds
    /// the half-blended pose, so the motion goes on without a jump.
    /// </summary>
    void BeginBlend()
    {
        blendStart = Now;
        foreach (Joint joint in joints)
        {
            joint.HoldForBlend();
        }
    }

    void Bind(AnimationClip clip)
    {
        boundClip = clip;
        foreach (Joint joint in joints)
        {
            // Joints that the new clip does not name lose their track and so return to rest.
            joint.Follow(null);
        }
        foreach (AnimationTrack track in clip.Tracks)
        {
            JointOf(track.Node)?.Follow(track);
        }
    }

    /// <summary>Models that share a clip need not have all of its nodes.</summary>
    Joint? JointOf(string name)
    {
        foreach (Joint known in joints)
        {
            if (known.Name == name)
            {
                return known;
            }
        }
        if (FindNode(name) is not { } node)
        {
            return null;
        }
        var joint = new Joint { Name = name, Node = node, RestPosition = node.LocalPosition, RestRotation = node.LocalRotation, RestScale = node.LocalScale };
        // This joint missed the BeginBlend of the current change; without a held pose it would
        // blend from a zero scale.
        joint.HoldForBlend();
        joints.Add(joint);
        return joint;
    }

    SceneObject? FindNode(string name) => name.Length == 0 ? Owner : Owner.Find(name) ?? Owner.Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>A node that some clip has moved. Only channels that a clip has used are written, so the game may own the others.</summary>
    [Stored]
    public sealed class Joint
    {
        AnimationTrack? track;
        Vector3 heldPosition;
        Quaternion heldRotation;
        Vector3 heldScale;

        public string Name = "";
        public SceneObject? Node;
        public Vector3 RestPosition;
        public Quaternion RestRotation;
        public Vector3 RestScale;
        public bool Moves;
        public bool Turns;
        public bool Scales;

        internal void Follow(AnimationTrack? next)
        {
            track = next;
            // A null track compares as false, so a flag once set stays set. The channel is then
            // still written under a clip that lacks it, which brings the node back to rest.
            Moves |= next?.Offsets.Length > 0;
            Turns |= next?.Rotations.Length > 0;
            Scales |= next?.Scales.Length > 0;
        }

        internal void HoldForBlend()
        {
            if (Node.OrNull() is { } node)
            {
                (heldPosition, heldRotation, heldScale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
            }
        }

        internal void Pose(float progress, float blend)
        {
            if (Node.OrNull() is not { } node)
            {
                return;
            }
            if (Moves)
            {
                node.LocalPosition = Vector3.Lerp(heldPosition, RestPosition + (track?.OffsetAt(progress) ?? Vector3.Zero), blend);
            }
            if (Turns)
            {
                Quaternion rotation = track is null ? RestRotation : RestRotation * track.RotationAt(progress);
                node.LocalRotation = blend < 1 ? Quaternion.Slerp(heldRotation, rotation, blend) : rotation;
            }
            if (Scales)
            {
                node.LocalScale = Vector3.Lerp(heldScale, RestScale * (track?.ScaleAt(progress) ?? Vector3.One), blend);
            }
        }
    }
}
