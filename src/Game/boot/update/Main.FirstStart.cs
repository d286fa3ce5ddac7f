namespace Reefside.Game;

public sealed partial class Main
{
    const string TableFileName = "databin/table_data.bin", FileListName = "filelist.txt";

    /// <summary>The version that changed how styles are stored.</summary>
    const string StyleResetVersion = "1.0.0.5";

    const string LastVersionKey = "LastVersion";

    bool isNewerBuildReported;

    /// <summary>A save from a newer build keeps what that build gave: it is no version change for this one.</summary>
    bool VersionChanged => LastVersion() is var last && last != GameConst.VersionCodeApp && !IsNewerBuild(last);

    public bool isNewClient() => GameConst.isEditor() ? isForceNew : VersionChanged || !Directory.Exists(GameConst.ResourceFolder);

    public void CheckNewPack(Action over)
    {
        if (isNewClient())
        {
            Debugs.Log($"isNewClient:{GameConst.nVersion},GameConst.VersionCodeApp={GameConst.VersionCodeApp}");
            if (VersionChanged && GameConst.VersionCodeApp == StyleResetVersion)
                ResetStyles();
            // The newer build's downloads lie beside this one's missing folder, and stay for that build.
            if (IsNewerBuild(LastVersion()))
                ResetPack();
            else
                DeleteDownloads();
        }
        else if (!NeedsPackagedTables())
        {
            over();
            return;
        }
        StartRoutine(UnpAllResource(() =>
        {
            if (!NeedsPackagedTables() && !IsNewerBuild(LastVersion()))
                Preferences.SetString(LastVersionKey, GameConst.VersionCodeApp);
            over();
        }));
    }

    public IEnumerator UnpAllResource(Action exportfinish)
    {
        Say(BootWord.Unpacking);
        yield return Wait.EndOfFrame;
        Log.Info("streamingAssetsPath=" + GameConst.AppStreamPath);
        // The list goes with the tables: it must never claim newer ones than those in use.
        foreach (string name in (string[])[TableFileName, FileListName])
            yield return ExportLocalFile(GameConst.AppStreamPath + name, GameConst.ResourceFolder + name, null);
        yield return Wait.EndOfFrame;
        exportfinish();
    }

    public IEnumerator ExportLocalFile(string inpath, string savepath, Action? over)
    {
        yield return null;
        if (ResourceFiles.Attempt(() => ResourceFiles.Replace(savepath, File.ReadAllBytes(inpath))) is { } error)
        {
            Log.Info($"ExportLocalFile Error:{error},inpath={inpath}");
            // An older copy left in its place would serve instead of the packaged file.
            if (File.Exists(savepath) && ResourceFiles.Attempt(() => File.Delete(savepath)) is { } stale)
                Log.Warning($"{savepath} could not be removed: {stale}");
            yield break;
        }
        Log.Info($"ExportLocalFile Suc:{inpath}>{savepath}");
        over?.Invoke();
    }

    /// <summary>With updates on, the tables in the resource folder may rightly be newer than the packaged ones.</summary>
    static bool NeedsPackagedTables() =>
        ResourceFiles.Md5Of(GameConst.ResourceFolder + TableFileName, TableManager.LargestTables) is not { } inUse
        || (!GameConst.isUseHotPath && inUse != ResourceFiles.Md5Of(GameConst.AppStreamPath + TableFileName));

    /// <summary>
    /// The version of the last start. One that the save gives but that is damaged, empty included, counts as this version,
    /// and is stored so, since a version's first start resets what the player owns; only a save without it is an older
    /// one. A later version is kept as it is: the save is that build's, which is said once a start.
    /// </summary>
    string LastVersion()
    {
        string stored = Preferences.GetString(LastVersionKey);
        bool isMissing = !Preferences.HasKey(LastVersionKey) && !Preferences.IsDamagedText(LastVersionKey);
        if (isMissing || !Preferences.IsDamagedText(LastVersionKey) && IsVersionNumber(stored))
        {
            if (IsNewerBuild(stored) && !isNewerBuildReported)
            {
                isNewerBuildReported = true;
                Log.Warning($"The save comes from a newer build ({LastVersionKey} {stored}) than this one, {GameConst.VersionCodeApp}: its styles and downloads are kept.");
            }
            return stored;
        }
        SaveText.ReportDamage(LastVersionKey, $"{stored}, counted as {GameConst.VersionCodeApp}");
        Preferences.SetString(LastVersionKey, GameConst.VersionCodeApp);
        return GameConst.VersionCodeApp;
    }

    static bool IsVersionNumber(string text) => text.Split('.') is { Length: > 1 } parts && parts.All(part => part.Length > 0 && part.All(char.IsAsciiDigit));

    /// <summary>Whether a stored version number is later than this build's, part by part, a missing part counting as 0.</summary>
    static bool IsNewerBuild(string version)
    {
        string[] saved = version.Split('.'), own = GameConst.VersionCodeApp.Split('.');
        for (int i = 0; i < Math.Max(saved.Length, own.Length); i++)
        {
            int order = CompareNumbers(i < saved.Length ? saved[i] : "0", i < own.Length ? own[i] : "0");
            if (order != 0)
                return order > 0;
        }
        return false;
    }

    /// <summary>Compares two runs of digits as the numbers they are, however long.</summary>
    static int CompareNumbers(string first, string second)
    {
        (first, second) = (first.TrimStart('0'), second.TrimStart('0'));
        return first.Length != second.Length ? first.Length.CompareTo(second.Length) : string.CompareOrdinal(first, second);
    }

    static void ResetStyles()
    {
        Preferences.SetString("SkinsData", "");
        Preferences.SetInt("CurrentSkinStyle", 1);
        Preferences.SetInt("CurrentPackStyle", 200);
        Preferences.SetInt("CurrentDiveStyle", 300);
        Preferences.SetInt("CurrentPet", -1);
        Preferences.SetInt("CurrentTrialSkin", 1);
        Preferences.SetString("TrialSkinTime", "0");
        Debugs.Log("reset>>>");
    }

    void DeleteDownloads()
    {
        // Whether or not the folder is still there, the pack it held is gone.
        ResetPack();
        string folder = GameConst.ResourceParentFolder;
        if (Path.GetFullPath(folder) == Path.GetFullPath(GameConst.AppStreamPath) || !Directory.Exists(folder))
            return;
        if (ResourceFiles.Attempt(() => Directory.Delete(folder, recursive: true)) is { } error)
            Log.Warning($"Old downloads could not be deleted: {error}");
    }
}
