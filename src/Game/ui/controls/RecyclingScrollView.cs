namespace Reefside.Game;

/// <summary>
/// A vertical list, on a scroll view's object, that keeps cell objects only for the items in its window. A cell is named
/// by its item's index; callbacks get the item's number, which counts from 1.
/// </summary>
public class RecyclingScrollView : Component
{
    readonly Stack<SceneObject> spareCells = [];
    Action<SceneObject, int>? fill;
    Action<SceneObject, int>? clicked;
    Action? reachedEnd;
    short[] itemHeights = [];

    public SceneObject CellTemplate { get; set; } = null!;
    public int CellsPerLine { get; set; } = 1;
    public float Spacing { get; set; }

    /// <summary>Gives each item the height passed to <see cref="ShowList(int, short[])"/> instead of the template's.</summary>
    public bool UsesItemHeights { get; set; }

    /// <summary>Makes the next list start at its top instead of where the last one stood.</summary>
    public bool ClearsOnShow { get; set; }

    /// <summary>The lowest and the highest index in view; -1 when there is none.</summary>
    public int FirstInView { get; private set; } = -1;
    public int LastInView { get; private set; } = -1;

    protected List<Item> Items { get; } = [];
    protected UiRect Content { get; private set; } = null!;
    protected Vector2 CellSize { get; private set; }
    protected Vector2 ContentSize { get; private set; }
    protected float WindowHeight => Owner.Require<UiScrollView>().Viewport.Size.Y;

    protected sealed class Item
    {
        /// <summary>Of its upper left corner, from the content's.</summary>
        public Vector2 Position;
        public float Height;
        public SceneObject? Cell;
    }

    public virtual void Init(Action<SceneObject, int>? callBack, Action<SceneObject, int>? onClickCallBack)
    {
        (fill, clicked) = (callBack, onClickCallBack);
        var scrollView = Owner.Require<UiScrollView>();
        scrollView.Scrolled -= OnScrolled;
        scrollView.Scrolled += OnScrolled;
        Content = scrollView.Content;
        CellSize = CellTemplate.Rect.Size;
        ContentSize = Content.Size;
        PinToUpperLeft(Content, ContentSize);
        CellTemplate.SetActive(false);
    }

    /// <summary>Called each time the last item is scrolled into view.</summary>
    public virtual void AddEndCallBack(Action? callBack) => reachedEnd += callBack;

    public virtual void ShowList(int num)
    {
        Items.ForEach(ReturnCell);
        Items.Clear();
        float top = Spacing, lineHeight = 0;
        for (int index = 0; index < num; index++)
        {
            int column = index % CellsPerLine;
            if (index > 0 && column == 0)
                (top, lineHeight) = (top + lineHeight + Spacing, 0);
            float height = UsesItemHeights && index < itemHeights.Length ? itemHeights[index] : CellSize.Y;
            Items.Add(new Item { Position = new Vector2((CellSize.X + Spacing) * column, -top), Height = height });
            lineHeight = Math.Max(lineHeight, height);
        }
        ContentSize = ContentSize with { Y = top + lineHeight + Spacing };
        Content.SizeDelta = ContentSize with { Y = Math.Max(ContentSize.Y, WindowHeight) };
        float offset = ClearsOnShow ? 0 : Math.Clamp(Content.AnchoredPosition.Y, 0, Content.Size.Y - WindowHeight);
        Content.AnchoredPosition = new Vector2(0, offset);
        ShowItemsInView();
    }

    public virtual void ShowList(int num, short[] sizes)
    {
        itemHeights = sizes;
        ShowList(num);
    }

    public virtual void OnClickCell(SceneObject cell) => clicked?.Invoke(cell, int.Parse(cell.Name) + 1);

    /// <summary>A spare cell object, or a new one.</summary>
    public virtual SceneObject GetPoolsObj()
    {
        SceneObject cell = spareCells.Count > 0 ? spareCells.Pop() : CellTemplate.Instantiate(Content.Owner);
        cell.LocalScale = Vector3.One;
        cell.SetActive(true);
        return cell;
    }

    protected static void PinToUpperLeft(UiRect rect, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = size;
    }

    protected void ShowItemsInView()
    {
        float offset = Content.AnchoredPosition.Y, window = WindowHeight;
        FirstInView = LastInView = -1;
        for (int index = 0; index < Items.Count; index++)
        {
            float top = offset + Items[index].Position.Y;
            if (top > Items[index].Height || top < -window)
            {
                ReturnCell(Items[index]);
                continue;
            }
            if (FirstInView < 0)
                FirstInView = index;
            LastInView = index;
        }
        // Only now, so that the cells that just left are used again.
        for (int index = Math.Max(0, FirstInView); index <= LastInView; index++)
            ShowItem(index);
    }

    void ShowItem(int index)
    {
        Item item = Items[index];
        if (item.Cell is null)
        {
            item.Cell = GetPoolsObj();
            item.Cell.Name = index.ToString();
            PinToUpperLeft(item.Cell.Rect, CellSize with { Y = item.Height });
            fill?.Invoke(item.Cell, index + 1);
        }
        item.Cell.Rect.AnchoredPosition = item.Position;
    }

    void ReturnCell(Item item)
    {
        if (item.Cell is null)
            return;
        item.Cell.SetActive(false);
        spareCells.Push(item.Cell);
        item.Cell = null;
    }

    void OnScrolled(Vector2 position)
    {
        int lastBefore = LastInView;
        ShowItemsInView();
        if (LastInView != lastBefore && LastInView == Items.Count - 1)
            reachedEnd?.Invoke();
    }
}
