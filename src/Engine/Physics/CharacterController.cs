/*
 * Carries a capsule through nearby solids in short strides, pushing it clear after each one. Move
 * works on a copy of the hull: PushOut gathers the pieces around it with FindSolids, and WayOut
 * chooses the direction of each push and notes the ground. The owner's position is written once,
 * at the end, and only then are the collected hits told to the owner's components.
 */
using Jitter2.Collision;

namespace Reefside.Engine;

/// <summary>An upright capsule that slides along solids and climbs slopes and steps. It adds no gravity of its own.</summary>
public sealed class CharacterController : CapsuleCollider
{
    const int MostPushes = 6, MostStrides = 200;
    const float Tolerance = 0.001f;

    readonly List<Piece> solids = [];
    readonly List<(Collider Other, Vector3 Normal)> hits = [];

    /// <summary>The steepest slope it can walk up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public Vector3 Velocity { get; private set; }

    private protected override Vector3 Axis => Vector3.UnitY;

    /// <summary>Moves as far as solids allow. A disabled controller stays where it is.</summary>
    public void Move(Vector3 delta)
    {
        // It also keeps the IsGrounded and Velocity of its last move.
        if (!IsActiveAndEnabled)
            return;
        Hull start = HullAt(0), capsule = start;
        IsGrounded = false;
        // Strides of at most half a radius keep the capsule from skipping thin walls: radius 0.5
        // and a delta of 1.1 give 5 strides of 0.22. A zero delta still takes one, which frees it
        // from things that moved into it. Past MostStrides the strides grow longer.
        int strides = Math.Clamp(Maths.CeilToInt(delta.Length() / (capsule.Radius / 2)), 1, MostStrides);
        for (int i = 0; i < strides; i++)
            capsule = PushOut(capsule with { Center = capsule.Center + delta / strides }, falling: delta.Y < 0);

        Vector3 moved = capsule.Center - start.Center;
        Velocity = Clock.Delta > 0 ? moved / Clock.Delta : Vector3.Zero;
        Owner.Position += moved;
        ReportHits();
    }

    Hull PushOut(Hull capsule, bool falling)
    {
        FindSolids(capsule);
        for (int push = 0; push < MostPushes; push++)
        {
            (Piece? deepest, float depth, Vector3 away, Vector3 point) = (null, Tolerance, default, default);
            foreach (Piece solid in solids)
            {
                float gap = capsule.GapTo(solid.Hull, out Vector3 normal, out Vector3 nearest);
                if (-gap > depth)
                    (deepest, depth, away, point) = (solid, -gap, normal, nearest);
            }
            if (deepest is null)
                break;
            hits.Add((deepest.Collider, away));
            capsule = capsule with { Center = capsule.Center + WayOut(capsule, deepest.Hull, away, point, falling) * depth };
        }
        return capsule;
    }

    /// <summary>Ground lifts straight up, so nobody creeps down a slope; anything steeper pushes sideways, so nobody climbs it.</summary>
    Vector3 WayOut(in Hull capsule, in Hull solid, Vector3 away, Vector3 point, bool falling)
    {
        float feet = capsule.Bounds.Min.Y;
        bool isStep = away.Y > 0.1f && point.Y - feet <= StepOffset && solid.Bounds.Max.Y - feet <= StepOffset;
        if (isStep || away.Y >= MathF.Max(MathF.Cos(SlopeLimit * Maths.Deg2Rad), 0.1f))
        {
            IsGrounded = true;
            // Dividing by away.Y clears the full depth along the normal: with away.Y 0.8 and depth
            // 0.04 the capsule rises 0.05. The lower bound of 0.3 limits the lift when a step is
            // touched at its edge.
            return Vector3.UnitY / MathF.Max(away.Y, 0.3f);
        }
        IsGrounded |= falling && away.Y > 0.1f;
        Vector3 sideways = away.WithY(0);
        return away.Y > 0 && sideways.LengthSquared() > 0.01f ? sideways / sideways.LengthSquared() : away;
    }

    void FindSolids(in Hull capsule)
    {
        solids.Clear();
        foreach (IDynamicTreeProxy proxy in BroadPhase.Near((capsule with { Radius = capsule.Radius * 1.5f }).Bounds))
        {
            var piece = (Piece)proxy;
            Collider other = piece.Collider;
            // Doors are left out so that characters pass through; SwingDoor is pushed by its
            // contact callback instead.
            if (!other.IsTrigger && !other.Owner.IsChildOf(Owner) && !(other.IsMover && other.Owner.GetInParent<SwingDoor>() is not null))
                solids.Add(piece);
        }
    }

    void ReportHits()
    {
        // A callback may call Move again, which changes and clears this list; a foreach would
        // throw then.
        for (int i = 0; i < hits.Count; i++)
            Contacts.Tell(this, Callback.ControllerHit, hits[i].Other, hits[i].Normal);
        hits.Clear();
    }
}
