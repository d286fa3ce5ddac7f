/*
 * Moves one fish through sea or pond. Init places it and picks a first target; then, frame by
 * frame, OnFrame lets SteerInPond or SteerInSea set NextPos and NowSpeed, and SwimOn turns the
 * fish towards NextPos and carries it forward. In the sea MindPlayer runs before the steering,
 * since it may change NowAnimState, which chooses between Flee and Roam. Set areapos and damager
 * before Init, which reads both; until Init has filled FishInfo, OnFrame does nothing.
 */
using static Fish.LevelServices;

namespace Fish;

/// <summary>A fish's role: wild in the sea, swimming in a pond, or being carried.</summary>
public enum FishState
{
    Normal = 0,
    Pond = 1,
    Catch = 2,
}

/// <summary>How a fish moves; also the value of its animator's "state". None pauses the fish.</summary>
public enum FishAnimState
{
    Idle = 0,
    Swim = 1,
    Run = 2,
    Die = 3,
    None = 4,
    Special = 5,
}

/// <summary>Every fish of a level, and the sharks of the extra level. This file is about swimming.</summary>
public partial class FishCtrl : Component
{
    const float OpenSeaDepth = -1.9f;
    const float PondSpeed = 2;
    const float SharkSpeedFactor = 2.5f;
    const float TurnRate = 2;
    const float UnitsPerSpeed = 0.2f;

    public fish FishInfo = null!;
    public float HP;
    /// <summary>
    /// In the units of the fish table; SwimOn multiplies it by UnitsPerSpeed, so a speed of 10
    /// covers 2 units a second.
    /// </summary>
    public float NowSpeed;
    public SceneObject mTrans = null!;
    public Animator? anim;
    public Vector3 NextPos;
    public FishAnimState NowAnimState;
    public FishState NowFishState;

    /// <summary>The marker whose place and scale give the swim box. Without one the fish lives in the open sea.</summary>
    public SceneObject? areapos;

    public float areay = OpenSeaDepth;
    public float minx = 40;
    public float maxx = 100;
    public float minz = -16;
    public float maxz;
    public SceneObject? fixPathTrans;
    public bool fixPath;
    public int fixPathIndex;
    public FishPond? NowFishPond;
    public float Pondy;
    public float time;
    public float timegap;
    public bool specialMoving;

    /// <summary>
    /// The level this fish lives and rests with: IsAtHome destroys the fish once it is gone and
    /// holds the fish still while it is inactive.
    /// </summary>
    LevelManagerBase? home;
    bool mustRestoreAnimation;

    static bool IsInExtraLevel => LevelManagerBase.Ins is ExtraLevelManager;

    public void Init(int id)
    {
        FishInfo = FishRow(id);
        HP = FishInfo.hp;
        mTrans = Owner;
        anim = Owner.ChildCount > 0 ? Owner.Child(0).Get<Animator>() : null;
        // Sharks and secret fish belong to whichever level is current at this moment, so damager
        // has to be set by now.
        home = damager || FishInfo.ntype == FishKind.Secret ? LevelManagerBase.Ins : Level;
        if (areapos != null)
        {
            // The marker's scale is the full width of the box, while SetSwimBox takes the reach to
            // either side. Without a marker, the box set earlier or the default one stays.
            SetSwimBox(areapos.Position, areapos.LocalScale.X / 2, areapos.LocalScale.Z / 2);
        }

        Owner.Position = GetRanPos();
        NextPos = GetRanPos();
        fixPathTrans = areapos?.Find("area");
        if (fixPathTrans != null)
        {
            // A marker with an "area" child gives a fixed route: the fish starts on point 0 and
            // heads for point 1, so the route needs at least two points.
            Owner.Position = fixPathTrans.Child(0).Position;
            (fixPath, fixPathIndex) = (true, 1);
            NextPos = fixPathTrans.Child(1).Position;
        }

        timegap = Dice.Range(20, 60);
    }

    public void SetSwimBox(Vector3 centre, float reachX, float reachZ)
    {
        (minx, maxx) = (centre.X - reachX, centre.X + reachX);
        (minz, maxz) = (centre.Z - reachZ, centre.Z + reachZ);
        areay = centre.Y;
    }

    /// <summary>Sets the fish free in the sea, where it minds the player.</summary>
    public void Release()
    {
        // CreatItemUI returns at once unless the state is Normal, so this comes first.
        NowFishState = FishState.Normal;
        SetAnimState(FishAnimState.Swim);
        CreatItemUI();
    }

    public void SetAnimState(FishAnimState state)
    {
        if (state != NowAnimState)
        {
            NowAnimState = state;
            anim?.SetInteger("state", (int)state);
        }
    }

    public void SetTankArea(FishPond pond, float y)
    {
        (NowFishPond, Pondy) = (pond, y);
        // The point lies in the pond only if NowFishState is already Pond; otherwise GetNextRanPos
        // picks one in the sea.
        NextPos = GetNextRanPos();
    }

    public Vector3 GetRanPos() => new(Dice.Range(minx, maxx), areay, Dice.Range(minz, maxz));

    public Vector3 GetNextRanPos()
    {
        if (NowFishState == FishState.Pond && NowFishPond != null)
        {
            return NowFishPond.GetRanPos(Pondy);
        }

        if (fixPath && fixPathTrans != null)
        {
            // The route is a loop: with four points the index runs 1, 2, 3, 0, 1.
            fixPathIndex = (fixPathIndex + 1) % fixPathTrans.ChildCount;
            return fixPathTrans.Child(fixPathIndex).Position;
        }

        var here = Owner.Position;
        return IsInExtraLevel ? GetRanPos() : new Vector3(Hop(here.X, minx, maxx), here.Y, Hop(here.Z, minz, maxz));
    }

    public Vector3 CheckPosArea(Vector3 p) => new(Math.Clamp(p.X, minx, maxx), p.Y, Math.Clamp(p.Z, minz, maxz));

    /// <summary>A new show fish drops in from above.</summary>
    public void JumpToSea()
    {
        const float Seconds = 0.3f;
        var landing = Owner.Position;
        // None makes OnFrame return early, so swimming does not fight the tween. The field is set
        // directly, past SetAnimState, so the animator keeps its present state.
        NowAnimState = FishAnimState.None;
        Owner.Position = landing + Vector3.Up * 6;
        TweenPosition.Begin(Owner, Seconds, landing);
        CallAfter(Seconds, () =>
        {
            NowAnimState = FishAnimState.Swim;
            Level.CreatWaterSpray(landing);
        });
    }

    /// <summary>The trick of a few show fish: the first island's three leap, and one of the pirate cove's lights up.</summary>
    public void SpecialMove()
    {
        // Only one trick runs at a time; PerformUntil clears the flag after two seconds.
        if (specialMoving)
        {
            return;
        }

        if (FishInfo.id is 51 or 52 or 53)
        {
            SetAnimState(FishAnimState.Special);
            CallAfter(0.5f, Splash);
            PerformUntil(EndLeap);
        }
        else if (FishInfo.id == 55 && Owner.Find("effect") is { } effect)
        {
            effect.SetActive(true);
            PerformUntil(() => SetShown(effect, false));
        }
    }

    /// <summary>
    /// A new fish is still Idle, the zero value, and needs no restoring. For the rest OnFrame sends
    /// the state again, because SetAnimState would skip a state that has not changed.
    /// </summary>
    protected override void OnEnabled() => mustRestoreAnimation = NowAnimState != FishAnimState.Idle;

    protected override void OnFrame()
    {
        if (NowFishState == FishState.Catch || NowAnimState == FishAnimState.None || FishInfo == null)
        {
            return;
        }

        if (mustRestoreAnimation)
        {
            // An animator starts afresh when the island comes back from behind the extra level.
            mustRestoreAnimation = false;
            anim?.SetInteger("state", (int)NowAnimState);
        }

        if (NowFishState == FishState.Pond)
        {
            SteerInPond();
        }
        else if (IsAtHome() && MindPlayer())
        {
            SteerInSea();
        }
        else
        {
            return;
        }

        SwimOn();
    }

    /// <summary>
    /// A step that would leave the range is taken the other way instead. From 98 with a maximum of
    /// 100, a step of 5 gives 103, then 103 - 10 = 93, which is 98 - 5. The lower end works
    /// likewise.
    /// </summary>
    static float Hop(float from, float min, float max)
    {
        int back = Dice.Range(-6, -1);
        int step = Dice.Value < 0.5f ? Dice.Range(1, 6) : back;
        float to = from + step;
        if (to > max)
        {
            to -= 2 * Math.Abs(step);
        }

        return to < min ? to + 2 * Math.Abs(step) : to;
    }

    /// <summary>The tutorial's show fish hangs under no level, so it does not rest or end with one by itself.</summary>
    bool IsAtHome()
    {
        if (!home.IsAlive())
        {
            Owner.Destroy();
            return false;
        }

        return home.IsActiveAndEnabled;
    }

    void SteerInPond()
    {
        // The distance is squared, so this means within half a unit.
        if (GroundDistanceSquared(Owner.Position, NextPos) < 0.25f)
        {
            NextPos = GetNextRanPos();
        }

        NowSpeed = FishInfo.ntype == FishKind.Show ? FishInfo.speed * 0.5f : PondSpeed;
    }

    void SteerInSea()
    {
        if (NowAnimState == FishAnimState.Run)
        {
            Flee();
        }
        else if (NowAnimState == FishAnimState.Swim)
        {
            Roam();
        }

        // Flee and Roam assign NowSpeed afresh, so in those states the factor counts once a frame
        // and does not build up.
        if (damager)
        {
            NowSpeed *= SharkSpeedFactor;
        }
    }

    void Flee()
    {
        // The target lies three times as far from the player as the fish does: with the player at
        // 50 and the fish at 53, it is 59. If that falls outside the box, a fish of the extra
        // level makes for the edge, and another takes a random point so as not to be pinned there.
        var away = Owner.Position + 2 * (Owner.Position - PlayerPos);
        var inBox = CheckPosArea(away);
        NextPos = IsInExtraLevel || inBox == away ? inBox.WithY(areay) : GetRanPos();
        NowSpeed = 2 * FishInfo.speed;
    }

    void Roam()
    {
        if (GroundDistanceSquared(Owner.Position, NextPos) < 1)
        {
            NextPos = GetNextRanPos();
        }

        NowSpeed = FishInfo.speed;
        // The clock runs only while roaming, so time spent fleeing does not bring the next trick
        // closer. A timegap of 0 turns tricks off.
        time += Clock.Delta;
        if (timegap != 0 && time >= timegap)
        {
            time = 0;
            SpecialMove();
        }
    }

    void SwimOn()
    {
        var position = Owner.Position;
        // The fish turns by a share of the remaining angle and moves along its own heading, not
        // straight at NextPos, so it swims in curves.
        var heading = Quaternion.Mix(Owner.Rotation, Quaternion.LookRotation(NextPos - position), TurnRate * Clock.Delta);
        Owner.Rotation = heading;
        Owner.Position = position + heading * Vector3.Forward * (Clock.Delta * NowSpeed * UnitsPerSpeed);
    }

    void PerformUntil(Action end)
    {
        specialMoving = true;
        CallAfter(2, () =>
        {
            // Cleared before the end action, which therefore sees the trick as finished.
            specialMoving = false;
            end();
        });
    }

    void EndLeap()
    {
        // A fish caught in mid-leap must stay caught.
        if (NowAnimState != FishAnimState.Die)
        {
            SetAnimState(FishAnimState.Swim);
            Splash();
        }
    }

    void Splash()
    {
        if (Owner.ActiveInHierarchy)
        {
            Level.CreatWaterSpray(Owner.Position);
        }
    }
}
