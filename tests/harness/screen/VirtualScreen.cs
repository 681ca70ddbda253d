using System.Buffers.Binary;
using System.Diagnostics;

namespace Brenmoor.Harness;

/// <summary>An X server of its own with a window manager. It throws when either cannot be had.</summary>
public sealed class VirtualScreen : IDisposable
{
    // Without decorations a window's reported place is that of its contents.
    private const string ManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><keepBorder>no</keepBorder><animateIconify>no</animateIconify></theme>
          <applications><application class="*"><decor>no</decor></application></applications>
        </openbox_config>
        """;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;
    private readonly Process manager;

    public VirtualScreen()
    {
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1300x1300x24", "-noreset", "-nolisten", "tcp", "-fbdir", folder.Path);
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {server.StandardError.ReadToEnd()}"));
        File.WriteAllText(folder["manager.xml"], ManagerSettings);
        manager = Start("openbox", "--sm-disable", "--config-file", folder["manager.xml"], "--startup", $"touch '{folder["ready"]}'");
        Patience.Await("the window manager runs", () => File.Exists(folder["ready"]));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; } = "";

    /// <summary>Runs a tool on this screen to its end and returns what it printed.</summary>
    public string Run(string tool, params object[] arguments)
    {
        using var process = Start(tool, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>What an area of the screen, counted from the top left, shows now.</summary>
    public Screenshot Capture(int left, int top, int width, int height)
    {
        // The server keeps its picture in this file: a big-endian header, a colour table, then rows of blue, green, red and a spare byte.
        byte[] dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var (firstRow, bytesPerRow) = (Header(0) + 12 * Header(19), Header(12));
        var pixels = new Color[width * height];
        for (int pixel = 0; pixel < pixels.Length; pixel++)
            pixels[pixel] = Color.FromHex(BitConverter.ToInt32(dump, firstRow + (top + pixel / width) * bytesPerRow + (left + pixel % width) * 4));
        return new Screenshot(width, height, pixels);

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
    }

    public void Dispose()
    {
        // Asked rather than killed, so that the server removes its socket.
        Run("sh", "-c", $"kill {manager.Id} {server.Id}");
        server.WaitForExit();
        manager.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    private Process Start(string tool, params object[] arguments) =>
        Process.Start(new ProcessStartInfo(tool, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name, ["XDG_CACHE_HOME"] = folder.Path },
        })!;
}
