namespace Reefside.Engine;

/// <summary>What a routine yields to pause. A wait holds no state of its own, so it may be kept and shared.</summary>
public sealed class Wait
{
    Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null) => (Kind, Length, Condition) = (kind, seconds, condition);

    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition: condition);
}

enum WaitKind { Frame, EndOfFrame, PhysicsStep, Seconds, RealSeconds, Until, While }

/// <summary>Work that finishes in a later frame. A routine can yield it.</summary>
public class Pending
{
    public bool IsDone { get; private protected set; }
}

public sealed class Pending<T> : Pending
{
    public T? Result { get; private set; }

    /// <summary>Does the work at the start of the next frame.</summary>
    public static Pending<T> NextFrame(Func<T> work)
    {
        var pending = new Pending<T>();
        App.Post(() =>
        {
            pending.IsDone = true;
            pending.Result = work();
        });
        return pending;
    }
}
