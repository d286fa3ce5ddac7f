namespace Reefside.Game;

/// <summary>One prize of the strip. Its weight is the running total up to and including this entry.</summary>
public record struct WheelRandomBonus(int id, int num, int weight)
{
    public override readonly string ToString() => $"{id},{num},{weight}";
}
