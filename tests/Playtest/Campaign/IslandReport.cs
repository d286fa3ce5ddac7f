/*
 * Gathers the pacing of one island while it is played. CatchUp moves the clock, and PondBought
 * then books the time since the previous pond, so CatchUp has to come first or the wait is
 * measured to an older moment.
 */
namespace Reefside.Playtest;

/// <summary>The pacing of one island: how long it took, what it earned, and how far apart its ponds were.</summary>
public sealed class IslandReport(int island, double beganAt)
{
    readonly List<double> pondWaits = [];
    readonly double beganAt = beganAt;

    public int Island => island;

    public long Earned { get; set; }

    public double Minutes { get; private set; }

    public double? TutorialMinutes { get; set; }

    public string Upgrades { get; set; } = "";

    public int PondsBought => pondWaits.Count;

    /// <summary>
    /// The waits add up to the moment of the last purchase: at minute 9, after waits of 3 and 4,
    /// this gives 2.
    /// </summary>
    public double MinutesSinceLastPond => Minutes - pondWaits.Sum();

    public void CatchUp(double seconds) => Minutes = (seconds - beganAt) / 60;

    public void PondBought() => pondWaits.Add(MinutesSinceLastPond);

    public override string ToString() =>
        $"island {Island}: {Minutes,5:0.0} min, earned {Earned,8} ({Earned / Minutes,6:0} a minute), {Upgrades}, "
        + $"minutes to each pond {string.Join(' ', pondWaits.Select(wait => $"{wait:0.0}"))}, then {MinutesSinceLastPond:0.0} to leave"
        + (TutorialMinutes is { } tutorial ? $"; the tutorial ended after {tutorial:0.0} min" : "");
}
