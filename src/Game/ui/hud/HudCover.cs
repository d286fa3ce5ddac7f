using System.Runtime.InteropServices;

namespace Reefside.Game;

/// <summary>
/// Where the HUD's edges cover the window: every tile, counter and bag row that shows, and every text beside them, and the tag
/// over a full backpack's bearer, which follows him about over everything in the world. What floats in the world keeps out of
/// these rectangles, so that it neither hides under a button or a word nor seems to lie over one.
/// </summary>
public static class HudCover
{
    static readonly string[] Edges = ["TL_Layout", "T_Layout", "objSet", "TR_Layout", "TR_Layout_UI", "BL_Layout", "BR_Layout",
        "Obj_double_money", "Obj_plenty_people", "GroupHP/" + Player.PackFullTagName];

    static readonly List<Rect> rects = [];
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
                    Find(root, root.WorldScale, isEdge: true);
            }
        }
        bool isAsMeasured = camera == measuredCamera && (camera is null || CameraView.Of(camera) == measuredView)
            && CollectionsMarshal.AsSpan(found).SequenceEqual(CollectionsMarshal.AsSpan(measured));
        if (!isAsMeasured)
            Measure(camera);
        return rects;
    }

    /// <summary>A node whose rectangle covers the window, as it stood when it was found.</summary>
    readonly record struct Part(SceneObject Node, int Pose, Rect Area);

    static void Measure(Camera? camera)
    {
        rects.Clear();
        foreach (Part part in found)
            rects.Add(Canvas.ScreenBounds(part.Node.Rect, camera!));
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

    /// <summary>
    /// The children of an edge are its tiles; below them only texts reach out of a tile, like the one beside the way home. The
    /// scale in the world is handed down, which spares asking every node for its ancestors'.
    /// </summary>
    static void Find(SceneObject node, Vector3 worldScale, bool isEdge)
    {
        // By index: a loop over the read-only list would build an enumerator for every node, every frame.
        for (int index = 0; index < node.ChildCount; index++)
        {
            SceneObject child = node.Child(index);
            Vector3 childScale = child.LocalScale * worldScale;
            if (!child.ActiveInHierarchy || !IsSeen(child, childScale))
                continue;
            bool isText = child.Get<UiText>() is { } text && !string.IsNullOrWhiteSpace(text.Text);
            if ((isEdge || isText) && child.Rect.Area.Size.X > 0 && child.Rect.Area.Size.Y > 0)
                found.Add(new Part(child, child.PoseVersion, child.Rect.Area));
            Find(child, childScale, isEdge: false);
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
