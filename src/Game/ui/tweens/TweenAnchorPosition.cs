/*
 * Moves a layout rectangle between two points, with X and Y going to its anchored position and Z
 * to the object's local position.
 */
namespace Reefside.Game;

/// <summary>Moves a layout rectangle relative to its anchors.</summary>
public class TweenAnchorPosition() : ValueTweener<Vector3>(Vector3.Zero)
{
    public UiRect cachedRectTransform => Owner.Rect;

    [NotStored]
    public override Vector3 value
    {
        get => cachedRectTransform.AnchoredPosition.WithZ(Owner.LocalPosition.Z);
        set
        {
            cachedRectTransform.AnchoredPosition = value.XY;
            // Reads LocalPosition after the anchored position is set, so the X and Y it has by
            // then are kept.
            Owner.LocalPosition = Owner.LocalPosition.WithZ(value.Z);
        }
    }

    public static TweenAnchorPosition Begin(SceneObject go, float duration, Vector3 pos) => Run<TweenAnchorPosition>(go, duration, pos);

    public static TweenAnchorPosition Begin(SceneObject go, float duration, Vector3 pos, Vector3 beginpos) =>
        Run<TweenAnchorPosition>(go, duration, pos, beginpos);

    /// <summary>
    /// The factor is not clamped: from 0 to 10, a factor of 1.2 gives 12.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = from * (1f - factor) + to * factor;
}
