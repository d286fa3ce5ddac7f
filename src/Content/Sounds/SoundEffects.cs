/*
 * Holds a recipe for each game sound and registers it in the catalog under the name that
 * SoundManager gives its id. A recipe layers notes and noises from Instruments, may add a room,
 * and ends in ToClip with one of the peak constants. Random parts take fixed seeds, so a recipe
 * repeats the same sound. The helpers at the end build sounds that are used more than once or are
 * too long for one arm.
 */
using static Reefside.Content.Instruments;
using static Reefside.Game.SoundType;

namespace Reefside.Content;

/// <summary>Every effect and both pieces of music. Whatever has a pitch is in C major, so it fits over the main tune.</summary>
public sealed class SoundEffects : IContentSource
{
    // Peaks, as shares of full scale. The more often a sound plays, the quieter it is.
    const float Background = 0.16f;
    /// <summary>
    /// For sounds such as clicks, steps into water and the crowd.
    /// </summary>
    const float Frequent = 0.26f;
    const float Plain = 0.42f;
    /// <summary>
    /// Kept for rare, big moments such as an unlocked city.
    /// </summary>
    const float Celebration = 0.58f;
    /// <summary>
    /// Both tunes share it, so they play at one level below the celebrations.
    /// </summary>
    const float MusicPeak = 0.34f;

    /// <summary>
    /// The recipe sits in a lambda, so an id without one throws when its sound is made and not
    /// while it is registered.
    /// </summary>
    public void Register(Catalog catalog)
    {
        // None has no arm in Make and would end in the exception there.
        foreach (SoundType id in Enum.GetValues<SoundType>().Where(id => id != None))
            catalog.Add(SoundManager.GetNameByID((int)id), () => Make(id));
    }

    /// <summary>
    /// Gains inside a recipe balance its layers, hence values above 1 for thin noise; the clip's
    /// level comes from ToClip. Sprays and swimming strokes use their id as seed, so that each
    /// variant differs. The swimming arm is a range and needs Swimming1 to Swimming6 to stay
    /// consecutive in the enum.
    /// </summary>
    public static SoundClip Make(SoundType id) => id switch
    {
        MainBgm => Tunes.Shoreline().ToClip(MusicPeak),
        InstanceZonesBgm => Tunes.Grotto().ToClip(MusicPeak),

        BTClick => Bubble(520).Add(WoodBlock(Pitch("C6")), gain: 0.5f).ToClip(Frequent),
        PopupWindow => Run(Marimba, 0.06f, "G4 D5").Add(Rush(0.2f, 700, 2600, 0.09f, 1), gain: 0.9f).ToClip(Frequent),
        Cashier => Run(Coin, 0.045f, "G6 C7").ToClip(Background),
        CollectDimand => Run(Bell, 0.05f, "E6 G6 C7").InRoom(0.4f).ToClip(Frequent),

        CatchFish => Splash(0.15f, 2).Add(Bubble(330), gain: 0.6f).Add(Run(Marimba, 0.07f, "G5 C6"), 0.05f, 0.4f).ToClip(Plain),
        FishInFishPond1 => Plop(300, 3),
        FishInFishPond2 => Plop(370, 4),
        FishInFishPond3 => Plop(450, 5),
        FishInHall => Splash(0.5f, 6).Add(Run(Bell, 0.07f, "C6 E6 G6 A6"), 0.12f, 0.16f).InRoom(0.3f).ToClip(Plain),

        UnlockFishPond => Run(WoodBlock, 0.09f, "G4 G4 C5").Add(Fanfare(0.08f, "C5 E5 G5", "E5 G5 C6"), 0.3f, 0.6f).ToClip(Celebration),
        Upgrade => Fanfare(0.1f, "G4 C5 E5 G5 E5 G5", "C5 E5 G5 C6").ToClip(Celebration),
        CityUnlocked => Unlatch().Add(Fanfare(0.13f, "C5 F5 A5 G5 B5", "E5 G5 C6 E6"), 0.35f, 0.5f).ToClip(Celebration),
        CollectShipwrecks => Run(Bell, 0.075f, "G5 C6 E6 G6 C7").Add(Bubbles(6, 0.4f, 400, 800, 7), gain: 0.7f).InRoom(0.5f).ToClip(Plain),

        JumpedOffGangboard => Springboard().ToClip(Plain),
        PlayerDiveIntoWater => Splash(1, 8).ToClip(Celebration),
        PlayerWalkIntoWater => Splash(0.4f, 9).ToClip(Frequent),
        TreasureSeeking => Bubbles(18, 1.1f, 800, 220, 10).Add(Rush(1.3f, 900, 160, 0.1f, 10), gain: 3).InRoom(0.4f).ToClip(Plain),
        PlayerOutofWater1 => Surfacing(11),
        PlayerOutofWater2 => Surfacing(12),
        Spray1 or Spray2 => Rush(0.5f, 3600, 1500, 0.03f, (int)id).ToClip(Frequent),
        >= Swimming1 and <= Swimming6 =>
            Rush(0.45f, 600, 1300, 0.14f, (int)id).Add(Bubbles(3, 0.3f, 400, 700, (int)id), 0.1f, 0.08f).ToClip(Background),
        GuideDolphinAppeard => DolphinCall().ToClip(Frequent),
        GuideDolphinDive => Splash(0.7f, 13).Add(DolphinCall(), gain: 0.12f).ToClip(Plain),

        Sail => ShipHorn(0.22f).Add(ShipHorn(0.6f), 0.3f).Add(Rush(1.5f, 500, 1100, 0.5f, 14), gain: 5).InRoom(0.3f).ToClip(Plain),
        BoardShip => Run(WoodBlock, 0.16f, "C3 E3").Add(Creak(0.35f, 70, 110), 0.2f, 1.2f).ToClip(Plain),
        DoorSqueak => Creak(0.38f, 190, 330).Add(WoodBlock(170), gain: 0.2f).ToClip(Frequent),
        InstanceZonesOpenDoor => Unlatch().Add(Creak(0.9f, 60, 140), 0.25f, 2).InRoom(0.5f).ToClip(Plain),
        FootstepInSand => Rush(0.14f, 1500, 800, 0.02f, 15).ToClip(Background),
        FootstepInSnow => Rush(0.18f, 900, 2200, 0.06f, 16, sharpness: 3).ToClip(Background),
        FootstepInHall => WoodBlock(210).Add(Rush(0.05f, 1800, 1200, 0.003f, 17)).ToClip(Background),
        Crowds => Applause().ToClip(Frequent),
        _ => throw new InvalidDataException($"There is no recipe for the sound {id}."),
    };

    /// <summary>
    /// The pitch is where the bubble starts: 300 climbs to 300 * (1 + 9 * 0.13), about 650 hertz.
    /// </summary>
    static SoundClip Plop(float hertz, int seed) => Bubble(hertz).Add(Splash(0.1f, seed), 0.01f, 0.7f).ToClip(Frequent);

    /// <summary>
    /// The splash enters at 0.28 s, while the 0.35 s stream of rising bubbles is still running.
    /// </summary>
    static SoundClip Surfacing(int seed) => Bubbles(9, 0.35f, 260, 800, seed).Add(Splash(0.55f, seed), 0.28f, 2.5f).ToClip(Plain);

    /// <summary>
    /// Two horns a fourth apart, the upper one slightly softer.
    /// </summary>
    static Wave ShipHorn(float seconds) => Horn(Pitch("G3"), seconds).Add(Horn(Pitch("C4"), seconds), gain: 0.8f);

    /// <summary>
    /// The drum starts at 0.11 s, together with the second knock.
    /// </summary>
    static Wave Unlatch() => Run(WoodBlock, 0.11f, "E6 A5").Add(Drum(110, 20), 0.11f, 0.8f);

    /// <summary>A run up to a ringing chord, with sparkle on top.</summary>
    static Wave Fanfare(float gap, string run, string chord)
    {
        // One gap after the last note of the run has started: six notes at 0.1 s bring the chord
        // in at 0.6 s. Notes must be parted by single spaces, since an empty one breaks both this
        // count and Pitch.
        float arrival = gap * run.Split(' ').Length;
        return Run(Marimba, gap, run)
            .Add(Run(SteelPan, 0.012f, chord), arrival, 0.5f)
            .Add(Bass(Pitch("C3")), arrival, 0.6f)
            .Add(Run(Bell, 0.06f, "G6 C7 E7"), arrival + 0.12f, 0.18f)
            .InRoom(0.35f);
    }

    /// <summary>
    /// The pitch climbs from 150 to 360 hertz in half a second and wobbles 17 times a second, like
    /// a board left swinging.
    /// </summary>
    static Wave Springboard() => Glide(0.5f, t => 150 + 420 * t + 45 * MathF.Sin(MathF.Tau * 17 * t), t => MathF.Exp(-7 * t))
        .Add(WoodBlock(140), gain: 0.7f)
        .Add(Rush(0.5f, 500, 2400, 0.2f, 18), 0.06f, 1.2f);

    static Wave DolphinCall()
    {
        // Rises from 1700 to about 3000 hertz. The half sine starts and ends at zero, which avoids
        // clicks; its 0.12 must match the length.
        Wave chirp = Glide(0.12f, t => 1700 + 11000 * t + 150 * MathF.Sin(400 * t), t => MathF.Sin(MathF.PI * t / 0.12f));
        // Starts from silence because Add changes the wave it is called on, and the chirp is
        // needed unchanged three times.
        return Wave.Silence().Add(chirp).Add(chirp, 0.14f, 0.8f).Add(chirp, 0.26f, 0.6f).InRoom(0.3f);
    }

    static Wave Applause()
    {
        const float Seconds = 1.8f;
        var random = new Random(19);
        Wave crowd = Wave.Silence();
        for (int clap = 0; clap < 110; clap++)
        {
            // One draw sets both time and loudness: a clap at 0.5 falls at 0.9 s and is loudest,
            // one near 0 or 1 is almost silent, so the applause swells and ebbs.
            float when = random.NextSingle();
            float hertz = 900 + 1300 * random.NextSingle();
            crowd.Add(Rush(0.05f, hertz, hertz, 0.002f, clap, sharpness: 2), when * Seconds, MathF.Sin(MathF.PI * when));
        }
        return crowd.InRoom(0.6f);
    }
}
