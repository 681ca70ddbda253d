/// <summary>The gun: a sideways drag swings it, holding fires it, and its last shot loses the run.</summary>
public class PlayerCharacter : ServiceDependencyBehaviour<PlayerCharacter>
{
    [Dependency]
    public DestructTerrain dDestructTerrain = null!;

    [Dependency]
    public CustomCameraController dCustomCameraController = null!;

    [Dependency]
    public ResourcePool dResourcePool = null!;

    public required UpgradeSO ammoUpgrade;
    public required UpgradeSO firerateUpgrade;
    public required UpgradeSO gunUpgrade;

    /// <summary>Its first child is the model on display; it must start with a placeholder.</summary>
    public required Transform gunHolder;

    /// <summary>What the aim turns.</summary>
    public required Transform gunTran;

    /// <summary>The muzzle; replaced with each model.</summary>
    public required Transform shootBarrel;

    /// <summary>Degrees of turn per world unit of drag.</summary>
    public float rotationSens = 1;

    public float maxBarrelRotation = 60;

    /// <summary>The world height above which projectiles test their path.</summary>
    public float sampleAfterHeight;

    /// <summary>Seconds without a shot after the power weapon's last.</summary>
    public float onGunReturnShootDelay = 1.5f;

    /// <summary>Indexed by the gun upgrade's value.</summary>
    public List<GunData> guns = [];

    public PowerWeapon? currentPowerWeapon;

    private GunData currentGun = null!;
    private int currentGunIndex = -1;
    private int ammoCount = -1;
    private int currentAmmoCount = -1;
    private float firePerSecond = float.MaxValue;
    private float shootTimer;
    private float barrelRotation;
    private Vector2 lastMousePos;

    public event Action? OnAmmoUpdated;

    public int GetAmmoLeft => currentAmmoCount;
    public GunData getCurrentBasicGun => guns[gunUpgrade.IntValue];

    /// <summary>Takes ammunition, rate and model from the upgrades. It refills the ammunition, also in the middle of a run.</summary>
    public void SyncUpgrades()
    {
        ammoCount = ammoUpgrade.IntValue;
        firePerSecond = firerateUpgrade.FloatValue;
        if (currentGunIndex != gunUpgrade.IntValue)
            UpdateGunModel(getCurrentBasicGun);
        currentAmmoCount = ammoCount;
        OnAmmoUpdated?.Invoke();
    }

    public void UpdateGunModel(GunData newGunData, float waitBeforeShoot = 0)
    {
        gunHolder.Children[0].Owner.Destroy();
        var model = Template.CopyRelativeTo(newGunData.gunModel, gunHolder);
        model.MakeFirstChild();
        currentGunIndex = gunUpgrade.IntValue;
        shootBarrel = model.FindChild(GunData.MuzzleName).OrFail();
        shootTimer = waitBeforeShoot;
        currentGun = newGunData;
    }

    public void Shoot(WeaponSO curWeapon)
    {
        HapticFeedbackController.Instance?.MakeHapticFeedback(0);
        currentAmmoCount--;
        var shot = curWeapon.projectileFactory.Next()
            ?? throw new InvalidOperationException($"The shot pool of {curWeapon} has not been filled.");

        var onDetonate = currentPowerWeapon?.onHit;
        if (currentPowerWeapon?.PlaySoundIfPresent() is { } launchSound)
            onDetonate += launchSound.Stop;

        dCustomCameraController.ShakeCamera(curWeapon.cameraShakeStrength);
        shot.projectile.Fire(
            dDestructTerrain,
            shot,
            shootBarrel.Position,
            shootBarrel.Up,
            sampleAfterHeight,
            curWeapon.bulletSpeed,
            currentGun.brush,
            onDetonate);
        shot.flash.Transform.Position = shootBarrel.Position;
        shot.flash.Transform.Rotation = Rotations.LookingAlong(shootBarrel.Up);
        shot.flash.Play();

        OnAmmoUpdated?.Invoke();
        if (currentAmmoCount == 0)
            AmmoDepleted();
    }

    /// <summary>Loses the run at once, whatever the last shot goes on to free.</summary>
    public void AmmoDepleted()
    {
        UiManager.Acquire()?.ActivateOutOfAmmoPanel(true);
        gameManager.LoseGame();
    }

    protected override void OnFirstFrame()
    {
        currentGun = getCurrentBasicGun;
        SyncUpgrades();
        UiManager.Acquire()?.ActivateOutOfAmmoPanel(false);
        UpgradesManager.Instance.OrFail().OnUpgradePerformed += SyncUpgrades;
        lastMousePos = Platform.Pointer.Position;
    }

    protected override void OnFrame()
    {
        var pointer = Platform.Pointer;
        if (gameManager.CurrentGameState is GameState.InGame or GameState.GameOver)
            AimAndFire(pointer);

        // Recorded in every state, or a pointer already held when the level starts would throw the barrel to its limit.
        lastMousePos = pointer.Position;
    }

    protected override void OnDestroyed() => UpgradesManager.Instance?.OnUpgradePerformed -= SyncUpgrades;

    private void AimAndFire(Pointer pointer)
    {
        shootTimer -= Platform.Clock.FrameTime;
        if (pointer.WasPressed)
        {
            shootTimer = 1 / firePerSecond;
            lastMousePos = pointer.Position;
        }

        if (pointer.IsHeld)
        {
            float turn = (pointer.Position.X - lastMousePos.X) * (rotationSens / UserInput.Instance.OrFail().GetPPU);
            barrelRotation = Math.Clamp(barrelRotation - turn, -maxBarrelRotation, maxBarrelRotation);
            if (shootTimer <= 0 && currentAmmoCount >= 1)
                FireArmedWeapon();
        }

        gunTran.Rotation = Rotations.FromAngles(0, 0, barrelRotation);
    }

    private void FireArmedWeapon()
    {
        var power = currentPowerWeapon;
        Shoot(power?.weapon ?? dResourcePool.GetWeapon(currentGunIndex));
        if (power is not null && --power.shotsRemaining <= 0)
        {
            currentPowerWeapon = null;
            UpdateGunModel(getCurrentBasicGun, onGunReturnShootDelay);
        }

        if (shootTimer <= 0)
            shootTimer = 1 / firePerSecond;
    }
}
