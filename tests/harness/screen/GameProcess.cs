using System.Diagnostics;
using System.Text.Json.Nodes;
using Brenmoor.Desktop;

namespace Brenmoor.Harness;

/// <summary>The real executable, watched and driven from outside as a player would.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly Vector2 StartButton = new(540, 588);
    private static readonly Vector2 AmmoCard = new(194, 135);
    private static readonly PixelRect StartButtonFace = new(410, 560, 260, 70);
    private static readonly PixelRect Wall = new(60, 720, 960, 940);

    private readonly VirtualScreen screen;
    private readonly string dataHome;
    private readonly Task<string> errorOutput;
    private string? window;

    /// <param name="dataHome">The player's folder is made inside this one.</param>
    /// <param name="variables">Changes to the environment; a null value removes the variable.</param>
    public GameProcess(VirtualScreen screen, string dataHome, params (string Name, string? Value)[] variables)
    {
        (this.screen, this.dataHome) = (screen, dataHome);

        // A test run started in the background ignores Ctrl+C, and the game must not inherit that.
        var start = new ProcessStartInfo("env", ["--default-signal", Path.Combine(AppContext.BaseDirectory, "Brenmoor")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen.Name,
                ["XDG_DATA_HOME"] = dataHome,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        errorOutput = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>All that it wrote to standard error; waits for its exit.</summary>
    public string ErrorOutput => errorOutput.Result;

    public string Log => File.ReadAllText(PathIn(dataHome, LogFile.FileName));

    /// <summary>Whether the green start button is on the screen.</summary>
    public bool ShowsStartPanel =>
        Capture()?.Share(StartButtonFace, color => color.G > 0.65f && color.G > color.R + 0.2f && color.G > color.B + 0.2f) > 0.3f;

    private string? Window =>
        window ??= screen.Run("xdotool", "search", "--all", "--onlyvisible", "--pid", Process.Id, "--name", "^Brenmoor$").Trim() is { Length: > 0 } id
            ? id
            : null;

    public static string PathIn(string dataHome, string fileName) => Path.Combine(dataHome, "Brenmoor", fileName);

    public static void WritePreferences(string dataHome, string json)
    {
        Directory.CreateDirectory(PathIn(dataHome, ""));
        File.WriteAllText(PathIn(dataHome, PreferenceFile.FileName), json);
    }

    /// <summary>An integer from the file on disk; it throws when the file is not whole.</summary>
    public int Stored(string key) =>
        PathIn(dataHome, PreferenceFile.FileName) is var path && File.Exists(path)
            ? (int?)JsonNode.Parse(File.ReadAllText(path))![key] ?? 0
            : 0;

    /// <summary>The share of the wall, from some screen x to its right edge, through which the dark cave shows.</summary>
    /// <returns>Null while the wall is not in view.</returns>
    public float? TunnelShare(int fromX = 60)
    {
        // The loading panel is as dark as the cave, so the sky must be in view.
        if (Capture() is not { } picture || picture.At(Screen.Width / 2, Screen.Height - 8).B < 0.9f)
            return null;

        var area = Wall with { X = fromX, Width = Wall.Right - fromX };
        return picture.Share(area, color => color is { R: < 0.22f, G: < 0.16f, B: > 0.24f and < 0.36f });
    }

    /// <summary>Waits for a condition, and gives up at once when the game has died.</summary>
    public void Await(string what, Func<bool> condition) => Patience.Await(what, () =>
        Process.HasExited ? throw new InvalidOperationException($"The game exited with {Process.ExitCode} before {what}: {ErrorOutput}") : condition());

    public void AwaitStartPanel() => Await("the start panel shows", () => ShowsStartPanel);

    public void BuyAmmo() => Click(AmmoCard);

    public void StartLevel()
    {
        AwaitStartPanel();
        Click(StartButton);
        Await("the start panel goes", () => !ShowsStartPanel);
    }

    public void Press()
    {
        MoveTo(Screen.Size / 2);
        screen.Run("xdotool", "mousedown", 1);
    }

    public void Release() => screen.Run("xdotool", "mouseup", 1);

    /// <summary>Moves the pointer to a point of the engine's screen, which may lie outside the window.</summary>
    public void MoveTo(Vector2 point)
    {
        var area = Area();
        screen.Run(
            "xdotool",
            "mousemove",
            "--",
            (int)(area.X + point.X * area.Width / Screen.Width),
            (int)(area.Top - point.Y * area.Height / Screen.Height));
    }

    /// <summary>Runs one of xdotool's window commands, such as <c>windowminimize</c>.</summary>
    public void Tell(string command, params object[] arguments) => screen.Run("xdotool", [command, Window!, .. arguments]);

    /// <summary>The window's place on the screen, counted from the top left.</summary>
    public PixelRect Area()
    {
        var values = screen.Run("xdotool", "getwindowgeometry", "--shell", Window!)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return new PixelRect(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Null while there is no window yet.</summary>
    public Screenshot? Capture() =>
        Window is not null && Area() is var area ? screen.Capture(area.X, area.Y, area.Width, area.Height) : null;

    /// <summary>Closes the window as its close button does, and returns the exit code.</summary>
    public int Close()
    {
        screen.Run("wmctrl", "-i", "-c", Window!);
        return AwaitExit();
    }

    /// <summary>Sends a signal such as TERM, and returns the exit code.</summary>
    public int Signal(string name)
    {
        screen.Run("sh", "-c", $"kill -s {name} {Process.Id}");
        return AwaitExit();
    }

    public int AwaitExit()
    {
        Patience.Await("the game exits", () => Process.HasExited);
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        Release();
    }

    private void Click(Vector2 point)
    {
        MoveTo(point);
        screen.Run("xdotool", "click", 1);
    }
}
