namespace Reefside.Engine;

public enum PathLoop
{
    Once,
    Restart,
    BackAndForth,
}

public enum PathEasing
{
    Linear,
    Smooth,
}

/// <summary>Moves its object along a smooth curve through points. The points are in the parent's space, so the motion follows the parent.</summary>
public sealed class PathAnimation : Component
{
    float elapsed;

    public Vector3[] Points = [];
    public float Duration = 1;
    public PathLoop Loop;
    public PathEasing Easing;

    /// <summary>Starts an object along world points, replacing any path it was on.</summary>
    public static PathAnimation Along(SceneObject mover, Vector3[] worldPoints, float duration, PathLoop loop, PathEasing easing = PathEasing.Linear)
    {
        PathAnimation animation = mover.GetOrAdd<PathAnimation>();
        animation.Points = mover.Parent is { } parent ? Array.ConvertAll(worldPoints, parent.ToLocalPoint) : worldPoints;
        animation.Duration = duration;
        animation.Loop = loop;
        animation.Easing = easing;
        animation.elapsed = 0;
        animation.Enabled = true;
        return animation;
    }

    /// <summary>Starts an object from where it stands towards an offset in its parent's space.</summary>
    public static PathAnimation By(SceneObject mover, Vector3 offset, float duration, PathLoop loop, PathEasing easing = PathEasing.Linear)
    {
        PathAnimation animation = Along(mover, [], duration, loop, easing);
        animation.Points = [mover.LocalPosition, mover.LocalPosition + offset];
        return animation;
    }

    protected override void OnFrame()
    {
        if (Points.Length < 2)
        {
            return;
        }
        elapsed += Clock.Delta;
        float runs = Duration > 0 ? elapsed / Duration : 1;
        float progress = Loop switch
        {
            PathLoop.Restart => Maths.Repeat(runs, 1),
            PathLoop.BackAndForth => Maths.PingPong(runs, 1),
            _ => Maths.Clamp01(runs),
        };
        Owner.LocalPosition = PointAt(Easing == PathEasing.Smooth ? progress * progress * (3 - 2 * progress) : progress);
        Enabled = Loop != PathLoop.Once || runs < 1;
    }

    /// <summary>A Catmull-Rom curve whose ends are continued straight, so two points give an even, straight run.</summary>
    Vector3 PointAt(float progress)
    {
        float position = progress * (Points.Length - 1);
        int index = Math.Min((int)position, Points.Length - 2);
        float t = position - index;
        Vector3 from = Points[index];
        Vector3 to = Points[index + 1];
        Vector3 before = index > 0 ? Points[index - 1] : 2 * from - to;
        Vector3 after = index + 2 < Points.Length ? Points[index + 2] : 2 * to - from;
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
