namespace Reefside.Content;

/// <summary>A stretch of mono sound. Every operation makes a new one, except <see cref="Add"/>.</summary>
sealed class Wave(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    const float EdgeSeconds = 0.002f;
    const float ReleaseSeconds = 0.03f;

    static readonly (float Delay, float Feedback)[] RoomEchoes = [(0.0297f, 0.76f), (0.0371f, 0.73f), (0.0411f, 0.71f), (0.0437f, 0.69f)];
    static readonly float[] RoomDiffusion = [0.005f, 0.0017f];

    public float[] Samples { get; private set; } = samples;

    public static Wave Silence(float seconds = 0) => new(new float[Count(seconds)]);

    /// <summary>A sound given as a function of time, faded at both ends so that it never clicks.</summary>
    public static Wave Of(float seconds, Func<float, float> signal)
    {
        var samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = signal((float)i / Rate);
        return new Wave(samples).Faded(EdgeSeconds, Math.Min(ReleaseSeconds, seconds / 2));
    }

    /// <summary>Mixes another sound in, growing to hold it.</summary>
    public Wave Add(Wave other, float at = 0, float gain = 1)
    {
        int start = Count(at);
        if (start + other.Samples.Length > Samples.Length)
            Samples = [.. Samples, .. new float[start + other.Samples.Length - Samples.Length]];
        Span<float> target = Samples.AsSpan(start);
        ReadOnlySpan<float> source = other.Samples;
        for (int i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
        return this;
    }

    public Wave Faded(float rise, float fall)
    {
        float[] faded = [.. Samples];
        for (int i = 0; i < Count(rise); i++)
            faded[i] *= (float)i / Count(rise);
        for (int i = 0; i < Count(fall); i++)
            faded[^(i + 1)] *= (float)i / Count(fall);
        return new Wave(faded);
    }

    /// <summary>Keeps the band around a centre frequency that may move with time.</summary>
    public Wave Band(Func<float, float> hertz, float sharpness)
    {
        var filtered = new float[Samples.Length];
        float low = 0, band = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            // A state-variable filter in its trapezoid form, which stays stable up to the highest frequencies.
            float g = MathF.Tan(MathF.PI * hertz((float)i / Rate) / Rate);
            float output = (band + g * (Samples[i] - low)) / (1 + g * (g + 1 / sharpness));
            low += 2 * g * output;
            band = 2 * output - band;
            filtered[i] = output / sharpness;
        }
        return new Wave(filtered);
    }

    /// <summary>Takes the edge off above a frequency.</summary>
    public Wave Softened(float hertz)
    {
        float share = 1 - MathF.Exp(-MathF.Tau * hertz / Rate);
        float first = 0, second = 0;
        return new Wave(Array.ConvertAll(Samples, sample => second += share * ((first += share * (sample - first)) - second)));
    }

    /// <summary>Adds the echoes of a small, soft room.</summary>
    public Wave InRoom(float wetness, float tailSeconds = 0.6f)
    {
        float[] dry = [.. Samples, .. new float[Count(tailSeconds)]];
        Wave wet = new(new float[dry.Length]);
        foreach ((float delay, float feedback) in RoomEchoes)
            wet.Add(new Wave(Echoed(dry, Count(delay), feedback)));
        foreach (float delay in RoomDiffusion)
            Diffuse(wet.Samples, Count(delay));
        return new Wave(dry).Add(wet.Softened(4000), gain: wetness / RoomEchoes.Length).Faded(0, tailSeconds / 2);
    }

    /// <summary>Folds whatever rings past the end back onto the start, so that the loop has no seam.</summary>
    public Wave Looped(float seconds)
    {
        var loop = new float[Count(seconds)];
        for (int i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new Wave(loop);
    }

    /// <summary>A clip whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public SoundClip ToClip(float peak)
    {
        float gain = peak * short.MaxValue / Samples.Max(MathF.Abs);
        return new SoundClip { SampleRate = Rate, Samples = Array.ConvertAll(Samples, sample => (short)MathF.Round(sample * gain)) };
    }

    static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    static float[] Echoed(float[] dry, int delay, float feedback)
    {
        var echo = new float[dry.Length];
        for (int i = delay; i < echo.Length; i++)
            echo[i] = dry[i - delay] + feedback * echo[i - delay];
        return echo;
    }

    static void Diffuse(float[] samples, int delay)
    {
        const float Smear = 0.6f;
        var memory = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = memory[i % delay];
            float fed = memory[i % delay] = samples[i] + Smear * delayed;
            samples[i] = delayed - Smear * fed;
        }
    }
}
