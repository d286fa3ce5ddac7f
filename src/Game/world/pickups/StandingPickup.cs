/*
 * Runs a pickup from the player's approach to its collection. An entry counts only once SetUpRing
 * has loaded the ring; it starts a timer, each stay step fills the ring from that timer, and
 * leaving resets it. A full ring starts the deep dive, and the subclass's Collect runs partway
 * through that dive. The fields player and startTime carry the attempt from one trigger callback
 * to the next.
 */
namespace Reefside.Game;

/// <summary>Something on the sea floor that the player dives for after treading water above it until a ring has filled.</summary>
public abstract class StandingPickup : Component
{
    const float RingRadius = 1.5f;
    const float RingGrowTime = 0.5f;
    const float TriggerSize = 8f;
    const float TimeToSeaFloor = 1.5f;
    const float NotStarted = -1f;

    public SceneObject? effectObj;
    public Material? circular;
    public BoxCollider boxCollider = null!;

    /// <summary>The player, while a pick-up is in progress.</summary>
    public Player? player;

    public float ACTIVE_TIME = 1.5f;
    public float startTime = NotStarted;

    bool isDivedFor;

    /// <summary>Whether there is anything to dive for.</summary>
    protected virtual bool IsAvailable => true;

    public void DeepGetPart()
    {
        // Nothing clears this again, so re-entering during or after the dive starts no second
        // attempt.
        isDivedFor = true;
        GameManager.Ins.CtrlPlayer.StartDeepDive();
        // This wait of 1.5 seconds is shorter than the player's 2-second dive, so Collect is due
        // while the dive still holds the controls.
        Util.Ins.WaitInvoke(TimeToSeaFloor, () =>
        {
            Collect();
            SoundManager.Ins.PlayVoice(SoundType.CollectShipwrecks);
        });
    }

    protected abstract void Collect();

    protected void SetUpRing()
    {
        SourceManager.Ins.LoadGameObject("effects/cj_ring_kuosan", ring =>
        {
            // If adoption fails, effectObj stays null and OnTriggerEnter ignores every visitor.
            if (!Owner.Adopt(ring, Vector3.Zero))
                return;
            ring.Name = "effect";
            ring.SetActive(false);
            circular = ring.Require<Renderer>("circular").Material;
            effectObj = ring;
        });
        boxCollider = Owner.Require<BoxCollider>();
        boxCollider.Size = new Vector3(TriggerSize);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Debugs.Log(other.Owner.Name);
        if (effectObj is null || isDivedFor || !IsAvailable || other.Get<Player>() is not { IsRiding: false } swimmer)
            return;

        player = swimmer;
        startTime = Clock.RealTime;
        effectObj.LocalScale = Vector3.Zero;
        effectObj.SetActive(true);
        TweenScale.Begin(effectObj, RingGrowTime, Vector3.One);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (player is not { IsRiding: false } || other.Owner != player.Owner)
            return;

        float now = Clock.RealTime;
        bool isInRing = (player.center.Position - Owner.Position).WithY(0f).Length() < RingRadius;
        // Outside the ring the start moves halfway towards now, so each step halves the progress
        // instead of wiping it: 1.2 seconds elapsed become 0.6, then roughly 0.3.
        if (!isInRing)
            startTime = (startTime + now) / 2f;

        circular!.SetFloat("_Cutoff", MathF.Min(1f, (now - startTime) / ACTIVE_TIME));
        if (isInRing && now >= startTime + ACTIVE_TIME)
        {
            // Cleared first, so that a later stay step returns early and can't start the dive
            // twice.
            player = null;
            DeepGetPart();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Player>() is not { IsRiding: false })
            return;

        player = null;
        startTime = NotStarted;
        if (effectObj is { ActiveSelf: true } ring && IsAvailable)
            TweenScale.Begin(ring, RingGrowTime, Vector3.Zero).SetOnFinished(() => ring.SetActive(false));
    }
}
