namespace Reefside.Playtest;

/// <summary>
/// Finds a way for the player by looking at the scene as a person would: round solids, up gentle slopes only, and past
/// any spot that would open an offer or take money.
/// </summary>
public sealed class RoutePlanner
{
    const float Cell = 0.75f;
    const float HighestClimb = 1.6f;
    const float Clearance = 0.55f;
    const float SpotPenalty = 40, TightPenalty = 1.5f, DistrustPenalty = 60;
    const int MostCells = 30_000;

    static readonly int NotThePlayer = ~Layers.Mask(Layers.Player, Layers.UI, Layers.Npc);

    // Probing the ground is most of a long run's time, so it is remembered until something is built or opened.
    static readonly Dictionary<(int X, int Z, int Level), Footing?> footings = [];
    static object? probedScene;

    readonly Dictionary<(int X, int Z), float> distrusted = [];

    /// <summary>A bot keeps off the pads on its way, so as to open no offer that it did not mean to; a measure of the ways does not.</summary>
    public bool KeepsOffSpots { get; init; } = true;

    /// <summary>Where people stand still, whom a walker steps round as he would a post, a body's width to spare.</summary>
    public IReadOnlyList<Vector3> Crowd { get; init; } = [];

    const float PersonClearance = 1;

    static float SwimmingHeight => ExtraLevelManager.Instance.IsAlive() ? 0 : LevelManager.Instance.SwimHeight - 0.5f;

    /// <summary>Marks a place where the player got stuck although the way looked free.</summary>
    public void Distrust(Vector3 place)
    {
        distrusted[CellOf(place)] = distrusted.GetValueOrDefault(CellOf(place)) + DistrustPenalty;
        probedScene = null;
    }

    /// <summary>Waypoints, the first on top. Where the goal cannot be reached they lead as near to it as is possible.</summary>
    public Stack<Vector3> Plan(Vector3 from, Vector3 to)
    {
        ForgetGroundIfChanged();
        HashSet<Collider> harmless = [.. SpotsAround(from, 1.2f), .. SpotsAround(to, 1.5f)];
        var start = new Visit(CellOf(from), from, 0, null);
        (Visit nearest, Dictionary<(int, int), float> costs) = (start, new() { [start.Cell] = 0 });
        var open = new PriorityQueue<Visit, float>([(start, 0)]);
        while (costs.Count < MostCells && open.TryDequeue(out Visit? visit, out _))
        {
            if (visit.Cost > costs[visit.Cell])
                continue;
            if (PlayedGame.FlatDistance(visit.Place, to) < PlayedGame.FlatDistance(nearest.Place, to))
                nearest = visit;
            if (PlayedGame.FlatDistance(visit.Place, to) < Cell)
                break;
            foreach (Visit next in Neighbours(visit, harmless))
            {
                if (next.Cost >= costs.GetValueOrDefault(next.Cell, float.MaxValue))
                    continue;
                costs[next.Cell] = next.Cost;
                open.Enqueue(next, next.Cost + 1.2f * PlayedGame.FlatDistance(next.Place, to));
            }
        }
        Stack<Vector3> route = [];
        for (Visit step = nearest; step.Previous is not null; step = step.Previous)
            route.Push(step.Place);
        return route;
    }

    static void ForgetGroundIfChanged()
    {
        const int SecondsTrusted = 120;
        LevelManager level = LevelManager.Instance;
        object scene = (LevelManagerBase.Ins, level.FishPonds.pos.Count, level.hide1ctrl?.isOpened, level.hide2ctrl?.isOpened,
            level.SceneData.CopyState, level.SceneData.LockState, LocalDataManager.Ins.CurrentGuideId, (int)Clock.RealTime / SecondsTrusted);
        if (!scene.Equals(probedScene))
            footings.Clear();
        probedScene = scene;
    }

    static (int X, int Z) CellOf(Vector3 place) => (Maths.RoundToInt(place.X / Cell), Maths.RoundToInt(place.Z / Cell));

    static IEnumerable<Collider> SpotsAround(Vector3 place, float radius) =>
        Physics.OverlapSphere(place + 0.8f * Vector3.Up, radius, NotThePlayer)
            .Where(collider => collider.IsTrigger && collider.Owner.GetInParent<FishCtrl>() is null
                && collider.Owner.GetInParent<ColliderBase>() is not (People or CashRotationComponent));

    static bool IsFixed(Collider collider) => collider.Owner.GetInParent<Body>() is null && !collider.Owner.IsChildOf(Player.Ins.Owner);

    static bool IsBlocked(Vector3 feet, float radius) =>
        Physics.OverlapSphere(feet + (0.75f + radius) * Vector3.Up, radius, NotThePlayer, triggers: false).Any(IsFixed);

    static Footing? Probe(Vector3 above)
    {
        var down = new Ray(above + HighestClimb * Vector3.Up, Vector3.Down);
        if (!Physics.Raycast(down, out var ground, 60, NotThePlayer, triggers: false))
            return null;
        Vector3 feet = above.WithY(MathF.Max(ground.Point.Y, SwimmingHeight));
        bool isLedge = feet.Y - above.Y > 0.45f && ground.Normal.Y > 0.97f && ground.Collider is not MeshCollider;
        return isLedge || IsBlocked(feet, Clearance) ? null : new Footing(feet, IsBlocked(feet, 1.1f), [.. SpotsAround(feet, 1.1f)]);
    }

    IEnumerable<Visit> Neighbours(Visit visit, HashSet<Collider> harmless)
    {
        for (int i = 0; i < 9; i++)
        {
            (int X, int Z) cell = (visit.Cell.X + i % 3 - 1, visit.Cell.Z + i / 3 - 1);
            (int, int, int) key = (cell.X, cell.Z, Maths.RoundToInt(visit.Place.Y * 2));
            if (!footings.TryGetValue(key, out Footing? footing))
                footings[key] = footing = Probe(new Vector3(cell.X * Cell, visit.Place.Y, cell.Z * Cell));
            if (footing is null || cell == visit.Cell || Crowd.Any(person => PlayedGame.FlatDistance(person, footing.Feet) < PersonClearance))
                continue;
            float penalty = (footing.IsTight ? TightPenalty : 0) + (!KeepsOffSpots || harmless.IsSupersetOf(footing.Spots) ? 0 : SpotPenalty) + distrusted.GetValueOrDefault(cell);
            yield return new Visit(cell, footing.Feet, visit.Cost + Vector3.Distance(visit.Place, footing.Feet) + penalty, visit);
        }
    }

    sealed record Footing(Vector3 Feet, bool IsTight, Collider[] Spots);

    sealed record Visit((int X, int Z) Cell, Vector3 Place, float Cost, Visit? Previous);
}
