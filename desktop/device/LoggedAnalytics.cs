/*
 * Turns level reports into single Info entries of the log, all through Report.
 */
namespace Brenmoor.Desktop;

/// <summary>Writes the analytics reports to the log. Nothing leaves the machine.</summary>
public sealed class LoggedAnalytics(ILogSink log) : IAnalytics
{
    public void ReportLevelStarted(string levelNumber) => Report($"level {levelNumber} started");

    /// <summary>
    /// The invariant culture keeps the decimal point the same on each machine: a score of 12.34 is
    /// logged as 12.3.
    /// </summary>
    public void ReportLevelFinished(bool levelComplete, float score, string levelNumber) =>
        Report(FormattableString.Invariant($"level {levelNumber} finished, {(levelComplete ? "complete" : "not complete")}, score {score:0.0}"));

    private void Report(string text) => log.Write(new LogEntry(LogLevel.Info, $"Analytics: {text}."));
}
