/*
 * Draws a veil over its own rectangle with a hole at a target widget, and gives subclasses the hit
 * tests and the event forwarding for that hole. SetTarget takes the hole from the target's corners
 * and SetBoundsTarget from given bounds; both go through Aim, which stores the target and
 * refreshes at once. After that OnFrame recomputes the hole, hands it to the subclass through
 * Frame and marks the mesh dirty only when the hole has moved. BuildMesh reads the corners that
 * the last refresh stored.
 */
namespace Reefside.Game;

/// <summary>A veil with a rectangular hole that follows one widget.</summary>
public abstract class HollowGraphic : UiGraphic
{
    /// <summary>
    /// Compared with squared distances, so it stands for a length of 0.00001.
    /// </summary>
    const float SamePlace = 1e-10f;

    public UiRect? _target;

    /// <summary>A frame to lay over the hole.</summary>
    public UiRect? squareImage;

    /// <summary>The hole in the veil's own space, while <see cref="boundTarget"/> is set.</summary>
    public Bounds _targetBounds;

    /// <summary>
    /// The corners of the hole at its last change, in the veil's own space. Both are zero when
    /// there is no hole.
    /// </summary>
    public Vector3 _targetMin;
    public Vector3 _targetMax;
    public bool _canRefresh = true;
    public UiRect _cacheTrans = null!;
    public Action? onTargetClick;
    public bool boundTarget;

    public void SetTarget(UiRect? target, Action? callback)
    {
        boundTarget = false;
        Aim(target, callback);
    }

    public void SetBoundsTarget(Bounds targetBounds, UiRect? target, Action? callback)
    {
        // Set before Aim, because the refresh in there reads it to choose where the hole comes
        // from.
        boundTarget = true;
        _targetBounds = targetBounds;
        Aim(target, callback);
    }

    /// <summary>Hands an event to the target under the pointer, or to the controls that it is a part of.</summary>
    public void PassEvent<T>(PointerEvent data, Action<T, PointerEvent> function) where T : class
    {
        if (_target.OrNull()?.Owner is not { } target)
            return;
        foreach (UiHit hit in UiPointer.HitAll(data.Position))
        {
            // The hovered object is skipped, so that a veil under the pointer does not get its own
            // event back. Other hits count only if they are the target or the subclass accepts
            // them in its place.
            if (hit.Target == data.Hovered || (hit.Target != target && !StandsIn(hit.Target, target)))
                continue;
            foreach (SceneObject receiver in hit.Target == target ? ReceiversFor(target) : [hit.Target])
                UiPointer.Deliver(receiver, data, function);
            // Only the first matching hit is served, so that matches lying further down do not
            // react as well.
            return;
        }
    }

    protected virtual bool StandsIn(SceneObject hit, SceneObject target) => false;

    /// <summary>Called with the hole at every refresh, or with none while there is no target.</summary>
    protected abstract void Frame(Bounds? hole);

    protected virtual void Aim(UiRect? target, Action? callback)
    {
        onTargetClick = callback;
        _target = target;
        _canRefresh = true;
        RefreshHole();
    }

    protected override void OnCreated() => _cacheTrans = Rect;

    protected override void OnFrame()
    {
        _canRefresh = true;
        RefreshHole();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        // Two corners at zero mean that there is no hole, and the veil is drawn whole.
        if (_targetMin.LengthSquared() < SamePlace && _targetMax.LengthSquared() < SamePlace)
        {
            base.BuildMesh(mesh);
            return;
        }
        // Vertices 0 to 3 are the outer corners and 4 to 7 those of the hole. Both sets run in the
        // same order from the upper left, so 4 + n is the inner partner of n.
        AddCorners(mesh, Rect.Area.Min, Rect.Area.Max);
        AddCorners(mesh, _targetMin.XY, _targetMax.XY);
        for (int side = 0; side < 4; side++)
        {
            // Each side is a strip of two triangles between the outer and the inner edge. Side 3
            // wraps round to corner 0 and gives 7, 3, 0 and 7, 0, 4.
            int next = (side + 1) % 4;
            mesh.AddTriangle(4 + side, side, next);
            mesh.AddTriangle(4 + side, next, 4 + next);
        }
    }

    protected void PlaceFrame(Bounds hole, float margin)
    {
        if (squareImage.OrNull() is not { } frame)
            return;
        frame.AnchoredPosition = hole.Center.XY;
        // The margin is added once to the whole width and height, not to each side.
        frame.SizeDelta = hole.Size.XY + new Vector2(margin);
    }

    /// <summary>
    /// Clamping leaves a point unchanged only if it already lies within the bounds. The point has a
    /// Z of 0, so bounds whose depth does not include 0 contain no point.
    /// </summary>
    protected bool IsInBounds(Vector2 screenPoint) =>
        Canvas.ScreenToLocal(Rect, screenPoint, GameConst.CameraUI, out Vector2 local)
        && Vector3.Clamp(local.WithZ(0), _targetBounds.Min, _targetBounds.Max) == local.WithZ(0);

    protected bool IsOnTarget(Vector2 screenPoint, Camera? camera) =>
        _target.OrNull() is { } target && Canvas.ContainsScreenPoint(target, screenPoint, camera);

    /// <summary>Cleared first, so that the callback can arm the mask for the next step.</summary>
    protected void SpendCallback()
    {
        Action? callback = onTargetClick;
        onTargetClick = null;
        callback?.Invoke();
    }

    /// <summary>
    /// Looks for controls from the target's parent upwards and drops those that are not active and
    /// enabled. More than one kind can be found, and then each receives the event; if none is left,
    /// the target itself does.
    /// </summary>
    static List<SceneObject> ReceiversFor(SceneObject target)
    {
        SceneObject? above = target.Parent;
        Component?[] controls = [above?.GetInParent<UiToggle>(), above?.GetInParent<sbutton>(), above?.GetInParent<EventTriggerListener>()];
        List<SceneObject> receivers = [.. controls.OfType<Component>().Where(control => control.IsActiveAndEnabled).Select(control => control.Owner)];
        return receivers.Count > 0 ? receivers : [target];
    }

    void RefreshHole()
    {
        _canRefresh = false;
        // Without a target there is no hole, even if SetBoundsTarget was given bounds.
        Bounds? hole = _target.OrNull() is not { } target ? null : boundTarget ? _targetBounds : LocalBoundsOf(target);
        Frame(hole);
        Vector3 min = hole?.Min ?? default, max = hole?.Max ?? default;
        // Saves the rebuild of the mesh while the hole stands still. Frame has run by now, so the
        // subclass is called at every refresh.
        if (Vector3.DistanceSquared(min, _targetMin) < SamePlace && Vector3.DistanceSquared(max, _targetMax) < SamePlace)
            return;
        (_targetMin, _targetMax) = (min, max);
        MarkDirty();
    }

    Bounds LocalBoundsOf(UiRect target)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        target.WorldCorners(corners);
        // Starts from reversed extremes, so that the first corner replaces both. Taking in all
        // four corners gives the upright box around a target that is rotated against the veil.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 corner in corners)
        {
            min = Vector3.Min(min, Owner.ToLocalPoint(corner));
            max = Vector3.Max(max, Owner.ToLocalPoint(corner));
        }
        return new Bounds((min + max) / 2, max - min);
    }

    void AddCorners(UiMesh mesh, Vector2 min, Vector2 max)
    {
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(min.X, max.Y), max, new(max.X, min.Y), min])
            mesh.AddVertex(corner, Color8.From(Color));
    }
}
