namespace Fish;

/// <summary>The pet that makes fish give up sooner.</summary>
public class Seal : Pet
{
    public enum State
    {
        None,
        Idle,
        Run,
        Walk,
        Swim,
    }

    public State nowState;

    public override void Init()
    {
        Init(PetType.Seal);
        nowState = State.None;
        Play(State.Run);
    }

    public void Play(State state)
    {
        if (anim is null || state == nowState)
            return;
        nowState = state;
        anim.SetInteger("State", (int)state);
    }

    protected override void OnFrame() => Play(IsBesidePlayer ? State.Idle : State.Run);
}
