/// <summary>All that one shot shows: a weapon's four templates, or one pooled set of their copies.</summary>
public class BulletFactoryInfo
{
    public required ProjectileController projectile;
    public required ParticleEffect impact;

    /// <summary>The dust of a hole dug.</summary>
    public required ParticleEffect dig;

    public required ParticleEffect flash;
}
