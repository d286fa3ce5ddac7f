/*
 * Tracks which cell is in the middle of the window and brings it to rest there. Init comes first,
 * then Refresh, which supplies the cells and measurements that the rest depends on. While
 * dragging, OnDrag updates the selection and recycles cells; OnEndDrag sets a target, and
 * OnPhysicsStep glides the content to it. Both axes share this code through Along and Onward, with
 * separate targets and zero positions for each.
 */
namespace Reefside.Game;

/// <summary>Turns a scroll view into a picker: a few recycled cells show a long list, and the one in the middle is the selection.</summary>
public partial class EndlessWheel : Component, IEndDrag, IDrag
{
    const float GlidePerStep = 0.1f;
    const float HorizontalArrival = 0.01f;
    const float VerticalArrival = 0.0001f;
    const float RestDistance = 0.01f;
    const float SmallestScale = 0.3f;
    const float DarkestVeil = 0.7f;

    /// <summary>A cell's length along the axis; 0 takes the template's.</summary>
    public float fixedCellSize;

    public float cellSpace;

    /// <summary>The scale of a cell one cell's length from the middle.</summary>
    public float scaleRate = 0.6f;

    /// <summary>The brightness of a cell one cell's length from the middle.</summary>
    public float maskRadio = 0.6f;

    public float cellOffsetX;
    public float cellOffsetY;
    public float speed = 1;
    public SceneObject cellTemp = null!;
    public float cellSize;
    public UiScrollView scrollRect = null!;
    public float totalSize;
    public UiRect scrollContent = null!;
    public UiRect scrollRectTrans = null!;
    public int showNum;
    public float tagetY;
    public float tagetX;
    public float zeroPosY;
    public float zeroPosX;
    public bool dragEnd;
    public readonly Dictionary<int, SceneObject> indexObjs = [];
    public int startIndex;
    public int endIndex;
    public int totalNum;
    /// <summary>
    /// Starts at no cell's index, so that the first selection of cell 0 is reported too.
    /// </summary>
    public int curSelectIndex = -1;
    public bool isMoving;
    public Vector3 lastConentPos;
    public Action<SceneObject, int>? onRefreshCell;
    public Action<SceneObject, int>? onSelectIndex;
    public readonly Dictionary<SceneObject, UiImage> maskDict = [];
    public List<SceneObject> cells = [];

    public bool horizontal => scrollRect.Horizontal;

    float Step => cellSize + cellSpace;

    /// <summary>The way in which the indices rise: to the right, or down.</summary>
    Vector2 Onward => horizontal ? Vector2.UnitX : -Vector2.UnitY;

    float WindowLength => Along(scrollRectTrans.Size);

    float ContentPosition => Along(scrollContent.Owner.LocalPosition.XY);

    /// <summary>
    /// How many steps the content has moved from its starting place, rounded to the nearest cell.
    /// Indices rise as the content moves left or up, hence the swapped subtraction. With zeroPosX
    /// 540, a step of 120 and the content at 400, 140 / 120 rounds to 1.
    /// </summary>
    int MiddleIndex => Maths.RoundToInt((horizontal ? zeroPosX - ContentPosition : ContentPosition - zeroPosY) / Step);

    public void Init(Action<SceneObject, int>? onRefreshCell, Action<SceneObject, int>? onSelectIndex)
    {
        this.onRefreshCell = onRefreshCell;
        this.onSelectIndex = onSelectIndex;
        cellTemp.SetActive(false);
        scrollRect = Owner.Require<UiScrollView>();
        scrollRect.Movement = ScrollMovement.Clamped;
        // Inertia would go on moving the content after a drag, against the glide.
        scrollRect.Inertia = false;
    }

    /// <summary>
    /// Only sets the target and starts the glide; the content moves in later physics steps, and a
    /// drag before it arrives cancels it. Refresh must have run, since the step and zero position
    /// come from there.
    /// </summary>
    public void ScrollToCell(int index)
    {
        if (horizontal)
            tagetX = zeroPosX - Step * index;
        else
            tagetY = zeroPosY + Step * index;
        dragEnd = true;
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        // Until Refresh has made cells, scrollContent is unset and there is no middle to work out.
        if (cells.Count > 0)
            ScrollToCell(MiddleIndex);
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (cells.Count == 0)
            return;
        dragEnd = false;
        Select(MiddleIndex);
        float movement = Vector2.Dot(e.Delta, Onward);
        // Dragging left or up goes against Onward and brings on later cells, so a negative
        // movement recycles toward the end.
        if (movement != 0)
            Recycle(towardEnd: movement < 0);
    }

    protected override void OnPhysicsStep()
    {
        if (cells.Count == 0)
            return;
        if (dragEnd)
            Glide();
        isMoving = Vector3.Distance(scrollContent.Owner.LocalPosition, lastConentPos) > RestDistance;
        if (isMoving)
            ShrinkAndDim();
    }

    float Along(Vector2 vector) => horizontal ? vector.X : vector.Y;

    /// <summary>
    /// Covers a fixed share of the remaining distance in each step, so it slows as it nears: at
    /// speed 1, 100 left becomes 90, then 81. The glide ends once the distance is within the axis's
    /// arrival limit. Passing cells are selected on the way, so onSelectIndex can run several times
    /// in one glide.
    /// </summary>
    void Glide()
    {
        float from = ContentPosition, target = horizontal ? tagetX : tagetY;
        dragEnd = MathF.Abs(from - target) > (horizontal ? HorizontalArrival : VerticalArrival);
        if (dragEnd)
        {
            float to = Maths.Lerp(from, target, speed * GlidePerStep);
            // Far from the origin the last steps are smaller than a float can tell apart, and the glide would never end.
            if (to == from && speed > 0)
                to = target;
            Vector3 position = scrollContent.Owner.LocalPosition;
            scrollContent.Owner.LocalPosition = horizontal ? position.WithX(to) : position.WithY(to);
            Select(MiddleIndex);
        }
        // Horizontal content moves left, to smaller values, to reach later cells; vertical content
        // moves up, to larger ones.
        Recycle(towardEnd: horizontal ? from > target : from < target);
    }

    /// <summary>
    /// Does nothing for the current selection or for an index without a cell, so onSelectIndex runs
    /// only on a change. The new index and drawing order are set before it is called.
    /// </summary>
    void Select(int index)
    {
        if (index == curSelectIndex || indexObjs.GetValueOrDefault(index).OrNull() is not { } cell)
            return;
        curSelectIndex = index;
        DrawOnTop(index);
        onSelectIndex?.Invoke(cell, index);
    }

    void ShrinkAndDim()
    {
        float length = fixedCellSize > 0 ? fixedCellSize : cellSize;
        foreach (SceneObject cell in cells)
        {
            float cellsAway = MathF.Abs(Along((cell.Position - Owner.Position).XY)) / length;
            // With the default rates, a cell one length from the middle gets scale 0.6 and a veil
            // of 0.4. At two lengths the sums give 0.2 and 0.8, which the limits hold at 0.3 and
            // 0.7.
            cell.LocalScale = new Vector3(Math.Max(1 - (1 - scaleRate) * cellsAway, SmallestScale));
            if (maskDict.TryGetValue(cell, out UiImage? veil))
                veil.Color = veil.Color.WithAlpha(Math.Min((1 - maskRadio) * cellsAway, DarkestVeil));
        }
    }
}
