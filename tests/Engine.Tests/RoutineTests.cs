/*
 * Checks when routines and timed calls resume, by stepping a host and reading the marks they
 * leave. Mark waits once and then notes its name with the current frame number, so the list shows
 * both the time and the order. At 60 frames a second, half a real second is frame 30.
 */
namespace Reefside.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly SteppedHost engine = new();
    readonly Probe probe = new SceneObject().Add<Probe>();
    readonly List<string> marks = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Waits_end_on_their_own_clock_and_equal_ones_in_order()
    {
        // One wait object serves three routines, so it must not be used up by the first of them.
        Wait shared = Wait.Seconds(0.5f);
        foreach (string name in (string[])["a", "b", "c"])
            probe.StartRoutine(Mark(name, shared));
        probe.StartRoutine(Mark("real", Wait.RealSeconds(0.5f)));
        probe.StartRoutine(Mark("nested", Mark("inner", null)));
        probe.StartRoutine(Mark("end", Wait.EndOfFrame));
        probe.StartRoutine(Mark("until", Wait.Until(() => Clock.Frame == 10)));
        // Set after the routines have started, yet it counts: 0.5 scaled seconds at half speed
        // take one real second, so a, b and c end at frame 60 and "real" at 30.
        Clock.Scale = 0.5f;

        engine.Run(2);

        Assert.Equal(["inner@1", "nested@1", "end@1", "until@10", "real@30", "a@60", "b@60", "c@60"], marks);
    }

    [Fact]
    public void Deactivation_kills_routines_but_not_timed_calls()
    {
        probe.StartRoutine(Mark("routine", Wait.Seconds(1)));
        probe.CallRepeating(0.5f, 1, () => marks.Add($"call@{Clock.Frame}"));
        // Going inactive ends the routine for good; coming back does not revive it.
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        probe.Owner.Destroy(2);

        engine.Run(4);

        // The calls fall at 0.5 and 1.5 seconds; the next, at 2.5, comes after the owner's
        // destruction at 2.
        Assert.Equal(["call@30", "call@90"], marks);
    }

    [Fact]
    public void A_routine_may_stop_itself()
    {
        Routine? self = null;
        self = probe.StartRoutine(Steps());

        engine.Step(5);

        Assert.Equal(["first", "rest of the step"], marks);

        IEnumerator Steps()
        {
            marks.Add("first");
            yield return null;
            // Stands after the first yield, by which time StartRoutine has returned and self is
            // set.
            probe.StopRoutine(self);
            marks.Add("rest of the step");
            yield return null;
            marks.Add("never");
        }
    }

    [Fact]
    public void A_new_host_starts_afresh_and_repeats_the_same_draws()
    {
        int[] first = [Dice.Range(0, 1000), Dice.Range(0, 1000)];
        probe.StartRoutine(Mark("old", null));

        // Opened while the first host is still there: the pending "old" routine and the probe's
        // object must be gone, and the dice must begin their sequence again.
        using var second = new SteppedHost();
        second.Step();

        Assert.Equal(first, (int[])[Dice.Range(0, 1000), Dice.Range(0, 1000)]);
        Assert.Empty(marks);
        Assert.Empty(Scene.Roots);
    }

    IEnumerator Mark(string name, object? wait)
    {
        yield return wait;
        marks.Add($"{name}@{Clock.Frame}");
    }
}
