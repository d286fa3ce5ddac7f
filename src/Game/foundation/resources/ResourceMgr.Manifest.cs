namespace ABSpace;

public sealed partial class ResourceMgr
{
    const string ManifestAlias = "assetbundle";

    /// <summary>Short name (the last part of the path) to full bundle name.</summary>
    public readonly Dictionary<string, string> DicPrefabToABs = [];

    readonly Dictionary<string, string[]> m_fileDependList = [];
    BundleManifest? m_bundleManifest;

    public void LoadBundleManifest()
    {
        if (!AssetBundleLoader.isUseBundle)
            return;
        string path = FileUtils.Instance.fullPathForManifest();
        Debugs.Log($"isExists: {File.Exists(path)}: {path}");
        Bundle? bundle = FileUtils.Instance.OpenBundle(Bundle.RootName);
        m_bundleManifest = bundle?.Load<BundleManifest>(BundleManifest.AssetName);
        bundle?.Close();
        if (m_bundleManifest is null)
            Log.Error($"No content can be loaded: the bundle manifest {path} is missing or damaged.");
    }

    public void InitPrefabABName()
    {
        foreach (string name in m_bundleManifest?.BundleNames ?? [])
        {
            if (!DicPrefabToABs.TryAdd(ShortName(name), name))
                Debugs.LogError("samename: " + ShortName(name));
        }
    }

    /// <summary>Compares short names only, so a bundle of that name in any folder counts.</summary>
    public bool isExistBundle(string abname) => DicPrefabToABs.ContainsKey(ShortName(abname).ToLowerInvariant());

    /// <summary>The bundle's dependencies at all levels; null without a manifest.</summary>
    public string[]? GetDependFileArray(string name)
    {
        if (m_bundleManifest is null)
            return null;
        if (!m_fileDependList.TryGetValue(name, out string[]? dependencies))
            m_fileDependList[name] = dependencies = m_bundleManifest.AllDependenciesOf(name);
        return dependencies;
    }

    public List<string> GetDependFileList(string name) => [.. GetDependFileArray(name) ?? []];

    public bool IsDependFile(string fileName, string dependName) => GetDependFileArray(fileName)?.Contains(dependName) == true;

    /// <summary>Unless the caller names one, a bundle's asset is named like the last part of the bundle's name.</summary>
    public string parseAssetName(string filename, string assetName)
    {
        if (!string.IsNullOrEmpty(assetName))
            return assetName;
        return filename == ManifestAlias ? BundleManifest.AssetName : filename[(filename.LastIndexOf('/') + 1)..];
    }

    static string ShortName(string name) => Path.GetFileNameWithoutExtension(name);
}
