/*
 * Keeps the start of the running activity period in the preferences and works out its end from the
 * current activity's duration. ParseActiveTime runs when the screen is built and at each refresh.
 * Once the end has passed, it stores a new start, may move to the next activity, and clears the
 * counters before saving them. ShowTimeLeft only reads the finishTime that the last of these calls
 * left behind.
 */
using System.Globalization;
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

// The clock of the activity periods.
public partial class ctrl_lucky_wheel_main
{
    const string PeriodStartKey = "ActiveTime";

    public DateTime activeTime;
    public DateTime finishTime;
    /// <summary>
    /// ShowTimeLeft never counts below 0, so -1 matches no real value and the first call writes the
    /// text.
    /// </summary>
    long shownMinutesLeft = -1;

    /// <summary>Reads the running period, and starts the next one when it is over.</summary>
    public void ParseActiveTime()
    {
        var now = new DateTime(GameConst.TimeTick);
        bool isStored = long.TryParse(Preferences.GetString(PeriodStartKey), out long ticks);
        if (isStored)
            activeTime = new DateTime(ticks);
        else
            StorePeriodStart(now);

        // A new period starts at the present moment, not at the old end, so one call moves on by
        // one activity at most, however long the player was away.
        finishTime = PeriodEnd();
        if (finishTime < now)
            StartNextPeriod(now);
    }

    DateTime PeriodEnd() => activeTime.AddSeconds(double.Parse(Profile.GetCurrentActive().durationSecond, CultureInfo.InvariantCulture));

    void StorePeriodStart(DateTime start)
    {
        activeTime = start;
        Preferences.SetString(PeriodStartKey, start.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    void StartNextPeriod(DateTime now)
    {
        StorePeriodStart(now);
        // The last activity runs again even when it is not marked to loop: there is nothing after it.
        bool hasNext = Profile.CurrentActiveId + 1 < Tables.active.Count;
        if (Profile.GetCurrentActive().loopActive < 1 && hasNext)
        {
            Profile.CurrentActiveId += 1;
            Profile.ReadTotalBonusMappingsAndSettings();
        }
        // Worked out only now, because PeriodEnd takes the duration from the activity that has
        // just become current.
        finishTime = PeriodEnd();
        ResetDailyCounts();
        ResetPeriodCounts();
        Profile.SaveDailyTask();
        // During OnInit the strip and the milestones are not there yet, so only a built screen is
        // redrawn.
        if (isBuilt)
            RefreshUI();
    }

    static void ResetDailyCounts()
    {
        Profile.adsBonusCount = 0;
        Profile.adsTreasureBonus = 0;
    }

    static void ResetPeriodCounts()
    {
        Profile.adsTotalBonusCount = 0;
        for (int i = 0; i < Profile.adsBonusState.Count; i++)
            Profile.adsBonusState[i] = 0;
    }

    void ShowTimeLeft()
    {
        // Part minutes are cut off: 90 seconds left count as 1 minute, and a passed end counts as
        // 0. For 1501 minutes the text gets 1 day, 1 hour and 1 minute.
        long minutesLeft = Math.Max(0, (long)(finishTime - Clock.Now).TotalMinutes);
        if (minutesLeft == shownMinutesLeft)
            return;
        shownMinutesLeft = minutesLeft;
        var left = TimeSpan.FromMinutes(minutesLeft);
        mview.Text_timer.Text = Lang(145, $"{left.Days}{Lang(4)} {Lang(132, left.Hours, left.Minutes)}");
    }
}
