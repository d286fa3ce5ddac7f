/*
 * Tests how the player's profile is written to the preferences file, read back, and repaired when
 * the file is old, damaged or too large. Start runs the application with the profile alone, while
 * PlayedGame.Start runs the whole game on the same host; what one run leaves for the next lies in
 * the host's data folder. Most cases prepare a save in one run, spoil it on the disk or through
 * Preferences, and start again. WriteProgressOfToday and ProgressOfToday turn a player's progress
 * into texts, so that the state before and after can be compared at once.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Reefside.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// Texts for the parsers to stumble over: separators with nothing between them, numbers below
    /// zero, the largest long and one with too many digits for it, a number that is none, and a
    /// record that comes twice.
    /// </summary>
    static readonly string[] Garbage =
    [
        "", ",", "|", "||||,||||", "x", "-1", "99999999999999999999", "9223372036854775807", "1|NaN|1|1", "0|0|0|0", "7,1+x,,999", "a=b,=,1=2=3",
        "99|99|99|99", "-5|-5|-5|-5", "Local|1|1,Local|1|1", "1|TRAVELLING|99|5", "FEE|1",
    ];

    /// <summary>
    /// Pieces of the log lines the tests look for. One test also uses them to tell a value that is
    /// merely ahead of this build or day from one that is damaged.
    /// </summary>
    const string LaterThanToday = "later than today", NewerBuild = "newer build";

    static readonly int[] OddNumbers = [int.MinValue, -1, 0, 8, 77, 5000, int.MaxValue];

    /// <summary>
    /// The test framework makes a new instance for each case, so no case finds the save of another.
    /// </summary>
    readonly Host host = new() { DataFolder = Directory.CreateTempSubdirectory("reefside-").FullName };

    public void Dispose()
    {
        // One test changes the culture of the thread, which must not reach the tests that run
        // after it.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Directory.Delete(host.DataFolder, recursive: true);
    }

    /// <summary>
    /// The checks stand inside the run, since that is where the profile is handed over.
    /// </summary>
    [Fact]
    public void A_new_player_gets_the_starting_profile() => Start(profile =>
    {
        Assert.Equal((200, 0, 1, 1, 7, 1), (profile.Money, profile.Gem, profile.Stage, profile.CurrentGuideId, profile.Option, profile.Feeds));
        Assert.Equal("1|IDLE|1|1", Preferences.GetString("Travellers"));
        Assert.Equal(3, profile.dailyTaskDatas.DistinctBy(task => task.taskType).Count());
        Assert.Equal(2, profile.businessNeeded.DistinctBy(line => line.fishId).Count(line => line.fishId <= 4));
        // One row for each name in the table and one for the player.
        Assert.Equal(TableManager.Ins.tabData.rank.Count + 1, profile.RankDataList.DistinctBy(row => row.name).Count());
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], profile.AllLevels.Select(island => island.Enabled));
        Assert.Equal(2, Preferences.GetInt("TodyGoldCount_7"));
        Assert.Equal((0, 0, 0), (profile.secretFishes.Count, profile.decorations.Count, profile.CollectParts.Count));
    });

    /// <summary>
    /// German writes a decimal comma and Swedish may write a minus sign other than the hyphen, so a
    /// number formatted by the current culture would show in the texts below.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void A_profile_survives_a_restart_with_its_exact_texts(string locale)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        Dictionary<string, string> written = [];
        Start(profile =>
        {
            MakeProgress(profile);
            written = StoredValues();
        });

        Start(profile =>
        {
            // Loading must leave the stored texts as they were, including those that the start
            // itself writes again.
            Assert.Equal(written, StoredValues());
            // Positions are stored with one decimal: MakeProgress put the first at 1.24, which
            // becomes 1.2 and is also what the profile holds after loading.
            Assert.Equal("5|1.2|0.0|-3.0,2|0.0|0.0|250.0", written["Decorations"]);
            // Fish 68 was added twice and is stored once.
            Assert.Equal("68|0,69|0", written["SecretFish"]);
            Assert.Equal("2|3", written["BoatParts"]);
            Assert.Equal("1|WITH_BONUS|2|63900000000", written["Travellers"]);
            // Customers are parted by a bar, and their orders follow the number after commas.
            // Customer 2 had an empty queue and is left out.
            Assert.Equal("1,2+2+3,4|3,12", written["CustomerFishes"]);
            // The number in the key counts islands from zero, so this is island 3.
            Assert.Equal("11=1000,13=2000", written["TimeFishTreasure_2"]);
            Assert.Equal("77|101|100", written["PetSaveData"]);
            Assert.Equal("4,", written["AllPatFish"]);
            Assert.Equal(("0", "9", "1", "1"), (written["NeedMoney_2_1"], written["Timepackmoney_2"], written["wcf_2_12"], written["cf_11"]));
            Assert.Contains("Local|2|2", written["RankDataList"].Split(','));

            Assert.Equal((3, 12, 1234), (profile.Stage, profile.PlayerLevel, profile.Money));
            Assert.Equal(new Vector3(1.2f, 0, -3), profile.decorations[0].position);
            Assert.Equal(["2+2+3", "4"], profile.CustomerFishes[1]);
            Assert.Equal(2000, profile.GetCurrentLevelData().TimeFishTreasure[13]);
            Assert.True(profile.IsSkinUnlocked(SkinType.PET, 101) && !profile.IsSkinUnlocked(SkinType.PET, 100));
            Assert.True(profile.HasNowLevelParts(2) && profile.WorkerHasFish());
        });
    }

    [Fact]
    public void Older_stored_forms_are_repaired()
    {
        // This run only plants the older forms; they are repaired when the next run loads them.
        Start(_ =>
        {
            Preferences.SetInt("CurrentPackStyle", 11);
            Preferences.SetInt("CurrentDiveStyle", 14);
            Preferences.SetInt("CurrentPet", 9);
            Preferences.SetString("PetSaveData", "5|1|0");
            Preferences.SetInt("CurrentActive", 40);
            Preferences.SetString("RankDataList", "Local|17|3");
            Preferences.SetString("SkinsData", "1|0|0|1,1|3|900|1,garbage,2|4|2|0,2|4|0|1,2|4|0|1,3|0|0|1");
            Preferences.SetInt("Stage", 2);
            Preferences.Delete("BusinessData");
        });

        Start(profile =>
        {
            Table tables = TableManager.Ins.tabData;
            // The stored 11, 14 and 9 must come back as 201, 302 and 103.
            Assert.Equal((201, 302, 103), (Preferences.GetInt("CurrentPackStyle"), profile.currentDiveStyle, profile.currentPet));
            Assert.Equal(PetType.Dog, profile.PetTrial);
            // The stored 40 is answered with the last row of the table.
            Assert.Same(tables.active[^1], profile.GetCurrentActive());
            Assert.Equal(("Local|17|3", tables.rank.Count + 1), (profile.GetLocalRankData().ToString(), profile.RankDataList.Count));
            // Seven records were stored, one of them garbage; after the repair there is one for
            // each row of the table.
            Assert.Equal(tables.skins.Count, Preferences.GetString("SkinsData").Split(',').Length);
            Assert.Equal([1, 2, 101, 200, 300], tables.skins.Where(row => profile.IsSkinUnlocked(row.type, row.id)).Select(row => row.id));
            // The unlock type is the table's and not the stored 3, while the cost of 2 checked
            // below is kept from the save.
            Assert.Equal(tables.skinsByid[2].unlockType[0], profile.skinsSaveData[1][1].unlockType);
            Assert.Equal(2, profile.skinsSaveData[2][0].cost);
            // The deleted record is made anew for the island the player is on, here the second.
            Assert.All(profile.businessNeeded, line => Assert.Equal(2, tables.fishByid[line.fishId].scene));
        });
    }

    [Fact]
    public void A_damaged_record_is_left_out_and_its_neighbours_are_kept()
    {
        Start(_ =>
        {
            // The middle record has a letter where a number belongs; the ones on both sides of it
            // must survive.
            Preferences.SetString("Decorations", "1|1.0|2.0|3.0,2|x|0.0|0.0,3|4.0|5.0|6.0");
            Preferences.SetString("BoatParts", "0|2,oops,1|2");
            Preferences.SetString("CustomerFishes", "1,1+2,1+x,3|what,4|2,5");
            Preferences.SetString("TimeFishTreasure_0", "1=10,2,3=30");
            Preferences.SetString("RankTime", "soon");
            Preferences.SetInt("Clamperl", 3);
            Preferences.SetInt("UnfinishedCash_0", int.MaxValue);
            Preferences.SetInt("UnfinishedCash_1", 90_000);
        });

        Start(profile =>
        {
            Assert.Equal([1, 3], profile.decorations.Select(placed => placed.id));
            Assert.Equal([0, 1], profile.CollectParts.Select(part => part.id));
            // Customer 1 loses only the order 1+x, the record without a customer number goes
            // together with its 4, and customer 2 keeps the 5.
            Assert.Equal(["1+2", "3", "5"], profile.CustomerFishes.Values.SelectMany(queue => queue));
            Assert.Equal([1, 3], profile.GetLevelData(1).TimeFishTreasure.Keys);
            Assert.Equal((0, 0), (profile.RankRefreshTime, profile.clamperl));
            // An amount that cannot be right becomes zero and is not cut down to a limit, whereas
            // 90,000 is believed.
            Assert.Equal((0, 90_000), (profile.GetLevelData(1).UnfinishedCash, profile.GetLevelData(2).UnfinishedCash));
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(76)]
    [InlineData(39)]
    public void The_game_starts_and_runs_on_a_randomly_damaged_save(int seed)
    {
        // A fixed seed damages the same keys in the same way, so a failing case can be run again.
        var random = new Random(seed);
        Start(profile =>
        {
            MakeProgress(profile);
            // Copied to an array first, because the loop writes to the store it would otherwise be
            // walking through. About a third of the keys are hit, and the version is spared.
            foreach (string key in Preferences.Keys.Where(key => key != "LastVersion" && random.Next(3) == 0).ToArray())
            {
                // Seven times in eight the key gets a bad value of its own kind; otherwise the two
                // sides are equal and a text key gets a number, or a number key a text.
                if (IsText(key) != (random.Next(8) == 0))
                    Preferences.SetString(key, Garbage[random.Next(Garbage.Length)]);
                else
                    Preferences.SetInt(key, OddNumbers[random.Next(OddNumbers.Length)]);
            }
        });

        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = host });
        // Nothing is asserted after this: an exception during the start or these three seconds is
        // what fails the test.
        game.Run(3);
    }

    /// <summary>
    /// The columns are the key, the JSON put in as its value, and how the log line must end. Half a
    /// surrogate pair cannot be turned into proper text, so those rows expect it as it was written,
    /// and in the last row it is the key that is broken.
    /// </summary>
    [Theory]
    [InlineData("Gem", "true", "true")]
    [InlineData("Gem", "false", "false")]
    [InlineData("Gem", "1.5", "1.5")]
    [InlineData("SpeedLev", "99999999999", "99999999999")]
    [InlineData("SpeedLev", "1e99", "1e99")]
    [InlineData("PackLev", "null", "null")]
    [InlineData("Stage", "\"2\"", "2")]
    [InlineData("Travellers", "7", "7")]
    [InlineData("Travellers", "\"Fish\\ud83d\"", "\"Fish\\ud83d\"")]
    [InlineData("Fish\\ud83d", "1", "\"Fish\\ud83d\": 1")]
    public void A_value_of_the_wrong_kind_costs_that_value_alone(string key, string damage, string logged)
    {
        // The damage stands between good values, so BackNum shows that reading goes on behind it.
        WriteSave($$"""{"isfirst": 1, "Money": 5000, "CurrentGuideId": 999, "Option": 5, "{{key}}": {{damage}}, "BackNum": 3}""");

        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = host });

        Assert.Equal((5000, 999, 5, 3), (game.Profile.Money, game.Profile.CurrentGuideId, game.Profile.Option, game.Profile.BackNum));
        // The save names none of these four but the damaged one, so the same starting values fit
        // each row.
        Assert.Equal((0, 1, 1, 1), (game.Profile.Gem, game.Profile.SpeedLev, game.Profile.PackLev, game.Profile.Stage));
        Assert.Single(game.Profile.travellers);
        string report = Assert.Single(game.Engine.Lines, line => line.Contains("damaged"));
        Assert.Contains(key, report);
        Assert.EndsWith(": " + logged, report);
        // One bad value must not make the whole save count as lost.
        Assert.Null(Preferences.LostSave);
    }

    [Theory]
    [InlineData("isfirst", "true")]
    [InlineData("isfirst", "1.5")]
    [InlineData("isfirst", "\"1\"")]
    [InlineData("LastVersion", "5")]
    [InlineData("LastVersion", "null")]
    [InlineData("LastVersion", "\"v\u00e9rsion\"")]
    [InlineData("DailyTaskTime", "0.5")]
    [InlineData("DailyTaskTime", "638000000000000000")]
    [InlineData("DailyTaskTime", "\"soon\"")]
    [InlineData("DailyRewardTime", "null")]
    [InlineData("DailyRewardTime", "\"-1\"")]
    [InlineData("todaydate", "\"today\"")]
    [InlineData("todaydate", "[]")]
    [InlineData("CurrentGuideId", "\"999\"")]
    [InlineData("CurrentGuideId", "0")]
    [InlineData("CurrentGuideId", "{}")]
    [InlineData("LastVersion", "\"\"")]
    [InlineData("LastVersion", "\"9.9.9.9\"", NewerBuild)]
    [InlineData("LastVersion", "\"1.0.1\"", NewerBuild)]
    [InlineData("todaydate", "2914000", LaterThanToday)]
    [InlineData("DailyTaskTime", "\"3155378975999999999\"", LaterThanToday)]
    [InlineData("DailyRewardTime", "\"3155378975999999999\"", LaterThanToday)]
    public void A_damaged_key_that_steers_the_start_counts_as_set_and_costs_no_progress(string key, string damage, string logged = "damaged")
    {
        Dictionary<string, string> progress = WriteProgressOfToday();
        // Parsing the text null gives a null node, which is stored as a JSON null, so the key
        // stays present.
        EditSave(save => save[key] = JsonNode.Parse(damage));

        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = host });
        Assert.Equal(progress, ProgressOfToday(game.Profile));
        // The player loses nothing, but the log must name the key together with the reason.
        Assert.Contains(game.Engine.Lines, line => line.Contains(key) && line.Contains(logged, StringComparison.OrdinalIgnoreCase));
        game.Restart();

        // The damage was mended on the disk, so that nothing is left to start over later.
        Assert.Equal(progress, ProgressOfToday(game.Profile));
        // A newer build's version is kept, and so is a later day: the latest the game has seen.
        if (logged is not (NewerBuild or LaterThanToday))
            Assert.DoesNotContain(game.Engine.Lines, line => line.Contains(key) && line.Contains(logged, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// A clock set back makes every stored day later than today, as one from a newer build's save would be; put right again,
    /// it finds the day it left, not a new one.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    public void A_clock_set_back_and_put_right_again_grants_nothing_twice(int daysBack)
    {
        Dictionary<string, string> progress = WriteProgressOfToday();
        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = host });

        game.Restart(TimeSpan.FromDays(-daysBack));
        // With the clock back, the stored days lie ahead; they must neither start a new day nor be
        // replaced by the earlier one.
        Assert.Equal(progress, ProgressOfToday(game.Profile));
        foreach (string key in (string[])["todaydate", "DailyTaskTime", "DailyRewardTime"])
            Assert.Single(game.Engine.Lines, line => line.Contains(key) && line.Contains(LaterThanToday));
        game.Restart(TimeSpan.FromDays(daysBack));

        Assert.Equal(progress, ProgressOfToday(game.Profile));
        Assert.DoesNotContain(game.Engine.Lines, line => line.Contains(LaterThanToday));
        game.Restart(TimeSpan.FromDays(1));
        // A day that really passes still counts: one more sign-in day, and its reward not yet
        // claimed. Without this check, a game stuck on one day would pass.
        Assert.Equal((int.Parse(progress["sign-in days"], CultureInfo.InvariantCulture) + 1, 0), (game.Profile.dailyRewardDays, game.Profile.dailyRewardClaimed));
    }

    [Fact]
    public void A_save_near_the_largest_with_many_keys_unknown_to_the_game_keeps_its_progress_after_the_game_saved_it()
    {
        Dictionary<string, string> progress = WriteProgressOfToday();
        const int UnknownKeys = 100_000;
        // The closing brace is taken off so that more keys can be added behind the real ones.
        string save = File.ReadAllText(SavePath).TrimEnd().TrimEnd('}');
        string padding = new('x', 26);
        // The last "Money" is of the wrong kind, so the last number counts.
        File.WriteAllText(SavePath, save + string.Concat(Enumerable.Range(0, UnknownKeys).Select(n => $",\"k{n:000000}\":\"{padding}\"")) + ",\"Money\":\"oops\"}");
        // Each added entry is 39 characters long, so 100,000 of them make 3,900,000. The check
        // keeps the save near the size the test is about.
        Assert.InRange(new FileInfo(SavePath).Length, 3_800_000, 4_000_000);

        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = host });
        // Run and restarted twice, so that a save written by the game itself is read as well, not
        // only the one made here.
        game.Run(2);
        game.Restart();
        game.Run(2);
        game.Restart();

        Assert.Equal(progress, ProgressOfToday(game.Profile));
        Assert.Equal(padding, Preferences.GetString("k099999"));
        Assert.Null(Preferences.LostSave);
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.damaged-*"));
        // The wrong value was dropped when the game wrote the save.
        Assert.DoesNotContain("oops", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The second column names an entry of ProgressOfToday, the third its text after the start.
    /// Unlike a damaged key, a missing one does reset what hangs on it.
    /// </summary>
    [Theory]
    [InlineData("isfirst", "Money", "200")]
    [InlineData("LastVersion", "worn", "1 200 300 -1")]
    [InlineData("DailyTaskTime", "wheel today", "0 0")]
    [InlineData("DailyRewardTime", "signed in", "0")]
    [InlineData("todaydate", "gold fish left", "2")]
    public void A_missing_key_that_steers_the_start_starts_over_as_on_a_first_start(string key, string what, string after)
    {
        Dictionary<string, string> progress = WriteProgressOfToday();
        EditSave(save => save.Remove(key));

        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = host });

        Dictionary<string, string> now = ProgressOfToday(game.Profile);
        Assert.Equal(after, now[what]);
        // Makes sure that the prepared progress differed from a fresh start, or the check above
        // would prove nothing.
        Assert.NotEqual(progress[what], now[what]);
    }

    /// <summary>
    /// A player far into the game: rich, past the tutorial, every style owned and some worn, half through today, and with
    /// downloads of this build and of a newer one.
    /// </summary>
    Dictionary<string, string> WriteProgressOfToday()
    {
        // Filled inside the run, where the profile is at hand, and returned once the run has
        // ended.
        Dictionary<string, string> progress = [];
        Start(profile =>
        {
            profile.OnIsland(1, money: 5000);
            foreach (skins style in TableManager.Ins.tabData.skins)
                profile.UnlockSkin(style.type, style.id);
            (profile.currentSkinStyle, profile.currentPackStyle, profile.currentDiveStyle, profile.currentPet) = (2, 201, 302, 101);
            profile.SaveSkinsData();
            profile.AddDailyTaskProgress(profile.dailyTaskDatas[0].taskType, 2);
            (profile.adsBonusCount, profile.adsTreasureBonus, profile.dailyRewardClaimed) = (3, 1, 1);
            profile.SaveDailyTask();
            profile.SaveDailyReward();
            // The assignment passes its value on, so the store and the loaded island both get 1.
            Preferences.SetInt("TodyGoldCount_1", profile.GetLevelData(1).TodyGoldCount = 1);
            // Has to come before the snapshot, which lists the download folder and would throw if
            // there were none.
            ITools.Ins.SaveBytes(Path.Combine(host.DataFolder, Bundle.RootName, "9.9.9.9", "scene", "level1__1"), [1, 2, 3]);
            progress = ProgressOfToday(profile);
        });
        return progress;
    }

    /// <summary>
    /// Works on the file alone, so it belongs between two runs.
    /// </summary>
    void EditSave(Action<JsonObject> edit)
    {
        JsonObject save = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        edit(save);
        File.WriteAllText(SavePath, save.ToJsonString());
    }

    /// <summary>
    /// Each part of the progress becomes a text under a name, so that two snapshots can be compared
    /// and a difference can be traced to its part. File names are sorted because the order of a
    /// directory listing is not fixed.
    /// </summary>
    Dictionary<string, string> ProgressOfToday(LocalDataManager profile) => new()
    {
        ["downloads"] = SaveText.List(Directory.GetFiles(Path.Combine(host.DataFolder, Bundle.RootName), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(host.DataFolder, file)).Order()),
        ["Money"] = SaveText.Of(profile.Money),
        ["step"] = SaveText.Of(profile.CurrentGuideId),
        ["owned"] = SaveText.List(profile.skinsSaveData.Values.SelectMany(styles => styles).Select(style => style.unlocked)),
        ["worn"] = $"{profile.currentSkinStyle} {profile.currentPackStyle} {profile.currentDiveStyle} {profile.currentPet}",
        ["tasks"] = SaveText.List(profile.dailyTaskDatas),
        ["wheel today"] = $"{profile.adsBonusCount} {profile.adsTreasureBonus}",
        ["signed in"] = SaveText.Of(profile.dailyRewardClaimed),
        ["sign-in days"] = SaveText.Of(profile.dailyRewardDays),
        ["gold fish left"] = SaveText.Of(profile.GetLevelData(1).TodyGoldCount),
    };

    [Fact]
    public void A_save_lost_without_a_last_good_copy_is_kept_and_the_player_is_told()
    {
        // Cut off before the closing brace. This is the first save in the folder, so there is no
        // earlier copy to fall back on.
        WriteSave("{\"Money\": 50");

        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = host });
        game.Run(1);

        string kept = Path.Combine(host.DataFolder, "preferences.json.damaged-1");
        Assert.Equal("{\"Money\": 50", File.ReadAllText(kept));
        Assert.Equal(kept, Preferences.LostSave);
        Assert.Contains(game.Engine.Lines, line => line.Contains("starts anew") && line.Contains(kept));
        // The message must still be visible, not merely in the list.
        Assert.Contains(UITips.Ins.items, toast => toast.mtext.Text == TableManager.Ins.GetLang(231) && toast.group.Alpha > 0);
    }

    [Theory]
    [InlineData("en", "the copy saved at")]
    [InlineData("zh", "时的存档")]
    public void A_save_of_3_GB_is_set_aside_unread_and_the_player_is_told_the_time_of_the_copy_that_serves(string language, string told)
    {
        // A copy of the host with another language but the same folder, so SavePath fits both.
        Host player = host with { Language = language };
        Saves.Write(player, profile => profile.Money = 4000);
        // The second save pushes the first into the copy beside it. The copy therefore holds 4000,
        // which is the balance expected once the newer file is spoiled.
        Saves.Write(player, profile => profile.Money = 5000);
        using (FileStream huge = File.Create(SavePath))
            huge.SetLength(3L << 30);
        // Taken before the game starts, since the game may write saves of its own.
        string copyTime = File.GetLastWriteTime(SavePath + ".bak").ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = player });
        game.Run(1);

        Assert.Equal(4000, game.Profile.Money);
        // The full length shows that the file was set aside whole.
        Assert.Equal(3L << 30, new FileInfo(SavePath + ".damaged-1").Length);
        Assert.Contains(UITips.Ins.items, toast => toast.mtext.Text.Contains(told) && toast.mtext.Text.Contains(copyTime) && toast.group.Alpha > 0);
        Assert.Null(Preferences.LostSave);
    }

    [Theory]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(5000, -6000, 0)]
    public void A_balance_stops_at_the_largest_it_can_hold(int balance, int payment, int after) => Start(profile =>
    {
        (profile.Money, profile.Gem) = (balance, balance);
        // The first row would pass the largest int by 90 and must stop there instead of turning
        // negative; 5000 less 6000 stops at zero.
        profile.AddMoney(payment);
        profile.AddGems(payment);
        Assert.Equal((after, after), (profile.Money, profile.Gem));
        Assert.Equal((after, after), (Preferences.GetInt("Money"), Preferences.GetInt("Gem")));
    });

    [Fact]
    public void Every_stored_text_may_hold_any_garbage()
    {
        Start(MakeProgress);
        foreach (string garbage in Garbage)
        {
            // Listed before the first write, because writing changes the store that the keys come
            // from. The version is spared, and the texts are spoiled together.
            Start(_ => Preferences.Keys.Where(key => key != "LastVersion" && IsText(key)).ToList()
                .ForEach(key => Preferences.SetString(key, garbage)));
            // Numbers are stored apart from texts and must come through, and the three daily tasks
            // are there again. The next round goes on from the save this one leaves.
            Start(profile => Assert.Equal((1234, 12, 3), (profile.Money, profile.PlayerLevel, profile.dailyTaskDatas.Count)));
        }
    }

    /// <summary>
    /// A week is 604,800 seconds, so the cases lie 100 seconds to either side of it. Kind 2 must
    /// outlast even 9,000,000 seconds, more than 104 days.
    /// </summary>
    [Theory]
    [InlineData("2026-06-01", 1, 604_700, 1)]
    [InlineData("2026-06-01", 1, 604_900, 0)]
    [InlineData("2026-06-01", 2, 9_000_000, 2)]
    [InlineData("2029-01-27", 1, 604_700, 1)]
    [InlineData("2029-01-27", 1, 604_900, 0)]
    public void The_weekly_vip_ends_after_a_week_also_when_the_short_clock_wraps(string bought, int kind, int secondsLater, int kindAfter)
    {
        DateTime purchase = DateTime.Parse(bought, CultureInfo.InvariantCulture);
        Start(profile =>
        {
            // The clock is set before the purchase is stored, because the stored time is read from
            // it.
            SetClock(purchase);
            Preferences.SetInt("isBuyVIP", kind);
            Preferences.SetInt("Time_VIPPack", ITools.Ins.getTickSecond());

            SetClock(purchase.AddSeconds(secondsLater));
            // Loads the profile again within the same run, now with the later clock.
            profile.InitData();

            Assert.Equal(kindAfter, profile.isBuyVIP);
        });
    }

    string SavePath => Path.Combine(host.DataFolder, "preferences.json");

    void WriteSave(string json) => File.WriteAllText(SavePath, json);

    static void SetClock(DateTime now) =>
        PlatCallback.InitCallback().OnWebTimeBack(now.ToString(PlatCallback.TimeFormat, CultureInfo.InvariantCulture));

    /// <summary>
    /// The fallback comes back when the key holds no text, which is how a number is told from a
    /// text.
    /// </summary>
    static bool IsText(string key) => Preferences.GetString(key, "\0") != "\0";

    /// <summary>
    /// Numbers are written as texts too, so that one comparison covers the whole store.
    /// </summary>
    static Dictionary<string, string> StoredValues() =>
        Preferences.Keys.ToDictionary(key => key, key => IsText(key) ? Preferences.GetString(key) : SaveText.Of(Preferences.GetInt(key)));

    /// <summary>
    /// Puts something into many parts of the profile. The restart test spells out the texts these
    /// values are stored as, and the garbage test expects the balance of 1234, so a change here has
    /// to be carried over there.
    /// </summary>
    static void MakeProgress(LocalDataManager profile)
    {
        profile.OnIsland(3, ponds: 2, money: 1234);
        profile.AddDecoration(new DecorationData { id = 5, position = new Vector3(1.24f, 0, -3) });
        profile.AddDecoration(new DecorationData { id = 2, position = new Vector3(0, 0, 250) });
        profile.AddSecretFish(68);
        profile.AddSecretFish(69);
        // Added a second time on purpose, to show that it is stored once.
        profile.AddSecretFish(68);
        profile.CollectParts.Add(new BoatPartsData { level = 3, id = 2 });
        profile.SaveCollectParts();
        profile.travellers[0] = new TravellerData(1, TravellerState.WITH_BONUS, 2, 63_900_000_000);
        profile.SaveTravellers();
        // The empty queue of customer 2 is there to be left out of the stored text.
        profile.CustomerFishes = new() { [1] = new(["2+2+3", "4"]), [2] = [], [3] = new(["12"]) };
        profile.SaveCustomerFishesFish();
        (profile.PetTrialTime, profile.PetTrial, profile.PetNow) = (77, PetType.Dog, PetType.Seal);
        profile.SavePetData();
        profile.UnlockSkin(SkinType.PET, 101);
        profile.AddPatFish(4);
        // This call and the next are what bring the player's row to Local|2|2.
        profile.AddMultiplyToRankData();
        profile.AddFishToRankData();
        profile.SaveRankTime();
        profile.SaveMultiTime();
        profile.SavePackLvl(2);
        profile.SaveSpeedLvl(2);
        profile.SaveSwimType(2);
        profile.PushFishIn(11, limit: false);
        profile.WorkerCatchFish(12);
        // Island 3, chosen by OnIsland above. The fields are set directly, so the save call below
        // has to follow.
        LevelData island = profile.GetCurrentLevelData();
        (island.TimePackMoney, island.TimeFishTreasure) = (9, new() { [11] = 1000, [13] = 2000 });
        profile.SaveCurrentLevelData();
    }

    /// <summary>One run of the application that loads the profile and nothing else.</summary>
    void Start(Action<LocalDataManager> run) => Saves.Write(host, run);
}
