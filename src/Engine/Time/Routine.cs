/*
 * Runs an iterator piece by piece: Advance steps it until it yields something to wait for, and
 * Await files the routine in one of three shared lists, by the point of the frame at which it can
 * go on. Each of the three resuming methods passes its own list to Resume, which advances the
 * routines that are due and keeps the rest. A yielded iterator runs inside the same routine while
 * its caller waits on a stack.
 */
namespace Reefside.Engine;

/// <summary>A running task of a component. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    // Single-precision frame lengths must not make a wait one frame longer than it is.
    const double Slack = 1e-6;

    static readonly List<Routine> afterFrame = [], afterPhysicsStep = [], atEndOfFrame = [];

    readonly Component component;
    IEnumerator steps;
    Stack<IEnumerator>? callers;
    object? awaited;
    int waitingSince;
    double due;

    internal Routine(Component component, IEnumerator steps) => (this.component, this.steps) = (component, steps);

    public bool IsRunning { get; private set; } = true;

    internal static void ResumeAfterFrame() => Resume(afterFrame);

    internal static void ResumeAfterPhysicsStep() => Resume(afterPhysicsStep);

    internal static void ResumeAtEndOfFrame() => Resume(atEndOfFrame);

    internal void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        component.Forget(this);
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && !StepToWait()) { }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>A routine that waits again goes to the back, which keeps equal delays in the order they were asked for.</summary>
    static void Resume(List<Routine> waiting)
    {
        // Entries past the starting count were added during this pass and are left for the next
        // one. With A, B and C waiting and B alone due, B is appended, C moves down into B's slot,
        // and removing the one stale slot leaves A, C, B.
        int count = waiting.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            Routine routine = waiting[i];
            if (routine.IsRunning && routine.IsDue())
                routine.Advance();
            else if (routine.IsRunning)
                waiting[kept++] = routine;
        }
        waiting.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// Returns false when stepping can go on at once, as when a nested iterator ends and its caller
    /// takes over.
    /// </summary>
    bool StepToWait()
    {
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                Stop();
            return false;
        }
        if (steps.Current is IEnumerator nested)
        {
            (callers ??= []).Push(steps);
            steps = nested;
            return false;
        }
        if (steps.Current is Routine { IsRunning: false })
            return false;
        Await(steps.Current);
        return true;
    }

    void Await(object? what)
    {
        awaited = what;
        waitingSince = Clock.Frame;
        var wait = what as Wait;
        due = (wait?.Kind == WaitKind.RealSeconds ? Clock.ExactRealTime : Clock.ExactTime) + (wait?.Length ?? 0) - Slack;
        (wait == Wait.EndOfFrame ? atEndOfFrame : wait == Wait.PhysicsStep ? afterPhysicsStep : afterFrame).Add(this);
    }

    /// <summary>
    /// The order of the cases matters. The end of another routine is tested before the frame check,
    /// so it can be noticed within the same frame, while a timed or conditional wait lasts into the
    /// next frame at least, even Seconds(0).
    /// </summary>
    bool IsDue() => awaited switch
    {
        Wait { Kind: WaitKind.EndOfFrame or WaitKind.PhysicsStep } => true,
        Routine other => !other.IsRunning,
        _ when Clock.Frame == waitingSince => false,
        Wait { Kind: WaitKind.Seconds } => Clock.ExactTime >= due,
        Wait { Kind: WaitKind.RealSeconds } => Clock.ExactRealTime >= due,
        Wait wait => Holds(wait),
        Pending pending => pending.IsDone,
        _ => true,
    };

    bool Holds(Wait wait)
    {
        try
        {
            return wait.Condition!() == (wait.Kind == WaitKind.Until);
        }
        catch (Exception exception)
        {
            // Once stopped, the routine is neither advanced nor kept by Resume, so a condition
            // that throws is not asked again.
            Stop();
            Log.Exception(exception);
            return false;
        }
    }
}
