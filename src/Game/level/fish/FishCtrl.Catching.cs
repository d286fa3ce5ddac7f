using static Fish.LevelServices;

namespace Fish;

// A wild fish and the player: fleeing, losing hit points in the catch cone, and the sharks' bite.
public partial class FishCtrl
{
    const float ConeDegrees = 60;
    const float FleeRadius = 5;
    const float FleeRadiusFromVehicle = 8;
    const float BiteReach = 4;
    const float DrainPerSecond = 12;
    const float DrainPerSecondWithSeal = 14.4f;

    /// <summary>Only a fish in the sea minds the player; one that is thrown as a prop does not.</summary>
    public bool isInSea;

    public SceneObject? THP;
    public UiGroup Group_hp = null!;
    public UiImage Imagehpfill = null!;
    public UiGroup Group_lev = null!;
    public UiText Text_lev = null!;
    public UiRect RTParent = null!;
    public bool isShowHP;
    public Vector3 PlayerPos;

    /// <summary>A shark: it bites instead of fleeing.</summary>
    public bool damager;

    public SceneObject? damageArea;
    public Player? target;

    static bool IsPlayerRiding => Hero.NowAnimState is AnimState.Jet or AnimState.Boat;

    bool IsBeingCaught => Hero.DicInFish.ContainsKey(this);

    public void CreatItemUI()
    {
        if (NowFishState != FishState.Normal)
        {
            return;
        }

        isInSea = true;
        THP = Hud.CreatItemHP();
        RTParent = THP.Parent!.Rect;
        Group_hp = THP.Require<UiGroup>("Group_hp");
        Imagehpfill = THP.Require<UiImage>("Group_hp/Imagehpfill");
        Group_lev = THP.Require<UiGroup>("Group_lev");
        Text_lev = THP.Require<UiText>("Group_lev/Text_lev");
        Text_lev.Text = $"{FishInfo.lev}";
        THP.SetActive(false);
    }

    public void SetDamager(bool d)
    {
        damager = d;
        damageArea = d ? Owner.Find("area") : null;
        if (damageArea?.Get<Renderer>() is { Material: { } look })
        {
            look.Color = Color.White;
        }
    }

    public bool IsDamager() => damager;

    /// <summary>One frame of being held in the catch cone.</summary>
    public void CalHP()
    {
        if (NowAnimState == FishAnimState.Die)
        {
            return;
        }

        float drain = Hero.nowPet.OrNull() is Seal ? DrainPerSecondWithSeal : DrainPerSecond;
        HP = Math.Max(0, HP - drain / App.TargetFrameRate);
        Imagehpfill.FillAmount = HP / FishInfo.hp;
        if (HP <= 0)
        {
            GiveUp();
        }
    }

    /// <summary>The player holds the secret fish up to the camera, which wins the extra level.</summary>
    public IEnumerator CopyCatch()
    {
        var camera = MainCamera.Owner.Position;
        Owner.SetParent(Hero.Owner.Parent);
        Throw(Owner, 0.5f, Owner, Hero.center, 3);
        Owner.Rotation = Quaternion.LookRotation(camera - Owner.Position, Owner.Up);
        Hero.Owner.Rotation = Quaternion.LookRotation(camera - Hero.Owner.Position, Hero.Owner.Up);
        yield return LevelManager.CloseUpOfPlayer(null);
        Hero.Owner.Rotation = Quaternion.Euler(0, Hero.Owner.EulerAngles.Y, 0);
        ExtraLevelManager.Instance.OrNull()?.CatchFish(FishInfo.id);
        Owner.Destroy();
    }

    // On foot the player holds one fish at a time, so a fish that vanishes must let go or nothing could be caught again.
    protected override void OnDisabled()
    {
        SetShown(THP, false);
        if (Hero.IsAlive())
        {
            LeaveCatchSet();
            StopBiting();
        }
    }

    protected override void OnDestroyed() => Discard(THP);

    /// <summary>False when the fish is to stay where it is this frame.</summary>
    bool MindPlayer()
    {
        if (damager)
        {
            return !IsPlayerRiding && Hunt();
        }

        if (isInSea && IsBeingCaught)
        {
            CalHP();
        }

        if (NowAnimState == FishAnimState.Die)
        {
            return false;
        }

        if (isInSea)
        {
            WatchPlayer();
            UpdateHitPointItem();
        }

        return true;
    }

    bool Hunt()
    {
        var position = Owner.Position;
        PlayerPos = Hero.center.Position.WithY(position.Y);
        bool isInReach = Vector3.Distance(PlayerPos, (damageArea ?? Owner).Position) < BiteReach;
        if (isInReach && Vector3.Angle(Owner.Forward, PlayerPos - position) < ConeDegrees)
        {
            target = Hero;
            target.ShowHpItem(true);
            target.DecreaseHp();
        }
        else
        {
            StopBiting();
        }

        return true;
    }

    void StopBiting()
    {
        if (target != null)
        {
            target.ShowHpItem(false);
            target.RecoveryHp();
            target = null;
        }
    }

    void WatchPlayer()
    {
        PlayerPos = Hero.Owner.Position.WithY(areay);
        float radius = IsPlayerRiding ? FleeRadiusFromVehicle : FleeRadius;
        bool isNear = GroundDistanceSquared(PlayerPos, Owner.Position) < radius * radius;

        // Far from the player a leap may play to its end.
        if (isNear || NowAnimState != FishAnimState.Special)
        {
            SetAnimState(isNear ? FishAnimState.Run : FishAnimState.Swim);
        }

        isShowHP = isNear && Vector3.Angle(Hero.Owner.Forward, Owner.Position - PlayerPos) < ConeDegrees;
        if (isShowHP)
        {
            Hero.CatchThisFish(this);
        }
        else
        {
            LeaveCatchSet();
        }
    }

    void LeaveCatchSet()
    {
        if (IsBeingCaught)
        {
            Hero.RemoveFish(this);
        }
    }

    /// <summary>Shows the hit points of a fish being caught, or the level that a fish out of the player's league asks for.</summary>
    void UpdateHitPointItem()
    {
        bool isTooHard = Profile.PlayerLevel < FishInfo.lev;
        bool isShown = isShowHP && (isTooHard || IsBeingCaught);
        SetShown(THP, isShown);
        if (!isShown)
        {
            HP = FishInfo.hp;
        }
        else if (THP.IsAlive())
        {
            THP.LocalPosition = Util.Ins.WorldPointToUILocalPoint(RTParent, Owner.Position + Vector3.Up * 2);
            Imagehpfill.FillAmount = HP / FishInfo.hp;
            Group_hp.Alpha = isTooHard ? 0 : 1;
            Group_lev.Alpha = isTooHard ? 1 : 0;
            KeepOffThePlayer((isTooHard ? Group_lev : Group_hp).Owner.Rect);
        }
    }

    /// <summary>Between the bar and the top of the player's head, in window pixels.</summary>
    const float ClearOfHead = 4;

    /// <summary>
    /// The fish being caught swims in the cone before the player, often between him and the camera, where its bar would lie over
    /// his face while he watches it drain: there it rises to stand over his head instead.
    /// </summary>
    void KeepOffThePlayer(UiRect shown)
    {
        PlayerInSight.Measure();
        Rect body = PlayerInSight.Body;
        if (body.Width <= 0 || RTParent.Owner.GetInParent<Canvas>()?.EventCamera is not { } camera)
            return;
        Rect bar = Canvas.ScreenBounds(shown, camera);
        if (!bar.Overlaps(body) || bar.Height <= 0)
            return;
        float pixelsPerUnit = bar.Height / shown.Area.Height;
        THP!.LocalPosition += Vector3.Up * ((body.Max.Y + ClearOfHead - bar.Min.Y) / pixelsPerUnit);
    }

    void GiveUp()
    {
        SetAnimState(FishAnimState.Die);
        Discard(THP);
        if (FishInfo.ntype == FishKind.Secret)
        {
            StartRoutine(CopyCatch());
        }
        else
        {
            // The tutorial looks a fish to point at up by name, and must find one that still swims.
            Owner.Name = "caught";
            Throw(Owner, 0.3f, Owner, Hero.center, 3);
            Owner.Destroy(0.5f);
            Level.CatchFish(FishInfo.id);
        }

        Hero.RemoveFish(this);
    }
}
