namespace Reefside.Engine;

/// <summary>The pointer as the canvas sees it. One instance is reused, so handlers copy what they keep. Screen pixels, y up.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The camera of the canvas that was pressed, or else of the one under the pointer.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public SceneObject? Hovered { get; set; }

    public bool IsDragging { get; set; }
}

public interface IPointerDown
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUp
{
    void OnPointerUp(PointerEvent e);
}

public interface IPointerClick
{
    void OnPointerClick(PointerEvent e);
}

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent e);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent e);
}

public interface IPrepareDrag
{
    void OnPrepareDrag(PointerEvent e);
}

public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent e);
}

public interface IDrag
{
    void OnDrag(PointerEvent e);
}

public interface IEndDrag
{
    void OnEndDrag(PointerEvent e);
}

public interface IScroll
{
    void OnScroll(PointerEvent e);
}

public interface ISelect
{
    void OnSelect(PointerEvent e);
}

public interface IUpdateSelected
{
    void OnUpdateSelected(PointerEvent e);
}

public interface ISubmit
{
    void OnSubmit(PointerEvent e);
}
