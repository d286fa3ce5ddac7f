using System.Globalization;

namespace Reefside.Game;

/// <summary>The player's figure on the island map. It walks the numbered path points to an island and stands beside the last.</summary>
public class PlayerNavigation : Component
{
    const int Standing = 1, Walking = 2;
    const float Speed = 10f;
    const float ArrivalDistance = 0.5f;

    public static SceneObject pathes = null!;
    public static readonly List<int> pathToRun = new(8);

    public Animator anim = null!;

    /// <summary>The last path point reached.</summary>
    public int currentPath;

    public Vector3 endPosition;

    /// <summary>True at, or on the way to, the spot beside a path point.</summary>
    public bool endPath;

    public Action? enterAction;

    bool IsIdle => anim.GetInteger("State") == Standing;

    public void NavPath(int position)
    {
        anim.SetInteger("State", Walking);
        pathToRun.Clear();
        int direction = Math.Sign(position - currentPath);
        if (direction != 0)
        {
            // From the spot beside a point, the way leads back over that point.
            for (int point = endPath ? currentPath : currentPath + direction; point != position + direction; point += direction)
                pathToRun.Add(point);
            endPath = false;
        }
        else if (!endPath)
        {
            pathToRun.Add(currentPath);
        }
        endPosition = PathPoint(position).Require("end").Position;
        enterAction = null;
    }

    public void SetIdle()
    {
        if (IsIdle)
            return;
        anim.SetInteger("State", Standing);
        enterAction?.Invoke();
    }

    public Vector3 GetPathPosition(int index) => PathPoint(index).Position;

    public bool PathArrived(int index) => Vector3.Distance(Owner.Position, GetPathPosition(index)) < ArrivalDistance;

    public Vector3 GetDir(int index) => (GetPathPosition(index) - Owner.Position).Normalized;

    /// <summary>Runs the enter action now if the avatar is not walking.</summary>
    public void SelectLevelDirect(int level)
    {
        if (pathToRun.Count == 0 && IsIdle)
            enterAction?.Invoke();
    }

    public void RegisterEnterAction(Action action) => enterAction = action;

    protected override void OnStarted()
    {
        SceneObject skin = Owner.Require("anim" + (Player.WornSkin - 1));
        skin.SetActive(true);
        anim = skin.Require<Animator>();
        pathToRun.Clear();
        currentPath = LocalDataManager.Ins.Stage;
        endPosition = Owner.Position;
        endPath = true;
    }

    protected override void OnFrame()
    {
        if (pathToRun.Count > 0)
        {
            FollowPath(pathToRun[0]);
        }
        else if (Vector3.Distance(Owner.Position, endPosition) <= ArrivalDistance)
        {
            SetIdle();
        }
        else
        {
            WalkTowards(endPosition);
            endPath = true;
        }
    }

    // Numbers below 300 have cached texts, so this allocates nothing while walking.
    static SceneObject PathPoint(int index) => pathes.Require(index.ToString(CultureInfo.InvariantCulture));

    void FollowPath(int point)
    {
        if (!PathArrived(point))
        {
            WalkTowards(GetPathPosition(point));
            return;
        }
        currentPath = point;
        pathToRun.RemoveAt(0);
    }

    void WalkTowards(Vector3 goal)
    {
        Owner.LookAt(goal);
        Owner.Position = Vector3.MoveTowards(Owner.Position, goal, Speed * Clock.Delta);
    }
}
