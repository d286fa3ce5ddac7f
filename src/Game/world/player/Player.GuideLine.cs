namespace Fish;

public partial class Player
{
    const float LineScrollPerFrame = 0.03f;
    const float LineScrollWrap = 10f;
    const float LowestLineEnd = 0.3f;

    public SceneObject? arrow;
    public LineRenderer? lineRenderer;
    public Material? arrowMat;
    public Vector2 arrowMStart;
    public bool showArrow;
    public Vector3 arrowTarget;

    /// <summary>Wins over <see cref="arrowTarget"/> when set.</summary>
    public SceneObject? arrowTargetTrans;

    /// <summary>Runs once on arrival.</summary>
    public Action? CB;

    public float radius;

    /// <summary>Whether the line stays hidden after arrival, instead of coming back when the character walks away.</summary>
    public bool isArriveEnd;

    /// <summary>Where the guide line leads just now, if it is shown.</summary>
    public Vector3? GuideLineEnd => showArrow ? arrowTargetTrans?.Position ?? arrowTarget : null;

    public void ShowArrow(Vector3 pos, Action? cb, bool isArriveEnd, float radius)
    {
        arrowTarget = pos;
        arrowTargetTrans = null;
        CB = cb;
        this.radius = radius;
        this.isArriveEnd = isArriveEnd;
        showArrow = true;
    }

    public void ShowArrow(SceneObject trans, Action? cb, bool isArriveEnd, float radius)
    {
        ShowArrow(trans.Position, cb, isArriveEnd, radius);
        arrowTargetTrans = trans;
    }

    public void HideArrow()
    {
        showArrow = false;
        lineRenderer?.Enabled = false;
    }

    void CreatLine() => SourceManager.Ins.Load<SceneObject>("prefabs/line", template =>
    {
        if (template is null)
            return;

        arrow = template.Instantiate(Owner.Position + Vector3.Up, Quaternion.Identity);
        lineRenderer = arrow.Require<LineRenderer>();
        lineRenderer.StartWidth = 1f;
        lineRenderer.EndWidth = 1f;
        lineRenderer.Enabled = false;
        arrowMat = lineRenderer.Material;
        arrowMat.TextureScale = new Vector2(0.8f, 1f);
        arrowMStart = arrowMat.TextureOffset;
    });

    void UpdateGuideLine()
    {
        if (arrowTargetTrans is { IsDestroyed: true })
        {
            // Nothing is left to lead to.
            arrowTargetTrans = null;
            arrowTarget = Vector3.Zero;
            HideArrow();
        }
        lineRenderer?.Enabled = showArrow;
        Arrow(arrowTargetTrans?.Position ?? arrowTarget);
    }

    void Arrow(Vector3 target)
    {
        if (arrow is null || target == Vector3.Zero || (isArriveEnd && !showArrow))
            return;

        float distance = Vector3.Distance(Owner.Position, target);
        if (distance < radius)
        {
            Arrive();
            return;
        }

        showArrow = true;
        arrow.Position = Owner.Position + Vector3.Up;
        arrow.LocalScale = new Vector3(1f, 1f, distance);
        // Aimed at a fish or the sea floor, the line would vanish into the beach.
        arrow.LookAt(target.WithY(MathF.Max(target.Y, LowestLineEnd)));
        arrowMStart.X -= LineScrollPerFrame;
        if (arrowMStart.X < -LineScrollWrap)
            arrowMStart.X += LineScrollWrap;
        arrowMat!.TextureOffset = arrowMStart;
    }

    void Arrive()
    {
        HideArrow();
        // Cleared first: the callback may lead on to somewhere else.
        Action? arrived = CB;
        CB = null;
        arrived?.Invoke();
    }
}
