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

    /// <summary>Ends the program with one plain line when there is no display to open it on.</summary>
    public static void Open(string title, int width, int height, bool isHidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(isHidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        MouseButtonEvents.Listen();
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
