namespace Reefside.Game;

public sealed partial class LocalDataManager
{
    /// <summary>The gold fish pays out on the spot and is never carried.</summary>
    public const int GoldFishId = 76;

    const int MostOfOneFish = 9999;

    public Dictionary<int, int> CaughtFish = [];

    /// <summary>Not stored: the level counts the backpack again when it starts.</summary>
    public int AllPackFishCount
    {
        get;
        set
        {
            if (value == field)
                return;
            field = Math.Max(value, 0);
            CbFishCount?.Invoke();
        }
    }

    public bool PushFishIn(int id, bool limit = true)
    {
        if (id == GoldFishId)
            return false;
        if (limit && AllPackFishCount >= Player.Ins!.GetNowPackMax())
        {
            Debugs.Log(">Package is full!");
            return false;
        }
        ChangeCarried(id, +1);
        return true;
    }

    /// <summary>The tutorial's gift, for a player who filled the backpack with other fish than the one asked for.</summary>
    public void AddGuideFish(int id)
    {
        if (CaughtFish.GetValueOrDefault(id) == 0)
            ChangeCarried(id, +1);
    }

    public void TakeFishOut(int id)
    {
        if (!CaughtFish.TryGetValue(id, out int count))
            Debugs.LogError("No pack fish:" + id);
        else if (count <= 0)
            Debugs.LogError("Error count:" + id);
        else
            ChangeCarried(id, -1);
    }

    public bool isHaveShowFish()
    {
        foreach ((int id, int count) in CaughtFish)
        {
            if (count != 0 && TableManager.Ins.GetFishInfo(id) is { ntype: FishKind.Show } row && row.scene == Stage)
                return true;
        }
        return false;
    }

    void ChangeCarried(int id, int change)
    {
        CaughtFish[id] = CaughtFish.GetValueOrDefault(id).Plus(change);
        Preferences.SetInt("cf_" + id, CaughtFish[id]);
        AllPackFishCount += change;
    }

    void ReadBackpack() =>
        CaughtFish = Enumerable.Range(1, Tables.fish.Count).ToDictionary(id => id, id => SaveText.ReadInt("cf_" + id, max: MostOfOneFish));
}
