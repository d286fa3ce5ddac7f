/*
 * Extends Quaternion with degree-based construction, conversion and blending. LookRotation falls
 * back on FromTo when its up vector gives no sideways axis, and FromTo builds its result through
 * AngleAxis. RotateTowards measures with Angle and then steps with Mix, whose clamp stops it from
 * overshooting.
 */
namespace Reefside.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; positive x pitches down.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                // Dividing by the squared length keeps the sine right even if the quaternion has
                // drifted from unit length.
                double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                // Near straight up or down, yaw and roll turn about the same line, so roll is set
                // to 0 and yaw carries the whole turn. Leaving here also keeps Asin within its
                // domain.
                if (Math.Abs(sinPitch) > 0.9999999)
                {
                    double yaw = Math.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z));
                    return new(Degrees(Math.CopySign(Math.PI / 2, sinPitch)), Degrees(yaw), 0);
                }
                return new(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y))),
                    Degrees(Math.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z))));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        // The library call takes yaw first, hence y before x.
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.Deg2Rad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Turns +z to <paramref name="forward"/>. A zero direction gives no turn.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            // Up is parallel to forward, or forward is zero, so no sideways axis exists.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            Vector3 y = Vector3.Cross(z, x);
            // The rows are where +x, +y and +z end up, matching the row-vector convention of
            // System.Numerics.
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized);
            // Parallel or opposite directions have no cross product, yet a half turn still needs a
            // perpendicular axis. UnitX serves unless from lies close to it: from +x to -x, UnitZ
            // is used and the axis is -y.
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>Interpolates along the shortest arc with the factor clamped to 0..1.</summary>
        public static Quaternion Mix(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, Maths.Clamp01(t)));

        // A quaternion and its negative are the same rotation, hence Abs; Min stops rounding above
        // 1 from making Acos return NaN.
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.Rad2Deg;

        // With 90 degrees to go and a limit of 30, the factor is 1/3. A zero angle returns the
        // target, avoiding a division by zero.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Quaternion.Mix(from, to, maxDegrees / angle) : to;
    }

    static float Degrees(double radians)
    {
        // Rounding noise just below zero must read as 0, not as 360.
        double degrees = Math.Round(radians * 180 / Math.PI, 4);
        // Negative angles move up a turn, so -90 reads 270; adding 0.0 turns negative zero into
        // plain zero.
        return (float)(degrees < 0 ? degrees + 360 : degrees + 0.0);
    }
}
