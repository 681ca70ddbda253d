/*
 * Grades a log entry; LogEntry.ToString prints the name in lower case.
 */
namespace Brenmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
