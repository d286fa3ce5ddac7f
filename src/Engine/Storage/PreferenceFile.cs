using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Reefside.Engine;

/// <summary>"preferences.json" with its last good copy, held by one game at a time.</summary>
sealed class PreferenceFile : IDisposable
{
    /// <summary>A save of a whole campaign takes some tens of kilobytes.</summary>
    const int RoomForASave = 64 * 1024;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path;
    readonly FileStream folderLock;
    readonly ArrayBufferWriter<byte> buffer = new();

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        string lockPath = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            throw new IOException($"Another copy of the game is using the folder {folder}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Preferences.UnwritableFolder(folder, exception);
        }
        // Otherwise the game would run and every save would fail.
        if (new[] { path, LastGoodPath }.FirstOrDefault(Directory.Exists) is { } inTheWay)
        {
            folderLock.Dispose();
            throw new IOException($"{inTheWay} is not a file; move it out of the way and start again.");
        }
        ProveWritable(folder);
    }

    /// <summary>The damaged save that was set aside at opening when no last good copy could stand in for it.</summary>
    public string? Lost { get; private set; }

    string LastGoodPath => path + ".bak";

    public OrderedDictionary<string, PreferenceValue> Read()
    {
        if (TryRead(path, out string? setAside) is { } values)
            return values;
        OrderedDictionary<string, PreferenceValue>? lastGood = TryRead(LastGoodPath, out string? lastGoodSetAside);
        Lost = lastGood is null ? setAside ?? lastGoodSetAside : null;
        if (Lost is not null)
            Log.Warning($"No last good copy of the save could stand in, so the game starts anew; the damaged save is kept as {Lost}.");
        return lastGood ?? [];
    }

    public void Write(OrderedDictionary<string, PreferenceValue> values)
    {
        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach ((string key, PreferenceValue value) in values)
            {
                if (value.Text is null)
                    json.WriteNumber(key, value.Number);
                else
                    json.WriteString(key, value.Text);
            }
            json.WriteEndObject();
        }
        string fresh = path + ".new";
        try
        {
            File.WriteAllBytes(fresh, buffer.WrittenSpan);
        }
        catch (IOException)
        {
            // What part of it fitted only takes the room that the next try needs.
            DeleteIfThere(fresh);
            throw;
        }
        if (File.Exists(path))
            File.Replace(fresh, path, LastGoodPath);
        else
            File.Move(fresh, path);
    }

    public void Dispose() => folderLock.Dispose();

    /// <summary>
    /// Writes and removes the file that the next save writes first, as large as a save, so that a folder that is read-only
    /// or full fails now rather than at every save.
    /// </summary>
    void ProveWritable(string folder)
    {
        string fresh = path + ".new";
        try
        {
            long saveSize = File.Exists(path) ? new FileInfo(path).Length : 0;
            File.WriteAllBytes(fresh, new byte[Math.Max(saveSize, RoomForASave)]);
            File.Delete(fresh);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DeleteIfThere(fresh);
            folderLock.Dispose();
            throw Preferences.IsDiskFull(exception) ? Preferences.FullFolder(folder, exception) : Preferences.UnwritableFolder(folder, exception);
        }
    }

    static void DeleteIfThere(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} could not be removed: {exception.Message}");
        }
    }

    static OrderedDictionary<string, PreferenceValue>? TryRead(string source, out string? setAside)
    {
        setAside = null;
        if (!File.Exists(source))
            return null;
        try
        {
            // Nothing to read is not read: a pipe or a device in its place would never end.
            string text = new FileInfo(source).Length == 0 ? "" : File.ReadAllText(source);
            using JsonDocument json = JsonDocument.Parse(text);
            OrderedDictionary<string, PreferenceValue> values = [];
            foreach (JsonProperty entry in json.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    Log.Warning($"The saved value of {entry.Name} is damaged and left out: {entry.Value.GetRawText()}");
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            setAside = SetAside(source);
            Log.Warning($"{source} is unreadable and was set aside as {setAside}: {exception.Message}");
            return null;
        }
    }

    /// <summary>The game stores only 32-bit integers and texts; anything else costs that one value.</summary>
    static PreferenceValue? ValueOf(JsonElement stored) => stored.ValueKind switch
    {
        JsonValueKind.String => new PreferenceValue(0, stored.GetString()),
        JsonValueKind.Number when stored.TryGetInt32(out int number) => new PreferenceValue(number, null),
        _ => null,
    };

    static string SetAside(string source)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(source, aside);
        return aside;
    }
}
