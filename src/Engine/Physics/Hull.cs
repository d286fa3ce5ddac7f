using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Reefside.Engine;

/// <summary>
/// A convex piece in world space, rounded by a radius: a box spanned by three half axes (fewer make a segment or a
/// point), or a triangle with three corners. All of them are relative to the centre.
/// </summary>
readonly record struct Hull(Vector3 Center, Vector3 A = default, Vector3 B = default, Vector3 C = default, float Radius = 0, bool IsTriangle = false)
    : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            var rounding = new Vector3(Radius);
            return IsTriangle
                ? Bounds.Between(Center + Vector3.Min(A, Vector3.Min(B, C)) - rounding, Center + Vector3.Max(A, Vector3.Max(B, C)) + rounding)
                : new Bounds(Center, 2 * (Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + rounding));
        }
    }

    public static Hull Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 center = (a + b + c) / 3;
        return new Hull(center, a - center, b - center, c - center, IsTriangle: true);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float a = Vector3.Dot(A, towards), b = Vector3.Dot(B, towards), c = Vector3.Dot(C, towards);
        Vector3 corner = IsTriangle ? (a >= b && a >= c ? A : b >= c ? B : C) : (a < 0 ? -A : A) + (b < 0 ? -B : B) + (c < 0 ? -C : C);
        result = Radius > 0 && towards.Length() is > 0 and var length ? corner + towards * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>The gap to another piece, negative when they overlap, with the way out of it and its nearest point.</summary>
    public float GapTo(in Hull other, out Vector3 away, out Vector3 point)
    {
        // The cores alone converge in a few rounds; the radii are taken off afterwards.
        Hull core = this with { Radius = 0 }, otherCore = other with { Radius = 0 };
        JVector offset = other.Center - Center;
        if (!NarrowPhase.Distance(core, otherCore, JQuaternion.Identity, offset, out _, out JVector nearest, out JVector normal, out float gap))
        {
            NarrowPhase.MprEpa(this, other, JQuaternion.Identity, offset, out _, out nearest, out normal, out float depth);
            gap = Radius + other.Radius - depth;
        }
        away = -(Vector3)normal;
        point = Center + (Vector3)nearest;
        return gap - Radius - other.Radius;
    }

    public bool Touches(in Hull other, float margin)
    {
        Hull core = this with { Radius = 0 }, otherCore = other with { Radius = 0 };
        return !NarrowPhase.Distance(core, otherCore, JQuaternion.Identity, other.Center - Center, out _, out _, out _, out float gap)
            || gap <= Radius + other.Radius + margin;
    }

    /// <summary>Where a ray, or a sphere moving along it, first meets the piece. One that starts inside meets nothing.</summary>
    public bool Cast(in Ray ray, float radius, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(this with { Radius = Radius + radius }, ray.Origin - Center, ray.Direction, out distance, out JVector outward);
        normal = outward;
        return hit && distance > 0;
    }
}
