using System.Runtime.InteropServices;
using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>Textured, coloured triangles that are made anew every frame: the interface, particles, ribbons, shadow blobs.</summary>
sealed unsafe class TriangleStream
{
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public TriangleStream()
    {
        Rlgl.EnableVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        GpuState.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        GpuState.Attribute(1, 2, Gl.Float, sizeof(Vertex), 12);
        GpuState.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 20);
    }

    public bool IsEmpty => indices.Count == 0;

    /// <summary>A stream of one quad over the whole of the bound target, for shaders that place it in the target's 0..1 scale.</summary>
    public static TriangleStream Covering()
    {
        var cover = new TriangleStream();
        cover.AddQuad(new Vector3(0.5f, 0.5f, 0), Vector3.UnitX / 2, Vector3.UnitY / 2, new Rect(0, 0, 1, 1), 0);
        return cover;
    }

    /// <summary>Adds the parallelogram that reaches by two half-axes to either side of a centre.</summary>
    public void AddQuad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Rect uv, uint color) => AddQuad(
        new Vertex(centre - halfRight - halfUp, uv.Min, color),
        new Vertex(centre - halfRight + halfUp, new Vector2(uv.X, uv.Max.Y), color),
        new Vertex(centre + halfRight + halfUp, uv.Max, color),
        new Vertex(centre + halfRight - halfUp, new Vector2(uv.Max.X, uv.Y), color));

    /// <summary>The corners go in as spans on the stack: a frame adds many quads, and two arrays for each would fill the heap.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = vertices.Count;
        vertices.AddRange((ReadOnlySpan<Vertex>)[a, b, c, d]);
        indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Draws what has been added.</summary>
    public void DrawAll()
    {
        if (!IsEmpty)
        {
            Load<Vertex>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
            GpuState.Draw(0, indices.Count);
        }
    }

    /// <summary>Takes ready-made triangles, whose vertices are laid out like <see cref="Vertex"/>, for <see cref="Draw"/>.</summary>
    public void Load<T>(ReadOnlySpan<T> newVertices, ReadOnlySpan<int> newIndices)
        where T : unmanaged
    {
        Rlgl.EnableVertexArray(vertexArray);
        Gl.Upload(Gl.ArrayBuffer, vertexBuffer, newVertices, Gl.StreamDraw);
        Gl.Upload(Gl.ElementArrayBuffer, indexBuffer, newIndices, Gl.StreamDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(vertexArray);
        GpuState.Draw(firstIndex, indexCount);
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
}
