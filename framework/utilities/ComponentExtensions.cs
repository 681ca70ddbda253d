/// <summary>Starts the routines of <see cref="RoutineExtensions"/> on a component; they end with it.</summary>
public static class ComponentExtensions
{
    public static void WaitUntil(this Component component, Func<bool> until, Action? after) =>
        component.OrFail().StartRoutine(RoutineExtensions.WaitUntilEnumerator(until, after));

    public static void WaitForFrames(this Component component, Action? after, int frameCount) =>
        component.OrFail().StartRoutine(RoutineExtensions.WaitForFramesEnumerator(frameCount, after));

    /// <summary>Runs the action at the end of the current frame.</summary>
    public static void WaitForFrame(this Component component, Action? after) => component.WaitForFrames(after, 1);
}
