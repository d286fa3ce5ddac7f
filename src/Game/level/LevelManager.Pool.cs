/*
 * Lends out scene objects by kind and takes them back. GetResource reuses an idle object or copies
 * the kind's template, AddObjToScene resets its pose under a parent, and RecycleResource stops its
 * activity and parks it below poolRoot. SetUpPools must run before the rest, because it sets both
 * roots and loads the templates.
 */
using static Fish.LevelServices;

namespace Fish;

// Walkers, cash, gems and icons come and go all the time, so they are kept by kind and used again.
public partial class LevelManager
{
    const float EffectSeconds = 2;

    /// <summary>
    /// Holds idle objects only; a kind gets its stack when its first object is returned.
    /// </summary>
    public readonly Dictionary<Type, Stack<SceneObject>> objPool = [];
    /// <summary>
    /// A null template counts the same as a missing one: GetResource logs an error and returns
    /// null.
    /// </summary>
    public readonly Dictionary<Type, SceneObject?> ResourcePrefab = [];
    public SceneObject poolRoot = null!;
    public SceneObject levelRoot = null!;

    public void LoadResource()
    {
        ResourcePrefab[Type.BackPack] = SourceManager.Ins.Down<SceneObject>("prefabs/people/backpack");
        ResourcePrefab[Type.Cash] = SourceManager.Ins.Down<SceneObject>("prefabs/cashnew");
        ResourcePrefab[Type.Gem] = SourceManager.Ins.Down<SceneObject>("prefabs/gem1");
        ResourcePrefab[Type.GuideArrow] = SourceManager.Ins.Down<SceneObject>("prefabs/guidearrow");
        ResourcePrefab[Type.FishPondIcon] = SourceManager.Ins.Down<SceneObject>("prefabs/tank_icon");

        var session = GameManager.Ins;
        ResourcePrefab[Type.Customer] = session.Pre_customer;
        ResourcePrefab[Type.CustomerViewer] = session.Pre_customerViewer;
        ResourcePrefab[Type.VipGirl] = session.Pre_vip_girl;
        ResourcePrefab[Type.VipMan] = session.Pre_vip_man;
        ResourcePrefab[Type.Worker] = session.Pre_worker;
    }

    /// <summary>An idle object of the kind, else a new copy of its template; none for a kind that has no template.</summary>
    public SceneObject? GetResource(Type kind)
    {
        if (objPool.TryGetValue(kind, out var idle) && idle.TryPop(out var pooled))
        {
            // Parking hides an object through its parent alone, so one switched off during its
            // last use must be switched on here.
            pooled.SetActive(true);
            return pooled;
        }

        if (ResourcePrefab.GetValueOrDefault(kind) is not { } template)
        {
            Log.Error($"name: {kind} resources not found!");
            return null;
        }

        var copy = template.Instantiate();
        copy.Name = kind.ToString();
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Places an object of the kind at the parent's origin. None, after an error log, only for a kind without a template.</summary>
    public SceneObject AddObjToScene(Type kind, SceneObject parent)
    {
        var obj = GetResource(kind);
        if (obj != null)
        {
            // A reused object still has the pose and scale of its last use, so all of it is reset.
            obj.SetParent(parent, keepWorldPose: false);
            obj.LocalPosition = Vector3.Zero;
            obj.LocalScale = Vector3.One;
            obj.LocalRotation = Quaternion.Identity;
        }

        return obj!;
    }

    public SceneObject AddObjToScene(Type kind) => AddObjToScene(kind, levelRoot);

    public SceneObject AddEffectToScene(Type kind) => AddObjToScene(kind, levelRoot);

    /// <summary>
    /// Takes the kind from the object's own ColliderBase; an object without one is left where it
    /// is.
    /// </summary>
    public void RecycleResource(SceneObject? obj)
    {
        if (obj.IsAlive() && obj.Get<ColliderBase>() is { } tag)
        {
            RecycleResource(obj, tag.type);
        }
    }

    public void RecycleResource(SceneObject? obj, Type kind)
    {
        // An object already below poolRoot is idle. Pushing it twice would later hand the same
        // object to two callers.
        if (!obj.IsAlive() || obj.Parent == poolRoot)
        {
            return;
        }

        // Whatever the object was in the middle of must not resume in its next life.
        obj.Get<LevelTasks>()?.CancelAll();
        foreach (var tween in obj.GetAll<UITweener>())
        {
            tween.Enabled = false;
        }

        if (!objPool.TryGetValue(kind, out var idle))
        {
            objPool[kind] = idle = new Stack<SceneObject>();
        }

        idle.Push(obj);
        // The root is inactive, so this hides the object, and it also marks it as returned for the
        // check above.
        obj.SetParent(poolRoot);
    }

    public void PlayEffect(SceneObject place, Type kind, bool follow)
    {
        var effect = AddEffectToScene(kind);
        if (!effect.IsAlive())
        {
            return;
        }

        if (follow)
        {
            effect.SetParent(place);
        }

        effect.Position = place.Position;
        effect.LocalScale = Vector3.One;
        // The wait runs on the level's tasks, not on the effect.
        LevelTasks.Of(this).Run(DelayRecly(effect, EffectSeconds));
    }

    public IEnumerator<float> DelayRecly(SceneObject obj, float delay)
    {
        yield return delay;
        RecycleResource(obj);
    }

    public T AddComp<T>(SceneObject obj)
        where T : Component, new() => obj.GetOrAdd<T>();

    void SetUpPools()
    {
        levelRoot = Owner;
        // Being a child of the level, the root takes its idle objects along when the level goes.
        poolRoot = new SceneObject("PoolRoot", Owner);
        poolRoot.SetActive(false);
        LoadResource();
    }
}
