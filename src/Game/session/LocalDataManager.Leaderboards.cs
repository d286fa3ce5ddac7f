/*
 * Keeps two leaderboards side by side, one for fish and one for beauty, each with a list, a key, a
 * time for the board and a time for its multiplier. The work on the rows is done by Leaderboard,
 * which is handed the board's list and, where it has to store, its key. ReadLeaderboards loads
 * everything at start. Later, the GetNext methods change a time in memory only, and SaveRankTime
 * or SaveMultiTime must follow to keep it.
 */
using static Reefside.Game.SaveText;

namespace Reefside.Game;

public sealed partial class LocalDataManager
{
    const string RankKey = "RankDataList";
    const string BeautyKey = "BeautyDataList";

    /// <summary>
    /// The two boards run for different lengths, so boards renewed at the same moment end three
    /// hours apart.
    /// </summary>
    static readonly TimeSpan RankPeriod = TimeSpan.FromHours(48);
    static readonly TimeSpan BeautyPeriod = TimeSpan.FromHours(45);
    static readonly TimeSpan MultiplierPeriod = TimeSpan.FromHours(12);

    public List<RankData> RankDataList = [];
    public List<BeautyData> BeautyDataList = [];
    public long RankRefreshTime;
    public long MultiRefreshTime;
    public long BeautyRefreshTime;
    public long BeautyMultiRefreshTime;

    /// <summary>
    /// Starts a new period and returns its end, 172,800 seconds from now. Calling it just to look
    /// at the time would push the end back; read RankRefreshTime for that.
    /// </summary>
    public long GetNextRankTime() => RankRefreshTime = FromNow(RankPeriod);

    public long GetNextBeautyTime() => BeautyRefreshTime = FromNow(BeautyPeriod);

    public long GetNextMultiTime() => MultiRefreshTime = FromNow(MultiplierPeriod);

    public long GetNextBeautyMultiTime() => BeautyMultiRefreshTime = FromNow(MultiplierPeriod);

    /// <summary>
    /// Writes the times of both boards, so both must have been loaded before either is saved.
    /// </summary>
    public void SaveRankTime()
    {
        WriteLong("RankTime", RankRefreshTime);
        WriteLong("BeautyTime", BeautyRefreshTime);
    }

    public void SaveMultiTime()
    {
        WriteLong("MultiTime", MultiRefreshTime);
        WriteLong("BeautyMultiTime", BeautyMultiRefreshTime);
    }

    public void AddFishToRankData() => Leaderboard.AddPoint(RankKey, RankDataList);

    /// <summary>
    /// Raises the player's own multiplier by one, from 1 to 2 and so on; ClearMultiplyToRankData
    /// puts it back to 1.
    /// </summary>
    public void AddMultiplyToRankData() => Leaderboard.SetMultiplier(RankKey, RankDataList, GetLocalRankData().multiply.Plus(1));

    public void ClearMultiplyToRankData() => Leaderboard.SetMultiplier(RankKey, RankDataList, 1);

    /// <summary>
    /// RankData is a struct, so the caller gets a copy. Changing it does not touch the list.
    /// </summary>
    public RankData GetLocalRankData() => Leaderboard.Player(RankDataList);

    public void RandomRankDataList() => Leaderboard.Generate(RankDataList);

    public void SaveRankDataList() => Leaderboard.Save(RankKey, RankDataList);

    /// <summary>
    /// Returns nothing and puts a new list in the field; a reference taken earlier still points to
    /// the old one.
    /// </summary>
    public void GetRankDataList() => RankDataList = Leaderboard.Load<RankData>(RankKey);

    public void AddToBeautyData() => Leaderboard.AddPoint(BeautyKey, BeautyDataList);

    public void AddMultiplyToBeautyData() => Leaderboard.SetMultiplier(BeautyKey, BeautyDataList, GetLocalBeautyData().multiply.Plus(1));

    public void ClearMultiplyToBeautyData() => Leaderboard.SetMultiplier(BeautyKey, BeautyDataList, 1);

    public BeautyData GetLocalBeautyData() => Leaderboard.Player(BeautyDataList);

    public void RandomBeautyDataList() => Leaderboard.Generate(BeautyDataList);

    public void SaveBeautyDataList() => Leaderboard.Save(BeautyKey, BeautyDataList);

    public void GetBeautyDataList() => BeautyDataList = Leaderboard.Load<BeautyData>(BeautyKey);

    void ReadLeaderboards()
    {
        GetRankDataList();
        GetBeautyDataList();
        RankRefreshTime = ReadSeconds("RankTime");
        BeautyRefreshTime = ReadSeconds("BeautyTime");
        MultiRefreshTime = ReadSeconds("MultiTime");
        BeautyMultiRefreshTime = ReadSeconds("BeautyMultiTime");
    }
}
