using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>
/// The way a player takes who walks straight along a guide line, as wide as the player, up to where the line hides itself.
/// A build site on it, other than the one the line leads to, takes the money that the step meant for something else.
/// </summary>
sealed partial class StraightLine(PlayedGame game, Vector3 start, Vector3 end, float arrival)
{
    const float BodyRadius = 0.5f;
    const float BodyMiddle = 1.2f;

    Vector3 Way => (end - start).WithY(0);

    float Length => MathF.Max(0, Way.Length() - arrival);

    /// <summary>Every build site on show pays for its pond as the player walks over it.</summary>
    public IEnumerable<string> SitesOnTheWay()
    {
        if (Length <= 0)
            return [];
        Collider[] crossed = [.. Physics.SphereCastAll(new Ray(start.WithY(BodyMiddle), Way.Normalized), BodyRadius, Length)
            .Select(hit => hit.Collider)];
        return game.Level.FishPonds.fishPonds
            .Select(pond => pond.Owner.Find("build"))
            .OfType<SceneObject>()
            .Where(site => site.ActiveInHierarchy && site.Get<Collider>() is { } volume && crossed.Contains(volume) && !HoldsTheEnd(volume))
            .Select(site => $"over the build site \"{site.Path}\"");
    }

    bool HoldsTheEnd(Collider volume) => PlayedGame.FlatDistance(Vector3.Clamp(end, volume.Bounds.Min, volume.Bounds.Max), end) < BodyRadius;
}
