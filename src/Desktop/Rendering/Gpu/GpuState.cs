using Raylib_cs;

namespace Reefside.Desktop;

enum DepthUse
{
    Ignore,
    Test,
    TestAndWrite,
}

enum Faces
{
    Both,
    Front,

    /// <summary>The front faces of a mesh whose matrix mirrors it.</summary>
    MirroredFront,
}

/// <summary>The fixed-function switches, and the count of what was drawn. Every blended shader writes premultiplied alpha.</summary>
static unsafe class GpuState
{
    const int TrianglesPerHandOver = 20_000;

    static int trianglesHandedOver;
    static bool? isSoftware;

    public static int DrawCalls { get; private set; }

    public static int Triangles { get; private set; }

    public static void BeginFrame()
    {
        DrawCalls = 0;
        Triangles = 0;
        trianglesHandedOver = 0;
        isSoftware ??= Gl.IsSoftware();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public static void Set(bool blends, DepthUse depth, Faces faces)
    {
        Switch(blends, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(depth != DepthUse.Ignore, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(depth == DepthUse.TestAndWrite, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(faces != Faces.Both, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Gl.FrontFace(faces == Faces.MirroredFront ? Gl.CounterClockwise : Gl.Clockwise);
    }

    /// <summary>Limits drawing to some pixels, or lifts the limit.</summary>
    public static void Clip(Rect? area)
    {
        Switch(area is not null, Rlgl.EnableScissorTest, Rlgl.DisableScissorTest);
        if (area is { } rect)
        {
            int left = (int)MathF.Round(rect.X);
            int bottom = (int)MathF.Round(rect.Y);
            Rlgl.Scissor(left, bottom, Math.Max(0, (int)MathF.Round(rect.Max.X) - left), Math.Max(0, (int)MathF.Round(rect.Max.Y) - bottom));
        }
    }

    public static void Clear(Color color)
    {
        uint packed = color.Packed;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit | Gl.StencilBufferBit);
    }

    /// <summary>Stencil bits, where there are any, go with the depths: one plain store of both is cheaper than keeping either.</summary>
    public static void ClearDepth()
    {
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.DepthBufferBit | Gl.StencilBufferBit);
    }

    public static void Draw(int firstIndex, int indexCount, int instances = 1)
    {
        // A software driver takes longer over an instanced call, even of one copy.
        if (instances == 1)
        {
            Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        }
        else
        {
            Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), instances);
        }
        DrawCalls++;
        Triangles += indexCount / 3 * instances;
        if (Triangles - trianglesHandedOver > TrianglesPerHandOver)
        {
            HandOver();
        }
    }

    /// <summary>
    /// A software driver fills no pixel until it is told to; this lets its threads start while further vertices are worked out. A
    /// graphics card has no need of it.
    /// </summary>
    public static void HandOver()
    {
        trianglesHandedOver = Triangles;
        if (isSoftware != true)
        {
            return;
        }
        Gl.Flush();
    }

    /// <summary>Describes one attribute of the bound buffer to the bound vertex array.</summary>
    public static void Attribute(uint location, int size, uint type, int stride, int offset, bool isRaw = false, bool perInstance = false)
    {
        Gl.VertexAttribPointer(location, size, type, (byte)(type == Gl.Float || isRaw ? 0 : 1), stride, offset);
        Rlgl.EnableVertexAttribute(location);
        Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
    }

    static void Switch(bool isOn, Action on, Action off) => (isOn ? on : off)();
}
