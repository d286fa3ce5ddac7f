/*
 * Tests that the player can get the controls back, and can move once they are on. InsistOnControls
 * makes conditions easy and then tries one way out after another until lastFree, which Watch
 * updates at the end of a frame, reaches the moment it began. CheckNotTrapped is a whim of its own
 * and asks whether steering gets the player anywhere. Both fail the game when their time runs out.
 */
namespace Reefside.Playtest;

// Whether the player can always get back to steering: now and then the monkey tries in earnest.
public sealed partial class Monkey
{
    const float LongestHoldUp = 45;
    const float EscapePatience = 120;
    const float LeastFreedom = 1.5f;

    /// <summary>
    /// Game seconds of the latest frame with and without free controls; Watch moves on one or the
    /// other.
    /// </summary>
    double lastFree, lastHeld;

    bool IsFree => game.IsInLevel && game.CanSteer && game.Player is { Enabled: true, roleboyctrl.Enabled: true, isJumping: false };

    void InsistOnControls()
    {
        Note("wants the controls back");
        double since = game.Seconds;
        game.Release();
        game.Resize(1280, 720);
        game.Phone.FailAdvertisements = false;
        while (lastFree < since)
        {
            if (game.Seconds - since > EscapePatience)
            {
                string panels = string.Join(", ", OpenPanels.Select(panel => panel.Name).DefaultIfEmpty("no panel"));
                throw game.Failure($"The controls stay off {(Map is null ? "" : "on the map ")}with {panels} open");
            }
            TryWayOut();
            game.Run(0.5f);
        }
    }

    void TryWayOut()
    {
        bool isLed = game.Hud.mview.Image_GuideFingerParent.Owner.ActiveInHierarchy;
        SceneObject[] exits = [game.Hud.mview.BT_Secret_Close.Owner, game.Hud.mview.BT_Island_Close.Owner];
        if (IsInTutorial && OneIn(isLed ? 2 : 4))
            For(8, () => new TutorialBot(game).Play());
        else if (OneIn(4))
            TapButton();
        else if (exits.FirstOrDefault(PlayedGame.CanTap) is { } exit)
            Tap(exit);
        else if (Map is { } map && OpenPanels.All(panel => panel == map.selectLevelDialog.Owner))
            TryLanding(map);
        else
            Dismiss();
    }

    void TryLanding(LevelSelectManager map)
    {
        SceneObject enter = map.selectLevelDialog.mview.Button_enter.Owner;
        SceneObject home = map.Owner.Require($"{game.Profile.Stage:00}/CenterPoint");
        // As a share of the window's height. An island outside 0.1 to 0.85 is first dragged
        // towards 0.4: from 0.9 the drag covers half the window.
        float height = PlayedGame.ScreenPointOf(home).Y / Display.Height;
        if (PlayedGame.CanTap(enter) && map.selectLevelDialog.mview.Button_enter.Interactable)
            Tap(enter);
        else if (height is > 0.1f and < 0.85f)
            Tap(home);
        else
            game.Drag(Display.Size * new Vector2(0.2f, height), Display.Size * new Vector2(0.2f, 0.4f));
    }

    /// <summary>Controls that are on are no use to someone wedged into the scenery.</summary>
    void CheckNotTrapped()
    {
        const int Bearings = 8;
        Note("tries every direction");
        // Distance is measured from this one spot through all eight bearings, which are 45 degrees
        // and a second apart, so small gains can add up.
        Vector3 start = game.PlayerPosition;
        for (int i = 0; i < Bearings; i++)
        {
            for (double end = game.Seconds + 1; game.Seconds < end;)
            {
                game.Steer(Quaternion.Euler(0, 360f * i / Bearings, 0) * Vector3.Forward);
                if (!game.CanSteer || PlayedGame.FlatDistance(start, game.PlayerPosition) > LeastFreedom)
                    return;
            }
        }
        throw game.Failure("The player cannot move in any direction");
    }
}
