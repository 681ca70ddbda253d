namespace Brenmoor.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one sentence for the player.</summary>
public sealed class CannotStartException(string message, string? detail) : Exception(message)
{
    /// <summary>What the system said, for the log.</summary>
    public string? Detail => detail;
}
