/*
 * Brings the game from an empty scene to the first playable level and keeps the session's hooks.
 * OnStarted starts the managers, hooks the bridge and the save warnings, then runs BeginGame as a
 * routine. That routine waits until the views and the shared characters are there, builds the
 * level scene, opens the main view, and ends in EnterFirstLevel. The templates loaded on the way
 * stay in the Pre_ fields. Pausing and quitting both flush Preferences.
 */
using System.Globalization;

namespace Reefside.Game;

/// <summary>The game session: starts the managers, builds the first level, and keeps the shared templates.</summary>
public sealed partial class GameManager : Component
{
    const string SharedScenery = "scene/scshare";
    /// <summary>
    /// Ids of texts in the language table, looked up through TableManager.GetLang.
    /// </summary>
    const int SaveLostText = 231, SaveRestoredText = 232, SaveFailingText = 237, SavedAgainText = 238, FolderLostText = 242,
        SaveTooLargeText = 249;

    public static GameManager Ins = null!;

    /// <summary>The root of the shared characters' template; null until it has arrived.</summary>
    public SceneObject? tPeople;
    /// <summary>The one player character, kept across levels.</summary>
    public Player CtrlPlayer = null!;

    public SceneObject Pre_worker = null!;
    public SceneObject Pre_customer = null!;
    public SceneObject Pre_customerViewer = null!;
    public SceneObject Pre_vip_girl = null!;
    public SceneObject Pre_vip_man = null!;
    public SceneObject Pre_RW_spray = null!;
    public SceneObject Pre_Feather = null!;
    public SceneObject Pre_GoldFish = null!;
    public SceneObject Pre_food = null!;
    public SceneObject Pre_Cash = null!;
    public SceneObject Pre_guang = null!;
    public SceneObject Pre_shanshuo = null!;

    static PlatSDKInterface Bridge => PlatSDKInterface.Instance;

    static bool IsStoreEdition => GameConst.n1 == 1;

    /// <summary>
    /// Runs over several frames: each yield hands control back, so the loads can finish between the
    /// checks.
    /// </summary>
    public IEnumerator BeginGame()
    {
        LogIn();
        SourceManager.Ins.AddMemRes(SharedScenery);
        SourceManager.Ins.Load(SharedScenery, null, null);
        yield return Wait.EndOfFrame;

        LoadSharedTemplates();
        // OnPeopleLoaded sets tPeople and creates CtrlPlayer in the same call, so this wait also
        // ensures that EnterFirstLevel finds a player.
        while (!ViewManager.Ins.isLoadOver() || tPeople is null)
            yield return Wait.EndOfFrame;
        // The store edition also waits until an account id has been set; other editions go
        // straight on.
        while (IsStoreEdition && GameConst.sid == "")
            yield return Wait.EndOfFrame;

        // Read once, so that the scene loaded and the stage passed to Init agree even if Stage
        // changes while the loads run.
        int stage = LocalDataManager.Ins.Stage;
        CreatLevelScene(stage, level =>
            ViewManager.Ins.JumpView(UIID.main, () => EnterFirstLevel(level, stage), new viewdata(false) { isKeepLast = true }));
    }

    /// <summary>
    /// Returns before the island exists; code that needs the level belongs in the callback, which
    /// may be null. The callback runs before the main view is refreshed, and the refresh is skipped
    /// while there is no main view.
    /// </summary>
    public void CreatLevelScene(int levelid, Action<LevelManager>? cb)
    {
        Debugs.Log("CreatLevelScene: " + levelid);
        SourceManager.Ins.LoadGameObject("scene/level" + levelid, island =>
        {
            island.Position = Vector3.Zero;
            LevelManager level = island.Add<LevelManager>();
            cb?.Invoke(level);
            ctrl_main.Ins.OrNull()?.RefreshUI();
        });
    }

    /// <summary>
    /// Hides the interface by setting its group's alpha to 0; no object is removed or switched off
    /// here. The group is added on first use. The banner flag is set in both cases.
    /// </summary>
    public void ShowGameUI(bool isShow)
    {
        isbannerOK = true;
        GameConst.tUIRoot.GetOrAdd<UiGroup>().Alpha = isShow ? 1 : 0;
    }

    // Places for a code patch to hook into.
    public void BeginNow() { }
    public void ShowReconnect() { }
    public void ReStartGame() { }

    protected override void OnStarted()
    {
        Debugs.Log("GameManager start");
        // Set before the managers start, so that whatever they call can already reach the session.
        Ins = this;
        // The warnings further down need the language table and UITips, so the managers must be up
        // before the hooks are made.
        StartManagers();

        Bridge.OnLogin = OnLoginCb;
        Bridge.OnLogout = OnLogoutCb;
        Bridge.OnShowAd = OnShowAd;
        Bridge.OnPay = OnPayCb;
        // An event tells only of later changes. A failure or a lost folder from before this point
        // would go unmentioned, so each subscription is followed by a look at the present state.
        Preferences.FailingChanged += TellAboutSaving;
        if (Preferences.IsFailing)
            TellAboutSaving(true);
        Preferences.FolderLost += TellFolderLost;
        if (Preferences.HasLostFolder)
            TellFolderLost();
        isGapAdOK = true;
        Debugs.Log("isGapAdOK=" + isGapAdOK);
        isfirstpay = Preferences.GetInt("isfirstpay");
        InitOther();
        BeginNow();
        StartRoutine(BeginGame());
    }

    protected override void OnFrame()
    {
        MsgManager.Ins.UpdateNet();
        GuardFrameRate();
    }

    /// <summary>
    /// Ignores the argument, so progress is flushed on resuming as well as on pausing.
    /// </summary>
    protected override void OnPaused(bool paused) => Preferences.Flush();

    /// <summary>
    /// Preferences outlives this component. Handlers left behind would show each warning twice once
    /// another session had subscribed.
    /// </summary>
    protected override void OnDestroyed()
    {
        Preferences.FailingChanged -= TellAboutSaving;
        Preferences.FolderLost -= TellFolderLost;
    }

    /// <summary>Once when saving stops working, and once when it works again; the game retries in between without a word.</summary>
    static void TellAboutSaving(bool failing) =>
        UITips.Ins.ShowTips(TableManager.Ins.GetLang(!failing ? SavedAgainText : Preferences.IsTooLarge ? SaveTooLargeText : SaveFailingText));

    static void TellFolderLost() => UITips.Ins.ShowTips(TableManager.Ins.GetLang(FolderLostText));

    /// <summary>
    /// Saves first, so that trouble while disconnecting cannot cost progress.
    /// </summary>
    protected override void OnQuit()
    {
        Debugs.Log("OnApplicationQuit<<");
        Preferences.Flush();
        MsgManager.Ins.DisConnect();
    }

    // Each manager may rely on those before it.
    static void StartManagers()
    {
        GameConst.GlobalObj.Add<ObjectPoolManager>().Init();
        SourceManager.Ins.InitData();
        GameConst.GlobalObj.Add<InputManager>().InitData();
        TimeCheck.Ins.InitData();
        TableManager.Ins.InitData();
        MsgManager.Ins.InitData();
        ViewManager.Ins.InitData();
        UITips.Ins.InitData();
        Util.Ins.InitData();
        LocalDataManager.Ins.InitData();
        SoundManager.Ins.InitData();
    }

    /// <summary>
    /// The first three templates arrive through callbacks, while Down returns its template
    /// directly. The arrival of the characters is what BeginGame watches for through tPeople.
    /// </summary>
    void LoadSharedTemplates()
    {
        SourceManager.Ins.Load<SceneObject>("prefabs/allpeople", OnPeopleLoaded);
        SourceManager.Ins.Load<SceneObject>("prefabs/cashnew", template => Pre_Cash = template!);
        SourceManager.Ins.Load<SceneObject>("effects/cj_guang", template => Pre_guang = template!);
        Pre_shanshuo = SourceManager.Ins.Down<SceneObject>("effects/shanshuo")!;
    }

    /// <summary>
    /// Throws when the asset is missing, because tPeople would otherwise stay null and BeginGame
    /// would wait without any error to explain it. Only the player is instantiated here; the other
    /// fields hold the template's own parts, to be copied when needed.
    /// </summary>
    void OnPeopleLoaded(SceneObject? people)
    {
        tPeople = people ?? throw new InvalidOperationException("The shared characters are missing.");
        CtrlPlayer = people.Require("player").Instantiate().Add<Player>();
        CtrlPlayer.Init();
        Pre_worker = people.Require("worker");
        Pre_customer = people.Require("customer");
        Pre_customerViewer = people.Require("customerViewer");
        Pre_vip_girl = people.Require("vip_girl");
        Pre_vip_man = people.Require("vip_man");
        Pre_RW_spray = people.Require("RW_spray");
        Pre_Feather = people.Require("Feather");
        Pre_GoldFish = people.Require("fish_76");
        Pre_food = people.Require("food");
    }

    /// <summary>
    /// Runs once the main view is open. The level is initialised first, and hasEnteredGame is set
    /// only after the level and backpack checks. The notice about a damaged save comes last, when
    /// the background is gone.
    /// </summary>
    void EnterFirstLevel(LevelManager level, int stage)
    {
        level.Init(stage);
        CtrlPlayer.CheckPackMax();
        level.CheckNormalFish();
        hasEnteredGame = true;
        Main.Instance.ShowBG(false);
        TellOfDamagedSave();
    }

    /// <summary>
    /// Shows one tip at most: a lost save takes precedence over a restored copy, and a sound save
    /// gives none. The restored text receives the time at which the copy was written.
    /// </summary>
    static void TellOfDamagedSave()
    {
        if (Preferences.LostSave is not null)
            UITips.Ins.ShowTips(TableManager.Ins.GetLang(SaveLostText));
        else if (Preferences.RestoredCopy is { } written)
            UITips.Ins.ShowTips(string.Format(CultureInfo.InvariantCulture, TableManager.Ins.GetLang(SaveRestoredText), written.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)));
    }
}
