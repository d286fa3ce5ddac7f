using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>Where the player stands in the sign-in cycle. Only days on which the game was started count.</summary>
public static class SignInCalendar
{
    const int LastWeek = 4;
    const int MoneyBonusType = 1;

    public static int DayCount => Tables.sign.Count;

    /// <summary>Today's day of the cycle, from 1.</summary>
    public static int Today => (Profile.dailyRewardDays - 1) % DayCount + 1;

    /// <summary>1 during the first cycle; it indexes a day's quantities as it stands, so entry 0 is never paid.</summary>
    public static int Week => Math.Min(LastWeek, (Profile.dailyRewardDays + DayCount - 1) / DayCount);

    public static bool IsClaimedToday => Profile.dailyRewardClaimed > 0;

    public static bool PaysMoney(int day) => Tables.signByid[day].bonusType == MoneyBonusType;

    public static int AmountOf(int day) => Tables.signByid[day].quantity[Week];

    public static string SpriteOf(int day) => PaysMoney(day) ? MoneySprite : GemSprite;
}
