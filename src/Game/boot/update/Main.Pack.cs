namespace Reefside.Game;

public sealed partial class Main
{
    const string PackName = "pack/pack.pack", PackMarker = "ui/texture/game/game_warningred", NoPack = "0";

    static string PackPath => GameConst.ResourceFolder + PackName;

    public void ResetPack()
    {
        Log.Info("ResetPack!!!");
        Preferences.SetString("LocalPackmd5", NoPack);
        Preferences.SetInt("LastDownloadPosition", 0);
        DeletePackFile();
    }

    public bool isCanLoadPack()
    {
        if (GameConst.isIOS() || !GameConst.isUsePack || netFileData?.VerDic.GetValueOrDefault(PackName) is not { } pack)
            return false;
        string installed = Preferences.GetString("LocalPackmd5", NoPack);
        Log.Info($"LocalPackmd5: {installed}, netmd5:{pack.md5}");
        return installed == NoPack || installed != pack.md5;
    }

    public void CheckPackState()
    {
        if (!File.Exists(GameConst.ResourceFolder + PackMarker) && !isCanLoadPack())
            ResetPack();
    }

    public void CheckPackFirst(Action over)
    {
        if (!isCanLoadPack())
        {
            over();
            return;
        }
        CheckPackState();
        VersionInfo pack = netFileData!.VerDic[PackName];
        if (ListedBytes(pack) > ResourceFiles.MostPackBytes)
        {
            FailPack($"it is listed at more than the {ResourceFiles.MostPackBytes} bytes that it may hold");
            return;
        }
        UIDownload.ShowUI(true);
        UIDownload.SetValue(0);
        Say(BootWord.DownloadingPack, "...");
        BreakDownLoadManager.BeginDownLoad(
            GameConst.HotUpdatePath + pack.downPath, PackPath, fraction => ShowPackProgress(pack, fraction), () => InstallPack(pack, over), FailPack,
            (ListedBytes(pack), HttpDownLoad.Ins.DeadlineFor(ListedBytes(pack))));
    }

    static void DeletePackFile() => ResourceFiles.Attempt(() => File.Delete(PackPath));

    IEnumerator AnnouncePack()
    {
        Say(BootWord.DownloadingPack, "...");
        if (GameConst.GetNet() != NetState.Sim)
            yield break;
        float kilobytes = netFileData!.VerDic[PackName].scale;
        Log.Info("DownPack:" + Megabytes(kilobytes));
        yield return ConfirmDownload(kilobytes);
        Say(BootWord.DownloadingPack);
        HideButton();
    }

    void ShowPackProgress(VersionInfo pack, float fraction)
    {
        UIDownload.SetValue(fraction);
        Say(BootWord.DownloadingPack, $"({Megabytes(pack.scale * fraction)}/{Megabytes(pack.scale)})");
    }

    void InstallPack(VersionInfo pack, Action over)
    {
        Log.Info("pack over: " + pack.md5);
        string? problem = pack.Matches(ResourceFiles.Md5Of(PackPath, ListedBytes(pack)))
            ? ResourceFiles.Attempt(() => Packer.Ins.Unpack(PackPath))
            : "its MD5 is not the listed one";
        // A bad pack goes too, so that the next attempt does not resume it.
        DeletePackFile();
        if (problem is not null)
        {
            FailPack(problem);
            return;
        }
        Preferences.SetString("LocalPackmd5", pack.md5);
        over();
    }

    void FailPack(string reason)
    {
        Log.Warning("The resource pack failed: " + reason);
        UIDownload.ShowUI(false);
        // A folder where the pack or one of its files belongs fails every retry alike.
        if ((Directory.Exists(PackPath) ? PackPath : Packer.Ins.InTheWay) is { } folder)
            Fail(Preferences.NotAFile(folder).Message);
        else
            OfferRetry(BootWord.UpdateFailed);
    }
}
