namespace Reefside.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Backspace, Delete, Tab, Left, Right, Up, Down, Home, End, LeftShift, LeftControl, LeftAlt,
}

/// <summary>This frame's pointer and keys. Positions are pixels from the bottom left; the left button is also a finger.</summary>
public static class Controls
{
    const int ButtonCount = 3;

    static readonly Switch[] switches = new Switch[ButtonCount + Enum.GetValues<Key>().Length];

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static Vector2 ScrollDelta { get; private set; }
    public static string TypedText { get; private set; } = "";
    public static int TouchCount => ButtonHeld(0) || ButtonReleased(0) ? 1 : 0;

    public static bool ButtonHeld(int button) => switches[button].Down;

    public static bool ButtonPressed(int button) => switches[button] is { Down: true, Changed: true };

    public static bool ButtonReleased(int button) => switches[button] is { Down: false, Changed: true };

    public static bool KeyHeld(Key key) => ButtonHeld(ButtonCount + (int)key);

    public static bool KeyPressed(Key key) => ButtonPressed(ButtonCount + (int)key);

    public static bool KeyReleased(Key key) => ButtonReleased(ButtonCount + (int)key);

    public static Touch Touch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, TouchCount);
        TouchPhase phase = ButtonPressed(0) ? TouchPhase.Began
            : ButtonReleased(0) ? TouchPhase.Ended
            : PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        return new Touch(0, PointerPosition, phase == TouchPhase.Began ? Vector2.Zero : PointerDelta, phase);
    }

    internal static void BeginFrame()
    {
        // A press shows where it was fed, however far the pointer has gone since: a drag whose press and first moves come
        // before one frame would otherwise put a joystick under the drag's end, with nothing to steer by.
        Vector2 pointer = Feed.Pointer;
        ref Switch first = ref switches[0];
        if (first is { Down: false, QueuedChanges: > 0 } && Feed.PressedAt is { } pressedAt)
            (pointer, Feed.PressedAt) = (pressedAt, null);
        PointerDelta = pointer - PointerPosition;
        PointerPosition = pointer;
        (ScrollDelta, Feed.Scrolled) = (Feed.Scrolled, Vector2.Zero);
        (TypedText, Feed.Typed) = (Feed.Typed, "");
        foreach (ref Switch state in switches.AsSpan())
        {
            // One change a frame, so that a click shorter than a frame is still a press and then a release.
            state.Changed = state.QueuedChanges > 0;
            if (!state.Changed)
                continue;
            state.QueuedChanges--;
            state.Down = !state.Down;
        }
    }

    /// <summary>Where the host reports what the player does. It shows from the next frame on.</summary>
    public static class Feed
    {
        internal static Vector2 Pointer, Scrolled;
        internal static string Typed = "";

        /// <summary>Where the pointer was when the left button's next press was fed.</summary>
        internal static Vector2? PressedAt;

        public static void MovePointer(Vector2 position) => Pointer = position;

        public static void SetButton(int button, bool down)
        {
            ref Switch state = ref switches[button];
            if (down == (state.Down ^ (state.QueuedChanges % 2 == 1)))
                return;
            if (button == 0 && down && state.QueuedChanges <= 1)
                PressedAt = Pointer;
            state.QueuedChanges++;
        }

        public static void SetKey(Key key, bool down) => SetButton(ButtonCount + (int)key, down);

        public static void Scroll(Vector2 amount) => Scrolled += amount;

        public static void Type(string text) => Typed += text;
    }

    struct Switch
    {
        public bool Down, Changed;
        public int QueuedChanges;
    }
}
