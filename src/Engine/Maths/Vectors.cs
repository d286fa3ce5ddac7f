/*
 * Adds directions, component swaps, interpolation and angles to Vector3 and Vector2 as extension
 * members. All of it depends on its arguments alone, except SmoothDamp, which reads Clock.Delta
 * and carries its state from frame to frame in the caller's velocity. The Vector2 side borrows its
 * normalising from the Vector3 side, so both share one cut-off for "no direction".
 */
namespace Reefside.Engine;

/// <summary>Directions and helpers for a left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector3 Normalized => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Interpolates with the factor clamped to 0..1.</summary>
        public static Vector3 Mix(Vector3 a, Vector3 b, float t) => a + (b - a) * Maths.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            // Returning the target itself within one step prevents overshoot: with a step of 3
            // towards 10, 0 gives 3 and 8 gives 10. The test for 0 keeps a negative step from
            // dividing by zero.
            float distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
        }

        public static float Angle(Vector3 a, Vector3 b)
        {
            float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
            // Rounding can push the cosine just past 1, where Acos gives NaN, hence the clamp.
            return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.Rad2Deg;
        }

        // Turning from X to Y gives +90 about Z and -90 about -Z. An axis at right angles to the
        // cross product counts as positive.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        /// <summary>One frame of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime)
        {
            float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            float decay = MathF.Exp(-stiffness * Clock.Delta);
            Vector3 offset = from - to;
            // This is the spring's closed solution, so for a fixed target the path does not depend
            // on how time is cut into frames. The drift must be taken from the old velocity,
            // before the next line replaces it.
            Vector3 drift = (velocity + stiffness * offset) * Clock.Delta;
            velocity = (velocity - stiffness * drift) * decay;
            return to + (offset + drift) * decay;
        }
    }
}

/// <summary>The plane's counterpart of <see cref="Vectors"/>.</summary>
public static class PlaneVectors
{
    extension(Vector2 v)
    {
        public Vector2 Normalized => v.WithZ(0).Normalized.XY;

        public Vector3 WithZ(float z) => new(v, z);

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public static Vector2 Mix(Vector2 a, Vector2 b, float t) => a + (b - a) * Maths.Clamp01(t);
    }
}
