namespace Reefside.Game;

/// <summary>The value is also the id of the task's row in the daily table.</summary>
public enum DailyTaskType
{
    CATCH_FISH = 1,
    COLLECT_PARTS = 2,
    CATCH_SHOW_FISH = 8,
    BUSINESS_MISSION = 7,
    DIVING = 5,
    FEE = 3,
    UNLOCK_FISH_TANK = 4,
    SPEND_MONEY = 6,
}

public enum TravellerState
{
    IDLE = 0,
    TRAVELLING = 1,
    WITH_BONUS = 2,
}

[Flags]
public enum Options
{
    MUSIC = 1,
    SOUND = 2,
    VIBRATION = 4,
}

public enum SkinType
{
    PERSON = 1,
    PET = 2,
    PACK = 3,
    JUMP = 4,
}
