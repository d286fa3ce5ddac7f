using System.Reflection;

namespace Reefside.Engine;

/// <summary>A node of the scene: a name, a pose, children and components. Templates are the same, but inert.</summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    /// <summary>Makes an object in the scene, or in a template when <paramref name="parent"/> belongs to one.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null) : this(name, parent, parent?.IsTemplate ?? false) { }

    SceneObject(string name, SceneObject? parent, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        Parent = parent;
        ActiveInHierarchy = ShouldBeActive;
        Siblings?.Add(this);
        if (!isTemplate)
            Scene.ObjectCount++;
        parent?.NoteChildrenChanged();
    }

    public override string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public bool IsTemplate { get; }
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in the scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The layout rectangle, added on first use.</summary>
    public UiRect Rect => RectOrNull ?? Add<UiRect>();

    public UiRect? RectOrNull { get; private set; }

    bool ShouldBeActive => ActiveSelf && !IsTemplate && !leaving && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Starts a template: no callback ever runs on it or on anything below it.</summary>
    public static SceneObject Template(string name) => new(name, null, isTemplate: true);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.NoteChildrenChanged();
        RefreshActivity();
    }

    public T Add<T>() where T : Component => (T)Add(typeof(T));

    public Component Add(Type type)
    {
        Component component = Attach(type);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component => Get<T>() ?? Add<T>();

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (SceneObject child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        AddAllInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Adds every match on this object and below it, depth first, to a list the caller keeps, so that nothing is built.</summary>
    public void AddAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (SceneObject child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.AddAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Calls the method of that name on each component that has one, with the text if it takes it.</summary>
    public void Send(string methodName, string? text = null)
    {
        bool received = false;
        foreach (Component component in components.ToArray())
        {
            const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            MethodInfo? withText = component.GetType().GetMethod(methodName, anyInstance, [typeof(string)]);
            if ((withText ?? component.GetType().GetMethod(methodName, anyInstance, [])) is not { } method)
                continue;
            received = true;
            Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, withText is null ? [] : [text], null));
        }
        if (!received)
            Log.Error($"Message {methodName} has no receiver on \"{Name}\"");
    }

    /// <summary>Adds a component without running any of its callbacks yet.</summary>
    internal Component Attach(Type type)
    {
        if (type == typeof(UiRect) && RectOrNull is not null)
            return RectOrNull;
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.Owner = this;
        component.IsDestroyed = IsDestroyed;
        components.Add(component);
        if (component is UiRect rect)
        {
            RectOrNull = rect;
            rect.FollowLocalPosition();
        }
        return component;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (component == RectOrNull)
            RectOrNull = null;
    }

    /// <summary>Settles every flag below first, so that each callback sees the finished state.</summary>
    void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        List<Component> affected = Scratch<Component>.Rent();
        SettleActivity(affected);
        foreach (Component component in affected)
            component.Refresh();
        Scratch<Component>.Return(affected);
    }

    void SettleActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (Component component in components)
        {
            if (!ActiveInHierarchy)
                component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (SceneObject child in children)
            child.SettleActivity(affected);
    }
}
