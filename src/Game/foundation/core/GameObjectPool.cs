namespace Reefside.Game;

/// <summary>The idle instances of one template, handed out oldest first. Nothing is made in advance.</summary>
public sealed class GameObjectPool(string _poolName, SceneObject _poolObjectPrefab, int initCount, int _maxSize, SceneObject _tpool,
    int cleartime = GameObjectPool.DefaultExpiry)
{
    public const int DefaultInitialSize = 10;
    public const int DefaultExpiry = 180;

    public readonly int maxSize = _maxSize;
    /// <summary>Not a count of live instances: the expiry check runs for as long as this is not 0.</summary>
    public int poolSize = initCount;
    public readonly string poolName = _poolName;
    public readonly SceneObject poolRoot = _tpool;
    public readonly SceneObject poolObjectPrefab = _poolObjectPrefab;
    public readonly Queue<SceneObject> ObjQueue = new();
    public readonly Queue<float> TimeQueue = new();
    public readonly int maxTime = cleartime;

    readonly HashSet<SceneObject> idle = [];

    /// <summary>An active instance, still a child of the pool's root; a non-empty name renames it.</summary>
    public SceneObject GetObj(string sname)
    {
        SceneObject instance;
        do
        {
            if (ObjQueue.Count == 0)
                Grow();
            instance = TakeOldest();
        }
        while (instance.IsDestroyed);

        if (!string.IsNullOrEmpty(sname))
            instance.Name = sname;
        instance.SetActive(true);
        return instance;
    }

    public void ReturnObjectToPool(string spool, SceneObject po)
    {
        if (spool != poolName)
        {
            Log.Error($"Trying to add object to incorrect pool {poolName} ");
            return;
        }
        // Queued twice, one instance would be handed to two callers.
        if (!po.IsAlive() || !idle.Add(po))
            return;
        po.SetActive(false);
        ObjQueue.Enqueue(po);
        TimeQueue.Enqueue(Clock.RealTime);
        po.SetParent(poolRoot, keepWorldPose: false);
    }

    public void CheckAvailable()
    {
        while (ObjQueue.Count > 0 && (Clock.RealTime - TimeQueue.Peek() > maxTime || ObjQueue.Count > maxSize))
            TakeOldest().OrNull()?.Destroy();
    }

    public void Clear()
    {
        while (ObjQueue.Count > 0)
            TakeOldest().OrNull()?.Destroy();
        poolSize = 0;
    }

    void Grow()
    {
        poolSize++;
        SceneObject instance = poolObjectPrefab.Instantiate();
        instance.Name = Path.GetFileNameWithoutExtension(poolName) + ObjQueue.Count;
        ReturnObjectToPool(poolName, instance);
    }

    SceneObject TakeOldest()
    {
        TimeQueue.Dequeue();
        SceneObject instance = ObjQueue.Dequeue();
        idle.Remove(instance);
        return instance;
    }
}
