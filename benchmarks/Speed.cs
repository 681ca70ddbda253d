/*
 * Measures frame times, digging cost, allocations, startup and memory of the shipped game.
 * MeasureOnGl and LogicFrame drive a Rig inside this process, while Startup and PeakResident
 * launch the game as a process of its own. TimeFrames is the common stopwatch: it hooks the rig's
 * AroundFrame while an action plays, and FramesWhileFiring builds on it. The parts run one after
 * another on one virtual screen, and Measure returns when all are done.
 */
using System.Diagnostics;

namespace Brenmoor.Benchmarks;

/// <summary>Times the shipped game on the OpenGL host at 540 by 960, without a frame limiter.</summary>
internal static class Speed
{
    private const int IdleFrames = 900;
    private const int FiringLevels = 4;
    private const int Restarts = 10;
    private const int Stamps = 40;
    private const int Launches = 5;
    private const int LevelsBeforeWeighing = 8;

    public static IEnumerable<(string, double)> Measure()
    {
        using var screen = new VirtualScreen();
        return [.. MeasureOnGl(screen), ("logic_frame_ms", LogicFrame()), ("startup_ms", Startup(screen)), ("resident_mib", PeakResident(screen))];
    }

    private static List<(string, double)> MeasureOnGl(VirtualScreen screen)
    {
        using var host = new GlHost(screen);
        // The rig gets the timer as its device, so its readbacks are timed on the watch that
        // DigCost reads.
        var timer = new ReadbackTimer(host.Device);
        using var rig = Rig.OfShippedGame(preferences: Level.EveryUpgrade, graphics: timer);

        // One level to warm up: code and shaders are compiled at their first use.
        FramesWhileFiring(rig, 1);
        rig.ClickStart();
        rig.Step(IdleFrames / 3);
        var idle = TimeFrames(rig, () => rig.Step(IdleFrames));

        // Counts this thread's allocations alone. The loop steps the rig directly rather than
        // through TimeFrames, whose growing list would be counted too.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IdleFrames; frame++)
        {
            host.Window.TakeEvents(Platform.Pointer);
            rig.Step();
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The slowest single frame of all ten restarts, not the length of a restart.
        double longestRestartFrame = Enumerable.Range(0, Restarts).Max(_ => TimeFrames(rig, rig.Restart).Max());
        var firing = FramesWhileFiring(rig, FiringLevels);
        var firstBrush = Level.Gun.guns[0].brush;
        // Differs from the first gun's brush in size alone, so the ratio shows what the size of a
        // stamp costs.
        var wholeMask = new BrushData { texture = firstBrush.texture, color = firstBrush.color, size = 1 };
        return
        [
            ("dig_cost_ratio", DigCost(firstBrush) / DigCost(wholeMask)),
            ("firing_frame_ratio", firing.Percentile(95) / idle.Percentile(95)),
            ("idle_frame_ms", idle.Median()),
            ("idle_alloc_bytes", (double)allocated / IdleFrames),
            ("restart_ms", longestRestartFrame),
        ];

        // The first Finish clears earlier GPU work, so that it is not charged to the stamp; the
        // second waits for the stamp's own work. The watch is read after rig.Step, because a
        // readback completed in that step adds its time to the same watch.
        double DigCost(BrushData brush) => Enumerable.Range(0, Stamps).Select(_ =>
        {
            host.Window.Gl.Finish();
            timer.Watch.Restart();
            Level.Mask.TryDamageTerrain(new Vector3(0.5f), Vector3.Zero, brush, ignoreProbe: true);
            host.Window.Gl.Finish();
            timer.Watch.Stop();
            rig.Step();
            return timer.Watch.Elapsed.TotalMilliseconds;
        }).Median();
    }

    private static double LogicFrame()
    {
        // Without a graphics argument the rig does not draw on the OpenGL host, so GPU work there
        // stays out of the figure.
        using var rig = Rig.OfShippedGame(preferences: Level.EveryUpgrade);
        FramesWhileFiring(rig, FiringLevels);
        // The four levels before this are a warm-up whose times are dropped; these twenty are the
        // sample.
        return FramesWhileFiring(rig, 5 * FiringLevels).Percentile(99);
    }

    private static List<double> FramesWhileFiring(Rig rig, int levels)
    {
        List<double> frames = [];
        for (int level = 0; level < levels; level++)
        {
            // Frames that end with the pointer released are left out, and so is the wait for the
            // next level, which runs after the hook is gone.
            frames.AddRange(TimeFrames(rig, () => new CarefulBot(rig).PlayLevel(), () => Platform.Pointer.IsHeld));
            rig.AwaitNextLevel();
        }
        return frames;
    }

    private static List<double> TimeFrames(Rig rig, Action play, Func<bool>? counts = null)
    {
        List<double> milliseconds = [];
        // The hook is handed the frame and has to run it. Without a condition every frame counts;
        // with one, it is asked after the frame, when the input is up to date.
        rig.AroundFrame = frame =>
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            if (counts?.Invoke() ?? true)
                milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        play();
        rig.AroundFrame = null;
        return milliseconds;
    }

    // Until the start panel is seen on the screen, so the figure includes the time that it takes to look.
    private static double Startup(VirtualScreen screen) => Enumerable.Range(0, Launches).Select(_ =>
    {
        // A fresh folder for each launch, so that no launch finds what an earlier one saved.
        using var home = new TemporaryFolder();
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(screen, home.Path);
        game.AwaitStartPanel();
        return watch.Elapsed.TotalMilliseconds;
    }).Median();

    private static double PeakResident(VirtualScreen screen)
    {
        using var home = new TemporaryFolder();
        GameProcess.WritePreferences(home.Path, """{"UpgradeLevel_FireRate": 99, "UpgradeLevel_Gun": 99}""");
        using var game = new GameProcess(screen, home.Path);
        for (int level = 0; level < LevelsBeforeWeighing; level++)
        {
            game.StartLevel();
            // The pointer stays down from the start of the level until the next start panel shows.
            game.Press();
            game.AwaitStartPanel();
            game.Release();
        }

        // Process caches its figures, so they are refreshed first, and read before the game is
        // disposed of. 268,435,456 bytes come out as 256.
        game.Process.Refresh();
        return game.Process.PeakWorkingSet64 / 1024.0 / 1024;
    }
}
