namespace Reefside.Game;

/// <summary>Ground of one physics layer, and what walking on it costs.</summary>
public sealed record TerrainType(int terrainMask, int terrainPenalty);

/// <summary>One cell of the path grid. The costs and the parent belong to the latest search that reached it.</summary>
public class Node(bool walkable, Vector3 worldPosition, int gridX, int gridY, int movementPenalty) : IHeapItem<Node>
{
    public readonly bool walkable = walkable;
    public readonly Vector3 worldPosition = worldPosition;
    public readonly int gridX = gridX;
    public readonly int gridY = gridY;
    public int movementPenalty = movementPenalty;
    public int gCost;
    public int hCost;
    public Node? parent;

    public int fCost => gCost + hCost;

    public int HeapIndex { get; set; }

    /// <summary>The cheaper cell is the greater, so that it rises to the top of the heap.</summary>
    public int CompareTo(Node? other) => other == null ? 1 : -(fCost, hCost).CompareTo((other.fCost, other.hCost));
}

/// <summary>Square cells over the shop's floor, centred on this object: which can be walked on, and how close each is to an obstacle.</summary>
public class Grid : Component
{
    const int BlurReach = 3;
    const float ProbeHeight = 50;

    public int unwalkableMask;
    public Vector2 gridWorldSize = new(50, 50);
    public float nodeRadius = 0.5f;
    public int obstacleProximityPenalty = 10;
    public Node[,] grid = new Node[0, 0];
    public float nodeDiameter;
    public int gridSizeX;
    public int gridSizeY;
    public TerrainType[] walkableRegions = [];
    public int walkableMask;
    public readonly Dictionary<int, int> walkableRegionsDictionary = [];

    public int MaxSize => gridSizeX * gridSizeY;

    public void InitData(int sizeX, int sizeY, int walkable, int unwalkable, int diameter)
    {
        (gridSizeX, gridSizeY, nodeDiameter) = (sizeX, sizeY, diameter);
        gridWorldSize = new Vector2(sizeX, sizeY);
        unwalkableMask = unwalkable;
        walkableRegions = [new TerrainType(walkable, 0)];
        foreach (var region in walkableRegions)
        {
            walkableMask |= region.terrainMask;
            walkableRegionsDictionary[BitOperations.Log2((uint)region.terrainMask)] = region.terrainPenalty;
        }

        grid = new Node[sizeX, sizeY];
        CheckGrid();
    }

    /// <summary>Scans every cell anew.</summary>
    public void CheckGrid()
    {
        var corner = Owner.Position - new Vector3(gridWorldSize.X, 0, gridWorldSize.Y) / 2;
        for (int x = 0; x < gridSizeX; x++)
        {
            for (int y = 0; y < gridSizeY; y++)
            {
                var centre = corner + new Vector3(x * nodeDiameter + nodeRadius, 0, y * nodeDiameter + nodeRadius);
                bool isBlocked = Physics.CheckSphere(centre, nodeRadius, unwalkableMask);
                grid[x, y] = new Node(!isBlocked, centre, x, y, GroundPenalty(centre) + (isBlocked ? obstacleProximityPenalty : 0));
            }
        }

        BlurPenalties();
    }

    public List<Node> GetNeighbours(Node node)
    {
        var neighbours = new List<Node>(8);
        for (int x = Math.Max(0, node.gridX - 1); x <= Math.Min(gridSizeX - 1, node.gridX + 1); x++)
        {
            for (int y = Math.Max(0, node.gridY - 1); y <= Math.Min(gridSizeY - 1, node.gridY + 1); y++)
            {
                if (grid[x, y] != node)
                {
                    neighbours.Add(grid[x, y]);
                }
            }
        }

        return neighbours;
    }

    /// <summary>The cell of a point; for a point outside, the nearest cell of the edge.</summary>
    public Node NodeFromWorldPoint(Vector3 point)
    {
        var local = Owner.ToLocalPoint(point);
        float alongX = Maths.Clamp01((local.X + gridWorldSize.X / 2) / gridWorldSize.X);
        float alongY = Maths.Clamp01((local.Z + gridWorldSize.Y / 2) / gridWorldSize.Y);
        return grid[Maths.RoundToInt((gridSizeX - 1) * alongX), Maths.RoundToInt((gridSizeY - 1) * alongY)];
    }

    /// <summary>The point itself when its cell can be walked on, else the centre of the nearest cell that can.</summary>
    public Vector3 NearestWalkablePoint(Vector3 point) =>
        NodeFromWorldPoint(point).walkable
            ? point
            : grid.Cast<Node>().Where(cell => cell.walkable).MinBy(cell => (cell.worldPosition - point).LengthSquared())?.worldPosition
                ?? point;

    int GroundPenalty(Vector3 centre)
    {
        // Where all ground costs the same there is no need to ask the physics.
        if (Array.TrueForAll(walkableRegions, region => region.terrainPenalty == 0))
        {
            return 0;
        }

        var probe = new Ray(centre + Vector3.Up * ProbeHeight, Vector3.Down);
        return Physics.Raycast(probe, out var hit, 2 * ProbeHeight, walkableMask)
            ? walkableRegionsDictionary.GetValueOrDefault(hit.Owner.Layer)
            : 0;
    }

    /// <summary>Each cell takes the mean of its surroundings, so that routes keep clear of walls. Beyond an edge the edge repeats.</summary>
    void BlurPenalties()
    {
        const float KernelCells = (2 * BlurReach + 1) * (2 * BlurReach + 1);
        int[][] rows =
            [.. Enumerable.Range(0, gridSizeY).Select(y => WindowSums(gridSizeX, x => grid[x, y].movementPenalty))];
        for (int x = 0; x < gridSizeX; x++)
        {
            int[] column = WindowSums(gridSizeY, y => rows[y][x]);
            for (int y = 0; y < gridSizeY; y++)
            {
                grid[x, y].movementPenalty = Maths.RoundToInt(column[y] / KernelCells);
            }
        }
    }

    static int[] WindowSums(int length, Func<int, int> valueAt)
    {
        int At(int i) => valueAt(Math.Clamp(i, 0, length - 1));
        var sums = new int[length];
        sums[0] = Enumerable.Range(-BlurReach, 2 * BlurReach + 1).Sum(At);
        for (int i = 1; i < length; i++)
        {
            sums[i] = sums[i - 1] - At(i - BlurReach - 1) + At(i + BlurReach);
        }

        return sums;
    }
}
