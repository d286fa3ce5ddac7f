namespace Reefside.Engine;

/// <summary>Turns the left button and the wheel into canvas events. A release delivers up, then click, then the drag's end.</summary>
internal static class PointerDispatch
{
    const float DragThreshold = 10;

    static PointerEvent? current;
    static SceneObject? clickable;
    static SceneObject? dragged;
    static bool pressedOnUi;

    public static void Step()
    {
        PointerEvent e = current ??= new PointerEvent { Position = Controls.PointerPosition };
        e.Delta = Controls.PointerPosition - e.Position;
        e.Position = Controls.PointerPosition;
        e.ScrollDelta = Controls.ScrollDelta;
        bool pressed = Controls.ButtonPressed(0), released = Controls.ButtonReleased(0);
        bool moved = e.Delta != Vector2.Zero, scrolled = e.ScrollDelta != Vector2.Zero;
        // Steering the player moves the pointer in every frame, and no widget cares.
        bool steering = Controls.ButtonHeld(0) && !pressedOnUi;
        if (pressed || released || scrolled || (moved && !steering))
            Hover(e);
        if (pressed)
            Press(e);
        else if (moved && dragged is not null)
            Drag(e);
        if (pressedOnUi && !Controls.ButtonHeld(0))
            Release(e);
        if (scrolled)
            UiPointer.Deliver<IScroll>(UiPointer.HandlerFor<IScroll>(e.Hovered), e, static (h, e) => h.OnScroll(e));
        UiPointer.Deliver<IUpdateSelected>(UiPointer.Selected, e, static (h, e) => h.OnUpdateSelected(e));
    }

    static void Hover(PointerEvent e)
    {
        UiHit? hit = UiPointer.HitTop(e.Position);
        SceneObject? before = e.Hovered.OrNull(), now = hit?.Target;
        e.Hovered = now;
        if (!pressedOnUi)
            e.Camera = hit?.Camera;
        for (SceneObject? node = before; node is not null && !Holds(node, now); node = node.Parent)
            UiPointer.Deliver<IPointerExit>(node, e, static (h, e) => h.OnPointerExit(e));
        for (SceneObject? node = now; node is not null && !Holds(node, before); node = node.Parent)
            UiPointer.Deliver<IPointerEnter>(node, e, static (h, e) => h.OnPointerEnter(e));
    }

    static bool Holds(SceneObject ancestor, SceneObject? node) => node is not null && (node == ancestor || node.IsChildOf(ancestor));

    static void Press(PointerEvent e)
    {
        if (pressedOnUi)
            Release(e);
        pressedOnUi = e.Hovered is not null;
        e.PressPosition = e.Position;
        e.Delta = Vector2.Zero;
        clickable = UiPointer.HandlerFor<IPointerClick>(e.Hovered);
        dragged = UiPointer.HandlerFor<IDrag>(e.Hovered);
        e.Pressed = UiPointer.HandlerFor<IPointerDown>(e.Hovered) ?? clickable;
        // A press that an inner object took is no click for the one around it.
        if (clickable is not null && !Holds(e.Pressed!, clickable))
            clickable = null;
        Select(UiPointer.HandlerFor<ISelect>(e.Hovered), e);
        UiPointer.Deliver<IPointerDown>(e.Pressed, e, static (h, e) => h.OnPointerDown(e));
        UiPointer.Deliver<IPrepareDrag>(dragged, e, static (h, e) => h.OnPrepareDrag(e));
    }

    static void Select(SceneObject? target, PointerEvent e)
    {
        if (target == UiPointer.Selected)
            return;
        UiPointer.Selected = target;
        UiPointer.Deliver<ISelect>(target, e, static (h, e) => h.OnSelect(e));
    }

    static void Drag(PointerEvent e)
    {
        if (!e.IsDragging)
        {
            if (Vector2.Distance(e.Position, e.PressPosition) < DragThreshold)
                return;
            e.IsDragging = true;
            UiPointer.Deliver<IBeginDrag>(dragged, e, static (h, e) => h.OnBeginDrag(e));
            // Scrolling a list by one of its buttons lets go of that button.
            if (e.Pressed != dragged)
                LetGo(e);
        }
        UiPointer.Deliver<IDrag>(dragged, e, static (h, e) => h.OnDrag(e));
    }

    static void LetGo(PointerEvent e)
    {
        UiPointer.Deliver<IPointerUp>(e.Pressed, e, static (h, e) => h.OnPointerUp(e));
        e.Pressed = clickable = null;
    }

    /// <summary>
    /// A release over what was pressed is its click. So is one from a finger that stayed put while a growing or sliding panel
    /// carried the button from under it, unless another button has come under the finger or the panel has stopped taking hits.
    /// </summary>
    static bool IsClickOnPressed(PointerEvent e)
    {
        SceneObject? under = UiPointer.HandlerFor<IPointerClick>(e.Hovered);
        if (clickable is null || clickable == under)
            return clickable is not null;
        bool stayedPut = !e.IsDragging && Vector2.Distance(e.Position, e.PressPosition) < DragThreshold;
        return stayedPut && under is null && TakesHits(clickable);
    }

    static bool TakesHits(SceneObject node)
    {
        for (SceneObject? level = node; level is not null; level = level.Parent)
        {
            if (level.Get<UiGroup>() is { Enabled: true, BlocksHits: false })
                return false;
        }
        return true;
    }

    static void Release(PointerEvent e)
    {
        SceneObject? clicked = IsClickOnPressed(e) ? clickable : null;
        LetGo(e);
        UiPointer.Deliver<IPointerClick>(clicked, e, static (h, e) => h.OnPointerClick(e));
        if (e.IsDragging)
            UiPointer.Deliver<IEndDrag>(dragged, e, static (h, e) => h.OnEndDrag(e));
        e.IsDragging = pressedOnUi = false;
        dragged = null;
    }
}
