namespace Brenmoor.Desktop;

/// <summary>Mixes the voices into one mono signal. Volume changes are smoothed, and loud sums are bent instead of clipped.</summary>
public sealed class Mixer : IAudioOutput
{
    // From silence to full volume in 3 ms: too quick to blunt an attack, slow enough not to click.
    private const float GainStep = 1 / (0.003f * SoundClip.SampleRate);
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;

    // Only reached when no device takes the sound away.
    private const int MostPlaybacks = 64;

    private readonly List<Playback> playbacks = [];

    public IVoice OpenVoice() => new Voice(this);

    /// <summary>Fills the buffer with the next samples. Called on the audio thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (playbacks)
        {
            foreach (var playback in playbacks)
                playback.AddTo(output);
            playbacks.RemoveAll(static playback => playback.HasEnded);
        }

        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    private void Start(Playback playback)
    {
        lock (playbacks)
        {
            if (playbacks.Count == MostPlaybacks)
                playbacks.RemoveAt(0);
            playbacks.Add(playback);
        }
    }

    private sealed class Voice(Mixer mixer) : IVoice
    {
        private Playback? current;
        private float volume;
        private float pitch = 1;

        public void Play(SoundClip clip, float fromSeconds)
        {
            Dispose();
            current = new Playback(clip, fromSeconds * SoundClip.SampleRate) { Volume = volume, Pitch = pitch };
            mixer.Start(current);
        }

        public void Adjust(float volume, float pitch)
        {
            (this.volume, this.pitch) = (volume, pitch);
            current?.Volume = volume;
            current?.Pitch = pitch;
        }

        public void Dispose()
        {
            current?.IsAbandoned = true;
            current = null;
        }
    }

    private sealed class Playback(SoundClip clip, double position)
    {
        private float gain;

        public float Volume { get; set; }
        public float Pitch { get; set; }

        /// <summary>Its voice has moved on; it fades out and ends.</summary>
        public bool IsAbandoned { get; set; }

        public bool HasEnded => position >= clip.Samples.Length - 1 || (IsAbandoned && gain == 0);

        public void AddTo(Span<float> output)
        {
            var samples = clip.Samples;
            float wanted = IsAbandoned ? 0 : Volume;
            for (int i = 0; i < output.Length && position < samples.Length - 1; i++, position += Pitch)
            {
                gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
                int index = (int)position;
                output[i] += gain * float.Lerp(samples[index], samples[index + 1], (float)(position - index));
            }
        }
    }
}
