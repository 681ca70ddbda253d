/*
 * Checks saving and loading of fields marked with SaveField, grouped in one JSON document by each
 * component's identity. Savable supplies values and notes the calls before a save and after a
 * load, while AwkwardSavable holds a class the serializer cannot construct. Tests write
 * InternalAppData.SaveGame directly when they need a particular document. The later tests cover
 * the autosave timer and its interval.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brenmoor.Tests;

public class SaveSystemTests : FrameworkTest
{
    /// <summary>
    /// The twin's 9 is not written, since the first component with identity "a" wins, yet both get
    /// the saved 3. The switched-off component is saved as well, and its newer list "kept" survives
    /// the load of an empty one.
    /// </summary>
    [Fact]
    public void TheFirstOfEachIdentityIsSavedAndAllOfThatIdentityAreLoaded()
    {
        var (first, twin, other) = (AddSavable("a"), AddSavable("a"), AddSavable("b"));
        (first.Count, first.Names, first.Share, twin.Count) = (3, ["x", "y"], 0.5f, 9);
        other.Owner.Switch(false);

        SaveHandler.Instance!.Save();
        AssertEvents("before save", "before save", "before save");
        // PrivateToTheBase is absent because its attribute sits on a private backing field of the
        // base class, while the public inherited Share is written after the class's own fields.
        Assert.Equal(
            """{"a":{"Count":3,"Names":["x","y"],"Share":0.5},"b":{"Count":0,"Names":[],"Share":0}}""",
            JsonNode.Parse(InternalAppData.SaveGame)!.ToJsonString());

        other.Names = ["kept"];
        SaveHandler.Instance.Load();
        Assert.Equal((3, "x y", 0.5f, "kept"), (twin.Count, string.Join(' ', twin.Names), twin.Share, other.Names.Single()));
        // OnAfterLoad does not run inside Load; its calls arrive with the next frame.
        AssertEvents();
        Rig.Step();
        AssertEvents("loaded, no save: False", "loaded, no save: False", "loaded, no save: False");
        AssertLogged(LogLevel.Info);
    }

    /// <summary>
    /// A null in the second column means that Count must keep its 7 and be reported. The string
    /// "12" and true convert to 12 and 1, whereas 1e30 overflows an int.
    /// </summary>
    [Theory]
    [InlineData(""" "Count": "12", """, 12)]
    [InlineData(""" "Count": true, """, 1)]
    [InlineData(""" "Count": "many", """, null)]
    [InlineData(""" "Count": 1e30, """, null)]
    [InlineData(""" "Count": null, """, null)]
    [InlineData("", null)]
    public void AFieldIsConvertedOrElseReportedAndLeftAloneWhileTheRestLoads(string member, int? converted)
    {
        var savable = AddSavable("a");
        savable.Count = 7;
        // The member brings its own trailing comma, so the empty case still gives valid JSON.
        // Share comes after it and proves that loading went on.
        InternalAppData.SaveGame = $$"""{"a": { {{member}} "Names": [], "Share": 2} }""";

        SaveHandler.Instance!.Load();

        Assert.Equal((converted ?? 7, 2), (savable.Count, savable.Share));
        AssertLogged(LogLevel.Info, converted is null ? ["Failed to load saved field: Count\n"] : []);
    }

    /// <summary>
    /// The 19 decimals would be cut if the number passed through a double. The expected value is
    /// text because an attribute cannot hold a decimal.
    /// </summary>
    [Theory]
    [InlineData("\"12\"", "12")]
    [InlineData("0.1234567890123456789", "0.1234567890123456789")]
    public void AFieldThatCannotBeConstructedIsReportedAndADecimalAfterItLoadsExactly(string saved, string expected)
    {
        var savable = NewObject().Add(new AwkwardSavable());
        savable.SetGUID("a");
        InternalAppData.SaveGame = $$"""{"a": {"Odd": {"Size": 1}, "Price": {{saved}} } }""";

        SaveHandler.Instance!.Load();

        Assert.Equal((null, expected), (savable.Odd, $"{savable.Price}"));
        AssertLogged(LogLevel.Info, "Failed to load saved field: Odd\n");
    }

    [Fact]
    public void ABrokenDocumentAppliesNothingAndAClearedOneSaysSo()
    {
        var savable = AddSavable("a");
        // Entry "b" is not an object, so the whole load throws, and the valid Count of 1 before it
        // must not be applied either.
        InternalAppData.SaveGame = """{"a": {"Count": 1}, "b": 5}""";
        Assert.Throws<JsonException>(SaveHandler.Instance!.Load);
        SaveHandler.ClearSaveGame();
        SaveHandler.Instance.Load();
        Rig.Step();

        Assert.Equal(0, savable.Count);
        AssertEvents("loaded, no save: True");
    }

    /// <summary>
    /// With an interval of 2.5, saves fall at 2.5 and 5.0 within 5.2 seconds, even at time scale 0.
    /// Going to the background saves once and ends the timer, otherwise the next 10 seconds would
    /// add four saves. Loading a scene and disposing the rig then give two more.
    /// </summary>
    [Fact]
    public void TheAutosaveRunsOnRealTimeUntilTheFirstPauseAndTheOtherSavesGoOn()
    {
        Start(BuildWith(NoScenes(), Sound(), Saving(config => (config.autoSaveInterval, config.logAutoSave) = (2.5f, true))));
        AddSavable("a");
        Platform.Clock.TimeScale = 0;
        Rig.RunFor(5.2f);
        AssertLogged(LogLevel.Info, "autosaving..", "autosaving..");
        AssertEvents("before save", "before save");

        Rig.World.SetInBackground(true);
        Rig.World.SetInBackground(false);
        Rig.RunFor(10);
        AssertEvents("before save");

        SceneHandler.LoadSingle("Play");
        Rig.Dispose();
        AssertEvents("before save", "before save");
    }

    /// <summary>
    /// NaN fails every ordered comparison, so a bare check for "less than 1" would let it through.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(float.NaN)]
    public void ValidationKeepsTheIntervalAtASecondOrMore(float interval) =>
        Assert.Equal(1, Saving(config => config.autoSaveInterval = interval).autoSaveInterval);

    private Savable AddSavable(string identity)
    {
        var savable = NewObject().Add(new Savable(Events));
        savable.SetGUID(identity);
        return savable;
    }

    /// <summary>
    /// The parameter's name matches no property, so System.Text.Json cannot bind the constructor.
    /// </summary>
    private sealed class Unconstructable(int matchesNoMember)
    {
        public int Size => matchesNoMember;
    }

    private sealed class AwkwardSavable : Pelko.DependencyBehaviour, ISavable
    {
        [SaveField]
        public Unconstructable? Odd = null;

        [SaveField]
        public decimal Price = 0;
    }

    private abstract class SavableBase : Pelko.DependencyBehaviour
    {
        [SaveField]
        public float Share;

        [field: SaveField]
        public int PrivateToTheBase { get; set; }
    }

    private sealed class Savable(List<string> events) : SavableBase, ISavable, IOnBeforeSave, IOnAfterLoad
    {
        [SaveField]
        public int Count;

        [SaveField]
        public List<string> Names = [];

        public void OnBeforeSave() => events.Add("before save");

        public void OnAfterLoad(bool noSaveGame) => events.Add($"loaded, no save: {noSaveGame}");
    }
}
