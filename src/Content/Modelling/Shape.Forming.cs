namespace Reefside.Content;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(v => v with { Position = v.Position + offset });

    public Shape Up(float y) => At(0, y, 0);

    /// <summary>Lifts or lowers the shape until its lowest point is at y = 0.</summary>
    public Shape OnGround() => Up(-Bounds.Min.Y);

    /// <summary>Turns about the origin by Euler degrees, like a scene object.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Yaw(float degrees) => Turn(0, degrees, 0);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        Shape moved = Map(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Vector3.TransformNormal(v.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>The mirror image alone.</summary>
    public Shape FlipX() => Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape MirrorX() => this + FlipX();

    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Yaw(360f * i / count));

    /// <summary>Copies in a row that is centred on the original.</summary>
    public Shape Row(int count, float x, float y, float z) => Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    public Shape InsideOut() => Map(v => v with { Normal = -v.Normal }).Rewound();

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Moves every corner by a smooth function: bends, tapers, bulges. Hard edges stay hard.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(v =>
    {
        const float Probe = 0.01f;
        Vector3 side = Vector3.Cross(v.Normal, MathF.Abs(v.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        Vector3 moved = move(v.Position);
        Vector3 along = (move(v.Position + side * Probe) - moved) / Probe;
        Vector3 across = (move(v.Position + Vector3.Cross(v.Normal, side) * Probe) - moved) / Probe;
        Vector3 normal = Vector3.Cross(along, across);
        return v with { Position = moved, Normal = normal.LengthSquared() > 1e-10f ? Vector3.Normalize(normal) : v.Normal };
    });

    /// <summary>Scales x and z from 1 at the bottom to the factor at the top.</summary>
    public Shape Taper(float top)
    {
        Bounds bounds = Bounds;
        return Warp(p =>
        {
            float factor = float.Lerp(1, top, (p.Y - bounds.Min.Y) / bounds.Size.Y);
            return new Vector3(p.X * factor, p.Y, p.Z * factor);
        });
    }

    /// <summary>Dents the surface without tearing it; the frequency is in dents a unit.</summary>
    public Shape Jitter(float amount, int seed = 0, float frequency = 1.7f) => Warp(p =>
    {
        Vector3 q = p * frequency;
        return p + amount * new Vector3(Noise.At(q, seed), Noise.At(q, seed + 101), Noise.At(q, seed + 202));
    });

    /// <summary>Lights every triangle flat, for rock, ice and gems.</summary>
    public Shape Faceted()
    {
        var corners = new ShapeVertex[Indices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = Vertices[Indices[i]] with { Normal = FaceCross(i - i % 3).Normalized };
        }
        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Works the normals out afresh, rounding over every edge.</summary>
    public Shape Smooth()
    {
        static Vector3 Key(Vector3 p) => Vector3.Round(p * 2000) + Vector3.Zero;
        var sums = new Dictionary<Vector3, Vector3>();
        for (int i = 0; i < Indices.Length; i++)
        {
            Vector3 key = Key(Corner(i));
            sums[key] = sums.GetValueOrDefault(key) + FaceCross(i - i % 3);
        }
        return Map(v => sums.GetValueOrDefault(Key(v.Position)) is var sum && sum.LengthSquared() > 1e-20f
            ? v with { Normal = Vector3.Normalize(sum) }
            : v);
    }

    Shape Rewound()
    {
        int[] swapped = [.. Indices];
        for (int i = 0; i < swapped.Length; i += 3)
        {
            (swapped[i + 1], swapped[i + 2]) = (swapped[i + 2], swapped[i + 1]);
        }
        return new Shape(Vertices, swapped);
    }
}
