namespace Reefside.Engine;

/// <summary>One line of typed text. A press gives it the keyboard, a press elsewhere or the enter key takes it away.</summary>
public sealed class UiInputField : UiWidget, ISelect, IUpdateSelected
{
    [Stored]
    string content = "";

    bool showsCaret;

    public event Action<string>? Changed;

    public UiText? Label { get; set; }

    /// <summary>Active while the field is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; set; }

    public int CharacterLimit { get; set; } = 64;

    /// <summary>Shows dots in place of the characters.</summary>
    public bool IsSecret { get; set; }

    public string Text
    {
        get => content;
        set
        {
            string before = content;
            content = value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            ShowText();
            if (content != before)
                Changed?.Invoke(content);
        }
    }

    public void OnSelect(PointerEvent e)
    {
        if (!IsUsable)
            UiPointer.Selected = null;
    }

    public void OnUpdateSelected(PointerEvent e)
    {
        if (Controls.TypedText.Length > 0)
            Text += string.Concat(Controls.TypedText.Where(typed => !char.IsControl(typed)));
        if (Controls.KeyPressed(Key.Backspace) && content.Length > 0)
            Text = content[..^(content.Length > 1 && char.IsLowSurrogate(content[^1]) ? 2 : 1)];
        if (Controls.KeyPressed(Key.Enter))
            UiPointer.Selected = null;
    }

    protected override void OnFrame()
    {
        if (showsCaret == (UiPointer.Selected == Owner))
            return;
        showsCaret = !showsCaret;
        ShowText();
    }

    void ShowText()
    {
        if (Label is not null)
            Label.Text = (IsSecret ? new string('•', content.Length) : content) + (showsCaret ? "|" : "");
        Placeholder?.SetActive(content.Length == 0 && !showsCaret);
    }
}
