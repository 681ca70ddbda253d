/*
 * Plays many levels in two settings and reports logged errors, heap growth and leaked GPU objects.
 * PlayRecklessly runs without the OpenGL host and weighs the managed heap twice; RestartOnGl
 * restarts on a real device and lets GlHost count leaks. Measure finishes both before it yields a
 * figure, because the error count joins their logs.
 */
namespace Brenmoor.Benchmarks;

/// <summary>Whether long and careless play logs errors or leaks. A broken invariant ends the run with an exception.</summary>
internal static class Soak
{
    private const int Levels = 200;
    private const int SettledLevel = 20;
    private const int GlRestarts = 50;

    public static IEnumerable<(string, double)> Measure()
    {
        var (windowlessErrors, heapGrowth) = PlayRecklessly();
        var (glErrors, leaked) = RestartOnGl();
        string[] errors = [.. windowlessErrors, .. glErrors];
        // The messages go to the error stream, which keeps the standard output to figures.
        Array.ForEach(errors, Console.Error.WriteLine);
        yield return ("errors_logged", errors.Length);
        yield return ("heap_growth_percent", heapGrowth);
        yield return ("gpu_objects_leaked", leaked);
    }

    private static (string[] Errors, double HeapGrowth) PlayRecklessly()
    {
        using var rig = Rig.OfShippedGame();
        var player = new RecklessPlayer(rig, seed: 1);
        long settled = HeapAfter(SettledLevel);
        // Continues with the same rig and player for 180 more levels, 200 in all. A heap of 50 MB
        // that has become 51 MB is a growth of 2 percent.
        long last = HeapAfter(Levels - SettledLevel);
        return (rig.Machine.TakeLog(LogLevel.Error), 100.0 * (last - settled) / settled);

        long HeapAfter(int levels)
        {
            for (int level = 0; level < levels; level++)
                player.PlayLevel();

            rig.Step(2);
            // Spare buffers would otherwise count as heap that the game holds.
            SoftwareGraphics.DropSpareBuffers();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    private static (string[] Errors, int Leaked) RestartOnGl()
    {
        // Disposal runs in reverse: the rig goes first, while its device and screen still exist.
        using var screen = new VirtualScreen();
        using var host = new GlHost(screen);
        using var rig = Rig.OfShippedGame(graphics: host.Device);
        int leaked = host.CountLeaksOver(GlRestarts, rig);
        return (rig.Machine.TakeLog(LogLevel.Error), leaked);
    }
}
