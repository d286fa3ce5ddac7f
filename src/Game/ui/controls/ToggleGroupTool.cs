/*
 * Init gathers the direct children that have a toggle; a toggle's place in that list is the index
 * that onToggleOn reports and SelectTag takes. Each change recolours the label of its own toggle.
 */
namespace Reefside.Game;

/// <summary>Colours the labels of the toggles among its children and reports which one was switched on.</summary>
public class ToggleGroupTool : Component
{
    public Color colorOn = Color.Bytes(54, 52, 49);
    public Color colorOff = Color.Bytes(170, 170, 170);
    public List<UiToggle> toggles = [];
    public List<UiText?> labels = [];
    public Action<int>? onToggleOn;

    public void Init(Action<int>? onToggleOn)
    {
        this.onToggleOn = onToggleOn;
        foreach (SceneObject child in Owner.Children)
        {
            // Children without a toggle use up no index: a toggle, an image and a toggle get 0,
            // none and 1.
            if (child.Get<UiToggle>() is not { } toggle)
                continue;
            int index = toggles.Count;
            toggles.Add(toggle);
            // Added even when it is null, so that labels and toggles share their indexes.
            labels.Add(child.GetInChildren<UiText>());
            Recolour(index, toggle.IsOn);
            toggle.Changed += isOn => OnChanged(index, isOn);
        }
    }

    public void SelectTag(int index)
    {
        // An index out of range is ignored.
        if (index >= 0 && index < toggles.Count)
            toggles[index].IsOn = true;
    }

    void OnChanged(int index, bool isOn)
    {
        if (isOn)
            onToggleOn?.Invoke(index);
        Recolour(index, isOn);
    }

    void Recolour(int index, bool isOn) => labels[index].OrNull()?.Color = isOn ? colorOn : colorOff;
}
