/*
 * Runs the desktop game from the command line and turns the way it ends into an exit code. Main
 * parses the options and hands them to Play, which reads the settings and checks the player's
 * folder before anything starts. Play then brings up the runtime, log, window, phone and game in
 * that order, and stays in the loop until it returns. The phone must be in place after the runtime
 * starts and before the boot.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Reefside.Desktop;

static class Program
{
    /// <summary>
    /// A failed run ends with 1 and a mistyped command line with 2, so a calling script can tell
    /// them apart.
    /// </summary>
    const int FailureCode = 1;
    const int UsageCode = 2;

    static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The player's folder: saved game, log and downloads.",
            HelpName = "DIR",
            DefaultValueFactory = _ =>
                Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Reefside"),
        };
        var settingsFile = new Option<string?>("--settings")
        {
            Description = "A settings file to use instead of the settings.json beside the game.",
            HelpName = "FILE",
        };
        Option<WindowSize> size = WindowSize.Option();
        var command = new RootCommand("Reefside: dive for fish, stock your ponds and grow an aquarium over seven islands.") { dataFolder, settingsFile, size };
        command.SetAction(given => Play(given.GetRequiredValue(dataFolder), given.GetValue(settingsFile), given.GetValue(size)));

        ParseResult parsed = command.Parse(arguments);
        // Only the first error is printed, and the game is not started. This check keeps the
        // parser's own error report, and its exit code, from being used.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return UsageCode;
        }
        // With no termination timeout the library does not handle Ctrl+C itself, so the system's
        // default applies. The number Play returns becomes the exit code.
        return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    static int Play(string dataFolder, string? settingsFile, WindowSize size)
    {
        ProcessMemory.AvoidHoles();
        // Declared outside the try, so the log is closed only after the finally block has stopped
        // the runtime.
        using var log = new LogFile();
        try
        {
            GameSettings settings = ReadSettings(settingsFile);
            Host host = DesktopHost(CheckedDataFolder(dataFolder), size);
            Runtime.Start(host);
            log.OpenIn(host.DataFolder);
            if (Preferences.LostSave is { } kept)
            {
                Console.Error.WriteLine($"The save could not be read and no last good copy was found, so the game starts anew; the damaged save is kept as {kept}.");
            }
            GameWindow.Open(host.Language == "zh" ? "礁畔水族馆" : "Reefside", size.Width, size.Height);
            PhoneStandIn.Install(settings);
            GameLauncher.Start(settings);
            new GameLoop().Run();
            return 0;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // Expected failures of files and settings end in one plain line; other exceptions pass
            // through with their stack trace.
            Console.Error.WriteLine(exception.Message);
            return FailureCode;
        }
        finally
        {
            // Reached even when the settings or the folder were refused before Runtime.Start.
            Runtime.Stop();
        }
    }

    /// <summary>
    /// Without a settings file the game is the test build. Only a missing one means that: a folder or a broken link in
    /// its place is refused like any other file that cannot be read.
    /// </summary>
    static GameSettings ReadSettings(string? file)
    {
        string usual = Path.Combine(AppContext.BaseDirectory, "settings.json");
        // A file named on the command line goes to Load even if it is missing, so a mistyped path
        // does not quietly give the test build.
        return file is not null || Path.Exists(usual) ? GameSettings.Load(file ?? usual) : new GameSettings();
    }

    /// <summary>The boot empties the player's "assetsresources", so that must never be the packaged one.</summary>
    static string CheckedDataFolder(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
        {
            throw new IOException("The player's folder needs a name.");
        }
        string packaged = RealPath(new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, Bundle.RootName)));
        string downloads = RealPath(new DirectoryInfo(Path.Combine(folder, Bundle.RootName)));
        // Refuses a downloads folder that is the packaged one or contains it. The added separators
        // make whole names match, so "/a/res" is not taken for a parent of "/a/res2". Ignoring
        // case may refuse a distinct folder, but catches the same one spelt differently.
        if ((packaged + Path.DirectorySeparatorChar).StartsWith(downloads + Path.DirectorySeparatorChar, StringComparison.OrdinalIgnoreCase))
        {
            throw new IOException($"The folder {folder} holds the game itself; choose another for the player's data.");
        }
        return Path.GetFullPath(folder);
    }

    /// <summary>
    /// Resolves links at every level, not just the last: a link is replaced by its final target,
    /// whose own parents are then resolved, and a plain folder is joined to its resolved parent
    /// until the root. A folder that does not exist yet counts as plain, so a first run passes.
    /// </summary>
    static string RealPath(DirectoryInfo folder) =>
        folder.LinkTarget is not null ? RealPath(new DirectoryInfo(folder.ResolveLinkTarget(returnFinalTarget: true)!.FullName))
        : folder.Parent is { } parent ? Path.Combine(RealPath(parent), folder.Name)
        : folder.FullName;

    static Host DesktopHost(string dataFolder, WindowSize size) => new()
    {
        DataFolder = dataFolder,
        Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        Seed = Random.Shared.Next(),
        Width = size.Width,
        Height = size.Height,
        // A test build would otherwise refuse to start offline, and a real one finds out when it asks its server.
        IsNetworkReachable = () => true,
        OpenUrl = OpenInBrowser,
        LogPath = Path.Combine(dataFolder, LogFile.FileName),
        ReportFailure = text => Console.Error.WriteLine(text),
    };

    /// <summary>The address is one argument of the system's opener; no shell sees it.</summary>
    static void OpenInBrowser(Uri address)
    {
        // Dispose lets go of the process handle only; the browser keeps running. A missing opener
        // costs a warning, not the game.
        try
        {
            (OperatingSystem.IsWindows()
                ? Process.Start("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
                : Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri])).Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"No browser could be started for {address}: {exception.Message}");
        }
    }
}
