namespace Reefside.Game;

/// <summary>A loose, spinning pile of cash that pays out when touched.</summary>
public class CashRotationComponent : ColliderBase
{
    const string GlowName = "cj_cash(Clone)";

    /// <summary>Degrees per frame.</summary>
    public float speed = 2f;

    public int cashCount;

    /// <summary>True from being dropped until being picked up.</summary>
    public bool isrotate;

    /// <summary>How many payments lie in this pile; each counts for the daily task.</summary>
    int payments;

    public int Count => cashCount;

    public void Init(int cashCount)
    {
        type = Fish.Type.Cash;
        this.cashCount = cashCount;
        payments = 1;
        isrotate = true;
        // Only loose piles can be touched, which keeps the till's hundreds of bundles out of the physics.
        var reach = Owner.GetOrAdd<BoxCollider>();
        reach.IsTrigger = true;
        reach.Center = Vector3.Zero;
        reach.Size = new Vector3(2f);
        reach.Enabled = true;
        if (Owner.Find(GlowName) is { } glow)
            glow.SetActive(true);
        else
            SourceManager.Ins.LoadGameObject("effects/cj_cash", loaded => Owner.Adopt(loaded, Vector3.Zero));
    }

    public void Absorb(int money)
    {
        cashCount = cashCount.Plus(money);
        payments++;
    }

    public void WithDraw()
    {
        // A pooled pile comes back as a bundle of the till's stack, which must not pay on touch.
        if (!isrotate)
            return;

        isrotate = false;
        Owner.Require<BoxCollider>().Enabled = false;
        Owner.Find(GlowName)?.SetActive(false);
        ctrl_main.Ins.CashFly(Owner.Position, cashCount, true);
        LevelManager.ShowPickupMessage($"+{cashCount}", Owner, Color.White, Player.PickupOutline);
        if (LevelSelectManager.Instance.IsAlive())
            Owner.Destroy();
        else
            LevelManager.Instance.RecycleResource(Owner, Fish.Type.Cash);
        LocalDataManager.Ins.AddDailyTaskProgress(DailyTaskType.FEE, payments);
    }

    protected override void OnFrame()
    {
        if (isrotate)
            Owner.Rotate(new Vector3(0f, speed, 0f), world: true);
    }
}
