/*
 * Switches the animation each frame between Idle beside the player and Run elsewhere, while Pet
 * does the moving.
 */
namespace Fish;

/// <summary>The pet that makes fish give up sooner.</summary>
public class Seal : AnimatedPet<Seal.State>
{
    public enum State
    {
        None,
        Idle,
        Run,
        Walk,
        Swim,
    }

    public override void Init()
    {
        Init(PetType.Seal);
        // Play skips a repeated state, so None makes sure Run is sent.
        nowState = State.None;
        Play(State.Run);
    }

    protected override void OnFrame() => Play(IsBesidePlayer ? State.Idle : State.Run);
}
