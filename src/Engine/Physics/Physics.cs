/*
 * Answers ray, sphere sweep and overlap queries against the pieces in BroadPhase. Each query takes
 * rough candidates from the tree, filters them by layer and trigger with Counts, and then tests
 * the exact hulls. The casts share one private method that leaves its sorted hits in a static
 * list, from which the public methods copy their answer.
 */
using Jitter2.Collision;

namespace Reefside.Engine;

public static class Layers
{
    public const int Ground = 0, Obstacles = 4, UI = 5, Npc = 8, Player = 9, Bank = 10;

    /// <summary>The mask that lets every layer through.</summary>
    public const int All = ~0;

    /// <summary>The layer of that name, or -1.</summary>
    public static int ByName(string name) => name switch
    {
        "ground" => Ground,
        "obstacles" => Obstacles,
        "UI" => UI,
        "npc" => Npc,
        "player" => Player,
        "bank" => Bank,
        _ => -1,
    };

    /// <summary>
    /// Each layer number is a bit position, so Ground and Npc give 1 + 256 = 257. No layers give 0,
    /// which matches nothing.
    /// </summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>
    /// A missed cast hands out a default hit with a null Collider, so this may be read only after a
    /// hit.
    /// </summary>
    public SceneObject Owner => Collider.Owner;
}

/// <summary>Questions about the colliders as they stand now. A cast does not hit what it starts inside.</summary>
public static class Physics
{
    /// <summary>
    /// An infinite distance would give a search box without usable bounds. Sweeps and short rays
    /// therefore search a box cut off at this length; long rays follow the tree and are not cut.
    /// </summary>
    const float LongestSweep = 2000;

    /// <summary>
    /// Refilled by each cast, so the private list must never be handed to callers.
    /// </summary>
    static readonly List<RayHit> hits = [];

    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = Layers.All, bool triggers = true) =>
        SphereCast(ray, 0, out hit, maxDistance, mask, triggers);

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public static RayHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int mask = Layers.All, bool triggers = true) =>
        [.. Cast(ray, 0, maxDistance, mask, triggers).DistinctBy(hit => hit.Collider)];

    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = Layers.All, bool triggers = true)
    {
        List<RayHit> found = Cast(ray, radius, maxDistance, mask, triggers);
        hit = found.Count > 0 ? found[0] : default;
        return found.Count > 0;
    }

    /// <summary>Everything a moving sphere touches, each collider once, nearest first.</summary>
    public static RayHit[] SphereCastAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity, int mask = Layers.All, bool triggers = true) =>
        [.. Cast(ray, radius, maxDistance, mask, triggers).DistinctBy(hit => hit.Collider)];

    public static bool CheckSphere(Vector3 center, float radius, int mask = Layers.All, bool triggers = true)
    {
        var sphere = new Hull(center, Radius: radius);
        foreach (IDynamicTreeProxy proxy in BroadPhase.Near(sphere.Bounds))
        {
            if (proxy is Piece piece && Counts(piece.Collider, mask, triggers) && sphere.Touches(piece.Hull, 0))
                return true;
        }
        return false;
    }

    public static Collider[] OverlapSphere(Vector3 center, float radius, int mask = Layers.All, bool triggers = true)
    {
        var sphere = new Hull(center, Radius: radius);
        // A mesh has a piece for each triangle and may turn up many times, hence the Distinct.
        // Sorting by serial makes the result independent of the order in the tree.
        return
        [
            .. BroadPhase.Near(sphere.Bounds).Cast<Piece>()
                .Where(piece => Counts(piece.Collider, mask, triggers) && sphere.Touches(piece.Hull, 0))
                .Select(piece => piece.Collider).Distinct().OrderBy(collider => collider.Serial),
        ];
    }

    static bool Counts(Collider collider, int mask, bool triggers) => (mask >> collider.Owner.Layer & 1) != 0 && (triggers || !collider.IsTrigger);

    static List<RayHit> Cast(Ray ray, float radius, float maxDistance, int mask, bool triggers)
    {
        hits.Clear();
        if (ray.Direction == Vector3.Zero)
            return hits;
        Vector3 half = ray.Direction * MathF.Min(maxDistance, LongestSweep) / 2;
        // The box around a long slanting ray would take in much of the scene, so the tree is
        // walked along the ray instead. That walk takes neither a radius nor an end, which is why
        // sweeps use the box and the distance is checked again below.
        bool isLongRay = radius == 0 && maxDistance > 10;
        foreach (IDynamicTreeProxy proxy in isLongRay ? BroadPhase.Along(ray) : BroadPhase.Near(new Hull(ray.Origin + half, half, Radius: radius).Bounds))
        {
            var piece = (Piece)proxy;
            // The distance is that of the sphere's centre, and the point is moved back onto the
            // surface: radius 0.5 towards a wall 10 away gives distance 9.5 and a point at 10.
            if (Counts(piece.Collider, mask, triggers) && piece.Hull.Cast(ray, radius, out float distance, out Vector3 normal) && distance <= maxDistance)
                hits.Add(new RayHit(piece.Collider, ray.At(distance) - normal * radius, normal, distance));
        }
        // Serials settle equal distances, so the order is repeatable. With the nearest hit first,
        // DistinctBy keeps the nearest one of each collider.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
        return hits;
    }
}
