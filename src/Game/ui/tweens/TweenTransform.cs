/*
 * Blends its object's position, scale and rotation towards a target on each sample, reading the
 * target afresh so that a moving one is followed.
 */
namespace Reefside.Game;

/// <summary>Carries its object from one object's pose (or its own first pose) to another's.</summary>
public class TweenTransform : UITweener
{
    public SceneObject? from;
    public SceneObject? to;
    public bool parentWhenFinished;

    (Vector3 Position, Quaternion Rotation, Vector3 Scale)? firstPose;

    public static TweenTransform Begin(SceneObject go, float duration, SceneObject to) => Begin(go, duration, null, to);

    public static TweenTransform Begin(SceneObject go, float duration, SceneObject? from, SceneObject to)
    {
        var tween = Begin<TweenTransform>(go, duration);
        tween.from = from;
        tween.to = to;
        // Both ends must be set first, since a duration of 0 samples the end right here.
        return SkipIfInstant(tween);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!to.IsAlive())
            return;

        // Kept from the first update on: a pose read later would be one the tween has already
        // moved.
        firstPose ??= (Owner.Position, Owner.Rotation, Owner.LocalScale);
        var (position, rotation, scale) = from.IsAlive() ? (from.Position, from.Rotation, from.LocalScale) : firstPose.Value;
        Owner.Position = Vector3.Lerp(position, to.Position, factor);
        Owner.LocalScale = Vector3.Lerp(scale, to.LocalScale, factor);
        Owner.Rotation = Quaternion.Mix(rotation, to.Rotation, factor);
        // Step passes isFinished as true just for Style.Once, so looping styles do not reach this.
        if (parentWhenFinished && isFinished)
            Owner.SetParent(to);
    }
}
