namespace Reefside.Content;

/// <summary>Repeatable pseudo-random patterns: the same arguments always give the same value.</summary>
public static class Noise
{
    /// <summary>An unrelated value in 0..1 for each whole-numbered cell.</summary>
    public static float Cell(int x, int y = 0, int z = 0, int seed = 0)
    {
        uint h = unchecked((uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177 + 97));
        h = unchecked((h ^ (h >> 13)) * 1274126177u);
        h = unchecked((h ^ (h >> 16)) * 2246822519u);
        return ((h ^ (h >> 15)) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Smooth hills in -1..1, about one unit across.</summary>
    public static float At(Vector3 p, int seed = 0)
    {
        int x = (int)MathF.Floor(p.X);
        int y = (int)MathF.Floor(p.Y);
        int z = (int)MathF.Floor(p.Z);
        Vector3 f = p - new Vector3(x, y, z);
        f = f * f * (new Vector3(3) - 2 * f);
        float Row(int dy, int dz) => float.Lerp(Cell(x, y + dy, z + dz, seed), Cell(x + 1, y + dy, z + dz, seed), f.X);
        float Layer(int dz) => float.Lerp(Row(0, dz), Row(1, dz), f.Y);
        return float.Lerp(Layer(0), Layer(1), f.Z) * 2 - 1;
    }

    public static float At(float x, float z, int seed = 0) => At(new Vector3(x, 0, z), seed);
}
