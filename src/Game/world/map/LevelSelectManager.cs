/*
 * Sets up the island map, shows which levels are open and replaces the map with the chosen level.
 * Init finds the map's parts, places the avatar, registers islands and ships by number, and then
 * resumes the tutorial. Choosing a level goes from SelectLevel through the avatar's walk to
 * LoadLevel and, when the scene has arrived, to EnterLevel, which destroys the map before it
 * starts the level. Instance is set only while the map lives, and the door uses it to refuse a
 * second map.
 */
using System.Globalization;

namespace Fish;

/// <summary>The island map: the seven islands to choose from, the travel islands and the expedition ships.</summary>
public partial class LevelSelectManager : Component
{
    const int LevelCount = 7;
    const int TutorialLevel = 2;
    const float DialogScale = 0.075f;
    const float PanelHeight = 10f;

    static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    /// <summary>The live map; none while a level is played.</summary>
    public static LevelSelectManager? Instance;

    public ctrl_select_level_main selectLevelDialog = null!;
    public ctrl_level_unlock_main levelLockTip = null!;
    public SceneObject islands = null!;
    /// <summary>
    /// Keyed by the number that names the island's object.
    /// </summary>
    public readonly Dictionary<int, Island> islandsDic = [];

    public PlayerNavigation PlayerNav { get; private set; } = null!;

    public SceneObject pathes { get; private set; } = null!;

    /// <summary>Holds one anchor per ship, where its chest lands.</summary>
    public SceneObject Bonus { get; private set; } = null!;

    /// <summary>
    /// Keyed by the record's id, not by its place in the profile's ship list. Ships without a model
    /// on the map are absent.
    /// </summary>
    public Dictionary<int, Traveller> travellersDic { get; } = [];

    /// <summary>
    /// Guards the time between the request for a level and its arrival; it is cleared only when the
    /// arriving scene is refused.
    /// </summary>
    bool isLoadingLevel;

    static LocalDataManager Profile => LocalDataManager.Ins;

    static ctrl_main Hud => ctrl_main.Ins;

    static int Step => Profile.CurrentGuideId;

    /// <summary>
    /// The order matters: PlaceAvatar reads pathes, SetUpShips writes to the islands that
    /// SetUpIslands registered, and ResumeTutorial may open the level dialog or throw cash along
    /// pathes.
    /// </summary>
    public void Init()
    {
        Instance = this;
        pathes = Owner.Require("pathes");
        islands = Owner.Require("Islands");
        Bonus = Owner.Require("Bonus");
        selectLevelDialog = Hud.GetLevelSelectDialogControl();
        levelLockTip = Hud.GetLevelLockDialogControl();

        PlaceAvatar();
        CheckLevekModel();
        SetUpIslands();
        SetUpShips();
        Hud.ShowShipPartsUI(false);
        ResumeTutorial();
        Hud.destination_ctrl.Show(false);
    }

    /// <summary>Greys out the islands that are locked or out of reach.</summary>
    public void CheckLevekModel()
    {
        for (int level = 1; level <= LevelCount; level++)
        {
            // Both conditions must hold: the profile has the level enabled and the player's level
            // is high enough.
            bool isOpen = Profile.GetLevelData(level).Enabled != 0 && IsWithinReach(level);
            // The islands' objects have two-digit names, so level 3 is looked up as "03".
            foreach (Renderer renderer in Owner.Require($"{level:00}").GetAllInChildren<Renderer>())
                renderer.Material.Color = isOpen ? Color.White : LockedTint;
        }
    }

    /// <summary>Shows the dialog of island <paramref name="name"/> above an object.</summary>
    public void ShowMenu(SceneObject hit, int name)
    {
        SceneObject dialog = selectLevelDialog.Owner;
        // Lifted above the object and moved towards the camera.
        dialog.StandOnMap(hit.Position + Vector3.Up * PanelHeight + MapPanels.TowardsCamera(hit.Position) * 5f, DialogScale);
        selectLevelDialog.currentLevel = name;
        selectLevelDialog.Show(true);
    }

    public void ShowSecondIslandMenu() => ShowMenu(Owner.Require("02/CenterPoint"), TutorialLevel);

    /// <summary>Loads the island as soon as the avatar stands still.</summary>
    public void SelectLevel(int level)
    {
        Log.Info("SelectLevel " + level);
        // Registered before the walk begins, so the action is in place whenever the avatar
        // arrives.
        PlayerNav.RegisterEnterAction(() => LoadLevel(level));
        PlayerNav.SelectLevelDirect(level);
    }

    /// <summary>
    /// One island at a time: the map goes once the first arrives, so a second press of the dialog's button while it loads would
    /// only build a level that must be refused.
    /// </summary>
    void LoadLevel(int level)
    {
        if (isLoadingLevel)
            return;
        isLoadingLevel = true;
        SourceManager.Ins.LoadGameObject("scene/level" + level, scene => EnterLevel(scene, level));
    }

    protected override void OnDestroyed()
    {
        // A newer map may already have taken the field, and that one must stay.
        if (Instance == this)
            Instance = null;
        // The HUD or its panel may be destroyed before the map, for instance at shutdown, hence
        // the checks.
        Hud.OrNull()?.destination_ctrl.OrNull()?.Show(false);
    }

    /// <summary>Islands, ships and their anchors are named by their number.</summary>
    public static int NumberOf(SceneObject named) => int.Parse(named.Name, CultureInfo.InvariantCulture);

    /// <summary>
    /// One level below the first entry of fishUnlock is enough: an entry of 5 opens the island at
    /// player level 4. The level must be in the scene table.
    /// </summary>
    static bool IsWithinReach(int level) => Profile.PlayerLevel >= TableManager.Ins.tabData.sceneByid[level].fishUnlock[0] - 1;

    void PlaceAvatar()
    {
        SceneObject avatar = Owner.Require("player");
        avatar.LocalScale = new Vector3(2f);
        // The avatar starts at the end of the path that belongs to the stage last played.
        avatar.Position = pathes.Require($"{Profile.Stage}/end").Position;
        // Static, and set before the component is added so that it can rely on the paths from its
        // start.
        PlayerNavigation.pathes = pathes;
        PlayerNav = avatar.Add<PlayerNavigation>();
    }

    void SetUpIslands()
    {
        foreach (SceneObject child in islands.Children)
        {
            int number = NumberOf(child);
            // With two objects of the same number, the first one is kept.
            if (islandsDic.ContainsKey(number))
                continue;
            islandsDic[number] = child.Add<Island>();
            islandsDic[number].Init();
        }
    }

    void SetUpShips()
    {
        for (int i = 0; i < Profile.travellers.Count; i++)
        {
            TravellerData record = Profile.travellers[i];
            // A ship with no model on the map is skipped here, and StartTravelling passes it over
            // as well.
            if (Owner.Find($"Travellers/{record.id}/ship") is not { } model)
                continue;

            var ship = model.Add<Traveller>();
            ship.Init(i);
            travellersDic.TryAdd(record.id, ship);
            // Gives an island back the ship that was sent to it before the map was last closed,
            // whether it still travels or waits with its bonus.
            if (record.state != TravellerState.IDLE && islandsDic.TryGetValue(record.island, out Island? island))
                island.TravellerIndex = i;
        }
    }

    void ResumeTutorial()
    {
        if (Step == GuideStep.SendShip)
        {
            // No ship has sailed yet, so the lesson goes back to tapping a ship: the travel view
            // in which one is sent is not open after a fresh load.
            if (Profile.firstTravell && Profile.travellers.TrueForAll(ship => ship.state == TravellerState.IDLE))
                GuideManager.Ins.ShowGuide(GuideStep.TapShip);
            else
                ThrowFirstTravellingCash();
        }
        else if (GuideStep.IsMapLesson(Step))
        {
            // The ship lesson needs a free view of the map; the other lessons handled here need
            // the second island's dialog.
            if (Step != GuideStep.TapShip)
                ShowSecondIslandMenu();
            GuideManager.Ins.ShowGuide(Step);
        }
    }

    void EnterLevel(SceneObject scene, int level)
    {
        // Another level is already live, so the new scene is discarded. Clearing the flag lets the
        // player choose again.
        if (LevelManager.Instance.IsAlive())
        {
            Debugs.LogError("!!!Mult Creat: " + level);
            scene.DestroyNow();
            isLoadingLevel = false;
            return;
        }

        Hud.mview.GroupHP.Alpha = 1f;
        // The map goes before the level is built. The steps after it work with statics, locals and
        // the HUD's dialog, and must not use Owner or its children.
        Owner.DestroyNow();
        if (Profile.Stage != level)
        {
            // The stage is stored before the business data is refreshed, and both are skipped when
            // the player returns to the same level.
            Profile.Stage = level;
            Profile.RefreshBusinessData();
        }

        Player player = GameManager.Ins.CtrlPlayer;
        var manager = scene.Add<LevelManager>();
        // Init comes before the pack and fish checks, which run against the level just entered.
        manager.Init(level);
        player.CheckPackMax();
        manager.CheckNormalFish();
        HandControlsTo(player);
        selectLevelDialog.Show(false);
        Hud.RefreshUI();
    }

    static void HandControlsTo(Player player)
    {
        // Reverses what opening the map did: the player was deactivated and the camera's follower
        // switched off.
        player.Owner.SetActive(true);
        Rig.Rotation = Quaternion.Identity;
        var follower = Rig.Require<CamFollowBack>();
        follower.Enabled = true;
        follower.SetTarget(player.Owner, 30f);
        player.DecideControls();
    }
}
