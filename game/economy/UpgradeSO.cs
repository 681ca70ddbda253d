/// <summary>An upgrade and its levels. The level reached is stored under the asset's name, which therefore must never change.</summary>
[AssetMenu]
public class UpgradeSO : DataAsset
{
    public const string levelPrefix = "UpgradeLevel_";

    public string upgradeName = "";
    public Sprite? upgradeIcon;

    /// <summary>At least one.</summary>
    public List<UpgradeLevel> levels = [];

    public string levelID => levelPrefix + Name;

    public int level
    {
        get => Platform.Preferences.GetCount(levelID);
        set => Platform.Preferences.SetInt(levelID, value);
    }

    public UpgradeLevel CurrentLevel => LevelNearest(level);
    public UpgradeLevel NextLevel => LevelNearest(level + 1L);
    public float value => CurrentLevel.value;
    public float FloatValue => value;

    /// <summary>The value rounded to the nearest integer, ties to even.</summary>
    public int IntValue => (int)MathF.Round(value);

    public bool isMaxxed => level >= levels.Count - 1;
    public bool CanPurchase => CurrencyManager.Require().HasEnoughMoney(NextLevel.price);
    public string GetName => upgradeName;
    public Sprite? GetIcon => NextLevel.overrideIcon ?? upgradeIcon;

    /// <summary>Buys the next level, when there is one and the money suffices.</summary>
    public void TryUpgrade()
    {
        if (!isMaxxed && CurrencyManager.Require().TryUseMoney(NextLevel.price))
            PerformUpgrade();
    }

    /// <summary>Raises the level without payment.</summary>
    public void PerformUpgrade()
    {
        level = (int)Math.Clamp(level + 1L, 0, levels.Count);
        UpgradesManager.Instance.OrFail().UpgradePerformed();
    }

    private UpgradeLevel LevelNearest(long index) => levels[(int)Math.Max(Math.Min(index, levels.Count - 1), 0)];
}
