using System.Collections.Concurrent;
using SkiaSharp;

namespace Reefside.Desktop;

/// <summary>
/// Draws the running engine with the real renderer, for hosts that have no window of their own. It needs a display, but only from
/// its first use on, and serves any number of games in one process.
/// </summary>
public static class Screenshot
{
    static readonly BlockingCollection<Action> work = [];
    static readonly Lazy<Thread> drawingThread = new(StartDrawingThread);
    static FrameRenderer? renderer;
    static RenderTarget? target;

    /// <summary>The draw calls and triangles of the last frame drawn.</summary>
    public static (int DrawCalls, int Triangles) LastFrame => (GpuState.DrawCalls, GpuState.Triangles);

    /// <summary>Saves a PNG of the display's size, making its folder if need be.</summary>
    public static void Save(string path) => Save(Take(), path);

    public static void Save(Texture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        byte[] topDown = Texture.FromTopDown(picture.Width, picture.Height, picture.Pixels).Pixels;
        using SKImage image = SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), topDown);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public static Texture Take() => OnDrawingThread(() => Draw(isInSequence: false).Read());

    /// <summary>A frame as shown, and as it was drawn before it was copied out where a software driver draws it elsewhere first.</summary>
    internal static (Texture Shown, Texture? Drawn) TakeWithPicture() => OnDrawingThread(() =>
    {
        Texture shown = Draw(isInSequence: false).Read();
        return (shown, renderer!.ReadPicture());
    });

    /// <summary>Whether the pictures are drawn by a software driver rather than a graphics card.</summary>
    public static bool IsSoftware => OnDrawingThread(Gl.IsSoftware);

    /// <summary>The bytes the drawing thread allocated while drawing the last frame of a run.</summary>
    public static long LastFrameAllocated { get; private set; }

    /// <summary>Draws one frame of a run, as the window would, and waits until it is finished.</summary>
    public static unsafe void DrawFrame() => OnDrawingThread(() =>
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        RenderTarget drawn = Draw(isInSequence: true);
        Gl.Finish();
        LastFrameAllocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return drawn;
    });

    /// <summary>Shows this frame of a run in a window, for someone to watch. False once they have closed it.</summary>
    public static bool ShowInWindow() => OnDrawingThread(() =>
    {
        GameWindow.Reveal(Display.Width, Display.Height);
        renderer ??= new FrameRenderer(takesOverAtlases: false);
        renderer.Draw(RenderTarget.Window(Display.Width, Display.Height), isInSequence: true);
        GameWindow.Present();
        return GameWindow.StaysOpen();
    });

    static RenderTarget Draw(bool isInSequence)
    {
        renderer ??= new FrameRenderer(takesOverAtlases: false);
        if (target is null || target.Width != Display.Width || target.Height != Display.Height)
        {
            target?.Dispose();
            target = RenderTarget.Offscreen(Display.Width, Display.Height, samples: 0);
        }
        renderer.Draw(target, isInSequence);
        return target;
    }

    /// <summary>A graphics context belongs to one thread, whereas tests come on many.</summary>
    static T OnDrawingThread<T>(Func<T> action)
    {
        _ = drawingThread.Value;
        var task = new Task<T>(action);
        work.Add(task.RunSynchronously);
        return task.GetAwaiter().GetResult();
    }

    static Thread StartDrawingThread()
    {
        var thread = new Thread(() =>
        {
            GameWindow.Open("Reefside", GameWindow.SmallestSide, GameWindow.SmallestSide, isHidden: true);
            foreach (Action action in work.GetConsumingEnumerable())
            {
                action();
            }
        });
        thread.IsBackground = true;
        thread.Start();
        return thread;
    }
}
