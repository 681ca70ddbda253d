/// <summary>How a clip is played; shared by every play of its sound asset.</summary>
public class SoundData(SoundClip? audioClip, float pitch, float volume, float fadeIn, float fadeOut, bool useLoopPoints, Vector4 loopPoints)
{
    /// <summary>The fade length that means "no fade".</summary>
    public const float NoFade = -1;

    public SoundClip? audioClip { get; set; } = audioClip;
    public float pitch { get; set; } = pitch;
    public float volume { get; set; } = volume;

    /// <summary>Seconds; negative for none.</summary>
    public float fadeIn { get; set; } = fadeIn;

    /// <summary>Seconds, after a stop request; negative for none.</summary>
    public float fadeOut { get; set; } = fadeOut;

    /// <summary>The shape of every fade of this sound.</summary>
    public Curve fadeSignature { get; set; } = Curve.Diagonal;

    public bool useLoopPoints { get; set; } = useLoopPoints;

    /// <summary>In seconds: x is the loop's start, y its end, w the clip's length.</summary>
    [field: VectorRange]
    public Vector4 loopPoints { get; set; } = loopPoints;

    public void Validate()
    {
        loopPoints = loopPoints with { W = audioClip?.Length ?? 0 };
        volume = Math.Clamp(volume, 0, 1);
        fadeIn = fadeIn < 0 ? NoFade : fadeIn;
        fadeOut = fadeOut < 0 ? NoFade : fadeOut;
        if (audioClip?.Length <= fadeIn + fadeOut)
            Log.Info("WARNING: audio clip is shorter than fade durations combined. sound may not be played correctly!");
    }

    /// <summary>Restores the values of a new sound asset, keeping the clip.</summary>
    public void Reset()
    {
        (pitch, volume, fadeIn, fadeOut) = (1, 1, NoFade, NoFade);
        (fadeSignature, useLoopPoints, loopPoints) = (Curve.Diagonal, false, Vector4.Zero);
    }
}
