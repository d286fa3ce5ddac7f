/*
 * Evaluates a piecewise cubic through timed keys that carry a slope on either side. Linear and
 * Through work out the slopes when building the keys; Evaluate finds the segment and Between
 * blends it. Nothing sorts the keys, so callers must supply them in time order.
 */
namespace Reefside.Engine;

public record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth function through keys in rising time order; flat before the first and after the last.</summary>
[Stored]
public sealed class Curve
{
    public CurveKey[] Keys = [];

    public Curve() { }

    public Curve(params CurveKey[] keys) => Keys = keys;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>A curve whose slope at each point follows its two neighbours.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        var before = points[Math.Max(i - 1, 0)];
        var after = points[Math.Min(i + 1, points.Length - 1)];
        // End points stand in for their own missing neighbour, giving a one-sided slope; a lone
        // point gets 0.
        float slope = after.Time > before.Time ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (int i = 1; i < Keys.Length; i++)
        {
            // The strict comparison skips keys of equal time, so span is above zero and the later
            // duplicate's value wins.
            if (time < Keys[i].Time)
                return Between(Keys[i - 1], Keys[i], time);
        }
        return Keys[^1].Value;
    }

    static float Between(CurveKey a, CurveKey b, float time)
    {
        float span = b.Time - a.Time, t = (time - a.Time) / span, rest = 1 - t;
        // Cubic Hermite form: from (0, 0) to (2, 4) with slopes 2, t = 0.25 gives 0.625 + 0.375 =
        // 1, on the line.
        return Maths.SmoothStep(a.Value, b.Value, t) + span * t * rest * (rest * a.OutSlope - t * b.InSlope);
    }
}
