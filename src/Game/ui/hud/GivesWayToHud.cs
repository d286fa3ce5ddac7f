using System.Runtime.InteropServices;

namespace Reefside.Game;

/// <summary>
/// A label that follows something in the world, like a price over a pond or the minutes of a boost. Where the HUD's buttons
/// would cover it, or the window's edge would cut it, it fades out rather than show in pieces, and it comes back as soon as it
/// shows whole again: it belongs to its spot, and brought inside the window it would tell of a place where nothing stands. Over
/// the player's body it turns see-through, as the things at his places do, since a label is drawn over whatever stands behind it.
/// Over his head it all but goes, since even half of a price's digits hide his face. Labels that stand at their spots share the
/// window: one that would lie on a label shown before it waits unseen, since two read as one jumble. What rises or flies past,
/// like the takings over the till, is gone in a moment and is left out of that.
/// </summary>
public sealed class GivesWayToHud : Component
{
    const float FadeSeconds = 0.15f;

    /// <summary>How much of a label is left over the player's head: a trace of where it is, not enough to hide his face.</summary>
    public const float OverHead = 0.15f;

    // Shared by every label, which looks at itself every frame.
    static readonly List<UiGraphic> graphics = [];
    static readonly List<Part> found = [];

    // The labels in the order they came, and a count that rises whenever one of them takes or gives up its room.
    static readonly List<GivesWayToHud> labels = [];
    static int labelsVersion;

    // What the answer was worked out from. Most frames neither the label nor the camera nor the HUD has moved, and it holds.
    readonly List<Part> measured = [];
    Camera? measuredCamera;
    CameraView measuredView;
    int measuredCover = -1;
    int measuredBubbles = -1;
    int measuredPlayer = -1;
    int measuredLabels = -1;
    Vector3 lastPosition;
    bool isStill;
    Rect? drawn;
    Rect? taken;
    bool isCovered, hidesPlayer, hidesHead;

    UiGroup group = null!;
    WorldBubble? ownBubble;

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

    // A label on a bubble of its own goes with it rather than under it.
    protected override void OnStarted() => ownBubble = Owner.GetInParent<WorldBubble>();

    protected override void OnEnabled() => labels.Add(this);

    protected override void OnDisabled()
    {
        labels.Remove(this);
        Take(null);
    }

    void Take(Rect? room)
    {
        if (taken == room)
            return;
        taken = room;
        labelsVersion++;
    }

    /// <summary>Whether a label shown before this one stands on the rectangle.</summary>
    bool IsOnEarlierLabel(Rect seen)
    {
        foreach (GivesWayToHud label in labels)
        {
            if (label == this)
                return false;
            if (label.taken is { } other && other.Overlaps(seen))
                return true;
        }
        return false;
    }

    protected override void OnLateFrame()
    {
        if (Owner.GetInParent<Canvas>()?.EventCamera is not { } camera)
            return;
        FindParts();
        PlayerInSight.Measure();
        bool wasStill = isStill;
        isStill = Owner.Position == lastPosition && ownBubble is null;
        lastPosition = Owner.Position;
        if (!IsAsMeasured(camera) || isStill != wasStill || isStill && measuredLabels != labelsVersion)
        {
            drawn = Footprint(camera);
            // A bubble that shows is drawn over the labels of the world canvas, which would show cut beside it.
            isCovered = drawn is { } seen && (HudCover.Covers(seen) || !WorldBubble.IsInWindow(seen) || WorldBubble.Covers(seen, ownBubble)
                || isStill && IsOnEarlierLabel(seen));
            measured.Clear();
            measured.AddRange(found);
            (measuredCamera, measuredView, measuredCover, measuredBubbles) = (camera, CameraView.Of(camera), HudCover.Version, WorldBubble.Version);
            measuredPlayer = -1;
            Take(isStill && !isCovered ? drawn : null);
            measuredLabels = labelsVersion;
        }
        if (measuredPlayer != PlayerInSight.Moves)
        {
            hidesPlayer = drawn is { } over && PlayerInSight.IsHiddenBy(over, depth: 0);
            hidesHead = hidesPlayer && PlayerInSight.IsHeadHiddenBy(drawn.GetValueOrDefault());
            measuredPlayer = PlayerInSight.Moves;
        }
        float wanted = isCovered ? 0 : hidesHead ? OverHead : hidesPlayer ? GivesWayToPlayer.SeeThrough : 1;
        group.Alpha = Maths.MoveTowards(group.Alpha, wanted, Clock.RealDelta / FadeSeconds);
    }

    /// <summary>A part that draws, where it stood and what it inked when it was found.</summary>
    readonly record struct Part(UiGraphic Graphic, int Pose, Rect Ink);

    void FindParts()
    {
        graphics.Clear();
        Owner.AddAllInChildren(graphics);
        found.Clear();
        foreach (UiGraphic part in graphics)
        {
            if (part.IsActiveAndEnabled && part.Owner.Rect.Area.Width > 0 && part.Owner.Rect.Area.Height > 0)
                found.Add(new Part(part, part.Owner.PoseVersion, InkOf(part)));
        }
        graphics.Clear();
    }

    bool IsAsMeasured(Camera camera) => camera == measuredCamera && CameraView.Of(camera) == measuredView && HudCover.Version == measuredCover
        && WorldBubble.Version == measuredBubbles
        && CollectionsMarshal.AsSpan(found).SequenceEqual(CollectionsMarshal.AsSpan(measured));

    /// <summary>What the label and its parts take of the window, in pixels.</summary>
    static Rect? Footprint(Camera camera)
    {
        Extent extent = default;
        foreach (Part part in found)
        {
            for (int corner = 0; corner < Rect.CornerCount; corner++)
                extent.Add(camera.WorldToScreen(part.Graphic.Owner.ToWorldPoint(new Vector3(part.Ink.Corner(corner), 0))).XY);
        }
        return extent.Rect;
    }

    /// <summary>A text's rectangle is often far wider than its letters, and a long line runs past it: only the letters count.</summary>
    static Rect InkOf(UiGraphic part) => part is UiText text ? TextAudit.InkArea(text) : part.Owner.Rect.Area;
}
