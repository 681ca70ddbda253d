namespace Brenmoor.Engine;

/// <summary>The colour of a <see cref="Gradient"/> at one time in [0, 1].</summary>
public readonly record struct ColorKey(float Time, Color Color);
