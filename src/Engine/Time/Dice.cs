namespace Reefside.Engine;

/// <summary>The random source of the game's rules, seeded by the host so that a run can be repeated.</summary>
public static class Dice
{
    static Random? rules;
    static Random? cosmetic;

    /// <summary>For looks only: drawing from it never changes what happens in the game.</summary>
    public static Random Cosmetic => cosmetic ??= new Random(Runtime.Host.Seed + 1);

    public static float Value => Rules.NextSingle();
    public static Vector2 InsideUnitCircle => Inside(new Vector3(1, 1, 0)).XY;
    public static Vector3 InsideUnitSphere => Inside(Vector3.One);

    static Random Rules => rules ??= new Random(Runtime.Host.Seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max >= min ? Rules.Next(min, max) : Rules.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    static Vector3 Inside(Vector3 axes)
    {
        while (true)
        {
            Vector3 point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f)) * axes;
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
