using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>Steps and draws the started game in the open window until the player or the system ends it.</summary>
sealed class GameLoop
{
    /// <summary>Logged when an island has come on screen.</summary>
    public const string ReadyLine = "Ready to play";

    const int PausedFrameRate = 10;

    readonly FrameRenderer renderer = new(takesOverAtlases: true);
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly FramePacer pacer = new();
    RenderTarget? window;
    double lastRound;
    bool isPaused;
    bool wasMinimized;

    // A picture changes only after a frame of the game, or when the window shows it again; drawing it again would only cost.
    // So a paused game, which runs frames only when the window changes size, draws nothing new.
    bool isDrawn;
    LevelManager? shownLevel;
    volatile bool isEnding;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        using var speakers = new Speakers();
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);
        lastRound = Now;
        while (!isEnding && !Runtime.QuitRequested)
        {
            FollowFocus(speakers);
            bool isResized = FollowSize();
            if (Step(isResized))
            {
                isDrawn = false;
            }
            if (IsShownAgain())
            {
                isDrawn = false;
            }
            Poll();
            if (!isDrawn)
            {
                Draw();
                isDrawn = true;
            }
            WaitForNextFrame();
        }
    }

    void End(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isEnding = true;
    }

    void Poll()
    {
        WindowInput.Poll();
        if (Raylib.WindowShouldClose())
        {
            isEnding = true;
        }
    }

    void FollowFocus(Speakers speakers)
    {
        bool isAway = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (isAway == isPaused)
        {
            return;
        }
        isPaused = isAway;
        speakers.SetPaused(isPaused);
        Runtime.SetPaused(isPaused);
    }

    /// <summary>Whether the window has come back from the task bar, where what it showed may have been thrown away.</summary>
    bool IsShownAgain()
    {
        bool isMinimized = Raylib.IsWindowMinimized();
        bool isShownAgain = wasMinimized && !isMinimized;
        wasMinimized = isMinimized;
        return isShownAgain;
    }

    bool FollowSize()
    {
        int width = Math.Max(1, GameWindow.Width);
        int height = Math.Max(1, GameWindow.Height);
        if (window?.Width == width && window.Height == height)
        {
            return false;
        }
        window = RenderTarget.Window(width, height);
        Runtime.Resize(width, height);
        return true;
    }

    /// <summary>Runs the frames of the game that the time since the last round holds. False when it ran none.</summary>
    bool Step(bool isResized)
    {
        double now = Now;
        double sinceLastRound = now - lastRound;
        lastRound = now;
        if (isPaused)
        {
            pacer.Hold(sinceLastRound);
            // A paused game still follows the window's size, which takes a frame to lay out.
            if (isResized)
                pacer.Step();
            return isResized;
        }
        pacer.Drawn(sinceLastRound);
        bool isStepped = false;
        // Each frame reads what the player has done since the one before; presses and releases that came together take turns.
        while (pacer.IsDue)
        {
            Poll();
            pacer.Step();
            isStepped = true;
        }
        return isStepped;
    }

    void Draw()
    {
        bool isNewIsland = LevelManager.Instance.IsAlive() && LevelManager.Instance != shownLevel && !Main.Instance.UIBG.Owner.ActiveSelf;
        // Loading leaves a lot behind, and an island's first frame is the one moment when a short stop goes unnoticed.
        if (isNewIsland)
        {
            shownLevel = LevelManager.Instance;
            renderer.ForgetAssets();
            ProcessMemory.ReturnUnused();
        }
        renderer.Draw(window!, isInSequence: true);
        Poll();
        GameWindow.Present();
        if (isNewIsland)
        {
            ProcessMemory.ReturnUnused();
            Log.Info(ReadyLine);
        }
    }

    void WaitForNextFrame()
    {
        double nextFrame = lastRound + (isPaused ? 1.0 / PausedFrameRate : pacer.SecondsUntilDue);
        Poll();
        while (Now < nextFrame)
        {
            Thread.Sleep(1);
            Poll();
        }
    }
}
