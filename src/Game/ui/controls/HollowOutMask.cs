/*
 * Forwards the touches inside the hole with PassEvent and then spends the callback. Which event
 * completes the step depends on the target: an sbutton works out its clicks from down and up, so
 * OnPointerUp completes it after a short tap, while for other targets OnPointerClick does. Aim
 * looks the sbutton up again for each new target.
 */
namespace Reefside.Game;

/// <summary>Takes every touch, hands those inside the hole on to its target, and reports once that the target was used.</summary>
public class HollowOutMask : HollowGraphic, IPointerClick, IPointerUp, IPointerDown
{
    const float FrameMargin = 30;

    public sbutton? sbutton;
    public float MinClickTime = 0.5f;

    /// <summary>In squared screen pixels.</summary>
    public float MinClickDis = 40;

    public float beginTime;
    public Vector3 beginpos;

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsInHole(e))
            return;
        beginTime = Clock.RealTime;
        beginpos = e.Position.WithZ(0);
        PassEvent<IPointerDown>(e, static (handler, e) => handler.OnPointerDown(e));
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        // Measured from the last press inside the hole. With a limit of 40, a move of 6 pixels
        // (36) is still a tap and one of 7 (49) is not.
        bool isTap = Clock.RealTime - beginTime < MinClickTime && Vector3.DistanceSquared(e.Position.WithZ(0), beginpos) < MinClickDis;
        if (onTargetClick is null || !sbutton.IsAlive() || !isTap || !IsInHole(e))
            return;
        // The target gets the event before the callback runs, because the callback may aim the
        // veil at another widget.
        PassEvent<IPointerUp>(e, static (handler, e) => handler.OnPointerUp(e));
        SpendCallback();
    }

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (onTargetClick is null || sbutton.IsAlive() || !IsInHole(e))
            return;
        // Sent as a click and as a submit, to reach targets that handle either one.
        PassEvent<IPointerClick>(e, static (handler, e) => handler.OnPointerClick(e));
        PassEvent<ISubmit>(e, static (handler, e) => handler.OnSubmit(e));
        SpendCallback();
    }

    protected override void Aim(UiRect? target, Action? callback)
    {
        sbutton = target.OrNull()?.Get<sbutton>();
        base.Aim(target, callback);
    }

    protected override void Frame(Bounds? hole)
    {
        squareImage.OrNull()?.Owner.SetActive(hole is not null);
        if (hole is { } bounds)
            PlaceFrame(bounds, FrameMargin);
    }

    bool IsInHole(PointerEvent e) => boundTarget ? IsInBounds(e.Position) : IsOnTarget(e.Position, e.Camera);
}
