/*
 * Presses, drags and code all set the value through one setter. It limits the value, redraws fill
 * and handle, then tells the handlers if the value changed. New range ends send the current value
 * through it again, so they can notify too.
 */
namespace Reefside.Engine;

/// <summary>A value in a range, shown left to right by a fill and a handle. Not interactable, it is a progress bar.</summary>
public sealed class UiSlider : UiWidget, IDrag
{
    [Stored]
    float current;

    public event Action<float>? Changed;

    /// <summary>A filled image, whose amount follows the value.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>Slides along its parent.</summary>
    public UiRect? Handle { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            // The lower end wins while the ends are crossed: raising MinValue to 5 with MaxValue
            // still 1 gives 5.
            current = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
            // Redrawn even for an unchanged value, since a new range moves it: 1 is full in 0 to
            // 1, half in 0 to 2.
            ShowValue();
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public float NormalizedValue => Maths.InverseLerp(MinValue, MaxValue, current);

    public void ClearHandlers() => Changed = null;

    public override void OnPointerDown(PointerEvent e) => FollowPointer(e);

    public void OnDrag(PointerEvent e) => FollowPointer(e);

    void FollowPointer(PointerEvent e)
    {
        // The handle's anchors are fractions of its parent, so the pointer is measured there too.
        UiRect track = Handle?.Owner.Parent?.Rect ?? Owner.Rect;
        if (IsUsable && Canvas.ScreenToLocal(track, e.Position, e.Camera, out Vector2 local))
            Value = Maths.Lerp(MinValue, MaxValue, Maths.InverseLerp(track.Area.X, track.Area.Max.X, local.X));
    }

    void ShowValue()
    {
        if (Fill is not null)
            Fill.FillAmount = NormalizedValue;
        if (Handle is null)
            return;
        // Equal anchors leave the handle's width to its SizeDelta; at 0.25 of a 200 wide parent
        // its pivot sits 50 from the left.
        Handle.AnchorMin = Handle.AnchorMin with { X = NormalizedValue };
        Handle.AnchorMax = Handle.AnchorMax with { X = NormalizedValue };
        Handle.AnchoredPosition = Handle.AnchoredPosition with { X = 0 };
    }
}
