/*
 * Places a rectangle's children in a row, a column or a grid, and reports the size they would
 * like. UiLayout calls Arrange when Fingerprint differs from the last arrangement; Arrange takes
 * Members, aligns their Extent within Room and hands each corner to Put. Corners run rightward and
 * downward until Put turns them into anchored positions, where up is positive.
 */
using System.Runtime.CompilerServices;

namespace Reefside.Engine;

public record struct UiPadding(float Left, float Right, float Top, float Bottom)
{
    public UiPadding(float all) : this(all, all, all, all)
    {
    }

    public readonly Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Places its active children, in order, from its upper left corner.</summary>
public abstract class UiLayoutGroup : UiLayout, IUiMeasured
{
    /// <summary>
    /// Refilled by each call of Members, so its result is good only until the next call, and
    /// reading PreferredWidth makes one.
    /// </summary>
    readonly List<UiRect> members = [];

    public UiPadding Padding { get; set; }
    public UiAlignment Alignment { get; set; }

    public float PreferredWidth => Extent(Members()).X + Padding.Total.X;
    public float PreferredHeight => Extent(Members()).Y + Padding.Total.Y;

    private protected Vector2 Room => Owner.Rect.Size - Padding.Total;

    /// <summary>The alignment as the share of spare room that goes to the left and above.</summary>
    private protected Vector2 Lead => new(Alignment.ToPivot().X, 1 - Alignment.ToPivot().Y);

    /// <summary>
    /// Must cover the subclass's own properties that Extent and Arrange read; one left out could
    /// change without a new arrangement.
    /// </summary>
    private protected abstract int Settings { get; }

    internal int ChildrenFingerprint()
    {
        int digest = HashCode.Combine(Padding, Alignment, Settings);
        // Members are hashed by identity and in order, so swapping two children of equal size
        // counts. Positions stay out, as Put writes them.
        foreach (UiRect member in Members())
            digest = HashCode.Combine(digest, RuntimeHelpers.GetHashCode(member), member.SizeDelta);
        return digest;
    }

    private protected override int Fingerprint() => HashCode.Combine(Owner.Rect.Size, ChildrenFingerprint());

    private protected abstract Vector2 Extent(List<UiRect> children);

    private protected List<UiRect> Members()
    {
        members.Clear();
        for (int i = 0; i < Owner.ChildCount; i++)
        {
            SceneObject child = Owner.Child(i);
            if (child.ActiveSelf && child.RectOrNull is { } rect && child.Get<UiIgnoreLayout>() is null)
                members.Add(rect);
        }
        return members;
    }

    /// <summary>The corner is the child's upper left one, measured rightward and downward inside the padding.</summary>
    private protected void Put(UiRect child, Vector2 corner, Vector2 size)
    {
        // Both anchors at the parent's upper left corner make SizeDelta the full size. With top
        // padding 10, a corner 20 down and height 40 at pivot 0.5, y becomes -(10 + 20 + 20) =
        // -50.
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(
            Padding.Left + corner.X + size.X * child.Pivot.X,
            -(Padding.Top + corner.Y + size.Y * (1 - child.Pivot.Y)));
    }
}

/// <summary>Children in one line, each at its own size.</summary>
public abstract class UiLineLayout : UiLayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Stretches each child across the line.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>
    /// The unit vector of the line. Multiplying by it or by Across clears the other axis, so rows
    /// and columns share their sums.
    /// </summary>
    private protected abstract Vector2 Along { get; }

    private protected override int Settings => HashCode.Combine(Spacing, StretchAcross);

    Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Extent(List<UiRect> children)
    {
        Vector2 sum = Vector2.Zero, largest = Vector2.Zero;
        foreach (UiRect child in children)
        {
            sum += child.Size;
            largest = Vector2.Max(largest, child.Size);
        }
        // Max keeps an empty line from a negative gap. Widths of 50, 60 and 40 with a spacing of 5
        // make a row of 160.
        return (sum + new Vector2(Spacing * Math.Max(0, children.Count - 1))) * Along + largest * Across;
    }

    private protected override void Arrange()
    {
        List<UiRect> children = Members();
        Vector2 next = (Room - Extent(children)) * Lead * Along;
        foreach (UiRect child in children)
        {
            Vector2 size = StretchAcross ? child.Size * Along + Room * Across : child.Size;
            // Across the line each child is aligned by its own spare room, which is zero when
            // stretched.
            Put(child, next + (Room - size) * Lead * Across, size);
            next += (size + new Vector2(Spacing)) * Along;
        }
    }
}

public sealed class UiRowLayout : UiLineLayout
{
    private protected override Vector2 Along => Vector2.UnitX;
}

public sealed class UiColumnLayout : UiLineLayout
{
    private protected override Vector2 Along => Vector2.UnitY;
}

/// <summary>Children in equal cells, row by row. With neither count set, a row holds as many as fit.</summary>
public sealed class UiGridLayout : UiLayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; }
    public int Rows { get; set; }

    private protected override int Settings => HashCode.Combine(CellSize, Spacing, Columns, Rows);

    private protected override Vector2 Extent(List<UiRect> children)
    {
        // Without this, an empty grid would measure one cell wide and -Spacing.Y high.
        if (children.Count == 0)
            return Vector2.Zero;
        int columns = ColumnsFor(children.Count);
        // Rows are rounded up: seven children in four columns take (7 + 3) / 4 = 2.
        return new Vector2(columns, (children.Count + columns - 1) / columns) * (CellSize + Spacing) - Spacing;
    }

    private protected override void Arrange()
    {
        List<UiRect> children = Members();
        int columns = ColumnsFor(children.Count);
        Vector2 first = (Room - Extent(children)) * Lead;
        for (int i = 0; i < children.Count; i++)
            Put(children[i], first + new Vector2(i % columns, i / columns) * (CellSize + Spacing), CellSize);
    }

    int ColumnsFor(int count)
    {
        // Columns wins over Rows. The 0.001 lets an exact fit survive rounding: a room of 320 with
        // cells of 100 and gaps of 10 gives 330.001 / 110, so 3.
        int wanted = Columns > 0 ? Columns
            : Rows > 0 ? (count + Rows - 1) / Rows
            : (int)((Room.X + Spacing.X + 0.001f) / (CellSize.X + Spacing.X));
        // At least one, since Extent and Arrange divide by it; no more than the children, so that
        // alignment counts no empty columns.
        return Math.Max(1, Math.Min(wanted, count));
    }
}
