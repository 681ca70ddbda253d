using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brenmoor.Desktop;

/// <summary>The resizable portrait window, its OpenGL 3.3 context and its events.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const string Title = "Brenmoor";
    private const int PreferredHeight = 960;
    private const int SmallestHeight = 320;
    private const int RoomForTitleBar = 48;
    private const int IdleWaitMilliseconds = 100;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    // SDL can miss the release of a cancelled press, and then drops the next press as a repeat.
    // So until it reports the button again, the desktop is asked instead.
    private bool isButtonInDoubt;
    private bool hasMissedRelease;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        // With this extension on, an X11 window manager makes one quick click arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_APP_NAME", Title);

        // Without a display SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Refusal("Brenmoor cannot start because there is no display to open its window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        int height = FirstHeight();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, WidthFor(height), height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Refusal("Brenmoor cannot start because the graphics driver does not offer OpenGL 3.3.");

        SDL_SetWindowAspectRatio(window, Screen.Aspect, Screen.Aspect);
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    public bool IsCloseRequested { get; private set; }
    public bool IsMinimized { get; private set; }

    /// <summary>Whether vertical sync is on; a virtual screen refuses it.</summary>
    public bool IsSynced { get; private set; }

    public int TargetFrameRate { get; set; }

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : (int)MathF.Round(mode->refresh_rate);
        }
    }

    public int VerticalSyncCount
    {
        get;
        set
        {
            field = value;
            IsSynced = SDL_GL_SetSwapInterval(value) && value > 0;
        }
    }

    /// <summary>The window's size in real pixels.</summary>
    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2Int(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The largest part of the window that has the screen's shape: a maximised window has bars beside it.</summary>
    public PixelRect Viewport
    {
        get
        {
            var size = PixelSize;
            int height = Math.Clamp((int)MathF.Round(size.X / Screen.Aspect), 1, size.Y);
            int width = Math.Clamp(WidthFor(height), 1, size.X);
            return new PixelRect((size.X - width) / 2, (size.Y - height) / 2, width, height);
        }
    }

    /// <summary>Sleeps until something happens to the window, or for a moment.</summary>
    public static void WaitForEvent() => SDL_WaitEventTimeout(null, IdleWaitMilliseconds);

    public void TakeEvents(Pointer pointer)
    {
        // Asked first, so that a release which does reach the window is among the events below.
        bool isUpOnDesktop = isButtonInDoubt && !HasLeftButton(SDL_GetGlobalMouseState(null, null));
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    IsCloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    IsMinimized = true;
                    CancelPress(pointer);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // The release may go to the window that took the focus.
                    CancelPress(pointer);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    IsMinimized = false;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    pointer.ReportMove(ToScreen(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when next.button.button == SDL_BUTTON_LEFT:
                    pointer.ReportMove(ToScreen(next.button.x, next.button.y));
                    pointer.ReportButton(next.button.down);
                    isButtonInDoubt = false;
                    break;
            }
        }

        if (isButtonInDoubt)
            FollowDesktopButton(pointer, isUpOnDesktop);
    }

    public void ShowDrawnFrame() => SDL_GL_SwapWindow(window);

    public void SetIcon(PixelTexture icon)
    {
        fixed (Color* pixels = icon.Pixels)
        {
            var asFloats = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_RGBA128_FLOAT, (nint)pixels, icon.Width * sizeof(Color));
            SDL_SetSurfaceColorspace(asFloats, SDL_Colorspace.SDL_COLORSPACE_SRGB);
            var surface = SDL_ConvertSurface(asFloats, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
            SDL_DestroySurface(asFloats);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.Aspect);

    private static bool HasLeftButton(SDL_MouseButtonFlags buttons) => (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    private static int FirstHeight()
    {
        // A window system that sizes in points scales the window itself, and reports a content scale of 1.
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        int preferred = (int)(PreferredHeight * scale);

        // A centred window has only half of the spare height above it.
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? Math.Clamp(usable.h - (int)(2 * RoomForTitleBar * scale), SmallestHeight, preferred)
            : preferred;
    }

    private static CannotStartException Refusal(string message)
    {
        var refusal = new CannotStartException(message, SDL_GetError());
        SDL_Quit();
        return refusal;
    }

    private void CancelPress(Pointer pointer)
    {
        pointer.CancelPress();
        (isButtonInDoubt, hasMissedRelease) = (HasLeftButton(SDL_GetMouseState(null, null)), false);
    }

    private void FollowDesktopButton(Pointer pointer, bool isUp)
    {
        hasMissedRelease |= isUp;
        if (isUp)
            pointer.CancelPress();
        else if (hasMissedRelease && SDL_GetKeyboardFocus() == window && SDL_GetMouseFocus() == window)
            pointer.ReportButton(true);
    }

    // Events count window units from the top left; the engine counts screen pixels from the bottom left.
    private Vector2 ToScreen(float x, float y)
    {
        var (viewport, density) = (Viewport, SDL_GetWindowPixelDensity(window));
        var inViewport = new Vector2(x * density - viewport.X, PixelSize.Y - y * density - viewport.Y);
        return inViewport / new Vector2(viewport.Width, viewport.Height) * Screen.Size;
    }
}
