/*
 * Runs an Animator on a small model, a model with a body and an arm, and checks where the arm
 * stands after given stretches of stepped time. The constructor builds one graph in which integer
 * values choose states and the trigger "eat" plays a passing one. Tests change the parameters and
 * read the arm through ArmAfter, which steps the engine and then applies the pose. The last test
 * moves the same model with PathAnimation instead.
 */
namespace Reefside.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly SteppedHost engine = new();
    readonly SceneObject model = new("model");
    readonly SceneObject arm;
    readonly Animator animator;

    public AnimatorTests()
    {
        // The rest pose has a height of 5 while the clips below move only along X, so a lost rest
        // pose shows up as a wrong Y.
        arm = new SceneObject("arm", new SceneObject("body", model)) { LocalPosition = new Vector3(0, 5, 0) };
        animator = model.Add<Animator>();
        animator.Graph = new AnimatorGraph("State") { BlendTime = 0.2f }
            .When(1, Holding("Idle", 0))
            .When(2, Holding("Walk", 10))
            .When(8, new AnimationClip("jump0", 1, loop: false).Move("arm", t => new Vector3(t, 0, 0)))
            .OnTrigger("eat", Holding("Eat", -4, length: 0.5f));
    }

    public void Dispose() => engine.Dispose();

    static AnimationClip Holding(string name, float x, float length = 1) => new AnimationClip(name, length).Move("arm", new Vector3(x, 0, 0));

    /// <summary>
    /// Stepping alone is not relied on to move the arm: ApplyPose writes the pose for the time
    /// reached, and only then is X read.
    /// </summary>
    float ArmAfter(float seconds)
    {
        engine.Run(seconds);
        animator.ApplyPose();
        return arm.LocalPosition.X;
    }

    [Fact]
    public void A_new_state_blends_in_around_the_rest_pose_and_an_unknown_value_changes_nothing()
    {
        ArmAfter(0.1f);
        // The blend takes 0.2 seconds, so 0.1 seconds later the arm is halfway from Idle's 0 to
        // Walk's 10, at 5. The value 99 has no state, so the blend to Walk carries on to 10.
        animator.SetInteger("State", 2);
        Assert.Equal(5, ArmAfter(0.1f), 0.01f);
        animator.SetInteger("State", 99);
        Assert.Equal(10, ArmAfter(0.5f), 0.01f);
        Assert.Equal(5, arm.LocalPosition.Y);
    }

    [Fact]
    public void A_trigger_plays_once_and_returns_to_the_state_chosen_meanwhile()
    {
        // Walk is chosen while "eat" is still playing. At 0.3 seconds the blend is over and the
        // arm is at -4; at 0.6 the clip's 0.5 seconds have run out and Walk takes over.
        animator.SetTrigger("eat");
        animator.SetInteger("State", 2);
        Assert.Equal(-4, ArmAfter(0.3f), 0.01f);
        engine.Run(0.3f);
        Assert.Equal("Walk", animator.StateName);
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_end_and_a_replacement_is_one_animators_own()
    {
        Animator other = model.Instantiate().Require<Animator>();
        animator.SetInteger("State", 8);
        Assert.Equal(1, ArmAfter(3), 0.01f);

        // The replacement is found under the old clip's name and shows in full after 0.1 seconds,
        // less than the blend time. The copy keeps its 1 second clip, and an unknown name has
        // length 0.
        animator.ReplaceClip("jump0", Holding("jump3", 7, length: 2.5f));
        Assert.Equal(7, ArmAfter(0.1f), 0.01f);
        Assert.Equal((2.5f, 1f, 0f), (animator.ClipLength("jump0"), other.ClipLength("jump0"), animator.ClipLength("nothing")));
    }

    [Fact]
    public void Reactivation_starts_afresh_and_a_copy_made_in_mid_stride_keeps_the_rest_pose()
    {
        animator.SetInteger("State", 2);
        ArmAfter(1);
        // The copy is made while the arm stands at X 10. Its rest pose must still be the model's
        // (0, 5, 0), not the pose it was copied in.
        SceneObject copy = model.Instantiate();
        model.SetActive(false);
        model.SetActive(true);

        copy.Require<Animator>().ApplyPose();
        Assert.Equal(0, ArmAfter(0.05f));
        Assert.Equal(0, animator.GetInteger("State"));
        Assert.Equal(new Vector3(0, 5, 0), copy.Require("body/arm").LocalPosition);
    }

    [Theory]
    [InlineData(PathLoop.Once, 4f)]
    [InlineData(PathLoop.Restart, 1f)]
    [InlineData(PathLoop.BackAndForth, 3f)]
    public void A_path_runs_evenly_and_loops_as_told(PathLoop loop, float afterOneAndAQuarterRuns)
    {
        // In 2.5 seconds a 2 second path of 4 units runs 1.25 times: Once stays at 4, Restart is a
        // quarter into its second run at 1, and BackAndForth has come back a quarter to 3.
        PathAnimation.By(model, new Vector3(4, 0, 0), duration: 2, loop);
        engine.Run(2.5f);
        Assert.Equal(afterOneAndAQuarterRuns, model.Position.X, 0.05f);
    }
}
