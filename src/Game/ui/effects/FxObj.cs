namespace Reefside.Game;

/// <summary>On an effect template: the box the effect fills, which each copy's own camera draws into a texture.</summary>
public class FxObj : Component
{
    public Bounds containRange = new(Vector3.Zero, new Vector3(10));

    /// <summary>The texture is 2 to the power of (quality + 5) pixels square.</summary>
    public int quality = 4;

    public RenderTexture? targetTexture;
    public Camera? fxCamera;

    /// <summary>The standard orthographic projection, laid out for column vectors.</summary>
    public static Matrix4x4 CalcOrthoMagtrix(float left, float right, float bottom, float top, float near, float far) => new(
        2 / (right - left), 0, 0, -(right + left) / (right - left),
        0, 2 / (top - bottom), 0, -(top + bottom) / (top - bottom),
        0, 0, -2 / (far - near), -(far + near) / (far - near),
        0, 0, 0, 1);

    protected override void OnStarted()
    {
        Vector3 centre = containRange.Center;
        Vector3 extents = containRange.Extents;
        var holder = new SceneObject("fxCamera", Owner) { LocalPosition = centre.WithZ(centre.Z - extents.Z) };
        fxCamera = holder.Add<Camera>();
        fxCamera.Orthographic = true;
        fxCamera.Near = 0;
        fxCamera.Far = 10;
        fxCamera.CustomProjection = Matrix4x4.Transpose(CalcOrthoMagtrix(-extents.X, extents.X, -extents.Y, extents.Y, 0, 2 * extents.Z + centre.Z));
        fxCamera.Target = targetTexture;
    }
}
