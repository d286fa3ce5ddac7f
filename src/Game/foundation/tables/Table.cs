/*
 * Holds the game's tables in memory, filled from one binary file. Deserialize checks the header,
 * then for each record list reads the table's name, lets ReadTable choose the matching list and
 * has ReadRows append the rows. Only after the last table does IndexRows build the dictionaries,
 * which share their row objects with the lists. The static helpers split number and text lists
 * that are packed into a single string.
 */
using System.Globalization;

namespace Reefside.Game;

/// <summary>The fifteen tables, as lists in file order and by id. Read-only once loaded.</summary>
public sealed class Table
{
    /// <summary>
    /// This table has no id and so no dictionary; its rows are reached through the list alone.
    /// </summary>
    public readonly List<active> active = [];
    public readonly List<bonusPool> bonusPool = [];
    public readonly List<daily> daily = [];
    public readonly List<decoration> decoration = [];
    public readonly List<feed> feed = [];
    public readonly List<fish> fish = [];
    public readonly List<lang> lang = [];
    public readonly List<levelup> levelup = [];
    public readonly List<payinfo> payinfo = [];
    public readonly List<rank> rank = [];
    public readonly List<scene> scene = [];
    public readonly List<sign> sign = [];
    public readonly List<skins> skins = [];
    public readonly List<translate> translate = [];
    public readonly List<travel> travel = [];

    public readonly Dictionary<int, bonusPool> bonusPoolByid = [];
    public readonly Dictionary<int, daily> dailyByid = [];
    public readonly Dictionary<int, decoration> decorationByid = [];
    public readonly Dictionary<int, feed> feedByid = [];
    public readonly Dictionary<int, fish> fishByid = [];
    public readonly Dictionary<int, lang> langByid = [];
    public readonly Dictionary<int, levelup> levelupByid = [];
    public readonly Dictionary<int, payinfo> payinfoByid = [];
    public readonly Dictionary<int, rank> rankByid = [];
    public readonly Dictionary<int, scene> sceneByid = [];
    public readonly Dictionary<int, sign> signByid = [];
    public readonly Dictionary<int, skins> skinsByid = [];
    public readonly Dictionary<string, translate> translateByid = [];
    public readonly Dictionary<int, travel> travelByid = [];

    /// <summary>
    /// Rows are appended, and a throw leaves lists half filled with no index built. TableManager
    /// therefore starts every read with a new Table.
    /// </summary>
    public void Deserialize(TableFileReader reader)
    {
        reader.ReadHeader();
        while (reader.ReadTag(out uint tag))
        {
            if (tag == TableTag.RecordList)
                ReadTable(reader, reader.ReadString());
        }
        IndexRows();
    }

    public void ResetData()
    {
        IList[] lists = [active, bonusPool, daily, decoration, feed, fish, lang, levelup, payinfo,
            rank, scene, sign, skins, translate, travel];
        foreach (IList rows in lists)
            rows.Clear();
        // Indexing the emptied lists empties the dictionaries too.
        IndexRows();
    }

    /// <summary>
    /// "10,20;" gives 10 and 20, and "3,x" gives 3 and -1. An empty text gives a single -1, not an
    /// empty array.
    /// </summary>
    public static int[] GetIntArray(string text) => [.. WithoutEnding(text).Split(',').Select(StringToInt)];

    /// <summary>
    /// A comma anywhere makes the comma the separator: "a;b;" gives a and b, but "a;b,c" gives
    /// "a;b" and c.
    /// </summary>
    public static string[] GetStringArray(string text) => WithoutEnding(text).Split(text.Contains(',') ? ',' : ';');

    /// <summary>A fraction is cut toward zero; a text that is no number gives -1.</summary>
    public static int StringToInt(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? (int)value : -1;

    /// <summary>
    /// Drops one closing semicolon. Left in place, the last piece of "10,20;" would be "20;", which
    /// is no number and would turn into -1.
    /// </summary>
    static string WithoutEnding(string text) => text.EndsWith(';') ? text[..^1] : text;

    /// <summary>
    /// The names come from the fields through nameof, so renaming a field changes the name looked
    /// for in the file. A new table needs a case here, a place in ResetData and, if it has ids, a
    /// line in IndexRows.
    /// </summary>
    void ReadTable(TableFileReader reader, string name)
    {
        switch (name)
        {
            case nameof(active): ReadRows(reader, active); break;
            case nameof(bonusPool): ReadRows(reader, bonusPool); break;
            case nameof(daily): ReadRows(reader, daily); break;
            case nameof(decoration): ReadRows(reader, decoration); break;
            case nameof(feed): ReadRows(reader, feed); break;
            case nameof(fish): ReadRows(reader, fish); break;
            case nameof(lang): ReadRows(reader, lang); break;
            case nameof(levelup): ReadRows(reader, levelup); break;
            case nameof(payinfo): ReadRows(reader, payinfo); break;
            case nameof(rank): ReadRows(reader, rank); break;
            case nameof(scene): ReadRows(reader, scene); break;
            case nameof(sign): ReadRows(reader, sign); break;
            case nameof(skins): ReadRows(reader, skins); break;
            case nameof(translate): ReadRows(reader, translate); break;
            case nameof(travel): ReadRows(reader, travel); break;
            // The name is already read, so the reader stands at the row count, just where
            // SkipField expects it for a record list.
            default: reader.SkipField(TableTag.RecordList); break;
        }
    }

    static void ReadRows<T>(TableFileReader reader, List<T> rows) where T : TableRecord, new()
    {
        for (uint left = reader.ReadUInt32(); left > 0; left--)
        {
            uint size = reader.ReadUInt32();
            var row = new T();
            // Position is taken after the size was read: a size of 20 stored at 100 to 103 gives a
            // bound of 124. Nothing moves the stream to that bound afterwards, so a row's fields
            // must fill its size exactly.
            row.Deserialize(new TableFileReader(reader, reader.Position + size));
            rows.Add(row);
        }
    }

    /// <summary>
    /// Call it again after changing rows or their ids, as the dictionaries do not follow the lists
    /// by themselves.
    /// </summary>
    public void IndexRows()
    {
        Index(bonusPool, bonusPoolByid, row => row.id);
        Index(daily, dailyByid, row => row.id);
        Index(decoration, decorationByid, row => row.id);
        Index(feed, feedByid, row => row.id);
        Index(fish, fishByid, row => row.id);
        Index(lang, langByid, row => row.id);
        Index(levelup, levelupByid, row => row.id);
        Index(payinfo, payinfoByid, row => row.id);
        Index(rank, rankByid, row => row.id);
        Index(scene, sceneByid, row => row.id);
        Index(sign, signByid, row => row.id);
        Index(skins, skinsByid, row => row.id);
        Index(translate, translateByid, row => row.id);
        Index(travel, travelByid, row => row.id);
    }

    static void Index<TKey, TRow>(List<TRow> rows, Dictionary<TKey, TRow> byId, Func<TRow, TKey> idOf) where TKey : notnull
    {
        byId.Clear();
        // When two rows share an id the later one answers lookups, while both stay in the list.
        foreach (TRow row in rows)
            byId[idOf(row)] = row;
    }
}
