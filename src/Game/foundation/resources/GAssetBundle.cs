namespace ABSpace;

/// <summary>The loader's record of one open bundle.</summary>
public sealed class GAssetBundle
{
    public string fileName { get; private set; } = "";
    public Bundle? assetBundle { get; private set; }
    /// <summary>Every bundle that this one depends on was open at the last check.</summary>
    public bool dependDone { get; private set; }
    public int RefCount { get; private set; } = 1;
    public bool CanUnload { get; set; } = true;

    public void InitData(string name, Bundle bundle)
    {
        ResetData();
        fileName = name;
        assetBundle = bundle;
        CheckDependIsDone();
    }

    public void ResetData()
    {
        fileName = "";
        assetBundle = null;
        dependDone = false;
        RefCount = 1;
        CanUnload = true;
    }

    public bool CheckDependIsDone() => dependDone = ResourceMgr.Instance.GetDependFileList(fileName).TrueForAll(ResourceMgr.Instance.IsExist);

    public EngineObject? LoadAsset(string name, System.Type? type)
    {
        EngineObject? asset = assetBundle?.Load(name, type);
        if (assetBundle is null)
            Log.Error($"LoadAsset 失败, ab文件不存在: FileName = {fileName}--assetName = {name}");
        else if (asset is null)
            Log.Error($"LoadAsset 失败: FileName: {fileName}, assetName: {name}");
        return asset;
    }

    public Pending<EngineObject?>? LoadAssetAsync(string name, System.Type? type)
    {
        if (assetBundle is null)
            Log.Error($"LoadAssetAsync 失败, ab文件不存在: FileName = {fileName}--assetName = {name}");
        return assetBundle?.LoadAsync(name, type);
    }

    /// <summary>Closes the file. Assets already loaded from it stay usable.</summary>
    public void Destroy()
    {
        if (assetBundle is null)
            return;
        Debugs.Log("BDestroy: " + assetBundle.Name);
        assetBundle.Close();
        assetBundle = null;
    }

    public void AddRefCount() => RefCount++;

    public void Release()
    {
        if (--RefCount <= 0)
            ResourceMgr.Instance.UnloadAssetBundle(this, bunloadDepend: false);
    }
}

/// <summary>The job of opening one bundle file.</summary>
public sealed class DownloadItem(string file, bool canUnload, DownloadItem.LoadCompletedDelegate? onFinish)
{
    public delegate void LoadCompletedDelegate(DownloadItem item);

    public readonly string filename = file;
    public readonly bool canUnload = canUnload;
    public readonly LoadCompletedDelegate? finishCallBack = onFinish;
    public Bundle? assetBundle;

    /// <summary>Null when there is nothing to wait for, because the bundle is open already.</summary>
    public Pending<Bundle?>? LoadAsync() => HasBundle() ? null : FileUtils.Instance.OpenBundleAsync(filename);

    public void LoadFromMemory()
    {
        if (!HasBundle())
            assetBundle = FileUtils.Instance.OpenBundle(filename);
    }

    public void Finish()
    {
        HasBundle();
        finishCallBack?.Invoke(this);
    }

    // Another load may have opened the bundle meanwhile; then the job takes that one.
    bool HasBundle() => (assetBundle ??= ResourceMgr.Instance.FindAssetBundle(filename)?.assetBundle) is not null;
}
