using static Fish.LevelServices;

namespace Fish;

/// <summary>What one customer owes: the price of each fish, and where the cash starts its flight.</summary>
public sealed record CustomerBill(Vector3 Pos, int CustomerId, List<int> Price)
{
    // The log shows the prices themselves, not the list that holds them.
    bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append(System.Globalization.CultureInfo.InvariantCulture, $"Pos = {Pos}, CustomerId = {CustomerId}, Price = [{string.Join(", ", Price)}]");
        return true;
    }
}

// The queue at the till. Who stands in it is saved, so a restart puts everyone back with their fish.
public partial class NpcCustomerController
{
    const float QueueSpacing = 1.6f;

    /// <summary>As much room as a cell of the path grid gives a walker.</summary>
    const float StandingRadius = 0.5f;

    public SceneObject customerQueueStartPoint = null!;

    /// <summary>Whether each place of the queue is free.</summary>
    public readonly Dictionary<int, bool> CustomerPos = [];

    public readonly Queue<int> CustomerQueue = [];
    public readonly List<int> CustomerGotoQueue = [];

    public int GetQueueCount() => CustomerQueue.Count;

    public Vector3 GetPosById(int posid) => customerQueueStartPoint.Position + Vector3.Right * (QueueSpacing * posid);

    public NpcCustomer CreateCustomerObj(int posId, bool useProbality, bool isVip)
    {
        var customer = CreateCustomerObj(GetPosById(posId), useProbality, isVip);
        (customer.queuePosId, customer.holdsQueuePlace) = (posId, true);
        return customer;
    }

    /// <summary>
    /// Takes the free place nearest the till where a customer may stand. Only a saved queue longer than the line is put back on
    /// the places between and beyond, so that nobody who has paid for fish is lost.
    /// </summary>
    public int GetCustomerQueuePosId()
    {
        if ((TakeFreePlace(below: CustomerPos.Count, IsOpenPlace) ?? TakeFreePlace(below: CustomerPos.Count, _ => true)) is int place)
        {
            return place;
        }

        Log.Error("CanNot GetCustomerQueuePos");
        return 0;
    }

    /// <summary>Whether a customer who has bought a fish finds a place in the queue now, or has to wait at the pond for one.</summary>
    public bool HasOpenPlace() => CustomerPos.Any(place => place.Value && IsOpenPlace(place.Key));

    /// <summary>The places that are handed out, from the head of the queue.</summary>
    public IEnumerable<int> Line => CustomerPos.Keys.Where(IsOpenPlace);

    /// <summary>
    /// A place is handed out only where a customer can stand: on the path grid, off everything that keeps customers off. The shop
    /// keeps them off where one of its ways crosses the line, so the line leaves a gap there and goes on beyond it.
    /// </summary>
    public bool IsOpenPlace(int place)
    {
        Vector3 position = GetPosById(place), local = Owner.ToLocalPoint(position) - GridCentre;
        return MathF.Abs(local.X) < GridCells.X / 2f && MathF.Abs(local.Z) < GridCells.Y / 2f
            && !Physics.CheckSphere(position, StandingRadius, Layers.Mask(Layers.Obstacles))
            && (grid == null || grid.NodeFromWorldPoint(position).walkable);
    }

    public int TrySwitchQueuePosId(int oldid)
    {
        if (TakeFreePlace(below: oldid, IsOpenPlace) is not int place)
        {
            return oldid;
        }

        CustomerPos[oldid] = true;
        return place;
    }

    public void Enqueue(int id)
    {
        CustomerQueue.Enqueue(id);
        Profile.AddCustomerFish(WalkerOf(id)!.Fish);
        ShowCashier(true);
    }

    public int Dequeue()
    {
        Profile.SubCustomerFish();
        if (CustomerQueue.Count == 1)
        {
            ShowCashier(false);
        }

        return CustomerQueue.Dequeue();
    }

    /// <summary>Everyone in the queue is about to pay, so newcomers may head for their places.</summary>
    public void ResetPos()
    {
        foreach (int id in CustomerQueue)
        {
            if (WalkerOf(id) is { } customer)
            {
                Log.Info("ResetPos: " + customer.queuePosId);
                FreePlaceOf(customer);
            }
        }
    }

    public CustomerBill? GetFirstCustomerQueue()
    {
        if (CustomerQueue.Count == 0 || WalkerOf(Dequeue()) is not { } customer)
        {
            return null;
        }

        // Someone who joined a running charge still holds a place.
        FreePlaceOf(customer);
        customer.CashFinish();
        return new CustomerBill(customer.Owner.Position, customer.Id, customer.FishPrice);
    }

    public void ShowCashier(bool isshow)
    {
        foreach (var part in Level.Cashier.Owner.Children)
        {
            SetShown(part, isshow);
        }
    }

    /// <summary>Frees the place and id of a customer who drops out on the way.</summary>
    public void Forget(NpcCustomer customer)
    {
        FreePlaceOf(customer);

        // Someone on the way home has given the id back already, and it may be another's by now.
        if (WalkerOf(customer.Id) == customer)
        {
            CustomerGotoQueue.Remove(customer.Id);
            ReleaseCustomerById(customer.Id);
        }
    }

    NpcCustomer? WalkerOf(int id) => Customer.GetValueOrDefault(id).OrNull()?.Get<NpcCustomer>();

    void FreePlaceOf(NpcCustomer customer)
    {
        if (customer.holdsQueuePlace)
        {
            customer.holdsQueuePlace = false;
            CustomerPos[customer.queuePosId] = true;
        }
    }

    int? TakeFreePlace(int below, Func<int, bool> canStand)
    {
        for (int place = 0; place < below; place++)
        {
            if (CustomerPos[place] && canStand(place))
            {
                CustomerPos[place] = false;
                return place;
            }
        }

        return null;
    }

    void RestoreQueue()
    {
        foreach (string basket in Profile.GetCustomerFish() ?? [])
        {
            var customer = CreateCustomerObj(GetCustomerQueuePosId(), false, isVip: basket.Contains('+'));
            customer.InitByFishId(basket);
            CustomerQueue.Enqueue(customer.Id);
        }

        ShowCashier(CustomerQueue.Count > 0);
    }
}
