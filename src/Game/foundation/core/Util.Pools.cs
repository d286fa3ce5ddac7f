namespace Reefside.Game;

public sealed partial class Util
{
    public bool isHavePool(string name) => ObjectPoolManager.Ins.GetPool(name) is not null;

    /// <summary>An instance from the pool named after the template. Give it back with <see cref="ReleasetPoolObj"/>.</summary>
    public SceneObject GetPoolObj(SceneObject? template, int maxsize, int cleartime = GameObjectPool.DefaultExpiry)
    {
        SceneObject source = template.OrNull() ?? new SceneObject("newpoolpre");
        return TakeFromPool(source.Name, source, maxsize, cleartime);
    }

    public void GetASyPoolObj(string bundleName, int maxsize, Action<SceneObject>? callback) =>
        SourceManager.Ins.Load<SceneObject>(bundleName, template =>
            callback?.Invoke(TakeFromPool(bundleName, template, maxsize, GameObjectPool.DefaultExpiry)));

    public void ReleasetPoolObj(string name, SceneObject obj) => ObjectPoolManager.Ins.Release(name, obj);

    public void CheckAvailablePool(string name)
    {
        if (ObjectPoolManager.Ins.GetPool(name) is { } pool)
            pool.CheckAvailable();
        else
            Debugs.Log("poolnames: " + name);
    }

    static SceneObject TakeFromPool(string name, SceneObject? template, int maxsize, int cleartime)
    {
        ObjectPoolManager pools = ObjectPoolManager.Ins;
        GameObjectPool pool = pools.GetPool(name) ?? pools.CreateObjPool(name, GameObjectPool.DefaultInitialSize, maxsize, template, cleartime);
        return pool.GetObj("");
    }
}
