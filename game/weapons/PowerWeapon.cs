/// <summary>A weapon that the gun fires for a few shots in place of its own.</summary>
public class PowerWeapon
{
    public required WeaponSO weapon;
    public int shotsRemaining;
    public SoundAsset? shootSound;

    /// <summary>Runs when one of its projectiles detonates.</summary>
    public Action? onHit;

    public SoundHandle? PlaySoundIfPresent() => shootSound is null ? null : SoundManager.PlayOnce(shootSound);
}
