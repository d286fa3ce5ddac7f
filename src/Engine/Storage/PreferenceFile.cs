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

    /// <summary>
    /// Far beyond any save the game writes (one at the last island holds about 20 KB), and small enough to read at once:
    /// a larger file is no save of ours, and whatever stands in the save's place is never read past this.
    /// </summary>
    public const int LargestSave = 4 << 20;

    /// <summary>
    /// The lock's time serves as a mark that tells its file from any other (see <see cref="HoldsItsFolder"/>): even seconds, which
    /// every file system keeps as they are, over some twenty-seven years.
    /// </summary>
    static readonly DateTime FirstMark = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    const int SecondsAMark = 2;
    const long Marks = 10_000L * 24 * 60 * 60 / SecondsAMark;

    readonly string path, lockPath;
    readonly FileStream folderLock;
    readonly ArrayBufferWriter<byte> buffer = new();

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        lockPath = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = PlayerFolder.OpenOrCreate(lockPath, FileAccess.ReadWrite, FileShare.None);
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
            throw Preferences.NotAFile(inTheWay);
        }
        ProveWritable(folder);
    }

    /// <summary>The damaged save that was set aside at opening when no last good copy could stand in for it.</summary>
    public string? Lost { get; private set; }

    /// <summary>When the last good copy was written, if it stood in at opening for a save that was set aside.</summary>
    public DateTime? RestoredCopy { get; private set; }

    /// <summary>Keys whose stored value could not be read, and so were left out.</summary>
    public HashSet<string> Unreadable { get; } = [];

    string LastGoodPath => path + ".bak";

    /// <summary>
    /// Whether the lock at the folder's path is still the file that this game holds. A folder moved away and made again may be
    /// another copy's by now, and the saves go by path. The game marks the file it holds with a time picked at random, and looks
    /// for the mark at the path: no other file has it but by a rare chance, which only puts off the answer to the next save. A
    /// time, unlike what the file holds, costs nothing even to a file that someone linked there.
    /// </summary>
    public bool HoldsItsFolder()
    {
        File.SetLastWriteTimeUtc(folderLock.SafeFileHandle, FirstMark.AddSeconds(SecondsAMark * Random.Shared.NextInt64(Marks)));
        var atPath = new FileInfo(lockPath);
        return atPath is { Exists: true, LinkTarget: null } && atPath.LastWriteTimeUtc == File.GetLastWriteTimeUtc(folderLock.SafeFileHandle);
    }

    public OrderedDictionary<string, PreferenceValue> Read()
    {
        if (TryRead(path, out string? setAside) is { } values)
            return values;
        OrderedDictionary<string, PreferenceValue>? lastGood = TryRead(LastGoodPath, out string? lastGoodSetAside);
        Lost = lastGood is null ? setAside ?? lastGoodSetAside : null;
        if (Lost is not null)
            Log.Warning($"No last good copy of the save could stand in, so the game starts anew; the damaged save is kept as {Lost}.");
        else if (setAside is not null && lastGood is not null)
        {
            RestoredCopy = File.GetLastWriteTime(LastGoodPath);
            Log.Warning($"The last good copy of the save, written {RestoredCopy:yyyy-MM-dd HH:mm:ss}, stands in for the damaged one.");
        }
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
            PlayerFolder.Write(fresh, buffer.WrittenSpan);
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
            // A file in the save's place that is larger than any save is set aside unread, so it sets no size here either.
            long saveSize = File.Exists(path) ? new FileInfo(path).Length : 0;
            PlayerFolder.Write(fresh, new byte[Math.Clamp(saveSize, RoomForASave, LargestSave)]);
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

    OrderedDictionary<string, PreferenceValue>? TryRead(string source, out string? setAside)
    {
        setAside = null;
        var file = new FileInfo(source);
        if (!file.Exists && file.LinkTarget is null)
            return null;
        try
        {
            using JsonDocument json = JsonDocument.Parse(ReadBounded(file));
            OrderedDictionary<string, PreferenceValue> values = [];
            HashSet<string> given = [], repeated = [];
            foreach (JsonProperty entry in json.RootElement.EnumerateObject())
            {
                if (TextOrNone(() => entry.Name) is null)
                {
                    Log.Warning($"The save holds a damaged key that no text can hold, and it is left out: {entry}");
                    continue;
                }
                if (!given.Add(entry.Name) && repeated.Add(entry.Name))
                    Log.Warning($"The save gives {entry.Name} more than once; its last readable value is used.");
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    Log.Warning($"The saved value of {entry.Name} is damaged and left out: {entry.Value.GetRawText()}");
            }
            Unreadable.UnionWith(given.Where(name => !values.ContainsKey(name)));
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            setAside = SetAside(source);
            Log.Warning($"{source} is unreadable and was set aside as {setAside}: {exception.Message}");
            return null;
        }
    }

    /// <summary>The text of a save. What is no plain file of ours, or is larger than the largest save, is not read.</summary>
    static string ReadBounded(FileInfo file) => PlayerFolder.ReadText(file.FullName, LargestSave, "a save");

    /// <summary>The game stores only 32-bit integers and texts; anything else costs that one value.</summary>
    static PreferenceValue? ValueOf(JsonElement stored) => stored.ValueKind switch
    {
        JsonValueKind.String when TextOrNone(stored.GetString) is { } text => new PreferenceValue(0, text),
        JsonValueKind.Number when stored.TryGetInt32(out int number) => new PreferenceValue(number, null),
        _ => null,
    };

    /// <summary>None for a text that JSON can carry but no string can hold, such as half of a surrogate pair.</summary>
    static string? TextOrNone(Func<string?> text)
    {
        try
        {
            return text();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static string SetAside(string source)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(source, aside);
        return aside;
    }
}
