namespace Reefside.Game;

/// <summary>The one door to the game's content. Assets are asked for by bundle name; a load that fails answers null.</summary>
public sealed partial class SourceManager : BaseManagerBehaviour<SourceManager>
{
    static ResourceMgr Loader => ResourceMgr.Instance;

    public override void InitData()
    {
        AssetBundleLoader.isUseBundle = GameConst.isUseBundle;
        Loader.Init();
    }

    /// <summary>Answers once: inside this call when the asset is cached or the bundle unknown, otherwise in a later frame.</summary>
    public void Load(string bundleName, System.Type? type, Action<EngineObject?>? cb) =>
        Load(bundleName, type, (asset, _) => cb?.Invoke(asset), null);

    public void Load<T>(string bundleName, Action<T?>? cb) where T : EngineObject => Load(bundleName, typeof(T), asset => cb?.Invoke(asset as T));

    public void Load(string bundleName, System.Type? type, Action<EngineObject?, object?>? cb, object? arg) =>
        LoadAll(bundleName, "", type, (asset, given) =>
        {
            try
            {
                cb?.Invoke(asset, given);
            }
            catch (Exception e)
            {
                Debugs.LogError($"Load: {bundleName},error: {e}");
            }
        }, arg);

    public void LoadAll(string bundleName, string assetName, System.Type? type, Action<EngineObject?, object?>? cb, object? arg) =>
        AssetBundleLoader.Load(bundleName, assetName, type, cb, arg, canUnload: false);

    /// <summary>Answers with a fresh instance of the bundle's template. When the load fails it logs and does not answer.</summary>
    public void LoadGameObject(string bundleName, Action<SceneObject>? cb) => Load<SceneObject>(bundleName, template =>
    {
        SceneObject instance = template?.Instantiate() ?? throw new InvalidOperationException("The bundle gave no template.");
        cb?.Invoke(instance);
    });

    /// <summary>Loads several templates and answers once. The slots of resident bundles stay empty.</summary>
    public void LoadObjs(IReadOnlyList<string> bundleNames, Action<SceneObject?[]> cb)
    {
        var templates = new SceneObject?[bundleNames.Count];
        int waiting = bundleNames.Count;
        foreach ((int slot, string name) in bundleNames.Index())
        {
            Load<SceneObject>(name, template =>
            {
                if (template is null)
                    Debugs.LogError("LoadObjs error: " + slot);
                else if (!Loader.IsMemRes(name))
                    templates[slot] = template;
                if (--waiting == 0)
                    cb(templates);
            });
        }
    }

    public EngineObject? Down(string bundleName, System.Type? type = null) => AssetBundleLoader.Down(bundleName, type);

    public T? Down<T>(string bundleName) where T : EngineObject => Down(bundleName, typeof(T)) as T;

    public void AddMemRes(string prefix) => Loader.AddMemRes(prefix);

    public void UnloadResAndDepend(string bundleName) => Loader.UnloadResAndDepend(bundleName, "", bClearRefCache: true);

    public void UnloadAll(bool isunall) => Loader.UnloadAll(isunall);

    public void Restart() => Loader.Restart();

    public bool isExistFile(string localname) =>
        AssetBundleLoader.isUseBundle ? Loader.isExistBundle(localname) : AssetBundleLoader.Down(localname, null) is not null;

    public string[]? GetDependFileArray(string bundleName) => Loader.GetDependFileArray(bundleName);

    public bool isContaiBUI(string preBundle) => Loader.DicPrefabToABs.ContainsKey(preBundle);

    public string? GetUIBName(string preBundle) => Loader.DicPrefabToABs.GetValueOrDefault(preBundle);

    // Materials name their shader by kind, so one loaded from a bundle has nothing to rebind.
    public void ResetShader(SceneObject obj) { }
    public void ResetEditorShader(SceneObject obj) { }

    public void WaitInvoke(float time, Action? func) => StartRoutine(DelayInvoker.Invoke(func, time));

    public void WaitFrameInvoke(Action? func) => StartRoutine(DelayInvoker.InvokeAtFrameEnd(func));

    protected override void OnFrame()
    {
        Loader.Update();
        ExFunc.UpdateTime();
    }
}
