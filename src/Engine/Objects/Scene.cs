namespace Reefside.Engine;

/// <summary>The one scene: every live object, and the destruction that waits for a frame's end.</summary>
public static class Scene
{
    internal static readonly List<SceneObject> RootList = [];
    static readonly List<(EngineObject Thing, double Due)> doomed = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;
    public static int ObjectCount { get; internal set; }

    /// <summary>The first active object with that name, or at that path below any active object.</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        string[] parts = nameOrPath.TrimStart('/').Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == parts[0])
            .Select(candidate => parts.Length == 1 ? candidate : candidate.Find(parts[1]))
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    public static SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Only one scene is ever loaded, so a root lasts until it is destroyed: this makes the object one.</summary>
    public static void KeepAcrossLoads(SceneObject thing) => thing.SetParent(null);

    internal static void DestroyLater(EngineObject thing, float delay) => doomed.Add((thing, Clock.ExactTime + delay));

    internal static void DestroyDue()
    {
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due > Clock.ExactTime)
                doomed[kept++] = doomed[i];
            else if (doomed[i].Thing is SceneObject thing)
                thing.DestroyNow();
            else
                ((Component)doomed[i].Thing).DestroyNow();
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    static IEnumerable<SceneObject> ActiveObjects()
    {
        var waiting = new Queue<SceneObject>(RootList);
        while (waiting.TryDequeue(out SceneObject? next))
        {
            if (!next.ActiveInHierarchy)
                continue;
            yield return next;
            foreach (SceneObject child in next.Children)
                waiting.Enqueue(child);
        }
    }
}
