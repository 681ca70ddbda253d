/// <summary>One level of an upgrade.</summary>
public class UpgradeLevel
{
    /// <summary>What it costs to reach this level; the first level's price is never charged.</summary>
    public int price;

    public float value;

    /// <summary>The icon shown while this level is the next to buy.</summary>
    public Sprite? overrideIcon;
}
