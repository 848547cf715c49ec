using Quarnel.Services;

namespace Game.Services;

/// <summary>Hands every logged warning and error to usage analytics and, in the editor, to an OK popup.</summary>
public sealed class LoggerService : IService
{
    /// <summary>The lowest level shown in a popup.</summary>
    public LoggerLevel Level = LoggerLevel.WARNING;

    public void Initialize()
    {
        // The handlers outlive the services and check for them; taking them off first keeps one pair however
        // often the services are started in one process.
        Logger.WarningCallback = AttachedOnce(Logger.WarningCallback, LoggerCallbacks.DisplayWarning);
        Logger.ErrorCallback = AttachedOnce(Logger.ErrorCallback, LoggerCallbacks.DisplayError);
    }

    public void Release() { }

    private static Logger.MessageCallback AttachedOnce(Logger.MessageCallback handlers, Logger.MessageCallback handler)
    {
        var others = handlers - handler;
        return others == null ? handler : others + handler;
    }

    public void ShowInUI(LoggerLevel level, string text)
    {
        if (!Game.settings!.isEditor || level < Level)
            return;
        var services = Game.serv;
        if (services?.dialogs is { initialized: true } && services.loc is { pendingLoads: <= 0 })
            OkPopup.Show(text, null);
    }
}
