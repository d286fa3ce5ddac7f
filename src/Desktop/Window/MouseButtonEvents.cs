using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>
/// Hands each press and release of a mouse button to the engine the moment the window library reports it. Raylib keeps only
/// the state after a poll, so a tap whose press and release arrive in one poll, as a touchpad's do, would leave no trace.
/// The engine shows queued changes one a frame, so such a tap still begins and ends.
/// </summary>
static unsafe class MouseButtonEvents
{
    const int ButtonCount = 3;
    const int Pressed = 1;

    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> libraryHandler;
    static bool leftPressed;

    /// <summary>Without it, only what the buttons are at each poll reaches the engine.</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Whether the left button went down since this was last asked.</summary>
    public static bool TakeLeftPress()
    {
        bool pressed = leftPressed;
        leftPressed = false;
        return pressed;
    }

    /// <summary>Puts itself before Raylib's own handler of the open window's buttons, which still runs for every event.</summary>
    public static void Listen()
    {
        if (IsListening)
            return;
        nint anchor = NativeLibrary.GetExport(NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null), "GetWindowHandle");
        nint setter = LibrarySymbols.Find(anchor, "GetWindowHandle", "glfwSetMouseButtonCallback");
        if (setter == 0)
        {
            Log.Info("Mouse buttons are read once a poll: a click shorter than that can be missed.");
            return;
        }
        var setHandler = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setter;
        libraryHandler = setHandler((nint)Raylib.GetWindowHandle(), &OnButton);
        IsListening = true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (libraryHandler != null)
            libraryHandler(window, button, action, modifiers);
        if (button is < 0 or >= ButtonCount)
            return;
        bool isDown = action == Pressed;
        leftPressed |= isDown && button == 0;
        // Raylib has heard the moves before this press and none after it, so the engine learns where the press happened,
        // though the mouse may be far from there by the end of the poll.
        if (isDown && button == 0)
            WindowInput.FeedPointer();
        Controls.Feed.SetButton(button, isDown);
    }
}
