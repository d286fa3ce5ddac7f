/*
 * Keeps one current state per machine and runs that state's actions when it is entered, updated
 * and left. States come from AddState, which ties each one to its machine; actions and transitions
 * are then hung on the state, and Start enters the first one at once, so its actions must be in
 * place by then. An event sent through a state goes to the machine, which looks it up among the
 * transitions of the current state, whichever state passed it on, and hands the target to
 * ChangeToState.
 */
namespace Reefside.Game;

/// <summary>A small state machine: named states that run actions, and events that lead from one state to another.</summary>
public class FSM(string name)
{
    readonly Dictionary<string, FSMState> stateMap = [];
    FSMState? currentState;

    public string Name => name;

    public FSMState? GetCurrentState() => currentState;

    public FSMState? AddState(string stateName)
    {
        var state = new FSMState(stateName, this);
        // A name already taken keeps its first state, and the caller gets null rather than that
        // state.
        if (stateMap.TryAdd(stateName, state))
        {
            return state;
        }

        Log.Warning("The FSM already contains " + stateName);
        return null;
    }

    public void Start(string stateName)
    {
        if (stateMap.TryGetValue(stateName, out var state))
        {
            ChangeToState(state);
        }
        else
        {
            Log.Warning("The FSM doesn't contain: " + stateName);
        }
    }

    public void Update() => RunActions(static action => action.OnUpdate());

    public void ChangeToState(FSMState state)
    {
        // The field still names the old state here, so OnExit actions that ask GetCurrentState get
        // the state being left. On the first Start it is null and nothing runs.
        RunActions(static action => action.OnExit());
        currentState = state;
        RunActions(static action => action.OnEnter());
    }

    public void SendEvent(string eventId)
    {
        if (currentState?.GetTransition(eventId) is { } next)
        {
            ChangeToState(next);
        }
        else
        {
            Log.Warning("The current state has no transition for event " + eventId);
        }
    }

    /// <summary>An action that changes the state ends the run.</summary>
    void RunActions(Action<FSMAction> run)
    {
        var state = currentState;
        // Count is read again on each pass, so an action added during the run gets its turn too.
        // If the second of four actions leads to another state, the last two are skipped.
        for (int i = 0; state != null && state == currentState && i < state.GetActions().Count; i++)
        {
            run(state.GetActions()[i]);
        }
    }
}

public class FSMState(string name, FSM owner)
{
    readonly List<FSMAction> actions = [];
    readonly Dictionary<string, FSMState> transitionMap = [];

    public string Name => name;

    public IReadOnlyList<FSMAction> GetActions() => actions;

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning("this state already contains " + action);
        }

        actions.Add(action);
    }

    public void AddTransition(string eventId, FSMState state)
    {
        if (!transitionMap.TryAdd(eventId, state))
        {
            Log.Error($"state {name} already contains transitions for {eventId}");
        }
    }

    public FSMState? GetTransition(string eventId) => transitionMap.GetValueOrDefault(eventId);

    public void SendEvent(string eventId) => owner.SendEvent(eventId);
}

public class FSMAction(FSMState owner, AIController? aiController = null)
{
    protected readonly AIController? aiController = aiController;

    public FSMState GetOwner() => owner;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnExit()
    {
    }
}
