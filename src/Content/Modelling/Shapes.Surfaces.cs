/*
 * Builds shapes from grids of corners and from flat outlines. Sheet, Lathe and Loft each describe
 * a corner by its column and row, and Lattice calls them back for every corner and joins the grid.
 * Lathe works out its own normals, while Sheet and Loft pass a placeholder that Smooth replaces.
 * Extrude takes the other path: it cuts the outline into triangles, adds walls and a bevel, and
 * mirrors the half it has built.
 */
namespace Reefside.Content;

public static partial class Shapes
{
    const float HardEdgeCosine = 0.5f;

    /// <summary>
    /// A smooth one-sided surface over u and v in 0..1. It faces up when u runs along +x and v along +z; see
    /// <see cref="Shape.TwoSided"/> for leaves and sails.
    /// </summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point) =>
        Lattice(columns, rows, (column, row) => new ShapeVertex(point((float)column / columns, (float)row / rows),
            Vector3.UnitY, Color.White))
            .Smooth();

    /// <summary>
    /// Spins a profile about the y axis. Give it from the bottom up the outside; radius 0 closes an end.
    /// Corners sharper than 60° stay hard.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        // A repeated point would make a segment of no length, whose direction cannot be
        // normalized. Cones with a top radius of 0 rely on this, as they give their tip twice.
        Vector2[] points = [.. profile.Select(p => new Vector2(p.Radius, p.Y)).Where((p, i) => i == 0 || profile[i - 1] != profile[i])];
        // Clamping lets each end of the profile reuse its only segment, so an end is never hard.
        // The profile needs two distinct points, or the clamp's limits cross and it throws.
        Vector2 Along(int segment) =>
            points[Math.Clamp(segment, 0, points.Length - 2) + 1] - points[Math.Clamp(segment, 0, points.Length - 2)];
        var rings = new List<(Vector2 Point, Vector2 Tangent)>();
        for (int i = 0; i < points.Length; i++)
        {
            (Vector2 before, Vector2 after) = (Along(i - 1), Along(i));
            // A hard corner becomes two rings in one place, each with the tangent of its own side.
            // The band between them has no area, so Lattice drops it. The profile (0, 0), (1, 0),
            // (1, 2), (0, 2) has two right angles and so gives six rings. A soft corner keeps one
            // ring with the sum of both segments, where the longer one weighs more.
            bool hard = Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)) < HardEdgeCosine;
            rings.AddRange(hard ? [(points[i], before), (points[i], after)] : [(points[i], before + after)]);
        }
        return Lattice(sides, rings.Count - 1, (side, ring) =>
        {
            (Vector2 point, Vector2 tangent) = rings[ring];
            // The normal is the tangent turned a quarter: a segment going straight up faces
            // outward, one going outward faces down. This is why the order of the profile decides
            // which side is visible.
            Vector3 outward = Outward(side, sides);
            return new ShapeVertex(outward * point.X + V(0, point.Y, 0),
                (outward * tangent.Y - V(0, tangent.X, 0)).Normalized, Color.White);
        });
    }

    /// <summary>A smooth skin over oval sections along a spine, closed at both ends. Width and height are radii.</summary>
    public static Shape Loft(int sides, params (Vector3 Centre, float Width, float Height)[] sections)
    {
        int last = sections.Length - 1;
        var frames = new (Vector3 Right, Vector3 Up)[sections.Length];
        // The first up must not run along the spine, or the cross product below vanishes. Each
        // later frame starts from the up before it, which keeps the skin from twisting suddenly
        // along a bend.
        Vector3 up = MathF.Abs((sections[1].Centre - sections[0].Centre).Normalized.Y) > 0.9f ? -Vector3.UnitZ : Vector3.UnitY;
        for (int i = 0; i <= last; i++)
        {
            Vector3 ahead = (sections[Math.Min(i + 1, last)].Centre - sections[Math.Max(i - 1, 0)].Centre).Normalized;
            Vector3 right = Vector3.Cross(up, ahead).Normalized;
            up = Vector3.Cross(ahead, right);
            frames[i] = (right, up);
        }
        // There are two more rings than sections, and the first and last shrink to a point to
        // close the ends. Three sections give rings 0 to 4, which use sections 0, 0, 1, 2 and 2.
        return Lattice(sides, last + 2, (side, ring) =>
        {
            int i = Math.Clamp(ring - 1, 0, last);
            Vector3 outward = ring == 0 || ring == last + 2 ? Vector3.Zero : Outward(side, sides);
            // The minus keeps the sides in the same turning order as in Lathe, so the triangles
            // face out: on a spine going up, Up is -z and the offset runs from +x toward +z.
            Vector3 offset = frames[i].Right * (outward.X * sections[i].Width) - frames[i].Up * (outward.Z * sections[i].Height);
            return new ShapeVertex(sections[i].Centre + offset, Vector3.UnitY, Color.White);
        }).Smooth();
    }

    /// <summary>A round tube through points, its radius going from one value to another: tails, trunks, ropes.</summary>
    public static Shape Tube(float radius, float endRadius, int sides, params Vector3[] spine) => Loft(sides, [.. spine.Select((point, i) =>
    {
        float r = float.Lerp(radius, endRadius, (float)i / (spine.Length - 1));
        return (point, r, r);
    })]);

    /// <summary>A rounded path through the points, with the given number of steps between each two.</summary>
    public static Vector3[] Spline(int steps, params Vector3[] points) =>
        [.. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(n =>
    {
        // Neighbours past either end repeat the end point. At t = 0 the curve is exactly at P(0),
        // so it passes through every given point; 4 points with 5 steps give 16.
        Vector3 P(int offset) => points[Math.Clamp(n / steps + offset, 0, points.Length - 1)];
        float t = (float)(n % steps) / steps;
        return P(0) + 0.5f * t * (P(1) - P(-1) + t * (2 * P(-1) - 5 * P(0) + 4 * P(1) - P(2) + t * (3 * (P(0) - P(1)) + P(2) - P(-1))));
    })];

    /// <summary>An outline in x and y (concave or not, either way round) given a thickness along z: fins, signs, blades.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline) => Extrude(depth, 0, outline);

    /// <summary>
    /// Builds only the half from z = 0 to depth / 2. The bevel moves each cap corner inward along
    /// its corner normal, so at a right angle the edges move in by about 0.71 of it.
    /// </summary>
    public static Shape Extrude(float depth, float bevel, params (float X, float Y)[] outline)
    {
        Vector3[] points = [.. outline.Select(p => V(p.X, p.Y, 0))];
        int count = points.Length;
        // The sum is twice the signed area, negative for a clockwise outline. Triangulate and
        // EdgeNormal both need it anticlockwise.
        if (Enumerable.Range(0, count).Sum(i => Vector3.Cross(points[i], points[(i + 1) % count]).Z) < 0)
        {
            Array.Reverse(points);
        }
        Vector3 EdgeNormal(int i) => Vector3.Cross(points[(i + 1) % count] - points[i % count], Vector3.UnitZ).Normalized;
        Vector3 CornerNormal(int i) => (EdgeNormal(i + count - 1) + EdgeNormal(i)).Normalized;

        // The cap's corners come first in the list, so an outline index is also a vertex index.
        // Both Triangulate's result and the bevel strip below depend on that.
        List<ShapeVertex> vertices =
            [.. points.Select((p, i) => new ShapeVertex(p - CornerNormal(i) * bevel + V(0, 0, depth / 2), Vector3.UnitZ, Color.White))];
        List<int> indices = Triangulate(points);
        for (int i = 0; i < count; i++)
        {
            int first = vertices.Count;
            foreach (int end in (int[])[i, (i + 1) % count])
            {
                // Walls shade smoothly across gentle corners only. In a regular outline of 12
                // sides the corner normal is 15° off the edge's (cosine 0.97) and is used; in a
                // square it is 45° off (0.71) and the edge stays hard.
                Vector3 normal = Vector3.Dot(CornerNormal(end), EdgeNormal(i)) > 0.9f ? CornerNormal(end) : EdgeNormal(i);
                vertices.Add(new ShapeVertex(points[end] + V(0, 0, depth / 2 - bevel), normal, Color.White));
                vertices.Add(new ShapeVertex(points[end], normal, Color.White));
            }
            AddFacing(vertices, indices, first, first + 1, first + 3, first + 2);
            AddFacing(vertices, indices, i, first, first + 2, (i + 1) % count);
        }
        return new Shape([.. vertices], [.. indices]).MirrorZ();
    }

    /// <summary>An outline in x and z raised from y = 0 to a height.</summary>
    public static Shape Slab(float height, float bevel, params (float X, float Z)[] outline) =>
        Extrude(height, bevel, outline).Turn(90, 0, 0).Up(height / 2);

    /// <summary>
    /// Swapping z and x puts the first tip straight up at (0, radius). Five points give ten
    /// corners, 36° apart.
    /// </summary>
    public static (float X, float Y)[] StarOutline(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Outward(i, points * 2) * (i % 2 == 0 ? radius : innerRadius))
            .Select(p => (p.Z, p.X))];

    /// <summary>
    /// Each quarter arc is moved to its own corner, anticlockwise from the upper right. Three steps
    /// give 16 points. The radius should be at most half the shorter side, or the arc centres cross
    /// over.
    /// </summary>
    public static (float X, float Y)[] RoundedOutline(float width, float height, float radius, int steps = 3) =>
        [.. Enumerable.Range(0, 4).SelectMany(corner => Arc(radius, corner * 90, corner * 90 + 90, steps).Select(p => (
            p.Radius + (corner is 0 or 3 ? 1 : -1) * (width / 2 - radius),
            p.Y + (corner < 2 ? 1 : -1) * (height / 2 - radius))))];

    /// <summary>Joins a lattice of corners, leaving out triangles that have no area.</summary>
    public static Shape Lattice(int columns, int rows, Func<int, int, ShapeVertex> corner)
    {
        // A row has one more corner than it has columns. On closed surfaces the last column
        // repeats the first.
        int stride = columns + 1;
        ShapeVertex[] vertices = [.. Enumerable.Range(0, stride * (rows + 1)).Select(i => corner(i % stride, i / stride))];
        var indices = new List<int>();
        void Add(int a, int b, int c)
        {
            // Drops triangles at poles, closed ends and doubled rings. Their corners stay in the
            // vertex array, so the indices need no renumbering.
            if (Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position)
                .LengthSquared() > 1e-16f)
            {
                indices.AddRange(a, b, c);
            }
        }
        for (int cell = 0; cell < columns * rows; cell++)
        {
            // Skips the extra corner of each row: with 3 columns, cell 4 is row 1, column 1 and
            // starts at corner 5.
            int i = cell / columns * stride + cell % columns;
            Add(i, i + stride, i + 1);
            Add(i + 1, i + stride, i + stride + 1);
        }
        return new Shape(vertices, [.. indices]);
    }

    /// <summary>
    /// Smooth adds up normals by position, so even the corners that Lathe kept hard are rounded
    /// over.
    /// </summary>
    static Shape Revolve(int sides, (float Radius, float Y)[] profile) => Lathe(sides, profile).Smooth();

    /// <summary>
    /// The remainder makes the last column land exactly on the first, leaving no crack at the seam.
    /// </summary>
    static Vector3 Outward(int side, int sides)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
        return V(cos, 0, sin);
    }

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    static List<int> Triangulate(Vector3[] points)
    {
        float Turn(int a, int b, int c) => Vector3.Cross(points[b] - points[a], points[c] - points[a]).Z;
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        var indices = new List<int>();
        while (left.Count >= 3)
        {
            (int A, int B, int C) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // An ear turns left and has no other remaining corner inside it or on its border.
            bool IsEar(int i)
            {
                (int a, int b, int c) = Around(i);
                return Turn(a, b, c) > 0
                    && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
            }
            // When no ear is found this gives 0 and that corner is cut regardless. Each pass thus
            // removes one corner and the loop ends, after n - 2 triangles for n points.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            (int first, int second, int third) = Around(ear);
            indices.AddRange(first, second, third);
            left.RemoveAt(ear);
        }
        return indices;
    }
}
