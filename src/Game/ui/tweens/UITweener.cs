/*
 * Drives a tween from the frame or physics callback: Step advances mFactor, Repeat wraps or turns
 * it for the looping styles, and Sample eases it and hands it to the subclass. A Style.Once tween
 * that runs past either end goes to Complete, which shows the end, disables the component and runs
 * the finished callbacks. Begin resets a reused component, so ends and callbacks must be set after
 * it. Play and Toggle keep mFactor, which lets a tween turn back halfway.
 */
namespace Reefside.Game;

/// <summary>Moves one value of its object from a start to an end: timing, repetition and completion. Subclasses supply the value.</summary>
public abstract partial class UITweener : Component
{
    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    const float InstantRate = 1000f;

    /// <summary>The tweener whose finished callbacks are running.</summary>
    public static UITweener? current;

    public Method method = Method.Linear;
    public Style style = Style.Once;
    public Curve? animationCurve = Identity;
    public bool ignoreTimeScale = true;
    /// <summary>
    /// Counted from the first step of a run, on the clock that Step picks.
    /// </summary>
    public float delay;
    public float duration = 1f;
    public bool steeperCurves;
    public int tweenGroup;
    public bool useFixedUpdate;
    public List<EventDelegate> onFinished = [];
    public SceneObject? eventReceiver;
    public string? callWhenFinished;
    public float timeScale = 1f;

    /// <summary>
    /// False until a run's first step has fixed mStartTime. Clearing it makes the delay count
    /// again.
    /// </summary>
    bool mStarted;
    float mStartTime;
    /// <summary>
    /// The duration mAmountPerDelta was worked out for; a mismatch makes the getter work it out
    /// again.
    /// </summary>
    float mDuration;
    float mAmountPerDelta = InstantRate;
    float mFactor;
    /// <summary>
    /// The list whose callbacks are running now, kept so that a removal made by one of them reaches
    /// it too.
    /// </summary>
    List<EventDelegate>? mTemp;

    /// <summary>The factor's change per second; its sign is the play direction.</summary>
    public float amountPerDelta
    {
        get
        {
            if (duration == 0f)
                return InstantRate;
            if (mDuration != duration)
            {
                mDuration = duration;
                // The sign is carried over, so a new duration does not turn the play direction:
                // from -1 at 1 second, 2 seconds gives -0.5.
                mAmountPerDelta = MathF.Abs(1f / duration) * (mAmountPerDelta >= 0f ? 1f : -1f);
            }
            return mAmountPerDelta;
        }
    }

    public SceneObject cachedTransform => Owner;

    public float tweenFactor
    {
        get => mFactor;
        set => mFactor = Maths.Clamp01(value);
    }

    /// <summary>Gets or adds the object's tween of group 0 and restarts it. The easing and the subclass's own fields are kept.</summary>
    public static T Begin<T>(SceneObject go, float duration, float delay = 0f) where T : UITweener, new()
    {
        // Disabled tweens are reused as well, with their ignoreTimeScale, useFixedUpdate and
        // timeScale as they were. Tweens of other groups are left alone.
        T tween = FindUngrouped<T>(go) ?? go.Add<T>();
        tween.mStarted = false;
        tween.mFactor = 0f;
        tween.delay = delay;
        tween.duration = duration;
        tween.mDuration = duration;
        // Written directly because the getter would keep the direction of an earlier reverse run.
        tween.mAmountPerDelta = duration > 0f ? 1f / duration : InstantRate;
        tween.style = Style.Once;
        tween.animationCurve = Identity;
        tween.eventReceiver = null;
        tween.callWhenFinished = null;
        tween.RemoveAllFinished();
        tween.Enabled = true;
        return tween;
    }

    static T? FindUngrouped<T>(SceneObject go) where T : UITweener
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T { tweenGroup: 0, IsDestroyed: false } tween)
                return tween;
        }
        return null;
    }

    /// <summary>A tween without a duration shows its end at once, and no callback runs for it.</summary>
    protected static T SkipIfInstant<T>(T tween) where T : UITweener
    {
        if (tween.duration <= 0f)
        {
            // Needs the ends in place, which is why it is called after Begin and not by it.
            tween.Sample(1f, true);
            tween.Enabled = false;
        }
        return tween;
    }

    public void Play() => Play(true);

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public virtual void Play(bool forward)
    {
        // Only the direction changes: a tween reversed at 0.5 runs back from 0.5.
        mAmountPerDelta = MathF.Abs(amountPerDelta) * (forward ? 1f : -1f);
        if (!Enabled)
        {
            Enabled = true;
            mStarted = false;
        }
        Step();
    }

    public void ResetToBeginning()
    {
        mStarted = false;
        // A reverse run begins at 1. The tween is shown there at once but not enabled.
        mFactor = amountPerDelta < 0f ? 1f : 0f;
        Sample(mFactor, false);
    }

    public void Toggle()
    {
        // Goes by position, not by the present direction: forward from 0, back from anywhere above
        // it.
        mAmountPerDelta = MathF.Abs(amountPerDelta) * (mFactor > 0f ? -1f : 1f);
        Enabled = true;
    }

    public void SetOnFinished(Action callback) => EventDelegate.Set(onFinished, callback);

    public void SetOnFinished(EventDelegate record) => EventDelegate.Set(onFinished, record);

    public void AddOnFinished(Action callback) => EventDelegate.Add(onFinished, callback);

    public void AddOnFinished(EventDelegate record) => EventDelegate.Add(onFinished, record);

    public void RemoveOnFinished(EventDelegate record)
    {
        EventDelegate.Remove(onFinished, record);
        // Without this, a record removed by a running callback would be put back into onFinished
        // afterwards.
        EventDelegate.Remove(mTemp, record);
    }

    public void RemoveAllFinished()
    {
        onFinished.Clear();
        mTemp?.Clear();
    }

    public virtual void SetStartToCurrentValue()
    {
    }

    public virtual void SetEndToCurrentValue()
    {
    }

    /// <summary>Applies the eased factor to the animated value.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnStarted() => Step();

    protected override void OnFrame()
    {
        if (!useFixedUpdate)
            Step();
    }

    protected override void OnPhysicsStep()
    {
        if (useFixedUpdate)
            Step();
    }

    protected override void OnDisabled() => mStarted = false;

    void Step()
    {
        // A physics-driven tween takes game time even when ignoreTimeScale is set. The time and
        // the delta must come from the same choice, since the delay is measured by one and
        // progress by the other.
        bool real = ignoreTimeScale && !useFixedUpdate;
        float now = real ? Clock.RealTime : Clock.Time;
        float delta = real ? Clock.RealDelta : useFixedUpdate ? Clock.PhysicsStep : Clock.Delta;
        if (!mStarted)
        {
            mStarted = true;
            mStartTime = now + delay;
            // The first step shows the starting value; time from before the run must not count as
            // progress.
            delta = 0f;
        }
        if (now < mStartTime)
            return;

        mFactor += duration == 0f ? 1f : amountPerDelta * delta * timeScale;
        Repeat();
        // The comparisons are strict because a run may start exactly at 0 or 1 with no delta, and
        // that must not finish it.
        if (style == Style.Once && (duration == 0f || mFactor > 1f || mFactor < 0f))
            Complete();
        else
            Sample(mFactor, false);
    }

    void Repeat()
    {
        if (style == Style.Loop && mFactor > 1f)
        {
            // Keeps the surplus, so 1.2 goes on at 0.2 and the loop loses no time.
            mFactor -= MathF.Floor(mFactor);
        }
        else if (style == Style.PingPong && mFactor is > 1f or < 0f)
        {
            // Mirrors the surplus at the end it crossed: 1.3 becomes 0.7 and -0.2 becomes 0.2,
            // with the direction turned.
            float overshoot = MathF.Abs(mFactor) % 1f;
            mFactor = mFactor > 1f ? 1f - overshoot : overshoot;
            mAmountPerDelta = -mAmountPerDelta;
        }
    }

    void Complete()
    {
        mFactor = Maths.Clamp01(mFactor);
        Sample(mFactor, true);
        // Disabled before the callbacks, since one of them may start the tween again and that must
        // stand.
        Enabled = false;
        // A callback that finishes its own tween again at once, as Play with a duration of 0 does,
        // would otherwise call itself without end.
        if (current == this)
            return;

        UITweener? outer = current;
        current = this;
        RunFinishedCallbacks();
        // Read after the callbacks, so one that calls Begin on this tween also cancels this
        // message.
        if (eventReceiver.IsAlive() && !string.IsNullOrEmpty(callWhenFinished))
            EventDelegate.Send(eventReceiver, callWhenFinished, this);
        current = outer;
    }

    void RunFinishedCallbacks()
    {
        if (onFinished.Count == 0)
            return;

        // A callback may restart this tween, so the new run gets a list of its own.
        List<EventDelegate> running = onFinished;
        List<EventDelegate>? outer = mTemp;
        mTemp = running;
        onFinished = [];
        EventDelegate.Execute(running);
        // Callbacks added during the run are already in the new list; the lasting ones join them,
        // and one-shot ones are dropped.
        foreach (EventDelegate record in running)
        {
            if (record is { oneShot: false })
                EventDelegate.Add(onFinished, record, false);
        }
        // Another tween's callback may have finished this one again while its own callbacks were still running.
        mTemp = outer;
    }
}
