using System.Runtime.InteropServices;

namespace Reefside.Game;

/// <summary>
/// Where the HUD's edges cover the window: every tile, counter, bag row and bar that shows, and every word or icon that reaches
/// out of them, and the tag over a full backpack's bearer, which follows him about over everything in the world. What floats in the world keeps out of
/// these rectangles, so that it neither hides under a button or a word nor seems to lie over one.
/// </summary>
public static class HudCover
{
    static readonly string[] Edges = ["TL_Layout", "T_Layout", "objSet", "TR_Layout", "TR_Layout_UI", "BL_Layout", "BR_Layout",
        "Obj_double_money", "Obj_plenty_people", "Pops_parts", "GroupHP/" + Player.PackFullTagName];

    static readonly List<Rect> rects = [];
    static readonly List<Rect> areas = [];
    static int measuredFrame = -1;

    // What the rectangles were measured from: the HUD's camera and, for each, the node's pose and area. Most frames nothing of
    // the HUD moves, and the walk that finds the same nodes in the same poses keeps the rectangles.
    static readonly List<Part> measured = [];
    static readonly List<Part> found = [];
    static CameraView measuredView;
    static Camera? measuredCamera;

    /// <summary>Rises whenever the rectangles may have changed.</summary>
    public static int Version
    {
        get
        {
            Rects();
            return version;
        }
    }

    static int version;

    /// <summary>The covered rectangles in window pixels, found anew once a frame.</summary>
    public static IReadOnlyList<Rect> Rects()
    {
        if (measuredFrame == Clock.Frame)
            return rects;
        measuredFrame = Clock.Frame;
        found.Clear();
        SceneObject? hud = ctrl_main.Ins.OrNull()?.Owner;
        Camera? camera = hud?.GetInParent<Canvas>()?.EventCamera;
        if (camera is not null)
        {
            foreach (string edge in Edges)
            {
                if (hud!.Find(edge) is { ActiveInHierarchy: true } root && IsSeen(root, root.WorldScale) && IsSeenWithin(hud, root))
                    Find(root, root.WorldScale, tile: NoTile);
            }
        }
        bool isAsMeasured = camera == measuredCamera && (camera is null || CameraView.Of(camera) == measuredView)
            && CollectionsMarshal.AsSpan(found).SequenceEqual(CollectionsMarshal.AsSpan(measured));
        if (!isAsMeasured)
            Measure(camera);
        return rects;
    }

    /// <summary>A node whose rectangle covers the window, as it stood when it was found, and the tile it lies on.</summary>
    readonly record struct Part(SceneObject Node, int Pose, Rect Area, int Tile);

    /// <summary>Below an edge, where the tiles are; and below a tile of no size, where what draws counts alone.</summary>
    const int NoTile = -1, Loose = -2;

    static void Measure(Camera? camera)
    {
        rects.Clear();
        areas.Clear();
        foreach (Part part in found)
        {
            Rect area = Canvas.ScreenBounds(part.Node.Rect, camera!);
            areas.Add(area);
            // What lies wholly on its tile is covered with it.
            if (part.Tile < 0 || !IsWithin(area, areas[part.Tile]))
                rects.Add(area);
        }
        measured.Clear();
        measured.AddRange(found);
        (measuredCamera, measuredView) = (camera, camera is null ? default : CameraView.Of(camera));
        version++;
    }

    /// <summary>Whether the HUD covers any of the rectangle.</summary>
    public static bool Covers(Rect drawn)
    {
        Rects();
        foreach (Rect covered in rects)
        {
            if (covered.Overlaps(drawn))
                return true;
        }
        return false;
    }

    /// <summary>The window less a margin, where a bubble must stay whole.</summary>
    public static Rect Window(float margin) => new(margin, margin, Display.Width - 2 * margin, Display.Height - 2 * margin);

    static bool IsWithin(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// The children of an edge are its tiles; below them what draws may reach out of its tile, like the words beside the way home
    /// and the advertisement's mark on its corner. The scale in the world is handed down, which spares asking every node for its
    /// ancestors'.
    /// </summary>
    static void Find(SceneObject node, Vector3 worldScale, int tile)
    {
        // By index: a loop over the read-only list would build an enumerator for every node, every frame.
        for (int index = 0; index < node.ChildCount; index++)
        {
            SceneObject child = node.Child(index);
            Vector3 childScale = child.LocalScale * worldScale;
            if (!child.ActiveInHierarchy || !IsSeen(child, childScale))
                continue;
            bool isTile = tile == NoTile;
            bool isDrawn = child.Get<UiGraphic>() is { Enabled: true, Color.A: > 0 } graphic && (graphic is not UiText text || !string.IsNullOrWhiteSpace(text.Text));
            bool hasArea = child.Rect.Area.Size.X > 0 && child.Rect.Area.Size.Y > 0;
            int childTile = isTile ? hasArea ? found.Count : Loose : tile;
            if ((isTile || isDrawn) && hasArea)
                found.Add(new Part(child, child.PoseVersion, child.Rect.Area, tile));
            Find(child, childScale, childTile);
        }
    }

    /// <summary>An edge deeper in the HUD, like the tag in the group that follows things about, fades with the groups it lies in.</summary>
    static bool IsSeenWithin(SceneObject hud, SceneObject edge)
    {
        for (SceneObject? group = edge.Parent; group is not null && group != hud; group = group.Parent)
        {
            if (!IsSeen(group, Vector3.One))
                return false;
        }
        return true;
    }

    static bool IsSeen(SceneObject node, Vector3 worldScale) => worldScale.X != 0 && (node.Get<UiGroup>() is not { } group || group.Alpha > 0);
}
