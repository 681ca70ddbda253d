namespace Brenmoor.Engine;

/// <summary>The space in which a renderer blends and lights colours.</summary>
public enum ColorSpace
{
    Gamma,
    Linear,
}
