/*
 * Carries the tutorial from the level's door to the map, then through the ship lesson to the
 * second island's dialog. The step table in ActionOf picks the method. The lessons that use the
 * map do nothing when none is there, and the dimmer that IntroduceMap switches on stays until
 * HideDimmer.
 */
namespace Reefside.Game;

// The lessons of the island map: send the ship, then sail on to the second island.
public partial class GuideManager
{
    const int FirstShip = 1;

    static readonly Color Dimmed = new(8f / 255f, 8f / 255f, 8f / 255f, 0.5f);
    /// <summary>
    /// Nearly transparent, with an alpha of about 1%.
    /// </summary>
    static readonly Color Undimmed = new(1f, 1f, 1f, 3f / 255f);

    static LevelSelectManager? Map => LevelSelectManager.Instance.OrNull();

    static UiImage Dimmer => GameConst.tCanvasRoot.Require<UiImage>("uimask");

    void UnlockMapDoor()
    {
        if (Profile.Stage != 1)
            return;
        Level.LookAtSelectLevelDoor();
        LeadToMapDoor();
    }

    /// <summary>
    /// Init also calls this directly when a map lesson resumes on the first island, which skips the
    /// camera's look at the door.
    /// </summary>
    void LeadToMapDoor()
    {
        if (Level.LevelSelect.IsAlive())
            ShowArrowGuide(Level.LevelSelect.Owner.Position, null, SpotRadius, true);
    }

    void IntroduceMap()
    {
        if (Map is not { } map)
            return;

        Hud.mview.BT_Travelling.Owner.SetActive(false);
        map.LevelSelectFov();
        Dimmer.Owner.SetActive(true);
        Dimmer.Color = Dimmed;
        // After drops this if the step changes within the 1.8 seconds, so no late finger covers
        // another lesson.
        After(1.8f, () =>
        {
            map.PlayerNav.NavPath(LastTutorialIsland);
            SceneObject wheel = map.travellersDic[FirstShip].travellerTipItem.mview.Image_steering.Owner;
            Hud.ShowFingerWithTransform(wheel, new Vector2(10f, -45f), new Vector3(0f, 10f, 0f), false);
        });
    }

    static void HideDimmer()
    {
        Dimmer.Owner.SetActive(false);
        Dimmer.Color = Undimmed;
    }

    void ShowSecondIsland()
    {
        if (Map is not { } map)
            return;
        map.ShowSecondIslandMenu();
        // This step ends by itself, with no action from the player.
        After(0.5f, ShowNextGuide);
    }

    static void PointAtIslandDialog()
    {
        if (Map?.selectLevelDialog is not { } dialog)
            return;

        var track = new Vector3(0f, 30f, 0f);
        if (dialog.mview.Button_ads.IsActiveAndEnabled)
        {
            Debugs.Log("NowGuidePos=" + dialog.NowGuidePos);
            Hud.ShowFingerWithTransform(dialog.Owner, new Vector2(-5f, -10f), track, false);
        }
        else
        {
            Hud.ShowFingerWithTransform(dialog.mview.Button_enter.Owner, new Vector2(-5f, -35f), track, false);
        }
    }
}
