namespace Reefside.Engine;

/// <summary>An on/off control. Setting it from code fires its handlers too, when the value changes.</summary>
public sealed class UiToggle : UiWidget, IPointerClick, ISubmit
{
    [Stored]
    bool isOn;

    public event Action<bool>? Changed;

    public UiToggleGroup? Group { get; set; }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            UiToggleGroup? group = IsActiveAndEnabled ? Group.OrNull() : null;
            if (value == isOn || (!value && group is not null && !group.MaySwitchOff(this)))
                return;
            SetWithoutNotice(value);
            if (value)
                group?.SwitchOffOthers(this);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        OnMark.OrNull()?.SetActive(value);
        OffMark.OrNull()?.SetActive(!value);
    }

    public void ClearHandlers() => Changed = null;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    public void OnSubmit(PointerEvent e) => OnPointerClick(e);
}

/// <summary>Keeps one of its toggles on at a time. The toggles lie below it and name it as their group.</summary>
public sealed class UiToggleGroup : Component
{
    public bool AllowSwitchOff { get; set; }

    internal bool MaySwitchOff(UiToggle toggle) => AllowSwitchOff || OthersOn(toggle).Count > 0;

    internal void SwitchOffOthers(UiToggle chosen)
    {
        foreach (UiToggle other in OthersOn(chosen))
            other.IsOn = false;
    }

    List<UiToggle> OthersOn(UiToggle except) =>
        [.. Owner.GetAllInChildren<UiToggle>(includeInactive: true).Where(toggle => toggle.Group == this && toggle != except && toggle.IsOn)];
}
