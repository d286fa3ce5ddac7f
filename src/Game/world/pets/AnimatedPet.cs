namespace Fish;

/// <summary>A pet whose animator is steered by its own list of states.</summary>
public abstract class AnimatedPet<TState> : Pet
    where TState : struct, Enum
{
    public TState nowState;

    public void Play(TState state)
    {
        if (anim is null || EqualityComparer<TState>.Default.Equals(state, nowState))
            return;
        nowState = state;
        anim.SetInteger("State", Convert.ToInt32(state));
    }
}
