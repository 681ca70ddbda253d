namespace Brenmoor.Game.Utilities;

/// <summary>Starts the routines of the game's <see cref="RoutineExtensions"/> on a component.</summary>
public static class ComponentExtensions
{
    public static void WaitUntilEnumerator(this Component component, Func<bool> until, Action? after) =>
        component.OrFail().StartRoutine(RoutineExtensions.WaitUntilEnumerator(until, after));

    public static void WaitForFramesEnumerator(this Component component, int frameCount, Action? after) =>
        component.OrFail().StartRoutine(RoutineExtensions.WaitForFramesEnumerator(frameCount, after));
}
