/*
 * Turns the pointer events of one object into callback fields, each called with that object. A
 * pointer down arms a countdown that OnFrame runs down, so onPress comes once per hold unless a
 * release, a drag or a scroll disarms it first. This component receives drag and scroll events in
 * place of the containers above it, so it passes them on by hand. Get attaches the listener and
 * looks up those containers.
 */
namespace Reefside.Game;

/// <summary>Pointer events as callbacks, with a timed hold. Drags still reach the list or the wheel that contains it.</summary>
public class EventTriggerListener : EventTrigger,
    IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick, ISelect, IUpdateSelected, IScroll, IPrepareDrag, IBeginDrag, IDrag, IEndDrag
{
    public delegate void VoidDelegate(SceneObject go);

    public delegate void VoidDelegateDown(SceneObject go, Vector2 vector);

    public VoidDelegate? onClick;
    public VoidDelegateDown? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public VoidDelegate? onPress;
    public VoidDelegateDown? onDrag;
    public UiScrollView? scrollRect;
    public EndlessWheel? wheelScrollRect;
    /// <summary>
    /// Remembers that a container was once found, so that FindLostContainers searches the parents
    /// again only for a listener that had one.
    /// </summary>
    public bool foundScrollRect;
    public bool foundEndlessWheel;
    public float pressTime = 0.5f;
    /// <summary>
    /// What is left of the current hold. It counts down from pressTime only while isPress is true.
    /// </summary>
    public float pressTempTime;
    public bool isPress;
    public bool isDragging;

    public static EventTriggerListener Get(SceneObject go)
    {
        var listener = go.GetOrAdd<EventTriggerListener>();
        listener.scrollRect = go.GetInParent<UiScrollView>();
        listener.wheelScrollRect = go.GetInParent<EndlessWheel>();
        // The flag is only ever raised: a later Get that finds no container does not clear it.
        listener.foundScrollRect |= listener.scrollRect is not null;
        listener.foundEndlessWheel |= listener.wheelScrollRect is not null;
        return listener;
    }

    public void OnPointerEnter(PointerEvent e) => onEnter?.Invoke(Owner);

    public void OnPointerExit(PointerEvent e) => onExit?.Invoke(Owner);

    public void OnSelect(PointerEvent e) => onSelect?.Invoke(Owner);

    public void OnUpdateSelected(PointerEvent e) => onUpdateSelect?.Invoke(Owner);

    public void OnPointerDown(PointerEvent e)
    {
        onDown?.Invoke(Owner, e.Position);
        isPress = true;
        pressTempTime = pressTime;
    }

    public void OnPointerUp(PointerEvent e)
    {
        onUp?.Invoke(Owner);
        isPress = false;
    }

    public void OnPointerClick(PointerEvent e)
    {
        // A click that arrives while a drag is still in progress belongs to the drag and is not
        // reported.
        if (!isDragging)
            onClick?.Invoke(Owner);
    }

    public void OnPrepareDrag(PointerEvent e)
    {
        RunConfigured(TriggerEvent.PrepareDrag);
        FindLostContainers();
        scrollRect?.OnPrepareDrag(e);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        RunConfigured(TriggerEvent.BeginDrag);
        FindLostContainers();
        scrollRect?.OnBeginDrag(e);
        // A drag ends the hold, so onPress does not fire under a moving pointer.
        isPress = false;
        isDragging = true;
    }

    public void OnDrag(PointerEvent e)
    {
        RunConfigured(TriggerEvent.Drag);
        onDrag?.Invoke(Owner, e.Delta);
        FindLostContainers();
        wheelScrollRect?.OnDrag(e);
        scrollRect?.OnDrag(e);
    }

    public void OnEndDrag(PointerEvent e)
    {
        RunConfigured(TriggerEvent.EndDrag);
        FindLostContainers();
        wheelScrollRect?.OnEndDrag(e);
        scrollRect?.OnEndDrag(e);
        isDragging = false;
    }

    public void OnScroll(PointerEvent e)
    {
        RunConfigured(TriggerEvent.Scroll);
        FindLostContainers();
        scrollRect?.OnScroll(e);
        isPress = false;
    }

    protected override void OnFrame()
    {
        if (!isPress)
            return;
        pressTempTime -= Clock.Delta;
        // With a pressTime of 0.5 and frames of 0.2 the rest goes 0.3, 0.1, -0.1, and onPress
        // fires in the third frame.
        if (pressTempTime >= 0)
            return;
        // Disarmed before the callback, so that one hold gives one onPress.
        isPress = false;
        pressTempTime = pressTime;
        onPress?.Invoke(Owner);
    }

    void FindLostContainers()
    {
        // When OrNull gives null, the parents are searched again, but only if a container was
        // found before. Otherwise the field becomes null and the calls that follow in the handlers
        // do nothing.
        scrollRect = scrollRect.OrNull() ?? (foundScrollRect ? Owner.GetInParent<UiScrollView>() : null);
        wheelScrollRect = wheelScrollRect.OrNull() ?? (foundEndlessWheel ? Owner.GetInParent<EndlessWheel>() : null);
    }
}
