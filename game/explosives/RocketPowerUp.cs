/// <summary>The rocket box: once dug free it flies to the gun and arms the launcher.</summary>
public class RocketPowerUp : Component
{
    // An absolute scale, not a factor on the box's own.
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.5f;
    private const float FlightDelay = 0.3f;
    private const float FlightSeconds = 0.7f;
    private const float ArmingSeconds = 1.5f;

    /// <summary>The largest tilt about each axis, in degrees.</summary>
    public float rotationRandom = 10;

    public required GunData gunData;
    public required WeaponSO rocketWeapon;
    public int shotCount = 1;
    public SoundAsset? rocketLaunchSound;
    public required SoundAsset explosionSound;

    public void ActivateRocketWeapon()
    {
        Platform.Tweens.Play(new ScaleTween(Transform, new Vector3(PulseScale), PulseSeconds)
        {
            Loops = 2,
            LoopStyle = LoopStyle.BackAndForth,
            Completed = DelayedActivate,
        });
        Platform.Tweens.Play(new MoveTween(Transform, PlayerCharacter.Require().Transform.Position, FlightSeconds) { Delay = FlightDelay });
    }

    public void DelayedActivate()
    {
        var gun = PlayerCharacter.Require();
        var hitSound = explosionSound;
        gun.UpdateGunModel(gunData, ArmingSeconds);
        gun.currentPowerWeapon = new PowerWeapon
        {
            weapon = rocketWeapon,
            shotsRemaining = shotCount,
            shootSound = rocketLaunchSound,
            onHit = () =>
            {
                Log.Info("1");
                SoundManager.PlayOnce(hitSound);
            },
        };
        Owner.Destroy();
    }

    protected override void OnFirstFrame() => Transform.Rotation = Scatter.Tilt(rotationRandom);
}
