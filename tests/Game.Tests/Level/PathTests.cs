/*
 * Checks path finding and the chasing AI on a small walled floor that is built afresh for each
 * test case. Requests go to the static PathRequestManager and are answered through a callback
 * while the stepped engine runs frames. The chaser test lets an AIController find its own way
 * round the same wall.
 */
namespace Reefside.Tests;

public sealed class PathTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the engine exists before the first
    /// scene object is made.
    /// </summary>
    readonly SteppedHost engine = new();
    readonly Grid grid;

    /// <summary>A floor of 21 by 21 cells with a wall across most of it, and a box in one corner.</summary>
    public PathTests()
    {
        // The wall covers z from -10.5 to 6.5, which leaves a way round only at the high end of z.
        AddObstacle(new Vector3(0, 0, -2), new Vector3(0.8f, 2, 17));
        AddObstacle(new Vector3(9, 0, -9), new Vector3(2, 2, 2));
        var brain = new SceneObject("ABrain");
        grid = brain.Add<Grid>();
        grid.InitData(21, 21, Layers.Mask(Layers.Ground), Layers.Mask(Layers.Obstacles), 1);
        brain.Add<PathFinding>();
        brain.Add<PathRequestManager>();
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(-7, 0, 1)]
    [InlineData(-7, 1, 1)]
    [InlineData(-7, 5, 2)]
    [InlineData(9, -9, 0)]
    public void Every_request_is_answered_in_the_next_frame_with_only_the_turning_points(float x, float z, int waypoints)
    {
        (Vector3[] Path, bool Found)? answer = null;
        PathRequestManager.RequestPath(new PathRequest(new Vector3(-7, 0, 0), new Vector3(x, 0, z), (path, found) => answer = (path, found)));
        // The callback must not run inside RequestPath itself. The target (9, -9) is the centre of
        // the corner box, so it yields no waypoints and Found is false.
        Assert.Null(answer);
        engine.Step(2);
        Assert.Equal((waypoints, waypoints > 0), (answer?.Path.Length, answer?.Found));
    }

    [Fact]
    public void A_chaser_goes_round_the_wall_and_attacks_once_in_range()
    {
        var prey = new SceneObject("Prey") { Position = new Vector3(5, 0, 0), Tag = "Player" };
        prey.Add<SphereCollider>();
        var victim = prey.Add<AIController>();
        var chaser = new SceneObject("Chaser") { Position = new Vector3(-5, 0, 0) }.Add<AIController>();
        (chaser.target, chaser.m_AttackRange, chaser.m_DamageAngle, chaser.enemyTags) = (prey, 2.5f, 180, ["Player"]);
        chaser.followMoveAction.turnDist = 1;
        float farthest = 0;
        // The limit of 900 frames ends the loop if the chaser gets stuck, and the state check
        // after it then fails.
        for (int frame = 0; frame < 900 && chaser.fsm.GetCurrentState() != chaser.attackState; frame++)
        {
            engine.Step();
            farthest = MathF.Max(farthest, chaser.Owner.Position.Z);
        }

        Assert.Equal(CharacterStates.STATE_ATTACK, chaser.fsm.GetCurrentState()?.Name);
        // The straight line to the prey stays at z = 0, so a z above 6 shows that the chaser went
        // round the wall's end.
        Assert.True(farthest > 6);
        chaser.Attack();
        Assert.True(victim.IsStunned);
    }

    [Fact]
    public void Cells_cost_more_the_nearer_they_are_to_a_wall()
    {
        Assert.Equal(0, grid.NodeFromWorldPoint(new Vector3(-7, 0, 0)).movementPenalty);
        // This point is 1.6 from the wall's face at x = -0.4, the one above 6.6.
        Assert.True(grid.NodeFromWorldPoint(new Vector3(-2, 0, 0)).movementPenalty > 0);
    }

    static void AddObstacle(Vector3 centre, Vector3 size) =>
        new SceneObject("Obstacle") { Position = centre, Layer = Layers.Obstacles }.Add<BoxCollider>().Size = size;
}
