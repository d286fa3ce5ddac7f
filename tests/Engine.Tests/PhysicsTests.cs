/*
 * Drives the physics with a controller moved by hand and a host stepped by hand, and compares
 * recorded callbacks or end positions with worked-out ones. Box places colliders, Settle lets
 * first contacts happen and discards what the probes heard of them, and Walk alternates a
 * controller move with an engine step. The test framework builds a new instance for each test, so
 * host and walker start anew, and Dispose ends the host.
 */
namespace Reefside.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly SteppedHost engine = new();
    /// <summary>
    /// Must stay below engine: initialisers run in textual order, and a new host empties the static
    /// scene, so a walker made before it would be lost.
    /// </summary>
    readonly CharacterController walker = new SceneObject("walker") { Layer = Layers.Player }.Add<CharacterController>();

    /// <summary>
    /// With the centre one unit up, the object's position is the walker's foot: a floor whose top
    /// is at 0 stops it at y = 0.
    /// </summary>
    public PhysicsTests() => walker.Center = Vector3.Up;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_trigger_and_its_visitor_both_hear_of_every_way_in_and_out()
    {
        var visitor = walker.Owner.Add<Probe>();
        var spot = Box("spot", new(5, 1, 0), new(2), trigger: true).Owner.Add<Probe>();
        Settle(visitor, spot);

        walker.Owner.Position = new(5, 0, 0);
        engine.Step(10);
        Assert.Equal(("enter:spot", "enter:walker"), (visitor.Heard(), spot.Heard()));

        // Off and on again with no step between them: the visitor is told of a second enter and of
        // no exit.
        spot.Owner.SetActive(false);
        spot.Owner.SetActive(true);
        engine.Step(10);
        Assert.Equal("enter:spot", visitor.Heard());

        spot.Owner.Position = new(50, 0, 0);
        engine.Step(10);
        Assert.Equal("exit:spot", visitor.Heard());
    }

    [Fact]
    public void A_child_volume_bumps_into_walls_and_ignores_the_controller_being_switched()
    {
        var trig = new SceneObject("trig", walker.Owner).Add<Probe>();
        trig.Owner.Add<CapsuleCollider>().Center = Vector3.Up;
        Box("spot", Vector3.Up, new(10), trigger: true);
        Box("wall", new(3, 1, 0), new(1, 4, 10));
        Settle(trig);

        // The child's volume stays inside spot throughout, so switching its parent's controller
        // must not produce an exit and a new enter.
        walker.Enabled = false;
        engine.Step(5);
        walker.Enabled = true;
        Walk(new(6, 0, 2), 1);

        Assert.Equal("bump:wall", trig.Heard());
        // The wall's near face is at 3 - 0.5 = 2.5 and x stops half a unit short of it, while z
        // slides on for its full 2 units.
        Near.Equal(new(2, 0, 2), walker.Owner.Position, 0.05f);
    }

    [Theory]
    [InlineData(30, 45, true)]
    [InlineData(60, 45, false)]
    [InlineData(68, 70, true)]
    public void A_controller_climbs_only_slopes_within_its_limit(float slope, float limit, bool climbs)
    {
        // The ramp runs from x = 2 to x = 22, hence 20 times the tangent: about 11.5 high for 30
        // degrees and 34.6 for 60.
        float rise = 20 * MathF.Tan(slope * Maths.Deg2Rad);
        new SceneObject("ground").Add<MeshCollider>().Mesh = new Mesh
        {
            Positions = [new(-9, 0, -9), new(-9, 0, 9), new(2, 0, -9), new(2, 0, 9), new(22, rise, -9), new(22, rise, 9)],
            Indices = [0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5],
        };
        walker.SlopeLimit = limit;

        // The downward part of the velocity presses the walker onto the ground; the second walk
        // has nothing else, so any sliding down the ramp would show as a changed position.
        Walk(new(6, -2, 0), 1);
        Vector3 reached = walker.Owner.Position;
        Walk(new(0, -2, 0), 1);

        Assert.Equal(climbs, reached.Y > 1);
        Assert.True(walker.IsGrounded);
        Near.Equal(reached, walker.Owner.Position, 0.05f);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.6f, false)]
    public void A_controller_takes_low_steps_and_never_falls_through_a_floor(float step, bool passes)
    {
        Box("floor", new(0, -0.05f, 0), new(200, 0.1f, 200));
        Box("step", new(7, step / 2, 0), new(10, step, 10));
        walker.Owner.Position = new(0, 20, 0);
        // One move of 40 units through a floor 0.1 thick: testing just the end point, y = -20,
        // would miss the floor.
        walker.Move(new(0, -40, 0));
        Near.Equal(Vector3.Zero, walker.Owner.Position);

        Walk(new(6, -2, 0), 1);

        // The step begins at 7 - 5 = 2. Climbed, it lifts the walker by its height; too high, it
        // stops him half a unit before it, at 1.5.
        Near.Equal(passes ? new(6, step, 0) : new(1.5f, 0, 0), walker.Owner.Position, 0.1f);
    }

    [Fact]
    public void Queries_honour_masks_and_see_this_frames_poses()
    {
        BoxCollider spot = Box("spot", new(9, 3, 0), Vector3.One, trigger: true), rock = Box("rock", new(50, 0, 0), Vector3.One);
        rock.Owner.Layer = Layers.Obstacles;
        var down = new Ray(new(9, 10, 0), Vector3.Down);
        Assert.Single(Physics.RaycastAll(down));

        // No engine step follows this move, so the queries below must pick up the new pose
        // themselves.
        rock.Owner.Position = new(9, 0, 0);

        // Hits come nearest first: the ray from y = 10 meets spot's top at 3.5 before rock's at
        // 0.5.
        Assert.Equal([spot, rock], Physics.RaycastAll(down).Select(hit => hit.Collider));
        Assert.True(Physics.Raycast(down, out var ground, triggers: false));
        Near.Equal(new(9, 0.5f, 0), ground.Point);
        // Five units down from 10 ends at y = 5, still above spot's top.
        Assert.False(Physics.Raycast(down, out _, maxDistance: 5));
        // Rock's side is at 9.5, so a ray at x = 10 would miss it by 0.5, but a radius of 0.6
        // touches.
        Assert.True(Physics.SphereCast(new Ray(new(10, 10, 0), Vector3.Down), 0.6f, out _, 20, Layers.Mask(Layers.Obstacles)));
        Assert.True(Physics.CheckSphere(new(9.9f, 0, 0), 0.5f, Layers.Mask(Layers.Obstacles)));
        Assert.Empty(Physics.OverlapSphere(new(9.9f, 0, 0), 0.5f, Layers.Mask(Layers.Ground)));
    }

    [Fact]
    public void A_swinging_door_gives_way_and_shuts_again()
    {
        BoxCollider leaf = Box("door", new(2, 1, -1), new(0.2f, 2, 2));
        // Shifts the box one unit along z from its object, so the object sits at the leaf's edge
        // and serves as the hinge, with the leaf across the walker's path.
        leaf.Center = Vector3.Forward;
        var door = leaf.Owner.Add<SwingDoor>();

        Walk(new(6, 0, 0), 0.5f);
        Assert.True(door.Angle > 30);
        Walk(new(6, 0, 0), 4.5f);

        // 300 frames of 6 / 60 make 30 units, so the door may not have held the walker back.
        Assert.Equal(30, walker.Owner.Position.X, 0.1f);
        Assert.Equal(0, door.Angle, 1f);
    }

    static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var box = new SceneObject(name) { Position = position }.Add<BoxCollider>();
        (box.Size, box.IsTrigger) = (size, trigger);
        return box;
    }

    void Settle(params Probe[] probes)
    {
        engine.Step(5);
        Array.ForEach(probes, probe => probe.Heard());
    }

    /// <summary>
    /// Moves velocity / 60 in each of seconds * 60 frames, so the whole way is velocity * seconds
    /// if nothing blocks it.
    /// </summary>
    void Walk(Vector3 velocity, float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            walker.Move(velocity / 60);
            engine.Step();
        }
    }
}
