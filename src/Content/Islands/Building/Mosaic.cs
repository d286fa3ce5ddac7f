namespace Reefside.Content;

/// <summary>Floors of many-sided stones: diamonds, hexagons and, once their middles wander, crazy paving and cracked ice.</summary>
public static class Mosaic
{
    /// <summary>How far a stone stands above the bed of joint that it lies in.</summary>
    const float Bed = 0.005f;

    /// <summary>
    /// Gives each point of a staggered lattice the ground that is nearest to it. A stone's colour goes by its middle. Joints are a
    /// bed under each stone. A stone with a corner where the field is not negative (where the floor will be clipped, or bent over
    /// a slope) keeps them as a band round it instead, which shares its edges: so a cut runs through joint and stone alike, and a
    /// bed bent otherwise than its stone never shows through it.
    /// </summary>
    public static Shape Lay(Rect area, Vector2 step, float wander, float joint, Color joints, Func<Vector3, Color> colorAt,
        Func<Vector3, float>? cutOrBent = null)
    {
        Vector2 Middle(int column, int row) => area.Min + step * new Vector2(
            column + (row & 1) * 0.5f + (Noise.Cell(column, row, 1) - 0.5f) * wander, row + (Noise.Cell(column, row, 2) - 0.5f) * wander);

        var stones = new List<Shape>();
        for (int row = 0; row <= area.Height / step.Y + 1; row++)
        {
            for (int column = -1; column <= area.Width / step.X + 1; column++)
            {
                Vector2 middle = Middle(column, row);
                List<Vector2> stone = [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)];
                foreach (Vector2 other in Enumerable.Range(0, 25).Select(i => Middle(column + i % 5 - 2, row + i / 5 - 2)))
                {
                    stone = other == middle ? stone : NearerTo(middle, other, stone);
                }
                if (stone.Count > 2)
                {
                    stones.Add(Stone(stone, joint, joints, colorAt(SceneParts.Ground(middle)), cutOrBent));
                }
            }
        }
        return Merge(stones);
    }

    /// <summary>A value in 0..1 of a stone's own.</summary>
    public static float Chance(Vector3 middle) => Noise.Cell((int)(middle.X * 7), (int)(middle.Z * 7));

    static List<Vector2> NearerTo(Vector2 middle, Vector2 other, List<Vector2> outline)
    {
        const float SameCorner = 0.01f;
        float Beyond(Vector2 p) => Vector2.Dot(p - (middle + other) / 2, other - middle);
        var kept = new List<Vector2>();
        for (int i = 0; i < outline.Count; i++)
        {
            (Vector2 from, Vector2 to) = (outline[i], outline[(i + 1) % outline.Count]);
            if (Beyond(from) <= 0)
            {
                kept.Add(from);
            }
            if (Beyond(from) <= 0 != Beyond(to) <= 0)
            {
                kept.Add(Vector2.Lerp(from, to, Beyond(from) / (Beyond(from) - Beyond(to))));
            }
        }
        return [.. kept.Where((corner, i) => Vector2.Distance(corner, kept[(i + 1) % kept.Count]) > SameCorner)];
    }

    static Shape Stone(List<Vector2> outline, float joint, Color joints, Color color, Func<Vector3, float>? cutOrBent)
    {
        Vector2 centre = outline.Aggregate(Vector2.Add) / outline.Count;
        Vector2[] inner = [.. outline.Select(p => Vector2.Lerp(p, centre, MathF.Min(1, joint * 0.6f / Vector2.Distance(p, centre))))];
        static ShapeVertex Corner(Vector2 p, Color paint) => new(SceneParts.Ground(p), Vector3.UnitY, paint);
        static Shape Face(IReadOnlyList<Vector2> corners, Color paint) => new([.. corners.Select(p => Corner(p, paint))],
            [.. Enumerable.Range(1, corners.Count - 2).SelectMany(i => new[] { 0, i + 1, i })]);
        if (joint <= 0)
        {
            return Face(inner, color);
        }
        Shape face = Face(inner, color);
        bool isWhole = cutOrBent is null
            || (outline.All(p => cutOrBent(SceneParts.Ground(p)) < 0) && inner.All(p => cutOrBent(SceneParts.Ground(p) + V(0, Bed, 0)) < 0));
        // The bed goes first: a floor is drawn from its last triangle back, so the stone hides its bed before that is shaded.
        return isWhole
            ? Face(outline, joints) + face.Up(Bed)
            : face + Lattice(inner.Length, 1, (i, ring) => Corner(ring == 0 ? outline[i % inner.Length] : inner[i % inner.Length], joints));
    }
}
