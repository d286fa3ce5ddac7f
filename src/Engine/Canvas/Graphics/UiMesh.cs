using System.Runtime.InteropServices;

namespace Reefside.Engine;

/// <summary>A colour with eight bits a channel.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Color8(byte R, byte G, byte B, byte A)
{
    public static Color8 From(Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}

[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex(Vector3 Position, Vector2 Uv, Color8 Color);

/// <summary>The triangles of one graphic, in its own coordinates.</summary>
public sealed class UiMesh
{
    readonly List<(Texture? Texture, int Start)> runs = [(null, 0)];

    public List<UiVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    internal int RunCount => runs.Count;

    /// <summary>Drops the geometry; the first texture stays, so a modifier can rebuild what it has read.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        runs.RemoveRange(1, runs.Count - 1);
    }

    /// <summary>The triangles added from now on show this texture.</summary>
    public void UseTexture(Texture? texture)
    {
        if (runs[^1].Start == Indices.Count)
            runs[^1] = (texture, Indices.Count);
        else if (runs[^1].Texture != texture)
            runs.Add((texture, Indices.Count));
    }

    public void AddVertex(Vector2 position, Color8 color, Vector2 uv = default) => Vertices.Add(new UiVertex(position.WithZ(0), uv, color));

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>Corners go top left, top right, bottom right, bottom left.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Color8 color, Vector2 uvMin, Vector2 uvMax)
    {
        int first = Vertices.Count;
        AddVertex(new Vector2(min.X, max.Y), color, new Vector2(uvMin.X, uvMax.Y));
        AddVertex(max, color, uvMax);
        AddVertex(new Vector2(max.X, min.Y), color, new Vector2(uvMax.X, uvMin.Y));
        AddVertex(min, color, uvMin);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>The mesh as three vertices a triangle, six a quad.</summary>
    public List<UiVertex> ToTriangleStream() => Indices.ConvertAll(index => Vertices[index]);

    /// <summary>Replaces each group of so many stream vertices with the triangles that the recipe makes of it. Textures are kept.</summary>
    public void Rework(int groupSize, Func<UiVertex[], List<UiVertex>> recipe)
    {
        List<UiVertex> stream = ToTriangleStream();
        var oldRuns = Enumerable.Range(0, RunCount).Select(Run).ToList();
        Clear();
        foreach ((Texture? texture, int start, int count) in oldRuns)
        {
            UseTexture(texture);
            foreach (UiVertex[] group in stream.GetRange(start, count).Chunk(groupSize))
                Vertices.AddRange(group.Length == groupSize ? recipe(group) : [.. group]);
            Indices.AddRange(Enumerable.Range(Indices.Count, Vertices.Count - Indices.Count));
        }
    }

    public void Append(UiMesh other)
    {
        int offset = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        for (int run = 0; run < other.RunCount; run++)
        {
            (Texture? texture, int start, int count) = other.Run(run);
            UseTexture(texture);
            for (int i = start; i < start + count; i++)
                Indices.Add(offset + other.Indices[i]);
        }
    }

    internal (Texture? Texture, int Start, int Count) Run(int index) =>
        (runs[index].Texture, runs[index].Start, (index + 1 < runs.Count ? runs[index + 1].Start : Indices.Count) - runs[index].Start);
}
