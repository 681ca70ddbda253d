/// <summary>A weapon's pool of shot sets.</summary>
public class BulletFactory : BaseFactory<BulletFactoryInfo>
{
    private Transform? parent;

    /// <summary>The four templates.</summary>
    public BulletFactoryInfo info { get; set; } = null!;

    /// <summary>
    /// The templates in info must be set first, since filling the pool copies all four for each
    /// set: 16 copies at the default factorySize of 4.
    /// </summary>
    public void Create(Transform parent)
    {
        // Assigned before CreateFactory runs, because CreateFactoryItem reads this field to place
        // each copy. Recycle leaves this holder object in place.
        this.parent = SceneObject.Create("Bullet Factory").Transform;
        this.parent.AttachTo(parent);
        CreateFactory();
    }

    public override BulletFactoryInfo CreateFactoryItem() => new()
    {
        projectile = Template.Copy(info.projectile, parent),
        impact = Template.Copy(info.impact, parent),
        dig = Template.Copy(info.dig, parent),
        flash = Template.Copy(info.flash, parent),
    };

    public override void Recycle() => DestroyItemsFromLast(shot =>
    {
        shot.projectile.Destroy();
        shot.impact.Destroy();
        shot.dig.Destroy();
        shot.flash.Destroy();
    });
}
