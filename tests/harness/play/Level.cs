using Brenmoor.Content;

namespace Brenmoor.Harness;

/// <summary>A view of the shipped game's current level, and the steps from one level to the next.</summary>
public static class Level
{
    public static GameManager Manager => GameManager.Acquire().OrFail();
    public static PlayerCharacter Gun => PlayerCharacter.Acquire().OrFail();
    public static DestructTerrain Mask => DestructTerrain.Acquire().OrFail();
    public static CurrencyManager Money => CurrencyManager.Acquire().OrFail();
    public static UiManager Interface => UiManager.Acquire().OrFail();
    public static UpgradeSO[] Upgrades => [Gun.ammoUpgrade, Gun.firerateUpgrade, Gun.gunUpgrade];

    /// <summary>Preferences with every upgrade bought.</summary>
    public static string EveryUpgrade =>
        $$"""{"UpgradeLevel_Ammo": {{Tuning.Ammo.Length - 1}}, "UpgradeLevel_FireRate": {{Tuning.FireRate.Length - 1}}, "UpgradeLevel_Gun": {{Tuning.Guns.Length - 1}}}""";

    /// <summary>The barrel's angle in degrees; positive is to the left.</summary>
    public static float BarrelAngle => AngleOf(Gun.gunTran.Up);

    public static float AngleOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    public static Vector3 MaskCoordinateOf(Vector3 point) => (point - Field.WallCenter) / Field.WallSide + new Vector3(0.5f);

    /// <summary>Every component of a class, inactive ones included.</summary>
    public static List<T> All<T>() => [.. Platform.Scenes.AllComponents().OfType<T>()];

    public static Button ButtonNamed(string name) => All<Button>().Single(button => button.Owner.Name == name);

    public static void ClickStart(this Rig rig) => rig.Click(ButtonNamed(InterfaceScene.StartButtonName));

    /// <summary>Runs until the present level has been replaced and the loading panel has gone.</summary>
    public static void AwaitNextLevel(this Rig rig)
    {
        var present = Manager;
        rig.RunUntil(() => Manager != present && !Interface.loadingPanel.IsSwitchedOn);
    }

    public static void Restart(this Rig rig)
    {
        Manager.RestartGame();
        rig.AwaitNextLevel();
    }
}
