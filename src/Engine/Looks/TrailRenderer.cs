namespace Reefside.Engine;

/// <summary>A fading ribbon left behind a moving object. It is laid only while something draws it.</summary>
public sealed class TrailRenderer : Renderer
{
    readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>Seconds until a piece of the trail is gone.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float Spacing { get; set; } = 0.2f;

    public float StartWidth { get; set; } = 0.5f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public void Clear() => marks.Clear();

    /// <summary>Brings the trail up to date and gives the places passed, oldest first.</summary>
    public IReadOnlyList<(Vector3 Position, float Time)> Advance()
    {
        int expired = 0;
        while (expired < marks.Count && Clock.Time - marks[expired].Time > Lifetime)
        {
            expired++;
        }
        marks.RemoveRange(0, expired);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Owner.Position) >= Spacing)
        {
            marks.Add((Owner.Position, Clock.Time));
        }
        return marks;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
