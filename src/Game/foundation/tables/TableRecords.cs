/*
 * Defines one class per kind of table row and the loop that fills it from the file. Table.ReadRows
 * creates a row and calls Deserialize with a reader bounded to that record; Deserialize hands
 * every tag to the row's ReadField, which stores the value or skips it. A tag matches only when
 * both type and index agree, so a field whose type differs in the file keeps its initial value.
 * Tags may come in any order, and a field with no tag is not reported. Rows check no values, so
 * users must expect whatever numbers the file holds.
 */
namespace Reefside.Game;

/// <summary>A row of a table. Fields are declared in the order of their indices in the file: add new ones at the end.</summary>
public abstract class TableRecord
{
    /// <summary>
    /// Meant for a new row: a second call would overwrite plain fields but add to the lists. It
    /// ends when the record has fewer than four bytes left.
    /// </summary>
    public void Deserialize(TableFileReader reader)
    {
        while (reader.ReadTag(out uint tag))
            ReadField(reader, tag);
    }

    /// <summary>
    /// An override must consume the whole value behind the tag, by the matching read or by
    /// SkipField. Otherwise the next tag would be read from the middle of a value and the rest of
    /// the record would be misread.
    /// </summary>
    protected abstract void ReadField(TableFileReader reader, uint tag);
}

/// <summary>The values of <see cref="fish.ntype"/>.</summary>
public static class FishKind
{
    /// <summary>
    /// Reading a row does not check ntype against these values. A row without that field has 0,
    /// which is none of them.
    /// </summary>
    public const int Pond = 1;
    public const int Show = 2;
    public const int Secret = 3;
    public const int Gold = 4;
}

/// <summary>A round of the advertisement bonus wheel.</summary>
public sealed class active : TableRecord
{
    /// <summary>
    /// With no id in the row, a round is told apart only by its place in Table.active.
    /// </summary>
    public int loopActive;
    public int startTimeType;
    /// <summary>
    /// This and the other texts are stored as they stand in the file; nothing is parsed or checked
    /// while loading.
    /// </summary>
    public string startTime = "";
    public string durationSecond = "";
    public string watchCountBonus = "";
    public int watchOnceBonus;
    public string treasureBonus = "";
    public int limitPerDay;
    public int watchOnceBonusDeadly;

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            // The case value joins type and index: Int32 | 0 is 131072, while String | 2 below is
            // 524290. Changing a field's type therefore means changing its tag here and in the
            // file together.
            case TableTag.Int32 | 0: loopActive = reader.ReadInt32(); break;
            case TableTag.Int32 | 1: startTimeType = reader.ReadInt32(); break;
            case TableTag.String | 2: startTime = reader.ReadString(); break;
            case TableTag.String | 3: durationSecond = reader.ReadString(); break;
            case TableTag.String | 4: watchCountBonus = reader.ReadString(); break;
            case TableTag.Int32 | 5: watchOnceBonus = reader.ReadInt32(); break;
            case TableTag.String | 6: treasureBonus = reader.ReadString(); break;
            case TableTag.Int32 | 7: limitPerDay = reader.ReadInt32(); break;
            case TableTag.Int32 | 8: watchOnceBonusDeadly = reader.ReadInt32(); break;
            // Passes over fields this class does not know, such as an index 9 added by a newer
            // file, so the fields after them are still read.
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A pool of prizes.</summary>
public sealed class bonusPool : TableRecord
{
    /// <summary>
    /// Key of bonusPoolByid. A row without this field stays at 0 and is indexed under 0.
    /// </summary>
    public int id;
    public int probilityType;
    /// <summary>
    /// Text here, but the field of the same name is a number in daily and a list in rank, so the
    /// read methods are not interchangeable.
    /// </summary>
    public string bonus = "";

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.Int32 | 1: probilityType = reader.ReadInt32(); break;
            case TableTag.String | 2: bonus = reader.ReadString(); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A daily task; its id is the value of its <see cref="DailyTaskType"/>.</summary>
public sealed class daily : TableRecord
{
    /// <summary>
    /// Key of dailyByid, where a later row with the same id replaces the earlier one.
    /// </summary>
    public int id;
    public string dailyType = "";
    public int quantity;
    public int bonus;

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.String | 1: dailyType = reader.ReadString(); break;
            case TableTag.Int32 | 2: quantity = reader.ReadInt32(); break;
            case TableTag.Int32 | 3: bonus = reader.ReadInt32(); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A decoration of the secret aquarium.</summary>
public sealed class decoration : TableRecord
{
    public int id;
    /// <summary>
    /// Created with the row because the reader adds to an existing list. A cost without elements
    /// has no tags in the file and stays an empty list, never null.
    /// </summary>
    public List<int> cost = [];

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            // Runs once per element: two tags with 100 and 5 leave the list as 100, 5.
            case TableTag.Int32List | 1: reader.ReadInt32(cost); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A pack of feed.</summary>
public sealed class feed : TableRecord
{
    public int id;
    public int quantity;
    /// <summary>
    /// Index 2 in the file. The three numbers share one type, so swapping two indices would load
    /// without an error and mix up their values.
    /// </summary>
    public int price;

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.Int32 | 1: quantity = reader.ReadInt32(); break;
            case TableTag.Int32 | 2: price = reader.ReadInt32(); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A species. <c>ntype</c> is one of <see cref="FishKind"/>; <c>tank</c> is the price of its pond.</summary>
public sealed class fish : TableRecord
{
    public int id;
    /// <summary>
    /// Stored as two bytes with an Int16 tag. If the file held it as Int32, the tag would not
    /// match, the value would be skipped and ntype would stay 0.
    /// </summary>
    public short ntype;
    public short lev;
    public int hp;
    public int speed;
    public short jump;
    public int price;
    /// <summary>
    /// Inside this class the name means this number, not the scene row class. It is a short, while
    /// the ids in sceneByid are ints; the lookup widens it.
    /// </summary>
    public short scene;
    public short area;
    public int tank;
    public int maxnum;

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            // Int16 | 1 is 65537. The two-byte fields are mixed with four-byte ones, so each read
            // must agree with the type in its case, or the reader stops in the wrong place.
            case TableTag.Int16 | 1: ntype = reader.ReadInt16(); break;
            case TableTag.Int16 | 2: lev = reader.ReadInt16(); break;
            case TableTag.Int32 | 3: hp = reader.ReadInt32(); break;
            case TableTag.Int32 | 4: speed = reader.ReadInt32(); break;
            case TableTag.Int16 | 5: jump = reader.ReadInt16(); break;
            case TableTag.Int32 | 6: price = reader.ReadInt32(); break;
            case TableTag.Int16 | 7: scene = reader.ReadInt16(); break;
            case TableTag.Int16 | 8: area = reader.ReadInt16(); break;
            case TableTag.Int32 | 9: tank = reader.ReadInt32(); break;
            // Index 10 is the last in use, so a new field of a species takes 11.
            case TableTag.Int32 | 10: maxnum = reader.ReadInt32(); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A text by number.</summary>
public sealed class lang : TableRecord
{
    public int id;
    public string cn = "";
    public string en = "";

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.String | 1: cn = reader.ReadString(); break;
            case TableTag.String | 2: en = reader.ReadString(); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>The prices of an upgrade, level by level.</summary>
public sealed class levelup : TableRecord
{
    public int id;
    /// <summary>
    /// TableManager.GetLevelUpData hands out this very list and not a copy, so a caller that
    /// changes it changes the table for everyone.
    /// </summary>
    public List<int> coins = [];

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.Int32List | 1: reader.ReadInt32(coins); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A purchase with real money.</summary>
public sealed class payinfo : TableRecord
{
    /// <summary>
    /// GetPayPrice looks this id up without a fallback, so asking for an id that has no row throws
    /// KeyNotFoundException.
    /// </summary>
    public int id;
    public int yuan;
    /// <summary>
    /// The one fractional field in these rows. GetPayPrice formats it with the player's culture, so
    /// 0.99 may be shown with a comma, while yuan is a whole number.
    /// </summary>
    public float dollar;
    public int gem;
    public string payid = "";

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.Int32 | 1: yuan = reader.ReadInt32(); break;
            // Float | 2 is 458754; the four bytes are taken as the bits of a float and not
            // converted from an integer.
            case TableTag.Float | 2: dollar = reader.ReadFloat(); break;
            case TableTag.Int32 | 3: gem = reader.ReadInt32(); break;
            case TableTag.String | 4: payid = reader.ReadString(); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A place on the leaderboards: its rival's score range and its reward.</summary>
public sealed class rank : TableRecord
{
    public int id;
    public List<int> range = [];
    public List<int> bonus = [];

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            // The index decides which list grows, so elements of the two may be mixed: index 1
            // with 10, index 2 with 5, then index 1 with 20 give range 10, 20 and bonus 5.
            case TableTag.Int32List | 1: reader.ReadInt32(range); break;
            case TableTag.Int32List | 2: reader.ReadInt32(bonus); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>An island.</summary>
public sealed class scene : TableRecord
{
    public int id;
    public int openMoney;
    /// <summary>
    /// The lists here are independent and may differ in length, even when they are used side by
    /// side; loading does not compare them.
    /// </summary>
    public List<int> fishUnlock = [];
    public List<int> areaUnlock = [];
    public List<int> exhibitionBonus = [];
    public List<int> adsBonus = [];
    public int coinNumber;
    public List<int> showfish = [];
    public int copyLevel;
    public List<int> vipBuyCount = [];
    public int vipTip;
    public int customerCount;
    public int collectBonus;

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.Int32 | 1: openMoney = reader.ReadInt32(); break;
            case TableTag.Int32List | 2: reader.ReadInt32(fishUnlock); break;
            case TableTag.Int32List | 3: reader.ReadInt32(areaUnlock); break;
            case TableTag.Int32List | 4: reader.ReadInt32(exhibitionBonus); break;
            case TableTag.Int32List | 5: reader.ReadInt32(adsBonus); break;
            // Indices run through all fields whatever their type, so this number takes 6 after the
            // list at 5, and the next list takes 7.
            case TableTag.Int32 | 6: coinNumber = reader.ReadInt32(); break;
            case TableTag.Int32List | 7: reader.ReadInt32(showfish); break;
            case TableTag.Int32 | 8: copyLevel = reader.ReadInt32(); break;
            case TableTag.Int32List | 9: reader.ReadInt32(vipBuyCount); break;
            case TableTag.Int32 | 10: vipTip = reader.ReadInt32(); break;
            case TableTag.Int32 | 11: customerCount = reader.ReadInt32(); break;
            // Indices 0 to 12 are taken; a new field gets 13, as reusing a number would change the
            // meaning of existing files.
            case TableTag.Int32 | 12: collectBonus = reader.ReadInt32(); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A day of the sign-in week.</summary>
public sealed class sign : TableRecord
{
    public int id;
    public int bonusType;
    /// <summary>
    /// Elements keep the order of their tags, and a row without any has an empty list, so check the
    /// count before taking an element.
    /// </summary>
    public List<int> quantity = [];

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.Int32 | 1: bonusType = reader.ReadInt32(); break;
            case TableTag.Int32List | 2: reader.ReadInt32(quantity); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A person, pet, backpack or dive style. <c>unlockType</c> is the way to get it, then its cost.</summary>
public sealed class skins : TableRecord
{
    public int id;
    public int type;
    /// <summary>
    /// Position carries meaning, so the order of the tags matters: 3 followed by 500 reads as way 3
    /// at a cost of 500.
    /// </summary>
    public List<int> unlockType = [];

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.Int32 | 1: type = reader.ReadInt32(); break;
            case TableTag.Int32List | 2: reader.ReadInt32(unlockType); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>A text by key.</summary>
public sealed class translate : TableRecord
{
    /// <summary>
    /// The only key that is text. Lookups in translateByid compare it exactly, so a difference in
    /// case or a stray space counts as a missing row.
    /// </summary>
    public string id = "";
    public string cn = "";
    public string en = "";

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            // Index 0 is a String here, 524288, and not an Int32 as in the other rows with an id.
            // A file with numeric keys would have them skipped.
            case TableTag.String | 0: id = reader.ReadString(); break;
            case TableTag.String | 1: cn = reader.ReadString(); break;
            case TableTag.String | 2: en = reader.ReadString(); break;
            default: reader.SkipField(tag); break;
        }
    }
}

/// <summary>An expedition.</summary>
public sealed class travel : TableRecord
{
    public int id;
    public int time;
    /// <summary>
    /// Kept as plain text between number fields. Its tag is String | 2, and the indices of cost and
    /// reduce continue from it at 3 and 4.
    /// </summary>
    public string bonus = "";
    public int cost;
    public int reduce;

    protected override void ReadField(TableFileReader reader, uint tag)
    {
        switch (tag)
        {
            case TableTag.Int32 | 0: id = reader.ReadInt32(); break;
            case TableTag.Int32 | 1: time = reader.ReadInt32(); break;
            case TableTag.String | 2: bonus = reader.ReadString(); break;
            case TableTag.Int32 | 3: cost = reader.ReadInt32(); break;
            case TableTag.Int32 | 4: reduce = reader.ReadInt32(); break;
            default: reader.SkipField(tag); break;
        }
    }
}
