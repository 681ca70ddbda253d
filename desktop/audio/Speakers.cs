/*
 * Plays a mixer's sound through an SDL stream. The constructor starts SDL audio, opens a mono
 * stream with Refill as its callback and resumes it. From then on SDL calls Refill whenever it
 * wants samples, while the game reaches the same mixer through Output. Without a stream, Output
 * still works but nothing pulls samples from it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brenmoor.Desktop;

/// <summary>Feeds a mixer to the default audio device. Without a device the game plays silently.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesPerBlock = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(new Mixer());

    public Speakers(ILogSink log)
    {
        // The subsystem can start and the device still fail to open.
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<Mixer>.ToIntPtr(mixer));

        // A stream opened this way starts paused, so it stays silent until resumed.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            log.Write(new LogEntry(LogLevel.Warning, $"No audio device could be opened, so the game plays silently: {SDL_GetError()}"));
    }

    public IAudioOutput Output => mixer.Target;

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, so it must come before the handle they resolve
        // is freed.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* block = stackalloc float[SamplesPerBlock];
        // Only whole blocks of 2048 bytes are put: a need of 3000 bytes gets two, and the surplus
        // waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerBlock * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
