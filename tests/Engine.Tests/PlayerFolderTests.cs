/*
 * Checks how PlayerFolder treats a path in the data folder that is taken by a pipe, a link, a
 * folder or an oversized file. Each test gets two temporary folders: one is the host's data
 * folder, the other lies outside it and holds what links point to. ReadAll has to refuse such a
 * path with a telling message, while OpenOrCreate has to put a new file there and leave the link's
 * target untouched. MakePipe and Link call libc, so the tests skip themselves on systems other
 * than Linux.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Reefside.Tests;

/// <summary>What stands in the player's folder where the game reads or keeps a file, and was not made by it.</summary>
public sealed partial class PlayerFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("reefside-").FullName;
    readonly string outside = Directory.CreateTempSubdirectory("theirs-").FullName;
    readonly SteppedHost engine;

    /// <summary>
    /// Made here and not in an initialiser, which could not read folder.
    /// </summary>
    public PlayerFolderTests() => engine = new SteppedHost(new Host { DataFolder = folder });

    string InFolder => Path.Combine(folder, "file.bin");

    public void Dispose()
    {
        // The host goes before its folder, because it may still write there while closing.
        engine.Dispose();
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Theory]
    [InlineData("a pipe", "pipe or a device")]
    [InlineData("a link to a pipe", "a link")]
    [InlineData("a link to an endless device", "a link")]
    [InlineData("a link to a file elsewhere", "a link")]
    [InlineData("a folder", "a folder")]
    [InlineData("a file larger than it may be", "larger than a test file can be (1 KB)")]
    public void What_is_no_plain_file_of_the_game_that_fits_is_refused_at_once_and_unread(string what, string told)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are made here the Linux way.");
        string pipe = Path.Combine(outside, "pipe"), theirs = Path.Combine(outside, "theirs.txt");
        File.WriteAllText(theirs, "theirs");
        switch (what)
        {
            case "a pipe":
                // The mode is octal 600, read and write for the owner; mkfifo returns 0 on
                // success.
                Assert.Equal(0, MakePipe(InFolder, 0b110_000_000));
                break;
            case "a link to a pipe":
                Assert.Equal(0, MakePipe(pipe, 0b110_000_000));
                File.CreateSymbolicLink(InFolder, pipe);
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(InFolder, "/dev/zero");
                break;
            case "a link to a file elsewhere":
                // The target is a readable plain file of six bytes, so the refusal can come from
                // nothing but the link.
                File.CreateSymbolicLink(InFolder, theirs);
                break;
            case "a folder":
                Directory.CreateDirectory(InFolder);
                break;
            default:
                // One byte more than the 1024 that ReadAll is allowed below.
                File.WriteAllBytes(InFolder, new byte[1025]);
                break;
        }
        // Opening a pipe for reading normally waits for a writer, and /dev/zero has no end, so a
        // quick answer shows that the path was judged by its kind and not by reading it.
        var watch = Stopwatch.StartNew();

        Assert.Contains(told, Assert.Throws<IOException>(() => PlayerFolder.ReadAll(InFolder, 1024, "a test file")).Message);

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 5);
        // Outside the player's folder a link leads on, to a plain file only.
        Assert.Equal("theirs"u8.ToArray(), PlayerFolder.ReadAll(Path.Combine(outside, "theirs.txt"), 1024, "a test file"));
    }

    [Theory]
    [InlineData("a hard link to a file elsewhere")]
    [InlineData("a pipe")]
    [InlineData("a link to a file elsewhere")]
    public void A_file_that_the_game_keeps_and_writes_into_is_one_of_its_own_and_what_stood_there_is_left_as_it_was(string what)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Hard links and pipes are made here the Linux way.");
        string theirs = Path.Combine(outside, "theirs.txt");
        File.WriteAllText(theirs, "theirs");
        // A date long past, so that even a touch of the outside file that leaves its text alone is
        // noticed.
        var written = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(theirs, written);
        // The arms are brought to one form, 0 for success, since the symbolic link call returns an
        // object where the libc calls return a number.
        Assert.Equal(0, what switch
        {
            "a hard link to a file elsewhere" => Link(theirs, InFolder),
            "a pipe" => MakePipe(InFolder, 0b110_000_000),
            _ => File.CreateSymbolicLink(InFolder, theirs) is not null ? 0 : 1,
        });

        using (FileStream file = PlayerFolder.OpenOrCreate(InFolder, FileAccess.Write, FileShare.None))
        {
            // Zero, where the six bytes of "theirs" would show that the outside file had been
            // opened.
            Assert.Equal(0, file.Length);
            file.Seek(0, SeekOrigin.End);
            file.Write("ours"u8);
            // Sets the time through the open handle: were it a handle to the outside file, the
            // date compared below would change.
            File.SetLastWriteTimeUtc(file.SafeFileHandle, DateTime.UtcNow);
        }

        Assert.Equal(("theirs", written), (File.ReadAllText(theirs), File.GetLastWriteTimeUtc(theirs)));
        Assert.Equal("ours", File.ReadAllText(InFolder));
        Assert.Contains(engine.Lines, line => line.Contains(InFolder));
        // A file of its own is kept as it is.
        using (FileStream again = PlayerFolder.OpenOrCreate(InFolder, FileAccess.Write))
            Assert.Equal(4, again.Length);
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, uint mode);

    /// <summary>
    /// A hard link is a second name for the same file, with no target to look up, and needs both
    /// paths on one file system.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);
}
