using System.Runtime.InteropServices;
using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>
/// The ground around the camera as the sun sees it. Red and green hold how much scenery covers a spot and how high it is; they are
/// redrawn only where the scenery changes. Blue and alpha hold the same for soft blobs under whatever moves, redrawn every frame.
/// So a pixel finds all of its shadow in one texture read, and no mesh is drawn twice in an ordinary frame.
/// </summary>
sealed unsafe class ShadowMap
{
    const int Size = 1280;
    const float Span = 160;
    const float LowestHeight = -10;
    const float HeightRange = 28;
    const float RecentreDistance = 24;
    const float FarthestFocus = 80;
    const float NarrowView = 20;
    internal const float SecondsToSettle = 1.5f;
    const float SmallestBlob = 0.3f;
    const float BlobStrength = 0.9f;
    const int FramesBetweenRepairs = 4;

    static readonly Rect everything = new(0, 0, 1, 1);

    readonly GpuAssets assets;
    readonly uint depths = Gl.CreateTexture(Size, Size, Gl.DepthComponent16, Gl.Nearest, Gl.ClampToEdge);
    readonly RenderTarget depthTarget;
    readonly RenderTarget mapTarget;
    readonly TriangleStream blobs = new();
    readonly TriangleStream oldBlobs = new();
    readonly TriangleStream cover = TriangleStream.Covering();
    readonly MeshBatches batches = new();
    readonly List<Placed> scenery = [];
    readonly List<(Vector3 Centre, Vector3 Along, Vector3 Across, uint Color)> blobShapes = [];
    readonly List<MapArea> blobAreas = [];
    readonly List<MapArea> redrawnAreas = [];
    Vector3 centre = new(float.MaxValue);
    Vector3 sun;
    Rect? stale;
    long frame;
    long lastRepair;
    bool mustRepair;

    public ShadowMap(GpuAssets assets)
    {
        this.assets = assets;
        depthTarget = RenderTarget.IntoDepth(depths, Size);
        mapTarget = RenderTarget.Into(Texture, Size, Size, hasDepth: false);
    }

    public uint Texture { get; } = Gl.CreateTexture(Size, Size, Gl.Rgba8, Gl.Linear, Gl.ClampToEdge);

    /// <summary>Where the scenery's part of the map was drawn anew this frame, with what filtering spreads that over, as <see cref="BlobAreas"/> are given; none or one.</summary>
    public ReadOnlySpan<MapArea> RedrawnAreas => CollectionsMarshal.AsSpan(redrawnAreas);

    /// <summary>Where this frame's blobs lie on the map, with what filtering spreads them over: min x, y, max x, y.</summary>
    public ReadOnlySpan<MapArea> BlobAreas => CollectionsMarshal.AsSpan(blobAreas);

    /// <summary>From the world to a place on the map (x, y) and a height (z), all in 0..1.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>Starts a frame: moves the map along when the view has left its middle or the sun has turned.</summary>
    public void Follow(View view)
    {
        frame++;
        blobAreas.Clear();
        redrawnAreas.Clear();
        float reach = view.Forward.Y < 0 ? Math.Abs(view.Position.Y) / -view.Forward.Y : FarthestFocus;
        // A wide view sees more ground beyond the point it looks at than before it.
        reach = view.Camera.FieldOfView > NarrowView ? Math.Min(FarthestFocus, reach * 1.4f) : reach;
        Vector3 focus = (view.Position + view.Forward * reach).WithY(0);
        if (sun == view.Air.SunDirection && Vector3.Distance(focus, centre) < RecentreDistance)
        {
            return;
        }
        sun = view.Air.SunDirection;
        // Whole units are whole texels, so shadows do not shimmer when the map moves.
        centre = Vector3.Round(focus);
        float drop = Math.Max(0.2f, -sun.Y);
        FromWorld = new Matrix4x4(
            1 / Span, 0, 0, 0,
            sun.X / drop / Span, sun.Z / drop / Span, 1 / HeightRange, 0,
            0, 1 / Span, 0, 0,
            0.5f - centre.X / Span, 0.5f - centre.Z / Span, -LowestHeight / HeightRange, 1);
        foreach (Placed placed in scenery)
        {
            placed.ShadowFootprint = null;
        }
        scenery.Clear();
        stale = everything;
        mustRepair = true;
    }

    public void Add(Placed placed, bool isNearView)
    {
        if (placed.IsAnimated || Clock.RealTime - placed.LastMoved < SecondsToSettle)
        {
            if (isNearView)
            {
                AddBlob(placed);
            }
            return;
        }
        placed.LastCastFrame = frame;
        if (placed.ShadowFootprint is null)
        {
            placed.ShadowFootprint = FootprintOf(placed);
            scenery.Add(placed);
            MarkStale(placed.ShadowFootprint.Value);
        }
    }

    /// <summary>Brings the texture up to date with what was added since <see cref="Follow"/>.</summary>
    public void Draw(bool mayLag)
    {
        ForgetVanishedScenery();
        if (stale is { } area && (mustRepair || !mayLag || frame - lastRepair >= FramesBetweenRepairs))
        {
            RedrawScenery(area);
            // Filtering carries what changed a texel beyond the area.
            const float Spread = 2f / Size;
            redrawnAreas.Add(new MapArea(new Vector4(area.X - Spread, area.Y - Spread, area.Max.X + Spread, area.Max.Y + Spread), float.MaxValue));
            stale = null;
            mustRepair = false;
            lastRepair = frame;
        }
        RedrawBlobs();
    }

    static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    Rect FootprintOf(Placed placed)
    {
        const float BlurMargin = 3f / Size;
        Vector2 middle = Vector3.Transform(placed.Centre, FromWorld).XY;
        Vector2 reach = new Vector2(placed.Extents.X, placed.Extents.Z) / Span + new Vector2(BlurMargin)
            + Vector2.Abs(new Vector2(FromWorld.M21, FromWorld.M22)) * placed.Extents.Y;
        return Between(middle - reach, middle + reach);
    }

    void MarkStale(Rect area)
    {
        if (Overlap(area, everything))
        {
            stale = stale is { } known ? Between(Vector2.Min(known.Min, area.Min), Vector2.Max(known.Max, area.Max)) : area;
        }
    }

    void ForgetVanishedScenery()
    {
        for (int i = scenery.Count - 1; i >= 0; i--)
        {
            Placed placed = scenery[i];
            if (placed.LastCastFrame != frame)
            {
                MarkStale(placed.ShadowFootprint!.Value);
                placed.ShadowFootprint = null;
                scenery[i] = scenery[^1];
                scenery.RemoveAt(scenery.Count - 1);
            }
        }
    }

    void RedrawScenery(Rect area)
    {
        foreach (Placed placed in scenery)
        {
            if (Overlap(placed.ShadowFootprint!.Value, area))
            {
                batches.Add(placed, 0);
            }
        }
        depthTarget.Bind();
        GpuState.Clip(Between(Vector2.Max(area.Min, Vector2.Zero) * Size, Vector2.Min(area.Max, Vector2.One) * Size));
        GpuState.ClearDepth();
        GpuState.Set(blends: false, DepthUse.TestAndWrite, Faces.Both);
        ShaderProgram caster = assets.Program("shadow", Variant.Caster);
        caster.Use();
        caster.Set("toShadowMap", FromWorld);
        foreach (MeshBatches.Batch batch in batches.Sorted())
        {
            assets.Draw(batch.First.Mesh, CollectionsMarshal.AsSpan(batch.Instances));
        }
        batches.Clear();

        mapTarget.Bind();
        GpuState.Set(blends: false, DepthUse.Ignore, Faces.Both);
        assets.Program("shadow", Variant.Soften).Use();
        Gl.BindTexture(Gl.Texture2D, depths);
        cover.DrawAll();
        GpuState.Clip(null);
    }

    /// <summary>The blob is the shadow of the ellipsoid that fills the mesh's box.</summary>
    void AddBlob(Placed placed)
    {
        const float Spread = 1.2f;
        const float HeightAboveBase = 0.45f;
        if (placed.Extents.Length() < SmallestBlob)
        {
            return;
        }
        Vector3 half = placed.Mesh.Bounds.Extents * Spread;
        Matrix4x4 toMap = placed.World * FromWorld;
        Vector3 xs = new Vector3(toMap.M11, toMap.M21, toMap.M31) * half;
        Vector3 ys = new Vector3(toMap.M12, toMap.M22, toMap.M32) * half;
        float width = Math.Max(xs.Length(), 1e-6f);
        float slant = Vector3.Dot(xs, ys) / width;
        float height = MathF.Sqrt(Math.Max(0, ys.LengthSquared() - slant * slant));
        float top = placed.Centre.Y - placed.Extents.Y + Math.Min(HeightAboveBase, placed.Extents.Y * 0.5f);
        var color = new Color((top - LowestHeight) / HeightRange, 0, 0, BlobStrength);
        Vector3 middle = Vector3.Transform(placed.Centre, FromWorld);
        blobShapes.Add((middle, new Vector3(width, slant, 0), new Vector3(0, height, 0), color.Packed));
        var reach = new Vector2(width, Math.Abs(slant) + height) + new Vector2(2f / Size);
        blobAreas.Add(new MapArea(new Vector4(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y), color.R));
    }

    void RedrawBlobs()
    {
        var disc = new Rect(-1, -1, 2, 2);
        mapTarget.Bind();
        Rlgl.ColorMask(false, false, true, true);
        assets.Program("shadow", Variant.Blob).Use();
        GpuState.Set(blends: false, DepthUse.Ignore, Faces.Both);
        oldBlobs.DrawAll();
        oldBlobs.Clear();
        blobs.Clear();
        foreach ((Vector3 middle, Vector3 along, Vector3 across, uint color) in blobShapes)
        {
            blobs.AddQuad(middle, along, across, disc, color);
            oldBlobs.AddQuad(middle, along, across, disc, 0);
        }
        blobShapes.Clear();
        GpuState.Set(blends: true, DepthUse.Ignore, Faces.Both);
        Gl.BlendEquation(Gl.Max);
        blobs.DrawAll();
        Gl.BlendEquation(Gl.Add);
        Rlgl.ColorMask(true, true, true, true);
    }
}
