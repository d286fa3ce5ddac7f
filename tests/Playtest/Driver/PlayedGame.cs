using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>Something a player would notice went wrong: a stall, a widget out of reach, an error in the log.</summary>
public sealed class PlayFailure(string message) : Exception(message)
{
    /// <summary>Plays, and gives the process's exit code: 1, with the failure told on the error stream, if play failed.</summary>
    public static int ExitCodeOf(Action play)
    {
        try
        {
            play();
            return 0;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}

public sealed record PlayOptions
{
    /// <summary>Writes a save before the first boot; see <see cref="Saves"/>. Without one the game starts from nothing.</summary>
    public Action<LocalDataManager>? Save { get; init; }

    public GameSettings Settings { get; init; } = new();

    /// <summary>Language, seed, window size, network, and a data folder that should outlive the game.</summary>
    public Host Host { get; init; } = new();

    /// <summary>Off for tests of the boot screens themselves.</summary>
    public bool WaitForLevel { get; init; } = true;
}

/// <summary>
/// The whole game behind the real boot, with no window and a stepped clock, played through the pointer. Any error in
/// the log fails the very frame it was written in.
/// </summary>
public sealed partial class PlayedGame : IDisposable
{
    const float BootPatience = 30;

    readonly PlayOptions options;
    readonly bool ownsFolder;
    double secondsBeforeRestart;

    PlayedGame(PlayOptions options)
    {
        ownsFolder = options.Host.DataFolder.Length == 0;
        DataFolder = ownsFolder ? Directory.CreateTempSubdirectory("reefside-").FullName : options.Host.DataFolder;
        this.options = options with { Host = options.Host with { DataFolder = DataFolder } };
    }

    /// <summary>Runs after every frame, for watchers and for showing the game in a window.</summary>
    public event Action? FrameEnded;

    public string DataFolder { get; }
    public SteppedHost Engine { get; private set; } = null!;
    public PhoneStandIn Phone { get; private set; } = null!;

    /// <summary>On only where an error in the log is the very thing a test is about.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Game time since the first boot, across restarts.</summary>
    public double Seconds => secondsBeforeRestart + Clock.ExactRealTime;

    public LocalDataManager Profile => LocalDataManager.Ins;
    public Player Player => Player.Ins;
    public LevelManager Level => LevelManager.Instance;
    public ctrl_main Hud => ctrl_main.Ins;
    public bool IsInLevel => GameManager.Ins.IsAlive() && LevelManager.Instance.IsAlive() && !Main.Instance.UIBG.Owner.ActiveSelf;

    public static PlayedGame Start(Action<LocalDataManager> save) => Start(new PlayOptions { Save = save });

    public static PlayedGame Start(PlayOptions? options = null)
    {
        StaticState.Capture(typeof(Main).Assembly);
        var game = new PlayedGame(options ?? new PlayOptions());
        try
        {
            if (game.options.Save is { } save)
                Saves.Write(game.options.Host, save);
            game.Boot(now: null, game.options.Host);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Quits as closing the window does, and boots again on the same folder some time later.</summary>
    /// <param name="killed">The game gets no word of its end, so only what it had saved by itself is left.</param>
    public void Restart(TimeSpan later = default, bool killed = false)
    {
        if (killed)
            Preferences.Release();
        DateTime now = Engine.Now + later;
        Host host = options.Host with { Width = Display.Width, Height = Display.Height };
        secondsBeforeRestart = Seconds;
        Runtime.Stop();
        FailOnErrors();
        Engine.Dispose();
        Boot(now, host);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step();
            FailOnErrors();
            FrameEnded?.Invoke();
        }
    }

    public void Run(float seconds) => TryRunUntil(() => false, seconds);

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (double end = Seconds + seconds; !condition(); Step())
        {
            if (Seconds >= end)
                return false;
        }
        return true;
    }

    public void RunUntil(
        Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}");
    }

    public void Resize(int width, int height)
    {
        Runtime.Resize(width, height);
        Run(0.2f);
    }

    /// <summary>A failure whose message also tells where the player stands.</summary>
    public PlayFailure Failure(string message) => new(IsInLevel
        ? $"{message} (at {Seconds:0.0} s, island {Profile.Stage}, tutorial step {Profile.CurrentGuideId}, {Player.NowAnimState} at {Player.Owner.Position:0.0})"
        : $"{message} (at {Seconds:0.0} s)");

    public void Dispose()
    {
        Engine?.Dispose();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>The game carries on without a bundle, sprite or text. A player would see the hole, so a played run must not.</summary>
    static void TreatMissingContentAsError(LogLevel level, string line)
    {
        if (level == LogLevel.Warning && line.Split(':')[0] is "no bundle" or "no sprite" or "no text")
            Log.Error(line);
    }

    void Boot(DateTime? now, Host host)
    {
        Engine = new SteppedHost(host, now);
        Log.Written += TreatMissingContentAsError;
        isHoldingStick = false;
        Phone = PhoneStandIn.Install(options.Settings);
        GameLauncher.Start(options.Settings);
        Step();
        if (!options.WaitForLevel)
            return;
        RunUntil(() => IsInLevel, BootPatience, "the first level");
        Run(0.5f);
    }

    void FailOnErrors()
    {
        if (Engine.ErrorCount > 0 && !ToleratesErrors)
            throw Failure("The game logged an error: " + string.Join('\n', Engine.Errors.Distinct().Take(3)));
    }
}
