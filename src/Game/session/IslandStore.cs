/*
 * Loads one island's progress from Preferences into Data and writes it back. The constructor fills
 * Data from the scene table first, then from the saved keys. Most integers pass through Bind,
 * which reads a key and also enrols a getter for it; Save later walks those getters, so a change
 * to Data is picked up without further work. The treasure times and the two worker times are
 * written by Save itself, while the workers' backpack total is written only by SaveWorkerCatch.
 */
using static Reefside.Game.SaveText;

namespace Reefside.Game;

/// <summary>Reads and writes one island's keys. An island is saved at every sale and payment step, so its keys are built only once.</summary>
sealed class IslandStore
{
    const int GoldFishPerDay = 2;
    const int LastCopyState = 3;

    // The level makes an object for each fish and each cash bundle, so a damaged count must not be believed. Play stays far below these.
    const int MostFishInOnePlace = 999;
    const int MostWaitingBundles = 50_000;

    /// <summary>
    /// Get is called at each save, so it must read the live field in Data and not a value captured
    /// at loading.
    /// </summary>
    readonly record struct IntKey(string Name, Func<int> Get);

    /// <summary>
    /// Counts from 0, while Data.id counts from 1: index 0 belongs to the island with id 1.
    /// </summary>
    readonly int index;
    readonly scene row;
    readonly List<IntKey> intKeys = [];
    readonly string treasureKey;
    readonly string workerTimeKey;
    readonly string crewTimeKey;

    public IslandStore(int index, Table tables, bool isNewDay)
    {
        // Must be set before the loaders run, since Bind builds its key names from it.
        this.index = index;
        row = tables.scene[index];
        treasureKey = "TimeFishTreasure_" + index;
        workerTimeKey = "WorkerStartFishingTime_" + index;
        crewTimeKey = "WorkerGroupCatchTime_" + index;
        Data = new LevelData
        {
            id = index + 1,
            CoinNumber = row.coinNumber,
            VipBuyCount = row.vipBuyCount,
            VipTip = row.vipTip,
            MaxCustomer = row.customerCount,
        };
        LoadPonds(tables);
        LoadProgress();
        LoadSpots(isNewDay);
        LoadWorkers(tables.fish.Count);
    }

    public LevelData Data { get; }

    /// <summary>
    /// NeedMoney and fishUnlock share their order. With fish 4, 5, 6 and costs 0, 0, 80 this yields
    /// 4 and 5. It is evaluated when enumerated, so it follows later purchases.
    /// </summary>
    public IEnumerable<int> BoughtPondFish => row.fishUnlock.Where((_, pond) => Data.NeedMoney[pond] == 0);

    public void Save()
    {
        foreach (IntKey key in intKeys)
            Preferences.SetInt(key.Name, key.Get());
        // Each entry is written as id=seconds, such as 5=1200, the form that LoadSpots splits
        // again.
        Preferences.SetString(treasureKey, List(Data.TimeFishTreasure.Select(taken => Of(taken.Key) + "=" + Of(taken.Value))));
        WriteLong(workerTimeKey, Data.workerStartFishingTime);
        WriteLong(crewTimeKey, Data.workerGroupCatchTime);
    }

    /// <summary>
    /// Writes just the two numbers that a catch changes, without a full Save. The key must match
    /// the one Bind builds in LoadWorkers: fish 14 on index 2 gives wcf_2_14. The fish id must
    /// already be in workerCatchedFishes, or the lookup throws.
    /// </summary>
    public void SaveWorkerCatch(int fishId)
    {
        Preferences.SetInt($"wcf_{index}_{fishId}", Data.workerCatchedFishes[fishId]);
        Preferences.SetInt("WorkerBackPackCount_" + index, Data.workerBackPackCount);
    }

    void LoadPonds(Table tables)
    {
        // A pond without a saved value costs its full tank price. The getters index
        // Data.NeedMoney, which is still the old empty array while this line runs, so they may be
        // called only after the assignment.
        Data.NeedMoney = [.. row.fishUnlock.Select((id, k) => Bind("NeedMoney", () => Data.NeedMoney[k], tables.fishByid[id].tank, slot: k))];
        Data.FishCount = [.. row.fishUnlock.Select((_, k) => Bind("FishCount", () => Data.FishCount[k], max: MostFishInOnePlace, slot: k))];
        Data.ShipParts = [.. row.fishUnlock.Select((_, k) => Bind("ShipParts", () => Data.ShipParts[k], slot: k))];
        Data.ShowCount = [.. row.showfish.Select((_, j) => Bind("ShowCount", () => Data.ShowCount[j], max: MostFishInOnePlace, slot: j))];
    }

    void LoadProgress()
    {
        // Multiplied as long, then capped: 50 a bundle gives 2,500,000, while 100,000 a bundle
        // would give 5,000,000,000 and becomes int.MaxValue instead of wrapping.
        int mostCash = int.CreateSaturating((long)row.coinNumber * MostWaitingBundles);
        // An island with fewer than two entries in areaUnlock gets 0 as the starting cost of the
        // missing wall.
        Data.WallMoney1 = Bind("WallMoney1", () => Data.WallMoney1, row.areaUnlock.ElementAtOrDefault(0));
        Data.WallMoney2 = Bind("WallMoney2", () => Data.WallMoney2, row.areaUnlock.ElementAtOrDefault(1));
        Data.CopyState = Bind("CopyState", () => Data.CopyState, max: LastCopyState);
        Data.VipBon = Bind("VipBon", () => Data.VipBon, 1, min: 1);
        Data.VipSeq = Bind("VipSeq", () => Data.VipSeq, 1, min: 1);
        Data.Enabled = Bind("Enabled", () => Data.Enabled);
        Data.LockState = Bind("LevelLockState", () => Data.LockState);
        Data.UnfinishedCash = Bind("UnfinishedCash", () => Data.UnfinishedCash, max: mostCash);
        Data.ClaimShowBonus = Bind("ClaimShowBonus", () => Data.ClaimShowBonus);
        // The first island is enabled whatever was saved, so a new player has somewhere to start.
        if (index == 0)
            Data.Enabled = 1;
        // An extra level that was opened (2) or finished (3) implies LockState 1, even if the
        // saved lock says otherwise.
        if (Data.CopyState > 1)
            Data.LockState = 1;
    }

    void LoadSpots(bool isNewDay)
    {
        Data.TimePackMoney = Bind("Timepackmoney", () => Data.TimePackMoney);
        Data.TimeGoldTreasure = Bind("TimeGoldTreasure", () => Data.TimeGoldTreasure);
        Data.TimeJet = Bind("TimeJet", () => Data.TimeJet);
        Data.TimeBoat = Bind("TimeBoat", () => Data.TimeBoat);
        // A bad pair is reported and skipped, and the others are kept: "5=1200" is read, "5" and
        // "5=x" are not. If an id occurs twice, the later pair wins.
        foreach (string pair in Pieces(Preferences.GetString(treasureKey)))
        {
            if (pair.Split('=') is [var key, var value] && TryInt(key, out int fishId) && TryInt(value, out int taken))
                Data.TimeFishTreasure[fishId] = taken;
            else
                ReportDamage(treasureKey, pair);
        }

        // The only key that counts islands from 1.
        string goldKey = "TodyGoldCount_" + Data.id;
        // Must come before the read below, so that a new day starts with the full 2.
        if (isNewDay)
            Preferences.SetInt(goldKey, GoldFishPerDay);
        Data.TodyGoldCount = ReadInt(goldKey, max: GoldFishPerDay);
    }

    void LoadWorkers(int species)
    {
        // Fish ids are taken to run from 1 to the number of species. The loop variable is new in
        // each round, so each getter keeps its own id.
        foreach (int fishId in Enumerable.Range(1, species))
        {
            Data.workerCatchedFishes[fishId] =
                Bind("wcf", () => Data.workerCatchedFishes.GetValueOrDefault(fishId), max: MostFishInOnePlace, slot: fishId);
        }
        Data.workerStartFishingTime = ReadSeconds(workerTimeKey);
        Data.workerGroupCatchTime = ReadSeconds(crewTimeKey);
        // Read without Bind, so Save does not write it.
        Data.workerBackPackCount = ReadInt("WorkerBackPackCount_" + index);
    }

    /// <summary>Reads an integer key and enrols it, so that every save writes it from <paramref name="current"/>.</summary>
    int Bind(string stem, Func<int> current, int fallback = 0, int min = 0, int max = int.MaxValue, int? slot = null)
    {
        // Tests for null and not for 0, so the first slot keeps its suffix: FishCount_2_0 for a
        // slot, WallMoney1_2 for a plain key.
        string name = slot is null ? $"{stem}_{index}" : $"{stem}_{index}_{slot}";
        intKeys.Add(new IntKey(name, current));
        return ReadInt(name, fallback, min, max);
    }
}
