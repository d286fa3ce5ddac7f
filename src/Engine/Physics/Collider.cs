namespace Reefside.Engine;

/// <summary>A volume that follows its object's pose. Queries see it at once, wherever it was put.</summary>
public abstract class Collider : Component
{
    static int lastSerial;

    Piece[] pieces = [];
    bool changed;
    Action? noteChange;

    /// <summary>A trigger reports what enters it and blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Center { get; set => Change(ref field, value); }

    public Bounds Bounds
    {
        get
        {
            Bounds all = PieceCount > 0 ? HullAt(0).Bounds : new Bounds(Owner.Position, Vector3.Zero);
            for (int i = 1; i < PieceCount; i++)
                all = Bounds.Between(Vector3.Min(all.Min, HullAt(i).Bounds.Min), Vector3.Max(all.Max, HullAt(i).Bounds.Max));
            return all;
        }
    }

    /// <summary>New at each enabling. It orders reports, and makes a re-activated volume enter again.</summary>
    internal int Serial { get; private set; }

    internal ReadOnlySpan<Piece> Pieces => pieces;

    /// <summary>Whether a body or controller on this object or above it makes the collider look for contacts.</summary>
    internal bool IsMover { get; private set; }

    private protected virtual int PieceCount => 1;

    internal void Sync()
    {
        changed = false;
        int count = IsActiveAndEnabled ? PieceCount : 0;
        bool fresh = count != pieces.Length;
        if (fresh)
        {
            Array.ForEach(pieces, BroadPhase.Remove);
            pieces = count == 0 ? [] : new Piece[count];
        }
        for (int i = 0; i < count; i++)
        {
            Piece piece = pieces[i] ??= new Piece(this);
            piece.Hull = HullAt(i);
            if (fresh)
                BroadPhase.Add(piece);
            else
                BroadPhase.Update(piece);
        }
    }

    internal void FindMover()
    {
        bool isMover = IsActiveAndEnabled && (Owner.GetInParent<Body>() is not null || Owner.GetInParent<CharacterController>() is not null);
        if (isMover != IsMover)
            Contacts.SetMover(this, IsMover = isMover);
    }

    private protected abstract Hull HullAt(int index);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    protected override void OnEnabled()
    {
        // A controller is switched off and on around every teleport, and must still leave what it stood in.
        if (Serial == 0 || this is not CharacterController)
            Serial = ++lastSerial;
        Owner.Moved += noteChange ??= NoteChange;
        NoteChange();
        FindMover();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= noteChange;
        NoteChange();
        FindMover();
    }

    void NoteChange()
    {
        if (changed || Serial == 0)
            return;
        changed = true;
        BroadPhase.NoteChange(this);
    }
}

/// <summary>A box. Until it is given a size it fits the object's mesh, or is a unit cube.</summary>
public sealed class BoxCollider : Collider
{
    [Stored]
    Vector3 size = Vector3.One;
    [Stored]
    bool sized;

    public Vector3 Size
    {
        get => size;
        set
        {
            sized = true;
            Change(ref size, value);
        }
    }

    protected override void OnCreated()
    {
        if (!sized && Get<MeshRenderer>()?.Mesh is { } mesh)
            (Center, Size) = (mesh.Bounds.Center, mesh.Bounds.Size);
    }

    private protected override Hull HullAt(int index)
    {
        Matrix4x4 world = Owner.WorldMatrix;
        Vector3 half = size / 2;
        return new Hull(Owner.ToWorldPoint(Center), world.X.AsVector3() * half.X, world.Y.AsVector3() * half.Y, world.Z.AsVector3() * half.Z);
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Hull HullAt(int index)
    {
        Vector3 scale = Vector3.Abs(Owner.WorldScale);
        return new Hull(Owner.ToWorldPoint(Center), Radius: Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>A capsule along the object's y axis. Its height includes both caps.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected virtual Vector3 Axis => Owner.Up;

    private protected override Hull HullAt(int index)
    {
        Vector3 scale = Vector3.Abs(Owner.WorldScale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Hull(Owner.ToWorldPoint(Center), Axis * MathF.Max(Height * scale.Y / 2 - radius, 0), Radius: radius);
    }
}

/// <summary>The triangles of a mesh, solid from both sides. Meant for things that stand still.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set => Change(ref field, value); }

    private protected override int PieceCount => (Mesh?.Indices.Length ?? 0) / 3;

    private protected override Hull HullAt(int index) => Hull.Triangle(Corner(3 * index), Corner(3 * index + 1), Corner(3 * index + 2));

    Vector3 Corner(int index) => Owner.ToWorldPoint(Mesh!.Positions[Mesh.Indices[index]]);
}
