using static Fish.LevelServices;

namespace Fish;

// Short camera moves during which the player cannot steer, and the tutorial's bobbing arrow.
public partial class LevelManager
{
    const float CloseUpFieldOfView = 20;
    const float ShowOffSeconds = 2;

    public Vector3 LookTarget;
    public Vector3 LookOffset;
    public Action? cbArrived;
    public Action? cbBack;
    public float arrive_time = 2;
    public float lookat_time = 1;
    public float cb_time = 0.5f;
    public float back_time = 1;
    public SceneObject? PointArrow;

    Routine? lastFlyOver;

    /// <summary>This island's fly-overs and zoom. They run on the session, so they end with the island only when told to.</summary>
    readonly List<Routine> cameraScenes = [];

    /// <summary>Fly-overs asked for and not yet back; the player waits for the last of them.</summary>
    int flyOversUnderWay;

    public void LookAtTarget(
        Vector3 target, float arrive_time, float lookat_time, float cb_time, float back_time, Action? cb_arrive, Action? cb_back) =>
        FlyOver(target, new Vector3(0, 15, -15), arrive_time, lookat_time, cb_time, back_time, cb_arrive, cb_back);

    public void LookAtTarget(Vector3 target, Action? cb_arrive, Action? cb_back) => LookAtTarget(target, 2, 1, 0.5f, 1, cb_arrive, cb_back);

    public void LookAtSelectLevelDoor()
    {
        if (selectLevelArea == null)
        {
            return;
        }

        Vector3 offset = new(3.5f, 10, -5);
        FlyOver(selectLevelArea.Position, offset, 1.5f, 0.8f, 0.8f, back_time, () => LevelTasks.Of(this).Run(SelectLevelDoorAnim()), () =>
        {
            SceneData.LockState = 1;
            Profile.SaveCurrentLevelData();
        });
    }

    /// <summary>Zooms in on the player, who shows off the extra level's key.</summary>
    public void ChangeFov(Action? a) => KeepCameraScene(StartCutScene(FovChange(a)));

    public void ShowPointToTarget(Vector3 target, Vector2 scale, float offsetY)
    {
        PointArrow ??= AddObjToScene(Type.GuideArrow);
        if (PointArrow.Get<GuideArrowClearance>() is null)
            PointArrow.Add<GuideArrowClearance>();
        PointArrow.Position = target;
        PointArrow.Child(1).LocalScale = scale.WithZ(1);
        var arrow = PointArrow.Child(0);
        arrow.LocalPosition = Vector3.Up * (offsetY + 6);
        TweenPosition.Begin(arrow, 0.75f, Vector3.Up * (offsetY + 7.5f)).style = UITweener.Style.PingPong;
        PointArrow.SetActive(true);
    }

    public void HidePointToTarget() => SetShown(PointArrow, false);

    /// <summary>Narrows the view onto the player, who strikes a pose; <paramref name="whilePosing"/> runs before it widens again.</summary>
    public static IEnumerator CloseUpOfPlayer(IEnumerator? whilePosing)
    {
        var camera = MainCamera;
        float usual = camera.FieldOfView;
        Hero.HoldControls(ControlHold.CloseUp);
        while (camera.FieldOfView > CloseUpFieldOfView)
        {
            camera.FieldOfView--;
            yield return null;
        }

        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Show);
        yield return Wait.Seconds(ShowOffSeconds);
        yield return whilePosing;
        while (camera.FieldOfView < usual)
        {
            camera.FieldOfView++;
            yield return null;
        }

        camera.FieldOfView = usual;
        Hero.ReleaseControls(ControlHold.CloseUp);
    }

    /// <summary>Runs on the session: were the level hidden half-way, the camera and the controls would never come back.</summary>
    static Routine? StartCutScene(IEnumerator scene) => GameManager.Ins.StartRoutine(scene);

    void FlyOver(Vector3 target, Vector3 offset, float arrive, float look, float linger, float back, Action? arrived, Action? returned)
    {
        (LookTarget, LookOffset) = (target, offset);
        (arrive_time, lookat_time, cb_time, back_time) = (arrive, look, linger, back);
        (cbArrived, cbBack) = (arrived, returned);
        flyOversUnderWay++;
        Hero.HoldControls(ControlHold.FlyOver);
        lastFlyOver = KeepCameraScene(StartCutScene(lookAtTarget(lastFlyOver)));
    }

    Routine? KeepCameraScene(Routine? scene)
    {
        cameraScenes.RemoveAll(kept => !kept.IsRunning);
        if (scene != null)
        {
            cameraScenes.Add(scene);
        }

        return scene;
    }

    /// <summary>Leaving the island ends its camera scenes at once: the map must not be seen from a camera still on its way back.</summary>
    void EndCameraScenes()
    {
        cameraScenes.RemoveAll(scene => !scene.IsRunning);
        if (cameraScenes.Count == 0 && flyOversUnderWay == 0)
        {
            return;
        }

        cameraScenes.ForEach(GameManager.Ins.StopRoutine);
        cameraScenes.Clear();
        if (mainCamera.Owner.Get<TweenPosition>() is { } flight)
        {
            flight.Enabled = false;
        }

        mainCamera.Owner.LocalPosition = Vector3.Zero;
        flyOversUnderWay = 0;
        Hero.ReleaseControls(ControlHold.FlyOver);
        Hero.ReleaseControls(ControlHold.CloseUp);
    }

    void EndFlyOver()
    {
        if (--flyOversUnderWay <= 0)
        {
            flyOversUnderWay = 0;
            Hero.ReleaseControls(ControlHold.FlyOver);
        }
    }

    /// <summary>Fly-overs take turns, each with what it was asked for: a boost started during one must not swallow its reward or lesson.</summary>
    IEnumerator lookAtTarget(Routine? earlier)
    {
        (Vector3 viewPoint, Action? arrived, Action? returned) = (LookTarget + LookOffset, cbArrived, cbBack);
        (float arrive, float look, float linger, float back) = (arrive_time, lookat_time, cb_time, back_time);
        do
        {
            yield return null;
        }
        while (earlier is { IsRunning: true });
        if (!this.IsAlive())
        {
            EndFlyOver();
            yield break;
        }

        TweenPosition.Begin(mainCamera.Owner, arrive, viewPoint, worldSpace: true);
        yield return Wait.Seconds(arrive);
        yield return Wait.Seconds(look);
        RunWhileAlive(arrived);
        yield return Wait.Seconds(linger);
        TweenPosition.Begin(mainCamera.Owner, back, Vector3.Zero, worldSpace: false);
        yield return Wait.Seconds(back);
        // The flight may be a frame short of home, and the player steers from this frame on.
        mainCamera.Owner.LocalPosition = Vector3.Zero;
        RunWhileAlive(returned);
        EndFlyOver();
    }

    void RunWhileAlive(Action? action)
    {
        if (this.IsAlive())
        {
            action?.Invoke();
        }
    }

    IEnumerator<float> SelectLevelDoorAnim()
    {
        if (!worldLock.IsAlive() || worldLock.ChildCount < 3)
        {
            yield break;
        }

        worldLock.Child(2).SetActive(false);
        yield return 0.1f;
        PlaySound(SoundType.CityUnlocked);
        TweenRotation.Begin(worldLock.Child(0), 0.5f, Quaternion.Euler(0, 180, 0));
        TweenRotation.Begin(worldLock.Child(1), 0.5f, Quaternion.Identity);
        yield return 1;
        worldLock.SetActive(false);
    }

    static IEnumerator FovChange(Action? whenOver)
    {
        yield return CloseUpOfPlayer(ShowKey());
        whenOver?.Invoke();
    }

    static IEnumerator ShowKey()
    {
        Hero.StartFindCopy();
        yield return Wait.Seconds(ShowOffSeconds);
    }
}
