/*
 * Supplies what a character does in each state of its machine: an animator flag, and for following
 * also the movement. AnimatedAction raises the flag on entering and lowers it on leaving. In
 * MoveAction, OnUpdate first lets RefreshPath request a path if the target has moved, then lets
 * Follow walk the latest path that OnPathFound stored. Init must come before the state is entered,
 * since it supplies the animator and the body to move.
 */
namespace Reefside.Game;

public static class MovementTypes
{
    public const int MOVE_WALK = 0;
    public const int MOVE_RUN = 1;
}

/// <summary>An action that holds one flag of the character's animator up while its state lasts.</summary>
public abstract class AnimatedAction(FSMState owner, AIController controller) : FSMAction(owner, controller)
{
    public string? finishEvent;

    Animator? animator;

    protected abstract string? AnimatorFlag { get; }

    public void Init(Animator? characterAnimator, string? eventWhenFinished) =>
        (animator, finishEvent) = (characterAnimator, eventWhenFinished);

    public override void OnEnter() => SetFlag(1);

    public override void OnExit() => SetFlag(0);

    void SetFlag(int value)
    {
        if (AnimatorFlag is { } flag)
        {
            animator?.SetInteger(flag, value);
        }
    }
}

public class IdleAction(FSMState owner, AIController controller) : AnimatedAction(owner, controller)
{
    protected override string? AnimatorFlag => null;
}

public class AttackAction(FSMState owner, AIController controller) : AnimatedAction(owner, controller)
{
    protected override string AnimatorFlag => "isAttacking";
}

/// <summary>Follows the character's target over the path grid, in smooth curves.</summary>
public class MoveAction(FSMState owner, AIController controller) : AnimatedAction(owner, controller)
{
    const float StandstillShare = 0.01f;

    public int moveType;
    public float minPathUpdateTime = 0.2f;
    public float pathUpdateMoveThreshold = 0.5f;
    public float sqrMoveThreshold = 0.25f;
    public Vector3 targetPosOld;
    public bool isCanFinding;
    public float Movespeed = 5;
    public float turnSpeed = 3;
    public float turnDist = 5;
    public float stoppingDist = 2;
    public AIPath? NowPath;
    public float timelast;
    public bool isfollowingPath;
    public int pathIndex;
    public float speedPercent = 1;

    SceneObject body = null!;

    /// <summary>
    /// Read on entering and again on leaving, so moveType must not change while the state lasts, or
    /// the wrong flag is lowered.
    /// </summary>
    protected override string AnimatorFlag => moveType == MovementTypes.MOVE_RUN ? "isRunning" : "isWalking";

    public void Init(SceneObject node, Animator? characterAnimator, int movement, string? eventWhenFinished)
    {
        Init(characterAnimator, eventWhenFinished);
        (body, moveType) = (node, movement);
        // Overwrites whatever sqrMoveThreshold held, so a new pathUpdateMoveThreshold takes effect
        // only if set before Init.
        sqrMoveThreshold = pathUpdateMoveThreshold * pathUpdateMoveThreshold;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        isCanFinding = true;
    }

    public override void OnExit()
    {
        base.OnExit();
        isCanFinding = false;
    }

    public override void OnUpdate()
    {
        if (!isCanFinding)
        {
            return;
        }

        RefreshPath();
        if (isfollowingPath && NowPath != null)
        {
            Follow(NowPath);
        }
    }

    /// <summary>
    /// A failure leaves the path in use untouched. A success needs at least one waypoint, because
    /// the body turns to the first at once; later turns are gradual.
    /// </summary>
    public void OnPathFound(Vector3[] waypoints, bool success)
    {
        if (!success)
        {
            Log.Error("path fail " + aiController);
            return;
        }

        NowPath = new AIPath(waypoints, body.Position, turnDist, stoppingDist);
        (isfollowingPath, pathIndex, speedPercent) = (true, 0, 1);
        body.LookAt(waypoints[0]);
    }

    void RefreshPath()
    {
        if (Clock.RealTime - timelast <= minPathUpdateTime)
        {
            return;
        }

        timelast = Clock.RealTime;
        // Measured from the place last asked for, so slow drift adds up. Both sides are squared: a
        // move of 0.4 gives 0.16, under 0.25, while 0.6 gives 0.36 and asks for a new path.
        if (aiController?.target.OrNull() is { } target && Vector3.DistanceSquared(target.Position, targetPosOld) > sqrMoveThreshold)
        {
            targetPosOld = target.Position;
            PathRequestManager.RequestPath(new PathRequest(body.Position, targetPosOld, OnPathFound));
        }
    }

    void Follow(AIPath path)
    {
        var here = AIPath.OnGround(body.Position);
        // Several lines can be crossed in one frame, hence the loop. The finish check returns
        // before the index can step past finishLineIndex.
        for (; path.turnBoundaries[pathIndex].HasCrossedLine(here); pathIndex++)
        {
            if (pathIndex == path.finishLineIndex)
            {
                isfollowingPath = false;
                return;
            }
        }

        // Speed falls with the distance left: 0.5 from the finish with a stoppingDist of 2 gives
        // 0.25, so a Movespeed of 5 drops to 1.25. Below StandstillShare the walk ends. A
        // stoppingDist of zero skips this and avoids the division.
        if (pathIndex >= path.slowDownIndex && stoppingDist > 0)
        {
            speedPercent = Maths.Clamp01(path.turnBoundaries[path.finishLineIndex].DistanceFromPoint(here) / stoppingDist);
            isfollowingPath = speedPercent >= StandstillShare;
        }

        var wanted = Quaternion.LookRotation(path.lookPoints[pathIndex] - body.Position);
        // Turns by a share only, 0.06 for a frame of 0.02 seconds at turnSpeed 3. The step below
        // goes along the body's own forward and not straight at the point, which bends the route
        // into a curve.
        body.Rotation = Quaternion.Mix(body.Rotation, wanted, Clock.Delta * turnSpeed);
        body.Position += body.Forward * (Clock.Delta * Movespeed * speedPercent);
    }
}
