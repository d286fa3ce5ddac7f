using System.Buffers;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>What differs between the copies of a mesh that one call draws.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct Instance(in Matrix4x4 world, Color color, float phase)
{
    public readonly Vector4 X = new(world.M11, world.M21, world.M31, world.M41);
    public readonly Vector4 Y = new(world.M12, world.M22, world.M32, world.M42);
    public readonly Vector4 Z = new(world.M13, world.M23, world.M33, world.M43);
    public readonly uint Color = color.Packed;
    public readonly float Phase = phase;
}

/// <summary>A mesh on the graphics card. It does not hold on to the mesh it copies, which is handed to it with every draw.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    // Kept for each thread that welds, so that it allocates only while it grows.
    [ThreadStatic]
    static Dictionary<Vertex, int>? firstOfEach;

    readonly bool isSetByHand;
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint instanceBuffer = Gl.Create(Gl.GenBuffers);
    uint otherIndexBuffer;
    int version = -1;
    int indexCount;

    /// <param name="isSetByHand">The vertices and indices are set by hand rather than copied from a mesh.</param>
    public GpuMesh(bool isSetByHand = false)
    {
        this.isSetByHand = isSetByHand;
        Rlgl.EnableVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        GpuState.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        GpuState.Attribute(1, 2, Gl.Float, sizeof(Vertex), 12);
        GpuState.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 20);
        GpuState.Attribute(3, 4, Gl.Byte, sizeof(Vertex), 24);
        GpuState.Attribute(4, 4, Gl.UnsignedByte, sizeof(Vertex), 28, isRaw: true);
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        for (uint row = 0; row < 3; row++)
        {
            GpuState.Attribute(5 + row, 4, Gl.Float, sizeof(Instance), (int)row * sizeof(Vector4), perInstance: true);
        }
        GpuState.Attribute(8, 4, Gl.UnsignedByte, sizeof(Instance), 48, perInstance: true);
        GpuState.Attribute(9, 1, Gl.Float, sizeof(Instance), 52, perInstance: true);
    }

    public static Vertex VertexOf(Mesh mesh, int i, in Matrix4x4 place)
    {
        Vector3 normal = Vector3.TransformNormal(i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY, place).Normalized * sbyte.MaxValue;
        return new Vertex(
            Vector3.Transform(mesh.Positions[i], place),
            mesh.Uvs?[i] ?? default,
            i < mesh.Colors.Length ? mesh.Colors[i] : uint.MaxValue,
            PackBytes((int)normal.X, (int)normal.Y, (int)normal.Z),
            PackBytes(mesh.BoneIndices?[i] ?? 0, mesh.SecondBoneIndices?[i] ?? 0, (int)((mesh.SecondBoneWeights?[i] ?? 0) * byte.MaxValue)));
    }

    public void SetVertices(ReadOnlySpan<Vertex> vertices) => Gl.Upload(Gl.ArrayBuffer, vertexBuffer, vertices, Gl.StaticDraw);

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        Rlgl.EnableVertexArray(vertexArray);
        Gl.Upload(Gl.ElementArrayBuffer, indexBuffer, indices, isSetByHand ? Gl.StreamDraw : Gl.StaticDraw);
        indexCount = indices.Length;
    }

    /// <param name="mesh">The mesh that this is the copy of; none when it is set by hand.</param>
    public void Draw(Mesh? mesh, ReadOnlySpan<Instance> instances)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (mesh is not null && version != mesh.Version)
        {
            Upload(mesh);
        }
        Gl.Upload(Gl.ArrayBuffer, instanceBuffer, instances, Gl.StreamDraw);
        GpuState.Draw(0, indexCount, instances.Length);
    }

    /// <summary>Draws once, as it stands, some other triangles of the vertices set by hand, leaving those set to be drawn next time.</summary>
    public void DrawOthers(ReadOnlySpan<int> indices, in Instance instance)
    {
        Rlgl.EnableVertexArray(vertexArray);
        otherIndexBuffer = otherIndexBuffer == 0 ? Gl.Create(Gl.GenBuffers) : otherIndexBuffer;
        Gl.Upload(Gl.ElementArrayBuffer, otherIndexBuffer, indices, Gl.StreamDraw);
        Gl.Upload(Gl.ArrayBuffer, instanceBuffer, new ReadOnlySpan<Instance>(in instance), Gl.StreamDraw);
        GpuState.Draw(0, indices.Length);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer);
    }

    public void Dispose()
    {
        if (otherIndexBuffer != 0)
        {
            Rlgl.UnloadVertexBuffer(otherIndexBuffer);
        }
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexBuffer(instanceBuffer);
    }

    static uint PackBytes(int x, int y, int z) => (uint)((byte)x | (byte)y << 8 | (byte)z << 16);

    /// <summary>
    /// Fills in a mesh's vertices as drawn, each that comes out the same only once, and its indices into those; gives their number.
    /// Models split their vertices along seams that not every attribute has, and a software driver shades every vertex it is sent.
    /// </summary>
    public static int Weld(Mesh source, in Matrix4x4 place, Span<Vertex> vertices, Span<int> indices)
    {
        int count = source.Positions.Length;
        int[] keptAs = ArrayPool<int>.Shared.Rent(count);
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Vertex vertex = VertexOf(source, i, place);
            ref int at = ref CollectionsMarshal.GetValueRefOrAddDefault(firstOfEach ??= [], vertex, out bool isKnown);
            if (!isKnown)
            {
                at = kept;
                vertices[kept++] = vertex;
            }
            keptAs[i] = at;
        }
        firstOfEach!.Clear();
        for (int i = 0; i < source.Indices.Length; i++)
        {
            indices[i] = keptAs[source.Indices[i]];
        }
        ArrayPool<int>.Shared.Return(keptAs);
        return kept;
    }

    void Upload(Mesh source)
    {
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(source.Positions.Length);
        int[] indices = ArrayPool<int>.Shared.Rent(source.Indices.Length);
        int kept = Weld(source, Matrix4x4.Identity, vertices, indices);
        SetVertices(vertices.AsSpan(0, kept));
        SetIndices(indices.AsSpan(0, source.Indices.Length));
        ArrayPool<Vertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(indices);
        version = source.Version;
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color, uint Normal, uint Bones);
}
