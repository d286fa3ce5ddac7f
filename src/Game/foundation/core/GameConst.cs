using System.Globalization;

namespace Reefside.Game;

public enum NetState
{
    None = 0,
    Sim = 1,
    Wifi = 2,
}

/// <summary>Build switches, folders, addresses, the game clock and the start-up scene's roots. The boot fills them in.</summary>
public static class GameConst
{
    const string ResourceDirectory = "/assetsresources/";
    const string BuiltInVersionFile = "nocache/fish/android/exVersion_1.0.0.3.xml";

    public static string VersionCodeApp = "1.0.0.5";
    /// <summary>0 is a test build, which never calls the phone's activity; 1 is a real build.</summary>
    public static int BuildType;
    public static int ChannelId = 60000;
    public static int SdkAppID = 3;
    public static string SdkAppKey = "";
    public static string VersionSource = "0";
    public static bool isUsePush = true;
    /// <summary>The publisher-agreement edition.</summary>
    public static bool isUseTD;
    public static bool isUseNetSum;
    public static bool isUseLog = true;
    public static bool isUsePack;
    public static string xmlPath = "";
    public static bool isInitSuc;
    public static string _outFolder = "";
    public static string _inFolder = "";
    public static bool iseditorquit;
    /// <summary>The session id of the platform login; empty until a login succeeds.</summary>
    public static string sid = "";
    public static string DeviceID = "";
    public static bool isSDKLogin = true;
    public static bool isUseHotPath = true;
    /// <summary>Store review mode: review addresses, no advertisement buttons.</summary>
    public static bool isUseExamine;
    public static bool isUseBundle;
    /// <summary>0 shows Chinese texts, anything else English.</summary>
    public static int LangType;

    /// <summary>1 in the store edition, which does not start without a login.</summary>
    public static int n1;
    // Spares, so that a code patch has somewhere to keep state.
    public static bool b1, b2, b3;
    public static int n2, n3;
    public static string s1 = "", s2 = "", s3 = "";
    public static float f1, f2, f3;

    public static VersionManagerInfo ServerVersion = null!;
    public static SourcesInfo? netFileData;

    /// <summary>The game clock in ticks; 0 until the network time has arrived.</summary>
    public static long TimeTick;
    public static DateTime TimeDate = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>The game clock in whole seconds since the year 1.</summary>
    public static long NowSecond;

    public static SceneObject GlobalObj = null!;
    public static Camera CameraUI = null!;
    public static Camera MCam = null!;
    /// <summary>The rig that carries the main camera and follows the player.</summary>
    public static SceneObject tCamera = null!;
    public static SceneObject? tParent;
    public static SceneObject tCanvasRoot = null!;
    public static SceneObject tworldcanvas = null!;
    public static SceneObject tUIRoot = null!;
    public static SceneObject tPopRoot = null!;
    public static bool isCloseAd;

    public static int nVersion => int.Parse(VersionCodeApp.Replace(".", ""), CultureInfo.InvariantCulture);

    /// <summary>Downloads go to the player's folder: the boot wipes this one, so it must never be the packaged one.</summary>
    public static string ResourceParentFolder => _outFolder + ResourceDirectory;
    public static string ResourceFolder => ResourceParentFolder + VersionCodeApp + "/";
    public static string dataBinPath => ResourceFolder + "databin/";
    public static string AppStreamPath => App.PackagedFolder + ResourceDirectory;
    public static string FileStreamPath => isAndroid() ? AppStreamPath : "file://" + AppStreamPath;

    public static string NoticePath => isUseExamine ? ServerVersion.Exa_NoticePath : ServerVersion.Now_NoticePath;
    public static string ServerListPath => isUseExamine ? ServerVersion.Exa_ServerPath : ServerVersion.Now_ServerPath;
    public static string HotUpdatePath => isUseExamine ? ServerVersion.Exa_HotPath : ServerVersion.Now_HotPath;
    public static string netFileListPath => isUseExamine ? ServerVersion.Exa_FilelistPath : ServerVersion.Now_FilelistPath;

    public static string VersionPath =>
        BuildType != 0 && xmlPath != "" ? xmlPath : GameSettings.Current.ContentHost.TrimEnd('/') + "/" + BuiltInVersionFile;

    /// <summary>Every desktop system is one platform, and none of them is an editor.</summary>
    public static bool isEditor() => false;
    public static bool isAndroid() => OperatingSystem.IsAndroid();
    public static bool isIOS() => OperatingSystem.IsIOS();
    public static bool isPC() => false;

    public static NetState GetNet() => (NetState)PlatSDKInterface.Instance.getNetState();

    public static void Init()
    {
        _inFolder = App.PackagedFolder;
        _outFolder = App.DataFolder;
        Log.Info("_inFolder=" + _inFolder);
    }
}
