/*
 * Runs a number from one end to the other without touching the object: OnUpdate sets value, whose
 * setter stores it and calls onUpdate.
 */
namespace Reefside.Game;

/// <summary>Moves a plain number and reports each new value.</summary>
public class TweenValue() : ValueTweener<float>(1f)
{
    public Action<float>? onUpdate;

    float mValue;

    [NotStored]
    public override float value
    {
        get => mValue;
        set
        {
            mValue = value;
            // With a duration of 0 this runs inside Begin, before the caller can attach a handler
            // to a new tween.
            onUpdate?.Invoke(value);
        }
    }

    public static TweenValue Begin(SceneObject go, float duration, float value) => Run<TweenValue>(go, duration, value);

    public static TweenValue Begin(SceneObject go, float duration, float value, float begin, float delay) =>
        Run<TweenValue>(go, duration, value, begin, delay);

    protected override void OnUpdate(float factor, bool isFinished) => value = Maths.Lerp(from, to, factor);
}
