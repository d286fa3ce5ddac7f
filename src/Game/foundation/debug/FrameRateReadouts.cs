namespace Reefside.Game;

/// <summary>Counts the pictures shown and reports their rate once an interval.</summary>
public abstract class FrameRateReadout : Component
{
    public bool isShowFPS;
    public float updateInterval = 1;

    float lastInterval;
    int picturesBefore;

    public float fps { get; private set; }

    protected override void OnStarted() => (lastInterval, picturesBefore) = (Clock.RealTime, Clock.DrawnFrames);

    /// <summary>True when <see cref="fps"/> has a new value.</summary>
    protected bool CountFrame()
    {
        float elapsed = Clock.RealTime - lastInterval;
        if (elapsed <= updateInterval)
            return false;
        fps = (Clock.DrawnFrames - picturesBefore) / elapsed;
        (lastInterval, picturesBefore) = (Clock.RealTime, Clock.DrawnFrames);
        return true;
    }
}

/// <summary>Shows the frame rate in a text widget.</summary>
public sealed class DebugProcess : FrameRateReadout
{
    public UiText? textfps;

    public DebugProcess() => isShowFPS = true;

    protected override void OnStarted()
    {
        base.OnStarted();
        Scene.KeepAcrossLoads(Owner);
    }

    protected override void OnFrame()
    {
        if (isShowFPS && textfps.OrNull() is { } label && CountFrame())
            label.Text = fps.ToString("f1");
    }
}

/// <summary>Shows the screen size and the frame rate in a box at the bottom left.</summary>
public sealed class debugshow : FrameRateReadout
{
    static readonly Vector2 BoxCorner = new(0.01f, 0.04f);
    static readonly Vector2 BoxSize = new(0.3f, 0.06f);

    SceneObject? box;
    UiText? label;

    protected override void OnFrame()
    {
        box.OrNull()?.SetActive(isShowFPS);
        if (isShowFPS && (CountFrame() || label is null))
            (label ??= MakeBox()).Text = $"@{Display.Width}x{Display.Height} , FPS : {fps:f2}";
    }

    protected override void OnDisabled() => box.OrNull()?.SetActive(false);

    protected override void OnDestroyed() => box.OrNull()?.Destroy();

    UiText MakeBox()
    {
        box = Anchored("FrameRate", GameConst.tCanvasRoot, BoxCorner, BoxCorner + BoxSize);
        UiImage backing = box.Add<UiImage>();
        backing.Color = Color.Black.WithAlpha(0.6f);
        UiText text = Anchored("Text", box, Vector2.Zero, Vector2.One).Add<UiText>();
        text.BestFit = true;
        backing.TakesHits = text.TakesHits = false;
        return text;
    }

    static SceneObject Anchored(string name, SceneObject parent, Vector2 min, Vector2 max)
    {
        var node = new SceneObject(name, parent) { Layer = Layers.UI };
        node.Rect.AnchorMin = min;
        node.Rect.AnchorMax = max;
        node.Rect.SizeDelta = Vector2.Zero;
        return node;
    }
}
