/*
 * Joins the figures in Tuning with models, colours and effects to make upgrades, weapons and gun
 * data. The models are static templates shared by every Armory, while upgrades and weapons are
 * made anew for each instance. A gun level is an index: the Gun upgrade stores it as its value,
 * and GunWeapons and Guns() list their entries in that same order.
 */
using static Brenmoor.Content.Palette;

namespace Brenmoor.Content;

/// <summary>The upgrades and the weapons. Weapons keep their pools, so every world has an armory of its own.</summary>
internal sealed class Armory
{
    // More shots than the top fire rate can have in the air during the longest flight.
    private const int ShotsPerPool = 8;
    private const int RocketsPerPool = 2;

    /// <summary>
    /// Paired with Tuning.Guns by position. Zip stops at the shorter list, so a gun added there
    /// without a look here would still be sold by the Gun upgrade but be absent from GunWeapons and
    /// Guns().
    /// </summary>
    private static readonly (Transform Model, Mesh Shot, Color Color)[] GunLooks =
    [
        (GunTemplate(WeaponModels.Cannon), WeaponModels.CannonBall, Amber),
        (GunTemplate(WeaponModels.TwinGun), WeaponModels.TwinSlugs, Green),
        (GunTemplate(WeaponModels.RotaryGun), WeaponModels.Tracer, Gold),
        (GunTemplate(WeaponModels.PlasmaGun), WeaponModels.PlasmaBolt, Cyan),
    ];

    private static readonly Transform LauncherModel = GunTemplate(WeaponModels.Launcher);

    // The assets' names are keys in the player's preferences: they never change.
    public UpgradeSO Ammo { get; } = Upgrade("Ammo", "Ammo", Icons.Shells, Tuning.Ammo);
    public UpgradeSO FireRate { get; } = Upgrade("FireRate", "Fire rate", Icons.Bolt, Tuning.FireRate);
    /// <summary>
    /// The value of a level is the gun's index, so the third gun has value 2. Reordering
    /// Tuning.Guns changes which gun a level means.
    /// </summary>
    public UpgradeSO Gun { get; } = Upgrade("Gun", "Gun", Icons.Cannon, Tuning.Guns.Select((gun, index) => (gun.Price, (float)index)));

    /// <summary>In the order of the gun levels.</summary>
    public WeaponSO[] GunWeapons { get; } =
    [
        .. Tuning.Guns.Zip(GunLooks, (gun, look) => Weapon(gun.ShotSpeed, gun.Shake, ShotsPerPool, new BulletFactoryInfo
        {
            projectile = Projectile(look.Shot, () => Effects.Trail(look.Color, gun.HoleRadius * 0.6f)),
            impact = Effects.Impact(look.Color, gun.HoleRadius * 2),
            dig = Effects.Dust,
            flash = Effects.MuzzleFlash(look.Color),
        })),
    ];

    /// <summary>
    /// The tail sets the exhaust 0.9 behind the rocket's origin; the guns' trails start at the
    /// origin itself.
    /// </summary>
    public WeaponSO Rocket { get; } = Weapon(Tuning.RocketSpeed, Tuning.RocketShake, RocketsPerPool, new BulletFactoryInfo
    {
        projectile = Projectile(WeaponModels.Rocket, Effects.RocketExhaust, tail: 0.9f),
        impact = Effects.RocketBlast,
        dig = Effects.Dust,
        flash = Effects.MuzzleFlash(Gold),
    });

    /// <summary>
    /// The brush takes the same HoleRadius that sizes the trail and the impact in GunWeapons, so
    /// what is seen keeps in step with what is dug.
    /// </summary>
    public static List<GunData> Guns() =>
        [.. Tuning.Guns.Zip(GunLooks, (gun, look) => new GunData { gunModel = look.Model, brush = Brushes.ForHole(gun.HoleRadius) })];

    public static GunData Launcher() => new() { gunModel = LauncherModel, brush = Brushes.ForHole(Tuning.RocketHoleRadius) };

    private static UpgradeSO Upgrade(string assetName, string shownName, Sprite icon, IEnumerable<(int Price, float Value)> levels) =>
        DataAsset.Make<UpgradeSO>(assetName, upgrade =>
        {
            (upgrade.upgradeName, upgrade.upgradeIcon) = (shownName, icon);
            upgrade.levels = [.. levels.Select(level => new UpgradeLevel { price = level.Price, value = level.Value })];
        });

    /// <summary>
    /// The asset takes its name from the object that owns the projectile, so the projectile must
    /// already belong to a template when this is called.
    /// </summary>
    private static WeaponSO Weapon(float speed, float shake, int poolSize, BulletFactoryInfo templates) =>
        DataAsset.Make<WeaponSO>(templates.projectile.Owner.Name, weapon =>
        {
            (weapon.bulletSpeed, weapon.cameraShakeStrength) = (speed, shake);
            weapon.projectileFactory = new BulletFactory { info = templates, factorySize = poolSize };
        });

    /// <summary>
    /// The barrel points along +y, with the muzzle child at its end. Projectile relies on the same
    /// axis when it puts the trail at -y.
    /// </summary>
    private static Transform GunTemplate(Mesh model) =>
        Template.Define(model.Name, gun => gun.Showing(model).AddChild(GunData.MuzzleName, Vector3.UnitY * WeaponModels.BarrelLength));

    /// <summary>
    /// The trail comes as a function because an effect is attached to one object: calling it inside
    /// the definition gives each projectile an effect of its own.
    /// </summary>
    private static ProjectileController Projectile(Mesh model, Func<ParticleEffect> trail, float tail = 0) =>
        Template.Define<ProjectileController>(model.Name, shot =>
            shot.Showing(model).Add(new ProjectileController { dirtSounds = Sounds.DirtHits, mainPfx = shot.Layer(trail(), -Vector3.UnitY * tail) }));
}
