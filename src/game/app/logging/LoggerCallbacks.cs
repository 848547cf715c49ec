namespace Game.Services;

/// <summary>The logger's handlers for warnings and errors; they do nothing while the services are not running.</summary>
public static class LoggerCallbacks
{
    public static void DisplayWarning(object? message) => Display(message, LoggerLevel.WARNING, "Warning: ", "warning");

    public static void DisplayError(object? message) => Display(message, LoggerLevel.ERROR, "ERROR: ", "error");

    private static void Display(object? message, LoggerLevel level, string prefix, string kind)
    {
        var services = Game.serv;
        if (services == null)
            return;
        var text = message?.ToString() ?? "";
        services.log?.ShowInUI(level, prefix + text);
        services.stats?.LogError("trace", kind, Game.settings?.GetVersionAndBuildString() ?? "", text);
    }
}
