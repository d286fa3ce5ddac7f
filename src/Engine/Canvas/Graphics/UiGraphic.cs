namespace Reefside.Engine;

/// <summary>
/// Something drawn in a rectangle of a canvas; by itself a plain fill. Its mesh is built only when it is drawn, and kept
/// until a property or the rectangle changes; the lists it is built into come with the graphic and go back for another when
/// it is destroyed. It takes hits over its whole rectangle however transparent it is.
/// </summary>
public class UiGraphic : Component
{
    // What a plain image or a sprite draws: one quad. A mesh larger than a short label is left to the collector.
    const int QuadVertices = 4;
    const int QuadIndices = 6;
    const int MostVerticesKept = 64;

    [ProcessWide]
    static readonly UiSpares<UiMesh> spareMeshes = new(NewMesh, TidyMesh);

    UiMesh? mesh;
    Rect builtArea;
    bool built;

    public Color Color { get; set => Change(ref field, value); } = Color.White;
    public bool TakesHits { get; set; } = true;
    public Material? Material { get; set; }

    public UiRect Rect => Owner.Rect;

    public void MarkDirty() => built = false;

    /// <summary>The mesh as it would be drawn now, at so many screen pixels a layout unit.</summary>
    public UiMesh CurrentMesh(float pixelsPerUnit = 1)
    {
        mesh ??= spareMeshes.Take(GetType());
        Rect area = Rect.Area;
        bool sharpnessChanged = AdoptSharpness(pixelsPerUnit);
        if (built && area == builtArea && !sharpnessChanged)
            return mesh;
        built = true;
        builtArea = area;
        mesh.Clear();
        mesh.UseTexture(null);
        BuildMesh(mesh);
        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is UiMeshModifier { Enabled: true } modifier)
                modifier.ModifyMesh(mesh);
        }
        Decorate(mesh);
        return mesh;
    }

    protected override void OnCreated() => mesh ??= spareMeshes.Take(GetType());

    protected override void OnDestroyed()
    {
        if (mesh is null)
            return;
        spareMeshes.Give(GetType(), mesh);
        mesh = null;
        built = false;
    }

    static UiMesh NewMesh()
    {
        var mesh = new UiMesh();
        mesh.Vertices.Capacity = QuadVertices;
        mesh.Indices.Capacity = QuadIndices;
        return mesh;
    }

    static bool TidyMesh(UiMesh mesh)
    {
        mesh.Clear();
        // A kept mesh holds on to no texture.
        mesh.UseTexture(null);
        return mesh.Vertices.Capacity <= MostVerticesKept;
    }

    /// <summary>Lets a graphic decline a hit that lies inside its rectangle.</summary>
    public virtual bool AcceptsHit(Vector2 screenPoint, Camera camera) => true;

    protected virtual void BuildMesh(UiMesh mesh) => mesh.AddQuad(Rect.Area.Min, Rect.Area.Max, Color8.From(Color), Vector2.Zero, Vector2.One);

    /// <summary>Sets a property that the mesh depends on; tells whether it changed.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        built = false;
        return true;
    }

    private protected virtual bool AdoptSharpness(float pixelsPerUnit) => false;

    /// <summary>Adds what modifiers must not touch.</summary>
    private protected virtual void Decorate(UiMesh mesh)
    {
    }
}

/// <summary>Reworks the mesh of the graphic on the same object each time it is rebuilt.</summary>
public abstract class UiMeshModifier : Component
{
    public abstract void ModifyMesh(UiMesh mesh);

    protected override void OnEnabled() => Get<UiGraphic>()?.MarkDirty();

    protected override void OnDisabled() => Get<UiGraphic>()?.MarkDirty();
}
