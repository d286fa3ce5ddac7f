/*
 * Finds routes between two world positions and hands them back through callbacks. RequestPath runs
 * the whole search on the caller's thread through FindPath, which queues a PathResult for OnFrame
 * to deliver. The manager's OnCreated must run before the first request, since it sets the static
 * instance and the path finder. Costs and parent links live on the grid's nodes, so two searches
 * must not overlap on one grid.
 */
namespace Reefside.Game;

public readonly record struct PathRequest(Vector3 pathStart, Vector3 pathEnd, Action<Vector3[], bool> callback);

public readonly record struct PathResult(Vector3[] path, bool success, Action<Vector3[], bool> callback);

/// <summary>Solves each request at once, and answers it in its own next frame step, never inside the call.</summary>
public class PathRequestManager : Component
{
    public static PathRequestManager instance = null!;

    public readonly Queue<PathResult> results = [];
    public PathFinding pathFinding = null!;

    public static void RequestPath(PathRequest request) => instance.pathFinding.FindPath(request, instance.FinishedProcessingPath);

    public void FinishedProcessingPath(PathResult result)
    {
        lock (results)
        {
            results.Enqueue(result);
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        pathFinding = Owner.Require<PathFinding>();
    }

    protected override void OnFrame()
    {
        // The lock is re-entrant, so a callback can request another path on this thread while it
        // is held.
        lock (results)
        {
            // What a callback asks for waits for the next frame.
            for (int due = results.Count; due > 0; due--)
            {
                var result = results.Dequeue();
                result.callback(result.path, result.success);
            }
        }
    }
}

/// <summary>A* over the grid on the same object. A route is reduced to its turning points.</summary>
public class PathFinding : Component
{
    const int StraightCost = 10;
    const int DiagonalCost = 14;

    public Grid grid = null!;

    public static int GetDistance(Node a, Node b)
    {
        int dx = Math.Abs(a.gridX - b.gridX);
        int dy = Math.Abs(a.gridY - b.gridY);
        // Covers the shorter axis diagonally and the rest straight: dx = 5 and dy = 2 give 14 * 2
        // + 10 * 3 = 58.
        return DiagonalCost * Math.Min(dx, dy) + StraightCost * Math.Abs(dx - dy);
    }

    public void FindPath(PathRequest request, Action<PathResult> callback)
    {
        var start = grid.NodeFromWorldPoint(request.pathStart);
        var target = grid.NodeFromWorldPoint(request.pathEnd);
        // Equal cells skip Search, so they succeed with one waypoint even when not walkable. An
        // empty array marks failure.
        Vector3[] waypoints = start == target ? [target.worldPosition] : Search(start, target) ? Retrace(start, target) : [];
        callback(new PathResult(waypoints, waypoints.Length > 0, request.callback));
    }

    protected override void OnCreated() => grid = Owner.Require<Grid>();

    bool Search(Node start, Node target)
    {
        if (!start.walkable || !target.walkable)
        {
            return false;
        }

        var open = new Heap<Node>(grid.MaxSize);
        var closed = new HashSet<Node>();
        // Other nodes may still hold costs from an earlier search; Offer ignores those until the
        // cell is open in this one.
        start.gCost = 0;
        open.Add(start);
        while (open.Count > 0)
        {
            var current = open.RemoveFirst();
            // Tested on removal, not on discovery, since a cheaper way into target may turn up
            // while it waits in the heap.
            if (current == target)
            {
                return true;
            }

            closed.Add(current);
            foreach (var neighbour in grid.GetNeighbours(current))
            {
                if (neighbour.walkable && !closed.Contains(neighbour))
                {
                    Offer(neighbour, current, target, open);
                }
            }
        }

        return false;
    }

    static void Offer(Node cell, Node from, Node target, Heap<Node> open)
    {
        int cost = from.gCost + GetDistance(from, cell) + cell.movementPenalty;
        bool isOpen = open.Contains(cell);
        if (isOpen && cost >= cell.gCost)
        {
            return;
        }

        (cell.gCost, cell.hCost, cell.parent) = (cost, GetDistance(cell, target), from);
        // The new costs are already written here, so the heap places the cell by them.
        if (isOpen)
        {
            open.UpdateItem(cell);
        }
        else
        {
            open.Add(cell);
        }
    }

    /// <summary>
    /// Follows the parent links of a successful Search back from target, so start must differ from
    /// target. Start itself is left out.
    /// </summary>
    static Vector3[] Retrace(Node start, Node target)
    {
        List<Vector3> waypoints = [target.worldPosition];
        // No step between two different cells is (0, 0), so the first comparison always differs.
        var lastStep = (0, 0);
        for (Node later = target, cell = target.parent!; cell != start; later = cell, cell = cell.parent!)
        {
            var step = (later.gridX - cell.gridX, later.gridY - cell.gridY);
            if (step != lastStep)
            {
                waypoints.Add(cell.worldPosition);
            }

            lastStep = step;
        }

        waypoints.Reverse();
        return [.. waypoints];
    }
}
