namespace ABSpace;

// The table of open bundles, and the resident ones among them.
public sealed partial class ResourceMgr
{
    const int Refused = -1;

    readonly OrderedDictionary<string, GAssetBundle> m_assetfileList = [];
    readonly List<GAssetBundle> m_checkDependfileList = [];
    /// <summary>Bundles whose file is being opened.</summary>
    readonly HashSet<string> m_downloadRecordList = [];
    readonly Dictionary<string, HashSet<string>> m_fileLoadReverseDependList = [];
    readonly HashSet<string> m_memResList = [];
    readonly Dictionary<string, GAssetBundle> m_memResDic = [];

    public bool IsExist(string name) => m_assetfileList.ContainsKey(name);

    public GAssetBundle? FindAssetBundle(string name) => m_assetfileList.GetValueOrDefault(name);

    public bool CheckIsDoneAll(string name) => FindAssetBundle(name) is { } record && (record.dependDone || record.CheckDependIsDone());

    /// <summary>Registers an open bundle. The first load to open it decides whether it may ever be unloaded.</summary>
    public bool Add(string name, Bundle bundle, bool canUnload)
    {
        if (IsExist(name))
            return false;
        var record = new GAssetBundle();
        record.InitData(name, bundle);
        record.CanUnload = canUnload;
        m_assetfileList[name] = record;
        if (!record.dependDone)
            m_checkDependfileList.Add(record);
        foreach (string dependency in GetDependFileList(name))
        {
            m_fileLoadReverseDependList.TryAdd(dependency, []);
            m_fileLoadReverseDependList[dependency].Add(name);
        }
        return true;
    }

    /// <summary>The record of the bundle, opening it when needed. Null while an asynchronous open is on its way.</summary>
    public GAssetBundle? getAssetBundle(string name, bool canUnload, bool bImme)
    {
        if (!IsExist(name) && LoadAssetBundleFile(name, canUnload, bImme) == Refused)
            return null;
        GAssetBundle? record = FindAssetBundle(name);
        if (record is not null && IsMemRes(name))
            AddMemResDic(name, record);
        return record;
    }

    public int LoadAssetBundleFile(string name, bool canUnload, bool bImme)
    {
        if (!bImme)
        {
            if (!m_downloadRecordList.Add(name))
                return Refused;
            AddLoadWorking(new DownloadItem(name, canUnload, OnLoadAssetBundleFileCompleted), null, LoadWorkingType.CAB);
            return 0;
        }
        if (FileUtils.Instance.OpenBundle(name) is not { } bundle)
        {
            Log.Error("创建AssetBundle文件失败 LoadFromMemory() " + name);
            return Refused;
        }
        Add(name, bundle, canUnload);
        return 0;
    }

    public void OnLoadAssetBundleFileCompleted(DownloadItem item)
    {
        m_downloadRecordList.Remove(item.filename);
        if (item.assetBundle is not null)
        {
            Add(item.filename, item.assetBundle, item.canUnload);
            return;
        }
        // Requests that only depend on the file are answered too: they could never finish.
        List<LoadCallBack> failed =
            mRequestAysnc.FindAll(request => request.step == LoadStep.WaitingForBundles && !request.IsUnload(item.filename));
        mRequestAysnc.RemoveAll(failed.Contains);
        failed.Reverse();
        foreach (LoadCallBack request in failed)
            request.DoCallBack(null);
    }

    public void ClearDownloadRecord() => m_downloadRecordList.Clear();

    public void AddMemRes(string prefix) => m_memResList.Add(prefix);

    public bool IsMemRes(string name) => m_memResList.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>A resident bundle that can be read at once: it is open, and so are its dependencies.</summary>
    public GAssetBundle? GetMemRes(string name) =>
        m_memResDic.GetValueOrDefault(name) is { assetBundle: not null } record && CheckIsDoneAll(name) ? record : null;

    public void AddMemResDic(string name, GAssetBundle record) => m_memResDic[name] = record;

    void LoadResource(string filename, bool canUnload)
    {
        LoadDependFile(filename, canUnload, bImme: false);
        if (getAssetBundle(filename, canUnload, bImme: false) is { } record && !record.CheckDependIsDone())
            m_checkDependfileList.Add(record);
    }

    void LoadDependFile(string filename, bool canUnload, bool bImme)
    {
        foreach (string dependency in GetDependFileList(filename))
            getAssetBundle(dependency, canUnload, bImme);
    }
}
