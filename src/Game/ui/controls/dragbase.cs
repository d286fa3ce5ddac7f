namespace Reefside.Game;

/// <summary>An element that follows the pointer and stays where it is dropped.</summary>
public class dragbase : dragContainer, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>The direction in which a drag has to begin.</summary>
    public enum Restriction
    {
        None,
        Horizontal,
        Vertical,
    }

    public bool iscandrag = true;

    /// <summary>Keeps the offset at which the element was grabbed.</summary>
    public bool m_isPrecision = true;

    public Vector3 m_offset;
    public Action<SceneObject>? dragBeginfunc;
    public Action<SceneObject?>? dragEndfunc;
    public Action<SceneObject?>? dragOnfunc;

    /// <summary>Called when a drag begins in the forbidden direction.</summary>
    public Action? func;

    public Restriction restriction;
    public bool isdirecok = true;

    public void ReSetPos() => m_rt.Owner.Position = orPos;

    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (!iscandrag)
            return;
        isdirecok = Allows(Vector2.Abs(e.Delta));
        if (!isdirecok)
        {
            func?.Invoke();
            return;
        }
        m_offset = m_isPrecision && Canvas.ScreenToWorld(m_rt, e.Position, e.Camera, out Vector3 grabbed) ? Owner.Position - grabbed : Vector3.Zero;
        if (dragroot.root.OrNull() is { } layer)
            mobj.SetParent(layer.Owner);
        FollowPointer(e);
        dragBeginfunc?.Invoke(mobj);
        // The pointer must find what lies beneath the element.
        mobj.Get<UiImage>()?.TakesHits = false;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!iscandrag || !isdirecok)
            return;
        FollowPointer(e);
        dragOnfunc?.Invoke(e.Hovered);
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        if (!iscandrag || !isdirecok)
            return;
        FollowPointer(e);
        mobj.SetParent(orParent);
        dragEndfunc?.Invoke(e.Hovered);
        mobj.Get<UiImage>()?.TakesHits = true;
    }

    bool Allows(Vector2 movement) => restriction switch
    {
        Restriction.Horizontal => movement.X >= movement.Y,
        Restriction.Vertical => movement.X <= movement.Y,
        _ => true,
    };

    void FollowPointer(PointerEvent e)
    {
        if (Canvas.ScreenToWorld(m_rt, e.Position, e.Camera, out Vector3 point))
            m_rt.Owner.Position = point + m_offset;
    }
}
