namespace Talvoren.Engine;

/// <summary>Severity of a console entry.</summary>
public enum ConsoleLevel { Info, Warning, Error }

/// <summary>The engine console: every entry goes to the attached sinks, in attachment order.</summary>
public static class EngineConsole
{
    private static readonly List<Action<ConsoleLevel, string>> s_sinks = [];

    internal static int SinkCount => s_sinks.Count;

    /// <summary>Adds a receiver of console entries; the host attaches standard error and the log file.</summary>
    public static void Attach(Action<ConsoleLevel, string> sink) => s_sinks.Add(sink);

    public static void Detach(Action<ConsoleLevel, string> sink) => s_sinks.Remove(sink);

    public static void Write(ConsoleLevel level, object? message)
    {
        var text = message?.ToString() ?? "null";
        foreach (var sink in s_sinks.ToArray())
            sink(level, text);
    }

    public static void Info(object? message) => Write(ConsoleLevel.Info, message);
    public static void Warning(object? message) => Write(ConsoleLevel.Warning, message);
    public static void Error(object? message) => Write(ConsoleLevel.Error, message);
}
