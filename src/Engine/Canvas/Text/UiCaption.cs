namespace Reefside.Engine;

/// <summary>Gives the text on its object a fixed wording in the player's language. Code that writes the text later wins.</summary>
public sealed class UiCaption : Component
{
    /// <summary>Set by a game that picks its language by more than the system's.</summary>
    public static bool? UseChinese { get; set; }

    public string English { get; set; } = "";
    public string Chinese { get; set; } = "";

    protected override void OnEnabled()
    {
        if (Get<UiText>() is { } text && (text.Text == English || text.Text == Chinese))
            text.Text = UseChinese ?? App.Language == "zh" ? Chinese : English;
    }
}
