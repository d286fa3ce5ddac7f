using System.Text.Json;
using System.Text.Json.Serialization;

namespace Reefside.Game;

/// <summary>What "settings.json" holds. The defaults are the test build, which needs no network.</summary>
public sealed partial record GameSettings
{
    static JsonSerializerOptions Format => new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static GameSettings Current { get; set; } = new();

    public bool IsUseBundle { get; init; } = true;

    /// <summary>Asks for the store review mode.</summary>
    public bool IsExa { get; init; }

    /// <summary>The edition that asks for the user agreement.</summary>
    public bool IsFaxing { get; init; }

    /// <summary>Developer keys and buttons.</summary>
    public bool IsUseCmd { get; init; }

    public bool IsRealBuild { get; init; }

    /// <summary>Checks for updates even in a test build.</summary>
    public bool IsForceHot { get; init; }

    /// <summary>A real build fetches the resource pack when the server lists one.</summary>
    public bool IsUsePack { get; init; }

    public bool IsForceNew { get; init; }

    /// <summary>The store edition, which does not start without a login.</summary>
    public bool IsYYB { get; init; }

    public bool IsForceEnglish { get; init; }

    /// <summary>Serves the version file.</summary>
    public string ContentHost { get; init; } = "https://content.reefside.example";

    /// <summary>Our web site, with the user agreement and the privacy policy.</summary>
    public string WebHost { get; init; } = "https://www.reefside.example";

    public string StoreAddress { get; init; } = "https://store.reefside.example";

    /// <summary>The P-256 public key that code patches are signed for, as Base64 DER or PEM. Empty refuses every patch.</summary>
    public string PatchPublicKey { get; init; } = "";

    /// <summary>Far beyond any settings file (the shipped one holds under 1 KB), and never more than is read.</summary>
    public const int LargestFile = 64 * 1024;

    /// <summary>Throws an <see cref="InvalidDataException"/> whose message is one plain line.</summary>
    public static GameSettings Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<GameSettings>(ReadBounded(path), Format) ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new InvalidDataException($"The settings file {path} cannot be used. {exception.Message.ReplaceLineEndings(" ")}", exception);
        }
    }

    /// <summary>
    /// Only a regular file is read. A pipe or a device tells no length, so one of length 0 is not even opened: reading a
    /// pipe waits for a writer, and a device may never end.
    /// </summary>
    static string ReadBounded(string path)
    {
        if (Directory.Exists(path))
            throw new IOException("It is a folder, not a file.");
        var file = new FileInfo(path);
        if (file.Exists && file.Length == 0)
            throw new IOException("It is empty, or it is a pipe or a device rather than a file.");
        if (file.Exists && file.Length > LargestFile)
            throw new IOException($"At {file.Length} bytes it is larger than a settings file can be ({LargestFile / 1024} KB).");
        using FileStream stream = file.OpenRead();
        // One byte more than the largest shows a file that has grown since it was measured.
        byte[] bytes = new byte[LargestFile + 1];
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > LargestFile)
            throw new IOException($"It holds more than a settings file can ({LargestFile / 1024} KB).");
        using var text = new StreamReader(new MemoryStream(bytes, 0, read), detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }
}
