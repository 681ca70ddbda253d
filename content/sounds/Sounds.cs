/*
 * Builds the game's sound assets once, in static initialisers. Each begins as a Synth whose
 * chained calls add layers to one buffer; Asset then lets ToClip bring that buffer to a common
 * peak and stores the clip with its volume and fade. Because the peaks match, the volumes given
 * here decide how loud the sounds are against each other.
 */
namespace Brenmoor.Content;

/// <summary>The game's sounds.</summary>
internal static class Sounds
{
    // E, G sharp, B and E again: a major chord, so that chimes which overlap still agree.
    private static readonly float[] ChimeNotes = [1318.5f, 1661.2f, 1975.5f, 2637];

    public static SoundAsset[] DirtHits { get; } = [DirtHit(1, 165), DirtHit(2, 190), DirtHit(3, 215), DirtHit(4, 150)];

    /// <summary>
    /// Arpeggio reads ChimeNotes, so that field has to stay above this one: static initialisers run
    /// from top to bottom.
    /// </summary>
    public static SoundAsset GemChime { get; } = Asset("Gem chime", 0.3f, Arpeggio());

    public static SoundAsset CrateBlast { get; } = Asset("Crate blast", 0.62f, new Synth(1.3f, 6)
        .Tone(1, 0.22f, 130, 38)
        .Noise(0.9f, 0.07f, 3800, 700)
        .Noise(0.9f, 0.3f, 900, 110)
        .Pebbles(0.3f, 12, 0.2f, 1));

    /// <summary>Stopped by the rocket's hit, hence the fade.</summary>
    public static SoundAsset RocketLaunch { get; } = Asset("Rocket launch", 0.42f, fadeOut: 0.08f, synth: new Synth(1.4f, 7)
        .Tone(0.8f, 0.06f, 240, 70)
        .Noise(0.9f, 0.8f, 500, 3600, attack: 0.05f)
        .Tone(0.14f, 0.8f, 320, 1100, start: 0.04f));

    public static SoundAsset RocketHit { get; } = Asset("Rocket hit", 0.62f, new Synth(1.6f, 8)
        .Tone(1, 0.3f, 170, 32)
        .Noise(1, 0.05f, 5000, 1200)
        .Noise(0.9f, 0.4f, 1300, 90)
        .Noise(0.5f, 0.2f, 700, 120, start: 0.13f)
        .Pebbles(0.3f, 16, 0.25f, 1.25f));

    /// <summary>
    /// Later notes are softer but ring longer: step 3 starts at 0.165 s with level 0.64 and decay
    /// 0.195 s.
    /// </summary>
    private static Synth Arpeggio()
    {
        var synth = new Synth(0.8f, 5);
        foreach (var (step, hertz) in ChimeNotes.Index())
            synth.Bell(level: 1 - 0.12f * step, decay: 0.09f + 0.035f * step, hertz, start: 0.055f * step);
        return synth;
    }

    /// <summary>
    /// The number is also the random seed, so the hits differ in grain as well as in pitch.
    /// </summary>
    private static SoundAsset DirtHit(int number, float hertz) => Asset($"Dirt hit {number}", 0.36f, new Synth(0.26f, number)
        .Tone(1, 0.05f, hertz * 1.5f, hertz * 0.5f)
        .Noise(0.75f, 0.035f, hertz * 11, hertz * 3)
        .Pebbles(0.3f, 3, 0.05f, 0.17f));

    /// <summary>
    /// ToClip scales the synth's samples in place and hands the clip that same array, so two assets
    /// must not share a synth.
    /// </summary>
    private static SoundAsset Asset(string name, float volume, Synth synth, float fadeOut = SoundData.NoFade) =>
        DataAsset.Make<SoundAsset>(
            name,
            asset => (asset.soundData.audioClip, asset.soundData.volume, asset.soundData.fadeOut) = (synth.ToClip(name), volume, fadeOut));
}
