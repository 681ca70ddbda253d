using System.Text.Json.Nodes;

namespace Brenmoor.Engine;

/// <summary>Where the preferences live between launches. No member throws.</summary>
public interface IPreferenceStorage
{
    JsonObject Load();

    /// <summary>Takes a whole snapshot to be written; does not wait for the disk.</summary>
    void Save(string json);

    /// <summary>Waits for the latest snapshot to be written; one whose write has failed gets one more try.</summary>
    void Flush();
}
