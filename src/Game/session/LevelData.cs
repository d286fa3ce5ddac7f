namespace Reefside.Game;

/// <summary>The saved progress and the economy of one island. Change the fields, then ask the profile to save the island.</summary>
public sealed class LevelData
{
    public int id;
    /// <summary>What each pond still costs; 0 once it is bought.</summary>
    public int[] NeedMoney = [];
    public int[] FishCount = [];
    public int[] ShowCount = [];
    public int ClaimShowBonus;
    public int WallMoney1;
    public int WallMoney2;
    /// <summary>The extra level: 0 closed, 1 its door may be sought, 2 opened, 3 its secret fish caught.</summary>
    public int CopyState;
    public int[] ShipParts = [];
    public int VipSeq;
    public int VipBon;
    public List<int> VipBuyCount = [];
    public int VipTip;
    public int MaxCustomer;
    public int Enabled;
    /// <summary>The value of one cash bundle.</summary>
    public int CoinNumber;
    public int LockState;
    /// <summary>Cash lying on the stack, not yet withdrawn.</summary>
    public int UnfinishedCash;

    // Time* are short seconds (see ITools.SecondsSince); V* are the offers now standing and are not saved.
    public int TimePackMoney;
    public int VPackMoney;
    public int TimeGoldTreasure;
    public int VGoldTreasure;
    public int TimeJet;
    public int TimeBoat;
    public Dictionary<int, int> TimeFishTreasure = [];
    public Dictionary<int, int> VFishTreasure = [];

    public long workerStartFishingTime;
    public long workerGroupCatchTime;
    public int workerBackPackCount;
    public Dictionary<int, int> workerCatchedFishes { get; set; } = [];

    /// <summary>Gold fish still to be caught today.</summary>
    public int TodyGoldCount;

    public int GetAllShowNum() => ShowCount.Sum();
}
