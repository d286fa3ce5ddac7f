/*
 * Spawns customers on a timer and tracks them by id in Customer, where a null or dead entry means
 * the id is free. Init must run first: it fills the id tables, draws the first gap and schedules
 * the path grid. OnFrame then waits for StartCreate, the grid object and the right tutorial step
 * before it counts time. Spawning runs through CreateCustomerObj, which picks the kind and
 * registers the body, and then SendIn, which starts the customer and sets its speed. The tutorial
 * group and the crowd boost use the same path but skip the customer limit.
 */
using static Fish.LevelServices;

namespace Fish;

/// <summary>Brings customers into the level and lays the grid they walk on.</summary>
public partial class NpcCustomerController : Component
{
    /// <summary>Room beyond the customer limit, for crowds and the tutorial's groups.</summary>
    const int SpareIds = 100;

    const float WalkSpeed = 2;
    const float TutorialSpeed = 5;
    const float GuideGroupSpeed = 4;
    const int GuideGroupSize = 5;
    /// <summary>The crowd boost brings at most this many customers at once, whatever the limit.</summary>
    public const int LargestCrowd = 10;
    const float BaseVipChance = 0.05f;

    /// <summary>The path grid: its middle, from the level's origin, and its cells of one unit.</summary>
    static readonly Vector3 GridCentre = new(-15, 0, -35);

    static readonly (int X, int Y) GridCells = (40, 80);
    const float VipChancePerLevel = 0.02f;

    public SceneObject bornPoint = null!;

    /// <summary>Each id's customer; none while the id is free.</summary>
    public readonly Dictionary<int, SceneObject?> Customer = [];

    public float CustomerGap_Min = 3;
    public float CustomerGap_Max = 8;
    public float CustomerGap;
    public int CustomerMax;
    public Grid? grid;
    public SceneObject? ABrain;
    public bool isStart;
    public float TimeCustomer;
    public Action? CreateGuideCunstomerCB;
    public float createSpeed = 1;

    /// <summary>The lowest free id, or -1.</summary>
    public int cunstomerId => Customer.Where(entry => !entry.Value.IsAlive()).Select(entry => entry.Key).DefaultIfEmpty(-1).First();

    public void Init()
    {
        isStart = false;
        bornPoint = Level.bornPoint;
        customerQueueStartPoint = Level.customerQueueStartPoint;
        CustomerMax = Level.SceneData.MaxCustomer;
        // The bound is inclusive: a limit of 20 gives ids 0 to 120, which is 121 entries.
        for (int key = 0; key <= CustomerMax + SpareIds; key++)
        {
            Customer[key] = null;
            CustomerPos[key] = true;
        }

        // Without a first draw the gap would be 0, and a customer would come on the first frame
        // that OnFrame lets through.
        DrawGap();

        // The bought ponds are still rising out of the ground.
        LevelTasks.Of(this).After(0.5f, CreateGrid);
        RestoreQueue();
    }

    public void StartCreate() => isStart = true;

    public void RefreashGrid()
    {
        if (grid == null)
        {
            return;
        }

        // The grid is checked before the walkers ask for new paths, so that they plan on its new
        // state. Reroute leaves alone those who have arrived or have no path yet.
        grid.CheckGrid();
        foreach (var walker in GameConst.tworldcanvas.Children)
        {
            walker.Get<NpcCustomer>()?.Reroute();
        }
    }

    public int GetCustomerCount() => Customer.Values.Count(customer => customer.IsAlive());

    public void AddCustomer(int id, SceneObject customer) => Customer[id] = customer;

    /// <summary>
    /// The key stays in the table with no customer, which lets cunstomerId hand it out again.
    /// </summary>
    public void ReleaseCustomerById(int id) => Customer[id] = null;

    public void SubCustomer(int id) => ReleaseCustomerById(id);

    public void CreateCustomer()
    {
        // A refusal costs the whole turn, since OnFrame has already reset the timer; the next try
        // comes after another gap.
        if (Level.FishPonds.CanCreateCustomer() && GetCustomerCount() < CustomerMax)
        {
            CreateCustomerWithoutLimit(bornPoint.Position, TutorialStep <= GuideStep.CollectCash ? TutorialSpeed : WalkSpeed);
        }
    }

    public NpcCustomer CreateCustomerWithoutLimit(Vector3 pos, float speed) => SendIn(CreateCustomerObj(pos, true, false), speed);

    /// <summary>A customer who stands at <paramref name="pos"/> and has not been told what to do yet.</summary>
    public NpcCustomer CreateCustomerObj(Vector3 pos, bool useProbality, bool isVip)
    {
        if (useProbality)
        {
            // The roll replaces the isVip argument. A VipSeq of 5 gives a threshold of 5 * 0.02 +
            // 0.05 = 0.15.
            isVip = Dice.Value <= Level.SceneData.VipSeq * VipChancePerLevel + BaseVipChance;
        }

        // This also overrules a caller who asks for a VIP outright while the tutorial is at
        // CollectCash or before.
        isVip &= TutorialStep > GuideStep.CollectCash;
        var kind = !isVip ? Type.Customer : Dice.Value > 0.5f ? Type.VipGirl : Type.VipMan;
        var body = Level.AddObjToScene(kind);
        var customer = body.GetOrAdd<NpcCustomer>();
        int freeId = cunstomerId;
        // With no id free the table grows: keys 0 to 120 make a count of 121, the next unused key.
        customer.SetId(freeId >= 0 ? freeId : Customer.Count);
        // Registered at once, because cunstomerId would otherwise give the same id to the next
        // customer.
        AddCustomer(customer.Id, body);
        (customer.isVip, customer.type) = (isVip, kind);
        body.Position = pos;
        body.SetParent(GameConst.tworldcanvas);
        body.SetActive(Owner.ActiveInHierarchy);
        return customer;
    }

    /// <summary>The tutorial's first customers arrive while the camera watches.</summary>
    public void CreateGuideCustomer(
        Vector3 pos,
        float arrive_time,
        float lookat_time,
        float cb_time,
        float back_time,
        Action? cb_arrive,
        Action? cb_back,
        Action? createGuideCunstomerCB)
    {
        CreateGuideCunstomerCB = createGuideCunstomerCB;
        Level.LookAtTarget(pos, arrive_time, lookat_time, cb_time, back_time, cb_arrive, cb_back);
        LevelTasks.Of(this).Run(SendInGuideGroup());
    }

    /// <summary>
    /// The number is fixed at the start: 6 free spots bring 6 customers, 14 bring 10. CustomerMax
    /// is not consulted.
    /// </summary>
    public void PlentyPeople() => LevelTasks.Of(this).Run(
        Crowd.Rush(Math.Min(LargestCrowd, Level.FishPonds.FreeSpotCount), place => CreateCustomerWithoutLimit(place, Crowd.Speed)));

    public void Clear()
    {
        foreach (var customer in Customer.Values)
        {
            customer.OrNull()?.Require<NpcCustomer>().CheckWaitFish(false);
        }
    }

    protected override void OnFrame()
    {
        // No time is counted while any of these holds, so the first gap starts only when the grid
        // object exists.
        if (!isStart || ABrain == null || TutorialStep < GuideStep.CustomersArrive)
        {
            return;
        }

        TimeCustomer += Clock.Delta;
        if (TimeCustomer >= CustomerGap)
        {
            TimeCustomer = 0;
            DrawGap();
            CreateCustomer();
        }
    }

    static NpcCustomer SendIn(NpcCustomer customer, float speed)
    {
        customer.Init();
        customer.SetSpeed(speed);
        return customer;
    }

    /// <summary>
    /// A createSpeed of 2 turns the range of 3 to 8 into 1.5 to 4. A changed speed takes effect at
    /// the next draw.
    /// </summary>
    void DrawGap() => CustomerGap = Dice.Range(CustomerGap_Min, CustomerGap_Max) / createSpeed;

    void CreateGrid()
    {
        if (ABrain != null)
        {
            return;
        }

        ABrain = new SceneObject("ABrain", Owner) { LocalPosition = GridCentre };
        // Until this is set, People.Move puts off its path request and tries again on the next
        // frame.
        grid = ABrain.Add<Grid>();
        grid.InitData(GridCells.X, GridCells.Y, Layers.Mask(Layers.Ground), Layers.Mask(Layers.Obstacles), 1);
        ABrain.Add<PathFinding>();
        ABrain.Add<PathRequestManager>();
    }

    /// <summary>
    /// The waits add up to 1 + 5 * 0.1 + 6 = 7.5 before the callback. The group never contains a
    /// VIP, as both flags are passed as false.
    /// </summary>
    IEnumerator<float> SendInGuideGroup()
    {
        yield return 1;
        for (int i = 0; i < GuideGroupSize; i++)
        {
            yield return 0.1f;
            SendIn(CreateCustomerObj(bornPoint.Position, false, false), GuideGroupSpeed);
        }

        yield return 6;
        CreateGuideCunstomerCB?.Invoke();
    }
}

/// <summary>The rush of visitors that the crowd boost brings.</summary>
static class Crowd
{
    public const float Speed = 6;

    /// <summary>
    /// Shared by customers and viewers; the caller's sendIn decides who appears. A count of 0 sends
    /// nobody, and the pause after each arrival spreads ten of them over roughly 2 to 5 seconds.
    /// </summary>
    public static IEnumerator<float> Rush(int count, Action<Vector3> sendIn)
    {
        for (int i = 0; i < count; i++)
        {
            sendIn(Level.bornPoint.Position + Scatter(1, 2));
            yield return Dice.Range(0.2f, 0.5f);
        }
    }
}
