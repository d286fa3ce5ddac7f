/*
 * Holds what an island's rules share: its scene objects, its controllers, the saved record
 * SceneData and the description SceneInfo. The methods here keep no state of their own and answer
 * from those fields whether a height is under water, a wall hides a fish, or a pond is open or
 * next for sale. SceneInfo and SceneData start unset, so they must be assigned before the pond
 * questions are asked. Members that may be null are things an island can lack.
 */
using static Fish.LevelServices;

namespace Fish;

/// <summary>The hub of one island: its points, controllers, pools and records. Each concern has a file of its own.</summary>
public partial class LevelManager : LevelManagerBase
{
    /// <summary>The island built last. It stays set after that island has been left.</summary>
    public static LevelManager Instance = null!;

    public scene SceneInfo = null!;
    public LevelData SceneData = null!;
    public Camera mainCamera = null!;

    /// <summary>The money one cash bundle stands for on this island.</summary>
    public int OneCashCount => SceneData.CoinNumber;

    public SceneObject twater = null!;
    public float SwimHeight;
    public SceneObject playerpos = null!;
    public SceneObject bornPoint = null!;
    public SceneObject customerQueueStartPoint = null!;
    public SceneObject viewerQueueStartPoint = null!;
    public SceneObject cashborn = null!;
    public SceneObject cashgot = null!;
    public SceneObject? clamperlPoints;

    public NpcCustomerController customers = null!;
    public NpcCustomerViewerController viewers = null!;
    public FishPondController fishPonds = null!;
    public CashierController cashier = null!;
    public LevelSelectController? lvlSelect;
    public NpcWorker? worker;
    public NpcWorkerGroup? workerGroup;
    public HideWallController? hide1ctrl;
    public HideWallController? hide2ctrl;

    public SceneObject sceneTrigger = null!;
    public SceneObject? selectLevelArea;
    public SceneObject? highJumpArea;
    public SceneObject? extraLevelArea;
    public SceneObject? workerTrigger;
    public SceneObject? workerGroupTrigger;
    public SceneObject? worldLock;

    /// <summary>The pond that opened last.</summary>
    public FishPond? currentFishPond;

    public NpcCustomerController Customers => customers;

    public NpcCustomerViewerController Viewers => viewers;

    public FishPondController FishPonds => fishPonds;

    public CashierController Cashier => cashier;

    public SceneObject? ExtraLevelArea => extraLevelArea;

    public LevelSelectController? LevelSelect => lvlSelect;

    public SceneObject? WorldLock => worldLock;

    /// <summary>
    /// The surface itself counts as dry: only a height strictly below SwimHeight is water.
    /// </summary>
    public override bool isInWater(float y) => y < SwimHeight;

    public void ResreshHideState()
    {
        RefreshWall(hide1ctrl);
        RefreshWall(hide2ctrl);
    }

    public bool IsHideFish(int fishid) => WallCovers(hide1ctrl, fishid) || WallCovers(hide2ctrl, fishid);

    /// <summary>Whether the pond of this species is the next one to buy.</summary>
    public bool IsNextOpenish(int fishid)
    {
        // fishUnlock and NeedMoney run side by side, so a species' place in the first is also its
        // pond's place in the second.
        int place = SceneInfo.fishUnlock.IndexOf(fishid);
        if (place < 0)
        {
            Debugs.LogError("not this level: " + fishid);
            return false;
        }

        // Ponds are bought in order: with prices 0, 50, 200 only place 1 qualifies, as place 0 is
        // paid and place 2 still waits for the 50.
        return SceneData.NeedMoney[place] >= 1 && (place == 0 || SceneData.NeedMoney[place - 1] == 0);
    }

    /// <summary>
    /// A price below 1 counts as paid, so 0, 50, 200 gives one open pond.
    /// </summary>
    public int GetOpenPondNumber() => SceneData.NeedMoney.Count(price => price < 1);

    /// <summary>
    /// The player's setting is checked here, so callers such as ThrowIntoPond need not ask.
    /// </summary>
    public void VibrationController()
    {
        if (Profile.HasOption(Options.VIBRATION))
        {
            PlatSDKInterface.Instance.ShowTips("");
        }
    }

    static void RefreshWall(HideWallController? wall)
    {
        // An opened wall has nothing left to refresh, and an island without this wall passes null,
        // which ends here too.
        if (wall.IsAlive() && !wall.isOpened)
        {
            wall.RefreshState();
        }
    }

    static bool WallCovers(HideWallController? wall, int fishid) => wall.IsAlive() && wall.isHide(fishid);
}
