using Reefside.Content;

namespace Reefside.Tests;

public sealed class StallTests
{
    /// <summary>
    /// The camera looks north and 45 degrees down, so whatever stands south of the player hides him up to its own height behind it.
    /// A player on the walk behind the first island's stalls, one step clear of the back, must still show his head over them.
    /// </summary>
    [Fact]
    public void A_player_just_behind_a_stall_on_the_first_island_shows_his_head_over_it()
    {
        const float Back = 1.5f, Step = 1, HeadHeight = 2;
        var beach = new PalmBeach();
        Mesh stall = Fixtures.Stall(Emblems.Crown(), Palette.Gem, beach.Look.Frame, beach.Style.StallRoof(Palette.Gem)).ToMesh("stall");

        float eyeZ = Back + Step;
        Vector3 highest = stall.Positions.MaxBy(p => p.Y - (HeadHeight + eyeZ - p.Z));
        Assert.True(highest.Y < HeadHeight + eyeZ - highest.Z, $"The stall rises to {highest.Y:0.00} at z {highest.Z:0.00}");
    }
}
