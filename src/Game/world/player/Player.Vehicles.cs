namespace Fish;

public partial class Player
{
    /// <summary>The values of <see cref="isInBoat"/>.</summary>
    public const int OnFoot = 0, InBoat = 1, OnJet = 2;

    const float CatchCircleOnFoot = 9f;
    const float CatchCircleRiding = 16f;
    const float WalkingSlopeLimit = 70f;
    const float RidingDepth = 0.1f;
    const float BoatLaunchDistance = 5f;
    const float PlacingTime = 0.1f;

    static readonly Vector3 BoatSeat = new(0f, 1.3f, 0f);
    static readonly Vector3 JetSeat = new(0f, 0.7f, 0.9f);
    static readonly Vector3 StepAshore = new(-8f, 1f, 0f);

    public int isInBoat;
    public long LastJetTime;
    public long MaxJetTime = 120;

    public bool isInJetTime() => Profile.GetNowTimestamp() - LastJetTime < MaxJetTime;

    /// <summary>Leaves the vehicle and, on an island, steps ashore. The next state event finishes the leaving.</summary>
    public void HitPort(bool isInEx)
    {
        iswater = false;
        ParkVehicle();
        roleboyctrl.Enabled = false;
        if (!isInEx)
        {
            Owner.Position = Ashore(Owner.Position);
            GuideManager.Ins.OnPlayerAshore();
        }
        SourceManager.Ins.WaitFrameInvoke(EnableBody);
    }

    /// <summary>
    /// The shore lies a step to the west of the port's middle. A rider is in port wherever his boat stands over its pad, so the
    /// step is taken from the pad's middle: from its seaward rim, or from the far south of it where he is still drawn on it, it
    /// would end in the water.
    /// </summary>
    Vector3 Ashore(Vector3 rider) => (Level.potTrigger.IsAlive() ? Level.potTrigger!.Position with { Y = rider.Y } : rider) + StepAshore;

    /// <summary>Puts the character at the level's start point.</summary>
    public void ReSetPos()
    {
        if (IsRiding)
            AbandonVehicle();

        roleboyctrl.Enabled = false;
        Owner.Position = Level.playerpos.Position;
        Owner.Rotation = Level.playerpos.Rotation;
        Util.Ins.WaitInvoke(PlacingTime, EnableBody);
        GuideManager.Ins.OnPlayerPutBack();
    }

    void BoardVehicle()
    {
        Profile.CbPackLev?.Invoke();
        roleboyctrl.Enabled = false;
        PlaySound(SoundType.Sail);
        if (NowAnimState == AnimState.Jet)
            BoardJet();
        else
            BoardBoat();

        Level.ShowPotTrigger(true);
        iswater = true;
        area.LocalScale = new Vector3(CatchCircleRiding);
        SourceManager.Ins.WaitFrameInvoke(EnableBody);
        CheckPackMax();
        ctrl_main.Ins.RefreshUI();
        GameManager.Ins.CheckMaskAd();
    }

    void BoardJet()
    {
        Level.CheckJetTrigger();
        if (iswater)
            PlaceAfloat(Owner.Position, Level.Jet);
        Carry(Level.Jet, JetSeat);
        isInBoat = OnJet;
    }

    void BoardBoat()
    {
        // A boat climbs no shore at all.
        roleboyctrl.SlopeLimit = 0f;
        Level.BoatGuy.SetActive(true);
        tAnim.SetActive(false);
        PlaceAfloat(Level.Boat.Require("pos").Position + Vector3.Right * BoatLaunchDistance, Level.Boat);
        Carry(Level.Boat, BoatSeat);
        isInBoat = InBoat;
    }

    void PlaceAfloat(Vector3 position, SceneObject vehicle)
    {
        Owner.Position = position.WithY(Level.SwimHeight - RidingDepth);
        Owner.Rotation = vehicle.Rotation;
    }

    void Carry(SceneObject vehicle, Vector3 seat)
    {
        vehicle.SetParent(Owner);
        vehicle.LocalPosition = seat;
    }

    void LeaveVehicle(AnimState next)
    {
        // The state changes first, so the backpack is judged by its size on foot.
        NowAnimState = next;
        ParkVehicle();
        Level.CheckJetTrigger();
        GameManager.Ins.CheckMaskAd();
        Profile.CbPackLev?.Invoke();
    }

    void AbandonVehicle()
    {
        iswater = false;
        NowAnimState = AnimState.Idle;
        ParkVehicle();
        ShowState();
        Profile.CbPackLev?.Invoke();
        // Only now: to someone still in the boat this step shows the way to the port.
        if (Profile.CurrentGuideId <= GuideStep.StockShowHall)
            GuideManager.Ins.ShowGuide(GuideStep.StockShowHall);
    }

    void ParkVehicle()
    {
        area.LocalScale = new Vector3(CatchCircleOnFoot);
        tAnim.SetActive(true);
        isInBoat = OnFoot;
        Level.ResetShip();
        CheckPackMax();
        roleboyctrl.SlopeLimit = WalkingSlopeLimit;
    }

    void EnableBody() => roleboyctrl.Enabled = true;
}
