/*
 * Starts all particle emitters under an effect object and stops them again after a given time.
 */
namespace Reefside.Game;

/// <summary>Plays, stops and briefly hides the particles of an effect object.</summary>
public class playeffect : Component
{
    Routine? cor;

    /// <summary>The effect; the component's own object when not set.</summary>
    public SceneObject? mobj;

    public bool isignoreTimeScale;

    /// <summary>
    /// Falls back to the component's own object when the effect is unset or destroyed, and
    /// remembers it.
    /// </summary>
    SceneObject Effect => mobj = mobj.OrNull() ?? Owner;

    public void PlayEffect(float timedur)
    {
        foreach (ParticleEmitter emitter in Effect.GetAllInChildren<ParticleEmitter>())
        {
            emitter.UsesRealTime = isignoreTimeScale;
            // The loop already visits the children, so each emitter starts only itself.
            emitter.Play(withChildren: false);
        }
        // An earlier timer left running would cut the new play short.
        StopRoutine(cor);
        cor = StartRoutine(StopAfter(timedur));
    }

    public void StopEffect()
    {
        foreach (ParticleEmitter emitter in Effect.GetAllInChildren<ParticleEmitter>())
            emitter.Stop(withChildren: false);
    }

    public void DelayEffect(float dtime)
    {
        if (dtime > 0)
            Effect.SetActive(false, dtime);
    }

    IEnumerator StopAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StopEffect();
    }
}
