using System.Runtime.InteropServices;
using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>The one window, and with it the graphics context. Only the thread that opened it may draw.</summary>
static unsafe class GameWindow
{
    public const int SmallestSide = 240;
    public const int LargestSide = 8192;

    public static int Width => Raylib.GetRenderWidth();

    public static int Height => Raylib.GetRenderHeight();

    /// <summary>
    /// Ends the program with one plain line when there is no display to open it on. A shown window is no larger than its screen:
    /// it opens hidden and small, learns the screen's size, and only then takes its own, so that no larger picture is ever made.
    /// </summary>
    public static void Open(string title, int width, int height, bool isHidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(isHidden ? ConfigFlags.HiddenWindow : ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(isHidden ? width : SmallestSide, isHidden ? height : SmallestSide, title);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        MouseButtonEvents.Listen();
        if (!isHidden)
        {
            (int fittedWidth, int fittedHeight) = WithinScreen(width, height);
            Reveal(fittedWidth, fittedHeight);
        }
    }

    /// <summary>The size, shrunk in proportion where it is larger than the screen's; a screen of unknown size takes it as it is.</summary>
    static (int Width, int Height) WithinScreen(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int screenWidth = Raylib.GetMonitorWidth(monitor), screenHeight = Raylib.GetMonitorHeight(monitor);
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= screenWidth && height <= screenHeight))
        {
            return (width, height);
        }
        float scale = Math.Min((float)screenWidth / width, (float)screenHeight / height);
        (int fittedWidth, int fittedHeight) = (Math.Max(SmallestSide, (int)(width * scale)), Math.Max(SmallestSide, (int)(height * scale)));
        Log.Info($"The window is {fittedWidth}x{fittedHeight}, since {width}x{height} is larger than the screen's {screenWidth}x{screenHeight}.");
        return (fittedWidth, fittedHeight);
    }

    /// <summary>Brings a window that was opened hidden onto the screen.</summary>
    public static void Reveal(int width, int height)
    {
        if (Raylib.IsWindowHidden())
        {
            // It grows about its middle, which is the screen's.
            Vector2 corner = Raylib.GetWindowPosition() - new Vector2(width - Width, height - Height) / 2;
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
            Raylib.SetWindowSize(width, height);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
    }

    /// <summary>Takes the window's events, for a window whose input is not wanted.</summary>
    public static bool StaysOpen()
    {
        Raylib.PollInputEvents();
        return !Raylib.WindowShouldClose();
    }

    public static void Present() => Raylib.SwapScreenBuffer();

    // Raylib carries on after it has failed to open a window and then crashes, so its warning is the only place to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        string text = new(format);
        if (text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("No window can be opened: there is no display, or it does not offer OpenGL 3.3.");
            Environment.Exit(1);
        }
        // Shader variants leave out the values they do not use, which Raylib takes for a fault.
        if (!text.Contains("Failed to find shader", StringComparison.Ordinal))
        {
            Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }
}
