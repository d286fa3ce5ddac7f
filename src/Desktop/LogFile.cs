using System.Text;

namespace Reefside.Desktop;

/// <summary>Keeps the engine's log in the player's folder, with that of the run before beside it.</summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    const string PreviousFileName = "game.previous.log";

    /// <summary>
    /// An error that repeats every frame must not fill the disk: past this the log starts afresh and what it held takes the
    /// place of the previous run's log.
    /// </summary>
    public const int MostBytes = 4 << 20;

    // What the log is given may come from outside (a server's answer, a file), so it keeps an excerpt, long enough for a stack trace.
    const int MostCharactersALine = 400, MostCharacters = 4000;

    // While the disk is full the newest lines wait here, and the oldest of them give way.
    const int MostWaitingLines = 1000;

    readonly Lock gate = new();
    readonly Queue<string> waiting = [];
    string path = "";
    Stream? file;
    long written;
    int dropped;

    /// <summary>Listens at once, but keeps the lines in memory: the folder may turn out to belong to another copy of the game.</summary>
    public LogFile() => Log.Written += Write;

    public void OpenIn(string folder)
    {
        path = Path.Combine(folder, FileName);
        if (Directory.Exists(path))
        {
            throw Preferences.NotAFile(path);
        }
        try
        {
            if (File.Exists(path))
            {
                PlayerFolder.Move(path, PreviousPath);
            }
            lock (gate)
            {
                file = PlayerFolder.Create(path, FileShare.Read, bufferSize: 0);
                WriteWaiting();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Preferences.UnwritableFolder(folder, exception);
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = Stream.Null;
        }
    }

    string PreviousPath => Path.Combine(Path.GetDirectoryName(path)!, PreviousFileName);

    static string Excerpt(string text)
    {
        var kept = new StringBuilder(Math.Min(text.Length, MostCharacters + 100));
        int start = 0;
        while (start < text.Length && kept.Length < MostCharacters)
        {
            int end = text.IndexOf('\n', start) is >= 0 and var newline ? newline + 1 : text.Length;
            int length = Math.Min(Math.Min(end - start, MostCharactersALine), MostCharacters - kept.Length);
            kept.Append(text, start, length);
            if (start + length < end)
            {
                kept.Append(Cut(end - start - length)).Append(end < text.Length ? "\n" : "");
            }
            start = end;
        }
        return start < text.Length ? kept.Append(Cut(text.Length - start)).ToString() : kept.ToString();
    }

    static string Cut(int characters) => $" [... {characters} more characters cut]";

    void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (waiting.Count == MostWaitingLines)
            {
                waiting.Dequeue();
                dropped++;
            }
            waiting.Enqueue($"{DateTime.Now:HH:mm:ss.fff} {level} {Excerpt(text)}{Environment.NewLine}");
            if (file is not null)
            {
                WriteWaiting();
            }
        }
    }

    /// <summary>A full disk costs the log nothing but the lines that did not fit in memory: it goes on once there is room.</summary>
    void WriteWaiting()
    {
        try
        {
            if (dropped > 0)
            {
                WriteLine($"({dropped} lines were lost while the disk was full){Environment.NewLine}");
                dropped = 0;
            }
            while (waiting.TryPeek(out string? line))
            {
                WriteLine(line);
                waiting.Dequeue();
            }
        }
        catch (IOException)
        {
            // A line that was cut short is written again whole; the stream has not moved past it.
        }
    }

    void WriteLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line);
        if (written + bytes.Length > MostBytes && file != Stream.Null)
        {
            StartAfresh();
        }
        file!.Write(bytes);
        written += bytes.Length;
    }

    void StartAfresh()
    {
        file!.Dispose();
        try
        {
            PlayerFolder.Move(path, PreviousPath);
            file = PlayerFolder.Create(path, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Whatever happens, the log grows no further.
            file = Stream.Null;
            return;
        }
        byte[] opening = Encoding.UTF8.GetBytes($"(The log reached {MostBytes >> 20} MB; what it held is in {PreviousFileName}){Environment.NewLine}");
        file.Write(opening);
        written = opening.Length;
    }
}
