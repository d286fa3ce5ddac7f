/*
 * Takes a ship through IDLE, TRAVELLING and WITH_BONUS, using the state in its profile record.
 * Init must run first, since OnFrame relies on the index, the countdown and the wheel it sets up.
 * Booking with StartTravel(int) saves the voyage, and the routine StartTravel(bool) only moves the
 * ship. OnFrame counts the voyage down, and at its end CountDown saves WITH_BONUS and starts
 * WithBonusEnter. GetBonus returns the record to IDLE.
 */
namespace Reefside.Game;

/// <summary>An expedition ship on the map. Its voyage lives in the profile; the ship only shows what the record says.</summary>
public partial class Traveller : Component
{
    const int SecondsPerHour = 3600;
    const float Speed = 30f;
    const float HomecomingDistance = 50f;
    const float LabelScale = 0.1f;

    /// <summary>The place of the ship's record in the profile's list.</summary>
    public int index;

    /// <summary>The heading at the berth.</summary>
    public Quaternion start;

    public UiText travellerTime = null!;
    public SceneObject? travellerBonus;

    /// <summary>
    /// No real value matches -1, because CountDown raises negative times to 0, so the first
    /// countdown text is always written.
    /// </summary>
    long shownSecondsLeft = -1;

    /// <summary>The steering wheel beside the idle ship.</summary>
    public ctrl_traveller_tip_main travellerTipItem { get; private set; } = null!;

    static LocalDataManager Profile => LocalDataManager.Ins;

    static LevelSelectManager Map => LevelSelectManager.Instance!;

    TravellerData Record => Profile.travellers[index];

    SceneObject Berth => Owner.Parent!;

    Vector3 OutToSea => -Berth.Parent!.Right;

    public void Init(int index)
    {
        this.index = index;
        // Kept before any routine turns the ship, because WithBonusEnter restores this heading.
        start = Owner.Rotation;
        CreateCountdown();
        LoadChest();
        // The saved state decides where the ship appears: a running voyage puts it out at sea at
        // once, and an uncollected bonus replays the homecoming.
        if (Record.state == TravellerState.TRAVELLING)
        {
            travellerTime.Owner.SetActive(true);
            StartRoutine(StartTravel(true));
        }
        else if (Record.state == TravellerState.WITH_BONUS)
        {
            StartRoutine(WithBonusEnter());
        }

        SceneObject wheel = ctrl_main.Ins.mview.Item_traveller_tip.Instantiate();
        travellerTipItem = wheel.Bind<view_traveller_tip_main>().Ctrl;
        wheel.StandOnMap(WheelPlace, LabelScale);
    }

    /// <summary>Books the voyage. The ship leaves when the map starts its sailing task.</summary>
    public void StartTravel(int islandId)
    {
        // Travel times are in hours and timestamps in seconds, so a time of 2 brings the ship home
        // 7200 seconds from now.
        long homecoming = Profile.GetNowTimestamp() + TableManager.Ins.tabData.travelByid[islandId].time * SecondsPerHour;
        Save(new TravellerData(Record.id, TravellerState.TRAVELLING, islandId, homecoming));
        // A homecoming still running would pull against the outward voyage, so the ship's routines
        // end here.
        StopAllRoutines();
    }

    /// <summary>Turns the ship and sails it out, or with <paramref name="immediatly"/> puts it there.</summary>
    public IEnumerator StartTravel(bool immediatly)
    {
        if (Profile.firstTravell)
        {
            // Cleared and saved before the cash is thrown, so later voyages do not throw it again.
            Profile.firstTravell = false;
            Profile.SaveTravellers();
            Map.ThrowFirstTravellingCash();
        }
        // Without an "end" point the ship stays where it is, while the countdown in OnFrame runs
        // on regardless.
        if (Berth.Find("end") is not { } end)
            yield break;

        // Worked out once before the loop, because the loop changes the rotation it is derived
        // from.
        Quaternion heading = Owner.Rotation * Quaternion.FromTo(Berth.Forward, OutToSea);
        // Each frame closes only a share of the remaining angle, so a frame of 0.1 seconds takes
        // 90 degrees to 81. The turn slows as it nears the heading, so the loop stops within 5
        // degrees and the line after it sets the exact heading.
        while (!immediatly && Quaternion.Angle(Owner.Rotation, heading) > 5f)
        {
            Owner.Rotation = Quaternion.Mix(Owner.Rotation, heading, Clock.Delta);
            yield return null;
        }
        Owner.Rotation = heading;
        if (!immediatly)
            yield return SailTo(end.Position, 0.5f);
        // Covers the last half unit that SailTo leaves, or the whole way when the voyage is shown
        // at once.
        Owner.Position = end.Position;
    }

    /// <summary>Sails the ship home and throws its chest ashore.</summary>
    public IEnumerator WithBonusEnter()
    {
        // The ship comes in from a fixed spot 50 units behind the berth, measured in the berth's
        // own space, wherever the outward trip left it.
        Owner.Position = Berth.ToWorldPoint(Vector3.Back * HomecomingDistance);
        Owner.Rotation = start;
        yield return SailTo(Berth.Position, 1f);
        // The chest arrives through a load callback, which may come after the ship has docked.
        yield return Wait.Until(() => travellerBonus is not null);

        travellerBonus!.SetActive(true);
        travellerBonus.Position = Owner.Position;
        // The throw ends at zero, the place under its anchor where LoadChest put the chest.
        TweenPosition.BeginParabola(travellerBonus, 0.5f, Vector3.Zero, 5f);
    }

    protected override void OnFrame()
    {
        // Read once, so in the frame where CountDown ends the voyage the label still shows
        // 00:00:00 and is hidden on the next.
        TravellerState state = Record.state;
        if (state == TravellerState.TRAVELLING)
            CountDown();
        else if (state == TravellerState.IDLE)
            travellerTipItem.Owner.StandOnMap(WheelPlace, LabelScale);

        travellerTipItem.Show(state == TravellerState.IDLE);
        travellerTime.Owner.SetActive(state == TravellerState.TRAVELLING);
    }

    protected override void OnDestroyed()
    {
        // The label and wheel hang on the world canvas and the chest on the map's anchor, so none
        // of them goes away with the ship. OrNull covers those never created or already destroyed.
        travellerTime.OrNull()?.Owner.Destroy();
        travellerBonus.OrNull()?.Destroy();
        travellerTipItem.OrNull()?.Owner.Destroy();
    }

    Vector3 WheelPlace => Owner.Position + Vector3.Back * 5f + MapPanels.TowardsCamera(Owner.Position) * 10f;

    void Save(TravellerData record)
    {
        // The record is replaced as a whole and saved at once, which lets Init pick up the voyage
        // from the profile.
        Profile.travellers[index] = record;
        Profile.SaveTravellers();
    }

    IEnumerator SailTo(Vector3 goal, float closeEnough)
    {
        // MoveTowards does not overshoot the goal. A ship already close enough finishes without
        // waiting a frame.
        while (Vector3.Distance(Owner.Position, goal) > closeEnough)
        {
            Owner.Position = Vector3.MoveTowards(Owner.Position, goal, Speed * Clock.Delta);
            yield return null;
        }
    }

    void CountDown()
    {
        long left = Record.backHomeTime - Profile.GetNowTimestamp();
        if (left < 0)
        {
            // The voyage ends only below zero, so a ship with exactly 0 seconds left is still
            // travelling. Saving comes before the homecoming, and stopping the routines keeps an
            // unfinished outward trip from moving the ship as well.
            Save(Record with { state = TravellerState.WITH_BONUS });
            Map.travellerToDrive.Remove(Record.id);
            StopAllRoutines();
            StartRoutine(WithBonusEnter());
            left = 0;
        }
        // The text is rebuilt only when the second changes, not on every frame.
        if (left == shownSecondsLeft)
            return;
        shownSecondsLeft = left;
        // 7265 seconds give 02:01:05. Hours do not wrap at a day, so 90000 seconds give 25:00:00.
        travellerTime.Text = $"{left / SecondsPerHour:00}:{left / 60 % 60:00}:{left % 60:00}";
    }

    void CreateCountdown()
    {
        var label = new SceneObject("Timer");
        label.SetActive(false);
        travellerTime = AddLabel(label, "00:00:00", Color.Black);
        label.Rect.Size = new Vector2(160f, 60f);
        label.StandOnMap(Berth.Position + MapPanels.TowardsCamera(Berth.Position), LabelScale);
        // Must follow StandOnMap, which overwrites the rotation with the camera's.
        label.Rotation *= Quaternion.Euler(0f, 0f, Vector3.Angle(OutToSea, Berth.Forward));
        // A tap on the countdown counts as a tap on the ship.
        label.Add<BoxCollider>().Size = label.Rect.Size.WithZ(100f);
    }

    static UiText AddLabel(SceneObject holder, string text, Color outline)
    {
        var label = holder.Add<UiText>();
        label.Text = text;
        label.FontSize = 32;
        label.Bold = true;
        label.Wrap = false;
        label.Color = Color.White;
        label.OutlineColor = outline;
        label.OutlineWidth = 2f;
        // The text takes no hits itself; on the countdown, the box collider is there to catch the
        // tap.
        label.TakesHits = false;
        return label;
    }
}
