using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Reefside.Engine;

/// <summary>"preferences.json" with its last good copy, held by one game at a time.</summary>
sealed class PreferenceFile : IDisposable
{
    /// <summary>A save of a whole campaign takes some tens of kilobytes.</summary>
    const int RoomForASave = 64 * 1024;

    // Compact, since what the game writes it must read again: indenting a save near the largest would carry it past that.
    static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// A value may nest as deep as a save is long: one nested deeper than the reader's usual bound is still a damaged value,
    /// which costs only itself, and the depth costs a bit a level.
    /// </summary>
    static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = LargestSave };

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

    /// <summary>
    /// For a key given more than once with both an integer and a text: the last value of the kind that its last value is not.
    /// Only the reader of a key knows which kind it needs, so both wait for it.
    /// </summary>
    public Dictionary<string, PreferenceValue> OtherKind { get; } = [];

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

    /// <summary>
    /// Writes the values, each key given both kinds waiting for its reader as it was read: the other kind first, so that the last
    /// value stays last. A save that the game could not read back is not written, and the last one stays whole.
    /// </summary>
    public void Write(OrderedDictionary<string, PreferenceValue> values, Dictionary<string, PreferenceValue> otherKind)
    {
        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, Compact))
        {
            json.WriteStartObject();
            foreach ((string key, PreferenceValue value) in values)
            {
                if (otherKind.TryGetValue(key, out PreferenceValue other))
                    WriteValue(json, key, other);
                WriteValue(json, key, value);
            }
            json.WriteEndObject();
        }
        if (buffer.WrittenCount > LargestSave)
            throw new SaveTooLarge($"At {buffer.WrittenCount} bytes the save would be larger than the game reads, so it is not written.");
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

    static void WriteValue(Utf8JsonWriter json, string key, PreferenceValue value)
    {
        if (value.Text is null)
            json.WriteNumber(key, value.Number);
        else
            json.WriteString(key, value.Text);
    }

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
            return ReadValues(Encoding.UTF8.GetBytes(ReadBounded(file)));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            setAside = SetAside(source);
            Log.Warning($"{source} is unreadable and was set aside as {setAside}: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The save's keys, each with its last readable value, and its last of the other kind too (see <see cref="OtherKind"/>).
    /// A value that is not of a kind the game stores costs only itself; only a file that is no JSON object fails whole.
    /// </summary>
    OrderedDictionary<string, PreferenceValue> ReadValues(byte[] json)
    {
        var reader = new Utf8JsonReader(json, AnyDepth);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The save is no JSON object.");
        OtherKind.Clear();
        OrderedDictionary<string, PreferenceValue> values = [];
        HashSet<string> given = [], repeated = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? name = TextOrNone(ref reader);
            string rawName = Encoding.UTF8.GetString(reader.ValueSpan);
            reader.Read();
            if (name is null)
            {
                Log.Warning($"The save holds a damaged key that no text can hold, and it is left out: \"{rawName}\": {RawValue(ref reader, json)}");
                continue;
            }
            if (!given.Add(name) && repeated.Add(name))
                Log.Warning($"The save gives {name} more than once; of each kind its last readable value is kept, and the game uses the one of the kind it needs.");
            if (ValueOf(ref reader) is not { } value)
            {
                Log.Warning($"The saved value of {name} is damaged and left out: {RawValue(ref reader, json)}");
                continue;
            }
            if (values.TryGetValue(name, out PreferenceValue earlier) && (earlier.Text is null) != (value.Text is null))
                OtherKind[name] = earlier;
            values[name] = value;
        }
        // Past the object's end the reader finds anything but the end of the file.
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("The save does not end where its object does.");
        Unreadable.UnionWith(given.Where(name => !values.ContainsKey(name)));
        return values;
    }

    /// <summary>The game stores only 32-bit integers and texts; anything else costs that one value.</summary>
    static PreferenceValue? ValueOf(ref Utf8JsonReader stored) => stored.TokenType switch
    {
        JsonTokenType.String when TextOrNone(ref stored) is { } text => new PreferenceValue(0, text),
        JsonTokenType.Number when stored.TryGetInt32(out int number) => new PreferenceValue(number, null),
        _ => null,
    };

    /// <summary>
    /// The value at the reader as it stands in the save, as far as the log keeps it; the reader is left at the value's end.
    /// </summary>
    static string RawValue(ref Utf8JsonReader reader, byte[] json)
    {
        const int AsMuchAsTheLogKeeps = 4096;
        int start = (int)reader.TokenStartIndex;
        reader.Skip();
        return Encoding.UTF8.GetString(json, start, Math.Min((int)reader.BytesConsumed - start, AsMuchAsTheLogKeeps));
    }

    /// <summary>The text of a save. What is no plain file of ours, or is larger than the largest save, is not read.</summary>
    static string ReadBounded(FileInfo file) => PlayerFolder.ReadText(file.FullName, LargestSave, "a save");

    /// <summary>None for a text that JSON can carry but no string can hold, such as half of a surrogate pair.</summary>
    static string? TextOrNone(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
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

/// <summary>A save that the game could not read back: it is not written, and the last one stays.</summary>
sealed class SaveTooLarge(string message) : IOException(message);
