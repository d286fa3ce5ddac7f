/*
 * Builds one treasure spot per pond once the ring prefab has loaded, then decides which spots are
 * active. The species id travels in the spot's name, which CheckFishTriggers parses to look up
 * when that treasure was last taken. An active spot still shows its ring and fish only when its
 * FishBonusCollider enables them.
 */
using static Fish.LevelServices;

namespace Fish;

// In front of each pond lies a spot that offers a few free fish once the pond has run empty.
public partial class LevelManager
{
    const string TreasurePrefix = "Fish_";

    public readonly List<SceneObject> fishTriggers = [];

    public void InitFishAds() => SourceManager.Ins.LoadGameObject("prefabs/guangquan", ring =>
    {
        if (this.IsAlive())
        {
            fishPonds.fishPonds.ForEach(pond => CreateTreasureSpot(pond, ring));
            CheckFishTriggers();
        }

        ring.Destroy();
    });

    public void CheckFishTriggers()
    {
        if (fishTriggers.Count == 0)
        {
            return;
        }

        // Starting afresh leaves no amount for a spot that is not due; due spots draw a new one on
        // each call.
        SceneData.VFishTreasure = new();
        foreach (var spot in fishTriggers)
        {
            if (!int.TryParse(spot.Name.AsSpan(TreasurePrefix.Length), out int id))
            {
                continue;
            }

            bool isDue = !SceneData.TimeFishTreasure.TryGetValue(id, out int takenAt)
                || ITools.Ins.SecondsSince(takenAt) > LocalDataManager.TRIAL_SKIN_ONCE_TIME;
            spot.SetActive(isDue);
            if (isDue)
            {
                // The upper bound is exclusive, so this draws 2 to 8.
                SceneData.VFishTreasure[id] = Dice.Range(2, 9);
            }
        }
    }

    void CreateTreasureSpot(FishPond pond, SceneObject ring)
    {
        var spot = new SceneObject(TreasurePrefix + pond.fishId, sceneTrigger);
        spot.Position = pond.Owner.Position.WithY(0) + Vector3.Back * 5;
        ring.Instantiate(spot);

        var model = CreatFish(pond.fishId);
        model.Owner.SetParent(spot);
        model.Owner.Position = spot.Position + Vector3.Up * 0.5f;
        model.Owner.EulerAngles = new Vector3(0, 90, 0);
        model.SetAnimState(FishAnimState.Swim);
        model.Enabled = false;

        var treasure = spot.Add<FishBonusCollider>();
        treasure.pond = pond;
        // Creates the collider that OnFrame reads, and hides the children, so ring and model must
        // be attached first.
        treasure.SetEnabled(false);
        fishTriggers.Add(spot);
    }
}
