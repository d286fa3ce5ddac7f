namespace Reefside.Game;

public sealed partial class Main
{
    bool isStarting;

    /// <summary>What stopped the start, once something has; the loading screen then says so and nothing overwrites it.</summary>
    public string? StartFailure { get; private set; }

    /// <summary>
    /// From now until the first island is shown, what stops the start is shown to the player rather than leaving them waiting:
    /// an exception at any point, and any error once the session has taken over, since the session has no way on of its own.
    /// Before that the update offers its retry button for what goes wrong with the network.
    /// </summary>
    void WatchTheStart()
    {
        isStarting = true;
        Log.Thrown += OnThrown;
        Log.Written += OnLogged;
    }

    void EndWatch()
    {
        isStarting = false;
        Log.Thrown -= OnThrown;
        Log.Written -= OnLogged;
    }

    void OnThrown(Exception exception) => Fail(exception.Message);

    void OnLogged(LogLevel level, string text)
    {
        // A save that fails tells the player by itself, and the start goes on without it.
        if (level == LogLevel.Error && GameManager.Ins.IsAlive() && !Preferences.IsFailing)
            Fail(text.Split('\n', 2)[0]);
    }

    // Any thread may log, but only the main one may touch the screen.
    void Fail(string reason) => App.Post(() => ShowStartFailure(reason));

    void ShowStartFailure(string reason)
    {
        // A retry or login button already offers the player a way on.
        if (!isStarting || StartFailure is not null || !this.IsAlive() || (UIBG.IsAlive() && UIBG.BTOK.ActiveSelf))
            return;
        StartFailure = string.Format(Word(BootWord.CannotStart), reason.Trim(), App.LogPath);
        App.ReportFailure(StartFailure.ReplaceLineEndings(" "));
        // The screen itself may be what failed.
        if (!UIBG.IsAlive())
            return;
        ShowBG(true);
        HideButton();
        UIBG.ShowFailure(StartFailure);
    }

    protected override void OnDestroyed() => EndWatch();
}
