using System.Diagnostics;

namespace Reefside.Tests;

/// <summary>The real executable, without a display.</summary>
public sealed class BadInputTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("reefside-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
        Directory.CreateDirectory(Path.Combine(folder, "taken", "preferences.json"));
        Directory.CreateDirectory(Path.Combine(folder, "taken", "logged", "game.log"));
        AssertRefused(string.Format(expected, folder, ""), [.. arguments.Split(' ').Select(word => string.Format(word, folder, AppContext.BaseDirectory))]);
    }

    [Fact]
    public void A_second_copy_leaves_the_first_ones_folder_alone()
    {
        using var first = new SteppedHost(new Host { DataFolder = folder });
        string[] before = Directory.GetFiles(folder);
        AssertRefused("Another copy", "--data-dir", folder);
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
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"Money\":");

        string[] lines = Refusal("--data-dir", folder);

        Assert.Equal(2, lines.Length);
        Assert.Contains(Path.Combine(folder, "preferences.json.damaged-1"), lines[0]);
        Assert.Equal("{\"Money\":", File.ReadAllText(Path.Combine(folder, "preferences.json.damaged-1")));
    }

    static void AssertRefused(string expected, params string[] arguments) => Assert.Contains(expected, Assert.Single(Refusal(arguments)));

    static string[] Refusal(params string[] arguments)
    {
        ProcessStartInfo start = RealLaunch.StartInfo(arguments);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process game = Process.Start(start)!;
        string output = game.StandardError.ReadToEnd() + game.StandardOutput.ReadToEnd();
        game.WaitForExit();

        Assert.InRange(game.ExitCode, 1, 2);
        return output.Trim().Split('\n');
    }
}
