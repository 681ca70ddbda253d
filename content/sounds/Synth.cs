namespace Brenmoor.Content;

/// <summary>Builds a sound from layers of tones and noise, each with a quick attack and a natural decay.</summary>
internal sealed class Synth(float seconds, int seed)
{
    private const float Step = 1f / SoundClip.SampleRate;
    private const float Peak = 0.9f;
    private const float QuickAttack = 0.003f;
    private const float ClosingShare = 0.25f;

    private readonly float[] samples = new float[(int)(seconds * SoundClip.SampleRate)];
    private readonly RandomSource random = new(seed);

    /// <summary>A sine that glides from one pitch to another as it dies away.</summary>
    /// <param name="decay">Seconds in which the layer falls to about a third.</param>
    public Synth Tone(float level, float decay, float fromHertz, float toHertz, float start = 0)
    {
        double phase = 0;
        return Layer(level, start, QuickAttack, decay, left =>
        {
            phase += Math.Tau * float.Lerp(toHertz, fromHertz, left * left) * Step;
            return (float)Math.Sin(phase);
        });
    }

    /// <summary>Noise through a resonant low-pass filter whose cut-off glides as it dies away.</summary>
    public Synth Noise(float level, float decay, float fromHertz, float toHertz, float start = 0, float attack = QuickAttack)
    {
        var (low, band) = (0f, 0f);
        return Layer(level, start, attack, decay, left =>
        {
            float rate = MathF.Tau * float.Lerp(toHertz, fromHertz, left) * Step;
            low += rate * band;
            band += rate * (random.NextFloat(-1, 1) - low - 0.9f * band);

            // A narrower filter lets less through; this keeps the loudness even.
            return low / MathF.Sqrt(rate);
        });
    }

    /// <summary>Small stones landing one after another, ever more softly.</summary>
    public Synth Pebbles(float level, int count, float from, float until)
    {
        for (int pebble = 0; pebble < count; pebble++)
        {
            float share = (pebble + random.NextUnit()) / count;
            float hertz = random.NextFloat(900, 2400);
            Noise(level * (1 - 0.7f * share), 0.008f, hertz, hertz * 0.7f, float.Lerp(from, until, share));
        }
        return this;
    }

    public Synth Bell(float level, float decay, float hertz, float start) =>
        Tone(level, decay, hertz, hertz, start)
            .Tone(level * 0.3f, decay * 0.5f, hertz * 2, hertz * 2, start)
            .Tone(level * 0.1f, decay * 0.25f, hertz * 3.01f, hertz * 3.01f, start);

    /// <summary>Brings the sound to a common peak and closes it to silence, so that its end cannot click.</summary>
    public SoundClip ToClip(string name)
    {
        float gain = Peak / samples.Max(Math.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * Math.Min((samples.Length - 1 - i) / (ClosingShare * samples.Length), 1);
        return new SoundClip(name, samples);
    }

    /// <param name="next">Gives the next sample, knowing how much of the layer's strength is left.</param>
    private Synth Layer(float level, float start, float attack, float decay, Func<float, float> next)
    {
        const float Inaudible = 0.0005f;
        var (left, kept, first) = (1f, MathF.Exp(-Step / decay), (int)(start * SoundClip.SampleRate));
        for (int i = first; i < samples.Length && left > Inaudible; i++, left *= kept)
            samples[i] += level * Math.Min((i - first) * Step / attack, 1) * left * next(left);
        return this;
    }
}
