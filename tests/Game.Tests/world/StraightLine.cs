using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>
/// The way a player takes who walks straight along a guide line, as wide as the player, up to where the line hides itself.
/// A build site on it, other than the one the line leads to, takes the money that the step meant for something else; a customer
/// waiting at the till stands in the way.
/// </summary>
sealed partial class StraightLine(PlayedGame game, Vector3 start, Vector3 end, float arrival)
{
    const float BodyRadius = 0.5f;
    const float BodyMiddle = 1.2f;
    const float CustomerRadius = 0.5f;

    Vector3 Way => (end - start).WithY(0);

    float Length => MathF.Max(0, Way.Length() - arrival);

    public IEnumerable<string> InTheWay() => Length <= 0 ? [] : SitesOnTheWay().Concat(QueueOnTheWay());

    /// <summary>Every build site on show pays for its pond as the player walks over it.</summary>
    IEnumerable<string> SitesOnTheWay()
    {
        Collider[] crossed = Swept(BodyMiddle, triggers: true);
        return game.Level.FishPonds.fishPonds
            .Select(pond => pond.Owner.Find("build"))
            .OfType<SceneObject>()
            .Where(site => site.ActiveInHierarchy && site.Get<Collider>() is { } volume && crossed.Contains(volume) && !HoldsTheEnd(volume))
            .Select(site => $"over the build site \"{site.Path}\"");
    }

    /// <summary>The places where customers stand as the till's queue fills up to the island's limit.</summary>
    IEnumerable<string> QueueOnTheWay()
    {
        Vector3 from = start.WithY(0), to = from + Way.Normalized * Length;
        return game.Level.Customers.Line.Take(game.Level.SceneData.MaxCustomer)
            .Where(place => DistanceToWay(game.Level.Customers.GetPosById(place).WithY(0), from, to) < BodyRadius + CustomerRadius)
            .Select(place => $"through queue place {place} at {game.Level.Customers.GetPosById(place):0.0}");
    }

    Collider[] Swept(float height, bool triggers) =>
        [.. Physics.SphereCastAll(new Ray(start.WithY(height), Way.Normalized), BodyRadius, Length, Layers.All, triggers).Select(hit => hit.Collider)];

    internal static float DistanceToWay(Vector3 place, Vector3 from, Vector3 to)
    {
        Vector3 way = to - from;
        float along = Math.Clamp(Vector3.Dot(place - from, way) / MathF.Max(way.LengthSquared(), 1e-6f), 0, 1);
        return PlayedGame.FlatDistance(place, from + way * along);
    }

    bool HoldsTheEnd(Collider volume) => PlayedGame.FlatDistance(Vector3.Clamp(end, volume.Bounds.Min, volume.Bounds.Max), end) < BodyRadius;
}
