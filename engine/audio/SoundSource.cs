namespace Brenmoor.Engine;

/// <summary>An audio source. Its position follows real time, so a clip ends on time even with no audio device.</summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private SoundClip? playing;
    private double markedPosition;
    private double markedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Adjust(field, Pitch);
        }
    } = 1;

    /// <summary>The speed of playback: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark(PlaybackTime);
            field = Math.Max(value, 0);
            voice?.Adjust(Volume, field);
        }
    } = 1;

    public bool IsPlaying => playing is not null && PlaybackTime < playing.Length;

    /// <summary>Seconds into the clip. Setting it after the clip has ended does nothing.</summary>
    public float PlaybackTime
    {
        get => playing is null ? 0 : (float)Math.Min(markedPosition + (Platform.Clock.RealTime - markedAt) * Pitch, playing.Length);
        set
        {
            if (IsPlaying)
                PlayFrom(playing, Math.Max(value, 0));
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play() => PlayFrom(Clip, 0);

    protected internal override void OnDestroyed() => PlayFrom(null, 0);

    private void PlayFrom(SoundClip? clip, float seconds)
    {
        playing = clip;
        Mark(seconds);
        if (clip is null)
        {
            voice?.Dispose();
            voice = null;
            return;
        }

        voice ??= World.Current.Host.Audio.OpenVoice();
        voice.Adjust(Volume, Pitch);
        voice.Play(clip, seconds);
    }

    private void Mark(float position) => (markedPosition, markedAt) = (position, playing is null ? 0 : Platform.Clock.RealTime);
}
