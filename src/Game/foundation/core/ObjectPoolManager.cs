namespace Reefside.Game;

/// <summary>The named pools of instances that come and go.</summary>
public sealed class ObjectPoolManager : Component
{
    const int SpawnLimit = 100;

    public static ObjectPoolManager Ins = null!;

    readonly Dictionary<string, GameObjectPool> m_GameObjectPools = [];
    SceneObject? m_PoolRootObject;

    public SceneObject PoolRootObject => m_PoolRootObject ??= new SceneObject("ObjectPool", Owner);

    public void Init() => Ins = this;

    public GameObjectPool CreateObjPool(string poolName, int initSize, int maxSize, SceneObject? template,
        int cleartime = GameObjectPool.DefaultExpiry)
    {
        SceneObject source = template.OrNull() ?? new SceneObject(poolName + "_prefab", GameConst.tParent);
        var pool = new GameObjectPool(poolName, source, initSize, maxSize, PoolRootObject, cleartime);
        m_GameObjectPools[poolName] = pool;
        UpdateCheckPool(pool, cleartime);
        return pool;
    }

    public GameObjectPool? GetPool(string poolName) => m_GameObjectPools.GetValueOrDefault(poolName);

    public SceneObject? Get(string poolName, string objnames = "")
    {
        if (GetPool(poolName) is { } pool)
            return pool.GetObj(objnames);
        Log.Error("Get> Invalid pool name: " + poolName);
        return null;
    }

    public void Release(string poolName, SceneObject go) => GetPool(poolName)?.ReturnObjectToPool(poolName, go);

    public void ClosePool(string poolName)
    {
        if (m_GameObjectPools.Remove(poolName, out GameObjectPool? pool))
            pool.Clear();
    }

    public void ClearAllPool()
    {
        foreach (GameObjectPool pool in m_GameObjectPools.Values)
            pool.Clear();
        m_GameObjectPools.Clear();
    }

    public SceneObject Spawn(string poolName, SceneObject? template) =>
        (GetPool(poolName) ?? CreateObjPool(poolName, GameObjectPool.DefaultInitialSize, SpawnLimit, template)).GetObj("");

    public SceneObject? Despawn(string poolName, SceneObject? parent)
    {
        if (GetPool(poolName) is not { } pool)
        {
            Log.Error("Call Spawn first! " + poolName);
            return null;
        }
        SceneObject instance = pool.GetObj("");
        instance.SetParent(parent);
        return instance;
    }

    public void UpdateCheckPool(GameObjectPool pool, float timegap) => StartRoutine(ExpireIdleInstances(pool, timegap));

    /// <summary>
    /// A closed pool ends its check at once rather than after its wait, since the wait would keep its template, and with it
    /// whatever the template hangs under, such as a level that has been left.
    /// </summary>
    static IEnumerator ExpireIdleInstances(GameObjectPool pool, float timegap)
    {
        yield return Wait.EndOfFrame;
        while (pool.poolSize != 0)
        {
            double due = Clock.ExactTime + timegap;
            yield return Wait.Until(() => pool.poolSize == 0 || Clock.ExactTime >= due);
            if (pool.poolSize != 0)
                pool.CheckAvailable();
        }
        Debugs.Log("stop pool");
    }
}
