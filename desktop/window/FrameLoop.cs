using System.Diagnostics;

namespace Brenmoor.Desktop;

/// <summary>Runs a world in a window, paced by sleeping, until the window is closed or quitting is requested.</summary>
internal static class FrameLoop
{
    private const int FallbackFrameRate = 60;

    // Under vertical sync the display sets the pace; the limiter only steps in when the display stops waiting.
    private const double SyncedHeadroom = 1.25;

    public static void Run(World world, GameWindow window, CancellationToken quit)
    {
        var clock = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!quit.IsCancellationRequested)
        {
            window.TakeEvents(Platform.Pointer);
            if (window.IsCloseRequested)
                return;

            world.SetInBackground(window.IsMinimized);
            var now = clock.Elapsed;
            if (window.IsMinimized)
            {
                GameWindow.WaitForEvent();
                continue;
            }

            world.RunFrame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;

            nextFrame += TimeSpan.FromSeconds(1 / MostFramesPerSecond(window));
            var spare = nextFrame - clock.Elapsed;
            if (spare > TimeSpan.Zero)
                SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                nextFrame = clock.Elapsed;
        }
    }

    // The target is set once, but the window can move to another display, and a display can change its rate.
    private static double MostFramesPerSecond(GameWindow window)
    {
        int target = window.TargetFrameRate > 0 ? window.TargetFrameRate : FallbackFrameRate;
        return window.IsSynced ? (window.RefreshRate is > 0 and var rate ? rate : target) * SyncedHeadroom : target;
    }
}
