using System.Globalization;

namespace Talvoren.Engine;

/// <summary>
/// Copies the console's warnings and errors into "log.txt" in the user folder, one line each, written at once so
/// that a crash keeps them. The log of the run before is kept as "log-previous.txt".
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log-previous.txt";

    private readonly StreamWriter _writer;
    private readonly Action<ConsoleLevel, string> _sink;

    private LogFile(StreamWriter writer, string path)
    {
        Path = path;
        _writer = writer;
        _sink = Write;
        EngineConsole.Attach(_sink);
    }

    /// <summary>Opens a fresh log; null, after a message on the console, when the folder cannot be written.</summary>
    public static LogFile? Open(string folder)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, System.IO.Path.Combine(folder, PreviousFileName), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            return new LogFile(new StreamWriter(stream) { AutoFlush = true }, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"The log file \"{path}\" cannot be opened: {e.Message}");
            return null;
        }
    }

    /// <summary>Where the log is written.</summary>
    public string Path { get; }

    public void Dispose()
    {
        EngineConsole.Detach(_sink);
        _writer.Dispose();
    }

    private void Write(ConsoleLevel level, string text)
    {
        if (level == ConsoleLevel.Info)
            return;
        var stamp = SystemClock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        try
        {
            // The sound thread and the runtime's last-chance handlers write from threads of their own.
            lock (_writer)
                _writer.WriteLine($"{stamp} {level}: {text}");
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // The console's other sinks still have the message; a full disk must not stop the game.
        }
    }
}
