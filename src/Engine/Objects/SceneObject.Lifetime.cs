namespace Reefside.Engine;

public sealed partial class SceneObject
{
    bool leaving;

    /// <summary>A live copy of this subtree with the same local pose. References inside the subtree point into the copy.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Copy(parent, Name + "(Clone)", isTemplate: false).Awaken();

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = Copy(parent, Name + "(Clone)", isTemplate: false);
        copy.Position = position;
        copy.Rotation = rotation;
        return copy.Awaken();
    }

    /// <summary>An inert copy under the same name, for building one template out of others.</summary>
    public SceneObject CopyTemplate(SceneObject? parent = null) => Copy(parent, Name, isTemplate: true);

    /// <summary>Destroys the subtree at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Scene.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (leaving)
            return;
        leaving = true;
        RefreshActivity();
        DestroySubtree();
        LeaveParent();
    }

    void DestroySubtree()
    {
        leaving = true;
        foreach (Component component in components.ToArray())
            component.Finish();
        foreach (SceneObject child in children.ToArray())
            child.DestroySubtree();
        if (!IsDestroyed && !IsTemplate)
            Scene.ObjectCount--;
        IsDestroyed = true;
    }

    SceneObject Copy(SceneObject? parent, string name, bool isTemplate)
    {
        parent = parent.OrNull();
        if (IsDestroyed || (parent is not null && parent.IsTemplate != isTemplate))
            throw new InvalidOperationException($"\"{Path}\" cannot be copied {(IsDestroyed ? "once destroyed" : $"below \"{parent!.Path}\"")}");
        Dictionary<EngineObject, EngineObject> copies = [];
        SceneObject copy = CopyStructure(parent, isTemplate, copies);
        copy.Name = name;
        foreach ((EngineObject source, EngineObject target) in copies)
        {
            if (source is Component)
                StoredState.Copy(source, target, copies);
        }
        copy.RectOrNull?.FollowParent();
        return copy;
    }

    SceneObject CopyStructure(SceneObject? parent, bool isTemplate, Dictionary<EngineObject, EngineObject> copies)
    {
        // Counted first: the copy may be placed inside the very subtree that is being copied.
        int childCount = children.Count;
        var copy = new SceneObject(Name, parent, isTemplate)
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            ActiveInHierarchy = false,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        copies[this] = copy;
        foreach (Component component in components)
            copies[component] = copy.Attach(component.GetType());
        for (int i = 0; i < childCount; i++)
            children[i].CopyStructure(copy, isTemplate, copies);
        return copy;
    }

    SceneObject Awaken()
    {
        RefreshActivity();
        return this;
    }
}
