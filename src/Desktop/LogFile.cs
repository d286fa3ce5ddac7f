namespace Reefside.Desktop;

/// <summary>Keeps the engine's log in the player's folder, with that of the run before beside it.</summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    // An error that repeats every frame must not fill the disk.
    const int MostLines = 100_000;

    readonly Lock gate = new();
    TextWriter writer = new StringWriter();
    int lines;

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
                var file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
                file.Write(writer.ToString());
                writer = file;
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
            writer.Dispose();
            writer = TextWriter.Null;
        }
    }

    void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            try
            {
                if (lines++ < MostLines)
                {
                    writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level} {text}");
                }
            }
            catch (IOException)
            {
                // A full disk costs the log, not the game.
                writer = TextWriter.Null;
            }
        }
    }
}
