namespace Brenmoor.Engine;

/// <summary>A mono sound: samples in [-1, 1] at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(string name, float[] samples)
{
    public const int SampleRate = 48000;

    public string Name => name;
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / SampleRate;
}
