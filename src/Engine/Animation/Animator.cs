namespace Reefside.Engine;

/// <summary>
/// Plays a graph's clips on the nodes below it, and starts afresh whenever it is enabled. It has no frame step: the nodes move only
/// when <see cref="ApplyPose"/> is called, which the renderer does for what it is about to draw.
/// </summary>
public sealed partial class Animator : Component
{
    readonly List<(string Name, int Value)> integers = [];
    readonly List<(string Name, AnimationClip Clip)> replacements = [];

    AnimatorState? state;
    AnimatorState? stateBeforeTrigger;
    float secondsAtMark;
    float markTime;

    public AnimatorGraph? Graph { get; set; }

    public bool UsesRealTime { get; set; }

    /// <summary>Looping clips start at a random point, so a crowd does not move in step.</summary>
    public bool StartsAtRandomPhase { get; set; }

    public float Speed
    {
        get;
        set
        {
            if (state is not null)
            {
                Mark(SecondsInState);
            }
            field = value;
        }
    } = 1;

    /// <summary>The name of the state that is playing, or "" without a graph.</summary>
    public string StateName => CurrentState()?.Clip?.Name ?? "";

    float Now => UsesRealTime ? Clock.RealTime : Clock.Time;

    float SecondsInState => secondsAtMark + (Now - markTime) * Speed * (state?.Speed ?? 1);

    public int GetInteger(string name) => IndexOf(integers, name) is >= 0 and int index ? integers[index].Value : 0;

    public void SetInteger(string name, int value)
    {
        Put(integers, name, value);
        if (Graph is null || Graph.Parameter != name)
        {
            return;
        }
        foreach (AnimatorState candidate in Graph.States)
        {
            if (!candidate.IsTriggered && candidate.Value == value)
            {
                Select(candidate);
                return;
            }
        }
    }

    public void SetTrigger(string name)
    {
        if (CurrentState() is null)
        {
            return;
        }
        foreach (AnimatorState candidate in Graph!.States)
        {
            if (candidate.Trigger == name)
            {
                Enter(candidate);
                return;
            }
        }
    }

    /// <summary>Cuts short the state that the trigger started, if it is still playing.</summary>
    public void ResetTrigger(string name)
    {
        if (CurrentState()?.Trigger == name && stateBeforeTrigger is not null)
        {
            Enter(stateBeforeTrigger);
        }
    }

    /// <summary>Plays a state from its beginning, also when it is playing already.</summary>
    public void Play(string stateName)
    {
        if (CurrentState() is not null && FindState(stateName) is { } found)
        {
            Enter(found);
        }
    }

    /// <summary>Seconds of the graph's clip of that name (or of its replacement); 0 when there is none.</summary>
    public float ClipLength(string name) => FindState(name) is { } found ? ClipOf(found)?.Length ?? 0 : 0;

    /// <summary>Makes this animator alone play another clip wherever its graph has the named one.</summary>
    public void ReplaceClip(string name, AnimationClip clip) => Put(replacements, name, clip);

    protected override void OnEnabled() => posedFrame = -1;

    protected override void OnDisabled()
    {
        integers.Clear();
        state = null;
        stateBeforeTrigger = null;
        blendStart = float.NegativeInfinity;
    }

    static int IndexOf<T>(List<(string Name, T Value)> entries, string name)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Name == name)
            {
                return i;
            }
        }
        return -1;
    }

    static void Put<T>(List<(string Name, T Value)> entries, string name, T value)
    {
        int index = IndexOf(entries, name);
        if (index < 0)
        {
            entries.Add((name, value));
        }
        else
        {
            entries[index] = (name, value);
        }
    }

    AnimatorState? FindState(string name)
    {
        for (int i = 0; i < Graph?.States.Count; i++)
        {
            if (Graph.States[i].Clip?.Name == name)
            {
                return Graph.States[i];
            }
        }
        return null;
    }

    AnimationClip? ClipOf(AnimatorState of) =>
        of.Clip is not null && IndexOf(replacements, of.Clip.Name) is >= 0 and int index ? replacements[index].Clip : of.Clip;

    AnimatorState? CurrentState()
    {
        if (state is null && Graph is { States: [var first, ..] })
        {
            Enter(first);
        }
        else if (state is { IsTriggered: true } && stateBeforeTrigger is not null && SecondsInState >= ClipOf(state)?.Length)
        {
            Enter(stateBeforeTrigger);
        }
        return state;
    }

    void Select(AnimatorState selected)
    {
        if (state is not null && CurrentState()!.IsTriggered)
        {
            stateBeforeTrigger = selected;
        }
        else if (state != selected)
        {
            Enter(selected);
        }
    }

    void Enter(AnimatorState next)
    {
        if (state is not null)
        {
            BeginBlend();
        }
        if (!next.IsTriggered)
        {
            stateBeforeTrigger = next;
        }
        state = next;
        posedFrame = -1;
        Mark(StartsAtRandomPhase && !next.IsTriggered && next.Clip is { Loop: true } clip ? Dice.Cosmetic.NextSingle() * clip.Length : 0);
    }

    void Mark(float seconds)
    {
        secondsAtMark = seconds;
        markTime = Now;
    }
}
