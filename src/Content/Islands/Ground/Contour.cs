/*
 * Rounds a few corners into a closed line once, in the constructor, and then only reads it. The
 * static query compares many contours by centre and reach first, and asks the exact per-edge query
 * only of those that could still win.
 */
namespace Reefside.Content;

/// <summary>A closed, rounded line on the ground: a coast, a lawn, a cave's wall.</summary>
public sealed class Contour
{
    const int StepsPerSpan = 3;

    readonly Vector2 centre;
    readonly float reach;

    public Contour(params (float X, float Z)[] corners)
    {
        // The last corner leads in and the first two follow on, so the curve bends smoothly across
        // the seam. Skipping the lead-in span starts the points at the first corner; eight corners
        // give 24 points.
        Vector3[] loop = [.. new[] { corners[^1] }.Concat(corners).Concat(corners[..2]).Select(corner => V(corner.X, 0, corner.Z))];
        Points = [.. Spline(StepsPerSpan, loop).Skip(StepsPerSpan).Take(corners.Length * StepsPerSpan).Select(p => new Vector2(p.X, p.Z))];
        centre = Points.Aggregate(Vector2.Add) / Points.Length;
        reach = Points.Max(point => Vector2.Distance(point, centre));
    }

    public Vector2[] Points { get; }

    public IEnumerable<(Vector2 From, Vector2 To)> Edges => Points.Select((point, i) => (point, Points[(i + 1) % Points.Length]));

    /// <summary>An uneven oval.</summary>
    public static Contour Blob(float x, float z, float radiusX, float radiusZ, int seed = 0) => new([.. Enumerable.Range(0, 8).Select(i =>
    {
        float size = 0.86f + 0.28f * Noise.Cell(i, (int)x, (int)z, seed);
        return (x + MathF.Cos(i * MathF.Tau / 8) * radiusX * size, z + MathF.Sin(i * MathF.Tau / 8) * radiusZ * size);
    })]);

    /// <summary>How far a place lies inside the nearest of several contours; negative outside them all.</summary>
    public static float Inside(Contour[] contours, float x, float z)
    {
        float best = float.MinValue;
        foreach (Contour contour in contours)
        {
            // No place lies deeper inside than reach less its distance from the centre, so a
            // contour that fails this cannot raise the best. With no contours the result stays
            // float.MinValue.
            if (contour.reach - Vector2.Distance(contour.centre, new Vector2(x, z)) > best)
            {
                best = MathF.Max(best, contour.Inside(x, z));
            }
        }
        return best;
    }

    /// <summary>How far a place lies inside the line; negative outside.</summary>
    public float Inside(float x, float z)
    {
        var place = new Vector2(x, z);
        float nearest = float.MaxValue;
        bool inside = false;
        Vector2 from = Points[^1];
        foreach (Vector2 to in Points)
        {
            Vector2 edge = to - from;
            float along = Math.Clamp(Vector2.Dot(place - from, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(place, from + edge * along));
            // Each edge crossed on the way toward +x flips the answer. A level edge fails the
            // first test, so edge.Y is never zero in the division.
            inside ^= from.Y > z != to.Y > z && x < from.X + (z - from.Y) / edge.Y * edge.X;
            from = to;
        }
        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
