/*
 * Fades one object between two opacities. Target picks what to fade on first use and keeps it,
 * value writes to that choice, and OnUpdate sets value to the mix of from and to. For a light, the
 * intensity found at that first use becomes the base that the alpha scales.
 */
namespace Reefside.Game;

/// <summary>Fades its object's group, or else its graphic, its light or its material.</summary>
public class TweenAlpha() : ValueTweener<float>(1f)
{
    bool mCached;
    object? target;
    float mBaseIntensity = 1f;

    [NotStored]
    public override float value
    {
        get => Target switch
        {
            UiGroup group => group.Alpha,
            UiGraphic graphic => graphic.Color.A,
            Material material => material.Color.A,
            _ => 1f,
        };
        set
        {
            switch (Target)
            {
                case UiGroup group:
                    group.Alpha = value;
                    break;
                case UiGraphic graphic:
                    graphic.Color = graphic.Color.WithAlpha(value);
                    break;
                case Material material:
                    material.Color = material.Color.WithAlpha(value);
                    break;
                case Light light:
                    // Scales the stored base, not the current intensity, which would shrink
                    // further with each step: a base of 2 at alpha 0.5 gives 1 however often it is
                    // written.
                    light.Intensity = mBaseIntensity * value;
                    break;
            }
        }
    }

    [NotStored]
    public float alpha { get => value; set => this.value = value; }

    object? Target
    {
        get
        {
            if (!mCached)
            {
                // Set before the search, so an object with nothing to fade is not searched again.
                mCached = true;
                // The order is a priority: with both a group and a graphic present, only the
                // group's alpha is changed.
                target = Get<UiGroup>() ?? Get<UiGraphic>() ?? Get<Light>() ?? (object?)Get<Renderer>()?.Material;
                if (target is Light light)
                    mBaseIntensity = light.Intensity;
            }
            return target;
        }
    }

    public static TweenAlpha Begin(SceneObject go, float duration, float alpha) => Run<TweenAlpha>(go, duration, alpha);

    public static TweenAlpha Begin(SceneObject go, float duration, float alpha, float begin, float delay) =>
        Run<TweenAlpha>(go, duration, alpha, begin, delay);

    protected override void OnUpdate(float factor, bool isFinished) => value = Maths.Lerp(from, to, factor);
}
