namespace Reefside.Engine;

/// <summary>The pictures a particle can have. They share one texture, so all particles draw together.</summary>
public enum ParticleLook
{
    Glow,
    Disc,
    Ring,
    Sparkle,
    Star,
    Bubble,
    Puff,
    Confetti,
    Heart,
    Rays,
    Drop,
    Feather,
}

/// <summary>Where particles start and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, flying outward.</summary>
    Sphere,

    /// <summary>On a level disc, flying up and fanning out by the spread angle.</summary>
    Cone,

    /// <summary>On the rim of a level circle, flying outward.</summary>
    Circle,

    /// <summary>On the rim of an upright circle (x-y plane), flying outward: for effects in the interface.</summary>
    UprightCircle,

    /// <summary>Inside a box, flying up.</summary>
    Box,
}

/// <summary>A value drawn anew for each particle. A number or a (min, max) pair converts to it.</summary>
public record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public readonly float At(float share) => Min + (Max - Min) * share;
}

/// <summary>A particle as it was born; everything later follows from its age.</summary>
public record struct Particle(float Birth, float Lifetime, Vector3 Start, Vector3 Velocity, float Size, float Angle, float Spin, Color Color);
