using System.Text;

namespace Reefside.Desktop;

/// <summary>Keeps the engine's log in the player's folder, with that of the run before beside it.</summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    // An error that repeats every frame must not fill the disk.
    const int MostLines = 100_000;

    // While the disk is full the newest lines wait here, and the oldest of them give way.
    const int MostWaitingLines = 1000;

    readonly Lock gate = new();
    readonly Queue<string> waiting = [];
    Stream? file;
    int lines;
    int dropped;

    /// <summary>Listens at once, but keeps the lines in memory: the folder may turn out to belong to another copy of the game.</summary>
    public LogFile() => Log.Written += Write;

    public void OpenIn(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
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

    void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (lines++ >= MostLines)
            {
                return;
            }
            if (waiting.Count == MostWaitingLines)
            {
                waiting.Dequeue();
                dropped++;
            }
            waiting.Enqueue($"{DateTime.Now:HH:mm:ss.fff} {level} {text}{Environment.NewLine}");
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
                file!.Write(Encoding.UTF8.GetBytes($"({dropped} lines were lost while the disk was full){Environment.NewLine}"));
                dropped = 0;
            }
            while (waiting.TryPeek(out string? line))
            {
                file!.Write(Encoding.UTF8.GetBytes(line));
                waiting.Dequeue();
            }
        }
        catch (IOException)
        {
            // A line that was cut short is written again whole; the stream has not moved past it.
        }
    }
}
