/*
 * Emits and evaluates particles on demand from the clock instead of moving them frame by frame.
 * Advance emits whatever fell due since the last call, drops the dead and hands out the rest; a
 * particle keeps its birth values, and position, size and colour are worked out from its age when
 * asked for. Advance shares emittedUntil with EmitBetween, so repeated calls at one moment emit
 * nothing twice.
 */
using System.Runtime.InteropServices;

namespace Reefside.Engine;

public sealed partial class ParticleEmitter
{
    readonly List<Particle> particles = [];

    static float Chance => Dice.Cosmetic.NextSingle();

    /// <summary>Catches up with the clock and gives the living particles.</summary>
    public ReadOnlySpan<Particle> Advance()
    {
        float now = Now;
        if (hasPlayed)
        {
            // The lower bound skips particles that would already be dead: after a 10 second gap
            // with a longest lifetime of 2, the last 2 seconds are emitted.
            EmitBetween(Math.Max(emittedUntil, now - startTime - Lifetime.Max), Math.Min(now, EndOfEmission) - startTime);
        }
        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            if (now - particles[i].Birth < particles[i].Lifetime)
            {
                // Closes the gaps in place, keeping the survivors in order of emission.
                particles[kept++] = particles[i];
            }
        }
        particles.RemoveRange(kept, particles.Count - kept);
        // The span looks straight into the list, so use it before the next call changes that list.
        return CollectionsMarshal.AsSpan(particles);
    }

    public float AgeOf(in Particle particle) => Now - particle.Birth;

    public Vector3 WorldPositionOf(in Particle particle)
    {
        float age = AgeOf(particle);
        // Speed decays exponentially under drag, so travel nears 1 / Drag: with Drag 2 and age 1
        // it is about 0.43.
        float travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        Vector3 flown = particle.Start + particle.Velocity * travel;
        Vector3 position = UsesWorldSpace ? flown : Vector3.Transform(flown, Owner.WorldMatrix);
        // Gravity is applied after the transform, so particles fall down the world's y axis even
        // when the object is turned.
        return Gravity == 0 ? position : position - Vector3.UnitY * (Gravity * WorldUnit * age * age / 2);
    }

    public float WorldSizeOf(in Particle particle) => particle.Size * WorldUnit * OverLife(SizeOverLife, particle);

    public Color ColorOf(in Particle particle) => particle.Color.WithAlpha(particle.Color.A * OverLife(AlphaOverLife, particle));

    /// <summary>How far from the object a particle can get, for culling.</summary>
    public float WorldReach =>
        (Radius + BoxSize.Length() + Size.Max + Lifetime.Max * (Math.Abs(Speed.Max) + Math.Abs(Gravity) * Lifetime.Max / 2)) * WorldUnit;

    float WorldUnit
    {
        get
        {
            Matrix4x4 world = Owner.WorldMatrix;
            // The length of the transformed x axis stands for the scale, so uneven y or z scaling
            // is not seen here.
            return new Vector3(world.M11, world.M12, world.M13).Length();
        }
    }

    float OverLife(float[] steps, in Particle particle)
    {
        // Steps are spaced evenly over the life and need at least one entry. With steps 0, 1, 0 at
        // three quarters of the life, the position is 1.5 and the result 0.5.
        float position = Maths.Clamp01(AgeOf(particle) / particle.Lifetime) * (steps.Length - 1);
        int step = (int)position;
        return Maths.Lerp(steps[step], steps[Math.Min(step + 1, steps.Length - 1)], position - step);
    }

    /// <summary>Emits what falls due after one moment, up to and including another, both counted from the start of play.</summary>
    void EmitBetween(float after, float until)
    {
        if (until < 0 || until <= after)
        {
            return;
        }
        emittedUntil = until;
        if (Burst > 0)
        {
            int lastRound = Loop ? (int)(until / Duration) : 0;
            // A negative start means nothing was emitted yet, so round 0 counts too.
            for (int round = after < 0 ? 0 : (int)(after / Duration) + 1; round <= lastRound; round++)
            {
                for (int i = 0; i < Burst; i++)
                {
                    Emit(startTime + round * Duration);
                }
            }
        }
        if (Rate > 0)
        {
            // With Rate 10, from 0.25 to 0.5, indices 3 to 5 are born at 0.3, 0.4 and 0.5.
            for (int index = after < 0 ? 0 : (int)(after * Rate) + 1; index <= (int)(until * Rate); index++)
            {
                Emit(startTime + index / Rate);
            }
        }
    }

    void Emit(float birth)
    {
        (Vector3 start, Vector3 direction) = PickStart();
        Vector3 velocity = direction * Speed.At(Chance);
        if (UsesWorldSpace)
        {
            // Fixes the particle at the object's present pose, even when its birth lies earlier.
            start = Vector3.Transform(start, Owner.WorldMatrix);
            velocity = Vector3.TransformNormal(velocity, Owner.WorldMatrix);
        }
        Color color = Palette.Length > 0 ? Palette[Dice.Cosmetic.Next(Palette.Length)] * StartColor : StartColor;
        particles.Add(new Particle(birth, Lifetime.At(Chance), start, velocity, Size.At(Chance), Angle.At(Chance), Spin.At(Chance), color));
    }

    (Vector3 Start, Vector3 Direction) PickStart()
    {
        (float sin, float cos) = MathF.SinCos(Chance * MathF.Tau);
        var outward = new Vector3(cos, 0, sin);
        switch (Shape)
        {
            case EmitterShape.Cone:
                // The root spreads starts evenly over the disc; the same number sets the lean,
                // from upright at the centre to SpreadAngle at the rim.
                float offCentre = MathF.Sqrt(Chance);
                (float lean, float rise) = MathF.SinCos(offCentre * SpreadAngle * Maths.Deg2Rad);
                return (outward * (offCentre * Radius), outward * lean + Vector3.UnitY * rise);
            case EmitterShape.Circle:
                return (outward * Radius, outward);
            case EmitterShape.UprightCircle:
                return (new Vector3(cos, sin, 0) * Radius, new Vector3(cos, sin, 0));
            case EmitterShape.Box:
                return (new Vector3(Chance - 0.5f, Chance - 0.5f, Chance - 0.5f) * BoxSize, Vector3.UnitY);
            default:
                float height = Chance * 2 - 1;
                Vector3 direction = outward * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
                // An even height gives even directions, and the cube root fills the ball evenly by
                // volume.
                return (direction * (Radius * MathF.Cbrt(Chance)), direction);
        }
    }
}
