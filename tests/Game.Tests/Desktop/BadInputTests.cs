/*
 * Starts the game as a separate process with bad arguments, settings or saves, and checks that it
 * ends by itself with a short message. Each test prepares a temporary folder, then goes through
 * the Refusal overloads, which take the display away, wait for the end, check the exit code and
 * return the printed lines. Most tests accept a single line only; the damaged save is allowed two.
 * Files the player already had are read again afterwards to see that they survived.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Reefside.Tests;

/// <summary>The real executable, without a display.</summary>
public sealed partial class BadInputTests : IDisposable
{
    /// <summary>Longer than any refusal takes, even on a busy machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string folder = Directory.CreateTempSubdirectory("reefside-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// {0} stands for the test's temporary folder and {1} for the folder the tests and the game run
    /// from.
    /// </summary>
    [Theory]
    [InlineData("--data-dir {0} --fullscreen", "--fullscreen")]
    [InlineData("--data-dir {0} --size big", "1280x720")]
    [InlineData("--data-dir {0} --size 10x10", "1280x720")]
    [InlineData("--data-dir {0} --settings {0}/none.json", "none.json")]
    [InlineData("--data-dir {0} --settings {0}/broken.json", "broken.json")]
    [InlineData("--data-dir {0}/broken.json/below", "cannot be written")]
    [InlineData("--data-dir {0}/taken", "preferences.json is not a file")]
    [InlineData("--data-dir {0}/taken/logged", "{0}/taken/logged/game.log is not a file")]
    [InlineData("--data-dir {1}", "holds the game itself")]
    public void Bad_input_ends_with_one_clear_line(string arguments, string expected)
    {
        File.WriteAllText(Path.Combine(folder, "broken.json"), "{ \"isUseBundle\": ");
        // Folders under the names of files the game keeps. The log's lies one level deeper, so
        // that a start in "logged" does not meet the preferences folder first.
        Directory.CreateDirectory(Path.Combine(folder, "taken", "preferences.json"));
        Directory.CreateDirectory(Path.Combine(folder, "taken", "logged", "game.log"));
        // Words are split before the paths are filled in, so a path with a space stays one
        // argument.
        AssertRefused(string.Format(expected, folder, ""), [.. arguments.Split(' ').Select(word => string.Format(word, folder, AppContext.BaseDirectory))]);
    }

    /// <summary>What stands where the settings should be: given with --settings, or beside the game as it was installed.</summary>
    [Theory]
    [InlineData("--settings", "a pipe", "pipe or a device")]
    [InlineData("--settings", "/dev/zero", "pipe or a device")]
    [InlineData("--settings", "a folder", "is a folder")]
    [InlineData("--settings", "a large file", "larger than a settings file can be")]
    [InlineData("beside the game", "a folder", "is a folder")]
    [InlineData("beside the game", "a pipe", "pipe or a device")]
    [InlineData("beside the game", "a link to nowhere", "Could not find")]
    public void Settings_that_are_no_file_end_the_start_with_one_line(string where, string what, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are made here the Linux way.");
        // The installed copy comes without settings.json, which leaves the name free for what the
        // case puts there.
        string settings = where == "beside the game" ? Path.Combine(InstalledCopy(), "settings.json") : Path.Combine(folder, "settings.json");
        switch (what)
        {
            case "a pipe":
                // The mode lets the owner read and write. mkfifo returns 0 on success; without
                // this check a failed call would test a missing file instead.
                Assert.Equal(0, MakePipe(settings, 0b110_000_000));
                break;
            case "/dev/zero":
                settings = "/dev/zero";
                break;
            case "a folder":
                Directory.CreateDirectory(settings);
                break;
            case "a large file":
                // The JSON is well formed and its string alone has as many characters as the
                // limit, so the text around it takes the file over and only its size can be at
                // fault.
                File.WriteAllText(settings, "{\"patchPublicKey\": \"" + new string('A', GameSettings.LargestFile) + "\"}");
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(settings, Path.Combine(folder, "nowhere.json"));
                break;
        }
        string[] arguments = ["--data-dir", Path.Combine(folder, "data")];
        // Used only for the cases beside the game, where the settings' folder is the installed
        // copy and holds the executable.
        string game = Path.Combine(Path.GetDirectoryName(settings)!, "Reefside");

        string line = Assert.Single(where == "beside the game" ? Refusal(game, arguments) : Refusal([.. arguments, "--settings", settings]));

        // The line must name the very path at fault, not just the kind of fault.
        Assert.Contains(settings, line);
        Assert.Contains(expected, line);
    }

    [Fact]
    public void A_second_copy_leaves_the_first_ones_folder_alone()
    {
        // This host runs inside the test process and keeps the folder in use until the method
        // ends, so the process started below is the second copy.
        using var first = new SteppedHost(new Host { DataFolder = folder });
        string[] before = Directory.GetFiles(folder);
        AssertRefused("Another copy", "--data-dir", folder);
        // Compares the file names, so the refused copy may neither add nor remove a file.
        Assert.Equal(before, Directory.GetFiles(folder));
    }

    [Fact]
    public void Without_a_display_it_says_so_and_keeps_the_save()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can a process be denied the display.");
        string save = Path.Combine(folder, "preferences.json");
        File.WriteAllText(save, "{\"Money\":5}");
        AssertRefused("no display", "--data-dir", folder);
        Assert.Equal("{\"Money\":5}", File.ReadAllText(save));
    }

    [Fact]
    public void A_save_lost_with_no_last_good_copy_is_named_on_standard_error()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can a process be denied the display.");
        // The JSON breaks off after the colon, and there is no earlier copy beside it to fall back
        // on.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"Money\":");

        string[] lines = Refusal("--data-dir", folder);

        // Losing the save does not itself end the start, so its line comes first and another
        // follows.
        Assert.Equal(2, lines.Length);
        Assert.Contains(Path.Combine(folder, "preferences.json.damaged-1"), lines[0]);
        // The damaged text is kept unchanged under the new name, so the player can still recover
        // something from it.
        Assert.Equal("{\"Money\":", File.ReadAllText(Path.Combine(folder, "preferences.json.damaged-1")));
    }

    static void AssertRefused(string expected, params string[] arguments) => Assert.Contains(expected, Assert.Single(Refusal(arguments)));

    static string[] Refusal(params string[] arguments) => Refusal(RealLaunch.StartInfo(arguments));

    static string[] Refusal(string executable, string[] arguments) =>
        Refusal(new ProcessStartInfo(executable, arguments) { RedirectStandardError = true, RedirectStandardOutput = true });

    static string[] Refusal(ProcessStartInfo start)
    {
        // With neither variable set, a start that gets past its other checks ends for want of a
        // display instead of opening a window on the tester's desktop.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process game = Process.Start(start)!;
        // Both streams are read while the game runs. If they were read only after the wait, a full
        // pipe would block the game and the wait would run out.
        Task<string> errors = game.StandardError.ReadToEndAsync(), output = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail($"The game neither started nor refused within {Patience.TotalSeconds} s.");
        }

        // Success gives 0 and a crash by signal gives a code above 128 on Linux, so both fail
        // here.
        Assert.InRange(game.ExitCode, 1, 2);
        // Standard error comes first, so its lines have the lowest indexes. No output at all still
        // gives one empty line, which passes the count but not the search for the expected text.
        return (errors.Result + output.Result).Trim().Split('\n');
    }

    /// <summary>
    /// The game as it was installed, with its own settings.json missing: the start-up files are copied, so that the game
    /// finds its folder here, and the rest are linked.
    /// </summary>
    string InstalledCopy()
    {
        string copy = Directory.CreateDirectory(Path.Combine(folder, "installed")).FullName;
        string[] startUp = ["Reefside", "Reefside.dll", "Reefside.deps.json", "Reefside.runtimeconfig.json"];
        // Takes only the files directly in the folder; subfolders are not carried over.
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory).Where(file => Path.GetFileName(file) != "settings.json"))
        {
            string name = Path.Combine(copy, Path.GetFileName(file));
            if (startUp.Contains(Path.GetFileName(file)))
                File.Copy(file, name);
            else
                File.CreateSymbolicLink(name, file);
        }
        return copy;
    }

    /// <summary>
    /// Returns 0 on success and -1 on failure, and throws nothing by itself, so the caller has to
    /// check the result.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, uint mode);
}
