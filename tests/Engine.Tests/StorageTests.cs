/*
 * Checks that preferences survive restarts, damage and failed writes, and that bundles give back
 * what was written into them. Start opens a host on the test's own folder and closing it saves
 * what has changed, so two Start blocks in a row act as two runs of the game. Beside the save may
 * stand the previous good one (.bak), the one being written (.new) and those set aside
 * (.damaged-1). The bundle tests build a small template with Shop, turn it into bytes with
 * BundleWriter and put it in the same folder with Write.
 */
using System.Runtime.CompilerServices;

namespace Reefside.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("reefside-").FullName;

    /// <summary>
    /// Four megabytes, 4,194,304 bytes. The near-limit test sizes its file by this number, so it
    /// has to agree with the limit that Preferences applies.
    /// </summary>
    const int PreferenceFileLimit = 4 << 20;

    string SavePath => Path.Combine(folder, "preferences.json");

    /// <summary>
    /// Hosts are disposed within the tests, so none is still using the folder here.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Changes_reach_the_disk_unasked_within_two_seconds()
    {
        using SteppedHost engine = Start();
        Preferences.SetInt("Money", 12);
        Preferences.SetString("Name", "礁 \"12\"");

        engine.Run(1.9f);

        // Blanks are stripped before comparing, the one inside the name too, so the layout of the
        // file does not matter. The quotes must be escaped and the Chinese character written as
        // itself.
        Assert.Equal("""{"Money":12,"Name":"礁\"12\""}""", string.Concat(File.ReadAllText(SavePath).Where(c => !char.IsWhiteSpace(c))));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void A_slow_frame_rate_does_not_put_the_save_off(float frameSeconds)
    {
        using SteppedHost engine = Start();
        Preferences.SetInt("Money", 12);

        // Stops at the last frame from which one more would pass a full second: with 0.3 after
        // three steps, at 0.9, and with 0.7 after one, at 0.7. The save must have happened by
        // then.
        while (Clock.ExactRealTime < 1 - frameSeconds + 0.01)
            Runtime.Step(frameSeconds);

        Assert.Contains("12", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_pause_saves_at_once()
    {
        using SteppedHost engine = Start();
        Preferences.SetInt("Money", 12);

        // No step follows, so the pause itself has to write the file.
        Runtime.SetPaused(true);

        Assert.Contains("12", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Money\": 3")]
    [InlineData("[1]")]
    public void An_unreadable_save_is_set_aside_and_the_last_good_one_is_used(string damage)
    {
        // Two runs are needed: the second save moves the first aside as the backup, which leaves 2
        // in the save and 1 in the copy.
        foreach (int money in (int[])[1, 2])
        {
            using (Start())
                Preferences.SetInt("Money", money);
        }
        File.WriteAllText(SavePath, damage);

        using (Start())
        {
            Assert.Equal(1, Preferences.GetInt("Money"));
            // Closing the host now writes a new save, which must not touch the damaged one set
            // aside.
            Preferences.SetInt("Money", 5);
        }

        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("3 GB of nothing")]
    [InlineData("a link to an endless device")]
    [InlineData("a link to nowhere")]
    [InlineData("a link to a link to nowhere")]
    public void What_is_no_save_of_ours_is_set_aside_unread_and_the_last_good_one_serves(string damage)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The device and the links are those of Linux.");
        foreach (int money in (int[])[1, 2])
        {
            using (Start())
                Preferences.SetInt("Money", money);
        }
        File.Delete(SavePath);
        switch (damage)
        {
            case "3 GB of nothing":
                // Setting the length makes a sparse file, which takes up hardly any disk. The L
                // matters: 3 << 30 does not fit in an int.
                using (FileStream sparse = File.Create(SavePath))
                    sparse.SetLength(3L << 30);
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(SavePath, "/dev/zero");
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(SavePath, Path.Combine(folder, "gone.json"));
                break;
            default:
                // Two hops, so looking at the first link's target alone would find something
                // there.
                File.CreateSymbolicLink(Path.Combine(folder, "hop.json"), Path.Combine(folder, "gone.json"));
                File.CreateSymbolicLink(SavePath, Path.Combine(folder, "hop.json"));
                break;
        }
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);

        using (SteppedHost engine = Start())
        {
            // Starting may allocate 64 MB at most, far less than reading in the 3 GB would take,
            // so a pass shows that the file was refused by its size or kind.
            Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore, 0, 64 << 20);
            Assert.Equal(1, Preferences.GetInt("Money"));
            // The player can be told how old the restored values are, since the time is that of
            // the backup file.
            Assert.Equal(File.GetLastWriteTime(SavePath + ".bak"), Preferences.RestoredCopy);
            Assert.Contains(engine.Lines, line => line.Contains("set aside"));
            Preferences.SetInt("Money", 5);
        }

        // A link is set aside as a link, and one that leads nowhere may not count as existing, so
        // having a target is accepted as well.
        Assert.True(new FileInfo(SavePath + ".damaged-1") is { Exists: true } or { LinkTarget: not null });
        Assert.Contains("5", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_key_given_twice_is_named_once_and_keeps_its_last_value_of_the_kind_the_game_reads()
    {
        File.WriteAllText(SavePath, """
            {"Money": 1, "Gem": 7, "Money": 2, "Money": 3, "Gem": true, "Stage": 4, "Stage": "oops", "Name": "Ann", "Name": 5,
             "Odd": 8, "Odd": "eight", "Odd": 9}
            """);

        using (SteppedHost engine = Start())
        {
            // The last value of the kind asked for wins: Money is 3, and Gem stays 7 because true
            // is no number. Stage keeps 4 despite the later text, and Name keeps "Ann" despite the
            // later 5.
            Assert.Equal((3, 7, 4, "Ann"), (Preferences.GetInt("Money"), Preferences.GetInt("Gem"), Preferences.GetInt("Stage"), Preferences.GetString("Name")));
            Assert.False(Preferences.IsDamagedInt("Stage") || Preferences.IsDamagedText("Name"));
            // The key is the fourth word of the log line, so rewording that message breaks this
            // check. Money stands three times in the file but is reported once.
            Assert.Equal(["Gem", "Money", "Name", "Odd", "Stage"], engine.Lines.Where(line => line.Contains("more than once")).Select(line => line.Split(' ')[3]).Order());
            Assert.DoesNotContain(engine.Lines, line => line.Contains("Stage is damaged"));
            engine.Run(1.5f);
        }

        // What the game read is settled; a key that nothing read keeps both kinds for whichever reader comes.
        string written = File.ReadAllText(SavePath);
        Assert.DoesNotContain("oops", written);
        // Of 8, "eight" and 9, the last of each kind stays, in the order of the file.
        Assert.Contains("\"Odd\":\"eight\",\"Odd\":9", written);
        using (Start())
            Assert.Equal((4, "Ann", 9), (Preferences.GetInt("Stage"), Preferences.GetString("Name"), Preferences.GetInt("Odd")));
    }

    [Theory]
    [InlineData(65)]
    [InlineData(100_000)]
    public void A_value_nested_deeper_than_any_save_costs_only_itself(int depth)
    {
        // The 100,000 levels would exhaust the stack of a reader that calls itself for each one.
        // The doubled dollar sign lets the single braces stand as JSON.
        File.WriteAllText(SavePath, $$"""{"Money": 5, "Deep": {{new string('[', depth)}}{{new string(']', depth)}}, "Gem": 3}""");

        using SteppedHost engine = Start();

        Assert.Equal((5, 3, true), (Preferences.GetInt("Money"), Preferences.GetInt("Gem"), Preferences.IsDamagedInt("Deep")));
        Assert.Single(engine.Lines, line => line.Contains("Deep is damaged"));
        // One bad value is no reason to set the whole file aside.
        Assert.False(File.Exists(SavePath + ".damaged-1"));
    }

    /// <summary>A legal save near the largest, of many keys the game does not know.</summary>
    [Fact]
    public void A_save_near_the_largest_is_read_again_after_the_game_saves_it_and_is_never_written_past_it()
    {
        const int Keys = 100_000;
        // An entry has 13 characters besides its padding: the quoted seven-character key, a colon,
        // two quotes and a comma. 93% of the limit shared among 100,000 keys gives 39 for each,
        // which leaves 26 for padding and makes a file of about 3.9 million bytes.
        string padding = new('x', (PreferenceFileLimit * 93 / 100 / Keys) - 13);
        File.WriteAllText(SavePath, "{" + string.Join(',', Enumerable.Range(0, Keys).Select(n => $"\"k{n:000000}\":\"{padding}\"")) + ",\"Money\":7}");
        Assert.InRange(new FileInfo(SavePath).Length, PreferenceFileLimit * 9 / 10, PreferenceFileLimit);

        using (SteppedHost engine = Start())
        {
            // Changing one value rewrites the whole file. Fewer than 3 bytes a key remain below
            // the limit, so a writer that put each entry on an indented line of its own would
            // overstep it.
            Preferences.SetInt("Money", 8);
            engine.Run(1.5f);
            Assert.False(Preferences.IsFailing);
        }
        using (SteppedHost engine = Start())
        {
            Assert.Equal((Keys + 1, 8, padding), (Preferences.Keys.Count(), Preferences.GetInt("Money"), Preferences.GetString("k099999")));
            string written = File.ReadAllText(SavePath);

            // Past the largest the game would set its own save aside at the next start: it keeps the last one whole, and says so.
            Preferences.SetString("Letter", new string('y', PreferenceFileLimit / 10));
            // The letter adds about 419,000 characters to 3.9 million and so passes the limit of
            // 4,194,304.
            engine.Run(1.5f);
            Assert.True(Preferences.IsFailing && Preferences.IsTooLarge);
            Assert.Equal(written, File.ReadAllText(SavePath));
            Assert.Contains("larger than the game reads", Assert.Single(engine.Errors));
        }
        // Neither the large save nor the refused larger one led to a file being set aside.
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Fact]
    public void A_value_left_out_as_damaged_is_told_from_a_missing_one_until_the_game_stores_it_anew()
    {
        File.WriteAllText(SavePath, """{"isfirst": true, "Name": 5}""");

        using SteppedHost engine = Start();
        // Both values are there but of the wrong kind, a truth value for a number and a number for
        // a text. Money is simply absent and does not count as damaged.
        Assert.Equal((true, true, false), (Preferences.IsDamagedInt("isfirst"), Preferences.IsDamagedText("Name"), Preferences.IsDamagedInt("Money")));
        Preferences.SetInt("isfirst", 1);
        Preferences.SetString("Name", "Ann");

        Assert.Equal((false, false), (Preferences.IsDamagedInt("isfirst"), Preferences.IsDamagedText("Name")));
    }

    [Fact]
    public void A_failed_save_is_logged_and_tried_again()
    {
        using SteppedHost engine = Start();
        // A folder under the name that the new save is first written to makes the write fail.
        Directory.CreateDirectory(SavePath + ".new");
        Preferences.SetInt("Money", 7);
        engine.Run(1.5f);
        Assert.Contains("could not be saved", Assert.Single(engine.Errors));

        Directory.Delete(SavePath + ".new");
        // Nothing is set again, so the value has to be still waiting from the failed attempt.
        engine.Run(1.5f);

        Assert.Contains("7", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_save_that_keeps_failing_leaves_the_last_one_whole_and_is_reported_once_until_one_works()
    {
        using SteppedHost engine = Start();
        Preferences.SetInt("Money", 1);
        engine.Run(1.5f);
        List<bool> failing = [];
        Preferences.FailingChanged += failing.Add;

        Directory.CreateDirectory(SavePath + ".new");
        Preferences.SetInt("Money", 2);
        // Long enough for several attempts, which must leave a single error in the log.
        engine.Run(5);
        Assert.Equal(("{\"Money\":1}", true), (string.Concat(File.ReadAllText(SavePath).Where(c => !char.IsWhiteSpace(c))), Preferences.IsFailing));
        Directory.Delete(SavePath + ".new");
        engine.Run(1.5f);

        Assert.Contains("2", File.ReadAllText(SavePath));
        Assert.Single(engine.Errors);
        // The event tells of changes and not of attempts: once when saving starts to fail and once
        // when it works again.
        Assert.Equal([true, false], failing);
    }

    [Theory]
    [InlineData("")]
    [InlineData(".bak")]
    public void A_folder_in_place_of_the_save_is_refused_and_left_alone(string copy)
    {
        Directory.CreateDirectory(SavePath + copy);

        Assert.Equal($"{SavePath + copy} is not a file; move it out of the way and start again.", Assert.Throws<IOException>(Start).Message);
        Assert.True(Directory.Exists(SavePath + copy));
        // The refusal lets go of the folder.
        Directory.Delete(SavePath + copy);
        Start().Dispose();
    }

    [Fact]
    public void A_folder_in_use_is_refused()
    {
        // Run once so that the lock file exists, since the line below opens it without creating
        // it.
        Start().Dispose();
        // Holding the lock file unshared plays the part of another running copy.
        using var other = new FileStream(Path.Combine(folder, "game.lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.StartsWith("Another copy", Assert.Throws<IOException>(Start).Message);
    }

    [Fact]
    public void A_bundle_keeps_its_template_and_points_into_the_bundle_it_depends_on()
    {
        using SteppedHost engine = Start();
        var bell = new SoundClip { Name = "bell", Samples = [1, -2, 3] };
        // Says that bell lives in the bundle "sounds", so the writer of shop records a dependency
        // on that bundle.
        Dictionary<Asset, SharedAsset> shared = new() { [bell] = new("sounds", "bell") };
        var shop = new BundleWriter("shop", [Shop(bell)], shared);
        Assert.Equal(["sounds"], shop.Dependencies);

        // Opened before shop, whose reference to bell must find this very clip, as the check for
        // the same object shows.
        Bundle sounds = Bundle.Open(Write("sounds", new BundleWriter("sounds", [bell], shared).ToBytes()))!;
        Pending<Bundle?> opening = Bundle.OpenAsync(Write("shop", shop.ToBytes()));
        // The result is handed over in a step, so it cannot be there yet.
        Assert.False(opening.IsDone);
        engine.Step();
        // Assets are found whatever the case of the name: this one was written as "shop".
        SceneObject loaded = opening.Result!.Load<SceneObject>("SHOP")!;

        SceneObject till = loaded.Require("till");
        Assert.Same(till, loaded.Require<Probe>().Inside);
        Assert.Equal((false, new Vector3(1, 2, 3)), (till.ActiveSelf, till.Position));
        Assert.Same(sounds.Load("bell"), till.Require<SoundSource>().Clip);
        Assert.Equal(bell.Samples, till.Require<SoundSource>().Clip!.Samples);
    }

    [Fact]
    public void A_bundle_gives_the_same_assets_while_one_is_in_use_and_reads_them_anew_once_none_is()
    {
        using SteppedHost engine = Start();
        var bell = new SoundClip { Name = "bell", Samples = [1, -2, 3] };
        Bundle shop = Bundle.Open(Write("shop", new BundleWriter("shop", [Shop(bell)]).ToBytes()))!;

        // The loading happens in a method of its own, so no reference to the template lingers in
        // this one when the collector runs.
        WeakReference<SceneObject> firstRead = HoldOnlyTheTillsClip(shop);
        GC.Collect();

        Assert.False(firstRead.TryGetTarget(out _), "the bundle keeps what nobody uses");
        SceneObject again = shop.Load<SceneObject>("shop")!;
        Assert.Equal(new Vector3(1, 2, 3), again.Require("till").Position);
        Assert.Equal(bell.Samples, again.Require("till").Require<SoundSource>().Clip!.Samples);
        Assert.Empty(engine.Errors);
    }

    /// <summary>One asset in use keeps the template that it came with, so that asking again gives the same objects.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<SceneObject> HoldOnlyTheTillsClip(Bundle shop)
    {
        // Not inlined, and holding the template weakly: what keeps it alive here must be the clip
        // alone.
        var template = new WeakReference<SceneObject>(shop.Load<SceneObject>("shop")!);
        SoundClip clip = LoadedTemplate(template).Require("till").Require<SoundSource>().Clip!;
        GC.Collect();
        Assert.Same(LoadedTemplate(template), shop.Load<SceneObject>("shop"));
        // Without this the runtime could count the clip as unused after its last read and free the
        // template before the check above.
        GC.KeepAlive(clip);
        return template;
    }

    /// <summary>
    /// Hands out the strong reference for the length of one expression, so callers do not keep it
    /// in a variable.
    /// </summary>
    static SceneObject LoadedTemplate(WeakReference<SceneObject> template) =>
        template.TryGetTarget(out SceneObject? loaded) ? loaded : throw new InvalidOperationException("the template was freed while in use");

    [Fact]
    public void A_damaged_bundle_fails_its_load_and_nothing_else()
    {
        using SteppedHost engine = Start();
        byte[] good = new BundleWriter("shop", [Shop(null)]).ToBytes();

        // Tries every seventh position twice, once with a bit flipped and once with the file cut
        // off there; at 0 the cut file is empty.
        for (int at = 0; at < good.Length; at += 7)
        {
            byte[] flipped = [.. good];
            flipped[at] ^= 0x40;
            // The damage may be noticed on opening or on loading. Either way the answer is null
            // and no exception gets out.
            Assert.Null(Bundle.Open(Write("shop", flipped))?.Load("shop"));
            Assert.Null(Bundle.Open(Write("shop", good[..at]))?.Load("shop"));
        }
        Assert.NotEmpty(engine.Errors);
    }

    /// <summary>
    /// Reads the references of the built engine assembly, so using a type of the game or of Raylib
    /// in the engine makes this fail.
    /// </summary>
    [Fact]
    public void The_engine_knows_neither_the_game_nor_the_window() => Assert.DoesNotContain(
        typeof(Runtime).Assembly.GetReferencedAssemblies(), other => other.Name!.Contains("Reefside") || other.Name.Contains("Raylib"));

    static SceneObject Shop(SoundClip? bell)
    {
        SceneObject shop = SceneObject.Template("shop");
        var till = new SceneObject("till", shop) { Position = new(1, 2, 3) };
        // Inactive on purpose, so that the bundle tests also cover an inactive child and its
        // stored state.
        till.SetActive(false);
        till.Add<SoundSource>().Clip = bell;
        shop.Add<Probe>().Inside = till;
        return shop;
    }

    /// <summary>
    /// The caller must dispose the host, which saves and lets go of the folder; a second start
    /// before that would be refused.
    /// </summary>
    SteppedHost Start() => new(new Host { DataFolder = folder });

    string Write(string name, byte[] bytes)
    {
        // Replaces a file of the same name, which the damage test relies on as it writes "shop"
        // over and over.
        File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return Path.Combine(folder, name);
    }
}
