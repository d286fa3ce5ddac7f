namespace Reefside.Game;

public sealed partial class Main
{
    const float PlatformStartPatience = 5;

    /// <summary>The server's file list, once the update check has fetched it.</summary>
    public SourcesInfo? netFileData;

    public Routine? CorCheckVer;

    public void BeginCheckUpdate()
    {
        StopRoutine(CorCheckVer);
        CorCheckVer = StartRoutine(yieldCheckUpdate());
    }

    public IEnumerator yieldCheckUpdate()
    {
        Say(BootWord.CheckingForUpdates);
        yield return Wait.EndOfFrame;
        if (!GameConst.isUseHotPath)
            SetClockFromDevice();
        if (GameConst.GetNet() == NetState.None)
            OfferRetry(BootWord.NoNetwork);
        else
            yield return GameConst.isUseHotPath ? UpdateFromServer() : StartWithPackagedFiles();
    }

    IEnumerator StartWithPackagedFiles()
    {
        GameConst.ServerVersion = VersionManagerInfo.BuiltIn();
        UIBG.SetSliderValue(1);
        yield return Wait.Seconds(1);
        LoadScript();
    }

    IEnumerator UpdateFromServer()
    {
        yield return AwaitPlatform();
        if (!GameConst.isInitSuc)
        {
            RestartCheck();
            yield break;
        }
        if (!FetchVersionFile())
            yield break;
        yield return Wait.EndOfFrame;

        if (AppIsTooOld())
        {
            UIOK.CheckUI(GameConst.ServerVersion.JumpInfo, JumpDownApp, gameQuit);
            // This version may not be played any more: the boot stops here for good.
            while (true)
                yield return null;
        }
        Log.Info("isUseExamine: " + GameConst.isUseExamine);
        if (!FetchFileList())
            yield break;
        if (isCanLoadPack())
            yield return AnnouncePack();
        CheckPackFirst(() => StartRoutine(UpdateSource(LoadScript)));
    }

    static IEnumerator AwaitPlatform()
    {
        float since = Clock.RealTime;
        Debugs.Log("isInitSuc: " + GameConst.isInitSuc);
        while (!GameConst.isInitSuc && Clock.RealTime - since < PlatformStartPatience)
            yield return Wait.EndOfFrame;
        if (GameConst.isInitSuc)
            yield break;
        PlatSDKInterface.Instance.Init();
        yield return Wait.Seconds(0.5f);
        yield return Wait.EndOfFrame;
        Debugs.Log("isInitSuc>" + GameConst.isInitSuc);
    }

    static bool AppIsTooOld()
    {
        int age = new VersionCodeInfo(GameConst.VersionCodeApp).isNeedDownApp(GameConst.ServerVersion.VersionInfo);
        // Only a version that is not published yet can be under review.
        GameConst.isUseExamine &= age < 0;
        return age > 0;
    }

    bool FetchVersionFile()
    {
        Say(BootWord.FetchingVersion, "...");
        Debugs.Log("VersionPath:" + GameConst.VersionPath);
        string text = HttpDownLoad.Ins.DownloadString(GameConst.VersionPath, () => Log.Info("VersionPath fail>>>>"));
        Debugs.Log(text);
        if (text.Length == 0)
            OfferRetry(BootWord.UpdateFailed);
        else
            GameConst.ServerVersion = new VersionManagerInfo(text, true);
        return text.Length > 0;
    }

    bool FetchFileList()
    {
        Debugs.Log("netlistPath:" + GameConst.netFileListPath);
        bool failed = false;
        string text = HttpDownLoad.Ins.DownloadString(GameConst.netFileListPath, () => failed = true);
        string? problem = failed ? "" : ResourceFiles.Attempt(() => netFileData = new SourcesInfo(text, true));
        if (problem is null)
            return true;
        Log.Info("netFileListPath fail>>>>" + problem);
        OfferRetry(BootWord.UpdateFailed);
        return false;
    }

    void OfferRetry(int word)
    {
        Say(word);
        ShowReBT();
    }

    void RestartCheck()
    {
        BeginCheckUpdate();
        Say(BootWord.Reconnecting, "...");
        HideButton();
    }

    /// <summary>Waits until the player has agreed to spend mobile data; declining quits.</summary>
    IEnumerator ConfirmDownload(float kilobytes)
    {
        bool accepted = false;
        string size = Megabytes(kilobytes);
        UIOK.CheckUI(Word(BootWord.ConfirmDownload).Replace("lens", size).Replace("size", size), () => accepted = true, gameQuit);
        while (!accepted)
            yield return null;
    }

    static string Megabytes(float kilobytes) => FormattableString.Invariant($"{kilobytes / 1024:0.00}MB");
}
