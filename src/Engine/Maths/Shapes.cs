namespace Reefside.Engine;

/// <summary>A rectangle given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>Whether the two share more than an edge.</summary>
    public readonly bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public const int CornerCount = 4;

    public readonly IEnumerable<Vector2> Corners => [Corner(0), Corner(1), Corner(2), Corner(3)];

    /// <summary>The lowest corner, the highest, then the two others; a loop over them builds nothing.</summary>
    public readonly Vector2 Corner(int index) => index switch
    {
        0 => Min,
        1 => Max,
        2 => new(X, Max.Y),
        _ => new(Max.X, Y),
    };

    /// <summary>The smallest rectangle that holds every point; none when there are no points.</summary>
    public static Rect? Around(IEnumerable<Vector2> points)
    {
        Extent extent = default;
        foreach (Vector2 point in points)
            extent.Add(point);
        return extent.Rect;
    }
}

/// <summary>The smallest rectangle round the points given so far, grown one point at a time without gathering them.</summary>
public struct Extent
{
    Vector2 min, max;
    bool started;

    public void Add(Vector2 point)
    {
        if (!started)
            (min, max, started) = (new(float.MaxValue), new(float.MinValue), true);
        (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
    }

    /// <summary>None while no point has been given.</summary>
    public readonly Rect? Rect => !started || min.X > max.X ? null : new Rect(min, max - min);
}

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public readonly bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public const int CornerCount = 8;

    public readonly IEnumerable<Vector3> Corners
    {
        get
        {
            Bounds box = this;
            return Enumerable.Range(0, CornerCount).Select(box.Corner);
        }
    }

    /// <summary>Bit 0 of the index picks the high X, bit 1 the high Y, bit 2 the high Z.</summary>
    public readonly Vector3 Corner(int index)
    {
        (Vector3 min, Vector3 max) = (Min, Max);
        return new Vector3((index & 1) == 0 ? min.X : max.X, (index & 2) == 0 ? min.Y : max.Y, (index & 4) == 0 ? min.Z : max.Z);
    }

    /// <summary>The box around this one once it has been moved by <paramref name="matrix"/>.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Size.X + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
}

/// <summary>A half line. The direction is kept at length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
