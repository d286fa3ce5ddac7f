namespace Reefside.Content;

/// <summary>Ground as heights on a lattice that is fine in the middle and coarse toward the horizon.</summary>
public sealed class Terrain
{
    public const float SeaLevel = -0.5f;

    const float Horizon = 190;

    /// <summary>Ground height by distance inland: a flat top, a gentle beach, then a shelf that falls away to the deep.</summary>
    static readonly (float Inland, float Height)[] ShoreProfile =
        [(-110, -9.5f), (-60, -7.2f), (-32, -5.3f), (-14, -4.1f), (-6, -3), (-2.4f, -1.55f), (0, SeaLevel), (1.5f, -0.15f), (3, 0)];

    readonly float[] xs;
    readonly float[] zs;
    readonly float[,] heights;

    public Terrain(Rect core, float cell, Func<float, float, float> height)
    {
        xs = Axis(core.X, core.Width, cell);
        zs = Axis(core.Y, core.Height, cell);
        heights = new float[xs.Length, zs.Length];
        for (int i = 0; i < xs.Length; i++)
        {
            for (int j = 0; j < zs.Length; j++)
            {
                heights[i, j] = height(xs[i], zs[j]);
            }
        }
        Surface = Lattice(xs.Length - 1, zs.Length - 1, (i, j) => new ShapeVertex(Corner(i, j), NormalAt(i, j), Color.White));
    }

    public Shape Surface { get; }

    /// <summary>The sea's surface wherever the ground dips below it, each corner knowing its depth.</summary>
    public Shape Sea => Surface.Clip(p => p.Y - SeaLevel - 0.25f)
        .Map(v => v with { Position = v.Position.WithY(SeaLevel), Normal = Vector3.UnitY, Sway = SeaLevel - v.Position.Y });

    public static float ShoreHeight(float inland)
    {
        for (int i = 1; i < ShoreProfile.Length; i++)
        {
            (float Inland, float Height) low = ShoreProfile[i - 1];
            (float Inland, float Height) high = ShoreProfile[i];
            if (inland < high.Inland)
            {
                return Maths.Lerp(low.Height, high.Height, Maths.InverseLerp(low.Inland, high.Inland, inland));
            }
        }
        return 0;
    }

    public float HeightAt(float x, float z)
    {
        (int i, float u) = Locate(xs, x);
        (int j, float v) = Locate(zs, z);
        return float.Lerp(float.Lerp(heights[i, j], heights[i + 1, j], u), float.Lerp(heights[i, j + 1], heights[i + 1, j + 1], u), v);
    }

    /// <summary>Going east from a place, the x at which the ground has fallen to a height.</summary>
    public float FirstBelow(float height, float fromX, float z)
    {
        for (float x = fromX; x < xs[^1]; x += 0.1f)
        {
            if (HeightAt(x, z) <= height)
            {
                return x;
            }
        }
        throw new InvalidDataException($"The ground never falls to {height} at z = {z}.");
    }

    public Vector3 On(float x, float z) => V(x, HeightAt(x, z), z);

    /// <summary>Makes the ground within an area solid, on the layer that keeps a trailing pet from sinking into it.</summary>
    public void AddCollider(SceneObject parent, Rect area)
    {
        SceneObject ground = parent.Node("ground");
        ground.Layer = Layers.Bank;
        ground.Add<MeshCollider>().Mesh = Surface.Keep((p, _) => area.Contains(new Vector2(p.X, p.Z))).ToMesh("ground");
    }

    static float[] Axis(float start, float length, float cell)
    {
        List<float> lines = [.. Enumerable.Range(0, (int)(length / cell) + 1).Select(i => start + i * cell)];
        for (float step = cell * 1.4f; lines[0] > start - Horizon; step *= 1.3f)
        {
            lines.Insert(0, lines[0] - step);
            lines.Add(lines[^1] + step);
        }
        return [.. lines];
    }

    static (int Cell, float Share) Locate(float[] lines, float value)
    {
        int found = Array.BinarySearch(lines, value);
        int cell = Math.Clamp(found >= 0 ? found : ~found - 1, 0, lines.Length - 2);
        return (cell, Maths.InverseLerp(lines[cell], lines[cell + 1], value));
    }

    Vector3 Corner(int i, int j)
    {
        i = Math.Clamp(i, 0, xs.Length - 1);
        j = Math.Clamp(j, 0, zs.Length - 1);
        return V(xs[i], heights[i, j], zs[j]);
    }

    Vector3 NormalAt(int i, int j) => Vector3.Cross(Corner(i, j + 1) - Corner(i, j - 1), Corner(i + 1, j) - Corner(i - 1, j)).Normalized;
}
