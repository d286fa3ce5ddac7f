namespace Reefside.Game;

/// <summary>Conversions between world, screen, viewport and UI points. No camera means the main one.</summary>
public static class CTUtils
{
    static Vector2 ScreenSize => new(Display.Width, Display.Height);

    public static Vector2 World2Screen(Vector3 wp, Camera? camera = null) => OrMain(camera).WorldToScreen(wp).XY;

    public static Vector3 Screen2World(Vector3 sp, Camera? camera = null) => OrMain(camera).ScreenToWorld(sp);

    public static Vector2 World2Viewport(Vector3 wp, Camera? camera = null) => OrMain(camera).WorldToViewport(wp).XY;

    public static Vector3 Viewport2World(Vector3 vp, Camera? camera = null) =>
        Screen2World(new Vector3(Viewport2Screen(vp.XY, camera), vp.Z), camera);

    public static Vector2 Screen2Viewport(Vector2 sp, Camera? camera = null) => sp / ViewSize(camera);

    public static Vector2 Viewport2Screen(Vector2 vp, Camera? camera = null) => vp * ViewSize(camera);

    public static Vector2 Screen2UI(Vector2 sp, UiRect rect, Camera? camera = null)
    {
        Canvas.ScreenToLocal(rect, sp, camera, out Vector2 local);
        return local;
    }

    /// <summary>Where a point of the scene (or, with <paramref name="isUIObj"/>, of the UI canvas) appears inside a rectangle.</summary>
    public static Vector2 World2UI(bool isUIObj, Vector3 wp, UiRect rect, Camera? uiCamera, Camera? worldCamera = null) =>
        Screen2UI(World2Screen(wp, isUIObj ? uiCamera : worldCamera), rect, uiCamera);

    static Camera OrMain(Camera? camera) => camera.OrNull() ?? Camera.Main!;

    static Vector2 ViewSize(Camera? camera) => OrMain(camera).Target is { } target ? new(target.Width, target.Height) : ScreenSize;
}
