using System.Runtime.InteropServices;

namespace Reefside.Game;

/// <summary>
/// A pop-up that floats in the world over what it offers. It stands where it was put, unless there it would leave the window, lie
/// under the HUD or on a bubble that shows already; then it moves the shortest way across the screen to the nearest clear place.
/// The bubble raised last keeps its place, since it is the one the player has just stepped up to. Each keeps off the player's body
/// where it can. Any other that finds no clear place, or cannot show whole in the window, waits unseen until it can, so that
/// nothing but the pop-up opened last ever lies over a button.
/// </summary>
public sealed class WorldBubble : Component
{
    const float WindowMargin = 8;
    const float Gap = 6;
    const int SearchDepth = 3;
    const int MostTriedPlaces = 96;

    static readonly List<WorldBubble> raised = [];
    static int placedFrame = -1;

    // Most frames neither the bubbles nor the camera nor the HUD have moved, and the places they were given still hold.
    static readonly List<Standing> placed = [];
    static readonly List<Standing> standing = [];
    static Camera? placedCamera;
    static CameraView placedView;
    static int placedCover = -1;
    static int placedPlayer = -1;
    static int bodies;

    // Kept from frame to frame, so that placing the bubbles builds nothing.
    static readonly List<Rect> takenThisFrame = [];
    static readonly List<Vector2> places = [];
    static readonly List<Move> further = [];
    static readonly HashSet<Vector2> tried = [];

    Vector3 home;
    Rect footprint;
    float scale;

    /// <summary>Where it was drawn in the last frame, in window pixels; empty while it is hidden.</summary>
    public Rect ScreenRect { get; private set; }

    /// <summary>The bubbles that show, the one raised last first.</summary>
    public static IEnumerable<WorldBubble> Shown => raised.Where(bubble => bubble.IsAlive() && bubble.IsShown);

    /// <summary>Rises whenever the bubbles may have been placed anew, shown or hidden.</summary>
    public static int Version { get; private set; }

    /// <summary>
    /// Whether a bubble that shows lies on the rectangle, other than the one given: what is drawn beneath a bubble would show in
    /// pieces beside it. Walks the list as it stands, so that asking builds nothing.
    /// </summary>
    public static bool Covers(Rect drawn, WorldBubble? besides = null)
    {
        foreach (WorldBubble bubble in raised)
        {
            if (bubble != besides && bubble.IsAlive() && bubble.ScreenRect.Width > 0 && bubble.IsShown && bubble.ScreenRect.Overlaps(drawn))
                return true;
        }
        return false;
    }

    bool IsShown => Owner.ActiveInHierarchy && (Owner.Get<UiGroup>() is not { } group || group.Alpha > 0);

    /// <summary>Makes a panel on the world canvas a bubble: what its children draw at its present scale is what must stay clear.</summary>
    public static WorldBubble Attach(SceneObject panel)
    {
        WorldBubble bubble = panel.Get<WorldBubble>() ?? panel.Add<WorldBubble>();
        bubble.home = panel.Position;
        bubble.scale = panel.LocalScale.X;
        bubble.footprint = FootprintOf(panel);
        // Drawn after the world canvas's other labels, so that the customers' bubbles pass beneath an offer.
        if (panel.Get<UiOnTop>() is null)
            panel.Add<UiOnTop>();
        return bubble;
    }

    /// <summary>Puts the bubble's place in the world anew, as a board that moves to another stand.</summary>
    public void StandAt(Vector3 position)
    {
        home = position;
        Owner.Position = position;
    }

    /// <summary>Gives the bubble its place before any other, as it opens in front of the player.</summary>
    public void Raise()
    {
        raised.Remove(this);
        raised.Insert(0, this);
    }

    protected override void OnEnabled()
    {
        if (!raised.Contains(this))
            raised.Add(this);
        Version++;
    }

    protected override void OnDisabled() => Version++;

    protected override void OnDestroyed()
    {
        raised.Remove(this);
        Version++;
    }

    protected override void OnLateFrame()
    {
        if (placedFrame == Clock.Frame)
            return;
        placedFrame = Clock.Frame;
        raised.RemoveAll(bubble => !bubble.IsAlive());
        Camera? camera = GameConst.MCam.OrNull();
        Describe(standing);
        PlayerInSight.Measure();
        bool isAsPlaced = camera == placedCamera && (camera is null || CameraView.Of(camera) == placedView) && HudCover.Version == placedCover
            && PlayerInSight.Moves == placedPlayer && CollectionsMarshal.AsSpan(standing).SequenceEqual(CollectionsMarshal.AsSpan(placed));
        if (isAsPlaced)
            return;
        PlaceAll();
        Version++;
        Describe(placed);
        (placedCamera, placedView, placedCover) = (camera, camera is null ? default : CameraView.Of(camera), HudCover.Version);
        placedPlayer = PlayerInSight.Moves;
    }

    /// <summary>What a bubble's place is worked out from, and where it was put.</summary>
    readonly record struct Standing(WorldBubble Bubble, bool IsShown, Vector3 Home, Vector3 Position, Quaternion Rotation, Rect Footprint, float Scale);

    static void Describe(List<Standing> into)
    {
        into.Clear();
        foreach (WorldBubble bubble in raised)
            into.Add(new Standing(bubble, bubble.IsShown, bubble.home, bubble.Owner.Position, bubble.Owner.Rotation, bubble.footprint, bubble.scale));
    }

    /// <summary>The player's body comes first among what is taken, and only it may be covered when there is no other way.</summary>
    static void PlaceAll()
    {
        takenThisFrame.Clear();
        bodies = PlayerInSight.Body.Width > 0 ? 1 : 0;
        if (bodies > 0)
            takenThisFrame.Add(PlayerInSight.Body);
        takenThisFrame.AddRange(HudCover.Rects());
        bool isFirst = true;
        foreach (WorldBubble bubble in raised)
        {
            bubble.Place(takenThisFrame);
            if (bubble.ScreenRect.Width <= 0)
                continue;
            // Even the bubble raised last waits while it cannot show whole: one over a stand out of sight would hang cut at the edge.
            if (!IsInWindow(bubble.ScreenRect) || !isFirst && !IsClear(bubble.ScreenRect, takenThisFrame))
                bubble.Withhold();
            else
                takenThisFrame.Add(bubble.ScreenRect);
            isFirst = false;
        }
    }

    /// <summary>Whole inside the window: what is drawn over the world shows whole or waits unseen.</summary>
    internal static bool IsInWindow(Rect rect)
    {
        Rect window = HudCover.Window(0);
        return rect.X >= window.X && rect.Y >= window.Y && rect.Max.X <= window.Max.X && rect.Max.Y <= window.Max.Y;
    }

    /// <summary>On nothing taken but the player.</summary>
    static bool IsClear(Rect rect, List<Rect> taken)
    {
        for (int index = bodies; index < taken.Count; index++)
        {
            if (rect.Overlaps(taken[index]))
                return false;
        }
        return true;
    }

    /// <summary>Behind the camera nothing of it is drawn and no finger reaches it; the next placing brings it back once there is room.</summary>
    void Withhold()
    {
        ScreenRect = default;
        if (GameConst.MCam.OrNull() is { } camera)
            Owner.Position = camera.Owner.Position - camera.Owner.Forward;
    }

    void Place(List<Rect> taken)
    {
        Owner.Position = home;
        ScreenRect = default;
        if (!IsShown || GameConst.MCam.OrNull() is not { } camera)
            return;
        Vector3 anchor = camera.WorldToScreen(home);
        if (anchor.Z <= 0)
            return;
        Rect atHome = OnScreen(camera);
        // A bubble over something out of sight stays with it, rather than come in and block the view.
        Vector2 shift = HudCover.Window(0).Contains(anchor.XY) ? ClearShift(atHome, taken) : Vector2.Zero;
        if (shift.Length() > Math.Max(Display.Width, Display.Height) / 2f)
            shift = Vector2.Zero;
        Owner.Position = camera.ScreenToWorld(new Vector3(anchor.X + shift.X, anchor.Y + shift.Y, anchor.Z));
        ScreenRect = Shifted(atHome, shift);
    }

    /// <summary>The footprint at full size, whatever the pop-in animation has made of the panel's scale for now.</summary>
    Rect OnScreen(Camera camera)
    {
        Extent extent = default;
        for (int corner = 0; corner < Rect.CornerCount; corner++)
            extent.Add(camera.WorldToScreen(home + Owner.Rotation * new Vector3(footprint.Corner(corner) * scale, 0)).XY);
        return extent.Rect!.Value;
    }

    /// <summary>The shortest move that clears every taken rectangle and keeps the bubble in the window; none at all when it fits.</summary>
    public static Vector2 ClearShift(Rect rect, IReadOnlyList<Rect> taken)
    {
        Rect window = HudCover.Window(WindowMargin);
        places.Clear();
        places.Add(IntoWindow(rect, Vector2.Zero, window));
        Vector2? best = null;
        for (int depth = 0; depth <= SearchDepth && best is null && places.Count > 0; depth++)
        {
            further.Clear();
            foreach (Vector2 shift in places)
            {
                Rect moved = Shifted(rect, shift);
                bool isClear = true;
                for (int index = 0; index < taken.Count; index++)
                {
                    if (!moved.Overlaps(taken[index]))
                        continue;
                    isClear = false;
                    AddEscapes(rect, shift, moved, taken[index], window);
                }
                if (isClear && (best is not { } found || shift.LengthSquared() < found.LengthSquared()))
                    best = shift;
            }
            KeepNearestOfFurther();
        }
        return best ?? (places.Count > 0 ? places[0] : Vector2.Zero);
    }

    /// <summary>The four ways out past one rectangle that the moved bubble lies on: right, left, above and below it.</summary>
    static void AddEscapes(Rect rect, Vector2 shift, Rect moved, Rect other, Rect window)
    {
        AddFurther(IntoWindow(rect, shift + new Vector2(other.Max.X + Gap - moved.X, 0), window));
        AddFurther(IntoWindow(rect, shift + new Vector2(other.X - Gap - moved.Max.X, 0), window));
        AddFurther(IntoWindow(rect, shift + new Vector2(0, other.Max.Y + Gap - moved.Y), window));
        AddFurther(IntoWindow(rect, shift + new Vector2(0, other.Y - Gap - moved.Max.Y), window));
    }

    static void AddFurther(Vector2 shift) => further.Add(new Move(shift, further.Count));

    /// <summary>Each place once, the shortest first and, among equals, the one found first; no more than are worth trying.</summary>
    static void KeepNearestOfFurther()
    {
        tried.Clear();
        further.RemoveAll(place => !tried.Add(place.Shift));
        further.Sort(static (a, b) => a.LengthSquared.CompareTo(b.LengthSquared) is var byLength and not 0 ? byLength : a.Found.CompareTo(b.Found));
        places.Clear();
        for (int index = 0; index < Math.Min(further.Count, MostTriedPlaces); index++)
            places.Add(further[index].Shift);
    }

    /// <summary>A move to try, and when it was found, so that the sort keeps the order of discovery among equal lengths.</summary>
    readonly record struct Move(Vector2 Shift, int Found)
    {
        public float LengthSquared => Shift.LengthSquared();
    }

    /// <summary>A bubble wider or taller than the window is centred on it.</summary>
    static Vector2 IntoWindow(Rect rect, Vector2 shift, Rect window)
    {
        static float Clamp(float at, float size, float low, float high) =>
            size > high - low ? (low + high - size) / 2 : Math.Clamp(at, low, high - size);

        float x = Clamp(rect.X + shift.X, rect.Width, window.X, window.Max.X);
        float y = Clamp(rect.Y + shift.Y, rect.Height, window.Y, window.Max.Y);
        return new Vector2(x - rect.X, y - rect.Y);
    }

    static Rect Shifted(Rect rect, Vector2 shift) => new(rect.X + shift.X, rect.Y + shift.Y, rect.Width, rect.Height);

    /// <summary>The union of the children's rectangles where the template puts them, in the panel's own units.</summary>
    static Rect FootprintOf(SceneObject panel) => Rect.Around(panel.Children
        .Where(child => child.ActiveSelf)
        .SelectMany(child => child.Rect.Area.Corners.Select(corner => child.LocalPosition.XY + corner * child.LocalScale.XY))) ?? panel.Rect.Area;
}
