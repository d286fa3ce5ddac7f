/*
 * Writes the game's two looping tunes as bars of chord and melody and plays them into a Score.
 * Shoreline and Grotto each lay out their bars, prepare one strum or swell per chord, then walk
 * the bars and add melody, bass and rhythm at the bar's number. The Score mixes the strokes and
 * turns the result into a loop. Its strokes vary in strength by a seeded random sequence, so the
 * order of the calls is part of the sound.
 */
using static Reefside.Content.Instruments;

namespace Reefside.Content;

static class Tunes
{
    /// <summary>
    /// The section tables are indexed by bar number / 8, so Question, Answer, Bridge and Depths
    /// must each keep eight bars.
    /// </summary>
    const int BarsPerSection = 8;

    /// <summary>
    /// As a record it compares by value, which lets it serve as a dictionary key. The bass plays
    /// root and fifth; strums and swells use the strings.
    /// </summary>
    sealed record Chord(string Root, string Fifth, string Strings);

    /// <summary>
    /// The melody has eight steps parted by single spaces, with "." for a rest; a ninth would sound
    /// in the next bar.
    /// </summary>
    sealed record Bar(Chord Chord, string Melody);

    static readonly Chord C = new("C2", "G2", "G3 C4 E4 G4");
    static readonly Chord Dm = new("D2", "A2", "A3 D4 F4 A4");
    static readonly Chord Em = new("E2", "B2", "G3 B3 E4 G4");
    static readonly Chord F = new("F2", "C3", "A3 C4 F4 A4");
    static readonly Chord G = new("G2", "D3", "G3 B3 D4 G4");
    static readonly Chord Am = new("A2", "E2", "A3 C4 E4 A4");

    /// <summary>
    /// Five bars shared by Question and Answer. Static fields are set in the order they are
    /// written, so this must stay above both, and the chords above this.
    /// </summary>
    static readonly Bar[] Opening =
    [
        new(C, "E5 . G5 E5 . C5 D5 E5"), new(Am, ". . C5 . A4 . . ."), new(F, "A4 . C5 A4 . C5 F5 E5"), new(G, "D5 . . . . . G4 ."),
        new(C, "E5 . G5 E5 . C5 D5 E5"),
    ];

    /// <summary>
    /// Closes on G and so sounds unfinished; Answer closes on C, the home chord.
    /// </summary>
    static readonly Bar[] Question = [.. Opening, new(Am, "A5 . . G5 . E5 C5 ."), new(Dm, "D5 . F5 E5 . D5 A4 C5"), new(G, "B4 . D5 . . . . .")];

    static readonly Bar[] Answer = [.. Opening, new(F, "A5 . . G5 . F5 A5 ."), new(G, "G5 . D5 F5 . E5 D5 B4"), new(C, "C5 . . . . . . .")];

    static readonly Bar[] Bridge =
    [
        new(F, "A5 . . A5 . G5 F5 ."), new(G, "G5 . . D5 . . B4 D5"), new(Em, "G5 . . G5 . F5 E5 ."), new(Am, "E5 . . C5 . . A4 C5"),
        new(Dm, "F5 . E5 D5 . . A4 ."), new(Em, "G5 . F5 E5 . . B4 ."), new(F, "A5 . G5 F5 . A5 C6 ."), new(G, "B5 . . G5 . F5 D5 ."),
    ];

    static readonly Bar[] Depths =
    [
        new(Am, "E5 . . A5 . . C6 ."), new(Am, "B5 . A5 . E5 . . ."), new(F, "F5 . . A5 . . C6 ."), new(Em, "B5 . . . G5 . . ."),
        new(Dm, "D5 . . F5 . . A5 ."), new(Am, "C6 . B5 . A5 . E5 ."), new(F, "F5 . . . A5 . . ."), new(Em, "G5 . . . E5 . . ."),
    ];

    /// <summary>The main tune, an easy calypso: the marimba asks, the steel pan answers, and after the bridge they play together.</summary>
    public static Wave Shoreline()
    {
        // 32 bars, which at 104 beats a minute last 32 * 4 * 60 / 104, about 74 seconds.
        Bar[] bars = [.. Question, .. Answer, .. Bridge, .. Answer];
        // One gain per section. A part at 0 is still played into the score and uses up random
        // strokes, so skipping it would alter the strength of later ones.
        float[] marimbaBySection = [0.5f, 0, 0.42f, 0.26f];
        float[] panBySection = [0, 0.32f, 0, 0.22f];
        var score = new Score(104, bars.Length);
        Dictionary<Chord, Wave> strums = PerChord(bars, chord => Run(Ukulele, 0.011f, chord.Strings));
        // Only the bridge's chords get a pad. C is not among them, so looking up a pad outside the
        // bridge would throw.
        Dictionary<Chord, Wave> pads = PerChord(Bridge, chord => Swell(chord, score));
        foreach ((int number, Bar bar) in bars.Index())
        {
            int section = number / BarsPerSection;
            score.Melody(Marimba, number, bar.Melody, marimbaBySection[section]);
            score.Melody(SteelPan, number, bar.Melody, panBySection[section]);
            // Root, fifth and root on steps 0, 3 and 6, the 3-3-2 pattern of a calypso.
            score.Melody(Bass, number, $"{bar.Chord.Root} . . {bar.Chord.Fifth} . . {bar.Chord.Root} .", 0.36f);
            score.Rhythm(strums[bar.Chord], number, "x.Xx.xX.", 0.15f);
            if (Bridge.Contains(bar))
                score.Rhythm(pads[bar.Chord], number, "X", 0.035f);
        }
        AddBeachPercussion(score, bars.Length);
        return score.ToLoop(wetness: 0.3f);
    }

    /// <summary>The extra levels' tune: slow bells over a swell, with drips.</summary>
    public static Wave Grotto()
    {
        Bar[] bars = [.. Depths, .. Depths];
        var score = new Score(80, bars.Length);
        Dictionary<Chord, Wave> pads = PerChord(bars, chord => Swell(chord, score));
        Wave drip = Bubble(900);
        Wave heartbeat = Drum(70, 12);
        foreach ((int number, Bar bar) in bars.Index())
        {
            // Depths is played twice, first on bells, then on the marimba.
            score.Melody(number < BarsPerSection ? Bell : Marimba, number, bar.Melody, 0.4f);
            score.Melody(Bass, number, $"{bar.Chord.Root} . . . . {bar.Chord.Fifth} . .", 0.35f);
            score.Rhythm(pads[bar.Chord], number, "X", 0.06f);
            score.Rhythm(heartbeat, number, "Xx......", 0.25f);
            score.Rhythm(drip, number, number % 2 == 0 ? ".....x.." : "...x...X", 0.12f);
        }
        return score.ToLoop(wetness: 0.7f);
    }

    static void AddBeachPercussion(Score score, int bars)
    {
        Wave shaker = Rush(0.09f, 6500, 7500, 0.018f, 1, sharpness: 2);
        Wave kick = Drum(62, 18);
        Wave lowConga = Drum(196, 24);
        Wave highConga = Drum(294, 32);
        Wave clave = WoodBlock(Pitch("G6"));
        // Two bars long, so it washes over from the last bar of a group of four into the next
        // group. From the final bar it runs about 2.3 s past the end, within the Score's 5 s tail.
        Wave surf = Rush(2 * score.BarSeconds, 500, 1400, 1.6f, 2, sharpness: 0.6f);
        for (int bar = 0; bar < bars; bar++)
        {
            // True for bars 7, 15, 23 and 31, where the congas play a fill into the next section.
            bool endsSection = bar % BarsPerSection == BarsPerSection - 1;
            score.Rhythm(shaker, bar, "xxXxxxXx", 0.16f);
            score.Rhythm(kick, bar, "X...x...", 0.26f);
            score.Rhythm(lowConga, bar, endsSection ? "......XX" : "......xx", 0.16f);
            score.Rhythm(highConga, bar, endsSection ? "..XxXx.." : "..X.....", 0.14f);
            // The clave waits until the first section is over, and its pattern takes two bars.
            if (bar >= BarsPerSection)
                score.Rhythm(clave, bar, bar % 2 == 0 ? "X..x..x." : "..x.X...", 0.06f);
            if (bar % 4 == 3)
                score.Rhythm(surf, bar, "X", 0.07f);
        }
    }

    /// <summary>
    /// With a gap of 0 the strings sound together. Each pad lasts 1.4 bars and fades over its
    /// second half, so it melts into the swell of the next bar.
    /// </summary>
    static Wave Swell(Chord chord, Score score) => Run(hertz => Pad(hertz, 1.4f * score.BarSeconds), 0, chord.Strings);

    /// <summary>
    /// Renders a chord once however many bars use it.
    /// </summary>
    static Dictionary<Chord, Wave> PerChord(Bar[] bars, Func<Chord, Wave> play) =>
        bars.Select(bar => bar.Chord).Distinct().ToDictionary(chord => chord, play);
}
