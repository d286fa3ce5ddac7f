namespace Reefside.Engine;

/// <summary>A control that takes presses, and ignores them while it or a group above it is not interactable.</summary>
public abstract class UiWidget : Component, IPointerDown
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowInteractable();
        }
    } = true;

    public bool IsUsable
    {
        get
        {
            for (SceneObject? node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsActiveAndEnabled;
        }
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
    }

    private protected virtual void ShowInteractable()
    {
    }
}
