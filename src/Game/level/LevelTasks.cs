namespace Fish;

/// <summary>
/// Timed work that pauses while its object is inactive and then carries on. An engine routine would die instead, and the whole
/// island is inactive during a visit to the extra level. A task yields the seconds it wants to wait, or <see cref="NextFrame"/>.
/// </summary>
public sealed class LevelTasks : Component
{
    public const float NextFrame = 0;

    sealed class Entry(IEnumerator<float> steps)
    {
        public readonly IEnumerator<float> Steps = steps;
        public float SecondsLeft;
        public long WaitingSinceFrame;
        public bool IsOver;
    }

    readonly List<Entry> entries = [];

    public static LevelTasks Of(Component user) => user.Owner.GetOrAdd<LevelTasks>();

    /// <summary>Runs the task up to its first wait at once.</summary>
    public void Run(IEnumerator<float> steps)
    {
        var entry = new Entry(steps);
        entries.Add(entry);
        Advance(entry);
    }

    public void After(float seconds, Action action) => Run(Delayed(seconds, action));

    public void CancelAll()
    {
        foreach (var entry in entries)
        {
            entry.IsOver = true;
        }
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.IsOver || entry.WaitingSinceFrame == Clock.Frame)
            {
                continue;
            }

            entry.SecondsLeft -= Clock.Delta;
            if (entry.SecondsLeft <= 0)
            {
                Advance(entry);
            }
        }

        entries.RemoveAll(static entry => entry.IsOver);
    }

    static void Advance(Entry entry)
    {
        try
        {
            if (entry.Steps.MoveNext())
            {
                entry.SecondsLeft = entry.Steps.Current;
                entry.WaitingSinceFrame = Clock.Frame;
                return;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        entry.IsOver = true;
    }

    static IEnumerator<float> Delayed(float seconds, Action action)
    {
        yield return seconds;
        action();
    }
}
