using System.Globalization;

namespace Brenmoor.Tests;

/// <summary>
/// A test in a world of its own. The engine swallows exceptions, so any error that the test has not taken from the log
/// fails it.
/// </summary>
public abstract class WorldTest : IDisposable
{
    protected static readonly GameBuild EmptyBuild = new([new SceneRecipe("First", _ => { })], new AssetFolders(), []);

    private Rig? rig;

    // The money labels follow the culture, and a test must not follow the developer's.
    protected WorldTest() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>The running world; unless the test has made another, the one that <see cref="StartUsualWorld"/> starts.</summary>
    protected Rig Rig => rig ??= StartUsualWorld();

    protected RecordingMachine Machine => Rig.Machine;

    /// <summary>What happened, in order.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        rig?.Dispose();
        Assert.Empty(rig?.Machine.TakeLog(LogLevel.Error) ?? []);
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected virtual Rig StartUsualWorld() => Started(new Rig(EmptyBuild));

    /// <summary>Ends the present world, if there is one, and goes on in another.</summary>
    protected Rig Use(Func<Rig> next)
    {
        Dispose();
        return rig = next();
    }

    protected Rig Start(GameBuild build, RecordingMachine? machine = null) => Use(() => Started(new Rig(build, machine: machine)));

    protected SceneObject NewObject(string name = "Object", Vector3 position = default)
    {
        _ = Rig;
        return Platform.Scenes.Active.Add(name, position);
    }

    protected Action Note(string what) => () => Events.Add(what);

    /// <summary>Asserts what has happened since the last such assertion.</summary>
    protected void AssertEvents(params string[] expected)
    {
        Assert.Equal(expected, Events);
        Events.Clear();
    }

    protected void AssertLogged(LogLevel level, params string[] fragments)
    {
        string[] messages = Machine.TakeLog(level);
        Assert.True(fragments.Length == messages.Length, $"Logged instead:\n{string.Join('\n', messages)}");
        foreach (var (fragment, message) in fragments.Zip(messages))
            Assert.Contains(fragment, message);
    }

    private static Rig Started(Rig rig)
    {
        rig.World.Start();
        return rig;
    }
}
