/*
 * Sets up the wreck's collectable parts and shows those still to be fetched. SetUpWreck fills
 * dicBoatParts and ship, then calls CheckShipState. That check reads the saved ShipParts and what
 * the player carries, so it has to run again when either changes.
 */
using static Fish.LevelServices;

namespace Fish;

// The wreck's parts on the sea floor.
public partial class LevelManager
{
    public readonly Dictionary<int, BoatPartsTrigger> dicBoatParts = [];
    public ExpeditionShip? ship;

    /// <summary>Shows the parts that are neither delivered nor carried. The first island has none.</summary>
    public void CheckShipState()
    {
        if (SceneData.id == 1)
        {
            return;
        }

        for (int i = 0; i < SceneData.ShipParts.Length; i++)
        {
            if (dicBoatParts.GetValueOrDefault(i).OrNull() is { } part)
            {
                SetShown(part.Owner, SceneData.ShipParts[i] == 0 && !Profile.HasNowLevelParts(i));
            }
            else
            {
                Debugs.Log(i + " is null");
            }
        }
    }

    /// <summary>
    /// Needs ship, which stays null on an island without partsPoints or ExpeditionShip.
    /// </summary>
    public SceneObject GetShipPartsObj(int id) => ship!.GetPartsObj(id);

    public Vector3 GetShipScale() => ship!.Owner.LocalScale;

    /// <summary>A hook for code patches.</summary>
    public void PartsCollectOver()
    {
    }

    void SetUpWreck(SceneObject points)
    {
        if (points.Find("partsPoints") is not { } partPoints)
        {
            return;
        }

        // The first gap in the numbering ends the search: with points 0, 1 and 3, part 3 is not
        // added. The number is also the index into ShipParts.
        for (int n = 0; partPoints.Find($"{n}") is { } point; n++)
        {
            dicBoatParts[n] = point.Add<BoatPartsTrigger>();
            dicBoatParts[n].Init(n);
        }

        ship = Owner.Find("ExpeditionShip")?.Add<ExpeditionShip>();
        ship?.Init();
        CheckShipState();
    }
}
