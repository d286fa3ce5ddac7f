namespace Reefside.Game;

/// <summary>
/// A label that follows something in the world, like a price over a pond or the minutes of a boost. Where the HUD's buttons
/// would cover it, it fades out rather than show in pieces between them, and it comes back as soon as it is clear again. Over the
/// player's body it turns see-through, as the things at his places do, since a label is drawn over whatever stands behind it.
/// </summary>
public sealed class GivesWayToHud : Component
{
    const float FadeSeconds = 0.15f;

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
        Rect? drawn = Footprint(camera);
        bool covered = drawn is { } seen && HudCover.Rects().Any(seen.Overlaps);
        PlayerInSight.Measure();
        bool hidesPlayer = drawn is { } over && PlayerInSight.IsHiddenBy(over, depth: 0);
        float wanted = covered ? 0 : hidesPlayer ? GivesWayToPlayer.SeeThrough : 1;
        group.Alpha = Maths.MoveTowards(group.Alpha, wanted, Clock.RealDelta / FadeSeconds);
    }

    /// <summary>What the label and its parts take of the window, in pixels.</summary>
    Rect? Footprint(Camera camera) => Rect.Around(Owner.GetAllInChildren<UiGraphic>()
        .Where(part => part.IsActiveAndEnabled && part.Owner.Rect.Area.Width > 0 && part.Owner.Rect.Area.Height > 0)
        .SelectMany(part => InkOf(part).Corners.Select(corner => camera.WorldToScreen(part.Owner.ToWorldPoint(new Vector3(corner, 0))).XY)));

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
