/*
 * Animates the local scale of the object it sits on: Begin passes the ends to Run, and OnUpdate
 * writes each blend of from and to through value.
 */
namespace Reefside.Game;

public class TweenScale() : ValueTweener<Vector3>(Vector3.One)
{
    [NotStored]
    public override Vector3 value { get => Owner.LocalScale; set => Owner.LocalScale = value; }

    [NotStored]
    public Vector3 scale { get => value; set => this.value = value; }

    public static TweenScale Begin(SceneObject go, float duration, Vector3 scale) => Run<TweenScale>(go, duration, scale);

    public static TweenScale Begin(SceneObject go, float duration, Vector3 scale, Vector3 beginscale) =>
        Run<TweenScale>(go, duration, scale, beginscale);

    /// <summary>
    /// The factor is not clamped here, so an eased 1.1 carries the scale past to.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = from * (1f - factor) + to * factor;
}
