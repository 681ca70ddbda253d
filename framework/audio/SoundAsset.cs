/// <summary>The data asset of one sound.</summary>
[AssetMenu("Sound/New Sound Asset")]
public class SoundAsset : DataAsset
{
    public SoundData soundData { get; set; } = new(null, 1, 1, SoundData.NoFade, SoundData.NoFade, false, Vector4.Zero);

    /// <summary>
    /// Changes the SoundData in place, so running plays that hold it read the reset fade-out and
    /// loop settings.
    /// </summary>
    protected override void OnReset() => soundData.Reset();

    protected override void OnValidate() => soundData.Validate();
}
