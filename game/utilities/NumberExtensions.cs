/// <summary>The text of the money labels, and colour conversions.</summary>
public static class NumberExtensions
{
    private const float GAMMA_TO_LINEAR = 0.4545f;

    private static readonly string[] Suffixes = ["", "k", "m", "b", "t"];

    /// <summary>
    /// An amount in bold with one decimal, in the player's culture, and a suffix. The suffix follows the digits, so 999999 is "1000.0k".
    /// </summary>
    public static string ToShorthandMoney(this int amount)
    {
        int length = FormattableString.Invariant($"{amount}").Length;
        int step = (length > 4 ? length + 1 : length) / 4;
        return string.Format("<b>{0:0.0}{1}</b>$", amount / MathF.Pow(10, 3 * step), Suffixes[step]);
    }

    /// <summary>Raises all four channels to the power 0.4545.</summary>
    public static Color CovertToLinear(this Color col) => new(Raise(col.R), Raise(col.G), Raise(col.B), Raise(col.A));

    public static Color CovertToNewLinear(this Color col) => col.CovertToLinear();

    private static float Raise(float channel) => MathF.Pow(channel, GAMMA_TO_LINEAR);
}
