namespace Reefside.Game;

/// <summary>The numbers by which the bonus pools name a prize.</summary>
public static class RewardId
{
    public const int Gems = 1;
    public const int Money = 2;
    public const int FirstDecoration = 1000;
    public const int LastDecoration = 1012;
    public const int Feed = 2000;
    public const int FirstSkin = 3000;
    public const int PersonSkin3 = 3000;
    public const int PersonSkin2 = 3002;

    public static int DecorationOf(int rewardId) => rewardId - FirstDecoration + 1;
}
