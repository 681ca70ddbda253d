/// <summary>One entry of the audio service's pool.</summary>
public class AudioSourceInstance(SoundSource source)
{
    public readonly SoundSource source = source;
    public SoundClip? currentClip;

    /// <summary>True while a sound whose handle has not completed uses the entry.</summary>
    public bool locked;
}
