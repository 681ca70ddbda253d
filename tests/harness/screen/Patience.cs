using System.Diagnostics;

namespace Brenmoor.Harness;

/// <summary>Waits for a condition in another process.</summary>
public static class Patience
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    /// <exception cref="TimeoutException">It never came to hold.</exception>
    public static void Await(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Waited in vain until {what}.");
        }
    }
}
