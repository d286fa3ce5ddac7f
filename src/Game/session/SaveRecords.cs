/*
 * Turns small records into text and back. ToString hands the fields to Record in a fixed order,
 * and FromString reads them by position, so the two must be changed together and new fields belong
 * at the end. Most records catch damage, report it and keep the fields read up to that point,
 * while BoatPartsData and DecorationData let the exception reach the caller. The leaderboard rows
 * leave the reading to Leaderboard. All are structs, so a changed copy must be put back where it
 * came from.
 */
using System.Globalization;
using static Reefside.Game.SaveText;

namespace Reefside.Game;

/// <summary>A small value kept in the profile as one line of text, its fields joined by "|".</summary>
public interface ISaveRecord
{
    /// <summary>Fills the record field by field, so a text that breaks off leaves the later fields as they were.</summary>
    void FromString(string text);
}

/// <summary>A row of either leaderboard.</summary>
public interface IBoardRow : ISaveRecord
{
    /// <summary>
    /// Gives Leaderboard one set of names for both boards, whose score fields are called fishes and
    /// beauties.
    /// </summary>
    string Name { get; set; }
    int Score { get; set; }
    int Multiply { get; set; }
}

/// <summary>A row of the fish-count leaderboard; sorts highest first.</summary>
public struct RankData : IBoardRow, IComparable<RankData>
{
    public string name;
    public int fishes;
    public int multiply;

    string IBoardRow.Name { readonly get => name; set => name = value; }
    int IBoardRow.Score { readonly get => fishes; set => fishes = value; }
    int IBoardRow.Multiply { readonly get => multiply; set => multiply = value; }

    /// <summary>
    /// The operands are swapped to sort downwards: for a row with 5 against one with 9 the result
    /// is positive, so the 9 comes first.
    /// </summary>
    public readonly int CompareTo(RankData other) => other.fishes.CompareTo(fishes);

    public override readonly string ToString() => Record(name, fishes, multiply);

    /// <summary>
    /// Passing this by ref lets ReadRow fill the row itself; a copy would be filled and thrown
    /// away.
    /// </summary>
    public void FromString(string text) => Leaderboard.ReadRow(ref this, text);
}

/// <summary>A row of the beauty leaderboard; sorts highest first.</summary>
public struct BeautyData : IBoardRow, IComparable<BeautyData>
{
    public string name;
    public int beauties;
    public int multiply;

    string IBoardRow.Name { readonly get => name; set => name = value; }
    int IBoardRow.Score { readonly get => beauties; set => beauties = value; }
    int IBoardRow.Multiply { readonly get => multiply; set => multiply = value; }

    /// <summary>
    /// Equal scores compare as 0, and List.Sort promises no order among such rows.
    /// </summary>
    public readonly int CompareTo(BeautyData other) => other.beauties.CompareTo(beauties);

    public override readonly string ToString() => Record(name, beauties, multiply);

    public void FromString(string text) => Leaderboard.ReadRow(ref this, text);
}

/// <summary>A part of the wreck that the player carries.</summary>
public struct BoatPartsData : ISaveRecord, IEquatable<BoatPartsData>
{
    public int level;
    public int id;

    /// <summary>
    /// Parts have no identity of their own: two with the same level and id count as the same, so a
    /// search in a list finds the first of them.
    /// </summary>
    public readonly bool Equals(BoatPartsData other) => level == other.level && id == other.id;

    /// <summary>
    /// The id is written first although level is declared first; FromString reads them in this
    /// order.
    /// </summary>
    public override readonly string ToString() => Record(id, level);

    public void FromString(string text)
    {
        // There is no catch here, so a text without a second field throws after id has been set.
        string[] pieces = text.Split('|');
        id = ToInt(pieces[0]);
        level = ToInt(pieces[1]);
    }
}

/// <summary>A line of the merchant's order.</summary>
public struct BusinessData : ISaveRecord
{
    public int fishId;
    public int needed;

    public override readonly string ToString() => Record(fishId, needed);

    public void FromString(string text)
    {
        string[] pieces = text.Split('|');
        // If the text breaks off after the fish, fishId has its new value, needed keeps the one it
        // had, and the damage is reported.
        try
        {
            fishId = ToInt(pieces[0]);
            needed = ToInt(pieces[1]);
        }
        catch (Exception e) when (IsDamage(e))
        {
            ReportDamage(nameof(BusinessData), e);
        }
    }
}

/// <summary>One of today's tasks.</summary>
public struct DailyTaskData : ISaveRecord
{
    public DailyTaskType taskType;
    public int completed;
    public int aim;
    public int claimed;

    public override readonly string ToString() => Record(taskType, completed, aim, claimed);

    public void FromString(string text)
    {
        string[] pieces = text.Split('|');
        try
        {
            // Enum.Parse takes a name or a number, so "DIVING" and "5" mean the same. It also
            // takes a number with no member, which is why ReadDailyTask tests the type with
            // Enum.IsDefined.
            taskType = Enum.Parse<DailyTaskType>(pieces[0]);
            completed = ToInt(pieces[1]);
            // In a new record that breaks off before this point aim stays 0, and ReadDailyTask
            // drops such a task.
            aim = ToInt(pieces[2]);
            claimed = ToInt(pieces[3]);
        }
        catch (Exception e) when (IsDamage(e))
        {
            ReportDamage(nameof(DailyTaskData), e);
        }
    }
}

/// <summary>A decoration placed in the secret aquarium.</summary>
public struct DecorationData : ISaveRecord
{
    public int id;
    public Vector3 position;

    /// <summary>
    /// Positions are stored to one decimal, so 1.26 comes back as 1.3 and a decoration may shift
    /// slightly on loading.
    /// </summary>
    public override readonly string ToString() => Record(id, Tenths(position.X), Tenths(position.Y), Tenths(position.Z));

    public void FromString(string text)
    {
        string[] pieces = text.Split('|');
        // Throws on a missing or unreadable field, leaving those before it already replaced.
        id = ToInt(pieces[0]);
        position.X = ToFloat(pieces[1]);
        position.Y = ToFloat(pieces[2]);
        position.Z = ToFloat(pieces[3]);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on devices whose language writes a comma.
    /// </summary>
    static string Tenths(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}

/// <summary>A secret fish that the player owns, and how much it has eaten.</summary>
public struct SecretFishData(int id, int feed) : ISaveRecord
{
    public int id = id;
    public int feed = feed;

    public override readonly string ToString() => Record(id, feed);

    public void FromString(string text)
    {
        string[] pieces = text.Split('|');
        try
        {
            id = ToInt(pieces[0]);
            // When this fails the fish is still known by its id, and feed stays what it was before
            // the call, 0 in a new record.
            feed = ToInt(pieces[1]);
        }
        catch (Exception e) when (IsDamage(e))
        {
            ReportDamage(nameof(SecretFishData), e);
        }
    }
}

/// <summary>The state of the skin at the same position among the table rows of its type.</summary>
public struct SkinData : ISaveRecord
{
    public int type;
    public int unlockType;
    public int cost;
    /// <summary>
    /// Above 0 means owned. ReadSkinStates puts -1 here before parsing to mark a record not yet
    /// read in full.
    /// </summary>
    public int unlocked;

    public override readonly string ToString() => Record(type, unlockType, cost, unlocked);

    public void FromString(string text)
    {
        string[] pieces = text.Split('|');
        try
        {
            type = ToInt(pieces[0]);
            unlockType = ToInt(pieces[1]);
            cost = ToInt(pieces[2]);
            // Must stay the last field read: ReadSkinStates takes a value still at -1 as proof
            // that the record broke off.
            unlocked = ToInt(pieces[3]);
        }
        catch (Exception e) when (IsDamage(e))
        {
            ReportDamage(nameof(SkinData), e);
        }
    }
}

/// <summary>An expedition ship.</summary>
public struct TravellerData(int id, TravellerState state, int island, long backHomeTime) : ISaveRecord
{
    public int id = id;
    public TravellerState state = state;
    public int island = island;
    public long backHomeTime = backHomeTime;

    public override readonly string ToString() => Record(id, state, island, backHomeTime);

    public void FromString(string text)
    {
        string[] pieces = text.Split('|');
        try
        {
            id = ToInt(pieces[0]);
            // Accepts "TRAVELLING" as well as "1".
            state = Enum.Parse<TravellerState>(pieces[1]);
            island = ToInt(pieces[2]);
            // If only this field is damaged, the ship keeps the state and island just read,
            // together with its earlier return time.
            backHomeTime = ToLong(pieces[3]);
        }
        catch (Exception e) when (IsDamage(e))
        {
            ReportDamage(nameof(TravellerData), e);
        }
    }
}
