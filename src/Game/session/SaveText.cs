using System.Globalization;

namespace Reefside.Game;

/// <summary>Numbers as they stand in stored texts, the same on every device whatever its locale.</summary>
public static class SaveText
{
    public static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static long ToLong(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    public static float ToFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool TryInt(string text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string Record(params object?[] fields) => string.Join('|', fields.Select(Of));

    public static string List<T>(IEnumerable<T> items) => string.Join(',', items.Select(item => Of(item)));

    /// <summary>The ","-joined pieces of a stored list. An empty text is an empty list.</summary>
    public static string[] Pieces(string text) => text == "" ? [] : text.Split(',');

    /// <summary>Whether the failure is one that reading a damaged text causes.</summary>
    public static bool IsDamage(Exception e) => e is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException;

    public static void ReportDamage(string where, object what) => Log.Warning($"Damaged saved value in {where}: {what}");

    /// <summary>Reads a stored moment (ticks or seconds). One that is damaged or beyond <paramref name="max"/> reads as 0.</summary>
    public static long ReadMoment(string key, long max) => ParseMoment(key, Preferences.GetString(key, "0"), max);

    public static long ReadSeconds(string key) => ParseSeconds(key, Preferences.GetString(key, "0"));

    public static long ParseSeconds(string key, string text) => ParseMoment(key, text, LastSecond);

    public static long LastSecond => DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond;

    public static void WriteLong(string key, long value) => Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads a stored integer that the game counts or indexes with. One outside its range reads as the default.</summary>
    public static int ReadInt(string key, int fallback = 0, int min = 0, int max = int.MaxValue)
    {
        int value = Preferences.GetInt(key, fallback);
        if (value >= min && value <= max)
            return value;
        ReportDamage(key, value);
        return fallback;
    }

    /// <summary>Reads a stored list of records, leaving out those that cannot be read or make no sense.</summary>
    public static List<T> ReadRecords<T>(string key, Func<T, bool> isSound) where T : struct, ISaveRecord
    {
        List<T> records = [];
        foreach (string piece in Pieces(Preferences.GetString(key)))
        {
            if (TryRead(piece, out T record) && isSound(record))
                records.Add(record);
            else
                ReportDamage(key, piece);
        }
        return records;
    }

    static bool TryRead<T>(string text, out T record) where T : struct, ISaveRecord
    {
        record = default;
        try
        {
            record.FromString(text);
            return true;
        }
        catch (Exception e) when (IsDamage(e))
        {
            return false;
        }
    }

    static long ParseMoment(string key, string text, long max)
    {
        if (long.TryParse(text, CultureInfo.InvariantCulture, out long value) && value >= 0 && value <= max)
            return value;
        ReportDamage(key, text);
        return 0;
    }
}
