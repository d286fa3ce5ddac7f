/*
 * Writes through the static Log into a LogFile opened in a folder of the test's own, then reads
 * the files once the log is disposed. One test covers a single huge text, the other a log that
 * outgrows its cap.
 */
using Reefside.Desktop;

namespace Reefside.Tests;

public sealed class LogFileTests : IDisposable
{
    const int Megabyte = 1 << 20;

    readonly string folder = Directory.CreateTempSubdirectory("reefside-").FullName;

    string LogPath => Path.Combine(folder, LogFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("one line")]
    [InlineData("many lines")]
    public void A_huge_text_given_to_the_log_leaves_a_short_excerpt_marked_as_cut(string shape)
    {
        // Both shapes come to about 20 million characters, one without a line break and one with
        // 200,000 of them.
        string huge = shape == "one line" ? new string('x', 20 * Megabyte) : string.Concat(Enumerable.Repeat(new string('x', 99) + "\n", 200_000));
        using (var log = new LogFile())
        {
            log.OpenIn(folder);
            Log.Info("<version>" + huge);
        }

        string kept = File.ReadAllText(LogPath);
        Assert.InRange(kept.Length, 300, 8 * 1024);
        Assert.Contains("<version>xxx", kept);
        Assert.Contains("more characters cut", kept);
    }

    [Fact]
    public void A_log_that_reaches_its_cap_starts_afresh_and_keeps_what_it_held_beside_it()
    {
        string line = new('y', 999);
        using (var log = new LogFile())
        {
            log.OpenIn(folder);
            // 10,240 lines of 999 characters and a line end make over 10,000,000 bytes, more than
            // two files of 4 MB can hold, so the oldest lines must be gone.
            for (int i = 0; i < 10 * 1024; i++)
                Log.Info(line);
        }

        long current = new FileInfo(LogPath).Length, previous = new FileInfo(Path.Combine(folder, "game.previous.log")).Length;
        Assert.InRange(current, 1, 4 * Megabyte);
        Assert.InRange(previous, 3 * Megabyte, 4 * Megabyte);
        Assert.Contains("game.previous.log", File.ReadLines(LogPath).First());
    }
}
