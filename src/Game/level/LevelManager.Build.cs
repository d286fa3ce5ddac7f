/*
 * Wires an island's scene objects to the level's fields and starts its controllers. Init runs the
 * steps in a fixed order, because later ones use what earlier ones found: the doors need
 * sceneTrigger, the species list needs tfish. Objects fetched with Find may be absent on an island
 * and are handled as null, while Require is used for those the level counts on. Player level,
 * saved data and GameConst.isUseExamine decide what is visible at the start.
 */
using System.Globalization;
using static Fish.LevelServices;

namespace Fish;

// Turns a fresh copy of an island's template into a running level. The template is known only by its child paths.
public partial class LevelManager
{
    const int ClamLevel = 3;
    const int WorkerLevel = 6;
    const int CrewLevel = 7;

    /// <summary>
    /// Turns true only as the last act of Init, so it stays false during the whole set-up.
    /// </summary>
    bool isBuilt;

    public void Init(int scendid)
    {
        // Set before any step runs, because ColliderBase reports contacts through Instance and
        // components added below may look the level up there.
        Instance = this;
        Init(this);
        SceneInfo = TableManager.Ins.tabData.sceneByid[scendid];
        SceneData = Profile.GetLevelData(scendid);
        mainCamera = MainCamera;

        var points = Owner.Require("Points");
        // Templates spell this folder in two ways, so the second spelling is tried when the first
        // is missing.
        var people = Owner.Find("fbx/Npc") ?? Owner.Require("fbx/NPC");
        FindPoints(points);
        FindProps();
        SetUpBusinessStand();
        SetUpWorkers(people);
        SetUpUpgradeShops(people);
        SetUpWreck(points);
        SetUpClams(points);
        SetUpPools();
        SetUpShop();
        SetUpSpots();
        SetUpDoors();
        ListWildSpecies();
        StartVisitors();

        // Putting the player back also sets the tutorial's pointers, which need the ponds.
        GameManager.Ins.CtrlPlayer.ReSetPos();
        GuideManager.Ins.Init();
        RestoreKeyDoor();
        CheckPet();
        // Carrying 3 fish of a species listed for this island and 2 of an unlisted one gives a
        // count of 3. A species in both lists is still counted once.
        RecountBackpack();
        // The range includes both ends. A level entered in the middle of these steps points the
        // player to the map door again.
        if (TutorialStep is >= GuideStep.FeedSecretFish and <= GuideStep.LeaveAquarium)
        {
            GuideManager.Ins.ShowGuide(GuideStep.GoToMapDoor);
        }

        PlaceReviewSign();
        InitFishAds();
        isBuilt = true;
    }

    void FindPoints(SceneObject points)
    {
        twater = points.Require("water");
        // Swimming takes place one unit below the water's surface, so moving the "water" point
        // moves this height too.
        SwimHeight = twater.Position.Y - 1;
        bornPoint = points.Require("born");
        customerQueueStartPoint = points.Require("customererqueue");
        viewerQueueStartPoint = points.Require("viewerqueue");
        cashborn = points.Require("cashborn");
        // A tall stack stands in front of the pad where the player collects it.
        cashborn.Add<GivesWayToPlayer>();
        cashgot = points.Require("cashgot");
        cashgot.Add<CashTrigger>();
        playerpos = points.Require("playerpos");
        tfish = Owner.Require("fish");
        trootfish = Owner.Find("rootfish");
    }

    void FindProps()
    {
        // The remembered poses of the boat and the jet ski start out as the ones placed in the
        // template.
        Boat = Owner.Require("fbx/Daojv/Ship");
        BoatGuy = Boat.Require("BoatGuy");
        (LastBoatPos, LastBoatRota) = (Boat.Position, Boat.Rotation);
        Jet = Owner.Require("fbx/Daojv/Jetski");
        (LastJetPos, LastJetRota) = (Jet.Position, Jet.Rotation);
        worldLock = Owner.Find("fbx/Men01/men");
        copyDoor = Owner.Require("fbx/Men02");
        copyKey = copyDoor.Require("Key");
        petHouse = Owner.Find("fbx/Zhuangshi/gouwo");
        petTrigger = Owner.Find("EffectRoot/petTrigger");
        // An existing collider is kept, and an island without this mesh is skipped.
        Owner.Find("fbx/Shuizuguan/Plane.013/Plane.013_0")?.GetOrAdd<BoxCollider>();
    }

    void SetUpWorkers(SceneObject people)
    {
        SetShown(people.Find("VIP_Place"), false);
        SetShown(people.Find("Pirate_Stand"), false);
        worker = people.Find("worker")?.Add<NpcWorker>();
        workerGroup = people.Find("worker_group")?.Add<NpcWorkerGroup>();
        // The player's level decides only when the worker is not out fishing; otherwise his
        // visibility is left as it is. The crew below follows the same rule with its cool-down.
        if (worker != null && !worker.IsInFishing())
        {
            SetShown(worker.Owner, Profile.PlayerLevel >= WorkerLevel);
        }

        if (workerGroup != null && !workerGroup.IsInCoolDown())
        {
            SetShown(workerGroup.Owner, Profile.PlayerLevel >= CrewLevel);
        }
    }

    void SetUpClams(SceneObject points)
    {
        clamperlPoints = points.Find("clamperlPoints");
        if (clamperlPoints == null)
        {
            return;
        }

        foreach (var clam in clamperlPoints.Children)
        {
            clam.Add<ClamperlTrigger>().Init();
        }

        // Hiding the parent hides all the clams at once, though each has been initialised. At
        // level 2 they are hidden, at level 3 shown, and in examine mode hidden at every level.
        clamperlPoints.SetActive(Profile.PlayerLevel >= ClamLevel && !GameConst.isUseExamine);
    }

    void SetUpShop()
    {
        // Ponds and walls call back into the level while they set themselves up, so each is known to it first.
        fishPonds = Owner.Require("tanks").Add<FishPondController>();
        fishPonds.Init();
        if (Owner.Find("wallmask") is { } walls)
        {
            hide1ctrl = SetUpWall(walls, 1);
            hide2ctrl = SetUpWall(walls, 2);
            // The ponds were initialised while both wall fields were still unset, so their
            // positions are checked once the walls are known.
            fishPonds.CheckFishPondPos();
        }

        cashier = Owner.Require("EffectRoot/cashierTrigger").Add<CashierController>();
        cashier.Init();
    }

    /// <summary>
    /// Returns null when the island lacks this wall. The index is assigned before Init so that it
    /// is already in place when the wall sets itself up.
    /// </summary>
    static HideWallController? SetUpWall(SceneObject walls, int index)
    {
        var wall = walls.Find("hide" + index)?.Add<HideWallController>();
        if (wall != null)
        {
            wall.index = index;
            wall.Init();
        }

        return wall;
    }

    void SetUpSpots()
    {
        sceneTrigger = Owner.Require("SceneTrigger");
        workerTrigger = sceneTrigger.Find("Worker");
        workerGroupTrigger = sceneTrigger.Find("WorkerGroup");
        potTrigger = sceneTrigger.Find("Port");
        packmoney = sceneTrigger.Find("packmoney");
        glasspack = sceneTrigger.Find("glasspack");
        boatTrigger = sceneTrigger.Find("Boat");
        goldTreasure = sceneTrigger.Find("Gold");
        jetTriggerObj = sceneTrigger.Find("Jet");
        highJumpArea = sceneTrigger.Find("HighJump");

        SetShown(workerTrigger, Profile.PlayerLevel >= WorkerLevel);
        SetShown(workerGroupTrigger, Profile.PlayerLevel >= CrewLevel);
        if (potTrigger != null)
        {
            // The spot pulses between 1.1 and 0.9 of its size, taking 0.6 seconds each way.
            TweenScale.Begin(potTrigger, 0.6f, new Vector3(1.1f), new Vector3(0.9f)).style = UITweener.Style.PingPong;
            ShowPotTrigger(false);
        }

        CheckBoatTrigger();
        Checkglasspack();
        CheckTriggers();
    }

    void SetUpDoors()
    {
        // Reads sceneTrigger, so SetUpSpots must have run. An island without either door leaves
        // the matching fields null.
        selectLevelArea = sceneTrigger.Find("SelectLevel");
        lvlSelect = selectLevelArea?.Add<LevelSelectController>();
        lvlSelect?.Init();
        extraLevelArea = sceneTrigger.Find("ExtraLevel");
        extraLevelArea?.Add<ExtraLevelController>();
    }

    void ListWildSpecies()
    {
        foreach (var marker in tfish.Children)
        {
            // Exactly two characters after the prefix are read: "fpos_07" gives 7, and anything
            // after them is ignored. A shorter name or one without a number there throws and stops
            // Init.
            int id = int.Parse(marker.Name.AsSpan("fpos_".Length, 2), CultureInfo.InvariantCulture);
            // Markers numbered 00 name no species and are left out; the others start with a count
            // of 0.
            if (id >= 1)
            {
                dicAllFish.Add(id, 0);
            }
        }
    }

    void StartVisitors()
    {
        // Visitors come after the ponds, cashier and spots, so those fields are filled before the
        // first one is created. Each controller is initialised before its creation starts.
        customers = Owner.Add<NpcCustomerController>();
        customers.Init();
        customers.StartCreate();
        viewers = Owner.Add<NpcCustomerViewerController>();
        viewers.Init();
        viewers.StartCreate();
    }

    /// <summary>Fish of other islands stay in the backpack but take no room here.</summary>
    void RecountBackpack() =>
        Profile.AllPackFishCount = Profile.CaughtFish
            .Where(carried => SceneInfo.fishUnlock.Contains(carried.Key) || SceneInfo.showfish.Contains(carried.Key))
            .Sum(carried => carried.Value);

    void PlaceReviewSign()
    {
        Debugs.Log("GameConst.isUseExamine>>>" + GameConst.isUseExamine);
        if (!GameConst.isUseExamine)
        {
            return;
        }

        SourceManager.Ins.Load("prefabs/banhao", typeof(SceneObject), asset =>
        {
            // The load may finish after the player has left the island, so the level is tested for
            // being alive before Owner is used.
            if (asset is SceneObject template && this.IsAlive())
            {
                var sign = template.Instantiate(Owner.Require("fbx"));
                // On stage 1 the sign stands without its "vip" part.
                SetShown(sign.Find("vip"), Profile.Stage != 1);
            }
        });
    }
}
