namespace Reefside.Desktop;

/// <summary>Picks out the meshes that have never moved and are the only ones of their kind, and gathers them by look.</summary>
sealed class Scenery(View view, MeshPainter painter)
{
    // Meshes that have gone stay in their batch's buffer, so it is started anew past this size.
    const int MostVertices = 400_000;

    readonly Dictionary<(MeshBatches.Key Look, bool CastsShadow), SceneryBatch> batches = [];
    readonly Dictionary<Mesh, Placed> firstUsers = [];
    Atmosphere? place;

    public void BeginView()
    {
        int vertices = 0;
        foreach (SceneryBatch batch in batches.Values)
        {
            batch.EndView();
            vertices += batch.VertexCount;
        }
        if (place != Atmosphere.Current || vertices > MostVertices)
        {
            place = Atmosphere.Current;
            Forget();
        }
    }

    public bool TryAdd(Placed placed, float depth)
    {
        Material look = placed.Material;
        bool isFixed = placed.HasNeverMoved && !placed.IsAnimated && !placed.IsMirrored && placed.Mesh is { Version: 0, BoneIndices: null };
        bool isPlain = look is { Shader: ShaderKind.Lit, Texture: null } && (look.Motion == VertexMotion.None || placed.Mesh.Uvs is not null);
        if (!isFixed || !(isPlain || placed.IsSea) || look.Color != Color.White)
        {
            return false;
        }
        // What repeats, like cash, is better served by instancing.
        if (!firstUsers.TryAdd(placed.Mesh, placed) && firstUsers[placed.Mesh] != placed)
        {
            return false;
        }
        var key = (MeshBatches.Key.Of(placed) with { Mesh = null }, placed.Renderer.CastsShadow);
        if (!batches.TryGetValue(key, out SceneryBatch? batch))
        {
            batches[key] = batch = new SceneryBatch();
        }
        batch.Add(placed, depth);
        return true;
    }

    /// <summary>Gets every batch's triangles ready, so that drawing them later does nothing else.</summary>
    public void Prepare()
    {
        if (!view.IsOutdoors)
        {
            return;
        }
        foreach (SceneryBatch batch in batches.Values)
        {
            if (batch.Sample is not null)
            {
                batch.Prepare(view);
            }
        }
    }

    /// <summary>What stands goes before the ground, which it hides in part; the ground has the most pixels, and most of them are left to shade.</summary>
    public void DrawLand()
    {
        Draw(static sample => !sample.IsSea && sample.Renderer.CastsShadow);
        GpuState.HandOver();
        Draw(static sample => !sample.IsSea && !sample.Renderer.CastsShadow);
    }

    public void DrawSea() => Draw(static sample => sample.IsSea);

    void Draw(Func<Placed, bool> isWanted)
    {
        if (!view.IsOutdoors)
        {
            return;
        }
        foreach (SceneryBatch batch in batches.Values)
        {
            if (batch.Sample is { } sample && isWanted(sample))
            {
                painter.Prepare(sample);
                batch.Draw();
            }
        }
    }

    void Forget()
    {
        foreach (SceneryBatch batch in batches.Values)
        {
            batch.Dispose();
        }
        batches.Clear();
        firstUsers.Clear();
    }
}
