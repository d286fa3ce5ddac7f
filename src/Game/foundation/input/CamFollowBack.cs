namespace Reefside.Game;

/// <summary>Keeps the camera rig trailing its target along the camera's line of sight. The camera's angle never changes.</summary>
public class CamFollowBack : BaseManagerBehaviour<CamFollowBack>
{
    const float PlayDistance = 30;
    const float PlayFieldOfView = 60;
    const float CatchUpPerSecond = 10;

    public SceneObject? target;
    public SceneObject? tCamParent;
    public SceneObject tCam = null!;
    public float distance = 16;

    public override void InitData()
    {
        FindCamera();
        distance = 26;
        InitFix();
    }

    /// <summary>Left empty for a code patch to fill.</summary>
    void InitFix()
    {
    }

    /// <summary>Follows <paramref name="tar"/> from the distance that play is tuned for, whatever <paramref name="dis"/> asks.</summary>
    public void SetTarget(SceneObject tar, float dis)
    {
        target = tar;
        distance = PlayDistance;
        GameConst.MCam.FieldOfView = PlayFieldOfView;
    }

    void FindCamera()
    {
        tCam = GameConst.MCam.Owner;
        tCamParent = GameConst.tCamera;
    }

    protected override void OnFrame()
    {
        if (target.OrNull() is not { } followed)
            return;
        if (tCamParent == null)
        {
            Debugs.Log("tCamParent is null");
            FindCamera();
            return;
        }
        Vector3 goal = followed.Position - distance * tCam.Forward;
        tCamParent.Position = Vector3.Mix(tCamParent.Position, goal, CatchUpPerSecond * Clock.Delta);
    }
}
