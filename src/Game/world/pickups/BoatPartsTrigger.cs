/*
 * Sets up a ship part with its id, glitter and ring, and on collection records it under the
 * current stage, counts it for the daily task and removes it.
 */
namespace Reefside.Game;

/// <summary>A sunken part of the wrecked expedition ship.</summary>
public class BoatPartsTrigger : StandingPickup
{
    public int ID;

    public void Init(int id)
    {
        ID = id;
        GameManager.Ins.Pre_shanshuo?.Instantiate(Owner).LocalPosition = new Vector3(0f, -3f, 0f);
        SetUpRing();
    }

    protected override void Collect()
    {
        LocalDataManager profile = LocalDataManager.Ins;
        profile.AddCollectParts(new BoatPartsData { level = profile.Stage, id = ID });
        if (profile.IsfirstCollectParts == 0)
        {
            // Set whether or not the wreck is found, so the arrow is tried only for the first
            // part.
            profile.IsfirstCollectParts = 1;
            if (LevelManager.Instance.Owner.Find("EffectRoot/boatCollectTrigger") is { } wreck)
                Player.Ins.ShowArrow(wreck.Position, null, true, 3f);
        }
        ctrl_main.Ins.ShowShipPartsUI(true);
        profile.AddDailyTaskProgress(DailyTaskType.COLLECT_PARTS, 1);
        Owner.Destroy();
    }
}
