/// <summary>The settings of the audio service, which reads only the first.</summary>
public class SoundManagerConfig : ConfigurationSO
{
    /// <summary>The number of sources that the pool starts with.</summary>
    public int baseOneShotSourceCount;

    public int upperOneShotSourceLimit;
    public float defaultFadeInDuration;
    public float defaultFadeOutDuration;
}
