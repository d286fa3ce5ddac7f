using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>
/// Passes the mouse and the keyboard on to the engine. Raylib keeps only the latest state, so poll it often; the buttons'
/// presses and releases also come one by one, where the window library lets them be heard.
/// </summary>
static class WindowInput
{
    const int ButtonCount = 3;

    static readonly (Key Key, KeyboardKey Native)[] keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None).Select(key => (key, NativeOf(key)))];

    static int pressFrame = -1;

    public static void Poll()
    {
        Raylib.PollInputEvents();
        // A press belongs where it happened, however far the mouse travels before the next frame.
        if (pressFrame != Clock.Frame)
        {
            FeedPointer();
        }
        if (MouseButtonEvents.TakeLeftPress() || Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            pressFrame = Clock.Frame;
        }
        for (int button = 0; button < ButtonCount; button++)
        {
            Controls.Feed.SetButton(button, Raylib.IsMouseButtonDown((MouseButton)button));
        }
        Controls.Feed.Scroll(Raylib.GetMouseWheelMoveV());
        PollKeys();
    }

    /// <summary>Hands the engine where Raylib last heard the mouse.</summary>
    public static void FeedPointer()
    {
        Vector2 share = Raylib.GetMousePosition() / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        Controls.Feed.MovePointer(new Vector2(share.X, 1 - share.Y) * Display.Size);
    }

    static void PollKeys()
    {
        // The queue also holds keys that went down and up again between two polls.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach ((Key key, KeyboardKey native) in keys)
            {
                if ((int)native == pressed)
                {
                    Controls.Feed.SetKey(key, true);
                }
            }
        }
        foreach ((Key key, KeyboardKey native) in keys)
        {
            Controls.Feed.SetKey(key, Raylib.IsKeyDown(native));
        }
        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
        {
            Controls.Feed.Type(char.ConvertFromUtf32(typed));
        }
    }

    static KeyboardKey NativeOf(Key key) => key is >= Key.D0 and <= Key.D9 ? KeyboardKey.Zero + (key - Key.D0) : Enum.Parse<KeyboardKey>(key.ToString());
}
