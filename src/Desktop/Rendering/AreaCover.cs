namespace Reefside.Desktop;

/// <summary>A part of the shadow map, min x, y, max x, y, and the height on the map's scale up to which it darkens what lies there.</summary>
readonly record struct MapArea(Vector4 Rectangle, float Top);

/// <summary>
/// Tells at once whether a rectangle of the shadow map, at some height, is reached by any of many areas, by cells of a grid laid
/// over them all: now and then it says yes where a rectangle only comes near one, never no where one reaches it.
/// </summary>
sealed class AreaCover
{
    const int Cells = 128;
    const int CellsPerBlock = 8;
    const int Blocks = Cells / CellsPerBlock;
    // Larger rectangles are answered by blocks of cells.
    const int MostCellsLookedAt = 64;

    // The highest top of the areas that reach each cell, and each block of cells.
    readonly float[] tops = new float[Cells * Cells];
    readonly float[] blockTops = new float[Blocks * Blocks];
    Vector2 origin;
    Vector2 cellsPerUnit;
    bool isEmpty = true;

    public void Cover(ReadOnlySpan<MapArea> areas)
    {
        isEmpty = areas.IsEmpty;
        if (isEmpty)
        {
            return;
        }
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (MapArea area in areas)
        {
            (min, max) = (Vector2.Min(min, new Vector2(area.Rectangle.X, area.Rectangle.Y)), Vector2.Max(max, new Vector2(area.Rectangle.Z, area.Rectangle.W)));
        }
        origin = min;
        cellsPerUnit = new Vector2(Cells) / Vector2.Max(max - min, new Vector2(1e-6f));
        Array.Fill(tops, float.NegativeInfinity);
        Array.Fill(blockTops, float.NegativeInfinity);
        foreach (MapArea area in areas)
        {
            if (TryCellsOf(area.Rectangle, out int left, out int bottom, out int right, out int top))
            {
                for (int y = bottom; y <= top; y++)
                {
                    for (int x = left; x <= right; x++)
                    {
                        ref float cell = ref tops[y * Cells + x];
                        cell = Math.Max(cell, area.Top);
                        ref float block = ref blockTops[y / CellsPerBlock * Blocks + x / CellsPerBlock];
                        block = Math.Max(block, area.Top);
                    }
                }
            }
        }
    }

    /// <param name="lowest">The lowest height, on the map's scale, of what lies in the rectangle.</param>
    public bool Reaches(in Vector4 rectangle, float lowest)
    {
        if (isEmpty || !TryCellsOf(rectangle, out int left, out int bottom, out int right, out int top))
        {
            return false;
        }
        if ((right - left + 1) * (top - bottom + 1) > MostCellsLookedAt)
        {
            for (int y = bottom / CellsPerBlock; y <= top / CellsPerBlock; y++)
            {
                for (int x = left / CellsPerBlock; x <= right / CellsPerBlock; x++)
                {
                    if (blockTops[y * Blocks + x] > lowest)
                    {
                        return true;
                    }
                }
            }
            return false;
        }
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (tops[y * Cells + x] > lowest)
                {
                    return true;
                }
            }
        }
        return false;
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
