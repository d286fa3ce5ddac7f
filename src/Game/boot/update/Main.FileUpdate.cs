using System.Globalization;

namespace Reefside.Game;

public enum DownResult { None, Success, Fail }

public sealed partial class Main
{
    /// <summary>From this many KB on, a download is worth a bar, and a question on mobile data.</summary>
    const float MaxDownLoadTip = 1024;
    const float KilobytesWorthCounting = 512;
    const float NetworkTimePatience = 6;
    const string NeverMatchingMd5 = "00000000000000000000000000000000";

    public IEnumerator UpdateSource(Action updateOver)
    {
        SourcesInfo remote = netFileData!, local = ReadLocalList();
        Debugs.Log($"localFile Count: {local.VerDic.Count},netFile Count: {remote.VerDic.Count}");
        VersionInfo[] due = [.. remote.allkeys.Select(key => remote.VerDic[key]).Where(entry => IsDue(entry, local))];
        float total = due.Sum(entry => entry.scale);
        GameConst.VersionSource = remote.VerDic.Values.Select(entry => entry.Code).Append(0).Max().ToString(CultureInfo.InvariantCulture);
        Debugs.Log($"DownLen= {total} MaxCode= {GameConst.VersionSource}");

        if (IsCostly(total))
            yield return ConfirmDownload(total);
        yield return DownloadAll(due, total, local);
        if (ResourceFiles.Attempt(() => remote.SaveThisVerInfo(GameConst.ResourceFolder + FileListName)) is { } error)
            Log.Warning("The file list could not be saved: " + error);
        yield return AwaitClock();
        updateOver();
    }

    /// <summary>The copy in use is replaced only by a download that arrived whole and has its listed MD5.</summary>
    public IEnumerator DownLoadFile(string fileName, Action<bool> resultBack)
    {
        string address = GameConst.HotUpdatePath + fileName;
        Debugs.Log("DownLoadFile： " + address);
        string savePath = GameConst.ResourceFolder + StoredName(fileName);
        (DownResult result, byte[]? body) = (DownResult.None, null);
        HttpDownLoad.Ins.DownLoadData(address, bytes => (result, body) = (bytes is null ? DownResult.Fail : DownResult.Success, bytes));
        while (result == DownResult.None)
            yield return Wait.EndOfFrame;
        Log.Info($"result= {result}: savefullpath={savePath}");

        string? problem = body is null ? "nothing arrived" : ResourceFiles.Attempt(() => Store(fileName, body));
        if (problem is not null)
            Log.Warning($"{fileName} was not updated: {problem}");
        resultBack(problem is null);
    }

    /// <summary>Records a downloaded file as not updated, so that the next update fetches it again.</summary>
    public static void ForgetDownload(string key)
    {
        string path = GameConst.ResourceFolder + FileListName;
        var local = new SourcesInfo(path);
        if (local.VerDic.Values.FirstOrDefault(entry => string.Equals(entry.key, key, StringComparison.OrdinalIgnoreCase)) is not { } entry)
            return;
        entry.md5 = NeverMatchingMd5;
        local.SaveThisVerInfo(path);
    }

    static bool IsCostly(float kilobytes) => kilobytes >= MaxDownLoadTip && GameConst.GetNet() == NetState.Sim;

    static SourcesInfo ReadLocalList()
    {
        var list = new SourcesInfo("", true);
        if (ResourceFiles.Attempt(() => list = new SourcesInfo(GameConst.ResourceFolder + FileListName)) is { } error)
            Log.Warning("The local file list counts as empty: " + error);
        return list;
    }

    static bool IsDue(VersionInfo remote, SourcesInfo localList)
    {
        if (remote.key.Contains("pack/pack") || !ResourceFiles.StaysInside(remote.downPath) || !ResourceFiles.StaysInside(remote.key))
            return false;
        string? reason = localList.VerDic.GetValueOrDefault(remote.key) switch
        {
            null => "No: " + remote.key,
            var local when local.md5 == remote.md5 => local.Code == remote.Code ? null : $"{local.Code}!={remote.Code}",
            var local => remote.Matches(ResourceFiles.Md5Of(GameConst.ResourceFolder + remote.key)) ? null : $"{remote.md5}>>{local.md5}",
        };
        if (reason is not null)
            Debugs.Log(reason);
        return reason is not null;
    }

    static string StoredName(string listed)
    {
        bool keepsCase = Path.GetExtension(listed) is ".dll" or ".zip" || listed.Contains("lua/") || listed.Contains("databin/");
        return velmarox_VersionManager.Instance.removeCode(keepsCase ? listed : listed.ToLowerInvariant());
    }

    static IEnumerator AwaitNetworkTime()
    {
        for (float deadline = Clock.RealTime + NetworkTimePatience; GameConst.TimeTick == 0 && Clock.RealTime < deadline;)
            yield return Wait.EndOfFrame;
    }

    IEnumerator AwaitClock()
    {
        yield return AwaitNetworkTime();
        UIBG.SetSliderValue(1);
        yield return Wait.Seconds(1);
        if (GameConst.TimeTick == 0)
            SetClockFromDevice();
    }

    void Store(string listed, byte[] body)
    {
        byte[] bytes = listed.Contains("databin/") ? ITools.Ins.Decompress(body) : body;
        VersionInfo? entry = netFileData?.VerDic.GetValueOrDefault(velmarox_VersionManager.Instance.removeCode(listed));
        if (entry?.Matches(ITools.Ins.GetMD5FromBytes(bytes, islower: true)) != true)
            throw new InvalidDataException("its MD5 is not the listed one");
        ResourceFiles.Replace(ResourceFiles.PathInside(GameConst.ResourceFolder, StoredName(listed)), bytes);
    }

    IEnumerator DownloadAll(VersionInfo[] due, float total, SourcesInfo local)
    {
        if (total >= MaxDownLoadTip && !GameConst.isUseExamine)
        {
            UIDownload.ShowUI(true);
            UIDownload.SetValue(0);
        }
        UIBG.SetSliderValue(0.3f);
        float done = 0;
        foreach ((int index, VersionInfo entry) in due.Index())
        {
            entry.isActiveAsset = false;
            yield return DownLoadFile(entry.downPath, succeeded =>
            {
                if (!succeeded)
                    RecordAsNotUpdated(entry, local);
            });
            ShowFileProgress(done += entry.scale, total);
            UIBG.SetSliderValue(0.3f + 0.5f * index / due.Length);
        }
        UIBG.SetSliderValue(0.8f);
        UIDownload.ShowUI(false);
        Say(BootWord.UpdateDone);
        yield return Wait.EndOfFrame;
    }

    /// <summary>The saved list then differs from the server's, so the next start tries the file again.</summary>
    void RecordAsNotUpdated(VersionInfo entry, SourcesInfo local)
    {
        Debugs.Log("fail>>" + entry.key);
        if (local.VerDic.TryGetValue(entry.key, out VersionInfo? old))
            netFileData!.VerDic[entry.key] = old;
        else
            entry.md5 = NeverMatchingMd5;
    }

    void ShowFileProgress(float done, float total)
    {
        string ending = "...";
        if (total >= KilobytesWorthCounting && !GameConst.isUseExamine)
        {
            ending += $"{Megabytes(done)}/{Megabytes(total)}  ";
            UIDownload.SetValue(done / total);
        }
        Say(BootWord.Downloading, IsCostly(total) ? ending + Word(BootWord.OnMobileData) : ending);
    }
}
