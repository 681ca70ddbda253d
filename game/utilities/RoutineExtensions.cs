namespace Brenmoor.Game.Utilities;

/// <summary>The game's own names for the framework's waiting routines.</summary>
public static class RoutineExtensions
{
    public static IEnumerator<Wait> WaitUntilEnumerator(Func<bool> until, Action? after) =>
        global::RoutineExtensions.WaitUntilEnumerator(until, after);

    public static IEnumerator<Wait> WaitForFramesEnumerator(int frameCount, Action? after) =>
        global::RoutineExtensions.WaitForFramesEnumerator(frameCount, after);
}
