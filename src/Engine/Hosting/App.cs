using System.Collections.Concurrent;

namespace Reefside.Engine;

/// <summary>What the game may ask of the application around it.</summary>
public static class App
{
    static readonly ConcurrentQueue<Action> posted = [];
    static readonly ConcurrentQueue<Task> outside = [];

    /// <summary>Frames a second; the host's loop runs no faster.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static string DataFolder => Runtime.Host.DataFolder;
    public static string PackagedFolder => Runtime.Host.PackagedFolder;
    public static string Version => Runtime.Host.Version;
    public static string Language => Runtime.Host.Language;
    public static bool IsNetworkReachable => Runtime.Host.IsNetworkReachable();
    public static string LogPath => Runtime.Host.LogPath is "" ? DataFolder : Runtime.Host.LogPath;

    public static void ReportFailure(string text) => Runtime.Host.ReportFailure(text);

    /// <summary>Shows an http or https address in the browser and refuses anything else.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
            Runtime.Host.OpenUrl(address);
        else
            Log.Warning($"Not a web address: \"{url}\"");
    }

    /// <summary>Shows the player's own folder, where the log is, in the system's file browser.</summary>
    public static void ShowPlayerFolder() => Runtime.Host.OpenUrl(new Uri(Path.GetFullPath(DataFolder)));

    public static void Quit() => Runtime.QuitRequested = true;

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may post.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Tells the host of work outside the game that the game waits for, and gives it back.</summary>
    public static T Outside<T>(T work) where T : Task
    {
        if (Runtime.Host.WaitsForOutsideWork)
            outside.Enqueue(work);
        return work;
    }

    /// <summary>Waits until the outside work told of so far has ended, or at most <paramref name="patience"/>.</summary>
    internal static void AwaitOutside(TimeSpan patience)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (outside.TryDequeue(out Task? work))
        {
            TimeSpan waited = System.Diagnostics.Stopwatch.GetElapsedTime(start);
            try
            {
                work.Wait(patience > waited ? patience - waited : TimeSpan.Zero);
            }
            catch (AggregateException)
            {
                // The game reads the failure from the work itself.
            }
        }
    }

    internal static void RunPosted()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out Action? action); count--)
            Log.Guard(action);
    }
}

/// <summary>The size of the picture in pixels.</summary>
public static class Display
{
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;
    public static Vector2 Size => new(Width, Height);
}
