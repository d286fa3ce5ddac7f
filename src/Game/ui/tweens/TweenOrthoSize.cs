/*
 * Animates a camera's orthographic size, with OnUpdate writing the mix of from and to through
 * value.
 */
namespace Reefside.Game;

/// <summary>Changes the orthographic size of its object's camera.</summary>
public class TweenOrthoSize() : ValueTweener<float>(1f)
{
    public Camera? cachedCamera => field = field.OrNull() ?? Get<Camera>();

    [NotStored]
    public override float value { get => cachedCamera?.OrthographicSize ?? 0f; set => cachedCamera?.OrthographicSize = value; }

    [NotStored]
    public float orthoSize { get => value; set => this.value = value; }

    public static TweenOrthoSize Begin(SceneObject go, float duration, float to) => Run<TweenOrthoSize>(go, duration, to);

    /// <summary>
    /// The factor is not clamped: from 5 to 10, a factor of 1.2 gives 11.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = float.Lerp(from, to, factor);
}
