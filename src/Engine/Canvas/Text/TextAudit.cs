/*
 * Checks the texts below an object as they appear on screen and describes each fault in a line.
 * Problems turns a text's ink area into screen pixels, skips it if a scrolling clip hides part of
 * it, asks FaultOf for the first fault that applies, then compares it with the texts before it.
 * Layout sizes are in the text's own units while ink, clips and window are in screen pixels, so
 * the two must not be mixed.
 */
namespace Reefside.Engine;

/// <summary>Finds visible texts that a player could not read properly.</summary>
public static class TextAudit
{
    /// <summary>The least height of a line of text, in screen pixels.</summary>
    public const float LeastPixels = 14;

    const float Tolerance = 1.5f;

    /// <summary>One line for each text that is too small, spills over its rectangle, is cut off or lies over another.</summary>
    public static List<string> Problems(SceneObject root, float leastPixels = LeastPixels)
    {
        List<string> problems = [];
        // Without a canvas or a camera nothing can be measured, and the empty list looks the same
        // as one without problems.
        if (root.GetInParent<Canvas>()?.EventCamera is not { } camera)
            return problems;
        List<(UiText Text, Rect Ink)> seen = [];
        foreach (UiText text in root.GetAllInChildren<UiText>().Where(IsVisible))
        {
            Rect ink = Canvas.ScreenBounds(text.Owner, InkArea(text), camera);
            if (IsScrolledAway(text, ink, camera))
                continue;
            if (FaultOf(text, ink, camera, leastPixels) is { } fault)
                problems.Add($"{text.Owner.Path} \"{text.Text}\" {fault}");
            // Comparing with earlier texts alone reports a pair once, under the later text.
            foreach ((UiText other, _) in seen.Where(earlier => Overlap(earlier.Ink, ink)))
                problems.Add($"{text.Owner.Path} \"{text.Text}\" overlaps {other.Owner.Path} \"{other.Text}\"");
            seen.Add((text, ink));
        }
        return problems;
    }

    static string? FaultOf(UiText text, Rect ink, Camera camera, float leastPixels)
    {
        TextLayout layout = text.Layout;
        // Ink on screen divided by ink in layout units gives pixels per unit. One line at size 20
        // has 16 units of ink; shown 12 pixels high, its line is 12 / 16 * 20 * 1.2 = 18 pixels.
        float linePixels = ink.Height / InkArea(text).Height * layout.FontSize * Fonts.LineHeight;
        if (linePixels < leastPixels)
            return $"is only {linePixels:0.#} pixels high";
        // A line box is taller than its letters, so a little height may spill unseen.
        Vector2 room = text.Rect.Size + new Vector2(Tolerance, layout.FontSize * (Fonts.LineHeight - 1) + Tolerance);
        // Text with neither best fit nor wrapping may run past its rectangle and is judged by
        // clips, window and overlaps instead. A split word also fails here, even when the sizes in
        // the message would fit.
        if ((text.BestFit || text.Wrap) && !layout.Fits(room))
            return $"needs {layout.Size.X:0} x {layout.Size.Y:0} and has {text.Rect.Size.X:0} x {text.Rect.Size.Y:0}";
        // Scrolling clips are left out because Problems has already skipped texts that are not
        // wholly inside them.
        foreach (UiClip clip in Above<UiClip>(text.Owner).Where(clip => !Scrolls(clip)))
        {
            if (!Inside(ink, Canvas.ScreenBounds(clip.Owner.Rect, camera)))
                return $"is cut off by {clip.Owner.Name}";
        }
        bool onScreenCanvas = text.Owner.GetInParent<Canvas>()?.Mode == CanvasMode.Screen;
        return onScreenCanvas && !Inside(ink, new Rect(0, 0, Display.Width, Display.Height)) ? "leaves the window" : null;
    }

    /// <summary>Where the letters are drawn in the text's own units, also where a long line runs past its rectangle.</summary>
    public static Rect InkArea(UiText text)
    {
        TextLayout layout = text.Layout;
        Rect area = text.Rect.Area;
        Vector2 min = area.Min + (area.Size - layout.Size) * text.Alignment.ToPivot();
        // The part of a line's height beyond the font size is taken off at the top and at the
        // bottom: at size 20 that is 4 units, leaving 16 of 24.
        float leading = layout.FontSize * (Fonts.LineHeight - 1);
        return new Rect(min.X, min.Y + leading, layout.Size.X, layout.Size.Y - 2 * leading);
    }

    static bool IsVisible(UiText text) =>
        text.IsActiveAndEnabled && !string.IsNullOrWhiteSpace(text.Text) && text.Color.A > 0 && text.Owner.WorldScale.Y != 0
        && Above<UiGroup>(text.Owner).All(group => group.Alpha > 0);

    /// <summary>
    /// Being partly outside is enough, so a text at the edge of a scrolling list is neither
    /// reported nor compared with others.
    /// </summary>
    static bool IsScrolledAway(UiText text, Rect ink, Camera camera) =>
        Above<UiClip>(text.Owner).Any(clip => Scrolls(clip) && !Inside(ink, Canvas.ScreenBounds(clip.Owner.Rect, camera)));

    static bool Scrolls(UiClip clip) => (clip.Get<UiScrollView>() ?? clip.Owner.Parent?.Get<UiScrollView>()) is not null;

    /// <summary>
    /// Starts with the object itself and yields at most one component per object, nearest first.
    /// </summary>
    static IEnumerable<T> Above<T>(SceneObject start) where T : Component
    {
        for (SceneObject? node = start; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { Enabled: true } found)
                yield return found;
        }
    }

    static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance
        && inner.Max.X <= outer.Max.X + Tolerance && inner.Max.Y <= outer.Max.Y + Tolerance;

    static bool Overlap(Rect a, Rect b)
    {
        // Negative on an axis where the two are apart. Both axes must exceed the tolerance, so
        // neighbours sharing a 1 pixel strip do not count.
        Vector2 shared = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return shared.X > Tolerance && shared.Y > Tolerance;
    }
}
