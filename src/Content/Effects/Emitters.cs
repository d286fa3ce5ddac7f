/*
 * Lets an effect be written as one chain of calls. Burst creates a child object with an emitter on
 * it, and Stream starts from a Burst of 0 and makes it loop at a rate. The remaining methods set a
 * few properties and return the same emitter. Their order matters only where two set the same
 * property: Twinkling, Popping, Sized and Fading share the two curves over life, so the last call
 * wins.
 */
namespace Reefside.Content;

/// <summary>Particle emitters in a sentence: <c>effect.Burst("Stars", ParticleLook.Star, 8, lifetime: 1, size: 2).Flying(...).Popping()</c>.</summary>
public static class Emitters
{
    /// <summary>
    /// The emitter gets an object of its own under the parent, so each can be placed separately.
    /// </summary>
    public static ParticleEmitter Burst(this SceneObject parent, string name, ParticleLook look, int count, Between lifetime, Between size)
    {
        var emitter = new SceneObject(name, parent).Add<ParticleEmitter>();
        emitter.Look = look;
        emitter.Burst = count;
        emitter.Lifetime = lifetime;
        emitter.Size = size;
        return emitter;
    }

    public static ParticleEmitter Stream(this SceneObject parent, string name, ParticleLook look, float rate, Between lifetime, Between size)
    {
        ParticleEmitter emitter = parent.Burst(name, look, 0, lifetime, size);
        emitter.Loop = true;
        emitter.Rate = rate;
        return emitter;
    }

    extension(ParticleEmitter emitter)
    {
        // Writes all five settings, so an argument left out sets its default instead of keeping an
        // earlier value.
        public ParticleEmitter Flying(EmitterShape shape, float radius, Between speed = default, float drag = 0, float gravity = 0)
        {
            emitter.Shape = shape;
            emitter.Radius = radius;
            emitter.Speed = speed;
            emitter.Drag = drag;
            emitter.Gravity = gravity;
            return emitter;
        }

        public ParticleEmitter Colored(params Color[] palette) => emitter.With(() => emitter.Palette = palette);

        public ParticleEmitter Sized(params float[] overLife) => emitter.With(() => emitter.SizeOverLife = overLife);

        public ParticleEmitter Fading(params float[] overLife) => emitter.With(() => emitter.AlphaOverLife = overLife);

        // Moves the emitter's own object relative to its parent. A second call replaces the first.
        public ParticleEmitter At(float x, float y, float z) => emitter.With(() => emitter.Owner.LocalPosition = V(x, y, z));

        public ParticleEmitter After(float seconds) => emitter.With(() => emitter.Delay = seconds);

        public ParticleEmitter Level() => emitter.With(() => emitter.LiesFlat = true);

        // Also spreads the starting angle over the full circle, so that particles do not turn in
        // step.
        public ParticleEmitter Spinning(Between degreesASecond) => emitter.With(() => (emitter.Angle, emitter.Spin) = ((0, 360), degreesASecond));

        /// <summary>Swells and shrinks away, as a glint does.</summary>
        public ParticleEmitter Twinkling() => emitter.Sized(0, 1, 0.7f, 0).Fading(1);

        /// <summary>Is there at once and shrinks away instead of fading, which keeps a toy look.</summary>
        public ParticleEmitter Popping() => emitter.Sized(0.45f, 1, 1, 0.85f, 0.55f, 0).Fading(1);

        // Runs the change at once and hands the emitter back, which lets the setters above be
        // single expressions.
        ParticleEmitter With(Action change)
        {
            change();
            return emitter;
        }
    }
}
