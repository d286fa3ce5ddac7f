/*
 * Keeps the calls in one shared list, where cancelled and finished ones are only marked Over;
 * RunDue, which runs what is due, removes them at its end.
 */
namespace Reefside.Engine;

/// <summary>The delayed and repeating calls of all components, on the scaled clock.</summary>
static class TimedCalls
{
    static readonly List<Call> calls = [];

    public static void Add(Component component, Action action, float delay, float interval) =>
        calls.Add(new Call(component, action, interval) { Due = Clock.ExactTime + delay });

    public static bool Has(Component component, Action? action) => calls.Exists(call => call.Matches(component, action));

    public static void Cancel(Component component, Action? action)
    {
        // Marking instead of removing lets an action cancel calls while RunDue is walking the
        // list.
        foreach (Call call in calls)
            call.Over |= call.Matches(component, action);
    }

    public static void RunDue()
    {
        // The count is taken first, so a call added by an action waits for the next pass.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            Call call = calls[i];
            call.Over |= call.Component.IsDestroyed;
            if (call.Over || call.Due > Clock.ExactTime + 1e-6)
                continue;
            call.Over = call.Interval <= 0;
            // Counts from the due time, not from now, so a late frame causes no drift: due at 1.0
            // with interval 0.5 and run at 1.7, the call is next due at 1.5 and runs again in the
            // next pass.
            call.Due += call.Interval;
            Log.Guard(call.Action);
        }
        calls.RemoveAll(static call => call.Over);
    }

    sealed record Call(Component Component, Action Action, float Interval)
    {
        public double Due;
        public bool Over;

        public bool Matches(Component component, Action? action) => !Over && Component == component && (action is null || Action == action);
    }
}
