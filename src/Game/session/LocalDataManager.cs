using static Reefside.Game.SaveText;

namespace Reefside.Game;

/// <summary>
/// The player's profile. Every value has a key of its own in the preference store and is written the moment it changes:
/// by its setter, or by the matching Save operation after a public field was changed.
/// </summary>
public sealed partial class LocalDataManager : BaseManager<LocalDataManager>
{
    const int StartingMoney = 200;
    const Options AllOptions = Options.MUSIC | Options.SOUND | Options.VIBRATION;

    public string userName = "";
    public string sid = "";
    public int SpeedLev;
    public int PackLev;
    public int NowSwimType;
    public int Option;
    /// <summary>This run is the first one on a new calendar day.</summary>
    public bool istodayfirst;

    public Action? CbMoney;
    public Action? CbLevel;
    public Action? CbFishCount;
    public Action? CbSpeedLev;
    public Action? CbPackLev;

    public int Money { get; set => SetBalance(ref field, value, "Money"); }
    public int Gem { get; set => SetBalance(ref field, value, "Gem"); }
    /// <summary>The id of the island the player is on.</summary>
    public int Stage { get; set => Store(ref field, value, "Stage"); }
    public int CurrentGuideId { get; set => Store(ref field, value, "CurrentGuideId"); }
    public int BackNum { get; set => Store(ref field, value, "BackNum"); }

    /// <summary>The highest pond fish bought. It only rises, and is worked out again at each start.</summary>
    public int PlayerLevel
    {
        get;
        set
        {
            if (value <= field)
                return;
            field = value;
            CbLevel?.Invoke();
        }
    }

    static Table Tables => TableManager.Ins.tabData;

    public override void InitData()
    {
        CheckDay();
        // Before the first business order, which is drawn from this island's fish.
        Stage = ReadInt("Stage", 1, min: 1, max: Tables.scene.Count);
        ReadSkinsData();
        ReadBusinnessData();
        ReadDailyReward();
        ReadDailyTask();
        ReadTravellers();
        ReadShopGemBonusTime();
        ReadSecretAquarium();
        ReadCustomerFish();
        ReadFeeds();
        ReadLeaderboards();
        ReadProgress();
        ReadPurchases();
        Debugs.Log($"LocalData: Money={Money},SpeedLev={SpeedLev}");
        ReadBackpack();
        ReadIslands();
        ReadCollections();
        ReadPetData();
        InitFix();
    }

    /// <summary>A place for a code patch to repair loaded values.</summary>
    public void InitFix()
    {
    }

    public void AddMoney(long amount) => Money = Money.Plus(amount);

    public void AddGems(long amount) => Gem = Gem.Plus(amount);

    public void SavePackLvl(int lvl)
    {
        SaveIntData("PackLev", PackLev = lvl);
        CbPackLev?.Invoke();
    }

    public void SaveSpeedLvl(int lvl)
    {
        SaveIntData("SpeedLev", SpeedLev = lvl);
        CbSpeedLev?.Invoke();
    }

    public void SaveSwimType(int lvl) => SaveIntData("NowSwimType", NowSwimType = lvl);

    public void SaveIntData(string key, int val) => Preferences.SetInt(key, val);

    public bool HasOption(Options option) => (Option & (int)option) != 0;

    public void OnOption(Options option)
    {
        Option |= (int)option;
        SaveOption();
    }

    public void OffOption(Options option)
    {
        Option &= ~(int)option;
        SaveOption();
    }

    public void SaveOption() => Preferences.SetInt("Option", Option);

    void CheckDay()
    {
        int day = ITools.Ins.getDay();
        Debugs.Log("datas==" + day);
        // A damaged day would hand out a new day's gold fish over today's; only a missing or an earlier one starts the day,
        // and a later one is kept as the latest seen (see SaveText.StartsNewDay).
        if (Preferences.IsDamagedInt("todaydate"))
        {
            ReportDamage("todaydate", "counted as today");
            Preferences.SetInt("todaydate", day);
        }
        int stored = Preferences.GetInt("todaydate");
        if (stored > day)
            ReportLaterDay("todaydate", $"day {stored}");
        istodayfirst = !Preferences.HasKey("todaydate") || stored < day;
        if (istodayfirst)
            Preferences.SetInt("todaydate", day);
        Debugs.Log("istodayfirst=" + istodayfirst);
    }

    void ReadProgress()
    {
        Option = Preferences.GetInt("Option", (int)AllOptions);
        Money = ReadInt("Money");
        if (!IsFlagSet("isfirst"))
        {
            Money = StartingMoney;
            Preferences.SetInt("isfirst", 1);
        }
        Gem = ReadInt("Gem");
        SpeedLev = ReadInt("SpeedLev", 1, min: 1);
        PackLev = ReadInt("PackLev", 1, min: 1);
        NowSwimType = ReadInt("NowSwimType", 1, min: 1, max: skinsData[(int)SkinType.JUMP].Count);
        CurrentGuideId = ReadGuideStep();
        BackNum = ReadInt("BackNum");
    }

    /// <summary>
    /// A damaged step counts as the tutorial's end: from its first step again the shop would stand still, with no
    /// customers and no cash to take, over all that was built since. Only a missing step starts the tutorial.
    /// </summary>
    static int ReadGuideStep()
    {
        const string key = "CurrentGuideId";
        if (!Preferences.HasKey(key) && !Preferences.IsDamagedInt(key))
            return GuideStep.BuyFirstPond;
        return ReadInt(key, GuideStep.Finished, min: GuideStep.BuyFirstPond);
    }

    void SetBalance(ref int balance, int value, string key)
    {
        if (value == balance)
            return;
        balance = Math.Max(value, 0);
        Preferences.SetInt(key, balance);
        CbMoney?.Invoke();
    }

    static void Store(ref int current, int value, string key)
    {
        if (value == current)
            return;
        current = value;
        Preferences.SetInt(key, value);
    }
}
