namespace Reefside.Game;

/// <summary>
/// Something in the world that stands at a place the player uses, like the till's counter, a chest or a customer in the queue.
/// While it hides the player's body from the camera it turns see-through, and it comes back whole once he is clear of it. What comes
/// and goes under it, like the bundles on the till's stack, counts from the frame it comes and is whole again once it goes.
/// </summary>
public sealed class GivesWayToPlayer : Component
{
    /// <summary>Enough of it stays to tell what it is, and enough goes to see the player through it.</summary>
    public const float SeeThrough = 0.5f;

    const float FadeSeconds = 0.2f;

    MeshRenderer[] parts = [];
    Material?[] whole = [];
    Material[] faded = [];
    float alpha = 1;
    bool hides;
    int measuredMoves = -1;
    int gatheredChildren = -1;
    Vector3 measuredAt;

    // Many parts share one look, as the bundles of a stack do: each look is copied once.
    readonly Dictionary<Material, Material> fadedLooks = [];

    /// <summary>How much of it is drawn now, from <see cref="SeeThrough"/> to 1.</summary>
    public float Alpha => alpha;

    protected override void OnStarted() => Gather();

    protected override void OnLateFrame()
    {
        PlayerInSight.Measure();
        bool isGathered = Owner.ChildrenVersion == gatheredChildren;
        if (!isGathered)
            Gather();
        if (!isGathered || PlayerInSight.Moves != measuredMoves || Owner.Position != measuredAt)
        {
            (measuredMoves, measuredAt) = (PlayerInSight.Moves, Owner.Position);
            hides = HidesPlayer();
        }
        float wanted = hides ? SeeThrough : 1;
        if (alpha != wanted)
            Show(Maths.MoveTowards(alpha, wanted, Clock.RealDelta / FadeSeconds));
    }

    protected override void OnDisabled()
    {
        hides = false;
        measuredMoves = -1;
        Show(1);
    }

    /// <summary>Finds its parts anew. Those that left get their own look back, and those that stay keep how far they have faded.</summary>
    void Gather()
    {
        float seen = alpha;
        Show(1);
        gatheredChildren = Owner.ChildrenVersion;
        parts = [.. Owner.GetAllInChildren<MeshRenderer>()];
        whole = Array.ConvertAll(parts, part => part.SharedMaterial);
        faded = Array.ConvertAll(whole, FadedLook);
        if (seen < 1)
            Show(seen);
    }

    Material FadedLook(Material? look)
    {
        if (look is null)
            return new Material();
        if (!fadedLooks.TryGetValue(look, out Material? copy))
            fadedLooks[look] = copy = look.Copy();
        return copy;
    }

    /// <summary>
    /// Whether its parts that are nearer to the camera than his body cover too much of him together. Part by part, since he may
    /// stand amid it, as on the pad in front of a tall stack of cash, where the stack as a whole is no nearer than he is.
    /// </summary>
    bool HidesPlayer()
    {
        if (PlayerInSight.Body.Width <= 0 || GameConst.MCam.OrNull() is not { } camera)
            return false;
        Extent nearer = default;
        foreach (MeshRenderer part in parts)
        {
            if (!part.IsAlive() || !part.IsActiveAndEnabled || part.Mesh is not { } mesh)
                continue;
            Bounds box = mesh.Bounds.Transformed(part.Owner.WorldMatrix);
            Rect drawn = NearerPart(camera, box) is { } nearerPart ? PlayerInSight.ScreenBox(camera, nearerPart) : default;
            if (drawn.Width <= 0)
                continue;
            nearer.Add(drawn.Min);
            nearer.Add(drawn.Max);
        }
        return nearer.Rect is { } covering && PlayerInSight.CoveredShare(covering) > PlayerInSight.MostCovered;
    }

    /// <summary>All of a part whose middle is nearer than his, or else what of it stands in front of him, as a low chest's near side.</summary>
    static Bounds? NearerPart(Camera camera, Bounds box) =>
        camera.WorldToScreen(box.Center).Z < PlayerInSight.Depth ? box : PlayerInSight.InFrontOfBody(box);

    /// <summary>Whole, it draws with its own shared look again, so that it stays solid, casts its shadow and draws with its kind.</summary>
    void Show(float seen)
    {
        alpha = seen;
        for (int i = 0; i < parts.Length; i++)
        {
            // Glass, water and light are see-through already.
            if (!parts[i].IsAlive() || whole[i] is { Shader: not ShaderKind.Lit })
                continue;
            if (seen >= 1)
            {
                parts[i].SharedMaterial = whole[i];
                continue;
            }
            Color color = whole[i]?.Color ?? Color.White;
            faded[i].Color = color.WithAlpha(color.A * seen);
            parts[i].SharedMaterial = faded[i];
        }
    }
}
