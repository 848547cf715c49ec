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
        Logger.WarningCallback -= LoggerCallbacks.DisplayWarning;
        Logger.WarningCallback += LoggerCallbacks.DisplayWarning;
        Logger.ErrorCallback -= LoggerCallbacks.DisplayError;
        Logger.ErrorCallback += LoggerCallbacks.DisplayError;
    }

    public void Release() { }

    public void ShowInUI(LoggerLevel level, string text)
    {
        if (!Game.settings!.isEditor || level < Level)
            return;
        var services = Game.serv;
        if (services?.dialogs is { initialized: true } && services.loc is { pendingLoads: <= 0 })
            OkPopup.Show(text, null);
    }
}
