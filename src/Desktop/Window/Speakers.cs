/*
 * Opens a mono 16-bit stream at the mixer's rate, from which the audio library then pulls its
 * samples through Fill. The stream field is set only once a device is ready, so pausing and
 * disposal do nothing while it is null.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>Plays the engine's mixer. Without an audio device the game is simply silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    readonly AudioStream? stream;

    public Speakers()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }
        AudioStream opened = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 16, channels: 1);
        Raylib.SetAudioStreamCallback(opened, &Fill);
        Raylib.PlayAudioStream(opened);
        stream = opened;
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is { } playing)
        {
            Action<AudioStream> change = isPaused ? Raylib.PauseAudioStream : Raylib.ResumeAudioStream;
            change(playing);
        }
    }

    public void Dispose()
    {
        if (stream is { } playing)
        {
            Raylib.UnloadAudioStream(playing);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>
    /// Raylib calls this through a raw function pointer, hence static and cdecl. With one channel a
    /// frame is one short, so the frame count is also the span's length.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Render(new Span<short>(buffer, (int)frames));
}
