namespace Reefside.Engine;

/// <summary>The player's integers and texts by key. Changes reach the disk by themselves within two seconds.</summary>
public static class Preferences
{
    const double SaveDelay = 1;

    static OrderedDictionary<string, PreferenceValue> values = [];
    static PreferenceFile? file;
    static double saveAt = double.PositiveInfinity;

    public static IEnumerable<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>A key that is missing or holds a text gives the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out PreferenceValue value) && value.Text is null ? value.Number : fallback;

    public static string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out PreferenceValue value) && value.Text is not null ? value.Text : fallback;

    public static void SetInt(string key, int value) => Set(key, new PreferenceValue(value, null));

    public static void SetString(string key, string? value) => Set(key, new PreferenceValue(0, value ?? ""));

    public static void Delete(string key)
    {
        if (values.Remove(key))
            NoteChange();
    }

    public static void DeleteAll()
    {
        values.Clear();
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
    }

    internal static void SaveIfDue()
    {
        if (Clock.ExactRealTime >= saveAt)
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

    static void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out PreferenceValue old) && old == value)
            return;
        values[key] = value;
        NoteChange();
    }

    static void NoteChange() => saveAt = Math.Min(saveAt, Clock.ExactRealTime + SaveDelay);

    static void Save()
    {
        saveAt = double.PositiveInfinity;
        try
        {
            file?.Write(values);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved and will try again: {exception.Message}");
            NoteChange();
        }
    }
}

readonly record struct PreferenceValue(int Number, string? Text);
