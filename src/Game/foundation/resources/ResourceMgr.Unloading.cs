namespace ABSpace;

// The game opens every bundle as not unloadable, so for it these only drop cached assets.
public sealed partial class ResourceMgr
{
    public bool CheckUnload(GAssetBundle? record) =>
        record is { CanUnload: true } && mRequestAysnc.TrueForAll(request => request.IsUnload(record.fileName));

    public void Unload(string fileName, bool bUnloadObj, bool bunloadDepend)
    {
        if (bUnloadObj)
            RemoveCacheObject(fileName);
        if (FindAssetBundle(fileName) is not { } record || (!bUnloadObj && IsMemRes(fileName)) || !CheckUnload(record))
            return;
        record.Destroy();
        m_assetfileList.Remove(fileName);
        m_checkDependfileList.RemoveAll(waiting => waiting == record);
        if (bunloadDepend)
            UnloadDependFile(fileName);
    }

    public void UnloadAssetBundle(GAssetBundle? record, bool bunloadDepend)
    {
        if (record is not null)
            Unload(record.fileName, bUnloadObj: false, bunloadDepend);
    }

    public bool UnloadDependFile(string fileName)
    {
        if (GetDependFileArray(fileName) is not { } dependencies)
            return false;
        foreach (string dependency in dependencies.Where(name => !IsMemRes(name)))
            Unload(dependency, bUnloadObj: true, bunloadDepend: false);
        return true;
    }

    /// <summary>Drops a bundle with its dependencies, sparing those that the bundle <paramref name="fileFilter"/> needs.</summary>
    public void UnloadResAndDepend(string fileName, string fileFilter, bool bClearRefCache)
    {
        foreach (string name in WithDependencies(fileName).Except(WithDependencies(fileFilter)).Where(name => !IsMemRes(name)))
        {
            if (bClearRefCache)
                GetReverseDependList(name)?.ForEach(RemoveCacheObject);
            Unload(name, bUnloadObj: true, bunloadDepend: false);
        }
    }

    /// <summary>Drops all that can be dropped. The garbage collector frees the assets that nothing refers to any more.</summary>
    public void UnloadAll(bool bClear)
    {
        if (bClear)
            ClearCacheObjects();
        foreach (string name in m_assetfileList.Keys.Reverse().ToArray())
            Unload(name, bUnloadObj: true, bunloadDepend: true);
        foreach (GAssetBundle record in m_assetfileList.Values)
            record.CheckDependIsDone();
        // Nothing less than a full collection frees an island's worth of assets that has lived long enough to grow old.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void RemoveCacheObject(string filename) => m_objectList.Remove(filename);

    public void ClearCacheObjects() => m_objectList.Clear();

    public List<string>? GetReverseDependList(string name) => m_fileLoadReverseDependList.GetValueOrDefault(name)?.ToList();

    /// <summary>Closes everything and reads the manifest again. Pending requests are never answered.</summary>
    public void Restart()
    {
        m_bundleManifest = null;
        ClearCacheObjects();
        mRequestAysnc.ForEach(request => request.SetCallbackNull());
        foreach (GAssetBundle record in m_assetfileList.Values)
            record.Destroy();
        m_assetfileList.Clear();
        m_fileDependList.Clear();
        m_fileLoadReverseDependList.Clear();
        LoadBundleManifest();
    }

    public bool IsFont(string name) => name.Contains("font");

    public void printLog()
    {
        Log.Info("======== cached assets ========");
        foreach ((string bundle, Dictionary<string, EngineObject> assets) in m_objectList)
            Log.Info(bundle + string.Concat(assets.Keys.Select(asset => "\t\t" + parseAssetName(bundle, asset))));
        Log.Info($"open bundles: {m_assetfileList.Count}, cached assets: {m_objectList.Values.Sum(assets => assets.Count)}");
        Log.Info("===============================");
    }

    void OfferForUnloading(string filename)
    {
        if (uLoadAssetDefine.LOAD_FINISH_UNLOAD)
            UnloadAssetBundle(FindAssetBundle(filename), bunloadDepend: true);
    }

    string[] WithDependencies(string name) =>
        string.IsNullOrEmpty(name) ? [] : [.. GetDependFileList(name.ToLowerInvariant()), name.ToLowerInvariant()];
}
