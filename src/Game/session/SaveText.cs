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

    /// <summary>
    /// A once-only flag. One that the save gives but that cannot be read counts as set, and is stored so: only a flag
    /// that was never stored may run its first time again, over what the player has since.
    /// </summary>
    public static bool IsFlagSet(string key)
    {
        if (!Preferences.IsDamagedInt(key))
            return Preferences.GetInt(key) != 0;
        ReportDamage(key, "counted as set");
        Preferences.SetInt(key, 1);
        return true;
    }

    /// <summary>
    /// The device ticks of a day that steers a daily reset. One that the save gives but that is damaged counts as today,
    /// and is stored so, since starting the day over would cost what was done in it; a missing one is a day long past.
    /// A day later than today is kept (<see cref="StartsNewDay"/>).
    /// </summary>
    public static long ReadDay(string key)
    {
        string text = Preferences.GetString(key, "0");
        if (Preferences.IsDamagedText(key) || !TryMoment(text, DateTime.MaxValue.Ticks, out long day))
        {
            ReportDamage(key, $"{text}, counted as today");
            return StoreToday(key);
        }
        if (IsLaterThanToday(day))
            ReportLaterDay(key, new DateTime(day).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        return day;
    }

    /// <summary>
    /// Whether the device ticks fall on a day before today's, which alone begins a new day. A later day comes from a clock
    /// that was set back: it counts as today and is kept as the latest day the game has seen, since a day that moved back
    /// with the clock would begin anew once the clock is put right, and hand out its rewards a second time.
    /// </summary>
    public static bool StartsNewDay(long ticks) => ticks / TimeSpan.TicksPerDay < Clock.Now.Ticks / TimeSpan.TicksPerDay;

    /// <summary>The moment to store for a day just counted: now, unless a clock set back would move the stored day back.</summary>
    public static long LatestDay(long stored) => Math.Max(stored, Clock.Now.Ticks);

    static bool IsLaterThanToday(long ticks) => ticks / TimeSpan.TicksPerDay > Clock.Now.Ticks / TimeSpan.TicksPerDay;

    public static void ReportLaterDay(string key, string day) =>
        Log.Warning($"The saved day in {key}, {day}, is later than today and counts as today: the clock was set back, or the save is damaged.");

    static long StoreToday(string key)
    {
        WriteLong(key, Clock.Now.Ticks);
        return Clock.Now.Ticks;
    }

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
        if (TryMoment(text, max, out long value))
            return value;
        ReportDamage(key, text);
        return 0;
    }

    static bool TryMoment(string text, long max, out long value) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out value) && value >= 0 && value <= max;
}
