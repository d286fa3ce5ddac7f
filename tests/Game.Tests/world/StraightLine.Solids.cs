using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>A solid on the way makes the player push his way round what the line seemed to lead him straight past.</summary>
partial class StraightLine
{
    /// <summary>Knees, middle and shoulders: a low rail or an overhanging roof stops him as surely as a wall.</summary>
    static readonly float[] BodyHeights = [0.6f, BodyMiddle, 1.8f];

    /// <summary>The ground and the decks, which he walks on, and himself.</summary>
    static readonly int Solids = ~Layers.Mask(Layers.Bank, Layers.Player);

    /// <summary>The gate's leaves swing open before whoever walks into them.</summary>
    const string SwingingDoor = "door";

    /// <summary>Still on the way, and to move out of it: the corner of the first island's upgrade stall on the way to its ring.</summary>
    static readonly string[] StillInTheWay = ["level1(Clone)/fbx/Upgrade_shop-GEO"];

    /// <summary>Every solid that the player's body would touch on the way, but the one that the line leads to.</summary>
    public IEnumerable<string> SolidsOnTheWay() => SolidsAcross().Select(solid => $"through the solid \"{solid.Owner.Path}\"");

    public IEnumerable<Collider> SolidsAcross() => Length <= 0
        ? []
        : BodyHeights
            .SelectMany(height => Physics.SphereCastAll(new Ray(start + Vector3.Up * height, Way.Normalized), BodyRadius, Length, Solids, false))
            .Select(hit => hit.Collider)
            .Distinct()
            .Where(solid => !solid.Owner.IsChildOf(game.Player.Owner) && !HoldsTheEnd(solid) && solid.Owner.Name != SwingingDoor
                && !StillInTheWay.Any(solid.Owner.Path.EndsWith));
}
