/*
 * Hands out scene objects by name and takes them back for reuse. CreateObject gives out a parked
 * instance or a copy of an active one; when GetObject finds none, it loads a template, which
 * OnLoadedObject copies. DestroyObject parks an instance under m_objPool if AddObject accepts it
 * and destroys it otherwise. The table's keys are lower case: CreateObject and DestroyObject
 * convert the name, while GetObject and AddObject take it as given.
 */
namespace ABSpace;

/// <summary>Parks used instances by bundle name for reuse, favouring the names used most.</summary>
public sealed partial class ObjectFactory
{
    const float ShrinkInterval = 60;
    const int EvictedShare = 4;

    public sealed record CreateParams(Action<SceneObject, object?>? create_cb, object? arg);

    static ObjectFactory? instance;

    /// <summary>How many names are kept before the least used are evicted.</summary>
    public int m_maxNumber = 2;
    /// <summary>How many instances are parked for each name.</summary>
    public int m_objCacheNum = 1;

    readonly Dictionary<string, ObjectCache> m_objects = [];
    SceneObject? m_objPool;
    float shrinkTime = Clock.RealTime;

    public static ObjectFactory Instance => instance ??= new ObjectFactory();

    public void Init()
    {
        if (m_objPool.IsAlive())
            return;
        m_objects.Clear();
        m_objPool = new SceneObject("objPool");
        m_objPool.Add<DonotDestory>();
    }

    public void CreateObject(string name, Action<SceneObject, object?>? create_cb, object? arg)
    {
        name = name.ToLowerInvariant();
        if (GetObject(name) is not { } cached)
        {
            AssetBundleLoader.Load(name, "curname", typeof(EngineObject), OnLoadedObject, new CreateParams(create_cb, arg), canUnload: false);
            return;
        }
        SceneObject result = IsActive(cached) ? cached.Instantiate() : cached;
        result.SetActive(true);
        result.SetParent(null);
        create_cb?.Invoke(result, arg);
    }

    public void OnLoadedObject(EngineObject? target, object? arg)
    {
        // The loaded template is copied, not handed out. After a failed load create_cb is not
        // called.
        if (target is SceneObject template && arg is CreateParams request)
            request.create_cb?.Invoke(template.Instantiate(), request.arg);
        else
            Log.Error("加载对象失败");
    }

    /// <summary>A parked instance or, when all are in use, one of those to copy.</summary>
    public SceneObject? GetObject(string name)
    {
        if (!m_objects.TryGetValue(name, out ObjectCache? cache) || (cache.IsNull() && m_objects.Remove(name)))
            return null;
        int parked = cache.objs.FindIndex(obj => !IsActive(obj));
        // With two instances in use and the third parked, parked is 2 and three count as wanted;
        // with none parked, 2 is passed.
        cache.UpdateMaxUseNum(parked >= 0 ? parked + 1 : 2);
        cache.Use();
        // With none parked, the index -1 becomes 0, and the first active instance is returned for
        // copying.
        return cache.objs[Math.Max(parked, 0)];
    }

    public bool IsActive(SceneObject? obj) => obj.OrNull() is { ActiveSelf: true } live && (m_objPool is null || live.Parent != m_objPool);

    public void DestroyObject(string name, SceneObject? obj)
    {
        if (obj.OrNull() is not { } live)
            return;
        if (!AddObject(name.ToLowerInvariant(), live))
        {
            live.Destroy();
            return;
        }
        live.SetActive(false);
        live.SetParent(m_objPool);
    }

    public bool AddObject(string names, SceneObject? obj)
    {
        if (obj is null)
            return false;
        // With m_objCacheNum at 1, an instance taken from the cache is still listed and is
        // accepted again, while a copy made meanwhile is refused, so DestroyObject destroys it.
        if (m_objects.TryGetValue(names, out ObjectCache? cache))
        {
            if (cache.Count < m_objCacheNum)
                cache.AddObj(obj);
            return cache.Exist(obj);
        }
        if (m_objects.Count >= m_maxNumber)
            EvictLeastUsed();
        m_objects[names] = new ObjectCache(names) { objs = { obj } };
        Log.Info($"AddObject: {names} : {m_objects.Count}");
        return true;
    }

    public void Update()
    {
        // With one instance per name there is nothing to shrink, as maxUseNum is kept at 1 or
        // more.
        if (m_objCacheNum < 2 || Clock.RealTime - shrinkTime < ShrinkInterval)
            return;
        shrinkTime = Clock.RealTime;
        foreach (ObjectCache cache in m_objects.Values)
            cache.Shrink();
    }

    public void Restart() => DestroyAll();

    public void DestroyAll()
    {
        foreach (ObjectCache cache in m_objects.Values)
            cache.Destroy();
        m_objects.Clear();
    }

    void EvictLeastUsed()
    {
        // Weights are refreshed only here, so this must precede the sort. The separate list lets
        // the loop remove from m_objects.
        List<ObjectCache> cacheList = [.. m_objects.Values];
        cacheList.ForEach(cache => cache.UpdateWeight());
        cacheList.Sort(ObjectCache.Sort);
        // Integer division: an m_maxNumber of 10 evicts 10 / 4 = 2 names.
        foreach (ObjectCache cache in cacheList.Take(m_maxNumber / EvictedShare))
        {
            cache.Destroy();
            m_objects.Remove(cache.filename);
        }
    }
}
