namespace Reefside.Engine;

/// <summary>Everything the engine takes from the machine it runs on.</summary>
public sealed record Host
{
    /// <summary>The player's folder: preferences, log and downloads.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The read-only folder that holds the packaged "assetsresources".</summary>
    public string PackagedFolder { get; init; } = AppContext.BaseDirectory;

    public string Version { get; init; } = "1.0.0";

    /// <summary>The system's two-letter language code.</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;
    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    /// <summary>Where the host keeps the log, for the player to be pointed at; empty when it keeps none.</summary>
    public string LogPath { get; init; } = "";

    /// <summary>Tells whoever started the game why it cannot go on, on the desktop through standard error.</summary>
    public Action<string> ReportFailure { get; init; } = _ => { };

    /// <summary>
    /// Whether no time may pass while the game waits on work outside it, such as a server's answer. A host whose clock moves only when
    /// stepped says so, so that a run repeats exactly however fast the outside answers.
    /// </summary>
    public bool WaitsForOutsideWork { get; init; }

    /// <summary>Shows an address: an http or https one, already checked, or the player's own folder.</summary>
    public Action<Uri> OpenUrl { get; init; } = _ => { };
}
