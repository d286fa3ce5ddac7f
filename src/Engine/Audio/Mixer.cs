/*
 * Adds up the voices in one list into 16-bit samples, one sum per output sample. Start puts a
 * voice in, Render draws from each through Next, and a voice leaves through Stop, once it is over,
 * or when a new one needs its place. The list is also the lock, so Start and Stop wait until a
 * whole buffer is rendered.
 */
namespace Reefside.Engine;

/// <summary>Sums the playing sources for the host's speakers, from any thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Without speakers no voice ever ends, so the oldest effect gives way.
    const int MostVoices = 32;
    /// <summary>
    /// Sums up to this size pass unchanged; a sum of 1 comes out as 0.7 + 0.3 * tanh(1), about
    /// 0.93.
    /// </summary>
    const float SoftLimit = 0.7f;

    static readonly List<Voice> voices = [];

    public static void Render(Span<short> output)
    {
        lock (voices)
        {
            foreach (ref short sample in output)
            {
                float sum = 0;
                foreach (Voice voice in voices)
                    sum += voice.Next();
                sample = (short)(Limit(sum) * short.MaxValue);
            }
            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    internal static Voice Start(SoundSource source, SoundClip clip, double fromSeconds, bool mayLoop)
    {
        var voice = new Voice(source, clip, mayLoop) { Position = fromSeconds * clip.SampleRate };
        lock (voices)
        {
            // If every voice loops, FindIndex gives -1, which Max turns into 0, so the oldest one
            // goes.
            if (voices.Count >= MostVoices)
                voices.RemoveAt(Math.Max(voices.FindIndex(static old => !old.Loops), 0));
            voices.Add(voice);
        }
        return voice;
    }

    internal static void Stop(Voice? voice)
    {
        lock (voices)
            voices.Remove(voice!);
    }

    /// <summary>Bends loud sums towards full scale, so that many effects at once never clip.</summary>
    static float Limit(float value) => MathF.Abs(value) <= SoftLimit
        ? value
        : MathF.CopySign(SoftLimit + (1 - SoftLimit) * MathF.Tanh((MathF.Abs(value) - SoftLimit) / (1 - SoftLimit)), value);

    internal sealed class Voice(SoundSource source, SoundClip clip, bool mayLoop)
    {
        public double Position;

        public SoundClip Clip => clip;
        public bool Loops => mayLoop && source.Loop;
        public bool IsOver => Position >= clip.Samples.Length || !source.IsActiveAndEnabled;

        public float Next()
        {
            short[] samples = clip.Samples;
            if (IsOver)
                return 0;
            int index = (int)Position;
            float value = Maths.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(Position - index));
            // A clip of 22050 Hz moves on by 0.5 per output sample, which keeps its pitch.
            Position += (double)clip.SampleRate / SampleRate;
            // Subtracting the length instead of resetting to zero keeps the fraction, so the loop
            // stays in time.
            if (Loops && Position >= samples.Length)
                Position -= samples.Length;
            return source.Mute ? 0 : value * source.Volume / 32768;
        }
    }
}
