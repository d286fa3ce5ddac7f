/*
 * Builds the `mouse` command, which runs three stages in turn on one shared `Host`: the single
 * presses of `FirstPresses`, a run of the real executable, and the tutorial played by a bot. The
 * executable is another process, so it is steered blind, along a heading measured beforehand in a
 * game inside this process, and judged by its save, log, processor time and exit code. The bot's
 * game runs in this process, where its state can be read directly. A failure in one stage throws,
 * so the later ones do not run.
 */
using System.CommandLine;
using System.Diagnostics;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>Plays the start of the game in a real window with the X server's own mouse.</summary>
sealed class MouseCommand : IPlaytestCommand
{
    public Command Create()
    {
        Option<WindowSize> size = WindowSize.Option();
        var pictures = new Option<string>("--screenshots") { Description = "Save a picture of each step here.", HelpName = "DIR" };
        var command = new Command("mouse", "Plays the start of the game in the real window through xdotool.") { size, pictures };
        command.SetAction(given => PlayFailure.ExitCodeOf(() =>
        {
            var host = new Host { Width = given.GetValue(size).Width, Height = given.GetValue(size).Height };
            FirstPresses.Check(host, given.GetValue(pictures));
            BuyAPondInTheExecutable(host);
            PlayTheMainRoad(host, given.GetValue(pictures));
        }));
        return command;
    }

    /// <summary>The shipped program, from an empty folder to a clean quit. Only its files tell what happened.</summary>
    static void BuyAPondInTheExecutable(Host host)
    {
        Vector2 heading = HeadingToFirstPond();
        string folder = Directory.CreateTempSubdirectory("reefside-").FullName, log = Path.Combine(folder, LogFile.FileName);
        using Process game = Process.Start(RealLaunch.StartInfo("--data-dir", folder, "--size", $"{host.Width}x{host.Height}"))!;
        try
        {
            // The wait also ends when the process dies, so `HasExited` is asked again to tell a
            // crash from a ready game.
            if (!SpinWait.SpinUntil(() => game.HasExited || RealLaunch.IsReady(log), TimeSpan.FromSeconds(90)) || game.HasExited)
                throw new PlayFailure("The game did not get to its island.");
            var mouse = new SystemMouse(game.Id, host.Height);
            // The pond counts as paid once the save holds exactly zero money; the comma keeps the
            // match to the whole number. The heading is never corrected. After 25 nudges of 2.75 s
            // each, about 69 s, the next pass throws instead of pushing.
            for (int nudges = 0; !File.ReadAllText(Path.Combine(folder, "preferences.json")).Contains("\"Money\":0,"); nudges++)
                Nudge(mouse, new Vector2(host.Width, host.Height) * 0.35f, nudges < 25 ? heading : throw new PlayFailure("The pond was never paid for."));

            using var inFront = new WindowInFront();
            CheckThatAPausedGameRests(game, inFront);
            // SIGTERM lets the game shut itself down, which `Process.Kill` would not. The other
            // window is still in front, so the quit is asked of a paused game.
            Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
            if (!game.WaitForExit(TimeSpan.FromSeconds(20)) || game.ExitCode != 0)
                throw new PlayFailure("The game did not quit in good order.");
            // Read after the exit, so errors logged while quitting count too.
            if (File.ReadLines(log).FirstOrDefault(line => line.Contains($" {LogLevel.Error} ")) is { } error)
                throw new PlayFailure("The game logged an error: " + error);
            Console.WriteLine("The executable started from an empty folder, paid for its first pond, rested behind another window and quit.");
        }
        finally
        {
            // Reached on failure as well, when the game may still run; it must be gone before its
            // folder is deleted.
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Behind another window the game pauses and shows its last frame, drawing nothing new, and it still hears SIGTERM.</summary>
    static void CheckThatAPausedGameRests(Process game, WindowInFront inFront)
    {
        const double MostCores = 0.1;
        TimeSpan settle = TimeSpan.FromSeconds(1), watched = TimeSpan.FromSeconds(5);
        inFront.TakeFocus();
        Thread.Sleep(settle);
        // `Process` caches its figures, so each reading needs a refresh first.
        game.Refresh();
        TimeSpan before = game.TotalProcessorTime;
        Thread.Sleep(watched);
        game.Refresh();
        // Processor time over elapsed time: 0.5 s used in the 5 s watched gives 0.1, which already
        // fails.
        double cores = (game.TotalProcessorTime - before) / watched;
        if (cores >= MostCores)
            throw new PlayFailure($"Behind another window the paused game took {cores:0.00} cores.");
        Console.WriteLine($"Behind another window the paused game took {cores:0.000} cores.");
    }

    static Vector2 HeadingToFirstPond()
    {
        using var rehearsal = PlayedGame.Start();
        rehearsal.RunUntil(() => rehearsal.Player.GuideLineEnd is not null);
        Vector3 way = rehearsal.Player.GuideLineEnd!.Value - rehearsal.PlayerPosition;
        // World X and Z become screen X and Y, height dropped: a way of (3, 1, 4) gives (0.6,
        // 0.8).
        return new Vector2(way.X, way.Z).Normalized;
    }

    /// <summary>A short push, then a rest in which the payment can run and reach the disk.</summary>
    static void Nudge(Mouse mouse, Vector2 from, Vector2 heading)
    {
        mouse.Move(from);
        mouse.SetButton(true);
        // The press is held before the move so that the stick stands at `from`, and the 40 that
        // follow are measured from there.
        Thread.Sleep(250);
        mouse.Move(from + heading * 40);
        Thread.Sleep(300);
        mouse.SetButton(false);
        Thread.Sleep(2200);
    }

    /// <summary>Chasing fish takes eyes, so here the game runs beside the bot. Its input still comes only through the window.</summary>
    static void PlayTheMainRoad(Host host, string? pictures)
    {
        using PlayedGame game = FirstPresses.InTheWindow(host);
        var bot = new TutorialBot(game);
        // Subscribed before `Play`, or the steps shown during it would go unreported.
        bot.StepShown += step =>
        {
            Console.WriteLine($"step {step,3} at {game.Seconds,6:0.0} s with {game.Profile.Money} money");
            if (pictures is not null)
                Screenshot.Save(Path.Combine(pictures, $"step{step:00}.png"));
        };
        bot.Play(GuideStep.BuySecondPond);
        game.RunUntil(() => game.Profile.Money > 0);
        Console.WriteLine($"With the mouse alone: a pond bought and stocked, customers served, {game.Profile.Money} money collected.");
    }
}
