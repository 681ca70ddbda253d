/*
 * Feeds a constant clip through the Mixer's voices and checks the samples that come out for
 * length, loudness and sudden jumps.
 */
using Brenmoor.Desktop;

namespace Brenmoor.Tests;

public class MixerTests
{
    /// <summary>
    /// A constant level makes any change in the output the mixer's own doing.
    /// </summary>
    private static readonly SoundClip Steady = new("Steady", [.. Enumerable.Repeat(0.5f, 4000)]);

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 0, 4000)]
    [InlineData(2, 0, 2000)]
    [InlineData(1, 0.0625f, 1000)]
    public void PitchAndPositionDecideHowLongAClipSounds(float pitch, float fromSeconds, int samples)
    {
        var voice = mixer.OpenVoice();
        voice.Adjust(0.5f, pitch);
        // Starting at 0.0625 s leaves 1000 of 4000 samples, so 3000 are skipped, which is 48000 a
        // second. Pitch 2 halves the length.
        voice.Play(Steady, fromSeconds);

        float[] output = Mix(5000);

        Assert.InRange(output.Count(sample => sample > 0), samples - 2, samples);
        Assert.Equal(0.25f, output.Max());
    }

    [Fact]
    public void ALoudSumStaysBelowFullScaleAndSuddenSilenceDoesNotClick()
    {
        var voices = Enumerable.Range(0, 4).Select(_ => mixer.OpenVoice()).ToList();
        voices.ForEach(voice => voice.Adjust(1, 1));
        voices.ForEach(voice => voice.Play(Steady, 0));
        // Four voices of 0.5 add up to 2, twice full scale.
        float[] loud = Mix(1000);
        voices[..2].ForEach(voice => voice.Adjust(0, 1));
        // Only 2000 of the clip's 4000 samples are mixed, so the silence comes from muting and
        // disposal, not from the clip's end.
        voices[2..].ForEach(voice => voice.Dispose());

        // The leading 0 stands for the silence before, so the very first sample is held to the
        // same limit of 0.02 a step.
        float[] output = [0, .. loud, .. Mix(1000)];

        Assert.InRange(output.Max(), 0.9f, 0.99f);
        Assert.Equal(0, output[^1]);
        Assert.All(output.Zip(output[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
    }

    private float[] Mix(int samples)
    {
        float[] output = new float[samples];
        mixer.Mix(output);
        return output;
    }
}
