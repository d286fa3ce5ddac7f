/*
 * Fades the volume of a sound source found on first use: Begin starts from the present volume and
 * wakes the source, then OnUpdate writes the volume and switches the source by it.
 */
namespace Reefside.Game;

/// <summary>Fades its object's sound source, which is switched off while silent.</summary>
public class TweenVolume() : ValueTweener<float>(1f)
{
    const float Silence = 0.01f;

    public SoundSource? audioSource
    {
        get
        {
            // Looked up again once the held source is gone. If none is found, the tween disables
            // itself and value reads 0.
            field = field.OrNull() ?? Get<SoundSource>();
            if (field is null)
            {
                Log.Error($"The volume tween on {Owner.Name} needs an audio source to work with");
                Enabled = false;
            }
            return field;
        }
    }

    [NotStored]
    public override float value { get => audioSource?.Volume ?? 0f; set => audioSource?.Volume = value; }

    [NotStored]
    public float volume { get => value; set => this.value = value; }

    public static TweenVolume Begin(SceneObject go, float duration, float targetVolume)
    {
        var tween = Begin<TweenVolume>(go, duration);
        tween.from = tween.value;
        tween.to = targetVolume;
        // An earlier fade to silence leaves the source disabled, so it is enabled before it is
        // played.
        if (targetVolume > 0f && tween.audioSource is { } source)
        {
            source.Enabled = true;
            source.Play();
        }
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (audioSource is not { } source)
            return;
        source.Volume = float.Lerp(from, to, factor);
        // In a fade from 1 to 0 the source goes off at factor 0.99, where the volume reaches 0.01.
        source.Enabled = source.Volume > Silence;
    }
}
