/*
 * Takes the game from a bare scene to a running session. OnCreated turns the switches into the
 * shared values of GameConst and tries the first code patch; OnStarted finds the scene's roots,
 * builds the loading screen and starts BeginShow. That routine waits for the agreement and the
 * version address, then goes on to the checks for a new package and for updates. LoadScript ends
 * the boot by adding the GameManager. TakeSwitches has to come before OnCreated, which reads the
 * switches.
 */
using System.Globalization;

namespace Reefside.Game;

/// <summary>The boot controller: settles the build switches, runs the update and hands over to the game session.</summary>
public sealed partial class Main : Component
{
    const int DefaultFrameRate = 60;

    public static Main Instance = null!;

    public bool isUseBundle, isExa, isFaxing, isUseCmd, isRealBuild, isForceHot, isForceNew, isYYB, isForceEnglish;

    /// <summary>True while the start-up waits for the player to accept the agreement.</summary>
    public bool isWait;

    public SceneObject tCamera = null!;
    public Action gameQuit = App.Quit;

    // Spares, so that a code patch has somewhere to keep state.
    public int maskall, masknone;
    public MemoryStream? dlls, pdbs;
    public SceneObject? gridselectcopy;

    /// <summary>Keys that change progress must do nothing under a player's stray finger.</summary>
    public static bool DeveloperKeyPressed(Key key) => Controls.KeyPressed(key) && Instance.OrNull() is { isUseCmd: true };

    public void TakeSwitches(GameSettings settings)
    {
        isUseBundle = settings.IsUseBundle;
        isExa = settings.IsExa;
        isFaxing = settings.IsFaxing;
        isUseCmd = settings.IsUseCmd;
        isRealBuild = settings.IsRealBuild;
        isForceHot = settings.IsForceHot;
        isForceNew = settings.IsForceNew;
        isYYB = settings.IsYYB;
        isForceEnglish = settings.IsForceEnglish;
    }

    /// <summary>
    /// Goes on only when two outside events have happened: isWait has been cleared, and
    /// GameConst.VersionPath has been filled in. Neither wait has a time limit.
    /// </summary>
    public IEnumerator BeginShow()
    {
        if (GameConst.isUseTD)
        {
            isWait = true;
            UIBG.ShowGroup_s(true);
        }
        while (isWait)
            yield return Wait.EndOfFrame;

        PlatSDKInterface.Instance.Init();
        UIBG.SetSliderValue(0.1f);
        PlatSDKInterface.Instance.GetNetTime();
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.2f);

        // Test builds pass here as well, since SettlePlatformUse sets isInitSuc for them.
        if (GameConst.isInitSuc)
            PlatSDKInterface.Instance.SubmitEventReport("EnterGame");
        Debugs.Log("VersionPath=" + GameConst.VersionPath);
        while (string.IsNullOrEmpty(GameConst.VersionPath))
        {
            Say(BootWord.WaitingForAddress);
            yield return Wait.EndOfFrame;
        }
        // The update check is a callback, so it starts when CheckNewPack calls it and not when
        // this routine ends.
        CheckNewPack(() =>
        {
            UIBG.SetSliderValue(0.2f);
            BeginCheckUpdate();
        });
    }

    /// <summary>The hand-over. The loading screen stays up until the session has built its first level.</summary>
    public void LoadScript()
    {
        Debugs.Log("LoadScript");
        // The file may have changed since the first attempt. If it has not, HotFix.Load recognises
        // the digest of the patch in force and leaves it alone.
        if (File.Exists(PatchPath))
            LoadPatch("LastLoad: " + PatchPath, "Load3 Error: ");
        else
            Log.Info("bytes NO: " + PatchPath);
        // Set before the GameManager is added, so that the session finds the data from its first
        // moment.
        GameConst.netFileData = netFileData;
        GameConst.GlobalObj.GetOrAdd<GameManager>();
        Say(BootWord.Loading);
        ITools.Ins.DebugTimeSpan("LoadScript");
    }

    /// <summary>
    /// The server's address for the platform wins; an empty one falls back to the web site on
    /// Android and to a store page built from AppId elsewhere.
    /// </summary>
    public void JumpDownApp()
    {
        VersionManagerInfo server = GameConst.ServerVersion;
        string address = GameConst.isAndroid() ? server.AndroidJumpPath : server.IOSJumpPath;
        if (address.Length == 0)
        {
            address = GameConst.isAndroid()
                ? GameSettings.Current.WebHost
                : GameSettings.Current.StoreAddress.TrimEnd('/') + "/WebObjects/MZStore.woa/wa/viewSoftware?id=" + server.AppId;
        }
        Debugs.Log("OpenUrl: " + address);
        App.OpenUrl(address);
    }

    public void OpenLog() => App.ShowPlayerFolder();

    protected override void OnCreated()
    {
        Instance = this;
        // Comes ahead of the remaining set-up, so that an exception logged there can still reach
        // the player.
        WatchTheStart();
        // A stored rate counts only when it is above zero: 30 stays 30, while 0 or -1 gives 60.
        App.TargetFrameRate = Preferences.GetInt("FrameRate", DefaultFrameRate) is > 0 and var rate ? rate : DefaultFrameRate;
        Log.Info("targetFrameRate=" + App.TargetFrameRate);
        Log.Info($"App Version:{GameConst.VersionCodeApp},nVersion={GameConst.nVersion}");
        GameConst.Init();
        // Before anything reads or writes downloads: a link there would lead them, and the first start's clean-up, elsewhere.
        PlayerFolder.RemoveFolderLinks(GameConst.ResourceParentFolder);
        SettleEdition();
        LoadFirstPatch();
        ITools.Ins.SetNowTime();
        PlatCallback.InitCallback();
        SettlePlatformUse();
        Log.Info($"BuildType={GameConst.BuildType},isUseHotPath={GameConst.isUseHotPath},isSDKLogin={GameConst.isSDKLogin}"
            + $",isUsePack={GameConst.isUsePack},isUseBundle={isUseBundle},isCloseAd={GameConst.isCloseAd}"
            + $",isUseTD: {GameConst.isUseTD},LangType: {GameConst.LangType}");
    }

    protected override void OnStarted()
    {
        Debugs.DebugsInit(GameConst.isUseLog);
        GameConst.MCam = Camera.Main!;
        GameConst.tCamera = GameConst.MCam.Owner.Parent!;
        // GlobalObj survives scene loads, so a later start reuses the living one instead of adding
        // a second.
        if (!GameConst.GlobalObj.IsAlive())
            Scene.KeepAcrossLoads(GameConst.GlobalObj = new SceneObject("GlobalObj"));
        GameConst.isUseBundle = isUseBundle;
        tCamera = tCamera.OrNull() ?? Scene.Find("tCamera")!;
        HttpDownLoad.Ins.InitData();
        // InitUI looks up its windows and masks under these roots, so they are found first.
        FindUiRoots();
        Packer.Ins.InitData();
        InitUI();
        ShowBG(true);
        Say(BootWord.Loading);
        StartRoutine(BeginShow());
    }

    static void FindUiRoots()
    {
        SceneObject canvas = GameConst.tCanvasRoot = Scene.Find("Canvas")!;
        GameConst.CameraUI = canvas.Require<Camera>("CameraUI");
        GameConst.tUIRoot = canvas.Require("GroupUI");
        GameConst.tPopRoot = canvas.Require("GroupPop");
        GameConst.tworldcanvas = Scene.Find("worldcanvas")!;
    }

    /// <summary>
    /// The invariant culture keeps the Gregorian calendar and the colons whatever the device's
    /// region.
    /// </summary>
    static void SetClockFromDevice() =>
        PlatCallback.InitCallback().OnWebTimeBack(Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));

    void SettleEdition()
    {
        GameConst.BuildType = isRealBuild ? 1 : 0;
        // Combining with "or" means the switch can turn the mode on but does not clear one already
        // set.
        GameConst.isUseExamine |= isExa;
        if (isYYB)
            GameConst.n1 = 1;
        // 0 selects Chinese and 1 everything else: "zh" gives 0, but "zh" with isForceEnglish
        // gives 1, as does "en".
        GameConst.LangType = App.Language == "zh" && !isForceEnglish ? 0 : 1;
        UiCaption.UseChinese = GameConst.LangType == 0;
    }

    /// <summary>
    /// Runs after GameConst.Init and adjusts the values found there. A real build logs in through
    /// the platform and uses the hot path; a test build skips the login and takes the hot path only
    /// with isForceHot.
    /// </summary>
    void SettlePlatformUse()
    {
        GameConst.isSDKLogin = isRealBuild;
        GameConst.isUseHotPath = isRealBuild || isForceHot;
        // A test build has no platform whose start it could wait for.
        GameConst.isInitSuc |= !isRealBuild;
        // Can only switch the pack off, on iOS; elsewhere the earlier value stands.
        GameConst.isUsePack &= !GameConst.isIOS();
        GameConst.isUseTD |= isFaxing;
    }
}
