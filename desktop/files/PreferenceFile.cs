using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brenmoor.Desktop;

/// <summary>
/// Keeps the preferences in the player's folder. Each snapshot is written off the frame, flushed and swapped in whole,
/// and then again as a spare copy that stands in for a damaged file.
/// </summary>
public sealed class PreferenceFile(string? folder, ILogSink log) : IPreferenceStorage
{
    public const string FileName = "preferences.json";

    private const string SpareName = "preferences.last-good.json";
    private const string DraftEnding = ".draft";

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(1);

    private Task writing = Task.CompletedTask;
    private string? unwritten;
    private bool mayWrite = folder is not null;
    private bool hasReportedTrouble;

    public JsonObject Load()
    {
        if (folder is null)
        {
            ReportTrouble("its folder cannot be created");
            return [];
        }

        JsonObject? values = null;
        try
        {
            if (!Path.Exists(PathOf(FileName)))
                return [];

            values = Read(FileName);
            if (values is not null)
                return values;

            values = Read(SpareName);
            string keptAs = KeepDamagedFile();
            string outcome = values is null ? "there is no good copy, so the game starts afresh" : "the last good copy is used";
            log.Write(new LogEntry(LogLevel.Warning, $"{FileName} is damaged and has been kept as {keptAs}; {outcome}."));
            Save((values ?? []).ToJsonString());
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            // What could not be read or kept aside must not be overwritten.
            mayWrite = false;
            ReportTrouble(trouble.Message);
        }
        return values ?? [];
    }

    public void Save(string json)
    {
        // A write that is still queued takes the newer snapshot instead.
        if (mayWrite && Interlocked.Exchange(ref unwritten, json) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
    }

    public void Flush() => writing.Wait();

    private string PathOf(string name) => Path.Combine(folder!, name);

    /// <summary>Null for a file that is missing or is not one JSON object.</summary>
    private JsonObject? Read(string name)
    {
        if (!Path.Exists(PathOf(name)))
            return null;

        try
        {
            var values = JsonNode.Parse(File.ReadAllText(PathOf(name)), documentOptions: Strict) as JsonObject;

            // Parsing is lazy; writing everything once finds a broken escape now instead of in the middle of the game.
            values?.ToJsonString();
            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // A copy rather than a move: were the game killed just now, a missing file would look like a first launch.
    private string KeepDamagedFile()
    {
        string name = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"preferences.damaged-{number}.json")
            .First(free => !Path.Exists(PathOf(free)));
        File.Copy(PathOf(FileName), PathOf(name));
        return name;
    }

    private void Write(string json)
    {
        try
        {
            Replace(FileName, json);
            Replace(SpareName, json);
            RemoveAbandonedDrafts();
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            ReportTrouble(trouble.Message);
        }
    }

    private void Replace(string name, string json)
    {
        // Named after the process, so that two copies of the game never write into one draft.
        string draft = PathOf($"preferences.{Environment.ProcessId}{DraftEnding}");
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(json));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }

    private void RemoveAbandonedDrafts()
    {
        foreach (var draft in new DirectoryInfo(folder!).GetFiles("*" + DraftEnding))
        {
            if (draft.Exists && DateTime.UtcNow - draft.LastWriteTimeUtc > AbandonedAfter)
                draft.Delete();
        }
    }

    private void ReportTrouble(string reason)
    {
        if (!hasReportedTrouble)
            log.Write(new LogEntry(LogLevel.Warning, $"Progress cannot be saved, but the game plays on: {reason}"));
        hasReportedTrouble = true;
    }
}
