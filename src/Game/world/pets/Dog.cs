namespace Fish;

/// <summary>The pet that makes customers pay more. It sits down when it has caught up.</summary>
public class Dog : AnimatedPet<Dog.State>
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

    public override void Init()
    {
        Init(PetType.Dog);
        nowState = State.None;
        Play(State.Run);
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
