/// <summary>Announces every upgrade, for the whole run of the application.</summary>
public class UpgradesManager : PersistentBehaviour<UpgradesManager>
{
    public event Action? OnUpgradePerformed;

    public void UpgradePerformed() => OnUpgradePerformed?.Invoke();
}
