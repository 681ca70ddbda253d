namespace Brenmoor.Desktop;

/// <summary>This run's log, of bounded size. Warnings and errors are also echoed, for when the file cannot be written.</summary>
public sealed class LogFile : ILogSink, IDisposable
{
    public const string FileName = "log.txt";

    private const int MostCharacters = 4_000_000;

    private readonly Lock gate = new();
    private readonly TextWriter echo;
    private StreamWriter? file;
    private long written;

    public LogFile(string? folder, TextWriter echo)
    {
        this.echo = echo;
        try
        {
            // Shared, because a second copy of the game may be running.
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.ReadWrite, BufferSize = 0 };
            if (folder is not null)
                file = new StreamWriter(Path.Combine(folder, FileName), options);
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            // The preference file tells the player about a folder that cannot be written.
        }
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Level != LogLevel.Info && written <= MostCharacters)
                echo.WriteLine(entry);
            WriteToFile(entry);
        }
    }

    /// <summary>Writes without the echo.</summary>
    public void WriteToFile(LogEntry entry)
    {
        lock (gate)
        {
            if (written > MostCharacters)
                return;

            string line = entry.ToString();
            written += line.Length;
            try
            {
                file?.WriteLine(written > MostCharacters ? "warning: The log is full; nothing more is written in this run." : line);
                file?.Flush();
            }
            catch (IOException)
            {
                file = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
