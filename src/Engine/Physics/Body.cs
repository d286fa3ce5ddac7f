namespace Reefside.Engine;

/// <summary>
/// Makes the colliders on and below its object look for contacts. Two colliders meet only when one of them belongs to a
/// body or a character controller, so scenery costs nothing. A body is moved by its pose alone.
/// </summary>
public class Body : Component
{
    /// <summary>A push for one physics step. Only a body that is free to turn gives way to it.</summary>
    public virtual void AddForce(Vector3 force) { }

    protected override void OnCreated()
    {
        foreach (Collider collider in Owner.GetAllInChildren<Collider>())
            collider.FindMover();
    }
}

/// <summary>A leaf hinged on its object's y axis. It lets characters through, swings when pushed and springs shut.</summary>
public sealed class SwingDoor : Body
{
    const float Spring = 14, Damping = 3.5f, TurnPerForce = 0.45f, LeaningSpeed = 260;

    public float MaxAngle = 100;

    Quaternion closed;
    float speed;

    public float Angle { get; private set; }

    Vector3 LeafCenter => Owner.GetInChildren<Collider>()?.Bounds.Center ?? Owner.Position + Owner.Right;

    /// <summary>The way the leaf moves when its angle grows.</summary>
    Vector3 Opening => Vector3.Cross(Owner.Up, LeafCenter - Owner.Position).Normalized;

    public override void AddForce(Vector3 force) => speed += Vector3.Dot(force, Opening) * TurnPerForce;

    protected override void OnCreated()
    {
        base.OnCreated();
        closed = Owner.LocalRotation;
    }

    protected override void OnCollisionStay(Collider other)
    {
        if (other is CharacterController)
            speed = MathF.CopySign(MathF.Max(MathF.Abs(speed), LeaningSpeed), Vector3.Dot(LeafCenter - other.Owner.Position, Opening));
    }

    protected override void OnPhysicsStep()
    {
        if (MathF.Abs(Angle) + MathF.Abs(speed) < 0.05f)
            return;
        speed -= (Spring * Angle + Damping * speed) * Clock.PhysicsStep;
        Angle = Math.Clamp(Angle + speed * Clock.PhysicsStep, -MaxAngle, MaxAngle);
        Owner.LocalRotation = closed * Quaternion.Euler(0, Angle, 0);
    }
}
