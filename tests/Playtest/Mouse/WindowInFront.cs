using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Reefside.Playtest;

/// <summary>A bare window of another program on the same X server, which takes the focus from the game as the player's browser would.</summary>
sealed partial class WindowInFront : IDisposable
{
    const string X11 = "libX11.so.6";
    const int Width = 320, Height = 200;

    readonly nint display;
    readonly nuint window;

    public WindowInFront()
    {
        display = XOpenDisplay(null);
        if (display == 0)
            throw new PlayFailure("No X display to put a window in front of the game on.");
        window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, Width, Height, 0, 0, 0);
        XMapRaised(display, window);
        XSync(display, 0);
    }

    /// <summary>Gives this window the focus and waits until the X server says it has it.</summary>
    public void TakeFocus()
    {
        using Process tool = Process.Start("xdotool", ["windowfocus", "--sync", $"{window}"]);
        if (!tool.WaitForExit(TimeSpan.FromSeconds(30)) || tool.ExitCode != 0)
            throw new PlayFailure("The window in front could not take the focus.");
    }

    public void Dispose()
    {
        XDestroyWindow(display, window);
        XCloseDisplay(display);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nuint XCreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColor, nuint background);

    [LibraryImport(X11)]
    private static partial int XMapRaised(nint display, nuint window);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, nuint window);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
