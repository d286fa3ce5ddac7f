namespace Reefside.Content;

/// <summary>A place on the parent's rectangle.</summary>
public enum Pin
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>
/// The description of one interface object and its children. It starts centred on its parent, y up. A name with slashes
/// puts it below those objects, making any that are missing as empty rectangles that cover their parent.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Action<SceneObject>> steps = [];
    readonly List<Node> children = [];
    readonly List<Action<SceneObject>> lastSteps = [];

    /// <summary>Makes the objects under the parent, or as a template of their own without one.</summary>
    public SceneObject Build(SceneObject? parent = null)
    {
        string[] path = name.Split('/');
        foreach (string step in path[..^1])
            parent = parent?.Find(step) ?? new Node(step).Stretch().Build(parent);
        SceneObject made = parent is null ? SceneObject.Template(path[^1]) : new SceneObject(path[^1], parent);
        made.Layer = Layers.UI;
        made.Rect.AnchoredPosition = Vector2.Zero;
        steps.ForEach(step => step(made));
        children.ForEach(child => child.Build(made));
        lastSteps.ForEach(step => step(made));
        return made;
    }

    public Node Add(params IEnumerable<Node> more)
    {
        children.AddRange(more);
        return this;
    }

    /// <summary>Runs on the object before its children are made.</summary>
    public Node Do(Action<SceneObject> step)
    {
        steps.Add(step);
        return this;
    }

    /// <summary>Runs on the object once its children exist, to wire references to them.</summary>
    public Node Then(Action<SceneObject> step)
    {
        lastSteps.Add(step);
        return this;
    }

    /// <summary>Adds a component unless it is there already, and sets it up.</summary>
    public Node With<T>(Action<T>? setUp = null) where T : Component, new() => Do(made =>
    {
        T component = made.GetOrAdd<T>();
        setUp?.Invoke(component);
    });

    public Node Size(float width, float height) => Do(made => made.Rect.SizeDelta = new Vector2(width, height));

    public Node Size(float side) => Size(side, side);

    /// <summary>Its centre's offset from the parent's centre.</summary>
    public Node At(float x, float y) => At(Pin.Center, x, y);

    /// <summary>Its centre's offset from a corner or an edge of the parent.</summary>
    public Node At(Pin pin, float x = 0, float y = 0) => Anchor(PointOf(pin), PointOf(pin), new Vector2(0.5f), new Vector2(x, y));

    /// <summary>Puts its own corner or edge on the parent's same one, then moves it by the offset.</summary>
    public Node Dock(Pin pin, float x = 0, float y = 0) => Anchor(PointOf(pin), PointOf(pin), PointOf(pin), new Vector2(x, y));

    public Node Anchor(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position = default) => Do(made =>
    {
        made.Rect.AnchorMin = min;
        made.Rect.AnchorMax = max;
        made.Rect.Pivot = pivot;
        made.Rect.AnchoredPosition = position;
    });

    public Node Stretch(float inset = 0) => Stretch(inset, inset, inset, inset);

    public Node Stretch(float left, float top, float right, float bottom) => Anchor(Vector2.Zero, Vector2.One, new Vector2(0.5f)).Do(made =>
    {
        made.Rect.OffsetMin = new Vector2(left, bottom);
        made.Rect.OffsetMax = new Vector2(-right, -top);
    });

    /// <summary>Anticlockwise, in degrees.</summary>
    public Node Turn(float degrees) => Do(made => made.LocalEulerAngles = new Vector3(0, 0, degrees));

    public Node Scale(float factor) => Do(made => made.LocalScale = new Vector3(factor));

    public Node Hidden() => Do(made => made.SetActive(false));

    public Node Tint(Color color) => Do(made => made.Require<UiGraphic>().Color = color);

    /// <summary>Icons and texts let the pointer through unless told otherwise; panels and buttons take it.</summary>
    public Node Hits(bool takesHits = true) => Do(made => made.Require<UiGraphic>().TakesHits = takesHits);

    /// <summary>Gives it a canvas group.</summary>
    public Node Fade(float alpha = 1, bool blocksHits = true) => With<UiGroup>(group => (group.Alpha, group.BlocksHits) = (alpha, blocksHits));

    public Node Clip() => With<UiClip>();

    /// <summary>Makes its graphic a stock button.</summary>
    public Node Clickable() => Hits().With<UiButton>().With<UiPressEffect>();

    /// <summary>Makes its graphic a button of another kind, in place of the stock one.</summary>
    public Node Clickable<T>() where T : Component, new() => Do(made => made.Get<UiButton>()?.DestroyNow()).Hits().With<T>().With<UiPressEffect>();

    /// <summary>Makes its image a filled one.</summary>
    public Node Filled(float amount = 1, FillDirection direction = FillDirection.Rightward) =>
        With<UiImage>(image => (image.Mode, image.FillAmount, image.FillDirection) = (ImageMode.Filled, amount, direction));

    static Vector2 PointOf(Pin pin) => ((UiAlignment)pin).ToPivot();
}
