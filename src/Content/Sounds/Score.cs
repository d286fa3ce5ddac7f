namespace Reefside.Content;

/// <summary>A loop in four-four time. A bar is written as eight swung half-beats, with "." for a rest.</summary>
sealed class Score(float beatsPerMinute, int bars)
{
    const int StepsPerBar = 8;
    const float Swing = 0.07f;
    const float RingSeconds = 5;

    readonly float beat = 60 / beatsPerMinute;
    readonly Wave mix = Wave.Silence(bars * 4 * 60 / beatsPerMinute + RingSeconds);
    readonly Dictionary<(Func<float, Wave>, string), Wave> notes = [];
    readonly Random hand = new(1);

    public float BarSeconds => 4 * beat;

    public void Melody(Func<float, Wave> instrument, int bar, string line, float gain)
    {
        foreach ((int step, string note) in line.Split(' ').Index().Where(entry => entry.Item != "."))
        {
            if (!notes.TryGetValue((instrument, note), out Wave? sound))
                notes[(instrument, note)] = sound = instrument(Instruments.Pitch(note));
            Place(sound, bar, step, gain);
        }
    }

    /// <summary>Plays one sound in a pattern such as "X.x.": X is a strong stroke and x a light one.</summary>
    public void Rhythm(Wave sound, int bar, string pattern, float gain)
    {
        foreach ((int step, char stroke) in pattern.Index().Where(entry => entry.Item != '.'))
            Place(sound, bar, step, stroke == 'X' ? gain : gain * 0.55f);
    }

    public Wave ToLoop(float wetness) => mix.InRoom(wetness).Looped(bars * BarSeconds);

    // No two strokes are equally hard, as from a player's hand.
    void Place(Wave sound, int bar, int step, float gain) =>
        mix.Add(sound, (bar * StepsPerBar + step + step % 2 * 2 * Swing) * beat / 2, gain * (0.85f + 0.15f * hand.NextSingle()));
}
