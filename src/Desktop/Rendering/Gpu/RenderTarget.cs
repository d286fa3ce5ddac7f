using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>Something to draw into: the window, a texture, or a buffer of its own.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer;
    readonly List<uint> buffers = [];
    int pictures = 1;

    RenderTarget(uint framebuffer, int width, int height)
    {
        this.framebuffer = framebuffer;
        Width = width;
        Height = height;
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
    }

    public int Width { get; }

    public int Height { get; }

    public bool HasStencil { get; private set; }

    public static RenderTarget Window(int width, int height) => new(0, width, height);

    /// <summary>A colour and a depth buffer with some samples a pixel; 0 for plain ones.</summary>
    public static RenderTarget Offscreen(int width, int height, int samples)
    {
        var target = new RenderTarget(Rlgl.LoadFramebuffer(), width, height);
        target.AddBuffer(Gl.ColorAttachment, Gl.Rgba8, samples);
        target.AddBuffer(Gl.DepthAttachment, Gl.DepthComponent24, samples);
        return target;
    }

    /// <param name="hasStencil">Whether its depth buffer has stencil bits too, which cost no more memory.</param>
    public static RenderTarget Into(uint texture, int width, int height, bool hasDepth, bool hasStencil = false)
    {
        var target = new RenderTarget(Rlgl.LoadFramebuffer(), width, height);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
        if (hasStencil)
        {
            target.AddBuffer(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, 0);
            target.HasStencil = true;
        }
        else if (hasDepth)
        {
            target.AddBuffer(Gl.DepthAttachment, Gl.DepthComponent24, 0);
        }
        GpuState.Clear(Color.Clear);
        return target;
    }

    /// <summary>Into a texture, with the depth buffer of another target of its size, which keeps that buffer.</summary>
    public static RenderTarget Into(uint texture, int width, int height, RenderTarget depthOf)
    {
        var target = new RenderTarget(Rlgl.LoadFramebuffer(), width, height);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, depthOf.HasStencil ? Gl.DepthStencilAttachment : Gl.DepthAttachment, Gl.Renderbuffer, depthOf.buffers[^1]);
        target.HasStencil = depthOf.HasStencil;
        GpuState.Clear(Color.Clear);
        return target;
    }

    /// <summary>Into a texture, with its depths kept in another, to be read by a shader.</summary>
    public static RenderTarget Into(uint texture, uint depthTexture, int width, int height)
    {
        var target = new RenderTarget(Rlgl.LoadFramebuffer(), width, height);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depthTexture, 0);
        GpuState.Clear(Color.Clear);
        return target;
    }

    public static RenderTarget IntoDepth(uint depthTexture, int size)
    {
        var target = new RenderTarget(Rlgl.LoadFramebuffer(), size, size);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depthTexture, 0);
        Gl.DrawBuffer(0);
        return target;
    }

    /// <summary>Adds pictures that a shader may write beside the colours, each after the last, and leaves the target bound.</summary>
    public void AddPictures(ReadOnlySpan<uint> textures)
    {
        Bind();
        for (int i = 0; i < textures.Length; i++)
        {
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment + 1 + (uint)i, Gl.Texture2D, textures[i], 0);
        }
        pictures = 1 + textures.Length;
    }

    /// <summary>Draws into the colours alone, or into the added pictures too; leaves the target bound.</summary>
    public void DrawIntoAll(bool all)
    {
        Bind();
        Span<uint> buffers = stackalloc uint[pictures];
        for (int i = 0; i < pictures; i++)
        {
            buffers[i] = Gl.ColorAttachment + (uint)i;
        }
        fixed (uint* start = buffers)
        {
            Gl.DrawBuffers(all ? pictures : 1, start);
        }
    }

    /// <summary>Clears the added pictures to nothing.</summary>
    public void ClearAdded()
    {
        Vector4 nothing = Vector4.Zero;
        for (int i = 1; i < pictures; i++)
        {
            Gl.ClearBuffer(Gl.ColorBuffer, i, (float*)&nothing);
        }
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the colours into a target of the same size, averaging their samples, and leaves that one bound.</summary>
    public void ResolveInto(RenderTarget other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
        other.Bind();
    }

    /// <summary>Copies the depths, and stencil bits where there are any, into a target of the same size and kind, and leaves that one bound.</summary>
    public void CopyDepthsInto(RenderTarget other)
    {
        uint parts = Gl.DepthBufferBit | (HasStencil ? Gl.StencilBufferBit : 0);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, parts, Gl.Nearest);
        other.Bind();
    }

    public Texture Read()
    {
        var picture = new Texture(Width, Height);
        Bind();
        fixed (byte* start = picture.Pixels)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, start);
        }
        return picture;
    }

    public void Dispose()
    {
        foreach (uint buffer in buffers)
        {
            Gl.DeleteRenderbuffers(1, &buffer);
        }
        uint id = framebuffer;
        Gl.DeleteFramebuffers(1, &id);
    }

    void AddBuffer(uint attachment, uint format, int samples)
    {
        uint buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        buffers.Add(buffer);
    }
}
