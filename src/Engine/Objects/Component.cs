namespace Reefside.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. Created and enabled as soon as its object is active, started before its
/// first frame. An exception ends only the callback it came from.
/// </summary>
public abstract class Component : EngineObject
{
    [Stored]
    bool enabled = true;
    bool created;
    bool finishing;
    List<Routine>? routines;

    [NotStored]
    public SceneObject Owner { get; internal set; } = null!;

    public override string Name { get => Owner.Name; set => Owner.Name = value; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>True from the enable callback until the disable callback.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool Started { get; set; }
    internal Callback Listed { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public void Destroy(float delay = 0) => Scene.DestroyLater(this, delay);

    public void DestroyNow()
    {
        Finish();
        Owner.Detach(this);
    }

    /// <summary>Runs to the first wait at once. Nothing starts on an inactive object.</summary>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            Log.Warning($"{this} is not active and cannot start a routine");
            return null;
        }
        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 })
            routines[^1].Stop();
    }

    /// <summary>Calls once after scaled seconds, whether or not the object is still active then.</summary>
    public void CallAfter(float seconds, Action action) => TimedCalls.Add(this, action, seconds, interval: 0);

    public void CallRepeating(float firstDelay, float interval, Action action) => TimedCalls.Add(this, action, firstDelay, interval);

    public void CancelCalls(Action? action = null) => TimedCalls.Cancel(this, action);

    public bool HasCall(Action? action = null) => TimedCalls.Has(this, action);

    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStarted() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnDisabled() { }

    /// <summary>Runs only when the creation callback has run.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPaused(bool paused) { }
    protected virtual void OnQuit() { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collider other) { }
    protected virtual void OnCollisionStay(Collider other) { }
    protected virtual void OnCollisionExit(Collider other) { }

    /// <summary>The object's character controller ran into a solid during a move.</summary>
    protected virtual void OnControllerHit(Collider other, Vector3 normal) { }

    internal void Forget(Routine routine) => routines!.RemoveAt(routines.LastIndexOf(routine));

    /// <summary>Runs whichever of creation, enable and disable the present state calls for.</summary>
    internal void Refresh()
    {
        if (!created && !finishing && Owner.ActiveInHierarchy)
        {
            created = true;
            Run(Callback.Created);
        }
        bool shouldRun = enabled && !finishing && Owner.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            FrameLists.Enlist(this);
        Run(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void Finish()
    {
        if (finishing)
            return;
        finishing = true;
        Refresh();
        if (created)
            Run(Callback.Destroyed);
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Run(Callback callback, Collider other = null!, Vector3 normal = default)
    {
        if (!created || IsDestroyed)
            return;
        try
        {
            switch (callback)
            {
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Started: OnStarted(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.Paused: OnPaused(true); break;
                case Callback.Resumed: OnPaused(false); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.TriggerEnter: OnTriggerEnter(other); break;
                case Callback.TriggerStay: OnTriggerStay(other); break;
                case Callback.TriggerExit: OnTriggerExit(other); break;
                case Callback.CollisionEnter: OnCollisionEnter(other); break;
                case Callback.CollisionStay: OnCollisionStay(other); break;
                case Callback.CollisionExit: OnCollisionExit(other); break;
                case Callback.ControllerHit: OnControllerHit(other, normal); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

/// <summary>The first four are bits, so that a component can note which frame lists hold it.</summary>
enum Callback
{
    Frame = 1, LateFrame = 2, PhysicsStep = 4, Started = 8,
    Created = 16, Enabled, Disabled, Destroyed, Paused, Resumed, Quit,
    TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionStay, CollisionExit, ControllerHit,
}
