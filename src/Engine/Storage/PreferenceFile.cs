using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Reefside.Engine;

/// <summary>"preferences.json" with its last good copy, held by one game at a time.</summary>
sealed class PreferenceFile : IDisposable
{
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
            throw new IOException($"The folder {folder} cannot be written to.", exception);
        }
    }

    string LastGoodPath => path + ".bak";

    public OrderedDictionary<string, PreferenceValue> Read() => TryRead(path) ?? TryRead(LastGoodPath) ?? [];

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
        File.WriteAllBytes(fresh, buffer.WrittenSpan);
        if (File.Exists(path))
            File.Replace(fresh, path, LastGoodPath);
        else
            File.Move(fresh, path);
    }

    public void Dispose() => folderLock.Dispose();

    static OrderedDictionary<string, PreferenceValue>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            using JsonDocument json = JsonDocument.Parse(File.ReadAllText(source));
            OrderedDictionary<string, PreferenceValue> values = [];
            foreach (JsonProperty entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? new(0, entry.Value.GetString()) : new(entry.Value.GetInt32(), null);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            Log.Warning($"{source} is unreadable and was set aside as {SetAside(source)}: {exception.Message}");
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
