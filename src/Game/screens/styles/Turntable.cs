namespace Reefside.Game;

/// <summary>Keeps something on display turning slowly.</summary>
public sealed class Turntable : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin = new(0, 35, 0);

    protected override void OnFrame() => Owner.Rotate(Spin * Clock.RealDelta);
}
