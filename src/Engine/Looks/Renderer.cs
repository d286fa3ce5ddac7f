namespace Reefside.Engine;

/// <summary>Anything a camera draws.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> active = [];

    int slot = -1;
    Material? ownMaterial;

    /// <summary>Every enabled renderer of the scene, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Active => active;

    /// <summary>The material as it is shared with other renderers; none draws plain vertex colours.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This renderer's own material: the first read copies the shared one, so writing to it changes nothing else.</summary>
    [NotStored]
    public Material Material
    {
        get
        {
            if (ownMaterial is null || !ReferenceEquals(ownMaterial, SharedMaterial))
            {
                SharedMaterial = ownMaterial = SharedMaterial?.Copy() ?? new Material();
            }
            return ownMaterial;
        }
        set => SharedMaterial = ownMaterial = value;
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Whatever the drawing side wants to remember about this renderer between frames.</summary>
    [NotStored]
    public object? DrawState { get; set; }

    protected override void OnEnabled()
    {
        slot = active.Count;
        active.Add(this);
    }

    protected override void OnDisabled()
    {
        if (slot < 0 || slot >= active.Count || active[slot] != this)
        {
            return;
        }
        Renderer last = active[^1];
        active[slot] = last;
        last.slot = slot;
        active.RemoveAt(active.Count - 1);
        slot = -1;
    }
}
