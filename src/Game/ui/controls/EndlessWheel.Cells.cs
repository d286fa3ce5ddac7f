/*
 * Builds the wheel's cells and reuses them as it scrolls. Refresh replaces them all, measures the
 * list and creates only showNum cells; Recycle then carries a cell that has left the window to the
 * other end and has it refilled through onRefreshCell. The cells list stays in index order, and
 * startIndex and endIndex bound what it shows. DrawOnTop relies on those bounds to stack the cells
 * around the selection.
 */
namespace Reefside.Game;

public partial class EndlessWheel
{
    const string MaskName = "Mask";

    /// <summary>
    /// Needs Init first, for scrollRect. Zero or fewer items leave the wheel empty, which the drag
    /// and physics handlers check for.
    /// </summary>
    public void Refresh(int num)
    {
        RemoveCells();
        if (num <= 0)
            return;
        scrollContent = scrollRect.Content;
        scrollRectTrans = Owner.Rect;
        cellSize = fixedCellSize > 0 ? fixedCellSize : Along(cellTemp.Rect.Size);
        totalNum = num;
        // A window of 500 with cells of 100 and a space of 20 gives 520 / 120, rounded up to 5
        // cells, or fewer if the list is shorter.
        showNum = Math.Min(Maths.CeilToInt((WindowLength + cellSpace) / Step), num);
        endIndex = showNum - 1;
        // Room at both ends lets the first and the last cell reach the middle.
        totalSize = Step * num - cellSpace + WindowLength - cellSize;
        SizeContent();
        for (int index = 0; index < showNum; index++)
            AddCell(index);
        // A second loop, so that a callback finds the whole first batch already in cells and
        // indexObjs.
        for (int index = 0; index < showNum; index++)
        {
            SetCellMask(cells[index]);
            onRefreshCell?.Invoke(cells[index], index);
        }
        DrawOnTop(0);
    }

    /// <summary>A template may bring a "Mask" image of its own, to dim a shape that is no rectangle.</summary>
    public void SetCellMask(SceneObject cell)
    {
        if (cell.Find(MaskName)?.Get<UiImage>() is not { } veil)
        {
            veil = new SceneObject(MaskName, cell) { Layer = cell.Layer }.Add<UiImage>();
            veil.Rect.AnchorMin = Vector2.Zero;
            veil.Rect.AnchorMax = Vector2.One;
            veil.Rect.OffsetMin = veil.Rect.OffsetMax = Vector2.Zero;
            veil.Color = Color.Black.WithAlpha(0);
        }
        maskDict[cell] = veil;
    }

    void RemoveCells()
    {
        foreach (SceneObject cell in cells)
            cell.Destroy();
        cells.Clear();
        indexObjs.Clear();
        maskDict.Clear();
        (startIndex, endIndex) = (0, -1);
    }

    /// <summary>
    /// Pins the content to the list's start and notes the position it then has, which MiddleIndex
    /// counts from. Ten cells in the example above make totalSize 1580 and zeroPosX 540; cell 0
    /// lies at -540 in the content, and so in the middle of the window.
    /// </summary>
    void SizeContent()
    {
        scrollContent.AnchorMin = horizontal ? Vector2.Zero : Vector2.UnitY;
        scrollContent.AnchorMax = horizontal ? Vector2.UnitY : Vector2.One;
        scrollContent.OffsetMin = horizontal ? Vector2.Zero : new Vector2(0, -totalSize);
        scrollContent.OffsetMax = horizontal ? new Vector2(totalSize, 0) : Vector2.Zero;
        if (horizontal)
            zeroPosX = (totalSize - WindowLength) / 2;
        else
            zeroPosY = (WindowLength - totalSize) / 2;
    }

    void AddCell(int index)
    {
        SceneObject cell = cellTemp.Instantiate(scrollContent.Owner);
        cell.Name = index.ToString();
        cell.SetActive(true);
        Vector2 across = horizontal ? new Vector2(0, cellOffsetY) : new Vector2(cellOffsetX, 0);
        cell.LocalPosition = (across + Onward * ((WindowLength - totalSize) / 2 + index * Step)).WithZ(0);
        cells.Add(cell);
        indexObjs[index] = cell;
    }

    /// <summary>Moves the cell that has left the window at one end round to the other.</summary>
    void Recycle(bool towardEnd)
    {
        int sign = towardEnd ? 1 : -1;
        SceneObject cell = towardEnd ? cells[0] : cells[^1];
        Vector2 content = scrollContent.Owner.LocalPosition.XY, behind = -sign * Onward;
        // Measured from the middle of the window: the cell is out once its centre is more than
        // half a window and half a cell away, 300 in the example.
        bool hasLeft = Vector2.Dot(cell.LocalPosition.XY + content, behind) > (WindowLength + cellSize) / 2;
        bool canScrollOn = Vector2.Dot(content, behind) < (totalSize - WindowLength) / 2;
        if (!hasLeft || !canScrollOn || (towardEnd ? endIndex >= totalNum - 1 : startIndex <= 0))
            return;
        // Moves on by the length of all the shown cells. With 5 cells and a step of 120, cell 0
        // goes from -540 to 60, which is the place of index 5.
        cell.LocalPosition -= (behind * showNum * Step).WithZ(0);
        cells.Remove(cell);
        cells.Insert(towardEnd ? cells.Count : 0, cell);
        startIndex += sign;
        endIndex += sign;
        int index = towardEnd ? endIndex : startIndex;
        indexObjs[index] = cell;
        onRefreshCell?.Invoke(cell, index);
        DrawOnTop(curSelectIndex);
    }

    /// <summary>
    /// Works outward from the selection, putting each farther cell behind the nearer ones. With 0
    /// to 4 shown and 2 selected, the order becomes 4, 3, 0, 1, 2, the last on top.
    /// </summary>
    void DrawOnTop(int selected)
    {
        for (int index = selected - 1; index >= startIndex; index--)
            indexObjs.GetValueOrDefault(index)?.MoveToFirst();
        for (int index = selected + 1; index <= endIndex; index++)
            indexObjs.GetValueOrDefault(index)?.MoveToFirst();
        if (indexObjs.TryGetValue(selected, out SceneObject? cell))
            cell.MoveToLast();
        else
            Debugs.LogError("no selectIndex:" + selected);
    }
}
