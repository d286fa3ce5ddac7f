namespace Reefside.Game;

/// <summary>Turns a model on display slowly about its vertical axis.</summary>
public sealed class Turntable : Component
{
    public float DegreesPerSecond = 35;

    protected override void OnFrame() => Owner.Rotate(Vector3.Up * (DegreesPerSecond * Clock.RealDelta));
}
