using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>One seed, from its save to its verdict.</summary>
public sealed record MonkeyRun(int Seed, float Minutes = MonkeyRun.UsualMinutes)
{
    public const float UsualMinutes = 20;

    public Action<string>? Narrator { get; init; }

    /// <summary>Gets a picture of the moment at which the seed fails.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>Also fails a seed that leaves the tutorial in a state from which a newcomer cannot get to the second island.</summary>
    public bool FinishesTutorial { get; init; }

    public MonkeyVerdict Play()
    {
        var dice = new Random(Seed);
        var start = MonkeyStart.For(Seed, dice);
        var watch = Stopwatch.StartNew();
        using var server = new ContentServer();
        using var game = PlayedGame.Start(start.Options(Seed, dice, server));
        var monkey = new Monkey(game, dice);
        monkey.Did += Narrator;
        string? failure = null;
        try
        {
            new TutorialBot(game).Play(start.TutorialStep);
            monkey.Play(Minutes);
            if (FinishesTutorial)
                LetNewcomerFinish(game);
        }
        catch (Exception exception)
        {
            failure = string.Join('\n', [exception is PlayFailure ? exception.Message : $"{exception}", .. monkey.LastDeeds]);
            if (PictureFolder is not null)
                Screenshot.Save(Path.Combine(PictureFolder, $"seed-{Seed}.png"));
        }
        return new MonkeyVerdict(Seed, start, failure, Fingerprint(), [.. monkey.Sights], watch.Elapsed);
    }

    static void LetNewcomerFinish(PlayedGame game)
    {
        // The newcomer can land a boat only where the lesson shows the way.
        if (game.Player.isInBoat == Player.InBoat)
            game.Restart();
        new TutorialBot(game).Play(GuideStep.StartSecondIsland);
    }

    static string Fingerprint()
    {
        string save = string.Concat(Preferences.Keys.Select(key => $"{key}{Preferences.GetInt(key)}{Preferences.GetString(key)}"));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(save)))[..8];
    }
}

/// <param name="Fingerprint">Of the save at the end; a seed always gives the same one.</param>
public sealed record MonkeyVerdict(int Seed, MonkeyStart Start, string? Failure, string Fingerprint, string[] Sights, TimeSpan Took)
{
    public const string Clean = "clean";

    public static string Heading(int seed) => $"seed {seed}: ";

    public override string ToString() => Heading(Seed) + (Failure is null
        ? $"{Clean} (from {Start}; save {Fingerprint}; {Took.TotalSeconds:0.0} s)"
        : $"FAILED (from {Start}) {Failure.ReplaceLineEndings("\n    ")}");
}
