namespace Reefside.Content;

public sealed partial class IslandBuilder
{
    /// <summary>The player's body, as the camera shows it beside a mark.</summary>
    const float BodyHeight = 2.4f, BodyRadius = 0.5f;

    /// <summary>
    /// The camera looks north and down at 45 degrees, so a player who stands south of a mark is drawn over it as far as the top
    /// of the body. On the other sides the body covers the mark only where the feet are near it.
    /// </summary>
    const float SeenFromTheSouth = BodyRadius + BodyHeight;

    /// <summary>How high a standing place's volume reaches, from the ground up.</summary>
    const float StandingHeight = 3;

    /// <summary>
    /// Makes the node a place that answers whoever the camera shows standing on its mark: the mark spans
    /// <paramref name="width"/> by <paramref name="depth"/> around <paramref name="mark"/>, in the node's space, and the volume
    /// reaches <paramref name="height"/> up from the mark.
    /// </summary>
    static SceneObject WithStandingArea(SceneObject node, float width, float depth, Vector3 mark = default, float height = StandingHeight) =>
        node.WithTrigger(V(width, height, depth + SeenFromTheSouth), V(mark.X, mark.Y + height / 2, mark.Z - SeenFromTheSouth / 2));
}
