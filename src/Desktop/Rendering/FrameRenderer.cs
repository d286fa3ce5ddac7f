namespace Reefside.Desktop;

/// <summary>Draws the engine's present state through all of its cameras. Needs an open window for its graphics context.</summary>
sealed class FrameRenderer
{
    const int Samples = 4;

    readonly GpuAssets assets;
    readonly CameraPass pass;
    readonly List<Camera> cameras = [];
    readonly List<RenderTexture> renderTextures = [];
    RenderTarget? smooth;

    public FrameRenderer(bool takesOverAtlases)
    {
        BuiltInTextures.StartPainting();
        assets = new GpuAssets(takesOverAtlases);
        pass = new CameraPass(assets);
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
        copy.Target.Bind();
        GpuState.Clear(Color.Clear);
        pass.Draw();
    }

    /// <summary>Meshes are drawn multisampled; a flat interface on top of them goes straight to the output, which is much cheaper.</summary>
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
            RenderTarget next = pass.HasMeshes || camera != last ? SmoothTargetLike(output) : output;
            next.Bind();
            if (current is null)
            {
                GpuState.Clear(pass.Background);
            }
            else if (current != next)
            {
                current.ResolveInto(next);
            }
            else
            {
                GpuState.ClearDepth();
            }
            current = next;
            pass.Draw();
        }
        if (current is null)
        {
            output.Bind();
            GpuState.Clear(Color.Black);
        }
        else if (current != output)
        {
            current.ResolveInto(output);
        }
    }

    RenderTarget SmoothTargetLike(RenderTarget output)
    {
        if (smooth is null || smooth.Width != output.Width || smooth.Height != output.Height)
        {
            smooth?.Dispose();
            smooth = RenderTarget.Offscreen(output.Width, output.Height, Samples);
        }
        return smooth;
    }
}
