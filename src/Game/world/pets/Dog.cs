namespace Fish;

/// <summary>The pet that makes customers pay more. It sits down when it has caught up.</summary>
public class Dog : Pet
{
    public enum State
    {
        None,
        Idle,
        Run,
        Sit,
        Swim,
        SwimIdle,
    }

    public State nowState;

    public override void Init()
    {
        Init(PetType.Dog);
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

    protected override void OnFrame()
    {
        isStop = IsBesidePlayer;
        if (LevelManager.Instance.isInWater(Owner.Position.Y))
            Play(isStop ? State.SwimIdle : State.Swim);
        else
            Play(isStop ? State.Sit : State.Run);
    }
}
