namespace Reefside.Desktop;

/// <summary>Picks out the meshes that have never moved and are the only ones of their kind, and gathers them by look.</summary>
sealed class Scenery
{
    // Meshes that have gone stay in their batch's buffer, so it is started anew past this size.
    const int MostVertices = 400_000;

    readonly Dictionary<(MeshBatches.Key Look, bool CastsShadow), SceneryBatch> batches = [];
    readonly Dictionary<Mesh, Placed> firstUsers = [];
    readonly AreaCover redrawn;
    Atmosphere? place;
    int preparedCount;
    long frame;
    readonly View view;
    readonly MeshPainter painter;

    public Scenery(View view, MeshPainter painter)
    {
        (this.view, this.painter) = (view, painter);
        redrawn = new AreaCover();
        Standing = new StandingSolids(painter, redrawn);
    }

    /// <summary>The other solids that stand still, which are kept with the land.</summary>
    public StandingSolids Standing { get; }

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

    /// <summary>Whether the last <see cref="Prepare"/> found the same batches drawing the same triangles as the one before.</summary>
    public bool IsAsLastPrepared { get; private set; }

    /// <summary>Gets every batch's triangles ready, so that drawing them later does nothing else.</summary>
    public void Prepare()
    {
        if (!view.IsOutdoors)
        {
            return;
        }
        frame++;
        bool isSame = true;
        int count = 0;
        foreach (SceneryBatch batch in batches.Values)
        {
            if (batch.Sample is not null)
            {
                isSame &= batch.Prepare(view) && batch.LastPrepared == frame - 1;
                batch.LastPrepared = frame;
                count++;
            }
        }
        IsAsLastPrepared = isSame && count == preparedCount;
        preparedCount = count;
    }

    /// <summary>
    /// What stands goes before the ground, which it hides in part; the ground has the most pixels, and most of them are left to shade.
    /// Over a picture of the land that does not change, only the land that moves is drawn: the blobs of moving things are laid over the
    /// rest as it is copied.
    /// </summary>
    public void DrawLand(bool isOverKeptLand) => DrawLandAs(isOverKeptLand ? LandDrawing.OverKept : LandDrawing.Whole);

    /// <summary>Before anything is drawn over the kept land: finds where the blobs of moving things may darken what is kept.</summary>
    public void BeginOverKeptLand(ReadOnlySpan<MapArea> blobs)
    {
        painter.RedrawnArea = new Vector4(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
        redrawn.Cover(blobs);
    }

    /// <summary>
    /// Draws what stays the same from frame to frame while the view does, the solids that stand if asked and then the land, without the
    /// blobs of moving things.
    /// </summary>
    public void DrawKeptLand(bool withStanding)
    {
        painter.IsKeeping = true;
        if (withStanding)
        {
            Standing.DrawKept();
        }
        DrawLandAs(LandDrawing.Kept);
        painter.IsKeeping = false;
    }

    /// <summary>Draws again, over the kept land, what lies under an area of the shadow map where the scenery's shadows have changed.</summary>
    public void RepairKeptLand(ReadOnlySpan<MapArea> areas, bool withStanding)
    {
        painter.RedrawnArea = areas[0].Rectangle;
        redrawn.Cover(areas[..1]);
        if (withStanding)
        {
            Standing.DrawUnder(BlobUse.NoneInArea);
        }
        DrawLandAs(LandDrawing.Repair);
    }

    /// <summary>The land in the order in which it is always drawn, in one of the ways that it is drawn.</summary>
    void DrawLandAs(LandDrawing how)
    {
        foreach (bool castsShadow in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (SceneryBatch batch in batches.Values)
            {
                if (!view.IsOutdoors || batch.Sample is not { IsSea: false } sample || sample.Renderer.CastsShadow != castsShadow)
                {
                    continue;
                }
                bool isKept = IsKept(sample);
                if (how == LandDrawing.Whole || (how == LandDrawing.Kept && isKept) || (how == LandDrawing.OverKept && !isKept))
                {
                    painter.Blobs = how == LandDrawing.Kept ? BlobUse.None : BlobUse.All;
                    painter.Prepare(sample);
                    batch.Draw();
                }
                else if (isKept && how == LandDrawing.Repair && batch.FindUnder(redrawn))
                {
                    painter.Blobs = BlobUse.NoneInArea;
                    painter.Prepare(sample);
                    batch.DrawUnder();
                }
            }
            if (castsShadow && how == LandDrawing.Whole)
            {
                GpuState.HandOver();
            }
        }
        painter.Blobs = BlobUse.All;
    }

    static bool IsKept(Placed sample) => !sample.IsSea && !sample.Material.IsBlended && sample.Material.Motion == VertexMotion.None;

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

enum LandDrawing
{
    /// <summary>All of it, as it is seen now.</summary>
    Whole,

    /// <summary>Only what is kept from frame to frame while the view stands still, without the blobs of moving things.</summary>
    Kept,

    /// <summary>Over the kept land: the rest of the land whole.</summary>
    OverKept,

    /// <summary>Into the kept land: what lies where the scenery's shadows have changed.</summary>
    Repair,
}
