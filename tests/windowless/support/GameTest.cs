using Brenmoor.Content;

namespace Brenmoor.Tests;

/// <summary>A test on the shipped scenes, begun at the start panel of the first level.</summary>
public abstract class GameTest : WorldTest
{
    protected GameTest() => _ = Rig;

    protected static Bulldozer Collector => Level.All<Bulldozer>().Single();

    /// <summary>Digs a hole of some radius about a point of the world.</summary>
    protected static void Dig(Vector3 point, float radius = 0.1f) =>
        Level.Mask.TryDamageTerrain(Level.MaskCoordinateOf(point), point, Brushes.ForHole(radius), ignoreProbe: true);

    protected override Rig StartUsualWorld() => Rig.OfShippedGame();

    protected void Relaunch(string preferences) => Use(() => Rig.OfShippedGame(preferences: preferences));

    /// <summary>Takes all that is buried out of the wall and stops the chunks, so that only what the test buries takes part.</summary>
    protected void EmptyTheWall(SceneObject? except = null)
    {
        foreach (var buried in Level.All<TerrainModifiedListener>().Where(buried => buried.Owner != except))
            buried.Owner.DestroyNow();
        Gem.gemsRemaining.Clear();
        Level.Mask.rockSpawnMult = 0;
    }

    /// <summary>Copies a template into the wall and lets it take its first frame.</summary>
    protected T Bury<T>(Transform template, float x, float y, Action<T>? edit = null)
        where T : Component
    {
        var copy = Template.Copy(template);
        copy.Position = copy.Position with { X = x, Y = y };
        var component = copy.Owner.Find<T>().OrFail();
        edit?.Invoke(component);
        Rig.Step();
        return component;
    }

    /// <summary>Holds the pointer until one more shot has left, and lets go.</summary>
    protected void FireOneShot()
    {
        int before = Level.Gun.GetAmmoLeft;
        Rig.Press(Screen.Size / 2);
        Rig.RunUntil(() => Level.Gun.GetAmmoLeft < before);
        Rig.Release();
    }
}
