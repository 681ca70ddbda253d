using Brenmoor.Desktop;

namespace Brenmoor.Harness;

/// <summary>The desktop's window and OpenGL device on a virtual screen, inside this process.</summary>
public sealed class GlHost : IDisposable
{
    // OpenGL names are small numbers handed out in order; no run comes near this one.
    private const uint HighestName = 100_000;

    private readonly VirtualScreen screen;

    public GlHost(VirtualScreen screen)
    {
        // The native libraries do not see variables set through the runtime.
        this.screen = screen;
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL.SDL3.SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        Window = new GameWindow();
        Device = new GlDevice(Window, new GlyphAtlas(Typeface.Load()));
    }

    public GameWindow Window { get; }
    public GlDevice Device { get; }

    /// <summary>Counts by asking the driver, so that the device's own bookkeeping cannot hide a leak.</summary>
    public int CountGpuObjects()
    {
        var gl = Window.Gl;
        Func<uint, bool>[] kinds = [gl.IsBuffer, gl.IsTexture, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsVertexArray, gl.IsProgram];
        int count = 0;
        for (uint name = 1; name <= HighestName; name++)
        {
            foreach (var exists in kinds)
                count += exists(name) ? 1 : 0;
        }
        return count;
    }

    /// <summary>
    /// Restarts the shipped game over and over, each time in the middle of digging, and returns the growth in GPU objects.
    /// </summary>
    public int CountLeaksOver(int restarts, Rig rig)
    {
        // The first level also compiles the shaders, which stay.
        PlayAndRestart(1);
        int before = CountWithoutLevel();
        PlayAndRestart(restarts);
        return CountWithoutLevel() - before;

        void PlayAndRestart(int times)
        {
            for (int restart = 0; restart < times; restart++)
            {
                rig.ClickStart();
                rig.Press(Screen.Size / 2);
                rig.Step(20, GameClock.LongestFrameTime);
                rig.Release();
                Level.Manager.RestartGame();
                rig.Step(5, seconds: 1);
            }
        }

        // Levels differ in what they show, so the count is taken with none loaded.
        int CountWithoutLevel()
        {
            SceneHandler.UnloadScene(Content.ShippedGame.GameplayScene);
            rig.Step(2);
            int count = CountGpuObjects();
            SceneHandler.Config!.definition!.RestartGame();
            rig.Step(5, seconds: 1);
            return count;
        }
    }

    public Screenshot Capture()
    {
        int[] place = [.. screen.Run("wmctrl", "-l", "-G").Split(' ', StringSplitOptions.RemoveEmptyEntries)[2..6].Select(int.Parse)];
        return screen.Capture(place[0], place[1], place[2], place[3]);
    }

    public void Dispose()
    {
        Device.Dispose();
        Window.Dispose();
    }
}
