namespace Reefside.Engine;

/// <summary>
/// Emits small pictures. Lengths are in the object's own units, so scaling the object scales the effect.
/// Particles are worked out only when someone asks for them, so an effect nobody sees costs nothing.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    bool hasPlayed;
    float startTime;
    float stopTime;
    float emittedUntil;

    public ParticleLook Look;

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool IsAdditive;

    /// <summary>Lies level, like a ripple, instead of facing the camera.</summary>
    public bool LiesFlat;

    public bool PlaysOnEnable = true;
    public bool Loop;
    public bool UsesRealTime;

    /// <summary>Particles stay where they were emitted when the object moves on.</summary>
    public bool UsesWorldSpace;

    public float Delay;

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration = 1;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    public EmitterShape Shape;
    public float Radius;
    public float SpreadAngle = 25;
    public Vector3 BoxSize = Vector3.One;

    public Between Lifetime = 1;
    public Between Speed;
    public Between Size = 1;

    /// <summary>Degrees at birth, and degrees a second.</summary>
    public Between Angle;

    public Between Spin;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity;

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag;

    public Color StartColor = Color.White;

    /// <summary>When not empty, each particle takes one of these, times <see cref="StartColor"/>.</summary>
    public Color[] Palette = [];

    /// <summary>Size factors at even steps through a particle's life.</summary>
    public float[] SizeOverLife = [1];

    /// <summary>Opacity at even steps through a particle's life.</summary>
    public float[] AlphaOverLife = [1, 1, 0];

    /// <summary>True while it emits or its last particles may still be alive.</summary>
    public bool IsPlaying => hasPlayed && Now < EndOfEmission + Lifetime.Max;

    float Now => UsesRealTime ? Clock.RealTime : Clock.Time;

    float EndOfEmission => Loop ? stopTime : Math.Min(stopTime, startTime + Duration);

    /// <summary>Starts a round. A looping emitter that is already emitting just carries on.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.Begin());

    /// <summary>Ends the emission; living particles play out.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.stopTime = Math.Min(emitter.stopTime, emitter.Now));

    /// <summary>Removes the living particles.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static emitter =>
    {
        emitter.Advance();
        emitter.particles.Clear();
    });

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        hasPlayed = false;
        particles.Clear();
    }

    void Begin()
    {
        if (hasPlayed && Loop && float.IsPositiveInfinity(stopTime) && Now >= startTime)
        {
            return;
        }
        hasPlayed = true;
        startTime = Now + Delay;
        stopTime = float.PositiveInfinity;
        emittedUntil = float.NegativeInfinity;
    }

    void ForEach(bool withChildren, Action<ParticleEmitter> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        foreach (ParticleEmitter emitter in Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            action(emitter);
        }
    }
}
