/*
 * Turns each message into a LogEntry and hands it to the current world's log sink. World.Current
 * throws while no world exists, so logging works only between a world's construction and its
 * disposal.
 */
namespace Brenmoor.Engine;

/// <summary>Writes to the log of the current world.</summary>
public static class Log
{
    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    private static void Write(LogLevel level, string message, object? context) =>
        World.Current.Host.Log.Write(new LogEntry(level, message, context));
}
