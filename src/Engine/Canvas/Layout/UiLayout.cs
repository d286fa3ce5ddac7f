namespace Reefside.Engine;

/// <summary>Something that knows how large its rectangle would like to be.</summary>
public interface IUiMeasured
{
    float PreferredWidth { get; }
    float PreferredHeight { get; }
}

/// <summary>A component that places or sizes rectangles. It does so at the end of a frame in which what it depends on changed.</summary>
public abstract class UiLayout : Component
{
    // Each pass carries a change one level up or down a nest of layouts.
    const int MostPasses = 8;

    static readonly List<UiLayout> active = [];

    int? arrangedFor;

    /// <summary>Lays out everything from this object down at once, for code that must read the result.</summary>
    public static void RebuildNow(SceneObject root)
    {
        List<UiLayout> layouts = [.. root.GetAllInChildren<UiLayout>(includeInactive: true).Where(layout => layout.Enabled)];
        Settle(layouts);
    }

    internal static void RebuildChanged() => Settle(active);

    /// <summary>A digest of everything the arrangement depends on.</summary>
    private protected abstract int Fingerprint();

    private protected abstract void Arrange();

    protected override void OnEnabled() => active.Add(this);

    protected override void OnDisabled() => active.Remove(this);

    static void Settle(List<UiLayout> layouts)
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MostPasses; pass++)
        {
            changed = false;
            for (int i = layouts.Count - 1; i >= 0; i--)
                changed |= layouts[i].ArrangeIfChanged();
        }
    }

    bool ArrangeIfChanged()
    {
        if (arrangedFor == Fingerprint())
            return false;
        Arrange();
        arrangedFor = Fingerprint();
        return true;
    }
}

/// <summary>Keeps its object out of its parent's row, column or grid.</summary>
public sealed class UiIgnoreLayout : Component;

/// <summary>Sizes its rectangle to what the layout or the text on the same object prefers.</summary>
public sealed class UiSizeFitter : UiLayout
{
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    private protected override int Fingerprint() => HashCode.Combine(Horizontal, Vertical, Owner.Rect.Size,
        Get<UiText>()?.ContentVersion, Get<UiLayoutGroup>()?.ChildrenFingerprint());

    private protected override void Arrange()
    {
        if (Get<IUiMeasured>() is not { } content)
            return;
        UiRect rect = Owner.Rect;
        if (Horizontal)
            rect.Size = rect.Size with { X = content.PreferredWidth };
        if (Vertical)
            rect.Size = rect.Size with { Y = content.PreferredHeight };
    }
}
