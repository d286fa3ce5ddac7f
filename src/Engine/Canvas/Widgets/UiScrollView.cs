namespace Reefside.Engine;

public enum ScrollMovement
{
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>
/// Moves its content inside the content's parent, the viewport, by dragging and by the wheel. A drag across its own axis
/// goes to the scroll view around it.
/// </summary>
public class UiScrollView : Component, IPrepareDrag, IBeginDrag, IDrag, IEndDrag, IScroll
{
    const float WheelStep = 60;
    const float SpeedLeftAfterASecond = 0.05f;
    const float RestingSpeed = 5;
    const float SpringRate = 14;
    const float OverdragGive = 0.35f;

    bool dragging;
    UiScrollView? outerDragged;
    Vector2 grabOffset;
    Vector2 lastPosition;

    /// <summary>Fires with the normalised position in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public UiRect Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    [NotStored]
    public Vector2 Velocity { get; set; }

    public UiRect Viewport => Content.Owner.Parent!.Rect;

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right one.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Vector2 spare = Spare, passed = Passed;
            return new Vector2(spare.X > 0 ? passed.X / spare.X : 0, spare.Y > 0 ? passed.Y / spare.Y : 1);
        }
        set => ScrollTo(value, Axes);
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => ScrollTo(new Vector2(value), Vector2.UnitX);
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => ScrollTo(new Vector2(value), Vector2.UnitY);
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 ContentSize => Content.Size * Content.Owner.LocalScale.XY;

    /// <summary>How much of the content the viewport cannot show.</summary>
    Vector2 Spare => Vector2.Max(Vector2.Zero, ContentSize - Viewport.Size);

    /// <summary>How far the viewport's lower left corner is from the content's. Content that is too small rests by its pivot.</summary>
    Vector2 Passed => Viewport.Area.Min - (Content.Owner.LocalPosition.XY - Vector2.Max(ContentSize, Viewport.Size) * Content.Pivot);

    /// <summary>The move that would bring the content back within its ends.</summary>
    Vector2 Overshoot =>
        Movement == ScrollMovement.Unrestricted ? Vector2.Zero : (Passed - Vector2.Clamp(Passed, Vector2.Zero, Spare)) * Axes;

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnPrepareDrag(PointerEvent e) => StopMovement();

    public void OnBeginDrag(PointerEvent e)
    {
        if (!IsActiveAndEnabled)
            return;
        Vector2 travel = Vector2.Abs(e.Position - e.PressPosition);
        bool across = travel.X > travel.Y ? !Horizontal : !Vertical;
        outerDragged = across ? Owner.Parent?.GetInParent<UiScrollView>() : null;
        outerDragged?.OnBeginDrag(e);
        dragging = outerDragged is null && Canvas.ScreenToLocal(Viewport, e.PressPosition, e.Camera, out grabOffset);
        grabOffset = Content.AnchoredPosition - grabOffset;
    }

    public void OnDrag(PointerEvent e)
    {
        outerDragged?.OnDrag(e);
        if (!dragging || !Canvas.ScreenToLocal(Viewport, e.Position, e.Camera, out Vector2 pointer))
            return;
        Move((pointer + grabOffset - Content.AnchoredPosition) * Axes);
        Move(Overshoot * (Movement == ScrollMovement.Elastic ? 1 - OverdragGive : 1));
    }

    public void OnEndDrag(PointerEvent e)
    {
        outerDragged?.OnEndDrag(e);
        outerDragged = null;
        dragging = false;
    }

    public void OnScroll(PointerEvent e)
    {
        if (!IsActiveAndEnabled)
            return;
        if (!Vertical && e.ScrollDelta.X == 0 && Owner.Parent?.GetInParent<UiScrollView>() is { } outer)
        {
            outer.OnScroll(e);
            return;
        }
        StopMovement();
        Move(new Vector2(Vertical ? e.ScrollDelta.X : e.ScrollDelta.X + e.ScrollDelta.Y, -e.ScrollDelta.Y) * Axes * WheelStep);
        Move(Overshoot);
    }

    protected override void OnDisabled()
    {
        dragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        if (!Content.IsAlive() || seconds <= 0)
            return;
        if (!dragging)
            Coast(seconds);
        else if (Inertia)
            Velocity = Vector2.Mix(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, 0.4f);
        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    void Coast(float seconds)
    {
        Velocity = Inertia && Velocity.Length() > RestingSpeed ? Velocity * MathF.Pow(SpeedLeftAfterASecond, seconds) : Vector2.Zero;
        Move(Velocity * seconds);
        Vector2 overshoot = Overshoot;
        if (overshoot.LengthSquared() < 1e-6f)
            return;
        bool springs = Movement == ScrollMovement.Elastic && overshoot.Length() > 0.5f;
        float kept = springs ? MathF.Exp(-SpringRate * seconds) : 0;
        Velocity *= kept * kept;
        Move(overshoot * (1 - kept));
    }

    void ScrollTo(Vector2 position, Vector2 axes)
    {
        // Callers often fill a list and scroll it in one go.
        UiLayout.RebuildNow(Content.Owner);
        StopMovement();
        Move((Passed - Spare * position) * axes);
    }

    void Move(Vector2 offset)
    {
        if (offset != Vector2.Zero && float.IsFinite(offset.X + offset.Y))
            Content.AnchoredPosition += offset;
    }
}
