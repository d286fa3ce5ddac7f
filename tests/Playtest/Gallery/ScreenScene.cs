namespace Reefside.Playtest;

/// <summary>A moment of the real game with a screen open. The gallery draws it, and a test reads its texts, in every variant.</summary>
/// <param name="Save">The save to boot from.</param>
/// <param name="Open">Brings the screen up.</param>
public sealed record ScreenScene(string Name, Action<LocalDataManager> Save, Action<PlayedGame> Open)
{
    public float SettleSeconds { get; init; } = 0.6f;

    /// <summary>English and Chinese, landscape and portrait.</summary>
    public static IEnumerable<(string Name, Host Host)> Variants =>
        from language in new[] { "en", "zh" }
        from portrait in new[] { false, true }
        select ($"{language}-{(portrait ? "portrait" : "landscape")}",
            new Host { Language = language, Width = portrait ? 720 : 1280, Height = portrait ? 1280 : 720 });

    public GameSettings Settings { get; init; } = new();

    public PlayedGame Play(Host host)
    {
        PlayedGame game = PlayedGame.Start(new PlayOptions { Save = Save, Host = host, Settings = Settings });
        try
        {
            game.ClosePopups();
            Open(game);
            game.Run(SettleSeconds);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public IEnumerable<Picture> Pictures() => Variants.Select(variant => new Picture($"{Name}-{variant.Name}", path =>
    {
        using PlayedGame game = Play(variant.Host);
        Desktop.Screenshot.Save(path);
    }));
}
