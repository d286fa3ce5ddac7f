using static Fish.LevelServices;

namespace Fish;

/// <summary>Someone who walks a route point by point.</summary>
public class People : ColliderBase
{
    const float ArrivalDistance = 0.1f;

    public Animator? anim;
    public List<Vector3> line = [];
    public int pointIndex;
    public Vector3 HTagetPos;
    public float speed = 2;
    public bool MoveFinished;
    public Action? onMoveFinished;

    /// <summary>Runs whenever a point of the route is reached.</summary>
    public Action? onLineFinished;

    /// <summary>The fish carried on the head.</summary>
    public readonly List<FishCtrl> Fish = [];

    public SceneObject mTrans = null!;
    public Vector3 TargetEndPos;

    int playedState;
    bool mustRestoreAnimation;

    /// <summary>The walker has stepped aside to wait somewhere, and reaching that place does not move it along its route.</summary>
    protected virtual bool IsOffRoute => false;

    public virtual void Init()
    {
        line = [];
        anim = Owner.Child(0).Get<Animator>();
        MoveFinished = false;
        pointIndex = 0;
        mTrans = Owner;
        Fish.Clear();
    }

    /// <summary>A hook for code patches.</summary>
    public void InitFix()
    {
    }

    public void SetSpeed(float value) => speed = value;

    /// <summary>Walks to a place over the path grid. A walker that is there already arrives on its next step.</summary>
    public virtual void Move(Vector3 position)
    {
        TargetEndPos = position;
        line = [];
        if (Level.Customers.grid is not { } grid)
        {
            LevelTasks.Of(this).After(LevelTasks.NextFrame, () => Move(position));
            return;
        }

        // A pond may have risen under the walker's feet, and a long queue may reach into the furniture.
        var request = new PathRequest(grid.NearestWalkablePoint(Owner.Position), grid.NearestWalkablePoint(position), OnPathFound);
        PathRequestManager.RequestPath(request);
    }

    /// <summary>Looks for a new way when the obstacles have changed under a walk.</summary>
    public void Reroute()
    {
        if (!MoveFinished && line.Count > 0)
        {
            Move(TargetEndPos);
        }
    }

    public void OnPathFound(Vector3[] waypoints, bool success)
    {
        if (!this.IsAlive())
        {
            return;
        }

        if (!success)
        {
            Log.Error("path fail");
            OnPathFailed();
            Owner.Destroy();
            return;
        }

        // A path ends at the centre of a cell; the walk ends at the very place.
        line = [.. waypoints[..^1], TargetEndPos];
        MoveFinished = false;
        pointIndex = 0;
        HTagetPos = line[0];
    }

    public virtual void Update() => moveforward();

    public virtual void moveforward()
    {
        if (MoveFinished || pointIndex >= line.Count)
        {
            return;
        }

        var position = Owner.Position;
        if (Vector3.Distance(position, HTagetPos) < ArrivalDistance)
        {
            ReachPoint();
            return;
        }

        // The step ends at the point at the latest: a fast walker on a slow machine would step over it for ever.
        Owner.LookAt(HTagetPos);
        Owner.Position = Vector3.MoveTowards(position, HTagetPos, speed * Clock.Delta);
    }

    public void Play(int state)
    {
        playedState = state;
        anim?.SetInteger("State", state);
    }

    public static void Play(SceneObject model, int state, int subState)
    {
        if (model.Get<Animator>() is not { } animator)
        {
            Log.Error(model.Name + " has no animator");
            return;
        }

        animator.SetInteger("AnimState", state);
        animator.SetInteger("AnimSubState", subState == -1 ? 0 : subState);
    }

    /// <summary>The walker is about to be destroyed and must give back whatever it holds.</summary>
    protected virtual void OnPathFailed()
    {
    }

    protected override void OnEnabled() => mustRestoreAnimation = true;

    protected override void OnFrame()
    {
        if (mustRestoreAnimation)
        {
            // An animator starts afresh when the island comes back from behind the extra level.
            mustRestoreAnimation = false;
            Play(playedState);
        }

        Update();
    }

    void ReachPoint()
    {
        onLineFinished?.Invoke();
        if (IsOffRoute)
        {
            return;
        }

        if (pointIndex < line.Count - 1)
        {
            HTagetPos = line[++pointIndex];
            return;
        }

        MoveFinished = true;
        Owner.Position = TargetEndPos;
        onMoveFinished?.Invoke();
    }
}

/// <summary>The tag of a VIP model. The walking is done by the <see cref="NpcCustomer"/> beside it.</summary>
public class NpcVipGirl : People
{
    public override void Update()
    {
    }
}

/// <inheritdoc cref="NpcVipGirl"/>
public class NpcVipMan : People
{
    public override void Update()
    {
    }
}
