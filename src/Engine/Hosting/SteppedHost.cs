namespace Reefside.Engine;

/// <summary>A host with no window, whose clock moves only when it is stepped. Each one starts from fresh statics.</summary>
public sealed class SteppedHost : IDisposable
{
    // Every wait of the game's own on the outside ends sooner; this only keeps a fault from hanging a run.
    static readonly TimeSpan OutsidePatience = TimeSpan.FromMinutes(2);

    readonly List<(LogLevel Level, string Text)> lines = [];
    readonly string? temporaryFolder;
    readonly FramePacer pacer = new();
    DateTime dateAtStart = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Local);

    /// <summary>Without a data folder of its own, the host uses a temporary one and removes it afterwards.</summary>
    public SteppedHost(Host? host = null, DateTime? now = null)
    {
        StaticState.Restore();
        host ??= new Host();
        if (host.DataFolder.Length == 0)
            host = host with { DataFolder = temporaryFolder = Directory.CreateTempSubdirectory("reefside-").FullName };
        dateAtStart = now ?? dateAtStart;
        DataFolder = host.DataFolder;
        Log.Written += Record;
        Runtime.Start(host with { Now = () => Now, OpenUrl = OpenedUrls.Add, WaitsForOutsideWork = true });
    }

    public string DataFolder { get; }
    public List<Uri> OpenedUrls { get; } = [];
    public IReadOnlyList<string> Lines => Logged(LogLevel.Info);
    public IReadOnlyList<string> Errors => Logged(LogLevel.Error);
    public int ErrorCount { get; private set; }

    /// <summary>The device's date. It runs with the real-time clock and can be set, as a player sets a phone's.</summary>
    public DateTime Now
    {
        get => dateAtStart.AddSeconds(Clock.ExactRealTime);
        set => dateAtStart = value.AddSeconds(-Clock.ExactRealTime);
    }

    /// <summary>
    /// Pictures a second, as a window would draw them on a slow machine, or none to draw each frame of the game as it comes.
    /// The game still runs at its target frame rate, several frames to a picture.
    /// </summary>
    public int? DrawingRate { get; set; }

    /// <summary>
    /// Runs frames at exactly the target frame rate, or with a <see cref="DrawingRate"/> the frames of that many pictures. Work
    /// outside the game that it waits for ends before the next frame.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (DrawingRate is not { } rate)
            {
                App.AwaitOutside(OutsidePatience);
                Runtime.Step(1f / App.TargetFrameRate);
                continue;
            }
            pacer.Drawn(1.0 / rate);
            while (pacer.IsDue)
            {
                App.AwaitOutside(OutsidePatience);
                pacer.Step();
            }
        }
    }

    public void Run(float seconds)
    {
        for (double end = Clock.ExactRealTime + seconds - 1e-4; Clock.ExactRealTime < end;)
            Step();
    }

    public void ClearLog()
    {
        lock (lines)
        {
            lines.Clear();
            ErrorCount = 0;
        }
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
    }

    void Record(LogLevel level, string text)
    {
        lock (lines)
        {
            lines.Add((level, text));
            ErrorCount += level == LogLevel.Error ? 1 : 0;
        }
    }

    string[] Logged(LogLevel least)
    {
        lock (lines)
            return [.. lines.Where(line => line.Level >= least).Select(line => line.Text)];
    }
}
