/*
 * Binds OpenGL entry points to typed function pointers and wraps a few common sequences of them.
 * The static fields look up each address through Find when the class is initialised, so a graphics
 * context should be current before anything here is first used. Calls go straight to the driver
 * and act on the context's current bindings; Upload and CreateTexture leave what they bound in
 * place. The constants are OpenGL's own values and are passed on unchanged.
 */
using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that Raylib's own layer leaves out or narrows: 32-bit indices, streamed buffers, multisampled targets.
/// Usable once the window exists.
/// </summary>
static unsafe class Gl
{
    public const uint Triangles = 0x0004;
    public const uint Byte = 0x1400;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StaticDraw = 0x88E4;
    public const uint StreamDraw = 0x88E0;
    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Unit n is Texture0 + n for ActiveTexture, while a sampler uniform set through Uniform1 takes
    /// the plain n.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint Rgba16 = 0x805B;
    public const uint UnsignedShort = 0x1403;
    public const uint DepthComponent = 0x1902;
    public const uint DepthComponent16 = 0x81A5;
    public const uint DepthComponent24 = 0x81A6;
    public const uint TextureMagFilter = 0x2800;
    public const uint TextureMinFilter = 0x2801;
    public const uint TextureWrapS = 0x2802;
    public const uint TextureWrapT = 0x2803;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    /// <summary>
    /// Picks the nearest mipmap level and filters linearly within it; valid for shrinking only.
    /// </summary>
    public const uint LinearMipmapNearest = 0x2701;
    public const uint TextureLodBias = 0x8501;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    /// <summary>
    /// The first colour attachment; attachment n is this plus n.
    /// </summary>
    public const uint ColorAttachment = 0x8CE0;
    /// <summary>
    /// Names the buffer for ClearBuffer; Clear and BlitFramebuffer take the bit masks below
    /// instead, which can be combined.
    /// </summary>
    public const uint ColorBuffer = 0x1800;
    public const uint DepthAttachment = 0x8D00;
    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;
    public const uint StencilBufferBit = 0x0400;
    public const uint DepthStencilAttachment = 0x821A;
    public const uint Depth24Stencil8 = 0x88F0;
    public const uint StencilTest = 0x0B90;
    public const uint Always = 0x0207;
    public const uint LessOrEqual = 0x0203;
    public const uint NotEqual = 0x0205;
    public const uint Keep = 0x1E00;
    public const uint Replace = 0x1E01;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint One = 1;
    /// <summary>
    /// With One for the source, this blends colours that are already multiplied by their alpha.
    /// </summary>
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint Add = 0x8006;
    /// <summary>
    /// Takes the larger of source and target for each channel and ignores the blend factors.
    /// </summary>
    public const uint Max = 0x8008;
    public const uint RendererName = 0x1F01;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find reads this one.
    /// </summary>
    static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Nothing checks these signatures against the driver's, so each must match the C declaration
    /// in order and size: byte stands for a GLboolean, nint for a pointer-sized count or offset.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<uint, void> BlendEquation = (delegate* unmanaged<uint, void>)Find("glBlendEquation");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, int, void> Uniform1 = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, uint*, void> DrawBuffers = (delegate* unmanaged<int, uint*, void>)Find("glDrawBuffers");
    /// <summary>
    /// Takes the buffer's kind, the draw buffer's index and the values: four floats for colour, one
    /// for depth.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, float*, void> ClearBuffer = (delegate* unmanaged<uint, int, float*, void>)Find("glClearBufferfv");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc = (delegate* unmanaged<uint, int, uint, void>)Find("glStencilFunc");
    public static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp = (delegate* unmanaged<uint, uint, uint, void>)Find("glStencilOp");
    /// <summary>
    /// Flush only hands the queued commands to the driver, while Finish waits until they are done.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// The text belongs to the driver and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find("glGetString");
    /// <summary>
    /// The second argument counts vectors, not floats: a count of 3 reads 12 floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4 = (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");

    /// <summary>
    /// The byte says whether to transpose. With 0, the rows of a Matrix4x4 are read as columns,
    /// which suits shaders that put the matrix before the vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4 =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");

    /// <summary>
    /// The size is in bytes. The buffer's whole storage is replaced, and the data is copied before
    /// the call returns.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    /// <summary>
    /// The byte asks for whole numbers to be normalised, so that an unsigned byte of 255 reads as
    /// 1. The last argument is a byte offset into the bound array buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");

    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an index: with 32-bit
    /// indices, starting at index 300 means passing 1200.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    /// <summary>
    /// As DrawElements, with the number of instances last.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");

    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameter =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameterFloat =
        (delegate* unmanaged<uint, uint, float, void>)Find("glTexParameterf");

    /// <summary>
    /// Allocates storage as well as filling it; null pixels leave the contents undefined. The sixth
    /// argument, the border, must be 0.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");

    /// <summary>
    /// Overwrites a rectangle of storage that TexImage2D has already made, without allocating
    /// again.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");

    /// <summary>
    /// Copies from the bound read framebuffer to the bound draw framebuffer, each rectangle given
    /// by two corners. From a multisampled source both rectangles must be the same size, and depth
    /// can only be copied with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Rows arrive from the bottom up, and reading into memory waits for the drawing to finish.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    /// <summary>Whether the driver draws on the processor, where every sample of every pixel costs time.</summary>
    public static bool IsSoftware()
    {
        // Without a name from the driver the text is empty, no word matches, and the answer is
        // false.
        string name = Marshal.PtrToStringUTF8((nint)GetString(RendererName)) ?? "";
        return Array.Exists(["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render"], word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Serves any of the Gen pointers above, asking for a single name. The object itself takes
    /// shape when the name is first bound.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// Leaves the buffer bound to the given kind; an element buffer is also recorded in the vertex
    /// array bound at the time. An empty span passes a null pointer and size 0, which leaves the
    /// buffer empty.
    /// </summary>
    public static void Upload<T>(uint kind, uint buffer, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        BindBuffer(kind, buffer);
        fixed (T* start = data)
        {
            BufferData(kind, data.Length * sizeof(T), start, usage);
        }
    }

    /// <summary>Makes an empty texture and leaves it bound.</summary>
    public static uint CreateTexture(int width, int height, uint format, uint filter, uint wrap)
    {
        uint texture = Create(GenTextures);
        BindTexture(Texture2D, texture);
        // Formats other than the two colour ones are taken as plain depth. No pixels are passed,
        // so the layout and type only have to be a pair that OpenGL accepts for the format.
        TexImage2D(Texture2D, 0, format, width, height, 0, format is Rgba8 or Rgba16 ? Rgba : DepthComponent, format == Rgba16 ? UnsignedShort : UnsignedByte, null);
        TexParameter(Texture2D, TextureMinFilter, filter);
        // Enlarging knows no mipmaps, so LinearMipmapNearest becomes Linear here. With that filter
        // the texture also needs its mipmaps made before it can be sampled.
        TexParameter(Texture2D, TextureMagFilter, filter == Nearest ? Nearest : Linear);
        TexParameter(Texture2D, TextureWrapS, wrap);
        TexParameter(Texture2D, TextureWrapT, wrap);
        return texture;
    }

    /// <summary>
    /// Both ways are needed on Windows: the library exports only the oldest functions, and
    /// wglGetProcAddress supplies the newer ones but generally not those old ones. It also needs a
    /// current context.
    /// </summary>
    static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(library, name, out nint address))
        {
            return address;
        }
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup expects a C string, hence the added zero; the bytes are pinned only for the
        // call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return lookUp(text);
        }
    }
}
