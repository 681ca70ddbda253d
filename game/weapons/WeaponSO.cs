/// <summary>The data asset of one weapon, with its pool of shot sets.</summary>
[AssetMenu]
public class WeaponSO : DataAsset
{
    /// <summary>World units per second.</summary>
    public float bulletSpeed { get; set; }

    /// <summary>Negative for the camera rig's own strength.</summary>
    public float cameraShakeStrength { get; set; } = -1;

    public BulletFactory projectileFactory { get; set; } = new();
}
