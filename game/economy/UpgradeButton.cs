/// <summary>Sells one upgrade. It refreshes at a new level and after a click on any such button, not when money comes in.</summary>
public class UpgradeButton : DependencyBehaviour
{
    public required Picture iconImg;
    public required Label upgradeNameTxt;
    public required Label priceTxt;
    public required Button button;
    public UpgradeSO? upgradeType;

    public void UpdateUI()
    {
        if (upgradeType is not { } upgrade)
            return;

        button.IsInteractable = !upgrade.isMaxxed && upgrade.CanPurchase;
        iconImg.Sprite = upgrade.GetIcon;
        upgradeNameTxt.Text = upgrade.GetName;
        priceTxt.Text = upgrade.isMaxxed ? "Max" : $"{upgrade.NextLevel.price}$";
    }

    protected override void OnFirstFrame()
    {
        if (upgradeType is not null)
            button.Clicked.Add(Buy);
    }

    protected override void OnReassignedGameManager() => UpdateUI();

    private void Buy()
    {
        upgradeType?.TryUpgrade();
        foreach (var each in Platform.Scenes.FindAllActive<UpgradeButton>())
            each.UpdateUI();
    }
}
