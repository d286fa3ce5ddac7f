/*
 * Plays one seed twice and compares the deeds told and the closing fingerprint, so that chance
 * from outside the seed shows as a difference.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_seed_plays_the_same_way_twice_so_that_a_failure_can_be_followed()
    {
        List<string> Deeds()
        {
            List<string> deeds = [];
            MonkeyVerdict verdict = new MonkeyRun(Seed: 5, Minutes: 3) { Narrator = deeds.Add }.Play();
            Assert.Null(verdict.Failure);
            return [.. deeds, verdict.Fingerprint];
        }
        Assert.Equal(Deeds(), Deeds());
    }
}
