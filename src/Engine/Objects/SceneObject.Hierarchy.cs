namespace Reefside.Engine;

public sealed partial class SceneObject
{
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Rises whenever a child comes, goes, moves in the order or is switched on or off.</summary>
    public int ChildrenVersion { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(value < 0 ? siblings.Count : Math.Min(value, siblings.Count), this);
            Parent?.NoteChildrenChanged();
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? (IsTemplate ? null : Scene.RootList);

    public SceneObject Child(int index) => children[index];

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(SceneObject ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>Everything below this object, depth first, active or not.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>The object at a path of exact child names joined by "/", active or not.</summary>
    public SceneObject? Find(string path) => path.Length == 0 ? this : FindAmong(children, path);

    public SceneObject Require(string path) => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\"");

    public T Require<T>(string path) where T : class => Require(path).Require<T>();

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent is { IsDestroyed: true })
            parent = null;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsTemplate != IsTemplate || parent.IsChildOf(this)))
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of \"{parent.Path}\"");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Vector2 size = RectOrNull?.Size ?? default;
        LeaveParent();
        Parent = parent;
        Siblings?.Add(this);
        parent?.NoteChildrenChanged();
        MarkMoved();
        RectOrNull?.FollowParent();
        if (keepWorldPose)
        {
            RectOrNull?.Size = size;
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : scale / Invertible(parent.WorldScale);
        }
        RefreshActivity();
    }

    internal static SceneObject? FindAmong(List<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject candidate in candidates)
        {
            if (!name.SequenceEqual(candidate.Name))
                continue;
            if ((slash < 0 || slash == path.Length - 1 ? candidate : FindAmong(candidate.children, path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    void LeaveParent()
    {
        // Stacks and pools give up their newest child first, so search from the end.
        if (Siblings?.LastIndexOf(this) is >= 0 and var index)
            Siblings.RemoveAt(index);
        Parent?.NoteChildrenChanged();
        Parent = null;
    }

    void NoteChildrenChanged() => ChildrenVersion++;
}
