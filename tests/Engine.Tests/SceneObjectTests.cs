/*
 * Checks scene objects and the components on them: life cycle, copying, paths, poses and
 * rotations, along with a few neighbours such as input and opening addresses. Most life-cycle
 * tests change the scene, step the host and read what a Probe heard. Some effects come at once and
 * others with the next step, so the place of each Step call is part of what is tested.
 */
using CsCheck;

namespace Reefside.Tests;

public sealed class SceneObjectTests : IDisposable
{
    readonly SteppedHost engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_component_lives_by_the_activity_of_its_ancestors()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        // Under an inactive parent the component hears nothing, not even that it was created.
        var probe = new SceneObject("child", parent).Add<Probe>();
        engine.Step();
        Assert.Equal("", probe.Heard());

        parent.SetActive(true);
        // Both callbacks arrive inside SetActive, before a step; the start waits for the next
        // step.
        Assert.Equal("created enabled", probe.Heard());
        engine.Step();
        Assert.Equal(("started", 1), (probe.Heard(), probe.Frames));

        // The step taken while disabled adds no frame, so the count ends at 2. Off and on twice
        // gives two pairs of calls and no second "started".
        probe.Enabled = false;
        engine.Step();
        probe.Enabled = true;
        parent.SetActive(false);
        parent.SetActive(true);
        engine.Step();
        Assert.Equal(("disabled enabled disabled enabled", 2), (probe.Heard(), probe.Frames));

        parent.Destroy();
        // Destroy takes effect during the next step, so until then the component still counts as
        // alive.
        Assert.True(probe.IsAlive());
        engine.Step();
        Assert.Equal("disabled destroyed", probe.Heard());
        Assert.False(probe.IsAlive() || probe.Owner.IsAlive());
        Assert.Equal((0, 0), (Scene.ObjectCount, Scene.Roots.Count));
    }

    [Fact]
    public void A_copy_points_into_itself_and_keeps_no_handlers()
    {
        SceneObject template = SceneObject.Template("shop");
        var till = new SceneObject("till", template);
        var outside = new SceneObject("sea");
        var original = template.Add<Probe>();
        (original.Inside, original.Outside, original.Friends, original.Handler) = (till, outside, [till.Add<Probe>()], () => { });

        var copy = template.Instantiate().Require<Probe>();

        // The template itself hears nothing; its copy is brought to life at once.
        Assert.Equal(("", "created enabled", "shop(Clone)"), (original.Heard(), copy.Heard(), copy.Name));
        // References to objects within the template lead to their counterparts in the copy, while
        // one to an object outside stays as it was.
        Assert.Same(copy.Owner.Find("till"), copy.Inside);
        Assert.Same(copy.Inside, Assert.Single(copy.Friends).Owner);
        Assert.Same(outside, copy.Outside);
        Assert.Null(copy.Handler);
        // A copy of a template's child stands outside the template and is therefore active.
        Assert.True(till.Instantiate().ActiveInHierarchy);
    }

    [Fact]
    public void Paths_are_exact_and_reach_inactive_children()
    {
        var root = new SceneObject("root");
        // Only the slash divides a path; dots, colons, spaces and brackets belong to the name.
        var odd = new SceneObject("Plane.013: a (1)", new SceneObject("fbx", root));
        odd.SetActive(false);

        Assert.Same(odd, root.Find("fbx/Plane.013: a (1)"));
        Assert.Null(root.Find("FBX"));
        Assert.Contains("fbx/nothing", Assert.Throws<KeyNotFoundException>(() => root.Require("fbx/nothing")).Message);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_new_parent_keeps_the_world_pose_even_while_it_has_no_size(float scale)
    {
        var parent = new SceneObject { Position = new(5, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(scale) };
        var child = new SceneObject { Position = new(1, 2, 3), EulerAngles = new(10, 20, 30) };

        child.SetParent(parent);
        // In the zero case the parent gets its size back after the child has joined. The pose must
        // then come out unchanged, although it could not be worked out by dividing by the parent's
        // scale.
        parent.LocalScale = new Vector3(scale == 0 ? 1 : scale);

        Near.Equal(new(1, 2, 3), child.Position);
        Near.Equal(new(10, 20, 30), child.EulerAngles);
        Near.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void Space_is_left_handed_and_angles_read_back()
    {
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Angles read back between 0 and 360, so -10 becomes 350 and -90 becomes 270.
        Near.Equal(new(350, 270, 0), Quaternion.Euler(-10, -90, 0).EulerAngles);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Gen.Select(Gen.Int[-360, 360], Gen.Int[-360, 360], Gen.Int[-360, 360]).Sample((x, y, z) =>
        {
            Quaternion turn = Quaternion.Euler(x, y, z);
            // Different angles can describe the same rotation, so the turned vectors are compared
            // and not the angles.
            Near.Equal(turn * Vector3.One, Quaternion.Euler(turn.EulerAngles) * Vector3.One);
            Near.Equal(turn * Vector3.One, Quaternion.LookRotation(turn * Vector3.Forward, turn * Vector3.Up) * Vector3.One);
        });
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        new SceneObject().Add<Probe>().Handler = () => throw new InvalidOperationException("leak");
        var bystander = new SceneObject("bystander").Add<Probe>();

        engine.Step(2);
        // Send finds the private Greet by its name.
        Scene.Find("bystander")!.Send("Greet", "crab");

        // The handler throws in both steps and is logged twice, while the bystander gets both its
        // frames.
        Assert.Equal((2, 2), (bystander.Frames, engine.Errors.Count));
        Assert.EndsWith("hello:crab", bystander.Heard());
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_still_a_whole_touch()
    {
        Controls.Feed.SetButton(0, true);
        Controls.Feed.SetButton(0, false);

        // Press and release both came before this step, yet they are dealt out one phase to a
        // step, so that the game sees a beginning and an end.
        engine.Step();
        Assert.Equal(TouchPhase.Began, Controls.Touch(0).Phase);
        engine.Step();
        Assert.Equal(TouchPhase.Ended, Controls.Touch(0).Phase);
        engine.Step();
        Assert.Equal(0, Controls.TouchCount);
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        // The refused addresses, the empty one included, are dropped without an exception.
        foreach (string address in (string[])["https://reefside.example/a", "file:///etc/passwd", "calc; rm", ""])
            App.OpenUrl(address);

        Assert.Equal([new Uri("https://reefside.example/a")], engine.OpenedUrls);
    }
}
