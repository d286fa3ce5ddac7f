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
    RenderTarget? window;
    double lastStep;
    double nextFrame;
    bool isPaused;
    bool wasMinimized;

    // A paused game changes only when the window does, so the frame on show stays right and drawing it again would only cost.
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
        lastStep = Now;
        while (!isEnding && !Runtime.QuitRequested)
        {
            FollowFocus(speakers);
            // A paused game still follows the window's size, which takes a step to lay out.
            if (FollowSize() || !isPaused)
            {
                Step();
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
                isDrawn = isPaused;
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

    void Step()
    {
        double now = Now;
        Runtime.Step((float)(now - lastStep));
        lastStep = now;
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
        nextFrame = Math.Max(nextFrame + 1.0 / (isPaused ? PausedFrameRate : Math.Max(1, App.TargetFrameRate)), Now);
        Poll();
        while (Now < nextFrame)
        {
            Thread.Sleep(1);
            Poll();
        }
    }
}
