/// <summary>Fills every pool when a level comes into being, so that nothing is created for a shot or a gem's burst.</summary>
public class ResourcePool : ServiceDependencyBehaviour<ResourcePool>
{
    /// <summary>In the order of the gun levels; a power weapon must be listed too, after them.</summary>
    public WeaponSO[] weapons { get; set; } = [];

    public required ObjectFactory<ColorableParticle> gemExploPool { get; set; }

    public WeaponSO GetWeapon(int index) => weapons[index];

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var weapon in weapons)
            weapon.projectileFactory.Create(Transform);
        gemExploPool.Create(Transform);
    }
}
