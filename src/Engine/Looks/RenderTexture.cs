namespace Reefside.Engine;

/// <summary>A texture that a <see cref="Camera"/> draws into. Its pixels exist only in the renderer.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture()
    {
    }

    public RenderTexture(int width, int height)
    {
        Width = width;
        Height = height;
    }

    [NotStored]
    public bool IsReleased { get; private set; }

    /// <summary>Gives the renderer's memory back; nothing is drawn into it afterwards.</summary>
    public void Release() => IsReleased = true;
}
