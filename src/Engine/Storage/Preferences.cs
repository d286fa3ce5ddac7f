using System.Globalization;

namespace Reefside.Engine;

/// <summary>The player's integers and texts by key. Changes reach the disk by themselves within two seconds.</summary>
public static class Preferences
{
    const double SaveDelay = 1;

    static OrderedDictionary<string, PreferenceValue> values = [];
    static readonly HashSet<string> reportedAsDamaged = [];
    static HashSet<string> unreadable = [];
    static Dictionary<string, PreferenceValue> otherKind = [];
    static PreferenceFile? file;
    static double saveAt = double.PositiveInfinity;

    public static IEnumerable<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Whether the save gave the key a value that is not an integer. A flag or a moment that steers a reset tells
    /// "never stored" from "damaged" by this, since only the first may start anything over.
    /// </summary>
    public static bool IsDamagedInt(string key) => unreadable.Contains(key) || TryGetOfKind(key, isText: false, out PreferenceValue value) && value.Text is not null;

    /// <summary>Whether the save gave the key a value that is not a text.</summary>
    public static bool IsDamagedText(string key) => unreadable.Contains(key) || TryGetOfKind(key, isText: true, out PreferenceValue value) && value.Text is null;

    /// <summary>The damaged save that was set aside at start when no last good copy could stand in for it; null when none was.</summary>
    public static string? LostSave => file?.Lost;

    /// <summary>When the last good copy was written, if it stood in at start for a save that was set aside.</summary>
    public static DateTime? RestoredCopy => file?.RestoredCopy;

    /// <summary>Whether the last save failed; the game goes on trying every second.</summary>
    public static bool IsFailing { get; private set; }

    /// <summary>Whether the last save failed because the game could not read back a save that large.</summary>
    public static bool IsTooLarge { get; private set; }

    /// <summary>Raised when a save fails after one that worked, and when one works again after failing.</summary>
    public static event Action<bool>? FailingChanged;

    /// <summary>Whether the player's folder was moved away or replaced during the run, so that the game no longer saves there.</summary>
    public static bool HasLostFolder { get; private set; }

    /// <summary>Raised once, when the game finds that its folder is no longer the one it holds.</summary>
    public static event Action? FolderLost;

    /// <summary>Names the player's folder whichever of its files failed, since the folder is what the player can mend.</summary>
    public static IOException UnwritableFolder(string folder, Exception cause) => new($"The folder {folder} cannot be written to.", cause);

    /// <summary>Something other than a file stands where the game keeps one: the game would run, and fail at every write.</summary>
    public static IOException NotAFile(string path) => new($"{path} is not a file; move it out of the way and start again.");

    public static IOException FullFolder(string folder, Exception cause) =>
        new($"The disk that holds the folder {folder} is full; free some space and start again.", cause);

    /// <summary>No space left, or over the user's quota, on Linux, macOS and Windows alike.</summary>
    public static bool IsDiskFull(Exception exception)
    {
        const int NoSpace = 28, QuotaExceeded = 122, WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
        return exception is IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull };
    }

    /// <summary>A key that is missing or holds a text gives the fallback.</summary>
    public static int GetInt(string key, int fallback = 0)
    {
        if (!TryGetOfKind(key, isText: false, out PreferenceValue value))
            return fallback;
        if (value.Text is null)
            return value.Number;
        ReportWrongKind(key, value);
        return fallback;
    }

    /// <summary>A key that is missing or holds a number gives the fallback.</summary>
    public static string GetString(string key, string fallback = "")
    {
        if (!TryGetOfKind(key, isText: true, out PreferenceValue value))
            return fallback;
        if (value.Text is not null)
            return value.Text;
        ReportWrongKind(key, value);
        return fallback;
    }

    public static void SetInt(string key, int value) => Set(key, new PreferenceValue(value, null));

    public static void SetString(string key, string? value) => Set(key, new PreferenceValue(0, value ?? ""));

    public static void Delete(string key)
    {
        unreadable.Remove(key);
        otherKind.Remove(key);
        if (values.Remove(key))
            NoteChange();
    }

    public static void DeleteAll()
    {
        values.Clear();
        unreadable.Clear();
        otherKind.Clear();
        NoteChange();
    }

    /// <summary>Saves at the end of this frame, so that the file never holds half of a frame's changes.</summary>
    public static void Flush()
    {
        if (double.IsFinite(saveAt))
            saveAt = 0;
    }

    internal static void Open(string folder)
    {
        Release();
        file = new PreferenceFile(folder);
        values = file.Read();
        unreadable = file.Unreadable;
        otherKind = file.OtherKind;
        reportedAsDamaged.Clear();
        IsFailing = IsTooLarge = false;
        HasLostFolder = false;
    }

    /// <summary>
    /// Saves when the next frame would end past the moment the save is due: a slow frame rate must not add a frame to
    /// the delay, so that a change is on disk a second after it, however long the frames.
    /// </summary>
    internal static void SaveIfDue()
    {
        if (Clock.ExactRealTime + Clock.RealDelta >= saveAt)
            Save();
    }

    internal static void Close()
    {
        if (double.IsFinite(saveAt))
            Save();
        Release();
    }

    /// <summary>Lets go of the file without saving, as a killed process does.</summary>
    public static void Release()
    {
        file?.Dispose();
        file = null;
    }

    /// <summary>
    /// The key's value, of the kind asked for when the save gave it both: the first reader settles which one the key keeps,
    /// and the save is written so.
    /// </summary>
    static bool TryGetOfKind(string key, bool isText, out PreferenceValue value)
    {
        if (!values.TryGetValue(key, out value))
            return false;
        if ((value.Text is not null) == isText || !otherKind.Remove(key, out PreferenceValue other))
            return true;
        value = values[key] = other;
        NoteChange();
        return true;
    }

    static void Set(string key, PreferenceValue value)
    {
        unreadable.Remove(key);
        bool settlesKind = otherKind.Remove(key);
        if (values.TryGetValue(key, out PreferenceValue old) && old == value && !settlesKind)
            return;
        values[key] = value;
        NoteChange();
    }

    // The value stays as it was until the game stores another, and is reported once a run.
    static void ReportWrongKind(string key, PreferenceValue value)
    {
        if (reportedAsDamaged.Add(key))
            Log.Warning($"The saved value of {key} is damaged and its default is used: {value.Text ?? value.Number.ToString(CultureInfo.InvariantCulture)}");
    }

    static void NoteChange() => saveAt = Math.Min(saveAt, Clock.ExactRealTime + SaveDelay);

    static void Save()
    {
        saveAt = double.PositiveInfinity;
        try
        {
            if (HasLostFolder || file?.HoldsItsFolder() == false)
            {
                LoseFolder();
                return;
            }
            file?.Write(values, otherKind);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The file on disk is still the last whole save; the retries stay quiet until one works.
            bool isNew = !IsFailing;
            IsTooLarge = exception is SaveTooLarge;
            NoteFailing(true);
            if (isNew)
                Log.Error($"The game could not be saved and will try again every second: {exception.Message}");
            NoteChange();
            return;
        }
        if (IsFailing)
            Log.Info("The game is saved again.");
        IsTooLarge = false;
        NoteFailing(false);
    }

    /// <summary>What the game would save now belongs to a folder that is gone; whatever is in the one at its path is not its own.</summary>
    static void LoseFolder()
    {
        if (HasLostFolder)
            return;
        HasLostFolder = true;
        Log.Warning($"The player's folder {Runtime.Host.DataFolder} was moved away or replaced during the run, so the game is no longer saved there.");
        FolderLost?.Invoke();
    }

    static void NoteFailing(bool failing)
    {
        if (IsFailing == failing)
            return;
        IsFailing = failing;
        FailingChanged?.Invoke(failing);
    }
}

readonly record struct PreferenceValue(int Number, string? Text);
