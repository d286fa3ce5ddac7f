/*
 * Answers asset requests from the cache or a resident bundle inside the call to Load, and queues
 * the others while their bundles are opened. Update has to run every frame to move these on:
 * AdvanceRequests starts an asset chain once the bundles are open and drops answered requests, and
 * AdvanceChains runs the steps. LoadImme does all the work inside the call instead. Init comes
 * before the first load, because dependencies are known only from the manifest.
 */
namespace ABSpace;

/// <summary>Turns requests for assets into file opens and asset loads without stalling a frame, and caches what it loaded.</summary>
public sealed partial class ResourceMgr
{
    static readonly List<LoadCallBack> mRequestAysnc = [];
    static readonly List<LoadWorking> mLoadWorking = [];
    static ResourceMgr? instance;

    /// <summary>By bundle name, then by the asset name as the caller gave it.</summary>
    readonly Dictionary<string, Dictionary<string, EngineObject>> m_objectList = [];

    public static ResourceMgr Instance => instance ??= new ResourceMgr();

    /// <summary>
    /// Includes answered requests until an update drops them; those answered inside Load are never
    /// queued.
    /// </summary>
    public int taskCount => mRequestAysnc.Count;

    public void Init()
    {
        LoadBundleManifest();
        InitPrefabABName();
    }

    public static void Load(string filename, string assetName, System.Type? type, Action<EngineObject?, object?>? cb, object? arg, bool canUnload)
    {
        ResourceMgr loader = Instance;
        var request = new LoadCallBack { filename = filename.ToLowerInvariant(), assetName = assetName, loadType = type, callback = cb, arg = arg };
        if (loader.GetCacheObject(request.filename, assetName) is { } cached)
        {
            request.DoCallBack(cached);
        }
        else if (loader.GetMemRes(request.filename) is { } resident)
        {
            request.DoCallBack(resident.LoadAsset(loader.parseAssetName(request.filename, assetName), type));
        }
        else
        {
            // Queued before the bundles are opened, because a queued request is what makes
            // CheckUnload spare the bundles it needs.
            mRequestAysnc.Add(request);
            loader.LoadResource(request.filename, canUnload);
        }
    }

    public static EngineObject? LoadImme(string filename, string assetName, System.Type? type, bool canUnload)
    {
        ResourceMgr loader = Instance;
        filename = filename.ToLowerInvariant();
        string fullName = loader.parseAssetName(filename, assetName);
        if (loader.GetMemRes(filename) is { } resident)
            return resident.LoadAsset(fullName, type);
        if (loader.GetCacheObject(filename, assetName) is { } cached)
            return cached;

        // If a dependency cannot be opened, CheckDependIsDone is false and the result is null.
        // fullName is empty when no asset is named and the bundle name ends in a slash.
        loader.LoadDependFile(filename, canUnload, bImme: true);
        if (loader.getAssetBundle(filename, canUnload, bImme: true) is not { } record || !record.CheckDependIsDone() || fullName == "")
            return null;
        EngineObject? asset = record.LoadAsset(fullName, type);
        loader.AddCacheObjectAndUnloadAsset(filename, assetName, asset, bUnload: true);
        return asset;
    }

    public void Update()
    {
        m_checkDependfileList.RemoveAll(static record => record.dependDone || record.CheckDependIsDone());
        // Requests go before chains, so a chain started here gets its first update in the same
        // frame. The request it answers leaves the queue in the next frame at the earliest.
        AdvanceRequests();
        AdvanceChains();
    }

    public bool AddLoadWorking(DownloadItem? item, LoadCallBack? callback, LoadWorkingType workType)
    {
        mLoadWorking.Add(new LoadWorking(item, callback, workType));
        return true;
    }

    public EngineObject? GetCacheObject(string filename, string assetName) =>
        m_objectList.GetValueOrDefault(filename)?.GetValueOrDefault(assetName);

    public bool AddCacheObjectAndUnloadAsset(string filename, string assetName, EngineObject? asset, bool bUnload)
    {
        // A failed load leaves no entry, so a later request tries again.
        if (asset is not null)
        {
            m_objectList.TryAdd(filename, []);
            m_objectList[filename][assetName] = asset;
        }
        if (bUnload)
            OfferForUnloading(filename);
        return true;
    }

    /// <summary>
    /// Null when the bundle is not open or the asset name is empty; LoadResWork then answers its
    /// request with null.
    /// </summary>
    public Pending<EngineObject?>? GetObjectAsync(string filename, string assetName, System.Type? type)
    {
        if (FindAssetBundle(filename) is not { } record)
        {
            Log.Error("GetObjectAsync 失败, ab文件不存在: FileName = " + filename);
            return null;
        }
        string fullName = parseAssetName(filename, assetName);
        if (fullName != "")
            return record.LoadAssetAsync(fullName, type);
        Debugs.LogError($"text is null: {filename},{assetName}");
        return null;
    }

    public EngineObject? GetObject(string filename, string assetName, System.Type? type)
    {
        if (GetCacheObject(filename, assetName) is { } cached)
            return cached;
        if (FindAssetBundle(filename) is { } record)
            return parseAssetName(filename, assetName) is { Length: > 0 } fullName ? record.LoadAsset(fullName, type) : null;
        Log.Error($"GetObject 失败, ab文件不存在: FileName = {filename}--assetName = {assetName}");
        return null;
    }

    // Callbacks may add requests and chains, so both lists are walked by index.
    void AdvanceRequests()
    {
        for (int i = 0; i < mRequestAysnc.Count; i++)
        {
            LoadCallBack request = mRequestAysnc[i];
            if (request.step == LoadStep.Answered)
            {
                // Stepping back makes the loop visit the request that moves into this place. The
                // removal must precede the offer, or CheckUnload would still find the bundle
                // needed.
                mRequestAysnc.RemoveAt(i--);
                OfferForUnloading(request.filename);
            }
            else if (request.step == LoadStep.WaitingForBundles && CheckIsDoneAll(request.filename))
            {
                // The new step keeps the next frame from starting a second chain for the same
                // request.
                request.step = LoadStep.LoadingAsset;
                AddLoadWorking(null, request, LoadWorkingType.LOAD);
            }
        }
    }

    static void AdvanceChains()
    {
        // Finished chains are removed before the walk, so no index shifts during it. A chain added
        // during the walk is still reached, as Count is read again on each turn.
        mLoadWorking.RemoveAll(static chain => chain.IsFinish());
        for (int i = 0; i < mLoadWorking.Count; i++)
            mLoadWorking[i].OnUpdate();
    }
}
