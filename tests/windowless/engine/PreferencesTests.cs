/*
 * Checks how preferences are read from stored JSON and when changes reach storage. Start begins a
 * world on a given RecordingMachine, whose StoredPreferences is both the initial content and the
 * place where writes arrive. Passing the same machine to Start again plays a quit followed by a
 * new launch.
 */
using System.Text.Json.Nodes;

namespace Brenmoor.Tests;

public class PreferencesTests : WorldTest
{
    /// <summary>
    /// A wrong type or a fraction reads as the default 7, while a whole number out of range reads
    /// as the nearest int. The last two rows overflow a double and then the exponent itself, so
    /// neither may make the parsing fail.
    /// </summary>
    [Theory]
    [InlineData("12", 12, false)]
    [InlineData("\"12\"", 7, true)]
    [InlineData("1.5", 7, true)]
    [InlineData("[1]", 7, true)]
    [InlineData("true", 7, true)]
    [InlineData("99999999999", int.MaxValue, true)]
    [InlineData("-1e400", int.MinValue, true)]
    [InlineData("1e99999999999", int.MaxValue, true)]
    public void AValueThatIsNoIntegerIsReportedOnceAndReadsAsTheDefaultOrTheNearest(string stored, int expected, bool isReported)
    {
        Start(EmptyBuild, new RecordingMachine { StoredPreferences = $$"""{"Key": {{stored}}}""" });

        // Read twice so that a single logged warning proves the report is not repeated.
        Assert.Equal((expected, expected), (Platform.Preferences.GetInt("Key", 7), Platform.Preferences.GetInt("Key", 7)));
        AssertLogged(LogLevel.Warning, isReported ? [stored] : []);

        Platform.Preferences.SetInt("Key", 3);
        Assert.Equal(3, Platform.Preferences.GetInt("Key"));
    }

    [Fact]
    public void ChangesAreStoredWithinASecondEvenWhileTheyKeepComingAndUnknownKeysSurvive()
    {
        Start(EmptyBuild, new RecordingMachine { StoredPreferences = """{"Foreign": {"kept": [1, 2]}}""" });
        NewObject().Add(new Probe { Updated = () => Platform.Preferences.SetInt("First", Platform.Preferences.GetInt("First") + 1) });
        NewObject().Add(new Probe { Updated = () => Platform.Preferences.SetInt("Second", Platform.Preferences.GetInt("First")) });

        Rig.RunFor(0.9f);

        var stored = JsonNode.Parse(Machine.StoredPreferences)!;
        Assert.True((int)stored["First"]! > 0);
        // Second copies First within the same frame, so equal stored values show that a write
        // takes the state between frames and not halfway through one.
        Assert.Equal((int)stored["First"]!, (int)stored["Second"]!);
        Assert.Equal("""{"kept":[1,2]}""", stored["Foreign"]!.ToJsonString());
    }

    [Fact]
    public void GoingToTheBackgroundAndQuittingStoreAtOnceAndWaitForTheDisk()
    {
        // Held in a local so that both restarts use the same storage.
        var machine = Machine;
        machine.IsDiskSlow = true;
        Platform.Preferences.SetFloat("Float", 0.25f);
        Rig.World.SetInBackground(true);
        // No frame has run since the change, so SetInBackground itself must have waited for the
        // slow disk.
        Assert.Contains("0.25", machine.StoredPreferences);

        // Handed over long before the quit, but not yet written.
        Rig.World.SetInBackground(false);
        Platform.Preferences.SetInt("Int", 12);
        Rig.RunFor(1);
        Start(EmptyBuild, machine);
        Assert.Equal(12, Platform.Preferences.GetInt("Int"));

        // Set without any step before the restart, so only the quit can store it.
        Platform.Preferences.SetString("Text", "last words");
        Start(EmptyBuild, machine);

        Assert.Equal((0.25f, "last words"), (Platform.Preferences.GetFloat("Float"), Platform.Preferences.GetString("Text")));
    }
}
