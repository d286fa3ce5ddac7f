namespace Reefside.Engine;

/// <summary>The two clocks, in seconds since the start, and the device's date. Only the host moves them.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A stall advances the game by no more than this.</summary>
    const float LongestFrame = 1f / 3;

    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;

    /// <summary>Scaled seconds since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }
    public static float Scale { get; set; } = 1;
    public static int Frame { get; private set; }
    public static double ExactTime { get; private set; }
    public static double ExactRealTime { get; private set; }

    /// <summary>Pictures shown so far. When drawing is slow, several frames of the game go by between two.</summary>
    public static int DrawnFrames { get; private set; }

    /// <summary>Real seconds between the last two pictures: how fast the machine really shows the game.</summary>
    public static float DrawnDelta { get; private set; }

    public static DateTime Now => Runtime.Host.Now();
    public static DateTime UtcNow => Now.ToUniversalTime();

    internal static void Advance(float realSeconds, float gameSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = MathF.Min(gameSeconds, LongestFrame) * Scale;
        ExactRealTime += realSeconds;
        ExactTime += Delta;
    }

    internal static void CountDrawnFrame(float realSeconds)
    {
        DrawnFrames++;
        DrawnDelta = realSeconds;
    }
}
