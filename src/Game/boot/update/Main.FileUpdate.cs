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
    const float ListedSizeRounding = 0.05f;
    const int PackedGrowthDivisor = 100, PackedOverhead = 1024;
    const int DownloadsAtOnce = 8;
    const string PackedEnding = ".gz";
    // Enough turns that eight fetches at once seldom share one, and few enough to keep for good.
    const int StoringTurns = 64;
    static readonly SemaphoreSlim[] Storing = [.. Enumerable.Range(0, StoringTurns).Select(_ => new SemaphoreSlim(1))];

    // A long list would otherwise fill the log with one line a file.
    const int MostFilesLogged = 100;

    public IEnumerator UpdateSource(Action updateOver)
    {
        SourcesInfo remote = netFileData!, local = ReadLocalList();
        Debugs.Log($"localFile Count: {local.VerDic.Count},netFile Count: {remote.VerDic.Count}");
        VersionInfo[] due = Decide(remote, local);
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
        Task<bool> work = App.Outside(FetchAndStore(fileName));
        yield return Wait.Until(() => work.IsCompleted);
        resultBack(work.Result);
    }

    /// <summary>
    /// Fetches, unpacks, checks and stores one file, all off the frame and all on disk. Neither the download nor what it unpacks to
    /// may pass the listed size or <see cref="ResourceFiles.MostFileBytes"/>, and the download must come within a deadline that fits it.
    /// </summary>
    Task<bool> FetchAndStore(string fileName, bool isTold = true)
    {
        string address = GameConst.HotUpdatePath + fileName;
        if (isTold)
            Debugs.Log("DownLoadFile： " + address);
        string folder = GameConst.ResourceFolder, stored = StoredName(fileName), savePath = folder + stored;
        VersionInfo? entry = netFileData?.VerDic.GetValueOrDefault(velmarox_VersionManager.Instance.removeCode(fileName));
        return Task.Run(async () =>
        {
            string? problem = entry is null ? "it is not listed"
                : ListedBytes(entry) > ResourceFiles.MostFileBytes ? $"it is listed at more than the {ResourceFiles.MostFileBytes} bytes that a file may hold"
                : null;
            try
            {
                if (problem is null)
                    await FetchChecked(address, ResourceFiles.PathInside(folder, stored), fileName.Contains("databin/"), entry!);
            }
            catch (Exception exception) when (exception is HttpRequestException or TimeoutException or InvalidDataException
                or OperationCanceledException or IOException or UriFormatException or UnauthorizedAccessException)
            {
                problem = exception.Message;
            }
            if (isTold)
                Log.Info($"result= {(problem is null ? DownResult.Success : DownResult.Fail)}: savefullpath={savePath}");
            if (problem is not null && isTold)
                Log.Warning($"{fileName} was not updated: {problem}");
            return problem is null;
        });
    }

    /// <summary>The new copy is made beside the old one and takes its place only once it has its listed MD5; a failure leaves no trace.</summary>
    static async Task FetchChecked(string address, string path, bool isPacked, VersionInfo entry)
    {
        string fresh = path + ResourceFiles.FreshEnding, packed = path + PackedEnding + ResourceFiles.FreshEnding;
        // Two listed names may differ only in case and so share a stored file: one fetch of it at a time keeps it whole.
        SemaphoreSlim turn = Storing[(StringComparer.OrdinalIgnoreCase.GetHashCode(path) & int.MaxValue) % Storing.Length];
        await turn.WaitAsync();
        try
        {
            await HttpDownLoad.Ins.FetchTo(address, isPacked ? packed : fresh, MostDownloadBytes(isPacked, entry));
            if (isPacked)
            {
                ITools.Ins.DecompressFile(packed, fresh, ListedBytes(entry));
                File.Delete(packed);
            }
            if (!entry.Matches(ResourceFiles.Md5Of(fresh)))
                throw new InvalidDataException("its MD5 is not the listed one");
            PlayerFolder.Move(fresh, path);
        }
        finally
        {
            ResourceFiles.Attempt(() => File.Delete(packed));
            ResourceFiles.Attempt(() => File.Delete(fresh));
            turn.Release();
        }
    }

    /// <summary>The listed size is rounded to a tenth of a KB.</summary>
    static long ListedBytes(VersionInfo entry) => (long)Math.Ceiling((Math.Max(entry.scale, 0) + ListedSizeRounding) * 1024);

    /// <summary>A file that is sent packed may come out a little larger than its plain bytes when these do not pack.</summary>
    static long MostDownloadBytes(bool isPacked, VersionInfo entry)
    {
        long plain = ListedBytes(entry);
        return isPacked ? plain + plain / PackedGrowthDivisor + PackedOverhead : plain;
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

    /// <summary>The files to fetch, in list order. A long list is told of in the log by its first lines and a count.</summary>
    static VersionInfo[] Decide(SourcesInfo remote, SourcesInfo local)
    {
        List<VersionInfo> due = [];
        foreach (VersionInfo entry in remote.allkeys.Select(key => remote.VerDic[key]))
        {
            if (WhyDue(entry, local) is not { } reason)
                continue;
            if (due.Count < MostFilesLogged)
                Debugs.Log(reason);
            due.Add(entry);
        }
        if (due.Count > MostFilesLogged)
            Debugs.Log($"and {due.Count - MostFilesLogged} more files");
        return [.. due];
    }

    static string? WhyDue(VersionInfo remote, SourcesInfo localList)
    {
        if (remote.key.Contains("pack/pack") || !ResourceFiles.StaysInside(remote.downPath) || !ResourceFiles.StaysInside(remote.key))
            return null;
        return localList.VerDic.GetValueOrDefault(remote.key) switch
        {
            null => "No: " + remote.key,
            var local when local.md5 == remote.md5 => local.Code == remote.Code ? null : $"{local.Code}!={remote.Code}",
            var local => remote.Matches(ResourceFiles.Md5Of(GameConst.ResourceFolder + remote.key, ListedBytes(remote))) ? null : $"{remote.md5}>>{local.md5}",
        };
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

    /// <summary>Several files are fetched at once off the frame, which only shows how far they are: a long list takes seconds, not frames.</summary>
    IEnumerator DownloadAll(VersionInfo[] due, float total, SourcesInfo local)
    {
        if (total >= MaxDownLoadTip && !GameConst.isUseExamine)
        {
            UIDownload.ShowUI(true);
            UIDownload.SetValue(0);
        }
        UIBG.SetSliderValue(0.3f);
        var succeeded = new bool[due.Length];
        int[] finished = [0];
        float done = 0;
        Task all = App.Outside(Parallel.ForEachAsync(Enumerable.Range(0, due.Length), new ParallelOptions { MaxDegreeOfParallelism = DownloadsAtOnce }, async (index, _) =>
        {
            due[index].isActiveAsset = false;
            succeeded[index] = await FetchAndStore(due[index].downPath, isTold: index < MostFilesLogged);
            Interlocked.Increment(ref finished[0]);
        }));
        for (int shown = 0; shown < due.Length && !all.IsFaulted;)
        {
            yield return Wait.EndOfFrame;
            int now = Volatile.Read(ref finished[0]);
            if (now == shown)
                continue;
            done += due[shown..now].Sum(entry => entry.scale);
            ShowFileProgress(done, total);
            UIBG.SetSliderValue(0.3f + 0.5f * (now - 1) / due.Length);
            shown = now;
        }
        yield return Wait.Until(() => all.IsCompleted);
        // What failed in a way of its own counts as not updated, like any other failure.
        if (all.Exception is { } fault)
            Log.Warning("The update of files broke off: " + fault.GetBaseException().Message);
        VersionInfo[] failed = [.. due.Where((_, index) => !succeeded[index])];
        foreach ((int index, VersionInfo entry) in failed.Index())
            RecordAsNotUpdated(entry, local, isTold: index < MostFilesLogged);
        if (failed.Length > 0)
            Log.Warning($"{failed.Length} of {due.Length} files were not updated.");
        UIBG.SetSliderValue(0.8f);
        UIDownload.ShowUI(false);
        Say(BootWord.UpdateDone);
        yield return Wait.EndOfFrame;
    }

    /// <summary>The saved list then differs from the server's, so the next start tries the file again.</summary>
    void RecordAsNotUpdated(VersionInfo entry, SourcesInfo local, bool isTold)
    {
        if (isTold)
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
