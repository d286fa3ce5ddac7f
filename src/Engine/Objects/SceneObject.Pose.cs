/*
 * Holds an object's pose. The local position, rotation and scale are the stored values; the world
 * matrix and rotation are a cache, rebuilt when read. Each setter ends up changing a local value
 * and calling MarkMoved, which makes the subtree stale, and world setters first convert through
 * the parent. RefreshWorld brings the ancestors up to date before the object itself, so below a
 * stale object everything is stale too. Code that changes a parent must call MarkMoved as well.
 */
namespace Reefside.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool worldIsStale = true;
    int poseVersion;

    /// <summary>Raised at the first change of the world pose since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceLocally(value);
            RectOrNull?.FollowLocalPosition();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            // Kept at unit length because conjugates serve as inverses throughout, which holds
            // only for unit quaternions. A value of almost no length, or with NaN in it, becomes
            // the identity.
            localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left: below a
        // parent turned 90 degrees about Y, a world turn of 120 about Y is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }
    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }
    /// <summary>
    /// Multiplied axis by axis up the chain, leaving rotations out: (2, 1, 1) below (3, 1, 1) gives
    /// (6, 1, 1).
    /// </summary>
    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward { get => Rotation * Vector3.UnitZ; set => LookAlong(value); }

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed.</summary>
    public int PoseVersion
    {
        get
        {
            // The version rises only on a refresh, so it must be brought up to date first. Several
            // moves between two readings count as one.
            RefreshWorld();
            return poseVersion;
        }
    }

    public void LookAt(Vector3 point) => LookAlong(point - Position);

    public void LookAt(SceneObject target) => LookAt(target.Position);

    public void Translate(Vector3 offset, bool world = false) => Position += world ? offset : Rotation * offset;

    public void Rotate(Vector3 eulerAngles, bool world = false)
    {
        // The right-hand factor acts first: a world turn is applied after the present rotation, a
        // local one before it.
        if (world)
            Rotation = Quaternion.Euler(eulerAngles) * Rotation;
        else
            LocalRotation *= Quaternion.Euler(eulerAngles);
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        // The offset from the point is turned, then the object by the same amount, so it keeps the
        // same side towards the point. Half a turn about Y through the origin takes (1, 0, 0) to
        // (-1, 0, 0).
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An axis of scale 0 counts as 1, so what is placed there is right once the parent has grown.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Quaternion.Conjugate(localRotation) * ((Parent?.ToLocalPoint(world) ?? world) - localPosition) / Invertible(localScale);

    /// <summary>
    /// Only rotates, so unlike ToWorldPoint it ignores position and scale and keeps the length.
    /// </summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Moves the object without telling its layout rectangle.</summary>
    internal void PlaceLocally(Vector3 position)
    {
        if (position == localPosition)
            return;
        // One NaN or infinity makes the sum non-finite, so a single test covers all three axes.
        // The old position then stays, which keeps bad numbers out of the matrices below.
        if (!float.IsFinite(position.X + position.Y + position.Z))
        {
            Log.Error($"\"{Path}\" was given the position {position}");
            return;
        }
        localPosition = position;
        MarkMoved();
    }

    static Vector3 Invertible(Vector3 scale) => new(Invertible(scale.X), Invertible(scale.Y), Invertible(scale.Z));

    static float Invertible(float scale) => MathF.Abs(scale) < 1e-9f ? 1 : scale;

    void LookAlong(Vector3 direction)
    {
        // Normalized is exactly zero for a direction too short to use; the object then keeps its
        // rotation.
        if (direction.Normalized != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction);
    }

    void MarkMoved()
    {
        // Below a stale object everything is stale already.
        if (worldIsStale)
            return;
        // Set before the event, so that a handler reading this object's world pose gets the new
        // one.
        worldIsStale = true;
        Moved?.Invoke();
        foreach (SceneObject child in children)
            child.MarkMoved();
    }

    void RefreshWorld()
    {
        if (!worldIsStale)
            return;
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotation);
        // With row vectors each row is the image of one local axis, so scaling the rows applies
        // scale before rotation.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        // Reading the parent's matrix through its property refreshes the parent, which is why the
        // next line can use its worldRotation field directly. Keep this order.
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        worldIsStale = false;
        poseVersion++;
    }
}
