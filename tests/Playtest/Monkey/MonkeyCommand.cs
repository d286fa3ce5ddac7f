/*
 * Plays a set of seeds and reports which of them break the game, with exit code 1 if any does.
 * With one job Run plays them in this process through PlayHere; with more it deals them in batches
 * to child processes that run this same command, and reads their verdicts from standard output.
 * The verdict's heading and its word for a clean run are thus a protocol between parent and child.
 * A batch's queue holds the seeds still without a verdict, and there a seed counts as failed
 * unless a clean verdict for it was read.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Reefside.Playtest;

sealed class MonkeyCommand : IPlaytestCommand
{
    /// <summary>A child process plays this many seeds, so that it has to warm up only once for them.</summary>
    const int SeedsPerChild = 10;

    /// <summary>
    /// Counted from the start of the child or from its last verdict; deeds told in between do not
    /// extend it.
    /// </summary>
    static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(10);

    readonly Option<int[]> seeds = new("--seeds")
    {
        Description = "A range like 1-200, one seed, or several of either with commas between.",
        HelpName = "A-B",
        Required = true,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = argument =>
        {
            // "1-3,7,2" gives 1, 2, 3 and 7: duplicates go, so no seed is played twice.
            int[]?[] ranges = [.. argument.Tokens[0].Value.Split(',').Select(ParseRange)];
            if (ranges.Contains(null))
                argument.AddError($"'{argument.Tokens[0].Value}' is not a range of seeds like 1-200.");
            return [.. ranges.SelectMany(range => range ?? []).Distinct()];
        },
    };

    readonly Option<int> jobs = new("--jobs") { Description = "Processes to play in side by side.", DefaultValueFactory = _ => 1 };
    readonly Option<float> minutes = new("--minutes") { Description = "Game minutes a seed.", DefaultValueFactory = _ => MonkeyRun.UsualMinutes };
    readonly Option<bool> verbose = new("--verbose") { Description = "Tell every deed, and all that the monkey met." };
    readonly Option<bool> finish = new("--finish-tutorial") { Description = "Afterwards a newcomer must still get to the second island." };
    readonly Option<string> pictures = new("--screenshots") { Description = "Save a picture of each failure here.", HelpName = "DIR" };

    public Command Create()
    {
        var command = new Command("monkey", "Plays at random from saves all over the campaign, and names each seed that breaks the game.")
        {
            seeds, jobs, minutes, verbose, finish, pictures,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// One number is a range of itself, as ends[0] and ends[^1] are then the same: "7" gives 7 to
    /// 7. The result is null for "5-1", "1-2-3" or "-5", whose first half is empty.
    /// </summary>
    static int[]? ParseRange(string text) =>
        text.Split('-') is { Length: <= 2 } ends && int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first <= last
            ? [.. Enumerable.Range(first, last - first + 1)]
            : null;

    int Run(ParseResult given)
    {
        int[] all = given.GetRequiredValue(seeds);
        int[] failed = given.GetValue(jobs) > 1 ? PlayInChildren(all, given) : [.. all.Where(seed => !PlayHere(seed, given))];
        Console.WriteLine($"{all.Length - failed.Length} of {all.Length} seeds clean{(failed.Length > 0 ? $"; failed: {string.Join(',', failed)}" : "")}");
        return failed.Length > 0 ? 1 : 0;
    }

    bool PlayHere(int seed, ParseResult given)
    {
        MonkeyVerdict verdict = new MonkeyRun(seed, given.GetValue(minutes))
        {
            Narrator = given.GetValue(verbose) ? Console.WriteLine : null,
            PictureFolder = given.GetValue(pictures),
            FinishesTutorial = given.GetValue(finish),
        }.Play();
        Console.WriteLine(verdict);
        if (given.GetValue(verbose))
            Console.WriteLine("    met " + string.Join(", ", verdict.Sights));
        return verdict.Failure is null;
    }

    int[] PlayInChildren(int[] all, ParseResult given)
    {
        int children = given.GetValue(jobs);
        // Rounded up, so that there are no more batches than jobs while seeds are few: 25 seeds
        // for 4 jobs make batches of 7, 7, 7 and 4, while 200 would make 50 each and are cut to
        // 10.
        int share = Math.Min(SeedsPerChild, (all.Length + children - 1) / children);
        ConcurrentBag<int> clean = [];
        Parallel.ForEachAsync(all.Chunk(share), new ParallelOptions { MaxDegreeOfParallelism = children }, async (batch, _) =>
        {
            var waiting = new Queue<int>(batch);
            // Each child takes at least one seed off the queue, by a verdict or by dying on it, so
            // this ends.
            while (waiting.Count > 0)
                await PlayInChild(waiting, clean, given);
        }).Wait();
        return [.. all.Except(clean)];
    }

    /// <summary>A child that dies or falls silent fails the seed it was playing; the others stay in the queue.</summary>
    async Task PlayInChild(Queue<int> waiting, ConcurrentBag<int> clean, ParseResult given)
    {
        using Process child = Process.Start(ChildStart(waiting, given))!;
        using var silence = new CancellationTokenSource(LongestSilence);
        using CancellationTokenRegistration onSilence = silence.Token.Register(child.Kill);
        List<string> lines = [];
        while (await child.StandardOutput.ReadLineAsync() is { } line)
        {
            lines.Add(line);
            // Verdicts come in the order of the queue, so only the heading of the seed in front
            // counts; other lines are just kept.
            if (!waiting.TryPeek(out int seed) || !line.StartsWith(MonkeyVerdict.Heading(seed), StringComparison.Ordinal))
                continue;
            waiting.Dequeue();
            silence.CancelAfter(LongestSilence);
            if (line.StartsWith(MonkeyVerdict.Heading(seed) + MonkeyVerdict.Clean, StringComparison.Ordinal))
                clean.Add(seed);
        }
        // A child that got through its seeds ends on a summary of its own.
        if (waiting.TryDequeue(out int fatal))
            lines.Add(MonkeyVerdict.Heading(fatal) + (silence.IsCancellationRequested ? "FAILED: the game hangs" : "FAILED: the process died"));
        else
            lines.RemoveAt(lines.Count - 1);
        // Written in one go, so that children side by side do not mix their lines.
        Console.WriteLine(string.Join('\n', lines));
    }

    ProcessStartInfo ChildStart(IEnumerable<int> batch, ParseResult given)
    {
        // No --jobs is passed on, so the child falls back to 1 and plays its seeds itself.
        List<string> arguments = ["monkey", seeds.Name, string.Join(',', batch), minutes.Name, $"{given.GetValue(minutes)}"];
        arguments.AddRange(((Option<bool>[])[verbose, finish]).Where(given.GetValue).Select(flag => flag.Name));
        if (given.GetValue(pictures) is { } folder)
            arguments.AddRange([pictures.Name, folder]);
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Playtest.exe" : "Playtest");
        return new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
    }
}
