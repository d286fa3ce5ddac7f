namespace Reefside.Engine;

/// <summary>The canvas's two steps of a frame: pointer events before the game's callbacks, layout after them.</summary>
internal static class CanvasSystem
{
    public static void DispatchPointer()
    {
        FitCanvases();
        PointerDispatch.Step();
    }

    public static void UpdateLayout()
    {
        FitCanvases();
        UiLayout.RebuildChanged();
    }

    static void FitCanvases()
    {
        for (int i = 0; i < Canvas.All.Count; i++)
            Canvas.All[i].FitToWindow();
    }
}
