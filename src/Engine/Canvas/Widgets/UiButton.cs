namespace Reefside.Engine;

public sealed class UiButton : UiWidget, IPointerClick, ISubmit
{
    public event Action? Clicked;

    /// <summary>What the button's image shows while it is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    public UiImage? Image => Get<UiImage>();

    public void ClearHandlers() => Clicked = null;

    /// <summary>Runs the handlers as a click would, whatever the button's state.</summary>
    public void Invoke() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable)
            Invoke();
    }

    public void OnSubmit(PointerEvent e) => OnPointerClick(e);

    private protected override void ShowInteractable()
    {
        if (Image is { } image)
            image.OverrideSprite = Interactable ? null : DisabledSprite;
    }
}
