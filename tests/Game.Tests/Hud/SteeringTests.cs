/*
 * Checks the on-screen stick and two camera behaviours on a small stage, without starting a whole
 * game. The constructor fills the GameConst statics that this code reads, and xUnit runs it anew
 * for each case, so no test sees another's rig. Input goes in through the stage, and the engine
 * has to be stepped before its effect can be read.
 */
namespace Reefside.Tests;

public sealed class SteeringTests : IDisposable
{
    readonly SteppedHost engine = new();
    readonly UiStage stage;

    public SteeringTests()
    {
        GameConst.GlobalObj = new SceneObject("GlobalObj");
        GameConst.GlobalObj.Add<InputManager>().InitData();
        stage = new UiStage(engine);
        GameConst.CameraUI = stage.Camera;
        GameConst.tCamera = new SceneObject("rig");
        // The camera hangs under the rig and looks down at 45 degrees; the follower moves the rig,
        // while the orbit test reads the camera itself.
        GameConst.MCam = new SceneObject("camera", GameConst.tCamera) { LocalEulerAngles = new Vector3(45, 0, 0) }.Add<Camera>();
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The stick is 128 wide, so its rim lies 64 from the centre: a drag of 30 comes through as 30,
    /// and one of 100 is cut to 64 and reported as at the rim.
    /// </summary>
    [Theory]
    [InlineData(30, 30, false)]
    [InlineData(100, 64, true)]
    public void The_stick_jumps_under_the_finger_and_its_knob_stops_at_the_rim(float dragged, float expected, bool atRim)
    {
        SceneObject stick = stage.Box(128, 128);
        stage.Box(40, 40, parent: stick);
        JoyMove joystick = stick.Add<JoyMove>();
        joystick.Init();
        TouchManager.Ins.baseJ = joystick;
        (Vector3 Move, bool AtRim) last = default;
        int firstTouches = 0;
        joystick.MoveUpdateCb = (move, rim) => last = (move, rim);
        joystick.FirstTouchCB = () => firstTouches++;

        stage.Tap(Vector2.Zero);
        stage.Press(new Vector2(-200, 100));
        stage.MoveTo(new Vector2(-200 + dragged, 100));
        engine.Step();
        Assert.Equal(expected, last.Move.X, 0.01f);
        Assert.Equal(atRim, last.AtRim);
        stage.Release();
        // Letting go sends a zero move and parks the stick far below the screen. The tap and the
        // press are two touches, yet the first-touch callback ran once.
        Assert.Equal((Vector3.Zero, -9000, 1), (last.Move, stick.LocalPosition.Y, firstTouches));
    }

    [Fact]
    public void The_camera_trails_thirty_behind_whatever_distance_is_asked()
    {
        CamFollowBack follower = GameConst.tCamera.Add<CamFollowBack>();
        follower.InitData();
        var target = new SceneObject("target") { Position = new Vector3(10, 0, 5) };
        follower.SetTarget(target, 50);
        engine.Run(2);
        // Going 30 forward from the rig must land on the target, although 50 was asked for.
        Assert.InRange(Vector3.Distance(GameConst.tCamera.Position + 30 * GameConst.MCam.Owner.Forward, target.Position), 0, 0.01f);
    }

    [Fact]
    public void The_free_orbit_keeps_its_pitch_and_distance_within_their_limits()
    {
        // Starts at a pitch of 45 degrees, about 9.9 from the target.
        GameConst.MCam.Owner.Position = new Vector3(0, 7, -7);
        CamLook orbit = GameConst.tCamera.Add<CamLook>();
        orbit.Target = new SceneObject("target");
        Controls.Feed.SetKey(Key.Q, true);
        stage.Drag(new Vector2(0, 300), new Vector2(100, -600));
        engine.Run(1);
        Assert.Equal(80, GameConst.MCam.Owner.EulerAngles.X, 0.5f);
        // The target stands at the origin, so the length of the camera's position is its distance.
        Assert.Equal(2, GameConst.MCam.Owner.Position.Length(), 0.01f);
    }
}
