/*
 * Holds what is stored for each island and the queues of customers at the till. ReadIslands makes
 * one IslandStore per scene row and lists their Data objects in AllLevels in the same order, so
 * island id n sits at n - 1 in both arrays. Callers change a LevelData and then save it through
 * SaveLevelData, which writes the matching store and may raise PlayerLevel. Level data follows the
 * saved Stage, while the till follows the island of the running scene.
 */
namespace Reefside.Game;

public sealed partial class LocalDataManager
{
    /// <summary>
    /// A position in NeedMoney, counted from 0, so it means the fourth entry.
    /// </summary>
    const int FirstIslandsLastPond = 3;

    public LevelData[] AllLevels = [];
    /// <summary>By island id, the customers waiting at the till; each entry is the fish ids bought, joined by "+".</summary>
    public Dictionary<int, Queue<string>> CustomerFishes = [];

    IslandStore[] islands = [];

    static int RunningIsland => LevelManager.Instance!.SceneData.id;

    public LevelData GetLevelData(int id) => AllLevels[id - 1];

    /// <summary>
    /// Can write as well as read: the repair below sets CopyState and saves the level. Saving goes
    /// straight to the island's store and does not come back here, so there is no endless loop.
    /// </summary>
    public LevelData GetCurrentLevelData()
    {
        LevelData level = GetLevelData(Stage);
        // Quitting between buying the last pond and its level-up window would otherwise lock the tutorial's key away for good.
        if (Stage == 1 && level.NeedMoney[FirstIslandsLastPond] == 0 && level.CopyState == 0)
        {
            Debugs.LogWarning("Fix CopyState!!!!!");
            level.CopyState = 1;
            SaveCurrentLevelData();
        }
        return level;
    }

    public void SaveCurrentLevelData() => SaveLevelData(Stage);

    public void SaveLevelData(int levelid)
    {
        IslandStore island = islands[levelid - 1];
        island.Save();
        // An island with nothing bought gives 0. The setter ignores anything not above the present
        // level, so saving an island whose best fish is 5 leaves a level of 12 alone.
        PlayerLevel = island.BoughtPondFish.DefaultIfEmpty().Max();
    }

    public bool CanFindCopyLevel()
    {
        // Called for its repair, not its result: the save it may do can raise PlayerLevel, which
        // is compared next.
        GetCurrentLevelData();
        return PlayerLevel == Tables.sceneByid[Stage].copyLevel;
    }

    public void AddCustomerFish(IEnumerable<FishCtrl> fishes)
    {
        CustomerFishes.TryAdd(RunningIsland, new Queue<string>());
        // Three fish with ids 3, 3 and 7 become the single entry "3+3+7", one customer's purchase.
        string entry = string.Join('+', fishes.Select(bought => bought.FishInfo.id));
        if (entry == "")
        {
            Log.Error("AddCustomerFish Ids is Empty ");
            return;
        }
        CustomerFishes[RunningIsland].Enqueue(entry);
        SaveCustomerFishesFish();
    }

    public void SubCustomerFish()
    {
        if (GetCustomerFish() is not { } queue)
            return;
        // Removes the customer who has waited longest; an empty queue is left as it is.
        queue.TryDequeue(out _);
        SaveCustomerFishesFish();
    }

    /// <summary>
    /// Null until the running island has been given a queue.
    /// </summary>
    public Queue<string>? GetCustomerFish() => CustomerFishes.GetValueOrDefault(RunningIsland);

    public void SaveCustomerFishesFish()
    {
        // Islands are parted by "|", and the island id and its entries by commas: "1,3+3,7|2,12"
        // is two customers on island 1 and one on island 2. Empty queues are left out.
        IEnumerable<string> groups = CustomerFishes.Where(till => till.Value.Count > 0).Select(till => till.Key + "," + SaveText.List(till.Value));
        Preferences.SetString("CustomerFishes", string.Join('|', groups));
    }

    public bool WorkerCatchFish(int id)
    {
        if (id == GoldFishId)
            return false;
        ChangeWorkerCatch(id, +1);
        return true;
    }

    public void WorkerGivePlayer(int id)
    {
        // Without this test, handing over a fish the worker does not hold would take both counts
        // below zero.
        if (GetCurrentLevelData().workerCatchedFishes.GetValueOrDefault(id) > 0)
            ChangeWorkerCatch(id, -1);
    }

    public bool WorkerHasFish()
    {
        foreach (int count in GetCurrentLevelData().workerCatchedFishes.Values)
        {
            if (count > 0)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Changes the count of one fish and the backpack total by the same amount, so the two stay in
    /// step, then stores them through that fish's id.
    /// </summary>
    void ChangeWorkerCatch(int id, int change)
    {
        LevelData level = GetCurrentLevelData();
        level.workerCatchedFishes[id] = level.workerCatchedFishes.GetValueOrDefault(id).Plus(change);
        level.workerBackPackCount = level.workerBackPackCount.Plus(change);
        islands[Stage - 1].SaveWorkerCatch(id);
    }

    void ReadIslands()
    {
        // Uses istodayfirst, so CheckDay must have run before.
        islands = [.. Tables.scene.Select((_, index) => new IslandStore(index, Tables, istodayfirst))];
        AllLevels = [.. islands.Select(island => island.Data)];
        foreach (int id in islands.SelectMany(island => island.BoughtPondFish))
        {
            // The PlayerLevel setter keeps the highest id, so the order of the fish does not
            // matter.
            if (Tables.fishByid[id] is { ntype: FishKind.Pond, scene: > 0 })
                PlayerLevel = id;
        }
    }

    void ReadCustomerFish()
    {
        CustomerFishes = [];
        foreach (string group in Preferences.GetString("CustomerFishes").Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] pieces = group.Split(',');
            // TryAdd both creates the queue and detects an island listed twice. An unreadable or
            // repeated island loses its whole group.
            if (!SaveText.TryInt(pieces[0], out int island) || !CustomerFishes.TryAdd(island, new Queue<string>()))
            {
                SaveText.ReportDamage("CustomerFishes", group);
                continue;
            }
            foreach (string entry in pieces.Skip(1))
            {
                // One unreadable or foreign fish rejects that customer's entry only; the island's
                // other entries are kept.
                if (entry.Split('+').All(piece => SaveText.TryInt(piece, out int id) && IsPondFishOf(island, id)))
                    CustomerFishes[island].Enqueue(entry);
                else
                    SaveText.ReportDamage("CustomerFishes", entry);
            }
        }
    }

    static bool IsPondFishOf(int island, int id) => TableManager.Ins.GetFishInfo(id) is { ntype: FishKind.Pond } row && row.scene == island;
}
