namespace Reefside.Engine;

/// <summary>A light's settings, for tweens to drive. Scenes are lit by their <see cref="Atmosphere"/> alone.</summary>
public sealed class Light : Component
{
    public Color Color = Color.White;
    public float Intensity = 1;
}
