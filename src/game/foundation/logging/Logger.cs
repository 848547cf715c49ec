using Talvoren.Engine;

/// <summary>The global log: three levels, each written to the engine console and handed to replaceable callbacks.</summary>
public static class Logger
{
    /// <summary>A multicast handler of one message.</summary>
    public delegate void MessageCallback(object? message);

    public static bool EngineLogEnabled = true;

    public static MessageCallback DebugCallback = _ => { };
    public static MessageCallback LogCallback = _ => { };
    public static MessageCallback WarningCallback = _ => { };
    public static MessageCallback ErrorCallback = _ => { };

    public static void Log(object? message)
    {
        if (EngineLogEnabled)
            EngineConsole.Info(message);
        LogCallback(message);
    }

    public static void Warning(object? message)
    {
        if (EngineLogEnabled)
            EngineConsole.Warning(message);
        WarningCallback(message);
    }

    public static void Error(object? message)
    {
        if (EngineLogEnabled)
            EngineConsole.Error(message);
        ErrorCallback(message);
    }
}
