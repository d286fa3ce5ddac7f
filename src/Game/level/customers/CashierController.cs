using static Fish.LevelServices;

namespace Fish;

/// <summary>The withdraw pad beside the cash stack.</summary>
public class CashTrigger : ColliderBase
{
    protected override void OnCreated() => type = Type.CashWithDraw;
}

/// <summary>The till: queued customers pay while the player stands at it, and their cash piles up on a stack.</summary>
public partial class CashierController : ColliderBase
{
    /// <summary>The tutorial moves on once this much has been charged, and again once it has been collected.</summary>
    const int TutorialTakings = 600;

    const float DogBonus = 1.2f;
    const float DoubleMoneySeconds = 60;
    const int BundlesPerFrame = 7;
    const int MostLoosePiles = 40;
    const float SamePlace = 0.5f;

    public SceneObject cashStartPoint = null!;
    public readonly Stack<SceneObject> CashStack = [];

    /// <summary>Columns of the stack.</summary>
    public int x = 6;

    /// <summary>Rows of the stack.</summary>
    public int y = 3;

    public readonly List<Vector3> posArr = [];

    /// <summary>How many customers the running charge has still to take.</summary>
    public int CustomerCount;

    public bool isPlayerInCharge;
    public bool isChargeing;
    public int nowMoney;
    public SceneObject? Eff_kuosan;
    public int cashid;
    public int index;
    public int doubleCount = 1;

    /// <summary>A charge has been asked for, and is running or waiting for a withdrawal to end.</summary>
    bool hasCharge;

    LevelData Island => Level.SceneData;

    public int OneCashCount => Level.OneCashCount;

    public int CashId => cashid++;

    /// <summary>The slot for the next bundle; reading moves on, and a full stack starts again at the bottom.</summary>
    public int Index
    {
        get
        {
            index %= posArr.Count;
            return index++;
        }

        set => index = value;
    }

    public void Init()
    {
        type = Type.Cashier;
        cashStartPoint = Level.cashborn;
        posArr.AddRange(
            from layer in Enumerable.Range(0, FishConst.MaxCashHeight)
            from column in Enumerable.Range(0, x)
            from row in Enumerable.Range(0, y)
            select new Vector3(1.25f * row, 0.35f * layer, -0.8f * column));
        SourceManager.Ins.LoadGameObject("effects/cj_ring_kuosan", AttachRing);
        ReAddCash();

        // After a restart, what lies on the stack still counts toward the tutorial's first takings.
        nowMoney = Island.UnfinishedCash;
    }

    public Vector3 GetPos() => posArr[Index];

    /// <summary>Rebuilds the stack from the cash that was charged but not collected.</summary>
    public void ReAddCash()
    {
        for (int left = BundlesFor(Island.UnfinishedCash); left > 0; left--)
        {
            StackBundle().LocalPosition = GetPos();
        }
    }

    public void Charge()
    {
        if (FishConst.FirstCharge == 0)
        {
            FishConst.FirstCharge = 1;
            ReportFirst("FirstCharge");
        }

        SetShown(Eff_kuosan, false);
        SetShown(Eff_kuosan, true);
        CustomerCount = Level.Customers.GetQueueCount();
        Debugs.Log($"CustomerCount={CustomerCount},isChargeing={isChargeing}");
        if (CustomerCount > 0 && !hasCharge)
        {
            Level.Customers.ResetPos();
            LevelTasks.Of(this).Run(ChargeQueue());
        }
    }

    /// <summary>Throws one bundle from a world position onto a slot of the stack.</summary>
    public void AddCash(Vector3 startPos, Vector3 endPos)
    {
        var bundle = StackBundle();
        bundle.Position = startPos;
        bundle.LocalEulerAngles = new Vector3(0, Dice.Range(-10f, 10f), 0);
        Throw(bundle, 0.3f, endPos, 3);
    }

    /// <summary>A tip or an entrance fee, left lying where it was paid.</summary>
    public void AddOneCash(Vector3 pos, int cashValue, bool isrand)
    {
        // Left alone for an hour the floor would hold hundreds of piles and slow the game down. They fall on the same few places,
        // so on a full floor one that would land inside another joins it.
        var piles = Level.Owner.Children.Select(child => child.Get<CashRotationComponent>()).OfType<CashRotationComponent>().ToList();
        var below = piles.Find(pile => pile.isrotate && GroundDistanceSquared(pile.Owner.Position, pos) < SamePlace * SamePlace);
        if (piles.Count >= MostLoosePiles && below != null)
        {
            below.Absorb(cashValue);
        }
        else
        {
            Level.PlaceLooseCash(pos + Vector3.Up, cashValue);
        }
    }

    public void DoubleMoney()
    {
        doubleCount = 2;
        CallAfter(DoubleMoneySeconds, () => doubleCount = 1);
    }

    public void ShowMoneyTips(int count, Vector3 position)
    {
        var tip = WorldLabel(Hud.mview.Item_moneycount, position + new Vector3(0, Dice.Range(1f, 2f), Dice.Range(-1f, 1f)));
        tip.Require<UiText>("Text").Text = "+" + count;
        TweenPosition.Begin(tip, 0.5f, tip.LocalPosition + Vector3.Up * Dice.Range(1f, 3f));
        CallAfter(0.5f, () => TweenAlpha.Begin(tip, 0.5f, 0));
        tip.Destroy(2);
    }

    public void Clear()
    {
        PayOutRestOfWithdrawal();
        Discard(CashText);
        doubleCount = 1;
    }

    void AttachRing(SceneObject ring)
    {
        if (!this.IsAlive())
        {
            ring.Destroy();
            return;
        }

        Eff_kuosan = ring;
        ring.SetParent(Owner, keepWorldPose: false);
        (ring.LocalPosition, ring.LocalScale) = (Vector3.Zero, Vector3.One);
        ring.SetActive(false);
    }

    int BundlesFor(int money) => OneCashCount == 0 ? 0 : money / OneCashCount;

    IEnumerator<float> ChargeQueue()
    {
        hasCharge = true;
        while (isWithDraw)
        {
            yield return LevelTasks.NextFrame;
        }

        isChargeing = true;
        while (CustomerCount > 0)
        {
            CustomerCount--;
            var bill = Level.Customers.GetFirstCustomerQueue();
            Debugs.Log("bill=" + bill);
            for (int bundle = 0, count = bill == null ? 0 : Book(bill); bundle < count; bundle++)
            {
                AddCash(bill!.Pos, GetPos());
                if (bundle % BundlesPerFrame == 0)
                {
                    yield return LevelTasks.NextFrame;
                }
            }
        }

        isChargeing = hasCharge = false;
    }

    /// <summary>Saves the bill before its bundles fly, as the customer has left the saved queue already. Returns how many fly.</summary>
    int Book(CustomerBill bill)
    {
        float factor = Hero.nowPet.OrNull() is Dog ? DogBonus : 1;
        int total = bill.Price.Sum(price => (int)(factor * price));
        nowMoney = nowMoney.Plus(total);

        // The boost is left out, so a restart rebuilds only what was really earned.
        Island.UnfinishedCash = Island.UnfinishedCash.Plus(total);
        Profile.SaveCurrentLevelData();
        if (TutorialStep <= GuideStep.ServeCustomers && nowMoney >= TutorialTakings)
        {
            GuideManager.Ins.ShowGuide(GuideStep.CollectCash);
        }

        return BundlesFor(total) * doubleCount;
    }

    SceneObject StackBundle()
    {
        var bundle = Level.AddObjToScene(Type.Cash, cashStartPoint);
        bundle.Name = "Cash_" + CashId;
        if (bundle.Get<CashRotationComponent>() is { } formerPile)
        {
            formerPile.Enabled = false;
            bundle.Child(0).LocalRotation = Quaternion.Identity;
            SetShown(bundle.Find("cj_cash(Clone)"), false);
        }

        SetTouchable(bundle, false);
        CashStack.Push(bundle);
        return bundle;
    }

    /// <summary>Nobody picks bundles off the stack, so hundreds of them need cost the physics nothing.</summary>
    static void SetTouchable(SceneObject bundle, bool touchable)
    {
        if (bundle.Get<Collider>() is { } volume)
        {
            volume.Enabled = touchable;
        }
    }
}
