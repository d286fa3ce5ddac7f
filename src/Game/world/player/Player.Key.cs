/*
 * Loads the key once, carries it on the player and spends it on the level's lock. StartFindCopy
 * shows a living key or loads one, and CarryKey hangs it on the player. DetectCopy measures the
 * distance to the lock and starts OpenCopy, which chains two tweens before UnlockDoor saves the
 * opened door and gives the controls back.
 */
namespace Fish;

// The key to the extra level, carried overhead until it flies into its lock.
public partial class Player
{
    const int DoorOpened = 2;
    const int KeyGuideLevel = 2;
    const float KeyReach = 8f;
    const float KeyFlightTime = 0.5f;
    const float KeyTurnTime = 1f;

    public SceneObject? copyStateTrans;
    public bool loadingKey;
    public bool openningCopy;

    /// <summary>Shows the key and leads to its door.</summary>
    public void StartFindCopy()
    {
        if (copyStateTrans.IsAlive())
        {
            copyStateTrans.SetActive(true);
            SetCopyKeyNoRotation();
        }
        else if (loadingKey)
        {
            return;
        }
        else
        {
            // Set before the load is asked for, so a further call meanwhile doesn't load a second
            // key, and CarryKey can clear it whenever it runs.
            loadingKey = true;
            SourceManager.Ins.LoadGameObject("prefabs/key", CarryKey);
        }

        if (Profile.PlayerLevel >= KeyGuideLevel && Level.SceneData.CopyState <= DoorOpened && Level.ExtraLevelArea is { } door)
            ShowArrow(door.Position, null, true, 3f);
    }

    public void HideCopyKey() => copyStateTrans.OrNull()?.SetActive(false);

    public void SetCopyKeyNoRotation()
    {
        // The world rotation is reset, so the key stays upright while its carrier turns; during
        // the opening this would fight the turning tween.
        if (copyStateTrans.IsAlive() && !openningCopy)
            copyStateTrans.Rotation = Quaternion.Identity;
    }

    public void DetectCopy()
    {
        if (!copyStateTrans.IsAlive() || !copyStateTrans.ActiveSelf || copyStateTrans.Parent != Owner || !Level.IsAlive())
            return;
        if (Level.CopyKey.IsAlive() && Vector3.Distance(copyStateTrans.Position, Level.CopyKey.Position) < KeyReach)
            OpenCopy();
    }

    /// <summary>Flies the key into the lock and opens the door.</summary>
    public void OpenCopy()
    {
        if (copyStateTrans.OrNull() is not { } key)
            return;

        SceneObject keyhole = Level.CopyKey;
        openningCopy = true;
        HoldControls(ControlHold.KeyTurn);
        // Key and keyhole must share a parent, since both tweens aim at the keyhole's local
        // values. It also ends DetectCopy's interest in the key.
        key.SetParent(keyhole.Parent);
        TweenPosition.Begin(key, KeyFlightTime, keyhole.LocalPosition);
        Util.Ins.WaitInvoke(KeyFlightTime, () => TweenRotation.Begin(key, KeyTurnTime, keyhole.LocalRotation).SetOnFinished(UnlockDoor));
    }

    void CarryKey(SceneObject key)
    {
        copyStateTrans = key;
        key.SetParent(Owner);
        key.Position = mTop.Position + Vector3.Down * 2f;
        key.LocalScale = Vector3.One;
        SetCopyKeyNoRotation();
        loadingKey = false;
    }

    void UnlockDoor()
    {
        Profile.GetCurrentLevelData().CopyState = DoorOpened;
        Profile.SaveCurrentLevelData();
        PlatSDKInterface.Instance.SubmitEventReport("OpenCopy" + Profile.Stage);
        copyStateTrans?.Destroy();
        // With the reference cleared, the next StartFindCopy loads a new key.
        copyStateTrans = null;
        ReleaseControls(ControlHold.KeyTurn);
        Level.CopyKey.SetActive(true);
        Level.OpenCopyStage();
        openningCopy = false;
    }
}
