/*
 * Animates a camera's field of view, with OnUpdate writing the mix of from and to through value.
 */
namespace Reefside.Game;

/// <summary>Changes the field of view of its object's camera.</summary>
public class TweenFOV() : ValueTweener<float>(45f)
{
    public Camera? cachedCamera => field = field.OrNull() ?? Get<Camera>();

    /// <summary>
    /// Without a camera, reading gives 0 and writing does nothing.
    /// </summary>
    [NotStored]
    public override float value { get => cachedCamera?.FieldOfView ?? 0f; set => cachedCamera?.FieldOfView = value; }

    [NotStored]
    public float fov { get => value; set => this.value = value; }

    public static TweenFOV Begin(SceneObject go, float duration, float to) => Run<TweenFOV>(go, duration, to);

    protected override void OnUpdate(float factor, bool isFinished) => value = float.Lerp(from, to, factor);
}
