/*
 * Answers what UI graphics lie under a screen point and calls pointer handlers on scene objects.
 * HitAll and HitTop share CollectHits, which takes the canvases front to back and runs a HitSearch
 * down each one's tree until the limit is reached. Finding and delivering are separate steps:
 * HandlerFor climbs from an object to one that has a handler, and Deliver then calls the handlers
 * on exactly the object it is given, without climbing.
 */
namespace Reefside.Engine;

public readonly record struct UiHit(SceneObject Target, Camera Camera);

/// <summary>What lies under a screen point, and delivery of pointer events.</summary>
public static class UiPointer
{
    static readonly List<UiHit> scratch = [];

    public static bool IsOverUi => HitTop(Controls.PointerPosition) is not null;

    /// <summary>The object that was last pressed, if it can be selected.</summary>
    public static SceneObject? Selected { get => field.OrNull(); internal set; }

    /// <summary>Every graphic that takes a hit at the point, front to back.</summary>
    public static List<UiHit> HitAll(Vector2 screenPoint)
    {
        List<UiHit> hits = [];
        CollectHits(screenPoint, hits, int.MaxValue);
        return hits;
    }

    public static UiHit? HitTop(Vector2 screenPoint)
    {
        // The list is shared by all calls and holds the last result until the next one, so two
        // threads must not be in here together.
        scratch.Clear();
        CollectHits(screenPoint, scratch, 1);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    /// <summary>Calls every enabled handler of the kind on one object; tells whether there was one.</summary>
    public static bool Deliver<T>(SceneObject? target, PointerEvent e, Action<T, PointerEvent> call) where T : class
    {
        if (target.OrNull() is not { ActiveInHierarchy: true } receiver)
            return false;
        bool delivered = false;
        // The count is taken once and capped by the current one, because a handler may add or
        // remove components. Of three components, a fourth added meanwhile is not called, and if
        // one goes the loop ends at index 1.
        for (int i = 0, count = receiver.Components.Count; i < Math.Min(count, receiver.Components.Count); i++)
        {
            if (receiver.Components[i] is not ({ Enabled: true } and T handler))
                continue;
            // Set before the call, so a handler that throws still counts as delivered; the catch
            // lets the remaining handlers run.
            delivered = true;
            try
            {
                call(handler, e);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
        return delivered;
    }

    /// <summary>The object itself or its nearest ancestor with an enabled handler of the kind.</summary>
    public static SceneObject? HandlerFor<T>(SceneObject? start) where T : class
    {
        for (SceneObject? node = start.OrNull(); node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsActiveAndEnabled: true } and T)
                    return node;
            }
        }
        return null;
    }

    static void CollectHits(Vector2 point, List<UiHit> hits, int limit)
    {
        // The mode is the outer loop, so hits on screen canvases come before those on world
        // canvases wherever they stand in Canvas.All. Within a mode the last canvas comes first.
        for (CanvasMode mode = CanvasMode.Screen; mode <= CanvasMode.World; mode++)
        {
            for (int i = Canvas.All.Count - 1; i >= 0 && hits.Count < limit; i--)
            {
                Canvas canvas = Canvas.All[i];
                if (canvas.Mode == mode && canvas.EventCamera is { } camera)
                    new HitSearch(point, camera.ScreenRay(point), camera, hits, limit).Visit(canvas.Owner);
            }
        }
    }

    readonly record struct HitSearch(Vector2 Point, Ray Ray, Camera Camera, List<UiHit> Hits, int Limit)
    {
        /// <summary>
        /// Runs against the drawing order: children from last to first, then the node's own
        /// graphic, which they cover.
        /// </summary>
        public void Visit(SceneObject node)
        {
            UiGraphic? graphic = null;
            for (int i = 0; i < node.Components.Count; i++)
            {
                switch (node.Components[i])
                {
                    // The guard belongs to the clip alone. Either case drops the node's own
                    // graphic along with its whole subtree, even if the graphic was already found.
                    case UiGroup { Enabled: true, BlocksHits: false }:
                    case UiClip { Enabled: true } when !Canvas.Covers(node.Rect, Ray):
                        return;
                    case UiGraphic { Enabled: true, TakesHits: true } found:
                        graphic = found;
                        break;
                }
            }
            for (int i = node.ChildCount - 1; i >= 0 && Hits.Count < Limit; i--)
            {
                if (node.Child(i).ActiveSelf)
                    Visit(node.Child(i));
            }
            if (graphic is not null && Hits.Count < Limit && Canvas.Covers(graphic.Rect, Ray) && graphic.AcceptsHit(Point, Camera))
                Hits.Add(new UiHit(node, Camera));
        }
    }
}
