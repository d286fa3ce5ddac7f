using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Reefside.Engine;

/// <summary>Every convex piece of every enabled collider, in a tree that is brought up to date before each query.</summary>
static class BroadPhase
{
    static readonly List<Collider> changed = [];
    static readonly List<IDynamicTreeProxy> proxies = [];
    static DynamicTree? tree;

    static DynamicTree Tree => tree ??= new DynamicTree(static (_, _) => false);

    public static void NoteChange(Collider collider) => changed.Add(collider);

    public static void Add(Piece piece) => Tree.AddProxy(piece, active: false);

    public static void Update(Piece piece) => Tree.Update(piece);

    public static void Remove(Piece piece) => Tree.RemoveProxy(piece);

    public static void Sync()
    {
        foreach (Collider collider in changed)
            collider.Sync();
        changed.Clear();
    }

    /// <summary>The pieces that may lie in the box. The list is reused by the next query.</summary>
    public static List<IDynamicTreeProxy> Near(Bounds bounds)
    {
        Sync();
        proxies.Clear();
        Tree.Query(proxies, new JBoundingBox(bounds.Min, bounds.Max));
        return proxies;
    }

    /// <summary>The pieces that may lie on the ray. The list is reused by the next query.</summary>
    public static List<IDynamicTreeProxy> Along(in Ray ray)
    {
        Sync();
        proxies.Clear();
        Tree.Query(proxies, (JVector)ray.Origin, (JVector)ray.Direction);
        return proxies;
    }
}

sealed class Piece(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public Hull Hull
    {
        get;
        set
        {
            field = value;
            Bounds bounds = value.Bounds;
            WorldBoundingBox = new JBoundingBox(bounds.Min - new Vector3(0.001f), bounds.Max + new Vector3(0.001f));
        }
    }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; private set; }
}
