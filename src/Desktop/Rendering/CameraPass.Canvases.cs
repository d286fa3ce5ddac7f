namespace Reefside.Desktop;

sealed partial class CameraPass
{
    readonly TriangleStream canvasStream = new();
    readonly CanvasBatches canvasBatches = new();
    readonly List<float> farthestToCome = [];

    /// <summary>Runs once in a pass that has canvases, before the first of them.</summary>
    public Action? BeforeCanvases { get; init; }

    void DrawCanvasesAndBlended()
    {
        // The ground and the sea have the most pixels of all: they are filled while the blended things are set up.
        if (HasMeshes)
        {
            GpuState.HandOver();
        }
        int drawn = 0;
        bool isFirst = true;
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            Canvas canvas = Canvas.All[i];
            if (canvas.EventCamera != view.Camera)
            {
                continue;
            }
            if (canvas.Mode == CanvasMode.World)
            {
                // Labels are read through glass, water and smoke.
                DrawBlended(drawn, blended.Count);
                drawn = blended.Count;
            }
            if (isFirst)
            {
                BeforeCanvases?.Invoke();
                isFirst = false;
            }
            drawn = DrawCanvas(canvas.BuildDrawList(), drawn);
        }
        DrawBlended(drawn, blended.Count);
    }

    /// <summary>Draws a canvas, slipping each blended item in after the last batch that is not in front of it.</summary>
    int DrawCanvas(UiDrawList list, int drawn)
    {
        const float SamePlane = 0.01f;
        canvasBatches.Regroup(list, view.ViewProjection, keepsDepthsApart: drawn < blended.Count);
        canvasStream.Load(list.Vertices, canvasBatches.Indices);
        MeasureFarthestToCome();
        for (int i = 0; i < farthestToCome.Count; i++)
        {
            int behind = drawn;
            // What is drawn on top comes after everything of the scene, blended or not.
            while (behind < blended.Count && (canvasBatches.Groups[i].IsOnTop || blended[behind].Depth > farthestToCome[i] + SamePlane))
            {
                behind++;
            }
            DrawBlended(drawn, behind);
            drawn = behind;
            DrawBatch(canvasBatches.Groups[i]);
        }
        return drawn;
    }

    void MeasureFarthestToCome()
    {
        farthestToCome.Clear();
        foreach (UiBatch batch in canvasBatches.Groups)
        {
            farthestToCome.Add(batch.Depth);
        }
        for (int i = farthestToCome.Count - 2; i >= 0; i--)
        {
            farthestToCome[i] = Math.Max(farthestToCome[i], farthestToCome[i + 1]);
        }
    }

    void DrawBatch(in UiBatch batch)
    {
        bool isTested = HasMeshes && !batch.IsOnTop && batch.Material?.DrawsOnTop != true;
        GpuState.Set(blends: true, isTested ? DepthUse.Test : DepthUse.Ignore, Faces.Both);
        assets.PrepareStream(view, batch.Texture ?? batch.Material?.Texture, batch.Material, isPremultiplied: false);
        GpuState.Clip(batch.Clip);
        canvasStream.Draw(batch.FirstIndex, batch.IndexCount);
        GpuState.Clip(null);
    }
}
