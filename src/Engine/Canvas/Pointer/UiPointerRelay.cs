namespace Reefside.Engine;

/// <summary>Offers the presses and releases on its object as events.</summary>
public sealed class UiPointerRelay : Component, IPointerDown, IPointerUp
{
    public event Action<PointerEvent>? Down;
    public event Action<PointerEvent>? Up;

    public void OnPointerDown(PointerEvent e) => Down?.Invoke(e);

    public void OnPointerUp(PointerEvent e) => Up?.Invoke(e);
}
