namespace Reefside.Game;

/// <summary>Runs a finger along a path of points for ever, at an even pace, over the ring that is its parent.</summary>
public class GestureFinger : Component
{
    Vector3[] points = [];
    float length;
    float secondsPerRun;

    /// <param name="path">Its children are the points, in order; the ring is put on the second.</param>
    public void Follow(SceneObject path, float seconds)
    {
        SceneObject ring = Owner.Parent!;
        ring.Position = path.Child(1).Position;
        // Kept relative to the ring, so the path stays on it when the window changes shape.
        points = [.. path.Children.Select(point => ring.ToLocalPoint(point.Position))];
        length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        secondsPerRun = seconds;
        Owner.LocalPosition = points[0];
    }

    protected override void OnFrame()
    {
        float way = Maths.Repeat(Clock.Time / secondsPerRun, 1) * length;
        for (int i = 1; i < points.Length; i++)
        {
            Owner.LocalPosition = Vector3.MoveTowards(points[i - 1], points[i], way);
            way -= Vector3.Distance(points[i - 1], points[i]);
            if (way <= 0)
                return;
        }
    }
}
