namespace Reefside.Engine;

/// <summary>
/// Meshes of graphics that are gone, kept for new graphics of the same kind. Icons and labels come and go by the hundred (a
/// withdrawal flies one icon for every bundle of the stack); a new one brings a mesh with it that already has room for what it
/// draws, so drawing it for the first time allocates nothing.
/// </summary>
[ProcessWide]
static class UiMeshPool
{
    // Room for every icon of a tall stack in flight at once, and no more: a mesh larger than a short label is left to the collector.
    const int MostKeptOfAKind = 512;
    const int MostVerticesKept = 64;

    // What a plain image or a sprite draws: one quad.
    const int FreshVertices = 4;
    const int FreshIndices = 6;

    static readonly Lock gate = new();
    static readonly Dictionary<Type, Stack<UiMesh>> spare = [];

    public static UiMesh Take(Type kind)
    {
        lock (gate)
        {
            if (spare.TryGetValue(kind, out Stack<UiMesh>? meshes) && meshes.TryPop(out UiMesh? kept))
                return kept;
        }
        var mesh = new UiMesh();
        mesh.Vertices.Capacity = FreshVertices;
        mesh.Indices.Capacity = FreshIndices;
        return mesh;
    }

    public static void Give(Type kind, UiMesh mesh)
    {
        if (mesh.Vertices.Capacity > MostVerticesKept)
            return;
        // A kept mesh holds on to no texture.
        mesh.Clear();
        mesh.UseTexture(null);
        lock (gate)
        {
            if (!spare.TryGetValue(kind, out Stack<UiMesh>? meshes))
                spare[kind] = meshes = new Stack<UiMesh>();
            if (meshes.Count < MostKeptOfAKind)
                meshes.Push(mesh);
        }
    }
}
