namespace Reefside.Game;

/// <summary>The door to the island map: walking in replaces the level with the map.</summary>
public class LevelSelectController : Component
{
    const float MapFieldOfView = 45f;
    const float MapFarPlane = 1000f;

    static readonly Vector3 MapViewPoint = new(0f, 110f, 90f);
    static readonly Vector3 MapViewAngles = new(10f, 180f, 0f);

    public void Init()
    {
    }

    /// <summary>
    /// The way in begins on the arrows in front of the door, so a door that is still locked must not take anyone who stands
    /// there to the map. The unlocking is a cut-scene, after which the player's body enters again wherever it stands.
    /// </summary>
    static bool IsLocked => LevelManager.Instance.WorldLock.OrNull()?.Get<Collider>() is { IsActiveAndEnabled: true, IsTrigger: false };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Player>() is not { } player || IsLocked)
            return;

        player.HideArrow();
        if (LocalDataManager.Ins.CurrentGuideId == GuideStep.GoToMapDoor)
            GuideManager.Ins.ShowGuide(GuideStep.TapShip);
        SourceManager.Ins.LoadGameObject("scene/level_select", OpenMap);
    }

    static void OpenMap(SceneObject mapObject)
    {
        // Stepping in twice during the load must not make two maps.
        if (LevelSelectManager.Instance.IsAlive())
        {
            mapObject.DestroyNow();
            return;
        }

        mapObject.Position = Vector3.Zero;
        var map = mapObject.Add<LevelSelectManager>();
        LookDownOn(mapObject);
        GameManager.Ins.CtrlPlayer.Owner.SetActive(false);
        TouchManager.Ins.baseJ.onTouchEnd(Vector2.Zero);
        TouchManager.Ins.baseJ.Owner.SetActive(false);
        map.Init();

        ctrl_main hud = ctrl_main.Ins;
        hud.setSceneObj(mapObject);
        hud.mview.GroupHP.Alpha = 0f;
        hud.RefreshUI();
        LevelManager.Instance.Clear();
        LevelManager.Instance.Owner.Destroy();
    }

    static void LookDownOn(SceneObject map)
    {
        SceneObject rig = Main.Instance.tCamera;
        var follower = rig.Require<CamFollowBack>();
        follower.target = map;
        follower.Enabled = false;
        rig.Position = MapViewPoint;
        rig.EulerAngles = MapViewAngles;
        GameConst.MCam.FieldOfView = MapFieldOfView;
        GameConst.MCam.Far = MapFarPlane;
    }
}
