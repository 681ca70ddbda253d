namespace Brenmoor.Engine;

/// <summary>One message of the log, with the object it is about, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context = null)
{
    public override string ToString() =>
        $"{Level.ToString().ToLowerInvariant()}: {Message}{(Context is null ? "" : $" [{Context}]")}";
}
