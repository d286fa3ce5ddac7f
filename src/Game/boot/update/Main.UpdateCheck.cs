namespace Reefside.Game;

public sealed partial class Main
{
    const float PlatformStartPatience = 5;

    // Bounds on what a server may send as its version file and its file list; the shipped ones are far smaller.
    const int MostVersionBytes = 64 * 1024, MostFileListBytes = 16 * 1024 * 1024;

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
        Say(BootWord.FetchingVersion, "...");
        Debugs.Log("VersionPath:" + GameConst.VersionPath);
        Task<string?> version = App.Outside(HttpDownLoad.Ins.DownloadString(GameConst.VersionPath, MostVersionBytes));
        yield return Wait.Until(() => version.IsCompleted);
        if (!TakeVersionFile(version.Result))
            yield break;
        yield return Wait.EndOfFrame;

        if (AppIsTooOld())
        {
            UIOK.CheckUI(NewVersionNotice(), JumpDownApp, gameQuit);
            // This version may not be played any more: the boot stops here for good.
            while (true)
                yield return null;
        }
        Log.Info("isUseExamine: " + GameConst.isUseExamine);
        Debugs.Log("netlistPath:" + GameConst.netFileListPath);
        Task<(SourcesInfo? List, string Problem)> list = App.Outside(FetchFileList(GameConst.netFileListPath));
        yield return Wait.Until(() => list.IsCompleted);
        if (list.Result.List is null)
        {
            Log.Info("netFileListPath fail>>>>" + list.Result.Problem);
            OfferRetry(BootWord.UpdateFailed);
            yield break;
        }
        netFileData = list.Result.List;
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

    /// <summary>What the new-version dialog says: the server's words, or ours when it gives none.</summary>
    static string NewVersionNotice() =>
        string.IsNullOrWhiteSpace(GameConst.ServerVersion.JumpInfo) ? Word(BootWord.NewVersion) : GameConst.ServerVersion.JumpInfo;

    bool TakeVersionFile(string? text)
    {
        if (text is null)
            Log.Info("VersionPath fail>>>>");
        else
            Debugs.Log($"The version file holds {text.Length} characters.");
        if (string.IsNullOrEmpty(text))
        {
            OfferRetry(BootWord.UpdateFailed);
            return false;
        }
        GameConst.ServerVersion = new VersionManagerInfo(text, true);
        return true;
    }

    /// <summary>Fetches and reads the list off the frame, since it may be long: the list, or what went wrong.</summary>
    static Task<(SourcesInfo? List, string Problem)> FetchFileList(string address) => Task.Run(async () =>
    {
        if (await HttpDownLoad.Ins.DownloadString(address, MostFileListBytes) is not { } text)
            return (null, "");
        SourcesInfo? read = null;
        string problem = ResourceFiles.Attempt(() => read = new SourcesInfo(text, true)) ?? "";
        return (read, problem);
    });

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
