/*
 * Makes the basic solids and the helpers that join them, callable by bare name across the project
 * through the global using. Most round solids are a profile of radius and height, often put
 * together from Arc, that Lathe or Revolve spins about the y axis. Box instead lists its corners
 * itself and leaves the winding to AddFacing. Merge is the one place where shapes are joined, for
 * Many as well as for the + operator.
 */
global using static Reefside.Content.Shapes;

namespace Reefside.Content;

/// <summary>
/// The shapes that models start from, all white. Boxes, balls, capsules, rings and outlines are centred on the origin;
/// blocks, cylinders, cones and domes stand on y = 0.
/// </summary>
public static partial class Shapes
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Shape Merge(params IEnumerable<Shape> parts)
    {
        // Runs the sequence once and keeps the result. It is walked several times below, and a
        // lazy one, such as Many passes, would build its parts again each time.
        Shape[] all = [.. parts];
        var vertices = new ShapeVertex[all.Sum(part => part.Vertices.Length)];
        var indices = new int[all.Sum(part => part.Indices.Length)];
        int vertexCount = 0;
        int indexCount = 0;
        foreach (Shape part in all)
        {
            part.Vertices.CopyTo(vertices, vertexCount);
            foreach (int index in part.Indices)
            {
                // Indices move up by the number of corners already written: after a part with 24
                // corners, the next part's index 0 becomes 24. Corners in the same place are not
                // joined.
                indices[indexCount++] = index + vertexCount;
            }
            vertexCount += part.Vertices.Length;
        }
        return new Shape(vertices, indices);
    }

    /// <summary>
    /// The part function receives 0 to count - 1. A count of 0 gives an empty shape, a negative one
    /// throws.
    /// </summary>
    public static Shape Many(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>A box with softly bevelled edges (44 triangles; 12 with a bevel of 0). By default the bevel suits the size.</summary>
    public static Shape Box(float width, float height, float depth, float? bevel = null)
    {
        Vector3 half = V(width, height, depth) / 2;
        float least = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        // The bevel is 35% of the smallest half side, up to 0.15: a unit cube gets 0.15, a box 0.4
        // wide and 1 high and deep gets 0.07. It never exceeds that half side, or opposite faces
        // would pass through each other.
        float edge = MathF.Min(bevel ?? MathF.Min(least * 0.35f, 0.15f), least);
        var vertices = new List<ShapeVertex>();
        var indices = new List<int>();
        // Bits 0, 1 and 2 of the corner number are the signs of x, y and z, so corner 5 is +x, -y,
        // +z. Each corner has three vertices, one on each face that meets there, stored at corner
        // * 3 + axis.
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 sign = V((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero;
                normal[axis] = sign[axis];
                vertices.Add(new ShapeVertex(sign * (half - new Vector3(edge)) + normal * edge, normal, Color.White));
            }
        }
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                int next = (axis + 1) % 3;
                int last = (axis + 2) % 3;
                int At(int flips, int face) => (corner ^ flips) * 3 + face;
                // True for one corner of each face, so the six faces are added once each, as 12
                // triangles.
                if ((corner & (1 << next | 1 << last)) == 0)
                {
                    AddFacing(vertices, indices, At(0, axis), At(1 << next, axis), At(1 << next | 1 << last, axis), At(1 << last, axis));
                }
                // Picks the lower end of each of the 12 edges. The strip joins the two faces
                // beside it and adds 24 triangles; the eight corner triangles below make 44.
                if (edge > 0 && (corner & 1 << axis) == 0)
                {
                    AddFacing(vertices, indices, At(0, next), At(1 << axis, next), At(1 << axis, last), At(0, last));
                }
            }
            if (edge > 0)
            {
                AddFacing(vertices, indices, corner * 3, corner * 3 + 1, corner * 3 + 2);
            }
        }
        return new Shape([.. vertices], [.. indices]);
    }

    /// <summary>A bevelled box standing on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, float? bevel = null) =>
        Box(width, height, depth, bevel).Up(height / 2);

    /// <summary>Between a ball (roundness 1) and a box (toward 0): heads, bodies, cushions.</summary>
    public static Shape Pillow(float width, float height, float depth, float roundness = 0.6f, int sides = 12)
    {
        // Raises the size of each coordinate and keeps its sign. An exponent below 1 pushes values
        // toward 1, and so the ball toward a box: 0.25 to the power 0.6 is about 0.44.
        static Vector3 Power(Vector3 v, float e) =>
            Vector3.CopySign(V(MathF.Pow(MathF.Abs(v.X), e), MathF.Pow(MathF.Abs(v.Y), e), MathF.Pow(MathF.Abs(v.Z), e)), v);
        // Positions are rounded first because a small power inflates tiny errors: 0.00000001 to
        // the power 0.1 is about 0.16. Exponents of roundness and 2 - roundness belong together,
        // so the normals fit the new surface. Scale brings them back to length 1.
        return Ball(1, sides)
            .Map(v => v with
            {
                Position = Power(Vector3.Round(v.Position * 1e4f) / 1e4f, roundness),
                Normal = Power(v.Normal, 2 - roundness)
            })
            .Scale(width / 2, height / 2, depth / 2);
    }

    /// <summary>
    /// On a ball centred on the origin the direction to a corner is its exact normal, which
    /// replaces the average that Smooth found.
    /// </summary>
    public static Shape Ball(float radius, int sides = 10) =>
        Revolve(sides, Arc(radius, -90, 90, Math.Max(3, (sides + 2) / 2))).Map(v => v with { Normal = v.Position.Normalized });

    /// <summary>A ball with a radius for each axis.</summary>
    public static Shape Egg(float x, float y, float z, int sides = 10) => Ball(1, sides).Scale(x, y, z);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float radius, int sides = 10) =>
        Revolve(sides, Arc(radius, 0, 90, Math.Max(2, sides / 3))).Map(v => v with { Normal = v.Position.Normalized });

    public static Shape Cylinder(float radius, float height, int sides = 10, float? bevel = null)
    {
        // By default a quarter of the radius or half height, whichever is less, up to 0.12. The
        // bevel turns the profile by 45° at a time, which Lathe shades as round. An edge of 0 goes
        // to Cone, whose equal radii leave right angles that stay hard.
        float edge = bevel ?? MathF.Min(MathF.Min(radius, height / 2) * 0.25f, 0.12f);
        return edge > 0
            ? Lathe(sides, (0, 0), (radius - edge, 0), (radius, edge), (radius, height - edge), (radius - edge, height), (0, height))
            : Cone(radius, height, radius, sides);
    }

    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 10) =>
        Lathe(sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>Upright, and as tall as the height with its round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 8)
    {
        // Half the length of the straight part: a height of 1 and a radius of 0.3 give 0.2. When
        // the height is less than twice the radius, the radius wins and the result is taller than
        // asked.
        float half = MathF.Max(height / 2 - radius, 0.001f);
        return Revolve(sides, [.. Arc(radius, -90, 0, 3, -half), .. Arc(radius, 0, 90, 3, half)]);
    }

    /// <summary>A ring lying flat; the thickness is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 14, int tubeSides = 6) =>
        Revolve(sides, [.. Arc(thickness, -180, 180, tubeSides).Select(p => (p.Radius + radius, p.Y))]);

    /// <summary>A flat disc facing up.</summary>
    public static Shape Disc(float radius, int sides = 16) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A flat rectangle facing up.</summary>
    public static Shape Tile(float width, float depth) => Sheet(1, 1, (u, v) => V((u - 0.5f) * width, 0, (v - 0.5f) * depth));

    /// <summary>A straight round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Cone(radius, Vector3.Distance(from, to), endRadius ?? radius, sides)
            .Turn(Quaternion.FromTo(Vector3.UnitY, (to - from).Normalized)).At(from);

    /// <summary>
    /// Gives steps + 1 points, with angles in degrees from the outward direction. Rounding the
    /// cosine makes it exactly 0 at 90°, so a pole closes in a point and not a tiny hole. Past 90°
    /// the radius is negative, which Torus and RoundedOutline make up for with their own shift.
    /// </summary>
    static (float Radius, float Y)[] Arc(float radius, float from, float to, int steps, float y = 0) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps) * Maths.Deg2Rad)
            .Select(angle => (MathF.Round(MathF.Cos(angle), 5) * radius, MathF.Sin(angle) * radius + y))];

    /// <summary>Adds a convex polygon, wound to face the way its corners' normals do.</summary>
    static void AddFacing(List<ShapeVertex> vertices, List<int> indices, params ReadOnlySpan<int> polygon)
    {
        // Fans out from the first corner, so the polygon must be convex and listed in order round
        // its edge, in either direction.
        for (int i = 2; i < polygon.Length; i++)
        {
            (ShapeVertex a, ShapeVertex b, ShapeVertex c) = (vertices[polygon[0]], vertices[polygon[i - 1]], vertices[polygon[i]]);
            // Positive when the triangle already faces the way of its summed normals; otherwise
            // its last two corners are swapped. Exactly 0, as for a triangle with no area, adds
            // nothing.
            float facing = Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal);
            if (facing != 0)
            {
                indices.AddRange(polygon[0], polygon[facing > 0 ? i - 1 : i], polygon[facing > 0 ? i : i - 1]);
            }
        }
    }
}
