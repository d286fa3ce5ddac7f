/*
 * Estimates how much of its surroundings each corner can see and darkens its colour to match.
 * Shade lays a cubic grid over the bounds, has FilledCells mark the cells that triangles pass
 * through, then walks from each corner along fixed directions until it meets a marked cell.
 * Marking and lookup both go through CellIndex, so they must use the same origin and cell size.
 */
namespace Reefside.Content;

public sealed partial class Shape
{
    const int ShadeCells = 28;

    /// <summary>
    /// Even steps in y, from about 0.96 to -0.96, give each direction an equal share of the sphere.
    /// </summary>
    static readonly Vector3[] ShadeDirections = [.. Enumerable.Range(0, 26).Select(i =>
    {
        const float GoldenAngle = 2.39996f;
        float y = 1 - (i + 0.5f) / 13;
        float radius = MathF.Sqrt(1 - y * y);
        return new Vector3(MathF.Cos(i * GoldenAngle) * radius, y, MathF.Sin(i * GoldenAngle) * radius);
    })];

    /// <summary>
    /// Darkens creases and undersides by how much of the model each corner faces. Call it last, on the whole model.
    /// With <paramref name="ground"/> the plane y = 0 shades too.
    /// </summary>
    public Shape Shade(float strength = 0.5f, bool ground = false)
    {
        if (Vertices.Length == 0)
        {
            return this;
        }
        Bounds bounds = Bounds;
        Vector3 origin = bounds.Min;
        // The longest side spans 27 cells, so rounded positions run from 0 to 27 and the far edge
        // still fits.
        float cell = MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y), bounds.Size.Z) / (ShadeCells - 1);
        bool[] solid = FilledCells(origin, cell);
        bool Blocked(Vector3 p) => (ground && p.Y < 0) || (CellIndex((p - origin) / cell) is >= 0 and var index && solid[index]);

        return Map(v =>
        {
            float hidden = 0;
            float total = 1e-5f;
            // Starts 1.3 cells off the surface, to clear the cells that the corner's own face
            // fills.
            Vector3 start = v.Position + v.Normal * (cell * 1.3f);
            foreach (Vector3 direction in ShadeDirections)
            {
                float facing = Vector3.Dot(direction, v.Normal);
                if (facing < 0.15f)
                {
                    continue;
                }
                total += facing;
                for (int step = 1; step <= 5; step++)
                {
                    if (Blocked(start + direction * (cell * step)))
                    {
                        // Only the nearest hit counts, weighing 1 at the first step and 0.6 at the
                        // fifth.
                        hidden += facing * (1.1f - step * 0.1f);
                        break;
                    }
                }
            }
            return v with { Color = v.Color.Darker(strength * hidden / total) };
        });
    }

    bool[] FilledCells(Vector3 origin, float cell)
    {
        var solid = new bool[ShadeCells * ShadeCells * ShadeCells];
        for (int i = 0; i < Indices.Length; i += 3)
        {
            Vector3 a = (Corner(i) - origin) / cell;
            Vector3 ab = (Corner(i + 1) - Corner(i)) / cell;
            Vector3 ac = (Corner(i + 2) - Corner(i)) / cell;
            // Samples along both edges lie less than a cell apart: an edge of 10 cells gets 13
            // steps of 0.77.
            int steps = 1 + (int)(MathF.Max(ab.Length(), ac.Length()) * 1.2f);
            for (int u = 0; u <= steps; u++)
            {
                for (int w = 0; u + w <= steps; w++)
                {
                    if (CellIndex(a + (ab * u + ac * w) / steps) is >= 0 and var index)
                    {
                        solid[index] = true;
                    }
                }
            }
        }
        return solid;
    }

    static int CellIndex(Vector3 p)
    {
        // Adding a half makes the casts round to the nearest cell. The range test must come before
        // them, as a cast turns -0.3 into 0.
        p += new Vector3(0.5f);
        bool outside = p.X < 0 || p.Y < 0 || p.Z < 0 || p.X >= ShadeCells || p.Y >= ShadeCells || p.Z >= ShadeCells;
        return outside ? -1 : ((int)p.X * ShadeCells + (int)p.Y) * ShadeCells + (int)p.Z;
    }
}
