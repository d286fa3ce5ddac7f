namespace Reefside.Engine;

/// <summary>
/// Looks along its object's +z. Screen points are pixels from the bottom left, with z the distance in front of the camera.
/// Cameras draw by rising <see cref="Depth"/>; the first to draw on the screen clears it, later ones draw over it.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> active = [];

    public static IReadOnlyList<Camera> Active => active;

    /// <summary>The first enabled camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in active)
            {
                if (camera.Owner.Tag == MainTag)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 1000;

    public int CullingMask { get; set; } = -1;

    public float Depth { get; set; }

    /// <summary>Drawn into instead of the screen, after being cleared to transparent.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Replaces the projection that follows from the other settings. Like every matrix here it acts on row vectors.</summary>
    [NotStored]
    public Matrix4x4? CustomProjection { get; set; }

    public Vector2 PixelSize => Target is { } target ? new(target.Width, target.Height) : new(Display.Width, Display.Height);

    public float Aspect => PixelSize.X / Math.Max(1, PixelSize.Y);

    /// <summary>From the world into the camera's space: x right, y up, z ahead. The object's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix => ViewMatrixAt(Owner.Position);

    /// <summary>The view matrix as it would be with the camera at another place, turned as it is.</summary>
    public Matrix4x4 ViewMatrixAt(Vector3 position) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Quaternion.Conjugate(Owner.Rotation) * (point - Owner.Position);
        Vector2 half = HalfViewAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return new Vector3(0.5f + seen.X / half.X / 2, 0.5f + seen.Y / half.Y / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 half = HalfViewAt(point.Z);
        return Owner.Position + Owner.Rotation * new Vector3((point.X * 2 - 1) * half.X, (point.Y * 2 - 1) * half.Y, point.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The ray under a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        Vector3 start = ScreenToWorld(new Vector3(point, Near));
        Vector2 slope = Orthographic ? Vector2.Zero : (point / PixelSize * 2 - Vector2.One) * HalfViewAt(1);
        return new Ray(start, Owner.Rotation * Vector3.Normalize(new Vector3(slope, 1)));
    }

    public Ray ScreenRay(Vector3 point) => ScreenRay(new Vector2(point.X, point.Y));

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfViewAt(float distance)
    {
        float half = Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2);
        return new Vector2(half * Aspect, half);
    }

    protected override void OnEnabled() => active.Add(this);

    protected override void OnDisabled() => active.Remove(this);
}
