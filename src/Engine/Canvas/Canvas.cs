namespace Reefside.Engine;

public enum CanvasMode
{
    Screen,
    World,
}

/// <summary>
/// The root of a tree of interface graphics. A screen canvas fills the window and frames its own camera so that one
/// layout unit stays one world unit; a world canvas stands in the scene and is seen through the main camera.
/// </summary>
public sealed class Canvas : Component
{
    const float CameraDistance = 1000;

    static readonly List<Canvas> active = [];

    UiDrawList? drawList;

    public static IReadOnlyList<Canvas> All => active;

    public CanvasMode Mode { get; set; }
    public Camera? Camera { get; set; }
    public Vector2 ReferenceSize { get; set; } = new(1440, 720);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match { get; set; }

    /// <summary>The camera that draws this canvas and through which it is clicked.</summary>
    public Camera? EventCamera => Camera.OrNull() ?? Camera.Main;

    /// <summary>Screen pixels per layout unit.</summary>
    public float ScaleFactor => Mode == CanvasMode.World
        ? 1
        : MathF.Pow(Math.Max(1, Display.Width) / ReferenceSize.X, 1 - Match) * MathF.Pow(Math.Max(1, Display.Height) / ReferenceSize.Y, Match);

    /// <summary>This frame's triangles. The list is reused by the next call.</summary>
    public UiDrawList BuildDrawList()
    {
        drawList ??= new UiDrawList();
        drawList.Build(this);
        return drawList;
    }

    /// <summary>Where a screen point meets the plane of a rectangle. Without a camera, the rectangle's own canvas lends one.</summary>
    public static bool ScreenToWorld(UiRect rect, Vector2 screenPoint, Camera? camera, out Vector3 world)
    {
        world = Vector3.Zero;
        camera = camera.OrNull() ?? rect.Owner.GetInParent<Canvas>()?.EventCamera;
        if (camera is null)
            return false;
        return MeetPlane(rect.Owner, camera.ScreenRay(screenPoint), out world);
    }

    public static bool ScreenToLocal(UiRect rect, Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        bool met = ScreenToWorld(rect, screenPoint, camera, out Vector3 world);
        local = met ? rect.Owner.ToLocalPoint(world).XY : Vector2.Zero;
        return met;
    }

    public static bool ContainsScreenPoint(UiRect rect, Vector2 screenPoint, Camera? camera) =>
        HasArea(rect.Owner) && ScreenToLocal(rect, screenPoint, camera, out Vector2 local) && rect.Area.Contains(local);

    /// <summary>The smallest screen rectangle around a rectangle.</summary>
    public static Rect ScreenBounds(UiRect rect, Camera camera) => ScreenBounds(rect.Owner, rect.Area, camera);

    internal static Rect ScreenBounds(SceneObject owner, Rect area, Camera camera)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            var local = new Vector3(corner < 2 ? area.Min.X : area.Max.X, corner % 2 == 0 ? area.Min.Y : area.Max.Y, 0);
            Vector2 point = camera.WorldToScreen(owner.ToWorldPoint(local)).XY;
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    internal static bool Covers(UiRect rect, Ray ray) =>
        HasArea(rect.Owner) && MeetPlane(rect.Owner, ray, out Vector3 world) && rect.Area.Contains(rect.Owner.ToLocalPoint(world).XY);

    internal void FitToWindow()
    {
        if (Mode != CanvasMode.Screen)
            return;
        Vector2 size = new Vector2(Math.Max(1, Display.Width), Math.Max(1, Display.Height)) / ScaleFactor;
        if (Owner.Rect.SizeDelta != size)
            Owner.Rect.SizeDelta = size;
        if (Camera.OrNull() is not { } camera)
            return;
        camera.Orthographic = true;
        camera.OrthographicSize = size.Y / 2;
        camera.Near = 1;
        camera.Far = 2 * CameraDistance;
        Vector3 eye = Owner.Position - Owner.Forward * CameraDistance;
        if (camera.Owner.Position != eye)
            camera.Owner.Position = eye;
    }

    protected override void OnEnabled()
    {
        active.Add(this);
        FitToWindow();
    }

    protected override void OnDisabled() => active.Remove(this);

    static bool HasArea(SceneObject owner)
    {
        Vector3 scale = owner.WorldScale;
        return scale.X * scale.Y != 0;
    }

    static bool MeetPlane(SceneObject owner, Ray ray, out Vector3 world)
    {
        Vector3 normal = owner.Forward;
        float approach = Vector3.Dot(ray.Direction, normal);
        float distance = MathF.Abs(approach) < 1e-6f ? -1 : Vector3.Dot(owner.Position - ray.Origin, normal) / approach;
        world = ray.At(distance);
        return distance >= 0;
    }
}
