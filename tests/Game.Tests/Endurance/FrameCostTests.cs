using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>
/// What runs every frame builds nothing, or the collector would stop the game now and then; at the fullest a crowd, bubbles, labels
/// and the HUD all run. Counted in bytes, which unlike time does not depend on how busy the machine is.
/// </summary>
public sealed class FrameCostTests
{
    const int SteadyFrames = 300;
    const long MostBytesInOrdinaryFrame = 4 * 1024;

    [Fact]
    public void An_ordinary_frame_of_the_crowded_last_island_allocates_under_4_KB()
    {
        using PlayedGame game = CrowdedIsland.Start();
        FrameSamples frames = FrameSamples.Take(SteadyFrames, () => game.Step());
        Assert.True(frames.MedianBytes < MostBytesInOrdinaryFrame,
            $"An ordinary frame of the crowd allocated {frames.MedianBytes / 1024.0:0.00} KB, {frames.MeanBytes / 1024.0:0.00} KB on average");
    }
}
