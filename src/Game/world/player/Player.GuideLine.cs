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
        if (distance < radius || IsShownOnMarks(target))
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

    /// <summary>
    /// Where the level frames the place that the line leads to, the player has got there as soon as the picture shows him in the
    /// frame. The camera looks down from the south, so it lays him over the ground from his feet to where his head is drawn.
    /// </summary>
    bool IsShownOnMarks(Vector3 target)
    {
        const float SameMark = 0.5f, Samples = 8;
        if (Level.OrNull()?.PointArrow is not { ActiveInHierarchy: true } marker
            || Vector2.Distance(OnGround(marker.Position), OnGround(target)) > SameMark)
            return false;
        Vector2 centre = OnGround(marker.Position), half = marker.Child(1).LocalScale.XY / 2;
        if (half.X <= 0 || half.Y <= 0)
            return false;

        Vector2 feet = OnGround(Owner.Position), head = DrawnOnGround(Owner.Position + Vector3.Up * roleboyctrl.Height) ?? feet;
        for (int i = 0; i <= Samples; i++)
        {
            Vector2 outside = Vector2.Max(Vector2.Abs(Vector2.Lerp(feet, head, i / Samples) - centre) - half, Vector2.Zero);
            if (outside.Length() <= roleboyctrl.Radius)
                return true;
        }
        return false;
    }

    /// <summary>Where on the ground under the player the main camera draws a point, if it looks down on it.</summary>
    Vector2? DrawnOnGround(Vector3 point)
    {
        if (!GameConst.MCam.IsAlive())
            return null;
        Vector3 eye = GameConst.MCam.Owner.Position;
        float drop = eye.Y - Owner.Position.Y, rise = eye.Y - point.Y;
        return rise > 0 && drop > rise ? OnGround(eye + (point - eye) * (drop / rise)) : null;
    }

    static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    void Arrive()
    {
        HideArrow();
        // Cleared first: the callback may lead on to somewhere else.
        Action? arrived = CB;
        CB = null;
        arrived?.Invoke();
    }
}
