/*
 * Starts the game against a ContentServer of its own and checks what a start downloads, keeps,
 * refuses or shows. A test usually publishes content or sets up a bad answer first, then calls
 * Boot, which returns with the boot still under way. AwaitLevel, AwaitRetryButton or Await then
 * steps the game until the awaited state is there. What happened is read from server.Requests,
 * game.Engine.Lines and the files under GameConst.ResourceFolder. DownloadsOfNextStart restarts
 * the same game and returns what it fetched, which shows whether an earlier result was kept.
 * Hostile and DamagedInside make the bad answers and bad bundles.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Reefside.Tests;

/// <summary>The boot of a real build against a server on loopback.</summary>
public sealed class BootTests : IDisposable
{
    /// <summary>
    /// Serves both as the name to publish under and as the path below GameConst.ResourceFolder, so
    /// one constant finds the file on both sides.
    /// </summary>
    const string TableFile = "databin/table_data.bin";
    /// <summary>
    /// These are constants because InlineData and the "is ... or ..." patterns accept nothing else.
    /// Hostile chooses its answer by them.
    /// </summary>
    const string Drips = "drips", NeverEnds = "never ends", TooLong = "100 MB";

    /// <summary>A start to the first island costs under 100 MB; an answer read whole costs gigabytes.</summary>
    const long MostAllocatedForARefusal = 512 << 20;

    /// <summary>The deadline of every start here: short enough for a test, long enough for an honest answer on loopback.</summary>
    static readonly TimeSpan ShortDeadline = TimeSpan.FromSeconds(4);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so published files, writers and
    /// recorded requests do not carry over from one case to the next.
    /// </summary>
    readonly ContentServer server = new();
    /// <summary>
    /// Null until a test starts a game, hence the null check in Dispose for a test that fails
    /// before that.
    /// </summary>
    PlayedGame game = null!;

    /// <summary>
    /// Built anew at each use. Tests vary a copy through "with", as the patch test does for its
    /// key.
    /// </summary>
    GameSettings RealBuild => new() { IsRealBuild = true, ContentHost = server.Address, IsUsePack = true };
    /// <summary>
    /// Looked up at each use rather than kept, so after a restart it gives the screen of the
    /// current Main.Instance.
    /// </summary>
    static velmarox_FBG Screen => Main.Instance.UIBG;

    public void Dispose()
    {
        // The game goes first, so that it is not left running against a server that has already
        // closed.
        game?.Dispose();
        server.Dispose();
    }

    [Fact]
    public void An_update_brings_a_changed_text_and_a_changed_bundle_once()
    {
        // GEMS has as many bytes as the gems it overwrites, so nothing behind it in the table file
        // moves. The copy starts 11 bytes into the match, the length of "Not enough ".
        byte[] tables = File.ReadAllBytes(ContentServer.Packaged(TableFile));
        "GEMS"u8.CopyTo(tables.AsSpan(tables.AsSpan().IndexOf("Not enough gems"u8) + "Not enough ".Length));
        server.Publish(TableFile, tables);
        SceneObject key = SceneObject.Template("key");
        // The new object is attached under key by its constructor. It marks the downloaded bundle,
        // since the assertion below finds it by name.
        _ = new SceneObject("updated", key);
        server.Publish("prefabs/key", new BundleWriter("prefabs/key", [key]).ToBytes());

        Boot(RealBuild);
        AwaitLevel();

        Assert.Contains("GEMS", TableManager.Ins.GetLang(101));
        Assert.NotNull(SourceManager.Ins.Down<SceneObject>("prefabs/key")!.Find("updated"));
        Assert.Equal("2", GameConst.VersionSource);
        // The second start must ask for no content file, and the text checked after it must
        // therefore come from what the first start stored.
        Assert.Empty(DownloadsOfNextStart());
        Assert.Contains("GEMS", TableManager.Ins.GetLang(101));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not gzip")]
    [InlineData("wrong digest")]
    [InlineData(Drips)]
    [InlineData(NeverEnds)]
    [InlineData(TooLong)]
    [InlineData("unpacks past its listed size")]
    [InlineData("sent packed past its listed size")]
    public void A_failed_file_leaves_the_copy_in_use_and_is_fetched_at_the_next_start(string fault)
    {
        // The list entry describes the bytes 1, 2, 3. The branches below change what is served
        // under that entry, so list and answer disagree; only PublishBomb lists the file again.
        string path = server.Publish(TableFile, [1, 2, 3]);
        if (fault == "missing")
            server.Files.Remove(path, out _);
        else if (fault is Drips or NeverEnds or TooLong)
            server.Writers[path] = Hostile(fault, server.Files[path]);
        else if (fault.EndsWith("past its listed size", StringComparison.Ordinal))
            PublishBomb(listedKilobytes: fault.StartsWith("unpacks", StringComparison.Ordinal) ? 1024 : 1);
        else
            server.Files[path] = fault == "not gzip" ? [1, 2, 3] : ITools.Ins.CompressBytes([9]);
        // This name climbs out of the downloads folder. The exact list of requests compared at the
        // end has no place for it.
        server.Publish("../outside", [1]);

        // This counter adds up what the process has allocated and does not fall when memory is
        // collected, so a large buffer shows in the difference even if it was short-lived.
        long allocated = GC.GetTotalAllocatedBytes();
        Boot(RealBuild);
        AwaitLevel();
        if (fault is NeverEnds or TooLong)
            Assert.InRange(GC.GetTotalAllocatedBytes() - allocated, 0, MostAllocatedForARefusal);

        // The update failed, so the copy in use must still be the packaged one, byte for byte,
        // with no partial file beside it.
        Assert.Equal(File.ReadAllBytes(ContentServer.Packaged(TableFile)), File.ReadAllBytes(GameConst.ResourceFolder + TableFile));
        Assert.Empty(Directory.GetFiles(GameConst.ResourceFolder + "databin", "*" + ResourceFiles.FreshEnding));
        if (fault.EndsWith("past its listed size", StringComparison.Ordinal))
            Assert.Contains(game.Engine.Lines, line => line.Contains(fault.StartsWith("unpacks", StringComparison.Ordinal) ? "unpacks to more than" : "longer than"));
        // One request from offset 0 shows that the failure was not recorded as an update and that
        // no partial download is resumed.
        Assert.Equal([$"GET {path} 0"], DownloadsOfNextStart());

        // Its MD5 is right: only its size gives it away.
        void PublishBomb(int listedKilobytes)
        {
            // 64 MB of zeros pack to roughly 64 KB. Listed at 1024 KB the packed answer fits and
            // the limit is met while unpacking; listed at 1 KB the packed answer itself is already
            // too long.
            const int PlainBytes = 64 << 20;
            server.Files.Remove(path, out _);
            // Assigns the captured variable of the test, so that the final assertion expects the
            // request for this publish and not for the one removed above.
            path = server.Publish(TableFile, new byte[PlainBytes], listedKilobytes);
        }
    }

    [Theory]
    [InlineData("whole", 3072)]
    [InlineData(NeverEnds, 3072)]
    [InlineData("listed past what a file may hold", 10 << 20)]
    public void A_download_goes_to_disk_as_it_arrives_and_takes_its_place_only_when_whole(string answer, float listedKilobytes)
    {
        const string Name = "extra/big";
        // Random bytes, so that no run of them can pass for another. 3 << 20 bytes are the 3072 KB
        // that the first two cases list.
        byte[] file = RandomNumberGenerator.GetBytes(3 << 20);
        int half = file.Length / 2;
        // The stored path is known only after Boot, yet the writer needs it. The writer captures
        // the variable and sees the value assigned later; until then it finds no partial file and
        // polls on.
        string path = server.Publish(Name, file, listedKilobytes), stored = "";
        long onDiskAtHalf = 0;
        server.Writers[path] = async stream =>
        {
            // Only the whole answer states its length. Without one, the end of the answer is the
            // end of the connection, so the game cannot tell beforehand how much will come.
            string length = answer == "whole" ? $"Content-Length: {file.Length}\r\n" : "";
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{length}Connection: close\r\n\r\n"));
            await stream.WriteAsync(file.AsMemory(0, half));
            // The game may not wait for the rest before it writes what came.
            for (var watch = Stopwatch.StartNew(); onDiskAtHalf < half && watch.Elapsed.TotalSeconds < 5; await Task.Delay(10))
                onDiskAtHalf = new FileInfo(stored + ResourceFiles.FreshEnding) is { Exists: true } part ? part.Length : 0;
            // The second half goes out once, or over and over for the answer that never ends,
            // which soon exceeds the listed 3072 KB.
            for (bool first = true; first || answer == NeverEnds; first = false)
                await stream.WriteAsync(file.AsMemory(half));
        };
        Boot(RealBuild);
        stored = GameConst.ResourceFolder + Name;
        AwaitLevel();

        Assert.Equal(answer == "whole", File.Exists(stored) && File.ReadAllBytes(stored).AsSpan().SequenceEqual(file));
        // The folder may not exist when nothing was stored, and that counts as nothing left.
        // Otherwise any partial file in it would fail the comparison.
        string[] left = Directory.Exists(Path.GetDirectoryName(stored)) ? Directory.GetFiles(Path.GetDirectoryName(stored)!) : [];
        Assert.Equal(answer == "whole" ? [stored] : [], left);
        // 10 << 20 KB is 10 GB. A listing above MostFileBytes must lead to no request at all, so
        // the writer does not run and onDiskAtHalf stays 0.
        bool isFetched = listedKilobytes * 1024 <= ResourceFiles.MostFileBytes;
        Assert.Equal(isFetched ? 1 : 0, server.Requests.Count(line => line.StartsWith($"GET {path} ", StringComparison.Ordinal)));
        // Exactly half, because the server holds back the rest until it has seen the first half on
        // disk.
        Assert.Equal(isFetched ? half : 0, onDiskAtHalf);
    }

    [Fact]
    public void A_list_of_a_hundred_thousand_files_that_all_fail_is_gone_through_in_seconds()
    {
        const int Files = 100_000;
        // Each entry is well formed and has a digest of its own, but nothing is published under
        // these names, so each download fails.
        server.List(Enumerable.Range(0, Files).Select(i => $"extra/f{i}__2,{Convert.ToHexStringLower(MD5.HashData(BitConverter.GetBytes(i)))},0.1,2"));
        var watch = Stopwatch.StartNew();
        Boot(RealBuild);
        AwaitLevel();

        // Stricter than the 60 seconds after which Await gives up, so a slow run fails here with
        // its time.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 45);
        Assert.Contains($"{Files} of {Files} files were not updated.", game.Engine.Lines);
        // 100,000 failures may not write a line each; the summary line above has to tell the
        // total.
        Assert.InRange(game.Engine.Lines.Count, 0, 2000);
    }

    [Theory]
    [InlineData(ContentServer.VersionPath, null)]
    [InlineData(ContentServer.VersionPath, "<broken")]
    [InlineData(ContentServer.VersionPath, Drips)]
    [InlineData(ContentServer.VersionPath, NeverEnds)]
    [InlineData(ContentServer.VersionPath, TooLong)]
    [InlineData(ContentServer.ListPath, null)]
    [InlineData(ContentServer.ListPath, "name__1,short,1,1")]
    [InlineData(ContentServer.ListPath, Drips)]
    [InlineData(ContentServer.ListPath, NeverEnds)]
    [InlineData(ContentServer.ListPath, TooLong)]
    public void A_bad_version_file_or_list_ends_at_a_retry_button_that_works(string path, string? served)
    {
        // Keeps the good bytes, both for the dripping answer and for the repair before the retry.
        // With null served, the path simply stays missing.
        server.Files.Remove(path, out byte[]? good);
        if (served is Drips or NeverEnds or TooLong)
            server.Writers[path] = Hostile(served, good!);
        else if (served is not null)
            server.Files[path] = Encoding.UTF8.GetBytes(served);
        Boot(RealBuild);
        // The failure is expected here, and the property can be set only once Boot has made the
        // game.
        game.ToleratesErrors = true;
        long allocated = GC.GetTotalAllocatedBytes();
        AwaitRetryButton();
        if (served is NeverEnds or TooLong)
            Assert.InRange(GC.GetTotalAllocatedBytes() - allocated, 0, MostAllocatedForARefusal);

        // Both are undone before the tap: a writer left in place would go on answering for this
        // path instead of the restored file. The level must then be reached without a restart.
        server.Writers.Remove(path, out _);
        server.Files[path] = good!;
        game.Tap(Screen.BTOK);

        AwaitLevel();
    }

    [Fact]
    public void An_interrupted_pack_resumes_and_every_other_failure_starts_it_again()
    {
        var pack = new MemoryStream();
        // The length counts 8 bytes more than the file that is unpacked: 20,008 here, 20,000 on
        // disk at the end.
        new PackHeader { filename = "extra/file", length = 20_008 }.WriteTo(pack);
        pack.Write(RandomNumberGenerator.GetBytes(20_008));
        string path = server.Publish("pack/pack.pack", pack.ToArray());
        server.WithThePack = ContentServer.Misbehaviour.GivesNoLength;
        Boot(RealBuild);
        AwaitRetryButton();

        FailAgain(ContentServer.Misbehaviour.BreaksOff);
        FailAgain(ContentServer.Misbehaviour.IgnoresRange);
        FailAgain(ContentServer.Misbehaviour.BreaksOff);
        FailAgain(ContentServer.Misbehaviour.RefusesRange);
        // Flips one bit of the served pack while the server otherwise behaves, so the transfer
        // completes and only the content is wrong. The same flip after the attempt restores the
        // byte.
        server.Files[path][^100] ^= 1;
        FailAgain(ContentServer.Misbehaviour.None);
        server.Files[path][^100] ^= 1;
        FailAgain(ContentServer.Misbehaviour.BreaksOff);
        // After all these failures, with half a pack on disk, none may be recorded as installed.
        Assert.Equal("0", Preferences.GetString("LocalPackmd5"));
        server.WithThePack = ContentServer.Misbehaviour.None;
        game.Tap(Screen.BTOK);
        AwaitLevel();

        long half = pack.Length / 2;
        // A recorded request reads "GET path offset", so the third word is where the download
        // began.
        var starts = server.Requests.Where(line => line.StartsWith($"GET {path}")).Select(line => long.Parse(line.Split(' ')[2]));
        // Eight attempts give seven offsets, as the one without a length ends before any GET. In
        // order: 0 breaks off, half is answered without regard to the range, 0 breaks off, half is
        // refused, 0 brings the altered pack, 0 breaks off, and half completes it.
        Assert.Equal([0, half, 0, half, 0, 0, half], starts);
        Assert.Equal(20_000, new FileInfo(GameConst.ResourceFolder + "extra/file").Length);
        Assert.Empty(DownloadsOfNextStart());

        void FailAgain(ContentServer.Misbehaviour how)
        {
            // The behaviour is set before the tap, because the tap starts the next attempt.
            server.WithThePack = how;
            game.Tap(Screen.BTOK);
            AwaitRetryButton();
        }
    }

    [Fact]
    public void A_pack_listed_past_what_it_may_hold_is_refused_before_it_is_fetched()
    {
        // Only the listing is too large, by up to 1 KB over the limit; the pack itself has 3
        // bytes. The refusal can thus rest on nothing but the listed size.
        string path = server.Publish("pack/pack.pack", [1, 2, 3], listedKilobytes: ResourceFiles.MostPackBytes / 1024 + 1);
        Boot(RealBuild);
        AwaitRetryButton();

        // Matches the path under any request method, so even a question about the pack's length
        // would fail this.
        Assert.DoesNotContain(server.Requests, line => line.Contains(path));
        Assert.Contains(game.Engine.Lines, line => line.Contains("The resource pack failed: it is listed at more than"));
    }

    /// <summary>One story with the good patch last: the runtime does not promise that patched code can be taken back at once.</summary>
    [Fact]
    public void Only_a_signed_patch_changes_the_game_and_only_once()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        string publicKey = Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());
        byte[] signed = HotFix.Sign(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "SamplePatch.dll")), key);
        byte[] tampered = [.. signed];
        // One changed bit must be enough to make the signature fail.
        tampered[600] ^= 1;

        // The first case has a properly signed patch but no key in the settings, the second has
        // the key but altered bytes. Both must leave the word as it was and log the refusal; only
        // the third may change it.
        Assert.Equal(("Retry", true), StartTwiceWith(signed, ""));
        Assert.Equal(("Retry", true), StartTwiceWith(tampered, publicKey));
        Assert.Equal(("Retry!", false), StartTwiceWith(signed, publicKey));
        // Takes the patch out again, so that it does not stay in force for tests that run later in
        // the same process.
        HotFix.Unload();

        (string Word, bool Refused) StartTwiceWith(byte[] patch, string keySetting)
        {
            // Each call starts a game of its own, so the one from the call before has to end
            // first.
            game?.Dispose();
            server.Publish("assembly.bytes", patch);
            Boot(RealBuild with { PatchPublicKey = keySetting });
            AwaitLevel();
            // This start finds the file twice: before the update and at the hand-over.
            DownloadsOfNextStart();
            return (LocalStr.Ins.GetWord(BootWord.Retry), game!.Engine.Lines.Any(line => line.StartsWith("Load1 Error: ")));
        }
    }

    [Theory]
    [InlineData("<JumpInfo>Please update.</JumpInfo>", "en", "Please update.")]
    [InlineData("", "en", "A new version of Reefside is out. Please update it to keep playing.")]
    [InlineData("<JumpInfo> </JumpInfo>", "zh", "礁畔水族馆有新版本了，请更新后再玩。")]
    public void An_outdated_app_is_sent_to_the_store_and_goes_no_further(string jumpInfo, string language, string asked)
    {
        server.PublishVersion("1.0.1", jumpInfo);
        Boot(RealBuild, language);
        // The dialog counts as shown once its group is fully opaque.
        Await(() => Main.Instance.UIOK.mGroup.Alpha == 1);
        Assert.Equal(asked, Main.Instance.UIOK.TextInfo.Text);

        game.Tap(Main.Instance.UIOK.Owner.Require("BTOK"));
        // Gives the boot time to go on after the tap, so that the assertion that the game is not
        // alive means something.
        game.Run(10);

        Assert.EndsWith("viewSoftware?id=42", Assert.Single(game.Engine.OpenedUrls).ToString());
        Assert.False(GameManager.Ins.IsAlive());
    }

    [Theory]
    [InlineData("en", "Update brings new fish and ponds. ")]
    [InlineData("zh", "新版本带来新的鱼和鱼池。")]
    public void An_update_notice_of_any_length_is_cut_to_what_its_dialog_holds(string language, string sentence)
    {
        // Repeats the sentence to just under 33,000 bytes in either language: 34 bytes 970 times
        // make 32,980, and 12 characters of 3 bytes 916 times make 32,976.
        string notice = string.Concat(Enumerable.Repeat(sentence, 33_000 / Encoding.UTF8.GetByteCount(sentence)));
        server.PublishVersion("1.0.1", $"<JumpInfo>{notice}</JumpInfo>");
        Boot(RealBuild, language);
        Await(() => Main.Instance.UIOK.mGroup.Alpha == 1);

        UiText shown = Main.Instance.UIOK.TextInfo;
        Assert.EndsWith("…", shown.Text);
        // Without its last character, the ellipsis, the shown text must be the unaltered beginning
        // of the notice.
        Assert.StartsWith(shown.Text[..^1], notice);
        // The upper bound keeps the text inside its box; the lower one fails a cut that throws
        // away far more than needed.
        Assert.InRange(shown.PreferredHeight, shown.Owner.Rect.Size.Y / 2, shown.Owner.Rect.Size.Y);
    }

    [Fact]
    public void A_large_update_on_mobile_data_waits_for_the_players_word()
    {
        // 3 * 512 * 1024 bytes are 1.5 MB, the "1.50MB" expected in the dialog.
        server.Publish("extra/large", new byte[3 * 512 * 1024]);
        Boot(RealBuild);
        game.Phone.Network = NetState.Sim;
        Await(() => Main.Instance.UIOK.mGroup.Alpha == 1);
        // Runs on with the question open, so that a download started without an answer would
        // appear among the requests.
        game.Run(3);
        Assert.Contains("1.50MB", Main.Instance.UIOK.TextInfo.Text);
        Assert.DoesNotContain(server.Requests, line => line.Contains("large"));

        game.Tap(Main.Instance.UIOK.Owner.Require("BTOK"));

        AwaitLevel();
    }

    [Fact]
    public void The_agreement_edition_asks_once()
    {
        Boot(new GameSettings { IsFaxing = true });
        // Without an answer the game must not come alive, however long it is left running.
        game.Run(5);
        Assert.False(GameManager.Ins.IsAlive());

        game.Tap(Screen.Group_s.Require("scroll/view/content/Text_info/bt_yinsi"));
        Assert.Equal("/privacy.php", Assert.Single(game.Engine.OpenedUrls).AbsolutePath);
        game.Tap(Screen.Group_s.Require("Button_ok"));
        AwaitLevel();

        // Nothing is tapped after this restart, so a second question would keep the level from
        // being reached and Await would fail.
        game.Restart();
        AwaitLevel();
    }

    [Theory]
    [InlineData("folder gone")]
    [InlineData("tables damaged")]
    public void Lost_downloads_come_back_from_the_package_and_cost_no_styles(string loss)
    {
        game = PlayedGame.Start(_ => Preferences.SetInt("CurrentDiveStyle", 302));
        if (loss == "folder gone")
            Directory.Delete(GameConst.ResourceParentFolder, recursive: true);
        else
            File.WriteAllText(GameConst.ResourceFolder + TableFile, "damaged");

        game.Restart();

        // The saved style must survive a start that found its tables gone or unreadable.
        Assert.Equal(302, game.Profile.currentDiveStyle);
    }

    [Theory]
    [InlineData(Bundle.RootName, "unopenable")]
    [InlineData("prefabs/allpeople", "unopenable")]
    [InlineData(Bundle.RootName, "damaged inside")]
    [InlineData("prefabs/allpeople", "damaged inside")]
    [InlineData("scene/level1", "damaged inside")]
    public void A_damaged_download_is_set_aside_and_the_packaged_copy_serves_until_an_update_fetches_it_again(string file, string damage)
    {
        byte[] packaged = File.ReadAllBytes(ContentServer.Packaged(file));
        // What is published equals the packaged copy, so only the damage done below makes the two
        // differ.
        string listed = server.Publish(file, packaged);
        Boot(RealBuild);
        AwaitLevel();
        string downloaded = GameConst.ResourceFolder + file;
        Assert.Equal(packaged, File.ReadAllBytes(downloaded));
        // Seven bytes of text are no bundle at all, while DamagedInside keeps the digest valid, so
        // that fault shows only when the content is read.
        byte[] damaged = damage == "unopenable" ? "damaged"u8.ToArray() : DamagedInside(packaged);
        File.WriteAllBytes(downloaded, damaged);

        game.Restart();
        AwaitLevel();

        Assert.Contains(game.Engine.Lines, line => line.Contains(downloaded) && line.Contains("set aside as"));
        // The damaged bytes are kept under another name, which leaves the real path free for the
        // new download.
        Assert.Equal(damaged, File.ReadAllBytes(downloaded + ".damaged"));
        Assert.Equal([$"GET {listed} 0"], DownloadsOfNextStart());
        Assert.Equal(packaged, File.ReadAllBytes(downloaded));
    }

    [Fact]
    public void A_broken_publish_starts_the_game_on_the_packaged_copy_at_every_start()
    {
        // The list is made from the damaged bytes, so the download itself passes and the fault
        // appears on reading. Every start therefore fetches the file again and falls back again.
        string listed = server.Publish("prefabs/allpeople", DamagedInside(File.ReadAllBytes(ContentServer.Packaged("prefabs/allpeople"))));
        Boot(RealBuild);
        AwaitLevel();

        Assert.Contains(game.Engine.Lines, line => line.Contains("prefabs/allpeople") && line.Contains("set aside as"));
        Assert.Equal([$"GET {listed} 0"], DownloadsOfNextStart());
    }

    [Fact]
    public void The_log_tells_that_a_damaged_download_was_set_aside_even_when_the_file_list_is_unreadable()
    {
        game = PlayedGame.Start();
        string downloaded = GameConst.ResourceFolder + "scene/level1";
        Directory.CreateDirectory(Path.GetDirectoryName(downloaded)!);
        // The first 100 bytes of a bundle stand for a download cut short.
        File.WriteAllBytes(downloaded, File.ReadAllBytes(ContentServer.Packaged("scene/level1"))[..100]);
        File.WriteAllText(GameConst.ResourceFolder + "filelist.txt", "garbage");

        game.Restart();

        // Exactly one line may name the file, so the message can be neither lost nor repeated.
        string told = Assert.Single(game.Engine.Lines, line => line.Contains(downloaded));
        Assert.Contains("set aside as", told);
        Assert.DoesNotContain("could not be set aside", told);
        Assert.True(File.Exists(downloaded + ".damaged"));
    }

    [Fact]
    public void A_download_that_vanishes_during_the_run_is_served_from_the_package_at_its_next_load()
    {
        const string Fireworks = "effects/yanhua";
        string listed = server.Publish(Fireworks, File.ReadAllBytes(ContentServer.Packaged(Fireworks)));
        Boot(RealBuild);
        AwaitLevel();
        Assert.True(Loads(Fireworks));
        string downloaded = GameConst.ResourceFolder + Fireworks;
        File.Delete(downloaded);

        // Once nothing holds what was read from it, the next load reads the file again.
        SourceManager.Ins.UnloadAll(true);
        // Collecting and then waiting for finalizers releases what UnloadAll let go, before the
        // second load.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(Loads(Fireworks));
        Assert.Contains(game.Engine.Lines, line => line.Contains(downloaded) && line.Contains("it is gone"));
        Assert.Equal([$"GET {listed} 0"], DownloadsOfNextStart());
    }

    /// <summary>Every file that the game creates, writes or moves in the player's folder, from the save to the pack's entries.</summary>
    static readonly string[] WrittenFiles =
    [
        "preferences.json", "preferences.json.new", "preferences.json.bak", "game.lock", "game.log", "game.previous.log",
        .. ((string[])["filelist.txt", TableFile, TableFile + ".part", TableFile + ".gz.part", "assembly.bytes", "assembly.bytes.part", "prefabs/key",
            "prefabs/key.part", "pack/pack.pack", "extra/file"]).Select(file => "assetsresources/1.0.0.5/" + file),
        "assetsresources/1.0.0.5.unpacking/extra/file",
    ];

    [Fact]
    public void A_link_in_place_of_any_file_the_game_writes_is_removed_and_what_it_leads_to_stays_as_it_was()
    {
        string folder = Directory.CreateTempSubdirectory("reefside-").FullName, outside = Directory.CreateTempSubdirectory("theirs-").FullName;
        try
        {
            // The first edition puts real downloads in place; the second changes each published
            // file, so the restart has cause to write them all again, this time over links.
            PublishEdition(1);
            game = PlayedGame.Start(new PlayOptions { Settings = RealBuild, WaitForLevel = false, Host = new Host { DataFolder = folder } });
            AwaitLevel();
            PublishEdition(2);
            foreach ((int index, string file) in WrittenFiles.Index())
                LinkInPlaceOf(Path.Combine(folder, file), Path.Combine(outside, $"{index}.txt"));

            game.Restart();
            AwaitLevel();
            // A change to the profile makes the game write its save, and the run after it gives it
            // time to do so.
            game.Profile.AddMoney(5);
            game.Run(3);
            // Opened twice, so that the second opening meets the log of the first and
            // game.previous.log has its turn too.
            for (int start = 0; start < 2; start++)
            {
                using var log = new Reefside.Desktop.LogFile();
                log.OpenIn(folder);
                Log.Info("a line in the log");
            }
            // The lock of a running game would keep its file from being read.
            game.Dispose();

            // An entry counts as followed if the file outside changed or the path is still a link.
            // Collecting the names makes a failure show which files they are.
            string[] followed = [.. WrittenFiles.Index()
                .Where(entry => File.ReadAllText(Path.Combine(outside, $"{entry.Index}.txt")) != "the player's own file"
                    || new FileInfo(Path.Combine(folder, entry.Item)).LinkTarget is not null)
                .Select(entry => entry.Item)];
            Assert.Empty(followed);
            Assert.Equal("the player's own file", File.ReadAllText(Path.Combine(outside, "0.txt")));
            Assert.Contains("\"Money\"", File.ReadAllText(Path.Combine(folder, "preferences.json")));
        }
        finally
        {
            // Reached after the Dispose above as well, and the class disposes the game once more,
            // so PlayedGame.Dispose has to bear repeated calls.
            game.Dispose();
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }

        void PublishEdition(int edition)
        {
            byte[] tables = File.ReadAllBytes(ContentServer.Packaged(TableFile));
            "GEM"u8.CopyTo(tables.AsSpan(tables.AsSpan().IndexOf("Not enough gems"u8) + "Not enough ".Length));
            // The byte after GEM becomes S for edition 1 and T for edition 2, so the tables differ
            // between editions at an unchanged length.
            tables[tables.AsSpan().IndexOf("Not enough GEM"u8) + "Not enough GEM".Length] = (byte)('R' + edition);
            server.Publish(TableFile, tables);
            SceneObject key = SceneObject.Template("key");
            _ = new SceneObject("edition " + edition, key);
            server.Publish("prefabs/key", new BundleWriter("prefabs/key", [key]).ToBytes());
            server.Publish("assembly.bytes", [1, 2, (byte)edition]);
            var pack = new MemoryStream();
            new PackHeader { filename = "extra/file", length = 8 + 3 }.WriteTo(pack);
            // Eleven bytes, matching the 8 + 3 of the header. The edition byte gives each pack a
            // different digest.
            pack.Write([1, 2, (byte)edition, 0, 0, 0, 0, 0, 0, 0, 0]);
            server.Publish("pack/pack.pack", pack.ToArray());
        }

        static void LinkInPlaceOf(string path, string theirs)
        {
            File.WriteAllText(theirs, "the player's own file");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Creating a link fails where something already exists, so the old file goes first.
            // Deleting is harmless when there is none.
            File.Delete(path);
            File.CreateSymbolicLink(path, theirs);
        }
    }

    [Theory]
    [InlineData("assetsresources")]
    [InlineData("assetsresources/1.0.0.5")]
    [InlineData("assetsresources/1.0.0.5/databin")]
    public void A_downloads_folder_that_is_a_link_is_replaced_by_a_folder_of_its_own_and_where_it_led_is_left_alone(string linked)
    {
        string folder = Directory.CreateTempSubdirectory("reefside-").FullName, outside = Directory.CreateTempSubdirectory("theirs-").FullName;
        File.WriteAllText(Path.Combine(outside, "mine.txt"), "the player's own file");
        // A save of this version, so that the boot has no reason to empty the folder first.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{"LastVersion": "1.0.0.5"}""");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, linked))!);
        Directory.CreateSymbolicLink(Path.Combine(folder, linked), outside);
        Directory.CreateDirectory(Path.Combine(folder, "assetsresources/1.0.0.5"));
        try
        {
            game = PlayedGame.Start(new PlayOptions { Host = new Host { DataFolder = folder } });

            Assert.Equal(["mine.txt"], Directory.EnumerateFiles(outside, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
            Assert.Null(new DirectoryInfo(Path.Combine(folder, linked)).LinkTarget);
            Assert.True(File.Exists(GameConst.ResourceFolder + TableFile));
        }
        finally
        {
            game.Dispose();
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>An answer that comes a byte at a time, never ends, or is far longer than anything the game asks for.</summary>
    static Func<Stream, Task> Hostile(string how, byte[] good) => async stream =>
    {
        // The dripping answer states its true length and the longest one 100 MB; the one that
        // never ends states none.
        string length = how switch { Drips => $"Content-Length: {good.Length}\r\n", TooLong => $"Content-Length: {100 << 20}\r\n", _ => "" };
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{length}Connection: close\r\n\r\n"));
        var block = new byte[64 * 1024];
        // Only the dripping answer ends by itself, after the last good byte. The others send zero
        // blocks until the connection fails.
        for (int sent = 0; how != Drips || sent < good.Length; sent++)
        {
            if (how == Drips)
            {
                await stream.WriteAsync(good.AsMemory(sent, 1));
                // At two bytes a second about eight arrive within the 4-second deadline. A timeout
                // that began again with every byte would not stop this answer.
                await Task.Delay(500);
            }
            else
            {
                await stream.WriteAsync(block);
            }
        }
    };

    /// <summary>
    /// Not inlined, so that no reference to the loaded object lingers in the calling test's frame
    /// and keeps it from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool Loads(string bundle) => SourceManager.Ins.Down<SceneObject>(bundle) is not null;

    /// <summary>A publish gone wrong: the bundle's own digest is right, what it holds does not read.</summary>
    static byte[] DamagedInside(byte[] bundle)
    {
        // The digest lies behind a 4-byte number and covers everything from byte 36 (4 + 32) on.
        const int HeaderSize = sizeof(uint) + SHA256.HashSizeInBytes;
        // Works on a copy, because the caller still compares files with the intact bytes.
        byte[] damaged = [.. bundle];
        for (int i = damaged.Length / 2; i < damaged.Length / 2 + 16; i++)
            damaged[i] ^= 0x5a;
        // Computed after the damage, so the digest matches the altered content and the fault lies
        // deeper.
        SHA256.HashData(damaged.AsSpan(HeaderSize)).CopyTo(damaged.AsSpan(sizeof(uint)));
        return damaged;
    }

    void Boot(GameSettings settings, string language = "en")
    {
        // Does not wait for the level, so that a test can act on or watch the boot while it runs.
        game = PlayedGame.Start(new PlayOptions { Settings = settings, WaitForLevel = false, Host = new Host { Language = language } });
        HttpDownLoad.Ins.Deadline = ShortDeadline;
    }

    void AwaitLevel() => Await(() => game.IsInLevel);

    void AwaitRetryButton()
    {
        Await(() => Screen.BTOK.ActiveSelf);
        // Checks the reason too, so that a button shown for something else does not pass.
        Assert.Equal(LocalStr.Ins.GetWord(BootWord.UpdateFailed), Screen.LabelInfo.Text);
    }

    /// <summary>The server answers in real time, however fast the game's clock runs.</summary>
    void Await(Func<bool> condition)
    {
        // Tests the condition before each step, so a state already reached costs no step. After 60
        // real seconds it fails with the text on the loading screen.
        for (var watch = Stopwatch.StartNew(); !condition(); game.Step())
            Assert.True(watch.Elapsed.TotalSeconds < 60, $"The boot is stuck at \"{Screen.LabelInfo.Text}\"");
    }

    string[] DownloadsOfNextStart()
    {
        // Forgets earlier requests, so that only the coming start counts.
        server.Requests.Clear();
        game.Restart();
        // Set again after the restart, as Boot does after a start.
        HttpDownLoad.Ins.Deadline = ShortDeadline;
        AwaitLevel();
        // Content files are requested under names with a double underscore before their version;
        // this leaves out the version file and the list.
        return [.. server.Requests.Where(line => line.Contains("__"))];
    }
}
