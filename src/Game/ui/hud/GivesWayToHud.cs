namespace Reefside.Game;

/// <summary>
/// A label that follows something in the world, like a price over a pond or the minutes of a boost. Where the HUD's buttons
/// would cover it, it fades out rather than show in pieces between them, and it comes back as soon as it is clear again.
/// </summary>
public sealed class GivesWayToHud : Component
{
    const float FadeSeconds = 0.15f;

    // Shared by every label, which measures itself every frame.
    static readonly List<UiGraphic> parts = [];

    UiGroup group = null!;

    public static void Attach(SceneObject label)
    {
        if (label.Get<GivesWayToHud>() is null)
            label.Add<GivesWayToHud>();
    }

    protected override void OnCreated()
    {
        group = Owner.Get<UiGroup>() ?? Owner.Add<UiGroup>();
        group.BlocksHits = false;
    }

    protected override void OnLateFrame()
    {
        if (Owner.GetInParent<Canvas>()?.EventCamera is not { } camera)
            return;
        bool covered = Footprint(camera) is { } drawn && HudCover.Covers(drawn);
        float step = Clock.RealDelta / FadeSeconds;
        group.Alpha = covered ? group.Alpha - step : group.Alpha + step;
    }

    /// <summary>What the label and its parts take of the window, in pixels.</summary>
    Rect? Footprint(Camera camera)
    {
        parts.Clear();
        Owner.AddAllInChildren(parts);
        Extent extent = default;
        foreach (UiGraphic part in parts)
        {
            if (!part.IsActiveAndEnabled || part.Owner.Rect.Area.Width <= 0 || part.Owner.Rect.Area.Height <= 0)
                continue;
            Rect ink = InkOf(part);
            for (int corner = 0; corner < Rect.CornerCount; corner++)
                extent.Add(camera.WorldToScreen(part.Owner.ToWorldPoint(new Vector3(ink.Corner(corner), 0))).XY);
        }
        parts.Clear();
        return extent.Rect;
    }

    /// <summary>A text's rectangle is often far wider than its letters; only they count.</summary>
    static Rect InkOf(UiGraphic part)
    {
        Rect area = part.Owner.Rect.Area;
        if (part is not UiText text)
            return area;
        Vector2 size = Vector2.Min(area.Size, text.Layout.Size);
        return new Rect(area.Center - size / 2, size);
    }
}
