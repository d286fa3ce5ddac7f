/*
 * Moves the pet after the player in the late frame, lifts it onto banks and then checks whether
 * its trial is over. Subclasses call Init(PetType) to set the target and animator, and may set
 * isStop in OnFrame. While isStop is set the whole late frame is skipped, the trial check
 * included.
 */
namespace Fish;

/// <summary>An animal that follows the player, for good or until its trial ends.</summary>
public abstract class Pet : Component
{
    const float HeelDistance = 5f;
    const float RestDistance = 2.5f;
    const float ProbeHeight = 2f;
    const float ProbeLength = 50f;

    static readonly Vector3 AtHeel = new(-2f, 0f, 0f);

    public SceneObject? target;
    public Vector3 offset;
    public float backDistance = 2f;
    public float topDistance;

    /// <summary>Following is paused.</summary>
    public bool isStop;

    public PetType type;
    public Animator? anim;

    protected bool IsBesidePlayer => target.IsAlive() && Vector3.Distance(Owner.Position, target.Position) <= RestDistance;

    public abstract void Init();

    protected void Init(PetType kind)
    {
        type = kind;
        target = Player.Ins.Owner;
        // The animator is looked up on the first child. Without one it stays null, and
        // AnimatedPet.Play does nothing.
        anim = Owner.ChildCount > 0 ? Owner.Child(0).Get<Animator>() : null;
    }

    protected override void OnLateFrame()
    {
        if (isStop || !target.IsAlive())
            return;

        bool isNear = Vector3.Distance(Owner.Position, target.Position) <= HeelDistance;
        // Within 5 units the pet aims for a fixed offset along the world's X axis; farther away it
        // aims behind the player, relative to the way the player faces.
        offset = isNear ? AtHeel : target.Up * topDistance - target.Forward * backDistance;
        Owner.Position = Vector3.Mix(Owner.Position, target.Position + offset, Clock.Delta);
        ClimbBank();
        Owner.LookAt(target);
        EndTrial();
    }

    void ClimbBank()
    {
        Vector3 position = Owner.Position;
        if (position.Y <= LevelManager.Instance.SwimHeight)
            return;

        // The ray starts 2 units above the pet so that it can find ground the pet has sunk into.
        // The pet is only ever raised: at height 3, a bank at 4 lifts it to 4 and a bank at 2
        // changes nothing.
        var down = new Ray(position + Vector3.Up * ProbeHeight, Vector3.Down);
        if (Physics.Raycast(down, out RayHit hit, ProbeLength, 1 << Layers.Bank) && hit.Point.Y > position.Y)
            Owner.Position = position.WithY(hit.Point.Y);
    }

    /// <summary>Once a trial is over, its pet gives way to the owned one, or just goes.</summary>
    void EndTrial()
    {
        LocalDataManager profile = LocalDataManager.Ins;
        if (profile.GetNowTimestamp() - profile.PetTrialTime <= LocalDataManager.TRIAL_SKIN_ONCE_TIME)
            return;

        var owned = (PetType)profile.currentPet;
        bool ownsPet = owned is PetType.Dog or PetType.Seal;
        // The trial pet is already the owned one, so it stays.
        if (ownsPet && profile.PetTrial == owned)
            return;

        Owner.Destroy();
        if (!ownsPet)
            return;
        if (owned == PetType.Dog)
            LevelManager.Instance.CreateDog();
        else
            LevelManager.Instance.CreateSeal();
        // Marks the new pet as the owned one, so that its own check returns early instead of
        // replacing it again.
        profile.PetTrial = owned;
    }
}
