namespace Brenmoor.Engine;

/// <summary>Runs game code for the frame loop: an exception is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action action, object? context = null) => Run(static run => run(), action, context);

    /// <summary>The form for per-frame calls: with a static lambda it allocates nothing.</summary>
    /// <returns>Whether the action ran to its end.</returns>
    public static bool Run<T>(Action<T> action, T argument, object? context)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception)
        {
            World.Current.Faults.Report(exception, context);
            return false;
        }
    }
}
