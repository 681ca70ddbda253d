namespace Brenmoor.Engine;

/// <summary>A colour that changes over [0, 1], blended between keys in order of time.</summary>
public sealed class Gradient(params ColorKey[] keys)
{
    public ColorKey[] Keys { get; set; } = keys;

    public Color At(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Color;

        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
        }
        return Keys[^1].Color;
    }
}
