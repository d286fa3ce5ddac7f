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

    /// <summary>Only a plain file is read: a pipe or a device is refused without waiting for it, and so is a file too large.</summary>
    static string ReadBounded(string path) => PlayerFolder.ReadText(path, LargestFile, "a settings file");
}
