namespace Brenmoor.Engine;

/// <summary>How each loop of a tween follows the one before.</summary>
public enum LoopStyle
{
    /// <summary>From the first value again.</summary>
    FromStart,

    /// <summary>Every second loop runs backwards.</summary>
    BackAndForth,

    /// <summary>Onwards from where the last loop ended.</summary>
    Onwards,
}
