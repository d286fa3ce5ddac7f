/*
 * Plays the tutorial from the command line and turns the outcome into an exit code. Create binds
 * the options to Play, which builds a Host from them, starts the game on it and hands a
 * TutorialBot the step to stop at. The bot's Play holds control until that step is reached or a
 * failure is thrown, so the step log, live window and pictures are hooked to events of the bot and
 * the game beforehand.
 */
using System.CommandLine;
using System.Diagnostics;
using Reefside.Desktop;

namespace Reefside.Playtest;

sealed class TutorialCommand : IPlaytestCommand
{
    /// <summary>A step is pictured once its pointers and panels have had time to appear.</summary>
    const double PictureDelay = 0.45;

    readonly Option<bool> window = new("--window") { Description = "Show the run in a window, at the pace of real play." };
    readonly Option<string> dataFolder = new("--data-dir") { Description = "Play on from the save in this folder, and keep it.", HelpName = "DIR" };
    readonly Option<string> pictures = new("--screenshots") { Description = "Save a picture of each step and each tap here.", HelpName = "DIR" };
    readonly Option<int> until = new("--until") { Description = "Stop at this step.", DefaultValueFactory = _ => GuideStep.Finished };
    readonly Option<int> seed = new("--seed") { Description = "For the game's dice.", DefaultValueFactory = _ => new Host().Seed };
    readonly Option<WindowSize> size = WindowSize.Option();

    public Command Create()
    {
        var command = new Command("tutorial", "Plays the tutorial with the pointer alone.") { window, dataFolder, pictures, until, seed, size };
        command.SetAction(Play);
        return command;
    }

    int Play(ParseResult given)
    {
        var host = new Host
        {
            DataFolder = given.GetValue(dataFolder) is { } folder ? Path.GetFullPath(folder) : "",
            Seed = given.GetValue(seed),
            Width = given.GetValue(size).Width,
            Height = given.GetValue(size).Height,
        };
        return PlayFailure.ExitCodeOf(() =>
        {
            using var game = PlayedGame.Start(new PlayOptions { Host = host });
            var bot = new TutorialBot(game);
            bot.StepShown += step => Console.WriteLine($"step {step,3} at {game.Seconds,6:0.0} s");
            if (given.GetValue(window))
                ShowLive(game);
            PlayAndPicture(game, bot, given.GetValue(until), given.GetValue(pictures));
        });
    }

    static void PlayAndPicture(PlayedGame game, TutorialBot bot, int lastStep, string? folder)
    {
        if (folder is null)
        {
            bot.Play(lastStep);
            return;
        }

        // The name starts with the game time in tenths of a second: step 4 at 12.3 s gives
        // 00123-step04.png, so files sort in order of play.
        void Picture() => Screenshot.Save(Path.Combine(folder, $"{game.Seconds * 10:00000}-step{game.Profile.CurrentGuideId:00}.png"));
        // The largest double means that no picture is pending.
        double due = double.MaxValue;
        // A step shown at 10 s is pictured at the first frame from 10.45 s on. A newer step within
        // that time replaces the pending picture.
        bot.StepShown += _ => due = game.Seconds + PictureDelay;
        bot.AboutToTap += Picture;
        game.FrameEnded += () =>
        {
            if (game.Seconds < due)
                return;
            // Without this reset, each later frame would be pictured too.
            due = double.MaxValue;
            Picture();
        };
        try
        {
            bot.Play(lastStep);
        }
        finally
        {
            // Taken on failure as well, so a stalled run leaves a picture of where it stopped.
            Picture();
        }
    }

    /// <summary>Waits where the game is ahead of the wall clock, and leaves frames undrawn where it is behind.</summary>
    static void ShowLive(PlayedGame game)
    {
        var clock = Stopwatch.StartNew();
        double start = game.Seconds;
        game.FrameEnded += () =>
        {
            // With 5.0 s played in 4.8 s of real time the lead is 0.2 s, which is slept off before
            // the frame is shown.
            double lead = game.Seconds - start - clock.Elapsed.TotalSeconds;
            if (lead < 0)
                return;
            Thread.Sleep(TimeSpan.FromSeconds(lead));
            if (!Screenshot.ShowInWindow())
                throw game.Failure("The window was closed");
        };
    }
}
