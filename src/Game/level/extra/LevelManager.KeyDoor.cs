/*
 * Keeps an island's key door in step with its saved CopyState. RestoreKeyDoor comes first: it
 * records where the moving parts stand when closed, then shows the door open or closed.
 * OpenCopyStage turns the key, sinks the parts and enables the entrance area, while PassCopyStage
 * uses the recorded positions to shut it again once the secret fish is caught. The two SetPlayer
 * methods place the player in the water outside after a visit to the cave.
 */
using static Fish.LevelServices;

namespace Fish;

/// <summary>The values of an island's saved <c>CopyState</c>.</summary>
public static class KeyDoorState
{
    /// <summary>
    /// The numbers are saved and also compared by order (the key shows from Open upwards), so they
    /// must keep both value and rank.
    /// </summary>
    public const int Locked = 0;
    public const int KeySought = 1;
    public const int Open = 2;
    public const int Won = 3;
}

// The locked door in the sea behind which the extra level lies.
public partial class LevelManager
{
    const float DoorTravel = 6;
    const string DoorFrame = "Door_Frame";

    public SceneObject copyDoor = null!;
    public SceneObject copyKey = null!;

    readonly List<(SceneObject Part, Vector3 Position)> closedDoor = [];

    public SceneObject CopyDoor => copyDoor;

    public SceneObject CopyKey => copyKey;

    /// <summary>
    /// The frame stays put when the door sinks. The query runs afresh on each use.
    /// </summary>
    IEnumerable<SceneObject> MovingDoorParts => copyDoor.Children.Where(part => part.Name != DoorFrame);

    public void OpenCopyStage()
    {
        var turned = Quaternion.Euler(0, 180, -90);
        TweenRotation.Begin(copyDoor.Require("Keyhole"), 1, turned);
        TweenRotation.Begin(copyKey, 1, turned);
        // The parts sink only after the one-second turn of the key, and take another second. The
        // entrance below is enabled at once, so the player can enter before the door is down.
        CallAfter(1, () =>
        {
            foreach (var part in MovingDoorParts)
            {
                TweenPosition.Begin(part, 1, part.LocalPosition + Vector3.Down * DoorTravel);
            }
        });
        EnableCopyCollider(true);
    }

    public void PassCopyStage()
    {
        // The player may have swum in before the door had sunk, so it goes back to where it stood, whatever it was doing.
        foreach (var (part, closedAt) in closedDoor)
        {
            // A tween still running would carry the part away again after its position is set.
            part.Get<TweenPosition>()?.Destroy();
            part.Get<TweenRotation>()?.Destroy();
            part.LocalPosition = closedAt;
            if (part.Name.StartsWith("Key", StringComparison.Ordinal))
            {
                // Takes back the -90 roll that OpenCopyStage gave the keyhole.
                part.LocalEulerAngles = new Vector3(0, 180, 0);
            }
        }

        EnableCopyCollider(false);
    }

    public void EnableCopyCollider(bool enabled) => SetShown(extraLevelArea, enabled);

    public void SetPlayerOutOfCopyDoor()
    {
        PutPlayerInWater((extraLevelArea ?? copyDoor).Position + Vector3.Back * 5);
        // Entering the cave moved the tutorial on to FeedSecretFish; coming out this way sets it
        // back, so the player is guided in again.
        if (TutorialStep == GuideStep.FeedSecretFish)
        {
            GuideManager.Ins.ShowGuide(GuideStep.EnterExtraLevel);
        }
    }

    /// <summary>Where the player comes out with the secret fish.</summary>
    public void SetPlayerBeforeClosedDoor()
    {
        PutPlayerInWater(copyDoor.Require(DoorFrame).Position - copyDoor.Forward * 6);
        Hero.iswater = true;
    }

    void PutPlayerInWater(Vector3 place) => Hero.Owner.Position = place.WithY(SwimHeight - 0.1f);

    void RestoreKeyDoor()
    {
        // Must come before RestoreOpenDoor, or PassCopyStage could take sunken positions for
        // closed ones.
        closedDoor.AddRange(MovingDoorParts.Select(part => (part, part.LocalPosition)));
        var island = Profile.GetCurrentLevelData();
        if (Profile.CanFindCopyLevel() && island.CopyState == KeyDoorState.Locked)
        {
            island.CopyState = KeyDoorState.KeySought;
            Profile.SaveCurrentLevelData();
        }

        // Read after the step from Locked to KeySought above, neither of which shows the key.
        copyKey.SetActive(island.CopyState >= KeyDoorState.Open);
        if (island.CopyState == KeyDoorState.Open)
        {
            RestoreOpenDoor();
        }
        else
        {
            RestoreClosedDoor(island.CopyState);
        }

        if (Profile.Stage == 2 && TutorialStep is >= GuideStep.TapShip and <= GuideStep.StartSecondIsland)
        {
            GuideManager.Ins.ShowGuide(GuideStep.StartSecondIsland);
        }

        if (island.CopyState == KeyDoorState.Won)
        {
            RestoreWorldLock();
        }
    }

    void RestoreOpenDoor()
    {
        // Only the state is saved, so an open door plays its opening again when the level is
        // restored.
        OpenCopyStage();
        if (TutorialStep <= GuideStep.LeaveAquarium)
        {
            GuideManager.Ins.ShowGuide(GuideStep.EnterExtraLevel);
        }

        Hero.HideCopyKey();
    }

    void RestoreClosedDoor(int state)
    {
        // Locked and Won both end in the other branch, with no search for the key.
        if (state == KeyDoorState.KeySought)
        {
            Hero.StartFindCopy();
        }
        else
        {
            Hero.HideCopyKey();
        }

        EnableCopyCollider(false);
        Hero.SetCopyKeyNoRotation();
    }

    void RestoreWorldLock()
    {
        // A tutorial step before TapShip also ends in the log message, even if the lock exists.
        if (worldLock != null && TutorialStep >= GuideStep.TapShip)
        {
            worldLock.SetActive(SceneData.LockState == 0);
        }
        else
        {
            Log.Info($"Level {SceneData.id} cannot find worldlock");
        }
    }
}
