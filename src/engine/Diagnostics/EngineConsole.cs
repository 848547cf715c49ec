namespace Talvoren.Engine;

/// <summary>Severity of a console entry.</summary>
public enum ConsoleLevel { Info, Warning, Error }

/// <summary>
/// The engine console: every entry goes to the attached sinks, in attachment order. Any thread may write to it; the
/// sound thread and the runtime's last-chance handlers do.
/// </summary>
public static class EngineConsole
{
    private static readonly List<Action<ConsoleLevel, string>> s_sinks = [];
    private static readonly object s_lock = new();

    /// <summary>
    /// An exception was caught only so that the game could go on (a component's hook, a handler, a drawing, a task):
    /// the text logged for it, stack included. Raised on the thread that caught it.
    /// </summary>
    public static event Action<string>? ExceptionLogged;

    internal static int SinkCount => s_sinks.Count;

    /// <summary>Adds a receiver of console entries; the host attaches standard error and the log file.</summary>
    public static void Attach(Action<ConsoleLevel, string> sink)
    {
        lock (s_lock)
            s_sinks.Add(sink);
    }

    public static void Detach(Action<ConsoleLevel, string> sink)
    {
        lock (s_lock)
            s_sinks.Remove(sink);
    }

    public static void Write(ConsoleLevel level, object? message)
    {
        var text = message?.ToString() ?? "null";
        // One entry at a time, so that no sink sees two threads at once; a sink may write again from within.
        lock (s_lock)
        {
            foreach (var sink in s_sinks.ToArray())
                sink(level, text);
        }
    }

    public static void Info(object? message) => Write(ConsoleLevel.Info, message);
    public static void Warning(object? message) => Write(ConsoleLevel.Warning, message);
    public static void Error(object? message) => Write(ConsoleLevel.Error, message);

    /// <summary>Logs an exception caught to keep the game going, as "what: exception", and announces it.</summary>
    public static void Exception(string what, Exception e)
    {
        var text = $"{what}: {e}";
        Error(text);
        foreach (var handler in Delegate.EnumerateInvocationList(ExceptionLogged))
        {
            try
            {
                handler(text);
            }
            catch (Exception failed)
            {
                // Never round again: the one who listens has failed at hearing about a failure.
                Error($"An {nameof(ExceptionLogged)} handler failed: {failed}");
            }
        }
    }
}
