using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>
/// A software driver's picture of the unmoving land that a view sees, kept while neither the view nor the land changes and copied
/// under each frame, so that only what moves is drawn again. It is drawn once the view has stood still for a frame: while the view
/// moves, each frame is drawn as it would be without it. A graphics card draws the land sooner than it would copy it.
/// The blobs under moving things are laid over the copy as it is made: beside each pixel the picture holds where that pixel looks its
/// shadow up and what a full shadow takes from it.
/// </summary>
sealed class KeptLand(Scenery scenery, GpuAssets assets) : IDisposable
{
    /// <summary>Off for a check that compares frames drawn with and without the kept land.</summary>
    internal static bool IsAllowed { get; set; } = true;

    // A stack that changes in every frame, as cash flies off it, is drawn over the land and never kept.
    const int FramesToStand = 15;

    readonly PictureCopy copy = new();
    RenderTarget? target;
    uint picture;
    uint depths;
    uint places;
    uint shades;
    Key last;
    bool isKept;

    /// <summary>Starts the bound picture from the kept land, drawing that first where need be, and leaves it bound.</summary>
    /// <returns>Whether it did: otherwise the picture is untouched, and all of the land is still to be drawn.</returns>
    public bool TryStart(RenderTarget bound, View view, ShadowMap shadows)
    {
        var key = new Key(view.ViewProjection, view.Position, view.ToShadowMap, Lighting.Of(view.Air), bound.Width, bound.Height, bound.HasStencil);
        bool isStill = scenery.IsAsLastPrepared && key == last;
        last = key;
        if (!isStill)
        {
            isKept = false;
            return false;
        }
        // What stands joins the picture once it has stood for a few frames, and the picture is drawn again without it when that changes.
        bool holdsStanding = scenery.Standing.FramesAsLast >= FramesToStand && scenery.Standing.HasAny;
        if (!isKept || holdsStanding != HoldsStanding)
        {
            HoldsStanding = holdsStanding;
            Keep(bound, view.Air.FogColor);
            isKept = true;
        }
        else if (!shadows.RedrawnAreas.IsEmpty)
        {
            // What the scenery casts has changed somewhere: only the land under that is drawn again.
            target!.Bind();
            scenery.RepairKeptLand(shadows.RedrawnAreas, HoldsStanding);
        }
        target!.CopyDepthsInto(bound);
        if (shadows.BlobAreas.IsEmpty)
        {
            copy.Draw(picture, assets);
        }
        else
        {
            copy.DrawDarkened(picture, places, shades, shadows.Texture, assets);
        }
        return true;
    }

    /// <summary>Whether the picture holds the solids that stand as well as the land, so that they are drawn again only where they change.</summary>
    public bool HoldsStanding { get; private set; }

    /// <summary>Lets the picture go out of date: a frame without it comes between.</summary>
    public void Forget() => (isKept, last) = (false, default);

    public void Dispose() => Drop();

    void Keep(RenderTarget bound, Color background)
    {
        if (target is null || target.Width != bound.Width || target.Height != bound.Height || target.HasStencil != bound.HasStencil)
        {
            Drop();
            picture = Gl.CreateTexture(bound.Width, bound.Height, Gl.Rgba8, Gl.Nearest, Gl.ClampToEdge);
            // The depths are copied as they are, byte for byte, so they are held as the picture's own are.
            if (bound.HasStencil)
            {
                target = RenderTarget.Into(picture, bound.Width, bound.Height, hasDepth: true, hasStencil: true);
            }
            else
            {
                depths = Gl.CreateTexture(bound.Width, bound.Height, Gl.DepthComponent24, Gl.Nearest, Gl.ClampToEdge);
                target = RenderTarget.Into(picture, depths, bound.Width, bound.Height);
            }
            // Places on the shadow map need more than a byte each way to find the same texels.
            places = Gl.CreateTexture(bound.Width, bound.Height, Gl.Rgba16, Gl.Nearest, Gl.ClampToEdge);
            shades = Gl.CreateTexture(bound.Width, bound.Height, Gl.Rgba8, Gl.Nearest, Gl.ClampToEdge);
            target.AddPictures([places, shades]);
        }
        target.DrawIntoAll(true);
        GpuState.Clear(background);
        target.ClearAdded();
        scenery.DrawKeptLand(HoldsStanding);
        // Mended later where the scenery's shadows change, the land keeps its places and shades.
        target.DrawIntoAll(false);
    }

    void Drop()
    {
        if (target is null)
        {
            return;
        }
        target.Dispose();
        Rlgl.UnloadTexture(picture);
        if (depths != 0)
        {
            Rlgl.UnloadTexture(depths);
        }
        Rlgl.UnloadTexture(places);
        Rlgl.UnloadTexture(shades);
        (target, picture, depths, places, shades) = (null, 0, 0, 0, 0);
    }

    readonly record struct Key(Matrix4x4 ViewProjection, Vector3 Eye, Matrix4x4 ToShadowMap, Lighting Light, int Width, int Height, bool HasStencil);

    /// <summary>All of the air that the land's shading reads.</summary>
    readonly record struct Lighting(Vector3 Sun, Color SunColor, float SunIntensity, Color Sky, Color Ground, Color Fog, float FogStart,
        float FogEnd, bool HasSea, float SeaLevel, Color Shallow, Color Deep, float DeepDepth)
    {
        public static Lighting Of(Atmosphere air) => new(air.SunDirection, air.SunColor, air.SunIntensity, air.SkyLight, air.GroundLight,
            air.FogColor, air.FogStart, air.FogEnd, air.HasSea, air.SeaLevel, air.ShallowColor, air.DeepColor, air.DeepDepth);
    }
}
