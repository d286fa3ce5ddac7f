/*
 * Makes particle effects by setting up emitters in code. Burst creates an emitter and gives it its
 * basic values, Stream turns one into a steady flow, and Scatter sets how particles leave it. The
 * public methods combine these, adjust the result and return the object that carries the emitter.
 * Effects made with a parent become its children, and those made without one are templates.
 */
namespace Reefside.Content;

/// <summary>The small particle effects that belong to the cast and its props.</summary>
public static class Splashes
{
    static readonly Color Foam = Color.Hex(0xEAFDFF);

    public static SceneObject Wake(string name, SceneObject parent)
    {
        // Four rings a second that live 1.1 seconds make four or five at a time. They stay where
        // they were born, as Stream uses world space, so a moving owner leaves them behind.
        ParticleEmitter ripples = Stream(name, parent, ParticleLook.Ring, rate: 4, lifetime: 1.1f, size: 3.2f);
        ripples.LiesFlat = true;
        ripples.SizeOverLife = [0.35f, 0.75f, 1];
        ripples.AlphaOverLife = [0.7f, 0.35f, 0];
        ripples.Owner.LocalPosition = V(0, 0.75f, 0);

        // A child of the ripples, so it shares their height and goes wherever they go.
        ParticleEmitter foam = Stream("Foam", ripples.Owner, ParticleLook.Disc, rate: 14, lifetime: 0.6f, size: (0.15f, 0.35f));
        Scatter(foam, EmitterShape.Cone, 0.7f, (0.8f, 2), gravity: 5);
        return ripples.Owner;
    }

    public static SceneObject Drips(string name, SceneObject parent)
    {
        ParticleEmitter drips = Stream(name, parent, ParticleLook.Drop, rate: 16, lifetime: 0.5f, size: (0.2f, 0.32f));
        // At 16 a second for half a second, about eight drops are in the air.
        Scatter(drips, EmitterShape.Sphere, 0.7f, 0.8f, gravity: 9);
        drips.StartColor = Palette.Sky.Lighter(0.4f);
        drips.Owner.LocalPosition = V(0, 1.6f, 0);
        return drips.Owner;
    }

    public static SceneObject Spray(string name, SceneObject parent)
    {
        ParticleEmitter drops = Burst(name, parent, ParticleLook.Disc, count: 22, lifetime: (0.5f, 0.85f), size: (0.22f, 0.55f));
        // A drop shot straight up at 9 against a gravity of 17 climbs about 81 / 34 = 2.4 units.
        Scatter(drops, EmitterShape.Cone, 0.5f, (5, 9), gravity: 17);
        ParticleEmitter ring = Burst("Ring", drops.Owner, ParticleLook.Ring, count: 2, lifetime: (0.55f, 0.9f), size: (3, 4.5f));
        ring.LiesFlat = true;
        ring.SizeOverLife = [0.2f, 0.75f, 1];
        return drops.Owner;
    }

    public static SceneObject Feathers(string name, SceneObject parent)
    {
        ParticleEmitter feathers = Burst(name, parent, ParticleLook.Feather, count: 7, lifetime: (1.2f, 1.8f), size: (0.4f, 0.65f));
        Scatter(feathers, EmitterShape.Cone, 0.4f, (3, 5), gravity: 1.5f);
        // Drag soon eats up the starting speed, and the weak gravity then lets the feathers sink
        // slowly.
        feathers.Drag = 2.5f;
        feathers.Angle = (0, 360);
        feathers.Spin = (-120, 120);
        return feathers.Owner;
    }

    public static SceneObject Glint(string name, SceneObject parent)
    {
        ParticleEmitter glint = Burst(name, parent, ParticleLook.Sparkle, count: 1, lifetime: 0.7f, size: 1.4f);
        // Grows from nothing and shrinks back, so the glint does not pop in or out.
        glint.SizeOverLife = [0, 1, 0];
        glint.Spin = 160;
        return glint.Owner;
    }

    /// <summary>A steady twinkle around something precious.</summary>
    public static SceneObject Twinkle(SceneObject parent, float radius)
    {
        // The sparkles grow with the radius: the halo's 1.4 gives a size of 0.98.
        ParticleEmitter twinkle = Stream("Twinkle", parent, ParticleLook.Sparkle, rate: 4, lifetime: 0.8f, size: radius * 0.7f);
        // Undoes what Stream has set, so that the sparkles move along with the object they
        // decorate.
        twinkle.UsesWorldSpace = false;
        twinkle.Radius = radius;
        twinkle.SizeOverLife = [0, 1, 0];
        twinkle.StartColor = Palette.Sun.Lighter(0.6f);
        return twinkle.Owner;
    }

    public static SceneObject StarBurst()
    {
        ParticleEmitter stars = Burst("stars", null, ParticleLook.Star, count: 8, lifetime: 0.7f, size: (0.6f, 1));
        Scatter(stars, EmitterShape.UprightCircle, 0.3f, (3, 4.5f));
        stars.Drag = 2;
        stars.StartColor = Palette.Sun;
        return stars.Owner;
    }

    /// <summary>Rises behind a model that is about 1 large.</summary>
    public static SceneObject BubbleTrail()
    {
        // About 30 x 0.8 = 24 bubbles are alive at once.
        ParticleEmitter bubbles = Stream("bubbles", null, ParticleLook.Bubble, rate: 30, lifetime: 0.8f, size: (0.12f, 0.35f));
        // Negative gravity pulls upward, by 0.64 units over a life of 0.8 seconds.
        Scatter(bubbles, EmitterShape.Sphere, 0.5f, 0.4f, gravity: -2);
        return bubbles.Owner;
    }

    /// <summary>Fizzes around a bonus bubble, in layout units.</summary>
    public static SceneObject BubbleFizz()
    {
        ParticleEmitter bubbles = Stream("bubbles", null, ParticleLook.Bubble, rate: 4, lifetime: 1.3f, size: (8, 18));
        // The large numbers are layout units: a pull of 30 lifts a bubble by about 25 in its 1.3
        // seconds.
        Scatter(bubbles, EmitterShape.UprightCircle, 38, 6, gravity: -30);
        return bubbles.Owner;
    }

    public static SceneObject BubblePop()
    {
        ParticleEmitter bubbles = Burst("bubbles", null, ParticleLook.Bubble, count: 12, lifetime: 0.5f, size: (12, 26));
        // No gravity is given, so the bubbles fly straight out, slowed by the drag alone.
        Scatter(bubbles, EmitterShape.UprightCircle, 25, (120, 220));
        bubbles.Drag = 3;
        return bubbles.Owner;
    }

    /// <summary>
    /// Overwrites all four settings, so leaving out gravity sets it to 0. Change a single one after
    /// this call, not before.
    /// </summary>
    static void Scatter(ParticleEmitter emitter, EmitterShape shape, float radius, Between speed, float gravity = 0)
    {
        emitter.Shape = shape;
        emitter.Radius = radius;
        emitter.Speed = speed;
        emitter.Gravity = gravity;
    }

    /// <summary>
    /// Builds on Burst with a count of 0, so that particles come from the rate alone. Callers may
    /// still change the result, as Twinkle does with world space.
    /// </summary>
    static ParticleEmitter Stream(string name, SceneObject? parent, ParticleLook look, float rate, Between lifetime, Between size)
    {
        ParticleEmitter emitter = Burst(name, parent, look, 0, lifetime, size);
        emitter.Loop = true;
        emitter.Rate = rate;
        emitter.UsesWorldSpace = true;
        return emitter;
    }

    /// <summary>
    /// Without a parent the emitter sits on a new template, otherwise on a new child of the parent.
    /// Lifetime and size take a single number or a range. The foam colour stays unless the caller
    /// sets another.
    /// </summary>
    static ParticleEmitter Burst(string name, SceneObject? parent, ParticleLook look, int count, Between lifetime, Between size)
    {
        var emitter = (parent is null ? SceneObject.Template(name) : new SceneObject(name, parent)).Add<ParticleEmitter>();
        emitter.Look = look;
        emitter.Burst = count;
        emitter.Lifetime = lifetime;
        emitter.Size = size;
        emitter.StartColor = Foam;
        return emitter;
    }
}
