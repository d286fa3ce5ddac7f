namespace Reefside.Game;

/// <summary>Builds delay routines. The caller starts one on its own component, so a pending call dies with the caller.</summary>
public sealed class DelayInvoker : Component
{
    public static IEnumerator Invoke(Action? action, float delaySeconds) => After(Wait.Seconds(delaySeconds), action);

    public static IEnumerator InvokeRealtime(Action? action, float delaySeconds) => After(Wait.RealSeconds(delaySeconds), action);

    public static IEnumerator InvokeAtFrameEnd(Action? action) => After(Wait.EndOfFrame, action);

    public static IEnumerator Invoke(Action? action, Func<bool>? waitUntilThisReturnsFalse, bool fixedUpdate = false)
    {
        while (waitUntilThisReturnsFalse?.Invoke() == true)
            yield return fixedUpdate ? Wait.PhysicsStep : null;
        action?.Invoke();
        yield return null;
    }

    static IEnumerator After(object wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}

/// <summary>Runs the delays of objects that are inactive meanwhile and so cannot run their own.</summary>
public sealed class InvokeManager : Component
{
    public static InvokeManager? Ins;

    public void Init() => Ins = this;

    public void WaitInvoke(float time, Action? action) => StartRoutine(DelayInvoker.Invoke(action, time));
}

/// <summary>Keeps its object hidden for <see cref="delaytime"/> seconds after it is created.</summary>
public sealed class delayopen : Component
{
    public float delaytime;
    [NotStored] public SceneObject? mobj;

    protected override void OnCreated()
    {
        if (delaytime == 0)
            return;
        mobj = Owner;
        if (!InvokeManager.Ins.IsAlive())
            new SceneObject("InvokeObj").Add<InvokeManager>().Init();
        InvokeManager.Ins!.WaitInvoke(delaytime, () => mobj.OrNull()?.SetActive(true));
        mobj.SetActive(false);
    }
}
