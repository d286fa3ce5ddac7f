/*
 * Turns the linear progress of a tween into the factor its subclass sees. Sample clamps the
 * progress, Ease shapes it by method, and animationCurve shapes it once more before OnUpdate gets
 * it.
 */
namespace Reefside.Game;

public abstract partial class UITweener
{
    public enum Method
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
        BounceIn,
        BounceOut,

        /// <summary>Overshoots by a tenth, then settles.</summary>
        Inertia,

        /// <summary>Fast at both ends and slow in the middle, like something thrown.</summary>
        Parab,
    }

    static readonly Curve Identity = new(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 1, 0));
    static readonly Curve InertiaCurve = new(new CurveKey(0, 0, 0, 0), new CurveKey(0.9f, 1.1f, 0, 0), new CurveKey(1, 1, 0, 0));
    static readonly Curve ParabCurve = new(new CurveKey(0, 0, 2, 2), new CurveKey(0.5f, 0.5f, 0.7f, 0.7f), new CurveKey(1, 1, 2.2f, 2.2f));

    /// <summary>Shows the value at the given point of the pass.</summary>
    public void Sample(float factor, bool isFinished)
    {
        // These two methods work through the curve alone, as Ease returns their t unchanged. The
        // curve stays in the field until it is assigned again, as Begin does.
        if (method == Method.Inertia)
            animationCurve = InertiaCurve;
        else if (method == Method.Parab)
            animationCurve = ParabCurve;

        float eased = Ease(Maths.Clamp01(factor));
        // The result is not clamped, so Inertia can hand on 1.1. Without a curve the eased value
        // goes through as it is.
        OnUpdate(animationCurve?.Evaluate(eased) ?? eased, isFinished);
    }

    float Ease(float t) => method switch
    {
        Method.EaseIn => Steepen(1f - MathF.Sin(MathF.PI / 2f * (1f - t))),
        Method.EaseOut => 1f - Steepen(1f - MathF.Sin(MathF.PI / 2f * t)),
        Method.EaseInOut => EaseBothEnds(t),
        Method.BounceIn => Bounce(t),
        Method.BounceOut => 1f - Bounce(1f - t),
        _ => t,
    };

    float Steepen(float t) => steeperCurves ? t * t : t;

    float EaseBothEnds(float t)
    {
        // Runs from -1 to 1 with 0 at half time. For t = 0.25 it is about -0.82, which gives 0.09,
        // or 0.017 with steeperCurves.
        float fromMiddle = 2f * (t - MathF.Sin(MathF.Tau * t) / MathF.Tau) - 1f;
        return 0.5f + 0.5f * MathF.CopySign(1f - Steepen(1f - MathF.Abs(fromMiddle)), fromMiddle);
    }

    static float Bounce(float t)
    {
        // Four parabolas that meet at 1, each shallower than the last: t = 0.5 falls in the second
        // and gives 0.766. The touches crowd towards the end, so BounceIn bounces late and
        // BounceOut early.
        var (middle, floor) = t switch
        {
            < 0.363636f => (0f, 0f),
            < 0.727272f => (0.545454f, 0.75f),
            < 0.90909f => (0.818181f, 0.9375f),
            _ => (0.954545f, 0.984375f),
        };
        return 7.5625f * (t - middle) * (t - middle) + floor;
    }
}
