namespace Reefside.Game;

/// <summary>
/// Everything that decides where a camera shows a point of the world. While two readings are equal, whatever was measured on the
/// screen through that camera still holds, so it need not be measured again.
/// </summary>
public readonly record struct CameraView(int Pose, float FieldOfView, bool Orthographic, float OrthographicSize, Vector2 PixelSize)
{
    public static CameraView Of(Camera camera) =>
        new(camera.Owner.PoseVersion, camera.FieldOfView, camera.Orthographic, camera.OrthographicSize, camera.PixelSize);
}
