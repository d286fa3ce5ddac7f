namespace Reefside.Game;

/// <summary>Saved counters stop at the largest value they can hold, instead of wrapping below zero and being cleared.</summary>
public static class Counting
{
    public static int Plus(this int count, long more) => int.CreateSaturating(count + more);
}
