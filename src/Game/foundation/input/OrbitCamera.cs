/*
 * Turns pointer drags, keys and pinches into the position and rotation of a camera around a
 * target. Init reads the starting angles and distance; a subclass's OnFrame then runs
 * CheckPCInput, which zooms, notes where a drag starts and ends, and calls the subclass's Orbit to
 * place the camera. CameraCtrl rotates the camera's present position about the vertical axis,
 * while CamLook keeps yaw and pitch in CamPosx and CamPosy and rebuilds the position from them.
 * Both use CamDistance and lastsx, the last sideways movement.
 */
namespace Reefside.Game;

/// <summary>A camera that a drag turns around its target and that Q, E or a pinch moves nearer and further.</summary>
public abstract class OrbitCamera(float minDistance) : Component
{
    const float KeyZoomSpeed = 20;

    public SceneObject? Target;
    public Camera? Mcam;
    public float rSpeed = 3;
    public Vector3 TouchStart;
    public Vector3 TouchEnd;

    /// <summary>Yaw in degrees.</summary>
    public float CamPosx;

    /// <summary>Pitch in degrees.</summary>
    public float CamPosy;
    public float yMaxLimit = 80;
    public float yMinLimit = 20;
    public float CamDistance = 10;
    public float CamMinDis = minDistance;
    public float CamMaxDis = 40;
    public float lastsx;

    protected override void OnStarted() => Init();

    public virtual void Init()
    {
        Mcam ??= GameConst.MCam;
        CamPosx = Mcam.Owner.EulerAngles.Y;
        CamPosy = Mcam.Owner.EulerAngles.X;
        if (Target != null)
            CamDistance = Vector3.Distance(Mcam.Owner.Position, Target.Position);
    }

    public virtual void CheckPCInput()
    {
        if (Mcam.OrNull() is not { } camera || Target.OrNull() is not { } target)
            return;
        // Runs before Orbit, so that a new distance shows in the same frame.
        Zoom();
        if (Controls.ButtonPressed(0))
            TouchStart = Controls.PointerPosition.WithZ(0);
        if (Controls.ButtonReleased(0))
            TouchEnd = Controls.PointerPosition.WithZ(0);
        Orbit(camera.Owner, target.Position);
    }

    protected abstract void Orbit(SceneObject camera, Vector3 centre);

    void Zoom()
    {
        float keys = Controls.KeyHeld(Key.Q) ? KeyZoomSpeed : Controls.KeyHeld(Key.E) ? -KeyZoomSpeed : 0;
        // Q moves away and E nearer: at distance 10 with Q held, no pinch and a Delta of 0.02,
        // this gives 10 + 20 * 0.02 = 10.4.
        float wanted = CamDistance + (keys + InputManager.Ins.GetScaleRate()) * Clock.Delta;
        // The minimum is tested first, and nothing throws if it exceeds the maximum, as Math.Clamp
        // would.
        CamDistance = wanted < CamMinDis ? CamMinDis : Math.Min(wanted, CamMaxDis);
    }

    /// <summary>
    /// Takes off or adds one turn at most, then clamps: 370 becomes 10 before the limits apply,
    /// while 90 within 20 to 80 gives 80.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);
}

/// <summary>Orbits sideways only, and only while <see cref="IsOperation"/> is set.</summary>
public class CameraCtrl() : OrbitCamera(minDistance: 40)
{
    const float MaxTurnPerFrame = 20;

    public bool IsOperation;

    public override void Init()
    {
        // Must come first: it measures the distance that becomes the furthest allowed below.
        base.Init();
        CamMinDis = 35;
        CamMaxDis = CamDistance;
    }

    protected override void OnFrame()
    {
        if (IsOperation)
            CheckPCInput();
    }

    public override void CheckPCInput()
    {
        // Orbit sets this only while the button is held; without the reset the camera would go on
        // turning after a drag.
        lastsx = 0;
        base.CheckPCInput();
    }

    protected override void Orbit(SceneObject camera, Vector3 centre)
    {
        if (Controls.ButtonHeld(0))
            lastsx = Math.Clamp(InputManager.PointerAxes.X, -MaxTurnPerFrame, MaxTurnPerFrame);
        // Rescales the offset from the centre to CamDistance and keeps its direction, so zooming
        // does not change the viewing angle.
        camera.Position = centre + (camera.Position - centre).Normalized * CamDistance;
        camera.RotateAround(centre, Vector3.Up, lastsx);
    }
}

/// <summary>Orbits freely within the pitch limits and glides on a little after the drag.</summary>
public class CamLook() : OrbitCamera(minDistance: 2)
{
    const float MaxTurnPerFrame = 10;
    const float GlidePerSecond = 4;
    const float Fling = 2;

    protected override void OnFrame() => CheckPCInput();

    protected override void Orbit(SceneObject camera, Vector3 centre)
    {
        bool held = Controls.ButtonHeld(0);
        if (held)
        {
            lastsx = Math.Clamp(InputManager.PointerAxes.X, -MaxTurnPerFrame, MaxTurnPerFrame);
            Turn(lastsx);
        }
        // Adds one last turn on release: a lastsx of 4 with rSpeed 3 adds 4 * 2 * 3 = 24 degrees
        // of yaw, which the blend below then approaches gradually.
        if (Controls.ButtonReleased(0))
            Turn(lastsx * Fling);
        CamPosy = ClampAngle(CamPosy, yMinLimit, yMaxLimit);
        CamPosx = ClampAngle(CamPosx, -360, 360);
        // Weight 1 follows the drag at once; otherwise a Delta of 0.02 gives a weight of 0.08 per
        // frame.
        Quaternion turned = Quaternion.Mix(camera.Rotation, Quaternion.Euler(CamPosy, CamPosx, 0), held ? 1 : GlidePerSecond * Clock.Delta);
        camera.EulerAngles = turned.EulerAngles.WithZ(0);
        // Uses the blended rotation, not the wanted angles, so that position and view glide
        // together.
        camera.Position = centre + turned * new Vector3(0, 0, -CamDistance);
    }

    void Turn(float sideways)
    {
        CamPosx += sideways * rSpeed;
        CamPosy -= InputManager.PointerAxes.Y * rSpeed;
    }
}
