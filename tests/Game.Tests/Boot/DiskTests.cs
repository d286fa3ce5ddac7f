/*
 * Breaks the player's folder or the packaged content on purpose and checks what the game saves,
 * reads and tells. Writes are blocked by putting a directory where the game wants to create a
 * file, or by making the save too large; taking the obstacle away then shows whether the game
 * recovers. Messages are counted as well as matched, since each should reach the player once.
 * PackageWithout builds an incomplete package for the start that has to fail.
 */
using System.Text.Json;

namespace Reefside.Tests;

/// <summary>A disk that fails or fills: the start says why it cannot go on, and play loses nothing that was saved.</summary>
public sealed class DiskTests : IDisposable
{
    readonly string packaged = Directory.CreateTempSubdirectory("reefside-").FullName;

    /// <summary>
    /// Removes the links that PackageWithout made, not the packaged files they lead to.
    /// </summary>
    public void Dispose() => Directory.Delete(packaged, recursive: true);

    [Theory]
    [InlineData("en", false, "cannot be saved", "saved again")]
    [InlineData("zh", false, "不能保存", "重新保存")]
    [InlineData("en", true, "too large", "saved again")]
    [InlineData("zh", true, "存档太大", "重新保存")]
    public void A_save_that_cannot_be_written_keeps_the_old_one_and_the_player_hears_once_of_it_and_once_of_its_end(
        string language, bool tooLarge, string failing, string again)
    {
        // 5 << 20 characters, more than five million, go into a single preference.
        const int LargerThanTheGameReads = 5 << 20;
        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = new Host { Language = language }, Save = profile => profile.OnIsland(1, ponds: 1) });
        game.ToleratesErrors = true;
        string save = Path.Combine(game.DataFolder, "preferences.json");
        // Lets the first save finish, so that the text read next is a settled one to compare with.
        game.Run(2);
        string before = File.ReadAllText(save);

        // Two ways to the same failure: a save too large, or a directory under the name of the new
        // file, which then cannot be created.
        if (tooLarge)
            Preferences.SetString("Letter", new string('y', LargerThanTheGameReads));
        else
            Directory.CreateDirectory(save + ".new");
        game.Profile.AddMoney(500);
        // Long enough for repeated attempts, so that a message per attempt would show in the
        // count.
        game.Run(6);
        Assert.Equal(before, File.ReadAllText(save));
        if (tooLarge)
            Preferences.Delete("Letter");
        else
            Directory.Delete(save + ".new");
        game.Run(2);

        string[] toasts = [.. UITips.Ins.items.Select(item => item.mtext?.Text ?? "")];
        Assert.Equal((1, 1), (toasts.Count(text => text.Contains(failing)), toasts.Count(text => text.Contains(again))));
        using JsonDocument saved = JsonDocument.Parse(File.ReadAllText(save));
        // The money earned while saving was impossible must be in the save once it works again.
        Assert.Equal(game.Profile.Money, saved.RootElement.GetProperty("Money").GetInt32());
    }

    [Theory]
    [InlineData("en", "no longer saved")]
    [InlineData("zh", "不再保存")]
    public void A_game_whose_folder_is_moved_away_and_made_again_leaves_the_new_one_to_its_copy_and_says_so_once(string language, string told)
    {
        PlayedGame game = PlayedGame.Start(new PlayOptions { Host = new Host { Language = language }, Save = profile => profile.OnIsland(1, ponds: 1) });
        string folder = game.DataFolder, moved = folder + ".moved";
        try
        {
            // The game goes on running while its folder changes its name and an empty one takes
            // the old path.
            Directory.Move(folder, moved);
            Directory.CreateDirectory(folder);
            // A second copy of the game, started on the new folder.
            using var secondCopysLock = new FileStream(Path.Combine(folder, "game.lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None);
            File.WriteAllText(Path.Combine(folder, "preferences.json"), """{"Money": 99}""");

            // Three changes, each with time to be saved, give the game three occasions to
            // overwrite the other save or repeat its message.
            for (int change = 0; change < 3; change++)
            {
                game.Profile.AddMoney(500);
                game.Run(3);
            }

            Assert.Equal("""{"Money": 99}""", File.ReadAllText(Path.Combine(folder, "preferences.json")));
            Assert.Single(UITips.Ins.items, item => item.mtext?.Text.Contains(told) == true);
            // The log line is in English whatever the player's language.
            Assert.Single(game.Engine.Lines, line => line.Contains("no longer saved"));
        }
        finally
        {
            game.Dispose();
            Directory.Delete(moved, recursive: true);
        }
    }

    [Fact]
    public void Tables_that_cannot_be_copied_into_the_players_folder_are_read_from_the_package_until_the_copy_works()
    {
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(1, ponds: 1));
        string copy = GameConst.ResourceFolder + "databin/table_data.bin";
        File.WriteAllText(copy, "an older copy");
        // A directory under the name of the partial file keeps the new copy from being written.
        Directory.CreateDirectory(copy + ".part");

        game.Restart();
        // The outdated copy must be gone, not read in place of the package.
        Assert.False(File.Exists(copy));
        Assert.Equal("OK", TableManager.Ins.GetLang(1));

        Directory.Delete(copy + ".part");
        game.Restart();
        Assert.Equal(File.ReadAllBytes(ContentServer.Packaged("databin/table_data.bin")), File.ReadAllBytes(copy));
    }

    [Theory]
    [InlineData("en", "The game cannot start: The bundle ")]
    [InlineData("zh", "游戏不能启动：The bundle ")]
    public void A_start_that_cannot_go_on_says_why_on_the_loading_screen_and_on_standard_error(string language, string opening)
    {
        PackageWithout("prefabs/allpeople");
        List<string> reported = [];
        string log = Path.Combine(packaged, "game.log");
        using PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Host = new Host { Language = language, PackagedFolder = packaged, LogPath = log, ReportFailure = reported.Add },
            WaitForLevel = false,
        });
        game.ToleratesErrors = true;

        game.RunUntil(() => reported.Count > 0, 10);
        // Runs on after the first report, so that a second one would be caught by the check for a
        // single entry.
        game.Run(2);

        string shown = Main.Instance.UIBG.LabelInfo.Text;
        Assert.True(Main.Instance.UIBG.Owner.ActiveSelf);
        Assert.StartsWith(opening, shown);
        Assert.Contains("prefabs/allpeople cannot be opened", shown);
        Assert.EndsWith(log, shown);
        // The same message goes to both places, with line breaks turned into spaces for the
        // report.
        Assert.Equal(shown.ReplaceLineEndings(" "), Assert.Single(reported));
    }

    /// <summary>The packaged content, linked file by file, less one bundle.</summary>
    void PackageWithout(string bundle)
    {
        string source = Path.Combine(AppContext.BaseDirectory, Bundle.RootName);
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            // Bundle names use forward slashes, so the path is brought to that form before it is
            // compared.
            string relative = Path.GetRelativePath(source, file).Replace('\\', '/');
            if (relative == bundle)
                continue;
            string link = Path.Combine(packaged, Bundle.RootName, relative);
            // A link needs its parent folder to exist, and bundles lie in subfolders.
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }
    }
}
