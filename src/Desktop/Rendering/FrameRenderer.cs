namespace Reefside.Desktop;

/// <summary>Draws the engine's present state through all of its cameras. Needs an open window for its graphics context.</summary>
sealed class FrameRenderer
{
    const int Samples = 4;
    // Where a device could not keep up and was slowed to this rate, its meshes are drawn at a lower resolution.
    const int SlowedFrameRate = 30;
    const float SlowedScale = 0.75f;

    readonly GpuAssets assets;
    readonly CameraPass pass;
    readonly List<Camera> cameras = [];
    readonly List<RenderTexture> renderTextures = [];

    // A software driver pays for every sample of every pixel, which would double the cost of a frame.
    readonly bool smoothsAfterwards = Gl.IsSoftware();
    RenderTarget? smooth;
    SmoothedPicture? picture;
    bool isIntoPicture;

    public FrameRenderer(bool takesOverAtlases)
    {
        BuiltInTextures.StartPainting();
        assets = new GpuAssets(takesOverAtlases);
        pass = new CameraPass(assets) { BeforeCanvases = SmoothMeshes };
    }

    /// <param name="output">Of the display's size.</param>
    /// <param name="isInSequence">One of a run of frames, so that slow-changing work may be spread over several.</param>
    public void Draw(RenderTarget output, bool isInSequence)
    {
        GpuState.BeginFrame();
        SortCameras();
        DropReleasedTextures();
        foreach (Camera camera in cameras)
        {
            if (camera.Target is { IsReleased: false } texture)
            {
                DrawIntoTexture(camera, texture, isInSequence);
            }
        }
        DrawScreen(output, isInSequence);
        assets.EndFrame();
    }

    /// <summary>On a software driver, the picture that the last frame was drawn into before it was copied out.</summary>
    internal Texture? ReadPicture() => picture?.Target.Read();

    /// <summary>Frees what the card holds of the last scene; anything still needed is uploaded again.</summary>
    public void ForgetAssets()
    {
        assets.Meshes.DropAll();
        assets.Textures.DropAll();
    }

    void SortCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.Active.Count; i++)
        {
            Camera camera = Camera.Active[i];
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
            {
                place--;
            }
            cameras.Insert(place, camera);
        }
    }

    void DropReleasedTextures()
    {
        for (int i = renderTextures.Count - 1; i >= 0; i--)
        {
            if (renderTextures[i].IsReleased || !assets.Textures.Holds(renderTextures[i]))
            {
                assets.Textures.Drop(renderTextures[i]);
                renderTextures.RemoveAt(i);
            }
        }
    }

    /// <summary>A texture is drawn into only while something shows it.</summary>
    void DrawIntoTexture(Camera camera, RenderTexture texture, bool isInSequence)
    {
        if (!renderTextures.Contains(texture))
        {
            renderTextures.Add(texture);
        }
        GpuTexture copy = assets.Textures[texture];
        if (!copy.TakeWasShown() && isInSequence)
        {
            return;
        }
        pass.Prepare(camera, shadowsMayLag: true);
        isIntoPicture = false;
        copy.Target.Bind();
        GpuState.Clear(Color.Clear);
        pass.Draw();
    }

    /// <summary>
    /// Meshes are drawn multisampled, or smoothed afterwards; a flat interface on top of them goes straight to the output, which is
    /// much cheaper. A software driver draws it into the smoothed picture as well: copying a picture out waits for everything drawn
    /// into it, so that is best done once, at the end.
    /// </summary>
    void DrawScreen(RenderTarget output, bool isInSequence)
    {
        RenderTarget? current = null;
        Camera? last = cameras.FindLast(static camera => camera.Target is null);
        foreach (Camera camera in cameras)
        {
            if (camera.Target is not null)
            {
                continue;
            }
            pass.Prepare(camera, isInSequence);
            RenderTarget next = pass.HasMeshes || camera != last || smoothsAfterwards ? SmoothTargetLike(output) : output;
            bool isShrunk = current is null && pass.HasMeshes && picture is not null && next == picture.Target && IsSlowed;
            RenderTarget bound = isShrunk ? picture!.Shrunk(SlowedScale) : next;
            bound.Bind();
            if (current is null)
            {
                if (!smoothsAfterwards || !pass.TryStartFromKeptLand(bound))
                {
                    GpuState.Clear(pass.Background);
                }
            }
            else if (current != next)
            {
                Resolve(current, next);
            }
            else if (pass.HasMeshes)
            {
                GpuState.ClearDepth();
            }
            isIntoPicture = picture is not null && next != output;
            if (isIntoPicture && pass.HasMeshes)
            {
                picture!.HasRoughEdges = true;
            }
            pass.Draw();
            if (isShrunk)
            {
                picture!.Grow(assets);
            }
            current = next == output ? output : SmoothTargetLike(output);
        }
        if (current is null)
        {
            output.Bind();
            GpuState.Clear(Color.Black);
        }
        else if (current != output)
        {
            Resolve(current, output);
        }
    }

    bool IsSlowed => smoothsAfterwards && App.TargetFrameRate <= SlowedFrameRate;

    void Resolve(RenderTarget drawn, RenderTarget next)
    {
        if (picture is not null && drawn == picture.Target)
        {
            picture.CopyInto(next, assets);
        }
        else
        {
            drawn.ResolveInto(next);
        }
    }

    /// <summary>Smooths the meshes drawn so far, before the canvases: text stays as sharp as it was drawn.</summary>
    void SmoothMeshes()
    {
        if (isIntoPicture)
        {
            picture!.Smooth(assets);
        }
    }

    RenderTarget SmoothTargetLike(RenderTarget output)
    {
        if (smoothsAfterwards)
        {
            if (picture is null || picture.Target.Width != output.Width || picture.Target.Height != output.Height)
            {
                picture?.Dispose();
                picture = new SmoothedPicture(output.Width, output.Height);
            }
            return picture.Target;
        }
        if (smooth is null || smooth.Width != output.Width || smooth.Height != output.Height)
        {
            smooth?.Dispose();
            smooth = RenderTarget.Offscreen(output.Width, output.Height, Samples);
        }
        return smooth;
    }
}
