namespace Fish;

/// <summary>Constants and run-time flags of the level side.</summary>
public static class FishConst
{
    public const int MaxNpcViewer = 7;
    public const int MaxCashHeight = 50;
    public const int GoldFishId = 76;

    /// <summary>The first show fish, which the tutorial sends the player after by boat.</summary>
    public const int GuideShowFishId = 51;

    /// <summary>Seconds that the ring of a stand-still spot takes to fill.</summary>
    public static float CircAnimTime = 1.5f;

    /// <summary>Real time of the last advertisement.</summary>
    public static float AdTime;

    /// <summary>Whole days since the first login.</summary>
    public static int days;

    public static int FirstCatchFish;
    public static int FirstAddFishToTank;
    public static int FirstCharge;
}
