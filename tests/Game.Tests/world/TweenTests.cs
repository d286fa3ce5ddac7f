/*
 * Checks tweens by what they leave on one scene object. A test either samples a tween at a chosen
 * factor or runs the stepped host for some seconds, then compares the transform, the callback
 * counts or the errors the host collected. xUnit builds a new instance per test case, so host and
 * object start fresh.
 */
namespace Reefside.Tests;

public sealed class TweenTests : IDisposable
{
    readonly SteppedHost engine = new();
    readonly SceneObject thing = new("thing");

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(UITweener.Method.Linear, 0.25f, 0.25f)]
    [InlineData(UITweener.Method.EaseIn, 0.5f, 0.2929f)]
    [InlineData(UITweener.Method.EaseOut, 0.5f, 0.7071f)]
    [InlineData(UITweener.Method.EaseInOut, 0.25f, 0.0908f)]
    [InlineData(UITweener.Method.BounceIn, 1 / 2.75f, 1f)]
    [InlineData(UITweener.Method.BounceOut, 1 - 1 / 2.75f, 0f)]
    [InlineData(UITweener.Method.Inertia, 0.9f, 1.1f)]
    [InlineData(UITweener.Method.Parab, 0.25f, 0.3313f)]
    public void Each_easing_has_its_own_shape(UITweener.Method method, float factor, float expected)
    {
        // The end comes before the start here: the scale grows from zero to one, so X reads as the
        // eased factor itself. EaseIn at 0.5 gives 1 - sin(45°) = 0.2929.
        var tween = TweenScale.Begin(thing, 1, Vector3.One, Vector3.Zero);
        tween.method = method;
        tween.Sample(factor, false);
        Assert.Equal(expected, thing.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData(UITweener.Style.Once, 1f)]
    [InlineData(UITweener.Style.Loop, 0.25f)]
    [InlineData(UITweener.Style.PingPong, 0.75f)]
    public void Only_a_tween_that_plays_once_ever_finishes_even_while_the_game_is_frozen(UITweener.Style style, float expected)
    {
        Clock.Scale = 0;
        int finished = 0;
        var tween = TweenPosition.Begin(thing, 1, Vector3.Right);
        tween.style = style;
        tween.AddOnFinished(() => finished++);
        // A quarter past the one-second duration tells the styles apart: Once holds at 1, Loop has
        // begun again and is at 0.25, PingPong is on its way back at 0.75.
        engine.Run(1.25f);
        Assert.Equal(expected, thing.Position.X, 0.03f);
        Assert.Equal(style == UITweener.Style.Once ? 1 : 0, finished);
    }

    [Fact]
    public void A_throw_peaks_half_way_and_lands_on_a_target_that_moved()
    {
        var hand = new SceneObject("hand");
        var target = new SceneObject("target") { Position = new Vector3(10, 0, 0) };
        TweenPosition.BeginParabola(thing, 1, hand, target, 3).Sample(0.25f, false);
        Assert.Equal(new Vector3(2.5f, 1.5f, 0), thing.Position);
        // Moved after the throw began, so landing here shows that the end is read from the target,
        // not kept from the start.
        target.Position = new Vector3(4, 0, 4);
        engine.Run(1.2f);
        Assert.Equal(target.Position, thing.Position);
    }

    [Fact]
    public void Restarting_from_a_callback_drops_the_old_callbacks_and_a_failing_one_stops_no_other()
    {
        List<string> calls = [];
        var tween = TweenScale.Begin(thing, 0.1f, Vector3.Zero);
        tween.AddOnFinished(() => throw new InvalidOperationException("broken"));
        tween.AddOnFinished(() =>
        {
            calls.Add("first");
            // Begin reuses the tween already on the object. A callback left over from the first
            // round would log "first" again or add a second error.
            TweenScale.Begin(thing, 0.1f, Vector3.One).AddOnFinished(() => calls.Add("second"));
        });
        engine.Run(1);
        Assert.Equal(["first", "second"], calls);
        Assert.Single(engine.Errors);
        Assert.Single(thing.GetAll<TweenScale>());
    }

    [Fact]
    public void Two_tweens_may_finish_each_other_from_their_callbacks()
    {
        var first = TweenScale.Begin(thing, 0.1f, Vector3.Zero);
        var second = TweenPosition.Begin(thing, 0, Vector3.Right);
        int finishedAgain = 0;
        first.AddOnFinished(() =>
        {
            // Without a duration a tween can finish as soon as it is played, and its callback
            // plays the other; the count of one shows that the chain ends.
            first.duration = 0;
            first.AddOnFinished(() => finishedAgain++);
            second.PlayForward();
        });
        second.AddOnFinished(() => first.PlayForward());
        engine.Run(1);
        Assert.Equal(1, finishedAgain);
        Assert.Empty(engine.Errors);
        Assert.Null(UITweener.current);
    }

    [Fact]
    public void A_components_callback_runs_once_per_finish_and_not_at_all_if_the_component_is_gone()
    {
        var (kept, gone) = (new SceneObject("kept").Add<Listener>(), new SceneObject("gone").Add<Listener>());
        var tween = TweenScale.Begin(thing, 0.1f, Vector3.Zero);
        tween.AddOnFinished(kept.Hear);
        // The same method added twice counts once per finish: two finishes, the second after
        // Toggle, make 2 and not 4.
        tween.AddOnFinished(kept.Hear);
        tween.AddOnFinished(gone.Hear);
        gone.DestroyNow();
        engine.Run(0.3f);
        tween.Toggle();
        engine.Run(0.3f);
        Assert.Equal((2, 0, Vector3.One), (kept.Heard, gone.Heard, thing.LocalScale));
    }

    [Fact]
    public void A_named_method_gets_its_arguments_and_wrong_ones_are_reported()
    {
        var listener = thing.Add<Listener>();
        var record = new EventDelegate(listener, nameof(Listener.HearMany));
        record.parameters![0].value = 5;
        record.Execute();
        // A string does not fit the int parameter: the call is reported to the host instead of
        // throwing here, and Heard stays 5.
        record.parameters[0].value = "five";
        record.Execute();
        Assert.Equal(5, listener.Heard);
        Assert.StartsWith("Error calling Listener.HearMany", Assert.Single(engine.Errors));
    }

    sealed class Listener : Component
    {
        public int Heard;

        public void Hear() => Heard++;

        public void HearMany(int times) => Heard += times;
    }
}
