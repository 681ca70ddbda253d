namespace Brenmoor.Engine;

/// <summary>One character of a label as it is drawn.</summary>
public readonly record struct Letter(char Character, bool IsBold);
