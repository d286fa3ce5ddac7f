namespace Reefside.Engine;

/// <summary>
/// An object's rectangle, held by anchors within its parent's. The pivot is the object's position, so moving either
/// moves the other.
/// </summary>
public sealed class UiRect : Component
{
    [Stored]
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta = new(100), anchoredPosition;
    [Stored]
    Rect area = new(-50, -50, 100, 100);

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }
    public Vector2 OffsetMax { get => anchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }
    public Vector2 Size { get => area.Size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => area;

    /// <summary>Rises whenever <see cref="Area"/> changes.</summary>
    public int Version { get; private set; }

    Rect ParentArea => Owner.Parent?.RectOrNull?.area ?? default;
    Vector2 AnchorSpan => ParentArea.Size * (anchorMax - anchorMin);
    Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * anchorMin + AnchorSpan * pivot;

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void WorldCorners(Span<Vector3> corners)
    {
        corners[0] = Owner.ToWorldPoint(area.Min.WithZ(0));
        corners[1] = Owner.ToWorldPoint(new Vector3(area.X, area.Max.Y, 0));
        corners[2] = Owner.ToWorldPoint(area.Max.WithZ(0));
        corners[3] = Owner.ToWorldPoint(new Vector3(area.Max.X, area.Y, 0));
    }

    internal void FollowLocalPosition() => anchoredPosition = Owner.LocalPosition.XY - AnchorPoint;

    /// <summary>Works out position and area again, and passes a new area on to the children.</summary>
    internal void FollowParent()
    {
        Owner.PlaceLocally((AnchorPoint + anchoredPosition).WithZ(Owner.LocalPosition.Z));
        Vector2 size = AnchorSpan + sizeDelta;
        var fresh = new Rect(-size * pivot, size);
        if (fresh == area)
            return;
        area = fresh;
        Version++;
        for (int i = 0; i < Owner.ChildCount; i++)
            Owner.Child(i).RectOrNull?.FollowParent();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        FollowParent();
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }
}
