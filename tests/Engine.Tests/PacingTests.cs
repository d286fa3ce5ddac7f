/*
 * Checks how FramePacer turns the time between drawn pictures into frames of a fixed length. The
 * Picture helper reports one picture's duration and then steps the pacer until no frame is due;
 * the tests read the outcome from Clock or from a probe that runs in each frame.
 */
namespace Reefside.Tests;

public sealed class PacingTests : IDisposable
{
    readonly SteppedHost engine = new();
    readonly FramePacer pacer = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Pictures of one length after another, and what a second of them brings: frames, game time and real time.</summary>
    [Theory]
    [InlineData(60, 60, 60, 1)]
    [InlineData(8, 60, 60, 1)]
    [InlineData(8, 30, 30, 1)]
    [InlineData(25, 60, 60, 1)]
    [InlineData(2, 60, 30, 0.5)]
    public void However_slowly_the_pictures_come_a_second_runs_the_target_rate_up_to_a_quarter_second_a_picture(
        int pictures, int target, int frames, double gameSeconds)
    {
        // At 25 pictures a second each is worth 2.4 frames, so the rest must be carried over to
        // reach 60. Two pictures of half a second count for a quarter each, which gives 30 frames
        // and 0.5 seconds of game time, while real time still reaches 1.
        App.TargetFrameRate = target;
        for (int i = 0; i < pictures; i++)
            Picture(1.0 / pictures);

        Assert.Equal(frames, Clock.Frame);
        Assert.Equal(pictures, Clock.DrawnFrames);
        Assert.Equal(gameSeconds, Clock.ExactTime, 1e-4);
        Assert.Equal(1, Clock.ExactRealTime, 1e-4);
        Assert.Equal(1f / target, Clock.Delta, 1e-6);
    }

    [Fact]
    public void Time_away_counts_as_real_time_and_brings_no_frames()
    {
        Picture(1.0 / 60);
        // The 5 seconds are added to real time only; the two pictures around them bring one frame
        // each.
        pacer.Hold(5);
        Picture(1.0 / 60);

        Assert.Equal(2, Clock.Frame);
        Assert.Equal(2.0 / 60, Clock.ExactTime, 1e-4);
        Assert.Equal(5 + 2.0 / 60, Clock.ExactRealTime, 1e-4);
    }

    /// <summary>What happened between two pictures reaches the frames in turn: a quick click begins and ends, a held drag moves then rests.</summary>
    [Fact]
    public void Each_frame_between_two_pictures_reads_the_pointer_in_turn()
    {
        List<string> phases = [];
        new SceneObject("hand").Add<Probe>().Handler = () => phases.Add(Controls.TouchCount > 0 ? $"{Controls.Touch(0).Phase}" : "-");
        App.TargetFrameRate = 30;
        // At 30 frames a second a picture of 0.1 seconds brings three frames. This one gets the
        // probe running, and its entries are cleared so that only the nine frames below are
        // compared.
        Picture(0.1);
        phases.Clear();

        Controls.Feed.SetButton(0, true);
        Controls.Feed.SetButton(0, false);
        Picture(0.1);
        // The button stays down from here on, so the touch rests for two frames, moves once in the
        // next picture and rests again.
        Controls.Feed.SetButton(0, true);
        Picture(0.1);
        Controls.Feed.MovePointer(new Vector2(40, 0));
        Picture(0.1);

        Assert.Equal("Began Ended - Began Stationary Stationary Moved Stationary Stationary", string.Join(' ', phases));
    }

    void Picture(double seconds)
    {
        pacer.Drawn(seconds);
        while (pacer.IsDue)
            pacer.Step();
    }
}
