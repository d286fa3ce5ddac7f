/*
 * Loads an asset through ResourceMgr or BuiltInResources, as isUseBundle decides at each call.
 * Load and the longer Down answer through a callback, the shorter Down by its return value.
 */
namespace ABSpace;

/// <summary>Chooses between bundles, which can be updated, and the application's built-in resources.</summary>
public static class AssetBundleLoader
{
    const string BuiltInFolder = "OriAssets/";

    public static bool isUseBundle;

    /// <summary>
    /// Without bundles the callback runs before Load returns, and assetname and canUnload are
    /// ignored. A missing bundle is answered with null, so callbacks must accept null.
    /// </summary>
    public static void Load(string assetbundle, string assetname, System.Type? t, Action<EngineObject?, object?>? cb, object? arg, bool canUnload)
    {
        if (!isUseBundle)
        {
            EngineObject? asset = Down(assetbundle, t);
            cb?.Invoke(asset, arg);
        }
        else if (ResourceMgr.Instance.isExistBundle(assetbundle))
        {
            ResourceMgr.Load(assetbundle, assetname, t, cb, arg, canUnload);
        }
        else
        {
            Debugs.LogWarning("no bundle: " + assetbundle);
            cb?.Invoke(null, arg);
        }
    }

    /// <summary>
    /// Without bundles, "ui/shop" is loaded from "OriAssets/ui/shop".
    /// </summary>
    public static EngineObject? Down(string assetbundle, System.Type? resType) => isUseBundle
        ? ResourceMgr.LoadImme(assetbundle, "", resType, canUnload: false)
        : BuiltInResources.Load(BuiltInFolder + assetbundle, resType);

    public static void Down(string assetbundle, System.Type? resType, Action<EngineObject?, object?>? cb) =>
        Load(assetbundle, "", resType, cb, null, canUnload: true);

    /// <summary>
    /// Loads nothing: it logs an error and returns null whatever the arguments.
    /// </summary>
    public static EngineObject? ResourcesLoadAsset(string assetName, System.Type? resType)
    {
        Log.Error("Error!!! ResourcesLoadAssrt be use in Editor, is't Editor environment please use assetbundle load assrt!");
        return null;
    }
}
