namespace Reefside.Engine;

/// <summary>
/// Which clip plays when. The first state is where an animator starts; a value of the integer parameter that no state has changes nothing.
/// <code>new AnimatorGraph("State").When(1, idle).When(2, walk).OnTrigger("eat", bite)</code>
/// </summary>
public sealed class AnimatorGraph : Asset
{
    public string Parameter = "State";

    /// <summary>Seconds over which one state blends into the next.</summary>
    public float BlendTime = 0.15f;

    public List<AnimatorState> States = [];

    public AnimatorGraph()
    {
    }

    public AnimatorGraph(string parameter) => Parameter = parameter;

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimatorGraph Playing(AnimationClip clip) => new AnimatorGraph().When(0, clip);

    /// <summary>Plays a clip while the integer parameter has a value.</summary>
    public AnimatorGraph When(int value, AnimationClip clip, float speed = 1)
    {
        States.Add(new AnimatorState { Value = value, Clip = clip, Speed = speed });
        return this;
    }

    /// <summary>Plays a clip once when a trigger fires, then goes back to the state before.</summary>
    public AnimatorGraph OnTrigger(string trigger, AnimationClip clip, float speed = 1)
    {
        States.Add(new AnimatorState { Trigger = trigger, Clip = clip, Speed = speed });
        return this;
    }
}

/// <summary>A state of a graph, named like its clip.</summary>
[Stored]
public sealed class AnimatorState
{
    public int Value;

    /// <summary>Empty for a state that the integer parameter selects.</summary>
    public string Trigger = "";

    public AnimationClip? Clip;
    public float Speed = 1;

    public bool IsTriggered => Trigger.Length > 0;
}
