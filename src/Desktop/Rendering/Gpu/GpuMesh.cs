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

sealed unsafe class GpuMesh : IDisposable
{
    readonly Mesh mesh;
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint instanceBuffer = Gl.Create(Gl.GenBuffers);
    int version = -1;
    int indexCount;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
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

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (version != mesh.Version)
        {
            Upload();
        }
        Gl.Upload(Gl.ArrayBuffer, instanceBuffer, instances, Gl.StreamDraw);
        GpuState.Draw(0, indexCount, instances.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexBuffer(instanceBuffer);
    }

    static uint PackBytes(int x, int y, int z) => (uint)((byte)x | (byte)y << 8 | (byte)z << 16);

    void Upload()
    {
        int count = mesh.Positions.Length;
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            Vector3 normal = (i < mesh.Normals.Length ? mesh.Normals[i].Normalized : Vector3.UnitY) * sbyte.MaxValue;
            vertices[i] = new Vertex(
                mesh.Positions[i],
                mesh.Uvs?[i] ?? default,
                i < mesh.Colors.Length ? mesh.Colors[i] : uint.MaxValue,
                PackBytes((int)normal.X, (int)normal.Y, (int)normal.Z),
                PackBytes(mesh.BoneIndices?[i] ?? 0, mesh.SecondBoneIndices?[i] ?? 0, (int)((mesh.SecondBoneWeights?[i] ?? 0) * byte.MaxValue)));
        }
        Gl.Upload<Vertex>(Gl.ArrayBuffer, vertexBuffer, vertices.AsSpan(0, count), Gl.StaticDraw);
        Gl.Upload<int>(Gl.ElementArrayBuffer, indexBuffer, mesh.Indices, Gl.StaticDraw);
        ArrayPool<Vertex>.Shared.Return(vertices);
        indexCount = mesh.Indices.Length;
        version = mesh.Version;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color, uint Normal, uint Bones);
}
