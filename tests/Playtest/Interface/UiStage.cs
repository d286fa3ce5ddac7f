/*
 * Builds a canvas under a camera that draws only the UI layer, and works it through the control
 * feed instead of a real mouse. Each gesture changes the pointer or button 0 and then steps the
 * engine, so the widgets get a frame to react before the next change. Tap and Drag are put
 * together from Press, MoveTo and Release.
 */
namespace Reefside.Playtest;

/// <summary>A screen canvas with a pointer to work it, for trying widgets without the game. Points are in canvas units from its centre.</summary>
public sealed class UiStage
{
    public UiStage(SteppedHost engine)
    {
        Engine = engine;
        Camera = new SceneObject("UI camera").Add<Camera>();
        Camera.Depth = 1;
        Camera.CullingMask = Layers.Mask(Layers.UI);
        Root = new SceneObject("Canvas") { Layer = Layers.UI };
        Root.Add<Canvas>().Camera = Camera;
        engine.Step();
    }

    public SteppedHost Engine { get; }
    public Camera Camera { get; }
    public SceneObject Root { get; }

    /// <summary>A white rectangle that takes hits.</summary>
    public SceneObject Box(float width, float height, float x = 0, float y = 0, SceneObject? parent = null, string name = "box")
    {
        var box = new SceneObject(name, parent ?? Root) { Layer = Layers.UI };
        box.Rect.SizeDelta = new Vector2(width, height);
        box.Rect.AnchoredPosition = new Vector2(x, y);
        box.Add<UiImage>();
        return box;
    }

    public void MoveTo(Vector2 point)
    {
        // The feed takes screen positions, so the canvas point goes through Root to the world and
        // through the camera to the screen.
        Controls.Feed.MovePointer(Camera.WorldToScreen(Root.ToWorldPoint(point.WithZ(0))).XY);
        Engine.Step();
    }

    public void Press(Vector2 point)
    {
        // Moving first gives the pointer a step over the widget before the button goes down.
        MoveTo(point);
        Controls.Feed.SetButton(0, true);
        Engine.Step();
    }

    public void Release()
    {
        Controls.Feed.SetButton(0, false);
        Engine.Step();
    }

    public void Tap(Vector2 point, float holdSeconds = 0)
    {
        Press(point);
        Engine.Run(holdSeconds);
        Release();
    }

    public void Tap(SceneObject widget, float holdSeconds = 0) => Tap(CentreOf(widget), holdSeconds);

    /// <summary>Comes to rest before letting go, so nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 20)
    {
        const float RestSeconds = 0.4f;
        Press(from);
        // With 20 frames, the first covers a twentieth of by and the last lands exactly on from +
        // by.
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(from + by * frame / frames);
        Engine.Run(RestSeconds);
        Release();
    }

    public Vector2 CentreOf(SceneObject widget) => Root.ToLocalPoint(widget.ToWorldPoint(widget.Rect.Area.Center.WithZ(0))).XY;
}
