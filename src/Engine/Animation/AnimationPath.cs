namespace Reefside.Engine;

/// <summary>A path laid out in content, which code finds by its object's name.</summary>
public sealed class AnimationPath : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3[] Points = [];

    public Vector3[] WorldPoints() => Array.ConvertAll(Points, Owner.ToWorldPoint);

    /// <summary>The world points of the active path of that name; none when there is no such path.</summary>
    public static Vector3[] PointsOf(string name) =>
        Scene.FindAll<AnimationPath>().FirstOrDefault(path => path.Owner.Name == name)?.WorldPoints() ?? [];
}
