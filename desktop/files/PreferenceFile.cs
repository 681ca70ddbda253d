using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brenmoor.Desktop;

/// <summary>
/// Keeps the preferences in the player's folder. Each snapshot is written off the frame, flushed and swapped in whole,
/// and then again as a spare copy that stands in for a damaged or unreadable file. A write that fails is tried again.
/// </summary>
public sealed class PreferenceFile(string? folder, ILogSink log) : IPreferenceStorage
{
    public const string FileName = "preferences.json";

    private const string SpareName = "preferences.last-good.json";
    private const string DraftEnding = ".draft";

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan ReadPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ReadAgainAfter = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan WriteAgainAfter = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private Task writing = Task.CompletedTask;
    private Timer? retry;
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

        var waited = Stopwatch.StartNew();
        try
        {
            if (Read(FileName, waited) is not { } text)
                return [];
            if (Parse(text) is { } values)
                return values;

            var spare = Parse(Read(SpareName, waited));
            string keptAs = KeepDamagedFile();
            log.Write(new LogEntry(LogLevel.Warning, $"{FileName} is damaged and has been kept as {keptAs}; {OutcomeWith(spare)}."));
            Save((spare ?? []).ToJsonString());
            return spare ?? [];
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            // What could not be read or kept aside must not be overwritten.
            mayWrite = false;
            var spare = SpareIfReadable(waited);
            log.Write(new LogEntry(LogLevel.Warning, $"This run cannot be saved; {OutcomeWith(spare)}: {trouble.Message}"));
            return spare ?? [];
        }
    }

    public void Save(string json)
    {
        if (!mayWrite)
            return;

        // A write that is still queued takes the newer snapshot instead.
        Volatile.Write(ref unwritten, json);
        QueueWrite();
    }

    public void Flush() => QueueWrite().Wait();

    private static string OutcomeWith(JsonObject? spare) =>
        spare is null ? "no good copy can be read, so the game starts afresh" : "the last good copy is used";

    /// <summary>Null for a text that is missing or is not one JSON object.</summary>
    private static JsonObject? Parse(string? text)
    {
        if (text is null)
            return null;

        try
        {
            var values = JsonNode.Parse(text, documentOptions: Strict) as JsonObject;

            // Parsing is lazy; writing everything once finds a broken escape now instead of in the middle of the game.
            values?.ToJsonString();
            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private string PathOf(string name) => Path.Combine(folder!, name);

    // Path.Exists answers false on any error; here all but "not found" is thrown, a missing folder included.
    private bool Exists(string name)
    {
        try
        {
            File.GetAttributes(PathOf(name));
            return true;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Null for a missing file. Trouble is waited out for a while, since another program may hold the file for a moment.</summary>
    private string? Read(string name, Stopwatch waited)
    {
        while (true)
        {
            try
            {
                return Exists(name) ? File.ReadAllText(PathOf(name)) : null;
            }
            catch (Exception trouble) when (trouble.IsFileTrouble() && waited.Elapsed < ReadPatience)
            {
                Thread.Sleep(ReadAgainAfter);
            }
        }
    }

    private JsonObject? SpareIfReadable(Stopwatch waited)
    {
        try
        {
            return Parse(Read(SpareName, waited));
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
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

    private Task QueueWrite()
    {
        lock (gate)
            return writing = writing.ContinueWith(_ => WriteUnwritten(), TaskScheduler.Default);
    }

    private void WriteUnwritten()
    {
        if (Volatile.Read(ref unwritten) is not { } json)
            return;

        try
        {
            Replace(FileName, json);
            Replace(SpareName, json);
            Interlocked.CompareExchange(ref unwritten, null, json);
            RemoveAbandonedDrafts();
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            ReportTrouble(trouble.Message);
            retry ??= new Timer(_ => QueueWrite());
            retry.Change(WriteAgainAfter, Timeout.InfiniteTimeSpan);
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
