namespace Reefside.Game;

/// <summary>
/// Something in the world that stands at a place the player uses, like the till's counter, a chest or a customer in the queue.
/// While it hides the player's body from the camera it turns see-through, and it comes back whole once he is clear of it.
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
    Vector3 measuredAt;

    /// <summary>How much of it is drawn now, from <see cref="SeeThrough"/> to 1.</summary>
    public float Alpha => alpha;

    protected override void OnStarted()
    {
        parts = [.. Owner.GetAllInChildren<MeshRenderer>()];
        whole = Array.ConvertAll(parts, part => part.SharedMaterial);
        faded = Array.ConvertAll(whole, material => material?.Copy() ?? new Material());
    }

    protected override void OnLateFrame()
    {
        PlayerInSight.Measure();
        if (PlayerInSight.Moves != measuredMoves || Owner.Position != measuredAt)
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

    bool HidesPlayer()
    {
        if (PlayerInSight.Body.Width <= 0 || GameConst.MCam.OrNull() is not { } camera)
            return false;
        bool any = false;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (MeshRenderer part in parts)
        {
            if (!part.IsAlive() || !part.IsActiveAndEnabled || part.Mesh is not { } mesh)
                continue;
            Bounds box = mesh.Bounds.Transformed(part.Owner.WorldMatrix);
            (min, max, any) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max), true);
        }
        if (!any)
            return false;
        Bounds all = Bounds.Between(min, max);
        return PlayerInSight.IsHiddenBy(PlayerInSight.ScreenBox(camera, all), camera.WorldToScreen(all.Center).Z);
    }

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
