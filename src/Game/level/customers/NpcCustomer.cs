/*
 * Drives one customer through a chain of walks and delayed tasks: each step sets onMoveFinished,
 * starts a move, and the arrival handler picks the next step. Pathing chooses a pond spot,
 * TryGotFish buys or waits there, GoToCashier takes a queue place, and JoinQueue hands the
 * customer to the till, whose charge leads to CashFinish and the walk home. Two things are
 * borrowed on the way, a pond spot and a queue place, and each has a flag that says whether it
 * must still be given back. Customers restored from a save skip the ponds and start in the queue.
 */
using System.Globalization;
using static Fish.LevelServices;

namespace Fish;

/// <summary>Looks at ponds, buys fish, queues at the till with them on its head, pays and leaves.</summary>
public class NpcCustomer : People
{
    /// <summary>The animator's states. Those ending in HU hold fish up over the head.</summary>
    public enum State
    {
        None = 0,
        HappyIdle = 1,
        Walking = 2,
        Running_customer = 3,
        Wait = 4,
        Looking = 5,
        Waving = 6,
        umbsUpgThumbs = 7,
        Running_HU = 8,
        Walking_HU = 9,
        Idle_HU = 10,
    }

    const float PauseSeconds = 0.5f;
    const float SpotRetrySeconds = 1;
    const int TipPerBonusLevel = 100;
    const float CarriedFishScale = 0.65f;
    const string WaitedFishIcon = "bg/fish";

    /// <summary>
    /// OnPathingFinished finds the clip length by the member's name, so renaming one of these
    /// changes the lookup as well.
    /// </summary>
    public static readonly State[] afterMoveAction = [State.Looking, State.Waving, State.umbsUpgThumbs];

    public FishPondPos? targetFondPos;
    public FishPondPos? lastFondPos;
    public int Id;
    public List<int> FishPrice = [];
    public int GotFishCount;
    public int VipWantFishCount;
    public bool isVip;
    public LevelData currentLevelData = null!;
    public SceneObject top = null!;
    public int queuePosId;
    public int newId;
    public SceneObject? ItemWaitFish;

    /// <summary>Whether <see cref="queuePosId"/> is still this customer's: it is given back exactly once.</summary>
    public bool holdsQueuePlace;

    /// <summary>
    /// True from taking a pond spot until ReleaseSpot, so that the paths which may both release it
    /// give it back once.
    /// </summary>
    bool holdsSpot;

    static FishPondController Ponds => Level.FishPonds;

    static NpcCustomerController Customers => Level.Customers;

    LevelTasks Tasks => LevelTasks.Of(this);

    public void SetId(int id) => Id = id;

    public override void Init()
    {
        // Must come first, as it loads the level data from which the next line reads the VIP
        // range. The upper bound is raised by one because the range leaves it out: with 2 and 4 a
        // VIP wants 2, 3 or 4 fish.
        StartAfresh();
        VipWantFishCount = Dice.Range(currentLevelData.VipBuyCount[0], currentLevelData.VipBuyCount[1] + 1);
        Pathing();
        InitFix();
    }

    /// <summary>A customer who stood in the queue when the game was last closed, with its fish ids joined by "+".</summary>
    public void InitByFishId(string fishIdStr)
    {
        StartAfresh();
        MoveFinished = true;
        Play(State.Idle_HU);
        // "12+7" puts fish 12 at height 0 and fish 7 at height 1.
        foreach (string part in fishIdStr.Split('+', StringSplitOptions.RemoveEmptyEntries))
        {
            var fish = Level.CreatFish(int.Parse(part, CultureInfo.InvariantCulture));
            FishPrice.Add(fish.FishInfo.price);
            Fish.Add(fish);
            AddFishtoTop(fish, GotFishCount++);
        }
    }

    public override void Update()
    {
        base.Update();
        if (ItemWaitFish is { ActiveSelf: true })
        {
            // The bubble is a child of the customer and would otherwise turn with it.
            ItemWaitFish.Rotation = Quaternion.Identity;
        }
    }

    /// <summary>Takes a fish from the pond at which the customer stands.</summary>
    public void GotFish()
    {
        var spot = targetFondPos!;
        CheckWaitFish(false);
        Ponds.GotFishByPondId(spot.fishPondId, this);
        FishPrice.Add(FishRow(spot.fishId).price);
        GotFishCount++;
        if (isVip)
        {
            Level.Cashier.AddOneCash(Owner.Position, currentLevelData.VipTip + currentLevelData.VipBon * TipPerBonusLevel, true);
        }

        // A VIP short of its number goes back to the ponds; everyone else has finished after one
        // fish.
        if (isVip && GotFishCount < VipWantFishCount)
        {
            ReleaseSpot(spot);
            Pathing();
        }
        else
        {
            GoToCashier();
        }
    }

    public void PlayGotFishAnim(FishCtrl fish)
    {
        // Read before the fish is added and kept for the delayed call, so fish caught in the
        // meantime don't shift this one's place in the pile.
        int height = Fish.Count;
        Fish.Add(fish);
        fish.NowFishState = FishState.Catch;
        Throw(fish.Owner, 0.3f, fish.Owner, top, 3);
        Tasks.After(0.4f, () => AddFishtoTop(fish, height));
    }

    public void GoToCashier()
    {
        // While the whole line is taken the customer stays at the pond, on the spot that it holds, clear of the shop's ways.
        if (!Customers.HasOpenPlace())
        {
            Play(State.Idle_HU);
            Tasks.After(SpotRetrySeconds, GoToCashier);
            return;
        }

        // The spot is given up only now that a queue place is known to be open. After this the
        // customer holds a place instead.
        ReleaseSpot(targetFondPos);
        onMoveFinished = OnGoToCashierFinished;
        Play(State.Walking_HU);
        queuePosId = Customers.GetCustomerQueuePosId();
        holdsQueuePlace = true;
        Log.Info($"Customer_{Id} Got PosID = {queuePosId}");
        Move(Customers.GetPosById(queuePosId));
        Customers.CustomerGotoQueue.Add(Id);
    }

    /// <summary>Closes the gap that others have left in the queue meanwhile, then waits to pay.</summary>
    public void FixQueuePos()
    {
        // A lower id is nearer the till. The switch has already freed the old place and taken the
        // new one when it returns a smaller id; the same id means there is nothing to close up to.
        newId = Customers.TrySwitchQueuePosId(queuePosId);
        if (newId < queuePosId)
        {
            Tasks.Run(MoveUp());
        }
        else
        {
            JoinQueue();
        }
    }

    public void CashFinish() => Tasks.After(PauseSeconds, () =>
    {
        onMoveFinished = OnFinishAll;
        Play(State.Walking_HU);
        Move(Level.bornPoint.Position);
        // The id is given back as the walk home starts, so it may belong to another customer
        // before this one arrives.
        Customers.ReleaseCustomerById(Id);
    });

    public void CheckWaitFish(bool isshow)
    {
        if (isshow && ItemWaitFish == null)
        {
            ItemWaitFish = WorldLabel(Hud.mview.Item_waitfish, Owner.Position + Vector3.Up * 3);
            ItemWaitFish.SetParent(Owner);
        }

        // The bubble names the species this customer waits for, so that the player knows which pond to stock.
        if (isshow && targetFondPos != null)
        {
            ItemWaitFish!.Require<UiImage>(WaitedFishIcon).Sprite = FishIconOf(targetFondPos.fishId);
        }

        SetShown(ItemWaitFish, isshow);
    }

    protected override void OnPathFailed()
    {
        // Does nothing if the spot went back earlier, as on the way to the till.
        ReleaseSpot(targetFondPos);
        Customers.Forget(this);
        Fish.ForEach(fish => Discard(fish.Owner));
    }

    void Play(State state) => Play((int)state);

    /// <summary>A customer from the pool remembers nothing of its last visit.</summary>
    void StartAfresh()
    {
        // Calls the base version, since this class's own Init would send a restored customer off
        // to the ponds. The queue place is left untouched here because RestoreQueue assigns it
        // before InitByFishId runs.
        base.Init();
        top = Owner.Require("Top");
        currentLevelData = Profile.GetCurrentLevelData();
        GotFishCount = 0;
        // A new list rather than a cleared one, as the till's bill refers to the old list.
        FishPrice = [];
        targetFondPos = lastFondPos = null;
        holdsSpot = false;
    }

    void Pathing()
    {
        onMoveFinished = OnPathingFinished;
        lastFondPos = targetFondPos;
        if (Ponds.GetRandFishPondPos(lastFondPos) is { } next)
        {
            // The old spot goes back before the flag is set for the new one; the other way round,
            // the flag would be cleared and the new spot never released.
            ReleaseSpot(lastFondPos);
            (targetFondPos, holdsSpot) = (next, true);
            Play(GotFishCount == 0 ? State.Walking : State.Walking_HU);
            Move(next.pos);
        }
        else if (targetFondPos != null)
        {
            // With no other spot to go to, the customer buys where it stands. One that has no spot
            // at all idles and tries again.
            TryGotFish();
        }
        else
        {
            Play(State.HappyIdle);
            Tasks.After(SpotRetrySeconds, Pathing);
        }
    }

    void ReleaseSpot(FishPondPos? spot)
    {
        if (holdsSpot && spot != null)
        {
            holdsSpot = false;
            Ponds.ReleaseFishPondPoint(spot);
        }
    }

    void OnPathingFinished()
    {
        // The pond's height is replaced by the customer's own, so the body turns without tilting.
        Owner.LookAt(Ponds.fishPonds[targetFondPos!.fishPondId].Owner.Position.WithY(Owner.Position.Y));
        var gesture = afterMoveAction[Dice.Range(0, afterMoveAction.Length)];
        Play(gesture);
        // Early in the tutorial each look ends in a purchase; later about half of them lead on to
        // another spot.
        bool buys = Dice.Value > 0.5f || TutorialStep <= GuideStep.GoToUpgradeShop;
        Tasks.After((anim?.ClipLength(gesture.ToString()) ?? 0) + PauseSeconds, buys ? TryGotFish : Pathing);
    }

    void TryGotFish()
    {
        var spot = targetFondPos!;
        if (Ponds.GetFishCount(spot.fishId) > 0)
        {
            GotFish();
            return;
        }

        // Stock is counted by species, but the wait is registered with the pond. The spot stays
        // held meanwhile.
        Ponds.WaitForFish(spot.fishPondId, this);
        Play(State.Wait);
        CheckWaitFish(true);
    }

    void AddFishtoTop(FishCtrl fish, int height)
    {
        fish.NowFishState = FishState.Catch;
        fish.SetAnimState(FishAnimState.Idle);
        if (fish.Get<TweenPosition>() is { } flight)
        {
            // A throw still running would go on moving the fish away from the pile.
            flight.Enabled = false;
        }

        // Parent first, because the angles and scale below are relative to it.
        fish.Owner.SetParent(Owner);
        fish.Owner.Position = top.Position + Vector3.Up * height;
        fish.Owner.LocalEulerAngles = new Vector3(0, -90, 0);
        fish.Owner.LocalScale = new Vector3(CarriedFishScale);
    }

    void OnGoToCashierFinished()
    {
        Play(State.Idle_HU);
        Customers.CustomerGotoQueue.Remove(Id);
        Owner.LocalRotation = Quaternion.Identity;
        FixQueuePos();
    }

    IEnumerator<float> MoveUp()
    {
        // Worked out before queuePosId changes, or the difference would be zero: from place 5 to 2
        // the walk takes 3 × 0.5 = 1.5 seconds. The new id is stored before the walk, so a release
        // on the way frees the place now held.
        float seconds = (queuePosId - newId) * PauseSeconds;
        queuePosId = newId;
        TurnTo(-90);
        yield return PauseSeconds;
        Play(State.Walking_HU);
        TweenPosition.Begin(Owner, seconds, Customers.GetPosById(newId), worldSpace: true);
        yield return seconds;
        TurnTo(0);
        yield return PauseSeconds;
        Play(State.Idle_HU);
        JoinQueue();
    }

    /// <summary>By quaternion, so that a quarter turn is never taken the long way round.</summary>
    void TurnTo(float yaw) => TweenRotation.Begin(Owner, PauseSeconds, Quaternion.Euler(0, yaw, 0)).quaternionLerp = true;

    void JoinQueue()
    {
        Customers.Enqueue(Id);
        // A player already standing at the till serves the newcomer at once. During a running
        // charge this only refreshes its count, which then includes this customer.
        if (Level.Cashier.isPlayerInCharge)
        {
            Level.Cashier.Charge();
        }
    }

    void OnFinishAll()
    {
        // The fish hang on the body, so they go before it returns to the pool.
        Fish.ForEach(fish => Discard(fish.Owner));
        Level.RecycleResource(Owner, type);
    }
}
