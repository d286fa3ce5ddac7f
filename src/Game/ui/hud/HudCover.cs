namespace Reefside.Game;

/// <summary>
/// Where the HUD's edges cover the window: every tile, counter and bag row that shows, and every text beside them. What floats in
/// the world keeps out of these rectangles, so that it neither hides under a button nor seems to lie over one.
/// </summary>
public static class HudCover
{
    static readonly string[] Edges = ["TL_Layout", "T_Layout", "objSet", "TR_Layout", "TR_Layout_UI", "BL_Layout", "BR_Layout",
        "Obj_double_money", "Obj_plenty_people"];

    static readonly List<Rect> rects = [];
    static int measuredFrame = -1;

    /// <summary>The covered rectangles in window pixels, measured once a frame.</summary>
    public static IReadOnlyList<Rect> Rects()
    {
        if (measuredFrame == Clock.Frame)
            return rects;
        measuredFrame = Clock.Frame;
        rects.Clear();
        if (ctrl_main.Ins.OrNull() is not { } hud || hud.Owner.GetInParent<Canvas>()?.EventCamera is not { } camera)
            return rects;
        foreach (string edge in Edges)
        {
            if (hud.Owner.Find(edge) is { ActiveInHierarchy: true } root && IsSeen(root))
                Measure(root, camera, isEdge: true);
        }
        return rects;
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

    /// <summary>The children of an edge are its tiles; below them only texts reach out of a tile, like the one beside the way home.</summary>
    static void Measure(SceneObject node, Camera camera, bool isEdge)
    {
        // By index: a loop over the read-only list would build an enumerator for every node, every frame.
        for (int index = 0; index < node.ChildCount; index++)
        {
            SceneObject child = node.Child(index);
            if (!child.ActiveInHierarchy || !IsSeen(child))
                continue;
            bool isText = child.Get<UiText>() is { } text && !string.IsNullOrWhiteSpace(text.Text);
            if ((isEdge || isText) && child.Rect.Area.Size.X > 0 && child.Rect.Area.Size.Y > 0)
                rects.Add(Canvas.ScreenBounds(child.Rect, camera));
            Measure(child, camera, isEdge: false);
        }
    }

    static bool IsSeen(SceneObject node) => node.WorldScale.X != 0 && (node.Get<UiGroup>() is not { } group || group.Alpha > 0);
}
