/*
 * Moves the player each frame from a steering vector and a separate vertical speed. UpdateMove
 * stores the joystick in MoveDirec; UpdateMovement then settles whether he is in water, picks
 * state and pace in Steer, and lets FloatUp or FollowGround change direcDown before Advance moves
 * the body. That order matters, since both the steering and the vertical step read iswater, and
 * the stride uses the NowSpeed chosen just before.
 */
namespace Fish;

public partial class Player
{
    /// <summary>World units per second for each unit of joystick offset.</summary>
    const float SteeringScale = 0.1f;

    const float TurnRate = 20f;
    const float SwimSpeed = 0.8f;
    const float VehicleSpeed = 1.2f;
    const float SpeedPerLevel = 0.1f;
    const float FloatDepth = 0.5f;
    const float FallGravityFactor = 20f;
    const float ProbeLength = 50f;
    const float LiftOffHeight = 0.2f;
    const float TouchDownHeight = 0.1f;
    const float FallStartHeight = 0.8f;
    const float FallEndHeight = 0.4f;
    /// <summary>
    /// Every layer but the player's own, so the ground probe can't hit the body it starts from.
    /// </summary>
    const int GroundMask = ~(1 << Layers.Player);

    public Vector3 MoveDirec;
    public Vector3 direcDown;
    public Vector3 animInwater = new(0f, -0.5f, 0f);

    /// <summary>Set while something else steers through <see cref="MoveDirec"/>; the joystick is ignored meanwhile.</summary>
    public bool isAutoWalk;

    public bool isGrounded;
    public bool iswater;
    public bool ismaxspeed;
    public int Gravity = 20;
    public float NowSpeed = 1f;

    /// <summary>The joystick's steering hook.</summary>
    public void UpdateMove(Vector3 dirc, bool _ismaxspeed)
    {
        if (isAutoWalk)
            return;

        SetCopyKeyNoRotation();
        if (NowAnimState == AnimState.DeepDive || isJumping)
            return;

        // The joystick's second axis becomes depth in the world: (3, 4) steers along (3, 0, 4).
        MoveDirec = new Vector3(dirc.X, 0f, dirc.Y);
        ismaxspeed = _ismaxspeed;
    }

    void UpdateMovement()
    {
        // A high jump counts as water at any height, so gravity and the jetty check are left out
        // while it lasts.
        iswater = LevelManagerBase.Ins.isInWater(Owner.Position.Y) || NowAnimState == AnimState.HighJump;
        ReactToWater();
        tAnim.LocalPosition = Vector3.Mix(tAnim.LocalPosition, IsSwimming ? animInwater : Vector3.Zero, Clock.Delta);

        bool jet = isInJetTime();
        if (!iswater && Level.IsAlive() && jet == Level.isjetShow)
            Level.CheckJetTrigger();

        Steer(jet);
        if (iswater)
            FloatUp();
        else
            FollowGround(jet);

        // The vertical speed is scaled like the steering. At NowSpeed 1, falling adds 20 * 20 =
        // 400 to direcDown.Y in a second, which comes to 40 units per second after the factor 0.1.
        if (Owner.ActiveSelf && roleboyctrl.Enabled)
            Advance((MoveDirec + direcDown) * (Clock.Delta * NowSpeed * SteeringScale));
    }

    /// <summary>
    /// Moves first and judges afterwards: a boat that has ended above the water is put back to
    /// where the stride began, so it loses the whole stride.
    /// </summary>
    void Advance(Vector3 stride)
    {
        Vector3 from = Owner.Position;
        roleboyctrl.Move(stride);
        // A shore that is gentle enough counts as level ground whatever the slope limit, and would let the boat sail up the beach.
        if (isInBoat == InBoat && iswater && !LevelManagerBase.Ins.isInWater(Owner.Position.Y))
            Owner.Position = from;
    }

    void ReactToWater()
    {
        var pearlWindow = ctrl_main.Ins.pearl_reward_ctrl;
        if (iswater && Level.IsAlive() && Level.Owner.ActiveSelf)
        {
            if (Profile.clamperl != 0 && !pearlWindow.IsShow())
                pearlWindow.Show(true);
            if (Profile.CurrentGuideId == GuideStep.StartSecondIsland)
                GuideManager.Ins.ShowGuide(GuideStep.ShowShipPart);
        }
        else if (pearlWindow.IsShow())
        {
            pearlWindow.Show(false);
        }
    }

    void Steer(bool jet)
    {
        // A zero vector gives no direction to look along, so standing still ends here and keeps
        // the last rotation and NowSpeed. The sunglasses pose lasts on land until he moves.
        if (MoveDirec.LengthSquared() < 1e-10f)
        {
            if (iswater)
                Raise(jet ? AnimState.Jet : AnimState.SwimIdle);
            else if (NowAnimState != AnimState.SunGlass)
                Raise(AnimState.Idle);
            return;
        }

        if (iswater)
        {
            NowSpeed = IsRiding ? VehicleSpeed : SwimSpeed;
            Raise(jet ? AnimState.Jet : AnimState.Swim);
        }
        else
        {
            // Each speed level adds a tenth: level 5 gives 1.5, so a joystick offset of 10 moves
            // him 10 * 1.5 * 0.1 = 1.5 units per second.
            NowSpeed = 1f + Profile.SpeedLev * SpeedPerLevel;
            Raise(ismaxspeed ? AnimState.Running : AnimState.Walking);
        }
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.LookRotation(MoveDirec), TurnRate * Clock.Delta);
    }

    // A body that is held still gathers no speed: after a long stay in the aquarium it would shoot out of the sea.
    bool CanGatherSpeed => roleboyctrl.Enabled;

    void FloatUp()
    {
        // The push upwards ends half a unit below the swimming height; deeper down it grows with
        // time.
        if (Owner.Position.Y >= Level.SwimHeight - FloatDepth)
            direcDown.Y = 0f;
        else if (CanGatherSpeed)
            direcDown.Y += Clock.Delta * Gravity;
    }

    void FollowGround(bool jet)
    {
        if (!jet)
            JumpOffJettyEnd();

        if (ProbeGround(mTop, out float groundY))
            MeasureFall(Owner.Position.Y - groundY);
        else
            isGrounded = true;

        if (!isGrounded)
        {
            if (CanGatherSpeed)
                direcDown.Y -= Clock.Delta * FallGravityFactor * Gravity;
            return;
        }
        if (NowAnimState == AnimState.Fall)
            Raise(AnimState.Idle);
        direcDown.Y = 0f;
    }

    void MeasureFall(float height)
    {
        // Two heights keep him from flickering between ground and air: at 0.15 he stays grounded
        // if he was, and stays airborne if he was. The fall animation has its own pair, starting
        // above 0.8 and ending below 0.4.
        isGrounded = height <= (isGrounded ? LiftOffHeight : TouchDownHeight);
        if (height > FallStartHeight && NowAnimState != AnimState.Fall)
            Raise(AnimState.Fall);
        else if (height < FallEndHeight && NowAnimState == AnimState.Fall)
            Raise(AnimState.Idle);
    }

    static bool ProbeGround(SceneObject origin, out float groundY)
    {
        // The ray starts at the origin's height and runs down its own axis; the caller measures
        // the height from the feet instead. Triggers are passed through.
        bool found = Physics.Raycast(new Ray(origin.Position, -origin.Up), out RayHit hit, ProbeLength, GroundMask, triggers: false);
        groundY = found ? hit.Point.Y : 0f;
        return found;
    }
}
