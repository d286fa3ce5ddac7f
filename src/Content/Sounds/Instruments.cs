namespace Reefside.Content;

/// <summary>Single notes and noises. Pitches are in hertz; see <see cref="Pitch"/>.</summary>
static class Instruments
{
    /// <summary>The frequency of a note written like "C5", "F#4" or "Bb3".</summary>
    public static float Pitch(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    /// <summary>Notes on one instrument, one after the other.</summary>
    public static Wave Run(Func<float, Wave> instrument, float gap, string notes)
    {
        Wave run = Wave.Silence();
        foreach ((int index, string note) in notes.Split(' ').Index())
            run.Add(instrument(Pitch(note)), index * gap);
        return run;
    }

    public static Wave Marimba(float hertz) => Struck(hertz, 0.9f, (1, 1, 6), (4, 0.22f, 24), (9.2f, 0.05f, 60));

    public static Wave SteelPan(float hertz) =>
        Struck(hertz, 1.3f, (1, 1, 3.8f), (2.003f, 0.55f, 4.6f), (1.996f, 0.15f, 4), (3.01f, 0.2f, 8), (4.02f, 0.07f, 12)).Faded(0.006f, 0.2f);

    public static Wave Bell(float hertz) => Struck(hertz, 0.9f, (1, 1, 6), (2.76f, 0.2f, 12), (5.4f, 0.05f, 22));

    public static Wave Coin(float hertz) => Struck(hertz, 0.24f, (1, 1, 20), (2.01f, 0.25f, 30), (2.92f, 0.12f, 45));

    public static Wave Bass(float hertz) => Struck(hertz, 0.55f, (1, 1, 3.5f), (2, 0.5f, 6), (3, 0.2f, 10), (4, 0.07f, 15)).Faded(0.008f, 0.12f);

    public static Wave WoodBlock(float hertz) => Struck(hertz, 0.1f, (1, 1, 55), (2.4f, 0.35f, 90));

    /// <summary>A nylon string plucked a fifth of the way along: its high overtones are weak and die first.</summary>
    public static Wave Ukulele(float hertz) => Struck(hertz, 0.6f,
        [.. Enumerable.Range(1, 9).Select(n => ((float)n, MathF.Sin(n * MathF.PI / 5) / MathF.Pow(n, 1.3f), 4 + 2.4f * n))]).Faded(0, 0.15f);

    /// <summary>A soft, slowly beating tone that swells and fades.</summary>
    public static Wave Pad(float hertz, float seconds) =>
        Struck(hertz, seconds, (0.998f, 1, 0), (1.002f, 0.7f, 0), (2.001f, 0.2f, 0)).Faded(seconds * 0.35f, seconds * 0.5f);

    /// <summary>A skin whose pitch drops as it settles.</summary>
    public static Wave Drum(float hertz, float decay) => Glide(5 / decay, t => hertz * (1 + 0.6f * MathF.Exp(-45 * t)), t => MathF.Exp(-decay * t));

    /// <summary>A bubble rings higher as it nears the surface.</summary>
    public static Wave Bubble(float hertz) => Glide(0.13f, t => hertz * (1 + 9 * t), t => MathF.Exp(-34 * t));

    public static Wave Bubbles(int count, float seconds, float fromHertz, float toHertz, int seed)
    {
        var random = new Random(seed);
        Wave stream = Wave.Silence();
        for (int i = 0; i < count; i++)
        {
            float progress = (i + random.NextSingle()) / count;
            float hertz = Maths.Lerp(fromHertz, toHertz, progress) * (0.7f + 0.6f * random.NextSingle());
            stream.Add(Bubble(hertz), progress * seconds, (1 - 0.6f * progress) * (0.5f + 0.5f * random.NextSingle()));
        }
        return stream;
    }

    /// <summary>Noise whose colour slides between two frequencies; it swells for <paramref name="attack"/> seconds and dies away.</summary>
    public static Wave Rush(float seconds, float fromHertz, float toHertz, float attack, int seed, float sharpness = 1)
    {
        var random = new Random(seed);
        return Wave.Of(seconds, t => (2 * random.NextSingle() - 1) * (t < attack ? t / attack : MathF.Exp(-4 * (t - attack) / (seconds - attack))))
            .Band(t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), sharpness)
            .Softened(3 * Math.Max(fromHertz, toHertz))
            .Faded(0, seconds / 8);
    }

    /// <summary>Something meets the water: a thud, the spray, then bubbles. Size 1 is a diver.</summary>
    public static Wave Splash(float size, int seed) => Rush(0.25f + 0.6f * size, 2800, 700, 0.012f, seed)
        .Add(Drum(190 - 110 * size, 22), gain: 0.3f * size)
        .Add(Bubbles(3 + (int)(10 * size), 0.15f + 0.55f * size, 420, 900, seed), 0.05f, 0.25f);

    /// <summary>Wood sticking and slipping: a train of tiny knocks whose rate slides.</summary>
    public static Wave Creak(float seconds, float fromHertz, float toHertz)
    {
        float phase = 0;
        return Wave.Of(seconds, t =>
        {
            phase += (Maths.Lerp(fromHertz, toHertz, t / seconds) + 9 * MathF.Sin(47 * t)) / Wave.Rate;
            return (2 * (phase % 1) - 1) * MathF.Sin(MathF.PI * t / seconds);
        }).Band(t => 800 + 500 * t / seconds, 4).Softened(2600);
    }

    public static Wave Horn(float hertz, float seconds) =>
        Struck(hertz, seconds, (1, 1, 0), (2, 0.7f, 0.4f), (3, 0.5f, 0.8f), (4, 0.25f, 1.2f), (5, 0.12f, 2)).Faded(0.04f, 0.1f);

    /// <summary>A pure tone whose pitch and loudness follow curves.</summary>
    public static Wave Glide(float seconds, Func<float, float> hertz, Func<float, float> loudness)
    {
        float phase = 0;
        return Wave.Of(seconds, t => MathF.Sin(MathF.Tau * (phase = (phase + hertz(t) / Wave.Rate) % 1)) * loudness(t));
    }

    /// <summary>Overtones that each die away at their own rate, as those of anything struck or plucked do.</summary>
    static Wave Struck(float hertz, float seconds, params (float Ratio, float Gain, float Decay)[] partials)
    {
        const float HighestPartial = 14000;
        Wave note = Wave.Silence(seconds);
        foreach ((float ratio, float gain, float decay) in partials.Where(partial => hertz * partial.Ratio < HighestPartial))
        {
            // A shrinking, turning arrow: far cheaper than a sine and an exponential for every sample.
            Complex turn = Complex.FromPolarCoordinates(Math.Exp(-decay / Wave.Rate), Math.Tau * hertz * ratio / Wave.Rate);
            Complex arrow = gain;
            foreach (ref float sample in note.Samples.AsSpan())
                sample += (float)(arrow *= turn).Imaginary;
        }
        return note.Faded(0.002f, seconds / 8);
    }
}
