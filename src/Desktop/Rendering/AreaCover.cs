namespace Reefside.Desktop;

/// <summary>
/// Tells at once whether a rectangle meets any of many areas, by cells of a grid laid over them all: now and then it says yes
/// where a rectangle only comes near one, never no where it meets one. Rectangles are given as min x, y, max x, y.
/// </summary>
sealed class AreaCover
{
    const int Cells = 128;

    // How many cells from the grid's corner up to each cell are touched by areas, counting each cell once an area.
    readonly int[] sums = new int[(Cells + 1) * (Cells + 1)];
    Vector2 origin;
    Vector2 cellsPerUnit;
    bool isEmpty = true;

    public void Cover(ReadOnlySpan<Vector4> areas)
    {
        isEmpty = areas.IsEmpty;
        if (isEmpty)
        {
            return;
        }
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (Vector4 area in areas)
        {
            (min, max) = (Vector2.Min(min, new Vector2(area.X, area.Y)), Vector2.Max(max, new Vector2(area.Z, area.W)));
        }
        origin = min;
        cellsPerUnit = new Vector2(Cells) / Vector2.Max(max - min, new Vector2(1e-6f));
        Array.Clear(sums);
        foreach (Vector4 area in areas)
        {
            if (TryCellsOf(area, out int left, out int bottom, out int right, out int top))
            {
                for (int y = bottom; y <= top; y++)
                {
                    for (int x = left; x <= right; x++)
                    {
                        sums[(y + 1) * (Cells + 1) + x + 1] = 1;
                    }
                }
            }
        }
        for (int y = 1; y <= Cells; y++)
        {
            for (int x = 1; x <= Cells; x++)
            {
                int at = y * (Cells + 1) + x;
                sums[at] += sums[at - 1] + sums[at - Cells - 1] - sums[at - Cells - 2];
            }
        }
    }

    public bool Touches(in Vector4 rectangle)
    {
        if (isEmpty || !TryCellsOf(rectangle, out int left, out int bottom, out int right, out int top))
        {
            return false;
        }
        const int Row = Cells + 1;
        return sums[(top + 1) * Row + right + 1] - sums[bottom * Row + right + 1] - sums[(top + 1) * Row + left] + sums[bottom * Row + left] > 0;
    }

    /// <summary>The cells a rectangle lies in, if it lies in the grid at all.</summary>
    bool TryCellsOf(in Vector4 rectangle, out int left, out int bottom, out int right, out int top)
    {
        Vector2 low = (new Vector2(rectangle.X, rectangle.Y) - origin) * cellsPerUnit;
        Vector2 high = (new Vector2(rectangle.Z, rectangle.W) - origin) * cellsPerUnit;
        (left, bottom, right, top) = ((int)Math.Max(0, MathF.Floor(low.X)), (int)Math.Max(0, MathF.Floor(low.Y)),
            (int)Math.Min(Cells - 1, MathF.Floor(high.X)), (int)Math.Min(Cells - 1, MathF.Floor(high.Y)));
        return high.X >= 0 && high.Y >= 0 && low.X <= Cells && low.Y <= Cells && left <= right && bottom <= top;
    }
}
