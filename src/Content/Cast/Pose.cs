namespace Reefside.Content;

/// <summary>An arm or a leg, in degrees from hanging straight down: swung forward, lifted out to the side, and bent in the middle.</summary>
public readonly record struct Limb(float Forward = 0, float Out = 0, float Bend = 0)
{
    public static Limb Mix(Limb a, Limb b, float t) =>
        new(float.Lerp(a.Forward, b.Forward, t), float.Lerp(a.Out, b.Out, t), float.Lerp(a.Bend, b.Bend, t));
}

/// <summary>A person's whole posture. Turns are Euler degrees, where positive x leans forward.</summary>
public readonly record struct Pose(
    Vector3 Shift = default, Vector3 Hips = default, Vector3 Spine = default, Vector3 Head = default,
    Limb RightArm = default, Limb LeftArm = default, Limb RightLeg = default, Limb LeftLeg = default, float Twist = 0)
{
    public Pose Arms(float forward, float outward = 0, float bend = 0) =>
        this with { RightArm = new(forward, outward, bend), LeftArm = new(forward, outward, bend) };

    public Pose Legs(float forward, float outward = 0, float bend = 0) =>
        this with { RightLeg = new(forward, outward, bend), LeftLeg = new(forward, outward, bend) };

    /// <summary>Tips the whole body forward about the hips, and lifts it.</summary>
    public Pose Tipped(float degrees, float lift = 0) => this with { Hips = Hips.WithX(degrees), Shift = Shift.WithY(lift) };

    public static Pose Mix(Pose a, Pose b, float t) => new(
        Vector3.Lerp(a.Shift, b.Shift, t), Vector3.Lerp(a.Hips, b.Hips, t), Vector3.Lerp(a.Spine, b.Spine, t), Vector3.Lerp(a.Head, b.Head, t),
        Limb.Mix(a.RightArm, b.RightArm, t), Limb.Mix(a.LeftArm, b.LeftArm, t), Limb.Mix(a.RightLeg, b.RightLeg, t),
        Limb.Mix(a.LeftLeg, b.LeftLeg, t), float.Lerp(a.Twist, b.Twist, t));

    /// <summary>Passes through evenly spaced poses.</summary>
    public static Func<float, Pose> Through(params Pose[] keys) => progress =>
    {
        float place = progress * (keys.Length - 1);
        int index = Math.Min((int)place, keys.Length - 2);
        return Mix(keys[index], keys[index + 1], place - index);
    };

    public static AnimationClip Clip(string name, float seconds, Func<float, Pose> at, bool loop = true)
    {
        var clip = new AnimationClip(name, seconds, loop);
        void Turn(int bone, Func<Pose, Vector3> angles) => clip.Rotate(Person.Skeleton.NameOf(bone), t => angles(at(t)));
        void Swing(int upper, Func<Pose, Limb> limb, int side, int bendSign)
        {
            Turn(upper, pose => V(-limb(pose).Forward, 0, side * limb(pose).Out));
            Turn(upper + 1, pose => V(bendSign * limb(pose).Bend, 0, 0));
        }

        clip.Move(Person.Skeleton.NameOf(Person.Hips), t => at(t).Shift);
        // The twist is about the body's own length, however it is tipped.
        Turn(Person.Hips, pose => (Quaternion.Euler(pose.Hips) * Quaternion.Euler(0, pose.Twist, 0)).EulerAngles);
        Turn(Person.Spine, pose => pose.Spine);
        Turn(Person.Head, pose => pose.Head);
        Swing(Person.RightArm, pose => pose.RightArm, 1, -1);
        Swing(Person.LeftArm, pose => pose.LeftArm, -1, -1);
        Swing(Person.RightThigh, pose => pose.RightLeg, 1, 1);
        Swing(Person.LeftThigh, pose => pose.LeftLeg, -1, 1);
        return clip;
    }
}
