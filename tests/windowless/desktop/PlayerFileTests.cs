/*
 * Tests how PreferenceFile keeps a player's progress through damage, locks and a lost folder, and
 * how LogFile limits its size. The file is kept in two copies, the main one and a spare, and a
 * test harms one or both and then looks at what Load returns, what lies on disk and what was
 * logged. Each Open stands for a new launch on the same folder. Save may return before anything is
 * written, so the helper of that name flushes as well. The rule behind many cases is that a run
 * which could not read the existing progress must not overwrite it.
 */
using Brenmoor.Desktop;

namespace Brenmoor.Tests;

public sealed class PlayerFileTests : IDisposable
{
    private const string Good = """{"CurrentMoney":250}""";
    private const string Newer = """{"CurrentMoney":300}""";
    private const string SpareName = "preferences.last-good.json";

    private readonly TemporaryFolder folder = new();
    private readonly RecordingMachine log = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("""{"CurrentMoney": 2""")]
    [InlineData("\0\u0001\u00ff")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("""{"a": 1, "a": 2}""")]
    [InlineData("""{"a": "\ud800"}""")]
    public void ADamagedFileIsKeptAsideEachTimeAndTheLastGoodCopyIsUsed(string damage)
    {
        // This first save creates both the file and its spare. The damage below touches only the
        // file.
        Save(Open(), Good);
        for (int round = 1; round <= 2; round++)
        {
            // One or two trailing spaces tell the rounds apart, so the last check can see that the
            // second damaged file did not replace the first.
            File.WriteAllText(folder[PreferenceFile.FileName], damage + new string(' ', round));
            var file = Open();

            Assert.Equal(Good, file.Load().ToJsonString());
            // Nothing has been saved since the load, so this flush shows that the recovered
            // contents are written back by themselves.
            file.Flush();
            Assert.Equal(Good, File.ReadAllText(folder[PreferenceFile.FileName]));
            Assert.Contains("the last good copy is used", Assert.Single(log.TakeLog(LogLevel.Warning)));
        }

        // GetFiles promises no order, so the names are sorted to bring the first round's file to
        // the front.
        Assert.Equal([damage + " ", damage + "  "], Directory.GetFiles(folder.Path, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ADeletedFileStartsAfreshWithoutComplaint()
    {
        Save(Open(), Good);
        File.Delete(folder[PreferenceFile.FileName]);

        // The spare still holds the old money, but a missing file counts as a wish to start again,
        // unlike a damaged one.
        Assert.Empty(Open().Load());
        Assert.Empty(log.Log);
    }

    [Fact]
    public void ADamagedFileWithoutASpareIsKeptAsideToo()
    {
        // Without its last character the text lacks the closing brace and is no longer valid JSON.
        File.WriteAllText(folder[PreferenceFile.FileName], Good[..^1]);
        var file = Open();

        Assert.Empty(file.Load());
        Save(file, Newer);

        Assert.Equal((Newer, Good[..^1]), (Stored(), Stored("preferences.damaged-1.json")));
        Assert.Contains("starts afresh", Assert.Single(log.Log).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FailedSavesAreReportedOnceAndTheNewestIsWrittenWhenTheFolderIsBack(bool isFlushed)
    {
        var file = Open();
        WithAFileInTheFoldersPlace(() =>
        {
            Save(file, Good);
            Save(file, Newer);
        });

        if (isFlushed)
            file.Flush();
        else
            Patience.Await("the save is tried again", () => File.Exists(folder[SpareName]));

        Assert.Equal((Newer, Newer), (Stored(), Stored(SpareName)));
        Assert.Contains("cannot be saved", Assert.Single(log.Log).Message);
    }

    [Fact]
    public void AFileThatCannotBeLookedUpIsNotTakenForAMissingOne()
    {
        Save(Open(), Good);
        var file = Open();

        // With the folder's path taken by a file, the lookup fails without telling whether
        // progress exists. Treating that as a first launch would let the save below replace the
        // good copy.
        WithAFileInTheFoldersPlace(() => Assert.Empty(file.Load()));
        Save(file, Newer);

        Assert.Equal((Good, Good), (Stored(), Stored(SpareName)));
        Assert.Contains("This run cannot be saved", Assert.Single(log.Log).Message);
    }

    [Fact]
    public void AFileThatIsHeldForAMomentIsWaitedFor()
    {
        Save(Open(), Good);
        var (file, hold) = (Open(), Hold(PreferenceFile.FileName));
        // The lock goes after 200 ms on a timer thread, while Load is already trying, so the load
        // has to retry instead of turning to the spare.
        using var letGo = new Timer(_ => hold.Dispose(), null, dueTime: 200, Timeout.Infinite);

        Assert.Equal(Good, file.Load().ToJsonString());
        Save(file, Newer);

        Assert.Equal(Newer, Stored());
        Assert.Empty(log.Log);
    }

    [Theory]
    [InlineData(Newer, PreferenceFile.FileName, Good)]
    [InlineData("damaged", SpareName, "{}")]
    public void WhenAFileStaysHeldTheGamePlaysFromWhatCanBeReadAndOverwritesNeither(string stored, string held, string loaded)
    {
        Save(Open(), Good);
        // Only the file changes here and the spare keeps Good. In the first case the file is held
        // and the spare is read; in the second the file is damaged and the spare held, which
        // leaves nothing to load.
        File.WriteAllText(folder[PreferenceFile.FileName], stored);
        var file = Open();

        using (Hold(held))
            Assert.Equal(loaded, file.Load().ToJsonString());
        // The lock is already gone, so only the earlier failure to read can keep this save from
        // being written.
        Save(file, "{}");

        Assert.Equal((stored, Good), (Stored(), Stored(SpareName)));
        Assert.Contains("This run cannot be saved", Assert.Single(log.Log).Message);
    }

    [Fact]
    public void AReaderNeverSeesHalfAFileAndTheLastSnapshotWins()
    {
        var file = Open();
        // The padding makes a write long enough for a reader to catch it half done.
        string padding = new('x', 200_000);
        Save(file, Snapshot(0));
        for (int round = 1; round <= 200; round++)
        {
            file.Save(Snapshot(round));
            // The text may be that of an earlier round, since saves go on in the background, but
            // it must be complete up to its last two characters.
            Assert.EndsWith("\"}", File.ReadAllText(folder[PreferenceFile.FileName]));
        }

        file.Flush();
        Assert.Equal(200, (int)Open().Load()["Round"]!);

        string Snapshot(int round) => $$"""{"Round": {{round}}, "Padding": "{{padding}}"}""";
    }

    [Fact]
    public void TheLogNamesTheLevelOfEachEntryAndStopsGrowing()
    {
        using (var file = new LogFile(folder.Path, TextWriter.Null))
        {
            file.Write(new LogEntry(LogLevel.Info, "hello"));
            // Unlimited, the entries would fill about 20 MB at roughly 1000 bytes a line. The 1000
            // to 5000 lines allowed below mean a limit between about 1 and 5 MB.
            for (int entry = 0; entry < 20_000; entry++)
                file.Write(new LogEntry(LogLevel.Error, new string('x', 1000)));
        }

        string[] lines = File.ReadAllLines(folder[LogFile.FileName]);
        Assert.Equal("info: hello", lines[0]);
        Assert.StartsWith("error: x", lines[1]);
        Assert.StartsWith("warning: The log is full", lines[^1]);
        Assert.InRange(lines.Length, 1000, 5000);
    }

    private static void Save(PreferenceFile file, string json)
    {
        file.Save(json);
        file.Flush();
    }

    private PreferenceFile Open() => new(folder.Path, log);

    private string Stored(string name = PreferenceFile.FileName) => File.ReadAllText(folder[name]);

    /// <summary>
    /// FileShare.None makes other attempts to open the file fail until the stream is disposed.
    /// </summary>
    private FileStream Hold(string name) => File.Open(folder[name], FileMode.Open, FileAccess.Read, FileShare.None);

    private void WithAFileInTheFoldersPlace(Action action)
    {
        using var elsewhere = new TemporaryFolder();
        Directory.Move(folder.Path, elsewhere["moved"]);
        File.WriteAllText(folder.Path, "");
        try
        {
            action();
        }
        finally
        {
            File.Delete(folder.Path);
            // The folder must be back before elsewhere is disposed, which would delete it along
            // with its contents. The finally clause sees to that even when an assertion in the
            // action fails.
            Directory.Move(elsewhere["moved"], folder.Path);
        }
    }
}
