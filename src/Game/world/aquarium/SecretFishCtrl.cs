/*
 * Steers one aquarium fish, a frame at a time, towards NextPos. Init must come first, as it
 * supplies the tank, the controller, the feed bar and the bubble that the frame code uses. OnFrame
 * then picks one state: resting after a chat, swallowing, chasing the oldest pellet, or wandering.
 * StartADialog merely sets NextPos and isInDialog, and Wander opens the bubble on arrival. Eating
 * is written to the profile under index.
 */
namespace Reefside.Game;

/// <summary>A fish of the secret aquarium: it wanders, chases the pellets it is handed, and comes over for a chat when tapped.</summary>
public partial class SecretFishCtrl : Component
{
    public const int FEED_MAX = 10;

    /// <summary>A fish nearer than this has not been put into the tank yet.</summary>
    const float TankDepth = 500;
    const int WanderRange = 150;
    const float WanderDepth = -125;
    const float WanderSpeed = 50;
    const float ChaseSpeed = 100;
    const float FirstGreetingSpeed = 135;
    const float TurnPerSecond = 4;
    const float FacingTolerance = 20;
    const float SwallowSeconds = 1;
    /// <summary>
    /// Scaled by frame time so that a long frame cannot step over the pellet: at 60 frames a second
    /// the reach is about 6.7, four times a frame's chase step.
    /// </summary>
    const float BiteReachPerSecond = 400;
    const float BarLingerSeconds = 2;
    const int SwimmingState = 1;

    public SceneObject areaPos = null!;
    public Vector3 NextPos;
    public ctrl_secret_aquarium_main uiCtrl = null!;
    public Animator? anim;

    /// <summary>The fish's place in the profile's list.</summary>
    public int index;

    /// <summary>The pellets handed to this fish, oldest first.</summary>
    public List<SceneObject> feeds = [];
    public float feedsShowRest;
    public MeshRenderer? mainRenderer;
    public float prevEatTime;

    static LocalDataManager Profile => LocalDataManager.Ins;

    public void Init(SceneObject bg, int index)
    {
        this.index = index;
        areaPos = bg;
        if (Owner.Position.Z < TankDepth)
            Owner.Position = GetNextRanPos();
        NextPos = GetNextRanPos();
        // Needed before the bar and the bubble are made, since both are placed under this
        // controller's object.
        uiCtrl = ctrl_main.Ins.GetSecretAquariumControl();
        CreateHpItem();
        anim = Owner.GetInChildren<Animator>(includeInactive: true);
        CreateDialogItem();
        mainRenderer = Owner.GetInChildren<MeshRenderer>(includeInactive: true);
        AddTapVolume();
        // An earlier call would have found no animator or renderer and done nothing, so it is
        // repeated now that both are looked up.
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        // An animator starts afresh whenever the aquarium is opened.
        anim?.SetInteger("state", SwimmingState);
        mainRenderer?.Material.Color = Color.White;
    }

    void AddTapVolume()
    {
        BoxCollider volume = Owner.Add<BoxCollider>();
        volume.IsTrigger = true;
        if (mainRenderer?.Mesh is not { } body)
            return;
        // As wide as it is long, so that a fish seen head-on is no harder to tap.
        Vector3 size = body.Bounds.Size * mainRenderer.Owner.WorldScale / Owner.WorldScale;
        // The height is at least half the length: a body 6 long and 1 high gets a box of 6 by 3 by
        // 6.
        volume.Size = new Vector3(size.Z, Math.Max(size.Y, size.Z / 2), size.Z);
    }

    public Vector3 GetNextRanPos() =>
        areaPos.Position + new Vector3(Dice.Range(-WanderRange, WanderRange), Dice.Range(-WanderRange, WanderRange), WanderDepth);

    public void HaveFood(SceneObject food) => feeds.Add(food);

    protected override void OnFrame()
    {
        // While resting the fish stays put and leaves its pellets alone.
        if (conversationRest > 0)
        {
            conversationRest -= Clock.Delta;
            return;
        }
        // A pellet destroys itself at the bottom of the tank, so dead ones are dropped before
        // feeds[0] is used.
        while (feeds.Count > 0 && !feeds[0].IsAlive())
            feeds.RemoveAt(0);
        if (Clock.RealTime - prevEatTime < SwallowSeconds)
            return;
        float distance = Vector3.Distance(Owner.Position, NextPos);
        if (feeds.Count > 0)
            Chase(distance);
        else
            Wander(distance);
    }

    void Chase(float distance)
    {
        // Refilled on each chasing frame, so the bar stays for two seconds after the last pellet.
        feedsShowRest = BarLingerSeconds;
        NextPos = feeds[0].Position;
        if (distance < Clock.Delta * BiteReachPerSecond)
            Eat();
        ShowHpItem(true);
        Swim(ChaseSpeed);
    }

    void Wander(float distance)
    {
        float speed = isInDialog && Profile.FirstFeed == 0 ? FirstGreetingSpeed : WanderSpeed;
        // Arrival means within four frames' travel, about 3.3 at normal speed and 60 frames a
        // second.
        if (distance < speed * 4 * Clock.Delta)
        {
            // Chosen before the chat opens, so the fish has somewhere to swim once its rest is
            // over.
            NextPos = GetNextRanPos();
            if (isInDialog)
            {
                isInDialog = false;
                ToggleBubbleAndRest();
                return;
            }
        }
        ShowHpItem(feedsShowRest > 0);
        feedsShowRest = Math.Max(0, feedsShowRest - Clock.Delta);
        Swim(speed);
    }

    void Eat()
    {
        prevEatTime = Clock.RealTime;
        feeds[0].Destroy();
        feeds.RemoveAt(0);
        SecretFishData record = Profile.secretFishes[index];
        // Until the first fish is full each pellet counts double, so five fill an empty fish
        // instead of ten. FirstFeed belongs to the profile, so this ends for all fish together.
        int eaten = record.feed.Plus(Profile.FirstFeed <= 0 ? 2 : 1);
        if (eaten >= FEED_MAX)
        {
            uiCtrl.CreateFullBonus(this);
            StartRoutine(Blink());
            Profile.FirstFeed = 1;
            // A surplus over FEED_MAX is not carried into the next round.
            eaten = 0;
        }
        Profile.secretFishes[index] = new SecretFishData(record.id, eaten);
        Profile.SaveSecretFish();
    }

    void Swim(float speed)
    {
        Quaternion toTarget = Quaternion.LookRotation(NextPos - Owner.Position);
        // Only the turn about the vertical axis is kept, so the fish stays level even when its
        // target is above or below.
        Owner.EulerAngles = new Vector3(0, Quaternion.Mix(Owner.Rotation, toTarget, Clock.Delta * TurnPerSecond).EulerAngles.Y, 0);
        bool darts = feeds.Count > 0 && Vector3.Distance(Owner.EulerAngles, toTarget.EulerAngles) < FacingTolerance;
        // A dart covers a share of the remaining distance, so it is faster than ChaseSpeed beyond
        // 100 units and slows down as it closes in.
        Owner.Position = darts
            ? Vector3.Mix(Owner.Position, NextPos, Clock.Delta)
            : Vector3.MoveTowards(Owner.Position, NextPos, speed * Clock.Delta);
        // The UI camera has no perspective, so a fish that comes nearer is made larger.
        Owner.LocalScale = Vector3.One * (100 * 600 / (Owner.LocalPosition.Z + 1000));
    }

    public IEnumerator Blink()
    {
        const float endAlpha = 0.9f;
        // Alpha rises by one per second, so the tint lasts about 0.9 seconds before white returns.
        for (float alpha = 0; alpha < endAlpha; alpha += Clock.Delta)
        {
            mainRenderer?.Material.Color = new Color(1, 0.92156863f, 0.015686275f, alpha);
            yield return null;
        }
        mainRenderer?.Material.Color = Color.White;
    }
}
