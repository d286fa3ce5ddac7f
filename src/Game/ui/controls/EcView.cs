/*
 * Opens one shared tips panel under the line of the tapped cell and pushes the later lines down to
 * make room. Init must run first, since it measures the panel; ShowList then starts each list
 * closed. OnClickCell works out the open state, places panel, content and arrow, has MakeRoomAbove
 * move the items, and only then passes the tap on to the base class.
 */
namespace Reefside.Game;

/// <summary>A recycling list in which a tapped cell opens a tips panel below its line.</summary>
public class EcView : BaseCircularScrollView
{
    /// <summary>A child of the scroll view's content.</summary>
    public SceneObject m_ExpandTips = null!;

    public SceneObject? m_Arrow;
    public float m_TipsSpacing;
    public float m_ExpandTipsHeight;
    public bool m_IsExpand;
    public string? lastClickCellName;

    public override void Init(Action<SceneObject, int>? callBack, Action<SceneObject, int>? onClickCallBack)
    {
        base.Init(callBack, onClickCallBack);
        m_ExpandTips.SetActive(false);
        m_ExpandTipsHeight = m_ExpandTips.Rect.Size.Y;
        PinToUpperLeft(m_ExpandTips.Rect, ContentSize with { Y = m_ExpandTipsHeight });
        if (m_Arrow.OrNull()?.Rect is not { } arrow)
            return;
        // Measured from the left edge, the arrow's centre can be set to the cell's X plus half a
        // cell in OnClickCell.
        arrow.Pivot = new Vector2(0.5f);
        arrow.AnchorMin = arrow.AnchorMax = new Vector2(0, 0.5f);
    }

    public override void ShowList(int num)
    {
        base.ShowList(num);
        lastClickCellName = null;
        m_IsExpand = false;
        ClearsOnShow = true;
        m_ExpandTips.SetActive(false);
    }

    public override void OnClickCell(SceneObject cell)
    {
        // A second tap on the open cell closes the panel; a tap on another cell keeps it open and
        // moves it there.
        m_IsExpand = !m_IsExpand || cell.Name != lastClickCellName;
        lastClickCellName = cell.Name;
        int panelLine = int.Parse(cell.Name) / CellsPerLine + 1;
        m_ExpandTips.SetActive(m_IsExpand);
        m_ExpandTips.LocalPosition = new Vector3(0, -(m_TipsSpacing + (Spacing + CellSize.Y) * panelLine), 0);
        float height = ContentSize.Y + (m_IsExpand ? m_ExpandTipsHeight + m_TipsSpacing : 0);
        Content.SizeDelta = ContentSize with { Y = Math.Max(height, WindowHeight) };
        if (m_Arrow.OrNull()?.Rect is { } arrow)
            arrow.AnchoredPosition = arrow.AnchoredPosition with { X = cell.LocalPosition.X + CellSize.X / 2 };
        MakeRoomAbove(panelLine);
        base.OnClickCell(cell);
    }

    void MakeRoomAbove(int panelLine)
    {
        float gap = m_IsExpand ? m_ExpandTipsHeight + 2 * m_TipsSpacing - Spacing : 0;
        for (int index = 0; index < Items.Count; index++)
        {
            int line = index / CellsPerLine;
            Items[index].Position.Y = -(CellSize.Y * line + Spacing * (line + 1) + (line >= panelLine ? gap : 0));
        }
        ShowItemsInView();
    }
}
