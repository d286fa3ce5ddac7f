/*
 * Works out clicks and long presses from plain pointer events. OnPointerDown records when and
 * where the press began, OnPointerUp uses that to decide whether it was a click, and OnFrame uses
 * it to notice a hold while click is set. Drags are reported to subscribers and also passed to the
 * scroll view, so that a list can be dragged by the buttons in it.
 */
namespace Reefside.Game;

/// <summary>The game's own button: presses, clicks, long presses and drags, each reported with the button's object.</summary>
public class sbutton : Component, IPointerDown, IPointerUp, IBeginDrag, IDrag, IEndDrag
{
    const float LongPressTime = 0.3f;

    /// <summary>
    /// The object handed to the callbacks. OnStarted sets it, and Show fills it in as well, since a
    /// button may be shown or hidden before it has started.
    /// </summary>
    public SceneObject mObj = null!;
    public float MinClickTime = 0.5f;

    /// <summary>In squared screen pixels.</summary>
    public float MinClickDis = 40;

    public float beginTime;
    public Vector3 beginpos;
    public Action<SceneObject>? cbClick;
    public Action<SceneObject>? cbPress;
    public Action<SceneObject>? cbLiftUp;
    public Action<SceneObject>? cbDragBegin;
    public Action<SceneObject>? cbDrag;
    public Action<SceneObject>? cbDragEnd;
    public Action<SceneObject>? cbLongPress;

    // A copy made of a button while it is held must not inherit the hold.
    [NotStored]
    public bool click;

    /// <summary>
    /// OnStarted looks for one among the parents unless a scroll view has been set by then.
    /// </summary>
    public UiScrollView? Scroll;

    /// <summary>
    /// Keeps growing after the release, so OnFrame has to check click as well.
    /// </summary>
    float HeldFor => Clock.RealTime - beginTime;

    /// <summary>
    /// Compares squares, so the default of 40 allows a distance of about 6.3 pixels. It looks at
    /// where the pointer is now, not at the path it took.
    /// </summary>
    bool IsWithinDistance => Vector3.DistanceSquared(Controls.PointerPosition.WithZ(0), beginpos) < MinClickDis;

    public void Show(bool isShow)
    {
        mObj = mObj.OrNull() ?? Owner;
        mObj.SetActive(isShow);
    }

    public void AddClickEvent(Action<SceneObject> action) => cbClick += action;
    public void AddPressEvent(Action<SceneObject> action) => cbPress += action;
    public void AddLongPressEvent(Action<SceneObject> action) => cbLongPress += action;
    public void AddLiftUpEvent(Action<SceneObject> action) => cbLiftUp += action;
    public void AddDragBeginEvent(Action<SceneObject> action) => cbDragBegin += action;
    public void AddDragEvent(Action<SceneObject> action) => cbDrag += action;
    public void AddDragEndEvent(Action<SceneObject> action) => cbDragEnd += action;

    public void RemoveClickEvent(Action<SceneObject> action) => cbClick -= action;
    public void RemovePressEvent(Action<SceneObject> action) => cbPress -= action;
    public void RemoveLiftUpEvent(Action<SceneObject> action) => cbLiftUp -= action;
    public void RemoveDragBeginEvent(Action<SceneObject> action) => cbDragBegin -= action;
    public void RemoveDragEvent(Action<SceneObject> action) => cbDrag -= action;
    public void RemoveDragEndEvent(Action<SceneObject> action) => cbDragEnd -= action;

    /// <summary>
    /// Drops every subscriber at once, including those that other code has added.
    /// </summary>
    public void ClearClickEvent() => cbClick = null;
    public void ClearPressEvent() => cbPress = null;
    public void ClearLiftUpEvent() => cbLiftUp = null;
    public void ClearDragBeginEvent() => cbDragBegin = null;
    public void ClearDragEndEvent() => cbDragEnd = null;

    public void SetScroll(UiScrollView? scroll) => Scroll = scroll;

    public virtual void OnPointerDown(PointerEvent e)
    {
        // The boot scene has buttons before there is a game to play sounds.
        if (GameManager.Ins.IsAlive())
            SoundManager.Ins.PlayVoice(SoundType.BTClick, false, 1, false);
        click = true;
        beginTime = Clock.RealTime;
        // Taken from Controls and not from the event, because IsWithinDistance compares it with a
        // position from the same source.
        beginpos = Controls.PointerPosition.WithZ(0);
        cbPress?.Invoke(mObj);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        // Ends the watch for a long press before any callback runs.
        click = false;
        cbLiftUp?.Invoke(mObj);
        // Every release reports a lift; a click follows it only if the press was short and the
        // pointer is still near its start.
        if (HeldFor < MinClickTime && IsWithinDistance)
            cbClick?.Invoke(mObj);
    }

    public virtual void OnBeginDrag(PointerEvent e)
    {
        Scroll.OrNull()?.OnBeginDrag(e);
        cbDragBegin?.Invoke(mObj);
    }

    public virtual void OnDrag(PointerEvent e)
    {
        Scroll.OrNull()?.OnDrag(e);
        cbDrag?.Invoke(mObj);
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        Scroll.OrNull()?.OnEndDrag(e);
        cbDragEnd?.Invoke(mObj);
    }

    protected override void OnStarted()
    {
        mObj = Owner;
        Scroll = Scroll.OrNull() ?? Owner.GetInParent<UiScrollView>();
    }

    protected override void OnFrame()
    {
        // The hold must last longer than LongPressTime. A pointer that strays too far does not end
        // the watch, so a long press can still be reported once it comes back.
        if (!click || HeldFor <= LongPressTime || !IsWithinDistance)
            return;
        // Cleared first, so that one press gives at most one long press.
        click = false;
        cbLongPress?.Invoke(mObj);
    }
}
