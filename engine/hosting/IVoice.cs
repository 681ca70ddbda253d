namespace Brenmoor.Engine;

/// <summary>Plays one clip at a time. The engine keeps the playback position itself.</summary>
public interface IVoice : IDisposable
{
    void Play(SoundClip clip, float fromSeconds);

    void Adjust(float volume, float pitch);
}
