namespace Reefside.Engine;

/// <summary>
/// Runs the game at its target frame rate whatever drawing costs. Rules that count frames hold only if the game gets as many
/// frames a second as it aims for, so the real time between two pictures is paid out in frames of one target-rate tick each,
/// several between two pictures when drawing is slow. One picture brings at most a quarter second of them: a machine that
/// falls further behind sees the game slow down rather than spend all its time catching up.
/// </summary>
public sealed class FramePacer
{
    /// <summary>The most game time that one picture may bring.</summary>
    public const double MostSecondsPerPicture = 0.25;

    const double Rounding = 1e-6;

    double owed;
    double unstepped;

    /// <summary>Whether a frame of the game is due.</summary>
    public bool IsDue => owed + Rounding >= FrameLength;

    /// <summary>Real seconds from now until the next frame is due, when no more time has passed since the last report.</summary>
    public double SecondsUntilDue => Math.Max(0, FrameLength - owed);

    static double FrameLength => 1.0 / Math.Max(1, App.TargetFrameRate);

    /// <summary>A picture has been shown, <paramref name="realSeconds"/> after the one before, and the game is owed that time.</summary>
    public void Drawn(double realSeconds)
    {
        Clock.CountDrawnFrame((float)realSeconds);
        owed += realSeconds;
        if (owed > MostSecondsPerPicture)
            (unstepped, owed) = (unstepped + owed - MostSecondsPerPicture, MostSecondsPerPicture);
    }

    /// <summary>Time went by in which the game ran no frames, as while it is paused. The real-time clock still counts it.</summary>
    public void Hold(double realSeconds) => (unstepped, owed) = (unstepped + owed + realSeconds, 0);

    /// <summary>Runs one frame of the game, due or not.</summary>
    public void Step()
    {
        double length = FrameLength;
        Runtime.Step((float)(length + unstepped), (float)length);
        (owed, unstepped) = (Math.Max(0, owed - length), 0);
    }
}
