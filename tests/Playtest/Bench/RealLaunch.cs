/*
 * Starts the built game as a separate process on a temporary save and times it until its log says
 * that it is ready. Measure writes the save first, polls the log through IsReady, lets the game
 * run on, then reads its peak memory. The process and the folder are removed however it ends.
 */
using System.Diagnostics;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>The game's own executable, started as a player would start it.</summary>
public static class RealLaunch
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(8);

    public static ProcessStartInfo StartInfo(params IEnumerable<string> arguments) =>
        new(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Reefside.exe" : "Reefside"), arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };

    /// <summary>Seconds until the island is on screen, and the most memory held by some seconds later.</summary>
    public static (double Seconds, long PeakBytes) Measure(Action<LocalDataManager> save)
    {
        string folder = Directory.CreateTempSubdirectory("reefside-").FullName;
        Saves.Write(new Host { DataFolder = folder }, save);
        var watch = Stopwatch.StartNew();
        using Process game = Process.Start(StartInfo("--data-dir", folder))!;
        try
        {
            while (!IsReady(Path.Combine(folder, LogFile.FileName)))
            {
                // A game that has exited will never log the line, so waiting stops early and its
                // error output explains why.
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new PlayFailure($"The game did not get to its island. {(game.HasExited ? game.StandardError.ReadToEnd() : "")}");
                Thread.Sleep(20);
            }
            double seconds = watch.Elapsed.TotalSeconds;
            Thread.Sleep(PlayTime);
            // Process caches its figures; without this the peak could be an older one.
            game.Refresh();
            return (seconds, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            // Kill does not wait, and files still held open could keep the folder from being
            // deleted.
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    public static bool IsReady(string log)
    {
        if (!File.Exists(log))
            return false;
        // The game may still have its log open for writing, so the reader must allow that.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameLoop.ReadyLine);
    }
}
