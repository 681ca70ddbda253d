namespace Brenmoor.Engine;

/// <summary>The two reports that are made about every level.</summary>
public interface IAnalytics
{
    void ReportLevelStarted(string levelNumber);

    void ReportLevelFinished(bool levelComplete, float score, string levelNumber);
}
