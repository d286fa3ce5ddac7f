namespace Reefside.Game;

public enum TriggerEvent
{
    PrepareDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}

/// <summary>Sends messages that a view's template has set up for drag and wheel events on this object.</summary>
public class EventTrigger : Component
{
    [Stored]
    public sealed record Entry(TriggerEvent When, SceneObject Target, string Message, string? Text = null);

    public List<Entry> triggers = [];

    protected void RunConfigured(TriggerEvent happened)
    {
        foreach (Entry entry in triggers)
        {
            if (entry.When == happened)
                entry.Target.OrNull()?.Send(entry.Message, entry.Text);
        }
    }
}
