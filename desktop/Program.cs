using System.Runtime.InteropServices;
using Brenmoor.Content;

namespace Brenmoor.Desktop;

/// <summary>Puts the desktop host together and plays the game on it.</summary>
internal static class Program
{
    private static int Main()
    {
        // The runtime sees these signals before SDL does, and would end the process without saving.
        using var quit = new CancellationTokenSource();
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, quit);

        string? folder = PlayerFolder.Find();
        using var log = new LogFile(folder, Console.Error);
        try
        {
            Play(folder, log, quit.Token);
            return 0;
        }
        catch (CannotStartException refusal)
        {
            log.WriteToFile(new LogEntry(LogLevel.Error, $"{refusal.Message} ({refusal.Detail})"));
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
        catch (Exception crash)
        {
            log.Write(new LogEntry(LogLevel.Error, $"Brenmoor has to close: {crash}"));
            return 2;
        }
    }

    private static void Play(string? folder, LogFile log, CancellationToken quit)
    {
        // The art and the glyphs are made while the window opens.
        var art = Task.Run(ShippedGame.PrepareArt, CancellationToken.None);
        var glyphs = Task.Run(() => new GlyphAtlas(Typeface.Load()), CancellationToken.None);

        // The window is left to go with the process. Destroying a maximised one races with an X11 window manager,
        // and when SDL loses that race the X library ends the process with an error.
        var window = new GameWindow();
        using var speakers = new Speakers(log);
        using var graphics = new GlDevice(window, glyphs.Result);
        art.Wait(CancellationToken.None);
        window.SetIcon(ShippedGame.Icon);

        var host = new Host(
            graphics, speakers.Output, window, new PreferenceFile(folder, log), log, new IdleDeviceBridge(), new LoggedAnalytics(log));
        using var world = new World(host, ShippedGame.Build(), Random.Shared.Next());
        world.Start();
        FrameLoop.Run(world, window, quit);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit.Cancel();
        });
}
