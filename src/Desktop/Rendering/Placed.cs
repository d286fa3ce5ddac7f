namespace Reefside.Desktop;

/// <summary>What the renderer remembers about one mesh in the scene: where it is, what animates it, how it casts its shadow.</summary>
sealed class Placed
{
    // Below this many pixels from corner to corner, a model is a few dozen pixels tall and drawn from its lightest copy, if it has one.
    const float TinyBelowPixels = 80;

    static readonly Material plain = new();
    static int count;

    Animator[] animators = [];
    SceneObject? knownParent;
    float scale;

    Placed(MeshRenderer renderer)
    {
        Renderer = renderer;
        // The golden angle spreads any number of neighbours evenly over the beat.
        Phase = count++ * 2.399963f % MathF.Tau;
        FindAnimators();
    }

    public MeshRenderer Renderer { get; }

    public Mesh Mesh { get; private set; } = null!;

    /// <summary>The mesh, or a coarser copy while it is small on screen.</summary>
    public Mesh DrawnMesh { get; private set; } = null!;

    public Material Material => Renderer.SharedMaterial ?? plain;

    public Matrix4x4 World;

    public Vector3 Centre { get; private set; }

    public Vector3 Extents { get; private set; }

    public float Phase { get; }

    public bool IsMirrored { get; private set; }

    public bool IsAnimated => animators.Length > 0 || Material.Motion > VertexMotion.Sway;

    /// <summary>The real time at which it last moved; long ago for something that has stood still since it appeared.</summary>
    public float LastMoved { get; private set; } = float.NegativeInfinity;

    public bool HasNeverMoved => float.IsNegativeInfinity(LastMoved);

    /// <summary>The real time at which the renderer first met it.</summary>
    public float Appeared { get; } = Clock.RealTime;

    /// <summary>Drawn as part of a <see cref="SceneryBatch"/> in this view.</summary>
    public bool IsScenery { get; set; }

    public bool IsSea => Material.Shader == ShaderKind.Water && Mesh.Uvs is not null;

    /// <summary>The part of the shadow map in which its outline is drawn, while it is part of the scenery there.</summary>
    public Rect? ShadowFootprint { get; set; }

    public long LastCastFrame { get; set; }

    public Instance Instance => new(World, Material.Color, Material.Motion == VertexMotion.Sway ? (World.M41 + World.M43) * -0.2f : Phase);

    public static Placed Of(MeshRenderer renderer) => (Placed)(renderer.DrawState ??= new Placed(renderer));

    /// <summary>Catches up with the object's pose and mesh.</summary>
    public void Refresh()
    {
        Matrix4x4 world = Renderer.Owner.WorldMatrix;
        if (world == World && ReferenceEquals(Mesh, Renderer.Mesh))
        {
            return;
        }
        if (Mesh is not null)
        {
            LastMoved = Clock.RealTime;
        }
        World = world;
        DrawnMesh = Mesh = Renderer.Mesh!;
        Bounds bounds = Mesh.Bounds;
        Vector3 x = world.X.AsVector3();
        Vector3 y = world.Y.AsVector3();
        Vector3 z = world.Z.AsVector3();
        Centre = Vector3.Transform(bounds.Center, world);
        Extents = Vector3.Abs(x) * bounds.Extents.X + Vector3.Abs(y) * bounds.Extents.Y + Vector3.Abs(z) * bounds.Extents.Z;
        scale = MathF.Sqrt(Math.Max(x.LengthSquared(), Math.Max(y.LengthSquared(), z.LengthSquared())));
        IsMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        if (knownParent != Renderer.Owner.Parent)
        {
            FindAnimators();
        }
    }

    /// <summary>Draws a coarser copy while it is small on screen, and the lighter copy's own lighter one while it is tiny.</summary>
    public void ChooseDetail(float pixelsPerUnit)
    {
        float ownPixelsPerUnit = pixelsPerUnit * scale;
        bool isTiny = Mesh.Bounds.Size.Length() * ownPixelsPerUnit < TinyBelowPixels;
        DrawnMesh = CoarseMeshes.For(isTiny && Mesh is { Version: 0, Lighter.Lighter: { } tiny } ? tiny : Mesh, ownPixelsPerUnit);
    }

    /// <summary>Lets its animators pose it, which they do only for what is about to be seen.</summary>
    public void Pose()
    {
        foreach (Animator animator in animators)
        {
            if (animator.IsAlive() && animator.IsActiveAndEnabled)
            {
                animator.ApplyPose();
            }
        }
    }

    void FindAnimators()
    {
        knownParent = Renderer.Owner.Parent;
        int found = 0;
        for (SceneObject? node = Renderer.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<Animator>() is { } animator)
            {
                Array.Resize(ref animators, found + 1);
                animators[found++] = animator;
            }
        }
        Array.Resize(ref animators, found);
    }
}
