using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>
/// Where meshes are drawn on a software driver: with one sample a pixel, their edges smoothed afterwards in one pass over the
/// picture. Its two pictures share one depth buffer, so that drawing goes on over the smoothed one as it would over the first.
/// Meshes may instead be drawn into a smaller picture, which is stretched, filtered, over the full one before anything is drawn on
/// top: the filtering softens the edges, and what comes after, text above all, keeps the full resolution.
/// </summary>
sealed unsafe class SmoothedPicture : IDisposable
{
    readonly uint[] pictures = new uint[2];
    readonly RenderTarget[] targets = new RenderTarget[2];
    readonly TriangleStream cover = TriangleStream.Covering();
    readonly PictureCopy copy = new();
    int front;
    int mark;
    RenderTarget? small;
    uint smallPicture;
    uint smallDepths;
    bool isSmall;

    public SmoothedPicture(int width, int height)
    {
        for (int i = 0; i < 2; i++)
        {
            pictures[i] = Gl.CreateTexture(width, height, Gl.Rgba8, Gl.Linear, Gl.ClampToEdge);
        }
        targets[0] = RenderTarget.Into(pictures[0], width, height, hasDepth: true, hasStencil: true);
        targets[1] = RenderTarget.Into(pictures[1], width, height, depthOf: targets[0]);
    }

    /// <summary>The picture being drawn into.</summary>
    public RenderTarget Target => targets[front];

    /// <summary>Whether meshes have been drawn since it was last smoothed.</summary>
    public bool HasRoughEdges { get; set; }

    /// <summary>Starts the picture in a smaller one, a part of its size each way, where meshes are drawn until it is smoothed.</summary>
    public RenderTarget Shrunk(float scale)
    {
        int width = Math.Max(1, (int)(Target.Width * scale));
        int height = Math.Max(1, (int)(Target.Height * scale));
        if (small is null || small.Width != width || small.Height != height)
        {
            DisposeSmall();
            smallPicture = Gl.CreateTexture(width, height, Gl.Rgba8, Gl.Linear, Gl.ClampToEdge);
            smallDepths = Gl.CreateTexture(width, height, Gl.DepthComponent24, Gl.Nearest, Gl.ClampToEdge);
            small = RenderTarget.Into(smallPicture, smallDepths, width, height);
        }
        isSmall = true;
        return small;
    }

    /// <summary>Smooths what has been drawn so far, and leaves the smoothed picture bound to be drawn on.</summary>
    public void Smooth(GpuAssets assets)
    {
        if (isSmall)
        {
            Grow(assets);
        }
        else if (HasRoughEdges)
        {
            SmoothInto(targets[1 - front], assets);
            front = 1 - front;
            HasRoughEdges = false;
            // What comes next is drawn while the edges are being softened.
            GpuState.HandOver();
        }
    }

    /// <summary>
    /// Brings what was drawn into the smaller picture over the full one, colours and depths in one pass, and leaves that bound: the
    /// labels in the world, drawn on top at the full resolution, hide behind the scene by its depths. The pass is handed over at
    /// once, so that a software driver fills it while what comes next is set up.
    /// </summary>
    public void Grow(GpuAssets assets)
    {
        if (!isSmall)
        {
            return;
        }
        isSmall = false;
        HasRoughEdges = false;
        Target.Bind();
        GpuState.Set(blends: false, DepthUse.TestAndWrite, Faces.Both);
        Gl.DepthFunc(Gl.Always);
        Gl.ActiveTexture(Gl.Texture0 + 1);
        Gl.BindTexture(Gl.Texture2D, smallDepths);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, smallPicture);
        ShaderProgram program = assets.Program("grow", Variant.None);
        program.Use();
        program.SetUnit("depths", 1);
        program.Set("scale", new Vector4((float)small!.Width / Target.Width, (float)small.Height / Target.Height, 0, 0));
        cover.DrawAll();
        Gl.DepthFunc(Gl.LessOrEqual);
        // The depths are drawn into again next frame, where no shader may still read them.
        Gl.ActiveTexture(Gl.Texture0 + 1);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.ActiveTexture(Gl.Texture0);
        GpuState.HandOver();
    }

    /// <summary>Copies the picture onto a target of its size, smoothed if need be, and leaves that one bound.</summary>
    public void CopyInto(RenderTarget other, GpuAssets assets)
    {
        Smooth(assets);
        other.Bind();
        copy.Draw(pictures[front], assets);
    }

    public void Dispose()
    {
        DisposeSmall();
        foreach (RenderTarget target in targets)
        {
            target.Dispose();
        }
        foreach (uint picture in pictures)
        {
            Rlgl.UnloadTexture(picture);
        }
    }

    void DisposeSmall()
    {
        if (small is not null)
        {
            small.Dispose();
            Rlgl.UnloadTexture(smallPicture);
            Rlgl.UnloadTexture(smallDepths);
            small = null;
        }
    }

    /// <summary>
    /// One pass copies the flat pixels and marks them in the stencil bits, and one softens the others. Each pass marks with a value
    /// of its own, so that what earlier ones left there is never taken for flat.
    /// </summary>
    void SmoothInto(RenderTarget other, GpuAssets assets)
    {
        other.Bind();
        mark = mark % byte.MaxValue + 1;
        if (mark == 1)
        {
            Gl.Clear(Gl.StencilBufferBit);
        }
        GpuState.Set(blends: false, DepthUse.Ignore, Faces.Both);
        Gl.BindTexture(Gl.Texture2D, pictures[front]);
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Always, mark, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        DrawCover(assets, Variant.Mark);
        Gl.StencilFunc(Gl.NotEqual, mark, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        DrawCover(assets, Variant.None);
        Gl.Disable(Gl.StencilTest);
    }

    void DrawCover(GpuAssets assets, Variant variant)
    {
        ShaderProgram program = assets.Program("smooth", variant);
        program.Use();
        program.Set("texel", new Vector4(1f / Target.Width, 1f / Target.Height, Target.Width - 1, Target.Height - 1));
        cover.DrawAll();
    }
}
