using System.Globalization;

namespace Reefside.Engine;

/// <summary>The host's handle on the engine: start it, step it frame by frame, stop it.</summary>
public static class Runtime
{
    static double physicsTime;
    static bool paused;
    static bool running;

    public static Host Host { get; private set; } = new();
    public static bool QuitRequested { get; internal set; }

    /// <summary>Opens the player's folder. Throws an <see cref="IOException"/> with a plain message when it cannot be used.</summary>
    public static void Start(Host host)
    {
        // Saved and sent text must not depend on the machine's number format.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Host = host;
        Resize(host.Width, host.Height);
        Preferences.Open(host.DataFolder);
        running = true;
    }

    public static void Resize(int width, int height) => (Display.Width, Display.Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Runs one frame, for a host that draws each frame it runs. Afterwards the scene is ready to be drawn.</summary>
    public static void Step(float realSeconds)
    {
        Clock.CountDrawnFrame(realSeconds);
        Step(realSeconds, realSeconds);
    }

    /// <summary>Runs one frame of <paramref name="gameSeconds"/> in which <paramref name="realSeconds"/> went by.</summary>
    internal static void Step(float realSeconds, float gameSeconds)
    {
        Clock.Advance(realSeconds, gameSeconds);
        Controls.BeginFrame();
        App.RunPosted();
        FrameLists.RunStarts();
        RunPhysicsSteps();
        CanvasSystem.DispatchPointer();
        FrameLists.Run(Callback.Frame);
        TimedCalls.RunDue();
        Routine.ResumeAfterFrame();
        FrameLists.Run(Callback.LateFrame);
        Routine.ResumeAtEndOfFrame();
        Scene.DestroyDue();
        CanvasSystem.UpdateLayout();
        Preferences.SaveIfDue();
    }

    /// <summary>Tells the game that the window lost or regained the focus.</summary>
    public static void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        TellEveryone(value ? Callback.Paused : Callback.Resumed);
        // No frame ends while the game is paused, so this is the last chance to save.
        Preferences.Flush();
        Preferences.SaveIfDue();
    }

    /// <summary>Quits in good order: the game is told, the preferences are saved and the folder is released.</summary>
    public static void Stop()
    {
        if (!running)
            return;
        running = false;
        TellEveryone(Callback.Quit);
        Preferences.Close();
    }

    static void RunPhysicsSteps()
    {
        float frameDelta = Clock.Delta;
        Clock.Delta = Clock.PhysicsStep;
        while (physicsTime + Clock.PhysicsStep <= Clock.ExactTime + 1e-6)
        {
            physicsTime += Clock.PhysicsStep;
            FrameLists.Run(Callback.PhysicsStep);
            Contacts.Step();
            Routine.ResumeAfterPhysicsStep();
        }
        Clock.Delta = frameDelta;
    }

    static void TellEveryone(Callback callback)
    {
        foreach (Component component in Scene.FindAll<Component>(includeInactive: true))
            component.Run(callback);
    }
}
