/*
 * Takes a gull through perching, flying and waiting far off, tracked by isfly and isWait. TriFly
 * starts a flight, OnFrame advances it, and on arrival ResetPos waits until isLeave is true, then
 * restores the pose that Init saved. TriFly clears isLeave, so it must be set again before the
 * gull can return.
 */
namespace Reefside.Game;

/// <summary>A seagull that pecks about, flies off when the player comes near and returns once they have gone.</summary>
public class seagullCtrl : Component
{
    const float FlightSpeed = 10f;
    const float TurnRate = 20f;
    const float FlightHeight = 100f;
    const float ReturnCheckInterval = 10f;
    const float FeatherLifetime = 2f;
    const int Perched = 0, Flying = 1;

    public Animator anim = null!;
    public float timeeat;
    /// <summary>
    /// Seconds to wait after timeeat before the next peck, drawn anew each time.
    /// </summary>
    public float LastRan;
    public bool isfly;
    public Vector3 StartPos;
    public Quaternion StartRota = Quaternion.Identity;
    public Vector3 dpos;

    /// <summary>Far away, waiting to return.</summary>
    public bool isWait;

    /// <summary>The player is not at the perch.</summary>
    public bool isLeave;

    public void Init()
    {
        StartPos = Owner.Position;
        StartRota = Owner.Rotation;
        anim = Owner.Require<Animator>();
        isLeave = true;
    }

    public void TriFly()
    {
        isLeave = false;
        isfly = true;
        // A position in the world, not an offset from the perch.
        dpos = new Vector3(Dice.Range(30, 200), FlightHeight, Dice.Range(-200, 200));
        anim?.SetInteger("state", Flying);
        GameManager.Ins.Pre_Feather.Instantiate(Owner.Position, Owner.Rotation).Destroy(FeatherLifetime);
    }

    public IEnumerator ResetPos()
    {
        // The wait comes before the test, so the gull stays away at least ten seconds even if the
        // player leaves at once.
        do
            yield return Wait.Seconds(ReturnCheckInterval);
        while (!isLeave);

        Owner.Position = StartPos;
        Owner.Rotation = StartRota;
        anim.SetInteger("state", Perched);
        // Both flags must be cleared: with isfly left set, the gull would set off for dpos again.
        isWait = false;
        isfly = false;
    }

    protected override void OnStarted() => Init();

    protected override void OnEnabled()
    {
        // A visit to the extra level switches the island off, and the wait with it.
        if (isWait)
            StartRoutine(ResetPos());
    }

    protected override void OnFrame()
    {
        // isfly stays true during the wait, so without this return Fly would start another
        // ResetPos every frame.
        if (isWait)
            return;
        if (!isfly && Clock.Time - timeeat > LastRan)
            Peck();
        if (Main.DeveloperKeyPressed(Key.Space))
            TriFly();
        if (isfly)
            Fly();
    }

    void Peck()
    {
        LastRan = Dice.Range(2, 8);
        timeeat = Clock.Time;
        anim.SetTrigger("eat");
    }

    void Fly()
    {
        Vector3 position = Vector3.MoveTowards(Owner.Position, dpos, FlightSpeed * Clock.Delta);
        Owner.Position = position;
        // MoveTowards ends on the target itself, so this tiny limit is met. Leaving here also
        // spares LookRotation a direction of zero length.
        if (Vector3.DistanceSquared(position, dpos) < 1e-10f)
        {
            isWait = true;
            anim.SetInteger("state", Perched);
            StartRoutine(ResetPos());
            return;
        }
        // At 60 frames a second this turns a third of the remaining way per frame. Only the yaw is
        // kept below, so the gull stays level as it climbs.
        Quaternion turned = Quaternion.Mix(Owner.Rotation, Quaternion.LookRotation(dpos - position), Clock.Delta * TurnRate);
        Owner.Rotation = Quaternion.Euler(0f, turned.EulerAngles.Y, 0f);
    }
}
