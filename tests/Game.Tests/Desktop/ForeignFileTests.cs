using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Win32.SafeHandles;
using Reefside.Desktop;

namespace Reefside.Tests;

/// <summary>
/// The real executable, in a display of its own, started on a player's folder where one of its files is not what the game made:
/// a hard link to a file of the player's elsewhere, a pipe, a link to a pipe, a link to an endless device, or a folder.
/// </summary>
public sealed partial class ForeignFileTests(ITestOutputHelper output) : IDisposable
{
    const string Settings = "settings";
    const string Theirs = "the player's own file";

    /// <summary>
    /// How long a start may take, to its island or to the line that says why it cannot, on a machine of its own. A machine
    /// shared with other work may stretch that, so a start counts as stuck only once its log has gone silent for a while too,
    /// as a game that waits on a pipe or reads a device for ever does at once.
    /// </summary>
    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(40), Silence = TimeSpan.FromSeconds(15), MostPatience = TimeSpan.FromSeconds(120);

    static readonly TimeSpan EndPatience = TimeSpan.FromSeconds(5);

    /// <summary>A start to the first island holds some hundreds of megabytes.</summary>
    const long MostMemory = 1L << 30;

    static readonly DateTime TheirTime = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Files that the game reads or writes in its folder but that a finished start does not leave there.</summary>
    static readonly Dictionary<string, string> NotLeftBehind = new()
    {
        ["assetsresources/1.0.0.5/pack/pack.pack"] = "the pack is removed once it is unpacked",
        ["assetsresources/1.0.0.5/databin/filterword.txt"] = "the word filter is read when there is one, and nothing ships one",
        ["game.previous.log"] = "the log of the run before appears from the second start on",
        ["preferences.json.new"] = "each save is written here and moved into place",
    };

    /// <summary>What the cases of the hostile folder must take in, whatever else a start leaves.</summary>
    static readonly string[] Named =
    [
        "assetsresources/1.0.0.5/pack/pack.pack", "game.lock", "assetsresources/1.0.0.5/databin/table_data.bin",
        "assetsresources/1.0.0.5/assembly.bytes", "assetsresources/1.0.0.5/filelist.txt", "preferences.json", Settings,
    ];

    enum Kind { HardLink, Pipe, LinkToPipe, LinkToZero, Folder }

    readonly string root = Directory.CreateTempSubdirectory("reefside-foreign-").FullName;
    readonly ContentServer server = new();

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Whatever_stands_in_place_of_a_file_the_game_keeps_or_reads_it_starts_or_says_why_heeds_the_end_and_leaves_it_alone()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists("/usr/bin/Xvfb"), "Pipes, devices and a display of its own are those of Linux and Xvfb.");
        string settings = PublishUpdate();
        string template = Path.Combine(root, "template");
        Outcome first = Play(template, settings);
        Assert.True(first.IsReady, "The start that the cases are made from: " + first);

        string[] names = [.. Directory.EnumerateFiles(template, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(template, file).Replace('\\', '/'))
            .Concat(NotLeftBehind.Keys).Append(Settings).Distinct().Order(StringComparer.Ordinal)];
        Assert.Empty(Named.Except(names));

        (string Name, Kind Kind)[] cases = [.. names.SelectMany(name => Enum.GetValues<Kind>().Select(kind => (name, kind)))];
        var results = new ConcurrentDictionary<(string, Kind), (Outcome Outcome, string? Fault)>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 2, 8) }, entry =>
            results[entry] = Try(entry.Name, entry.Kind, template, settings));

        var table = new StringBuilder();
        foreach ((string name, Kind kind) in cases)
        {
            (Outcome outcome, string? fault) = results[(name, kind)];
            table.AppendLine($"{(fault is null ? "ok  " : "FAIL")} {name,-52} {kind,-10} {outcome}{(fault is null ? "" : " — " + fault)}");
        }
        output.WriteLine(table.ToString());
        Assert.True(results.Values.All(result => result.Fault is null), table.ToString());
    }

    /// <summary>A pack, a signed code patch and changed tables and bundle, all served on loopback; gives the settings of a real build.</summary>
    string PublishUpdate()
    {
        byte[] tables = File.ReadAllBytes(ContentServer.Packaged("databin/table_data.bin"));
        "GEMS"u8.CopyTo(tables.AsSpan(tables.AsSpan().IndexOf("Not enough gems"u8) + "Not enough ".Length));
        server.Publish("databin/table_data.bin", tables);
        SceneObject key = SceneObject.Template("key");
        _ = new SceneObject("updated", key);
        server.Publish("prefabs/key", new BundleWriter("prefabs/key", [key]).ToBytes());
        var pack = new MemoryStream();
        new PackHeader { filename = "extra/file", length = 8 + 3 }.WriteTo(pack);
        pack.Write([1, 2, 3, 0, 0, 0, 0, 0, 0, 0, 0]);
        server.Publish("pack/pack.pack", pack.ToArray());
        using var patchKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        server.Publish("assembly.bytes", HotFix.Sign(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "SamplePatch.dll")), patchKey));

        string settings = Path.Combine(root, "settings.json");
        File.WriteAllText(settings, new JsonObject
        {
            ["isRealBuild"] = true,
            ["isUsePack"] = true,
            ["contentHost"] = server.Address,
            ["patchPublicKey"] = Convert.ToBase64String(patchKey.ExportSubjectPublicKeyInfo()),
        }.ToJsonString());
        return settings;
    }

    /// <summary>A copy of the folder that the template start left, with the pack due again, and one file made hostile.</summary>
    (Outcome, string?) Try(string name, Kind kind, string template, string goodSettings)
    {
        string folder = Path.Combine(root, $"{Flat(name)}-{kind}"), outside = folder + "-outside";
        CopyFolder(template, folder);
        // Its "ready" would be taken for this start's.
        File.Delete(Path.Combine(folder, LogFile.FileName));
        Directory.CreateDirectory(outside);
        string save = Path.Combine(folder, "preferences.json");
        JsonObject saved = JsonNode.Parse(File.ReadAllText(save))!.AsObject();
        saved["LocalPackmd5"] = "0";
        File.WriteAllText(save, saved.ToJsonString());

        string settings = goodSettings;
        if (name == Settings)
        {
            settings = Path.Combine(folder, "settings.json");
            File.Copy(goodSettings, settings);
        }
        string target = name == Settings ? settings : Path.Combine(folder, name);
        string theirs = Path.Combine(outside, "theirs.txt");
        MakeHostile(target, kind, theirs, outside);

        Outcome outcome = Play(folder, settings);
        string? fault = outcome switch
        {
            { IsReady: false, Line: null } => $"neither started nor said why, its log silent for {Silence.TotalSeconds} s",
            { Lines: > 1 } => "said more than one line",
            { PeakBytes: > MostMemory } => "held more than 1 GB",
            { EndSeconds: null } => $"still running {EndPatience.TotalSeconds} s after it was asked to end",
            _ => null,
        };
        if (kind == Kind.HardLink && (File.ReadAllText(theirs) != Theirs || File.GetLastWriteTimeUtc(theirs) != TheirTime))
            fault = (fault is null ? "" : fault + "; ") + $"the linked file changed: {new FileInfo(theirs).Length} bytes, written {File.GetLastWriteTimeUtc(theirs):yyyy-MM-dd}";
        return (outcome, fault);
    }

    static void MakeHostile(string target, Kind kind, string theirs, string outside)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Delete(target);
        switch (kind)
        {
            case Kind.HardLink:
                File.WriteAllText(theirs, Theirs);
                File.SetLastWriteTimeUtc(theirs, TheirTime);
                Assert.Equal(0, Link(theirs, target));
                break;
            case Kind.Pipe:
                Assert.Equal(0, MakePipe(target, 0b110_000_000));
                break;
            case Kind.LinkToPipe:
                string pipe = Path.Combine(outside, "pipe");
                Assert.Equal(0, MakePipe(pipe, 0b110_000_000));
                File.CreateSymbolicLink(target, pipe);
                break;
            case Kind.LinkToZero:
                File.CreateSymbolicLink(target, "/dev/zero");
                break;
            case Kind.Folder:
                Directory.CreateDirectory(target);
                break;
        }
    }

    /// <summary>What one start came to: its island on screen, or a line that says why not; then how it took the request to end.</summary>
    sealed record Outcome(bool IsReady, double Seconds, string? Line, int Lines, long PeakBytes, double? EndSeconds, string LastLogged)
    {
        public override string ToString() =>
            (IsReady ? $"ready in {Seconds:0.0} s" : Line is null ? $"stuck after {Seconds:0} s at \"{LastLogged}\"" : $"said in {Seconds:0.0} s: {Line}")
            + $"; {PeakBytes >> 20} MB; " + (EndSeconds is { } end ? $"ended {end:0.0} s after SIGTERM" : "ignored SIGTERM");
    }

    /// <summary>Each start has a display of its own: a game pauses while its window is not in front, and on a shared one only one is.</summary>
    static Outcome Play(string folder, string settings)
    {
        using Process display = OpenDisplay(out string shown);
        try
        {
            return Play(folder, settings, shown);
        }
        finally
        {
            display.Kill();
            display.WaitForExit();
        }
    }

    static Outcome Play(string folder, string settings, string shown)
    {
        ProcessStartInfo start = RealLaunch.StartInfo("--data-dir", folder, "--settings", settings);
        start.Environment["DISPLAY"] = shown;
        var lines = new ConcurrentQueue<string>();
        using Process game = new() { StartInfo = start };
        game.ErrorDataReceived += (_, line) => Keep(line.Data);
        game.OutputDataReceived += (_, line) => Keep(line.Data);
        var watch = Stopwatch.StartNew();
        game.Start();
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        string log = Path.Combine(folder, LogFile.FileName);
        bool isReady = false;
        long peak = 0;
        (int Length, TimeSpan At) logged = (0, TimeSpan.Zero);
        for (string text = ""; !(isReady = text.Contains(GameLoop.ReadyLine)); text = LogText(log))
        {
            if (text.Length != logged.Length)
                logged = (text.Length, watch.Elapsed);
            bool isStuck = watch.Elapsed > MostPatience || (watch.Elapsed > StartPatience && watch.Elapsed - logged.At > Silence);
            if (!lines.IsEmpty || game.HasExited || isStuck || (peak = Math.Max(peak, PeakBytes(game))) > MostMemory)
                break;
            Thread.Sleep(100);
        }
        double seconds = watch.Elapsed.TotalSeconds;
        if (!game.HasExited)
        {
            // The end saves what the start changed, and the lock is stamped before every save.
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            peak = Math.Max(peak, PeakBytes(game));
            Terminate(game.Id);
        }
        var ending = Stopwatch.StartNew();
        double? ended = game.WaitForExit(EndPatience) ? ending.Elapsed.TotalSeconds : null;
        if (ended is null)
        {
            game.Kill();
            game.WaitForExit();
        }
        game.WaitForExit();
        string[] said = [.. lines];
        return new Outcome(isReady, seconds, said.FirstOrDefault(), said.Length, peak, ended, LogText(log).Trim().Split('\n')[^1]);

        // The sound library has its own say when the machine has no sound card.
        void Keep(string? line)
        {
            if (!string.IsNullOrWhiteSpace(line) && !line.StartsWith("ALSA lib ", StringComparison.Ordinal))
                lines.Enqueue(line);
        }
    }

    /// <summary>Read as the game should read its files: a pipe in the log's place must not hold up the test either.</summary>
    static string LogText(string log)
    {
        const int NonBlocking = 0x800, MostBytes = 8 << 20;
        if (new FileInfo(log) is not { Exists: true, LinkTarget: null } || OpenFile(log, NonBlocking) is var descriptor && descriptor < 0)
            return "";
        try
        {
            using var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);
            var bytes = new byte[MostBytes];
            int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return Encoding.UTF8.GetString(bytes, 0, read);
        }
        catch (IOException)
        {
            return "";
        }
    }

    static long PeakBytes(Process game)
    {
        try
        {
            string? peak = File.ReadLines($"/proc/{game.Id}/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
            return peak is null ? 0 : long.Parse(peak.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>A display on a number that the server picks itself.</summary>
    static Process OpenDisplay(out string shown)
    {
        Process display = Process.Start(new ProcessStartInfo("/usr/bin/Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        display.ErrorDataReceived += (_, _) => { };
        display.BeginErrorReadLine();
        Task<string?> number = display.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || number.Result is not { Length: > 0 } given)
        {
            display.Kill();
            throw new InvalidOperationException("Xvfb gave no display.");
        }
        shown = ":" + given.Trim();
        return display;
    }

    static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    static string Flat(string name) => name.Replace('/', '_');

    static void Terminate(int process) => _ = Kill(process, 15);

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, uint mode);

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);
}
