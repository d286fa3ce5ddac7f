namespace Fish;

public partial class Player
{
    const int PondCapacity = 10;
    const int ShowHallCapacity = 20;
    const float OrderFlightTime = 0.32f;
    const float OrderInterval = 0.33f;
    const float OrderArc = 7f;
    const float PartFlightTime = 0.3f;
    const float PartLandingTime = 0.32f;
    const float PartArc = 3f;
    const float PartPause = 0.1f;
    const float LaunchDelay = 0.5f;

    /// <summary>Where the last delivery of ship parts started.</summary>
    public Vector3 ShipTriPos;

    Routine? orderDelivery;
    Routine? partsDelivery;

    public bool businessing => orderDelivery is { IsRunning: true };

    /// <summary>Hands every carried fish of one kind to the pond.</summary>
    public void PutFishAnim(int fishid, FishPond tankctrl) => Level.PutFishInTank(fishid, Carried(fishid), tankctrl, false);

    /// <summary>Throws carried fish at the business board until its orders are filled or the backpack has no more.</summary>
    public IEnumerator DoBusiness()
    {
        List<BusinessData> orders = Profile.businessNeeded;
        for (int i = 0; i < orders.Count; i++)
        {
            while (i < orders.Count && CanFill(orders[i]))
            {
                ThrowAtOrder(orders[i].fishId);
                yield return Wait.Seconds(OrderInterval);
                if (i < orders.Count && CanFill(orders[i]))
                    FillOrder(i);
            }
        }
    }

    /// <summary>Flies this island's collected parts to the wreck, which sails once it is whole.</summary>
    public IEnumerator CollectPartsInPackage()
    {
        List<BoatPartsData> parts = Profile.CollectParts;
        if (parts.Count == 0)
            yield break;

        for (int i = parts.Count - 1; i >= 0; i--)
        {
            BoatPartsData part = parts[i];
            if (part.level != Profile.Stage)
                continue;

            parts.RemoveAt(i);
            Profile.GetCurrentLevelData().ShipParts[part.id] = 1;
            Profile.SaveCurrentLevelData();
            Profile.SaveCollectParts();
            yield return FitShipPart(part.id);
        }
        ctrl_main.Ins.ShowShipPartsUI(false);
    }

    static int Carried(int fishId) => Profile.CaughtFish.GetValueOrDefault(fishId);

    /// <summary>Starts handing over the fish that the pond takes, and tells whether there were any.</summary>
    bool StockPond(FishPond pond)
    {
        if (!pond.isHaveThisID() || !HasRoom(pond))
            return false;

        if (!pond.isShow)
        {
            PutFishAnim(pond.fishId, pond);
            return true;
        }
        foreach (int fishId in pond.AllShowID)
        {
            if (Carried(fishId) > 0)
                PutFishAnim(fishId, pond);
        }
        return true;
    }

    /// <summary>
    /// A pond's treasure ring lies in front of it, where the line to the pond ends, so it takes the pond's fish as the pond does.
    /// Its offer of free fish is for an empty pond, and the ring goes out as soon as the first of them is in.
    /// </summary>
    bool StockPondAtItsTreasure(SceneObject spot) => spot.Get<FishBonusCollider>() is { pond: { } pond } && StockPond(pond);

    static bool HasRoom(FishPond pond)
    {
        LevelData island = Profile.GetCurrentLevelData();
        if (pond.isShow)
            return island.GetAllShowNum() < ShowHallCapacity;

        int limit = Profile.CurrentGuideId < GuideStep.GoToBeach ? ShowHallCapacity : PondCapacity;
        return pond.Index >= 0 && island.NeedMoney[pond.Index] == 0 && island.FishCount[pond.Index] < limit;
    }

    static bool CanFill(BusinessData order) => order.needed > 0 && Carried(order.fishId) > 0;

    void ThrowAtOrder(int fishId)
    {
        SceneObject fish = CreateFishModel(fishId, FishState.Normal, FishAnimState.Swim).Owner;
        Vector3 target = ctrl_main.Ins.business_ctrl.FindIconById(fishId)?.Position ?? Owner.Position;
        fish.Position = Owner.Position;
        fish.LookAt(target);
        var flight = TweenPosition.BeginParabola(fish, OrderFlightTime, target, OrderArc);
        flight.method = UITweener.Method.Parab;
        flight.SetOnFinished(() =>
        {
            Level.VibrationController();
            fish.Destroy();
        });
    }

    void FillOrder(int index)
    {
        BusinessData order = Profile.businessNeeded[index];
        order.needed--;
        Profile.TakeFishOut(order.fishId);
        Profile.businessNeeded[index] = order;
        Profile.SaveBusinessData();
        CheckPackMax();
        ctrl_main.Ins.RefreshFishUI();
        ctrl_main.Ins.business_ctrl.RefreshUI();
    }

    IEnumerator FitShipPart(int id)
    {
        if (Level.GetShipPartsObj(id) is { } place)
        {
            SceneObject part = place.Instantiate(Owner.Position, place.Rotation);
            part.Name = "cpart" + id;
            part.LocalScale = Level.GetShipScale();
            part.SetActive(true);
            TweenPosition.BeginParabola(part, PartFlightTime, place.Position, PartArc);
            part.Destroy(PartLandingTime);
        }
        yield return Wait.Seconds(PartLandingTime);

        ExpeditionShip.Ins.RefreshNowState();
        if (ExpeditionShip.Ins.isAllGet)
        {
            yield return Wait.Seconds(LaunchDelay);
            ExpeditionShip.Ins.Leave();
        }
        yield return Wait.Seconds(PartPause);
    }
}
