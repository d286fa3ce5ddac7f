/*
 * Handles the ships' voyages and the gift of the first one. StartTravelling books a ship while the
 * travel view is open and notes its id in travellerToDrive; LaunchBookedShips starts the noted
 * ships once the camera is back at the normal view. Ships are known by record id, but an island
 * stores the ship's place in the profile's list, so the two numbers must not be mixed.
 */
namespace Fish;

public partial class LevelSelectManager
{
    const int FirstVoyageGift = 2000;

    static readonly Vector3 FingerTrack = new(0f, 20f, 0f);

    /// <summary>The ships booked in the travel view; they sail when the camera returns.</summary>
    public readonly List<int> travellerToDrive = [];

    bool hasThrownGift;

    /// <summary>Books the first idle ship for the island.</summary>
    public void StartTravelling(int islandId)
    {
        for (int i = 0; i < Profile.travellers.Count; i++)
        {
            TravellerData record = Profile.travellers[i];
            bool isOnMap = travellersDic.TryGetValue(record.id, out Traveller? ship);
            Debugs.Log($"{record.state}=,data.id={record.id},isContainsKey={isOnMap}");
            // A record without a model on the map is passed over even when idle. If no ship
            // qualifies, nothing is booked.
            if (record.state != TravellerState.IDLE || ship is null)
                continue;

            ship.StartTravel(islandId);
            // The list place i goes to the island and the record id to the launch list. The island
            // must exist in islandsDic, or this throws.
            islandsDic[islandId].TravellerIndex = i;
            travellerToDrive.Add(record.id);
            return;
        }
    }

    public void TravellerGetBunus(int id) => travellersDic[id].GetBonus();

    public void SetIslandIdle(int island) => islandsDic.GetValueOrDefault(island)?.SetIslandIdle();

    /// <summary>Throws the gift that pays for the second island onto the map.</summary>
    public void ThrowFirstTravellingCash()
    {
        if (hasThrownGift)
            return;

        // Set before the load starts, so a second call during loading does not bring a second
        // pile.
        hasThrownGift = true;
        SourceManager.Ins.LoadGameObject("prefabs/cashnew", pile =>
        {
            if (!Owner.Adopt(pile, Vector3.Zero))
                return;
            // CollideElement recognises the pile by this name.
            pile.Name = "Cash";
            pile.LocalScale = new Vector3(4f);
            pile.Rotation = Quaternion.Identity;
            TweenPosition.BeginParabola(pile, 0.5f, pathes.Child(1).Position, 5f).SetOnFinished(() =>
            {
                // Added only on landing, so a tap on the pile in flight finds no component to
                // withdraw from.
                pile.Add<CashRotationComponent>().Init(FirstVoyageGift);
                Hud.ShowFingerWithTransform(pile, new Vector2(15f, -45f), FingerTrack, false);
            });
        });
    }

    void LaunchBookedShips()
    {
        foreach (int id in travellerToDrive)
            travellersDic[id].StartRoutine(travellersDic[id].StartTravel(false));
        // Emptied so that the next return to the normal view does not launch the same ships again.
        travellerToDrive.Clear();
    }
}
