using Brenmoor.Desktop;

namespace Brenmoor.Tests;

public sealed class PlayerFileTests : IDisposable
{
    private const string Good = """{"CurrentMoney":250}""";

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
        Save(Open(), Good);
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllText(folder[PreferenceFile.FileName], damage + new string(' ', round));
            var file = Open();

            Assert.Equal(Good, file.Load().ToJsonString());
            file.Flush();
            Assert.Equal(Good, File.ReadAllText(folder[PreferenceFile.FileName]));
            Assert.Contains("the last good copy is used", Assert.Single(log.TakeLog(LogLevel.Warning)));
        }

        Assert.Equal([damage + " ", damage + "  "], Directory.GetFiles(folder.Path, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ADeletedFileStartsAfreshWithoutComplaint()
    {
        Save(Open(), Good);
        File.Delete(folder[PreferenceFile.FileName]);

        Assert.Empty(Open().Load());
        Assert.Empty(log.Log);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnce()
    {
        var file = new PreferenceFile(folder["missing"], log);
        Assert.Empty(file.Load());

        Save(file, Good);
        Save(file, Good);

        Assert.Contains("cannot be saved", Assert.Single(log.Log).Message);
    }

    [Fact]
    public void AReaderNeverSeesHalfAFileAndTheLastSnapshotWins()
    {
        var file = Open();
        string padding = new('x', 200_000);
        Save(file, Snapshot(0));
        for (int round = 1; round <= 200; round++)
        {
            file.Save(Snapshot(round));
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
}
