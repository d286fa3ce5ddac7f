namespace Reefside.Engine;

/// <summary>Mono 16-bit sound.</summary>
public sealed class SoundClip : Asset
{
    public short[] Samples = [];
    public int SampleRate = Mixer.SampleRate;

    public float Length => (float)Samples.Length / SampleRate;
}

/// <summary>Plays a clip while enabled. Whether it is playing follows the real-time clock, with or without speakers.</summary>
public sealed class SoundSource : Component
{
    Mixer.Voice? voice;
    double startedAt;
    double? pausedAfter;

    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying => voice is not null && pausedAfter is null && (Loop || Clock.ExactRealTime - startedAt < voice.Clip.Length);

    /// <summary>Carries on after a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        double from = pausedAfter ?? 0;
        Stop();
        if (Clip is not { Samples.Length: > 0 } || !IsActiveAndEnabled)
            return;
        startedAt = Clock.ExactRealTime - from;
        voice = Mixer.Start(this, Clip, from % Clip.Length, mayLoop: true);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        Stop();
        pausedAfter = Clock.ExactRealTime - startedAt;
    }

    public void Stop()
    {
        Mixer.Stop(voice);
        voice = null;
        pausedAfter = null;
    }

    /// <summary>Plays a clip once over whatever else the source is playing.</summary>
    public void PlayOneShot(SoundClip? clip)
    {
        if (clip is { Samples.Length: > 0 } && IsActiveAndEnabled)
            Mixer.Start(this, clip, 0, mayLoop: false);
    }

    protected override void OnDisabled() => Stop();
}
