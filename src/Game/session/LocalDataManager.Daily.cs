/*
 * Brings the day-bound values back at start and resets them when the calendar day has moved on.
 * ReadDailyReward and ReadDailyTask each read a stored day in ticks and ask StartsNewDay about it:
 * the first counts one more day, the second either draws tasks through RefreshDailyTask or
 * restores the stored ones. ReadWheel loads the advertisement wheel in between, because
 * SaveDailyTask writes the task and wheel values together. DailyTaskClaimed and CurrentActiveId
 * write themselves through Store; the public fields reach the store only when SaveDailyTask or
 * SaveDailyReward follows the change.
 */
using static Reefside.Game.SaveText;

namespace Reefside.Game;

// What starts over each calendar day: the tasks, the advertisement wheel and the sign-in reward.
public sealed partial class LocalDataManager
{
    /// <summary>
    /// Ticks in one second, 10,000,000. FromNow divides by it, so the times it returns are whole
    /// seconds and must not be mixed with the tick values above and below.
    /// </summary>
    public const long TIME_UNIT = TimeSpan.TicksPerSecond;

    const int TasksPerDay = 3;

    public readonly int MAX_STAR = 10;

    /// <summary>Device ticks of the day the tasks were drawn.</summary>
    public long dailyTaskTime;
    /// <summary>The day of the tasks as the start found it, before a new day drew new ones.</summary>
    public long TaskDayAtStart { get; private set; }
    public List<DailyTaskData> dailyTaskDatas = [];
    public int stars;
    public int starClaimed;

    /// <summary>Device ticks of the last day counted.</summary>
    public long dailyRewardTime;
    /// <summary>Days with a start, whether or not they followed each other.</summary>
    public int dailyRewardDays;
    public int dailyRewardClaimed;

    public int adsBonusCount;
    /// <summary>
    /// Carried over to the next day, unlike adsBonusCount and adsTreasureBonus, which
    /// RefreshDailyTask sets to 0.
    /// </summary>
    public int adsTotalBonusCount;
    public int adsTreasureBonus;

    public int DailyTaskClaimed { get; set => Store(ref field, value, "DailyTaskClaimed"); }
    /// <summary>The position of the wheel's current round in the active table.</summary>
    public int CurrentActiveId { get; set => Store(ref field, value, "CurrentActive"); }
    /// <summary>
    /// One number for each wheel slot. ReadWheel sizes it to the current round's limitPerDay, so it
    /// has to be rebuilt when the round changes.
    /// </summary>
    public List<int> adsBonusState { get; set; } = [];
    /// <summary>The wheel's milestones, as counts of advertisements watched.</summary>
    public List<int> totalBonusSettings { get; set; } = [];
    public Dictionary<int, int> totalBonusMapping { get; set; } = [];

    public long GetNowTimestamp() => GameConst.NowSecond;

    /// <summary>
    /// Expects ticks, not seconds: the whole-number division leaves the day's number, so two
    /// moments match from midnight to midnight, not within 24 hours of each other.
    /// </summary>
    public bool IsCurrentDate(long timeStamp) => timeStamp / TimeSpan.TicksPerDay == Clock.Now.Ticks / TimeSpan.TicksPerDay;

    public active GetCurrentActive() => Tables.active[CurrentActiveId];

    public void AddDailyTaskProgress(DailyTaskType type, int addNum) => AddDailyTaskProgress((int)type, addNum);

    /// <summary>
    /// Advances the first task of the given type and stops there. The count may pass the task's
    /// aim, since nothing here caps it, and the screen is refreshed even when no task matched.
    /// </summary>
    public void AddDailyTaskProgress(int type, int addNum)
    {
        for (int i = 0; i < dailyTaskDatas.Count; i++)
        {
            DailyTaskData task = dailyTaskDatas[i];
            if ((int)task.taskType != type)
                continue;
            task.completed = task.completed.Plus(addNum);
            // DailyTaskData is a struct, so the lines above changed a copy; without this
            // assignment the progress would be lost.
            dailyTaskDatas[i] = task;
            SaveDailyTask();
            break;
        }
        ctrl_main.Ins.OrNull()?.RefreshUI();
    }

    /// <summary>
    /// The day of the tasks, DailyTaskClaimed and CurrentActiveId are not among these values; they
    /// are written where they change.
    /// </summary>
    public void SaveDailyTask()
    {
        Preferences.SetString("DailyTask", List(dailyTaskDatas));
        Preferences.SetInt("StarClaimed", starClaimed);
        Preferences.SetInt("Stars", stars);
        Preferences.SetString("AdsBonusState", List(adsBonusState));
        Preferences.SetInt("AdsBonusCount", adsBonusCount);
        Preferences.SetInt("AdsTreasureBonus", adsTreasureBonus);
        Preferences.SetInt("AdsTotalBonusCount", adsTotalBonusCount);
    }

    /// <summary>Draws new tasks unless today's are drawn already, and tells whether it did.</summary>
    public bool RefreshDailyTask()
    {
        if (!StartsNewDay(dailyTaskTime))
            return false;
        // Must come before DrawMissingTasks, which only fills the list up to TasksPerDay and would
        // draw nothing while yesterday's three were still in it.
        dailyTaskDatas.Clear();
        dailyTaskTime = Clock.Now.Ticks;
        WriteLong("DailyTaskTime", dailyTaskTime);
        DrawMissingTasks();
        adsTreasureBonus = 0;
        adsBonusCount = 0;
        SaveDailyTask();
        DailyTaskClaimed = 0;
        return true;
    }

    public void ReadTotalBonusMappingsAndSettings()
    {
        totalBonusSettings.Clear();
        totalBonusMapping.Clear();
        // The text lists pairs of count and bonus: "5,20;10,50" gives the settings 5 and 10 and
        // maps 5 to 20 and 10 to 50. The counts of one round must differ, as Add throws on a
        // repeated key. After CurrentActiveId changes, this has to run again.
        foreach (string milestone in GetCurrentActive().watchCountBonus.Split(';'))
        {
            int[] countAndBonus = [.. milestone.Split(',').Select(ToInt)];
            totalBonusSettings.Add(countAndBonus[0]);
            totalBonusMapping.Add(countAndBonus[0], countAndBonus[1]);
        }
    }

    public void SaveDailyReward()
    {
        WriteLong("DailyRewardTime", dailyRewardTime);
        Preferences.SetInt("DailyRewardDays", dailyRewardDays);
        Preferences.SetInt("DailyRewardClaimed", dailyRewardClaimed);
    }

    /// <summary>
    /// Counts from the game clock and drops the part of a second. A span of 18 hours gives a time
    /// 64,800 seconds ahead.
    /// </summary>
    static long FromNow(TimeSpan span) => (GameConst.TimeDate + span).Ticks / TIME_UNIT;

    void ReadDailyReward()
    {
        // The upper limit leaves room for the day that may be added below.
        dailyRewardDays = ReadInt("DailyRewardDays", max: int.MaxValue - 1);
        dailyRewardTime = ReadDay("DailyRewardTime");
        dailyRewardClaimed = ReadInt("DailyRewardClaimed");
        // A profile with no day counted goes on even if its stored day is today, so the first
        // start becomes day 1. With 4 days counted and a new day begun, the count becomes 5 and
        // the claim returns to 0.
        if (!StartsNewDay(dailyRewardTime) && dailyRewardDays > 0)
            return;
        dailyRewardClaimed = 0;
        dailyRewardDays = dailyRewardDays.Plus(1);
        dailyRewardTime = LatestDay(dailyRewardTime);
        SaveDailyReward();
    }

    void ReadDailyTask()
    {
        starClaimed = ReadInt("StarClaimed");
        stars = ReadInt("Stars");
        TaskDayAtStart = dailyTaskTime = ReadDay("DailyTaskTime");
        DailyTaskClaimed = ReadInt("DailyTaskClaimed");
        // Has to precede RefreshDailyTask, whose save also writes the wheel's values and would put
        // the empty starting ones over those stored.
        ReadWheel();
        if (RefreshDailyTask())
            return;

        // A record that broke off before its aim is left with aim 0 and is dropped here, as is a
        // task type with no member in the enum.
        IEnumerable<DailyTaskData> sound = ReadRecords<DailyTaskData>("DailyTask", task => Enum.IsDefined(task.taskType) && task.aim > 0);
        dailyTaskDatas = [.. sound.Take(TasksPerDay)];
        // If one of three stored tasks was dropped, the other two keep their progress and just one
        // is drawn.
        if (dailyTaskDatas.Count < TasksPerDay)
        {
            DrawMissingTasks();
            SaveDailyTask();
        }
    }

    void ReadWheel()
    {
        // A downloaded table may have fewer rounds than the one the profile was saved with.
        CurrentActiveId = Math.Clamp(Preferences.GetInt("CurrentActive"), 0, Tables.active.Count - 1);
        adsBonusCount = ReadInt("AdsBonusCount");
        adsTotalBonusCount = ReadInt("AdsTotalBonusCount");
        adsTreasureBonus = ReadInt("AdsTreasureBonus");
        ReadTotalBonusMappingsAndSettings();
        string[] states = Preferences.GetString("AdsBonusState", "0").Split(',');
        // Fits the stored slots to the round's limit: extra ones are cut off, missing or
        // unreadable ones become 0. With a limit of 4, "1,0,x" gives 1, 0, 0, 0.
        adsBonusState = [.. Enumerable.Range(0, GetCurrentActive().limitPerDay)
            .Select(slot => slot < states.Length && TryInt(states[slot], out int state) ? state : 0)];
    }

    void DrawMissingTasks()
    {
        // Leaves out the types already in the list, so a refill does not repeat a task that was
        // kept.
        List<DailyTaskType> pool = [.. Enum.GetValues<DailyTaskType>().Except(dailyTaskDatas.Select(task => task.taskType))];
        while (dailyTaskDatas.Count < TasksPerDay)
        {
            DailyTaskType type = pool.TakeRandom();
            // The type's number is the id of its table row, which supplies the aim; completed and
            // claimed start at 0.
            dailyTaskDatas.Add(new DailyTaskData { taskType = type, aim = Tables.dailyByid[(int)type].quantity });
        }
    }
}
