using System.Runtime.InteropServices;

namespace Reefside.Desktop;

/// <summary>Draws what one camera sees: scenery and other solids, then blended things far to near, with its canvases among them.</summary>
sealed partial class CameraPass
{
    // The sea lies under or behind every other blended thing that matters, wherever its middle is.
    const int SeaOrder = -1000;
    const float ShadowReach = 6;

    readonly View view = new();
    readonly GpuAssets assets;
    readonly ShadowMap shadows;
    readonly MeshPainter meshPainter;
    readonly EffectPainter effectPainter;
    readonly Scenery scenery;
    readonly MeshBatches solids;
    readonly List<Placed> visible = [];
    readonly List<BlendedItem> blended = [];
    readonly List<Instance> run = [];
    readonly MeshTwins twins = new();
    readonly KeptLand keptLand;
    readonly bool isSoftware = Gl.IsSoftware();
    bool isOverKeptLand;
    List<MeshBatches.Batch> nearestFirst = [];

    public CameraPass(GpuAssets assets)
    {
        this.assets = assets;
        shadows = new ShadowMap(assets);
        meshPainter = new MeshPainter(view, assets, shadows);
        scenery = new Scenery(view, meshPainter);
        effectPainter = new EffectPainter(view, assets);
        keptLand = new KeptLand(scenery, assets);
        solids = new MeshBatches { KeepsStandingApart = isSoftware };
    }

    /// <summary>Whether the prepared view holds meshes, whose edges need multisampling.</summary>
    public bool HasMeshes => visible.Count > 0;

    public Color Background => view.Air.FogColor;

    /// <summary>Finds and poses what the camera sees, and updates the shadows. Leaves any target bound.</summary>
    public void Prepare(Camera camera, bool shadowsMayLag)
    {
        view.LookThrough(camera);
        isOverKeptLand = false;
        solids.Clear();
        visible.Clear();
        blended.Clear();
        if (view.IsOutdoors)
        {
            scenery.BeginView();
            shadows.Follow(view);
            view.ToShadowMap = shadows.FromWorld;
        }
        IReadOnlyList<Renderer> renderers = Renderer.Active;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (view.Sees(renderers[i].Owner.Layer))
            {
                Consider(renderers[i]);
            }
        }
        if (view.IsOutdoors)
        {
            shadows.Draw(shadowsMayLag);
            GpuState.HandOver();
        }
        // The first lit mesh reads the shadow map, so what needs no picture is done while it is being filled.
        scenery.Prepare();
        nearestFirst = solids.Sorted();
        if (isSoftware && view.IsOutdoors)
        {
            scenery.Standing.Take(nearestFirst);
        }
        blended.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Arrival - b.Arrival);
        if (view.IsOutdoors)
        {
            AwaitShadowMap();
        }
    }

    /// <summary>
    /// Starts the bound picture, the screen's, from the land as it was last drawn when neither the view nor the land has changed since;
    /// that is worth it only on a software driver. Otherwise the picture is left for the caller to clear.
    /// </summary>
    public bool TryStartFromKeptLand(RenderTarget bound)
    {
        if (!KeptLand.IsAllowed)
        {
            return false;
        }
        if (!isSoftware || !view.IsOutdoors || !HasMeshes)
        {
            keptLand.Forget();
            return false;
        }
        isOverKeptLand = keptLand.TryStart(bound, view, shadows);
        return isOverKeptLand;
    }

    /// <summary>Solids go nearest first and the ground last, so that what is hidden fails the depth test before it is shaded.</summary>
    public void Draw()
    {
        if (isOverKeptLand)
        {
            scenery.BeginOverKeptLand(shadows.BlobAreas);
        }
        foreach (MeshBatches.Batch batch in nearestFirst)
        {
            if (isOverKeptLand && keptLand.HoldsStanding)
            {
                scenery.Standing.DrawOverKept(batch);
            }
            else
            {
                meshPainter.Draw(batch.First, CollectionsMarshal.AsSpan(batch.Instances));
            }
        }
        scenery.DrawLand(isOverKeptLand);
        scenery.DrawSea();
        effectPainter.HasDepth = HasMeshes;
        DrawCanvasesAndBlended();
    }

    /// <summary>
    /// A software driver that meets a draw reading a map it is still filling first fills everything asked of it so far, the clearing
    /// of the picture too, and only then goes on; waiting for the map alone, before the picture is cleared, is much shorter. A
    /// graphics card orders its work by itself.
    /// </summary>
    unsafe void AwaitShadowMap()
    {
        if (isSoftware)
        {
            Gl.Finish();
        }
    }

    void Consider(Renderer renderer)
    {
        Vector3 position = renderer.Owner.Position;
        switch (renderer)
        {
            case MeshRenderer { Mesh: not null } meshRenderer:
                Consider(Placed.Of(meshRenderer));
                break;
            case ParticleEmitter emitter when view.Sees(position, new Vector3(emitter.WorldReach)) && !emitter.Advance().IsEmpty:
            case SpriteRenderer or LineRenderer or TrailRenderer:
                blended.Add(new BlendedItem(renderer, null, renderer.SharedMaterial?.Order ?? 0, view.DepthOf(position), blended.Count));
                break;
        }
    }

    void Consider(Placed placed)
    {
        placed.Refresh();
        // A pose can carry a mesh well outside the box it has at rest.
        Vector3 extents = placed.IsAnimated ? new Vector3(placed.Extents.Length() + 1) : placed.Extents;
        bool isSeen = view.Sees(placed.Centre, extents);
        if (isSeen && placed.IsAnimated)
        {
            placed.Pose();
            placed.Refresh();
        }
        Material look = placed.Material;
        if (view.IsOutdoors && placed.Renderer.CastsShadow && !look.IsBlended)
        {
            shadows.Add(placed, isSeen || view.Sees(placed.Centre, extents + new Vector3(ShadowReach)));
        }
        if (!isSeen || look.Color.A <= 0 || (look.Shader == ShaderKind.RingFill && look.Cutoff <= 0))
        {
            return;
        }
        visible.Add(placed);
        float depth = view.DepthOf(placed.Centre);
        placed.IsScenery = view.IsOutdoors && scenery.TryAdd(placed, depth);
        if (placed.IsScenery)
        {
            return;
        }
        if (view.IsOutdoors && placed.Renderer.CastsShadow)
        {
            placed.ChooseDetail(view.PixelsPerUnitAt(depth - placed.Extents.Length()));
        }
        if (look.IsBlended)
        {
            blended.Add(new BlendedItem(placed.Renderer, placed, look.Order + (placed.IsSea ? SeaOrder : 0), depth, blended.Count));
        }
        else if (isSoftware && view.IsOutdoors && StandingSolids.Stands(placed))
        {
            solids.Add(placed, depth, SceneryBatch.PlaceOnMap(placed.Centre, placed.Extents, view.ToShadowMap));
        }
        else
        {
            solids.Add(placed, depth);
        }
    }

    /// <summary>Draws the blended items from one index up to another.</summary>
    void DrawBlended(int from, int until)
    {
        for (int i = from; i < until; i++)
        {
            if (blended[i].Placed is not { } placed)
            {
                effectPainter.Add(blended[i].Renderer);
                continue;
            }
            effectPainter.Flush();
            run.Add(placed.Instance);
            if (i + 1 == until || blended[i + 1].Placed is not { } next || !MeshBatches.CanShareCall(placed, next, twins))
            {
                meshPainter.Draw(placed, CollectionsMarshal.AsSpan(run));
                run.Clear();
            }
        }
        effectPainter.Flush();
    }

    readonly record struct BlendedItem(Renderer Renderer, Placed? Placed, int Order, float Depth, int Arrival);
}
