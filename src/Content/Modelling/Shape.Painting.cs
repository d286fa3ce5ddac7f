namespace Reefside.Content;

public sealed partial class Shape
{
    public Shape Paint(Color color) => Map(v => v with { Color = color });

    public Shape Paint(int hex) => Paint(Color.Hex((uint)hex));

    /// <summary>Colours each corner by its position; colours blend across a triangle.</summary>
    public Shape Paint(Func<Vector3, Color> byPosition) => Map(v => v with { Color = byPosition(v.Position) });

    public Shape Paint(Func<Vector3, Vector3, Color> byPositionAndNormal) =>
        Map(v => v with { Color = byPositionAndNormal(v.Position, v.Normal) });

    /// <summary>A blend from the shape's lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        Bounds bounds = Bounds;
        return Paint(p => Color.Mix(bottom, top, (p.Y - bounds.Min.Y) / MathF.Max(bounds.Size.Y, 1e-5f)));
    }

    /// <summary>Gives each triangle one colour, by its centre.</summary>
    public Shape PaintFaces(Func<Vector3, Color> byCentre)
    {
        var corners = new ShapeVertex[Indices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = Vertices[Indices[i]] with { Color = byCentre(FaceCentre(i - i % 3)) };
        }
        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    public Shape Tint(Func<Color, Color> change) => Map(v => v with { Color = change(v.Color) });

    /// <summary>
    /// Paints with a crisp edge where the field is negative, cutting triangles along its zero line:
    /// <c>p => p.Y</c> is a belly, <c>p => MathF.Abs(p.Z) - 0.1f</c> a band. The field is sampled at the corners only.
    /// </summary>
    public Shape PaintWhere(Func<Vector3, float> field, Color color)
    {
        (Shape inside, Shape outside) = Split(field);
        return inside.Paint(color) + outside;
    }

    /// <summary>Crisp stripes across an axis, each as wide as the gap after it. Cut plane by plane, so any mesh is fine enough.</summary>
    public Shape Stripes(Vector3 axis, float width, Color color, float offset = 0)
    {
        float Along(Vector3 p) => (Vector3.Dot(p, axis) - offset) / width;
        var bands = new List<Shape>();
        Shape rest = this;
        for (int band = (int)MathF.Floor(Vertices.Min(v => Along(v.Position))); rest.TriangleCount > 0; band++)
        {
            int end = band + 1;
            (Shape slice, rest) = rest.Split(p => Along(p) - end);
            bands.Add(band % 2 == 0 ? slice.Paint(color) : slice);
        }
        return Shapes.Merge(bands);
    }

    /// <summary>What is left where the field is negative. The cut stays open.</summary>
    public Shape Clip(Func<Vector3, float> field) => Split(field).Inside;

    /// <summary>Cuts along the field's zero line into the negative side and the rest.</summary>
    public (Shape Inside, Shape Outside) Split(Func<Vector3, float> field)
    {
        float[] values = Array.ConvertAll(Vertices, v => field(v.Position));
        return (Side(values, negative: true), Side(values, negative: false));
    }

    Shape Side(float[] values, bool negative)
    {
        var corners = new List<ShapeVertex>();
        var triangles = new List<int>();
        var known = new Dictionary<(int, int), int>();
        int Point(int a, int b)
        {
            if (known.TryAdd((a, b), corners.Count))
            {
                corners.Add(a == b ? Vertices[a] : ShapeVertex.Between(Vertices[a], Vertices[b], values[a] / (values[a] - values[b])));
            }
            return known[(a, b)];
        }

        Span<int> polygon = stackalloc int[4];
        for (int i = 0; i < Indices.Length; i += 3)
        {
            int count = 0;
            for (int edge = 0; edge < 3; edge++)
            {
                int a = Indices[i + edge];
                int b = Indices[i + (edge + 1) % 3];
                if (values[a] < 0 == negative)
                {
                    polygon[count++] = Point(a, a);
                }
                if (values[a] < 0 != values[b] < 0)
                {
                    polygon[count++] = Point(Math.Min(a, b), Math.Max(a, b));
                }
            }
            for (int k = 2; k < count; k++)
            {
                triangles.AddRange(polygon[0], polygon[k - 1], polygon[k]);
            }
        }
        return new Shape([.. corners], [.. triangles]);
    }
}
