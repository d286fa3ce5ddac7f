namespace Reefside.Engine;

public enum UiAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class UiAlignments
{
    /// <summary>The alignment as a point of the unit square, (0, 0) at the lower left.</summary>
    public static Vector2 ToPivot(this UiAlignment alignment) => new((int)alignment % 3 * 0.5f, 1 - (int)alignment / 3 * 0.5f);
}
