using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>
/// Kills the real executable at random moments, always on the same folder. Meanwhile the mouse keeps pressing the developer's
/// money button, so the money in the save tells which press was the last to reach the disk.
/// </summary>
sealed class KillCommand : IPlaytestCommand
{
    const double OldestSave = 2;
    const int MoneyPerPress = 100000;
    /// <summary>
    /// A press and the pause after it each outlast a frame of a busy machine: the window is read once a frame and the game takes
    /// one change of the button a frame, so quicker clicks would wait in line there, and the kill would count them as lost saves.
    /// </summary>
    const int PressMilliseconds = 250;

    /// <summary>Before one kill in so many during play, the game is also killed while it is still starting.</summary>
    const int PlayKillsPerEarlyKill = 2;

    public Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How often to kill the game during play.", DefaultValueFactory = _ => 10 };
        var command = new Command("kill", "Kills the game in its real window, and checks that the save loads and is fresh.") { rounds };
        command.SetAction(given =>
        {
            string folder = Directory.CreateTempSubdirectory("reefside-").FullName;
            try
            {
                return PlayFailure.ExitCodeOf(() => Play(folder, given.GetValue(rounds)));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
        return command;
    }

    static void Play(string folder, int playKills)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "isUseCmd": true }""");
        Saves.Write(new Host { DataFolder = folder }, profile => profile.OnIsland(3));
        Vector2[] taps = FindWayToMoneyButton();
        double oldest = 0;
        int round = 0;
        void Kill(bool isEarly)
        {
            round++;
            (int before, double[] pressAges) = StartAndKill(folder, isEarly ? [] : taps);
            int saved = (SavedMoney(folder) - before) / MoneyPerPress;
            if (saved < 0 || (saved == 0 && !isEarly))
                throw new PlayFailure($"Round {round}: the money went from {before} to {SavedMoney(folder)} after {pressAges.Length} presses.");
            double age = pressAges.ElementAtOrDefault(saved);
            CheckThatItLoads(folder);
            Console.WriteLine($"round {round}: " + (isEarly ? "killed while starting" : $"{saved} of {pressAges.Length} presses saved, {age:0.00} s lost"));
            oldest = Math.Max(oldest, age);
        }
        for (int playKill = 0; playKill < playKills; playKill++)
        {
            if (playKill % PlayKillsPerEarlyKill == 0)
                Kill(isEarly: true);
            Kill(isEarly: false);
        }
        if (oldest > OldestSave)
            throw new PlayFailure($"A save was {oldest:0.00} s old.");
        Console.WriteLine($"Killed {playKills} times during play and {round - playKills} times while starting: every save loaded, "
            + $"and none was more than {oldest:0.00} s old.");
    }

    static Vector2[] FindWayToMoneyButton()
    {
        using var game = PlayedGame.Start(new PlayOptions { Settings = new GameSettings { IsUseCmd = true }, Save = profile => profile.OnIsland(3) });
        Vector2 Tap(Component button)
        {
            game.Run(1);
            Vector2 point = PlayedGame.ScreenPointOf(button.Owner);
            game.Tap(button);
            return point;
        }
        return [Tap(game.Hud.daily_reward_ctrl.mview.BT_close), Tap(game.Hud.mview.BT_Set), Tap(game.Hud.opt_ctrl.mview.Button_add0)];
    }

    /// <summary>Gives the money before the presses, and the seconds from each to the kill. Without taps the kill comes during the start.</summary>
    static (int Money, double[] PressAges) StartAndKill(string folder, Vector2[] taps)
    {
        string log = Path.Combine(folder, LogFile.FileName);
        File.Delete(log);
        using Process game = Process.Start(RealLaunch.StartInfo("--data-dir", folder, "--settings", Path.Combine(folder, "settings.json")))!;
        List<long> presses = [];
        int money = SavedMoney(folder);
        long killedAt;
        try
        {
            if (taps.Length == 0)
            {
                Thread.Sleep(Random.Shared.Next(3000));
            }
            else
            {
                if (!SpinWait.SpinUntil(() => game.HasExited || RealLaunch.IsReady(log), TimeSpan.FromSeconds(90)) || game.HasExited)
                    throw new PlayFailure("The game did not get to its island.");
                var mouse = new SystemMouse(game.Id, new Host().Height);
                money = ReachMoneyButton(mouse, taps, folder);
                for (long end = Environment.TickCount64 + Random.Shared.Next(3000, 5000); Environment.TickCount64 < end;)
                    presses.Add(Click(mouse, taps[^1]));
            }
        }
        finally
        {
            killedAt = Stopwatch.GetTimestamp();
            game.Kill();
            game.WaitForExit();
        }
        return (money, [.. presses.Select(press => Stopwatch.GetElapsedTime(press, killedAt).TotalSeconds)]);
    }

    /// <summary>On a busy machine a blind tap can come before its panel, so the way is taken until a press shows in the save.</summary>
    static int ReachMoneyButton(Mouse mouse, Vector2[] taps, string folder)
    {
        const int Attempts = 4;
        int money = SavedMoney(folder);
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            foreach (Vector2 point in taps)
            {
                Thread.Sleep(1000);
                Click(mouse, point);
            }
            if (SpinWait.SpinUntil(() => SavedMoney(folder) > money, TimeSpan.FromSeconds(5)))
                return SavedMoney(folder);
        }
        throw new PlayFailure("No press of the money button reached the save.");
    }

    static long Click(Mouse mouse, Vector2 point)
    {
        mouse.Move(point);
        mouse.SetButton(true);
        Thread.Sleep(PressMilliseconds);
        long released = Stopwatch.GetTimestamp();
        mouse.SetButton(false);
        Thread.Sleep(PressMilliseconds);
        return released;
    }

    static int SavedMoney(string folder)
    {
        using JsonDocument save = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
        return save.RootElement.GetProperty("Money").GetInt32();
    }

    static void CheckThatItLoads(string folder)
    {
        int money = SavedMoney(folder);
        using var game = PlayedGame.Start(new PlayOptions { Host = new Host { DataFolder = folder } });
        if ((game.Profile.Stage, game.Profile.Money) != (3, money))
            throw game.Failure($"The save held {money} money and loaded with {game.Profile.Money}");
    }
}
