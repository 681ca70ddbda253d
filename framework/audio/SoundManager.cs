/// <summary>The audio service: plays sounds on a pool of sources that grows as needed and outlives every scene.</summary>
public class SoundManager : PersistentBehaviour<SoundManager>
{
    /// <summary>The pitch ratio of one semitone.</summary>
    public const float NOTE_PITCH_MULT = 1.05946f;

    private const float LoopFadeSeconds = 0.02f;

    public static float GlobalVolume = 1;

    private SceneObject? m_oneShotsContainer;
    private List<AudioSourceInstance> m_oneShotSources = [];
    private List<SoundHandle> m_currentHandles = [];

    public static SoundManagerConfig? Config => ConfigHandler.FetchConfig<SoundManagerConfig>();

    /// <summary>The sounds being played, in the order in which they started.</summary>
    public List<SoundHandle> GetCurrentHandles => m_currentHandles;

    /// <exception cref="MissingObjectException">There is no sound asset.</exception>
    public static SoundHandle PlayOnce(SoundAsset? soundAsset) => Instance.OrFail().PlaySound(soundAsset.OrFail().soundData);

    [Obsolete("Play a SoundAsset instead.")]
    public static SoundHandle PlayOnce(
        SoundClip clip, float pitch = 1, float volume = 1, float fadeIn = SoundData.NoFade, float fadeOut = SoundData.NoFade) =>
        Instance.OrFail().PlaySound(new SoundData(clip, pitch, volume, fadeIn, fadeOut, false, new Vector4(-1)));

    /// <summary>The pitch factor that lies a number of semitones away.</summary>
    public static float GetNotePitch(int noteDelta) => MathF.Pow(NOTE_PITCH_MULT, noteDelta);

    /// <summary>Starts a play; the clip is already running when this returns.</summary>
    public SoundHandle PlaySound(SoundData data)
    {
        var entry = NextSource();
        entry.currentClip = data.audioClip;
        var handle = new SoundHandle(entry);
        StartRoutine(Play(entry, handle, data));
        return handle;
    }

    public void SetupSources()
    {
        m_oneShotSources = [];
        m_currentHandles = [];
        m_oneShotsContainer = Owner.AddChild("One Shots");
        for (int count = 0; count < Config?.baseOneShotSourceCount; count++)
            AddNewSource();
    }

    public AudioSourceInstance AddNewSource()
    {
        m_oneShotSources.Add(new AudioSourceInstance(m_oneShotsContainer.OrFail().Add(new SoundSource())));
        return m_oneShotSources[^1];
    }

    /// <summary>The first free entry, or a new one.</summary>
    public AudioSourceInstance NextSource() => m_oneShotSources.Find(static entry => !entry.locked) ?? AddNewSource();

    /// <summary>The routine of one play. It never stops its source: a stopped clip runs on at volume 0.</summary>
    public IEnumerator<Wait> Play(AudioSourceInstance sourceInstance, SoundHandle handle, SoundData data)
    {
        var source = sourceInstance.source;
        (source.Pitch, source.Volume, source.Clip) = (data.pitch, 0, data.audioClip);
        source.Play();
        m_currentHandles.Add(handle);
        float desiredVolume = data.volume * GlobalVolume;
        yield return FadeTo(desiredVolume, data.fadeIn);

        source.Volume = desiredVolume;
        while (source.IsPlaying)
        {
            if (handle.GetCancellationToken.IsCancellationRequested)
            {
                yield return FadeTo(0, data.fadeOut);
                break;
            }

            yield return Wait.EndOfFrame;
            if (data.useLoopPoints && source.PlaybackTime >= data.loopPoints.Y)
            {
                yield return FadeTo(0, LoopFadeSeconds);
                source.PlaybackTime = data.loopPoints.X;
                source.Volume = desiredVolume;
            }
        }

        source.Volume = 0;
        m_currentHandles.Remove(handle);
        handle.Complete();

        Wait FadeTo(float volume, float seconds) =>
            Wait.For(StartRoutine(SoundFade(source, source.Volume, volume, seconds, data.fadeSignature)));
    }

    /// <summary>The routine of one fade, a step per frame of game time. A negative duration leaves the volume alone.</summary>
    public IEnumerator<Wait> SoundFade(SoundSource source, float startValue, float endValue, float duration, Curve fadeSignature)
    {
        if (duration < 0)
            yield break;

        for (float fade = 0; fade < 1;)
        {
            fade = duration == 0 ? 1 : Math.Clamp(fade + Platform.Clock.FrameTime / duration, 0, 1);
            source.Volume = startValue + (endValue - startValue) * Math.Clamp(fadeSignature.At(fade), 0, 1);
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnCreated() => SetupSources();
}
