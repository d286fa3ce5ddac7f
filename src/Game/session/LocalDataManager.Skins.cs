/*
 * Joins the skins table with what the player has unlocked. skinsData holds the table rows by type
 * and skinsSaveData the states in the same order, so the position found by SkinPosition serves for
 * both. ReadSkinsData fills the table first, moves old style ids to their new numbers, checks the
 * chosen styles and then fits the stored states to the rows. Nothing that looks up a skin may run
 * before it. Pets are stored apart, by SavePetData and ReadPetData.
 */
using static Reefside.Game.SaveText;

namespace Reefside.Game;

public sealed partial class LocalDataManager
{
    /// <summary>How long a skin or a pet can be tried out, in seconds.</summary>
    public const long TRIAL_SKIN_ONCE_TIME = 300;

    const int DefaultPerson = 1;
    const int DefaultPack = 200;
    const int DefaultDive = 300;
    const int NoPet = -1;

    /// <summary>The rows of the skins table by <see cref="SkinType"/>.</summary>
    public static Dictionary<int, List<skins>> skinsData = [];

    /// <summary>Matched to <see cref="skinsData"/> by position.</summary>
    public Dictionary<int, List<SkinData>> skinsSaveData = [];
    public int currentSkinStyle;
    public int currentDiveStyle;
    public int currentPackStyle;
    public int currentPet;
    public int currentTrialSkin;
    public long trialSkinTime;
    public List<PetType> UnLockedPet = [];

    // Stored together, by SavePetData.
    public long PetTrialTime { get; set; }
    public PetType PetTrial { get; set; }
    public PetType PetNow { get; set; }

    public bool IsSkinUnlocked(SkinType type, int id) => IsSkinUnlocked((int)type, id);

    /// <summary>
    /// An id missing from the table gives -1, which ends the test before the list is indexed. The
    /// type itself must have rows in the table, or the lookup throws.
    /// </summary>
    public bool IsSkinUnlocked(int type, int id) => SkinPosition(type, id) is >= 0 and var at && skinsSaveData[type][at].unlocked > 0;

    public void UnlockSkin(SkinType type, int id) => UnlockSkin((int)type, id);

    public void UnlockSkin(int type, int id)
    {
        int at = SkinPosition(type, id);
        if (at < 0)
            return;
        // SkinData is a struct, so a changed copy has to replace the entry in the list.
        skinsSaveData[type][at] = skinsSaveData[type][at] with { unlocked = 1 };
        SaveSkinsData();
    }

    /// <summary>
    /// Writes the chosen styles and the trial along with the states, so all of them must have been
    /// read before the first save.
    /// </summary>
    public void SaveSkinsData()
    {
        string text = SkinsText();
        Log.Info($"当前皮肤的数据：{text}");
        Preferences.SetString("SkinsData", text);
        Preferences.SetInt("CurrentSkinStyle", currentSkinStyle);
        Preferences.SetInt("CurrentPackStyle", currentPackStyle);
        Preferences.SetInt("CurrentDiveStyle", currentDiveStyle);
        Preferences.SetInt("CurrentPet", currentPet);
        Preferences.SetInt("CurrentTrialSkin", currentTrialSkin);
        WriteLong("TrialSkinTime", trialSkinTime);
    }

    public void SavePetData() => Preferences.SetString("PetSaveData", Record(PetTrialTime, (int)PetTrial, (int)PetNow));

    public bool isUnlockPet(PetType ptype) => UnLockedPet.Contains(ptype);

    static int SkinPosition(int type, int id) => skinsData[type].FindIndex(row => row.id == id);

    /// <summary>
    /// Follows the order of the types in skinsData and then of their rows. ReadSkinStates counts on
    /// this order to tell which row a damaged record belonged to.
    /// </summary>
    string SkinsText() => List(skinsSaveData.Values.SelectMany(states => states));

    void ReadSkinsData()
    {
        // GroupBy keeps the table's order within each type, and the stored states depend on that
        // order.
        skinsData = Tables.skins.GroupBy(row => row.type).ToDictionary(group => group.Key, group => group.ToList());

        // Early versions numbered all styles in one run: pets 6..9, backpacks 10..11, dives 12..16.
        RenumberStyle("CurrentPet", 6, 9, (int)PetType.Seal);
        // A stored 10 becomes 200 and 11 becomes 201. This must precede ReadStyle, which would
        // reject the old ids, and a later start leaves the new ones alone because they lie outside
        // the old range.
        RenumberStyle("CurrentPackStyle", 10, 11, DefaultPack);
        RenumberStyle("CurrentDiveStyle", 12, 16, DefaultDive);
        currentSkinStyle = ReadStyle("CurrentSkinStyle", SkinType.PERSON, DefaultPerson);
        currentPackStyle = ReadStyle("CurrentPackStyle", SkinType.PACK, DefaultPack);
        currentDiveStyle = ReadStyle("CurrentDiveStyle", SkinType.JUMP, DefaultDive);
        // A number that is no PetType counts as having no pet.
        currentPet = Preferences.GetInt("CurrentPet", NoPet) is var pet && Enum.IsDefined((PetType)pet) ? pet : NoPet;
        currentTrialSkin = ReadStyle("CurrentTrialSkin", SkinType.PERSON, DefaultPerson);
        trialSkinTime = ReadSeconds("TrialSkinTime");

        string stored = Preferences.GetString("SkinsData");
        // A lookup gives an empty group for a type with nothing stored, so new rows find no saved
        // state and FitToTable makes one for them.
        ILookup<int, SkinData> saved = ReadSkinStates(stored).ToLookup(state => state.type);
        skinsSaveData = skinsData.ToDictionary(
            kind => kind.Key,
            kind => kind.Value.Select((row, at) => FitToTable(saved[kind.Key].ElementAtOrDefault(at), row)).ToList());
        // Writes only when fitting changed something, such as rows added to the table or a damaged
        // record replaced.
        if (SkinsText() != stored)
            SaveSkinsData();
    }

    static IEnumerable<SkinData> ReadSkinStates(string stored)
    {
        skins[] rowsInStoredOrder = [.. skinsData.Values.SelectMany(rows => rows)];
        // A damaged piece at position 2 takes a new state from the third row overall. One beyond
        // the last row is dropped.
        foreach ((int at, string piece) in Pieces(stored).Index())
        {
            // FromString fills unlocked last, so a record that breaks off anywhere still has -1
            // here and is known to be damaged.
            var state = new SkinData { unlocked = -1 };
            state.FromString(piece);
            // A damaged record keeps its place, or every later skin of its type would take its neighbour's state.
            if (state.unlocked >= 0 && skinsData.ContainsKey(state.type))
                yield return state;
            else if (at < rowsInStoredOrder.Length)
                yield return NewSkinState(rowsInStoredOrder[at]);
        }
    }

    static SkinData FitToTable(SkinData saved, skins row)
    {
        // Also catches the blank record given when nothing was saved at this position, since its
        // type is 0.
        if (saved.type != row.type)
            return NewSkinState(row);
        // If the way of unlocking is unchanged, the saved record stays as it is. If the table
        // changed it, the new terms and cost are taken but the player keeps what was unlocked.
        return saved.unlockType == row.unlockType[0] ? saved : NewSkinState(row) with { unlocked = saved.unlocked };
    }

    /// <summary>
    /// The row's first number is the way of unlocking, with 0 meaning the skin is owned from the
    /// start. The second is the cost, or 0 if absent.
    /// </summary>
    static SkinData NewSkinState(skins row) => new()
    {
        type = row.type,
        unlockType = row.unlockType[0],
        cost = row.unlockType.ElementAtOrDefault(1),
        unlocked = row.unlockType[0] == 0 ? 1 : 0,
    };

    static void RenumberStyle(string key, int oldFirst, int oldLast, int newFirst)
    {
        int id = Preferences.GetInt(key);
        if (id >= oldFirst && id <= oldLast)
            Preferences.SetInt(key, id - oldFirst + newFirst);
    }

    static int ReadStyle(string key, SkinType type, int fallback)
    {
        int id = Preferences.GetInt(key, fallback);
        if (SkinPosition((int)type, id) >= 0)
            return id;
        ReportDamage(key, id);
        // The fallback is only returned; the stored id stays until the styles are next saved.
        return fallback;
    }

    void ReadPetData()
    {
        UnLockedPet = [];
        string text = Preferences.GetString("PetSaveData");
        Log.Info($"宠物的信息：{text}");
        if (text == "")
            return;
        // Needs at least three fields and ignores further ones. Both numbers are parsed before
        // anything is assigned, so a damaged text does not leave a half-filled pet state.
        if (text.Split('|') is not [var start, var trialText, var nowText, ..]
            || !TryInt(trialText, out int trial) || !TryInt(nowText, out int now))
        {
            ReportDamage("PetSaveData", text);
            return;
        }
        PetTrialTime = ParseSeconds("PetSaveData", start);
        // Stored trials 1 and 2 are turned into Dog and Seal; other numbers are cast as they are,
        // and so is PetNow below.
        PetTrial = trial switch
        {
            1 => PetType.Dog,
            2 => PetType.Seal,
            _ => (PetType)trial,
        };
        PetNow = (PetType)now;
    }
}
