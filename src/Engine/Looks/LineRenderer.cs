namespace Reefside.Engine;

/// <summary>A ribbon through points, turned to the camera. Its texture repeats once per unit of length, times the material's scale.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points = [];

    /// <summary>The points are world positions instead of following the object.</summary>
    public bool UsesWorldSpace { get; set; }

    /// <summary>Lies level, like a marking on the ground, instead of turning to the camera.</summary>
    public bool LiesFlat { get; set; }

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
