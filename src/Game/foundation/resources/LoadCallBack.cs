/*
 * Holds the loader's limits and switches and the record of one asset request. A request starts at
 * WaitingForBundles, and ResourceMgr moves it to LoadingAsset once its bundle and the dependencies
 * are open. DoCallBack marks it Answered, by which a later update knows to drop it from the queue.
 */
namespace ABSpace;

public static class uLoadAssetDefine
{
    public const int MAX_AB_TASK = 5;
    public const int MAX_ASSET_TASK = 5;

    public static readonly bool CREATE_AB_ASYNC = true;
    public static readonly bool LOAD_ASSET_ASYNC = true;
    public static readonly bool LOAD_FINISH_UNLOAD = true;
}

public enum LoadStep
{
    WaitingForBundles = 0,
    LoadingAsset = 1,
    Answered = 2,
}

/// <summary>One request for an asset.</summary>
public sealed class LoadCallBack
{
    /// <summary>Empty for the bundle's default asset.</summary>
    public string assetName = "";
    public LoadStep step;
    public string filename = "";
    public Action<EngineObject?, object?>? callback;
    public object? arg;
    public System.Type? loadType;

    /// <summary>
    /// The step changes before the callback runs, so a request whose callback throws still counts
    /// as answered.
    /// </summary>
    public void DoCallBack(EngineObject? res)
    {
        step = LoadStep.Answered;
        callback?.Invoke(res, arg);
    }

    public void SetCallbackNull() => callback = null;

    public bool isCallBackNull() => callback is null;

    public void Reset()
    {
        filename = "";
        callback = null;
        arg = null;
        loadType = null;
        step = LoadStep.WaitingForBundles;
    }

    /// <summary>Whether this request can do without the named bundle.</summary>
    public bool IsUnload(string name) => filename != name && !ResourceMgr.Instance.IsDependFile(filename, name);
}
