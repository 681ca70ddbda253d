/// <summary>Makes waiting routines without starting them.</summary>
public static class RoutineExtensions
{
    /// <summary>Waits until a condition holds, then runs an action.</summary>
    public static IEnumerator<Wait> WaitUntilEnumerator(Func<bool> until, Action? after)
    {
        yield return Wait.Until(until);
        after?.Invoke();
    }

    /// <summary>Waits for a number of end-of-frame points, the current frame's included, then runs an action.</summary>
    public static IEnumerator<Wait> WaitForFramesEnumerator(int frameCount, Action? after)
    {
        for (int passed = 0; passed < frameCount; passed++)
            yield return Wait.EndOfFrame;
        after?.Invoke();
    }
}
