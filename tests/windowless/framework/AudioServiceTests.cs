/*
 * Checks sound playback through the static SoundManager and the handles it returns. Asset makes a
 * silent clip of a given length with optional settings, Rig advances time, and the tests read
 * volume, playback position and completion. Handles stay valid after their sound has ended, while
 * the sources behind them are pooled and reused.
 */
namespace Brenmoor.Tests;

public class AudioServiceTests : FrameworkTest
{
    /// <summary>
    /// Reading Rig runs its getter before a test turns to the static SoundManager, which several
    /// tests do before using Rig themselves.
    /// </summary>
    public AudioServiceTests() => _ = Rig;

    [Fact]
    public void ThePoolGrowsWhenAllSourcesAreBusyAndThenReusesTheFirst()
    {
        var handles = Enumerable.Range(0, 4).Select(_ => SoundManager.PlayOnce(Asset(1))).ToList();
        Assert.Equal(handles, SoundManager.Instance!.GetCurrentHandles);

        Assert.Equal(1, Rig.RunUntil(() => handles.All(handle => handle.IsComplete)), 0.04f);
        var fifth = SoundManager.PlayOnce(Asset(1));
        // The first handle is finished but shares its source with the fifth. Stopping it must not
        // end the newer sound.
        handles[0].Stop();
        Rig.Step(5);

        Assert.Equal(4, Level.All<SoundSource>().Count);
        Assert.Equal((handles[0].GetSource, false), (fifth.GetSource, fifth.IsComplete));
    }

    [Fact]
    public void AStopDuringTheFadeInLetsItFinishAndThenFadesOut()
    {
        var handle = SoundManager.PlayOnce(Asset(5, data => (data.volume, data.fadeIn, data.fadeOut) = (0.8f, 1, 0.5f)));
        handle.completed += Note("completed");
        handle.Stop();

        // The volume is at 0.4 halfway through the fade-in and near 0.8 at 0.98 s. Only then does
        // the fade-out of 0.5 s begin: half is left at 1.25 s, and nothing at 1.65 s.
        foreach (var (seconds, volume) in new[] { (0.5f, 0.4f), (0.48f, 0.8f), (0.27f, 0.4f), (0.4f, 0) })
        {
            Rig.RunFor(seconds);
            Assert.Equal(volume, handle.GetSource.source.Volume, 0.06f);
        }

        handle.Stop();
        Rig.Step(5);
        AssertEvents("completed");
        // Completion belongs to the handle: the source plays on at volume 0, and the second Stop
        // raises no further event.
        Assert.True(handle.GetSource.source.IsPlaying);
    }

    [Fact]
    public void LoopPointsKeepASoundBetweenThemUntilItIsStopped()
    {
        var handle = SoundManager.PlayOnce(Asset(5, data => (data.useLoopPoints, data.loopPoints) = (true, new Vector4(1, 3, 0, 0))));

        Rig.RunFor(7.6f);
        // The sound reaches 3 after 3 s and then repeats a span of 2 s, so 7.6 s leaves it about
        // 0.6 past the loop start at 1. Without loop points the 5 s clip would be over.
        Assert.Equal(1.5f, handle.GetSource.source.PlaybackTime, 0.1f);
        Assert.Equal((false, 1), (handle.IsComplete, handle.GetSource.source.Volume));

        handle.Stop();
        Rig.Step();
        Assert.Equal((true, 0), (handle.IsComplete, handle.GetSource.source.Volume));
    }

    [Fact]
    [Obsolete("Tests an obsolete member.")]
    public void AnOctaveHigherIsHalfAsLongAndNoClipOrAssetPlaysNothing()
    {
        // Twelve semitones double the pitch, so the clip of 2 s is over after 1 s.
        var handle = SoundManager.PlayOnce(Asset(2).soundData.audioClip!, SoundManager.GetNotePitch(12));
        Assert.Equal(1, Rig.RunUntil(() => handle.IsComplete), 0.04f);

        Assert.True(SoundManager.PlayOnce(DataAsset.Make<SoundAsset>("No clip")).IsComplete);
        Assert.Throws<MissingObjectException>(() => SoundManager.PlayOnce(soundAsset: null));
        Assert.Single(Machine.PlayedClips);
    }

    [Fact]
    public void ValidationNormalisesASoundAndWarnsOfFadesThatOutlastIt()
    {
        var data = Asset(1, data => (data.volume, data.fadeIn, data.fadeOut) = (1.5f, -0.5f, 1.5f)).soundData;
        // Volume is cut to 1, and a negative fade becomes -1 whatever its size.
        Assert.Equal((1, -1, 1), (data.volume, data.fadeIn, data.loopPoints.W));
        AssertLogged(LogLevel.Info);

        // The fades add up to 1 s, exactly the clip's length, and that already brings the warning.
        Asset(1, data => (data.fadeIn, data.fadeOut) = (0.5f, 0.5f));
        AssertLogged(LogLevel.Info, "WARNING: audio clip is shorter than fade durations combined. sound may not be played correctly!");
    }

    private static SoundAsset Asset(int seconds, Action<SoundData>? edit = null) => DataAsset.Make<SoundAsset>("Sound", asset =>
    {
        // The sample count is seconds times the sample rate, which makes the clip last that long
        // at normal pitch. It is set before the edit runs, so an edit can rely on it.
        asset.soundData.audioClip = new SoundClip("Clip", new float[seconds * SoundClip.SampleRate]);
        edit?.Invoke(asset.soundData);
    });
}
